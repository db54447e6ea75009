/*
 * Takes the player from the start button into the game. GameStart either opens the consent screen,
 * whose answer comes back through OnAgree, or runs StartChain, where each step waits for the one
 * before it and an error skips the rest. Three flags guard against a double start: isShowConsent
 * while an answer is pending, isLock once consent has started the game, and isStarting while the
 * chain runs. GameStart disables the support buttons; the end of the chain or a refusal gives them
 * back.
 */
using Quaverly.Engine.Audio;

namespace Quaverly.Game.Account;

// The way from the start button into the game.
public sealed partial class TitleController : ConsentController.IConsentController
{
    private const long TutorialDataBytes = 8 * 1024 * 1024;
    private const double NoticeSeconds = 0.15;
    private const double RefusalSeconds = 0.5;
    private const double TutorialLeaveSeconds = 0.35;
    private const int WarmUpCues = 10;
    private const float WarmUpSeconds = 1.5f;

    private bool isShowConsent;

    /// <summary>The player's consent has started the game, and must not do so twice.</summary>
    private bool isLock;

    /// <summary>
    /// Raised by StartChain and lowered in its Finally, so it falls after success, error and
    /// disposal alike.
    /// </summary>
    private bool isStarting;

    /// <summary>Asks for consent if it is missing. Otherwise loads what the game needs, logs in, and leaves.</summary>
    public IObservable<Unit> GameStart()
    {
        // After a quick consent, the start button's own lock runs out while the game is still starting.
        if (isShowConsent || isStarting)
            return Frames.Done;

        AllowSupport(false);
        if (ConsentController.CheckAgree())
            return StartChain();

        isShowConsent = true;
        return Frames.Done.Do(_ =>
        {
            // The answer reaches OnAgree through this reference, so it is set before the screen
            // opens.
            ScreenManager.Data<ConsentController.Data>().controller = this;
            ShowByScreenName(ScreenName.Consent);
        });
    }

    public void OnAgree(bool agreed)
    {
        if (!agreed || isLock)
        {
            // The flag stays up for this half second, so a press on the start button in the
            // meantime does nothing.
            After(RefusalSeconds, () =>
            {
                isShowConsent = false;
                AllowSupport(!isStarting);
            });
            return;
        }

        (isShowConsent, isLock, ButtonStart.Interactable) = (false, true, false);
        // isShowConsent must be down by now, or GameStart would return at once without starting.
        // Success leaves isLock up; an error lowers it again.
        GameStart().Subscribe(this, _ => ButtonStart.Interactable = true, error =>
        {
            Failures.Note(error);
            (isLock, ButtonStart.Interactable) = (false, true);
            Dialog.Show("エラー", "データ取得に失敗しました。", "O K", "");
        });
    }

    /// <summary>
    /// A timeout counts as an error. Do logs it but does not swallow it, so it travels on and ends
    /// the chain.
    /// </summary>
    private static IObservable<Unit> LoadManifests() => AssetBundleManifestNames.InitializeAssetBundleManifest()
        .TimeoutSeconds(GameSettings.TIMEOUT_RESOURCES)
        .Do(_ => Log.Info(" Manifest initialized."), error => Log.Error(error.Message));

    /// <summary>The cache needs no opening; the wait lets the notice be drawn before the heavy steps.</summary>
    private static IObservable<Unit> PrepareCache()
    {
        NotificationConnect.Show("Connecting...");
        return Frames.Timer(NoticeSeconds).Do(_ => Log.Info("<color=yellow>キャッシュ準備完了</color>"));
    }

    private static IObservable<Unit> PrepareAudio()
    {
        if (!QuorinMasterData.IsAvailableModule(MasterModuleActivation.Module.AndroidPrepareAudio))
        {
            Log.Info("<color=red>AndroidPrepareAudioは実行されません。</color>");
            return Frames.Done;
        }

        Log.Info("<color=red>AndroidPrepareAudio 実行開始</color>");
        // Finally brings the stored effect volume back however the routine ends, and Catch turns
        // an error into a plain completion, so a failed warm-up cannot stop the start.
        return Frames.FromRoutine(PlayUnheard)
            .Finally(() => Mixer.Current.SetCategoryVolume(AudioConfiguration.Effect, LocalData.Instance.volumeSE))
            .Catch(Frames.Done);
    }

    /// <summary>Some devices are late with their first sounds.</summary>
    private static IEnumerator PlayUnheard()
    {
        Mixer.Current.SetCategoryVolume(AudioConfiguration.Effect, 0);
        // One cue goes out per frame, ten in all, while the effects are muted. The wait afterwards
        // keeps them muted for another 1.5 s.
        for (var i = 0; i < WarmUpCues; i++)
        {
            CueAudioManager.PlaySEOnce(KitSounds.Ok);
            yield return null;
        }

        yield return Wait.Seconds(WarmUpSeconds);
    }

    /// <summary>
    /// A refusal completes the chain without changing the screen, so the player stays on the title.
    /// </summary>
    private static IObservable<Unit> OfferTutorial() => AssetBundleVersionLoader
        .ConfirmDialog(TutorialDataBytes, "チュートリアルデータをダウンロードします。")
        .SelectMany(isAccepted => isAccepted ? EnterTutorial() : Frames.Done);

    private static IObservable<Unit> EnterTutorial()
    {
        CueAudioManager.StopVoice(CueAudioManager.AnyChannel);
        LoadingScreen.Show(ScreenName.Title, ScreenName.TutorialAdv);
        return Frames.Timer(TutorialLeaveSeconds);
    }

    private IObservable<Unit> StartChain()
    {
        // Set when the chain is built, not when it is subscribed to, so a second GameStart is
        // turned away at once. The caller has to subscribe, since only Finally lowers the flag.
        isStarting = true;
        return LoadManifests()
            .Then(PrepareCache)
            .Then(AssetBundleVersionLoader.PrepareVersionList)
            .Then(QuorinMasterData.Required.OnLoadObservable)
            .Then(QuorinCueAudioLoader.PrepareCueAUdioVersionList)
            .Then(Player.Login)
            .Then(PrepareAudio)
            .Do(_ => NotificationConnect.Hide())
            .Then(() => Player.IsTutorial ? OfferTutorial() : ChangeScreen(ScreenName.Preload))
            .Finally(() =>
            {
                isStarting = false;
                // An error skips the Hide inside the chain, so the notice is hidden here too.
                NotificationConnect.Hide();
                AllowSupport(true);
            });
    }

    private void AllowSupport(bool isAllowed)
    {
        // The chain can end after the title has been left, so buttons that no longer exist are
        // passed over.
        foreach (var button in ButtonSupport.Where(button => button.Exists()))
            button.Interactable = isAllowed;
    }
}
