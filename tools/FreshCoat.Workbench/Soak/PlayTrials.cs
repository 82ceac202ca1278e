using FreshCoat.Workbench.Journeys;

namespace FreshCoat.Workbench.Soak;

/// <summary>The trials in which the scripted player plays the game as it is meant to be played.</summary>
public static class PlayTrials
{
    /// <summary>Every job once, which has to end at 100 % and in full pay.</summary>
    public static Findings Jobs(int seed)
    {
        Findings findings = new();
        foreach (var job in JobRun.AllJobs())
        {
            findings.Attempt($"{job}, seed {seed}", () =>
            {
                var run = JobRun.Play(job, seed);
                TrialException.Unless(run.IsPaidInFull, $"{run}");
                findings.Count("jobs paid in full");
                findings.Count("seconds at work", (long)run.Seconds);
            });
        }

        return findings;
    }

    /// <summary>From a new game to the sale of the dearest house.</summary>
    public static Findings Career(int seed)
    {
        Findings findings = new();
        findings.Attempt($"seed {seed}", () =>
        {
            var career = CareerRun.Play(seed, houses: int.MaxValue);
            findings.Count("careers");
            findings.Count("jobs", career.Jobs);
            findings.Count("restarts", career.Restarts);
            findings.Count("houses sold", career.Profits.Count);
            findings.Count("profit", career.Profits.Values.Sum());
            var losses = career.Profits.Where(sale => sale.Value <= 0).Select(sale => $"{sale.Key} made {sale.Value}");
            findings.Faults.AddRange(losses.Concat(career.Differences).Select(fault => $"seed {seed}: {fault}"));
        });
        return findings;
    }
}
