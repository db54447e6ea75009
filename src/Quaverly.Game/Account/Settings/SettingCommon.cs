/*
 * Binds the sliders and toggles of the common pane to LocalData. Volumes are stored as fractions
 * but shown in steps from 0 to 10, and each change is written to memory at once. Orientation also
 * takes effect at once, whereas a new image quality is only noted, for the screen to deal with
 * when it closes. Stored values are put into the controls before the handlers are attached, so
 * opening the pane changes nothing.
 */
using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.Account;

/// <summary>The pane of the volumes, the screen's orientation and the image quality.</summary>
public sealed partial class SettingCommon : UIController
{
    /// <summary>
    /// The default volumes are in slider steps, not in stored fractions: 4 is stored as 0.4.
    /// </summary>
    public const int DEFAULT_VOL_BGM = 4;
    public const int DEFAULT_VOL_SE = 5;
    public const int DEFAULT_VOL_VOICE = 7;
    public const int DEFAULT_ROTATION_TYPE = 0;
    public const int DEFAULT_IMAGE_QUALITY = 0;

    /// <summary>The slider's value at full volume.</summary>
    private const int Steps = 10;

    private static readonly string[] SeCueNames = [KitSounds.Ok, KitSounds.Cancel, KitSounds.Swipe];
    /// <summary>
    /// Static, so the next pane goes on with the cue after the last one played.
    /// </summary>
    private static readonly PerRun<int> NextSeCue = new();

    /// <summary>
    /// The quality stored when the pane was created, and the one that CancelImageQuality returns
    /// to.
    /// </summary>
    private int currentImageQuality;
    private int playChannel = CueAudioManager.AnyChannel;

    /// <summary>Whether the chosen quality differs from the one that the game is running on.</summary>
    public bool IsChangedImageQuality => Saved.imageQuality != currentImageQuality;

    private static LocalData Saved => LocalData.Instance;

    /// <summary>A number that is no <see cref="ScreenOrientation"/> changes nothing.</summary>
    public static void ChangeOrientation(int type)
    {
        if (Enum.IsDefined((ScreenOrientation)type))
            Device.Current.Orientation = (ScreenOrientation)type;
    }

    public void OnPointerDownSliderSE()
    {
        // Each press plays the next of the three cues, by the indices 0, 1, 2 and 0 again. The
        // channel is kept so that letting go stops this very sound.
        playChannel = CueAudioManager.PlaySEOnce(SeCueNames[NextSeCue.Value]);
        NextSeCue.Value = (NextSeCue.Value + 1) % SeCueNames.Length;
    }

    public void OnPointerUpSliderSE() => CueAudioManager.StopSE(playChannel);

    public void OnPointerDownSliderVoice()
    {
        // Without a BgmHandler the press plays no voice.
        if (BgmHandler.Instance is not null)
            CharacterVoicePlayer.PlayForHome();
    }

    public void OnValueChangedRotation(int type)
    {
        ChangeOrientation(type);
        Saved.rotaionType = type;
    }

    public void OnValueChangedImageQuality(int quality) => Saved.imageQuality = quality;

    public void SetToggleRotationType(int type) => TogglesRotation.Choose(type);

    public void CancelImageQuality()
    {
        // Choose makes the toggles report, and that may store an index. The number itself is
        // therefore written afterwards, which also holds for a number that has no toggle.
        TogglesImageQuality.Choose(currentImageQuality);
        Saved.imageQuality = currentImageQuality;
    }

    public void OnClickButtonAllInit()
    {
        // These setters tell the listeners, so the defaults are stored and heard as if the player
        // had moved each slider. A quality that changes here leads to the restart question on
        // closing, like one chosen by hand.
        SliderBGM.Value = SliderBGMLive.Value = DEFAULT_VOL_BGM;
        SliderSE.Value = SliderSELive.Value = DEFAULT_VOL_SE;
        SliderVoice.Value = SliderVoiceLive.Value = DEFAULT_VOL_VOICE;
        SetToggleRotationType(DEFAULT_ROTATION_TYPE);
        TogglesImageQuality.Choose(DEFAULT_IMAGE_QUALITY);
    }

    protected override void OnCreated()
    {
        BindVolume(SliderBGM, Saved.volumeBGM, volume => Saved.volumeBGM = volume);
        BindVolume(SliderSE, Saved.volumeSE, volume => Saved.volumeSE = volume);
        BindVolume(SliderVoice, Saved.volumeVoice, volume => Saved.volumeVoice = volume);
        BindVolume(SliderBGMLive, Saved.volumeBGM_live, volume => Saved.volumeBGM_live = volume);
        BindVolume(SliderSELive, Saved.volumeSE_live, volume => Saved.volumeSE_live = volume);
        BindVolume(SliderVoiceLive, Saved.volumeVoice_live, volume => Saved.volumeVoice_live = volume);
        // Only the common volumes are applied now; those for live play are just stored. This
        // handler is attached after the one that stores, so LocalData already has the new volume
        // when ToCommon runs.
        foreach (var heardNow in new[] { SliderBGM, SliderSE, SliderVoice })
            heardNow.OnChanged(_ => AudioVolumeReplacer.ToCommon());

        SliderSE.Slider.Having(new PressRelay(OnPointerDownSliderSE, OnPointerUpSliderSE));
        SliderVoice.Slider.Having(new PressRelay(OnPointerDownSliderVoice));

        currentImageQuality = Saved.imageQuality;
        SetToggleRotationType(Saved.rotaionType);
        // Any stored quality but 0 shows as high. As the handlers come after this, a stored 2
        // lights the second toggle without being overwritten by 1.
        TogglesImageQuality.Choose(currentImageQuality == 0 ? 0 : 1);
        TogglesRotation.OnChosen(this, OnValueChangedRotation);
        TogglesImageQuality.OnChosen(this, OnValueChangedImageQuality);
        ClickEvent(ButtonAllInit, OnClickButtonAllInit);
    }

    private static void BindVolume(SettingSlider slider, float stored, Action<float> store)
    {
        // A stored 0.4 shows as 4, silently; moving the slider to 7 then stores 0.7.
        slider.Show(stored * Steps);
        slider.OnChanged(value => store(value / Steps));
    }
}
