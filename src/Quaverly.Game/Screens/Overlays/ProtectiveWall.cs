namespace Quaverly.Game.Screens.Overlays;

/// <summary>
/// Keeps touches from all but the dialog, for half a second at most. A second raise does not extend that.
/// </summary>
public sealed class ProtectiveWall : Overlay<ProtectiveWall>
{
    private const double LongestSeconds = 0.5;

    private IDisposable? lift;

    public Image Image { get; set; } = null!;

    public static void Show()
    {
        if (Instance is not { Image.Enabled: false } wall)
            return;
        wall.Image.Enabled = true;
        wall.lift = wall.After(LongestSeconds, Hide);
    }

    public static void Hide() => Instance?.Conceal();

    protected override void Conceal()
    {
        lift?.Dispose();
        Image.Enabled = false;
    }
}
