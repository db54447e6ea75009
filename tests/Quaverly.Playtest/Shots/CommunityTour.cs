/*
 * Shoots the social screens in three sessions. The first two are short and cover refusals: a vote
 * without tickets and a profile without charts. Each ends when its method returns, so its account
 * setup stays apart from the long session that follows. That one visits a profile, its ranking,
 * the profile editor and titles, the overall rankings, and a vote up to its confirmation.
 */
using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Home.Votes;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>Profiles, titles, rankings and the vote.</summary>
public sealed class CommunityTour : Tour
{
    public override void Walk(Album album)
    {
        VoteWithoutTickets(album);
        ProfileWithoutCharts(album);
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        var others = game.OtherPlayers();
        // The same player stands in both lists, and is the one whose profile is opened below.
        game.Befriend([others[3]], [others[3]]);
        // Tickets for the vote at the end of the walk, the opposite of VoteWithoutTickets, which
        // sets the count to 0.
        game.Arrange(player => player.Items.Add(ItemIds.VotingTicket, 12));

        // Shared data tells the profile screen whom to show. With useModel false, the player is
        // given by userId, so both are set before opening.
        var data = ScreenManager.Data<ProfileController.Data>();
        (data.useModel, data.userId) = (false, others[3]);
        game.Open(ScreenName.Profile);
        game.WaitSeconds(1);
        album.Take(game, ScreenName.Profile);
        game.Tap("Button Ranking");
        game.WaitFor(ScreenName.RankingPlayer);
        game.WaitSeconds(1.5);
        album.Take(game, ScreenName.RankingPlayer);
        // Steps back one screen at a time and waits for each to go, so that the second Back meets
        // the profile and not the ranking.
        game.Back();
        game.WaitForGone(ScreenName.RankingPlayer);
        game.Back();
        game.WaitForGone(ScreenName.Profile);

        game.Open(ScreenName.ProfileModify);
        game.WaitSeconds(1);
        album.Take(game, ScreenName.ProfileModify);
        game.Tap("Button ShowTitleList");
        game.WaitFor(ScreenName.ProfileTitleSelection);
        game.WaitSeconds(1.5);
        album.Take(game, ScreenName.ProfileTitleSelection);
        game.Back();
        game.WaitForGone(ScreenName.ProfileTitleSelection);
        game.Back();
        game.WaitForGone(ScreenName.ProfileModify);

        game.Tap("Button Ranking");
        game.WaitFor(ScreenName.RankingTop);
        game.WaitSeconds(1);
        album.Take(game, ScreenName.RankingTop);
        game.Tap("Button Music");
        game.WaitFor(ScreenName.RankingMusic);
        game.WaitSeconds(2);
        album.Take(game, ScreenName.RankingMusic);
        game.Back();
        game.WaitFor(ScreenName.RankingTop);
        game.Tap("Button UnitPower");
        game.WaitFor(ScreenName.RankingUnitPower);
        game.WaitSeconds(2);
        album.Take(game, ScreenName.RankingUnitPower);

        // The vote is reached by a change away from whatever screen is current, and the change is
        // awaited to its end before the controller is looked for.
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.VoteTop));
        var vote = game.WaitFor<VoteTopController>();
        game.WaitSeconds(1.5);
        // Picks the first two rows, or fewer if the list is shorter, with a pause after each tap
        // so that the choice can show.
        foreach (var row in vote.VoteListChildrenManager.Children.Take(2))
        {
            game.Tap(row.Button);
            game.WaitSeconds(0.6);
        }

        album.Take(game, ScreenName.VoteTop);
        game.Tap("Button Vote");
        game.WaitFor(ScreenName.VoteConfirm);
        game.WaitSeconds(1);
        album.Take(game, ScreenName.VoteConfirm);
    }

    /// <summary>A player who has published no chart: the chart button is grey and says so.</summary>
    private static void ProfileWithoutCharts(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        // The authors of published charts are read on the server, then taken out of the other
        // players, and the first one left is shown. With others 5, 6 and 7 and authors 5 and 9,
        // that is 6. First throws if every other player has published.
        var authors = game.OnServer(player => new MakerCharts(player.Db).Published().Select(chart => chart.PlayerId));
        var data = ScreenManager.Data<ProfileController.Data>();
        (data.useModel, data.userId) = (false, game.OtherPlayers().Except(authors).First());
        game.Open(ScreenName.Profile);
        game.WaitSeconds(1);
        game.Tap("Button EditMode");
        game.WaitForText("公開中の譜面データはありません");
        album.Take(game, ScreenName.Profile, "no-charts", settleSeconds: 0.3);
    }

    /// <summary>Every ticket spent: the vote says so as it opens.</summary>
    private static void VoteWithoutTickets(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        // Set outright to 0 rather than subtracted from, so the starting count does not matter,
        // and done before the vote opens, because the message comes up on opening.
        game.Arrange(player => player.Items[ItemIds.VotingTicket] = 0);
        game.WaitFor(ScreenName.Home, 60);
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.VoteTop));
        game.WaitForText("投票券を所持していません。");
        album.Take(game, ScreenName.VoteTop, "no-tickets", settleSeconds: 0.3);
    }
}
