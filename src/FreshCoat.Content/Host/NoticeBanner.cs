using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Host;

/// <summary>
/// A sentence from the host at the top of the screen; the game goes on beneath it until it is closed.
/// </summary>
public static class NoticeBanner
{
    private const float Seconds = 30;
    private const int AboveEverything = 100_000;

    public static void Show(string sentence)
    {
        var banner = Card(1100, 140).Pinned(Spot.Top, y: -Space.Huge).Holding(
            Body().Stretched(Space.Huge, Space.Medium, 120, Space.Medium).As(out var text),
            IconButton("close", 72, ButtonLook.Quiet).Pinned(Spot.Right, -Space.Medium).As(out var close));

        (text.Text, banner.Depth) = (sentence, AboveEverything);
        Touchable.On(close.Owner).Clicked += banner.Owner.Destroy;
        UiRoot.All[^1].Owner.AddChild(banner.Owner);
        banner.CallAfter(Seconds, banner.Owner.Destroy);
    }
}
