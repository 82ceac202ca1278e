/*
 * Tests the tools that finish walls: paint roller, putty knife, wallpaper and tile, along with the
 * buckets, holes, dirt and payments that govern them. A typical test empties the room, loads a
 * tool, gives a wall a known finish and holds the use key, then compares the applied item and the
 * hint. Loading has to come before aiming at the wall, because it turns the avatar to a bucket.
 * Hints are judged when the tool looks anew, so aiming goes through AimAtWall, which looks away
 * first.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.Player.Hud;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Tests.Game.Player;

public sealed class SurfaceToolTests : PlayerTest
{
    /// <summary>
    /// Found again on every read: the first wall whose centre the eye can see within 5 units. It
    /// depends on where the avatar stands, and First throws when no wall qualifies. Keep it in a
    /// local when a test must stay with one wall.
    /// </summary>
    private static InteractiveSurface Wall => Room.Walls.Select(wall => wall.Owner.Require<InteractiveSurface>())
        .First(
            wall => Probe.Ray(new Ray(Eye, (MiddleOf(wall) - Eye).Unit()), 5, out var hit) && hit.Object == wall.Owner);

    private static Vector3 Eye => Movement.CameraPivot.Position;

    [Fact]
    public void TheRollerLoadsAtABucketAndSpendsAChargeOnEachSurface()
    {
        EnterEmptyRoom();
        var bucket = PutDown<PaintBucketInteractive>("paint_sage");
        Take("SelectPaintRoller");
        var roller = Assert.IsType<PaintRollerItemController>(Held).Tool;
        AimAtWall("putty_wall");
        AssertHint("ui-hint_need_get_paint_from_bucket");

        AimAt(MiddleOf(bucket));
        Use(3);
        AssertHint("ui-hint_paint_roller_is_full");
        // One loading takes one unit from the bucket and gives the roller the bucket's colour.
        Assert.Equal(
            (bucket.MaxRetries - 1, bucket.Color),
            (bucket.CurrentRetries, roller.RollerMeshRenderer.MaterialAt().Color));

        // Each round sets the wall back to putty, since a painted wall would take no more paint.
        // The hint depends on what is left: with charges remaining the wall counts as painted, and
        // after the last one the roller asks for paint.
        for (var charges = roller.ChargesLeft; charges > 0; charges--)
        {
            AimAtWall("putty_wall");
            Use(3);
            Assert.Equal(("paint_sage", charges - 1), (Wall.AppliedItem.Id, roller.ChargesLeft));
            AssertHint(charges > 1 ? "ui-hint_already_painted" : "ui-hint_need_get_paint_from_bucket");
        }

        // An empty roller is back at its plain thickness; a loaded one is thicker.
        Assert.Equal(1, roller.RollerMeshRenderer.Owner.LocalScale.Y, 0.02f);
        // Empties the bucket by direct calls, without the roller, which must still have no charge
        // when it tries the bucket afterwards.
        while (bucket.CurrentRetries > 0)
        {
            bucket.StartInteract(1, BaseItemController.PaintRollerBucketHands, null);
            bucket.FinishInteract();
        }

        AimAt(MiddleOf(bucket));
        Use(3);
        AssertHint("ui-hint_paint_is_over");
        Assert.Equal(0, roller.ChargesLeft);
    }

    [Fact]
    public void OnePressThatGoesFromTheBucketToAWallShowsTheNewPaintOnTheRoller()
    {
        EnterEmptyRoom();
        var bucket = PutDown<PaintBucketInteractive>("paint_navy");
        Take("SelectPaintRoller");
        var sleeve = Assert.IsType<PaintRollerItemController>(Held).Tool.RollerMeshRenderer;
        // Prepares the wall while the roller is still empty, so the later turn to it needs no
        // reset.
        AimAtWall("putty_wall");
        AimAt(MiddleOf(bucket));

        // The key stays down through the loading and the turn to the wall; only the end of Use
        // releases it.
        Press(Key.E);
        Game.Play(1);
        AimAt(MiddleOf(Wall));
        Use(3);

        Assert.Equal("paint_navy", Wall.AppliedItem.Id);
        // Thicker than the empty roller's 1, as paint is left after one wall.
        Assert.InRange(sleeve.Owner.LocalScale.Y, 1.1f, 1.49f);
        Assert.True(sleeve.MaterialAt().Color is var color && color.B > color.R);
    }

    [Fact]
    public void OneScoopOfPuttyPlastersOneWall()
    {
        EnterEmptyRoom();
        var bucket = PutDown<PuttyBucketInteractive>("putty_bucket");
        Take("SelectPaintRoller");
        AimAtWall("brick_wall");
        AssertHint("ui-hint_need_putty");
        Take("SelectPuttyKnife");
        AssertHint("ui-hint_need_get_putty_in_bucket");

        AimAt(MiddleOf(bucket));
        // The press begins the scoop, so its sound is checked at once; Use then keeps the same key
        // held until the knife is filled.
        Press(Key.E);
        Assert.True(IsSounding("putty_knife_get_putty"));
        Use(2.5f);
        AimAtWall("brick_wall");
        Use(1.5f);

        Assert.Equal("putty_wall", Wall.AppliedItem.Id);
        // One wall uses up the whole scoop, and neither sound may outlast its work.
        Assert.False(Assert.IsType<PuttyKnifeItemController>(Held).Tool.IsFilled);
        Assert.False(IsSounding("plastering") || IsSounding("putty_knife_get_putty"));
        AssertHint("ui-hint_need_wallpapers_or_paint_or_tile");

        // The roller last saw this very wall as bare brick.
        Take("SelectPaintRoller");
        AssertHint("ui-hint_need_get_paint_from_bucket");
    }

    [Fact]
    public void HolesAreFilledOneByOneBeforeTheirWallTakesAFinish()
    {
        // Passes over the first room, which EnterEmptyRoom cleans.
        var hole = Level.HouseManager.GetAllRooms().Skip(1).SelectMany(room => room.Holes).First();
        EnterEmptyRoom();
        var bucket = PutDown<PuttyBucketInteractive>("putty_bucket");
        Take("SelectPuttyKnife");
        AimAt(MiddleOf(bucket));
        Use(2.5f);

        // The hole is borrowed from another room, and hung where nothing hides it.
        AimAtWall("putty_wall");
        var wall = Wall;
        wall.SetWallHoles([hole]);
        // Passes no finish, so the wall is judged again with its hole and without a reset.
        AimAtWall(finish: null);
        AssertHint("ui-hint_need_plow_holes");
        // Halfway to the wall but 0.8 lower, which keeps the hole off the line from the eye to the
        // wall's centre.
        hole.Owner.Position = Vector3.Lerp(Eye, MiddleOf(wall), 0.5f) + Direction.Down * 0.8f;
        AimAt(MiddleOf(hole));
        Use(2.5f);
        // Filling only puts the hole in its putty state; it is gone once the covering is on, as
        // the last check shows.
        Assert.True(hole.InPuttyState);

        TakeFromShop("wallpaper_dots");
        AimAtWall(finish: null);
        Use(2.5f);
        Assert.Equal(("wallpaper_dots", true), (wall.AppliedItem.Id, hole.IsGone));
    }

    [Theory]
    [InlineData("wallpaper_dots", "ui-hint_wallpaper_already_pasted")]
    [InlineData("tile_metro", "ui-hint_tile_is_already_laid")]
    public void ACoveringIsPaidForOnceAndOnlyWhenItIsAffordable(string id, string hintAfterwards)
    {
        EnterEmptyRoom();
        var price = Item(id).BaseProperties.ShopPrice;
        TakeFromShop(id);
        // One short of the price: the hint goes on showing the price and the wall keeps its putty.
        Money = price - 1;
        AimAtWall("putty_wall");
        Use(4);
        Assert.EndsWith($" {price}$", Hint);
        Assert.Equal("putty_wall", Wall.AppliedItem.Id);

        // Enough for two, and the key is held longer than one covering needs, so a second charge
        // would leave 0 instead of one price.
        Money = 2 * price;
        AimAtWall("putty_wall");
        Use(8);
        Assert.Equal((id, price), (Wall.AppliedItem.Id, Money));
        AssertHint(hintAfterwards);
    }

    [Theory]
    [InlineData("paint_sage", "paint_roller_rolling", "ui-hint_already_painted")]
    [InlineData("putty_bucket", "plastering", "ui-hint_need_wallpapers_or_paint_or_tile")]
    [InlineData("wallpaper_dots", null, "ui-hint_wallpaper_already_pasted")]
    [InlineData("tile_metro", null, "ui-hint_tile_is_already_laid")]
    public void FinishedWorkTakesDownItsHintBarSoundAndMotionThoughTheButtonIsStillHeld(
        string good, string? sound, string hintOnRelease)
    {
        EnterEmptyRoom();
        // Putty goes on bare brick, while the other goods need a plastered wall.
        var wallBefore = good == "putty_bucket" ? "brick_wall" : "putty_wall";
        LoadTheToolFor(good);
        var rig = Held!.HandsController.HandsAnimator!;
        AimAtWall(wallBefore);

        Press(Key.E);
        // Half a second is well inside the work, so motion and sound must be under way here.
        Game.Play(0.5f);
        Assert.Equal(HandsController.Action, rig.Current?.Name);
        Assert.True(sound is null || IsSounding(sound), $"{sound} is silent");
        // Long enough to finish with the key still down, which is the state the next checks are
        // about.
        Game.Play(8);

        var widget = Scene.Find<UiCommonPlayerControlsView>()!.InteractWidget;
        Assert.NotEqual(wallBefore, Wall.AppliedItem.Id);
        // No hint is shown while the key is held after finishing; the one for the finished wall
        // comes only on release.
        Assert.Equal((null, false), (Hint, widget.Progress.IsWorking));
        Assert.Contains(rig.Current?.Name, new[] { HandsController.Idle, HandsController.Idle2 });
        Assert.False(sound is not null && IsSounding(sound), $"{sound} goes on");

        Release(Key.E);
        Game.Play(0.1f);
        AssertHint(hintOnRelease);
    }

    [Theory]
    [InlineData("paint_sage", "putty_wall")]
    [InlineData("putty_bucket", "brick_wall")]
    [InlineData("wallpaper_dots", "putty_wall")]
    [InlineData("tile_metro", "old_paint")]
    public void NoFinishGoesOverDirtTillTheMopHasTakenItOff(string good, string wallBefore)
    {
        EnterEmptyRoom();
        LoadTheToolFor(good);
        AimAtWall(wallBefore);
        var wall = Wall;
        // Comes after the wall has its finish and is kept in a local, so the dirt lies on the very
        // surface under test.
        Room.GenerateDirt("", dirtyCoefficient: 1, garbageCoefficient: 0, canSpawnWallHoles: false);
        var dirt = wall.Owner.FindAllBelow<DirtySpotInteractive>();
        // Without a stain on this wall the refusal below would prove nothing.
        Assert.NotEmpty(dirt);

        AimAtWall(finish: null);
        // The same 8 seconds complete the work once the wall is clean, so here only the dirt can
        // hold it back.
        Use(8);
        AssertHint("ui-hint_clean_first");
        Assert.Equal(wallBefore, wall.AppliedItem.Id);

        Take("SelectMop");
        foreach (var spot in dirt)
        {
            AimAt(MiddleOf(spot));
            Use(2.5f);
        }

        Assert.All(dirt, spot => Assert.True(spot.IsGone));
        TakeAgainTheToolFor(good);
        AimAtWall(finish: null);
        Use(8);
        Assert.NotEqual(wallBefore, wall.AppliedItem.Id);
    }

    [Fact]
    public void AFailedPaymentStopsTheTool()
    {
        EnterEmptyRoom();
        TakeFromShop("wallpaper_dots");
        // Aiming at the floor first shows the refusal for a surface that takes no wallpaper.
        AimAhead();
        AssertHint("ui-hint_cant_apply_here");
        AimAtWall("putty_wall");
        Press(Key.E);
        // The money goes after the press has begun, so the work starts normally and fails when it
        // comes to pay.
        Money = 0;

        // The tool is driven alone, since the dialog would otherwise end the press as well.
        var tool = Assert.IsType<WallpaperItemController>(Held).Tool;
        // 300 updates of a sixtieth make 5 seconds of work.
        for (var frame = 0; frame < 300; frame++)
            tool.ManualUpdate(1 / 60f);

        Assert.False(tool.IsInteracting);
        // The failure may open one dialog only, although the tool goes on being updated
        // afterwards.
        Assert.Single(Scene.FindAll<UiBaseDialogView>());
        Assert.Equal("putty_wall", Wall.AppliedItem.Id);
    }

    /// <summary>Takes the tool that works with a good, loaded with it and with the money for it.</summary>
    private void LoadTheToolFor(string good)
    {
        Money = 10_000;
        // Paint and putty are loaded at a bucket bought and put down for it; wallpaper and tile
        // are taken from the shop and need no loading.
        if (good.StartsWith("paint_", StringComparison.Ordinal) || good == "putty_bucket")
        {
            var bucket = PutDown<PlacedItem>(good);
            Take(good == "putty_bucket" ? "SelectPuttyKnife" : "SelectPaintRoller");
            AimAt(MiddleOf(bucket));
            Use(3);
        }
        else
        {
            TakeFromShop(good);
        }
    }

    /// <summary>Takes up again the tool that <see cref="LoadTheToolFor"/> loaded, as it was left.</summary>
    private void TakeAgainTheToolFor(string good)
    {
        // Goes to no bucket, so the roller or knife must have kept its load while the mop was in
        // hand.
        if (good == "putty_bucket")
            Take("SelectPuttyKnife");
        else if (good.StartsWith("paint_", StringComparison.Ordinal))
            Take("SelectPaintRoller");
        else
            TakeFromShop(good);
    }

    /// <summary>Looks away first, so that the tool judges the wall afresh.</summary>
    private void AimAtWall(string? finish)
    {
        // Each AimAt waits for the tool's next look-up, so the tool sees something else before it
        // sees the wall again.
        AimAt(Eye + Direction.Up + Direction.Forward);
        // Changed without a notification, so a tool still aimed at the wall could go on showing
        // its earlier judgement; a null finish leaves the wall as it is.
        if (finish is not null)
            Wall.SetState(Item(finish), notifyOnChanged: false);
        AimAt(MiddleOf(Wall));
    }
}
