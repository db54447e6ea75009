/*
 * Runs the live's server calls against scripted replies. One test pins the form fields and their
 * order, the others what a finish does to the player model. The constructor's login supplies the
 * state that a finish later reports as "before", so it has to run ahead of any call.
 */
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.LiveFlow;

public sealed class LiveCallTests : IDisposable
{
    /// <summary>
    /// Six different counts, so that a reordering on the way to the form would show.
    /// </summary>
    private static readonly int[] Hits = [6, 5, 4, 3, 2, 1];

    private readonly ModelRun run = new();
    /// <summary>
    /// The stage comes from this model, not from an argument: its 31 is what playgame sends as
    /// stage_id.
    /// </summary>
    private readonly LiveStageModelApiManager api = new LiveStageModel { stage_id = 31 }.ApiManager;

    public LiveCallTests() => run.LogIn("""
        {"lv":4,"exp":200,"money":1000,"chara_box_length":50,"acce_box_length":60,
         "characters":[{"character_id":1,"lv":2,"exp":25},{"character_id":2,"lv":3,"exp":70}]}
        """);

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheCallsSendTheirFieldsInOrder()
    {
        (BaseResponse.token, BaseResponse.dayToken) = ("login", "day");
        // The fields that the practice finish and the background retry share, in the order both
        // send them.
        const string Outcome = "unit_id=1&friend_id=2&total_score=300&full_combo=21&max_combo=9";

        // The arguments become the movie 9, the event bonus 5, then the exp, friendly, coin and
        // drop bonuses 1 to 4; effect=1 has no argument here.
        var start = run.Call(api.LivestagePlaygame(9, 5, 1, 2, 3, 4), "livestage/playgame", """{"status":true}""");
        Assert.True(start.status);
        Assert.Equal(
            "stage_id=31&movie_id=9&effect=1&event_bonus_item_num=5&exp_bonus_item_num=1&friendly_bonus_item_num=2"
            + "&coin_bonus_item_num=3&drop_bonus_item_num=4",
            run.LastRequest.Form);

        // The log's kind is written as its number, so slide appears as 2 in the JSON.
        PlayLog[] log = [new(1500, 3, LiveStagePlayLogKind.slide, 4)];
        run.Call(api.LivestageFinishpractice(1, 2, 300, 21, 9, 1, Hits, log), "livestage/finishpractice", "[]");
        Assert.Equal(
            Outcome + "&life=1&hit_ranks_counts=[6,5,4,3,2,1]"
            + """&play_log=[{"milliSeconds":1500,"buttonNo":3,"kind":2,"position":4}]""",
            run.LastRequest.Form);

        // Unlike the practice finish, this call takes no life, and an empty log is still sent as
        // [].
        run.Call(api.BackgroundRetryFinishgame(1, 2, 300, 21, 9, Hits, []), "background/retry/finishgame", "{}");
        Assert.Equal(Outcome + "&hit_ranks_counts=[6,5,4,3,2,1]&play_log=[]", run.LastRequest.Form);
        // The background retry carries the day token where the two calls before it carry the login
        // token.
        Assert.Equal(["login", "login", "day"], run.Core.Server.Requests.Select(request => request.Headers["TOKEN"]));
    }

    [Fact]
    public void AFinishUpdatesThePlayerAndRemembersHowTheyWere()
    {
        var reply = Finish("""
            {"player":{"lv":5,"exp":320,"money":1400,"chara_box_length":52,
                       "characters":[{"character_id":2,"lv":4,"exp":95}]},
             "reward":[{"item_kind":10,"item_id":0,"num":500},{"item_kind":3,"item_id":9001,"num":"2"}],
             "event_point":{"event_id":1,"total_point":88},
             "event_reward":[{"point":50,"item_kind":8,"item_id":901,"item_num":10}]}
            """);

        var user = Player.Model;
        // These equal the login's values, so they must be read before the reply's player is
        // applied.
        Assert.Equal((4, 200, 1000), (reply.lvBefore, reply.expBefore, reply.moneyBefore));
        Assert.Equal((50, 60), (reply.charaBoxLengthBefore, reply.acceBoxLengthBefore));
        Assert.Equal((5, 320, 1400, 3), (user.lv, user.exp.Value, user.money.Value, user.countPresentBox.Value));
        // Character 2 is still at level 3 here while the live collection below has 4, so the
        // snapshot cannot share its character objects with the player.
        Assert.Equal([(2, 25), (3, 70)], reply.characterCollectionBefore!.Select(held => (held.lv, held.exp)));
        Assert.Equal([(2, 25), (4, 95)], user.characters.Select(held => (held.lv, held.exp)));
        // The second reward's num arrives as the string "2" and is read as a number.
        Assert.Equal([new(10, 0, 500), new(3, 9001, 2)], reply.rewards);
        Assert.Equal([new(50, 8, 901, 10)], reply.eventRewards);
        Assert.Equal(88, reply.eventPoint.total_point);
    }

    [Fact]
    public void AFinishWithoutThePlayerTakesNoSnapshot()
    {
        var reply = Finish("""{"reward":[],"event_point":[]}""");

        Assert.Null(reply.characterCollectionBefore);
        // With no player in the reply the before-values stay at 0 and the level stays at 4; an
        // empty array for event_point reads as the default.
        Assert.Equal((0, default, 4), (reply.lvBefore, reply.eventPoint, Player.Model.lv));
    }

    /// <summary>
    /// Sends the same outcome each time, so a test varies only the reply.
    /// </summary>
    private ResponseLivestageFinishgame Finish(string data) =>
        run.Call(api.LivestageFinishgame(1, 2, 300, 21, 9, Hits, []), "livestage/finishgame", data);
}
