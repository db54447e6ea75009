/*
 * Builds the colour selection popup and hands its parts to the controller: seven buttons in a row,
 * seven draggable chips below them, and the OK and close buttons. Buttons and chips share one
 * origin node, because a chip finds the button under it from its own local position.
 */
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Editor.Chart.Colors;

public sealed class EditModeSelectColorScene : ScreenScene<EditModeSelectColorController>
{
    private const float LayerWidth = 880;
    private const float LayerHeight = 300;
    /// <summary>
    /// Midway between the heights 140 and 240 within which a chip counts as over the row.
    /// </summary>
    private const float RowY = 190;
    private const float ChipY = 60;
    private const float ChipSide = 70;

    protected override SceneObject Build(EditModeSelectColorController screen)
    {
        // The layer's origin is at its bottom centre, so that the row lies between heights 140 and 240.
        var layer = new Node("Color Layer").Sized(LayerWidth, LayerHeight);
        var origin = new Node("Origin").At(Anchor.Bottom).Node;
        layer.With(origin);
        for (var i = 0; i < 7; i++)
        {
            var bg = new Image(WorldArt.Sparkle) { Alpha = 0.6f }.Named("Color Bg").Sized(116);
            var color = new Image(NoteMarks.Bodies.Normal[0]).Named("Color").Sized(104);
            var chara = new Image(PanelArt.Rounded).Named("Chara").Sized(62);
            var button = new Node($"Color Button {i}").Sized(116).With(bg, color, chara);
            // Centres run from -366 to 366, matching the chip's ColumnAt: button 5 stands at 244,
            // and floor((244 + 61) / 122) + 3 gives 5 again.
            button.LocalPosition = new Vector2((i - 3) * EditModeSelectColorNote.BUTTON_WIDTH, RowY);
            origin.With(button);
            // The controller indexes this list by column number, so the buttons must be added in
            // order from 0.
            screen._colorButtonList.Add(button.Add(new EditModeSelectColorButton(i)
            {
                _imageChara = chara,
                _imageColor = color,
                _imageColorBg = bg,
            }));
        }
        for (var c = 0; c < 7; c++)
        {
            var rest = new Image(NoteMarks.Bodies.Normal[c]) { Alpha = 0.35f }.Named("Note Bg").Sized(ChipSide);
            var chip = new Image(NoteMarks.Bodies.Normal[c]).Named($"Color Chip {c}").Sized(ChipSide);
            // Chips stand 96 apart at height 60, below the row, so a resting chip is over no
            // button. The faint copy shares the position and stays there, and the end of a drag
            // puts the chip back on it.
            var at = new Vector2((c - 3) * 96, ChipY);
            (rest.Node.LocalPosition, chip.Node.LocalPosition) = (at, at);
            origin.With(rest, chip);
            screen._colorNoteList.Add(chip.Node.Add(new EditModeSelectColorNote(c)
            {
                _imageNote = chip,
                _imageNoteBg = rest,
            }));
        }

        screen._buttonClose = Kit.CloseButton();
        screen._buttonOK = Kit.PrimaryButton("Button OK", "O K");
        var hint = Kit.Text("色をボタンの上までドラッグすると、ボタンの色を変えられます", TypeScale.Caption);
        return Kit.Popup("ボタンの色", Kit.Column(hint, layer), screen._buttonOK, screen._buttonClose)
            .AtLeast(LayerWidth);
    }
}
