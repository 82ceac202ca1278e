/*
 * Drops small bodies into scenes made of blocks and checks that they come to rest, stay in the
 * room, wake when they must and behave the same for the same seed. Drop makes one body from the
 * Litter forms, and Scatter drops many at random places drawn from Chance. The forms stand on
 * their own origin, so a resting, upright body's height is that of the surface below it. The
 * collider sits on a child named Shape, which is why tests look below the owner to find it.
 */
using FreshCoat.Engine.Physics;

namespace FreshCoat.Tests.Engine.Physics;

public sealed class LooseBodyTests : PhysicsTest
{
    // A carton, a pizza box, a bottle, a can and a wedge, each standing on its origin.
    private static readonly Form[] Litter =
    [
        new BoxForm(new Box(new(0, 0.2f, 0), new(0.5f, 0.4f, 0.4f))),
        new BoxForm(new Box(new(0, 0.02f, 0), new(0.35f, 0.04f, 0.35f))),
        new CapsuleForm(new(0, 0.035f, 0), new(0, 0.25f, 0), 0.035f),
        new BoxForm(new Box(new(0, 0.05f, 0), new(0.06f, 0.1f, 0.06f))),
        new HullForm([new(-0.1f, 0, -0.1f), new(0.1f, 0, -0.1f), new(0, 0, 0.1f), new(0, 0.15f, 0)]),
    ];

    [Theory]
    [InlineData(1, 60, false)]
    [InlineData(2, 30, false)]
    [InlineData(3, 10, false)]
    [InlineData(4, 60, true)]
    public void DroppedLitterComesToRestInsideTheRoom(int seed, int framesPerSecond, bool onMesh)
    {
        Chance.Reseed(seed);
        Room();
        if (onMesh)
            Scene.Add(new SceneObject { LocalPosition = Direction.Up * 0.3f }).Add(new Collider(Sheet(8, 0.5f)));
        var bodies = Scatter(50);

        // Ten seconds of game time at any rate, so 10 frames a second gives 100 long steps.
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
            Runtime.Step(1f / framesPerSecond);

        // The sheet's 8 squares of 0.5 m span the whole room at height 0.3, so litter must stay
        // above that. The top of 1.4 is well under the drop height of 2.25, which catches bodies
        // left hanging.
        var lowerRoom = Box.Between(new(-2, onMesh ? 0.3f : 0, -2), new(2, 1.4f, 2));
        Assert.All(bodies, body =>
        {
            var centre = body.Owner.ToWorld(body.Owner.FindAllBelow<Collider>()[0].Form.Bounds.Center);
            Assert.True(lowerRoom.Contains(centre), $"at {centre}");
            Assert.True(body.IsResting);
        });
    }

    [Fact]
    public void LitterRestoredWhereItLayKeepsExactlyThatPose()
    {
        Room();
        var first = Scatter(15);
        Play(10);
        // The pose is saved as a position and angles, so the turn is rebuilt from rounded numbers
        // when it is restored.
        var saved = first.Select(body => (body.Owner.Position, body.Owner.LocalEuler)).ToList();
        first.ForEach(body => body.Owner.Destroy());

        var restored = saved.Select((pose, i) =>
        {
            var body = Drop(i, pose.Position);
            body.Owner.LocalEuler = pose.LocalEuler;
            return body;
        }).ToList();
        Play(5);

        // Compared without tolerance: restored bodies must not settle again, or a heap would creep
        // a little with each save and load.
        Assert.Equal(saved, restored.Select(body => (body.Owner.Position, body.Owner.LocalEuler)));
    }

