namespace FreshCoat.Game.World.Placeables;

/// <summary>Reads an object's drawn triangles, where its colliders are too coarse to tell.</summary>
public static class DrawnSurface
{
    /// <summary>
    /// In metres: how far straight down from a point the nearest of the tree's drawn triangles is; infinity where
    /// none is below it.
    /// </summary>
    public static float Below(SceneObject tree, Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        foreach (var view in tree.Tree().SelectMany(node => node.Components.OfType<MeshView>()))
        {
            // Shadows and other decals lie on what is under the object, and are no part of it.
            if (!view.IsWorking || !view.CastsShadow)
                continue;

            var toView = view.Owner.WorldToLocal;
            var (from, down) = (Vector3.Transform(point, toView), Vector3.TransformNormal(Direction.Down, toView));
            foreach (var slot in view.Slots)
                nearest = MathF.Min(nearest, Along(slot.Mesh, from, down));
        }

        return nearest;
    }

    // The direction's length is the world's metre in the mesh's units.
    private static float Along(Mesh mesh, Vector3 from, Vector3 direction)
    {
        var corners = mesh.Vertices;
        var indices = mesh.Indices;
        var nearest = float.PositiveInfinity;
        var length = direction.Length();
        direction /= length;
        if (!IsUnder(mesh.Bounds, from, direction))
            return nearest;

        var ray = new Ray(from, direction);
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (ray.Crossing(corners[indices[i]].Position, corners[indices[i + 1]].Position,
                    corners[indices[i + 2]].Position) is { } distance)
                nearest = MathF.Min(nearest, distance);
        }

        return nearest / length;
    }

    // Whether the line can meet the box at all, seen from above along the direction.
    private static bool IsUnder(Box bounds, Vector3 from, Vector3 direction) =>
        MathF.Abs(direction.Y) < 0.999f
        || (from.X >= bounds.Min.X && from.X <= bounds.Max.X && from.Z >= bounds.Min.Z && from.Z <= bounds.Max.Z);
}
