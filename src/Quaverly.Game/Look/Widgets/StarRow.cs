/*
 * Draws Count filled stars, then empty ones up to the number of places, and refits its node when
 * Count is set so that size and drawing agree.
 */
namespace Quaverly.Game.Look;

/// <summary>A centred row of rarity stars, which sizes itself.</summary>
public sealed class StarRow(float starSize, int places) : Graphic
{
    private const float Overlap = 0.88f;

    public int Count
    {
        get;
        set
        {
            field = value;
            // Count may be set before there is a node; OnAttached does the fitting then.
            if (HasNode)
                FitNode();
        }
    }

    private int Shown => Math.Max(Count, places);

    protected override void OnAttached() => FitNode();

    protected override void Draw(Surface surface)
    {
        var size = new Vector2(starSize);
        for (var i = 0; i < Shown; i++)
        {
            var sprite = i < Count ? AwardArt.Star : AwardArt.EmptyStar;
            // Three stars of size 10 are centred at -8.8, 0 and 8.8, spanning the 27.6 that
            // FitNode gives.
            var centre = Node.Rect.Center + new Vector2((i - (Shown - 1) / 2f) * starSize * Overlap, 0);
            surface.Quad(new Rect(surface.Snap(centre - size / 2), size), sprite.Resolve(size, surface.Density), Color);
        }
    }

    private void FitNode() => Node.Size = new Vector2(starSize * (1 + Math.Max(0, Shown - 1) * Overlap), starSize);
}
