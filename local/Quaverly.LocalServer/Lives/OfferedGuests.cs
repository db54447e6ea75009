namespace Quaverly.LocalServer.Lives;

/// <summary>
/// The players whom the server offered as guests for a live on a stage: those of the last guest list, and those that
/// were on offer when the open live began. The finish names its guest, and only one of these took part: another
/// would let a live played alone claim the strength of any player.
/// </summary>
[Table("OfferedGuests", "PlayerId INTEGER, GuestId INTEGER, PRIMARY KEY (PlayerId, GuestId)")]
[Table("OpenLiveGuests", "PlayerId INTEGER, GuestId INTEGER, PRIMARY KEY (PlayerId, GuestId)")]
internal static class OfferedGuests
{
    /// <summary>Takes the place of the list before, as the game's guest screen shows only the last.</summary>
    public static void Offer(PlayerState player, IEnumerable<int> guestIds)
    {
        player.Db.Execute("DELETE FROM OfferedGuests WHERE PlayerId = @Id", new { player.Id });
        player.Db.Execute(
            "INSERT INTO OfferedGuests VALUES (@PlayerId, @GuestId)",
            guestIds.Select(guestId => new { PlayerId = player.Id, GuestId = guestId }));
    }

    /// <summary>
    /// Keeps the guests on offer as the live begins: a finish sent again later stands by them, whatever lists came
    /// between.
    /// </summary>
    public static void KeepForLive(PlayerState player)
    {
        player.Db.Execute("DELETE FROM OpenLiveGuests WHERE PlayerId = @Id", new { player.Id });
        player.Db.Execute(
            "INSERT INTO OpenLiveGuests SELECT PlayerId, GuestId FROM OfferedGuests WHERE PlayerId = @Id",
            new { player.Id });
    }

    public static bool IsOfferedForLive(PlayerState player, int guestId) => player.Db.Find<bool>(
        "SELECT 1 FROM OpenLiveGuests WHERE PlayerId = @Id AND GuestId = @guestId", new { player.Id, guestId });
}
