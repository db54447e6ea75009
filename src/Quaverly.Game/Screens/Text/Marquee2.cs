namespace Quaverly.Game.Screens.Text;

/// <summary>Shows one message at a time, and scrolls it in and out when its owner says so.</summary>
public sealed class Marquee2 : MarqueeBase
{
    private Subject<Unit>? showCompleted;
    private Subject<Unit>? hideCompleted;
    private Node? text;
    private int messageIndex;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 100;

    public float DelayTimeShow { get; set; }
    public float DelayTimeHide { get; set; } = 1;

    private Node Current => text ?? throw new InvalidOperationException($"{this} has no text before {nameof(Init)}.");

    /// <summary>Replaces the text by the next message. That uses up <see cref="MarqueeBase.Visible"/>.</summary>
    public void Init()
    {
        if (messageIndex >= Messages.Count)
            messageIndex = 0;
        StopAllRoutines();
        text?.DestroyNow();
        text = AddText(Messages[messageIndex++], Visible ? 0 : Node.Width);
        Visible = false;
    }

    /// <summary>Scrolls the text in, up to the left edge.</summary>
    public void Show() => StartRoutine(Scroll(Current, 0, DelayTimeShow, () => showCompleted?.Complete()));

    /// <summary>Scrolls the text out to the left.</summary>
    public void Hide() => StartRoutine(Scroll(Current, -Current.Width, DelayTimeHide, () => hideCompleted?.Complete()));

    public bool IsSizeOver() => Current.Width > Node.Width;

    /// <summary>Emits and completes after the next show. Only the stream that was asked for last is told.</summary>
    public IObservable<Unit> OnShowCompleteObservable() => showCompleted = new Subject<Unit>();

    /// <summary>Emits and completes after the next hide. Only the stream that was asked for last is told.</summary>
    public IObservable<Unit> OnHideCompleteObservable() => hideCompleted = new Subject<Unit>();

    protected override float WidthOf(Label label) => label.PreferredSize.X;

    private IEnumerator Scroll(Node node, float target, float delay, Action completed)
    {
        yield return Wait.Seconds(delay);
        while (target < node.X)
        {
            node.X = Math.Max(target, node.X - Speed * Clock.DeltaTime);
            yield return null;
        }

        node.X = target;
        completed();
    }
}
