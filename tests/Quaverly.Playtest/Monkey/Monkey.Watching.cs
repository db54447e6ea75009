namespace Quaverly.Playtest.Monkey;

// What the monkey checks between its actions.
public sealed partial class Monkey
{
    private void Observe()
    {
        if (ScreenManager.InstanceOrNull is { } screens)
            ScreensReached.Add(screens.CrntScreenName);

        var sight = $"{ScreenManager.InstanceOrNull?.CrntScreenName}|{string.Join("|", game.VisibleText)}";
        if (sight != lastSight)
            (lastSight, lastChange) = (sight, game.Time.Seconds);
        else if (game.Time.Seconds - lastChange > StuckSeconds)
            throw new PlaytestException(
                $"Nothing has changed on screen for {StuckSeconds} s: {sight}; tappable: {string.Join(", ", TappableNames())}");

        if (IsSettledAtHome())
            CheckHoldings();
    }

    private IEnumerable<string> TappableNames()
    {
        var view = game.View;
        return view.Handlers.Where(node => view.ReachFor(node).IsClear).Select(node => node.Name);
    }

    private bool IsSettledAtHome() =>
        Player.IsLoginOk && game.Shows(ScreenName.Home) && !game.Screens.IsDuringTransition()
        && !game.Sees("Connecting...") && !Dialog.IsShow && game.Server.Game.LatestPlayerId is not null;

    /// <summary>What the screens show of the player's holdings must be what the server holds.</summary>
    private void CheckHoldings()
    {
        var client = (Player.Model.money.Value, Player.Model.point.Value, Player.playerCards.Count, Player.Model.units.Count);
        var server = game.OnServer(player =>
            (player.Coins, player.FreeJewels + player.PaidJewels, player.Cards.All.Count, player.Units.All.Count));
        HoldingsChecked++;
        if (client != server)
            throw new PlaytestException(
                $"The game shows (coins, jewels, cards, units) {client} where the server holds {server}");
    }
}
