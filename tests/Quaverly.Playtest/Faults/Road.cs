namespace Quaverly.Playtest.Faults;

/// <summary>
/// The way that faults are tried on: from the launch through the title and home to the live top and a stage's guests.
/// A walker does what a player would with whatever is shown, so a dialog or a return to the title is gone through.
/// </summary>
public static class Road
{
    private const double Patience = 240;

    /// <summary>Walks to the guests. Fails if the way is lost, or the game faults on it.</summary>
    public static void Walk(GameDriver game)
    {
        game.App.MakeCurrent();
        var deadline = game.Time.Seconds + Patience;
        while (!game.Shows(ScreenName.LiveFriendSelection))
        {
            if (game.Time.Seconds > deadline)
                throw new PlaytestException($"Lost the way at {ScreenManager.InstanceOrNull?.CrntScreenName}: "
                    + string.Join(" | ", game.VisibleText) + "; tappable: " + string.Join(", ", Tappable(game)));
            TakeAStep(game);
        }
    }

    private static IEnumerable<string> Tappable(GameDriver game)
    {
        var view = game.View;
        return view.Handlers.Where(node => view.ReachFor(node).IsClear).Select(node => node.Name);
    }

    private static void TakeAStep(GameDriver game)
    {
        if (ScreenManager.InstanceOrNull is not { } screens || screens.IsDuringTransition() || game.Sees("Connecting..."))
        {
            game.Step();
            return;
        }

        string[] buttons = Dialog.IsShow ? ["Ok Button", "はい"] : screens.CrntScreenName switch
        {
            ScreenName.SplashScreen or ScreenName.Preload => ["はい", "Button Next"],
            ScreenName.Title => ["Button Agree", "Button Start"],
            ScreenName.LoginBonus => ["Button Page"],
            ScreenName.Home => ["Button Live"],
            ScreenName.LiveTop => ["Button OK"],
            _ => [],
        };
        if (buttons.FirstOrDefault(button => game.CanTap(button)) is { } button)
            game.Tap(button);
        else if (screens.CrntScreenName == ScreenName.LoginBonus)
            game.Tap(Display.Size / 2);
        else
            game.Step(10);
    }
}
