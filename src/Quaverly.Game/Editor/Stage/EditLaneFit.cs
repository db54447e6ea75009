using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Live;

namespace Quaverly.Game.Editor.Stage;

/// <summary>
/// Lays the note canvas's lanes over the live's seven buttons at every window shape, so that a note placed by eye
/// lies in the lane of the button below it. The live's camera and the panel's canvas scale differently as the window
/// changes, so the fit is taken from both each frame: the canvas is scaled until its lanes lie as far apart on screen
/// as the buttons, and the edit area is centred on the middle button. Where the window leaves no room beside the
/// outer lane for the command buttons, as at 4:3, they go in a row below the buttons. The sub menu that the menu
/// button opens stands beside the column, or in the edit area above the row's last button, the menu button.
/// </summary>
/// <param name="overlay">The canvas of the panel, which this component's node fills.</param>
/// <param name="commands">The command buttons: one column at the right, or one row at the bottom.</param>
public sealed class EditLaneFit(LiveStageEditModeUIEdit panel, Canvas overlay, GridLayout commands) : Component
{
    /// <summary>The commands' margin from the window's edge, in panel units.</summary>
    public const float Margin = 8;

    /// <summary>The room between the commands and the sub menu that the menu button opens, in panel units.</summary>
    private const float SubMenuGap = 8;

    /// <summary>Whether the commands stand in a column beside the lanes; none before the first frame.</summary>
    private bool? _beside;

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
    }

    private void PlaceCommands(float scale, float centre)
    {
        const float reach = DEFINE.LaneCount / 2 * EditCanvasGeometry.BUTTON_OFFSET + EditModeNote.Side / 2;
        var outerLane = centre + reach * scale;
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
