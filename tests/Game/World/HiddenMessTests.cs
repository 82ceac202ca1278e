using FreshCoat.Content.Locations.Plans;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Tests.Game.World;

public sealed class HiddenMessTests : WorldTest
{
    [Fact]
    public void NoMessIsLeftInACornerThatFurnitureHasWalledOff()
    {
        ClearOut();
        LivingRoom.ClearAllDirtySpotsAndWallHoles();
        var floor = LivingRoom.Floors[0].Owner.Require<TileSurfaceBaker>().Bounds;
        var nook = Box.Between(floor.Min - new Vector3(0.1f), floor.Min + new Vector3(1.4f, 2.6f, 1.4f));
        Scene.Add("Screens").With(
            new Collider(nook.Face(Direction.Right).Grown(0.05f)),
            new Collider(nook.Face(Direction.Forward).Grown(0.05f)));
        Scene.Add(new SceneObject("Doorway") { Layer = Layers.NoPlaceZones })
            .With(new Collider(new Box(floor.Max, new Vector3(1.5f))), new NoPlaceableZone());

        LivingRoom.GenerateDirt("", dirtyCoefficient: 2, garbageCoefficient: 4, canSpawnWallHoles: true);
        Game.Play(1.5f);
        var dropped = LivingRoom.Garbage.Count;
        Assert.Contains(LivingRoom.Garbage, piece => nook.Contains(piece.Owner.Position));
        Game.Play(3);

        Component[] mess = [.. LivingRoom.Garbage, .. LivingRoom.DirtySpots, .. LivingRoom.Holes];
        Assert.DoesNotContain(mess, piece => nook.Contains(piece.Owner.Position));
        Assert.Equal(dropped, LivingRoom.Garbage.Count);
        Assert.NotEmpty(LivingRoom.DirtySpots);
    }
}
