using FreshCoat.Desktop.Launching;
using FreshCoat.Desktop.Windowing;

namespace FreshCoat.Workbench.Bench;

/// <summary>The desktop game, with its window and its save file, played by a script within this process.</summary>
internal static class RealRun
{
    public const int Seed = 1;

    /// <param name="script">Takes over on the loader, and runs all further frames itself.</param>
    /// <exception cref="CannotRunException">The game stopped or logged an error, so no figure counts.</exception>
    public static T Play<T>(string dataFolder, Func<GameWindow, T> script)
    {
        List<T> results = [];
        List<string> problems = [];
        DesktopGame.Play(new LaunchOptions { DataFolder = dataFolder, Seed = Seed }, afterFrame: window =>
        {
            Log.Written += entry => problems.AddRange(entry.IsFailure ? [entry.Message] : []);
            Log.Guard(() => results.Add(script(window)));
            Runtime.Current.RequestQuit();
        });
        return (results, problems) is ([var result], [])
            ? result
            : throw new CannotRunException($"The game could not be measured. {problems.FirstOrDefault()}");
    }
}
