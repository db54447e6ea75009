namespace Quaverly.Game.Story;

// Telling the server how far the player has come. Only a reply with code 200 counts.
public sealed partial class TutorialAdvController
{
    private void SendProgress()
    {
        var api = Player.Model.ApiManager;
        api.Tutorial().Subscribe(
            this,
            _ =>
            {
                if (!api.IsOk)
                {
                    OfferProgressRetry();
                    return;
                }

                OnProgressSaved();
            },
            _ => OfferProgressRetry());
    }

    private void OnProgressSaved()
    {
        var progress = Player.CurrentTutorial;
        if (AppSettings.Current.EventTokens.Tutorial.TryGetValue((int)progress, out var token))
            Analytics.Current.TrackEvent(token);

        if (progress != TutorialProgress.End)
        {
            PlayTutorial();
            return;
        }

        Manager.ChangeScreen(Name, ScreenName.Preload).Subscribe(this, onCompleted: () =>
        {
            Adv.Reset();
            Adv.Invisible();
        });
    }

    /// <summary>
    /// The server still holds the step before, so the player may not go on. Waits for the connection's own notice
    /// to be read first.
    /// </summary>
    private void OfferProgressRetry()
    {
        Log.Info("チュートリアル進捗更新失敗!!!");
        LoadingScreen.Hide();
        OfferRetry("チュートリアルの進行状況を保存できませんでした。", SendProgress);
    }

    /// <summary>Tries again, or leaves for the title, where the tutorial resumes at the progress that the server holds.</summary>
    private void OfferRetry(string message, Action retry)
    {
        if (Dialog.IsShow)
        {
            Frames.EveryFrame().FirstAsync(_ => !Dialog.IsShow).Subscribe(this, _ => OfferRetry(message, retry));
            return;
        }

        Dialog.Show("エラー", $"{message}\nもう一度お試しください。", "リトライ", "タイトルへ").Subscribe(this, isRetry =>
        {
            if (isRetry)
                retry();
            else
                TitleController.ReturnToTitle();
        });
    }
}
