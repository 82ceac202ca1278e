/*
 * Gives world-space geometry its colliders and its tile grids. ToSolidObject makes a model's scene
 * object and hands its DeclaredSolids to Colliding, which attaches one Collider per box. Baker
 * works apart from those two and turns a flat sheet into the bounds, step and ray direction of a
 * TileSurfaceBaker.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Content.Locations.Building;

/// <summary>Turns what was built in world space into objects that collide.</summary>
internal static class Solids
{
    public static SceneObject Colliding(this SceneObject node, IEnumerable<Box> boxes) =>
        node.With([.. boxes.Select(box => new Collider(box))]);

    public static SceneObject ToSolidObject(this Model model, string name) =>
        model.ToObject(name).Colliding(model.DeclaredSolids);

    /// <summary>A baker whose grid is centred on the sheet and keeps clear of its very edge.</summary>
    public static TileSurfaceBaker Baker(this Sheet sheet, float step)
    {
        // Zero along the normal and one along the other two axes, provided the normal is
        // axis-aligned; this flattens the bounds below.
        var inPlane = Vector3.One - Vector3.Abs(sheet.Normal);
        // Counts whole tiles after taking 0.04 off: a side of 4 at step 0.25 gives 15.84, so 15
        // tiles and bounds of 3.752.
        var tiles = Vector3.Truncate((sheet.Area.Size - new Vector3(0.04f)) / step);
        return new TileSurfaceBaker
        {
            Bounds = sheet.Area with { Size = (tiles * step + new Vector3(0.002f)) * inPlane },
            Step = step,
            Inward = sheet.Normal switch
            {
                { Y: > 0 } => TileSurfaceBaker.RaycastDirection.Down,
                { Y: < 0 } => TileSurfaceBaker.RaycastDirection.Up,
                { X: > 0 } => TileSurfaceBaker.RaycastDirection.Left,
                { X: < 0 } => TileSurfaceBaker.RaycastDirection.Right,
                { Z: > 0 } => TileSurfaceBaker.RaycastDirection.Back,
                _ => TileSurfaceBaker.RaycastDirection.Forward,
            },
        };
    }
}
