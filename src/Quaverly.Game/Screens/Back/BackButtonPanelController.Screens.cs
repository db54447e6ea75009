using Quaverly.Game.Story;
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Game.Screens.Back;

// How the panel follows the screens as they come and go.
public sealed partial class BackButtonPanelController
{
    private static readonly ScreenName[] WithoutBack =
    [
        LiveResult, LiveStage, ScreenName.Story, Loading, LiveReward, Event02LiveStage, LiveStageEditMode,
        EditModeLiveResult, LiveStagePlayers, LiveStageTutorial, LiveStageMedley, EventMedleyLiveStage, GachaResult,
        StoryBackLog,
    ];

    private static readonly ScreenName[] WithoutTitle =
    [
        CharacterTop, ScreenName.Debug, GachaTop, ScreenName.Home, LiveResult, LiveStage, LiveTop, Preload, ShopTop,
        StoryTop, Title, ScreenName.Story, LiveReward, Event02LiveResult, Event02LiveStage, LiveStageEditMode,
        EditModeLiveResult, LiveStagePlayers, LiveStageTutorial, LiveStageMedley, EventMedleyLiveStage,
        EventMedleyLiveResult,
    ];

    /// <summary>Whether the screen never takes the back key, as a live, whose ways out are its own.</summary>
    public static bool IsWithoutBack(ScreenName screenName) => WithoutBack.Contains(screenName);

    /// <summary>From the top of a tab, back always leads home.</summary>
    public void ResetHistory(ScreenName screenName)
    {
        if (screenName.IsTabTop)
            ScreenHistory.Reset(screenName);
    }

    /// <summary>A screen whose first-visit tutorial is still to play keeps back off; the tutorial gives it back.
    /// The debug menu's record never counts as played, and its back key stays.</summary>
    public void ToggleBack(ScreenName screenName)
    {
        if (WithoutBack.Contains(screenName) || (screenName != ScreenName.Debug && !TutorialAdvHandler.IsPlayed(screenName)))
            ScreenHistory.DisableBackButton();
        else
            ScreenHistory.EnableBackButton();
    }

    private void InitShowAndHideControll()
    {
        OnShowStartObservableFullTime()
            .Where(notice => notice.Screen != None)
            .Where(notice => notice.Screen == Loading || !Manager.IsInitialScreens(notice.Screen))
            .Subscribe(this, notice => Follow(notice.Screen));
        OnShowCompleteObservableFullTime()
            .Where(notice => !notice.Info.isBack)
            .Subscribe(this, notice => ResetHistory(notice.Screen));
        OnHideCompleteObservableFullTime()
            .Where(notice => notice.Screen == GachaResult)
            .Subscribe(this, _ => ScreenHistory.EnableBackButton());

        // A pop-up over a live, such as the retry or the game-over screen, turns back on as it shows, so that the key
        // can close it; once it has gone, back is off again, or the key would go back through the history out of the
        // running live, with its pause dialog left behind and the server never told that the live ended.
        OnHideCompleteObservableFullTime()
            .Where(notice => !Manager.IsInitialScreens(notice.Screen))
            .Where(notice => Manager.GetScreen(notice.Screen) is { Modal: true })
            .Where(_ => Manager.CrntScreenName != GachaResult && WithoutBack.Contains(Manager.CrntScreenName))
            .Subscribe(this, _ => ScreenHistory.DisableBackButton());

        // A card's detail opens over the gacha result and gives the back key; the result beneath takes it away
        // again, or back would leave the gacha with the result and its production still up.
        OnHideCompleteObservableFullTime()
            .Where(notice => notice.Screen == CharacterCardDetail)
            .Where(_ => Manager.GetScreen(GachaResult) is { Screen.IsActive: true })
            .Subscribe(this, _ => ScreenHistory.DisableBackButton());
    }

    private void Follow(ScreenName screenName)
    {
        ToggleBack(screenName);
        if (screenName == EditDataSelect)
            Manager.ClearHistory(EditModeTop, EditDataSelect, "", isForce: true);
        else if (screenName == EditModeTop)
            ScreenHistory.Reset(EditModeTop);

        var screen = Manager.GetScreen(screenName);
        var isPopup = screen is { Modal: true };
        if (!isPopup)
            ButtonSlot.SetActive(!WithoutBack.Contains(screenName));

        if (WithoutTitle.Contains(screenName))
            RenderTitle(null);
        else if (!isPopup && screenName != GachaResult)
            RenderTitle((screen as IScreenInfo)?.Title);
    }

    private void RenderTitle(string? title)
    {
        // Switched off first, so that the header slides in afresh.
        Header.SetActive(false);
        TextTitle.Text = title ?? "";
        Header.SetActive(TextTitle.Text != "");
    }
}
