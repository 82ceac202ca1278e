/*
 * Runs four soak trials in sizes small enough for a test run: random input, damaged saves, killed
 * processes and repeated trips. Each returns findings, which AssertSound judges in the same way.
 */
using FreshCoat.Tests.Desktop;
using FreshCoat.Workbench.Soak;

namespace FreshCoat.Tests.Journeys;

/// <summary>The short forms of the workbench's soak trials.</summary>
public sealed class ReliabilityJourney
{
    // Damage that once got through, by the end of the record's key and a part of its description.
    private static readonly (string Key, string How)[] Known =
    [
        ("_player", "emptied"), ("house_manager", "emptied"), ("HardCurrency", "-7777"), ("quest_manager", "[1,2]"),
        ("_player", "PdaSlot.PlacedItem.ItemName = \"no_such_id\""), ("realty_controller", "player_is_owner"),
        ("work_controller", "date = 3000000000000000000"),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void RandomInputBreaksNothingAndTrapsNobody(int seed) =>
        AssertSound(InputTrial.Run(seed, frames: 2500), "ways out found", atLeast: 1);

    /// <summary>
    /// The predicate holds for indexes 7, 157, 307 and so on, and for damage matching a Known entry
    /// in both key ending and description. Seven entries make the minimum 14.
    /// </summary>
    [Fact]
    public void ADamagedRecordCostsNoMoreThanItself() => AssertSound(
        SaveTrial.Run((damage, index) =>
            index % 150 == 7 || Known.Any(known => damage.Key.EndsWith(known.Key) && damage.How.Contains(known.How))),
        "damaged records",
        atLeast: 2 * Known.Length);

    [WindowFact]
    public void AKilledGameComesBackAsItRecentlyWas() =>
        AssertSound(KillTrial.Run(seed: 1, kills: 2), "kills", atLeast: 2);

    [WindowFact]
    public void TripsLeaveNothingBehind() => AssertSound(TripTrial.Run(trips: 6, places: 1), "trips", atLeast: 6);

    /// <summary>
    /// No faults is not enough: the named figure must also reach its minimum, so a trial that did
    /// nothing cannot pass.
    /// </summary>
    private static void AssertSound(Findings findings, string figure, int atLeast) =>
        Assert.True(findings.Faults is [] && findings.Figures[figure] >= atLeast, findings.ToString());
}
