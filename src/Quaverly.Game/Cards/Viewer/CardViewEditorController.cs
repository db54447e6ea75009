/*
 * Carries one viewing of a card's picture from opening to unloading, and passes calls on to
 * CardViewEditor, which does the moving, fitting and voices. Showing runs CardViewer.Init and then
 * brings up the controls. Each change between shown and hidden controls is first put to
 * OnTapScreen, which may refuse it. The button, the back key and the closing tap all end in Close;
 * once the screen is hidden, OnHideComplete restores the picture and unloads the screen.
 */
namespace Quaverly.Game.Cards;

/// <summary>The art viewer: a card's picture to move about and fit, and her voices. It is loaded for one viewing.</summary>
public sealed class CardViewEditorController : ScreenController, IPopupCloser, CardViewEditor.ICardViewEditor
{
    private static readonly PerRun<DelegateClose?> Closing = new();

    /// <summary>
    /// False until the controls are first hidden. The opening Show and the second tap both ask for
    /// VisivleUI, and only this flag tells them apart, so that the second closes the viewer.
    /// </summary>
    private bool _IsInvisibleUI;

    /// <summary>Puts back what the caller had hidden for the viewing.</summary>
    public delegate void DelegateClose();

    public Button ButtonClose { get; set; } = null!;
    public CardViewEditor CardViewEditor { get; set; } = null!;

    public static bool Hide()
    {
        if (ScreenManager.Required.GetScreen<CardViewEditorController>() is not { Screen.IsActive: true } viewer)
            return false;
        viewer.Close();
        return true;
    }

    /// <summary>One for every viewing, until the next caller replaces it.</summary>
    public static void SetDelegateClose(DelegateClose func) => Closing.Value = func;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        return ReportWhenLoggedIn(callback);
    }

    public override void ShowAnimation(TransitionInfo info) => AnimationNone(info);

    public override void HideAnimation(TransitionInfo info) => AnimationNone(info);

    public void Close()
    {
        HideByScreenName(Name);
        Closing.Value?.Invoke();
    }

    void IPopupCloser.CloseByBackKey() => Close();

    public void SetImageObject(Node imageObject) => CardViewEditor.SetImageObject(imageObject);

    public void SetViewportObject(Node viewportObject) => CardViewEditor.SetViewportObject(viewportObject);

    public void InitCardViewEditor(CardViewEditor.ICardViewEditor controller) => CardViewEditor.Init(controller);

    public void ShowCardViewEditor() => CardViewEditor.Show();

    public void EnabledShrinkButton(bool enabled) => CardViewEditor.EnabledShrinkButton(enabled);

    public void ShowVoiceList(PlayerCardModel playerCardModel) => CardViewEditor.RenderVoiceList(playerCardModel);

    /// <summary>The first tap hides the controls; the one after that closes the viewer.</summary>
    public bool OnTapScreen(CardViewEditor.State state)
    {
        if (state == CardViewEditor.State.InvisibleUI)
        {
            _IsInvisibleUI = true;
            return true;
        }

        if (!_IsInvisibleUI)
            return true;
        // The false below makes InitUI return before it shows the controls again or slides the
        // voices.
        Hide();
        return false;
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        CardViewer.Init(this);
        ShowCardViewEditor();
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        // Reset may start a size tween, which PutBack then stops before it sets the caller's
        // position and size at once. PutBack also lets go of the picture, so Reset would do
        // nothing after it.
        CardViewEditor.Reset();
        CardViewEditor.PutBack();
        CardViewer.Clear();
        Manager.ChangeScreen(ScreenName.None, ScreenName.SubMenu).Forget();
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }
}
