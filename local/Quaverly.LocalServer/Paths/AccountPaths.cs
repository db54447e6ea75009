/*
 * Opens accounts and hands them over by binding the uuid that the request sends to a player id and
 * then logging that player in; a handover proves its claim with the player id and the code issued
 * to it.
 */
using Quaverly.LocalServer.Population;

namespace Quaverly.LocalServer.Paths;

/// <summary>Creating an account, and moving it to another device.</summary>
internal sealed class AccountPaths : PathFamily
{
    private Devices Devices => new(Db);

    [ApiPath("account/create", Credential.None)]
    public void Create()
    {
        var player = NewAccount.Create(Db);
        Devices.Bind(player.Id, Request.Text("uuid"));
        Call.Server.OnAccountCreated(player);
        Call.LogIn(player.Id);
    }

    /// <summary>
    /// Shows the code already issued if there is one, so asking again does not replace it.
    /// </summary>
    [ApiPath("account/handover_code")]
    public object HandoverCode() =>
        new { handover_code = Devices.FindHandoverCode(Caller.Id) ?? Devices.IssueHandoverCode(Caller.Id) };

    [ApiPath("account/handover_new_code")]
    public object NewHandoverCode() => new { handover_code = Devices.IssueHandoverCode(Caller.Id) };

    /// <summary>Both entries arrive as the player typed them.</summary>
    [ApiPath("account/handover", Credential.None)]
    public void Handover()
    {
        var code = Request.Text("handover_code").Trim().ToUpperInvariant();
        // An id that is not a number is refused without a lookup, and a player with no code never
        // matches, since the typed code is not null.
        Refusal.Unless(
            int.TryParse(Request.Text("handover_player_id"), out var id) && Devices.FindHandoverCode(id) == code,
            "プレイヤーIDか引き継ぎコードが正しくありません。");
        Devices.Bind(id, Request.Text("uuid"));
        Call.LogIn(id);
    }
}
