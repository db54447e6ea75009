using Quaverly.Game.Live.Play;
using Quaverly.Game.LiveFlow.GameOver;
using Quaverly.Game.LiveFlow.Retry;

namespace Quaverly.Game.Live.Screens;

/// <summary>
/// A screen that hosts a live. It sets the game up behind the loading screen, starts it once shown, and passes on how
/// it ends. A retry unloads the screen and loads it afresh.
/// </summary>
public abstract class LiveHostController : ScreenController, IScreenInfo
{
    // Seconds: for the loading screen to cover the live, for the game-over screen to go, and before the reload.
    private const double CoveringTime = 0.6;
    private const double GameOverHidingTime = 0.3;
    private const double ReloadDelay = 0.8;

    /// <summary>The screen that is being loaded again for a retry, until its initialisation has ended.</summary>
    private static readonly PerRun<ScreenName> Retrying = new();

    public LiveStageGame LiveStageGame { get; set; } = null!;
    public virtual ScreenGroup Group => ScreenGroup.Live;
    public string Title => "";

    protected bool isRetry => Retrying.Value == Name;

    /// <summary>Whether the shared card list is switched off while the live plays, and on again after it.</summary>
    protected virtual bool PutsAwayCardList => true;

    /// <summary>The screen from which the live was started.</summary>
    protected abstract ScreenName PreviousScreen { get; }

    /// <summary>Where the player is taken when the live ends without a clear.</summary>
    protected abstract ScreenName ExitScreen { get; }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        LiveStageGame.OnResultObservable().Subscribe(this, OnResult);
        LiveStageGame.OnRetryConfirmObservable().Subscribe(this, _ => ConfirmRetry());
        LiveStageGame.OnRetryObservable().Subscribe(this, _ => OnRetry());
        LiveStageGame.OnGameOverObservable().Subscribe(this, _ => OnGameOver());

        var setUp = GameData.InitializeData().Then(() =>
        {
            Log.Info($"User : {Player.Model.name}");
            NotificationPresentBox.Hide();
            return InitGame();
        });

        // The server hears of the play, and takes its AP, only when nothing can keep it from starting.
        return ReportWhenDone(setUp.Then(CheckLivestagePlaygame), isReady =>
        {
            Retrying.Value = ScreenName.None;
            LoadingScreen.Hide();
            callback(isReady);
        });
    }

    public override void ShowAnimation(TransitionInfo info) => AnimationNone(info);

    public override void HideAnimation(TransitionInfo info) => AnimationNone(info);

    /// <summary>Gives this live up, and starts the same one again; unless it is being left another way already.</summary>
    public void Retry()
    {
        if (!LiveStageGame.TryLeave())
            return;
        LoadingScreen.Show();
        Dialog.Close();
        Frames.Timer(CoveringTime).Then(HideGameOver).Subscribe(this, _ =>
        {
            Retrying.Value = Name;
            LiveStageGame.GameEnd(isRetry: true);
        });
    }

    protected abstract IObservable<Unit> InitGame();

    /// <summary>Tells the server that the live starts, or starts again. It fails if the server refuses.</summary>
    protected abstract IObservable<Unit> CheckLivestagePlaygame();

    protected abstract void OnResult(LiveStageResultData result);

    /// <summary>Releases the sounds that were loaded on the way to the live.</summary>
    protected virtual void UnregistVoice() => CharacterVoicePlayer.LiveStart.Unregist();

    protected virtual void ConfirmRetry() => ShowByScreenName(ScreenName.LiveRetry);

    /// <summary>The live has ended so as to be played again: by default the screen reloads a moment later.</summary>
    protected virtual void OnRetry() => Frames.Timer(ReloadDelay).Subscribe(this, _ => Reload());

    /// <summary>Life has run out, and the failure has been shown.</summary>
    protected virtual void OnGameOver() => ShowGameOver();

    /// <summary>Makes the call that closes the live, and then goes on through the loading screen.</summary>
    protected void Leave(IObservable<Unit> closingCall, ScreenName destination)
    {
        UnregistVoice();
        closingCall.Subscribe(this, _ => LoadingScreen.Show(Name, destination));
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        if (PutsAwayCardList)
            CardList.SetActive(false);
        LiveStageGame.Play();
    }

    /// <summary>
    /// A retry's pop-up or a pause dialog that is still open goes with the live, which has been left another way: the
    /// live no longer hears the pause's choices, so left up it could never be closed.
    /// </summary>
    protected override void OnHideStart(TransitionInfo info)
    {
        LiveRetryController.Hide();
        if (Dialog.Shows(LiveStageGame.DialogPause))
            Dialog.Close();
        LiveStageGame.Clean();
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        ForgetLive();
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    /// <summary>
    /// The live switches the menus' cameras off a second into its song, and its own ends switch them on again; a live
    /// left any other way, as through the history, must not leave the menus unseen behind it.
    /// </summary>
    private void ForgetLive()
    {
        Manager.SetActiveCameras(true);
        var gameOver = ScreenManager.Data<LiveGameOverController.Data>();
        (gameOver.liveStageGame, gameOver.previousScreen) = (null, ScreenName.None);
        if (PutsAwayCardList)
            CardList.SetActive(true);
    }

    private void ShowGameOver()
    {
        var gameOver = ScreenManager.Data<LiveGameOverController.Data>();
        (gameOver.liveStageGame, gameOver.previousScreen) = (LiveStageGame, PreviousScreen);
        ShowByScreenName(ScreenName.LiveGameOver);
    }

    private IObservable<Unit> HideGameOver()
    {
        if (Manager.GetScreen(ScreenName.LiveGameOver) is not { } gameOver)
            return Frames.Done;

        if (gameOver.Screen.IsActive)
            HideByScreenName(gameOver.Name);
        return Frames.Timer(GameOverHidingTime);
    }

    /// <summary>Runs on after this controller has gone with its scene.</summary>
    protected void Reload() => Manager.UnloadScreenObservable(Name)
        .Then(LoadLiveStage)
        .Catch((ScreenChangeException _) => AbandonRetry())
        .Forget();

    private IObservable<Unit> LoadLiveStage() => Manager.ChangeScreen(ScreenName.None, Name);

    /// <summary>The old live has gone and the new one could not start, so nothing is left on display.</summary>
    private IObservable<Unit> AbandonRetry()
    {
        ForgetLive();
        UnregistVoice();
        AudioVolumeReplacer.ToCommon();
        return Manager.ChangeScreen(Name, ExitScreen);
    }
}