    [Fact]
    public void ABodyFallsWhenItsSupportGoesAndPassesThroughTriggersAndGhosts()
    {
        Floor();
        Block(new(-1, 0.2f, -1), new(1, 0.3f, 1)).IsTrigger = true;
        Block(new(-1, 0.5f, -1), new(1, 0.6f, 1), layer: PhysicsWorld.GhostLayer);
        var table = Block(new(-1, 0.9f, -1), new(1, 1, 1));
        // The carton is 0.4 high and stands on the table at 1, which puts the pizza box on top of
        // it at 1.4.
        var (carton, top) = (Drop(0, Direction.Up * 1.1f), Drop(1, Direction.Up * 1.6f));
        Play(4);
        Assert.Equal(1.4f, top.Owner.Position.Y, 0.025f);

        carton.Owner.Destroy();
        Play(4);
        Assert.Equal(1, top.Owner.Position.Y, 0.015f);

        // The table now spans x from 4 to 6. The box must fall past the ghost at 0.6 and the
        // trigger at 0.3 down to the floor.
        table.Owner.Position = Direction.Right * 5;
        Play(4);
        Assert.Equal(0, top.Owner.Position.Y, 0.015f);
        Assert.True(Probe.Ray(DownAt(0, 0), 9, out var hit, triggers: Triggers.Ignore));
        Assert.Same(top.Owner, hit.Object.Parent);
    }

    [Fact]
    public void ADoorCannotSqueezeLitterThroughAWall()
    {
        Room();
        var door = Block(new(-2, 0, 1), new(2, 2, 1.05f)).Owner;
        var bodies = Enumerable.Range(0, 10).Select(i => Drop(i, new Vector3(i * 0.35f - 1.6f, 0, 1.5f))).ToList();
        Play(2);

        for (var frame = 0; frame < 60; frame++)
        {
            // The door stops after 0.95 m, when its far face has gone from 1.05 to 2, flush with
            // the wall. No room is left behind it, so the litter has to escape some other way than
            // through the wall.
            door.Position = Direction.Forward * MathF.Min(frame * 0.06f, 0.95f);
            Step();
        }

        Play(5);
        Assert.All(bodies, body => Assert.True(
            Box.Between(new(-2, 0, -2), new(2, 2.7f, 2)).Grown(0.05f)
                .Contains(body.Owner.FindAllBelow<Collider>()[0].Bounds.Center)));
    }

    [Fact]
    public void AFrameWithRestingLitterAllocatesNothing()
    {
        Room();
        Scatter(10);
        // The litter must have settled first, because only a frame with resting bodies is held to
        // zero.
        Play(8);

        Assert.Equal(0, BytesAllocatedBy(() => Step()));
    }

    [Fact]
    public void OneSeedGivesOneHeap()
    {
        var heaps = Enumerable.Range(0, 2).Select(_ =>
        {
            // The test's own runtime is ended before another is made. This runs in both rounds, so
            // disposing it a second time must do no harm.
            Runtime.Dispose();
            using var run = new Runtime(new Platform { Seed = 5 });
            Room();
            var bodies = Scatter(30);
            for (var frame = 0; frame < 180; frame++)
                run.Step(1 / 60f);
            // The list is filled here because the runtime is disposed on return, and a lazy query
            // would read the positions too late.
            return bodies.Select(body => body.Owner.Position).ToList();
        }).ToList();

        Assert.Equal(heaps[0], heaps[1]);
    }

    /// <summary>
    /// The draws are made in a fixed order, x, z, then rotation, body by body. Changing that order
    /// gives different heaps for the same seeds.
    /// </summary>
    private static List<LooseBody> Scatter(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i => Drop(
            i, new Vector3(Chance.Between(-1.6f, 1.6f), 2.25f, Chance.Between(-1.6f, 1.6f)), Chance.Rotation())),
    ];

    // As the game does it: made first, posed afterwards.
    private static LooseBody Drop(int kind, Vector3 position, Quaternion? rotation = null)
    {
        var litter = Scene.Add("Litter");
        litter.AddChild("Shape").Add(new Collider(Litter[kind % Litter.Length]));
        var body = litter.Add<LooseBody>();
        (litter.Position, litter.Rotation) = (position, rotation ?? Quaternion.Identity);
        return body;
    }
}
