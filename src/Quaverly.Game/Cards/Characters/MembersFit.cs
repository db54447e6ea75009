namespace Quaverly.Game.Cards.Characters;

/// <summary>
/// Keeps a group's row of members between the page's arrows. Where the page is narrower than the row, as at 4:3, the
/// row shrinks towards its top; in a wide window it stays as built.
/// </summary>
public sealed class MembersFit(Node row, float rowWidth, float arrowRoom) : Component
{
    protected override void OnResized() =>
        row.Scale = new Vector2(Math.Min(1, (Node.Width - 2 * arrowRoom) / rowWidth));
}
