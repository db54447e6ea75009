using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Rules;

namespace Quaverly.Game.Live.Charts;

// How a unit measures against a stage, and how its members and their skills enter the live's state.
public partial class LiveStageGameStageData
{
    private const int BorderLimitPoint = 50000;
    private const int PassiveCategory = 1;
    private const int LiveCategory = 2;

    /// <summary>The ids of the master data's sets of strength factors.</summary>
    public enum DifficultyCoefficient
    {
        Normal = 1,
        Yutori = 2,
    }

    /// <inheritdoc cref="TeamStrength.Border"/>
    public static StageBorderInfo GetStageBorderInfoDefault(
        UnitModel unitModel, FriendModel? friendModel, bool rand, IReadOnlyList<int> bonusCharacters,
        int difficulty, DifficultyCoefficient difficultyCoefficient, int notesCount) =>
        TeamStrength.Border(
            LiveMember.TeamOf(unitModel, friendModel),
            bonusCharacters,
            GetDifficaltyBunusRates((int)difficultyCoefficient, difficulty),
            notesCount,
            rand);

    /// <summary>A preset member without accessories counts for nothing.</summary>
    public static StageBorderInfo GetStageBorderInfoEvent(
        IReadOnlyList<int> eventUnit, int leaderPosition, bool rand, IReadOnlyList<int> bonusCharacters,
        int coefficientId, int difficulty, int notesCount) =>
        TeamStrength.Border(
            EventMember.TeamOf(eventUnit, leaderPosition)
                .ConvertAll(member => member.IsEquipped ? member.ToLiveMember() : null),
            bonusCharacters,
            GetDifficaltyBunusRates(coefficientId, difficulty),
            notesCount,
            rand);

    /// <summary>Enters the members and their skills in <see cref="Common"/>, and returns their cards.</summary>
    public static List<MasterCard> InitDefault(UnitModel unitModel, FriendModel? friendModel)
    {
        if (friendModel is null)
            Log.Info("friendModel null");
        return Enter(LiveMember.TeamOf(unitModel, friendModel));
    }

    /// <inheritdoc cref="InitDefault"/>
    public static List<MasterCard> InitEvent(IReadOnlyList<int> eventUnit, int leaderPosition)
    {
        var team = EventMember.TeamOf(eventUnit, leaderPosition);
        if (team.Exists(member => member is { Leads: true, LeaderSkill: null, Card: not null }))
            throw new InvalidOperationException("Leader Skill: なし");
        return Enter(team.ConvertAll(member => member.ToLiveMember()));
    }

    public static float GetDifficaltyBunusRates(int coefficientId, int difficulty)
    {
        var master = QuorinMasterData.Tables;
        if (master.difficultyCoefficient.Exists(row => row.id == coefficientId)
            && SetRate(master, coefficientId, difficulty) is null)
        {
            Log.Error($"+++ MasterDifficultyCoefficientSet -> coefficient id : {coefficientId} "
                + $"difficulty : {difficulty} が登録されていません +++ ");
        }
        return GetDifficaltyBunusRates(master, coefficientId, difficulty);
    }

    /// <summary>The factor of a set of the master data, or the built-in one where the set gives none.</summary>
    public static float GetDifficaltyBunusRates(MasterDataSet master, int coefficientId, int difficulty)
    {
        var isSet = master.difficultyCoefficient.Exists(row => row.id == coefficientId);
        return (isSet ? SetRate(master, coefficientId, difficulty) : null) ?? DEFINE.DifficultyBonusRate(difficulty);
    }

    private static float? SetRate(MasterDataSet master, int coefficientId, int difficulty) =>
        master.difficultyCoefficientSet.Find(
            row => row.difficulty_coefficient_id == coefficientId && row.difficulty == difficulty)?.coefficient;

    /// <summary>
    /// A live skill gets a state of its own. Of the passive ones, only those that feed gauges count here.
    /// </summary>
    public static void AddNewSkillState(int charaNum, MasterSkill skill)
    {
        if (skill.category == LiveCategory)
            Common.skillState.Add(new skillState(skill, charaNum));
        if (skill is not { category: PassiveCategory, SkillEffectiveKind: SkillEffectiveKind.skillVal })
            return;

        var bonus = Dice.Range(skill.effective_value, skill.effective_value2);
        for (var member = 0; member < DEFINE.LaneCount; member++)
        {
            if (member == charaNum || skill.TargetsEveryone)
                Common.skillGaugeBonus[member] += bonus;
        }
    }

    public int GetBoarderLimitPoint() => BorderLimitPoint;

    private static List<MasterCard> Enter(IReadOnlyList<LiveMember?> team)
    {
        Common.skillState.Clear();
        foreach (var (number, member) in team.Index())
        {
            // An empty place shows nobody, where the member of an earlier live stood in it.
            if (member is null)
            {
                (Common.characterId[number], Common.cardId[number]) = (0, 0);
                continue;
            }

            Common.characterId[number] = member.Card.character_id;
            Common.cardId[number] = member.Card.id;
            foreach (var skill in member.Skills)
                AddNewSkillState(number, skill);
        }
        return [.. team.OfType<LiveMember>().Select(member => member.Card)];
    }

    /// <summary>A team's strength on a stage. The three bonuses include the factor of the difficulty.</summary>
    /// <param name="scoreBase">Their sum, shared among the chart's notes.</param>
    public sealed record StageBorderInfo(
        float baseTotalPower, float skillBonus, float characterBonus, float scoreBase, float lifePointMax);
}
