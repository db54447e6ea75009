namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// Plays from the launch, or from the title, through consent and download, and taps the button that leads on to
    /// the login bonus.
    /// </summary>
    public void EnterGame()
    {
        StartFromTitle();
        FinishPreload();
        Tap("Button Next");
    }

    /// <summary>Taps the logos away.</summary>
    public void ReachTitle()
    {
        WaitUntil(
            () =>
            {
                if (Shows(ScreenName.SplashScreen) && CanTap("Button Next"))
                    Tap("Button Next");

                return Shows(ScreenName.Title);
            },
            what: "the title");
        WaitFor(ScreenName.Title);
    }

    /// <summary>Taps the start button, and agrees to the terms if asked.</summary>
    public void StartFromTitle()
    {
        ReachTitle();
        var mustAgree = !ConsentController.CheckAgree();
        Tap("Button Start");
        if (mustAgree)
            Tap("Button Agree");
    }

    /// <summary>Accepts the download if asked, and waits until the data is ready.</summary>
    public void FinishPreload()
    {
        const string Question = "追加データダウンロード";
        const string Ready = "ゲームデータの準備完了！";
        WaitUntil(() => Sees(Question) || Sees(Ready), 60, "the start-up data");
        if (Sees(Question))
            Tap("はい");

        WaitForText(Ready, 60);
    }
}
