using System.Runtime.InteropServices;

namespace FreshCoat.Engine.Ui;

/// <summary>A widget that can be seen, with what it inherits; the clip is in pixels.</summary>
internal readonly record struct StackedWidget(Widget Widget, UiRoot Root, int Depth, int Order, float Alpha, Rect Clip)
    : IComparable<StackedWidget>
{
    /// <summary>From the widget's own space to pixels.</summary>
    public Matrix3x2 ToPixels => Widget.Owner.Plane() * Root.ToPixels;

    public int CompareTo(StackedWidget other) =>
        Depth != other.Depth ? Depth.CompareTo(other.Depth) : Order.CompareTo(other.Order);
}

/// <summary>Puts the widgets in the one order that both drawing and touching follow.</summary>
internal static class WidgetStack
{
    private const float FaintestAlpha = 0.004f;

    private static readonly PerRun<List<StackedWidget>> Buffer = new(() => []);

    /// <summary>The widgets from the back to the front, valid until the next call.</summary>
    public static ReadOnlySpan<StackedWidget> Collect()
    {
        var stack = Buffer.Value;
        stack.Clear();
        var screen = new Rect(Vector2.Zero, Display.Current.Size);
        for (var i = 0; i < UiRoot.All.Count; i++)
        {
            var root = UiRoot.All[i];
            Visit(root.Owner, new StackedWidget(root, root, Depth: 0, Order: 0, Alpha: 1, screen), stack);
        }

        var sorted = CollectionsMarshal.AsSpan(stack);
        sorted.Sort();
        return sorted;
    }

    private static void Visit(SceneObject node, StackedWidget inherited, List<StackedWidget> stack)
    {
        if (node.Find<Widget>() is { } widget)
        {
            inherited = new StackedWidget(
                widget, inherited.Root, inherited.Depth + widget.Depth, stack.Count, inherited.Alpha * widget.Alpha,
                inherited.Clip);
            if (inherited.Alpha < FaintestAlpha)
                return;
            if (widget.IsWorking)
                stack.Add(inherited);
            if (widget is ClipPanel panel)
            {
                var window = panel.Window.Transformed(inherited.ToPixels);
                inherited = inherited with { Clip = inherited.Clip.Intersection(window) };
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveInScene)
                Visit(node.Children[i], inherited, stack);
        }
    }
}
