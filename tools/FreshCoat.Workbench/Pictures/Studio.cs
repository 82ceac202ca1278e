using FreshCoat.Desktop.Rendering;
using FreshCoat.Desktop.Windowing;

namespace FreshCoat.Workbench.Pictures;

/// <summary>Takes pictures, in a real window, of the running engine's scene or of any detached tree.</summary>
public sealed class Studio : IDisposable
{
    public Studio(int width = 1280, int height = 720)
    {
        Window = new GameWindow(new PixelSize(width, height));
        (Display.Current.Width, Display.Current.Height) = Window.Window.Size;
    }

    public GameWindow Window { get; }

    /// <summary>What the player sees now, screens included.</summary>
    public PaintedTexture Screenshot() => Window.Capture();

    /// <summary>A detached tree, or the live scene when there is none, without the screens.</summary>
    public PaintedTexture Shoot(Shot shot, SceneObject? tree = null)
    {
        Window.Renderer.DrawStill(tree is null ? Stage.Live : Stage.Of(tree), shot, Window.Window.Size);
        return Window.Renderer.Capture();
    }

    /// <inheritdoc cref="Shoot(Shot, SceneObject?)"/>
    public PaintedTexture Shoot(Vector3 eye, Vector3 target, SceneObject? tree = null) =>
        Shoot(Shot.Toward(eye, target), tree);

    /// <summary>Each subject as the shop would show it, labelled with its name and its number of triangles.</summary>
    public PaintedTexture Sheet(
        IEnumerable<(string Name, Template Subject)> subjects, int cell = 256, Vector3? viewFrom = null)
    {
        const int SheetWidth = 1600;
        return ContactSheet.Of([.. subjects.Select(Portray)], Math.Max(1, SheetWidth / cell));

        (string, PaintedTexture) Portray((string Name, Template Subject) entry)
        {
            var tree = entry.Subject();
            var triangles = Stage.Of(tree).Views.Sum(view => view.Slots.ToArray().Sum(slot => slot.Mesh.TriangleCount));
            var photograph = new Photograph(cell, cell, () => tree);
            if (viewFrom is { } direction)
                photograph = new Photograph(cell, cell, () => tree) { ViewFrom = direction };
            return ($"{entry.Name} ({triangles})", Window.Renderer.Develop(photograph));
        }
    }

    public void Dispose() => Window.Dispose();
}
