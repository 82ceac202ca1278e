/*
 * Checks ray and overlap queries against colliders of the different forms, mostly by reading the
 * height of the first surface below a point with HeightAt. Changes to objects are queried at once,
 * with no Step between, so the physics world has to pick them up by itself. Filters by layer,
 * trigger and unseen colliders are tested together with the order of results, exact touching and
 * seams. PhysicsTest supplies the blocks, sheets and downward rays.
 */
using FreshCoat.Engine.Physics;

namespace FreshCoat.Tests.Engine.Physics;

public sealed class ProbeTests : PhysicsTest
{
    private static readonly Box Cube = new(default, Vector3.One);

    public static TheoryData<string> Forms => ["box", "capsule", "hull", "mesh"];

    [Theory]
    [MemberData(nameof(Forms))]
    public void AFormFollowsItsObjectsPoseAndScale(string kind)
    {
        var parent = Scene.Add("Parent");
        // The four forms differ, but their top is 0.5 above the origin in each case, so one set of
        // expected numbers serves them all.
        var collider = parent.AddChild("Child").Add(new Collider(kind switch
        {
            "box" => new BoxForm(Cube),
            "capsule" => new CapsuleForm(Direction.Left, Direction.Right, 0.5f),
            "hull" => new HullForm([new(-1, 0.5f, -1), new(1, 0.5f, -1), new(0, 0.5f, 1), new(0, -1, 0)]),
            _ => new MeshForm(new Mesh(
                [.. Sheet(1, 1).Vertices.ToArray().Select(v => v with { Position = v.Position + Direction.Up / 2 })],
                [0, 1, 2, 3, 4, 5])),
        }));
        Assert.Equal(0.5f, HeightAt(0, 0), 1e-3f);

        (parent.Position, parent.LocalScale, parent.Euler) = (new(10, 0, 0), new(2), new(0, 0, -90));

        Assert.False(Probe.Ray(DownAt(0, 0), 10, out _));
        Assert.True(Probe.Ray(new Ray(new(20, 0, 0), Direction.Left), 20, out var hit));
        Assert.Same(collider, hit.Collider);
        // The parent's turn points the top to the right, and its scale doubles 0.5 to 1, so the
        // surface is at 10 + 1 = 11.
        AssertNear(new(11, 0, 0), hit.Point);
        AssertNear(Direction.Right, hit.Normal, 0.02f);
        // The surface is 9 away from the start at 20, so a reach of 8.9 must fall just short.
        Assert.False(Probe.Ray(new Ray(new(20, 0, 0), Direction.Left), 8.9f, out _));
        Assert.False(Probe.Ray(new Ray(new(10.5f, 0, 0), Direction.Right), 5, out _), "from inside or behind");
    }

    [Fact]
    public void EveryChangeIsSeenWithoutAStep()
    {
        var collider = Scene.Add("Thing").Add(new Collider(Cube));
        // The steps build on one another, so their order matters. The cube's top is half its
        // height above its centre: raised to 1 it is at 1.5, and stretched three times at 1 + 1.5
        // = 2.5. NaN stands for no hit, as when the collider is off, its layer is outside the
        // default mask or its scale is zero. The move made while it is off must still count once
        // it is on again.
        var thing = collider.Owner;
        (Action Change, float Height)[] changes =
        [
            (() => thing.Position = Direction.Up, 1.5f),
            (() => thing.LocalScale = new(1, 3, 1), 2.5f),
            (() => collider.IsOn = false, float.NaN),
            (() => thing.Position = default, float.NaN),
            (() => collider.IsOn = true, 1.5f),
            (() => thing.Layer = 2, float.NaN),
            (() => thing.Layer = 9, 1.5f),
            (() => collider.Form = new MeshForm(Mesh.Empty), float.NaN),
            (() => collider.Form = new MeshForm(Sheet(1, 1)), 0),
            (() => thing.Add(new Collider(Cube)), 1.5f),
            (() => thing.LocalScale = default, float.NaN),
            (() => thing.LocalScale = new(-1, 1, 1), 0.5f),
            (() => thing.MoveUnder(Scene.Add(new SceneObject { LocalPosition = Direction.Up }), false), 1.5f),
            (() => thing.Add<LooseBody>(), 1.5f),
            (() => thing.Position = default, 0.5f),
            (thing.Destroy, float.NaN),
        ];

        Assert.All(changes, step =>
        {
            step.Change();
            Assert.Equal(step.Height, HeightAt(0, 0), 1e-4f);
        });
    }

    [Fact]
    public void MasksAndTriggerRulesChooseWhatIsFound()
    {
        var floor = Block(new(-1, -1, -1), new(1, 0, 1), layer: 9);
        var slot = Block(new(-1, 1, -1), new(1, 2, 1));
        slot.IsTrigger = true;
        // This box is the highest of the three, yet rays must pass it and find the slot below.
        Scene.Add("Edge").Add(new Collider(new Box(Direction.Up * 3, Vector3.One)) { IsUnseen = true });

        Assert.Same(slot, FirstOn(-1, Triggers.Include));
        Assert.Same(floor, FirstOn(-1, Triggers.Ignore));
        Assert.Same(floor, FirstOn(1 << 9, Triggers.Include));
        // The mask leaves out the floor, the rule leaves out the slot, and the edge is unseen, so
        // nothing remains.
        Assert.Null(FirstOn(~(1 << 9), Triggers.Ignore));
        Assert.True(Probe.AnyInCapsule(Direction.Up, Direction.Up * 4, 0.2f));
        // The capsule still reaches into the edge at height 3, so false shows that overlap queries
        // skip unseen colliders by default as well.
        Assert.False(Probe.AnyInCapsule(Direction.Up, Direction.Up * 4, 0.2f, triggers: Triggers.Ignore));

        static Collider? FirstOn(int layers, Triggers triggers) =>
            Probe.Ray(DownAt(0, 0), 10, out var hit, layers, triggers) ? hit.Collider : null;
    }

