namespace Quaverly.Game.Screens.Text;

/// <summary>Rotates through its messages: each rests at the left edge, then leaves as the next comes in.</summary>
public sealed class Marquee : MarqueeBase
{
    private const float WideCharacterGap = 2;

    private Subject<int>? moveCompleted;
    private Routine? rotation;
    private int messageIndex;

    /// <summary>Seconds for one scroll; a message wider than the box takes longer in proportion.</summary>
    public float Duration { get; set; } = 2;

    /// <summary>Further seconds of rest before the first scroll.</summary>
    public float StartDelay { get; set; } = 1;

    /// <summary>Seconds of rest before every scroll.</summary>
    public float RepeatDelay { get; set; } = 1;

    public Curve Curve { get; set => field = value.IsEmpty ? Curve.Linear : value; } = Curve.Linear;

    public void Play() => Play(messageIndex);

    public void Play(int startMessageIndex)
    {
        if (rotation is { IsRunning: true })
        {
            Log.Warning("既に再生しています。");
            return;
        }

        messageIndex = startMessageIndex;
        Node.DestroyChildren();
        if (Messages.Count > 0)
            rotation = StartRoutine(Rotate());
    }

    public void Stop(bool isDestroyChildren)
    {
        StopAllRoutines();
        if (isDestroyChildren)
            Node.DestroyChildren();
    }

    /// <summary>
    /// The index of each message that comes to rest. Only the stream that was asked for last is told.
    /// </summary>
    public IObservable<int> OnMoveCompleteObservable() => moveCompleted = new Subject<int>();

    protected override void OnStart()
    {
        var pivot = Anchor.Left.Fraction();
        Node.AnchoredPosition += (pivot - Node.Pivot) * Node.SizeDelta;
        Node.Pivot = pivot;
    }

    /// <summary>An estimate from the characters.</summary>
    protected override float WidthOf(Label text) => text.Text.Length == 0
        ? Node.Width
        : text.Text.Sum(c => IsHankaku(c.ToString()) ? text.Style.Size / 2 : text.Style.Size + WideCharacterGap);

    private IEnumerator Rotate()
    {
        var isLeadIn = !Visible;
        if (!isLeadIn)
            moveCompleted?.OnNext(messageIndex);
        yield return null;

        var resting = AddText(isLeadIn ? "" : Messages[messageIndex], 0);
        for (var delay = StartDelay + RepeatDelay; Messages.Count > 0; delay = RepeatDelay, isLeadIn = false)
        {
            messageIndex = (messageIndex + (isLeadIn ? 0 : 1)) % Messages.Count;
            var distance = Node.Width + (isLeadIn ? 0 : resting.Width);
            var incoming = AddText(Messages[messageIndex], distance);
            yield return Wait.Seconds(delay);
            yield return Scroll(resting, incoming, distance, Duration * Math.Max(1, resting.Width / Node.Width));
            moveCompleted?.OnNext(messageIndex);
            yield return null;

            resting.DestroyNow();
            resting = incoming;
        }
    }

    private IEnumerator Scroll(Node resting, Node incoming, float distance, float seconds)
    {
        for (var start = Clock.Time; Clock.Time - start < seconds;)
        {
            resting.X = -distance * Curve.Evaluate((Clock.Time - start) / seconds);
            incoming.X = resting.X + distance;
            yield return null;
        }

        (resting.X, incoming.X) = (-distance, 0);
    }
}
