/*
 * Keeps one finger's id with its starting and latest pixel positions, and divides either by the
 * current display size whenever a viewport position is asked for.
 */
namespace FreshCoat.Game.Framework.Input;

/// <summary>One tracked finger; positions are screen pixels.</summary>
public sealed class ScreenTouchInfo
{
    public const int NoFinger = -1;

    public int FingerId { get; set; } = NoFinger;

    public Vector2 StartTouchPos { get; set; }

    public Vector2 TouchPos { get; set; }

    public Vector2 GetStartViewPortPos() => StartTouchPos / Display.Current.Size;

    public Vector2 GetViewPortPos() => TouchPos / Display.Current.Size;
}
