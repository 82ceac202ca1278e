/*
 * Checks the appraisal of a house from its comfort, the cost of its items and the mess left in it.
 * Value builds a template with a start price of 1000 and a maximum of 2000, records a first visit
 * and then appraises a later survey against it.
 */
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Tests.Game.Items;

namespace FreshCoat.Tests.Game.Career;

public sealed class HouseValueTests : ConfiguredTest
{
    [Theory]
    [InlineData(0, 0, 0, 1000)]
    [InlineData(0, 70, 0, 1070)]
    [InlineData(100, 0, 0, 1500)]
    [InlineData(999, 0, 0, 2000)]
    [InlineData(0, 0, 10, 500)]
    [InlineData(0, 0, 5, 750)]
    [InlineData(-999, 0, 0, 0)]
    public void ComfortAndMessPickAPointOfThePriceRangeAndItemsAddTheirPrice(
        float comfort, int itemsCost, int dirtLeftOfTen, int value) =>
        Assert.Equal(value, Value(maxComfort: 200, new HouseSurvey(comfort, itemsCost, 0, dirtLeftOfTen, 0)));

    /// <summary>
    /// With a maximum of 0 there is no scale to divide the comfort by, so it must not affect the
    /// price.
    /// </summary>
    [Fact]
    public void AHouseThatComfortCannotMoveIsWorthItsStartPrice() =>
        Assert.Equal(1000, Value(maxComfort: 0, new HouseSurvey(50, 0, 0, 0, 0)));

    [Fact]
    public void AHouseWithoutRoomsHasNoSurfaceComfort() =>
        Assert.Equal(1000, Value(maxComfort: 200, HouseSurvey.Of(new GameplayManager(), rooms: [])));

    private static int Value(int maxComfort, HouseSurvey survey)
    {
        var template = new RealtyHouseTemplate(Json($$"""
            { "names": ["h"], "start_price": 1000, "price_range": { "max": 2000 },
              "max_comfort_coefficient": {{maxComfort}} }
            """));
        var house = new RealtyHouseInfoData(template);
        // Sets the starting mess to 6 + 4 = 10. With all of it left a house loses 500, with half
        // of it 250, so this must come before Appraise.
        house.RecordFirstVisit(new HouseSurvey { Dirt = 6, Garbage = 4 });
        house.Appraise(template, survey);
        return house.CurrentCost;
    }
}
