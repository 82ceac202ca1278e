using FreshCoat.Desktop.Launching;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Outside;
using FreshCoat.Workbench.Pictures;
using static FreshCoat.Workbench.Staging;

namespace FreshCoat.Workbench.Soak;

/// <summary>Travels to and fro in a real window; back at home, the game must hold no more than it did before.</summary>
public sealed class TripTrial
{
    // The renderer frees what it has not drawn for two of its sweeps.
    private const int FramesToSettle = 620;

    // Drivers count their names up and need not reuse them; a trip takes about 300 of each kind.
    private const int HighestGpuName = 500_000;

    private readonly Headless _game;
    private readonly Studio _studio;
    private readonly List<WeakReference> _leftBehind = [];

    private TripTrial(Headless game, Studio studio) => (_game, _studio) = (game, studio);

    /// <param name="places">How many of the houses and jobs are toured; all of them by default.</param>
    public static Findings Run(int trips, int places = int.MaxValue)
    {
        Findings findings = new();
        findings.Attempt("trips", () =>
        {
            using var game = Headless.NewGame();
            using var studio = new Studio(320, 180);
            studio.Window.Show(game.Runtime);
            new TripTrial(game, studio).Compare(trips, places, findings);
        });
        return findings;
    }

    private static IEnumerable<Action> Departures()
    {
        foreach (var job in ModelsData.WorkLocationsTemplates.Values)
            yield return new WorkLocationController(job, PlayerCareer.Work).GoToWorkLocation;
        foreach (var house in AllHouses.Skip(1))
            yield return house.GoToHouse;
    }

    private void Compare(int trips, int places, Findings findings)
    {
        var tour = Departures().Take(places).ToList();
        AllHouses.Skip(1).ToList().ForEach(Acquire);

        // Models and textures are made once and kept, so all are made and every place is seen before the first count.
        foreach (var name in AssetResourcesManager.Paths.Keys)
            AssetResourcesManager.LoadObjectFromReference(name)?.Invoke();
        tour.ForEach(Visit);
        var before = Census();
        for (var visit = 0; visit < trips / 2; visit++)
        {
            Visit(tour[visit % tour.Count]);
            findings.Count("trips", 2);
        }

        foreach (var ((name, earlier, slack), (_, later, _)) in before.Zip(Census()))
        {
            findings.Count($"{name} before", earlier);
            findings.Count($"{name} after", later);
            if (later > earlier + slack)
                findings.Faults.Add($"{name} grew from {earlier} to {later}");
        }
    }

    private void Visit(Action depart)
    {
        Travel(depart);
        Travel(() => GoTo(AllHouses[0]));
    }

    // The PDA is how a player sets out, and what it shows has to be let go of as well.
    private void Travel(Action depart)
    {
        _studio.Window.Draws = false;
        _game.Tap("PdaButton").Play(1.5f);
        Draw(frames: 2);
        _leftBehind.Add(new WeakReference(Rooms[0]));
        depart();
        _game.Arrive();
        Draw(frames: 3);
    }

    private void Draw(int frames)
    {
        _studio.Window.Draws = true;
        _game.Step(frames);
        _studio.Window.Draws = false;
    }

    // The slack allows for passing cars, and for the allocators' own ways.
    private (string Name, long Amount, long Slack)[] Census()
    {
        // Frames are cheap while the PDA hides the world.
        _game.Play(5).Tap("PdaButton").Play(1.5f);
        Draw(FramesToSettle);
        _game.Tap("close").Play(1.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        DesktopGame.ReturnFreedMemory();
        var nodes = Scene.Roots.Where(root => root.Find<CarController>() is null).SelectMany(Lookup.Tree).ToList();
        var colliders = Probe.AllInBox(Vector3.Zero, new Vector3(500), Quaternion.Identity, new Collider[10_000], ~0);
        return
        [
            ("scene objects", nodes.Count, 0),
            ("subscribers", EventBus.Instance.SubscriberCount + UiEventsBroadcaster.Instance.SubscriberCount, 0),
            ("colliders", colliders, 0),
            ("GPU objects", CountGpuObjects(), 30),
            ("left locations in memory", _leftBehind.Count(room => room.IsAlive), 1),
            ("KB of managed memory", GC.GetTotalMemory(forceFullCollection: false) / 1024, 5000),
            ("MB resident", Environment.WorkingSet >> 20, 40),
        ];
    }

    private int CountGpuObjects()
    {
        var gl = _studio.Window.Window.Gl;
        Func<uint, bool>[] kinds =
            [gl.IsBuffer, gl.IsTexture, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Range(1, HighestGpuName).Count(name => exists((uint)name)));
    }
}
