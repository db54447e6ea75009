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
            throw Stuck($"Nothing has changed on screen for {StuckSeconds} s: {sight}");

        // A loop, such as a loading animation that never ends, changes what is seen but never the screens.
        var shown = string.Join(" + ", ShownScreens());
        if (shown != lastScreens)
            (lastScreens, lastScreenChange) = (shown, game.Time.Seconds);
        else if (game.Time.Seconds - lastScreenChange > LoopSeconds)
            throw Stuck($"No screen has come or gone for {LoopSeconds} s: {shown}; last seen: {sight}");

        if (IsSettledAtHome())
            CheckHoldings();
    }

    /// <summary>The screens that are up, but not the dialog, which can come and go on a screen that is never left.</summary>
    private IEnumerable<ScreenName> ShownScreens() =>
        ScreenScene.All.Select(scene => scene.Name).Where(name => name != ScreenName.Dialog && game.Shows(name));

    private PlaytestException Stuck(string what) => new(
        $"{what}; tappable: {string.Join(", ", TappableNames())}; out of reach: {string.Join(", ", Unreachable().Take(12))}");

    private IEnumerable<string> TappableNames()
    {
        var view = game.View;
        return view.Handlers.Where(node => view.ReachFor(node).IsClear).Select(node => node.Name);
    }

    private IEnumerable<string> Unreachable()
    {
        var view = game.View;
        return view.Handlers.Select(node => (node, reach: view.ReachFor(node)))
            .Where(pair => !pair.reach.IsClear)
            .Select(pair => $"{pair.node.Path} {pair.reach.Obstacle}");
    }

    private bool IsSettledAtHome() =>
        Player.IsLoginOk && game.Shows(ScreenName.Home) && !game.Screens.IsDuringTransition()
        && !game.Sees("Connecting...") && !Dialog.IsShow && game.Server.Game.LatestPlayerId is not null;

    private void CheckHoldings()
    {
        HoldingsChecked++;
        if (Faults.Holdings.Dispute(game) is { } dispute)
            throw new PlaytestException(dispute);
    }
}
