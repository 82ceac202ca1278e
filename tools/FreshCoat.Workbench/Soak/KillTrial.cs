using System.Collections.Concurrent;
using FreshCoat.Engine.Storage;

namespace FreshCoat.Workbench.Soak;

/// <summary>
/// Kills the real program again and again on one data folder. Each start has to bring back, as a whole, a state that
/// the career had in its last 30 seconds. A job paid and still current, or a house paid for and not owned, is none.
/// </summary>
public sealed class KillTrial
{
    private const double LongestLoss = 30.2;
    private const int LongestStartMilliseconds = 1500;
    private const int LongestTripMilliseconds = 150;
    private const int LongestPlayMilliseconds = 2500;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Findings _findings = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("fresh-coat-");
    private readonly Random _random;

    // What the last run that reached play had told.
    private List<Testimony> _told = [];

    private KillTrial(int seed) => _random = new Random(seed);

    public static Findings Run(int seed, int kills)
    {
        var trial = new KillTrial(seed);
        trial._findings.Attempt($"seed {seed}", () => trial.Kill(kills));
        trial._folder.Delete(recursive: true);
        return trial._findings;
    }

    /// <summary>The states that were still current at some moment of the last 30 seconds.</summary>
    private static List<string> Recent(List<Testimony> told)
    {
        var states = told.FindAll(line => line.State != Testimony.Travelling);
        var oldest = states.FindLastIndex(line => line.Seconds <= told[^1].Seconds - LongestLoss);
        return [.. states.Skip(oldest).Select(line => line.State).Distinct()];
    }

    private static bool HasArrived(List<Testimony> told) => told.Count > 0;

    // The moments in which a job could be paid twice are too few to be left to chance.
    private static bool HasLeftAJob(List<Testimony> told) => told.Zip(told.Skip(1))
        .Any(step => step.First.State.Contains(Testimony.Earning) && step.Second.State == Testimony.Travelling);

    private void Kill(int kills)
    {
        // The first run founds the career, and the last only shows what the one before it left.
        Launch(after: told => told.Count > 2, milliseconds: 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var told = _random.Next(10) switch
            {
                0 => Launch(after: _ => true, _random.Next(LongestStartMilliseconds)),
                < 5 => Launch(after: HasLeftAJob, _random.Next(LongestTripMilliseconds)),
                _ => Launch(after: HasArrived, _random.Next(LongestPlayMilliseconds)),
            };
            _findings.Count("kills");
            _findings.Count(
                told is [] ? "while starting" : told[^1].State == Testimony.Travelling ? "in travel" : "in play");
        }

        Launch(after: HasArrived, milliseconds: 0);
        TrialException.Unless(_folder.GetFiles("*damaged*") is [], $"{SaveFile.FileName} was damaged");
    }

    private List<Testimony> Launch(Predicate<List<Testimony>> after, int milliseconds)
    {
        var told = Hear(after, milliseconds);
        if (told.Find(line => line.State.StartsWith(Testimony.Error, StringComparison.Ordinal)) is { } error)
            throw new TrialException(error.State);
        if (told is [])
            return told;
        if (_told.Count > 0 && Recent(_told) is var recent && !recent.Contains(told[0].State))
            throw new TrialException($"the game came back as\n{told[0].State}\nafter\n{string.Join('\n', recent)}");
        return _told = told;
    }

    private List<Testimony> Hear(Predicate<List<Testimony>> isReady, int milliseconds)
    {
        ConcurrentQueue<Testimony> told = [];
        using var victim = OwnProcess.Start("victim", _folder.FullName, $"{_random.Next()}");
        victim.OutputDataReceived += (_, output) =>
        {
            if (Testimony.Parse(output.Data ?? "") is { } line)
                told.Enqueue(line);
        };
        victim.BeginOutputReadLine();
        var deadline = DateTime.UtcNow + Patience;
        while (!isReady([.. told]) && DateTime.UtcNow < deadline && !victim.HasExited)
            Thread.Sleep(5);
        var endedByItself = victim.WaitForExit(milliseconds);
        victim.Kill();
        victim.WaitForExit();
        TrialException.Unless(!endedByItself && isReady([.. told]), "the game did not start, or stopped");
        return [.. told];
    }
}
