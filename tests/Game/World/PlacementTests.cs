/*
 * Checks how goods are previewed, bought, moved, resold and restored, by playing the steps a
 * player would take. Most tests hold an item, aim from a standing point and press use, then read
 * the money, the placed items and the preview; picking something up again goes through WorkOn with
 * empty hands. The constructor clears the place before each case, so a test may expect to find
 * just the items it bought. Movement and return to empty hands take game time, which is why play
 * runs on before positions are compared.
 */
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Items.Shop;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Tests.Game.World;

public sealed class PlacementTests : WorldTest
{
    public PlacementTests() => ClearOut();

    private static Vector3 Aside => Middle + Direction.Back * 1.5f;

    // The grid snaps towards zero, and the crosshair meets a seat a little short of the point looked at: aimed this
    // far past the middle of the oak stool, the bowl snaps onto its middle.
    private static Vector3 Nudge => new(0.05f, 0, 0.05f);

    [Theory]
    [InlineData("oak_stool", 0, 0, 0)]
    [InlineData("putty_bucket", 0, 0, 0)]
    [InlineData("enamel_pendant", 0, 2.7f, 0)]
    [InlineData("coat_rack", -1, 1.6f, 2.2f)]
    public void TwoQuickPressesBuyOneItemWhichSellsForFourFifths(string id, float x, float y, float z)
    {
        // Money is read before anything is held or bought, so the difference at the end is the
        // full cost of both presses.
        var (money, price) = (Money, Item(id).BaseProperties.ShopPrice);
        Hold(id);
        Aim(Middle + new Vector3(x, y, z), Aside);

        // No game step is run between the presses, so the second arrives before the world has
        // moved on. It must neither charge again nor place a second item, and the preview must
        // stay in hand.
        PressUse();
        PressUse();

        var item = Assert.Single(Scene.FindAll<PlacedItem>());
        Assert.Equal((money - price, FourFifths(price), LivingRoom), (Money, item.Price, item.ParentRoomController));
        Assert.NotNull(Scene.Find<PlacementPreview>());
    }

    [Fact]
    public void EveryPlacedGoodOfTheShopSellsForFourFifthsOfItsPriceToTheNearestCoinAndAFreeOneForNothing()
    {
        var goods = InAppPurchasesController.ShopData.AllShopItems.Distinct()
            .Where(item => item.PrefabsProperties.Prefab is { Length: > 0 } && !item.PlacerProperties.Initialized)
            .ToList();
        // Guards the data: a price divisible by 5 has a whole four fifths and would not test the
        // rounding. A price of 7 does, as 5.6 becomes 6.
        Assert.Contains(goods, item => item.BaseProperties.ShopPrice % 5 != 0);

        var table = goods.Select(item => (item.Id, item.BaseProperties.ShopPrice, Bought: Resale(item, isFree: false),
            Free: Resale(item, isFree: true))).ToList();

        // Comparing whole rows checks each good in both ways at once: four fifths when bought, 0
        // when free.
        Assert.Equal(table.Select(row => (row.Id, row.ShopPrice, FourFifths(row.ShopPrice), 0)), table);

        // Initialises a fresh copy of the good without placing it through the player, so neither
        // money nor a valid spot is needed, and destroys it so that copies do not pile up.
        static int Resale(ItemBase item, bool isFree)
        {
            var made = AssetResourcesManager.InstantiateFromReferenceScaleSaving(item.PrefabsProperties.Prefab, null);
            var placed = made?.Find<PlacedItem>() ?? throw new InvalidDataException($"{item.Id} is no placed good");
            placed.Initialize(item, isFree);
            made.Destroy();
            return placed.Price;
        }
    }

