namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Plays from the launch to the home screen, tapping through whatever login bonus there is.</summary>
    public void ReachHome()
    {
        EnterGame();
        TapThroughLoginBonus();
    }

    /// <summary>Ends once the loading screen has uncovered the home screen.</summary>
    public void TapThroughLoginBonus()
    {
        WaitUntil(
            () =>
            {
                if (Shows(ScreenName.Dialog) || CanTap("Button Page"))
                    Tap(Display.Size / 2);

                return Shows(ScreenName.Home);
            },
            seconds: 60,
            what: "the way home");
        WaitUntil(() => !Shows(ScreenName.Loading), what: "the loading screen to go");
        WaitFor(ScreenName.Home);
    }
}
