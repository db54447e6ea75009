/*
 * Walks one player from the title screen through the handover of a prepared account to the chart
 * maker. The server offers the same account until it is taken over and none afterwards. The client
 * then loads its data again to become that player. Home first plays the editor's introduction,
 * which has to be watched before the editor's button leads on to its top screen.
 */
using Quaverly.Game.Editor.Top;
using Quaverly.Game.Home;
using Quaverly.Game.Story;
using Quaverly.LocalServer.Population;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Editor;

/// <summary>The level-10 player that the stand-in server keeps for trying the chart maker.</summary>
public sealed class SampleAccountTests
{
    [Fact]
    public void TheLevel10PlayerIsTakenOverOnceFromTheTitleAndOpensTheChartMakerFromHome()
    {
        // Past the sample point event, whose ranking keeps the editor shut while it runs.
        using var game = new GameDriver(ScreenName.Title, now: SharedContent.Settings.Today.AddDays(14).AddHours(12));
        var account = game.Server.Game.OpenSampleAccount()!;
        Assert.Equal(account, game.Server.Game.OpenSampleAccount());
        // Reads the player inside a server transaction, so level and tickets are checked where
        // they are stored, before any client has logged in to the account.
        Assert.Equal((SampleAccount.Level, 3), game.Server.Game.Transact(db =>
        {
            var player = db.Player(account.PlayerId);
            return (player.Lv, player.Items[ItemIds.UploadTicket]);
        }));

        game.WaitFor(ScreenName.Title);
        game.Await(GameData.InitializeData());
        game.Open(ScreenName.ModelChangeInput);
        game.Fill("Field PlayerId", $"{account.PlayerId}");
        game.Fill("Field Code", account.HandoverCode);
        game.Tap("Button OK");
        game.Tap("はい");
        game.WaitForText("完了しました。");
        game.Tap("O K");
        // The dialog has to be gone before the data is loaded again, since the checks below expect
        // the client to have settled as the new player.
        game.WaitUntil(() => !game.Shows(ScreenName.ModelChangeInput));
        game.Await(GameData.InitializeData());
        Assert.Equal((account.PlayerId, SampleAccount.Level), (Player.Model.id, Player.Model.lv));
        Assert.False(Player.IsTutorial);
        // Once the account is taken over it is no longer on offer, so the server returns null
        // rather than a second copy.
        Assert.Null(game.Server.Game.OpenSampleAccount());

        game.Open(ScreenName.Home);
        var home = game.WaitFor<HomeController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.Home));
        // The introduction starts a while after Home has settled. Tapping the button earlier would
        // run into the story that is about to open.
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, 10, "the editor's introduction");
        ChartMakerRoadTests.WatchTheTutorial(game);
        game.Tap(home.ButtonEditMode);
        game.WaitFor<EditModeTopController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeTop));
    }
}
