namespace Quaverly.LocalServer.State;

/// <summary>How many cards a player can hold: what the level gives, and what box-size items have added.</summary>
[Table("BoxExpansions", "PlayerId INTEGER PRIMARY KEY, Added INTEGER NOT NULL")]
public sealed partial class PlayerState
{
    /// <summary>The slots that one box-size item adds to each of the two boxes.</summary>
    public const int SlotsPerExpansion = 10;

    public int CharaBoxLength => Level.rame_chara + AddedSlots;

    public int AcceBoxLength => Level.frame_acce + AddedSlots;

    private int AddedSlots => db.Find<int>("SELECT Added FROM BoxExpansions WHERE PlayerId = @id", new { id });

    public void ExpandBoxes() => db.Execute("""
        INSERT INTO BoxExpansions VALUES (@id, @SlotsPerExpansion)
        ON CONFLICT DO UPDATE SET Added = Added + @SlotsPerExpansion
        """, new { id, SlotsPerExpansion });

    /// <summary>Materials count towards the box of the cards that they feed.</summary>
    public bool HasRoomFor(MasterCard card, int count)
    {
        var type = card.cardType;
        var held = Cards.All.Count(owned => owned.Master.cardType == type);
        return held + count <= (type == CardType.Character ? CharaBoxLength : AcceBoxLength);
    }
}
