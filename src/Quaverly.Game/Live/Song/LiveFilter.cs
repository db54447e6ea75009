namespace Quaverly.Game.Live.Song;

/// <summary>
/// The black sheet over the stage or the video. Drawn, it would fill the whole window once more in every frame of
/// the song; instead the pictures it lies over are darkened by as much as it would darken them, which looks the same.
/// </summary>
public sealed class LiveFilter() : Image(Color.Clear)
{
    /// <summary>For each picture that the sheet lies over.</summary>
    public VisualModifier Covering() => new Covered(this);

    protected override void Draw(Surface surface)
    {
    }

    private sealed class Covered(LiveFilter filter) : VisualModifier
    {
        protected override void Modify(ref VisualState state)
        {
            if (filter.Node.IsActiveInHierarchy)
                state.Brightness *= 1 - Math.Clamp(filter.Color.A, 0, 1);
        }
    }
}
