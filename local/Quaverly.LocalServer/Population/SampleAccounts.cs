namespace Quaverly.LocalServer.Population;

/// <summary>A player waiting to be taken over, with the code that takes it over once.</summary>
public sealed record SampleAccount(int PlayerId, string HandoverCode)
{
    /// <summary>The level from which home opens the chart maker.</summary>
    public const int Level = 10;
}

/// <summary>
/// A player who has come as far as the chart maker, for trying it without playing up to its level. A server makes it
/// once, bound to no device: whoever types its player id and hand-over code on the title screen takes it over.
/// </summary>
[Table("SampleAccounts", "PlayerId INTEGER PRIMARY KEY")]
internal static class SampleAccounts
{
    public const string Name = "譜面メーカー見習い";

    /// <summary>Enough to publish a few charts before earning more.</summary>
    private const int UploadTickets = 3;

    /// <summary>Makes the account on a server that has none; answers it until it has been taken over.</summary>
    public static SampleAccount? SettleIn(Transaction db)
    {
        var devices = new Devices(db);
        if (db.Find<int?>("SELECT PlayerId FROM SampleAccounts") is not { } id)
        {
            var player = NewAccount.Create(db);
            player.Name = Name;
            player.Tutorial = PlayerState.TutorialEnd;
            player.Lv = SampleAccount.Level;
            player.Ap = player.MaxAp;
            player.Items.Add(ItemIds.UploadTicket, UploadTickets);
            db.Execute("INSERT INTO SampleAccounts VALUES (@Id)", new { player.Id });
            devices.Reserve(player.Id);
            id = player.Id;
        }
        return devices.FindHandoverCode(id) is { } code ? new SampleAccount(id, code) : null;
    }
}
