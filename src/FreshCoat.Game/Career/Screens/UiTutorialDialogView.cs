/*
 * Keeps a help card open until a countdown has nearly run out. Fill may replace the starting time,
 * OnManualUpdate lowers it and rewrites the button, and CloseClicked does nothing while too much
 * time is left.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>The help card; unless it is told otherwise, it cannot be closed for its first five seconds.</summary>
public sealed class UiTutorialDialogView : UiAnimatedDialogView
{
    private float _closeableTimer = 5;
    private int? _shownSeconds;

    public required SceneObject ClosingBackground { get; init; }

    public required SceneObject CloseButton { get; init; }

    public required Label CloseButtonLabel { get; init; }

    public void CloseClicked()
    {
        // Clicks count slightly before the number disappears: with 0.05 seconds left the button
        // still reads "1 sec." but already closes.
        if (_closeableTimer < 0.1f)
            StartAnimatedClose(CloseCodes.Close);
    }

    protected override void Fill(ShowParameters parameters)
    {
        Touchable.On(ClosingBackground).Clicked += CloseClicked;
        Touchable.On(CloseButton).Clicked += CloseClicked;
        _closeableTimer = parameters.Get<float>(ShowParameters.CloseTimer) ?? _closeableTimer;
    }

    protected override void OnManualUpdate(float deltaTime)
    {
        _closeableTimer = Math.Max(_closeableTimer - deltaTime, 0);
        // Rounded up, so 4.2 seconds left shows as 5. The label is rewritten only when this whole
        // number changes, and the initial null forces the first write.
        var seconds = (int)MathF.Ceiling(_closeableTimer);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        CloseButtonLabel.Text = Translations.Get("ui-ok") + (seconds > 0 ? $" {seconds} sec." : "");
        CloseButtonLabel.Color = seconds > 0 ? Color.Grey(0.5f) : Color.White;
    }
}
