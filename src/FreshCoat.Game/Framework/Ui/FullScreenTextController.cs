/*
 * Plays a caption once as a tween sequence and then destroys the panel. Opening it only hides the
 * label; `ShowText` must follow, since it makes the label visible and starts the sequence that
 * ends in `ManualDestroy`.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A caption across the screen that fades in, stays, fades out and destroys itself.</summary>
public sealed class FullScreenTextController : UiBasePanelView
{
    public required Label Text { get; init; }

    public void ShowText(string text, float fadeInTime, float showTime, float fadeOutTime)
    {
        (Text.Text, Text.Alpha, Text.Owner.Active) = (text, 0, true);
        new TweenSequence(this)
            .Next(Text.TweenAlpha(1, fadeInTime).Eased(Ease.Linear))
            .Pause(showTime)
            .Next(Text.TweenAlpha(0, fadeOutTime).Eased(Ease.Linear))
            .Then(ManualDestroy);
    }

    protected override void OnShow() => Text.Owner.Active = false;
}
