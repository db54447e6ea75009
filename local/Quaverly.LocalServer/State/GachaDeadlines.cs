namespace Quaverly.LocalServer.State;

/// <summary>
/// The deadlines of a player's beginners' gachas. The game keeps each on the device, fixed the first time that the
/// device lists the gacha, and shows that one whatever the server sends; so the server fixes its own at the same
/// listing, for the device that the account is bound to now. A device that takes the account over starts afresh, as
/// its own store of deadlines does.
/// </summary>
[Table("GachaDeadlines", """
    PlayerId INTEGER, GachaId INTEGER, DeviceHash TEXT NOT NULL, Deadline TEXT NOT NULL,
    PRIMARY KEY (PlayerId, GachaId)
    """)]
public sealed class GachaDeadlines(PlayerState owner)
{
    private Transaction Db => owner.Db;

    /// <summary>The deadline of the device bound now, fixed by this call when that device has not seen the gacha.</summary>
    /// <remarks>
    /// The server fixes its deadline as it answers the listing and the game fixes its own as it reads an answer, in
    /// whole seconds. The listing sends this deadline, and the game keeps the earlier of the two, so that a device
    /// that never read the first answer, or lost its own deadlines, offers no pull after the server's.
    /// </remarks>
    public DateTime Of(MasterGacha gacha)
    {
        var values = new { owner.Id, gachaId = gacha.id };
        if (Db.Find<DateTime?>("""
                SELECT Deadline FROM GachaDeadlines JOIN Devices USING (PlayerId)
                WHERE PlayerId = @Id AND GachaId = @gachaId AND DeviceHash = IdHash
                """, values) is { } kept)
            return kept;

        var deadline = Db.Now.AddDays(gacha.show_limit_days);
        Db.Execute("""
            REPLACE INTO GachaDeadlines SELECT PlayerId, @gachaId, IdHash, @deadline FROM Devices WHERE PlayerId = @Id
            """, new { owner.Id, gachaId = gacha.id, deadline });
        return deadline;
    }
}
