using Quaverly.Game.Events;
using Quaverly.Game.Events.Ranking;

namespace Quaverly.Game.Home.Ranking;

/// <summary>
/// Leads to the song ranking and the unit power ranking, and to the rankings of past events once the server has named
/// past events that had one. That check runs once a load, not on every show.
/// </summary>
public sealed class RankingTopController : SlidingScreenController, IScreenInfo
{
    public const string SCREEN_TITLE = "ランキング";

    private List<int> eventIds = [];

    public Button ButtonMusic { get; set; } = null!;
    public Button ButtonUnitPower { get; set; } = null!;
    public Button ButtonEvent { get; set; } = null!;

    public ScreenGroup Group => ScreenGroup.Ranking;

    public string Title => SCREEN_TITLE;

    protected override bool IsBesideHome => true;

    /// <summary>The past events on offer, once the server has answered.</summary>
    public IReadOnlyList<int> EventIds => eventIds;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonMusic, ToRankingMusic);
        ClickEventWithLockUnlockByStream(ButtonUnitPower, ToRankingUnitPower);
        ClickEventWithLockUnlockByStream(ButtonEvent, ToRankingEvent);
        return ReportWhenLoggedIn(callback, () =>
        {
            eventIds = [];
            var api = new EventStatusModel().ApiManager;
            api.PastEvents().Subscribe(
                this,
                reply =>
                {
                    if (!api.IsOk)
                        return;
                    eventIds.AddRange(reply.event_ids.Where(EventModel.IsRankingEvent));
                    ButtonEvent.SetActive(eventIds.Count > 0);
                },
                onError: _ => ButtonEvent.SetActive(false));
        });
    }

    /// <summary>The song ranking starts without a chosen song.</summary>
    public IObservable<Unit> ToRankingMusic() => ChangeScreen(ScreenName.RankingMusic);

    public IObservable<Unit> ToRankingUnitPower() => ChangeScreen(ScreenName.RankingUnitPower);

    public IObservable<Unit> ToRankingEvent()
    {
        ScreenManager.Data<RankingPastEventsController.Data>().eventIds = [.. eventIds];
        if (World.IsDefined(nameof(ScreenName.RankingPastEvents)))
            return ChangeScreen(ScreenName.RankingPastEvents);

        Log.Warning("過去のイベントランキング画面がありません");
        return Frames.Done;
    }
}
