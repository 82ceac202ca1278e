/*
 * Checks that the home survives a restart, and that records which are damaged, outdated or name
 * missing things cost no more than the entries concerned. Each test brings the world into a known
 * state, restarts it, mostly through RestartWith, which lets a callback edit one saved record
 * between closing and relaunching, and compares the world before and after. Survey describes
 * things one by one, while Counts gives totals for the tests that drop entries. Both read the
 * running game, so the first reading has to be taken before the restart.
 */
using System.Text.Json.Nodes;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Tests.Game.World;

public sealed class WorldSavingTests : WorldTest
{
    [Fact]
    public void ARestartBringsEverythingBackWhereItWas()
    {
        // Pays for the goods bought below, since a new game's money may not cover them all.
        HardCurrency.Instance.Earn(1000);
        LivingRoom.RemoveAllGarbage();
        Scene.FindAll<PlacedItem>().FindAll(item => item.ParentRoomController == LivingRoom)
            .ForEach(item => item.Sell());
        LivingRoom.ClearAllDirtySpotsAndWallHoles();
        // Dirt comes back without garbage, so the floor stays free for the purchases while there
        // are spots to mop and holes to fill.
        LivingRoom.GenerateDirt("", dirtyCoefficient: 1, garbageCoefficient: 0, canSpawnWallHoles: true);
        Game.Play(5);
        var stand = Middle + Direction.Back * 1.5f;
        Buy("oak_stool", Middle, stand);
        Buy("coat_rack", Middle + new Vector3(-1, 1.6f, 2.2f), stand);
        Buy("enamel_pendant", Middle + Direction.Up * 2.7f, stand);
        WorkOn(Buy("paint_sky", Middle + Direction.Right, stand), BaseItemController.PaintRollerBucketHands);
        // Ten pieces stay, so the restart has both removed and remaining garbage to get right. The
        // list is copied first, so that taking pieces away cannot disturb the loop.
        Yard.Garbage.Skip(10).ToList().ForEach(piece => WorkOn(piece, BaseItemController.EmptyHands));
        var spot = OpenLawn();
        Buy("bird_bath", spot, spot + Direction.Back);
        // GrassStates and GrassTiles share their index, so the last overgrown state gives the tile
        // to trim.
        Assert.True(
            Lawn.TryTrimGrass(Lawn.GrassTiles[Lawn.GrassStates.ToList().LastIndexOf(GrassManager.Overgrown)].Center));
        WorkOn(Rooms.SelectMany(room => room.Holes).First(), BaseItemController.PuttyKnifeSurfaceHands);
        WorkOn(LivingRoom.DirtySpots[0], BaseItemController.MopHands);
        Game.Play(2);
        // Both are copies taken before the restart; the lawn's array would otherwise be compared
        // with itself if it were reused.
        var (things, lawn) = (Survey(), Lawn.GrassStates.ToArray());

        Game.Restart().Play(3);

        Assert.Equal(lawn, Lawn.GrassStates);
        Assert.Equal(things.Select(thing => thing.What), Survey().Select(thing => thing.What));
        // Pairs are formed by position in the two sorted lists. The sort is stable, so things with
        // equal descriptions keep the scene's order and match only if the restart brings them back
        // in that order.
        Assert.All(things.Zip(Survey()), pair =>
            Assert.True(Vector3.Distance(pair.First.Where, pair.Second.Where) < 0.01f, $"{pair}"));
    }

