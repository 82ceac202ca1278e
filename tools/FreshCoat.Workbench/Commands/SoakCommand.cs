/*
 * Runs trials whose parts each get a child process, so that a crash ends one part and not the
 * whole run. Without `--part`, the parent starts this same command once for each part, with
 * `--part` added, and merges what comes back. With it, the process runs that part itself and
 * prints its findings as JSON, which the parent reads from the last line of the output. Both exit
 * with 1 if there are faults.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using FreshCoat.Workbench.Soak;

namespace FreshCoat.Workbench.Commands;

/// <summary>Runs the reliability trials at their full size, each part in a process of its own.</summary>
internal sealed class SoakCommand : Command
{
    private readonly Argument<string[]> _trials = new("trials") { Description = "The trials to run; all by default." };

    /// <summary>
    /// On a single processor the default comes to 1 / 2 = 0, which Run raises to 1.
    /// </summary>
    private readonly Option<int> _jobs = new("--jobs")
    {
        Description = "How many processes run at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount / 2,
    };

    private readonly Option<int?> _part = new("--part")
    {
        Description = "Run only this part, in this process, and print its findings as JSON.",
    };

    public SoakCommand() : base("soak", "Try the game with trips, kills, random input, bad saves, jobs and careers.")
    {
        _trials.AcceptOnlyFromAmong([.. Trial.All.Select(trial => trial.Name)]);
        this.With(_trials, _jobs, _part).SetAction(Run);
    }

    private static Findings RunApart(Trial trial, int part)
    {
        using var process = OwnProcess.Start("soak", trial.Name, "--part", $"{part}");
        // The output is read to its end before the wait, since a child that filled the pipe would
        // otherwise block and never exit. Taking the last line skips whatever the trial printed
        // before its report.
        var report = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        process.WaitForExit();
        // A part that died without a report counts as one fault. The exit code does not decide it,
        // as a part that reports faults also exits with 1.
        return (report.StartsWith('{') ? JsonSerializer.Deserialize<Findings>(report) : null)
            ?? new Findings { Faults = [$"part {part} ended with code {process.ExitCode} and no report"] };
    }

    private static Findings RunWhole(Trial trial, int jobs)
    {
        var (whole, watch) = (new Findings(), Stopwatch.StartNew());
        // Each part writes only its own slot, so no lock is needed, and the merge follows the
        // order of the parts.
        var parts = new Findings[trial.Parts];
        Parallel.For(0, trial.Parts, new ParallelOptions { MaxDegreeOfParallelism = jobs }, part =>
            parts[part] = RunApart(trial, part));
        Array.ForEach(parts, whole.Add);
        Console.WriteLine($"{trial.Name} ({watch.Elapsed.TotalSeconds:F0} s): {whole}");
        return whole;
    }

    private static Findings RunHere(Trial trial, int part)
    {
        var findings = trial.Run(part);
        Console.WriteLine(JsonSerializer.Serialize(findings));
        return findings;
    }

    private int Run(ParseResult line)
    {
        var (names, part, jobs) = (line.GetValue(_trials) ?? [], line.GetValue(_part), line.GetValue(_jobs));
        var faults = Trial.All.Where(trial => names is [] || names.Contains(trial.Name))
            .Select(trial => part is null ? RunWhole(trial, Math.Max(jobs, 1)) : RunHere(trial, part.Value))
            .Sum(findings => findings.Faults.Count);
        return faults == 0 ? 0 : 1;
    }
}
