/*
 * Cuts openings out of a flat rectangle by laying a grid along the edges of the holes and leaving
 * out the cells inside them. Face turns the remaining cells into a mesh, and Solids joins them
 * into boxes for collision or trim. The normal must be a unit vector along an axis, because both
 * directions of the grid are chosen from it.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Locations.Building;

/// <summary>An axis-aligned rectangle in the world, less the boxes that pass through it.</summary>
internal sealed class Sheet(Box area, Vector3 normal, IEnumerable<Box> voids)
{
    /// <summary>
    /// Shrinking by a millimetre drops boxes that only touch the rectangle.
    /// </summary>
    private readonly Box[] _holes = [.. voids.Where(box => box.Grown(-0.001f).Overlaps(area))];
    private readonly Vector3 _across = normal.X == 0 ? Vector3.UnitX : Vector3.UnitZ;
    private readonly Vector3 _along = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;

    public Box Area => area;

    public Vector3 Normal => normal;

    /// <summary>The visible face, darkening towards its border as light does in the corners of a room.</summary>
    public Shape Face(float shadeWidth = 0, float shade = 1)
    {
        // Vertex colours blend evenly across a cell, so extra cuts at shadeWidth are needed to end
        // the shading there. With a shade of 0.85 a border gets 0.85, a corner 0.85 * 0.85 = 0.72.
        var (columns, rows) = (Cuts(_across, shadeWidth), Cuts(_along, shadeWidth));
        var builder = new MeshBuilder();
        for (var column = 1; column < columns.Length; column++)
        {
            for (var row = 1; row < rows.Length; row++)
            {
                if (!IsHole(Point(columns[column - 1], rows[row - 1]), Point(columns[column], rows[row])))
                    builder.Grid(2, 2, (i, j) => Corner(Point(columns[column - i], rows[row - j])));
            }
        }

        return builder.ToShape();

        Vertex Corner(Vector3 point)
        {
            var toBorder = area.HalfSize - Vector3.Abs(point - area.Center);
            var light = shadeWidth > 0
                ? Light(Vector3.Dot(toBorder, _across)) * Light(Vector3.Dot(toBorder, _along))
                : 1;
            return new Vertex(point, normal, Shape.Project(point, normal), Color.Grey(light).Pack());
        }

        float Light(float distance) => float.Lerp(shade, 1, Math.Min(distance / shadeWidth, 1));
    }

    /// <summary>A few boxes that fill the rectangle to a depth behind its face.</summary>
    public IEnumerable<Box> Solids(float depth)
    {
        var (columns, rows) = (Cuts(_across, 0), Cuts(_along, 0));
        for (var column = 1; column < columns.Length; column++)
        {
            var start = 0;
            // Joins filled cells upwards until a hole or the last cut ends the run. With cuts at
            // 0, 0.9, 2.1 and 2.6 and a window in the middle, this gives boxes from 0 to 0.9 and
            // from 2.1 to 2.6.
            for (var row = 0; row < rows.Length; row++)
            {
                var (left, right) = (columns[column - 1], columns[column]);
                if (row < rows.Length - 1 && !IsHole(Point(left, rows[row]), Point(right, rows[row + 1])))
                    continue;
                if (row > start)
                    yield return Box.Between(Point(left, rows[start]), Point(right, rows[row]) - normal * depth);
                start = row + 1;
            }
        }
    }

    private Vector3 Point(float across, float along) =>
        area.Center * Vector3.Abs(normal) + _across * across + _along * along;

    /// <summary>
    /// Testing the middle is enough: the cuts follow the holes' edges, so no cell is partly hole.
    /// </summary>
    private bool IsHole(Vector3 from, Vector3 to) => _holes.Any(hole => hole.Contains((from + to) / 2));

    private float[] Cuts(Vector3 axis, float border)
    {
        var (low, high) = (Vector3.Dot(area.Min, axis), Vector3.Dot(area.Max, axis));
        // Clamping keeps holes that stick out from widening the sheet. Rounding to millimetres
        // lets Distinct merge cuts that differ by float error, which would otherwise leave
        // slivers.
        return
        [
            .. _holes.SelectMany(hole => new[] { Vector3.Dot(hole.Min, axis), Vector3.Dot(hole.Max, axis) })
                .Concat([low, low + border, high - border, high])
                .Select(cut => MathF.Round(Math.Clamp(cut, low, high), 3)).Distinct().Order(),
        ];
    }
}
