using FreshCoat.Content.Models.Player;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Workbench.Pictures;

namespace FreshCoat.Workbench.Gallery;

/// <summary>A new game in front of a camera, and the folder that its pictures go to.</summary>
internal sealed class Album : IDisposable
{
    private readonly string _folder;

    public Album(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        Game = Headless.Launch();
        Studio = new Studio();
    }

    /// <summary>It starts on the loader.</summary>
    public Headless Game { get; }

    public Studio Studio { get; }

    /// <summary>The world from a viewpoint, at the best quality and without hands or screens.</summary>
    public PaintedTexture View(Vector3 eye, Vector3 target, float fieldOfView = Camera.UsualFieldOfView)
    {
        // The lawn grows its tufts around the player.
        Staging.Level.Player.Owner.Position = eye - Direction.Up * PlayerModels.EyeHeight;
        Staging.Level.EnvironmentManager.ManualUpdate(1);
        return Studio.Shoot(Shot.Toward(eye, target) with
        {
            FieldOfView = fieldOfView,
            SeenLayers = Camera.Working[0].SeenLayers,
            Path = LightingPath.Deferred,
            IsPostProcessed = true,
        });
    }

    public void Save(string name, PaintedTexture picture)
    {
        picture.Save(Path.Combine(_folder, $"{name}.png"));
        Console.WriteLine($"{name}.png");
    }

    public void Save(string name, IReadOnlyList<(string Label, PaintedTexture Picture)> pictures, int columns) =>
        Save(name, ContactSheet.Of(pictures, columns));

    public void Dispose()
    {
        Studio.Dispose();
        Game.Dispose();
    }
}
