using FreshCoat.Content.Locations;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Models.Player;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Workbench.Pictures;

namespace FreshCoat.Workbench.Fights;

/// <summary>A house or a job site: its name, the way there, and its plan.</summary>
public sealed record Place(string Name, Action<Headless> Arrive, Func<FloorPlan> Plan);

/// <summary>What one view of a place showed of surfaces that fight for one depth.</summary>
public sealed record FoughtView(string Place, string View, int Changed, IReadOnlyList<Fight> Fights);

/// <summary>
/// Looks for depth fights in every house, job site and template, at the usual settings or with enhanced lighting.
/// </summary>
public sealed class Sweep(Headless game, Studio studio, bool enhanced = false)
{
    /// <summary>Every house and every job site, each with the way there and its plan.</summary>
    public static IEnumerable<Place> Places =>
        ModelsData.HousesData.Values
            .Select(house => new Place($"house-{house.GameLocationName}",
                game => game.Arrive().MoveInto(house.GameLocationName), Sites.Plans[house.GameLocationName]))
            .Concat(ModelsData.WorkLocationsTemplates.Values.Select(job => new Place($"job-{job.Id}",
                game => game.Arrive().StartJob(job), Sites.Plans[job.GameLocationName])));

    /// <summary>The views of the place that the game is in now that show a fight.</summary>
    public IEnumerable<FoughtView> Look(Place place, Action<string, PaintedTexture>? keep = null)
    {
        place.Arrive(game);
        game.CloseDialogs().Play(2);
        foreach (var (view, eye, target) in Viewpoints.Of(place.Plan()))
        {
            var shot = ShotFrom(eye, target);
            var fights = DepthFights.In(studio, shot);
            if (fights.Count > 0)
                yield return Found(place.Name, view, shot, fights, keep);
        }
    }

    /// <summary>The views of every template, each alone and filling the picture, that show a fight.</summary>
    public IEnumerable<FoughtView> LookAtTemplates(Action<string, PaintedTexture>? keep = null)
    {
        var paths = Assets.Paths.Where(path => path.StartsWith("Templates/", StringComparison.Ordinal)).ToList();
        foreach (var path in paths)
        {
            var tree = Assets.Load<Template>(path)?.Invoke() ?? new SceneObject();
            foreach (var (view, shot) in AllRound(Stage.Of(tree), tumbles: tree.FindAllBelow<LooseBody>().Count > 0))
            {
                var fights = DepthFights.In(studio, shot, tree);
                if (fights.Count > 0)
                    yield return Found("templates", $"{path["Templates/".Length..]} {view}", shot, fights, keep, tree);
            }

            tree.Destroy();
        }
    }

    // From four sides a little above and from above, near enough to fill the picture; what can tumble over, such as
    // mess, also from below.
    private IEnumerable<(string View, Shot Shot)> AllRound(Stage stage, bool tumbles)
    {
        if (stage.Views.Count == 0)
            yield break;
        var bounds = stage.Views.Select(view => view.Bounds).Aggregate((a, b) => a.Union(b));
        var distance = Math.Max(0.2f, bounds.HalfSize.Length() / MathF.Sin(float.DegreesToRadians(27)));
        (string, Vector3)[] directions =
        [
            ("front", new Vector3(0.3f, 0.5f, -1)), ("right", new Vector3(1, 0.5f, 0.3f)),
            ("back", new Vector3(-0.3f, 0.5f, 1)), ("left", new Vector3(-1, 0.5f, -0.3f)),
            ("above", new Vector3(0.1f, 1, -0.2f)), ("below", new Vector3(-0.2f, -1, -0.1f)),
        ];
        foreach (var (view, direction) in directions)
        {
            if (direction.Y < 0 && !tumbles)
                continue;
            var eye = bounds.Center + Vector3.Normalize(direction) * distance;
            yield return (view, Lit(Shot.Toward(eye, bounds.Center) with
            {
                Near = Math.Min(Camera.UsualNear, distance / 10),
                Backdrop = Backdrop.SolidColor,
                Background = Color.Grey(0.5f),
            }));
        }
    }

    // As the player's camera sees at the usual settings, without the hands or the screens.
    private Shot ShotFrom(Vector3 eye, Vector3 target)
    {
        // The lawn grows its tufts around the player.
        Staging.Level.Player.Owner.Position = eye - Direction.Up * PlayerModels.EyeHeight;
        Staging.Level.EnvironmentManager.ManualUpdate(1);
        var shot = Shot.Toward(eye, target) with { SeenLayers = Camera.Working[0].SeenLayers, Backdrop = Backdrop.Sky };
        return Lit(shot);
    }

    // Enhanced lighting is the deferred path. Its post-processing is left out: it settles no depth, but would spread
    // each pixel that a tie changed over its neighbours.
    private Shot Lit(Shot shot) => enhanced ? shot with { Path = LightingPath.Deferred } : shot;

    // The view, with pictures of it kept if its fight is seen: as it is, and with its changed pixels in magenta.
    private FoughtView Found(string place, string view, in Shot shot, List<Fight> fights,
        Action<string, PaintedTexture>? keep, SceneObject? tree = null)
    {
        if (keep is not null && fights.Any(fight => fight.Pixels >= DepthFights.Seen))
        {
            var (plain, marked) = Marked(shot, tree);
            keep($"{place} {view}", plain);
            keep($"{place} {view} marked", marked);
        }

        return new FoughtView(place, view, fights.Sum(fight => fight.Pixels), fights);
    }

    // The picture as it is, and with its changed pixels in magenta.
    private (PaintedTexture Plain, PaintedTexture Marked) Marked(Shot shot, SceneObject? tree = null)
    {
        var changed = DepthFights.Changed(studio, shot, tree);
        var plain = studio.Shoot(shot, tree);
        var pixels = plain.Pixels.ToArray();
        foreach (var (x, y) in changed)
            pixels[y * plain.Width + x] = 0xFFFF00FF;
        return (plain, new PaintedTexture(plain.Width, plain.Height, () => pixels));
    }
}
