/*
 * Render fills in the figures and starts the voice, the picture and the sound effect; OnPlay makes
 * the group opaque and starts the clip. OnClick then skips the clip while it runs and hides the
 * production once it has ended. Hiding is a short fade, and only its completion stops the sound,
 * releases the voice sheet and calls Next. PlayVoice and that completion share the sheet's name
 * through a field.
 */
using Quaverly.Game.Screens.Productions;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>
/// Announces a rise of the player's level: the favourite card's character speaks, and the level and the two box
/// sizes show what they were and what they are. A tap skips to the end, and the next one hides it.
/// </summary>
public sealed partial class ProductionLevelup : Production
{
    public const string StateName = "LevelupAnimation";

    /// <summary>The level at which the chart maker opens.</summary>
    private const int EditorLevel = 10;

    private const int SoundChannel = 1;
    private const float TapGuardSeconds = 0.3f;
    private const float FadeSeconds = 0.15f;

    private string cueSheetNameLevelup = "";
    private IDisposable? fading;

    /// <summary>While it fades away, when a further tap must not start the fade again.</summary>
    private bool isHiding;

    public override ProductionType Type => ProductionType.ProductionLevelup;

    public override string State => StateName;

    public void Render(int cardId, int lvBefore, int lvAfter, int charaBefore, int charaAfter, int acceBefore, int acceAfter)
    {
        var card = QuorinMasterData.FindCardById(cardId);
        var character = card is null ? null : QuorinMasterData.Tables.character.Find(row => row.id == card.character_id);
        // An unknown card or character only costs the voice, and an unknown card the picture too;
        // the figures are still shown.
        if (character is not null)
            PlayVoice(character.res_id);

        // A load from an earlier call is cancelled and its picture hidden first, so the former
        // character does not stand beside the new figures.
        CharacterImage.CancelLoad();
        CharacterImage.SetActive(false);
        if (card is not null)
        {
            CharacterImage.Load(ImageManager.Load2(card.id, ImageManager.Type.CardCharacterL), () =>
            {
                CharacterImage.SetNativeSize();
                CharacterImage.Node.Scale = new Vector2(DeviceInfo.IsIPad ? 1.15f : 1);
                CharacterImage.SetActive(true);
            });
        }

        Level.Render(lvBefore, lvAfter);
        CharaBox.Render(charaBefore, charaAfter);
        AcceBox.Render(acceBefore, acceAfter);
        // The message belongs to level 10 alone: 9 to 10 shows it, while 10 to 11 empties the
        // label.
        TextMessage.Text = lvAfter == EditorLevel ? "マイページから「譜面メーカー」が遊べるようになりました！" : "";
        CueAudioManager.PlaySE(CueAudioManager.CommonSheet, "SE_levelup_dear", SoundChannel);
    }

    /// <summary>The tap on the production.</summary>
    public void OnClick()
    {
        if (ElapsedTime <= TapGuardSeconds)
            return;

        if (IsEnd)
        {
            Log.Info("hide");
            Hide();
        }
        else
        {
            Log.Info("skip");
            Skip();
        }
    }

    protected override void OnPlay()
    {
        // A fade still running would end by deactivating the production in the middle of the new
        // play. Once disposed it no longer completes, so the flag has to be reset here.
        fading?.Dispose();
        isHiding = false;
        Group.Alpha = 1;
        Animator.Play(State);
    }

    protected override void OnHide()
    {
        if (isHiding)
            return;

        isHiding = true;
        // The group goes from opaque to clear in 0.15 s. Next comes last, when the sound has
        // stopped and the node is inactive.
        fading = AnimationUtility.FromToNum(1, 0, FadeSeconds).Subscribe(this, alpha => Group.Alpha = alpha, onCompleted: () =>
        {
            isHiding = false;
            CueAudioManager.StopSE(SoundChannel);
            CharacterVoicePlayer.Unregist(cueSheetNameLevelup);
            Group.Alpha = 0;
            SetActive(false);
            Next();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The group stays clear until OnPlay sets its alpha to 1.
        Group.Alpha = 0;
    }

    private void PlayVoice(string resId)
    {
        var type = CharacterVoicePlayer.Type.Levelup;
        // The field lets the hide release this sheet; the local keeps the name for the callbacks
        // below, even if a later call changes the field.
        var sheet = cueSheetNameLevelup = CharacterVoicePlayer.GetCueSheetName(type, resId);
        var cue = CharacterVoicePlayer.GetVoiceId(resId, CharacterVoicePlayer.Voice.Levelup);
        CharacterVoicePlayer.LoadAudio(sheet).Subscribe(this, _ =>
        {
            CharacterVoicePlayer.PlayVoice(type, resId, CharacterVoicePlayer.Voice.Levelup, SoundChannel);
            // The sheet outlives its cue by 0.3 s: a cue of 2 s is released after 2.3 s.
            After(CueAudioManager.GetAcbCueSoundTime(sheet, cue) + 0.3, () => CharacterVoicePlayer.Unregist(sheet));
        });
    }
}
