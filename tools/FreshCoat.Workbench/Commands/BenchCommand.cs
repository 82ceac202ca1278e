using System.CommandLine;
using System.Diagnostics;
using FreshCoat.Workbench.Bench;
using FreshCoat.Workbench.Soak;

namespace FreshCoat.Workbench.Commands;

/// <summary>Measures the game's speed and memory, prints each figure beside its target, and fails on a miss.</summary>
internal sealed class BenchCommand : Command
{
    private const int Starts = 3;
    private const double Megabyte = 1 << 20;

    private readonly Option<FileInfo?> _frames = new("--frames")
    {
        Description = "Also write what every frame cost to this CSV file.",
        HelpName = "file",
    };

    // What a process has compiled and painted once costs it nothing again, so the first entry has one to itself.
    private readonly Option<string?> _enter = new("--enter") { Hidden = true };

    public BenchCommand() : base("bench", "Measure speed and memory in the largest house, furnished.") =>
        this.With(_frames, _enter).SetAction(line =>
        {
            if (line.GetValue(_enter) is not { } dataFolder)
                return Report(line.GetValue(_frames));
            Console.WriteLine(RealRun.Play(dataFolder, FirstEntry.Make).TotalSeconds);
            return 0;
        });

    private static int Report(FileInfo? framesFile)
    {
        var folder = Directory.CreateTempSubdirectory("fresh-coat-bench-");
        try
        {
            var figures = Measure(folder.FullName, framesFile);
            figures.ForEach(Console.WriteLine);
            return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static List<Figure> Measure(string dataFolder, FileInfo? framesFile)
    {
        var entry = TimeFirstEntry(dataFolder);
        var starts = Enumerable.Range(0, Starts).Select(_ => ColdStart.Watch(dataFolder)).ToList();
        var figures = RealRun.Play(dataFolder, window =>
        {
            Console.WriteLine(
                $"{window.Window.Size}, {Environment.ProcessorCount} cores, {window.Renderer.DeviceName}");
            var walks = new Walks(window);
            var measured = walks.Measure();
            if (framesFile is not null)
                Write(walks.Frames, framesFile);
            return measured;
        });

        var standing = starts.Max(start => start.PeakBytes) / Megabyte;
        var walking = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        return
        [
            .. figures,
            new("start to the loader on screen", starts.Median(start => start.ToLoader.TotalSeconds), 1.5, "s",
                $"the median of {Starts} starts"),
            new("first entry into the largest house", entry, 2, "s"),
            new("peak resident memory", Math.Round(Math.Max(standing, walking)), 500, "MB",
                $"{standing:F0} on arriving, {walking:F0} after the walks"),
        ];
    }

    private static double TimeFirstEntry(string dataFolder)
    {
        using var copy = OwnProcess.Start("bench", "--enter", dataFolder);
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