    [Fact]
    public void EveryGoodsPreviewShowsItInTheColoursOfThePlacedGood()
    {
        var goods = ModelsData.AllItemsList.Where(item => item.PrefabsProperties.TemplatePrefab is { Length: > 0 }
            && !item.PlacerProperties.Initialized);
        // Makes sure that the filter still lets paints through, and not furniture alone.
        Assert.Contains(goods, item => item.Id == "paint_sunflower");

        Assert.All(goods, item =>
        {
            var preview = PreviewPool.GetTemplateController<PlacementPreview>(item)!;
            preview.SetSelectedItem(item);
            preview.UpdateTemplateColor(valid: true);
            var made = AssetResourcesManager.InstantiateFromReferenceScaleSaving(item.PrefabsProperties.Prefab, null)!;
            made.Require<PlacedItem>().Initialize(item, isFree: false);

            // Pairs mesh with colour, so a right colour on the wrong part fails. The check runs
            // one way: the placed good may show parts that its preview lacks.
            Assert.Empty(Colours(preview.Owner).Except(Colours(made)));
            made.Destroy();
            // The preview was taken from the pool, so it goes back there instead of being
            // destroyed.
            PreviewPool.PushTemplateToPull(item, preview);
        });

        static List<(Mesh, Color)> Colours(SceneObject tree) =>
        [
            .. from view in tree.Tree().SelectMany(node => node.Components.OfType<MeshView>())
            from slot in view.Slots.ToArray()
            select (slot.Mesh, slot.Material.Color),
        ];
    }

    [Fact]
    public void FurnitureStillColouredValidIsNotBoughtInsideAWall()
    {
        Hold("oak_stool");
        Aim(Middle, Aside);
        var (preview, money) = (Assert.Single(Scene.FindAll<PlacementPreview>()), Money);
        var stood = preview.Owner.Position;

        // Moving the player carries the aimed point along, by half the room's depth less 0.05,
        // which brings the stool up against the far wall and, with its own width, into it.
        Level.Player.Owner.Position += Direction.Forward * (FloorOf(LivingRoom).HalfSize.Z - 0.05f);
        // Stops as soon as the preview has moved, while it still holds the verdict from the old
        // place. The press must therefore judge the new place itself and not rely on CanPlace.
        Game.PlayUntil(() => preview.Owner.Position != stood);
        Assert.True(preview.CanPlace);
        PressUse();

        Assert.Equal(money, Money);
        Assert.Empty(Scene.FindAll<PlacedItem>());
    }

    [Fact]
    public void ABowlGoesOnFurnitureButNotOnTheFloor()
    {
        var seat = Buy("oak_stool", Middle, Aside).Owner.Require<Collider>().Bounds;
        Hold("fruit_bowl");
        // Aimed past the stool at the bare floor, where the press must place nothing.
        Aim(Middle + Direction.Right, Aside);
        PressUse();
        Assert.Empty(Level.SurfacePlacingItemsManager.PlacedItems);

        var bowl = Buy("fruit_bowl", (seat.Center with { Y = seat.Max.Y }) + Nudge, Aside);

        Assert.Equal(seat.Max.Y, bowl.Owner.Position.Y, 0.001f);
        Assert.Same(LivingRoom, bowl.ParentRoomController);
    }

    [Fact]
    public void ABowlStandsOnlyWhollyOnItsSupport()
    {
        var seat = Buy("oak_stool", Middle, Aside).Owner.Require<Collider>().Bounds;
        var top = (seat.Center with { Y = seat.Max.Y }) + Nudge;
        Hold("fruit_bowl");
        var preview = Assert.Single(Scene.FindAll<PlacementPreview>());

        Aim(top, Aside);
        Assert.True(preview.CanPlace);
        // The same aim as before, moved 0.15 sideways: the bowl still meets the seat but is no
        // longer wholly on it.
        Aim(top + Direction.Right * 0.15f, Aside);
        Assert.False(preview.CanPlace, $"Hanging half off the seat at {preview.Owner.Position}");
    }

