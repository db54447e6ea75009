/*
 * Builds the gallery's working controls: buttons, toggles and gauges, a list with a text field,
 * and a sample popup. User actions are answered through the one toast that the instance holds,
 * which is why methods that subscribe are not static. The Reporting overloads do this for buttons
 * and toggles and return the control, so they can wrap it where it is built. List places the toast
 * itself on the screen.
 */
namespace Quaverly.Game.Look;

public sealed partial class KitGallery
{
    private static readonly TextStyle SmallBody = TypeScale.Body.Sized(14);

    private StackLayout Buttons()
    {
        (string Name, string Caption, Color Tone)[] kinds =
            [("Decide", "決 定", Palette.Pink), ("Recover", "回復する", Palette.Aqua), ("Back", "もどる", Color.White)];
        // The sequence is lazy: the buttons come into being when ButtonColumn spreads it. Going
        // through it a second time would build a second set.
        var working = kinds.Select(kind => Kit.Button($"Button {kind.Name}", kind.Caption, tone: kind.Tone));
        var columns = Kit.Row(
            ButtonColumn("通常", working.Select(Reporting)),
            ButtonColumn("選択", new[] { "EASY", "NORMAL", "HARD" }.Select(Difficulty)).Exclusive(),
            ButtonColumn("無効", kinds.Select(kind => Disabled(Kit.Button($"Button {kind.Name} Off", kind.Caption)))));
        return Kit.Section("ボタン", columns.Spaced(7)).Spaced(-1);
    }

    private static StackLayout ButtonColumn(string title, IEnumerable<Control> controls) =>
        Kit.Column([Kit.Text(title, Footnote), .. controls.Select(control => control.Sized(118, 39))]).Spaced(4);

    /// <summary>
    /// The kind is the name's position, so EASY is 0 and starts chosen. IsOn is set before
    /// Reporting subscribes, which keeps this first choice out of the toast.
    /// </summary>
    private Toggle Difficulty(string name, int kind)
    {
        var choice = Kit.Choice($"Toggle {name}", name, Palette.Difficulty(kind));
        choice.IsOn = kind == 0;
        return Reporting(choice);
    }

    private static Button Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }

    private StackLayout Controls()
    {
        var tabs = Kit.Tabs(
            Reporting(Kit.Tab("Tab All", "すべて")),
            Reporting(Kit.Tab("Tab Costume", "衣装")),
            Reporting(Kit.Tab("Tab Accessory", "アクセ")));
        var volume = Kit.Slider("Slider Volume", 238, max: 100).Sized(238, 30);
        var volumeText = Amount("").Named("Text Volume");
        volume.Value = 60;
        // The label starts empty and gets its figures only from this subscription.
        volume.Values.Subscribe(volume, value => volumeText.SetNumber(value));

        // The words beside the two gauges are fixed text, so 0.72 and its 72% have to be changed
        // together.
        return Kit.Section(
                "コントロール",
                Kit.Row(tabs.Sized(208, 35), Switch("Switch Sound", true), Switch("Switch Movie", false)).Spaced(5),
                Labelled("音量", volume, volumeText),
                Labelled("経験値", Gauge(0.72f, GaugeColors.Experience), Amount("72%")),
                Labelled("ライフ", Gauge(0.24f, GaugeColors.Danger), Amount("240")))
            .Spaced(5);
    }

    private Toggle Switch(string name, bool isOn)
    {
        var toggle = Kit.Switch(name);
        toggle.IsOn = isOn;
        toggle.Changed.Subscribe(toggle, now => toast.Text = now ? "オンにしました" : "オフにしました");
        return toggle;
    }

    private static Slider Gauge(float value, GaugeColors colors)
    {
        var gauge = Kit.Gauge("Gauge", 214, colors: colors);
        gauge.Value = value;
        return gauge;
    }

    private static Label Amount(string text) => Kit.Line(text, 40, TypeScale.Strong.Sized(15), Anchor.Right);

    /// <summary>
    /// The width is the panel's 356 less 16 of padding at each side. After 44 for the caption and
    /// 40 for the value, a gauge of 214 leaves 13 for each spacer, and the slider of 238 leaves 1.
    /// </summary>
    private static StackLayout Labelled(string caption, SceneObject control, Label value) =>
        Kit.Row(Kit.Line(caption, 44, SmallBody), Kit.Spacer(), control, Kit.Spacer(), value).Spaced(0).Sized(324, 0);

    private StackLayout List()
    {
        string[] names = ["こもれび", "ほしぞら", "そよかぜ", "あまやどり", "ゆうなぎ", "はなびら"];
        var tick = Kit.Picture(SceneryArt.Disc, 20).Tinted(Palette.Aqua).With(Kit.Icon(Icons.Check, 15, Color.White));
        var notice = Kit.Row(tick, toast).Spaced(4).On(PanelArt.Pill, Palette.Night.WithAlpha(0.9f)).Sized(236, 36);
        var input = Kit.Field("Field Name", "なまえ", limit: 12).Sized(130, 36);
        input.EditEnded.Subscribe(input, name => toast.Text = $"こんにちは、{name}さん");

        return Kit.Section(
                "リスト・入力・トースト",
                Kit.ScrollList("List", names.Select(Friend)).Sized(384, 80),
                Kit.Row(input, notice).Spaced(8))
            .Spaced(5);
    }

    /// <summary>
    /// The index also picks a colour, so Palette.Notes needs at least as many entries as there are
    /// names. Levels fall by 5 a row, from 38 to 13 for the sixth friend.
    /// </summary>
    private StackLayout Friend(string name, int index) => Kit.ListRow(
            Kit.Picture(SceneryArt.Disc, 46).Tinted(Palette.Notes[index]).With(Kit.Icon(Icons.Person, 30, Color.White)),
            Kit.Column(Kit.Text(name, TypeScale.Strong), Kit.Caption($"Lv {38 - index * 5} ・ 5分前にログイン"))
                .Spaced(0).Aligned(Anchor.Left),
            Kit.Spacer(),
            Reporting(Kit.SmallButton($"Button Follow {index}", "フォロー", tone: Palette.Aqua)).Sized(100, 40))
        .Spaced(8).Sized(0, 60);

    private Image Window()
    {
        var popup = Kit.Popup(
            "AP回復",
            Kit.Column(
                Kit.Text("ジュエルを使って回復しますか？", TypeScale.Body.Sized(20)),
                Kit.Amount(CurrencyArt.Jewel, Kit.Text("× 50", TypeScale.Number.Colored(Palette.Pink)))).Spaced(0),
            Kit.Row(Reporting(Kit.Button("Button Cancel", "キャンセル")), Reporting(Kit.PrimaryButton("Button OK", "O K"))));
        // This popup is a sample inside a panel, among controls that must stay usable, so its
        // TouchMargin is switched off. Its buttons only report to the toast; they do not close it.
        popup.TouchMargin.SetActive(false);
        return NightPanel(popup.Scaled(0.7f));
    }

    private Button Reporting(Button button)
    {
        button.Clicked.Subscribe(button, _ => toast.Text = $"「{button.Caption}」を押しました");
        return button;
    }

    private Toggle Reporting(Toggle toggle)
    {
        // Only switching on is reported. When HARD replaces EASY, EASY changes too, and without
        // the filter its message could take the place of the right one.
        toggle.Changed.Where(isOn => isOn).Subscribe(toggle, _ => toast.Text = $"「{toggle.Caption}」をえらびました");
        return toggle;
    }
}
