namespace Quaverly.Game.Screens.Overlays;

/// <summary>
/// Keeps touches from all but the dialog until it is lowered. One lowering undoes any number of raises.
/// </summary>
public sealed class ProtectiveWall2 : Overlay<ProtectiveWall2>, IScreenManagerReload
{
    public Image Image { get; set; } = null!;

    public static void Show() => Instance?.Image.Enabled = true;

    public static void Hide() => Instance?.Conceal();

    /// <summary>Whoever raised the wall is gone after a reload.</summary>
    void IScreenManagerReload.Reload() => Conceal();

    protected override void Conceal() => Image.Enabled = false;
}
