namespace Quaverly.Playtest.Faults;

/// <summary>What the game shows of the player's holdings, against what the server holds.</summary>
public static class Holdings
{
    /// <summary>
    /// Fails when the game and the server disagree, or when the server was asked to start a live, and charged AP for
    /// it, that never got going. A play call that was broken on the way may have been charged without a word.
    /// </summary>
    public static void Check(GameDriver game, Road road, int brokenPlayCalls = 0)
    {
        if (Dispute(game) is { } dispute)
            throw new PlaytestException(dispute);
        var charged = road.PlayCalls - brokenPlayCalls;
        if (charged > road.LivesBegun)
            throw new PlaytestException($"{charged} lives were charged for, and {road.LivesBegun} got going");
    }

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
