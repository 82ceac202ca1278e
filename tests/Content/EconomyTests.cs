using FreshCoat.Game.Career;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Content;

public sealed class EconomyTests : IDisposable
{
    private static readonly string[] Furnishing = ["pendant_lamp", "floor_lamp", "side_table", "armchair_soft"];

    private readonly Headless _game = Headless.NewGame(seed: 5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EverySetOfOffersPaysForTheCheapestHouse()
    {
        var cheapest = ModelsData.HousesData.Values.Min(house => house.StartPrice);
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

        spent -= Staging.Rooms.Sum(room => room.SellFurniture());
        Assert.True(Profit() < 0, $"Stripped it makes {Profit()}.");

        var cleaned = After(room => room.Clean(), costPerRoom: 0);
        var finished = After(room => room.Finish("wallpaper_ferns", "laminate_oak"),
            costPerRoom: Price("wallpaper_ferns") * 4 + Price("laminate_oak") + Price("paint_white"));
        var furnished = After(room => Array.ForEach(Furnishing, good => Staging.Put(good, room, default)),
            costPerRoom: Furnishing.Sum(Price));
        Assert.True(0 < cleaned && cleaned < finished && finished < furnished, $"{cleaned}, {finished}, {furnished}");

        int After(Action<RoomController> work, int costPerRoom)
        {
            Staging.Rooms.ToList().ForEach(work);
            spent += costPerRoom * Staging.Rooms.Count;
            return Profit();
        }

        int Profit()
        {
            house.UpdateCurrentCost();
            return house.GetCurrentPriceForSale() - spent;
        }
    }

    private static int Price(string id) => Staging.Item(id).BaseProperties.ShopPrice;
}
