/*
 * Drives a running game and reads the scene to check what rooms do with dirt, wall holes,
 * finishes, spawned furniture and doorways. Tests about holes start from WallWithHoles, which
 * wipes the living room before it generates damage, so that nothing left from start-up is counted.
 * The doorway test first measures the doors with LeafReach on a temporary slot, then builds the
 * rooms of each plan and holds those reaches against the zones that keep things out. The other
 * tests set up their state directly on a room, a wall or a lamp.
 */
using FreshCoat.Content.Locations;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Tests.Game.World;

public sealed class HouseTests : WorldTest
{
    private const int PuttyKnife = BaseItemController.PuttyKnifeSurfaceHands;
    private const int Roller = BaseItemController.PaintRollerSurfaceHands;

    [Fact]
    public void GeneratedMessEndsUpInItsOwnRoom()
    {
        Game.Play(5);

        Assert.All(Rooms, room =>
        {
            var floor = FloorOf(room);
            // The room's air is its floor box stretched 3 upwards, with a margin of 0.05 so that a
            // piece lying against the edge still counts as inside.
            var air = floor.Union(floor with { Center = floor.Center + 3 * Direction.Up }).Grown(0.05f);
            Assert.NotEmpty(room.DirtySpots);
            Assert.NotEmpty(room.Garbage);
            Assert.All(room.DirtySpots, spot => Assert.True(spot.Owner.Require<MeshView>().Mesh.TriangleCount > 0));
            Assert.All(room.Garbage,
                piece => Assert.True(air.Contains(piece.Owner.ToWorld(piece.Bounds.Center)), $"{piece.Owner}"));
        });
    }

    [Fact]
    public void AFinishCoversPuttiedHoles()
    {
        var (room, wall, holes) = WallWithHoles();
        // Holes on other walls are not worked on, so the room's count must fall to this number and
        // not to zero.
        var others = room.Holes.Count - holes.Count;
        Assert.False(wall.CheckHolesIsPuttied());

        holes.ForEach(hole => WorkOn(hole, PuttyKnife));
        Assert.True(wall.CheckHolesIsPuttied());
        // Putty alone takes no hole off the room's count; the finish rolled over it does.
        Assert.Equal(others + holes.Count, room.GetWallHolesCountInThisRoom());
        WorkOn(wall, Roller, "paint_sage");

        Assert.Equal((SurfaceState.Paint, others), (wall.CurrentSurfaceState, room.GetWallHolesCountInThisRoom()));
        Assert.All(holes, hole => Assert.True(hole.IsGone));
    }

    [Fact]
    public void PaidCleaningGivesAWallBackTheFinishItHadBeforeItsHoles()
    {
        var (_, wall, _) = WallWithHoles();
        // Read while the wall still has holes: the save model gives the finish beneath them, and
        // cleaning must bring back that same instance.
        var before = wall.GetSaveModel().CurrentItem;

        PlayerRealtyHelper.ClearDirtInHouse();

        Assert.Same(before, wall.AppliedItem);
        Assert.NotEqual(SurfaceState.WithHoles, wall.CurrentSurfaceState);
        Assert.True(wall.CheckHolesIsPuttied());
        Assert.False(PlayerRealtyHelper.CanClearDirtInHouse());
    }

    [Fact]
    public void RepaintingFadesAndCancellingGoesBack()
    {
        var wall = LivingRoom.Walls[0].InteractiveSurface;
        var (white, navy) = (Item("paint_white"), Item("paint_navy"));
        wall.SetState(white, notifyOnChanged: false);

        wall.StartInteract(coefficient: 2, Roller, navy);
        // At coefficient 2, an interaction of 1.25 has to report 0.5, so the wall shows the colour
        // halfway between white and navy.
        Assert.Equal(0.5f, wall.Interact(1.25f));
        Assert.Equal(Color.Mix(white.SurfaceProperties.Color, navy.SurfaceProperties.Color, 0.5f),
            wall.MeshFilter.MaterialAt().Color);
        wall.CancelInteract();

        Assert.Equal((white, white.SurfaceProperties.Color), (wall.AppliedItem, wall.MeshFilter.MaterialAt().Color));
    }

    [Fact]
    public void ABareRoomAndALampWithoutALightDoNoHarm()
    {
        var room = Scene.Add("Shed").Add(new RoomController { UniqueId = "shed" });
        var lamp = Scene.Add("Lamp").Add<LightSource>();
        var placed = Scene.FindAll<PlacedItem>().Count;
        Game.Step();

        // The shed is a bare controller with nothing below it, so spawning has to end without
        // placing anything, which the unchanged count shows.
        room.SpawnFurnitureInRoom([new("coat_rack", 1), new("oak_stool", 1)], isWorkLocation: false);
        lamp.Use();

        Assert.Equal((0, placed), (room.GetSurfaceItemsComfort(), Scene.FindAll<PlacedItem>().Count));
        Assert.Equal(["Can't find Light on Lamp"], Game.TakeErrors());
    }

