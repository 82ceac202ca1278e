/*
 * Measures the avatar's movement on a bare slab high above the level, so that furniture and walls
 * cannot interfere. Most tests set input, run a known time and compare the offset from the slab's
 * origin with the expected distance. Sideways is X and forward is positive Z, which holds only
 * because the constructor sets the yaw to zero. Obstacles are added as plain box colliders placed
 * relative to the same origin.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Player.View;

namespace FreshCoat.Tests.Game.Player;

public sealed class MovementTests : PlayerTest
{
    private static readonly Vector3 Ground = new(0, 50, 0);

    public MovementTests()
    {
        // One unit thick and centred half a unit down, so its top lies exactly at Ground.
        Block(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));
        (Movement.RotationHorizontal, Movement.SensivityMult) = (0, 0);
        StandAt(Ground);
    }

    private static Vector3 Offset => Avatar.Owner.Position - Ground;

    [Fact]
    public void TheStickSetsTheSpeed()
    {
        (Vector2 Stick, bool Runs, Vector2 Speed)[] cases =
        [
            (new(0.3f, 0), false, new(0, 0)), (new(0.35f, 0), false, new(1, 0)),
            (new(0, 0.05f), false, new(0, 0.2175f)),
            (new(0, 0.3f), false, new(0, 3)), (new(0, -0.5f), false, new(0, -0.825f)), (new(0, -1), false, new(0, -3)),
            (new(-1, -1), true, new(-1, 6)),
        ];
        // Each case lasts one second, so the distance covered equals the speed. Sideways, 0.3
        // gives nothing and 0.35 gives the full 1; forward speed grows gradually, and 0.3 already
        // reaches 3. Run mode goes forward at 6 even with the stick pulled back.
        foreach (var (stick, runs, speed) in cases)
        {
            Movement.OnPlayerMove(stick);
            Movement.SetRunMode(runs);
            Avatar.Owner.Position = Ground;
            Game.Play(1);
            Assert.True(Vector2.Distance(speed, new(Offset.X, Offset.Z)) < 0.01f, $"{stick} went {Offset}");
        }
    }

    [Fact]
    public void ShiftRunsOnlyWhileWIsHeldAndNeverAgainstTheKeys()
    {
        (Key[] Keys, Vector2 Speed)[] cases =
        [
            ([Key.W, Key.LeftShift], new(0, 6)), ([Key.W, Key.D, Key.LeftShift], new(1, 6)),
            ([Key.S, Key.LeftShift], new(0, -3)), ([Key.W, Key.S, Key.LeftShift], new(0, -3)),
            ([Key.A, Key.LeftShift], new(-1, 0)), ([Key.LeftShift], new(0, 0)),
        ];
        foreach (var (keys, speed) in cases)
        {
            Press(keys);
            // Set after the press, because Press itself steps a frame and would add to the
            // distance.
            Avatar.Owner.Position = Ground;
            Game.Play(1);
            Assert.True(
                Vector2.Distance(speed, new(Offset.X, Offset.Z)) < 0.05f, $"{string.Join('+', keys)} went {Offset}");
            Release(keys);
        }
    }

    [Fact]
    public void LocksHoldBackWalkingTurningOrBoth()
    {
        // The states follow one another on one avatar, so position and yaw are compared with their
        // values just before each step.
        foreach (var state in Enum.GetValues<PlayerLockState>())
        {
            var (position, yaw) = (Offset, Movement.RotationHorizontal);
            Movement.LockState = state;
            Movement.OnPlayerMove(Vector2.UnitY);
            Movement.OnRotation(new Vector2(0.05f, 0));
            Game.Step();
            Assert.Equal(state is PlayerLockState.NotLocked or PlayerLockState.LockRotation, Offset != position);
            Assert.Equal(
                state is PlayerLockState.NotLocked or PlayerLockState.LockMovement, Movement.RotationHorizontal != yaw);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void PassesADoorAndClimbsAStepButCannotJumpAFence(int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        // With the block below it, leaves a doorway from -0.45 to 0.45, which is 0.9 wide.
        Block(new Vector3(-2.45f, 1, 1), new Vector3(4, 2, 0.2f));
        Block(new Vector3(2.45f, 1, 1), new Vector3(4, 2, 0.2f));
        Block(new Vector3(0, 0.095f, 5), new Vector3(8, 0.19f, 6));
        // Stands on the step, whose top is at 0.19, and rises 1.2 above it.
        Block(new Vector3(0, 0.19f + 0.6f, 4), new Vector3(8, 1.2f, 0.05f));
        Hold(2, Key.W);
        Assert.Equal(0.19f, Offset.Y, 0.03f);

        // Hammering the key must not add a second jump in the air.
        var highest = 0f;
        Press(Key.W, Key.LeftShift);
        for (var frame = 0; frame < 3 * framesPerSecond; frame++)
        {
            // Presses on even frames and releases on odd ones, giving a fresh press every second
            // frame at either frame rate.
            InputFeed.Key(Key.Space, held: frame % 2 == 0);
            Game.Step();
            highest = MathF.Max(highest, Offset.Y - 0.19f);
        }

        // A single jump peaks between 0.45 and 0.7, well under the fence, so the avatar ends just
        // in front of it at 4.
        Assert.InRange(highest, 0.45f, 0.7f);
        Assert.InRange(Offset.Z, 3.6f, 3.75f);
    }

    [Fact]
    public void WalkingAllocatesOnlyAFewBoxes()
    {
        Movement.OnPlayerMove(Vector2.One);
        // Lets one-time allocations happen before the count begins.
        Game.Play(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Updates the avatar alone, so the rest of the game's frame stays out of the average of at
        // most 100 bytes.
        for (var frame = 0; frame < 200; frame++)
            Avatar.ManualUpdate(1 / 60f);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 200, 0, 100);
    }

    private static void Block(Vector3 middle, Vector3 size) =>
        Scene.Add("Block").Add(new Collider(new Box(Ground + middle, size)));
}
