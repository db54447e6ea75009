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
        private readonly ManualResetEventSlim released = new();
        private volatile Action? outcome;

        public CancellationTokenSource Cancellation { get; } = new();

        public Action? Outcome => outcome;

        public void Finish(Action deliver)
        {
            outcome = deliver;
            Release();
        }

        public void Release() => released.Set();

        public void WaitUntilReleased(TimeSpan? limit = null) => released.Wait(limit ?? Timeout.InfiniteTimeSpan);

        public void Dispose() => Cancellation.Cancel();
    }
}
