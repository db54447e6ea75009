using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;

namespace Quaverly.Game.LiveFlow.Guests;

/// <summary>The four skills of the card that is being held.</summary>
public sealed class LiveCardInformation : Component
{
    private const int CharacterSkillCount = 2;

    private static readonly Vector2 Cell = new(424, 68);

    public SkillView LeaderSkill { get; } = SkillView.Create("リーダー", Palette.Pink, Cell.X, Cell.Y);

    public SkillView CharacterSkill1 { get; } = SkillView.Create("スキル1", Palette.Violet, Cell.X, Cell.Y);

    public SkillView CharacterSkill2 { get; } = SkillView.Create("スキル2", Palette.Violet, Cell.X, Cell.Y);

    public SkillView EquipmentSkill { get; } = SkillView.Create("アクセ", Palette.Green, Cell.X, Cell.Y);

    /// <summary>The chart given to the last render.</summary>
    public LiveStageGameStageData? StageData { get; private set; }

    /// <summary>Paper that needs the content's width and a height of 180; hidden at first.</summary>
    public static LiveCardInformation Build()
    {
        var panel = new LiveCardInformation();
        var skills = Kit.Grid(
            2, Cell, panel.LeaderSkill, panel.CharacterSkill1, panel.EquipmentSkill, panel.CharacterSkill2);
        return Kit.Panel(skills).Named("Card Information").Hidden().Node.Add(panel);
    }

    /// <summary>Whether one of the stage's seven buttons starts with the colour.</summary>
    public static bool IsHitColor(LiveStageGameStageData stageData, LiveStageColor color) =>
        stageData.ButtonColors.Contains(color);

    /// <summary>The skills of the first two ids, in the master table's order.</summary>
    public static List<MasterSkill> CharacterSkills(IEnumerable<int>? characterSkillIds)
    {
        var ids = characterSkillIds?.Take(CharacterSkillCount).ToList() ?? [];
        return QuorinMasterData.Tables.skill.FindAll(skill => ids.Contains(skill.id));
    }

    public void Render(
        int cardId, int leaderSkillId, IEnumerable<int>? characterSkillIds, int equipmentSkillId,
        LiveStageGameStageData stageData)
    {
        if (cardId == 0)
            return;

        StageData = stageData;
        var skills = CharacterSkills(characterSkillIds);
        LeaderSkill.Render(leaderSkillId == 0 ? null : QuorinMasterData.FindSkillById(leaderSkillId));
        CharacterSkill1.Render(skills.ElementAtOrDefault(0));
        CharacterSkill2.Render(skills.ElementAtOrDefault(1));
        EquipmentSkill.Render(QuorinMasterData.FindSkillById(equipmentSkillId));
    }
}
