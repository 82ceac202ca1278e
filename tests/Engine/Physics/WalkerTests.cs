/*
 * Drives a Walker through small scenes and checks where its feet end up: on level ground, stairs
 * and slopes, along walls, through gaps and among moving or overlapping blocks. Walk steps the
 * runtime and then moves the walker by the wanted velocity plus gravity, frame by frame. Gravity
 * is added as a steady velocity, not built up over time. AssertFreeInRoom states the common end
 * condition for scenes built with Room. The expected distances rest on a body 0.3 m in radius and
 * 1.75 m high.
 */
using FreshCoat.Engine.Physics;

namespace FreshCoat.Tests.Engine.Physics;

public sealed class WalkerTests : PhysicsTest
{
    private readonly Walker _walker;

    public WalkerTests() => _walker = Scene.Add("Walker").Add<Walker>();

    private Vector3 Feet { get => _walker.Owner.Position; set => _walker.Owner.Position = value; }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItLandsStandsStillAndCrossesLevelGroundAtFullSpeed(bool onMesh)
    {
        _ = onMesh ? Scene.Add("Ground").Add(new Collider(Sheet(40, 2))) : Floor(100);
        Feet = new Vector3(20, 3, 11);
        Walk(default, 0.1f);
        Assert.False(_walker.IsOnGround);

        Walk(default, 1);
        var landed = Feet;
        Walk(default, 1);
        // Exact equality, because a walker that is pushed down and lifted again each frame must
        // not creep.
        Assert.Equal(landed, Feet);

        Walk(new(3, 0, 1), 4, eachFrame: () => Assert.True(_walker.IsOnGround && MathF.Abs(Feet.Y) < 1e-3f, $"{Feet}"));
        // Four seconds at (3, 0, 1) add 12 and 4 to the start at (20, 11). Less would mean that
        // ground contact slows it.
        AssertNear(new(32, 0, 15), Feet, 0.01f);
    }

    [Fact]
    public void ItSlidesAlongAWallOfManyBlocksOverItsSkirtingIntoTheCorner()
    {
        Floor();
        for (var x = -1; x < 5; x++)
            Block(new(x, 0, 1), new(x + 1, 2.7f, 1.1f));
        // The skirting stands 2 cm out from the wall but is only 0.1 high, so it must not hold the
        // walker off.
        Block(new(-1, 0, 0.98f), new(5, 0.1f, 1));
        Block(new(5, 0, -1), new(5.1f, 2.7f, 1.1f));

        Walk(new(3, 0, 3), 1);
        // The wall at 1 less the radius of 0.3 gives 0.7, while x keeps its full 3 m. Joints
        // between blocks must not catch it.
        AssertNear(new(3, 0, 0.7f), Feet, 0.01f);
        Walk(new(3, 0, 3), 1);
        AssertNear(new(4.7f, 0, 0.7f), Feet, 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 60)]
    [InlineData(3, 60)]
    [InlineData(6, 30)]
    [InlineData(6, 10)]
    public void ItClimbsAndDescendsStairsWithoutSlowing(float speed, int framesPerSecond)
    {
        Floor();
        // Each step is 0.25 deep and 0.19 high, so 15 of them end at 2.85. At 6 m/s and 10 frames
        // a second one move covers 0.6 m, more than two steps at once.
        for (var step = 0; step < 15; step++)
            Block(new(-1, 0, 1 + step * 0.25f), new(1, (step + 1) * 0.19f, 9));

        Walk(Direction.Forward * speed, 6 / speed, framesPerSecond);
        AssertNear(new(0, 2.85f, 6), Feet, 0.05f);
        Walk(Direction.Back * speed, 6 / speed, framesPerSecond);
        AssertNear(default, Feet, 0.1f);
    }

