/*
 * Yields the scenery around a plot lazily: first the neighbouring houses, then a spiral of trees
 * that thins out with distance. A list of occupied boxes links the two stages; it is complete only
 * once the last house has been yielded, so the trees must come second. The house models are built
 * once and shared, and each lot merely places one of them.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Building;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;
using static FreshCoat.Content.Locations.Plans.Opening;

namespace FreshCoat.Content.Locations.Outside;

/// <summary>The houses and trees around a plot, arranged differently for every plot.</summary>
internal static class Neighbourhood
{
    private const float PlotWidth = 16;
    /// <summary>
    /// From the middle of the road to a lot's gate, the same 5.1 that Street leaves between its
    /// middle and the plot's front edge.
    /// </summary>
    private const float ToFence = 5.1f;

    private static readonly Model[] Homes =
    [
        Home(Outdoors.Siding(Color.Hex(0xB9D3E2)), Hues.Slate, storeys: 1, gableToStreet: true),
        Home(Outdoors.RedBrick, Color.Hex(0x5C6068), storeys: 2, gableToStreet: false),
        Home(Outdoors.Stucco(Color.Hex(0xF3DDB0)), Hues.Terracotta, storeys: 1, gableToStreet: false),
        Home(Outdoors.Siding(Hues.White), Color.Hex(0x5B7F72), storeys: 2, gableToStreet: true),
        Home(Outdoors.Stucco(Color.Hex(0xEBC3B4)), Color.Hex(0x8A5B48), storeys: 1, gableToStreet: true),
    ];

    public static IEnumerable<SceneObject> Around(Box plot, Street street)
    {
        // Depends on the plot's size alone, so equal plots get equal surroundings. A plot of 12 by
        // 20 gives 120 + 3400 = 3520.
        var seed = (int)(plot.Size.X * 10 + plot.Size.Z * 170);
        var nextDoor = (plot.Size.X + PlotWidth) / 2 + 0.2f;
        float[] thisSide = [-nextDoor - PlotWidth, -nextDoor, nextDoor, nextDoor + PlotWidth];
        // Positions are relative to the middle of the road. The shore takes the place of the
        // neighbours on the plot's own side; the last two lots face the cross streets, 48 + 5.1
        // away.
        List<(Vector3 Gate, float Heading)> lots =
        [
            .. thisSide.Where(_ => !street.IsOnShore).Select(x => (new Vector3(x, 0, ToFence), 0f)),
            .. Enumerable.Range(-2, 5).Select(i => (new Vector3(i * PlotWidth, 0, -ToFence), 180f)),
            (new Vector3(-53.1f, 0, 0), -90), (new Vector3(53.1f, 0, 0), 90),
        ];
        List<Box> taken = [plot.Grown(2)];
        foreach (var (i, lot) in lots.Index())
        {
            // Stepping by 2 through five homes visits each before repeating: with a seed divisible
            // by 5 the order is 0, 2, 4, 1, 3.
            var home = Placed(Homes[(i * 2 + seed) % Homes.Length], street.Middle + lot.Gate, lot.Heading, 1);
            // The box is equally long on each axis, so it fits the house whichever quarter turn
            // the lot has.
            taken.Add(new Box(home.ToWorld(new Vector3(0, 0, 7.5f)), new Vector3(13)));
            yield return home;
        }

        for (var i = 0; i < 110; i++)
        {
            // The further out, the thinner the wood and the taller its trees.
            var reach = 13 + 62 * MathF.Pow(i / 110f, 1.25f) + 5 * Noise.Hash(i, seed);
            // Steps of 137.5 degrees, the golden angle, keep the trees from lining up in spokes;
            // the seed turns the whole spiral. Halfway, at i = 55, the reach is about 39 before
            // noise.
            var spot = plot.Center + Rotations.FromEuler(0, i * 137.5f + seed, 0).Apply(Direction.Forward * reach);
            var kinds = reach < 21 ? Trees.Near : Trees.Far;
            var scale = 0.85f + reach / 90 + 0.3f * Noise.Hash(i, seed, 1);
            // A blocked spot is dropped, not moved, so fewer than 110 trees may appear.
            if (street.IsClear(spot) && !taken.Any(box => box.Contains(spot)))
                yield return Placed(kinds[i % kinds.Count], spot, heading: i * 67, scale);
        }
    }

    private static SceneObject Placed(Model model, Vector3 position, float heading, float scale) =>
        new SceneObject("Scenery")
        {
            LocalPosition = position,
            LocalRotation = Rotations.FromEuler(0, heading, 0),
            LocalScale = new Vector3(scale),
        }.With(model.View());

    /// <summary>A house behind its hedge, with its gate at the origin.</summary>
    private static Model Home(Material walls, Color roof, int storeys, bool gableToStreet)
    {
        // The number serves as the room's id, which the door and windows below refer to. The room
        // spans x from -4 to 4, so a door 4 along its wall stands in line with the gate.
        var floors = Enumerable.Range(0, storeys).Select(storey => new Room($"{storey}", -4, 5, 8, 7, storey)).ToList();
        var plan = new FloorPlan
        {
            Rooms = floors,
            Openings =
            [
                Door("0", Side.South, 4),
                .. floors.SelectMany(floor => new[]
                {
                    Window(floor.Id, Side.South, 1.6f), Window(floor.Id, Side.South, 6.4f),
                    Window(floor.Id, Side.East, 3.5f), Window(floor.Id, Side.West, 3.5f),
                }),
            ],
            Facade = new Facade(walls, Outdoors.RoofTiling(roof)),
            Roofs = [new(-4, 5, 8, 7) { GableToStreet = gableToStreet }],
        };
        // Starting 0.8 from the middle leaves a gap for the path, 1.2 wide; the run of 7.1 then
        // ends at 7.9, just inside half the lot's width.
        var hedge = Fences.Run(storeys == 1 ? Frontage.Hedge : Frontage.Rails, PlotWidth / 2 - 0.9f).At(0.8f, 0, 0.7f);
        return Exterior.Shut(plan).Add(hedge.MirroredX(), Trees.Shrub(storeys).At(-3, 0, 4))
            .Add(Outdoors.Setts, Shape.Block(1.2f, 0.03f, 4).At(z: 2).Projected());
    }
}
