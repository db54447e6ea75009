namespace Quaverly.Game.Live.Scene;

/// <summary>
/// The root of what a live draws. It covers its camera's view, and keeps everything below it rasterised, seen or not,
/// so that no frame of the song has to paint.
/// </summary>
public sealed class LiveView(Camera camera) : Component
{
    private int? _preparedGeneration;
    /// <summary>Rasterises whatever is not ready yet. Call it when the live has made and loaded its pieces.</summary>
    public void Prepare()
    {
        _preparedGeneration = Atlas.Current.Generation;
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Rasterize(graphic.Node.Canvas.PixelsPerUnit);
    }

    /// <summary>What the menus have left in the atlas would scatter the live's art over several pages.</summary>
    protected override void OnCreated() => Atlas.Current.Clear();

    protected override void OnLateUpdate()
    {
        Node.Size = camera.WorldRect.Size;

        // A resize empties the atlas.
        if (_preparedGeneration is { } prepared && prepared != Atlas.Current.Generation)
            Prepare();
    }
}
