/*
 * Decides, for each screen that appears, whether the tab bar is shown and which tab is lit.
 * InitShowAndHideControll filters the notices and passes the remaining names to Follow, which
 * compares them with isShown from the other part of the class.
 */
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Game.Account;

// How the bar follows the screens as they appear.
public sealed partial class SubMenuController
{
    /// <summary>
    /// These screens change neither the bar nor its tab: whatever was there before stays.
    /// </summary>
    private static readonly ScreenName[] LeavingBarAlone =
    [
        None, ScreenName.CardList, StoryBackLog, TutorialAdv, InputName, ModelChangeInput, SplashScreen, ScreenName.CardViewEditor,
    ];

    /// <summary>
    /// These screens send the bar away. A screen in neither list brings it back, so a new
    /// full-screen one has to be added here.
    /// </summary>
    private static readonly ScreenName[] WithoutBar =
    [
        Consent, ScreenName.Debug, LiveResult, LiveStage, ScreenName.LoginBonus, Preload, Title, ScreenName.Story,
        LiveGameOver, LoaderScenario, LiveReward, CardCollection, Event02LiveResult, Event02LiveStage, DebugLiveStage,
        DebugLiveTop, LiveStageEditMode, EditModeLiveResult, TestPlayMovieOnStage, LiveStagePlayers, LiveStageTutorial,
        LiveStageMedley, EventMedleyLiveStage, EventMedleyLiveResult, DebugMedleyTop, DebugLiveStageMedley,
    ];

    /// <summary>
    /// A name for which the manager has no screen passes the modal test, since null is not modal.
    /// </summary>
    public void InitShowAndHideControll() => OnShowStartObservableFullTime()
        .Select(notice => notice.Screen)
        .Where(name => !LeavingBarAlone.Contains(name) && !Manager.IsInitialScreens(name))
        .Where(name => Manager.GetScreen(name) is not { Modal: true })
        .Subscribe(this, Follow);

    /// <summary>Null for a group that is reached from anywhere, and so keeps the tab that it was opened from.</summary>
    private static int? TabOf(ScreenGroup group) => group switch
    {
        >= ScreenGroup.Home and <= ScreenGroup.Shop => group - ScreenGroup.Home,
        ScreenGroup.Ranking or ScreenGroup.Event or ScreenGroup.Vote or ScreenGroup.EditMode => NoTab,
        _ => null,
    };

    private void Follow(ScreenName name)
    {
        // Without a group or a tab for it, the lit tab stays as it is, but the bar is still shown
        // or hidden below.
        if (Manager.GetScreen(name) is IScreenInfo info && TabOf(info.Group) is { } tab)
            SetActiveStyle(tab);

        var hasBar = !WithoutBar.Contains(name);
        if (hasBar && !isShown)
            ShowByScreenName(Name);
        else if (!hasBar && isShown)
            HideByScreenName(Name);
    }
}
