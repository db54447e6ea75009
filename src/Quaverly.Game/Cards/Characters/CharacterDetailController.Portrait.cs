/*
 * Draws the idol's random portrait and plays her greeting for the pop-up. Both start once the
 * pop-up has appeared, and the button draws the portrait again. The voice's sheet name and
 * subscription are kept in fields, so that StopVoice can end on hide what PlayVoice began.
 */
using Quaverly.Game.Story;
using static Quaverly.Game.Media.CharacterVoicePlayer;
using VoiceType = Quaverly.Game.Media.CharacterVoicePlayer.Type;

namespace Quaverly.Game.Cards.Characters;

public sealed partial class CharacterDetailController
{
    /// <summary>After the greeting, before its sheet is let go.</summary>
    private const double VoiceTailSeconds = 0.3;

    private string cueSheetNameVoice = "";
    private IDisposable? disposablePlayVoice;

    /// <summary>Draws one of her ten expressions over one of her three outfits; the button waits for both.</summary>
    public void RenderCharacter()
    {
        if (Character is not { } character)
            return;

        // Off until both pictures have arrived, so that a second tap cannot start another draw
        // while this one loads.
        ButtonRenderCharacter.Interactable = false;
        var (emotion, body) = DrawPortrait();
        var shown = character.SpecialID_ForCharacterDetail;
        var expression = ImageManager.Load2(
            ImageManager.GetAssetBundleName($"{(int)emotion}_{shown}", ImageManager.Type.AdvCharaEmotion),
            $"{(int)emotion}");
        var outfit = ImageManager.Load2(
            ImageManager.GetAssetBundleName($"{(int)body}_{shown}", ImageManager.Type.AdvCharaBase), $"{(int)body}");
        // Zip waits for one picture from each load, so the expression and outfit change together
        // and never come from different draws.
        expression.Zip(outfit).Take(1).Subscribe(this, layers =>
        {
            ImageCharacterBase.SetActive(true);
            ImageCharacterEmotion.SetActive(true);
            ImageCharacterBase.Sprite = ImageCharacterEmotion.Sprite = null;
            (ImageCharacterEmotion.Sprite, ImageCharacterBase.Sprite) = layers;
            ButtonRenderCharacter.Interactable = true;
        });
    }

    /// <summary>Never the empty expression or outfit.</summary>
    public static (AdvEmotionType Emotion, AdvCharacterBase Body) DrawPortrait() => (
        (AdvEmotionType)Dice.Range((int)AdvEmotionType.Normal, (int)AdvEmotionType.Sad2 + 1),
        (AdvCharacterBase)Dice.Range((int)AdvCharacterBase.Plain, (int)AdvCharacterBase.Uniform + 1));

    /// <summary>Her gacha line, once; its sheet is let go shortly after it ends, or when the pop-up hides.</summary>
    private void PlayVoice()
    {
        if (Character is not { } character)
            return;

        // Stored before the load starts, so that StopVoice knows the sheet even if the pop-up
        // hides while it is still loading.
        var sheet = cueSheetNameVoice = GetCueSheetName(VoiceType.Gacha, character.res_id);
        var cue = GetVoiceId(character.res_id, Voice.Gacha);
        // Ends the wait of an earlier greeting, whose timer could otherwise let a sheet go while
        // this one plays.
        disposablePlayVoice?.Dispose();
        disposablePlayVoice = LoadAudio(sheet)
            .SelectMany(_ =>
            {
                CharacterVoicePlayer.PlayVoice(VoiceType.Gacha, character.res_id, Voice.Gacha, SoloChannel);
                // A negative length counts as 0, so the wait is at least the tail: a line of 2
                // seconds is let go after 2.3.
                var seconds = Math.Max(CueAudioManager.GetAcbCueSoundTime(sheet, cue), 0);
                return Frames.Timer(seconds + VoiceTailSeconds);
            })
            .Subscribe(this, _ => Unregist(sheet));
    }

    private void StopVoice()
    {
        if (cueSheetNameVoice != "")
            Unregist(cueSheetNameVoice);
        // Cancels a pending load or timer, so that no line starts and no sheet is let go after the
        // pop-up has hidden.
        disposablePlayVoice?.Dispose();
        disposablePlayVoice = null;
    }
}
