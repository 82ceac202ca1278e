/*
 * Checks how the game's tables are read from JSON and looked up afterwards. Most tests load a
 * small table of their own and then compare what was kept with the errors reported. A bad entry is
 * skipped with a message naming its file and key, and its neighbours stay usable. Lookups by an
 * unknown id give a null item rather than failing.
 */
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Items.Shop;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Tests.Game.Items;

public sealed class TemplateTests : ConfiguredTest
{
    [Fact]
    public void TheTablesAreTheRunsAndReadingThemBeforeTheyAreLoadedIsAnError()
    {
        Assert.NotEmpty(ModelsData.AllItems);
        // Ending the current run takes its tables with it. The new runtime has loaded none yet, so
        // reading them must throw and not return the old ones.
        Runtime.Dispose();
        using var next = new Runtime(new Platform());

        var early = Assert.Throws<InvalidOperationException>(() => ModelsData.AllItems);
        Assert.Contains("before they were loaded", early.Message);
    }

    [Fact]
    public void AnItemIsFoundByEachIdAndAnUnknownIdGivesTheNullItemWithAWarning()
    {
        Assert.Same(Item("sofa"), Item("couch"));
        Assert.Equal(120, Item("sofa").BaseProperties.ShopPrice);

        Assert.True(Item("ItemBaseNull").IsNull);
        Assert.True(Item("piano").IsNull);
        // One message stands for all the lookups above: asking for ItemBaseNull by name gives the
        // null item silently, and only the unknown id is worth a warning.
        Assert.Equal("Item not found : piano", Assert.Single(Logged).Message);
        // The null item does not even equal itself, so two failed lookups never pass for the same
        // item.
        Assert.False(ItemBase.ItemBaseNull.Equals(ItemBase.ItemBaseNull));
    }

    [Fact]
    public void ALaterEntryTakesOverASharedIdAndEqualityFollowsTheFirstId()
    {
        Load("""
            { "g": { "1": { "names": ["a", "b"] },
                     "2": { "names": ["b"], "upgrade_data": { "item_to_upgrade": "a" } } } }
            """);

        // Both entries claim "b" and the later one gets it. Equality asks whether the other item's
        // first id is among one's own: "b" is one of the first entry's names, but "a" is not one
        // of the second's, so the result depends on the side asked.
        Assert.NotSame(Item("a"), Item("b"));
        Assert.True(Item("a").Equals(Item("b")));
        Assert.False(Item("b").Equals(Item("a")));
        Assert.Same(Item("a"), Item("b").UpgradeProperties.ItemToUpgrade);
    }

    /// <summary>
    /// The cases are an item without names, a surface type given as a number in text, which .NET's
    /// enum parsing would accept by itself, an unfit building part, and an entry that is no object
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "shop_price": 5 }""")]
    [InlineData("""{ "names": ["x"], "surface_properties": { "surface_type": "4" } }""")]
    [InlineData("""{ "names": ["x"], "surface_properties": { "surface_type": "Paint", "building_part": ["Roof"] } }""")]
    [InlineData("7")]
    public void ABadItemIsReportedAndCostsOnlyItself(string entry)
    {
        Load($$"""{ "g": { "bad": {{entry}}, "good": { "names": ["good"] } } }""");

        Assert.StartsWith("Items.json: skipped \"bad\"", Assert.Single(TakeErrors()));
        Assert.Equal("good", Assert.Single(ModelsData.AllItemsList).Id);
    }

    /// <summary>
    /// The flat starts at 500 with a maximum of 500, which leaves no room to rise, so it is
    /// skipped. The villa may go from 500 to 1000 and is kept.
    /// </summary>
    [Fact]
    public void AHouseWhosePriceCannotRiseIsRefused()
    {
        Load(houses: """
            { "flat": { "names": ["flat"], "start_price": 500, "price_range": { "min": 200, "max": 500 } },
              "villa": { "names": ["villa"], "start_price": 500, "price_range": { "min": 200, "max": 1000 },
                         "max_comfort_coefficient": -2 } }
            """);

        Assert.StartsWith("HousesData.json: skipped \"flat\"", Assert.Single(TakeErrors()));
        var villa = Assert.Single(ModelsData.HousesData.Values);
        // The record's -2 is read as 2, without its sign, and the minimum, which the record does
        // not give, comes out as -1.2.
        Assert.Equal((-1.2f, 2f), (villa.MinComfortCoefficient, villa.MaxComfortCoefficient));
    }

    /// <summary>
    /// The second task repeats the id "t" and is dropped while the first stays. The location names
    /// a quest that does not exist, and it is refused after the quests, hence the order of the
    /// errors.
    /// </summary>
    [Fact]
    public void ATaskWithATakenIdAndAJobWithoutItsQuestAreRefused()
    {
        Load(work: """
            { "work_quests": { "q": { "room_templates": { "hall": { "room_tasks": {
                "first": { "task_id": "t", "task_type": "remove_dirt" }, "second": { "task_id": "t" } } } } } },
              "locations": { "lost": { "names": ["lost"], "work_quest": "gone" } } }
            """);

        Assert.Collection(
            TakeErrors(),
            error => Assert.StartsWith("WorkQuestsData.json: skipped \"second\"", error),
            error => Assert.StartsWith("WorkQuestsData.json: skipped \"lost\"", error));
        var task = Assert.Single(ModelsData.QuestTemplates["q"].RoomTemplates[0].RoomTasks);
        Assert.Equal(WorkQuestTaskType.RemoveDirt, task.TaskType);
        Assert.Empty(ModelsData.WorkLocationsTemplates);
    }

    [Fact]
    public void TheCatalogueSkipsUnknownGoodsAndIncompletePacks()
    {
        var shop = new ShopDataModel(Json("""
            { "slots": { "half": { "inner_name": "half" } },
              "placed_products": { "seats": ["sofa", "piano"], "hardware": ["nail"] } }
            """));

        // One error is for the pack that has nothing but an inner name, the other for the unknown
        // piano; the sofa listed beside it is kept.
        Assert.Equal(2, TakeErrors().Count);
        Assert.Empty(shop.MoneyItems);
        Assert.Equal([Item("sofa")], shop.GoodsOf("seats"));
        // No category is called toys, so the shop offers the goods of all its categories in their
        // listed order.
        Assert.Equal([Item("sofa"), Item("nail")], shop.GoodsOf("toys"));
    }
}
