/*
 * Checks what runs on game time: routines, timed stream operators, background jobs and reactive
 * values. Most tests let Note write a text with the current frame number into events, then step
 * the engine and compare the whole list, so an entry proves order and frame together. Frame 0 is
 * the time before the first step, and a frame lasts 1/60 second, which turns seconds into the
 * expected numbers: 0.5 s is 30 frames.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class TimeTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> events = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void RoutinesStartAtOnceNestAndResumeInStartOrder()
    {
        Routine.Start(Outer());
        Routine.Start(Inner("other"));
        engine.Step(40);

        // Start runs a routine up to its first yield, hence the entries at frame 0. Wait.Frames(0)
        // goes on within the same frame, so outer precedes other; the frame's end comes after
        // both, and the wait ends at 1 + 30 = 31.
        Assert.Equal(["inner 0", "other 0", "inner 1", "outer 1", "other 1", "frame's end 1", "waited 31"], events);

        IEnumerator Outer()
        {
            yield return Inner("inner");
            yield return Wait.Frames(0);
            Note("outer");
            yield return Wait.EndOfFrame;
            Note("frame's end");
            yield return Wait.Seconds(0.5f);
            Note("waited");
        }

        IEnumerator Inner(string name)
        {
            Note(name);
            yield return null;
            Note(name);
        }
    }

    [Fact]
    public void DeactivationStopsRoutinesButOnlyDestructionEndsSubscriptions()
    {
        var owner = World.Add(new CanvasGroup());
        var (awaited, signal) = (new Subject<Unit>(), new Subject<string>());
        var routine = owner.StartRoutine(Await());
        signal.Subscribe(owner, Note);

        // Stops the routine, which also drops its subscription to awaited, but the owner's own
        // subscription still hears "hidden". Only destroying the node ends that one.
        owner.SetActive(false);
        signal.OnNext("hidden");
        owner.Node.DestroyNow();
        signal.OnNext("destroyed");

        Assert.False(routine.IsRunning || awaited.HasObservers);
        Assert.Equal(["hidden 0"], events);

        IEnumerator Await()
        {
            yield return awaited.ToWait();
        }
    }

    [Fact]
    public void TimedOperatorsFollowGameTimeWhichStandsStillInTheBackground()
    {
        var clicks = new Subject<string>();
        clicks.ThrottleFirst(0.5).Subscribe(Note);
        Observable.Never<Unit>().TimeoutSeconds(1).Subscribe(_ => { }, _ => Note("timed out"));
        // The clicks fall on frames 0, 12, 30 and 59. The throttle passes the first, swallows 12,
        // opens again at 30 and swallows 59, only 29 frames later.
        foreach (var frames in (int[])[0, 12, 18, 29])
        {
            engine.Step(frames);
            clicks.OnNext("click");
        }

        // A minute in the background moves the game on by one frame, from 59 to 60, which is where
        // the timeout of one second falls due.
        engine.Minimise(seconds: 60);

        Assert.Equal(["click 0", "click 30", "timed out 60"], events);
        Assert.Equal(1, Clock.Time, 0.001f);
    }

    [Fact]
    public void AnIntervalTicksAPeriodAfterTheFrameOfItsLastTickUntilDisposed()
    {
        engine.Step(3);
        var ticking = Frames.Interval(0.2).Subscribe(tick => Note($"tick {tick}"));
        engine.Step(40);
        ticking.Dispose();
        engine.Step(40);

        // Subscribed at frame 3 with a period of 12 frames: 3 + 12 = 15, then 27 and 39. The next
        // would be 51, after the disposal at frame 43.
        Assert.Equal(["tick 0 15", "tick 1 27", "tick 2 39"], events);
    }

    [Fact]
    public void JobsDeliverInALaterFrameInOrderUnlessCancelled()
    {
        Jobs.Run(() => "first").Subscribe(Note);
        Jobs.Run(() => "cancelled").Subscribe(Note).Dispose();
        // A job's exception goes to the error handler of its subscriber, in its turn among the
        // results.
        Jobs.Run<string>(() => throw new IOException("failed")).Subscribe(Note, error => Note(error.Message));
        Assert.Empty(events);

        engine.Step();
        Assert.Equal(["first 1", "failed 1"], events);
    }

    [Fact]
    public void FramesPassAJobThatHangsOnAShutGateAndWaitForItAgainFromTheFrameThatFindsItOpen()
    {
        var gate = new TaskCompletionSource();
        Jobs.RunAsync(async cancellation =>
        {
            await Jobs.LetFramesPassUntil(gate.Task, cancellation);

            // Work after the gate that is slow in real time, as a request on a busy machine.
            await Task.Delay(100, cancellation);
            return "answered";
        }).Subscribe(Note);
        // While the job waits at the gate, frames do not wait for it; without LetFramesPassUntil
        // they would count it as work under way.
        engine.Step(30);
        Assert.Empty(events);

        gate.SetResult();
        // With the gate open, this one step holds on through the 100 ms of real time, so the
        // answer still lands in frame 31.
        engine.Step();
        Assert.Equal(["answered 31"], events);
    }

    [Fact]
    public void APropertyReplaysAndSkipsEqualValuesAndADisposedCollectionCanBeObservedAgain()
    {
        var property = new ReactiveProperty<string>("a");
        property.Subscribe(events.Add);
        property.Value = "a";
        property.Value = "b";

        var collection = new ReactiveCollection<string>();
        collection.ObserveAdd().Subscribe(added => events.Add($"old {added.Value}"), () => events.Add("ended"));
        // Disposal completes the old observer, which therefore misses "c", but the collection
        // still accepts adds and new observers.
        collection.Dispose();
        collection.ObserveAdd().Subscribe(added => events.Add($"new {added.Value}"));
        collection.Add("c");

        Assert.Equal(["a", "b", "ended", "new c"], events);
    }

    /// <summary>
    /// A subscriber that throws on the value that a property tells it at once, as a screen's first drawing may, is
    /// reported however it subscribed, once, and hears no more; one that subscribed without an operator still sees the
    /// exception come back to it.
    /// </summary>
    [Fact]
    public void AnExceptionOnAPropertysFirstValueIsReportedOnceHoweverItWasSubscribed()
    {
        var owner = World.Add(new CanvasGroup());
        var property = new ReactiveProperty<int>(1);
        var faults = engine.CatchFaults(() =>
        {
            property.Subscribe(owner, Throw);
            property.Where(value => value > 0).Subscribe(Throw, _ => events.Add("stream failed"));
            Routine.Start(SubscribeInRoutine());
            // This subscription has neither owner nor operator, so the exception reaches the
            // caller and is reported as well, making it the fourth fault.
            Assert.Throws<InvalidOperationException>(() => property.Subscribe(Throw));
            // Any subscriber still attached would throw "value 2" here and break the check on the
            // messages.
            property.Value = 2;
            engine.Step();
        });

        Assert.Equal(4, faults.Count);
        Assert.All(faults, fault => Assert.Equal("value 1", Assert.IsType<InvalidOperationException>(fault).Message));
        Assert.Empty(events);

        static void Throw(int value) => throw new InvalidOperationException($"value {value}");

        IEnumerator SubscribeInRoutine()
        {
            property.Subscribe(Throw);
            yield return null;
        }
    }

    [Fact]
    public void ARoutineStopsByItsHandleOrWithItsOwnerAndSaysNoMore()
    {
        var owner = World.Add(new CanvasGroup());
        var (stopped, owned) = (Routine.Start(Count("stopped")), owner.StartRoutine(Count("owned")));
        engine.Step();
        stopped.Stop();
        // Destroy takes effect during the next step, so the owned routine runs once more, in frame
        // 2, whereas Stop silences the other at once.
        owner.Node.Destroy();
        engine.Step(3);

        Assert.False(stopped.IsRunning || owned.IsRunning);
        Assert.Equal(["stopped 0", "owned 0", "stopped 1", "owned 1", "owned 2"], events);

        IEnumerator Count(string name)
        {
            while (true)
            {
                Note(name);
                yield return null;
            }
        }
    }

    [Fact]
    public void FrameDelaysCountFramesAndTheDiceNeverReachTheirUpperBound()
    {
        var source = new Subject<string>();
        source.DelayFrames(2).Subscribe(Note);
        source.OnNext("late");
        engine.Step(3);

        Assert.Equal(["late 2"], events);
        Assert.All(Enumerable.Range(0, 1000).Select(_ => Dice.Range(0, 3)), roll => Assert.InRange(roll, 0, 2));
        // An empty range gives its lower bound.
        Assert.Equal(5, Dice.Range(5, 5));
    }

    /// <summary>
    /// Stamps the text with the frame in which it was noted.
    /// </summary>
    private void Note(string what) => events.Add($"{what} {Clock.FrameCount}");
}
