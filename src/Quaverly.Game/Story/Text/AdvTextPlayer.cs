namespace Quaverly.Game.Story;

/// <summary>Reveals a text in a label, one character at a time and at most one a frame.</summary>
public sealed class AdvTextPlayer(Label novelText) : Component
{
    private readonly Subject<Unit> ended = new();
    private int textLength;
    private int shownLength;
    private float elapsedTime;

    /// <summary>Seconds for each character.</summary>
    public float SendCharWaitTime { get; set; } = 0.05f;

    public bool IsPlaying { get; private set; }

    /// <summary>The text was typed to its end, rather than skipped.</summary>
    public bool IsEnd => textLength < shownLength;

    /// <summary>Where the shown text ends, in the label's own space.</summary>
    public Vector2 CurrentEndPosition => novelText.VisibleEndPosition;

    /// <summary>Emits at the end of every text, typed or skipped.</summary>
    public IObservable<Unit> OnEndObservable() => ended;

    public void Init() => novelText.Text = "";

    /// <summary>
    /// Goes on from the number of characters last shown: <see cref="Reset"/> first to begin anew. A backslash and n
    /// break the line.
    /// </summary>
    public void Play(string text)
    {
        (novelText.Text, novelText.VisibleLength) = (text.Replace("\\n", "\n"), shownLength);
        (textLength, IsPlaying) = (novelText.Length, true);
    }

    public void Skip()
    {
        if (!IsPlaying)
            return;
        novelText.VisibleLength = Label.All;
        End();
    }

    /// <summary>Stops typing, and leaves the text as it stands.</summary>
    public void Reset() => (shownLength, textLength, elapsedTime, IsPlaying) = (0, 0, 0, false);

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        novelText.VisibleLength = shownLength;
        elapsedTime += Clock.DeltaTime;
        if (elapsedTime >= SendCharWaitTime)
            (elapsedTime, shownLength) = (0, shownLength + 1);
        if (IsEnd)
            End();
    }

    private void End()
    {
        IsPlaying = false;
        ended.OnNext(Unit.Default);
    }
}
