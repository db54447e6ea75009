namespace Quaverly.Game.Gacha.Top;

/// <summary>
/// Keeps the gacha's page in the right half of the gacha's picture, which the idols and the title leave to it. In a
/// window narrower than the picture, as at 4:3, the picture is magnified to cover the screen, and the page shrinks
/// towards its right edge, though no further than it stays easy to read; in a wide window it stays as built.
/// </summary>
/// <param name="side">The page with its tabs and arrows, pinned by its right edge.</param>
/// <param name="sideWidth">The side's width as built.</param>
/// <param name="rightInset">From the screen's right edge to the side's.</param>
public sealed class GachaSideFit(Node side, float sideWidth, float rightInset) : Component
{
    private const float SmallestScale = 0.75f;

    protected override void OnResized()
    {
        var picture = PictureFormat.Screen.Size;
        var cover = Math.Max(Node.Width / picture.X, Node.Height / picture.Y);
        var room = Node.Width - rightInset - picture.X / 2 * cover;
        side.Scale = new Vector2(Math.Clamp(room / sideWidth, SmallestScale, 1));
    }
}
