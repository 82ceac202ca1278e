/*
 * Builds box-like shapes and flat faces as meshes. Box makes flat sides with straight bevels, and
 * Block, Span, Filling, Beam and Frame only size, turn and place what it returns. The private
 * Rounded makes soft edges for the public Rounded and for Cushion, which then warps the result.
 * Both builders work around the origin in half sizes, and their callers or they themselves lift
 * the shape to stand on y = 0. Picture and Face fill a mesh directly.
 */
namespace FreshCoat.Content.Kit;

public sealed partial class Shape
{
    /// <summary>A box with bevelled edges, 44 triangles. Wood grain runs along its longest side.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0.005f)
    {
        var half = new Vector3(width, height, depth) / 2;
        // The bevel is held to 90% of the smallest half size, so a flat part is left on each side.
        // A board 0.008 thick has a half of 0.004 and gets at most 0.0036 instead of the default
        // 0.005.
        var inner = half - new Vector3(Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)) * 0.9f));
        var builder = new MeshBuilder();
        for (var axis = 0; axis < 3; axis++)
        {
            // The axes follow each other in a ring, so pairing a with b alone meets the edges
            // between x and y, y and z, and z and x once each. Pairing a with c as well would
            // build each bevel twice.
            var (a, b, c) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            foreach (var n in (ReadOnlySpan<Vector3>)[a, -a])
            {
                builder.Polygon(On(n, n + b + c), On(n, n + b - c), On(n, n - b - c), On(n, n - b + c));
                // The strip takes one side's normal along each long edge, so its shading blends
                // from side to side. Its far edge is textured as n too, or the texture would jump
                // within the strip.
                foreach (var m in (ReadOnlySpan<Vector3>)(bevel > 0 ? [b, -b] : []))
                    builder.Polygon(On(n, n + m + c), On(n, n + m - c), On(m, n + m - c, n), On(m, n + m + c, n));
            }
        }

        for (var corner = 0; bevel > 0 && corner < 8; corner++)
        {
            // The three bits of the number become signs: 5 is binary 101 and gives (1, -1, 1).
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var top = signs * Axis(1);
            builder.Polygon(On(signs * Axis(0), signs, top), On(top, signs), On(signs * Axis(2), signs, top));
        }

        return builder.ToShape().At(y: half.Y);

        Vertex On(Vector3 face, Vector3 signs, Vector3? texturedAs = null)
        {
            // Takes the full half size along the face's own axis and the inner one along the
            // others. With halves of 0.5 and a bevel of 0.1, the x face has a corner at (0.5, 0.4,
            // 0.4).
            var point = Vector3.Lerp(signs * inner, signs * half, Vector3.Abs(face));
            return new Vertex(point, face, AlongGrain(point, texturedAs ?? face, half));
        }
    }

    /// <summary>A box with sharp edges, 12 triangles: for what is thin, half hidden or repeated often.</summary>
    public static Shape Block(float width, float height, float depth) => Box(width, height, depth, bevel: 0);

    /// <summary>The shape that fills a box, in place.</summary>
    public static Shape Filling(Box box, float bevel = 0) => Span(box.Min, box.Max, bevel);

    /// <summary>The box between two opposite corners, in place.</summary>
    public static Shape Span(Vector3 from, Vector3 to, float bevel = 0)
    {
        // The absolute value lets the two corners come in any order.
        var size = Vector3.Abs(to - from);
        // Box stands on y = 0, so it goes to the middle of the span less half its height. From (0,
        // 1, 0) to (2, 3, 4) that is (1, 1, 2).
        return Box(size.X, size.Y, size.Z, bevel).At((from + to) / 2 - size * Direction.Up / 2);
    }

    /// <summary>A bar of rectangular section between two points, in place.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float thickness, float bevel = 0) =>
        Box(width, thickness, Vector3.Distance(from, to), bevel).Centered()
            .Turned(Rotations.Facing(to - from)).At((from + to) / 2);

    /// <summary>An upright frame of four bars around an opening, facing z; the size is the outer one.</summary>
    public static Shape Frame(float width, float height, float depth, float bar, float bevel = 0) =>
        Box(bar, height, depth, bevel).At(x: (width - bar) / 2).MirroredX()
        + Box(width - 2 * bar, bar, depth, bevel).At(y: (height - bar) / 2).Row(2, y: height - bar);

    /// <summary>A box with softly rounded edges, 108 triangles.</summary>
    public static Shape Rounded(float width, float height, float depth, float radius) =>
        Rounded(new Vector3(width, height, depth) / 2, radius, withMiddle: false).At(y: height / 2);

    /// <summary>A rounded box whose faces bulge as if stuffed, 192 triangles.</summary>
    public static Shape Cushion(float width, float height, float depth, float radius = 0.05f, float bulge = 0.02f)
    {
        // Room for the bulge is taken off first, so the middles of the faces swell back to the
        // size asked for. Each size must be more than twice the bulge, as half is a divisor below.
        var half = new Vector3(width, height, depth) / 2 - new Vector3(bulge);
        return Rounded(half, radius, withMiddle: true).Warped(point =>
        {
            // Slack is 1 in the middle of an axis and 0 at its ends, so a face moves by the full
            // bulge at its centre and not at all along its rim. This needs the vertices that
            // withMiddle adds.
            var slack = Vector3.One - point * point / (half * half);
            return point + bulge * point / half * new Vector3(slack.Y * slack.Z, slack.X * slack.Z, slack.X * slack.Y);
        }).At(y: height / 2);
    }

    /// <summary>An upright rectangle that faces +z and shows a whole picture.</summary>
    public static Shape Picture(float width, float height)
    {
        var builder = new MeshBuilder();
        // Coordinates run from 0 to 1 instead of in metres, so the picture fits any size. Growing
        // u goes towards -x, as in Project for a face that looks to +z.
        builder.Grid(2, 2, (u, v) =>
            new Vertex(new Vector3((0.5f - u) * width, v * height, 0), Direction.Forward, new Vector2(u, v)));
        return builder.ToShape();
    }

    /// <summary>A flat convex polygon, in place, seen from the side that <paramref name="facing"/> points to.</summary>
    public static Shape Face(Vector3 facing, params Vector3[] corners)
    {
        // The first three corners fix the plane, so they must not lie on one line.
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Unit();
        // Only the side that facing lies on counts, not its length. It must not run along the
        // plane, since a sign of 0 would wipe out the normal.
        normal *= MathF.Sign(Vector3.Dot(normal, facing));
        var builder = new MeshBuilder();
        builder.Polygon([.. corners.Select(corner => new Vertex(corner, normal, Project(corner, normal)))]);
        return builder.ToShape();
    }

    private static Shape Rounded(Vector3 half, float radius, bool withMiddle)
    {
        // Keeps the inner box from turning negative, which the clamp below relies on.
        radius = Math.Min(radius, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        var builder = new MeshBuilder();
        for (var face = 0; face < 6; face++)
        {
            var normal = Axis(face) * (face < 3 ? 1 : -1);
            var (columns, rows) = (Stops(Axis(face + 1)), Stops(Axis(face + 2)));
            builder.Grid(columns.Length, rows.Length, (column, row) =>
            {
                var onBox = normal * half + columns[column] + rows[row];
                // The nearest point of the inner box is the centre of the rounding. With halves of
                // 0.5 and a radius of 0.1, the corner is pulled in from 0.5 to about 0.458 on each
                // axis, while flat parts stay at 0.5.
                var core = Vector3.Clamp(onBox, -inner, inner);
                var outwards = (onBox - core).Unit();
                return new Vertex(core + outwards * radius, outwards, AlongGrain(onBox, normal, half));
            });
        }

        return builder.ToShape();

        Vector3[] Stops(Vector3 axis) => withMiddle
            ? [-half * axis, -inner * axis, default, inner * axis, half * axis]
            : [-half * axis, -inner * axis, inner * axis, half * axis];
    }

    /// <summary>
    /// Wraps round, so callers can ask for the next two axes without a check; the index must not be
    /// negative.
    /// </summary>
    private static Vector3 Axis(int index) =>
        (index % 3) switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private static Vector2 AlongGrain(Vector3 point, Vector3 face, Vector3 half)
    {
        // Compares the two sides of this face alone and puts the longer one on u, where
        // Palette.Grain runs. An upright 0.1 wide and 1 high is swapped on its front, so the grain
        // climbs; a square face stays as projected.
        var (uv, extent) = (Project(point, face), Vector2.Abs(Project(half, face)));
        return extent.X >= extent.Y ? uv : new Vector2(uv.Y, uv.X);
    }
}
