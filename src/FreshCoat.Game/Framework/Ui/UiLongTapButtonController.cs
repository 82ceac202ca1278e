/*
 * Counts how long the button is held and shows the count as the fill of a sprite. The owner must
 * call ManualUpdate for time to pass; at the threshold it reports the release itself, without
 * waiting for the finger.
 */
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A button that fills while it is held, and reports a release once it is full.</summary>
public sealed class UiLongTapButtonController : UiButtonController
{
    private float _pressedTime;

    public required Sprite FillSprite { get; init; }

    /// <summary>In seconds.</summary>
    public required float LongTapTresholdTime { get; init; }

    public bool IsLongTap() => _pressedTime >= LongTapTresholdTime;

    public void ManualUpdate(float deltaTime)
    {
        if (!PressedState)
            return;

        SetPressedTime(_pressedTime + deltaTime);
        if (!IsLongTap())
            return;

        PressedState = false;
        // Told before the time is cleared, so IsLongTap is true in this call; after an early
        // release it is false.
        LinkedView?.ButtonPressed(this, false);
        SetPressedTime(0);
    }

    protected override void OnInitialize() => SetPressedTime(0);

    protected override void AfterOnButtonPressed()
    {
        if (!PressedState)
            SetPressedTime(0);
    }

    /// <summary>
    /// Keeps time and fill in step: 0.5 seconds of a threshold of 2 fill a quarter.
    /// </summary>
    private void SetPressedTime(float seconds) =>
        (_pressedTime, FillSprite.Fill) = (seconds, seconds / LongTapTresholdTime);
}
