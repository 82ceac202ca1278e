using FreshCoat.Content;
using FreshCoat.Content.Host;
using FreshCoat.Desktop.Icon;
using FreshCoat.Desktop.Windowing;
using FreshCoat.Engine.Storage;

namespace FreshCoat.Desktop.Launching;

/// <summary>One whole run of the game on a desktop: its files, its window and its sound.</summary>
public static class DesktopGame
{
    /// <summary>Logged as soon as the loader is on screen.</summary>
    public const string FirstFrameShown = "The first frame has been shown";

    private const string Shown = "shown in a message box";

    // Desktops scale it down for title bars and up for task switchers.
    private const int IconSide = 128;

    /// <summary>Plays until the window is closed or the process is asked to stop, and returns the exit code.</summary>
    /// <param name="afterFrame">Called between frames, for a tool that plays or watches.</param>
    public static int Play(LaunchOptions options, Action<GameWindow>? afterFrame = null)
    {
        try
        {
            using var signals = new StopSignals();
            using var saves = OpenSaves(options.DataFolder);
            using var log = new LogFile(options.DataFolder);
            try
            {
                Run(options, saves, log, afterFrame, signals.Token);
                return 0;
            }
            catch (Exception problem)
            {
                log.Write(Entry(problem));
                throw problem as CannotRunException
                    ?? new CannotRunException($"{Window.Title} had to stop; \"{log.Path}\" says why.", problem);
            }
        }
        catch (CannotRunException problem)
        {
            Terminal.Tell(problem.Message);
            if (problem.Data[Shown] is null)
                ErrorOutput.ShowWhereUnread(problem.Message);
            return 1;
        }
    }

    private static void Run(
        LaunchOptions options, SaveFile saves, LogFile log, Action<GameWindow>? afterFrame, CancellationToken stop)
    {
        foreach (var finding in saves.Findings)
            Terminal.Tell(SavingWords.Finding(finding));

        GameContent.CheckSettings();
        GameContent.WarmUp();
        using var window = new GameWindow(options.Size);
        // What building the scene left behind goes before its textures are painted, so that the two never meet. The C
        // heap is given back once the scene is loaded: its uploads reuse what letting go of the last location freed.
        window.Renderer.Painting += CollectGarbage;
        window.Renderer.Arrived += ReturnFreedMemory;
        window.Renderer.LetGo += ReturnFreedMemory;
        using var runtime = new Runtime(new Platform
        {
            Language = SystemLanguage.Current,
            Seed = options.Seed,
            WallClock = TimeProvider.System,
            Saves = saves,
            Host = new StandInHost(),
        });
        Log.Written += log.Write;
        Store.Current.Renewed += _ => log.Reopen();
        Log.Info($"Version {runtime.Platform.Version}, seed {options.Seed}, drawn by {window.Renderer.DeviceName}");

        using var speakers = SoundDevice.Open();
        window.Show(runtime);
        GameContent.Start();
        SavingBanner.Watch(saves);
        foreach (var finding in saves.Findings)
            Log.Warning(finding.Told);

        window.WatchDisplay(why => SaveAsTheDisplayGoes(runtime, why));

        window.RunFrame(runtime);
        window.ShowDrawnFrame();
        Log.Info(FirstFrameShown);
        ShowIcon(window.Window);
        window.Run(runtime, stop, () =>
        {
            speakers?.TopUp();
            afterFrame?.Invoke(window);
        });
        try
        {
            runtime.Close();
        }
        catch (CannotRunException failure)
        {
            var lost = new CannotRunException(SavingBanner.LostProgress(), failure);
            Window.ShowError(lost.Message, window.Window);
            lost.Data[Shown] = true;
            throw lost;
        }
    }

    private static SaveFile OpenSaves(string folder)
    {
        try
        {
            return SaveFile.Open(folder);
        }
        catch (SavingException problem)
        {
            throw new CannotRunException(SavingWords.Refusal(problem), problem);
        }
    }

    // What stops the game for a cause that it was made to meet, such as a missing display, takes one line; only a
    // fault of the program is kept with its stack trace.
    private static LogEntry Entry(Exception problem)
    {
        if (problem is not CannotRunException)
            return new LogEntry(LogKind.Exception, problem.ToString(), "");
        var told = problem.InnerException is { } cause ? $"{problem.Message} ({cause.Message})" : problem.Message;
        var line = string.Join(' ', told.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return new LogEntry(LogKind.Error, line, "");
    }

    // Nothing may touch the window any more, and the process ends when this returns.
    private static void SaveAsTheDisplayGoes(Runtime runtime, string why)
    {
        Log.Trouble($"The display was lost ({why}); the game saves and stops.");
        try
        {
            runtime.Close();
            Terminal.Tell($"{Window.Title} lost its display and stopped; your game was saved.");
        }
        catch (CannotRunException problem)
        {
            Terminal.Tell($"{Window.Title} lost its display and stopped. {problem.Message}");
        }
    }

    // Drawn once the loader shows, so that it costs the start nothing. On macOS the window's icon would stand in
    // for the bundle's in the Dock, drawn far smaller.
    private static void ShowIcon(Window window)
    {
        if (OperatingSystem.IsMacOS())
            return;
        using var icon = GameIcon.Draw(IconSide);
        window.ShowIcon(icon);
    }

    /// <summary>Collects the garbage, and gives the system what the C heap has free.</summary>
    public static void ReturnFreedMemory()
    {
        CollectGarbage();
        NativeHeap.ReturnFreedMemory();
    }

    // Loading leaves much garbage behind; collected while the loader still shows, it never holds up a frame of play.
    private static void CollectGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
