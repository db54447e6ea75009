using Quaverly.Game.Rewards;

namespace Quaverly.Game.Core.Master;

/// <summary>A goal and its reward.</summary>
public sealed class MasterAchievement
{
    public int id { get; init; }
    public int achievement_kind { get => MasterReads.Read(this, field); init; }

    /// <summary>The set that it belongs to: for a limited achievement, its period.</summary>
    public int achievement_id { get; init; }

    public string name { get; init; } = "";
    public int condition_kind { get => MasterReads.Read(this, field); init; }

    /// <summary>What the condition is about: a song, a stage, a character or a rarity.</summary>
    public int condition_op { get => MasterReads.Read(this, field); init; }

    public int condition_value { get; init; }
    public int order { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int item_num { get; init; }

    public AchievementKind Kind => (AchievementKind)achievement_kind;
    public ItemKind itemKind => (ItemKind)item_kind;
}
