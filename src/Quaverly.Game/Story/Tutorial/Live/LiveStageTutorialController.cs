using Quaverly.Game.Live;
using Quaverly.Game.Live.Screens;

namespace Quaverly.Game.Story;

/// <summary>
/// A practice live of the first-run tutorial: a start dialog, the timing or colour settings, an explanation, the
/// animated hint, the song, and an end dialog that goes on with the tutorial or plays the same practice again. The
/// server hears nothing of it.
/// </summary>
public sealed partial class LiveStageTutorialController : LiveHostController
{
    /// <summary>Set when the stage could not be set up, so that the screen only offers to try again.</summary>
    private Exception? brokenBy;

    public LiveStageGameTutorial Tutorial => (LiveStageGameTutorial)LiveStageGame;

    /// <summary>Always back to the tutorial's scenes, which go on from the player's progress.</summary>
    protected override ScreenName PreviousScreen => ScreenName.TutorialAdv;

    /// <summary>Where a retry that cannot load the practice again leaves the player.</summary>
    protected override ScreenName ExitScreen => ScreenName.Title;

    private static Data Live => ScreenManager.Data<Data>();

    /// <summary>The practice of the player's current progress, or none outside the practice steps.</summary>
    private static TUTORIAL_KIND? Kind => LiveStageGameTutorial.KindOf(Player.CurrentTutorial);

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        Tutorial.OnTutorialSettingObservable().Subscribe(this, _ => StartTutorialMsg());
        Tutorial.OnTutorialEndObservable().Subscribe(this, _ => EndTutorialMsg());
        Tutorial.OnSongFailedObservable().Subscribe(this, error => OfferRetry(error, "曲の読み込みに失敗しました。"));
        return base.OnInitialize(callback);
    }

    /// <summary>The OK of the timing or colour settings, or at once for the review: the explanation follows.</summary>
    public void CloseModalTutorialSetting()
    {
        if (Kind is { } kind)
            CloseModalTutorialSettingByOrder(kind);
    }

    public void EndTutorial() => Tutorial.EndTutorial();

    public void ToNextScreen()
    {
        UnregistVoice();
        LoadingScreen.Show(Name, ScreenName.TutorialAdv);
    }

    /// <summary>Plays the same practice again, from its start dialog.</summary>
    public void RetryTutorial()
    {
        LoadingScreen.Show();
        LiveStageGame.GameEnd(isRetry: true);
    }

    /// <summary>A failed set-up still shows the screen, dark, under the question what to do.</summary>
    protected override IObservable<Unit> InitGame()
    {
        brokenBy = null;
        return Tutorial.Init(Live.masterStage, Live.friendModel, Live.unitModel).Catch((Exception error) =>
        {
            brokenBy = error;
            return Frames.Done;
        });
    }

    protected override IObservable<Unit> CheckLivestagePlaygame() => Frames.Done;

    /// <summary>Only the clear leads on; the progress was already moved on by the tutorial's scenes.</summary>
    protected override void OnResult(LiveStageResultData result) => ToNextScreen();

    protected override void OnShowComplete(TransitionInfo info)
    {
        if (brokenBy is { } error)
        {
            OfferRetry(error, "練習ライブの準備に失敗しました。");
            return;
        }

        UnregisterPreview();
        base.OnShowComplete(info);
    }

    protected override void UnregistVoice()
    {
        base.UnregistVoice();
        UnregisterPreview();
    }

    private static void UnregisterPreview() =>
        CueAudioLoader.UnregisterAcb(QuorinCueAudioLoader.GetCueSheetNameShort(Live.masterStage));

    /// <summary>Nothing can start: the player loads the practice again, or goes back to the title.</summary>
    private void OfferRetry(Exception error, string message)
    {
        Failures.Note(error);
        LoadingScreen.Hide();
        Dialog.Show("エラー", $"{message}\nもう一度読み込みますか？", "リトライ", "タイトルへ").Subscribe(this, isRetry =>
        {
            if (!isRetry)
            {
                UnregistVoice();
                TitleController.ReturnToTitle();
                return;
            }

            LoadingScreen.Show();
            Reload();
        });
    }
}
