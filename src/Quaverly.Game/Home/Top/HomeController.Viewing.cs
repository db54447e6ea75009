namespace Quaverly.Game.Home;

// Putting the interface away, to look at the favourite card and hear its character.
public sealed partial class HomeController
{
    private const float ToggleSeconds = 0.38f;

    private bool inUIAnimation;

    public CanvasGroup CanvasGroupBanner { get; set; } = null!;
    public CanvasGroup CanvasGroupButtonContainer { get; set; } = null!;

    /// <summary>What can be touched while the interface is hidden.</summary>
    public Node ViewingControls { get; set; } = null!;

    private bool IsUIShown => CanvasGroup.Interactable;

    public void ToggleUI()
    {
        if (inUIAnimation)
            return;

        inUIAnimation = true;
        var show = !IsUIShown;
        (CanvasGroup.Interactable, CanvasGroup.Alpha) = (show, show ? 1 : 0);
        ViewingControls.SetActive(!show);
        if (show)
            ShowBars();
        else
            HideBars();

        After(ToggleSeconds, () =>
        {
            inUIAnimation = false;
            CanvasGroupBanner.BlocksTouches = CanvasGroupButtonContainer.BlocksTouches = show;
            PlayCharacterVoice();
        });
    }

    /// <summary>She speaks only while the interface is hidden.</summary>
    public void PlayCharacterVoice()
    {
        if (!IsUIShown)
            CharacterVoicePlayer.PlayForHome();
    }

    private void ShowBars()
    {
        PlayerStatus.Show();
        ShowByScreenName(ScreenName.SubMenu);
    }

    private void HideBars()
    {
        PlayerStatus.Hide();
        HideByScreenName(ScreenName.SubMenu);
    }
}