    /// <summary>
    /// The cases bracket the limits: a step of 0.29 is climbed and one of 0.33 is not, and a lintel
    /// needs to be higher than 1.7. A thin bar at 0.7 must stop the body although feet and head are
    /// clear.
    /// </summary>
    [Theory]
    [InlineData(0, 0.29f, true)]
    [InlineData(0, 0.33f, false)]
    [InlineData(0.7f, 0.75f, false)]
    [InlineData(1.7f, 2.7f, false)]
    [InlineData(1.8f, 2.7f, true)]
    public void ItPassesOnlyLowStepsAndHighLintels(float bottom, float top, bool passes)
    {
        Floor();
        Block(new(-1, bottom, 1), new(1, top, 2));

        Walk(Direction.Forward * 3, 1);

        Assert.Equal(passes, Feet.Z > 2.9f);
        Assert.Equal(0, Feet.Y, 0.003f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(65, false)]
    public void ItStandsOnGentleSlopesAndCannotClimbSteepOnes(float degrees, bool climbs)
    {
        Floor();
        // The block's top edge lies on its origin, so the turn hinges there: the ramp rises from
        // floor level at z = 1, with no lip at its foot.
        var ramp = Block(new(-2, -1, 0), new(2, 0, 9)).Owner;
        (ramp.Position, ramp.Euler) = (Direction.Forward, new Vector3(-degrees, 0, 0));

        Walk(Direction.Forward * 3, 1);
        var reached = Feet;
        Walk(default, 1);

        Assert.Equal(climbs, reached.Y > 0.01f);
        // Standing still on the slope must not let it slide back.
        AssertNear(reached, Feet, 0.005f);
        Assert.True(_walker.IsOnGround);
    }

    [Theory]
    [InlineData(0.55f, false)]
    [InlineData(0.65f, true)]
    public void ItFitsOnlyThroughAGapWiderThanItself(float gap, bool passes)
    {
        Floor();
        Block(new(-3, 0, 1), new(-gap / 2, 2, 1.1f));
        Block(new(gap / 2, 0, 1), new(3, 2, 1.1f));
        // Starting 0.1 off centre, it first meets an edge of the gap. With 0.65 m for a body 0.6
        // wide only 0.025 is free on each side, so it must slide into line.
        Feet = Direction.Right * 0.1f;

        Walk(Direction.Forward * 6, 1, framesPerSecond: 30);

        Assert.Equal(passes, Feet.Z > 1.1f);
    }

    [Fact]
    public void LooseLitterTriggersAndGhostsAreNoObstacleButTheEdgeOfTheWorldIs()
    {
        Floor();
        Block(new(-1, 0, 1), new(1, 0.6f, 1.5f)).Owner.Add<LooseBody>();
        Block(new(-1, 0, 2), new(1, 2, 2.5f)).IsTrigger = true;
        Block(new(-1, 0, 3), new(1, 2, 3.5f), layer: PhysicsWorld.GhostLayer);
        Scene.Add("Edge").Add(new Collider(Box.Between(new(-1, 0, 5), new(1, 3, 5.01f))) { IsUnseen = true });

        // One single move of 20 m, so the path itself has to be checked: the edge is only 1 cm
        // thick. It stops at 5 - 0.3 = 4.7, although the edge is unseen.
        _walker.Move(Direction.Forward * 20);

        AssertNear(new(0, 0, 4.7f), Feet);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void ADoorThatPinsItAgainstAWallLeavesItFreeInTheRoom(int framesPerSecond)
    {
        Room();
        var door = Block(new(-0.9f, 0, -0.02f), new(0, 2, 0.02f)).Owner;
        // The block extends to the left of its origin, which makes this point the hinge. As the
        // door turns by 90 degrees it sweeps over the walker's place and ends beside the wall at x
        // = 2.
        door.Position = new Vector3(1.9f, 0, 0.9f);
        Feet = new Vector3(1.6f, 0, 1.5f);

        Walk(default, 1, framesPerSecond, () =>
            door.Euler = Direction.Up * MathF.Min(90, door.Euler.Y + 200 * Clock.Delta));

        AssertFreeInRoom();
    }

    /// <summary>
    /// The first case starts inside the wardrobe, the second with the feet 0.9 below the floor.
    /// Ending on top of the wardrobe would fail too, since the check allows feet no higher than
    /// 0.95.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 0)]
    [InlineData(0, -0.9f)]
    public void ItGetsOutWhenItStartsInsideAWardrobeOrTheFloor(float x, float y)
    {
        Room();
        Block(new(1.2f, 0, -1), new(2, 2.2f, 1));
        Feet = new Vector3(x, y, 0);

        Walk(default, 0.5f);

        AssertFreeInRoom();
    }

    [Fact]
    public void RunningAndJumpingAtRandomAmongFurnitureNeverSticksOrEscapes()
    {
        Room();
        for (var i = 0; i < 8; i++)
        {
            var furniture = Block(default, new(Chance.Between(0.1f, 1), Chance.Between(0.05f, 1.2f), 0.4f)).Owner;
            furniture.Position = new Vector3(Chance.Between(-2, 2), 0, Chance.Between(-2, 2));
            // The tilt goes through 0, 20 and 40 degrees, which adds ramps and wedges to the
            // upright pieces.
            furniture.Euler = new Vector3(i % 3 * 20, Chance.Between(0, 360), 0);
        }

        var moves = 0;
        for (var leg = 0; leg < 400; leg++)
        {
            var from = Feet;
            var heading = Rotations.FromEuler(0, Chance.Between(0, 360), 0).Apply(Direction.Forward * 6);
            // Every fifth leg adds 13 upwards against the steady pull of gravity, as a jump.
            Walk(heading + Direction.Up * (leg % 5 == 0 ? 13 : 0), 0.2f, framesPerSecond: 30);
            AssertFreeInRoom();
            moves += Vector3.Distance(from, Feet) > 0.1f ? 1 : 0;
        }

        // A free leg covers 1.2 m. Some are bound to be blocked, but fewer than 250 that get
        // beyond 0.1 m would mean it sticks.
        Assert.InRange(moves, 250, 400);
    }

    [Fact]
    public void WalkingAllocatesNothing()
    {
        Room();

        // The repeated moves press it into a corner, so contact with walls and floor is measured
        // too.
        Assert.Equal(0, BytesAllocatedBy(() => _walker.Move(new Vector3(3, -0.2f, 3))));
    }

    private void AssertFreeInRoom()
    {
        // The bounds are the room less the body: 2 - 0.3 = 1.7 at the sides and 2.7 - 1.75 = 0.95
        // for the feet below the ceiling.
        Assert.True(Box.Between(new(-1.7f, 0, -1.7f), new(1.7f, 0.95f, 1.7f)).Grown(0.01f).Contains(Feet), $"{Feet}");
        // The radius is 1 cm smaller than the body's, so resting against something does not count
        // as being stuck in it.
        Assert.False(Probe.AnyInCapsule(Feet + Direction.Up * 0.3f, Feet + Direction.Up * 1.45f, 0.29f), $"{Feet}");
    }

    private void Walk(Vector3 velocity, float seconds, int framesPerSecond = 60, Action? eachFrame = null)
    {
        // Rounding keeps the frame count whole when a division such as 6 / speed comes out
        // slightly off.
        for (var frame = 0; frame < MathF.Round(seconds * framesPerSecond); frame++)
        {
            Runtime.Step(1f / framesPerSecond);
            // The callback runs after the step, so Clock.Delta is current, and before the move, so
            // it sees the feet where the previous frame left them and a door it turns is met in
            // this same frame.
            eachFrame?.Invoke();
            _walker.Move((velocity + PhysicsWorld.Gravity) * Clock.Delta);
        }
    }
}
