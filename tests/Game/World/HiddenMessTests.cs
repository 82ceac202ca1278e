/*
 * Tests that mess a player cannot reach is moved to where they can. Each test marks a doorway,
 * generates mess, walls part of the room off with colliders and plays on so that the room can
 * notice. The marked doorway lies in the corner opposite the nook, which leaves the open part of
 * the room as the side to be reached.
 */
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Tests.Game.World;

public sealed class HiddenMessTests : WorldTest
{
    [Fact]
    public void NoMessIsLeftInACornerThatFurnitureHasWalledOff()
    {
        var floor = MarkADoorway();
        // The nook is the floor's lowest corner, reaching 1.4 m into the room. Two screens are
        // enough to close it, since the room's own walls form the other sides.
        var nook = Box.Between(floor.Min - new Vector3(0.1f), floor.Min + new Vector3(1.4f, 2.6f, 1.4f));
        Scene.Add("Screens").With(
            new Collider(nook.Face(Direction.Right).Grown(0.05f)),
            new Collider(nook.Face(Direction.Forward).Grown(0.05f)));

        // The coefficients are high so that some garbage lands in the small nook.
        LivingRoom.GenerateDirt("", dirtyCoefficient: 2, garbageCoefficient: 4, canSpawnWallHoles: true);
        Game.Play(1.5f);
        var dropped = LivingRoom.Garbage.Count;
        // Without a piece in the nook at this point, the check after the wait would prove nothing.
        Assert.Contains(LivingRoom.Garbage, piece => nook.Contains(piece.Owner.Position));
        Game.Play(3);

        Component[] mess = [.. LivingRoom.Garbage, .. LivingRoom.DirtySpots, .. LivingRoom.Holes];
        Assert.DoesNotContain(mess, piece => nook.Contains(piece.Owner.Position));
        // The number of pieces is unchanged, so garbage was moved and not removed.
        Assert.Equal(dropped, LivingRoom.Garbage.Count);
        Assert.NotEmpty(LivingRoom.DirtySpots);
    }

    [Fact]
    public void GarbageThatIsScreenedOffAfterwardsIsPutDownOnTheFloorAndSavedThere()
    {
        MarkADoorway();
        var level = FloorOf(LivingRoom).Max.Y;
        LivingRoom.GenerateDirt("", dirtyCoefficient: 0, garbageCoefficient: 1, canSpawnWallHoles: false);
        Game.Play(1.5f);
        // One heap and one loose piece are taken, so that both kinds are tried.
        GarbageInteractive[] hidden =
        [
            LivingRoom.Garbage.First(IsHeap), LivingRoom.Garbage.First(piece => !IsHeap(piece)),
        ];
        // The closets go up only after the garbage has come to rest, each centred on its piece but
        // standing at floor level.
        var closets = hidden.Select(piece => Closet(piece.WorldBounds.Center with { Y = level })).ToList();
        Game.Play(3);

        Assert.All(hidden.Zip(closets), pair =>
        {
            var (piece, closet) = pair;
            Assert.False(closet.Contains(piece.WorldBounds.Center));
            // The lowest point of the piece is compared, so it has to lie on the floor and not
            // hang above it or sit on something.
            Assert.Equal(level, piece.WorldBounds.Min.Y, tolerance: 0.05f);
        });
        var heap = hidden[0].Owner.Position;
        Game.Restart();
        // The heap has to come back within a centimetre of its new place, which shows that the
        // move was saved.
        var restored = Assert.Single(LivingRoom.Garbage, piece => Vector3.Distance(piece.Owner.Position, heap) < 0.01f);
        Assert.Equal(level, restored.WorldBounds.Min.Y, tolerance: 0.01f);
    }

    private static bool IsHeap(GarbageInteractive piece) => piece.GetSaveModel().PrefabName == "GarbageHeapPrefab";

    /// <summary>Clears the living room and marks the corner opposite the floor's lowest as a doorway.</summary>
    private Box MarkADoorway()
    {
        // Existing things and dirt go first, so that the mess found later is what the test
        // generated.
        ClearOut();
        LivingRoom.ClearAllDirtySpotsAndWallHoles();
        var floor = LivingRoom.Floors[0].Owner.Require<TileSurfaceBaker>().Bounds;
        Scene.Add(new SceneObject("Doorway") { Layer = Layers.NoPlaceZones })
            .With(new Collider(new Box(floor.Max, new Vector3(1.5f))), new NoPlaceableZone());
        return floor;
    }

    /// <summary>Walls off a square of floor, 1.4 m across, from the rest of the room.</summary>
    private static Box Closet(Vector3 middle)
    {
        // Raising the centre by 1.3 m, half the height of 2.6 m, stands the box on the floor. Only
        // the four sides get colliders; top and bottom stay open.
        var closet = new Box(middle + Direction.Up * 1.3f, new Vector3(1.4f, 2.6f, 1.4f));
        Scene.Add("Closet").With(
            [.. new[] { Direction.Left, Direction.Right, Direction.Forward, Direction.Back }
                .Select(side => new Collider(closet.Face(side).Grown(0.02f)))]);
        return closet;
    }
}
