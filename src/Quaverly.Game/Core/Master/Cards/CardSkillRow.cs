namespace Quaverly.Game.Core.Master;

/// <summary>Gives a card one skill at one limit-break count.</summary>
public abstract class CardSkillRow
{
    public int id { get; init; }
    public int card_id { get; init; }
    public int skill_id { get => MasterReads.Read(this, field); init; }
    public int break_limit_count { get; init; }
}

public static class CardSkillRows
{
    /// <summary>A card's first row at the highest limit-break count that is not above the given one.</summary>
    public static CardSkillRow? InForce(this IEnumerable<CardSkillRow> table, int cardId, int breakLimitCount) =>
        table.Where(row => row.card_id == cardId && row.break_limit_count <= breakLimitCount)
            .MaxBy(row => row.break_limit_count);
}