    [Fact]
    public void GeneratedFurnitureOverlapsNothing()
    {
        ClearOut();

        LivingRoom.SpawnFurnitureInRoom([new("oak_stool", 15), new("coat_rack", 6)], isWorkLocation: true);

        // All fifteen stools must find a place, while one of the six racks is enough.
        Assert.Equal(15, Level.FurnitureItemsManager.GetPlacedItemCountInRoom(Item("oak_stool"), "living_room"));
        Assert.NotEmpty(Level.WallFurnitureItemsManager.PlacedItems);
        Assert.All(Scene.FindAll<PlacedItem>(), item =>
        {
            // Shrunk a little so that merely touching a wall, the floor or a neighbour is no
            // overlap. The probe's buffer of two is enough to tell the item alone, a count of 1,
            // from an item with company.
            var box = item.Owner.Require<Collider>().Bounds.Grown(-0.004f);
            Assert.Equal(1,
                Probe.AllInBox(box.Center, box.HalfSize, Quaternion.Identity, new Collider[2], Layers.Tangible));
            Assert.True(Vector3.Dot(item.Owner.Forward, Middle - item.Owner.Position) > 0);
            Assert.Equal(0, item.Price);
        });
    }

    [Fact]
    public void NothingIsPutSoNearADoorwayThatAnOpenLeafFencesOffTheRoom()
    {
        var radius = Level.Player.Owner.Require<Walker>().Radius;
        // Maps each door type to the reaches of its leaves. A lookup gives an empty group for a
        // missing key, so slots of other types, such as windows, add no case below.
        var leaves = ModelsData.AllItemsList
            .Where(item => item.PlacerProperties.Initialized
                && item.PlacerProperties.PlacerType.EndsWith("door", StringComparison.Ordinal))
            .ToLookup(item => item.PlacerProperties.PlacerType, LeafReach);
        Assert.NotEmpty(leaves["single_door"]);
        foreach (var (name, plan) in Sites.Plans)
        {
            var before = Scene.Roots.ToHashSet();
            // Runs as many steps of the recipe as the plan has rooms; the roots that are new
            // afterwards are taken as those rooms.
            SceneLoader.Recipes.Single(recipe => recipe.Name == name).Steps().Take(plan().Rooms.Count).ToList()
                .ForEach(step => step());
            var rooms = Scene.Roots.Where(root => !before.Contains(root)).ToList();
            var zones = rooms.SelectMany(room => room.FindAllBelow<NoPlaceableZone>())
                .SelectMany(zone => zone.Owner.FindAllBelow<Collider>()).ToList();
            Assert.All(
                from slot in rooms.SelectMany(room => room.FindAllBelow<InteriorPlacer>())
                from reach in leaves[slot.PlacerType].SelectMany(reaches => reaches)
                from side in new[] { -1, 1 }
                select (slot.Owner, reach, side),
                test =>
                {
                    // Opened into either room, the leaf stands out so far from the wall, and a body has to get past it.
                    var (slot, reach, side) = test;
                    // A leaf reaching 0.9 and a body of radius 0.3, for example, put this point
                    // 0.9 + 0.6 = 1.5 from the slot.
                    var beyond = slot.Position + slot.Forward * side * (reach + 2 * radius) + Direction.Up;
                    Assert.True(zones.Exists(zone => zone.Bounds.Contains(beyond)), $"{name}: {slot.Name}");
                });
            rooms.ForEach(room => room.Destroy());
        }
    }

    /// <summary>How far from the middle of the wall each hinged leaf of a door reaches when it is open.</summary>
    private static List<float> LeafReach(ItemBase item)
    {
        var slot = Scene.Add(new SceneObject())
            .With(new Collider(new Box(default, Vector3.One)) { IsTrigger = true })
            .Add(new InteriorPlacer { PlacerType = item.PlacerProperties.PlacerType });
        slot.PlaceItemHere(item, isItemPlacedForWork: false, notifyManager: false);
        var reaches = slot.Owner.FindAllBelow<RotatingDoor>().ConvertAll(door =>
        {
            var leaf = door.Owner.FindAllBelow<Collider>().Select(collider => collider.Bounds)
                .Aggregate((a, b) => a.Union(b));
            var (hinge, along) = (door.Owner.Position, slot.Owner.Right);
            // The bounds are those of the closed leaf, which lies along the wall. Its farthest
            // edge from the hinge is what stands out once it has turned a quarter, and the hinge's
            // own distance from the middle of the wall is added below.
            var length = MathF.Max(MathF.Abs(Vector3.Dot(leaf.Max - hinge, along)),
                MathF.Abs(Vector3.Dot(leaf.Min - hinge, along)));
            return MathF.Abs(Vector3.Dot(hinge - slot.Owner.Position, slot.Owner.Forward)) + length;
        });
        slot.Owner.Destroy();
        return reaches;
    }

    /// <summary>
    /// Returns the wall that bears the room's first hole, with that wall's holes only; the room may
    /// have more on other walls. Indexing the first hole fails the test if none was generated.
    /// </summary>
    private static (RoomController Room, InteractiveSurface Wall, List<BrickHoleInteractive> Holes) WallWithHoles()
    {
        var room = LivingRoom;
        room.ClearAllDirtySpotsAndWallHoles();
        room.GenerateDirt("", dirtyCoefficient: 1, garbageCoefficient: 0, canSpawnWallHoles: true);
        var wall = room.Holes[0].Owner.FindAbove<InteractiveSurface>();
        Assert.NotNull(wall);
        return (room, wall, wall.Owner.FindAllBelow<BrickHoleInteractive>());
    }
}
