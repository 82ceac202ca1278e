/*
 * Takes the benchmark's figures in one temporary data folder, which is deleted even if a
 * measurement throws. A copy of this program first enters the largest house, then the game is
 * started from cold several times, and last the walks are played in this process. The results are
 * joined into one list, each with its target, and the frames of the walks can also be written to a
 * file.
 */
using System.Diagnostics;
using FreshCoat.Workbench.Commands;
using FreshCoat.Workbench.Soak;

namespace FreshCoat.Workbench.Bench;

/// <summary>Every figure, measured by one process on the cores that it was given.</summary>
internal sealed record BenchRun(string Setting, int Cores, List<Figure> Figures)
{
    /// <summary>The smallest machine that the game must serve.</summary>
    public const int FewestCores = 8;

    /// <summary>
    /// With 3 starts Median takes element 3 / 2 = 1 of the sorted times, the middle one; an even
    /// count would give the upper of the middle two.
    /// </summary>
    private const int Starts = 3;
    private const double Megabyte = 1 << 20;

    public static BenchRun Measure(FileInfo? framesFile)
    {
        var folder = Directory.CreateTempSubdirectory("fresh-coat-bench-");
        try
        {
            return Measure(folder.FullName, framesFile);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static BenchRun Measure(string dataFolder, FileInfo? framesFile)
    {
        // The folder is empty only until this call, so the first entry must be timed before the
        // starts and the walks, which use the same folder.
        var entry = TimeFirstEntry(dataFolder);
        var starts = Enumerable.Range(0, Starts).Select(_ => ColdStart.Watch(dataFolder)).ToList();
        var setting = "";
        var figures = RealRun.Play(dataFolder, window =>
        {
            setting = $"{window.Window.Size}, {window.Renderer.DeviceName}";
            var walks = new Walks(window);
            var measured = walks.Measure();
            if (framesFile is not null)
                Write(walks.Frames, framesFile);
            return measured;
        });

        var standing = starts.Max(start => start.PeakBytes) / Megabyte;
        // The standing peak comes from the watched game processes and this one from the
        // benchmark's own, so the larger is reported and not their sum.
        var walking = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        List<Figure> all =
        [
            .. figures,
            new("start to the loader on screen", starts.Median(start => start.ToLoader.TotalSeconds), 1, "s",
                $"the median of {Starts} starts"),
            new("first entry into the largest house", entry, 1.5, "s"),
            new("peak resident memory", Math.Round(Math.Max(standing, walking)), 400, "MB",
                $"{standing:F0} on arriving, {walking:F0} after the walks"),
        ];
        return new BenchRun(setting, Environment.ProcessorCount, all);
    }

    private static double TimeFirstEntry(string dataFolder)
    {
        using var copy = OwnProcess.Start("bench", "--enter", dataFolder);
        // The output is read to its end before the wait, as a copy blocked on a full pipe would
        // never exit.
        var answer = copy.StandardOutput.ReadToEnd();
        copy.WaitForExit();
        return double.TryParse(answer, out var seconds)
            ? seconds
            : throw new CannotRunException("No house was entered.");
    }

    private static void Write(Dictionary<string, List<FrameCost>> walks, FileInfo file)
    {
        var rows = walks.SelectMany(walk => walk.Value.Select(frame => $"{walk.Key},{frame.Stretch},{frame.Time:F2},"
            + $"{frame.ProcessorTime:F2},{frame.AllocatedBytes},{frame.Counts.DrawCalls},{frame.Counts.Triangles}"));
        File.WriteAllLines(file.FullName, rows.Prepend("walk,stretch,ms,processor ms,bytes,draws,triangles"));
    }
}
