/*
 * Creates the controls of the pane for live settings and arranges them in two columns. The
 * property initialisers make the controls as the pane is constructed, and Create then places them
 * through Playing and Looks. OnCreated later binds them to the save and OnEnabled fills them from
 * it. Toggles are stored by their index in these lists, so reordering a list changes the meaning
 * of values already saved.
 */
using System.Globalization;

namespace Quaverly.Game.LiveFlow.Settings;

public sealed partial class SettingLive
{
    /// <summary>
    /// These limits are in the slider's units, ten times what is saved: 1 to 20 on the slider is
    /// 0.1 to 2.0 in the save, and a step of 0.5 is 0.05.
    /// </summary>
    private const float SlowestSpeed = 1;
    private const float FastestSpeed = 20;
    private const float SpeedStep = 0.5f;

    private static readonly TextStyle ChoiceText = TypeScale.Body.Sized(15);

    /// <summary>Off, then on, like the two that follow.</summary>
    public IReadOnlyList<Toggle> TogglesCutIn { get; } = OffAndOn("CutIn");

    public IReadOnlyList<Toggle> TogglesSkillNortice { get; } = OffAndOn("SkillNortice");

    public IReadOnlyList<Toggle> TogglesEffect { get; } = OffAndOn("Effect");

    public SettingSlider SliderEasy { get; } = Speed("Easy", Palette.Difficulty(0));

    public SettingSlider SliderNormal { get; } = Speed("Normal", Palette.Difficulty(1));

    public SettingSlider SliderHard { get; } = Speed("Hard", Palette.Difficulty(2));

    public SettingSlider SliderExpert { get; } = Speed("Expert", Palette.Difficulty(3));

    public SettingSlider SliderEdit { get; } = Speed("Edit", Palette.Blue);

    /// <summary>
    /// Positions run from 0 to 20 and read as −10 to 10, so position 13 reads 3.
    /// </summary>
    public SettingSlider SliderSoundShift { get; } = SoundShift.Live.Slider("Slider SoundShift", "ライブ");

    /// <summary>
    /// Twice the reach of the live's slider: positions 0 to 40 read as −20 to 20.
    /// </summary>
    public SettingSlider SliderSoundShiftEditMode { get; } =
        SoundShift.EditMode.Slider("Slider SoundShift Edit", "譜面メーカー");

    public Button ButtonTimingSetting { get; } =
        Kit.AccentButton("Button TimingSetting", "タップして測定", Icons.Clock).Sized(220, 40);

    public IReadOnlyList<Toggle> TogglesNoteStyle { get; } = NoteStyleChoice.Both(SettingsKit.RowWidth, 40, ChoiceText);

    /// <summary>
    /// The index is saved as movieLayout and also picks the preview, so this order has to match
    /// that of ImagesMovieLayout.
    /// </summary>
    public IReadOnlyList<Toggle> TogglesMovieLayout { get; } =
    [
        Kit.Radio("Toggle Layout Stage", "ステージのスクリーン", ChoiceText),
        Kit.Radio("Toggle Layout Whole", "全画面（全体を表示）", ChoiceText),
        Kit.Radio("Toggle Layout Full", "全画面（拡大）", ChoiceText),
    ];

    /// <summary>
    /// All the previews fill the same box, and RenderMovie activates the one whose index is the
    /// saved layout.
    /// </summary>
    public IReadOnlyList<Image> ImagesMovieLayout { get; } =
        [.. MovieLayoutArt.Previews.Select(preview => new Image(preview).Named("Image Layout").Fill())];

    /// <summary>
    /// The value is a fraction and only its caption is a percentage: 0.5 reads 50%.
    /// </summary>
    public SettingSlider SliderFilter { get; } = new(
        SettingSlider.Caption("暗さ", 40), Kit.Slider("Slider Filter"), value => $"{MathF.Round(value * 100)}%");

    /// <summary>
    /// Goes last into the preview box, after the pictures it tints. RenderMovie sets its colour.
    /// </summary>
    public Image ImageFilter { get; } = new Image(PanelArt.Rounded).Named("Image Filter").Fill();

    public Button ButtonAllInit { get; } = SettingsKit.ResetButton();

    /// <summary>
    /// The offset centres the reset button under the left column: a group 400 wide and a button 200
    /// wide would give 100.
    /// </summary>
    public static SettingLive Create()
    {
        var pane = new SettingLive();
        return pane.With(
            pane.Playing().At(Anchor.TopLeft),
            pane.Looks().At(Anchor.TopRight),
            pane.ButtonAllInit.At(Anchor.BottomLeft, (SettingsKit.GroupWidth - pane.ButtonAllInit.Node.Width) / 2));
    }

    /// <summary>
    /// The position in the pair is the number saved, so off has to stay at 0 and on at 1.
    /// </summary>
    private static Toggle[] OffAndOn(string name) =>
        [Kit.Tab($"Toggle {name} Off", "OFF"), Kit.Tab($"Toggle {name} On", "ON")];

    private static StackLayout Switch(string caption, IReadOnlyList<Toggle> offAndOn) =>
        Kit.Column(Kit.Text(caption, TypeScale.Caption.Sized(14)), Kit.Tabs([.. offAndOn]).Sized(126, 36)).Spaced(3);

    /// <summary>
    /// The slider gets its range here, before any saved speed is shown on it. The tag is only a
    /// coloured label.
    /// </summary>
    private static SettingSlider Speed(string difficulty, Color color)
    {
        var slider = Kit.Slider($"Slider {difficulty}");
        (slider.Max, slider.Min, slider.Step) = (FastestSpeed, SlowestSpeed, SpeedStep);
        var tag = Kit.Pill(difficulty.ToUpperInvariant(), color).Sized(92, 24);
        // The invariant culture keeps the point as decimal mark in every locale, and one decimal
        // is enough for steps of 0.5.
        return new SettingSlider(tag, slider, speed => speed.ToString("F1", CultureInfo.InvariantCulture));
    }

    private StackLayout Playing() => Kit.Column(
        SettingsKit.Group("ノーツの速さ", Icons.Forward, 232, SliderEasy, SliderNormal, SliderHard, SliderExpert, SliderEdit),
        SettingsKit.Group(
            "タイミング調整", Icons.Clock, 168, SliderSoundShift, SliderSoundShiftEditMode, ButtonTimingSetting));

    private StackLayout Looks()
    {
        var switches = Kit.Row(
            Switch("カットイン", TogglesCutIn), Switch("スキル通知", TogglesSkillNortice), Switch("タップエフェクト", TogglesEffect));
        // Exclusive makes the three layouts one choice. The pictures and the filter share a box of
        // the preview's own size.
        var layouts = Kit.Row(
            Kit.Column(TogglesMovieLayout).Spaced(0).Aligned(Anchor.Left).Exclusive(),
            Kit.Spacer(),
            Kit.Box("Preview", [.. ImagesMovieLayout, ImageFilter]).Sized(MovieLayoutArt.Width, MovieLayoutArt.Height));
        return Kit.Column(
            SettingsKit.Group("演出", Icons.Sparkle, 112, switches.Spaced(9)),
            SettingsKit.Group("ノーツの色", Icons.Eye, 136, Kit.Column(TogglesNoteStyle).Spaced(5).Exclusive()),
            SettingsKit.Group("MVの表示", Icons.Movie, 196, layouts.Sized(SettingsKit.RowWidth, 0), SliderFilter));
    }
}
