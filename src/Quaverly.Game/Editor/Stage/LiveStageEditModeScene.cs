/*
 * Assembles the editor's stage from two layers. The venue and the seven attack buttons live in the
 * stage's world and follow the live's camera, while the edit panel sits on a separate canvas under
 * the screen's node. Build creates the stage game first, then the buttons, the panel that refers
 * to them and the UI manager that switches between the layers, and hands the results to the
 * controller. The helpers for commands, status buttons and palette notes all add to one button
 * list, through which the panel knows its buttons. EditLaneFit then moves and scales the panel's
 * parts at run time, so many places given here are only starting places.
 */
using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Chart.Buttons;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Editor.Stage;

/// <summary>
/// The song's live, with the editor's seven buttons over its tap band in the stage's world, and the edit panel on a
/// canvas of its own in front, whose lanes <see cref="EditLaneFit"/> keeps over the buttons.
/// </summary>
public sealed class LiveStageEditModeScene : LiveScene<LiveStageEditModeController>
{
    /// <summary>
    /// The edit area's foot, in panel units from the panel's middle.
    /// </summary>
    private const float WindowBottom = -168;

    /// <summary>Below the row of tools along the top.</summary>
    private const float WindowTop = 248;

    /// <summary>How far the foot of the row of tools lies below the panel's top: its place and its height.</summary>
    private const float ToolsFoot = 8 + 34 + 2 + 22;

    /// <summary>
    /// In the stage's world units, like DEFINE.LaneX, and not in panel units.
    /// </summary>
    private const float AttackButtonSize = 12.4f;

    protected override SceneObject Build(LiveStageEditModeController screen)
    {
        // Assigned before anything else, since the venue, the cameras and the demo nodes below are
        // all taken from this one game.
        var game = screen._liveStageGame = new LiveStageGameEditMode();
        var venue = Venue(screen, game);
        // Found by name, so the venue must keep a node called "Lanes"; the same holds for "Live
        // UI" below. The controller shows this node only during a demo.
        var lanes = venue.Descendant("Lanes")!;
        var attacks = AttackButtons();
        var (panel, commands, palette) = EditPanel(attacks);
        var manager = new LiveStageEditModeUIManager
        {
            _parentPlayModeUI = venue.Descendant("Live UI")!,
            _parentEditModeUIHeader = panel,
            _parentEditModeUICenter = attacks.Node,
        };
        // EditLaneFit skips its work while this camera is null, so without it the panel would stay
        // at its starting places.
        panel.StageCamera = game.CameraLiveStage;
        game._editModeDisableObj = [game.NotesParent];
        (screen._objCombo, screen._objScore, screen._objButtonFrame) =
            (game.DrawCombos.Node, game.DrawTotalScore.Node, lanes);
        screen._uiManager = manager;

        var canvas = new Canvas { SortingOrder = 5 };
        // The last argument is 13 / 2 = 6.5, the offset of a palette note from its cell's middle.
        // The fit shifts the palette's row left by it, scaled with the row, so that the notes and
        // not the cells stand over the lanes.
        panel.Node.Add(new EditLaneFit(panel, canvas, commands, palette, ToolsFoot, PaletteNumberWidth / 2));
        // EditCanvasCamera looks for the Canvas on its own node, so it has to be added to this
        // one.
        var overlay = canvas.Named("Edit UI").Having(new EditCanvasCamera(), manager).With(panel);
        screen.Node.With(overlay);
        return venue.With(attacks.Node);
    }