    [Fact]
    public void EntriesThatCannotBeMadeAreSkippedAndTheRestIsRestored()
    {
        LivingRoom.RemoveAllGarbage();
        LivingRoom.SpawnFurnitureInRoom([new("oak_stool", 3)], isWorkLocation: false);
        var (furniture, dirt, litter) = Counts();

        // One entry names an unknown item and the other lies far below the world. Each costs one
        // piece of furniture and one error.
        RestartWith("furniture_items_manager", record =>
        {
            Entries(record, "furniture_item_save_models")[0]["item_name"] = "withdrawn_sofa";
            Entries(record, "furniture_item_save_models")[1]["position"] = new JsonArray(0, -50_000, 0);
        });
        Assert.Equal(furniture - 2, Counts().Furniture);
        Assert.Equal(2, Game.TakeErrors().Count);

        // The first spot gets the name of a garbage prefab and the second a scale of zero, so two
        // spots are lost.
        RestartWith("house_manager", record =>
        {
            var spots = Entries(Entries(record, "room_save_models")[0], "dirty_spot_save_models");
            spots[0]["prefab_name"] = "GarbageHeapPrefab";
            spots[1]["scale"] = new JsonArray(0, 0, 0);
        });
        RestartWith("outside_space_manager",
            record => Entries(record, "outside_garbage_save_models")[0]["prefab_name"] = "Gone");

        // The furniture is still only two short after two more restarts, so skipping an entry does
        // not cost its neighbours later on.
        Assert.Equal((furniture - 2, dirt - 2, litter - 1), Counts());
        Assert.All(Game.TakeErrors(), error => Assert.StartsWith("Skipped", error, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("grass_manager", "GrassStates")]
    [InlineData("house_manager", "room_save_models")]
    public void ADamagedRecordIsSetAsideAndDoesNotFurnishTheHouseTwice(string component, string field)
    {
        var furniture = Counts().Furniture;

        // Puts a text that does not hold valid data into the field, so that the record parses as
        // JSON but cannot be restored.
        RestartWith(component, record => record[field] = "AeQ=");

        Assert.Contains("damaged", Assert.Single(Game.TakeErrors()), StringComparison.Ordinal);
        // The record is kept under its old key with a prefix, and the home must then look like a
        // furnished, dirty, overgrown one whichever of the two records was hit.
        Assert.Contains($"damaged_default_player_house_{component}", Game.Saves.Entries.Keys);
        Assert.Equal(furniture, Counts().Furniture);
        Assert.NotEmpty(LivingRoom.DirtySpots);
        Assert.Contains(GrassManager.Overgrown, Lawn.GrassStates);
    }

    [Fact]
    public void ASlotWhoseDoorIsGoneComesBackFree()
    {
        var filled = Scene.FindAll<InteriorPlacerItemPlacedController>().Count;

        // A slot whose name is "ItemBaseNull" holds nothing, so the first other one is changed.
        RestartWith("interior_placer_items_manager", record => Entries(record, "interior_placer_item_save_models")
            .First(slot => (string?)slot["placed_item_name"] != "ItemBaseNull")["placed_item_name"] = "withdrawn_door");

        Assert.Contains("withdrawn_door", Assert.Single(Game.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal(filled - 1, Scene.FindAll<InteriorPlacerItemPlacedController>().Count);
    }

    [Fact]
    public void AnOlderSaveGetsFreeDefaultDoorsAndWindows()
    {
        Scene.FindAll<InteriorPlacerItemPlacedController>().ForEach(fitting => fitting.Sell());

        // Without this field a room counts as saved before doors and windows were recorded, which
        // calls for the defaults even though all fittings were sold.
        RestartWith("house_manager", record =>
            Entries(record, "room_save_models").ForEach(room => room.Remove("door_and_windows_spawned")));

        // An empty slot gives null, which is not equal to 0, so this demands a fitting in every
        // slot as well as a price of zero.
        Assert.All(Scene.FindAll<InteriorPlacer>(),
            slot => Assert.Equal(0, slot.Owner.FindBelow<ISaleObject>()?.Price));
    }

    /// <summary>
    /// The objects have to be the record's own nodes, because RestartWith writes that record back
    /// after the edit.
    /// </summary>
    private static List<JsonObject> Entries(JsonNode record, string key) => record.GetObjectListField(key);

    /// <summary>
    /// Furniture and dirt are counted for the whole house, but litter only for the yard, so
    /// clearing a room's garbage does not change it.
    /// </summary>
    private static (int Furniture, int Dirt, int Litter) Counts() =>
        (Level.FurnitureItemsManager.PlacedItems.Count, Rooms.Sum(room => room.DirtySpots.Count),
            Yard.GetGarbageCount());

    /// <summary>What is in the world, each with a point that tells its position, rotation and scale.</summary>
    private static List<(string What, Vector3 Where)> Survey() =>
    [
        .. Scene.FindAll<Component>()
            .Select(thing => (What: Describe(thing), Where: thing.Owner.ToWorld(new Vector3(0.1f, 0.2f, 0.3f))))
            .Where(thing => thing.What != "")
            .OrderBy(thing => thing.What, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Picks what must survive for each kind of thing. Kinds without a case give an empty text,
    /// which Survey drops, so a new kind of saved object goes unchecked until it gets a case here.
    /// </summary>
    private static string Describe(Component thing) => thing switch
    {
        DirtySpotInteractive spot => $"{spot.GetParentRoomId()} {spot.GetSaveModel().PrefabName}",
        BrickHoleInteractive hole => $"{hole.Owner} {hole.InPuttyState} {hole.Owner.Require<Collider>().IsOn}",
        GarbageInteractive piece => $"{piece.GetParentRoomId()} {piece.GetSaveModel().PrefabName}",
        PaintBucketInteractive bucket => $"{bucket.Color} {bucket.CurrentRetries}",
        PlacedItem item => $"{item.ParentRoomController?.UniqueId} {item.MainItem.Id} {item.Price}",
        InteriorPlacer slot => $"{slot.UniqueIdComponent.UniqueId} {slot.GetPlacedItem().Id}",
        InteractiveSurface surface =>
            $"{surface.Owner} {surface.AppliedItem.Id} {surface.MeshFilter.MaterialAt().Color}",
        _ => "",
    };
}
