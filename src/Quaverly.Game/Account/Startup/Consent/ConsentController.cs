/*
 * Shows the terms of use and reports the player's answer to the observer held in the screen's
 * data. Whoever opens the screen for consent sets that observer first. Agree saves the consent and
 * then reports true; Close, reached by button, back key or Hide, reports false. Once consent is
 * stored, the screen is for reading only.
 */
namespace Quaverly.Game.Account;

/// <summary>The terms of use: to be agreed before the first start, and to be read again from the menu.</summary>
public sealed class ConsentController : PopupScreenController, IPopupCloser
{
    public interface IConsentController
    {
        void OnAgree(bool agreed);
    }

    public Node ContainerMessage { get; set; } = null!;

    public Button ButtonAgree { get; set; } = null!;

    public Button ButtonCancel { get; set; } = null!;

    /// <summary>The title stays registered after it has gone, and is then told nothing.</summary>
    private static IConsentController? Observer =>
        ScreenManager.Data<Data>().controller is { } observer and not SceneObject { IsDestroyed: true }
            ? observer
            : null;

    public static bool CheckAgree() => LocalData.Instance.agree;

    public static bool Hide() => HideIfOpen<ConsentController>(consent => consent.Close());

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonCancel, Close);
        ClickEvent(ButtonAgree, Agree);
        callback(true);
        yield break;
    }

    public void Agree()
    {
        // With nobody to tell, agreeing has no effect: nothing is saved and the screen stays open.
        if (Observer is not { } observer)
            return;

        // The consent is stored before the observer hears of it, so that whatever it starts
        // already finds CheckAgree true.
        LocalData.Instance.agree = true;
        LocalData.Instance.Save();
        HideByScreenName(Name);
        observer.OnAgree(true);
    }

    public override void Close()
    {
        Observer?.OnAgree(false);
        HideByScreenName(Name);
    }

    void IPopupCloser.CloseByBackKey() => Close();

    protected override void OnShowStart(TransitionInfo info)
    {
        // After consent the agree button and the message go, and the remaining button says close
        // instead of cancel.
        ButtonAgree.SetActive(!CheckAgree());
        ContainerMessage.SetActive(!CheckAgree());
        ButtonCancel.Caption = CheckAgree() ? "閉じる" : "キャンセル";
    }

    public sealed class Data : IScreenData
    {
        public IConsentController? controller { get; set; }

        /// <summary>
        /// Resets nothing, so the observer outlives a return to the defaults.
        /// </summary>
        public void Default() { }
    }
}
