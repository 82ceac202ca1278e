/*
 * Registers each location twice under one name: as a scene that SceneLoader can build and as a
 * picture in Drawings.Houses. Both start from the same FloorPlan, which Plans fetches by name.
 * Steps turns it into a list of actions that add rooms, fixed parts, grounds and street to the
 * current Scene, while Portrait puts a closed exterior, the grounds and some trees into a
 * Photograph without touching the Scene.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Building;
using FreshCoat.Content.Locations.Outside;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Content.Locations;

/// <summary>Every location by its scene's name; each plan yields a scene and a picture of the house.</summary>
public static class Sites
{
    /// <summary>
    /// The values are functions, so a plan is asked for when its scene is built or its picture
    /// drawn, not when this table is filled.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<FloorPlan>> Plans { get; } = new Dictionary<string, Func<FloorPlan>>
    {
        ["default_player_house"] = () => Houses.Cottage,
        ["cabin"] = () => Houses.Cabin,
        ["bungalow"] = () => Houses.Bungalow,
        ["farmhouse"] = () => Houses.Farmhouse,
        ["villa"] = () => Houses.Villa,
        ["studio"] = () => JobSites.Studio,
        ["beach_hut"] = () => JobSites.BeachHut,
        ["rose_cottage"] = () => JobSites.RoseCottage,
        ["cafe"] = () => JobSites.Cafe,
        ["workshop"] = () => JobSites.Workshop,
        ["family_home"] = () => JobSites.FamilyHome,
        ["townhouse"] = () => JobSites.Townhouse,
    };

    public static void Register()
    {
        Cars.Register();
        Lawn.Register();
        foreach (var (name, plan) in Plans)
        {
            SceneLoader.Register(new SceneRecipe(name, () => Steps(plan())));
            Drawings.Houses.Add(name, () => Portrait(plan()));
        }
    }

    /// <summary>
    /// One action per room comes first, then one each for fixed parts, grounds and street, so a
    /// plan with five rooms gives eight steps.
    /// </summary>
    private static List<Action> Steps(FloorPlan plan) =>
    [
        .. plan.Rooms.Select(room => (Action)(() => AddBaked(Rooms.Build(plan, room)))),
        () => Scene.Add("House").Holding(FixedParts(plan).Select(model => model.ToSolidObject("Fixed"))),
        () => AddBaked(new Grounds(plan).Build()),
        () => Scene.Add(Surroundings(plan)),
    ];

    /// <summary>
    /// The tree joins the scene before its tile surfaces are baked.
    /// </summary>
    private static void AddBaked(SceneObject tree) =>
        Scene.Add(tree).FindAllBelow<TileSurfaceBaker>().ForEach(baker => baker.Prebake());

    /// <summary>The parts of a house that the player cannot change.</summary>
    private static IEnumerable<Model> FixedParts(FloorPlan plan)
    {
        var parts = Exterior.Pieces(plan).Concat(plan.Fixtures());
        return plan.Stairs is null ? parts : parts.Append(new Flight(plan, plan.Stairs).Build());
    }

    private static SceneObject Surroundings(FloorPlan plan)
    {
        var street = new Street(plan.Plot, plan.Setting);
        var root = new SceneObject("Street")
            .Holding(street.Pieces().Select(model => model.ToObject("Scenery")))
            .Holding(Neighbourhood.Around(plan.Plot, street));
        foreach (var route in street.Routes)
        {
            var path = root.AddChild("Route")
                .Holding(route.Select(point => new SceneObject("Waypoint") { LocalPosition = point }));
            // The path's points are its own child objects, so the waypoints are hung under it
            // first, in the order of the route.
            path.Add(new CarPath { Points = path.Children });
        }

        return root;
    }

    private static Photograph Portrait(FloorPlan plan) => new(600, 400, () =>
    {
        // Nine trees are pushed out along z, then turned about the origin from -45 to 91 degrees,
        // then moved to the plot's centre, which makes an arc behind the house. Half the plot's
        // diagonal plus 2 keeps their positions outside its corners, and every second tree stands
        // 3 further back.
        var backdrop = Enumerable.Range(0, 9).Select(i => Trees.Far[i % Trees.Far.Count].Scaled(1.1f)
            .At(z: plan.Plot.Size.Length() / 2 + 2 + i % 2 * 3).Turned(y: i * 17 - 45).At(plan.Plot.Center));
        return Exterior.Shut(plan)
            .Add([new Grounds(plan).Portrait(), .. plan.Fixtures(), .. backdrop]).ToObject("Portrait");
    })
    {
        ViewFrom = new Vector3(-0.38f, 0.14f, -1),
        Frame = plan.Bounds.Spanning(0, plan.Bounds.Max.Y + 4),
        Outdoors = true,
    };
}