    [Fact]
    public void ABufferGetsTheNearestCollidersInOrderAndEachOnce()
    {
        // Heights are added out of order, so sorted hits cannot come from the order of creation.
        // The ray also meets the corner where triangles of a sheet join, which must not report a
        // collider twice.
        foreach (var height in new[] { 1, 4, 0, 3, 2 })
            Scene.Add(new SceneObject { LocalPosition = Direction.Up * height }).Add(new Collider(Sheet(2, 1)));
        var hits = new Hit[8];

        Assert.Equal(5, Probe.RayAll(DownAt(0, 0), 10, hits));
        // Five sheets are hit but only three places are left, so the nearest three, 4, 3 and 2,
        // must be kept, not the first three found.
        Assert.Equal(3, Probe.RayAll(DownAt(0, 0), 10, hits.AsSpan(5)));
        Assert.Equal([4, 3, 2, 1, 0, 4, 3, 2], hits.Select(hit => hit.Point.Y));
        // The second argument is half the size, so the box reaches from -0.5 to 1.5 and holds the
        // sheets at 0 and 1.
        Assert.Equal(2, Probe.AllInBox(Direction.Up / 2, Vector3.One, Quaternion.Identity, new Collider[8]));
    }

    [Fact]
    public void RaysNeverSlipThroughSeams()
    {
        Scene.Add(new SceneObject { LocalPosition = new(30.1f, 0, 7.3f) }).Add(new Collider(Sheet(10, 0.3f)));
        for (var i = 0; i < 10; i++)
            Block(new(60 + i * 0.3f, -1, 0), new(60 + (i + 1) * 0.3f, 0, 1));

        for (var i = 1; i < 30; i++)
        {
            // The sheet begins at x 28.6 and z 5.8, so these points run along the diagonals shared
            // by two triangles and meet a corner at each third step. The odd offsets add rounding
            // error.
            Assert.Equal(0, HeightAt(28.6f + i * 0.1f, 5.8f + i * 0.1f), 1e-4f);
            // Each third point falls on the joint between two blocks.
            Assert.Equal(0, HeightAt(60 + i * 0.1f, 0.5f), 1e-4f);
        }
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.005f, true)]
    public void TouchingIsNotOverlapping(float sunk, bool overlaps)
    {
        Floor();
        Scene.Add(new SceneObject { LocalPosition = Direction.Up * 10 }).Add(new Collider(Sheet(1, 100)));

        for (var i = 0; i < 500; i++)
        {
            // Even rounds use the floor at 0 and odd ones the sheet at 10. The shapes below have
            // their lowest point at this height, so sunk alone decides between touching and
            // overlapping.
            var spot = new Vector3(Chance.Between(-40, 40), i % 2 * 10 - sunk, Chance.Between(-40, 40));
            var turn = Rotations.FromEuler(0, Chance.Between(0, 360), 0);
            Assert.Equal(overlaps, Probe.AnyInBox(spot + Direction.Up * 0.4f, new(1, 0.4f, 0.3f), turn));
            Assert.Equal(overlaps, Probe.AnyInCapsule(spot + Direction.Up * 0.25f, spot + Direction.Up * 2, 0.25f));
        }
    }

    [Fact]
    public void ATurnedBoxIsTestedAsTurned()
    {
        Block(new(0.6f, -1, 0.6f), new(0.7f, 1, 0.7f));

        // The box is thin in x and reaches 1 along z. Turned by 45 degrees it points at the block,
        // whose near corner is about 0.85 away; turned the other way it misses.
        Assert.True(Probe.AnyInBox(default, new(0.1f, 1, 1), Rotations.FromEuler(0, 45, 0)));
        Assert.False(Probe.AnyInBox(default, new(0.1f, 1, 1), Rotations.FromEuler(0, -45, 0)));
    }

    [Fact]
    public void QueriesAndMovingCollidersAllocateNothing()
    {
        Room();
        var door = Block(default, new(1, 2, 0.05f)).Owner;

        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            // Turning the door on each call makes the world update a moved collider, so that cost
            // is measured as well.
            door.TurnAbout(Direction.Up, 1);
            Probe.Ray(DownAt(0, 0), 10, out _);
            Probe.AnyInBox(default, Vector3.One, Quaternion.Identity);
            Probe.AnyInCapsule(default, Vector3.One, 1);
        }));
    }

    /// <summary>
    /// The ray starts at height 5 and reaches 10, so surfaces from 5 down to -5 are found.
    /// </summary>
    private static float HeightAt(float x, float z) =>
        Probe.Ray(DownAt(x, z), 10, out var hit) ? hit.Point.Y : float.NaN;
}
