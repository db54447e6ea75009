/*
 * Binds actions to a button and a toggle through UIController's protected helpers and checks when
 * input is let through. Widget makes those helpers callable, and the tests tap the controls by
 * name. Time matters throughout: plain clicks are thinned out by an interval, while the locking
 * variants follow the stream that the bound work returns.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.Manager;

public sealed class UIControllerTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly Widget widget = new();
    private readonly Button button = new Button().Named("Button").Sized(100);
    private readonly Toggle toggle = new Toggle { IsOn = true }.Named("Toggle").Sized(100).At(200, 0);

    public UIControllerTests() => engine.Show(widget.With(button, toggle));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ClicksWithinHalfASecondOfOneAreDropped()
    {
        var clicks = 0;
        widget.BindClick("Button", () => clicks++);
        // The taps fall at 0, 0.2 and 0.6 seconds. The third is only 0.4 after the dropped one but
        // counts, so the half second runs from the last accepted click.
        foreach (var pause in (double[])[0, 0.2, 0.4])
        {
            engine.WaitSeconds(pause);
            engine.Tap("Button");
        }

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AButtonIsLockedUntilHalfASecondAfterItsWorkOrUntilThatFails()
    {
        var work = new Subject<Unit>();
        // The lambda reads the variable at each tap, so the Subject assigned later is the one the
        // second tap waits on.
        widget.BindWork("Button", () => work);
        engine.Tap("Button");
        engine.WaitSeconds(2);
        work.OnCompleted();
        // The two seconds of work do not count towards the half second, which starts at
        // completion. A failure, below, unlocks at once.
        engine.WaitSeconds(0.45);
        Assert.False(button.Interactable);
        engine.WaitSeconds(0.05);

        work = new Subject<Unit>();
        engine.Tap("Button");
        work.OnError(new IOException());
        Assert.True(button.Interactable);
    }

    [Fact]
    public void AToggleRunsItsWorkOnlyForChangesWhileItIsFree()
    {
        List<bool> seen = [];
        widget.BindToggle("Toggle", isOn => Frames.Done.Do(_ => seen.Add(isOn)));
        engine.Tap("Toggle");
        // Changed from code while the toggle is locked, so the work is not run for it. The next
        // tap turns it off again, which gives the second false.
        toggle.IsOn = true;
        engine.WaitSeconds(0.5);
        engine.Tap("Toggle");

        Assert.Equal([false, false], seen);
    }

    [Fact]
    public void AnInactiveButtonCannotBeBoundByName()
    {
        button.SetActive(false);
        // The lookup does not find an inactive button, and the binding fails right away instead of
        // leaving a dead button.
        var error = Assert.Throws<InvalidOperationException>(() => widget.BindClick("Button", () => { }));
        Assert.Equal("ClickEvent() > if (button == null) { ", error.Message);
    }

    private sealed class Widget : UIController
    {
        public void BindClick(string name, Action action) => ClickEvent(name, action);

        public void BindWork(string name, Func<IObservable<Unit>> work) => ClickEventWithLockUnlockByStream(name, work);

        public void BindToggle(string name, Func<bool, IObservable<Unit>> work) => ToggleEventWithLockUnlockByStream(name, work);
    }
}