    /// <summary>
    /// The offsets are measured from the middle of the top. On the stool 0.1 along one axis stands,
    /// but 0.1 along both is about 0.141 from the middle and does not. The turns of 45 degrees
    /// check that a round foot is not judged by the corners of a box.
    /// </summary>
    [Theory]
    [InlineData("oak_stool", 0, 0, 0, true)]
    [InlineData("oak_stool", 0.1f, 0, 0, true)]
    [InlineData("oak_stool", 0, -0.1f, 45, true)]
    [InlineData("oak_stool", 0.1f, 0.1f, 0, false)]
    [InlineData("oak_stool", 0.15f, 0, 0, false)]
    [InlineData("coffee_table", 0, -0.2f, 0, true)]
    [InlineData("coffee_table", 0, -0.2f, 45, true)]
    [InlineData("coffee_table", 0, -0.25f, 0, false)]
    public void ARoundFootStandsWhereverItLiesWhollyOnATop(string host, float x, float z, float turn, bool stands)
    {
        // Furniture may have several colliders; the one reaching highest is taken as its top.
        var top = Buy(host, Middle, Aside).Owner.Tree().SelectMany(node => node.Components.OfType<Collider>())
            .Select(solid => solid.Bounds).MaxBy(box => box.Max.Y);
        Hold("fruit_bowl");
        var preview = Scene.FindAll<SurfacePlacingItemTemplateController>().Single(preview => preview.IsWorking);
        preview.SetRotationAngle(turn);
        var spot = new Vector3(top.Center.X + x, top.Max.Y, top.Center.Z + z);

        // The grid snaps towards zero, and the middle of the living room is far from it on both sides.
        Aim(spot + new Vector3(0.025f, 0, 0.025f), spot with { Y = Middle.Y } + Direction.Back * 1.2f);

        var at = preview.Owner.Position;
        // Confirms that the grid put the bowl on the intended spot, since otherwise the verdict
        // below would be about another point.
        Assert.True(Vector3.Distance(spot, at) < 0.002f, $"At {at}, not {spot}");
        Assert.Equal(stands, preview.CanPlace);
    }

    [Fact]
    public void WhatStandsOnFurnitureTravelsWithItAndIsSoldWithIt()
    {
        var stool = Buy("oak_stool", Middle, Aside);
        var seat = stool.Owner.Require<Collider>().Bounds;
        var bowl = Buy("fruit_bowl", (seat.Center with { Y = seat.Max.Y }) + Nudge, Aside);
        // Kept in the stool's own space, so the same value must hold after the stool is both
        // turned and shifted.
        var onSeat = stool.Owner.ToLocal(bowl.Owner.Position);

        WorkOn(stool, BaseItemController.EmptyHands);
        Scene.Find<PlacementPreview>()?.Rotate(90);
        Aim(Middle + Direction.Left, Aside);
        PressUse();
        Game.Play(0.5f);

        Assert.True(Vector3.Distance(onSeat, stool.Owner.ToLocal(bowl.Owner.Position)) < 0.001f, "It rode along");
        Assert.Equal([bowl], stool.ItemsStandingOnIt());
        // Both prices are added up before the restart; afterwards the stool's own sale price has
        // to equal this sum, as it is sold with what stands on it.
        var (moved, worth) = (bowl.Owner.Position, stool.GetCurrentPrice() + bowl.GetCurrentPrice());
        Game.Restart();
        var restored = Assert.Single(Level.SurfacePlacingItemsManager.PlacedItems).Owner.Position;
        Assert.True(Vector3.Distance(moved, restored) < 0.001f, $"Saved at {restored}, not {moved}");

        var sold = Assert.Single(Level.FurnitureItemsManager.PlacedItems);
        Assert.Equal(worth, sold.Price);
        Assert.True(sold.Sell());
        // The bowl's removal is checked after a step of the game, not straight after the sale.
        Game.Step();
        Assert.Empty(Level.SurfacePlacingItemsManager.PlacedItems);
    }

