/*
 * Presses the back key in a running game and checks what it closes, where it leads and when it is
 * refused. Each test brings up screens and pop-ups through FrameworkRun, then presses through
 * Back, which lets the game settle so that the checks see the final state.
 */
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Tests.Screens.Back;

public sealed class BackKeyTests : IDisposable
{
    private readonly FrameworkRun run = new();

    private IEnumerable<ScreenName> History => run.Screens.History.Select(entry => entry.screenName);

    public void Dispose() => run.Dispose();

    [Fact]
    public void BackClosesPopupsInTheirOrderThenWalksHomeThenAsksToQuit()
    {
        run.Go(ShopTop, CharacterTop, CharacterCardList);
        // History holds the screens behind the current one; ShopTop has dropped out of it on the
        // way to CharacterTop.
        Assert.Equal([ScreenName.Home, CharacterTop], History);
        run.Pop(Menu);
        run.Pop(PresentBox);
        Assert.True(run.Game.Sees("CharacterCardListの画面"));

        Back();
        // Menu closes first although PresentBox was opened after it.
        Assert.Equal((false, true), (run.Game.Shows(Menu), run.Game.Shows(PresentBox)));
        Back();
        run.Game.Tap("Button Back");
        run.Game.WaitFor(CharacterTop);
        Assert.False(run.Game.Sees("の画面"));
        Back();
        Assert.Equal((ScreenName.Home, false), (run.Screens.CrntScreenName, run.Game.CanTap("Button Back")));

        Back();
        // A second press must still leave the question there, as the tap on its refusal comes
        // next.
        Back();
        run.Game.Tap("いいえ");
        run.Settle();
        Assert.False(run.Game.App.IsQuitting);
        Back();
        run.Game.Tap("はい");
        run.Game.WaitUntil(() => run.Game.App.IsQuitting);
    }

    [Fact]
    public void BackIsRefusedInTheTutorialDuringAChangeAndOnAGachaResult()
    {
        run.Go(GachaTop, GachaResult);
        Back();
        Assert.Equal((GachaResult, false), (run.Screens.CrntScreenName, run.Game.CanTap("Button Back")));

        run.Game.Await(run.Screens.ChangeScreen(GachaResult, GachaTop));
        Back();
        run.Game.Await(GameData.InitializeData());
        Player.Model.Tutorial = default;
        Back();
        // Asks for the step directly as well, so the refusal is shown to hold without the key. The
        // check below covers the presses before it too.
        run.Game.Await(ScreenHistory.Back());
        Assert.Equal(GachaTop, run.Screens.CrntScreenName);

        Player.Model.Tutorial = TutorialProgress.End;
        Back();
        Assert.Equal(ScreenName.Home, run.Screens.CrntScreenName);
    }

    [Fact]
    public void TheKeyWorksAgainAfterAStepBackHasFailed()
    {
        run.Go(CharacterCardList);
        ScreenHistory.PushHistory(Stroy);
        Back();
        // The failed step must leave its target in the history and take the loading sign away; the
        // next press then shows that the key isn't locked.
        Assert.Equal([Stroy], History);
        Assert.False(run.Game.Sees("Loading..."));

        ScreenHistory.PushHistory(ScreenName.Home);
        Back();
        Assert.Equal(ScreenName.Home, run.Screens.CrntScreenName);
    }

    [Fact]
    public void TheGoalListCountsAsOpenOnlyWhileItIsSeen()
    {
        run.Pop(LiveStageGoal);
        var goals = run.Screens.GetScreen(LiveStageGoal)!;
        // Hides the list while its screen stays active. Back must then pass it over and ask to
        // quit, which the tap below declines.
        goals.SetActive(false);
        Back();
        Assert.True(goals.Screen.IsActive);
        run.Game.Tap("いいえ");
        run.Settle();

        goals.SetActive(true);
        Back();
        Assert.False(goals.Screen.IsActive);
    }

    private void Back()
    {
        run.Game.Back();
        run.Settle();
    }
}
