/*
 * Places a straight staircase of 16 steps in its room and builds it. The constructor fixes the
 * starting corner and the height between the two floors, and everything else is derived from
 * these. Well, Foot, Head and Clearance are in world space, ready for cutting floors and keeping
 * furniture away, while Build works from the starting corner and moves the finished model into
 * place at the end. The flight climbs towards +Z with its open side towards +X.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Plans;

namespace FreshCoat.Content.Locations.Building;

/// <summary>A plan's staircase as it is built: the steps, the well above them and the balustrades.</summary>
public sealed class Flight
{
    private const int Steps = 16;
    private const float Going = 0.25f;
    private const float Width = 1.05f;
    private const float RailHeight = 0.92f;

    private readonly Vector3 _start;
    private readonly float _height;

    public Flight(FloorPlan plan, Staircase stairs)
    {
        // Single throws unless exactly one room has the staircase's id.
        var room = plan.Rooms.Single(candidate => candidate.Id == stairs.Room);
        _start = plan.AirOf(room).Min with { Z = room.Z + stairs.StartsAt };
        _height = plan.FloorLevel(1) - plan.FloorLevel(0);
    }

    /// <summary>What is cut out of the ceiling and of the floor above it.</summary>
    public Box Well => Box.Between(
        _start + new Vector3(0, _height - 0.5f, Going), _start + new Vector3(Width, _height + 0.1f, Run));

    /// <summary>Where a player stands before the first step, on the lower floor.</summary>
    public Vector3 Foot => _start + new Vector3(Width / 2, 0, -0.45f);

    /// <summary>Where a player stands after the last step, on the upper floor.</summary>
    public Vector3 Head => _start + new Vector3(Width / 2, _height, Run + 0.45f);

    /// <summary>The flight and both its landings, through both storeys.</summary>
    public Box Clearance => Box.Between(
        _start + new Vector3(0, 0, -1.1f), _start + new Vector3(Width + 0.8f, 2 * _height - 0.3f, Run + 1.1f));

    private static float Run => Steps * Going;

    public Model Build()
    {
        // The well starts one going in and ends at Run, so its middle is at (4 + 0.25) / 2 = 2.125
        // m.
        var (rise, middle) = (_height / Steps, (Run + Going) / 2);
        var fascia = Shape.Frame(Width + 0.06f, Run - Going + 0.06f, FloorPlan.SlabThickness + 0.01f, bar: 0.034f)
            .LaidFlat().At(Width / 2, _height - FloorPlan.SlabThickness / 2, middle);
        // The newels stand in the middle of the first and last treads. With 15 gaps between them,
        // each baluster lands in the middle of a tread in between, at that tread's height;
        // changing the gaps alone would leave balusters floating or sunk.
        var firstNewel = new Vector3(Width - 0.05f, rise, Going / 2);
        var lastNewel = new Vector3(Width - 0.05f, _height, Run - Going / 2);
        var wellCorner = new Vector3(Width + 0.04f, _height, Going - 0.04f);
        var alongWell = Balustrade(wellCorner, wellCorner with { Z = Run }, gaps: 24);
        var acrossWell = Balustrade(wellCorner with { X = 0.05f }, wellCorner, gaps: 7);

        // Only the two level balustrades are made solid by their bounds. The bounds of the sloping
        // one would be a tall block over the whole flight, so each step brings its own guard
        // instead.
        return new Model()
            .Add(Enumerable.Range(0, Steps).Select(step => Step(top: (step + 1) * rise).At(z: (step + 0.5f) * Going)))
            .Add(Palette.WhitePaint, fascia)
            .Add(Balustrade(firstNewel, lastNewel, gaps: Steps - 1), alongWell, acrossWell)
            .Solid(Shape.Filling(alongWell.Bounds), Shape.Filling(acrossWell.Bounds))
            .At(_start);
    }

    private static Model Step(float top)
    {
        const float Thickness = 0.035f;
        var block = Shape.Block(Width, top, Going).At(Width / 2);
        var guard = Shape.Block(0.06f, RailHeight, Going).At(Width - 0.03f, top);
        // The tread's top is level with the solid block, its nose juts 2.5 cm out in front and its
        // end 2 cm over the open side. The painted block is shortened by the tread's thickness to
        // end beneath it.
        var tread = Shape.Box(Width + 0.02f, Thickness, Going + 0.025f)
            .At(Width / 2 + 0.01f, top - Thickness, -0.0125f);

        return new Model()
            .Solid(block, guard)
            .Add(Palette.WhitePaint, block.Stretched(y: 1 - Thickness / top))
            .Add(Palette.Oak, tread);
    }

    /// <summary>
    /// Newels take both ends, so a run of 7 gaps has 6 balusters between them. The points are at
    /// floor level, and the handrail is the same line lifted by RailHeight.
    /// </summary>
    private static Model Balustrade(Vector3 from, Vector3 to, int gaps)
    {
        var baluster = Shape.Block(0.028f, RailHeight, 0.028f);
        var newel = Shape.Box(0.08f, RailHeight + 0.1f, 0.08f, 0.012f);
        var handrail = Shape.Beam(from, to, 0.06f, 0.05f, bevel: 0.012f).At(y: RailHeight);
        return new Model()
            .Add(Palette.WhitePaint, Shape.Many(gaps - 1, i => baluster.At(Vector3.Lerp(from, to, (i + 1f) / gaps))))
            .Add(Palette.Oak, handrail, newel.At(from), newel.At(to));
    }
}
