namespace Quaverly.LocalServer.State;

/// <summary>How many of the editor's save slots a player has opened, the free ones included.</summary>
[Table("MakerSlots", "PlayerId INTEGER PRIMARY KEY, Slots INTEGER NOT NULL")]
public sealed class MakerSlots(PlayerState owner)
{
    /// <summary>Every player has these without paying.</summary>
    public const int Free = 3;

    public int Count
    {
        get => owner.Db.Find<int?>("SELECT Slots FROM MakerSlots WHERE PlayerId = @Id", new { owner.Id }) ?? Free;
        set => owner.Db.Execute(
            "INSERT INTO MakerSlots VALUES (@Id, @value) ON CONFLICT (PlayerId) DO UPDATE SET Slots = @value",
            new { owner.Id, value });
    }
}
