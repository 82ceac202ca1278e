/*
 * Builds the yard of a floor plan in two forms: Portrait returns a bare model for a picture, and
 * Build returns a scene object with colliders, a surface baker and an OutsideSpaceManager. Both
 * draw on the same private members, which work out paving, trees, shrubs and verge from the plan
 * on each read. The yard's ground cover decides the rest: a lawn brings shrubs and, in Build,
 * grass tiles, while asphalt or sand brings the verge instead.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Building;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Content.Locations.Outside;

/// <summary>Everything between a house and the edge of its plot.</summary>
internal sealed class Grounds(FloorPlan plan)
{
    private const float TileStep = 0.25f;

    private Material Ground => plan.Yard.Ground switch
    {
        Groundcover.Asphalt => Outdoors.Asphalt,
        Groundcover.Sand => Outdoors.Sand,
        _ => Outdoors.Turf,
    };

    /// <summary>The house with the strip of gravel around it.</summary>
    private IEnumerable<Box> Footprint =>
        plan.Rooms.Select(room => plan.ShellOf(room).Widened(0.35f).Spanning(-0.3f, 0.02f));

    /// <summary>
    /// Runs from the plot's street edge to the front door, as wide as the gate and centred on the
    /// door. Its top at 0.03 lies above the gravel's 0.02, so the setts show where the two overlap.
    /// </summary>
    private Box Path => Box.Between(
        new Vector3(plan.FrontDoor.Position.X - Fences.GateWidth / 2, -0.3f, plan.Plot.Min.Z),
        plan.FrontDoor.Position with { Y = 0.03f } + Direction.Right * Fences.GateWidth / 2);

    private Model Paving => new Model()
        .AddSolid(Outdoors.Setts, Shape.Filling(Path, bevel: 0.01f).Projected())
        .AddSolid(Outdoors.Gravel, [.. Footprint.Select(box => Shape.Filling(box).Projected())]);

    /// <summary>
    /// The yard's ground carried out under its fence, where no lawn hides the meadow beyond; a few millimetres up,
    /// so that the two never fight.
    /// </summary>
    private Model Verge => new Model().Add(
        Ground, new Sheet(plan.Plot.Widened(0.09f), Direction.Up, [plan.Plot.Spanning(-1, 1)]).Face().At(y: 0.004f));

    private bool HasLawn => plan.Yard.Ground == Groundcover.Lawn;

    /// <summary>
    /// The near models are reused in turn: with three of them, the fourth tree looks like the
    /// first.
    /// </summary>
    private IEnumerable<Model> OwnTrees =>
        plan.Yard.Trees.Select((spot, i) => Trees.Near[i % Trees.Near.Count].Scaled(0.85f).At(spot.X, 0, spot.Z));

    /// <summary>Shrubs in the lawn under the front windows, which only a lived-in house has.</summary>
    private IEnumerable<Model> Shrubs => plan.Apertures
        .Where(gap => HasLawn
            && gap is { IsExterior: true, Kind.IsDoorway: false, Opening.Side: Side.South, Room.Storey: 0 })
        .Select((gap, i) => Trees.Shrub(i).Scaled(0.8f).Solid(Shape.Box(0.9f, 0.6f, 0.7f))
            .At(gap.Position.X, 0, gap.Position.Z - 0.75f));

    /// <summary>The plot as one model, for a picture of the house.</summary>
    public Model Portrait()
    {
        // The meadow has a hole slightly larger than the plot, so it never shares a plane with the
        // yard's ground. That ground needs no holes here, since the paving lies higher.
        var portrait = new Model()
            .Add(Outdoors.Meadow, new Sheet(plan.Plot.Widened(60), Direction.Up, [plan.Plot.Grown(0.01f)]).Face())
            .Add(Ground, new Sheet(plan.Plot, Direction.Up, []).Face())
            .Add([Paving, .. Fences.Around(plan), .. OwnTrees, .. Shrubs]);
        return HasLawn ? portrait : portrait.Add(Verge);
    }

    public SceneObject Build()
    {
        // One sheet, with house and path cut out, supplies the visible face, the colliders and the
        // baker, so all three agree on where the ground is.
        var sheet = new Sheet(plan.Plot, Direction.Up, [.. Footprint, Path]);
        var (yard, baker) = (new SceneObject("Yard"), sheet.Baker(TileStep));
        var view = new MeshView(sheet.Face().Mesh, Ground) { CastsShadow = false };
        yard.AddChild("Ground").Colliding(sheet.Solids(0.3f)).With(view, baker, new OutsideSurfacePlacementZone());
        yard.Holding(Fences.Around(plan).Concat(OwnTrees).Append(Paving).Select(model => model.ToSolidObject("Fixed")));
        var tended = yard.AddChild("Tended").Holding(Shrubs.Select(shrub => shrub.ToSolidObject("Shrub")));

        var edge = yard.AddChild("Edge");
        foreach (var side in Sides.All)
        {
            // The wall straddles the fence line, from 0.07 inside the plot's edge to 0.37 outside
            // it, and its widened ends close the corners. The unseen collider carries it from 1.2
            // up to 12.
            var line = plan.Plot.Widened(0.15f).Face(side.Outwards()).Widened(0.22f);
            edge.With(
                new Collider(line.Spanning(-0.3f, 1.2f)), new Collider(line.Spanning(1.2f, 12)) { IsUnseen = true });
        }

        // Doorsteps are not cut from the ground sheet, so they are listed here to keep grass from
        // growing through them.
        var steps = Exterior.Doorsteps(plan).SelectMany(step => step.Solids);
        yard.AddChild(HasLawn ? Lawn.Over(plan.Plot, [.. Footprint, Path, .. steps]) : Verge.ToObject("Verge"));
        return yard.With(new OutsideSpaceManager { YardSurfaceBaker = baker, WorkBackyardItemsRoot = tended });
    }
}
