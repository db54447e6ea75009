using System.Reactive.Concurrency;

namespace Quaverly.Engine.Streams;

/// <summary>Runs scheduled work in the first frame whose game time has reached it.</summary>
internal sealed class FrameScheduler : IScheduler, ISchedulerPeriodic, IServiceProvider
{
    private readonly PriorityQueue<Work, (double Due, long Sequence)> queue = new();
    private readonly List<Work> due = [];
    private long sequence;

    public DateTimeOffset Now => DateTimeOffset.UnixEpoch.AddSeconds(App.Current.Clock.GameTime);

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(
        TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var item = new Item(() => action(this, state));
        Enqueue(item, dueTime.TotalSeconds);
        return item;
    }

    /// <summary>
    /// Each run waits the period from the frame that ran the last, as a timer started anew would. One work item
    /// serves every run, so that a clock ticking through a whole live leaves no garbage.
    /// </summary>
    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action)
    {
        var periodic = new Periodic<TState>(this, state, period.TotalSeconds, action);
        Enqueue(periodic, periodic.Period);
        return periodic;
    }

    public object? GetService(Type serviceType) => serviceType == typeof(ISchedulerPeriodic) ? this : null;

    /// <summary>What is scheduled meanwhile waits for the next frame.</summary>
    public void RunDue()
    {
        var clock = App.Current.Clock;
        while (queue.TryPeek(out _, out var next) && clock.HasReached(next.Due))
            due.Add(queue.Dequeue());
        foreach (var item in due)
            App.Guard(item, static item => item.Run());
        due.Clear();
    }

    private void Enqueue(Work work, double seconds) =>
        queue.Enqueue(work, (App.Current.Clock.GameTime + seconds, sequence++));

    private abstract class Work
    {
        public abstract void Run();
    }

    /// <summary>Cancelling lets go of the work at once, so that a long time-out keeps nothing alive.</summary>
    private sealed class Item(Func<IDisposable>? work) : Work, IDisposable
    {
        private readonly SingleAssignmentDisposable followUp = new();

        public override void Run() => followUp.Disposable = work?.Invoke();

        public void Dispose()
        {
            work = null;
            followUp.Dispose();
        }
    }

    private sealed class Periodic<TState>(
        FrameScheduler scheduler, TState state, double period, Func<TState, TState> action) : Work, IDisposable
    {
        private Func<TState, TState>? work = action;

        public double Period => period;

        public override void Run()
        {
            if (work is null)
                return;
            state = work(state);
            if (work is not null)
                scheduler.Enqueue(this, period);
        }

        public void Dispose()
        {
            work = null;
            state = default!;
        }
    }
}
