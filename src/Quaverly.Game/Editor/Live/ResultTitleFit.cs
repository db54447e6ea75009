namespace Quaverly.Game.Editor.Live;

/// <summary>
/// Keeps a result's title in the room left of the figures, which this component's node spans: where the title's one
/// line would reach them, as at 4:3, it is shown in the two lines given.
/// </summary>
/// <param name="line">The title on one line.</param>
/// <param name="lines">The same title broken where it reads best.</param>
public sealed class ResultTitleFit(Label title, string line, string lines) : Component
{
    protected override void OnResized()
    {
        title.Text = line;
        var room = Node.Width - title.Node.X;
        title.Text = title.PreferredSize.X <= room ? line : lines;
    }
}
