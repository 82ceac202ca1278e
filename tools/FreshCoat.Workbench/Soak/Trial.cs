namespace FreshCoat.Workbench.Soak;

/// <summary>One way of trying the game's reliability, cut into parts that can run in separate processes.</summary>
/// <param name="Run">Runs one part, numbered from 0, at its full size.</param>
public sealed record Trial(string Name, int Parts, Func<int, Findings> Run)
{
    public static IReadOnlyList<Trial> All { get; } =
    [
        new("trips", 1, _ => TripTrial.Run(trips: 100)),
        new("kills", 8, part => KillTrial.Run(seed: part, kills: 25)),
        new("input", 20, part => InputTrial.Run(seed: part, frames: 50_000)),
        new("saves", 12, part => SaveTrial.Run((_, index) => index % 12 == part)),
        new("jobs", 20, part => PlayTrials.Jobs(seed: part + 1)),
        new("career", 6, part => PlayTrials.Career(seed: part + 1)),
    ];
}

/// <summary>What a trial has done, in figures that add up across its parts, and what it found wrong.</summary>
public sealed class Findings
{
    public OrderedDictionary<string, long> Figures { get; init; } = [];

    public List<string> Faults { get; init; } = [];

    public void Count(string figure, long amount = 1) => Figures[figure] = Figures.GetValueOrDefault(figure) + amount;

    public void Add(Findings other)
    {
        foreach (var (figure, amount) in other.Figures)
            Count(figure, amount);
        Faults.AddRange(other.Faults);
    }

    /// <summary>Runs one case; whatever it throws is a fault, and the trial goes on.</summary>
    public void Attempt(string subject, Action run)
    {
        try
        {
            run();
        }
        catch (Exception problem)
        {
            Faults.Add($"{subject}: {(problem is TrialException ? problem.Message : problem)}");
        }
    }

    public override string ToString() =>
        string.Join(", ", Figures.Select(figure => $"{figure.Value:N0} {figure.Key}").Append($"{Faults.Count} faults"))
        + string.Concat(Faults.Select(fault => $"\n  {fault.ReplaceLineEndings("\n    ")}"));
}

/// <summary>Says what the game did that it must not.</summary>
public sealed class TrialException(string fault) : Exception(fault)
{
    public static void Unless(bool condition, string fault)
    {
        if (!condition)
            throw new TrialException(fault);
    }
}