    [Fact]
    public void WhileFurnitureIsMovedWhatStandsOnItIsSeenOnThePreviewAndNotAtTheOldPlace()
    {
        var stool = Buy("oak_stool", Middle, Aside);
        var seat = stool.Owner.Require<Collider>().Bounds;
        var bowl = Buy("fruit_bowl", (seat.Center with { Y = seat.Max.Y }) + Nudge, Aside);
        var onSeat = stool.Owner.ToLocal(bowl.Owner.Position);
        // The bowl's meshes serve as its fingerprint: views on the preview that draw the same
        // meshes are the carried copy.
        var looks = Views(bowl.Owner).Select(view => view.Mesh).ToList();

        WorkOn(stool, BaseItemController.EmptyHands);
        Aim(Middle + Direction.Left, Aside);
        var preview = Assert.Single(Scene.FindAll<PlacementPreview>(), preview => preview.IsWorking);
        var carried = Views(preview.Owner).Where(view => looks.Contains(view.Mesh)).ToList();

        // The bowl itself stays in the scene during the move, with its views switched off, so it
        // is not seen twice.
        Assert.DoesNotContain(Views(bowl.Owner), view => view.IsWorking);
        Assert.Equal(looks, carried.Select(view => view.Mesh));
        Assert.True(Vector3.Distance(preview.Owner.ToWorld(onSeat), carried[0].Owner.Position) < 0.001f,
            $"Carried to {carried[0].Owner.Position}, not onto the seat at {preview.Owner.ToWorld(onSeat)}");

        // Going back to empty hands cancels the move. The bowl must show again and no visible copy
        // of its meshes may remain outside it.
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectEmptyHands");
        Game.Play(0.5f);
        Assert.All(Views(bowl.Owner), view => Assert.True(view.IsWorking));
        Assert.DoesNotContain(Scene.FindAll<MeshView>(), view => view.IsWorking && looks.Contains(view.Mesh)
            && !view.Owner.IsUnder(bowl.Owner));

        static List<MeshView> Views(SceneObject tree) =>
            [.. tree.Tree().SelectMany(node => node.Components.OfType<MeshView>())];
    }

    [Fact]
    public void FurnitureIsNotMovedWhereWhatStandsOnItWouldNotFit()
    {
        var stool = Buy("oak_stool", Middle, Aside);
        var seat = stool.Owner.Require<Collider>().Bounds;
        Buy("fruit_bowl", (seat.Center with { Y = seat.Max.Y }) + Nudge, Aside);
        // The middle of the shelf hangs 0.1 above the height of the seat, over the target place,
        // so it is in the way of the bowl and not of the floor below.
        var shelf = Middle + Direction.Left + Direction.Up * (seat.Max.Y - Middle.Y + 0.1f);
        var board = new Collider(new Box(default, new Vector3(1, 0.1f, 1)));
        Scene.Add(new SceneObject("Low shelf") { Position = shelf }.With(board));

        WorkOn(stool, BaseItemController.EmptyHands);
        Aim(Middle + Direction.Left, Aside);
        var preview = Assert.Single(Scene.FindAll<PlacementPreview>(), preview => preview.IsWorking);
        Assert.False(preview.CanPlace, "The bowl would go through the shelf");
        PressUse();
        Game.Play(0.5f);

        Assert.Equal(seat.Center, stool.Owner.Require<Collider>().Bounds.Center);
    }

