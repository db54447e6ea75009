using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Live;

namespace Quaverly.Game.Editor.Stage;

/// <summary>
/// Lays the note canvas's lanes over the live's seven buttons at every window shape, so that a note placed by eye
/// lies in the lane of the button below it. The live's camera and the panel's canvas scale differently as the window
/// changes, so the fit is taken from both each frame: the canvas is scaled until its lanes lie as far apart on screen
/// as the buttons, and the edit area is centred on the middle button. Where the window leaves no room beside the
/// outer lane for the command buttons, as at 4:3, they go in a row below the buttons.
/// </summary>
/// <param name="overlay">The canvas of the panel, which this component's node fills.</param>
/// <param name="commands">The command buttons: one column at the right, or one row at the bottom.</param>
public sealed class EditLaneFit(LiveStageEditModeUIEdit panel, Canvas overlay, GridLayout commands) : Component
{
    /// <summary>The commands' margin from the window's edge, in panel units.</summary>
    public const float Margin = 8;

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
        var outerLane = centre + (DEFINE.LaneCount / 2 * EditCanvasGeometry.BUTTON_OFFSET + EditModeNote.Side / 2) * scale;
        var beside = Node.Width / 2 - outerLane >= commands.CellSize.X + 2 * Margin;
        var node = commands.Node;
        if (beside == (commands.Columns == 1) && node.Size != default)
            return;

        commands.Columns = beside ? 1 : DEFINE.LaneCount;
        if (beside)
            node.At(Anchor.Right, -Margin, 24);
        else
            node.At(Anchor.Bottom, 0, Margin);
    }
}
