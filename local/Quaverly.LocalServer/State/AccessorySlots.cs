namespace Quaverly.LocalServer.State;

/// <summary>Which accessories a player's character cards wear.</summary>
[Table("Fittings", """
    AccessoryId INTEGER PRIMARY KEY, WearerId INTEGER NOT NULL, Slot INTEGER NOT NULL, UNIQUE (WearerId, Slot)
    """)]
public sealed class AccessorySlots(PlayerState owner)
{
    public const int SlotCount = 5;

    private Transaction Db => owner.Db;

    /// <summary>The cards that wear at least one.</summary>
    public List<int> WearerIds => Db.Query<int>(
        "SELECT DISTINCT WearerId FROM Fittings JOIN Cards ON Cards.Id = WearerId WHERE PlayerId = @Id ORDER BY 1",
        new { owner.Id });

    /// <summary>An accessory id for each slot, 0 for an empty one.</summary>
    public int[] Of(int wearerId)
    {
        var slots = new int[SlotCount];
        var worn = Db.Query<(int, int)>(
            "SELECT Slot, AccessoryId FROM Fittings WHERE WearerId = @wearerId", new { wearerId });
        foreach (var (slot, accessoryId) in worn)
            slots[slot] = accessoryId;
        return slots;
    }

    /// <summary>Whether the card wears an accessory, or is one that is worn.</summary>
    public bool Involve(int cardId) =>
        Db.Find<bool>("SELECT 1 FROM Fittings WHERE @cardId IN (AccessoryId, WearerId)", new { cardId });

    /// <summary>Replaces all that a card wears. Slots beyond the list are emptied.</summary>
    public void Fit(int wearerId, IReadOnlyList<int> accessoryIds)
    {
        var wearer = owner.Cards.Get(wearerId, ItemKind.CardCharacter);
        Db.Execute("DELETE FROM Fittings WHERE WearerId = @wearerId", new { wearerId });
        foreach (var (slot, id) in accessoryIds.Index().Where(entry => entry.Item != 0))
        {
            var boundTo = owner.Cards.Get(id, ItemKind.CardEquipment).Master.character_id;
            Refusal.Unless(boundTo == 0 || boundTo == wearer.Master.character_id, "ほかのキャラクター専用のアクセサリーです。");
            Refusal.Unless(!Involve(id), "すでに装備されているアクセサリーです。");
            Db.Execute("INSERT INTO Fittings VALUES (@id, @wearerId, @slot)", new { id, wearerId, slot });
        }
    }
}
