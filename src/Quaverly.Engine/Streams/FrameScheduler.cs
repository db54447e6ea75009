using System.Reactive.Concurrency;

namespace Quaverly.Engine.Streams;

/// <summary>Runs scheduled work in the first frame whose game time has reached it.</summary>
internal sealed class FrameScheduler : IScheduler
{
    private readonly PriorityQueue<Item, (double Due, long Sequence)> queue = new();
    private readonly List<Item> due = [];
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
        queue.Enqueue(item, (App.Current.Clock.GameTime + dueTime.TotalSeconds, sequence++));
        return item;
    }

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

    /// <summary>Cancelling lets go of the work at once, so that a long time-out keeps nothing alive.</summary>
    private sealed class Item(Func<IDisposable>? work) : IDisposable
    {
        private readonly SingleAssignmentDisposable followUp = new();

        public void Run() => followUp.Disposable = work?.Invoke();

        public void Dispose()
        {
            work = null;
            followUp.Dispose();
        }
    }
}
