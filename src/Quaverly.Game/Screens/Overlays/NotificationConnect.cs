namespace Quaverly.Game.Screens.Overlays;

/// <summary>Tells the player that a server call is under way.</summary>
public sealed class NotificationConnect : Overlay<NotificationConnect>
{
    public Label TextMessage { get; set; } = null!;

    public static void Show(string message)
    {
        if (Instance is not { } notice)
            return;
        notice.TextMessage.Text = message;
        notice.Group.Alpha = 1;
    }

    public static void Hide() => Instance?.Conceal();

    protected override void Conceal() => Group.Alpha = 0;
}
