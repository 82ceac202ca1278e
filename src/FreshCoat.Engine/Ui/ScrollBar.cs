namespace FreshCoat.Engine.Ui;

/// <summary>
/// Makes the widget on its object the track of an upright bar that shows, and sets, where a scroll view stands. It is
/// invisible while the content fits.
/// </summary>
public sealed class ScrollBar : Component, ILateFrame
{
    private const float ShortestThumb = 64;

    public required ScrollView View { get; init; }

    /// <summary>A child of the track.</summary>
    public required Widget Thumb { get; init; }

    private Widget Track => field ??= Owner.Require<Widget>();

    private float Travel => Track.Height - Thumb.Height;

    void ILateFrame.OnLateFrame()
    {
        var share = View.VisibleShare;
        Track.Alpha = share < 0.999f && View.IsWorking ? 1 : 0;
        Thumb.Height = Math.Min(Math.Max(Track.Height * share, ShortestThumb), Track.Height);
        Thumb.Owner.PlaceAt(Track.Area.Centre + new Vector2(0, Travel * (0.5f - View.Progress)));
    }

    protected override void OnCreated()
    {
        var touchable = Touchable.On(Owner);
        touchable.Pressed += pressed =>
        {
            var thumb = Thumb.ScreenArea;
            var y = touchable.FingerPosition.Y;
            if (pressed && (y < thumb.Min.Y || y > thumb.Max.Y))
                MoveThumb(y - thumb.Centre.Y);
        };
        touchable.Dragged += pixels => MoveThumb(pixels.Y);
    }

    private void MoveThumb(float pixels)
    {
        if (Travel > 0)
            View.Progress -= pixels / Track.ScreenArea.Size.Y * Track.Height / Travel;
    }
}
