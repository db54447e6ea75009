namespace Quaverly.Game.Screens.Overlays;

/// <summary>Tells the player that a screen is being loaded.</summary>
public sealed class NotificationLoading : Overlay<NotificationLoading>, IScreenManagerReload
{
    public static void Show() => Instance?.Group.Alpha = 1;

    public static void Hide() => Instance?.Conceal();

    void IScreenManagerReload.Reload() => Conceal();

    protected override void Conceal() => Group.Alpha = 0;
}
