namespace Quaverly.LocalServer.State;

/// <summary>How many of each master item a player holds, coins and jewels included.</summary>
[Table("Items", """
    PlayerId INTEGER, ItemId INTEGER, Num INTEGER NOT NULL CHECK (Num >= 0), PRIMARY KEY (PlayerId, ItemId)
    """)]
public sealed class Inventory(PlayerState owner)
{
    private const int MostHeld = 999_999_999;

    public int this[int itemId]
    {
        get => owner.Db.Find<int>(
            "SELECT Num FROM Items WHERE PlayerId = @Id AND ItemId = @itemId", new { owner.Id, itemId });
        set => owner.Db.Execute("REPLACE INTO Items VALUES (@Id, @itemId, @value)", new { owner.Id, itemId, value });
    }

    /// <summary>Every master item of these kinds with its count, which may be 0.</summary>
    public List<ItemStock> OfKind(params ItemKind[] kinds) =>
    [
        .. owner.Db.Master.item
            .Where(item => kinds.Contains((ItemKind)item.kind_id))
            .Select(item => new ItemStock(item.id, this[item.id])),
    ];

    /// <summary>The item of one kind that belongs to an event, if the event has one.</summary>
    public ItemStock? OfEvent(int eventId, ItemKind kind) => OfKind(kind).Find(stock =>
        owner.Db.Master.eventItem.Exists(row => row.event_id == eventId && row.item_id == stock.ItemId));

    public void Add(int itemId, int num) => this[itemId] = (int)Math.Min((long)this[itemId] + num, MostHeld);

    public void Spend(int itemId, int num = 1)
    {
        if (this[itemId] < num)
            throw new Refusal($"{owner.Db.Master.item.First(item => item.id == itemId).name}が不足しています。");
        this[itemId] -= num;
    }
}

public sealed record ItemStock(int ItemId, int ItemNum);
