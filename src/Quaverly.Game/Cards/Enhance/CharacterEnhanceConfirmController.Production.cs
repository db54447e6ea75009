/*
 * Sends the enhancement and plays its production. SaveEnhance asks the enhance screen through
 * IEnhanceConfirm and waits for one report: a refusal or an error closes the popup, a card starts
 * PlayAnimation. That fades the popup away, runs the flashes and brings in the status panel, and
 * only then lets the stream from SaveEnhance finish. A tap on the panel leads to CloseStatus,
 * which ends the voice and closes the screen.
 */
namespace Quaverly.Game.Cards;

public sealed partial class CharacterEnhanceConfirmController
{
    /// <summary>
    /// The three delays run from the same moment, not one after another: materials flash at 0.2,
    /// the base at 0.5, and the status fades in from 0.7 to 0.85 seconds.
    /// </summary>
    private const float MaterialFlashDelay = 0.2f;
    private const float BaseFlashDelay = 0.5f;
    private const float StatusDelay = 0.7f;
    private const float StatusFadeSeconds = 0.15f;
    private const float ScreenFadeSeconds = 0.2f;
    private const float UnregisterAfterVoice = 0.3f;

    /// <summary>
    /// Kept so that CloseStatus can unregister the voice sheet that SpeakGrowVoice loaded.
    /// </summary>
    private string _cueSheetNameVoice = "";

    /// <summary>Emits once the production has brought in the new status, or at once without a screen to ask.</summary>
    public IObservable<Unit> SaveEnhance()
    {
        if (Input.controller is not { } controller)
            return Frames.Done;

        // A selection that has gone since the confirmation opened leaves no material to use: close, as cancel does.
        if (Input.playerCards.Count < 2)
        {
            Close();
            return Frames.Done;
        }

        return Observable.Create<Unit>(observer =>
        {
            var report = new Subject<PlayerCardModel?>();
            // Subscribed before OnEnhance is called, since a Subject does not repeat what it has
            // sent and the screen may report an error at once.
            var subscription = report.Take(1).Subscribe(
                this,
                card =>
                {
                    if (card is null)
                    {
                        Close();
                        observer.OnNext(Unit.Default);
                        observer.OnCompleted();
                    }
                    else
                    {
                        PlayAnimation(card, observer);
                    }
                },
                error =>
                {
                    Close();
                    observer.OnError(error);
                });
            controller.OnEnhance(report);
            // Disposing it stops listening to the report; it does not call back the request.
            return subscription;
        });
    }

    /// <summary>The voice, the sound, the flashes, and the new status.</summary>
    public void PlayAnimation(PlayerCardModel card, IObserver<Unit> observer)
    {
        if (card.IsCharacterCard && card.MasterCharacter is { } character)
            SpeakGrowVoice(character.res_id);
        CueAudioManager.PlaySE(CueAudioManager.CommonSheet, "SE_growup_success", channel: 1);
        // Filled while the panel is still hidden, so that it appears with the new values.
        Status.Render(card);

        After(MaterialFlashDelay, () => materialFlashes.ForEach(flash => flash.PlayMaterial()));
        After(BaseFlashDelay, BaseFlash.PlayBase);
        After(StatusDelay, () =>
        {
            StatusPanel.SetActive(true);
            var group = StatusPanel.Get<CanvasGroup>()!;
            // Without this the panel would show at its former alpha before the fade begins.
            group.Alpha = 0;
            Tween.Fade(StatusPanel, 1, StatusFadeSeconds).Then(() =>
            {
                observer.OnNext(Unit.Default);
                observer.OnCompleted();
            });
        });

        // Leaves the screen's fade to the tween alone; OnHideComplete turns the animator on again.
        Animator!.Enabled = false;
        Tween.Fade(Screen, 0, ScreenFadeSeconds);
    }

    /// <summary>Fades the status out while the screen closes.</summary>
    public IObservable<Unit> CloseStatus() => Observable.Create<Unit>(observer =>
    {
        Tween.Fade(StatusPanel, 0, StatusFadeSeconds).Then(() =>
        {
            // Does not wait for the timer in SpeakGrowVoice, so closing early ends the voice's
            // registration too.
            CharacterVoicePlayer.Unregist(_cueSheetNameVoice);
            StatusPanel.SetActive(false);
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        });
        // Called outside the tween's callback, so the panel and the screen go at the same time.
        Close();
        return Disposable.Empty;
    });

    private void SpeakGrowVoice(string resId)
    {
        var type = CharacterVoicePlayer.Type.Grow;
        // The local copy keeps the timer below on this sheet even if the field changes; a cue of
        // 1.5 seconds is unregistered 1.8 seconds after it starts.
        var sheet = _cueSheetNameVoice = CharacterVoicePlayer.GetCueSheetName(type, resId);
        var cue = CharacterVoicePlayer.GetVoiceId(resId, CharacterVoicePlayer.Voice.Grow);
        CharacterVoicePlayer.LoadAudio(sheet).Subscribe(this, _ =>
        {
            CharacterVoicePlayer.PlayVoice(type, resId, CharacterVoicePlayer.Voice.Grow);
            var length = CueAudioManager.GetAcbCueSoundTime(sheet, cue);
            After(length + UnregisterAfterVoice, () => CharacterVoicePlayer.Unregist(sheet));
        });
    }
}
