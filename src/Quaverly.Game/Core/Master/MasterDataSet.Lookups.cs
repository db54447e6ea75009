using Quaverly.Game.Cards;

using System.Collections.Concurrent;

namespace Quaverly.Game.Core.Master;

public sealed partial class MasterDataSet
{
    /// <summary>A filter asks for the skills of every owned card, and most are copies of a few.</summary>
    private readonly ConcurrentDictionary<(int CardId, int BreakLimitCount), CardSkills> _cardSkills = new();

    /// <summary>The skill links of each card: the first filter of a long list asks for hundreds of cards.</summary>
    private ILookup<int, MasterCardSkill>? _cardSkillsByCard;

    private ILookup<int, MasterCardSkillLeader>? _leaderSkillsByCard;

    /// <summary>The skill rows of each id, with their places in the table.</summary>
    private ILookup<int, (MasterSkill Row, int Index)>? _skillsById;

    public MasterCard? FindCardById(int cardId) => card.Find(row => row.id == cardId);

    public MasterItem? FindItemById(int itemId) => item.Find(row => row.id == itemId);

    public MasterSkill? FindSkillById(int skillId) => skill.Find(row => row.id == skillId);

    /// <summary>The skills at exactly that limit-break count, in the skill table's order; null for none.</summary>
    public List<MasterSkill>? FindCharacterSkillsByCardId(int cardId, int breakLimitCount) =>
        LiveSkillsOf(cardId, breakLimitCount)?.ToList();

    /// <summary>The skills of <see cref="FindCharacterSkillsByCardId"/>, shared and without a copy.</summary>
    public IReadOnlyList<MasterSkill>? LiveSkillsOf(int cardId, int breakLimitCount) =>
        SkillsOf(cardId, breakLimitCount).Character;

    /// <summary>The skill at that limit-break count, or else at the nearest lower count that has one.</summary>
    public MasterSkill? FindEquipmentSkillByCardId(int cardId, int breakLimitCount) =>
        SkillsOf(cardId, breakLimitCount).Equipment;

    /// <inheritdoc cref="FindEquipmentSkillByCardId"/>
    public MasterSkill? FindLeaderSkillByCardId(int cardId, int breakLimitCount) =>
        SkillsOf(cardId, breakLimitCount).Leader;

    /// <summary>
    /// The stage's goals. A stage that the content gives no goal row, as a content update may leave out, has goals
    /// that no score or combo reaches, so that its live and result show no rank won rather than fail.
    /// </summary>
    public MasterStageGoal GoalOf(int stageId) => stageGoal.Find(row => row.stage_id == stageId) ?? new MasterStageGoal
    {
        stage_id = stageId,
        score_s = int.MaxValue,
        score_a = int.MaxValue,
        score_b = int.MaxValue,
        score_c = int.MaxValue,
        combo_s = int.MaxValue,
        combo_a = int.MaxValue,
        combo_b = int.MaxValue,
        combo_c = int.MaxValue,
        clear_s = int.MaxValue,
        clear_a = int.MaxValue,
        clear_b = int.MaxValue,
        clear_c = int.MaxValue,
    };

    /// <summary>The stage's first campaign row, while that campaign runs. Later rows are never considered.</summary>
    public MasterCampaignStageAp? FindCampaingStageAp(int stageId, DateTime now) =>
        campaignStageAp.Find(row => row.stage_id == stageId) is { } cost
        && campaignStageApTerm.Exists(term => term.id == cost.campaign_id && term.IsAvailableAt(now))
            ? cost
            : null;

    /// <summary>What a play of the stage costs in AP at that time: a running campaign's price, else the stage's own.</summary>
    public int StageAp(MasterStage stage, DateTime now) => FindCampaingStageAp(stage.id, now)?.ap ?? stage.stamina;

    public bool IsAvailableModule(MasterModuleActivation.Module module, DateTime now) =>
        moduleActivation.Find(row => row.module == module)?.IsAvailableAt(now) ?? false;

    public IReadOnlyList<AbstractLvTable> CardLevelTable(CardRarity rarity) => rarity switch
    {
        CardRarity.Star1 => levelTableCardR1,
        CardRarity.Star2 => levelTableCardR2,
        CardRarity.Star3 => levelTableCardR3,
        CardRarity.Star4 => levelTableCardR4,
        CardRarity.Star5 => levelTableCardR5,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
    };

    private CardSkills SkillsOf(int cardId, int breakLimitCount) =>
        _cardSkills.GetOrAdd((cardId, breakLimitCount), key => SearchSkills(key.CardId, key.BreakLimitCount));

    private CardSkills SearchSkills(int cardId, int breakLimitCount)
    {
        var links = (_cardSkillsByCard ??= cardSkill.ToLookup(row => row.card_id))[cardId];
        var leaders = (_leaderSkillsByCard ??= cardSkillLeader.ToLookup(row => row.card_id))[cardId];
        var exact = links.Where(row => row.break_limit_count == breakLimitCount).Select(row => row.skill_id).ToList();
        return new CardSkills(
            Leader: SkillOf(leaders.InForce(cardId, breakLimitCount)),
            Character: exact is [] ? null : [.. exact.Distinct().SelectMany(SkillRows).OrderBy(row => row.Index)
                .Select(row => row.Row)],
            Equipment: SkillOf(links.InForce(cardId, breakLimitCount)));
    }

    private MasterSkill? SkillOf(CardSkillRow? link) =>
        link is null ? null : SkillRows(link.skill_id).FirstOrDefault().Row;

    /// <summary>The rows of the skill table with that id, as <see cref="skill"/>'s order has them.</summary>
    private IEnumerable<(MasterSkill Row, int Index)> SkillRows(int skillId) =>
        (_skillsById ??= skill.Select((row, index) => (row, index)).ToLookup(row => row.row.id))[skillId];

    private sealed record CardSkills(MasterSkill? Leader, List<MasterSkill>? Character, MasterSkill? Equipment);
}
