/*
 * Draws the row itself from the node's centre, reading Count and Current at each draw; a Current
 * outside the pages leaves only short dots.
 */
namespace Quaverly.Game.Look;

/// <summary>A centred dot for each page; that of the current page is drawn long.</summary>
public sealed class PageDots : Graphic
{
    private const float DotSize = 8;
    private const float CurrentWidth = 20;
    private const float Gap = 8;

    public int Count { get; set; }
    public int Current { get; set; }

    protected override void Draw(Surface surface)
    {
        // Starts half the row's width left of centre: three pages take 20 + 2 × 16 = 52, so x
        // begins 26 to the left.
        var x = Node.Rect.Center.X - (CurrentWidth + (Count - 1) * (DotSize + Gap)) / 2;
        for (var page = 0; page < Count; page++)
        {
            var size = new Vector2(page == Current ? CurrentWidth : DotSize, DotSize);
            var corner = surface.Snap(new Vector2(x, Node.Rect.Center.Y - DotSize / 2));
            var color = page == Current ? Color : Color.WithAlpha(Alpha * 0.5f);
            surface.Quad(new Rect(corner, size), PanelArt.Pill.Resolve(size, surface.Density), color);
            x += size.X + Gap;
        }
    }
}
