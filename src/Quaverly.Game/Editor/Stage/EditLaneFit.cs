using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Live;

namespace Quaverly.Game.Editor.Stage;

/// <summary>
/// Lays the note canvas's lanes over the live's seven buttons at every window shape, so that a note placed by eye
/// lies in the lane of the button below it. The live's camera and the panel's canvas scale differently as the window
/// changes, so the fit is taken from both each frame: the canvas is scaled until its lanes lie as far apart on screen
/// as the buttons, and the edit area is centred on the middle button. Where the window leaves no room beside the
/// outer lane for the command buttons, as at 4:3, they go in a row below the buttons. The sub menu that the menu
/// button opens stands beside the column, or in the edit area above the row's last button, the menu button. Where it
/// leaves no room beside lane 0 for the palette, the palette goes in a row above the edit area, each note over its
/// lane, made smaller where the row would otherwise take the area's top; only where that is not enough, the area's
/// top comes down to make room for it.
/// </summary>
/// <param name="overlay">The canvas of the panel, which this component's node fills.</param>
/// <param name="commands">The command buttons: one column at the right, or one row at the bottom.</param>
/// <param name="palette">The palette's notes: one column at the left, or one row over the edit area.</param>
/// <param name="toolsFoot">How far the foot of the row of tools lies below the panel's top, in panel units.</param>
/// <param name="paletteLead">
/// How far right of its cell's middle a palette note stands, in panel units: its number takes the room at its left.
/// </param>
public sealed class EditLaneFit(
    LiveStageEditModeUIEdit panel,
    Canvas overlay,
    GridLayout commands,
    GridLayout palette,
    float toolsFoot,
    float paletteLead) : Component
{
    /// <summary>The commands' margin from the window's edge, in panel units.</summary>
    public const float Margin = 8;

    /// <summary>The room between the commands and the sub menu that the menu button opens, in panel units.</summary>
    private const float SubMenuGap = 8;

    /// <summary>The least room between the palette's row and the tools or the edit area, in panel units.</summary>
    private const float RowGap = 4;

    /// <summary>How small the palette's row may be made to leave the edit area its top: a share of its size.</summary>
    private const float SmallestRow = 0.7f;

    /// <summary>From the outer lane's centre to the outer edge of its notes, in canvas units.</summary>
    private const float Reach = DEFINE.LaneCount / 2 * EditCanvasGeometry.BUTTON_OFFSET + EditModeNote.Side / 2;

    /// <summary>Whether the commands stand in a column beside the lanes; none before the first frame.</summary>
    private bool? _beside;

    /// <summary>
    /// The scale, centre and panel size for which the palette was placed: two windows of one width and of different
    /// heights give the lanes the same scale and centre, and yet the row different room above the edit area.
    /// </summary>
    private (float Scale, float Centre, Vector2 Room)? _palettePlace;

    /// <summary>The edit area's top as built, in panel units: the highest that it reaches.</summary>
    private float? _areaTop;

    protected override void OnLateUpdate()
    {
        var stage = panel.StageCamera;
        var unit = overlay.PixelsPerUnit;
        if (stage is null || unit <= 0 || stage.PixelsPerUnit <= 0)
            return;

        var scale = stage.PixelsPerUnit * DEFINE.BUTTON_SPAN / (unit * EditCanvasGeometry.BUTTON_OFFSET);
        var middle = stage.WorldToScreen(new Vector2(DEFINE.LaneX(DEFINE.LaneCount / 2), DEFINE.BUTTON_POS_Y));
        var centre = panel._baseWindow.X + (middle.X - overlay.WorldToScreen(panel._baseWindow.WorldPosition).X) / unit;
        panel.FitLanes(scale, centre);
        PlaceCommands(scale, centre);
        PlacePalette(scale, centre);
    }

    private void PlacePalette(float scale, float centre)
    {
        var place = (scale, centre, Node.Size);
        if (_palettePlace == place)
            return;

        _palettePlace = place;
        var area = panel._baseWindow;
        _areaTop ??= area.Y + area.Height / 2;
        var node = palette.Node;
        var cell = palette.CellSize;
        var besideRoom = Node.Width / 2 + centre - Reach * scale;
        if (besideRoom >= cell.X + 2 * Page.Gap)
        {
            palette.Columns = 1;
            palette.Spacing = new Vector2(4);
            node.Scale = Vector2.One;
            node.At(Anchor.Left, Page.Gap, 24);
            panel.FitTop(_areaTop.Value);
            return;
        }

        // Each note over its own lane, in the room between the tools and the area. The area keeps the top it has at
        // 16:9 as long as the row fits above it, its gaps and then its notes made smaller: an area cut down for the row
        // would hide the notes that the wider window shows at its top. Only a window lower still takes the rest of
        // the row's room from the area.
        palette.Columns = DEFINE.LaneCount;
        var ceiling = Node.Height / 2 - toolsFoot;
        var room = ceiling - _areaTop.Value;
        var gap = Math.Clamp((room - cell.Y) / 2, RowGap, Page.Gap);
        var fit = Math.Clamp((room - 2 * gap) / cell.Y, SmallestRow, 1);
        node.Scale = new Vector2(fit);
        palette.Spacing = new Vector2(EditCanvasGeometry.BUTTON_OFFSET * scale / fit - cell.X, 4);
        var top = Math.Min(_areaTop.Value, ceiling - 2 * gap - cell.Y * fit);
        panel.FitTop(top);
        node.At(Anchor.Center, centre - paletteLead * fit, top + gap).Pivoted(Anchor.Bottom);
    }

    private void PlaceCommands(float scale, float centre)
    {
        var outerLane = centre + Reach * scale;
        var beside = Node.Width / 2 - outerLane >= commands.CellSize.X + 2 * Margin;
        if (beside == _beside)
            return;

        _beside = beside;
        var node = commands.Node;
        var count = node.Children.Count;
        commands.Columns = beside ? 1 : count;
        var sub = panel._subMenu;
        if (beside)
        {
            node.At(Anchor.Right, -Margin, 24);
            sub.At(Anchor.Right, -Margin - commands.CellSize.X - SubMenuGap, 0);
        }
        else
        {
            // Over the edit area's foot, right above the menu button: the attack buttons between stay clear, since a
            // touch on them records a note whatever lies in front.
            node.At(Anchor.Bottom, 0, Margin);
            var rowWidth = count * (commands.CellSize.X + commands.Spacing.X) - commands.Spacing.X;
            var area = panel._baseWindow;
            sub.At(Anchor.Center, rowWidth / 2, area.Y - area.Height / 2 + SubMenuGap).Pivoted(Anchor.BottomRight);
        }
    }
}