    [Theory]
    [InlineData("coat_rack", 90)]
    [InlineData("coat_rack", 270)]
    [InlineData("coat_rack", 315)]
    [InlineData("oak_stool", 270)]
    [InlineData("enamel_pendant", 315)]
    public void AMoveStartsAtTheItemsOwnAngle(string id, float angle)
    {
        var at = Middle + id switch
        {
            "coat_rack" => new Vector3(-1, 1.6f, 2.2f),
            "oak_stool" => default,
            _ => new Vector3(0, 2.7f, 0)
        };
        var standing = id == "coat_rack" ? Middle + new Vector3(-1, 0, 1) : Aside;
        // Done by hand instead of through Buy, because the preview has to be turned before the
        // press.
        Hold(id);
        Scene.Find<PlacementPreview>()?.Rotate(angle);
        Aim(at, standing);
        PressUse();
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectEmptyHands");
        Game.Play(0.5f);
        var item = Assert.Single(Scene.FindAll<PlacedItem>());
        var turned = item.Owner.Rotation;

        // The item is picked up and put down at the same spot without turning the preview, so any
        // change of angle comes from the move itself.
        WorkOn(item, BaseItemController.EmptyHands);
        Aim(at, standing);
        PressUse();
        Game.Play(0.5f);

        Assert.False(item.IsMovingNow);
        // A quaternion and its negative are the same rotation, hence the absolute value. Above
        // 0.9999 the two angles differ by less than about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(turned, item.Owner.Rotation)) > 0.9999f,
            $"Came back turned {item.Owner.Euler} instead of {turned.ToEuler()}");
    }

    [Fact]
    public void CopiesOfOneItemAddLessComfortThanOne()
    {
        LivingRoom.SpawnFurnitureInRoom([new("oak_stool", 6)], isWorkLocation: false);
        var (comfort, cost, stool) = (0f, 0, Item("oak_stool").BaseProperties);

        Level.FurnitureItemsManager.GetItemsComfortCoefficientAndTotalCost(ref comfort, ref cost);

        // Six stools together give about 0.676 of the comfort of a single one, while their cost
        // still adds up in full. Both totals are passed by reference and start from zero.
        Assert.Equal(0.676f * stool.ComfortCoefficient, comfort, 0.002f);
        Assert.Equal(6 * stool.ShopPrice, cost);
    }

    [Fact]
    public void AYardItemKeepsGrassAwayWhereverItIsMovedForFree()
    {
        var spot = OpenLawn();
        var bath = Buy("bird_bath", spot + Direction.Left * 0.8f, spot + Direction.Back);
        // Money is read after the purchase, so the equal amount at the end shows that the move
        // cost nothing.
        var (first, money) = (bath.Owner.Position, Money);
        Assert.Equal(GrassManager.InvalidTile, StateAt(first));

        WorkOn(bath, BaseItemController.EmptyHands);
        // The new place is 1.6 from the old one, far enough that the nearest tile to each can be
        // told apart.
        Aim(spot + Direction.Right * 0.8f, spot + Direction.Back);
        PressUse();
        Game.Play(0.5f);

        Assert.Equal((GrassManager.CanGrowUp, GrassManager.InvalidTile),
            (StateAt(first), StateAt(bath.Owner.Position)));
        Assert.Equal(BareTiles(), Lawn.TilesShowingSoil.Order());
        // Taken before closing, to compare the lawn drawn after the relaunch with what it was and
        // not with a fresh calculation.
        var bare = BareTiles();
        Game.Close();
        Game.Relaunch().Arrive();
        Assert.Equal(bare, Lawn.TilesShowingSoil.Order());
        Assert.Equal(money, Money);
        Assert.Null(Scene.Find<PlacementPreview>());

        // Looks up the state of the tile whose centre is nearest; Index pairs each tile with its
        // position, which is also its place in GrassStates.
        static byte StateAt(Vector3 point) =>
            Lawn.GrassStates[Lawn.GrassTiles.Index().MinBy(tile => Vector3.Distance(tile.Item.Center, point)).Index];
    }

    [Fact]
    public void AFilledSlotRefusesASecondDoor()
    {
        var slot = LivingRoom.Placers.First(placer => placer.PlacerType == "single_door");
        // Empties the slot if it came with a door. Money is read only after this, so the proceeds
        // do not disturb the sum.
        slot.Owner.FindBelow<ISaleObject>()?.Sell();
        var money = Money;
        Hold("single_door_oak");
        Aim(slot.Owner.Position + Direction.Up, slot.Owner.ToWorld(Direction.Back * 1.5f));

        PressUse();
        PressUse();

        var door = Assert.Single(slot.Owner.FindAllBelow<InteriorPlacerItemPlacedController>());
        Assert.Equal((money - door.MainItem.BaseProperties.ShopPrice, "single_door_oak"), (Money, door.MainItem.Id));
    }

    [Fact]
    public void EveryDoorAndWindowOpensAndSellsFromEitherSide()
    {
        var items = ModelsData.AllItemsList.Where(item => item.PlacerProperties.Initialized);
        Assert.All(from item in items from side in new[] { -1, 1 } select (item, side), test =>
        {
            var (item, side) = test;
            var isDoor = item.PlacerProperties.PlacerType.EndsWith("door", StringComparison.Ordinal);
            // Each case builds its own slot at the same place, a window 1 higher than a door, and
            // destroys it at the end so that the next does not stand inside it.
            var slot = Scene.Add(new SceneObject { Position = Middle + Direction.Up * (isDoor ? 0 : 1) })
                .With(new Collider(new Box(default, Vector3.One)) { IsTrigger = true })
                .Add(new InteriorPlacer { PlacerType = item.PlacerProperties.PlacerType });
            slot.PlaceItemHere(item, isItemPlacedForWork: false, notifyManager: false);
            // Starts 1 away on the player's side with a range of 1.1, so it ends just past the
            // middle of the slot and has to hit something solid there while the item is closed.
            Assert.True(Probe.Ray(new Ray(Middle + new Vector3(0, 1.3f, side), Direction.Back * side), 1.1f, out _,
                Layers.Tangible, Triggers.Ignore), "No ray slips between its leaves");
            var (target, feet) = (Middle + new Vector3(0.25f, 1.3f, 0), Middle + new Vector3(0.25f, 0, 1.3f * side));
            Aim(target, feet);

            var aimedAt = Level.Player.WorldInteractionController.ObjectUnderCrosshair(2);
            // Doors and windows sell for three quarters of the price, rounded down by integer
            // division: 50 gives 150 / 4 = 37.
            Assert.Equal(item.BaseProperties.ShopPrice * 3 / 4, aimedAt?.Find<ISaleObject>()?.Price);
            PressUse();
            Game.Play(1);

            // Just one part may open, even where there are two leaves; the aim 0.25 beside the
            // middle picks which.
            var opened = Assert.Single(slot.Owner.FindAllBelow<OpeningPart>(), part => part.IsOpened);
            // For a hinged leaf, the product with side is negative when it points away from the
            // player, and beyond 0.99 it stands within about 8 degrees of a right angle to the
            // wall.
            Assert.True(opened is not RotatingDoor
                || opened.Owner.Right.Z * side < -0.99f, "It swings away from the player");
            // With one leaf of a double door open, the way through lies off the middle, so the
            // walk is shifted to that side.
            var lane = item.PlacerProperties.PlacerType == "double_door" ? 0.4f : 0.05f;
            Assert.True(!isDoor || CanWalkAcross(feet with { X = Middle.X + lane }, Direction.Back * side));
            slot.Owner.Destroy();
        });
    }

    [Fact]
    public void EveryGoodThatIsSoldToBePlacedComesWithItsPreview()
    {
        var goods = ModelsData.AllItemsList.Where(item => item.PrefabsProperties.TemplatePrefab is { Length: > 0 });
        Assert.NotEmpty(goods);
        Assert.All(goods, item =>
        {
            // Each good is held straight after the last, so finding a single preview also shows
            // that the previous one has gone.
            Hold(item.Id);
            Assert.Same(item, Assert.Single(Scene.FindAll<ItemPreview>()).SelectedItem);
        });
    }

    /// <summary>Four fifths of a price to the nearest whole coin, halves to the even one, worked out exactly.</summary>
    private static int FourFifths(int price) => (int)Math.Round(price * 4m / 5, MidpointRounding.ToEven);

    /// <summary>
    /// Walks 50 steps of 0.05, at most 2.5 in all, and asks for more than 2. From 1.3 before a
    /// door, that means getting at least 0.7 beyond it, which a closed or badly swung leaf would
    /// prevent.
    /// </summary>
    private static bool CanWalkAcross(Vector3 start, Vector3 direction)
    {
        var player = Level.Player.Owner;
        player.Position = start;
        for (var step = 0; step < 50; step++)
            player.Require<Walker>().Move(direction * 0.05f);
        return Vector3.Dot(player.Position - start, direction) > 2;
    }
}
