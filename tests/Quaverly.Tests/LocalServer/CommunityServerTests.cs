/*
 * Drives the player's social calls through the client models against the local server: following,
 * profile search, names and introductions, voting, and rankings. Each test logs in, then passes a
 * model's ApiManager to Accepted, which hands back the reply, or to Refused, which names the text
 * expected in the refusal. Game.Arrange changes the server's state directly and Game.OnServer
 * reads it, so a test can compare what the client was told with what the server holds.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Home.Ranking;
using Quaverly.Game.Home.Votes;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class CommunityServerTests : ServerJourney
{
    [Fact]
    public void UnfollowingNeedsAFollowAndTheFollowLimitHolds()
    {
        LogIn();
        var others = Game.OtherPlayers();
        Game.Arrange(player =>
        {
            // Only the places still open are filled, so the list ends exactly at the limit: with a
            // limit of 50 and 3 followed, 47 are added. The sample must hold more other players
            // than the limit, or no stranger is left below.
            var room = QuorinMasterData.FollowLimit() - player.Follows.Followed.Count;
            foreach (var id in others.Except(player.Follows.Followed).Take(room))
                player.Follows.Follow(id);
        });
        var followed = Game.OnServer(player => player.Follows.Followed);
        var stranger = new FriendModel { user_id = others.Except(followed).First() };
        // The stranger is neither followed nor a follower, so each call fails for its own reason:
        // the full list, no follow to end, and no follower to remove.
        Refused("上限", stranger.ApiManager, it => it.FriendFollow());
        Refused("フォローしていません", stranger.ApiManager, it => it.FriendUnfollow());
        Refused("フォローされていません", stranger.ApiManager, it => it.FriendUnfollower());
        // The manager is kept in a variable because its Code is read after the refusal.
        var search = new FriendModel().ApiManager;
        Refused("見つかりません", search, it => it.FriendSearch("0"));
        Assert.Equal(ResultCode.NotFound, search.Code);

        var friend = new FriendModel { user_id = followed[0] };
        // Ending one follow frees one place, so the follow that was refused for the limit now
        // passes. The order of these two calls matters.
        Accepted(friend.ApiManager, it => it.FriendUnfollow());
        Accepted(stranger.ApiManager, it => it.FriendFollow());
        Assert.DoesNotContain(followed[0], Game.OnServer(player => player.Follows.Followed));
    }

    [Fact]
    public void AProfileCountsOnlyThePlayersPublishedCharts()
    {
        LogIn();
        // Counted before any chart is moved. The move below touches only a withdrawn chart, so the
        // author's count stays right.
        var charts = Game.OnServer(player => new MakerCharts(player.Db).Published().GroupBy(chart => chart.PlayerId)
            .ToDictionary(group => group.Key, group => group.Count()));
        var (author, count) = charts.First();
        // Charts of every status are read here, so the two players picked next have no chart at
        // all, not merely none published.
        var authors = Game.OnServer(player => player.Db.Query<int>("SELECT PlayerId FROM MakerCharts"));
        var (withdrawn, nobody) = Game.OtherPlayers().Except(authors).ToList() is [var first, var second, ..]
            ? (first, second)
            : throw new InvalidOperationException("Every other player has a chart");
        // Hands the oldest withdrawn chart to a player who had none. A count that ignored the
        // status would then give 1 for that player instead of 0. The sample needs a withdrawn
        // chart, since MIN over no rows is NULL and matches nothing.
        Game.Arrange(player => player.Db.Execute(
            $"""
            UPDATE MakerCharts SET PlayerId = @withdrawn
            WHERE Id = (SELECT MIN(Id) FROM MakerCharts WHERE Status = {MakerChart.Withdrawn})
            """,
            new { withdrawn }));

        foreach (var (id, expected) in new[] { (author, count), (withdrawn, 0), (nobody, 0) })
        {
            var found = Accepted(new FriendModel().ApiManager, it => it.FriendSearch($"{id}"));
            Assert.Equal((id, expected), (found.user_id, found.music_score));
        }
    }

    [Fact]
    public void NobodyFollowsAPlayerWhoseFollowersAreFull()
    {
        LogIn();
        var stranger = Game.OtherPlayers().Except(Game.OnServer(player => player.Follows.Followed)).First();
        Game.Arrange(player =>
        {
            // Fills the stranger's followers to the limit by writing rows directly. The fans are
            // bare ids from 1,000,000 up, with no player rows made for them.
            var room = QuorinMasterData.FollowerLimit() - player.Db.Player(stranger).Follows.Followers.Count;
            foreach (var fan in Enumerable.Range(1_000_000, room))
                player.Db.Execute("INSERT INTO Follows VALUES (@fan, @stranger, @Now)", new { fan, stranger, player.Db.Now });
        });

        // The longer text tells the other player's full follower list from the caller's own follow
        // limit, whose refusal also speaks of 上限.
        Refused("相手のフォロワーが上限", new FriendModel { user_id = stranger }.ApiManager, it => it.FriendFollow());
        Assert.DoesNotContain(stranger, Game.OnServer(player => player.Follows.Followed));
    }

    [Fact]
    public void NamesAndIntroductionsAreRefusedWhenEmptyTooLongOrHoldingControlCharactersAndKeptAsTyped()
    {
        LogIn();
        var api = User.ApiManager;
        // Blanks alone count as empty, 17 characters are one too many, and a line break is refused
        // like any other control character.
        foreach (var (name, reason) in new[]
        {
            ("", "入力してください"), ("  ", "入力してください"), (new string('あ', 17), "16文字以内"),
            ("ひな\u0007た", "使用できない文字"), ("ひな\nた", "使用できない文字"),
        })
            Refused(reason, api, it => it.ProfileSetName(name));

        // A lone line break counts as empty here, though line breaks between text are accepted
        // below.
        foreach (var (profile, reason) in new[]
        {
            ("", "入力してください"), ("\n", "入力してください"), (new string('あ', 201), "200文字以内"),
            ("よろしく\u001b[31m", "使用できない文字"),
        })
            Refused(reason, api, it => it.ProfileSetProfile(profile));

        Assert.Equal(Game.OnServer(player => (player.Name, player.Profile)), (User.name, User.profile));
        // Outer spaces, a blank line and markup must come back unchanged, so trimming or escaping
        // on either side would fail the test.
        const string Name = " <b>ひなた</b> ", Profile = "  一行目\n\n<color=red>二行目</color>  ";
        Assert.Equal(Name, Accepted(api, it => it.ProfileSetName(Name)).name);
        Assert.Equal(Profile, Accepted(api, it => it.ProfileSetProfile(Profile)).profile);
        Assert.Equal((Name, Profile), Game.OnServer(player => (player.Name, player.Profile)));
        // Sixteen characters are the longest name accepted, one fewer than the name refused above.
        Assert.Equal(new string('あ', 16), Accepted(api, it => it.ProfileSetName(new string('あ', 16))).name);
    }

    [Fact]
    public void ADecisionCostsItsCountAndNeedsTheRequiredDistinctCandidatesOfTheRunningVote()
    {
        LogIn(player => player.Items.Add(ItemIds.VotingTicket, 10));
        var vote = VoteApiManager.RunningVote()!;
        var api = new VoteApiManager();
        // VoteInfo fills the manager's VoteCollection, so the candidate ids can be read only after
        // it.
        Accepted(api, it => it.VoteInfo());
        var ids = api.VoteCollection.Select(candidate => candidate.vote_item_id).ToArray();
        // With no spare candidate, taking one more than required would return just the required
        // number and the refusal below would not come.
        Assert.True(ids.Length > vote.required_count);

        Refused("同じ投票対象", api, it => it.VoteDecision(1, [ids[0], ids[0]]));
        Refused("投票対象の数", api, it => it.VoteDecision(1, [.. ids.Take(vote.required_count + 1)]));
        Refused("不足", api, it => it.VoteDecision(11, [.. ids.Take(vote.required_count)]));
        // The count is paid once but given to each chosen candidate: 4 and then 3 tickets leave 3
        // of the 10.
        Accepted(api, it => it.VoteDecision(4, [.. ids.Take(vote.required_count)]));
        Accepted(api, it => it.VoteDecision(3, [.. ids.Skip(1).Take(vote.required_count)]));

        Assert.Equal(3, api.VoteCollection.voteTicket.Value);
        // Two candidates are required. The first decision gives 4 each to the first and second,
        // the next gives 3 each to the second and third, so the second holds 7.
        Assert.Equal([4, 7, 3, 0], api.VoteCollection.Take(4).Select(candidate => candidate.vote_count.Value));

        // One second past the end closes the vote, although 3 tickets are left to pay with.
        Game.Time.Now = DateTimeUtility.StrToDateTime(vote.end_date).AddSeconds(1);
        Refused("投票期間外", api, it => it.VoteDecision(1, [.. ids.Take(vote.required_count)]));
    }

    [Fact]
    public void RanksStartAt1AndTheRecordOfAPlayerWithoutScoresHasNoRanks()
    {
        LogIn();
        var record = new RankingPlayerCollection();
        Accepted(record.ApiManager, it => it.RankingPrivate(User.id));
        Assert.True(record.unit_ranking >= 1);
        // Zero stands for no rank, and the record still has a row for each song in the master
        // data.
        Assert.All(record._musicCollection, song => Assert.Equal(0, song.ranking_easy));
        Assert.Equal(QuorinMasterData.Tables.music.Count, record._musicCollection.Count);

        var power = new RankingUnitPowerCollection();
        Accepted(power.ApiManager, it => it.RankingPower());
        Assert.Equal(1, power._topCollection[0].ranking);
        // The player's own record and the power ranking must give the same place.
        Assert.Equal(record.unit_ranking, power._playerCollection.Single(row => row.user_id == User.id).ranking);

        var past = Accepted(new Game.Events.EventStatusModel().ApiManager, it => it.PastEvents());
        Assert.Equal(PastEventRows.Ranked, past.event_ids);
    }
}
