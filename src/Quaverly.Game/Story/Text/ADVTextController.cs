using Quaverly.Game.Screens.Text;

namespace Quaverly.Game.Story;

/// <summary>Types a queue of lines: one for each <see cref="Play()"/>, or on its own while skipping or in auto mode.</summary>
public sealed partial class ADVTextController : TextController
{
    private const float SkipPause = 0.2f;

    private readonly List<ADVTextControllerInfo> queue = [];
    private readonly Subject<Unit> completed = new();
    private readonly Subject<ADVTextControllerInfo> lineCompleted = new();
    private Subject<Unit>? nothing;
    private ADVTextControllerInfo? line;
    private bool isAuto;
    private bool isLineSkip;

    /// <summary>What becomes of a line when the next one comes.</summary>
    public enum LineType
    {
        /// <summary>The next line is typed as a part of this one.</summary>
        BR,

        /// <summary>The next line appears below this one.</summary>
        PAUSE,

        /// <summary>The next line replaces this one.</summary>
        END,
    }

    /// <summary>Seconds between lines in auto mode.</summary>
    public float intervalTimeAuto { get; set; } = 1;

    /// <summary>Emits whenever the queue has been typed to its end.</summary>
    public new IObservable<Unit> OnComplete() => completed;

    public IObservable<ADVTextControllerInfo> OnCompleteLine() => lineCompleted;

    /// <summary>Emits when a line is asked for and there is none. Only the latest caller is served.</summary>
    public IObservable<Unit> OnNothing() => nothing = new();

    public void AddText(ADVTextControllerInfo info)
    {
        if (queue is [.., { Type: LineType.BR } last])
            queue[^1] = last + info;
        else
            queue.Add(info);
    }

    /// <summary>Finishes the line that is being typed, or else starts the next.</summary>
    public void Play()
    {
        if (queue is not [var next, ..])
        {
            Log.Info("テキストがないよ");
            Skip(false);
            isAuto = false;
            nothing?.Complete();
            return;
        }

        IsPlaying = true;
        if (line is { IsPlaying: true })
        {
            Log.Info("表示中");
            isLineSkip = !IsSkip;
            Skip(true);
            return;
        }

        next.Format();
        if (line?.Type == LineType.END)
            line.Clear();
        else if (line?.Type == LineType.PAUSE)
            next.ConcatenateTextBefore(line);
        next.Play();
        next.InitTimeUntilDisplay(next.Audio is { } voice ? voice.Milliseconds / 1000f / next.Characters.Count : IntervalTime);
        Play(line = next);
    }

    public void Auto(bool isOn)
    {
        if (isOn && !IsPlaying)
            Play();
        isAuto = isOn;
    }

    public override void Skip(bool isSkip)
    {
        if (isSkip && !IsPlaying)
            Play();
        base.Skip(isSkip);
    }

    protected override void OnCreated() => base.OnComplete().Subscribe(this, _ => CompleteLine());

    private void CompleteLine()
    {
        Log.Info($"{queue.Count}");
        queue.RemoveAt(0);
        lineCompleted.OnNext(line!);
        if (queue.Count == 0 || isLineSkip)
        {
            isLineSkip = false;
            Skip(false);
        }

        if (queue.Count == 0)
            completed.OnNext(Unit.Default);
        else if (IsSkip || isAuto)
            After(IsSkip ? SkipPause : intervalTimeAuto, Play);
    }
}
