namespace Quaverly.Game.Live.Scene;

/// <summary>
/// The root of what a live draws. It covers its camera's view, and keeps everything below it rasterised, seen or not,
/// so that no frame of the song has to paint.
/// </summary>
public sealed class LiveView(Camera camera) : Component
{
    private (int Generation, Vector2 DisplaySize)? _preparedFor;

    private static (int, Vector2) Present => (Atlas.Current.Generation, Display.Size);

    /// <summary>Rasterises whatever is not ready yet. Call it when the live has made and loaded its pieces.</summary>
    public void Prepare()
    {
        // The small pictures are drawn in turns, so they must share a page: they go first, into an empty atlas.
        if (_preparedFor != Present)
            Atlas.Current.Clear();
        _preparedFor = Present;
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true).OrderBy(PictureArea))
            graphic.Rasterize(graphic.Node.Canvas.PixelsPerUnit);
    }

    protected override void OnLateUpdate()
    {
        Node.Size = camera.WorldRect.Size;
        if (_preparedFor is not null && _preparedFor != Present)
            Prepare();
    }

    private static float PictureArea(Graphic graphic) =>
        graphic is Image { Node: var node } ? node.Width * node.Height * MathF.Pow(node.Canvas.PixelsPerUnit, 2) : 0;
}
