namespace FreshCoat.Engine.Hosting;

/// <summary>
/// Where work that runs beside the frames goes, such as painting a location's textures while its loader is shown. It
/// leaves cores free for the main thread and the renderer's own threads, so that a frame drawn meanwhile keeps its
/// pace; a loop that such work runs in parallel stays within the same cores.
/// </summary>
public static class Background
{
    public static TaskScheduler Scheduler { get; } = new LimitedScheduler(WorkersFor(Environment.ProcessorCount));

    /// <summary>For a parallel loop, in background work or in work that the main thread waits for.</summary>
    public static ParallelOptions Loops { get; } = new() { TaskScheduler = Scheduler };

    /// <summary>How many threads background work may take at once on a machine of so many cores.</summary>
    // Half the cores: the main thread and the renderer's threads, one a core, keep the other half. With a core fewer
    // for them, frames drawn while a location's textures were painted took twice as long.
    public static int WorkersFor(int cores) => Math.Max(1, cores / 2);

    /// <summary>Starts the work on the background's cores.</summary>
    public static Task Run(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Scheduler);

    /// <summary>
    /// Runs tasks on the thread pool, at most so many at once. A task is run at once on a thread that would otherwise
    /// wait for it, such as the first part of a parallel loop, so that no task waits behind the one that waits for it.
    /// </summary>
    private sealed class LimitedScheduler(int workers) : TaskScheduler
    {
        private readonly LinkedList<Task> _queued = [];
        private int _working;

        public override int MaximumConcurrencyLevel => workers;

        protected override void QueueTask(Task task)
        {
            lock (_queued)
            {
                _queued.AddLast(task);
                if (_working == workers)
                    return;
                _working++;
            }

            ThreadPool.UnsafeQueueUserWorkItem(static scheduler => scheduler.Work(), this, preferLocal: false);
        }

        private void Work()
        {
            while (true)
            {
                Task task;
                lock (_queued)
                {
                    if (_queued.First is not { } first)
                    {
                        _working--;
                        return;
                    }

                    task = first.Value;
                    _queued.RemoveFirst();
                }

                TryExecuteTask(task);
            }
        }

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
            (!taskWasPreviouslyQueued || TryDequeue(task)) && TryExecuteTask(task);

        protected override bool TryDequeue(Task task)
        {
            lock (_queued)
                return _queued.Remove(task);
        }

        protected override IEnumerable<Task> GetScheduledTasks()
        {
            lock (_queued)
                return [.. _queued];
        }
    }
}
