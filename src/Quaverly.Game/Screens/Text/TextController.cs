namespace Quaverly.Game.Screens.Text;

/// <summary>Types a text into a label, one character at a time.</summary>
public partial class TextController : Component
{
    private readonly Subject<TextControllerInfo> completed = new();
    private TextControllerInfo? current;

    public Label? TextContainer { get; set; }

    /// <summary>Seconds for each character.</summary>
    public float IntervalTime { get; set; } = 0.05f;

    public float IntervalTimeDefault { get; private set; }

    /// <summary>While set, every text is shown whole at once.</summary>
    public bool IsSkip { get; private set; }

    public bool IsPlaying { get; protected set; }

    /// <summary>Emits each text that has been shown to its end. One that was replaced on the way never has.</summary>
    public IObservable<TextControllerInfo> OnComplete() => completed;

    public void Play(string text)
    {
        if (TextContainer is null)
            Log.Warning("Text Container が設定されていません");
        else
            Play(new TextControllerInfo(text, TextContainer, IntervalTime));
    }

    /// <summary>Plays a text that the caller has formatted and timed.</summary>
    public void Play(TextControllerInfo textInfo)
    {
        IsPlaying = true;
        current = textInfo;
        Advance();
    }

    public virtual void Skip(bool isSkip) => IsSkip = isSkip;

    public void ResetIntervalTime() => IntervalTime = IntervalTimeDefault;

    protected override void OnStart() => IntervalTimeDefault = IntervalTime;

    protected override void OnUpdate() => Advance();

    protected override void OnDestroyed() => completed.OnCompleted();

    private void Advance()
    {
        if (current is not { IsPlaying: true } info)
            return;

        if (IsSkip)
            info.Skip();
        else
            info.DrawCharacter();

        if (info.IsPlaying)
            return;
        IsPlaying = false;
        completed.OnNext(info);
    }
}
