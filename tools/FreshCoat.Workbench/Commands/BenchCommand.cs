using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using FreshCoat.Workbench.Bench;

namespace FreshCoat.Workbench.Commands;

/// <summary>
/// Measures the game's speed and memory on all cores and held to the fewest that it must serve, prints each figure
/// beside its target, and fails on a miss.
/// </summary>
internal sealed class BenchCommand : Command
{
    private readonly Option<FileInfo?> _frames = new("--frames")
    {
        Description = "Also write what every frame cost to this CSV file, and the held run's beside it.",
        HelpName = "file",
    };

    // Each run has a process of its own, so that the held one is held from its first thread on.
    private readonly Option<FileInfo?> _measureInto = new("--measure-into") { Hidden = true };

    // What a process has compiled and painted once costs it nothing again, so the first entry has one to itself.
    private readonly Option<string?> _enter = new("--enter") { Hidden = true };

    public BenchCommand() : base("bench", "Measure speed and memory in the largest house, furnished.") =>
        this.With(_frames, _measureInto, _enter).SetAction(line =>
        {
            if (line.GetValue(_enter) is { } dataFolder)
            {
                Console.WriteLine(RealRun.Play(dataFolder, FirstEntry.Make).TotalSeconds);
                return 0;
            }

            if (line.GetValue(_measureInto) is { } result)
            {
                File.WriteAllText(result.FullName, JsonSerializer.Serialize(BenchRun.Measure(line.GetValue(_frames))));
                return 0;
            }

            return Compare(line.GetValue(_frames));
        });

    private static int Compare(FileInfo? framesFile)
    {
        var cores = Math.Min(BenchRun.FewestCores, Environment.ProcessorCount);
        var all = Run([], framesFile);
        var held = Run(["taskset", "-c", $"0-{cores - 1}"], WithSuffix(framesFile, $"-{cores}-cores"));
        Console.WriteLine($"{all.Setting}; held: {held.Setting}");
        var comparison = new Comparison($"{all.Cores} cores", all.Figures, $"{held.Cores} cores", held.Figures);
        foreach (var line in comparison.Lines())
            Console.WriteLine(line);
        return comparison.IsMet ? 0 : 1;
    }

    private static BenchRun Run(string[] holder, FileInfo? framesFile)
    {
        var result = Path.GetTempFileName();
        try
        {
            string[] arguments =
            [
                .. holder, "dotnet", typeof(BenchCommand).Assembly.Location, "bench", "--measure-into", result,
                .. framesFile is null ? [] : new[] { "--frames", framesFile.FullName },
            ];
            using var run = Start(arguments);
            run.WaitForExit();
            return run.ExitCode == 0 && JsonSerializer.Deserialize<BenchRun>(File.ReadAllText(result)) is { } measured
                ? measured
                : throw new CannotRunException($"The run under \"{string.Join(' ', arguments[..^2])}\" failed.");
        }
        finally
        {
            File.Delete(result);
        }
    }

    private static Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(arguments[0], arguments[1..]);
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new CannotRunException($"The bench needs \"{arguments[0]}\" on the path.", missing);
        }
    }

    private static FileInfo? WithSuffix(FileInfo? file, string suffix) => file is null ? null
        : new FileInfo(Path.Combine(file.DirectoryName ?? "",
            Path.GetFileNameWithoutExtension(file.Name) + suffix + file.Extension));
}