    private static EditAttackRow AttackButtons()
    {
        var row = new EditAttackRow();
        var node = new Node("Edit Attack Buttons").Add(row).Node;
        // Buttons join the row in lane order, so the index in the list is the lane number.
        for (var lane = 0; lane < DEFINE.LaneCount; lane++)
        {
            var glow = new Image(WorldArt.Sparkle) { Alpha = 0.5f }.Named("Color Bg").Sized(AttackButtonSize + 3);
            var color = new Image(NoteMarks.Bodies.Normal[0]).Named("Color").Sized(AttackButtonSize);
            var chara = new Image(PanelArt.Rounded).Named("Chara").Sized(AttackButtonSize * 0.62f);
            // Place and key come from the same tables as the live's lanes, so finger and keyboard
            // hit the same lane in the editor as in play.
            var button = new Button().Named($"Edit Attack Button {lane}").Sized(AttackButtonSize)
                .Having(new KeyFinger(PlayfieldParts.LaneKeys[lane]))
                .With(glow, color, chara)
                .At(DEFINE.LaneX(lane), DEFINE.BUTTON_POS_Y);
            var attack = button.Node.Add(new EditModeAttackButton(lane)
            {
                _button = button,
                _imageChara = chara,
                _imageColor = color,
                _imageColorBG = glow,
            });
            row.Buttons.Add(attack);
            node.With(button);
        }
        return row;
    }

    /// <summary>
    /// Builds the panel and also returns the two grids that EditLaneFit rearranges. The attack
    /// buttons must be complete by now, as the panel takes their list.
    /// </summary>
    private static (LiveStageEditModeUIEdit, GridLayout, GridLayout) EditPanel(EditAttackRow attacks)
    {
        var notes = new Node("Notes").Add(new EditModeNoteManager());
        var lines = new Node("Lines").Add(new EditModeLine());
        // Lines and notes share this node, so one scale keeps them aligned. It sits inside the
        // content that the scroll view moves, which keeps scaling apart from scrolling, and its
        // pivot at the bottom holds its foot in place when the scale changes.
        var scaled = new Node("Canvas").Pivoted(Anchor.Bottom).At(Anchor.Bottom).With(lines, notes);
        var content = new Node("Content").Pivoted(Anchor.Bottom).DockBottom(0).With(scaled);
        // The mask cuts off lines and notes that scroll out of the edit area.
        var viewport = new Node("Viewport").Having(new RectMask()).Fill().With(content);
        // 248 - (-168) = 416 units high; the middle, used for the place below, is (248 - 168) / 2
        // = 40 above the panel's.
        var height = WindowTop - WindowBottom;
        var scroll = new ScrollView(Axis.Vertical) { Content = content, Elastic = false, Inertia = true }
            .Named("Edit Area").Sized(EditModeLine.WIDTH, height).At(0, (WindowTop + WindowBottom) / 2)
            .Having(new Image(Palette.Night.WithAlpha(0.78f)))
            .With(viewport);

        var time = Kit.Text("0.0秒", TypeScale.Number.OnDark()).Named("Text Time");
        // Command, Status and PaletteNote each add their button here as a side effect. A button
        // made without them would be on screen but missing from the panel's list.
        var buttons = new List<EditModeButton>();
        var sub = Kit.Column(
            Command(buttons, EDIT_BUTTON_KIND.LIVE_SETTING, "ライブ設定", Icons.Gear, EDIT_MENU_CATEGORY.SUB),
            Command(buttons, EDIT_BUTTON_KIND.SCROLL, "先頭へ", Icons.ArrowDown, EDIT_MENU_CATEGORY.SUB),
            Command(buttons, EDIT_BUTTON_KIND.ALLRESET, "全削除", Icons.Trash, EDIT_MENU_CATEGORY.SUB))
            .Named("Sub Menu").Spaced(6).OnGlass();
        // The sequence is lazy: the notes are made, and enter the button list, as the grid walks
        // through it.
        var palette = Kit.Grid(1, PaletteCell,
            Enumerable.Range(0, DEFINE.LaneCount).Select(no => PaletteNote(buttons, no))).Named("Palette");
        var tools = Kit.Row(
            Status(buttons, EDIT_BUTTON_KIND.NOTES_TYPE, "タップ", "なし"),
            Status(buttons, EDIT_BUTTON_KIND.NOTES_EFFECT, "効果", "なし"),
            Status(buttons, EDIT_BUTTON_KIND.GRID_Y, "スナップ", "なし"),
            Command(buttons, EDIT_BUTTON_KIND.COLORMENU, "カラー", Icons.Sparkle),
            Command(buttons, EDIT_BUTTON_KIND.TIMING_SETTING, "一括調整", Icons.Clock)).Named("Tools").Spaced(6);
        // The status columns are 34 + 2 + 22 = 58 high and the plain commands 40, so aligning at
        // the top keeps all buttons on one line. With the margin of 8 the row's foot lies at 66,
        // which is ToolsFoot; a change to these sizes must be made there too.
        tools.Alignment = Anchor.Top;
        var commands = Kit.Grid(1, new Vector2(CommandWidth, 40),
            Command(buttons, EDIT_BUTTON_KIND.MANUAL, "配置", Icons.Edit),
            Command(buttons, EDIT_BUTTON_KIND.REC, "録音", Icons.Microphone),
            Command(buttons, EDIT_BUTTON_KIND.DELETE, "削除", Icons.Close),
            Command(buttons, EDIT_BUTTON_KIND.SAVE, "保存", Icons.Save),
            Command(buttons, EDIT_BUTTON_KIND.DEMO, "テスト", Icons.Play),
            Command(buttons, EDIT_BUTTON_KIND.REC_PREVIEW, "プレビュー", Icons.Eye),
            Command(buttons, EDIT_BUTTON_KIND.MENU, "メニュー", Icons.Menu)).Named("Commands");
        // Set on both axes, because the grid serves as a column or a row. Seven commands make a
        // column 7 * 40 + 6 * 6 = 316 high, or a row 7 * 110 + 6 * 6 = 806 wide.
        commands.Spacing = new Vector2(6);
        var end = Command(buttons, EDIT_BUTTON_KIND.END, "終了", Icons.Exit);

        var panel = new LiveStageEditModeUIEdit
        {
            _buttonList = buttons,
            _buttonAttackList = attacks.Buttons,
            _baseWindow = scroll.Node,
            _scrollView = scroll,
            _contentsView = content,
            _canvasView = scaled,
            _noteManager = notes,
            _lineManager = lines,
            _subMenu = sub.Node,
            _textTime = time,
        };
        // Closed at the start; the menu button opens it.
        sub.Node.SetActive(false);
        // The palette, commands and sub menu get the places for a wide window, which EditLaneFit
        // replaces where the room is too small. The tools start at 142: the end button's 12 + 118,
        // and a gap of 12.
        panel.Fill().With(
            scroll,
            Kit.Pill("", Palette.Night.WithAlpha(0.7f), 34).Named("Time").Sized(150, 34).At(Anchor.TopRight, -12, -8)
                .With(time),
            end.At(Anchor.TopLeft, 12, -8),
            tools.At(Anchor.TopLeft, 142, -8),
            palette.At(Anchor.Left, Page.Gap, 24),
            commands.At(Anchor.Right, -EditLaneFit.Margin, 24),
            sub.At(Anchor.Right, -EditLaneFit.Margin - CommandWidth - 8, 0));
        return (panel, commands, palette);
    }

