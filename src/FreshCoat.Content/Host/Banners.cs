using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Host;

/// <summary>
/// Sentences from the host, in a strip at the top of the screen, while the game goes on. While any is shown, the rest
/// of the interface is drawn smaller beneath the strip, so that no banner hides a title or a button, nor is hidden.
/// </summary>
/// <remarks>Every other child of the UI root is a layer that fills it.</remarks>
public sealed class Banners : Component, ILateFrame
{
    private const float Width = 1100, Height = 140, Gap = Space.Medium;
    private const int AboveEverything = 100_000;

    private readonly List<Widget> _shown = [];

    /// <summary>The room that the banners take at the top, in the root's units.</summary>
    public float StripHeight => _shown.Count == 0 ? 0 : Gap + _shown.Count * (Height + Gap);

    private static Banners Strip => UiRoot.All[0].Owner.Find<Banners>() ?? UiRoot.All[0].Owner.Add(new Banners());

    /// <summary>Shows a sentence until it is closed, or until <paramref name="seconds"/> have passed.</summary>
    public static Widget Show(string sentence, float? seconds = null, bool closable = true) =>
        Put(text => text.Text = sentence, seconds, closable);

    /// <summary>
    /// Shows the text of a localisation key, in whichever language is current, until it is closed or until
    /// <paramref name="seconds"/> have passed.
    /// </summary>
    public static Widget Tell(string key, float? seconds = null, bool closable = true, params object[] arguments) =>
        Put(text => (text.Key, text.Arguments) = (key, arguments.Length > 0 ? arguments : null), seconds, closable);

    private static Widget Put(Action<Label> write, float? seconds, bool closable)
    {
        var banner = Card(Width, Height).Holding(
            Body().Stretched(Space.Huge, Space.Medium, closable ? 120 : Space.Huge, Space.Medium).As(out var text));
        write(text);
        banner.Depth = AboveEverything;
        if (closable)
        {
            var close = IconButton("close", 72, ButtonLook.Quiet).Pinned(Spot.Right, -Space.Medium);
            banner.Owner.AddChild(close.Owner);
            Touchable.On(close.Owner).Clicked += banner.Owner.Destroy;
        }

        var strip = Strip;
        strip.Owner.AddChild(banner.Owner);
        strip._shown.Add(banner);
        if (seconds is { } lasting)
            banner.CallAfter(lasting, banner.Owner.Destroy);
        strip.OnLateFrame();
        return banner;
    }

    public void OnLateFrame()
    {
        _shown.RemoveAll(banner => banner.IsGone);
        for (var i = 0; i < _shown.Count; i++)
        {
            var place = Anchors.Pin(Spot.Top, 0, -Gap - i * (Height + Gap));
            if (_shown[i].Anchors != place)
                _shown[i].Anchors = place;
        }

        var root = Owner.Find<UiRoot>()!;
        var scale = StripHeight == 0 ? 1 : (root.Height - StripHeight) / root.Height;
        foreach (var layer in Owner.Children)
        {
            if (layer.Find<Widget>() is not { } widget || _shown.Contains(widget))
                continue;

            // Made wider as it is made smaller, a layer still reaches both sides: the HUD keeps to the edges.
            widget.Size = new Vector2(root.Width / scale, root.Height);
            layer.LocalScale = new Vector3(scale, scale, 1);
            layer.LocalPosition = new Vector3(0, -StripHeight / 2, 0);
        }
    }
}
