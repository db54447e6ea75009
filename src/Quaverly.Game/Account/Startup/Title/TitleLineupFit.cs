namespace Quaverly.Game.Account;

/// <summary>
/// Keeps the whole line of idols in a window narrower than 16:9, as at 4:3, by shrinking it about the lead's soles, so
/// that everyone still stands on the stage. In a wider window the line stays as built.
/// </summary>
public sealed class TitleLineupFit(float fullWidth, float solesY) : Component
{
    protected override void OnResized()
    {
        var scale = Math.Min(1, Node.Width / fullWidth);
        Node.Scale = new Vector2(scale);
        Node.Y = solesY * (1 - scale);
    }
}