    /// <summary>The width of a command button, narrow enough to stand beside the outer lane at 16:9.</summary>
    private const float CommandWidth = 110;

    /// <summary>
    /// Makes a captioned button and registers it under its kind. The category tells the sub menu's
    /// buttons from those always on the panel, so a new sub menu entry must pass SUB.
    /// </summary>
    private static Button Command(
        List<EditModeButton> buttons, EDIT_BUTTON_KIND kind, string caption, Icon icon,
        EDIT_MENU_CATEGORY category = EDIT_MENU_CATEGORY.MAIN)
    {
        var button = Kit.SmallButton($"Button {kind}", caption, icon).Sized(118, 40);
        buttons.Add(button.Node.Add(new EditModeButton(kind, button) { _menuCategory = category }));
        return button;
    }

    /// <summary>
    /// The label under the button goes to the EditModeButton as well, which can then show the
    /// current setting there.
    /// </summary>
    private static Node Status(List<EditModeButton> buttons, EDIT_BUTTON_KIND kind, string caption, string status)
    {
        var label = Kit.Text(status, TypeScale.Caption).Named("Text Status");
        var button = Kit.SmallButton($"Button {kind}", caption).Sized(92, 34);
        buttons.Add(button.Node.Add(new EditModeButton(kind, button, label)));
        return Kit.Column(button, Kit.Pill("", Palette.Night.WithAlpha(0.6f), 22).Sized(92, 22).With(label))
            .Spaced(2).Node;
    }

