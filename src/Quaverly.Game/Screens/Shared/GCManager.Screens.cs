/*
 * Holds the tables that the rest of GCManager consults when screens change. UnloadedOnceHidden and
 * UnloadedOnceShown decide which screens are unloaded, while the two clean-up lists decide whether
 * a change also clears the asset cache and collects garbage.
 */
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Game.Screens.Shared;

public sealed partial class GCManager
{
    /// <summary>Every other screen stays loaded after it has hidden, until a live begins.</summary>
    private static readonly ScreenName[] UnloadedOnceHidden =
    [
        Achievement, CharacterList, Consent, ScreenName.Debug, FriendTop, GachaDetail, GachaResult, GachaTop,
        LiveResult, LoginBonus, Preload, PresentBox, ProfileModify, RankingTop, Title, ScreenName.Story, StoryResult,
        ShopItemList, ShopPurchase, RankingMusic, RankingUnitPower, RankingPlayer, ProfileTitleSelection, News,
        LoaderScenario, LiveReward, TutorialAdv, ModelChangeOutput, ModelChangeInput, SplashScreen, Event01Top,
        Event01Ranking, Event01Reward, RewardDetail, ShopExchangeTop, ShopExchangeItemList,
        ShopExchangeQuantitySetting, VoteTop, VoteConfirm, Event02Top, Event02UnitModify, LiveStageEditMode,
        EditModeSelectColor, EditDataSelect, EditMusicSelect, EditModeTop, EditModeSearch, EditDataSelectMenu,
        EditModeLiveResult, AdjustTimingSetting, CUDSetting, EditModeTimingSetting, EventMedleyTop,
        EventMedleyUnitModify,
    ];

    /// <summary>
    /// Entering one of these calls for a clean-up wherever the change began, unless it began at a
    /// modal screen.
    /// </summary>
    private static readonly ScreenName[] CleanUpDestinations =
    [
        LiveStage, Title, ScreenName.Story, DebugLiveStage, LiveStageEditMode, LiveStagePlayers, LiveStageTutorial,
        DebugLiveStageMedley,
    ];

    /// <summary>
    /// Leaving one of these calls for a clean-up even when the destination is light, as from
    /// GachaTop to Home.
    /// </summary>
    private static readonly ScreenName[] CleanUpOrigins =
        [GachaTop, LiveStage, ScreenName.Story, LiveStageEditMode, LiveStagePlayers, LiveStageTutorial];

    /// <summary>
    /// Names helper screens that are unloaded when the given screen has finished showing. The named
    /// cases are tried before the tab test, so CharacterEnhance gives just ConditionCardListFilter,
    /// and a screen that matches nothing gives an empty list.
    /// </summary>
    private static ScreenName[] UnloadedOnceShown(ScreenName shown) => shown switch
    {
        CharacterCardList or CharacterEnhance or CharacterEquipmentSelection => [ConditionCardListFilter],
        CharacterUnitModifyCardList => [ConditionCardListFilterEquipment],
        _ when shown.IsTabTop => [StoryChapters, StoryCardKinds, StoryBookmark, Stories],
        _ => [],
    };
}
