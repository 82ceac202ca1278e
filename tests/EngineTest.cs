[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace FreshCoat.Tests;

/// <summary>A test on a bare engine; an error in the log that the test did not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> _log = [];

    protected EngineTest(Platform? platform = null)
    {
        Runtime = new Runtime(platform ?? new Platform());
        Log.Written += _log.Add;
    }

    protected Runtime Runtime { get; }

    protected IReadOnlyList<LogEntry> Logged => _log;

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_log.Where(entry => entry.IsFailure).Select(entry => $"{entry.Message}\n{entry.StackTrace}"));
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(1 / 60f);
    }

    protected void Play(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <summary>The messages of the errors logged so far, which no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var errors = _log.Where(entry => entry.IsFailure).Select(entry => entry.Message).ToList();
        _log.RemoveAll(entry => entry.IsFailure);
        return errors;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
