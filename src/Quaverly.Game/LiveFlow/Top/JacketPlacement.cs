namespace Quaverly.Game.LiveFlow.Top;

/// <summary>
/// The carousel's items are evenly spaced, but its jackets shrink outwards. This moves each so that the gaps look even
/// and the five fill the window, and dims those further out.
/// </summary>
public sealed class JacketPlacement(Node jacket, Image veil) : Component
{
    private const float WideWidth = 1138;
    private const float MostSpread = 1.8f;

    /// <summary>
    /// By the distance from the centre in items: the place in the narrowest window and at 16:9. In the narrowest the
    /// near pair keeps clear of the centre's disc and rank badges, and the far pair tucks behind it, inside the arrows.
    /// </summary>
    private static readonly (float Narrow, float Wide, float Dimming)[] Stops =
        [(0, 0, 0), (238, 260, 0.08f), (368, 436, 0.4f), (480, 570, 0.6f)];

    protected override void OnLateUpdate()
    {
        var pitch = Node.Width;
        var slot = Node.SiblingIndex - MusicListManager.CentrePosition
            + MusicListManager.LeadingItems + Node.Parent!.AnchoredPosition.X / pitch;
        var distance = Math.Min(Math.Abs(slot), Stops.Length - 1);
        var inner = Math.Min((int)distance, Stops.Length - 2);
        var (from, to, t) = (Stops[inner], Stops[inner + 1], distance - inner);

        var spread = (Node.Root.Width - Page.NarrowestWidth) / (WideWidth - Page.NarrowestWidth);
        var (narrow, wide) = (float.Lerp(from.Narrow, to.Narrow, t), float.Lerp(from.Wide, to.Wide, t));
        var x = float.Lerp(narrow, wide, Math.Clamp(spread, 0, MostSpread));
        jacket.AnchoredPosition = new Vector2(MathF.CopySign(x, slot) - slot * pitch, 0);
        veil.Alpha = float.Lerp(from.Dimming, to.Dimming, t);
    }
}
