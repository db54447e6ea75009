using Quaverly.Game.Events;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Result;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.Live.Screens;

// What the server is told at the start and at the end.
public sealed partial class LiveStageController
{
    private static LiveStageModelApiManager StageApi => LiveStageModel.OfStage(Live.masterStage.id).ApiManager;

    protected override IObservable<Unit> CheckLivestagePlaygame()
    {
        var (api, movieId) = (StageApi, Live.masterStageMovie?.id ?? 0);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT);
        var earnsEventPoints = EventModel.CheckEventStatus(eventId) == EVENT_STATUS.PLAY
            && EventModel.IsEventMusic(eventId, Live.masterStage.music_id);
        var tickets = earnsEventPoints ? Chosen(LIVE_ITEM_KIND.EVENT_POINT) : 0;
        var (exp, friendship) = (Chosen(LIVE_ITEM_KIND.PLAYER_EXP), Chosen(LIVE_ITEM_KIND.CHARACTER_EXP));
        var (coin, drop) = (Chosen(LIVE_ITEM_KIND.COIN), Chosen(LIVE_ITEM_KIND.DROP));

        Log.Info($"<color=yellow>{(isRetry ? "[ライブリトライ]" : "[ライブプレイ]")}LivestagePlaygame</color>");
        var call = isRetry
            ? api.LivestageRetrygame(movieId, tickets, exp, friendship, coin, drop)
            : api.LivestagePlaygame(movieId, tickets, exp, friendship, coin, drop);
        return call.Do(reply =>
        {
            if (!api.IsOk)
                throw new RefusedException("ライブプレイ中");
            if (reply.IsRefused)
                throw new RefusedException("ステージをプレイする権限がない...");

            Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.LiveStart);
            TakeAp(reply);
            UseBoosters();
            if (tickets > 0)
                UseTickets(eventId, tickets);
        }).AsUnit();
    }

    /// <summary>Goes on to the result even if the server refuses it, though then without rewards.</summary>
    private static IObservable<Unit> LivestageFinishgame(LiveStageResultData result)
    {
        var (api, unitId, friendId) = (new LiveStageModel().ApiManager, Live.unitModel.id, Live.friendModel.user_id);
        var call = Live.yutoriMode
            ? api.LivestageFinishpractice(
                unitId, friendId, result.totalScore, result.fullCombo, result.maxCombo, result.Life,
                result.hitRanksCounts, result.playLogs)
            : api.LivestageFinishgame(
                unitId, friendId, result.totalScore, result.fullCombo, result.maxCombo,
                result.hitRanksCounts, result.playLogs);
        return call.Where(_ => api.IsOk).SelectMany(reply => reply.ReadAgainWhatIsUnread()).Do(reply =>
        {
            Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.LiveFinish);
            ScreenManager.Data<LiveRewardController.Data>().responseData = reply;
        }).AsSingleUnit();
    }

    private static IObservable<Unit> GameOver() => StageApi.LivestageGameover().AsUnit();

    private static int Chosen(LIVE_ITEM_KIND booster) =>
        ScreenManager.Data<LiveUnitSelectionController.Data>().useLiveItem[(int)booster];

    /// <summary>
    /// The AP clock takes the AP of the play reply, which the server has already lowered by the live's cost, and
    /// recovers from its time on. Left alone, the screens would show the old AP until the next reply, and a live that
    /// is given up brings no further word of the AP that it has cost.
    /// </summary>
    private static void TakeAp(ResponseLivestagePlaygame reply)
    {
        if (reply.ApLeft is not { } left)
            return;
        Player.Model.stamina_updated_at = left.Since;
        Player.Model.stamina.Value = left.Ap;
    }

    private static void UseBoosters()
    {
        foreach (var (booster, kind) in LiveItemCollection.StockKinds.Index())
        {
            if (Chosen((LIVE_ITEM_KIND)booster) > 0)
                Player.Model.liveItems.UseItem(kind, 1);
        }
    }

    private static void UseTickets(int eventId, int count)
    {
        EventModel.UpdateEventTicket(eventId, EventModel.GetEventData(eventId).bonus_ticket - count);
        var master = QuorinMasterData.Tables;
        foreach (var link in master.eventItem.Where(row => row.event_id == eventId))
        {
            if (master.FindItemById(link.item_id)?.kind_id == (int)ItemKind.EventBonusTicket)
                Player.Model.liveItems.UseItem(link.item_id, 1);
        }
    }
}
