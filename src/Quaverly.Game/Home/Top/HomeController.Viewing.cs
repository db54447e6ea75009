using Quaverly.Game.Screens.Backgrounds;

namespace Quaverly.Game.Home;

// Putting the interface away, to look at the favourite card and hear its character.
public sealed partial class HomeController
{
    private const float ToggleSeconds = 0.38f;

    private bool inUIAnimation;

    /// <summary>Whether the viewer closed while the interface was still hiding: it comes back once hidden.</summary>
    private bool isUIWanted;

    public CanvasGroup CanvasGroupBanner { get; set; } = null!;
    public CanvasGroup CanvasGroupButtonContainer { get; set; } = null!;

    private bool IsUIShown => CanvasGroup.Interactable;

    public void ToggleUI()
    {
        if (inUIAnimation)
            return;

        inUIAnimation = true;
        var show = !IsUIShown;
        (CanvasGroup.Interactable, CanvasGroup.Alpha) = (show, show ? 1 : 0);
        if (show)
        {
            ShowBars();
        }
        else
        {
            HideBars();
            OpenViewer();
        }

        After(ToggleSeconds, () =>
        {
            inUIAnimation = false;
            CanvasGroupBanner.BlocksTouches = CanvasGroupButtonContainer.BlocksTouches = show;
            if (isUIWanted)
            {
                isUIWanted = false;
                if (!IsUIShown)
                    ToggleUI();
                return;
            }

            PlayCharacterVoice();
        });
    }

    /// <summary>
    /// The viewer's close action. A viewer closed before the interface has finished hiding would have its toggle
    /// ignored, and leave the home with neither the interface nor the viewer: the interface then comes back as soon as
    /// it has hidden.
    /// </summary>
    private void BringBackUI()
    {
        if (inUIAnimation)
            isUIWanted = true;
        else if (!IsUIShown)
            ToggleUI();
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

    /// <summary>The full-screen viewer moves the home's own picture of her, and closing it brings the interface back.</summary>
    private void OpenViewer() => CardViewer.Show().LastOrDefaultAsync().Subscribe(this, _ =>
    {
        if (Player.FavoritePlayerCardModel is { } card)
            CardViewer.ShowVoiceList(card);
        CardViewer.SetImageObject(Background.GetCharacterImageObject());
        CardViewer.SetViewportObject(Background.CharacterImageViewportObject());
        CardViewer.SetDelegateClose(BringBackUI);
    });

    private void HideBars()
    {
        PlayerStatus.Hide();
        HideByScreenName(ScreenName.SubMenu);
    }
}
