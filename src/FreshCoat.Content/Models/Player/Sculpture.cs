/*
 * Turns distance fields into meshes and cuts meshes along them. A Field is composed from solids
 * such as Bone, joined with Melt, and Skin samples it on a grid and lays a surface where the sign
 * changes. Split takes a finished shape and sorts it into the parts inside and outside a field.
 * Both rely on the sign, negative being inside, while Skin also relies on the size of the
 * distance, to skip empty space and to pull vertices onto the surface.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Player;

/// <summary>How far a point is outside a solid, in metres; negative inside.</summary>
internal delegate float Field(Vector3 point);

/// <summary>A bar with round ends that tapers from one radius to another.</summary>
internal readonly record struct Bone(Vector3 From, Vector3 To, float FromRadius, float ToRadius)
{
    /// <summary>
    /// Finds the nearest point on the axis, with share held to 0 to 1 so that the ends are round,
    /// then subtracts the radius at that share. From and To must differ, since the division is by
    /// the squared length.
    /// </summary>
    public float DistanceTo(Vector3 point)
    {
        var (along, offset) = (To - From, point - From);
        var share = Math.Clamp(Vector3.Dot(offset, along) / along.LengthSquared(), 0, 1);
        return (offset - along * share).Length() - float.Lerp(FromRadius, ToRadius, share);
    }
}

/// <summary>Makes soft, organic shapes out of solids that melt into each other.</summary>
internal static class Sculpture
{
    /// <summary>The union of two solids, with the crease between them filled over a width.</summary>
    public static float Melt(float a, float b, float width)
    {
        // Overlap is 1 where both distances are equal and 0 once they differ by the width, where
        // the result is the plain minimum. With a = b = 0.01 and a width of 0.02 the result is
        // 0.01 - 0.005 = 0.005, so the skin moves outwards. The width must be above zero.
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - overlap * overlap * width / 4;
    }

    /// <summary>
    /// The skin of a solid: one vertex for each cube of a grid that it crosses, darker in its creases.
    /// </summary>
    public static Shape Skin(Field solid, Box bounds, float cube)
    {
        var size = bounds.Size / cube;
        // Counts corners, one more per axis than the whole cubes that fit. The solid must stay
        // clear of the bounds, so that the outermost corners are all outside.
        var (across, up, deep) = ((int)size.X + 1, (int)size.Y + 1, (int)size.Z + 1);
        int[] strides = [1, across, across * up];
        var inside = new bool[across * up * deep];
        for (var i = 0; i < inside.Length;)
        {
            // Nothing changes along the row for as far as the skin is away.
            var distance = solid(Corner(i));
            // A distance of 0.05 with cubes of 0.01 fills 4 corners at once. The factor 0.9 leaves
            // room for fields that overstate the distance a little, the lower limit of 1 keeps the
            // loop moving, and the upper one stops at the row's end.
            var run = Math.Clamp((int)(MathF.Abs(distance) * 0.9f / cube), 1, across - i % across);
            inside.AsSpan(i, run).Fill(distance < 0);
            i += run;
        }

        var builder = new MeshBuilder();
        var vertices = new Dictionary<int, int>();
        // Starts at corner (1, 1, 1) and stops one layer early, so that the neighbours read below
        // stay within the array.
        for (var i = strides.Sum(); i < inside.Length - strides[2]; i++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (inside[i] == inside[i + strides[axis]])
                    continue;
                // The skin crosses this edge, and four cubes meet around it. A cube goes by the
                // index of its lowest corner, so stepping back along the other two axes finds
                // them, and their vertices form two triangles.
                var (left, down) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                builder.Triangle(VertexIn(i), VertexIn(i - left), VertexIn(i - left - down));
                builder.Triangle(VertexIn(i), VertexIn(i - left - down), VertexIn(i - down));
            }
        }

        return builder.ToShape();

        Vector3 Corner(int i) => bounds.Min + cube * new Vector3(i % across, i / across % up, i / strides[2]);

        // Neighbouring faces ask for the same cube, so its vertex is made once and shared.
        int VertexIn(int i) => vertices.TryGetValue(i, out var index)
            ? index
            : vertices[i] = builder.Add(Settle(solid, Corner(i) + new Vector3(cube / 2)));
    }

    /// <summary>Cuts a shape cleanly along the skin of a solid.</summary>
    public static (Shape Inside, Shape Outside) Split(this Shape shape, Field solid)
    {
        var vertices = shape.Mesh.Vertices.ToArray();
        var depths = Array.ConvertAll(vertices, vertex => solid(vertex.Position));
        return (Side(inside: true), Side(inside: false));

        Shape Side(bool inside)
        {
            var builder = new MeshBuilder();
            var kept = new Dictionary<(int, int), int>();
            List<int> corners = [];
            for (var first = 0; first < shape.Mesh.Indices.Length; first += 3)
            {
                corners.Clear();
                for (var i = 0; i < 3; i++)
                {
                    // Walks round the triangle, keeping corners on this side and adding a point
                    // wherever an edge changes sides. A triangle with one corner inside gives
                    // three points to the inside and four to the outside, which are then fanned
                    // into triangles.
                    var (a, b) = (shape.Mesh.Indices[first + i], shape.Mesh.Indices[first + (i + 1) % 3]);
                    if (depths[a] < 0 == inside)
                        corners.Add(Keep(a, a));
                    if (depths[a] < 0 != depths[b] < 0)
                        corners.Add(Keep(Math.Min(a, b), Math.Max(a, b)));
                }

                for (var i = 2; i < corners.Count; i++)
                    builder.Triangle(corners[0], corners[i - 1], corners[i]);
            }

            return builder.ToShape();

            // Edge points are keyed by the lower index first, so two triangles that share an edge
            // get one vertex, and both sides cut at the same spot. Depths of -1 and 3 give a share
            // of -1 / -4 = 0.25. The depths differ in sign here, so the divisor is not zero.
            int Keep(int a, int b) => kept.TryGetValue((a, b), out var index)
                ? index
                : kept[(a, b)] =
                    builder.Add(Mix(vertices[a], vertices[b], a == b ? 0 : depths[a] / (depths[a] - depths[b])));
        }
    }

    private static Vertex Mix(Vertex a, Vertex b, float share) => new(
        Vector3.Lerp(a.Position, b.Position, share),
        Vector3.Lerp(a.Normal, b.Normal, share).Unit(),
        Vector2.Lerp(a.Uv, b.Uv, share),
        Color.Mix(Color.Unpack(a.Tint), Color.Unpack(b.Tint), share).Pack());

    private static Vertex Settle(Field solid, Vector3 near)
    {
        const float CreaseReach = 0.008f;
        var point = near - Outwards(near) * solid(near);
        var normal = Outwards(point);
        // Over open, flat skin the field 8 mm out reads 8 mm, giving full brightness. In a crease
        // another surface is nearer: a reading of 4 mm gives 0.5 and a grey of 0.75.
        var openness = Math.Clamp(solid(point + normal * CreaseReach) / CreaseReach, 0, 1);
        var uv = 3 * new Vector2(point.X + 0.6f * point.Y, point.Z + 0.6f * point.Y);
        return new Vertex(point, normal, uv, Color.Grey(float.Lerp(0.5f, 1, openness)).Pack());

        Vector3 Outwards(Vector3 at)
        {
            // The four offsets are the corners of a tetrahedron and add up to zero, so the field's
            // own value cancels and its slope remains, with four samples instead of six.
            return (Probe(1, 1, 1) + Probe(1, -1, -1) + Probe(-1, 1, -1) + Probe(-1, -1, 1)).Unit();

            Vector3 Probe(float x, float y, float z) =>
                new Vector3(x, y, z) * solid(at + new Vector3(x, y, z) * 0.001f);
        }
    }
}
