/*
 * Builds the dialog's popup and gives the controller every control it later fills or switches.
 * Title, message and captions start empty because the controller's Render sets them at each show.
 */
namespace Quaverly.Game.Screens.Dialogs;

public sealed class DialogScene : ScreenScene<DialogController>
{
    private const float NarrowestBody = 440;
    private const float WidestMessage = 760;

    protected override int CameraIndex => -1;

    protected override int SortingOrder => SortingOrders.Dialog;

    protected override SceneObject Build(DialogController screen)
    {
        screen.MessageText = Message();
        screen.ContentContainer = Kit.Column().Named("ContentContainer").Node;
        screen.Footer = Kit.Row(
                screen.CancelButton = Kit.Button("Cancel Button", ""),
                screen.OkButton = Kit.PrimaryButton("Ok Button", ""))
            .Named("Footer").Spaced(16).Node;

        var body = Kit.Column(screen.MessageText, screen.ContentContainer).Named("Body").Padded(12, 10);
        // The panel is at least 440 wide, however short the message, and a long message wraps at
        // 760.
        var popup = Kit.Popup("", body, screen.Footer).AtLeast(NarrowestBody);
        screen.TitleText = popup.Title;
        screen.ContainerTransform = popup.Window.Node;
        screen.ImageBG = popup.Paper;
        screen.TouchMargin = popup.TouchMargin;
        // Sits on the screen's own node, not the panel's, so that a release outside the panel
        // counts too.
        screen.EventTrigger = screen.Screen.Add<ReleaseTrigger>();
        return popup;
    }

    private static Label Message()
    {
        var message = Kit.Text("", TypeScale.Body.Sized(18)).Named("Message Text");
        (message.Wraps, message.MaxWidth) = (true, WidestMessage);
        return message;
    }
}
