using FreshCoat.Game.Player.View;

namespace FreshCoat.Workbench.Playing.Moving;

/// <summary>Turns the view with the mouse.</summary>
internal sealed class Gaze(Controls controls)
{
    private const float DegreesASecond = 540;
    private const float SettledDegrees = 0.03f;

    /// <summary>The line along the crosshair.</summary>
    public static Ray Sight => new(Camera.Position, Camera.Forward);

    private static PlayerMovementController Movement => Here.Level.Player.PlayerMovementController;

    private static SceneObject Camera =>
        Here.Level.Player.PlayerCameraFxController.PlayerCamera?.Owner ?? Movement.CameraPivot;

    /// <summary>Moves the mouse as far towards a direction as one frame allows.</summary>
    public static void TurnTowards(Vector3 direction)
    {
        var angles = Rotations.Facing(direction).ToEuler();
        var turn = new Vector2(
            MathF.IEEERemainder(angles.Y - Movement.RotationHorizontal, 360),
            -MathF.IEEERemainder(angles.X, 360) - Movement.RotationVertical);
        var degrees = turn.Unit() * Math.Min(turn.Length(), DegreesASecond * Clock.RealDelta);
        Controls.Steer(degrees / (PlayerControlsAdapter.DegreesPerMouseCount * (1 + Movement.SensivityMult)));
    }

    /// <summary>Brings the crosshair to rest on a point, or as near to it as the neck goes.</summary>
    public void LookAt(Vector3 point) => controls.TryWaitUntil(
        () =>
        {
            var toward = point - Sight.Origin;
            if (Direction.AngleBetween(toward, Sight.Direction) <= SettledDegrees)
                return true;
            TurnTowards(toward);
            return false;
        },
        withinSeconds: 2);

    /// <summary>Aims from where the player stands; false when the target cannot be seen from there.</summary>
    public bool TryAimAt(Target target, float reach)
    {
        if (!target.MayStandAt(Here.Feet) || target.PointSeenFrom(Sight.Origin, reach) is not { } point)
            return false;
        LookAt(point);
        return target.IsMetBy(Sight);
    }
}
