/*
 * Answers questions about the design data without the caller holding a set. All but the three
 * level look-ups forward to the method of the same name on Tables, and those that depend on a
 * period add Clock.Now; to ask about another moment, call the set itself. The level look-ups fetch
 * the rows of the type argument through Required.Data. FindLvTableLimitDown never starts below
 * level 1: lv 10 with limit 3 asks for levels 8 to 10, and lv 2 with limit 5 for 1 to 2.
 */
namespace Quaverly.Game.Core.Master;

// The look-ups of MasterDataSet, on the held set and at the present time.
public sealed partial class QuorinMasterData
{
    public static MasterCard? FindCardById(int cardId) => Tables.FindCardById(cardId);

    public static MasterSkill? FindSkillById(int skillId) => Tables.FindSkillById(skillId);

    /// <summary>
    /// The list itself may be null, which callers must handle apart from an empty one.
    /// </summary>
    public static List<MasterSkill>? FindCharacterSkillsByCardId(int cardId, int breakLimitCount) =>
        Tables.FindCharacterSkillsByCardId(cardId, breakLimitCount);

    /// <inheritdoc cref="MasterDataSet.LiveSkillsOf"/>
    public static IReadOnlyList<MasterSkill>? LiveSkillsOf(int cardId, int breakLimitCount) =>
        Tables.LiveSkillsOf(cardId, breakLimitCount);

    public static MasterSkill? FindEquipmentSkillByCardId(int cardId, int breakLimitCount) =>
        Tables.FindEquipmentSkillByCardId(cardId, breakLimitCount);

    public static MasterSkill? FindLeaderSkillByCardId(int cardId, int breakLimitCount)
    {
        if (Tables.FindLeaderSkillByCardId(cardId, breakLimitCount) is { } skill)
            return skill;

        // A miss is logged with the card id but not thrown, so the caller still has to cope with
        // null. Each call that misses logs again.
        Log.Error($"リーダースキルが設定されていない。 cardId: {cardId}");
        return null;
    }

    /// <summary>
    /// The answer depends on the clock: it can change between two calls when a campaign starts or
    /// ends, so don't keep it for long.
    /// </summary>
    public static MasterCampaignStageAp? FindCampaingStageAp(int stageId) =>
        Tables.FindCampaingStageAp(stageId, Clock.Now);

    /// <inheritdoc cref="MasterDataSet.StageAp"/>
    public static int StageAp(MasterStage stage) => Tables.StageAp(stage, Clock.Now);

    /// <summary>
    /// A Module number is the id of its moduleActivation row, so the two must stay in step.
    /// </summary>
    public static bool IsAvailableModule(MasterModuleActivation.Module module) =>
        Tables.IsAvailableModule(module, Clock.Now);

    public static int FindLvByExp<TRow>(int exp) where TRow : AbstractLvTable => Required.Data<TRow>().LevelAt(exp);

    /// <summary>Level to threshold experience, from <paramref name="lv"/> upward.</summary>
    public static Dictionary<int, int> FindLvTableLimit<TRow>(int lv, int limit) where TRow : AbstractLvTable =>
        Required.Data<TRow>().Thresholds(lv, lv + limit, limit);

    /// <summary>Level to threshold experience, from <paramref name="lv"/> downward.</summary>
    public static Dictionary<int, int> FindLvTableLimitDown<TRow>(int lv, int limit) where TRow : AbstractLvTable =>
        Required.Data<TRow>().Thresholds(Math.Max(lv - limit, 0) + 1, lv, limit);

    /// <summary>
    /// This and the limits and costs below are asked of the set at each call and not kept here, so
    /// no old copy outlives a Reload.
    /// </summary>
    public static int DayBorder() => Tables.DayBorder();

    public static int ContinueJewel() => Tables.ContinueJewel();

    public static int PresentBoxLimit() => Tables.PresentBoxLimit();

    public static int EditModeSaveSlotLimit() => Tables.EditModeSaveSlotLimit();

    public static int EditModeSaveSlotJewel() => Tables.EditModeSaveSlotJewel();

    public static int EditModeUploadItemId() => Tables.EditModeUploadItemId();

    public static int EditModeMaxFavorite() => Tables.EditModeMaxFavorite();

    public static int StoryBookmarkLimit() => Tables.StoryBookmarkLimit();

    public static int FollowLimit() => Tables.FollowLimit();

    public static int FollowerLimit() => Tables.FollowerLimit();
}
