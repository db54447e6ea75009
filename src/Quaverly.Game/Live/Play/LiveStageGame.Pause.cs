using Quaverly.Game.LiveFlow.Pause;

namespace Quaverly.Game.Live.Play;

// Stopping in the middle of the song, by choice or for want of life, and going on again. Times are seconds.
public partial class LiveStageGame
{
    private const string PauseTitle = "PAUSE!";
    private const float PauseFadeTime = 0.1f;
    private const float DialogClosingTime = 0.3f;
    private const float GameOverFadeTime = 2;
    private const float GameOverTime = 5;
    private const float ContinueRewindTime = 5;
    private const float RestartFadeTime = 0.2f;
    private const float RestartDelay = 0.1f;

    /// <summary>
    /// A live that is being left has no pause: a retry chosen in its pop-up after a resume leaves the song playing
    /// under the loading screen until its end is taken, and a pause dialog opened then would outlive the live, with
    /// nobody left to hear its choices. Nor has a live that is heading for a pause of its own.
    /// </summary>
    public void OnClickButtonPause()
    {
        if (IsLeaving || IsPauseComing || Common.isPause || Common.stateMusicGame != DEFINE.STATE_MUSIC_GAME_PLAY)
            return;

        SetInterfaceVisible(true);
        Common.isPause = true;
        Interrupt(DEFINE.STATE_MUSIC_GAME_PAUSE, PauseFadeTime);
        ShowPauseDialog();
    }

    /// <summary>
    /// Fails the live whose life has run out, unless it has taken another way out, or a clear is due: a game over
    /// then would show its banner over the clear and leave the live a second time.
    /// </summary>
    public void GameOver()
    {
        if (Common.isGameOver || IsLeaving || IsClearDue)
            return;

        Common.isGameOver = true;
        Interrupt(DEFINE.STATE_MUSIC_GAME_OVER, GameOverFadeTime);
        ShowBanner(FailedEffect, "failedEffect");
        ChangeFaces(SulkTime);
        After(GameOverTime, () =>
        {
            SetInterfaceVisible(true);
            lost?.OnNext(Unit.Default);
        });
    }

    /// <summary>
    /// Continues a lost live with full life, from a little before. The judgements already made stand, but life has
    /// run out once: as in practice mode, the result then counts for no record, as the server counts it.
    /// </summary>
    public void GameRestartStone()
    {
        HasExperienceLifeZero = true;
        ChangeFaces(0);
        SetInterfaceVisible(false);
        GameRestart(ContinueRewindTime, isCareLife: true);
    }

    /// <param name="backTime">How long before the place where it stopped the song starts again.</param>
    public void GameRestart(float backTime, bool isCareLife)
    {
        if (isCareLife)
        {
            RewindNotes();
            Common.lifePoint = Common.lifePointMax;
        }
        RestartMusic(backTime, isCareLife);
        Common.isGameOver = Common.isPause = false;

        // The banner's clip shows nothing in its first moment: played and stopped there, it is put back unseen.
        ShowBanner(FailedEffect, "failedEffect");
        After(RestartDelay, () =>
        {
            Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_PLAY;
            FailedEffect.Stop();
        });
    }

    protected virtual bool EnabledPause() => true;

    /// <summary>The song has ended and its clear waits for the next frame step: a game over leaves it alone.</summary>
    protected virtual bool IsClearDue => false;

    /// <summary>
    /// The song plays on its way to a pause that the live takes itself, with its own way to go on: the player's pause,
    /// also the one on coming back to the window, would take its place and leave that way untaken.
    /// </summary>
    protected virtual bool IsPauseComing => false;

    protected virtual void RestartMusic(float backTime, bool isCareLife)
    {
        var start = Math.Max(Common.musicPauseTime - backTime, 0);
        if (isCareLife)
            LiveStageCuePlayer.PlayContinue(CueSheetName, RestartFadeTime, start);
        else
            PlayMusic(backTime);
    }

    protected virtual void PlayMusic(float backSecondTime) =>
        LiveStageCuePlayer.Play(CueSheetName, RestartFadeTime, Common.musicPauseTime - backSecondTime);

    /// <summary>A music video holds its picture; plain audio fades out.</summary>
    protected void StopSong(float fadeTime = 0)
    {
        if (LiveStageCuePlayer.IsMovie)
            LiveStageCuePlayer.Pause();
        else
            LiveStageCuePlayer.Stop(fadeTime);
    }

    private void Interrupt(int state, float fadeTime)
    {
        Common.stateMusicGame = state;
        Common.musicPauseTime = BgmPlayTime / 1000;
        StopSong(fadeTime);
        ButtonAllRelease();
    }

    /// <summary>
    /// A show would join a dialog that is already open, such as the question whether to quit, and leave it without its
    /// buttons; so the pause waits for that one to close, unless the live is left meanwhile.
    /// </summary>
    private void ShowPauseDialog()
    {
        if (Dialog.IsShow)
            Frames.EveryFrame().FirstAsync(_ => !Dialog.IsShow).Subscribe(this, _ => ShowPauseDialogUnlessLeft());
        else if (Player.IsTutorial)
            Dialog.Show(PauseTitle, "ゲーム停止中です", "再開", null).Subscribe(this, _ => Resume());
        else
            Dialog.Show(PauseTitle, null, DialogPause, null, null);
    }

    private void ShowPauseDialogUnlessLeft()
    {
        if (!IsLeaving)
            ShowPauseDialog();
    }

    /// <summary>Once a way out has been taken, the dialog that lingers on screen has no more say.</summary>
    private void OnPauseChoice(DialogPause.Choice choice)
    {
        if (IsLeaving || (choice == DialogPause.Choice.Retire && !TryLeave()))
            return;
        if (choice == DialogPause.Choice.Retry)
        {
            retryRequested?.OnNext(Unit.Default);
            return;
        }

        Dialog.Close();
        After(DialogClosingTime, choice == DialogPause.Choice.Resume ? Resume : () => GameEnd(isRetry: false));
    }

    private void Resume()
    {
        SetInterfaceVisible(false);
        GameRestart(0, isCareLife: false);
    }
}
