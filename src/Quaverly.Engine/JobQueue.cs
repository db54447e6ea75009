namespace Quaverly.Engine;

internal sealed class JobQueue
{
    public static readonly AsyncLocal<Job?> Running = new();

    private readonly List<Job> jobs = [];

    public int Count => jobs.Count;

    public IDisposable Start<T>(Func<CancellationToken, Task<T>> work, IObserver<T> observer)
    {
        var job = new Job();
        jobs.Add(job);
        Task.Run(async () =>
        {
            Running.Value = job;
            try
            {
                var result = await work(job.Cancellation.Token).ConfigureAwait(false);
                job.Finish(() =>
                {
                    observer.OnNext(result);
                    observer.OnCompleted();
                });
            }
            catch (Exception exception)
            {
                job.Finish(() => observer.OnError(exception));
            }
        });
        return job;
    }

    /// <summary>Hands over the results of finished jobs in the order in which the jobs began.</summary>
    public void Deliver(bool waitForAll)
    {
        var begunEarlier = jobs.Count;
        var kept = 0;
        for (var i = 0; i < begunEarlier; i++)
        {
            var job = jobs[i];
            if (waitForAll)
                job.WaitUntilReleased();
            if (job.Outcome is not { } outcome)
                jobs[kept++] = job;
            else if (!job.Cancellation.IsCancellationRequested)
                App.Guard(outcome);
        }

        jobs.RemoveRange(kept, begunEarlier - kept);
    }

    public void CancelAll()
    {
        foreach (var job in jobs)
            job.Dispose();

        // A job may be writing into a folder that the host is about to remove.
        foreach (var job in jobs)
            job.WaitUntilReleased(TimeSpan.FromSeconds(2));
        jobs.Clear();
    }

    internal sealed class Job : IDisposable
    {
        private static readonly Task Never = new TaskCompletionSource().Task;

        private readonly object gate = new();
        private volatile Action? outcome;

        /// <summary>What the job hangs on while frames pass it by; null until it first hangs.</summary>
        private volatile Task? hangsOn;

        public CancellationTokenSource Cancellation { get; } = new();

        public Action? Outcome => outcome;

        /// <summary>Whether frames in lockstep may go on without it: it has ended, or hangs on a shut gate.</summary>
        private bool IsReleased => outcome is not null || hangsOn is { IsCompleted: false };

        public void Finish(Action deliver) => Signal(() => outcome = deliver);

        /// <summary>
        /// Frames go on until the gate opens. From then on they wait for the job again, so that what it does after
        /// the gate, such as a real request, takes no frames and no time of the clock, as if it had never hung.
        /// </summary>
        public void HangUntil(Task until) => Signal(() => hangsOn = until);

        public void Release() => HangUntil(Never);

        public void WaitUntilReleased(TimeSpan? limit = null)
        {
            var deadline = limit is { } span ? DateTime.UtcNow + span : DateTime.MaxValue;
            lock (gate)
            {
                // A gate that opens says nothing: the job ends or hangs again, and either wakes the frame.
                while (!IsReleased)
                {
                    if (limit is null)
                        Monitor.Wait(gate);
                    else if (deadline - DateTime.UtcNow is not { Ticks: > 0 } left || !Monitor.Wait(gate, left))
                        return;
                }
            }
        }

        public void Dispose() => Cancellation.Cancel();

        private void Signal(Action change)
        {
            lock (gate)
            {
                change();
                Monitor.PulseAll(gate);
            }
        }
    }
}
