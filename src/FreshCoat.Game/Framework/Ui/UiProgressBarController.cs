/*
 * Sets the fill of a sprite at once or over time, enabling the bar first if it is off, and holds
 * the share between 0 and 1.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A bar that glides to the share it is given.</summary>
public sealed class UiProgressBarController : UiBaseWidgetView
{
    private Tween? _fillTween;

    public required Sprite FillSprite { get; init; }

    public void SetFillAmount(float fillAmount, float duration)
    {
        if (!IsEnabled())
            Enable();

        fillAmount = Math.Clamp(fillAmount, 0, 1);
        // A glide left running would go on changing the fill after a new value is set.
        _fillTween?.Cancel();
        if (duration <= 0)
            FillSprite.Fill = fillAmount;
        else
            _fillTween = FillSprite.TweenFill(fillAmount, duration);
    }

    protected override void OnInitialize() => FillSprite.Fill = 0;
}
