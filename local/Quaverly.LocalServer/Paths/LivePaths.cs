/*
 * Opens a live, marks it as continued or closes it. Play checks the stage and the movie, takes the
 * AP and the chosen items, and saves an OpenLive that the later calls look up by the caller. Retry
 * goes through Play again, and both ways of continuing set the same mark on the open live.
 * FinishPaths reads that record to judge and pay the result, so what Play stores in it decides
 * what the finish can grant.
 */
using Quaverly.LocalServer.Lives;

namespace Quaverly.LocalServer.Paths;

/// <summary>Starting a live, continuing it and giving it up. For clearing it, see <see cref="FinishPaths"/>.</summary>
internal sealed class LivePaths : PathFamily
{
    private static readonly (string Field, Boosters Booster, int ItemId)[] BoosterItems =
    [
        ("exp_bonus_item_num", Boosters.Exp, ItemIds.ExpBooster),
        ("friendly_bonus_item_num", Boosters.Friendship, ItemIds.FriendshipBooster),
        ("coin_bonus_item_num", Boosters.Coins, ItemIds.CoinBooster),
        ("drop_bonus_item_num", Boosters.Drops, ItemIds.DropBooster),
    ];

    [ApiPath("livestage/playgame")]
    public object Play()
    {
        var stage = ChosenStage();
        CheckMovie(stage);
        if (Request.Number("effect") != 1)
            throw Refusal.Malformed();

        // The checks come before this line, so a stage or movie that is refused costs no AP.
        Caller.SpendAp(Master.StageAp(stage, Now));
        // An id of 0 stands for a live outside any event; FinishPaths grants no event points for
        // it.
        var eventId = PointEvents.InPlayFor(stage, Db)?.id ?? 0;
        var boosters = SpendBoosters() | SpendEventTicket(eventId);
        new OpenLive { PlayerId = Caller.Id, StageId = stage.id, Boosters = boosters, EventId = eventId }.Save(Db);
        OfferedGuests.KeepForLive(Caller);

        // Read after the spending, so that the reply carries the AP that is left.
        var ap = Caller.CurrentAp;
        return new { status = true, stamina = ap.Amount, stamina_updated_at = ap.Since };
    }

    /// <summary>Starting over costs as much as the first try.</summary>
    [ApiPath("livestage/retrygame")]
    public object Retry()
    {
        // Only the stage of the open live can be retried. Play then charges AP and the chosen
        // items anew and saves a fresh OpenLive, whose WasContinued is not set here.
        Refusal.Unless(OpenLive.Of(Caller).StageId == Request.Number("stage_id"), "リトライできるライブがありません。");
        return Play();
    }

    [ApiPath("livestage/stonecontinue")]
    public object ContinueForJewels()
    {
        Continue();
        Caller.SpendJewels(Master.ContinueJewel());
        return new JsonObject { ["status"] = true, ["jewel"] = Caller.PaidJewels, ["freeJewel"] = Caller.FreeJewels };
    }

    /// <summary>An advertisement pays for the first continue of a live, and for no other.</summary>
    [ApiPath("livestage/adscontinue")]
    public object ContinueForAdvertisement()
    {
        // The mark is shared with the jewel continue, so a live continued for jewels can no longer
        // be continued by an advertisement.
        Refusal.Unless(!OpenLive.Of(Caller).WasContinued, "広告でのコンティニューは1回だけです。");
        Continue();
        return new { status = true };
    }

    [ApiPath("livestage/gameover")]
    public void GiveUp() => OpenLive.Close(Caller);

    /// <summary>
    /// FinishPaths treats a continued live like one that ran out of life, even if it was then
    /// played to the end.
    /// </summary>
    private void Continue() => (OpenLive.Of(Caller) with { WasContinued = true }).Save(Db);

    private MasterStage ChosenStage()
    {
        var id = Request.Number("stage_id");
        var stage = Master.stage.Find(row => row.id == id && row.IsAvailableAt(Now));
        Refusal.Unless(stage is not null && Caller.Stages.IsOpen(stage), "このステージはまだプレイできません。");
        return stage;
    }

    private void CheckMovie(MasterStage stage)
    {
        var id = Request.Number("movie_id");
        var isOfSong = Master.stageMovie.Exists(movie => movie.id == id && movie.music_id == stage.music_id);
        // The id 0 means that no movie was chosen. Any other must belong to the song of the stage
        // and be held by the caller.
        Refusal.Unless(id == 0 || (isOfSong && Caller.Movies.Has(id)), "解放されていないMVです。");
    }

    private Boosters SpendBoosters()
    {
        var spent = Boosters.None;
        // One item is spent for each flag that is set, and the boosters add up as bits: the Exp
        // and Coins flags together give Exp | Coins.
        foreach (var (_, booster, itemId) in BoosterItems.Where(item => Request.Flag(item.Field)))
        {
            Caller.Items.Spend(itemId);
            spent |= booster;
        }

        return spent;
    }

    private Boosters SpendEventTicket(int eventId)
    {
        if (!Request.Flag("event_bonus_item_num"))
            return Boosters.None;

        var tickets = Caller.Items.OfEvent(eventId, ItemKind.EventBonusTicket) ?? throw new Refusal("イベント期間外です。");
        Caller.Items.Spend(tickets.ItemId);
        return Boosters.EventPoints;
    }
}
