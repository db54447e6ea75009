namespace Quaverly.LocalServer.State;

/// <summary>A character card, an accessory or a material. Its id is unique among all players' cards.</summary>
public sealed record OwnedCard
{
    public int Id { get; init; }

    /// <summary>The master card's id.</summary>
    public int CardId { get; init; }

    public int Lv { get; init; }
    public int Exp { get; init; }
    public int BreakLimitCount { get; init; }
    public int AcceSkillPos { get; init; }
    public bool IsLocked { get; init; }
    public DateTime CreatedAt { get; init; }

    public MasterCard Master { get; init; } = null!;

    public object ToWire() =>
        new { Id, CardId, Lv, Exp, BreakLimitCount, AcceSkillPos, favorite = IsLocked, CreatedAt };
}