    /// <summary>The side of a palette note, in panel units; its tile stands 3 units wider on each side.</summary>
    private const float PaletteNoteSide = 44;

    /// <summary>The room at the left of a palette note's tile that its number takes, clear of the note.</summary>
    private const float PaletteNumberWidth = 13;

    /// <summary>
    /// 13 + 44 + 6 = 63 wide and 44 + 6 = 50 high. The 50 wide tile, moved right by 6.5, spans
    /// -18.5 to 31.5 in a cell from -31.5 to 31.5, which leaves the 13 at the left for the number.
    /// </summary>
    private static readonly Vector2 PaletteCell = new(PaletteNumberWidth + PaletteNoteSide + 6, PaletteNoteSide + 6);

    private static Node PaletteNote(List<EditModeButton> buttons, int buttonNo)
    {
        var bg = new Image(PanelArt.Rounded).Named("Bg").Sized(PaletteNoteSide + 6).At(PaletteNumberWidth / 2, 0);
        var body = new Image(NoteMarks.Bodies.Normal[0]).Named("Note Base").Sized(PaletteNoteSide);
        // The tap and effect marks start hidden, as a plain note has neither.
        var tap = new Image(NoteMarks.Tap).Named("Note Type").Sized(PaletteNoteSide * 0.45f).Hidden();
        var effect = new Image(NoteMarks.Badges[0]).Named("Note Effect").Sized(PaletteNoteSide).Hidden();
        // Button numbers count from 0 and the label from 1, so button 0 reads "1". The invariant
        // culture keeps the text independent of the device's language.
        var number = Kit.Text((buttonNo + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            TypeScale.Strong.OnDark()).Named("Text Number");
        // The icon springs back to the tile's place after a drag, so both stand at the same offset; the number goes
        // with the icon, at its left, where the note leaves no room for it in any of its shapes.
        var icon = new Button().Named($"Button Note {buttonNo}").Sized(PaletteNoteSide).At(PaletteNumberWidth / 2, 0)
            .With(body, tap, effect, number.At(Anchor.BottomLeft, -4, 0).Pivoted(Anchor.BottomRight));
        // The component sits on the holder, which fills the grid's cell, and not on the icon:
        // dragging moves the icon alone, and the tile stays behind.
        var holder = new Node($"Note Button {buttonNo}").Sized(PaletteCell.X, PaletteCell.Y).With(bg, icon);
        buttons.Add(holder.Add(new EditModeNoteButton(icon, buttonNo)
        {
            _imageNoteBase = body,
            _imageBg = bg,
            _imageNoteType = tap.Node.Get<Image>()!,
            _imageNoteEffect = effect.Node.Get<Image>()!,
        }));
        return holder;
    }

    /// <summary>The seven attack buttons of the editor, in button order.</summary>
    private sealed class EditAttackRow : Component
    {
        public List<EditModeAttackButton> Buttons { get; } = [];
    }

    /// <summary>Draws the edit panel with the menus' camera, so that pop-ups and dialogs lie in front of it.</summary>
    private sealed class EditCanvasCamera : Component
    {
        protected override void OnStart()
        {
            // Without a UI camera the canvas keeps the camera setting it has, where asking for
            // camera 0 would have nothing to return.
            if (ScreenManager.Required.UICameras.Count > 0)
                Node.Get<Canvas>()!.Camera = ScreenManager.Required.GetCameraAt(0);
        }
    }
}
