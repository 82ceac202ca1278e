/*
 * Follows the player's tools from selection to their effect on the room, the lawn and the money. A
 * message on the event bus brings a tool into the hands, Held gives its controller, and aiming
 * with a timed press works it. Many checks turn on how long the press lasts and what was under the
 * crosshair when it began. Some tests also restart the game or leave the PDA, to see what outlasts
 * the tool.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.Player;

public sealed class EquipmentTests : PlayerTest
{
    [Fact]
    public void EveryControllerHasOneRigAndEveryItemAController()
    {
        var keys = Avatar.PlayerEquipmentViewController.ControllerKeys.Order().ToList();
        // Rigs not in use are inactive, so they have to be included to match the full list of
        // keys; sorting both sides makes their order irrelevant.
        var rigs = Avatar.Owner.FindAllBelow<HandsController>(includeInactive: true);
        Assert.Equal(keys, rigs.Select(rig => rig.ItemControllerType).Order());

        foreach (var family in ModelsData.AllItems.Values.GroupBy(item => item.BaseProperties.ItemControllerType))
        {
            // Items without a controller type are not held in the hands and have no rig to look
            // for.
            if (string.IsNullOrEmpty(family.Key))
                continue;
            // One item stands for its whole family, and exactly one rig may be active while it is
            // held.
            TakeFromShop(family.First().Id);
            Assert.Equal(family.Key, Assert.Single(rigs, rig => rig.Owner.Active).ItemControllerType);
            // Sends the player back to empty hands before the next family; the message carries the
            // selection that is to follow.
            EventBus.Instance.Publish(Topic.PlayerEvents, "ForceClosePad", ("SelectEmptyHands", (ItemHolder?)null));
        }
    }

    [Fact]
    public void AMoveMessageWithoutItsItemIsIgnored()
    {
        EnterEmptyRoom();
        var stool = PutDown<PlacedItem>("oak_stool");
        Take("SelectMop");
        (string, object?)[] messages = [("MoveFurniture", null), ("MoveCeilingItem", stool), ("Move", stool)];
        // Nothing is sent with the first name, the second comes with a stool, and the third is the
        // bare word Move. None of them may take the mop out of the hands.
        foreach (var (name, item) in messages)
            EventBus.Instance.Publish(Topic.CustomItemControllerEvents, name, item);
        Assert.IsType<MopItemController>(Held);
    }

    [Fact]
    public void FurnitureIsTurnedPlacedMovedAndSold()
    {
        EnterEmptyRoom();
        Money = 100;
        var stool = PutDown<PlacedItem>("oak_stool");
        // The stool's price has already been paid here, so the change is what should remain until
        // the sale.
        var (first, change) = (stool.Owner.Position, 100 - stool.MainItem.BaseProperties.ShopPrice);
        Take("SelectEmptyHands");

        // Taking another tool gives the move up.
        Grab();
        Take("SelectMop");
        Assert.Equal((false, first), (stool.IsMovingNow, stool.Owner.Position));

        Take("SelectEmptyHands");
        Grab();
        Game.Tap("RotateRightButton");
        AimAt(first + Direction.Right);
        Use();
        Assert.IsType<EmptyItemController>(Held);
        Assert.Equal(first.X + 1, stool.Owner.Position.X, 0.1f);
        // The move has turned the stool by a quarter and cost nothing.
        Assert.Equal((90, change), (stool.Owner.Euler.Y, Money));

        Take("SelectSaleTerminal");
        AimAt(MiddleOf(stool));
        // The terminal and the stool's price are fetched before the sale, because the stool is
        // gone after it.
        var (terminal, price) = (Assert.IsType<SaleTerminalItemController>(Held).Tool, stool.Price);
        Assert.Equal($"{price}$", terminal.PriceTextMesh.Text);
        Use(1);
        // The sale pays the current Price on top of the change, and the terminal, with nothing
        // left to price, shows dashes.
        Assert.Equal((true, change + price, "--"), (stool.IsGone, Money, terminal.PriceTextMesh.Text));

        void Grab()
        {
            // A press of 1.2 seconds on the stool picks it up and replaces the empty hands with
            // the moving controller.
            AimAt(MiddleOf(stool));
            Use(1.2f);
            Assert.IsType<MoveFurnitureItemController>(Held);
        }
    }

    [Fact]
    public void ThePdaKeepsItsPanelUntilTheSettingsRebuildIt()
    {
        Take("SelectPda");
        var panel = Assert.Single(Scene.FindAll<UiPlayerPdaPanel>());
        // Without a following selection the message is ignored and the panel stays in the scene.
        EventBus.Instance.Publish(Topic.PlayerEvents, "LeavePad");
        Assert.True(panel.MainRoot.IsActiveInScene);

        Leave("LeavePad");
        Take("SelectPda");
        // Leaving only hides the panel, so taking the PDA again must show the same object and not
        // a second one.
        Assert.Same(panel, Assert.Single(Scene.FindAll<UiPlayerPdaPanel>(), shown => shown.IsShowing));

        EventBus.Instance.Publish(Topic.PlayerEvents, "ReactivatePdaUi");
        Game.Play(0.5f);
        // Here the panel is really replaced: the old one is destroyed and the settings view is
        // present again.
        Assert.True(panel.IsGone);
        Assert.NotNull(Scene.Find<UiSettingsView>());
        Leave("ForceClosePad");

        void Leave(string message)
        {
            // The message names the rake as the next tool. Half a second later it must be in hand,
            // with the player's own camera on.
            EventBus.Instance.Publish(Topic.PlayerEvents, message, ("SelectRake", (ItemHolder?)null));
            Game.Play(0.5f);
            Assert.IsType<RakeItemController>(Held);
            Assert.True(Avatar.PlayerCameraFxController.PlayerCamera?.GetCamera()?.IsOn);
        }
    }

    [Fact]
    public void MoppingNeedsAnUnbrokenPressThatBeginsWithTheMopUp()
    {
        // Garbage is cleared away first, so that none of it lies between the crosshair and the
        // dirt.
        Room.RemoveAllGarbage();
        StandAt(MiddleOf(Floor) + Direction.Up * 0.2f);
        // The search aims at one spot after another and stops at the first that the crosshair
        // really meets, so the player is left aiming at the chosen one.
        var spot = Room.DirtySpots.First(dirt =>
        {
            AimAt(MiddleOf(dirt));
            return Avatar.WorldInteractionController.ObjectUnderCrosshair(5) == dirt.Owner;
        });

        // The selection is published directly and the press follows without a wait, so it begins
        // before the mop is up. Even three seconds of it clean nothing, and the hint remains.
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectMop");
        Use(3);
        AssertHint("ui-hint_clean_up");
        Use(1.5f);
        Assert.False(IsSounding("broom"));
        Press(Key.E);
        // This press and the one before it add up to three seconds, but neither reaches the two or
        // so that the work needs, and an interrupted press counts for nothing.
        Game.Play(1.5f);
        Assert.True(IsSounding("broom"));
        Assert.False(spot.IsGone);

        Take("SelectRake");
        // Changing the tool with the key still down ends both the sound and the hint.
        Assert.Equal((false, null), (IsSounding("broom"), Hint));
        Release(Key.E);
        Take("SelectMop");
        Use(2.1f);
        Assert.True(spot.IsGone);
    }

    [Fact]
    public void TheVacuumCleanerStartsOnlyOnShardsWhichNoOtherToolTakes()
    {
        EnterEmptyRoom();
        var shards = Scene.Add(new SceneObject("Shards") { Position = MiddleOf(Floor) + Direction.Right })
            .With(new Collider(new Box(default, new Vector3(0.3f))))
            .Add<VacuumCleanerGarbageInteractive>();
        AimAt(MiddleOf(shards));
        // With no vacuum cleaner in hand even a long press does nothing, and no hint invites one.
        Use(2.5f);
        Assert.Equal((false, null), (shards.IsGone, Hint));

        Take("SelectVacuumCleaner");
        AimAhead();
        // The key goes down while the player looks elsewhere; turning to the shards afterwards
        // does not start the work, however long it is held.
        Press(Key.E);
        AimAt(MiddleOf(shards));
        Use(2.5f);
        Assert.False(shards.IsGone, "The press began with nothing to suck up");

        AssertHint("ui-hint_clean_up");
        // A new press that begins on the shards removes them in just over two seconds.
        Use(2.1f);
        Assert.True(shards.IsGone);
    }

    /// <summary>
    /// The offsets from the middle of the floor suit a rack hung at 1.9, a lamp at 2.7 and a paint
    /// applied at floor level.
    /// </summary>
    [Theory]
    [InlineData("coat_rack", 0.6f, 1.9f, 2.2f)]
    [InlineData("enamel_pendant", 0, 2.7f, 1)]
    [InlineData("paint_navy", 0, 0, 1)]
    public void AMovedItemLooksAsItDidAndIsSavedInItsNewPlace(string id, float x, float y, float z)
    {
        EnterEmptyRoom();
        var place = MiddleOf(Floor) + new Vector3(x, y, z);
        TakeFromShop(id);
        AimAt(place);
        Use();
        Take("SelectEmptyHands");
        var item = Assert.Single(Scene.FindAll<PlacedItem>());
        // Position, colours and money are noted after the purchase, so later differences can come
        // only from the move.
        var (first, colors, money) = (item.Owner.Position, Colors(), Money);

        AimAt(MiddleOf(item));
        Use(1.2f);
        // While it is being moved, the item has all its materials in one marking colour.
        Assert.All(Colors(), color => Assert.Equal(item.MovedTemplateColor, color));
        AimAt(place + Direction.Left * 1.2f);
        Use();

        Assert.Equal(colors, Colors());
        Game.Restart();
        // The restart brings a new object from the save, so it is looked up again; it must stand
        // 1.2 to the left of its first place.
        Assert.Equal(first.X - 1.2f, Assert.Single(Scene.FindAll<PlacedItem>()).Owner.Position.X, 0.15f);
        Assert.Equal(money, Money);

        // Reads the materials anew at every call, so the same function serves before, during and
        // after the move.
        List<Color> Colors() => [.. item.MaterialsToColor.Select(link => link.GetSharedMaterial().Color)];
    }

    [Fact]
    public void APlayerWhoPutsAWardrobeOnTheirOwnFeetCanWalkOut()
    {
        EnterEmptyRoom();
        var start = Avatar.Owner.Position;
        // The wardrobe takes the player's own position, at floor height, so the two overlap from
        // the start.
        Staging.Put("wardrobe", Room, start with { Y = MiddleOf(Floor).Y });

        Hold(0.6f, Key.W);

        // The player must get clear of the wardrobe without being flung across the room, and the
        // height check rules out climbing on top of it.
        Assert.InRange(Vector3.Distance(start, Avatar.Owner.Position), 0.8f, 2.5f);
        Assert.Equal(start.Y, Avatar.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void TheTrimmerCutsTallGrassAndTheRakeSowsWhatAYardItemLeftBare()
    {
        var lawn = Assert.Single(Scene.FindAll<GrassManager>());
        // Garbage is removed so that aiming at the lawn does not meet it.
        Scene.FindAll<GarbageInteractive>().ForEach(garbage => garbage.Owner.Destroy());
        StandAt(Avatar.Owner.Position + new Vector3(2.5f, 0.1f, 2.5f));
        // Placing the bird bath and selling it again leaves bare tiles behind, which the rake
        // needs for its part.
        PutDown<PlacedItem>("bird_bath").Sell();
        Game.Play(1);

        (string, byte)[] tools =
            [("SelectRake", GrassManager.CanGrowUp), ("SelectGrassTrimmer", GrassManager.Overgrown)];
        // The rake works on bare tiles and the trimmer on overgrown ones, so each tool is measured
        // by the kind it should reduce.
        foreach (var (tool, kind) in tools)
        {
            var before = Count(kind);
            Take(tool);
            AimAt(Avatar.Owner.Position + Direction.Back * 2.2f);
            // Taking the tool and aiming change nothing yet; the press that follows must use up at
            // least one tile of the kind.
            Assert.Equal(before, Count(kind));
            Use(0.3f);
            Assert.InRange(Count(kind), 0, before - 1);
        }

        var bare = lawn.GrassStates.Index()
            .Where(tile => tile.Item == GrassManager.CanGrowUp)
            .Select(tile => tile.Index);
        // Soil has to show on exactly those tiles that are still bare, neither more nor fewer,
        // after both tools have worked.
        Assert.Equal(bare, lawn.TilesShowingSoil.Order());

        int Count(byte kind) => lawn.GrassStates.Count(state => state == kind);
    }
}
