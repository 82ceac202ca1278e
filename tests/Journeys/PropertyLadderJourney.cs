/*
 * Checks one seeded career: no differences across at least five restarts, a cabin profit of at
 * least 1, and exactly two houses owned, in the given order.
 */
using FreshCoat.Workbench.Journeys;

namespace FreshCoat.Tests.Journeys;

public sealed class PropertyLadderJourney
{
    [Fact]
    public void JobsPayForAHouseThatSellsAtAProfitAndEveryRestartGivesTheSameGameBack()
    {
        var career = CareerRun.Play(seed: 1, houses: 1);

        Assert.Empty(career.Differences);
        Assert.InRange(career.Restarts, 5, int.MaxValue);
        Assert.InRange(career.Profits["cabin"], 1, int.MaxValue);
        Assert.Equal(["default_player_house", "bungalow"], career.Owned);
    }
}
