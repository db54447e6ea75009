namespace Quaverly.Playtest.Faults;

/// <summary>What the game shows of the player's holdings, against what the server holds.</summary>
public static class Holdings
{
    /// <summary>Null when they agree, or when nobody is logged in.</summary>
    public static string? Dispute(GameDriver game)
    {
        if (!Player.IsLoginOk || game.Server.Game.LatestPlayerId is null)
            return null;
        var client = (Player.Model.money.Value, Player.Model.point.Value, Player.playerCards.Count, Player.Model.units.Count);
        var server = game.OnServer(player =>
            (player.Coins, player.FreeJewels + player.PaidJewels, player.Cards.All.Count, player.Units.All.Count));
        return client == server ? null : $"The game shows (coins, jewels, cards, units) {client}, the server {server}";
    }
}
