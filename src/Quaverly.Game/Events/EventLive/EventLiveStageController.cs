using Quaverly.Game.Live;
using Quaverly.Game.Live.Screens;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// What both event live screens do: the play call, which spends one challenge ticket; after a clear the finish call
/// with the event score and the result screen; after a retire the game-over call and the event's top. An event live
/// has no guest and no retry, and life running out does not end it.
/// </summary>
public abstract class EventLiveStageController : LiveHostController
{
    protected override ScreenName PreviousScreen => ExitScreen;

    /// <summary>The result screen of the live's kind.</summary>
    protected abstract ScreenName ResultScreen { get; }

    /// <summary>What the play and the finish tell the server of this live.</summary>
    protected abstract EventLiveCall Call { get; }

    protected int LeaderCardId => Event02Model.GetCharacterCardId(Call.EventUnit[Call.LeaderPosition]);

    /// <summary>Fails, with the server's words, when the server refuses the play; then no ticket is spent.</summary>
    protected override IObservable<Unit> CheckLivestagePlaygame()
    {
        var (call, api) = (Call, new Event02Model().ApiManager);
        return api.EventPlayGame(
                call.StageId, call.UnitId, call.LeaderPosition, call.CardIds, call.EquipmentIds, call.MedleyId,
                call.MusicIds)
            .Do(_ =>
            {
                if (!api.IsOk)
                    throw new RefusedException(api.Message);

                EventModel.UpdateChallengeTicket(call.EventId, EventModel.GetEventData(call.EventId).challenge_ticket - 1);
                Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.LiveStart);
            })
            .AsUnit();
    }

    /// <summary>Fills the result screen's record.</summary>
    protected abstract void HandResult(LiveStageResultData result);

    protected override void OnResult(LiveStageResultData result)
    {
        HandResult(result);
        if (result.isClear)
            Leave(LivestageFinishgame(result), ResultScreen);
        else
            Leave(GameOver(), ExitScreen);
    }

    /// <summary>The result screen opens whatever the server answers, as long as it answers.</summary>
    private IObservable<Unit> LivestageFinishgame(LiveStageResultData result)
    {
        var (call, api) = (Call, new Event02Model().ApiManager);
        var score = Event02Model.Score(result.totalScore, result.coefficientCalculater);
        return api.EventFinishgame(
                score, result.fullCombo, result.maxCombo, result.hitRanksCounts, call.UnitId, call.LeaderPosition,
                call.CardIds, call.EquipmentIds, call.MedleyId, call.MusicIds)
            .Do(_ =>
            {
                if (api.IsOk)
                    Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.LiveFinish);
            })
            .AsSingleUnit();
    }

    private static IObservable<Unit> GameOver() => new Event02Model().ApiManager.EventGameover().AsSingleUnit();
}

/// <summary>An event live as its calls describe it.</summary>
/// <param name="StageId">0 for a medley.</param>
/// <param name="MedleyId">-1 for a single song.</param>
/// <param name="MusicIds">The medley's songs in playing order; null for a single song.</param>
public sealed record EventLiveCall(
    int EventId, int[] EventUnit, int LeaderPosition, int StageId, int MedleyId, int[]? MusicIds)
{
    public int UnitId => Event02Model.UnitIdOf(EventId);
    public int[] CardIds => Event02Model.GetCharacterCardIds(EventUnit);
    public int[][] EquipmentIds => Event02Model.GetEquipmentIds(EventUnit);
}
