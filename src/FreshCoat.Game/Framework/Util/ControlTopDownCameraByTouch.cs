/*
 * Moves the camera by the touches and wheel that OnFrame reads. One finger pans through Follow,
 * which leaves a velocity for Coast to wear down once the touch has ended; two fingers or the
 * wheel lead to Zoom. A lifted finger goes to Tap, which holds the first tap back until a second
 * makes it double or CloseTapWindow ends the wait.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Physics;

namespace FreshCoat.Game.Framework.Util;

/// <summary>Pans and zooms a camera that looks down on a map, and reports taps on it.</summary>
public sealed class ControlTopDownCameraByTouch : Component, IEveryFrame
{
    /// <summary>Pixels within which a finger has not moved.</summary>
    private const float Stillness = 1;

    private const float RayReach = 2000;
    private const float GroundHeight = -691;
    private const float SlopeOfView = -1.7320509f;

    private Vector2 _velocity;
    private float _dragFactor;
    private bool _wasDragged;
    private float? _coastedSeconds;
    private float? _fingerDistance;
    private (Vector2 Position, double Time, bool WasDragged)? _firstTap;

    public event Action<Vector2>? OnTapAction;

    public event Action<Vector2>? OnDoubleTapAction;

    /// <summary>Whether the device has fingers to pinch with; otherwise the mouse wheel zooms.</summary>
    public bool IsTouchDevice { get; init; }

    public float PanSpeed { get; init; } = 20;

    public float ZoomSpeedTouch { get; init; } = 0.1f;

    public float ZoomSpeedMouse { get; init; } = 0.5f;

    public (float Min, float Max) BoundsX { get; init; } = (-10, 10);

    public (float Min, float Max) BoundsZ { get; init; } = (-10, 10);

    public (float Min, float Max) BoundsY { get; init; } = (-690, -675);

    /// <summary>The longest that the camera coasts after a drag, in seconds.</summary>
    public float SmoothTime { get; init; } = 1;

    public float DoubleTapInterval { get; init; } = 0.1f;

    private Camera Camera => field ??= Owner.Require<Camera>();

    public void OnFrame()
    {
        var fingers = Touches.Current;
        // Runs before this frame's touch is read, so that a late second tap opens a new window
        // instead of completing the old one.
        CloseTapWindow();
        if (fingers is [var finger])
            Follow(finger);

        if (IsTouchDevice && fingers is [var first, var second])
            Pinch(Vector2.Distance(first.Position, second.Position));
        else
            _fingerDistance = null;

        if (!IsTouchDevice)
            Zoom(Mouse.Current.Wheel, ZoomSpeedMouse);
        Coast();
    }

    /// <summary>What lies under a point of the screen; null when there is nothing.</summary>
    public Hit? RaycastFromPosition(Vector2 screenPoint) =>
        Probe.Ray(Camera.RayThrough(screenPoint / Display.Current.Size), RayReach, out var hit) ? hit : null;

    public void LookAtPoint(Vector3 point)
    {
        var height = Owner.Position.Y;
        // Shifts Z so that the sloping view meets the ground at the point: at height -676 the
        // shift is 15 / -1.732, about -8.66.
        Owner.Position = new Vector3(point.X, height, point.Z + (height - GroundHeight) / SlopeOfView);
    }

    protected override void OnStarted()
    {
        _firstTap = null;
        // Until this has run the factor is 0 and a drag moves nothing.
        UpdateDragFactor();
    }

    private static float Within((float Min, float Max) range, float value) => Math.Clamp(value, range.Min, range.Max);

    private void Follow(Touch finger)
    {
        if (finger.Stage == TouchStage.Down)
            (_velocity, _wasDragged, _coastedSeconds) = (default, false, null);

        if (!finger.HasEnded)
        {
            _wasDragged |= finger.Delta.Length() > Stillness;
            _velocity = -finger.Delta / Display.Current.Size * _dragFactor;
            Pan();
            return;
        }

        // The last velocity stays for Coast. A touch that ended without being lifted coasts too,
        // but is no tap.
        _coastedSeconds = 0;
        if (finger.Stage == TouchStage.Lifted)
            Tap(finger.Position);
    }

    private void Tap(Vector2 position)
    {
        if (_firstTap is not { } first)
        {
            _firstTap = (position, Clock.Elapsed, _wasDragged);
            return;
        }

        var distance = Vector2.Distance(position, first.Position);
        if (IsTouchDevice)
            Log.Info($"Distance between taps: {distance}");
        // A second tap elsewhere is ignored, and the first goes on waiting.
        if (distance > Stillness)
            return;

        _firstTap = null;
        OnDoubleTapAction?.Invoke(position);
    }

    private void CloseTapWindow()
    {
        if (_firstTap is not { } first || Clock.Elapsed - first.Time <= DoubleTapInterval)
            return;

        _firstTap = null;
        if (IsTouchDevice || !first.WasDragged)
            OnTapAction?.Invoke(first.Position);
    }

    private void Coast()
    {
        if (_coastedSeconds is not { } seconds || seconds > SmoothTime)
            return;

        // The factors multiply: frames of 0.1 s give 1, 0.9 and 0.8, which leaves 0.72 of the
        // velocity. From one second on the factor is 0, so a longer SmoothTime adds no movement.
        _velocity *= 1 - Math.Clamp(seconds, 0, 1);
        _coastedSeconds = seconds + Clock.Delta;
        Pan();
    }

    private void Pan()
    {
        var moved = Owner.Position + Owner.Rotation.Apply(PanSpeed * new Vector3(_velocity.X, 0, _velocity.Y));
        Owner.Position = new Vector3(Within(BoundsX, moved.X), moved.Y, Within(BoundsZ, moved.Z));
    }

    private void Pinch(float distance)
    {
        // Without an earlier distance the difference is null and the offset 0, so a new pinch does
        // not jump. Going from 100 to 150 pixels at speed 0.1 zooms by 5.
        Zoom(distance - _fingerDistance ?? 0, ZoomSpeedTouch);
        _fingerDistance = distance;
    }

    private void Zoom(float offset, float speed)
    {
        if (offset == 0)
            return;

        UpdateDragFactor();
        // Height does not magnify a flat view, so its half height changes instead, within the same
        // BoundsY.
        if (Camera.FlatViewHalfHeight is { } size)
            Camera.FlatViewHalfHeight = Within(BoundsY, size - offset * speed);
        else
            Owner.Position = Owner.Position with { Y = Within(BoundsY, Owner.Position.Y - offset * speed) };
    }

    // The nearer the ground, the slower the pan; the margin keeps it above zero at the lowest height.
    private void UpdateDragFactor()
    {
        const float Margin = 1.01f;
        // The default bounds give 6.9 / 21.9, about 0.32, at -690 and 1 at -675. The margin lies
        // below the lowest height only while BoundsY.Min is negative.
        _dragFactor = (Owner.Position.Y - Margin * BoundsY.Min) / (BoundsY.Max - Margin * BoundsY.Min);
    }
}
