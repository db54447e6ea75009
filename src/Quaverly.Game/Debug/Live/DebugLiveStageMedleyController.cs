using Quaverly.Game.Live;
using Quaverly.Game.Live.Medley;
using Quaverly.Game.Live.Screens;

namespace Quaverly.Game.Debug.Live;

/// <summary>A medley started from the developer launcher. It offers no retry; every end leads back to the launcher.</summary>
public sealed partial class DebugLiveStageMedleyController : LiveHostController
{
    public LiveStageGameMedley Medley => (LiveStageGameMedley)LiveStageGame;

    protected override ScreenName PreviousScreen => ScreenName.DebugMedleyTop;
    protected override ScreenName ExitScreen => ScreenName.DebugMedleyTop;

    private static Data Chosen => ScreenManager.Data<Data>();

    protected override IObservable<Unit> InitGame()
    {
        var live = Chosen;
        // Opened directly, with no launcher having filled the record: play its test medley.
        if (live.IsUnfilled)
            live.Default();
        var medley = live.masterStageMedley;
        var count = medley.music_count > 0 ? medley.music_count : medley.StageMedleyDetailIds.Count;
        var sequence = LiveStageGameMedley.GetMedleyDetailId(medley, count, live.random);
        LoadingScreen.MusicDownloadProgress(sequence);
        Medley.Random = live.random;
        Medley.StartFromBeginning = live.startFromBeginning;
        return Medley.Init(sequence, live.stageDifficulty, live.friendModel, live.unitModel, live.yutoriMode);
    }

    protected override IObservable<Unit> CheckLivestagePlaygame() => Frames.Done;

    protected override void OnResult(LiveStageResultData result)
    {
        Log.Info("TODO 結果画面に遷移、または「あきらめる」を選択した場合の遷移先に遷移");
        Leave(Frames.Done, ExitScreen);
    }

    protected override void ConfirmRetry()
    {
        Log.Info("TODO リトライダイアログを表示する");
        Dialog.Close();
        Leave(Frames.Done, ExitScreen);
    }

    /// <summary>Nothing here asks for a retry, so a retry only says so.</summary>
    protected override void OnRetry() => Log.Info("TODO リトライを実行する");

    protected override void OnGameOver()
    {
        Log.Info("TODO GameOverダイアログを表示する");
        Leave(Frames.Done, ExitScreen);
    }
}
