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
        var room = plan.Rooms.Single(candidate => candidate.Id == stairs.Room);
        _start = plan.AirOf(room).Min with { Z = room.Z + stairs.StartsAt };
        _height = plan.FloorLevel(1) - plan.FloorLevel(0);
    }

    /// <summary>Where to stand before the first step.</summary>
    public Vector3 Foot => _start + new Vector3(Width / 2, 0, -0.5f);

    /// <summary>Where to stand after the last step.</summary>
    public Vector3 Head => _start + new Vector3(Width / 2, _height, Run + 0.5f);

    /// <summary>What is cut out of the ceiling and of the floor above it.</summary>
    public Box Well => Box.Between(
        _start + new Vector3(0, _height - 0.5f, Going), _start + new Vector3(Width, _height + 0.1f, Run));

    /// <summary>The flight and both its landings, through both storeys.</summary>
    public Box Clearance => Box.Between(
        _start + new Vector3(0, 0, -1.1f), _start + new Vector3(Width + 0.8f, 2 * _height - 0.3f, Run + 1.1f));

    private static float Run => Steps * Going;

    public Model Build()
    {
        var (rise, model) = (_height / Steps, new Model());
        for (var step = 0; step < Steps; step++)
        {
            var (top, z) = ((step + 1) * rise, (step + 0.5f) * Going);
            var block = Shape.Box(Width, top, Going, bevel: 0).At(Width / 2, 0, z);
            model.Solid(block, Shape.Box(0.06f, RailHeight, Going, bevel: 0).At(Width - 0.03f, top, z))
                .Add(Palette.WhitePaint, block.Stretched(y: 1 - 0.035f / top))
                .Add(Palette.Oak, Shape.Box(Width + 0.02f, 0.035f, Going + 0.025f).At(Width / 2 + 0.01f, top - 0.035f, z - 0.0125f));
        }

        var (x, upstairs) = (Width + 0.04f, new Vector3(0, _height, 0));
        var (corner, end) = (upstairs + new Vector3(x, 0, Going - 0.04f), upstairs + new Vector3(x, 0, Run));
        var fascia = Shape.Frame(Width + 0.06f, Run - Going + 0.06f, FloorPlan.SlabThickness + 0.01f, bar: 0.034f)
            .Centered().Turned(x: 90).At(Width / 2, _height - FloorPlan.SlabThickness / 2, (Run + Going) / 2);
        return model.Add(Palette.WhitePaint, fascia)
            .Add(Balustrade(new Vector3(Width - 0.05f, rise, Going / 2), new Vector3(Width - 0.05f, _height, Run - Going / 2), Steps - 1))
            .Add(Guarded(Balustrade(corner, end, 24)), Guarded(Balustrade(corner with { X = 0.05f }, corner, 7)))
            .At(_start);

        static Model Guarded(Model rail) => rail.Solid(Shape.Span(rail.Bounds.Min, rail.Bounds.Max));
    }

    private static Model Balustrade(Vector3 from, Vector3 to, int gaps)
    {
        var (baluster, newel) = (Shape.Box(0.028f, RailHeight, 0.028f, bevel: 0), Shape.Box(0.08f, RailHeight + 0.1f, 0.08f, 0.012f));
        return new Model()
            .Add(Palette.WhitePaint, Shape.Many(gaps - 1, i => baluster.At(Vector3.Lerp(from, to, (i + 1f) / gaps))))
            .Add(Palette.Oak, Shape.Beam(from, to, 0.06f, 0.05f, bevel: 0.012f).At(y: RailHeight), newel.At(from), newel.At(to));
    }
}
