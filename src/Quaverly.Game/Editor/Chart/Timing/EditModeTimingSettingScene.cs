/*
 * Lays out the popup that shifts a whole chart at once, with one row for the notes in ms and one
 * for the white line in steps of 20 ms. Build makes the controls, stores them in the controller's
 * fields and then lets Row arrange them. In each array, index 0 belongs to the notes and index 1
 * to the line, so the arrays must keep the same order.
 */
namespace Quaverly.Game.Editor.Chart.Timing;

public sealed class EditModeTimingSettingScene : ScreenScene<EditModeTimingSettingController>
{
    private const float Width = 560;

    protected override SceneObject Build(EditModeTimingSettingController screen)
    {
        screen._textCurrentQuantity = [Value("Note"), Value("Line")];
        // The line slider's ends match MinLineOffset and MaxLineOffset of EditModeLocalData, whose
        // LineOffset reads anything beyond them as 0. At 20 steps the white line moves by 400 ms,
        // from 5000 to 5400.
        screen._slider = [Kit.Slider("Slider Note", 240, -100, 100), Kit.Slider("Slider Line", 240, -20, 20)];
        screen._buttonAdd = [Step("Button Add Note", Icons.Plus), Step("Button Add Line", Icons.Plus)];
        screen._buttonMinus = [Step("Button Minus Note", Icons.Minus), Step("Button Minus Line", Icons.Minus)];
        screen._textMin = [Bound("Min Note"), Bound("Min Line")];
        screen._textMax = [Bound("Max Note"), Bound("Max Line")];
        screen._buttonChange =
        [
            Kit.AccentButton("Button Change Note", "変更").Sized(112, 44),
            Kit.AccentButton("Button Change Line", "変更").Sized(112, 44),
        ];
        screen._textLiveSettingValue = Kit.Line("", Width, TypeScale.Caption.Colored(Palette.Mute), Anchor.Center)
            .Named("Text LiveSetting");
        screen._buttonClose = Kit.CloseButton();
        // Row reads the arrays by index, so they must be filled before this.
        var body = Kit.Column(
            Row(screen, 0, "ノーツ位置の一括調整", "ms"),
            Row(screen, 1, "白線の位置", "×20ms"),
            screen._textLiveSettingValue).Spaced(14);
        return Kit.Popup("一括調整", body, close: screen._buttonClose);
    }

    private static Label Value(string kind) =>
        Kit.Line("0", 64, TypeScale.Title.Colored(Palette.Pink), Anchor.Right).Named($"Text Value {kind}");

    private static Label Bound(string name) =>
        Kit.Line("", 40, TypeScale.Caption.Colored(Palette.Mute), Anchor.Center).Named($"Text {name}");

    private static Button Step(string name, Icon icon) => Kit.RoundButton(name, icon, 40);

    private static Image Row(EditModeTimingSettingController screen, int row, string caption, string unit)
    {
        var head = Kit.Row(
            Kit.Line(caption, 300, TypeScale.Strong),
            screen._textCurrentQuantity[row],
            Kit.Line(unit, 60, TypeScale.Caption.Colored(Palette.Mute)));
        // The widths add up to 512, and five gaps of 6 make 542, which leaves 18 of the row's 560.
        var range = Kit.Row(
            screen._buttonMinus[row], screen._textMin[row], screen._slider[row], screen._textMax[row],
            screen._buttonAdd[row], screen._buttonChange[row]).Spaced(6);
        return Kit.Surface(PanelArt.Row, Width, 112).With(Kit.Column(head, range).Spaced(6));
    }
}
