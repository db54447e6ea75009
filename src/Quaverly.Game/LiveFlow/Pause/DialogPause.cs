namespace Quaverly.Game.LiveFlow.Pause;

/// <summary>
/// The body of every live's pause dialog. It reports a choice, and leaves closing the dialog to the live.
/// </summary>
public sealed class DialogPause : DialogContent
{
    private Subject<Choice>? choices;

    public enum Choice
    {
        Resume = 0,
        Retry = 1,
        Retire = 2,
    }

    public Button ButtonResume { get; } = Kit.TileButton("Button Resume", "再開", Icons.Play, Palette.Pink);
    public Button ButtonRetry { get; } = Kit.TileButton("Button Retry", "リトライ", Icons.Retry);
    public Button ButtonRetire { get; } = Kit.TileButton("Button Retire", "リタイア", Icons.Exit);

    public static DialogPause Build()
    {
        var pause = new DialogPause();
        var row = Kit.Row(pause.ButtonRetire, pause.ButtonRetry, pause.ButtonResume).Spaced(16).Padded(0, 8);
        return row.Named(nameof(DialogPause)).Node.Add(pause);
    }

    /// <param name="isEvent">Such a live cannot be retried.</param>
    public void Init(bool isEvent) => ButtonRetry.Interactable = !isEvent;

    /// <summary>Only the stream that was asked for last hears of the choices.</summary>
    public IObservable<Choice> OnChoiceObservable() => choices = new();

    public IObservable<Unit> OnChoice(Choice choice) => Frames.Done.Finally(() => choices?.OnNext(choice));

    public override void Render() { }

    protected override void OnStart()
    {
        base.OnStart();
        ClickEventWithLockUnlockByStream(ButtonResume, () => OnChoice(Choice.Resume));
        ClickEventWithLockUnlockByStream(ButtonRetry, () => OnChoice(Choice.Retry));
        ClickEventWithLockUnlockByStream(ButtonRetire, () => OnChoice(Choice.Retire));
    }

    protected override void OnDestroyed() => choices?.Dispose();
}
