/*
 * Holds the design data as one list per row type and hands out a list by that type. Each property
 * starts as an empty list and is set only while the set is built, so a table left out then reads
 * as no rows, not null. Table finds its property by reflection, which makes the property names
 * part of the contract: a rename that breaks the match still compiles and fails only at run time.
 * QuorinMasterData wraps the look-ups for the running game and supplies the present time, which
 * the set itself takes as an argument.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>
/// All game design data. A table is named after its row type, less "Master". Rows keep their stored order, and the
/// first match wins in every look-up. The set needs no running game, so servers and tools can use it too.
/// </summary>
public sealed partial class MasterDataSet
{
    /// <summary>
    /// These rows are named constants, not players: a string key and an int value each.
    /// </summary>
    public List<MasterPlayer> player { get; init; } = [];
    public List<MasterCard> card { get; init; } = [];
    public List<MasterCardSkill> cardSkill { get; init; } = [];
    public List<MasterCardSkillLeader> cardSkillLeader { get; init; } = [];
    public List<MasterSkill> skill { get; init; } = [];
    public List<MasterLevelTable> levelTable { get; init; } = [];
    public List<MasterTitle> title { get; init; } = [];
    public List<MasterUnit> unit { get; init; } = [];
    public List<MasterCharacter> character { get; init; } = [];
    public List<MasterModuleActivation> moduleActivation { get; init; } = [];
    public List<MasterItemKind> itemKind { get; init; } = [];
    public List<MasterItem> item { get; init; } = [];
    public List<MasterLevelTableFriendship> levelTableFriendship { get; init; } = [];
    /// <summary>
    /// The five card level tables have a row type each because Table tells lists apart by type
    /// alone; rows of one shared type could reach only one property.
    /// </summary>
    public List<MasterLevelTableCardR1> levelTableCardR1 { get; init; } = [];
    public List<MasterLevelTableCardR2> levelTableCardR2 { get; init; } = [];
    public List<MasterLevelTableCardR3> levelTableCardR3 { get; init; } = [];
    public List<MasterLevelTableCardR4> levelTableCardR4 { get; init; } = [];
    public List<MasterLevelTableCardR5> levelTableCardR5 { get; init; } = [];

    public List<MasterGacha> gacha { get; init; } = [];
    public List<MasterGachaDetail> gachaDetail { get; init; } = [];
    public List<MasterGachaGroup> gachaGroup { get; init; } = [];
    public List<MasterGachaCard> gachaCard { get; init; } = [];
    public List<MasterGachaLot> gachaLot { get; init; } = [];
    public List<MasterGachaChangeLot> gachaChangeLot { get; init; } = [];
    public List<MasterGachaBlockDetail> gachaBlockDetail { get; init; } = [];
    public List<MasterGachaGift> gachaGift { get; init; } = [];
    public List<MasterGachaBonus> gachaBonus { get; init; } = [];

    public List<MasterStory> story { get; init; } = [];
    public List<MasterStoryChapter> storyChapter { get; init; } = [];
    public List<MasterStoryChapterMain> storyChapterMain { get; init; } = [];
    public List<MasterStoryChapterCard> storyChapterCard { get; init; } = [];
    public List<MasterStoryChapterEvent> storyChapterEvent { get; init; } = [];
    public List<MasterStoryChapterOrigin> storyChapterOrigin { get; init; } = [];
    public List<MasterStoryReward> storyReward { get; init; } = [];
    public List<MasterStoryCardKind> storyCardKind { get; init; } = [];
    public List<MasterStoryEventCondition> storyEventCondition { get; init; } = [];

    public List<MasterShopItemPack> shopItemPack { get; init; } = [];
    public List<MasterShopItem> shopItem { get; init; } = [];
    public List<MasterShopItemBonus> shopItemBonus { get; init; } = [];
    public List<MasterIap> iap { get; init; } = [];
    public List<MasterCampaignExchangeInfo> campaignExchangeInfo { get; init; } = [];
    public List<MasterCampaignExchangeItem> campaignExchangeItem { get; init; } = [];
    public List<MasterCampaignExchangeItemGroup> campaignExchangeItemGroup { get; init; } = [];

    public List<MasterMusic> music { get; init; } = [];
    public List<MasterMusicBpm> musicBpm { get; init; } = [];
    public List<MasterStage> stage { get; init; } = [];
    public List<MasterStageGoal> stageGoal { get; init; } = [];
    public List<MasterStageGoalReward> stageGoalReward { get; init; } = [];
    /// <summary>
    /// Joins stageGoal to stageGoalReward: a row carries a stage_id and, for each goal, the id of a
    /// reward row. The doubled name follows from the row type and must stay, or Table no longer
    /// finds the list.
    /// </summary>
    public List<MasterStageGoalStageGoalReward> stageGoalStageGoalReward { get; init; } = [];
    /// <summary>
    /// These rows carry no dates. The periods are in campaignStageApTerm, so a price here says
    /// nothing by itself about whether it applies now.
    /// </summary>
    public List<MasterCampaignStageAp> campaignStageAp { get; init; } = [];
    public List<MasterCampaignStageApTerm> campaignStageApTerm { get; init; } = [];
    public List<MasterStageApEffect> stageApEffect { get; init; } = [];
    public List<MasterStageMovie> stageMovie { get; init; } = [];
    public List<MasterStageMedley> stageMedley { get; init; } = [];
    /// <summary>
    /// Rows here hold changing state: Init stores the chosen difficulty in the row itself. Whoever
    /// reads the same row shares that choice, so call Init before reading Pos or the note counts;
    /// until then Pos is empty and both counts are 0.
    /// </summary>
    public List<MasterStageMedleyDetail> stageMedleyDetail { get; init; } = [];
    public List<MasterStageMedleyScore> stageMedleyScore { get; init; } = [];

    public List<MasterLoginBonusLoop> loginBonusLoop { get; init; } = [];
    public List<MasterLoginBonusRookie> loginBonusRookie { get; init; } = [];
    public List<MasterLoginBonusLimited> loginBonusLimited { get; init; } = [];
    public List<MasterLoginBonusLimitedDays> loginBonusLimitedDays { get; init; } = [];
    /// <summary>
    /// One list serves several kinds of login bonus, so loginbonus_id identifies a sheet only
    /// together with loginbonus_kind.
    /// </summary>
    public List<MasterLoginBonusItemList> loginBonusItemList { get; init; } = [];
    public List<MasterBanner> banner { get; init; } = [];
    public List<MasterAchievement> achievement { get; init; } = [];
    public List<MasterAchievementDaily> achievementDaily { get; init; } = [];
    public List<MasterAchievementWeekly> achievementWeekly { get; init; } = [];
    /// <summary>
    /// Gives the periods of limited achievements; the achievement rows have no dates and point here
    /// through achievement_id.
    /// </summary>
    public List<MasterAchievementLimited> achievementLimited { get; init; } = [];

    public List<MasterEventInfo> eventInfo { get; init; } = [];
    public List<MasterEventItem> eventItem { get; init; } = [];
    public List<MasterEventMusic> eventMusic { get; init; } = [];
    public List<MasterEventRanking> eventRanking { get; init; } = [];
    public List<MasterEventRankingReward> eventRankingReward { get; init; } = [];
    public List<MasterEventPointReward> eventPointReward { get; init; } = [];
    public List<MasterCardEventEffect> cardEventEffect { get; init; } = [];
    public List<MasterEventUnit> eventUnit { get; init; } = [];
    public List<MasterEventUnitCharacter> eventUnitCharacter { get; init; } = [];
    public List<MasterEventUnitEquipment> eventUnitEquipment { get; init; } = [];
    public List<MasterEventScore> eventScore { get; init; } = [];
    public List<MasterEventScoreReward> eventScoreReward { get; init; } = [];
    public List<MasterEventMedley> eventMedley { get; init; } = [];

    public List<MasterDifficultyCoefficient> difficultyCoefficient { get; init; } = [];
    public List<MasterDifficultyCoefficientSet> difficultyCoefficientSet { get; init; } = [];
    public List<MasterVoteInfo> voteInfo { get; init; } = [];
    public List<MasterVoteItem> voteItem { get; init; } = [];

    /// <summary>The set's own list of one row type, found by name.</summary>
    public List<TRow> Table<TRow>()
    {
        // MasterCardSkill becomes CardSkill and then cardSkill, the property's name. Replace takes
        // out every "Master" in the type name, not just the leading one, and GetProperty minds
        // case, so a new table's property must match the result exactly.
        var name = typeof(TRow).Name.Replace("Master", "").SnakeToLowerCamel();
        // A missing property, one whose list has another row type, and one that holds null all end
        // in the same exception, while an empty table is returned as usual. The list is not
        // copied, so a caller that sorts or edits it changes it for all other readers.
        return typeof(MasterDataSet).GetProperty(name)?.GetValue(this) as List<TRow>
            ?? throw new InvalidOperationException($"The master data has no table of {typeof(TRow).Name}.");
    }
}
