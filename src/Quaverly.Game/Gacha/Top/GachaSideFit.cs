namespace Quaverly.Game.Gacha.Top;

/// <summary>
/// Fits the gacha's picture and its page together. The picture covers the screen above the tab bar, which hides what
/// lies beneath it, from the screen's left, where the idols and the title stand. Taller than that room, as in a wide
/// window, it loses the band below the title first and then the sky above the idols, so that the title stays whole. The page keeps to the right half of the picture, which they leave to it: in a window narrower
/// than the picture, as at 4:3, it shrinks towards its right edge, though no further than it stays easy to read, and
/// then the picture slides left into the room that the idols leave at its left edge; in a wide window both stay as
/// built.
/// </summary>
/// <param name="picture">The picture, pinned by its top left corner.</param>
/// <param name="side">The page with its tabs and arrows, pinned by its right edge.</param>
/// <param name="sideWidth">The side's width as built.</param>
/// <param name="rightInset">From the screen's right edge to the side's.</param>
public sealed class GachaSideFit(Node picture, Node side, float sideWidth, float rightInset) : Component
{
    private const float SmallestScale = 0.75f;

    /// <summary>The share of the picture's width that its art leaves free at the left of the idols.</summary>
    private const float FreeLeftShare = 0.03f;

    /// <summary>The share of the picture's height that its art leaves free below the title.</summary>
    public const float FreeBottomShare = 0.14f;

    protected override void OnResized()
    {
        var format = PictureFormat.Screen.Size;
        var cover = Math.Max(Node.Width / format.X, (Node.Height - Page.TabBarHeight) / format.Y);
        var size = picture.Size = format * cover;

        var scale = Math.Clamp((Node.Width - rightInset - size.X / 2) / sideWidth, SmallestScale, 1);
        side.Scale = new Vector2(scale);
        var overlap = size.X / 2 - (Node.Width - rightInset - sideWidth * scale);
        var excess = size.Y - (Node.Height - Page.TabBarHeight);
        picture.AnchoredPosition = new Vector2(
            -Math.Clamp(overlap, 0, size.X * FreeLeftShare), Math.Max(0, excess - size.Y * FreeBottomShare));
    }
}
