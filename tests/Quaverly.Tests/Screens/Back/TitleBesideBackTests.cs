/*
 * Opens event results and an ordinary screen in wide, 4:3 and square windows and compares where
 * the title and the back button lie on the screen. Both tests end in AssertBeside, which needs the
 * back panel loaded and the title already laid out.
 */
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.Game.Screens.Back;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Screens.Back;

/// <summary>Where back is on, the screen's title stands beside the button and not under it, in any window.</summary>
public sealed class TitleBesideBackTests
{
    [Theory]
    [InlineData(ScreenName.Event02LiveResult, 1138, 640)]
    [InlineData(ScreenName.Event02LiveResult, 960, 720)]
    [InlineData(ScreenName.Event02LiveResult, 1000, 1000)]
    [InlineData(ScreenName.EventMedleyLiveResult, 1138, 640)]
    [InlineData(ScreenName.EventMedleyLiveResult, 960, 720)]
    [InlineData(ScreenName.EventMedleyLiveResult, 1000, 1000)]
    public void AnEventLivesResultKeepsBackAndItsTitleBesideIt(ScreenName result, int width, int height)
    {
        using var game = new GameDriver(GameDriver.NoScreen);
        // The window is sized before the result opens, so its layout is worked out for this size.
        Display.Size = new Vector2(width, height);
        game.LogIn();
        // Gives the result screen somewhere to go back to, as it is opened here without walking
        // through the event's screens.
        ScreenHistory.PushHistory(ScreenName.Home, ScreenName.Event02Top);
        if (result == ScreenName.Event02LiveResult)
            game.ShowEventResult(30, 400_000, 6, [1, 2, 3, 0, 0, 0], average: 23, ratioLife: 0.85f);
        else
            ShowMedleyResult(game);
        game.WaitSeconds(1);

        var sheet = result == ScreenName.Event02LiveResult
            ? game.Screens.GetScreen<Event02LiveResultController>()!.Sheet
            : game.Screens.GetScreen<EventMedleyLiveResultController>()!.Sheet;
        Assert.Equal("ライブ結果", sheet.ScreenTitle.ShownText);
        AssertBeside(game, sheet.ScreenTitle);
    }

    [Theory]
    [InlineData(1138, 640)]
    [InlineData(960, 720)]
    [InlineData(1000, 1000)]
    public void TheHeadersTitleStandsBesideTheBackButton(int width, int height)
    {
        using var run = new FrameworkRun();
        Display.Size = new Vector2(width, height);
        run.Go(ScreenName.CharacterTop, ScreenName.CharacterCardList);

        var title = run.Screens.GetScreen<BackButtonPanelController>()!.TextTitle;
        Assert.Equal("CharacterCardListの画面", title.ShownText);
        AssertBeside(run.Game, title);
    }

    private static void AssertBeside(GameDriver game, Label title)
    {
        var back = game.Screens.GetScreen<BackButtonPanelController>()!.ButtonBack;
        Assert.True(game.CanTap(back), "The back button is not there to be tapped.");
        // Text that overflows would reach beyond its node's rectangle, and the comparison below
        // would miss an overlap, so the title has to fit first.
        Assert.True(title.Node.IsActiveInHierarchy && !title.Overflows);
        var (words, button) = (title.Node.ScreenRect, back.Node.ScreenRect);
        Assert.False(words.Overlaps(button), $"{words} {button}");
    }

    /// <summary>
    /// Fills the data object that the medley result screen reads, then opens the screen, so every
    /// value must be set before Open. It takes the tables from QuorinMasterData and therefore runs
    /// after the login. First throws if the running medley event has no link or its medley no row.
    /// </summary>
    private static void ShowMedleyResult(GameDriver game)
    {
        var master = QuorinMasterData.Tables;
        var shown = ScreenManager.Data<EventMedleyLiveResultController.Data>();
        shown.masterStageMedley = master.stageMedley.First(row =>
            row.id == master.eventMedley.First(link => link.event_id == EventLiveRows.RunningMedley).medley_id);
        (shown.stageDifficulty, shown.leaderCardId) = ((int)StageDifficulty.Hard, master.card[0].id);
        shown.liveStageResultData = new LiveStageResultData
        {
            totalScore = 400_000,
            fullCombo = 10,
            maxCombo = 10,
            hitRanksCounts = [10, 0, 0, 0, 0, 0],
            isClear = true,
        };
        game.Open(ScreenName.EventMedleyLiveResult);
    }
}
