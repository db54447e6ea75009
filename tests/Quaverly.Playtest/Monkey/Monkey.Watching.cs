namespace Quaverly.Playtest.Monkey;

// What the monkey checks between its actions.
public sealed partial class Monkey
{
    /// <summary>What may come and go while the player stays where it is.</summary>
    private static readonly ScreenName[] Passing = [ScreenName.Dialog, ScreenName.ModalBackgroundImage];

    private void Observe()
    {
        lookout.Look(game);
        var shownScreens = ShownScreens().ToList();
        ScreensReached.UnionWith(shownScreens.Where(name => !game.Screens.IsInitialScreens(name)));

        view = game.View;
        var sight = $"{ScreenManager.Instance?.CrntScreenName}|{string.Join("|", view.Texts)}";
        if (sight != lastSight)
            (lastSight, lastChange) = (sight, game.Time.Seconds);
        else if (game.Time.Seconds - lastChange > StuckSeconds)
            throw Stuck($"Nothing has changed on screen for {StuckSeconds} s: {sight}");

        // A loop, such as a loading animation that never ends, changes what is seen but never the screens. A dialog,
        // and the dimmer that comes with it, can come and go on a screen that is never left: with no screen shown at
        // all, the back key's quit question still comes and goes.
        var shown = string.Join(" + ", shownScreens.Except(Passing));
        if (shown != lastScreens)
            (lastScreens, lastScreenChange) = (shown, game.Time.Seconds);
        else if (game.Time.Seconds - lastScreenChange > LoopSeconds)
            throw Stuck($"No screen has come or gone for {LoopSeconds} s: {shown}; last seen: {sight}");

        // A dimmer that no pop-up lies above catches every touch, and the back key finds nothing to close.
        if (!IsDimmerBare())
            dimmerCoveredAt = game.Time.Seconds;
        else if (game.Time.Seconds - dimmerCoveredAt > BareDimmerSeconds)
            throw Stuck($"The dimmer has lain over the screen with no pop-up above it for {BareDimmerSeconds} s: {sight}");

        // While a call is under way the server may act on it at any moment, and the game hears of it only in a later
        // frame: until then the two may rightly differ. A call begun in this frame may not have been sent yet.
        var sent = game.Network.Sent.Count;
        var isAnswered = sent == sentBefore && game.App.JobsUnderWay == 0;
        sentBefore = sent;
        if (isAnswered && IsSettledAtHome())
            CheckHoldings();
        if (isAnswered)
            CheckEventStanding();
    }

    private bool IsDimmerBare()
    {
        if (!game.Shows(ScreenName.ModalBackgroundImage))
            return false;

        // The pop-ups that the dimmer lies below: not the parts that frame every screen, which may lie higher.
        var dimmer = game.Screens.GetScreen(ScreenName.ModalBackgroundImage)!.Canvas.SortingOrder;
        return !ScreenScene.All.Select(scene => scene.Name)
            .Where(name => name == ScreenName.Dialog || !game.Screens.IsInitialScreens(name))
            .Any(name => game.Screens.GetScreen(name) is { Modal: true, Screen.IsActiveInHierarchy: true } popup
                && popup.Canvas.SortingOrder > dimmer);
    }

    /// <summary>The current screen and the pop-ups over it, and the screens that are always there.</summary>
    private IEnumerable<ScreenName> ShownScreens() =>
        ScreenScene.All.Select(scene => scene.Name).Where(game.Shows);

    private PlaytestException Stuck(string what) => new(
        $"{what}; tappable: {string.Join(", ", game.TappableNames)}; out of reach: {string.Join(", ", Unreachable().Take(12))}");

    private IEnumerable<string> Unreachable()
    {
        var view = game.View;
        return view.Handlers.Select(node => (node, reach: view.ReachFor(node)))
            .Where(pair => !pair.reach.IsClear)
            .Select(pair => $"{pair.node.Path} {pair.reach.Obstacle}");
    }

    private bool IsSettledAtHome() =>
        Player.IsLoginOk && game.IsSettledOn(ScreenName.Home) && !view!.Texts.Any(text => text.Contains("Connecting..."))
        && game.Server.Game.LatestPlayerId is not null;

    private void CheckHoldings()
    {
        HoldingsChecked++;
        if (Faults.Holdings.Dispute(game, withStock: true) is { } dispute)
        {
            throw new PlaytestException(
                $"{dispute}; last calls: {string.Join(", ", game.Requests.TakeLast(8).Select(request => request.Path))}");
        }
    }
}
