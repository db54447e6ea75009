using Quaverly.Game.Editor.Live;
using Quaverly.Game.Live.Play;

namespace Quaverly.Game.Live.Screens;

/// <summary>
/// The screen of a live on a chart that another player made. It tells the server through the chart calls, uses no
/// boosters and no events, and ends on the chart result or back on the chart search.
/// </summary>
public sealed partial class LiveStagePlayersController : LiveHostController
{
    public LiveStageGamePlayers Players => (LiveStageGamePlayers)LiveStageGame;

    protected override ScreenName PreviousScreen => Live.previousScreen;
    protected override ScreenName ExitScreen => ScreenName.EditModeSearch;

    private static Data Live => ScreenManager.Data<Data>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        if (!Live.editData.IsValid())
        {
            LoadingScreen.Hide();
            callback(false);
            return Enumerable.Empty<object>().GetEnumerator();
        }
        return base.OnInitialize(callback);
    }

    protected override IObservable<Unit> InitGame()
    {
        Players.EditData = Live.editData;
        return LiveStageGame.Init(Live.masterStage, null, Live.friendModel, Live.unitModel, Live.yutoriMode);
    }

    protected override IObservable<Unit> CheckLivestagePlaygame()
    {
        if (Player.IsTutorial)
            return Frames.Done;

        var api = new EditModeLiveModel().ApiManager;
        var call = isRetry ? api.LivestageRetrygame(Live.editData.fileNo) : api.LivestagePlaygame(Live.editData.fileNo);
        return call.Do(_ =>
        {
            if (!api.IsOk)
                throw new RefusedException("譜面ライブプレイ中");
            Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.LiveStart);
        }).AsUnit();
    }

    /// <summary>A retry asked for in the live starts again at once, without the retry screen.</summary>
    protected override void ConfirmRetry() => Retry();

    protected override void OnShowComplete(TransitionInfo info)
    {
        UnregisterPreview();
        base.OnShowComplete(info);
    }

    protected override void OnResult(LiveStageResultData result)
    {
        var shown = ScreenManager.Data<EditModeLiveResultController.Data>();
        shown.liveStageResultData = result;
        shown.unitId = Live.unitModel.id;
        shown.friendModel = Live.friendModel;
        shown.downloadData = Live.downloadData;
        shown.maxCombo = Live.editData.GetNoteInfo().Count;

        if (result.isClear)
            Leave(LivestageFinishgame(result, shown.maxCombo), ScreenName.EditModeLiveResult);
        else
            Leave(GameOver(), ExitScreen);
    }

    protected override void UnregistVoice()
    {
        base.UnregistVoice();
        UnregisterPreview();
    }

    private static void UnregisterPreview() =>
        CueAudioLoader.UnregisterAcb(QuorinCueAudioLoader.GetCueSheetNameShort(Live.masterStage));

    /// <summary>Goes on to the result whatever the server answers.</summary>
    private static IObservable<Unit> LivestageFinishgame(LiveStageResultData result, int noteCount)
    {
        var api = new EditModeLiveModel().ApiManager;
        return api.LivestageFinishgame(
                Live.unitModel.id, Live.friendModel.user_id, result.totalScore, noteCount, result.maxCombo,
                result.hitRanksCounts, result.playLogs)
            .Do(_ =>
            {
                if (api.IsOk)
                    Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.LiveFinish);
            }).AsSingleUnit();
    }

    /// <summary>Goes back to the search whatever the server answers, or if it cannot be reached.</summary>
    private static IObservable<Unit> GameOver() => new EditModeLiveModel().ApiManager.LivestageGameover()
        .AsUnit().Catch((Exception _) => Frames.Done).AsSingleUnit();
}
