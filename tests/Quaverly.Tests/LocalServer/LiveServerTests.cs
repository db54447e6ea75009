/*
 * Plays lives from start to finish against the local server and checks their cost, rewards,
 * records and refusals. Starting a live spends AP and opens it; a finish or a game over closes it,
 * and retries and continues need one that is open. Stage, Play and Finish wrap the common calls,
 * while tests that need boosters, tickets or videos send the start themselves. Expected figures
 * build on one another, so a change to a starting balance or a stage's cost moves several of them.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.Shop;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class LiveServerTests : ServerJourney
{
    // Stages that cost 8 AP, but for the second, at 10, and the campaign's, at 4.
    private const int Easy = 20, Normal = 21, CampaignEasy = 30, EventEasy = 10;
    private const int GuestId = 100_001;

    private static readonly int[] Judgements = [1, 2, 3, 4, 5, 6];

    [Fact]
    public void AClearPaysOnceAndRewardsEachGoalOnce()
    {
        LogIn();
        var goal = GoalOf(Easy);
        // Normal stays locked until Easy has been cleared; the last line of the test plays it.
        Refused("まだプレイできません", Stage(Normal), api => api.LivestagePlaygame(0, 0, 0, 0, 0, 0));
        Assert.Equal(42, Accepted(Stage(Easy), api => api.LivestagePlaygame(0, 0, 1, 0, 0, 1)).stamina);
        // An unknown guest, a unit without enough cards, and a combo of 10 where 9 is the full
        // combo. None of these refusals closes the live, so the valid finish below still goes
        // through.
        Refused("見つかりません", Stage(Easy), api => api.LivestageFinishgame(1, 5, 1, 9, 9, Judgements, []));
        Refused("足りません", Stage(Easy), api => api.LivestageFinishgame(2, GuestId, 1, 9, 9, Judgements, []));
        Refused("正しくありません", Stage(Easy), api => api.LivestageFinishgame(1, GuestId, 1, 9, 10, Judgements, []));

        // The plain worth is 32 experience and 400 coins. A fifth more gives 480 coins, and 38.4
        // experience doubled and cut to a whole number gives 76. AP goes from 42 to 93 with the
        // new bar of 51.
        var reply = Accepted(Stage(Easy), api => Finish(api, goal.score_b, goal.combo_c));

        // Rank B adds a fifth to 8 AP's worth; the boosters double experience and drops; level 2 adds a bar of 51.
        Assert.Equal((2, 76, 100_480, 93), (User.lv, User.exp.Value, User.money.Value, User.stamina.Value));
        Assert.Equal((9, 4, 0), (User.characters[0].exp, reply.rewards.Count, reply.eventPoint.total_point));
        // Four of these eight are the reply's own rewards. The other four come only once, as the
        // second finish adds nothing beyond its rewards.
        Assert.Equal(4 + 2 + 1 + 1, Game.OnServer(player => player.Presents.Count));
        // The accepted finish closed the live, so even a better result cannot be sent for it.
        Refused("プレイ中のライブがありません", Stage(Easy), api => Finish(api, goal.score_s, goal.combo_s));

        Play(Easy);
        // A finish sent again in the background also closes an open live. Its score reaches only a
        // goal already rewarded, and guest 0 means that nobody helped.
        reply = Accepted(Stage(Easy), api => api.BackgroundRetryFinishgame(1, 0, goal.score_c, 99, 1, Judgements, []));
        Assert.Equal(8 + reply.rewards.Count, Game.OnServer(player => player.Presents.Count));

        LogInAgain();
        var record = Stage(Easy).Model;
        // The better score and combo of the first finish stay, while the clear count rises to 2.
        Assert.Equal((goal.score_b, goal.combo_c, 2), (record.score, record.combo, record.clear));
        Assert.Equal(4, User.liveItems.GetItemNum(ItemKind.LiveStageExp));
        Assert.True(Play(Normal).status);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALiveThatLostAllLifeEarnsHalfAndSetsNoRecord(bool isPractice)
    {
        LogIn(player => player.FreeJewels = 20);
        Play(Easy);
        if (isPractice)
        {
            // A practice finish counts as a lost live even with life left; the other case loses
            // its life and pays to continue.
            Accepted(Stage(Easy), api => api.LivestageFinishpractice(1, GuestId, 100, 9, 9, life: 1, Judgements, []));
        }
        else
        {
            var paid = Accepted(Stage(Easy), api => api.LivestageStonecontinue());
            // Free jewels are spent first: all 20 are gone before the purchased ones make up the
            // rest.
            Assert.Equal((true, 470, 0), (paid.status, paid.jewel, paid.freeJewel));
            Accepted(Stage(Easy), api => Finish(api, score: 100, combo: 9));
        }

        // Half of the plain 32 experience and 400 coins, with no addition for rank.
        Assert.Equal((16, 100_200), (User.exp.Value, User.money.Value));
        Assert.Equal((0, 0), Game.OnServer(player => (player.Stages.Find(Easy)!.Clear, player.Presents.Count)));
    }

    [Fact]
    public void OnlyAnOpenLiveIsRetriedOrContinued()
    {
        // 49 jewels in all are too few for a continue, and no coin booster is left for the first
        // refusal.
        LogIn(player => (player.FreeJewels, player.PaidJewels, player.Items[ItemIds.CoinBooster]) = (30, 19, 0));
        var stage = Stage(CampaignEasy);
        Refused("コインブースターが不足", stage, api => api.LivestagePlaygame(0, 0, 1, 1, 1, 1));
        Refused("イベント期間外", stage, api => api.LivestagePlaygame(0, useEventTicket: 1, 0, 0, 0, 0));
        Refused("ありません", stage, api => api.LivestageRetrygame(0, 0, 0, 0, 0, 0));

        Play(CampaignEasy);
        // A retry is charged like a new start: 50 AP less 4 for the play and 4 for the retry
        // leaves 42.
        Assert.Equal(42, Accepted(stage, api => api.LivestageRetrygame(0, 0, 0, 0, 0, 0)).stamina);
        Refused("ジュエルが不足", stage, api => api.LivestageStonecontinue());
        // Watching an advertisement costs no jewels, so it works where the paid continue failed,
        // but only once in a live.
        Assert.True(Accepted(stage, api => api.LivestageAdscontinue()).status);
        Refused("1回だけ", stage, api => api.LivestageAdscontinue());
        Accepted(stage, api => api.LivestageGameover());
        Refused("ありません", stage, api => Finish(api, score: 100, combo: 9));
    }

    [Fact]
    public void ApComesBackWithTheClockOrForJewels()
    {
        // One AP short of the stage's 8.
        LogIn(player => player.Ap = 7);
        Refused("APが不足", Stage(Easy), api => api.LivestagePlaygame(0, 0, 0, 0, 0, 0));

        // With one AP every 300 seconds, 450 seconds bring the eighth AP and leave 150 over. Those
        // are not lost when the AP is spent, so another 150 seconds bring the next one.
        Game.Time.Now += TimeSpan.FromSeconds(450);
        Assert.Equal(0, Play(Easy).stamina);
        Game.Time.Now += TimeSpan.FromSeconds(150);
        Assert.Equal(1, Game.OnServer(player => player.Ap));

        Accepted(User.ApiManager, api => api.ApHealing());
        // Healing adds a whole bar of 50 to the 1 AP left, which may go above the maximum. Being
        // above it then refuses a second healing.
        Assert.Equal((51, 3450), (User.stamina.Value, User.point.Value));
        Refused("いっぱい", User.ApiManager, api => api.ApHealing());

        Play(Easy);
        // A day would bring far more than is missing from 43, but recovery by the clock stops at
        // 50.
        Game.Time.Now += TimeSpan.FromDays(1);
        Assert.Equal(50, Game.OnServer(player => player.Ap));
    }

    [Fact]
    public void AnEventSongEarnsPointsAndTheirRewards()
    {
        LogIn();
        Accepted(Stage(EventEasy), api => api.LivestagePlaygame(0, useEventTicket: 1, 0, 0, 0, 0));

        var reply = Accepted(Stage(EventEasy), api => api.LivestageFinishgame(1, 0, 50_000, 99, 0, Judgements, []));

        // The leader's card adds 20 per cent, and the ticket doubles.
        var points = reply.eventPoint;
        Assert.Equal((50, 20, 2, 120), (points.score_point, points.skill_bonus, points.item_bonus, points.total_point));
        // The total of 120 passes the reward set at 100 points, so that one alone is given.
        Assert.Equal([100], reply.eventRewards.Select(reward => reward.point));
        Assert.Equal(2, Game.OnServer(player => player.Items[ItemIds.EventBonusTicket]));
    }

    [Fact]
    public void AHarderStageOfAnEventSongEarnsMorePointsForTheSameScore()
    {
        const int EventHard = EventEasy + 2;
        // Marks the stage between Easy and Hard as cleared, which unlocks Hard without playing it.
        // UPDATE changes only a record that already exists.
        LogIn(player => player.Db.Execute(
            "UPDATE StageRecords SET Clear = 1 WHERE PlayerId = @Id AND StageId = @stageId",
            new { player.Id, stageId = EventEasy + 1 }));
        Accepted(Stage(EventHard), api => api.LivestagePlaygame(0, 0, 0, 0, 0, 0));

        var reply = Accepted(Stage(EventHard), api => api.LivestageFinishgame(1, 0, 50_000, 99, 0, Judgements, []));

        // Two steps above Easy raise the score's 50 points by half; the leader's card adds 20 per cent.
        var points = reply.eventPoint;
        Assert.Equal((75, 0, 90), (points.score_point, points.item_bonus, points.total_point));
    }

    [Fact]
    public void AVideoIsBoughtOnceAndThenPlays()
    {
        const int Video = 2;
        LogIn();
        var shop = new ShopModel().ApiManager;
        // The video is refused at the start of a live, so no live is opened and no AP is spent
        // before the purchase.
        Refused("解放されていない", Stage(Easy), api => api.LivestagePlaygame(Video, 0, 0, 0, 0, 0));

        Accepted(shop, api => api.ShopBuyMovie(Video));

        Refused("すでに解放", shop, api => api.ShopBuyMovie(Video));
        Accepted(Stage(Easy), api => api.LivestagePlaygame(Video, 0, 0, 0, 0, 0));
        LogInAgain();
        // Video 1 is owned from the start. The purchase used the only movie ticket, so none is
        // left after login.
        Assert.Equal([1, Video], User.liveStageMovie.Select(movie => movie.movie_id));
        Assert.Equal(0, User.liveStageMovieItems.Get(ItemIds.MovieTicket)!.num);
    }

    [Fact]
    public void GuestsCanBeFollowedAndBringFriendPoints()
    {
        LogIn();
        // The local function asks the server each time, so the later call shows the new follow
        // instead of an old list.
        var guests = Guests();
        Assert.Equal(20, guests.DistinctBy(guest => guest.user_id).Count());
        Assert.Equal(3, guests.Count(guest => guest.is_follow.Value));
        Assert.All(guests, guest =>
        {
            Assert.True(guest.life > 0 && guest.unit_power > guest.totalPower && guest.totalPower > 0);
            Assert.NotNull(QuorinMasterData.FindSkillById(guest.skill_id));
            Assert.Equal(2, guest.character_skill_ids!.Count);
        });

        // The last guest must be one not yet followed, which the accepted follow confirms.
        var stranger = guests[^1];
        Accepted(stranger.ApiManager, api => api.FriendFollow());
        Refused("すでにフォロー", stranger.ApiManager, api => api.FriendFollow());
        Refused("自分", new FriendModel { user_id = User.id }.ApiManager, api => api.FriendFollow());
        Assert.True(Guests().Single(guest => guest.user_id == stranger.user_id).is_follow.Value);

        Play(Easy);
        Accepted(Stage(Easy), api => api.LivestageFinishgame(1, stranger.user_id, 100, 9, 9, Judgements, []));
        // The guest's play left 25 friend points to collect. Collecting them empties what is
        // waiting, so the second call brings 0 while the total stays at 25.
        Assert.Equal(25, Accepted(User.ApiManager, api => api.ItemFriendpt()).friend_pt);
        var second = Accepted(User.ApiManager, api => api.ItemFriendpt());
        Assert.Equal((0, 25), (second.friend_pt, second.total_friend_pt));

        FriendCollection Guests() => Accepted(new FriendCollection().ApiManager, api => api.FriendLivestagelist());
    }

    /// <summary>
    /// Finds the stage in the client's current list, so a call after another login reads the new
    /// record.
    /// </summary>
    private static LiveStageModelApiManager Stage(int id) =>
        User.liveStage.Single(row => row.stage_id == id).ApiManager;

    private static MasterStageGoal GoalOf(int stageId) =>
        QuorinMasterData.Tables.stageGoal.Single(goal => goal.stage_id == stageId);

    /// <summary>
    /// A full combo of 999 leaves room for the combos the goals ask for, since a combo above it is
    /// refused.
    /// </summary>
    private static IObservable<ResponseLivestageFinishgame> Finish(
        LiveStageModelApiManager api, int score, int combo) =>
        api.LivestageFinishgame(unitId: 1, GuestId, score, fullCombo: 999, combo, Judgements, []);

    /// <summary>
    /// Starts with no video, ticket or booster, so only the stage's AP is spent.
    /// </summary>
    private ResponseLivestagePlaygame Play(int stageId) =>
        Accepted(Stage(stageId), api => api.LivestagePlaygame(0, 0, 0, 0, 0, 0));
}
