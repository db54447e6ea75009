/*
 * Lays out the pane of volumes, orientation and quality, and creates the controls that the other
 * half of the class binds to LocalData. The controls are made with the instance, so Create only
 * has to arrange them: two groups of sliders above two groups of choices, with the reset button at
 * the bottom. The position of a toggle in its list is the number that gets stored.
 */
namespace Quaverly.Game.Account;

public sealed partial class SettingCommon
{
    public SettingSlider SliderBGM { get; } = Volume("Slider BGM", "BGM", Icons.Live);

    public SettingSlider SliderSE { get; } = Volume("Slider SE", "効果音", Icons.Sparkle);

    public SettingSlider SliderVoice { get; } = Volume("Slider Voice", "ボイス", Icons.Microphone);

    public SettingSlider SliderBGMLive { get; } = Volume("Slider BGM Live", "楽曲", Icons.Live);

    public SettingSlider SliderSELive { get; } = Volume("Slider SE Live", "効果音", Icons.Sparkle);

    public SettingSlider SliderVoiceLive { get; } = Volume("Slider Voice Live", "ボイス", Icons.Microphone);

    /// <summary>In the order of <see cref="ScreenOrientation"/>.</summary>
    public IReadOnlyList<Toggle> TogglesRotation { get; } =
    [
        Kit.Choice("Toggle Rotation Auto", "自動回転").Sized(124, 46),
        Kit.Choice("Toggle Landscape Right", "右向き固定").Sized(124, 46),
        Kit.Choice("Toggle Landscape Left", "左向き固定").Sized(124, 46),
    ];

    /// <summary>
    /// Index 0 is the normal quality and index 1 the high one, as stored in LocalData.
    /// </summary>
    public IReadOnlyList<Toggle> TogglesImageQuality { get; } =
    [
        Kit.Choice("Toggle Quality Normal", "通常画質").Sized(176, 46),
        Kit.Choice("Toggle Quality High", "高画質").Sized(176, 46),
    ];

    public Button ButtonAllInit { get; } = SettingsKit.ResetButton();

    public static SettingCommon Create()
    {
        // The two rows take 230 + 166 = 396 of the pane's height of 468, which leaves 72 for the
        // gap between them and the reset button, 44 high.
        const float VolumesHeight = 230;
        const float ChoicesHeight = 166;
        var pane = new SettingCommon();
        var volumes = Kit.Row(
            SettingsKit.Group("サウンド", Icons.Sound, VolumesHeight, pane.SliderBGM, pane.SliderSE, pane.SliderVoice),
            SettingsKit.Group(
                "ライブ中のサウンド", Icons.Live, VolumesHeight, pane.SliderBGMLive, pane.SliderSELive, pane.SliderVoiceLive));
        var choices = Kit.Row(
            SettingsKit.Group(
                "画面の向き",
                Icons.Device,
                ChoicesHeight,
                Kit.Row(pane.TogglesRotation).Spaced(8).Exclusive(),
                SettingsKit.Note("画面が回転する端末で有効になります")),
            SettingsKit.Group(
                "画質",
                Icons.Picture,
                ChoicesHeight,
                Kit.Row(pane.TogglesImageQuality).Exclusive(),
                SettingsKit.Note("変更すると、タイトル画面に戻って画像をダウンロードします")));
        return pane.With(Kit.Column(volumes, choices).At(Anchor.Top), pane.ButtonAllInit.At(Anchor.Bottom));
    }

    /// <summary>
    /// The caption's width of 86 is the icon's 22, the gap of 6 and the text's 58. SettingSlider
    /// subtracts it from the row to size the slider, so the caption needs its size beforehand. The
    /// cast cuts off any fraction: 7.5 would read as 7.
    /// </summary>
    private static SettingSlider Volume(string name, string caption, Icon icon) => new(
        Kit.Row(Kit.Icon(icon, 22), SettingSlider.Caption(caption, 58)).Spaced(6).Sized(86, 30),
        Kit.Slider(name, max: Steps),
        value => $"{(int)value}");
}
