using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>Counts down to the next job offers.</summary>
public sealed class UiWorkEmptyPlaceholderView : UiBaseWidgetView, IEveryFrame
{
    private int? _shownSeconds;

    public required Label CountdownLabel { get; init; }

    /// <summary>Hours, minutes and seconds, from 00:00:00 to at most 24 hours.</summary>
    public static string Format(int seconds) =>
        $"{Math.Clamp(seconds / 3600, 0, 24):00}:{Math.Max(seconds % 3600 / 60, 0):00}:{Math.Max(seconds % 60, 0):00}";

    public void OnFrame()
    {
        var seconds = (int)PlayerCareer.Work.GetLeftSecondsToSpawn();
        if (IsEnabled() && seconds != _shownSeconds)
            (_shownSeconds, CountdownLabel.Text) = (seconds, Format(seconds));
    }
}
