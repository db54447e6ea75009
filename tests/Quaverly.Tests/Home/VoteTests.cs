/*
 * Plays the vote screen from the home screen against a server whose ticket count the tests
 * arrange. GiveTickets changes the player on the server, so it must run before Open for the screen
 * to show the tickets. Open waits until the rows exist, and Choose taps one and lets it settle.
 * Tests of malformed answers install their rewrite before Open, because the screen reads its votes
 * while opening.
 */
using Quaverly.Game.Home.Votes;
using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Home;

public sealed class VoteTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a restart hands back another driver, and Dispose must then release
    /// that one.
    /// </summary>
    private GameDriver game = new(ScreenName.Home);

    public VoteTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRequiredCandidatesAreChosenAndEachReceivesTheTicketsSpentWhichARestartStillShows()
    {
        GiveTickets(7);
        var screen = Open();
        var rows = screen.VoteListChildrenManager.Children;
        Assert.Equal("x7", screen.TextVoteTicket.Text);
        Assert.All(rows, row => Assert.Equal("0", row.TextVotedCount.Text));

        // One candidate is not enough to vote; the button unlocks at the second.
        Choose(rows[0]);
        Assert.False(screen.ButtonVote.Interactable);
        Choose(rows[3]);
        Assert.True(screen.ButtonVote.Interactable);
        // With two already chosen a third tap is ignored, so the selection stays rows 0 and 3 in
        // the order of tapping.
        Choose(rows[1]);
        Assert.Equal([rows[0].GetModel(), rows[3].GetModel()], screen.SelectedVoteModels);
        // Tapping a chosen row drops it, and the remaining one moves up: row 3 goes from number 2
        // to 1, and row 2 then becomes number 2.
        Choose(rows[0]);
        Assert.Equal(("1", false), (rows[3].TextSelectedCount.Text, rows[0].ImageSelectedCount.IsActive));
        Choose(rows[2]);
        Assert.Equal(("1", "2"), (rows[3].TextSelectedCount.Text, rows[2].TextSelectedCount.Text));

        game.Tap("Button Vote");
        var confirm = game.WaitFor<VoteConfirmController>();
        Assert.Equal((1, 7), ((int)confirm.Slider.Min, (int)confirm.Slider.Max));
        Assert.Equal(2, confirm.Container.Children.Count);
        // Nine steps up would pass the seven tickets held, so the slider must stop at 7. Taking 2
        // away leaves the 5 that are sent.
        for (var i = 0; i < 9; i++)
            confirm.AddVote(1);
        Assert.Equal(7, (int)confirm.Slider.Value);
        confirm.AddVote(-2);
        game.Tap(confirm.ButtonVote);
        game.WaitForText("投票しました。");
        game.WaitForGone(ScreenName.VoteConfirm);

        var sent = game.Requests.Last(request => request.Path == "vote/decision").Fields;
        var (third, second) = (rows[3].GetModel().vote_item_id, rows[2].GetModel().vote_item_id);
        // The ids go out in the order of selection, not of the list, so row 3 comes before row 2.
        Assert.Equal(("5", $"{third}", $"{second}"), (sent["vote_count"], sent["vote_item_id[0]"], sent["vote_item_id[1]"]));
        // Both candidates receive the full 5 votes while only 5 tickets are spent, not 10: 7 − 5 =
        // 2.
        Assert.Equal(("x2", "5", "5", "0"), (screen.TextVoteTicket.Text, rows[3].TextVotedCount.Text,
            rows[2].TextVotedCount.Text, rows[0].TextVotedCount.Text));
        Assert.Empty(screen.SelectedVoteModels);
        Assert.False(screen.ButtonVote.Interactable);

        // The new session has to fetch its figures again, which shows that the vote was stored and
        // not merely drawn on the old screen.
        game = game.Restart(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        screen = Open();
        Assert.Equal("x2", screen.TextVoteTicket.Text);
        Assert.Equal("5", screen.VoteListChildrenManager.Children[3].TextVotedCount.Text);
    }

    [Fact]
    public void ARefusedDecisionKeepsTheSelectionAndThePopupAndTheButtonUnlocks()
    {
        GiveTickets(3);
        var screen = Open();
        var rows = screen.VoteListChildrenManager.Children;
        Choose(rows[0]);
        Choose(rows[1]);
        game.Tap("Button Vote");
        var confirm = game.WaitFor<VoteConfirmController>();
        // The tickets vanish on the server while the popup is open. The game still believes it has
        // 3 and sends the vote, which the server refuses.
        GiveTickets(-3);
        game.Tap(confirm.ButtonVote);
        // Waiting for the request first keeps the checks below from passing merely because nothing
        // has been sent yet.
        game.WaitUntil(() => game.Requests.Any(request => request.Path == "vote/decision"));
        game.WaitSeconds(1.5);
        while (game.Shows(ScreenName.Dialog))
        {
            game.Tap("Ok Button");
            game.WaitSeconds(0.5);
        }

        Assert.False(game.Sees("投票しました。"));
        Assert.True(game.Shows(ScreenName.VoteConfirm));
        Assert.True(confirm.ButtonVote.Interactable);
        Assert.Equal(2, screen.SelectedVoteModels.Count);
        // Holds only if the server's count is 0: the refused vote took nothing below the 3 removed
        // above.
        Assert.Equal(3, game.OnServer(player => player.Items[ItemIds.VotingTicket]) + 3);
    }

    [Fact]
    public void WithoutTicketsNoCandidateIsChosenAndALongPressShowsACandidate()
    {
        var screen = Open();
        // The notice appears on opening, before any row is touched.
        game.WaitForText("投票券を所持していません。");
        var row = screen.VoteListChildrenManager.Children[0];
        Choose(row);
        Assert.Empty(screen.SelectedVoteModels);

        // A long press works without tickets, as it shows the candidate instead of choosing it.
        game.LongPress(row.Button);
        var detail = game.WaitFor<RewardDetailController>();
        Assert.Equal("投票詳細", detail.TextHeader.Text);
        Assert.Equal(row.GetModel().MasterVoteItem!.name, detail.Sheet.TextName.Text);
    }

    [Fact]
    public void WithNoVoteRunningTheScreenIsNotOpenedAndThePlayerIsToldWithoutAFault()
    {
        // Emptying the master table leaves no vote for the screen to open on. The change is then
        // started without being awaited, so the test can watch for the notice itself.
        QuorinMasterData.Tables.voteInfo.Clear();
        game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.VoteTop).Forget();
        game.WaitForText("投票期間外です。");
        game.WaitSeconds(1);

        // The game driver fails the test on any fault that the game reports.
        Assert.False(game.Shows(ScreenName.VoteTop));
        Assert.True(game.IsSettledOn(ScreenName.Home));
    }

    [Fact]
    public void TheVoteBannerLeadsToTheVote()
    {
        var home = game.Screens.GetScreen<Game.Home.HomeController>()!;
        // Single also demands that the master data hold exactly one vote banner.
        var banner = QuorinMasterData.Tables.banner.Single(row => row.kind == (int)Game.Home.Banners.BannerKind.Vote);
        game.Await(home.OnClick(banner));
        game.WaitFor(ScreenName.VoteTop);
    }

    [Fact]
    public void ElementsOfTheVotesThatAreNoRowsAreLeftOutAndTheOthersShow()
    {
        // The candidate is picked by table position, but the rows are compared in the order of
        // their order column, so the expected list is sorted before the 6 is placed.
        var candidate = QuorinMasterData.Tables.voteItem[1].id;
        game.Rewrite("vote/info", "data", $$"""
            {"vote_ticket": 4, "votes": [null, 1, "七", [], {}, {"vote_item_id": {{candidate}}, "vote_count": 6}]}
            """);

        var screen = Open();

        Assert.Equal("x4", screen.TextVoteTicket.Text);
        var counts = screen.VoteListChildrenManager.Children.Select(row => row.TextVotedCount.Text).ToList();
        var candidates = QuorinMasterData.Tables.voteItem.OrderBy(item => item.order);
        Assert.Equal([.. candidates.Select(item => item.id == candidate ? "6" : "0")], counts);
    }

    /// <summary>
    /// The figures are text, a number beyond the int range, a negative and an array. Each stands in
    /// three places: the tickets and the first count read as 0, and a row with such an id is
    /// dropped with its 5 votes. The sound row after them still shows 6.
    /// </summary>
    [Theory]
    [InlineData("\"many\"")]
    [InlineData("9e12")]
    [InlineData("-3")]
    [InlineData("[2]")]
    public void AFigureOfTheVotesThatCannotBeReadCostsOnlyItself(string figure)
    {
        var (first, second) = (QuorinMasterData.Tables.voteItem[0].id, QuorinMasterData.Tables.voteItem[1].id);
        game.Rewrite("vote/info", "data", $$"""
            {"vote_ticket": {{figure}}, "votes": [{"vote_item_id": {{first}}, "vote_count": {{figure}}},
            {"vote_item_id": {{figure}}, "vote_count": 5}, {"vote_item_id": {{second}}, "vote_count": 6}]}
            """);

        var screen = Open();

        Assert.Equal("x0", screen.TextVoteTicket.Text);
        var counts = screen.VoteListChildrenManager.Children.Select(row => row.TextVotedCount.Text).ToList();
        var candidates = QuorinMasterData.Tables.voteItem.OrderBy(item => item.order);
        Assert.Equal([.. candidates.Select(item => item.id == second ? "6" : "0")], counts);
        Assert.False(game.Sees("通信エラー"));
    }

    private void GiveTickets(int count) => game.Arrange(player => player.Items.Add(ItemIds.VotingTicket, count));

    private VoteTopController Open()
    {
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.VoteTop));
        var screen = game.WaitFor<VoteTopController>();
        // The screen can be up before its rows are, so tests that index Children need this wait.
        game.WaitUntil(() => screen.VoteListChildrenManager.Children.Count == screen.VoteCollection.Count);
        return screen;
    }

    private void Choose(VoteList row)
    {
        game.Tap(row.Button);
        game.WaitSeconds(0.6);
    }
}
