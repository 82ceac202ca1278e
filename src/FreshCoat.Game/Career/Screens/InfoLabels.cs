using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>Shows another tip each time it is enabled.</summary>
public sealed class TipTextController : Component
{
    public const int TipsCount = 11;

    public required Label TipText { get; init; }

    protected override void OnActivated() => TipText.Key = $"tip_text_{Chance.Whole(0, TipsCount - 1)}";
}

/// <summary>Shows the version of the game.</summary>
public sealed class UiGameVersionLabel : Component
{
    public required Label VersionLabel { get; init; }

    protected override void OnStarted() => VersionLabel.Text = $"V {Runtime.Current.Platform.Version}";
}

/// <summary>Shows the smoothed frame time in a line across the top of the widget that its object is in.</summary>
public sealed class FPSCounterOverlay : Component, IEveryFrame
{
    private const float Smoothing = 0.1f;
    private const float ShareOfHeight = 0.02f;

    private readonly Label _label = new()
    {
        Align = Spot.TopLeft,
        Wraps = false,
        Anchors = new Anchors(Spot.TopLeft, Spot.TopRight),
    };

    private float _deltaTime;

    public void OnFrame()
    {
        _deltaTime = float.Lerp(_deltaTime, Clock.RealDelta, Smoothing);
        _label.FontSize = (Owner.FindAbove<UiRoot>()?.Height ?? 0) * ShareOfHeight;
        _label.Text = $"{_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps)";
    }

    protected override void OnCreated() => Owner.AddChild("FrameTime").Add(_label);
}
