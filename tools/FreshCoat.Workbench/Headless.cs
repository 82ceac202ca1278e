using FreshCoat.Content;
using FreshCoat.Content.Host;
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Storage;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Workbench;

/// <summary>
/// The whole game without a window, on saves, a clock and a seed that its caller controls. Disposing it throws if an
/// error was logged that nobody took.
/// </summary>
public sealed partial class Headless : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _failures = [];
    private readonly Action? _beforeStart;
    private Platform _platform;

    private Headless(Platform platform, Action? beforeStart)
    {
        (_platform, _beforeStart) = (platform, beforeStart);
        Runtime = Boot();
    }

    public Runtime Runtime { get; private set; }

    /// <summary>What has been committed, which is all that outlasts a crash.</summary>
    public MemoryMedium Saves => (MemoryMedium)_platform.Saves;

    public SimulatedClock WallClock => (SimulatedClock)_platform.WallClock;

    public float FramesPerSecond { get; set; } = 60;

    /// <summary>The log since the game was last started.</summary>
    public IReadOnlyList<LogEntry> Logged => _log;

    public bool IsPlaying => Singleton<MainGameLogicManager>.Existing is { IsPlaying: true };

    /// <summary>A new player at home, who is spared the help dialog.</summary>
    public static Headless NewGame(int seed = 1)
    {
        var saves = new MemoryMedium { Entries = { [GameLogicLocalLevelState.TutorialKey] = 1L } };
        var game = Launch(new Platform { Seed = seed, Saves = saves });
        return game.OrShutDown(game.Arrive);
    }

    /// <summary>The game on its loader; <paramref name="beforeStart"/> may replace resources, at every start.</summary>
    public static Headless Launch(Platform? platform = null, Action? beforeStart = null) =>
        new(platform ?? new Platform(), beforeStart);

    public Headless Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(1 / FramesPerSecond);
        return this;
    }

    public Headless Play(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <exception cref="TimeoutException">The condition did not come true in that much game time.</exception>
    public Headless PlayUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > withinSeconds * FramesPerSecond)
                throw new TimeoutException($"Still waiting after {withinSeconds} s.\n{Describe(_failures)}");
            Step();
        }

        return this;
    }

    /// <summary>Waits on the loader until a location is played and the loader has gone.</summary>
    public Headless Arrive() => PlayUntil(() => IsPlaying && Scene.Find<LoaderScreen>() is null);

    /// <summary>Clicks the middle of an object's widget, and so whatever lies on top there.</summary>
    public Headless Tap(SceneObject node)
    {
        var point = node.Require<Widget>().ScreenArea.Centre;
        InputFeed.Touch(finger: 0, TouchStage.Down, point);
        InputFeed.Touch(finger: 0, TouchStage.Lifted, point);
        return Step(2);
    }

    /// <summary>Clicks the active object of that name.</summary>
    public Headless Tap(string name) =>
        Tap(Scene.Named(name) ?? throw new InvalidOperationException($"Nothing named \"{name}\" is shown."));

    /// <summary>Closes the game as its window would, starts it again and waits until it is played.</summary>
    public Headless Restart() => Close().Relaunch().Arrive();

    /// <summary>Kills the game, starts it again on what had been committed and waits until it is played.</summary>
    public Headless Crash() => Relaunch().Arrive();

    /// <summary>
    /// Saves as closing the window does; <see cref="Saves"/> may be changed before <see cref="Relaunch"/>.
    /// </summary>
    public Headless Close()
    {
        Runtime.Close();
        return this;
    }

    /// <summary>Drops the present run as it stands and brings the next as far as its loader.</summary>
    public Headless Relaunch()
    {
        Runtime.Dispose();
        _log.Clear();
        _platform = _platform with { Seed = _platform.Seed + 1 };
        Runtime = Boot();
        return this;
    }

    /// <summary>The messages of the errors logged so far, which then count as expected.</summary>
    public List<string> TakeErrors()
    {
        var errors = _failures.ConvertAll(entry => entry.Message);
        _failures.Clear();
        return errors;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (_failures.Count > 0)
            throw new InvalidOperationException($"The game logged errors that nobody expected.\n{Describe(_failures)}");
    }

    private static string Describe(IEnumerable<LogEntry> failures) =>
        string.Join(
            '\n', failures.DistinctBy(entry => entry.Message).Take(5).Select(e => $"{e.Message}\n{e.StackTrace}"));

    private Runtime Boot()
    {
        Runtime = new Runtime(_platform with { Host = _platform.Host ?? new StandInHost() });
        Log.Written += Record;
        return OrShutDown(() =>
        {
            GameContent.Start();
            _beforeStart?.Invoke();
            return Step();
        }).Runtime;
    }

    // Nobody holds a game that failed to start, so it has to make way for the next one itself.
    internal Headless OrShutDown(Func<Headless> start)
    {
        try
        {
            return start();
        }
        catch
        {
            Runtime.Dispose();
            throw;
        }
    }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.IsFailure)
            _failures.Add(entry);
    }
}
