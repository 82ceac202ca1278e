/*
 * Builds a mesh that follows the surfaces under it. CreateDecal brings each target triangle into
 * the decal's own space, AddTriangle cuts it with the six planes of the cube, and DecalMeshBuilder
 * joins the remains into the mesh for the view and the collider. The object's pose and scale must
 * be set beforehand.
 */
using FreshCoat.Engine.Physics;

namespace FreshCoat.Game.World.Interactives;

/// <summary>Cuts its object's mesh out of a surface: whatever lies in the unit cube around the object.</summary>
public sealed class DecalController : Component
{
    private static readonly Vector4 WholeTexture = new(0, 0, 1, 1);

    /// <summary>
    /// The normals point inward from planes half a unit from the centre: Right keeps x above -0.5,
    /// Left keeps x below 0.5.
    /// </summary>
    private static readonly Vector3[] ClipPlaneNormals =
        [Direction.Right, Direction.Left, Direction.Up, Direction.Down, Direction.Forward, Direction.Back];

    public required Material Material { get; init; }

    /// <summary>How far the decal floats above the surface, in its own units.</summary>
    public float PushDistance { get; set; } = 0.001f;

    public void CreateDecal(params ReadOnlySpan<MeshView> targets)
    {
        var builder = new DecalMeshBuilder();
        foreach (var target in targets)
        {
            var toDecal = target.Owner.LocalToWorld * Owner.WorldToLocal;
            for (var first = 0; first < target.Mesh.Indices.Length; first += 3)
                AddTriangle(builder, Corner(first), Corner(first + 1), Corner(first + 2));

            Vector3 Corner(int i) => Vector3.Transform(target.Mesh.Vertices[target.Mesh.Indices[i]].Position, toDecal);
        }

        // Waits for the last triangle, because a shared vertex blends normals and is matched by
        // its position before the push.
        builder.Push(PushDistance);
        var mesh = builder.ToMesh($"Decal_{Owner.Name}");
        var view = Owner.Find<MeshView>() ?? Owner.Add(new MeshView(mesh, Material) { CastsShadow = false });
        view.Mesh = mesh;
        view.SetMaterial(Material);
        if (Owner.Find<Collider>() is { } collider)
            collider.Form = new MeshForm(mesh);
        else
            Owner.Add(new Collider(mesh));
    }

    private static void AddTriangle(DecalMeshBuilder builder, Vector3 a, Vector3 b, Vector3 c)
    {
        // Each plane cuts what the one before it left; a triangle outside the cube ends with no
        // points.
        var polygon = ClipPlaneNormals.Aggregate(new List<Vector3> { a, b, c }, Clip);
        if (polygon.Count > 0)
            builder.AddPolygon(polygon, Vector3.Cross(b - a, c - a).Unit(), WholeTexture);
    }

    private static List<Vector3> Clip(List<Vector3> polygon, Vector3 planeNormal)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (fromDepth, toDepth) = (Vector3.Dot(planeNormal, from) + 0.5f, Vector3.Dot(planeNormal, to) + 0.5f);
            if (fromDepth > 0)
                kept.Add(from);
            // One depth is above 0 and the other is not, so the divisor cannot be 0. For Left, x =
            // 0.3 and x = 0.9 have depths 0.2 and -0.4, so the cut lies a third of the way along,
            // at x = 0.5.
            if (fromDepth > 0 != toDepth > 0)
                kept.Add(Vector3.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }

        return kept;
    }
}
