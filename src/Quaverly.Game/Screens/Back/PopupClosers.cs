using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Game.Screens.Back;

/// <summary>For a pop-up that the back key must close in some other way than by simply hiding it.</summary>
public interface IPopupCloser
{
    /// <summary>Called only while the pop-up is open.</summary>
    void CloseByBackKey();
}

/// <summary>The pop-ups that the back key closes. A screen in the list needs no code of its own for that.</summary>
public static class PopupClosers
{
    /// <summary>Of several that are open, a press closes the first.</summary>
    public static IReadOnlyList<ScreenName> Order { get; } =
    [
        Achievement, Menu, Help, Raw01, Raw02, Support, Consent, ScreenName.CardViewEditor, RankingPlayer, ConditionPresentBox,
        PresentBox, GachaDetail, ProfileTitleSelection, Profile, ProfileModify, FriendTop, ConditionUnitModify,
        CharacterEnhanceConfirm, CharacterDetail, CharacterCardDetail, CharacterSellConfirm, StoryResult,
        ShopItemList, ShopPurchase, ItemList, AdjustTimingSetting, CUDSetting, ScreenName.GameSettings, News,
        ConditionCardList, ModelChangeOutput, ModelChangeInput, LiveStageGoalReward, MusicDetail, RewardDetail,
        LiveStageGoal, LiveRetry, LiveGameOver, Event01Reward, Event02CharacterDetail, VoteConfirm,
        ShopExchangeQuantitySetting, ConditionCardListFilter, ConditionCardListFilterEquipment, EditModeSelectColor,
        EditModeTimingSetting, EditMusicSelect, EditDataSelectMenu, ConditionEditDataSearchFilter,
        EditModeSearchPlayConfirm, LiveItemSelect, LiveApSelection,
    ];

    /// <summary>Those that count as open only while their content is seen, and not merely switched on.</summary>
    private static readonly ScreenName[] OpenInScene = [LiveStageGoal];

    /// <summary>Answers whether there was one to close.</summary>
    public static bool CloseFirst()
    {
        var popup = Order.Select(ScreenManager.Required.GetScreen)
            .FirstOrDefault(it => it is not null && PopupScreenController.IsOpen(it, OpenInScene.Contains(it.Name)));
        if (popup is IPopupCloser closer)
            closer.CloseByBackKey();
        else
            popup?.HideByScreenName(popup.Name);
        return popup is not null;
    }
}
