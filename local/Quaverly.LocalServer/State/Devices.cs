using System.Security.Cryptography;
using System.Text;

namespace Quaverly.LocalServer.State;

/// <summary>The device that each account is played on. Its id is the only credential, so only a hash is kept.</summary>
[Table("Devices", "PlayerId INTEGER PRIMARY KEY, IdHash TEXT NOT NULL UNIQUE, HandoverCode TEXT")]
internal sealed class Devices(Transaction db)
{
    private const int IdLength = 32;
    private const int CodeLength = 10;

    /// <summary>Leaves out what is easily mistaken, such as O and 0.</summary>
    private const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public int? FindPlayerId(string? deviceId) =>
        db.Find<int?>("SELECT PlayerId FROM Devices WHERE IdHash = @hash", new { hash = Hash(deviceId) });

    /// <summary>Shuts out the account's earlier device, and voids its hand-over code.</summary>
    public void Bind(int playerId, string deviceId)
    {
        Refusal.Unless(FindPlayerId(deviceId) is null, "この端末はすでに登録されています。");
        db.Execute("REPLACE INTO Devices VALUES (@playerId, @hash, NULL)", new { playerId, hash = Hash(deviceId) });
    }

    /// <summary>Holds an account for whoever takes it over: until then no device logs in to it.</summary>
    public string Reserve(int playerId)
    {
        db.Execute("INSERT INTO Devices VALUES (@playerId, @unbound, NULL)", new { playerId, unbound = $"none:{playerId}" });
        return IssueHandoverCode(playerId);
    }

    public string? FindHandoverCode(int playerId) =>
        db.Find<string>("SELECT HandoverCode FROM Devices WHERE PlayerId = @playerId", new { playerId });

    public string IssueHandoverCode(int playerId)
    {
        var code = RandomNumberGenerator.GetString(CodeLetters, CodeLength);
        db.Execute("UPDATE Devices SET HandoverCode = @code WHERE PlayerId = @playerId", new { playerId, code });
        return code;
    }

    private static string Hash(string? deviceId) =>
        deviceId is { Length: IdLength } && deviceId.All(char.IsAsciiHexDigit)
            ? Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes(deviceId)))
            : throw Refusal.Malformed();
}
