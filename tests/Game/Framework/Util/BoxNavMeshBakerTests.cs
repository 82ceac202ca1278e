/*
 * Checks which ground BoxNavMeshBaker makes walkable, when its map appears and when it goes out of
 * use. The constructor lays a floor from -19 to 19 and prepares a baker; tests then place sources,
 * call Bake, let time pass and read the area at a point from WalkableMaps. In the results 3 is
 * plain ground, and null means that nothing there can be walked on.
 */
using FreshCoat.Engine.Navigation;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Tests.Engine.Physics;

namespace FreshCoat.Tests.Game.Framework.Util;

public sealed class BoxNavMeshBakerTests : PhysicsTest
{
    private static readonly Box Plot = new(default, new Vector3(40, 12, 40));

    private readonly BoxNavMeshBaker _baker;

    public BoxNavMeshBakerTests()
    {
        Floor(half: 19);
        // The mask takes in every layer except 8, which one obstacle below is moved to.
        _baker = Scene.Add("Baker").Add(new BoxNavMeshBaker { SeenLayers = ~(1 << 8) });
        _baker.Initialize();
    }

    [Fact]
    public void TheWalkableGroundIsWorkedOutFromTheSources()
    {
        // Sources stand side by side along X so that each spot is affected by one of them. This
        // wall is only 0.02 thick and must still block the ground beside it.
        Block(new(-16.01f, 0, -1), new(-15.99f, 2, 1));
        // A gap of 0.7 under the table is too low to walk through, while the 2.5 under the balcony
        // is enough.
        Block(new(-15, 0.7f, -1), new(-13, 0.75f, 1));
        Block(new(-12, 2.5f, -1), new(-10, 2.7f, 1));
        Block(new(-9, 0, -1), new(-7, 0.2f, 1)).Owner.Add(new NavigationModifier { Area = 5 });
        Obstacle(-5).IsTrigger = true;
        Obstacle(-3).Owner.Add<NavigationAgent>();
        Obstacle(-1).Owner.Layer = 8;
        Obstacle(1).Owner.MoveUnder(Scene.Add("Group").With(new NavigationModifier { IsIgnored = true }), true);
        // The modifier names agent type 4, so its ignoring does not reach this baker and the
        // obstacle still blocks.
        Obstacle(3).Owner.Add(new NavigationModifier { IsIgnored = true, AgentTypes = [4] });
        var pond = Scene.Add("Pond").With(new NavigationVolume(new Box(default, Vector3.One), area: 6));
        (pond.Position, pond.LocalScale) = (new Vector3(6, 0, 0), new Vector3(-3, 1, 1));
        Scene.Add("Land").Add(new Terrain(new Vector3(20, 1, 20), [new(new Vector3(0.5f, 0, 0), 45)]));
        var roof = Block(new(0, 0, -1), new(4, 0.1f, 1)).Owner;
        (roof.Position, roof.Euler) = (new Vector3(13, 0, 0), new Vector3(0, 0, 60));
        (string What, float X, float Y, int? Area)[] spots =
        [
            ("open ground", -17, 0, 3), ("the brink", -18.9f, 0, null), ("beside a thin wall", -15.9f, 0, null),
            ("under a table", -14, 0, null), ("under a balcony", -11, 0, 3), ("on it", -11, 2.7f, 3),
            ("a marked step", -8, 0.2f, 5), ("a trigger", -5, 0, 3), ("an agent", -3, 0, 3),
            ("a layer left out", -1, 0, 3), ("an ignored group", 1, 0, 3), ("ignored for others", 3, 0, null),
            ("a scaled volume", 7.2f, 0, 6), ("a tree", 10, 0, null), ("its top", 10, 0.5f, null),
            ("a steep roof", 14.1f, 2.1f, null),
        ];

        _baker.Bake(Plot, delay: 0);
        Play(0.5f);

        // Each spot is copied with the area found, so a failure shows the name of the spot that
        // differs.
        Assert.Equal(spots, spots.Select(spot => spot with { Area = WalkableMaps.AreaAt(new(spot.X, spot.Y, 0.1f)) }));
    }

    [Fact]
    public void TheMapComesAfterTheDelayKeepsToItsBoundsAndIsOutOfUseInThePool()
    {
        // The box is 4 wide around the origin, so the point at 3 must stay without a map
        // throughout. The steps build on one another and must keep their order.
        _baker.Bake(new Box(default, new Vector3(4)), delay: 1);
        (Action Act, int? Area)[] steps =
        [
            (() => Play(0.9f), null), (() => Play(0.2f), 3), (_baker.OnObjectPulled, null),
            (_baker.OnObjectGetFromPull, 3), (_baker.ManualDestory, null),
        ];

        Assert.All(steps, step =>
        {
            step.Act();
            Assert.Equal((step.Area, null), (WalkableMaps.AreaAt(default), WalkableMaps.AreaAt(Direction.Right * 3)));
        });
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void VolumesAreGatheredOnceUntilTheyAreForgotten(bool forget, int area)
    {
        var patch = new Box(default, new Vector3(2));
        _baker.Bake(patch, delay: 0);
        Step(5);
        // The pond arrives after the first bake has gathered the volumes, so the second bake sees
        // it only if the static data was cleared in between.
        Scene.Add("Pond").Add(new NavigationVolume(patch, area: 6));

        if (forget)
            BoxNavMeshBaker.ClearStaticData();
        _baker.Bake(patch, delay: 0);
        Step(5);

        Assert.Equal(area, WalkableMaps.AreaAt(default));
    }

    private static Collider Obstacle(float x) => Block(new(x - 0.5f, 0, -0.5f), new(x + 0.5f, 1, 0.5f));
}
