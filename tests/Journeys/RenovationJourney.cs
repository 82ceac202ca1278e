/*
 * Plays renovation work in a new headless game, at 30 and at 60 frames a second, so that results
 * may not hang on the frame length. One test uses the tools on rooms and lawn, the other buys,
 * moves and sells goods and a door. Most actions run inside Watch, whose Witness then tells which
 * hints, progress, hand movement and sounds came with them, while the game's state shows the
 * result. Both tests end with a restart that must bring back the same game.
 */
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Engine.Input;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench;
using FreshCoat.Workbench.Journeys;
using FreshCoat.Workbench.Playing;
using FreshCoat.Workbench.Playing.Working;

namespace FreshCoat.Tests.Journeys;

/// <summary>Everything that a new player can do in the cottage, on the money that a new game starts with.</summary>
public sealed class RenovationJourney : IDisposable
{
    public Headless Game { get; } = Headless.NewGame(seed: 3);

    private static RoomController LivingRoom => Here.Room("living_room");

    private ScriptedPlayer Player => Game.Player;

    private Furnisher Furnisher => Player.Furnisher;

    public void Dispose() => Game.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void EveryToolDoesItsWorkWhichIsStillThereAfterARestart(int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        Player.Wait(seconds: 2);

        LookAround();
        Clean();
        Plaster();
        Decorate();
        TendTheLawn();

        Assert.Empty(Game.RestartAndCompare());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void GoodsOfEveryFamilyArePlacedTurnedMovedAndSoldAndSoIsADoor(int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        Player.Wait(seconds: 2).Remove(LivingRoom.Garbage);
        string[] goods = ["dining_chair", "wall_clock", "paper_lantern", "potted_fern", "garden_gnome"];

        // The query is lazy and has side effects: Count runs it just once, so each good is bought
        // and placed once. Five distinct runtime types show that the goods belong to five
        // families.
        Assert.Equal(5, goods.Select(id => PlaceTurnAndMove(id).GetType()).Distinct().Count());
        ReplaceADoor();
        Assert.Empty(Game.RestartAndCompare());

        // Items are looked up again by id, as the restart lies between their placing and this
        // sale.
        foreach (var id in goods)
            Sell(Scene.FindAll<PlacedItem>().Single(item => item.MainItem.Id == id));
        Sell(Scene.FindAll<InteriorPlacerItemPlacedController>().Single(door => door.MainItem.Id == "single_door_oak"));
        Assert.Empty(Game.RestartAndCompare());
    }

    private Witness Watch(Action play) => Witness.Of(Player, play);

    private void LookAround()
    {
        // The jump must rise more than 0.3 above the starting height within half a second, and a
        // second later the feet must be back at that height.
        var ground = Here.Feet.Y;
        Assert.True(Player.Controls.Hold(Key.Space, seconds: 0.5f, until: () => Here.Feet.Y > ground + 0.3f));
        Player.Wait(seconds: 1);
        Assert.Equal(ground, Here.Feet.Y, tolerance: 0.01f);

        // The walk ends beyond the forward face of the house, so the living room is entered from
        // outside, where the door_key sound is expected.
        Player.WalkTo(Here.Plan.Bounds.Face(Direction.Forward).Center with { Y = 0 } + Direction.Forward, margin: 0.5f);
        Watch(() => Player.Enter(LivingRoom)).Heard("door_key");
        foreach (var room in Here.Rooms)
        {
            Player.Enter(room).Wait(seconds: 0.6f);
            Assert.Same(room, Here.Level.Player.PlayerRoomController.CurrentRoomController);
        }

        var sash = LivingRoom.Placers.First(slot => slot.PlacerType == "window").Owner.FindAllBelow<OpeningPart>()[0];
        // The transform is kept before the sash is operated, so the check covers its actual
        // movement as well as its opened flag.
        var shut = sash.Owner.LocalToWorld;
        Player.Enter(LivingRoom).Operate(sash);
        Assert.True(sash.IsOpened && sash.Owner.LocalToWorld != shut);

        var lamp = Furnisher.Place(Here.Good("floor_lamp"), LivingRoom);
        var light = Assert.Single(lamp.Owner.FindAllBelow<PointLight>());
        // The tap that puts a lamp down may already have lit it.
        if (light.IsOn)
            Player.Operate(lamp);
        Assert.False(light.IsOn);
        Player.Operate(lamp);
        Assert.True(light.IsOn);
    }

    private void Clean()
    {
        Watch(() => Player.Remove(LivingRoom.Garbage))
            .SawHint("ui-hint_take_garbage").SawProgress().SawTheHandMove().Heard("garbage_collect");
        Assert.Empty(LivingRoom.Garbage);

        // The spot is held as an object, because it should leave the list once cleaned and index 0
        // would then mean another.
        var spot = LivingRoom.DirtySpots[0];
        Watch(() => Player.Take(Tool.Mop).WalkUpTo(spot).HoldUse(seconds: 2.5f))
            .SawHint("ui-hint_clean_up").SawProgress().SawTheHandMove().Heard("broom");
        Assert.DoesNotContain(spot, LivingRoom.DirtySpots);
    }

    private void Plaster()
    {
        // Holes may be in any room, so the wall is found by going up from the hole. Preparing that
        // wall must fill it.
        var hole = Here.Rooms.SelectMany(room => room.Holes).First();
        Watch(() => Player.Decorator.Prepare(Assert.IsType<WallController>(hole.Owner.FindAbove<WallController>())))
            .SawHint("ui-hint_collect_the_putty").Heard("putty_knife_get_putty").SawHint("ui-hint_to_putty");
        Assert.True(hole.InPuttyState);

        // A bare brick wall takes a different course from a hole: it is plastered over, and ends
        // with putty_wall as its applied item.
        var brick = LivingRoom.Walls.First(wall => wall.InteractiveSurface.CurrentSurfaceState == SurfaceState.Brick);
        Watch(() => Player.Decorator.Prepare(brick)).SawProgress().SawTheHandMove().Heard("plastering");
        Assert.Equal("putty_wall", brick.InteractiveSurface.AppliedItem.Id);
    }

    private void Decorate()
    {
        Finish(LivingRoom.Walls[0], "paint_sage").SawHint("ui-hint_collect_the_paint").SawHint("ui-hint_to_paint");
        Finish(LivingRoom.Walls[1], "wallpaper_dots")
            .SawHint("ui-hint_to_stick_wallpaper").Heard("wallpaper_interaction");
        Finish(LivingRoom.Floors[0], "laminate_oak").SawHint("ui-hint_put_the_tiles").Heard("plastering");

        // Preparation happens before the money is noted and before watching starts. Only the
        // finishing is therefore judged, and it must cost exactly one shop price for the whole
        // surface. The returned witness lets callers add the hints and sounds peculiar to their
        // material.
        Witness Finish(SurfaceController surface, string id)
        {
            Player.Decorator.Prepare(surface);
            var (good, money) = (Here.Good(id), Here.Money);
            var witness = Watch(() => Player.Decorator.Finish([surface], good));
            Assert.Same(good, surface.InteractiveSurface.AppliedItem);
            Assert.Equal(money - good.BaseProperties.ShopPrice, Here.Money);
            return witness.SawProgress().SawTheHandMove();
        }
    }

    private void TendTheLawn()
    {
        // Rubbish leaves the lawn bare where it lay.
        Player.Remove(Assert.Single(Scene.FindAll<OutsideSpaceManager>()).Garbage).Wait(seconds: 1);
        // Counted once the rubbish is gone, since its removal adds bare tiles. Trimming must then
        // lower the overgrown count and leave the bare count as it was, while raking must lower
        // the bare count.
        var (overgrown, bare) = (Count(GrassManager.Overgrown), Count(GrassManager.CanGrowUp));
        Watch(() => Player.Trim()).SawTheHandMove().Heard("grass_trimmer_action_loop");
        Assert.Equal((true, bare), (Count(GrassManager.Overgrown) < overgrown, Count(GrassManager.CanGrowUp)));
        Watch(() => Player.Rake()).SawTheHandMove().Heard("raking_leaves");
        Assert.True(Count(GrassManager.CanGrowUp) < bare);

        static int Count(byte state) => YardWork.Lawn.GrassStates.Count(tile => tile == state);
    }

    private PlacedItem PlaceTurnAndMove(string id)
    {
        var (good, money) = (Here.Good(id), Here.Money);
        // Backyard goods have no room, so null is passed both for placing and for putting down
        // again.
        var room = good.BackyardProperties.Initialized ? null : LivingRoom;
        var item = Furnisher.Place(good, room);
        // Copied before the item is picked up, because the same object is moved and would
        // otherwise be compared with itself.
        var (position, right, up) = (item.Owner.Position, item.Owner.Right, item.Owner.Up);

        Watch(() => Furnisher.PickUp(item)).SawHint("ui-hint_move_item").SawProgress();
        Assert.Same(item, Furnisher.Turn().PutDown(room));

        Assert.True(Vector3.Distance(position, item.Owner.Position) > 0.8f);
        // A wall item turns in the plane of its wall, which swings its up direction. Other items
        // turn about the vertical, which leaves up unchanged, so their right direction is measured
        // instead.
        var turn = item is WallFurnitureItemPlacedController
            ? Direction.AngleBetween(up, item.Owner.Up)
            : Direction.AngleBetween(right, item.Owner.Right);
        Assert.Equal(90, turn, tolerance: 0.1f);
        // The money was noted before the purchase, so a single price as the whole difference shows
        // that moving and turning cost nothing.
        Assert.Equal(money - good.BaseProperties.ShopPrice, Here.Money);
        return item;
    }

    private void ReplaceADoor()
    {
        // The old door has to be sold first to free the slot. Fitting the new one is a purchase,
        // hence the money sound.
        var slot = LivingRoom.Placers.First(placer => placer.PlacerType == "single_door");
        Sell(slot.Owner.FindAllBelow<InteriorPlacerItemPlacedController>().Single());
        Assert.True(slot.IsFree());
        Watch(() => Furnisher.Fit(Here.Good("single_door_oak"), slot)).Heard("money");
        Assert.Equal("single_door_oak", slot.GetPlacedItem().Id);
    }

    private void Sell<T>(T thing) where T : Component, ISaleObject
    {
        // The price is read while the thing still exists, and must be positive so that an
        // unchanged balance cannot pass.
        var expected = Here.Money + thing.Price;
        Assert.True(thing.Price > 0);
        Watch(() => Furnisher.Sell(thing)).Heard("money");
        Assert.Equal(expected, Here.Money);
    }
}
