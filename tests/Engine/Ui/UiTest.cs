using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Tests.Engine.Ui;

/// <summary>A test on a UI root in a window of 1920 x 1080, where a virtual unit is a pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        (Display.Current.Width, Display.Current.Height) = (1920, 1080);
        Root = Scene.Add("Root").Add<UiRoot>();
    }

    protected UiRoot Root { get; }

    protected static UiQuad[] Quads() => [.. new UiDrawList().Build()];

    protected T Add<T>(T widget, Widget? parent = null, float x = 0, float y = 0) where T : Widget
    {
        (parent ?? Root).Owner.AddChild(new SceneObject { LocalPosition = new Vector3(x, y, 0) }.With(widget));
        return widget;
    }

    protected void MoveTo(Vector2 point)
    {
        InputFeed.MouseMoved(Root.ToScreen(point), default);
        Step();
    }

    /// <summary>Presses at the first point of UI space, moves through the others and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        MoveTo(points[0]);
        InputFeed.LeftButton(true);
        Step();
        foreach (var point in points.Skip(1))
            MoveTo(point);
        InputFeed.LeftButton(false);
        Step();
    }

    protected void Click(Widget widget) => Stroke(Root.FromScreen(widget.ScreenArea.Centre));
}
