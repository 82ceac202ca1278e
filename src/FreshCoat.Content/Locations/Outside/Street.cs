using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Building;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Locations.Outside;

/// <summary>
/// The road past a plot, which ends in a cross street on either side, and the land out to the horizon. On the
/// seafront the cross streets turn only inland, and the shore lies behind the plot.
/// </summary>
internal sealed class Street(Box plot, Setting setting)
{
    private const float Pavement = 2;
    private const float Lane = 3;
    private const float RoadLevel = -0.1f;
    private const float ToCrossStreets = 48;
    private const float CrossStreetReach = 60;
    private const int Hills = 14;

    /// <summary>The middle of the road in front of the plot, at the height of the pavement.</summary>
    public Vector3 Middle { get; } = new(plot.Center.X, 0, plot.Min.Z - Pavement - Lane - 0.1f);

    public bool IsOnShore => setting == Setting.Seafront;

    /// <summary>One route each way; both begin and end round a corner, out of sight.</summary>
    public IEnumerable<Vector3[]> Routes => (IsOnShore ? InlandRoutes : ThroughRoutes)
        .Select(route => route.Select(point => Middle with { Y = RoadLevel } + point).ToArray());

    /// <summary>On the seafront, only the hills that stand inland of the water, as headlands at the far ends.</summary>
    public IEnumerable<Model> Pieces()
    {
        var shore = new Shore(plot, Middle.Z + Lane + Pavement);
        var hills = Enumerable.Range(0, Hills).Select(PlacedHill);
        var inland = IsOnShore ? hills.Where(hill => hill.Bounds.Center.Z < shore.WaterEdge) : hills;
        return [Ground(), .. Lampposts, .. inland, .. IsOnShore ? shore.Pieces() : []];
    }

    /// <summary>Whether a tree may stand here, clear of the roads and off the shore.</summary>
    public bool IsClear(Vector3 point) =>
        !Roads(Pavement + 1.5f).Any(road => road.Contains(point)) && !(IsOnShore && point.Z > Middle.Z);

    private IEnumerable<Model> Lampposts => Enumerable.Range(-2, 5).Select(PlacedLamppost);

    /// <summary>The far half of the cross streets is missing where the shore lies.</summary>
    private float CrossStreetFarReach => IsOnShore ? Lane : CrossStreetReach;

    private static IEnumerable<Vector3[]> ThroughRoutes => new[] { 1, -1 }.Select(way => new Vector3[]
    {
        new(-ToCrossStreets - 1.5f, 0, 40), new(-ToCrossStreets - 1.5f, 0, 0), new(-ToCrossStreets + 14, 0, -1.5f),
        new(ToCrossStreets - 3, 0, -1.5f), new(ToCrossStreets - 1.5f, 0, -45),
    }.Select(point => point * way).ToArray());

    private static IEnumerable<Vector3[]> InlandRoutes =>
    [
        [
            new(-ToCrossStreets + 1.5f, 0, -40), new(-ToCrossStreets + 1.5f, 0, -4.5f),
            new(-ToCrossStreets + 14, 0, -1.5f), new(ToCrossStreets - 3, 0, -1.5f), new(ToCrossStreets - 1.5f, 0, -45),
        ],
        [
            new(ToCrossStreets + 1.5f, 0, -40), new(ToCrossStreets + 1.5f, 0, 0), new(ToCrossStreets - 14, 0, 1.5f),
            new(-ToCrossStreets + 3, 0, 1.5f), new(-ToCrossStreets - 1.5f, 0, -45),
        ],
    ];

    private static Model Hill(int seed) => new Model().Add(Palette.Matt(Color.White),
        Shape.Lathe([(1, 0), (0.72f, 0.4f), (0.36f, 0.86f), (0, 1)])
            .Tinted(point => Color.Mix(Color.Hex(0x6B9A50), Color.Hex(0x8FB36A), point.Y * Noise.Hash(seed, 2)))
            .Stretched(62, 13 + 15 * Noise.Hash(seed), 36));

    private static Model Lamppost()
    {
        var post = Shape.Lathe([(0.11f, 0), (0.1f, 0.7f), (0.05f, 0.85f), (0.04f, 3.4f), (0.11f, 3.5f)]);
        var lantern = Shape.Cone(0.11f, 0.2f, 0.38f, sides: 6).At(y: 3.5f);
        var cap = Shape.Cone(0.27f, 0.02f, 0.2f, sides: 6).At(y: 3.88f);
        return new Model()
            .Add(Palette.Iron, post, cap)
            .Add(Palette.Glaze(Hues.Cream), lantern);
    }

    private Model PlacedLamppost(int index)
    {
        var (heading, side) = index % 2 == 0 ? (0, -1) : (180, 1);
        return Lamppost().Turned(y: heading).At(Middle).At(index * 17 + 4, 0, (Lane + 0.45f) * side);
    }

    private Model PlacedHill(int index) =>
        Hill(index).At(z: 150 + 22 * Noise.Hash(index, 1)).Turned(y: index * 360f / Hills).At(Middle);

    private Model Ground()
    {
        var land = new Box(Middle, new Vector3(420, 0, 420));
        var inland = IsOnShore ? Box.Between(land.Min, land.Max with { Z = Middle.Z + Lane + Pavement }) : land;
        var tarmac = Box.Between(
            Middle with { Y = RoadLevel } - new Vector3(ToCrossStreets + Lane, 0, CrossStreetReach),
            Middle with { Y = RoadLevel } + new Vector3(ToCrossStreets + Lane, 0, CrossStreetFarReach));
        var dash = Shape.Picture(1.8f, 0.14f).Turned(x: -90).At(Middle).At(y: RoadLevel + 0.012f, z: 0.07f);
        var pavements = Roads(Pavement).Select((paved, index) =>
            new Sheet(paved.Spanning(0, 0), Direction.Up, [.. Roads(0), .. Roads(Pavement).Take(index)]).Face());
        var kerb = Shape.Box(2 * (ToCrossStreets - Lane), 0.14f, 0.16f, bevel: 0.02f).At(y: -0.125f, z: Lane);

        return new Model()
            .Add(Outdoors.Meadow, new Sheet(inland, Direction.Up, [.. Roads(Pavement), plot.Grown(0.01f)]).Face())
            .Add(Outdoors.Asphalt, new Sheet(tarmac, Direction.Up, []).Face())
            .Add(Palette.Matt(Hues.White), dash.Row(21, x: 4.2f))
            .Add(Outdoors.Paving, pavements)
            .Add(Palette.Concrete, kerb.MirroredZ().At(Middle));
    }

    private IEnumerable<Box> Roads(float margin) => new Box[]
    {
        new(Middle, new Vector3(2 * ToCrossStreets, 1, 2 * Lane)),
        CrossStreet(-ToCrossStreets), CrossStreet(ToCrossStreets),
    }.Select(road => road.Widened(margin));

    private Box CrossStreet(float x) => Box.Between(
        Middle + new Vector3(x - Lane, -0.5f, -CrossStreetReach),
        Middle + new Vector3(x + Lane, 0.5f, CrossStreetFarReach));
}
