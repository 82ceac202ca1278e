using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Player.Hud;

/// <summary>A line of text that drops in from above, stays for a time and slides away.</summary>
public sealed class NotificationWidgetView : UiBaseWidgetView
{
    /// <summary>How far the sliding part comes down, in virtual units.</summary>
    public const float Drop = 158;

    private const float ShowSeconds = 0.7f;
    private const float HideSeconds = 0.2f;
    private const float VibrationSeconds = 0.07f;

    private Vector3 _restPosition;
    private float _secondsLeft;
    private bool _hasSettled;
    private long _lastCountedFrame = -1;

    public required Label Label { get; init; }

    /// <summary>The part that slides.</summary>
    public required Widget Widget { get; init; }

    /// <summary>The timeout counts from the end of the slide.</summary>
    public void ShowNotification(string text, float timeout)
    {
        if (_hasSettled)
        {
            Tween.CancelAll(Widget.Owner);
            (_hasSettled, Widget.Owner.LocalPosition) = (false, _restPosition);
        }

        (_secondsLeft, Label.Text) = (timeout, text.ToUpperInvariant());
        Widget.Owner.TweenLocalY(_restPosition.Y - Drop, ShowSeconds).Eased(Ease.OutBounce).Then(() =>
        {
            _hasSettled = true;
            VibratorWrapper.Vibrate(VibrationSeconds);
        });
    }

    protected override void OnInitialize() => _restPosition = Widget.Owner.LocalPosition;

    protected override void OnManualUpdate(float deltaTime)
    {
        // Both the screen and the panel's controller update the panel, and a frame must count only once.
        if (!_hasSettled || _lastCountedFrame == Clock.Frame)
            return;

        _lastCountedFrame = Clock.Frame;
        _secondsLeft -= deltaTime;
        if (_secondsLeft > 0)
            return;

        _hasSettled = false;
        Widget.Owner.TweenLocalY(_restPosition.Y, HideSeconds);
    }
}
