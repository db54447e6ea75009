/*
 * Carries a dialog from its show to its answer. Show stores the texts and starts the screen's
 * show, and Render copies them into the controls when that show starts. A button, or a release
 * anywhere if one was armed, records the answer and calls Close, which starts the hide. Only when
 * the hide has completed are the body returned and the flags cleared, and the caller hears the
 * answer a frame later.
 */
namespace Quaverly.Game.Screens.Dialogs;

/// <summary>The screen behind <see cref="Dialog"/>.</summary>
public sealed class DialogController : PopupScreenController
{
    /// <summary>
    /// Replaced by each show that opens the dialog. It emits only on completion, so callers hear
    /// nothing while the dialog is open.
    /// </summary>
    private AsyncSubject<bool> answered = new();
    /// <summary>
    /// Starts false with each opening, so a dialog closed without a button answers false.
    /// </summary>
    private bool answer;
    /// <summary>
    /// True from the start of the hide until it completes, while IsShow is still true.
    /// </summary>
    private bool isClosing;

    /// <summary>What a release anywhere is to answer in the next dialog, if anything.</summary>
    private bool? fullScreenAnswer;

    public Label TitleText { get; set; } = null!;
    public Label MessageText { get; set; } = null!;
    public Button OkButton { get; set; } = null!;
    public Button CancelButton { get; set; } = null!;
    public Node Footer { get; set; } = null!;
    public Node ContentContainer { get; set; } = null!;
    public Node ContainerTransform { get; set; } = null!;
    public Image ImageBG { get; set; } = null!;
    public Image TouchMargin { get; set; } = null!;
    public ReleaseTrigger EventTrigger { get; set; } = null!;

    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public string OkBtn { get; set; } = "";
    public string CancelBtn { get; set; } = "";
    public new DialogContent? Content { get => field.OrNull(); set; }
    public bool IsShow { get; private set; }

    /// <summary>The size that the panel had when it was first asked for.</summary>
    public Vector2 DefaultContainerSize => field == Vector2.Zero ? field = ContainerTransform.Size : field;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(OkButton, Ok);
        ClickEvent(CancelButton, Cancel);
        yield return null;
        callback(true);
    }

    public IObservable<bool> Show(string title, string? message, DialogContent? content, string? ok, string? cancel)
    {
        // The earlier body goes home before its reference is dropped, because the hide returns
        // only the body held here.
        Content?._Hide();
        Content = content;
        return Show(title, message, ok, cancel);
    }

    public IObservable<bool> Show(string title, string? message, string? ok, string? cancel)
    {
        Footer.SetActive(!string.IsNullOrEmpty(ok) || !string.IsNullOrEmpty(cancel));
        if (IsShow)
            return answered;

        (IsShow, answered, answer) = (true, new AsyncSubject<bool>(), false);
        (Title, Message, OkBtn, CancelBtn) = (title, message ?? "", ok ?? "", cancel ?? "");
        // The armed answer is captured now. With none armed the handler is null, which also
        // disables the trigger.
        EventTrigger.OnRelease = fullScreenAnswer is { } armed ? () => Answer(armed) : null;
        ShowByScreenName(Name);
        return answered;
    }

    public void Ok() => Answer(true);

    public void Cancel() => Answer(false);

    public override void Close()
    {
        // A second tap during the hide must not start another hide.
        if (!IsShow || isClosing)
            return;
        isClosing = true;
        HideByScreenName(Name);
    }

    /// <summary>
    /// Arming one answer replaces the other, but disarming clears only its own: with OK armed,
    /// disarming cancel leaves OK in place.
    /// </summary>
    public void ArmFullScreenTrigger(bool answer, bool isArmed)
    {
        if (isArmed)
            fullScreenAnswer = answer;
        else if (fullScreenAnswer == answer)
            fullScreenAnswer = null;
    }

    public void SetBGAlpha(float alpha) => ImageBG.Alpha = alpha;

    public void EnabledTouchMarginArea(bool enabled) => TouchMargin.Enabled = enabled;

    public void Render()
    {
        RenderButton(OkButton, OkBtn);
        RenderButton(CancelButton, CancelBtn);
        TitleText.Text = Title;
        MessageText.Text = Message;
        MessageText.SetActive(Message != "");
        ContentContainer.SetActive(Content is not null);
        // The body is moved in and activated before it is asked to fill itself.
        Content?.LendTo(ContentContainer);
        Content?._Render();
    }

    protected override void OnShowStart(TransitionInfo info) => Render();

    protected override void OnHideComplete(TransitionInfo info)
    {
        (fullScreenAnswer, EventTrigger.OnRelease) = (null, null);
        // Waits for the end of the hide, so the body stays in the panel while it disappears.
        Content?._Hide();
        Content = null;
        (IsShow, isClosing) = (false, false);

        // Held apart from the fields, which a show before the next frame would already have replaced.
        var (caller, given) = (answered, answer);
        // By the next frame the flags are clear, so a caller that reacts by showing another dialog
        // opens a fresh one instead of joining this one.
        Frames.After().Subscribe(this, _ => caller.Complete(given));

        base.OnHideComplete(info);
        // Undoes any opacity set for this dialog, so the next starts with opaque paper.
        SetBGAlpha(1);
    }

    private static void RenderButton(Button button, string caption)
    {
        button.Caption = caption;
        button.SetActive(caption != "");
    }

    private void Answer(bool isOk)
    {
        answer = isOk;
        Close();
    }
}
