namespace Quaverly.Game.Screens.Overlays;

/// <summary>The hint that is shown while the AP gauge is held.</summary>
public sealed class NotificationAPInfo : Overlay<NotificationAPInfo>
{
    public static void Toggle(bool isVisible) => Instance?.SetActive(isVisible);

    protected override void Conceal() => SetActive(false);
}
