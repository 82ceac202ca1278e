/*
 * Starts the game as a separate process, polls its log for two messages, and takes the time to the
 * first and the peak memory a few seconds after the second. Both waits run on one clock, and the
 * game is killed at the end whether or not the messages came.
 */
using System.Diagnostics;
using FreshCoat.Desktop.Launching;
using FreshCoat.Game.Framework.Persistence;

namespace FreshCoat.Workbench.Bench;

/// <summary>One start of the game's own program, watched from outside through its log.</summary>
internal sealed record ColdStart(TimeSpan ToLoader, long PeakBytes)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), Stay = TimeSpan.FromSeconds(3);

    /// <summary>The game is left to load the saved location and to show it for a while.</summary>
    public static ColdStart Watch(string dataFolder)
    {
        var log = Path.Combine(dataFolder, LogFile.Name);
        // Messages left by an earlier start would end the waits at once.
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", dataFolder]);
        try
        {
            var toLoader = Await(DesktopGame.FirstFrameShown);
            Await(FileReadWriteSaveHelper.SavingMessage);
            Thread.Sleep(Stay);
            // Process keeps the figures it has read, so the peak could be stale without this.
            game.Refresh();
            return new ColdStart(toLoader, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        TimeSpan Await(string message)
        {
            while (!Read(log).Contains(message))
            {
                // The wait doubles as the pause between polls and notices a game that has exited.
                // The 60 seconds cover both messages together.
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience)
                    throw new CannotRunException($"The game never logged \"{message}\".");
            }

            return clock.Elapsed;
        }
    }

    private static string Read(string log)
    {
        if (!File.Exists(log))
            return "";
        // The game may still have the log open for writing, which this share mode allows.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
