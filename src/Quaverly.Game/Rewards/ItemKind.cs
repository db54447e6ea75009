namespace Quaverly.Game.Rewards;

/// <summary>
/// What a reward, a price or a possession is. The first six are cards; <c>Point</c> is jewels and <c>Money</c> is
/// coins.
/// </summary>
public enum ItemKind
{
    CardCharacter = 1,
    CardEquipment = 2,
    EnhanceMaterialCharacter = 3,
    EnhanceMaterialEquipment = 4,
    BreakLimitMaterialCharacter = 5,
    BreakLimitMaterialEquipment = 6,
    BoxLimitUp = 7,
    Point = 8,
    StaminaRecovery = 9,
    Money = 10,
    Exp = 11,
    GachaTicket = 12,
    Event = 13,
    Music = 14,
    Title = 15,
    FriendPoint = 16,
    EventGachaTicket = 17,
    EventBonusTicket = 18,
    VotingTicket = 19,
    ExchangeItem = 20,
    ChallengeTicket = 21,
    LiveStageExp = 22,
    LiveStageCharaExp = 23,
    LiveStageCoin = 24,
    LiveStageDrop = 25,
    EditModeUploadItem = 26,
    UnlockEventStory = 27,
    UnlockMovie = 28,
}
