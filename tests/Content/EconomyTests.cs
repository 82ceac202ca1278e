/*
 * Checks that the game's money adds up: job offers can pay for a first house, and renovating earns
 * more the further it goes. The house test moves into one house and carries a running total of
 * what was spent through selling, cleaning, finishing, furnishing and refitting. The steps build
 * on one another, so their order matters: a later profit includes the work and the cost of the
 * earlier ones.
 */
using FreshCoat.Game.Career;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Content;

public sealed class EconomyTests : IDisposable
{
    private static readonly string[] Furnishing = ["pendant_lamp", "floor_lamp", "side_table", "armchair_soft"];

    // The shop's door or window of each kind of slot, for the worn one that a house for sale comes with.
    private static readonly Dictionary<string, string> Refits = new()
    {
        ["single_door"] = "single_door_7",
        ["double_door"] = "double_door_1",
        ["window"] = "window_double_1",
        ["small_window"] = "single_window_1",
    };

    /// <summary>
    /// xUnit makes a new instance for each test case, so a house starts in a fresh game with
    /// nothing left over from the one before.
    /// </summary>
    private readonly Headless _game = Headless.NewGame(seed: 5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EverySetOfOffersPaysForTheCheapestHouse()
    {
        var cheapest = ModelsData.HousesData.Values.Min(house => house.StartPrice);
        // One set of offers proves little, so many are drawn and the poorest of them must still
        // reach the lowest start price.
        for (var draw = 0; draw < 2000; draw++)
        {
            PlayerCareer.Work.GenerateNewWorkLocations();
            var pay = PlayerCareer.Work.GetAvailableWorkLocations().Sum(offer => offer.QuestTemplate.FullRewardPrice);
            Assert.True(pay >= cheapest, $"The offers pay {pay}.");
        }
    }

    [Theory]
    [InlineData("cabin")]
    [InlineData("bungalow")]
    [InlineData("farmhouse")]
    [InlineData("villa")]
    public void AHouseLosesMoneyUntilItIsCaredForAndThenEveryStepPays(string id)
    {
        _game.MoveInto(id);
        var house = Staging.House(id);
        var spent = house.GetTemplate().StartPrice;
        Assert.True(Profit() < 0, $"Untouched it makes {Profit()}.");

        // Money from the old furniture comes off the total: a house bought for 1000 whose
        // furniture sells for 100 has cost 900.
        spent -= Staging.Rooms.Sum(room => room.SellFurniture());
        Assert.True(Profit() < 0, $"Stripped it makes {Profit()}.");

        var cleaned = After(room => room.Clean(), costPerRoom: 0);
        var finished = After(room => room.Finish("wallpaper_ferns", "laminate_oak"),
            costPerRoom: Price("wallpaper_ferns") * 4 + Price("laminate_oak") + Price("paint_white"));
        var furnished = After(room => Array.ForEach(Furnishing, good => Staging.Put(good, room, default)),
            costPerRoom: Furnishing.Sum(Price));
        var refitted = Refit();
        // The comparisons are strict, so a step that only earns back its own cost fails, and
        // cleaning alone must already turn the loss into a gain.
        Assert.True(
            0 < cleaned && cleaned < finished && finished < furnished && furnished < refitted,
            $"{cleaned}, {finished}, {furnished}, {refitted}");

        int After(Action<RoomController> work, int costPerRoom)
        {
            Staging.Rooms.ToList().ForEach(work);
            spent += costPerRoom * Staging.Rooms.Count;
            return Profit();
        }

        int Refit()
        {
            foreach (var slot in Scene.FindAll<InteriorPlacer>())
            {
                var worn = slot.Owner.FindBelow<InteriorPlacerItemPlacedController>();
                // An empty slot gives null here, which is not 0, so it fails at this line before
                // the piece is used below.
                Assert.Equal(0f, worn?.MainItem.BaseProperties.ComfortCoefficient);
                spent -= worn!.Price;
                worn.Sell();
                var good = Staging.Item(Refits[slot.PlacerType]);
                slot.PlaceItemHere(good, isItemPlacedForWork: false, notifyManager: true);
                spent += good.BaseProperties.ShopPrice;
            }

            return Profit();
        }

        // The sale price is brought up to date first, since the work just done would otherwise not
        // be certain to count in it.
        int Profit()
        {
            house.UpdateCurrentCost();
            return house.GetCurrentPriceForSale() - spent;
        }
    }

    private static int Price(string id) => Staging.Item(id).BaseProperties.ShopPrice;
}
