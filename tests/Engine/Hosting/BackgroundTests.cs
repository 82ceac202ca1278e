/*
 * Checks that background work stays within its share of the cores and that a loop begun elsewhere
 * cannot get stuck behind it. The tests load Background.Scheduler with more work than it has
 * workers, then either count how many loop bodies overlap or see whether an outside loop still
 * finishes.
 */
namespace FreshCoat.Tests.Engine.Hosting;

public sealed class BackgroundTests
{
    [Fact]
    public void WorkAndItsParallelLoopsKeepToTheBackgroundCores()
    {
        var (running, most) = (0, 0);
        var works = Enumerable.Range(0, 12).Select(_ => Background.Run(() =>
            Parallel.For(0, 64, Background.Loops, _ =>
            {
                // The count includes this body itself, so the highest value seen is at least 1.
                // The spin keeps the body busy long enough for others to overlap with it.
                var now = Interlocked.Increment(ref running);
                InterlockedMax(ref most, now);
                Thread.SpinWait(20_000);
                Interlocked.Decrement(ref running);
            }))).ToArray();

        // Polled rather than waited for: a thread that waits for work may run it, as the main thread may.
        while (!Array.TrueForAll(works, work => work.IsCompleted))
            Thread.Sleep(1);

        Assert.All(works, work => Assert.True(work.IsCompletedSuccessfully));
        Assert.InRange(most, 1, Background.Scheduler.MaximumConcurrencyLevel);
        Assert.Equal(Background.WorkersFor(Environment.ProcessorCount), Background.Scheduler.MaximumConcurrencyLevel);
    }

    /// <summary>
    /// Half the cores, rounded down but at least one: 7 gives 3, and 1 gives 1 instead of 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(64, 32)]
    public void BackgroundWorkTakesHalfTheCoresAndNeverNone(int cores, int workers) =>
        Assert.Equal(workers, Background.WorkersFor(cores));

    [Fact]
    public async Task ALoopThatAWaitingThreadStartsIsNotHeldBehindQueuedWork()
    {
        var blocker = new ManualResetEventSlim();
        // Twice as many blocked works as workers: the first half occupies the workers and the
        // other half waits in the queue.
        var held = Enumerable.Range(0, Background.Scheduler.MaximumConcurrencyLevel * 2)
            .Select(_ => Background.Run(blocker.Wait)).ToArray();

        // Every background thread is taken, yet a loop that another thread starts runs on that thread.
        var rows = 0;
        var loop = Task.Run(() => Parallel.For(0, 16, Background.Loops, _ => Interlocked.Increment(ref rows)));
        // The delay turns a loop that hangs into a failed test after ten seconds.
        var isDone = await Task.WhenAny(loop, Task.Delay(TimeSpan.FromSeconds(10))) == loop;
        // The blocker is released before anything is asserted, since a failure ahead of this would
        // leave the workers blocked for other tests.
        blocker.Set();
        await Task.WhenAll(held);

        Assert.True(isDone);
        Assert.Equal(16, rows);
    }

    private static void InterlockedMax(ref int most, int value)
    {
        // Raises the maximum without a lock. If most is 2 and value is 3 but another thread writes
        // 4 first, the exchange fails, 4 is read back and the loop ends with the larger value
        // kept.
        for (var seen = most; value > seen; seen = most)
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
        }
    }
}
