namespace Quaverly.Game.Screens.Dialogs;

/// <summary>The game's one dialog. A show while it is open joins it, and gets the same answer.</summary>
public static class Dialog
{
    /// <summary>True from a show until the dialog has finished closing.</summary>
    public static bool IsShow => Controller?.IsShow ?? false;

    /// <summary>Whether the dialog is open with this body in it.</summary>
    public static bool Shows(DialogContent content) => IsShow && Controller?.Content == content;

    /// <summary>Lets a release anywhere answer OK, in the next dialog only.</summary>
    public static bool FullScreenTriggerOk
    {
        set => Controller?.ArmFullScreenTrigger(answer: true, value);
    }

    /// <summary>Lets a release anywhere answer cancel, in the next dialog only.</summary>
    public static bool FullScreenTriggerCancel
    {
        set => Controller?.ArmFullScreenTrigger(answer: false, value);
    }

    private static DialogController? Controller => ScreenManager.Instance?.GetScreen<DialogController>();

    /// <summary>Opens now. Emits once it has closed: true only for OK. A button without words is left out.</summary>
    public static IObservable<bool> Show(string title, string? message, string? ok, string? cancel) =>
        WhenLoaded(dialog => dialog.Show(title, message, ok, cancel));

    /// <inheritdoc cref="Show(string, string?, string?, string?)"/>
    public static IObservable<bool> Show(
        string title, string? message, DialogContent? content, string? ok, string? cancel) =>
        WhenLoaded(dialog => dialog.Show(title, message, content, ok, cancel));

    /// <summary>Closes an open dialog, which then answers false.</summary>
    public static void Close() => Controller?.Close();

    /// <summary>The opacity of the paper, until the dialog next closes.</summary>
    public static void SetBGAlpha(float alpha) => Controller?.SetBGAlpha(alpha);

    /// <summary>Whether the margin around the panel keeps touches from what lies behind.</summary>
    public static void EnabledTouchMarginArea(bool enabled) => Controller?.EnabledTouchMarginArea(enabled);

    /// <summary>The dialog's screen is missing for a few frames at start-up and after a reload.</summary>
    private static IObservable<bool> WhenLoaded(Func<DialogController, IObservable<bool>> show)
    {
        if (Controller is { } dialog)
            return show(dialog);

        var answer = Frames.EveryFrame().FirstAsync(_ => Controller is not null)
            .Then(() => show(Controller!))
            .PublishLast();
        answer.Connect();
        return answer;
    }
}
