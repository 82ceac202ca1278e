namespace FreshCoat.Engine.Ui;

/// <summary>Treats scene objects as the flat things that they are in the UI.</summary>
public static class UiSpace
{
    /// <summary>Sets the local x and y.</summary>
    public static void PlaceAt(this SceneObject node, Vector2 point) =>
        node.LocalPosition = new Vector3(point, node.LocalPosition.Z);

    /// <summary>Adds to the depth of every widget on and below an object, also of those that are added later.</summary>
    public static void RaiseDepth(this SceneObject node, int by)
    {
        if (node.Find<Widget>() is { } widget)
        {
            widget.Depth += by;
            return;
        }

        foreach (var child in node.Children)
            child.RaiseDepth(by);
    }

    /// <summary>
    /// The rectangle around the active widgets below an object, in its space; null when there are none.
    /// </summary>
    public static Rect? ContentArea(this SceneObject node) => ContentBelow(node, node);

    /// <summary>From the object's own space to UI space.</summary>
    internal static Matrix3x2 Plane(this SceneObject node)
    {
        ref readonly var world = ref node.LocalToWorld;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    private static Rect? ContentBelow(SceneObject node, SceneObject space)
    {
        Rect? content = null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { Active: true, IsGone: false } child)
                continue;

            var widget = child.Find<Widget>();
            content = Join(content, widget?.AreaIn(space));
            if (widget is not ClipPanel)
                content = Join(content, ContentBelow(child, space));
        }

        return content;
    }

    private static Rect? Join(Rect? a, Rect? b) => a is { } first && b is { } second ? first.Union(second) : a ?? b;
}
