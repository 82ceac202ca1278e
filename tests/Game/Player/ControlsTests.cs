/*
 * Tests how mouse, keys and touches reach the player, and when they must be let go. Input is fed
 * in raw form and the result is read from the player's pose, the trimmer's sound or the rings of a
 * small test object. Drag and IsMoving advance the game themselves, so their calls also take game
 * time.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Career;
using FreshCoat.Game.Player.View;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Tests.Game.Player;

public sealed class ControlsTests : PlayerTest
{
    /// <summary>
    /// At half sensitivity 400 counts turn the view by 60, that is 0.15 per count. The result must
    /// be the same whether the counts arrive in one frame or are spread over 40.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void TheMouseTurnsByItsDistanceAloneOnBothAxes(int frames)
    {
        (Movement.RotationHorizontal, Movement.SensivityMult) = (0, 0.5f);
        Drag(new Vector2(400, -400), frames);
        Assert.Equal(60, Movement.RotationHorizontal, 0.01f);
        Assert.Equal(-60, Movement.RotationVertical, 0.01f);

        // Turning by 9000 counts would go far past the limit, so the vertical angle has to stop
        // exactly there.
        Drag(new Vector2(0, 9000), frames);
        Assert.Equal(PlayerMovementController.MaximumY, Movement.RotationVertical);
    }

    [Fact]
    public void TheCapturedLeftButtonUsesUntilFocusIsLost()
    {
        Take("SelectGrassTrimmer");
        // The right button goes down first to capture the mouse; the left one then works as the
        // use button.
        InputFeed.RightButton(true);
        InputFeed.LeftButton(true);
        Game.Step(2);
        Assert.True(IsSounding("grass_trimmer_action_loop"));

        InputFeed.FocusLost();
        // No button was released by the test, so the sound can end only through the loss of focus;
        // it gets 0.3 seconds to fall silent.
        Game.Play(0.3f);
        Assert.False(IsSounding("grass_trimmer_action_loop"));
    }

    [Theory]
    [InlineData("HelpButton")]
    [InlineData("PdaButton")]
    public void CoveringTheViewLetsGoOfEverythingAndShutsOutKeysAndMouse(string button)
    {
        Take("SelectGrassTrimmer");
        Press(Key.W, Key.LeftShift, Key.E);
        Game.Tap(button).Play(0.5f);
        // The pose is taken with W never released by the test. If the covered view still held the
        // key, the player would walk on and the later comparison would fail.
        var pose = (Avatar.Owner.Position, Movement.RotationHorizontal);

        Press(Key.Space);
        Drag(new Vector2(200, 0), frames: 10);

        Assert.Equal(pose, (Avatar.Owner.Position, Movement.RotationHorizontal));
        Assert.False(IsSounding("grass_trimmer_action_loop"));
    }

    [Fact]
    public void TravellingSilencesTheToolAndFreesThePointer()
    {
        Take("SelectGrassTrimmer");
        Press(Key.E);
        PlayerCareer.Locations.LeaveFromCurrentScene();
        Game.Play(0.3f);
        Assert.False(IsSounding("grass_trimmer_action_loop"));
        Assert.False(Mouse.Current.MayCapture);
    }

    [Fact]
    public void KeysLeaveTheOnScreenStickAloneAndPSwitchesThemOff()
    {
        InputFeed.Touch(finger: 1, TouchStage.Down, new Vector2(300, 300));
        InputFeed.Touch(finger: 1, TouchStage.Moved, new Vector2(400, 300));
        // A use press in the middle of the stick's drag must not interrupt the walking.
        Use();
        Assert.True(IsMoving());
        InputFeed.Touch(finger: 1, TouchStage.Lifted, new Vector2(400, 300));

        Press(Key.A);
        Assert.True(IsMoving());
        // A stays pressed throughout, so the first P stops the player and the second lets the same
        // press move them again.
        Hold(0.1f, Key.P);
        Assert.False(IsMoving());
        Hold(0.1f, Key.P);
        Assert.True(IsMoving());
    }

    [Fact]
    public void OnlyAShortPressNearbyIsATap()
    {
        var bell = Scene.Add("Bell").With(new Collider(new Box(default, new Vector3(0.3f)))).Add<Bell>();
        // The first case is held too long and the second is too far away. The count is not reset
        // between cases, so the one that rings has to come last.
        foreach (var (distance, seconds, rings) in new[] { (1.5f, 1.2f, 0), (2.6f, 0.1f, 0), (1.5f, 0.25f, 1) })
        {
            // The bell is put on the camera's line of sight, which keeps it under the crosshair at
            // either distance.
            bell.Owner.Position = Movement.CameraPivot.ToWorld(Direction.Forward * distance);
            Use(seconds);
            Assert.Equal(rings, bell.Rings);
        }
    }

    /// <summary>
    /// Three frames are played to find out, so asking also moves a player who is walking.
    /// </summary>
    private bool IsMoving()
    {
        var before = Avatar.Owner.Position;
        Game.Step(3);
        return Vector3.Distance(before, Avatar.Owner.Position) > 0.01f;
    }

    private void Drag(Vector2 counts, int frames)
    {
        // The mouse is captured a frame before it moves, and the button stays down when the method
        // returns.
        InputFeed.RightButton(true);
        Game.Step();
        for (var frame = 0; frame < frames; frame++)
        {
            // The pointer's position stays the same while the counts change, so the turn can come
            // from the counts alone.
            InputFeed.MouseMoved(new Vector2(640, 360), counts / frames);
            Game.Step();
        }
    }

    /// <summary>
    /// Counts how often it is used, through the same interface as the world's interactive objects.
    /// </summary>
    private sealed class Bell : Component, ICommonInteractiveObject
    {
        public int Rings { get; private set; }

        public void Use() => Rings++;
    }
}
