/*
 * Builds the pop-up that asks whether to play a chart, and hands its controls to the controller,
 * which wires the clicks and fills in the texts in OnInitialize.
 */
namespace Quaverly.Game.Editor.Search;

public sealed class EditModeSearchPlayConfirmScene : ScreenScene<EditModeSearchPlayConfirmController>
{
    /// <summary>The pop-up fades more slowly than others, over the list it asks about.</summary>
    private const float FadeSeconds = 0.4f;

    protected override SceneObject Build(EditModeSearchPlayConfirmController screen)
    {
        screen.Animator!.Add(ScreenClips.PopupShow(FadeSeconds)).Add(ScreenClips.PopupHide(FadeSeconds));
        // Empty until the controller renders; the box's height has to hold a message with two line
        // breaks.
        screen.TextMessage = Kit.TextBox("", TypeScale.Body.Sized(18), Anchor.Center).Verbatim();
        screen.ImageFavorite = Kit.Icon(Icons.Heart, 22, Palette.Mute).Named("Favorite Mark");
        // This caption and the grey heart stand for a chart that is no favourite; Render replaces
        // both from the model.
        screen.TextFavorite = Kit.Text("お気に入りに登録", TypeScale.Strong.Sized(15));
        screen.ButtonFavorite = Kit.Pressable("Button Favorite",
            Kit.Row(screen.ImageFavorite, screen.TextFavorite).Spaced(6)
                .On(PanelArt.Pill, Palette.Lilac).Padded(16, 6));
        var body = Kit.Column(screen.TextMessage.Sized(480, 110), screen.ButtonFavorite).Spaced(14);
        return Kit.Popup("確認", body,
            footer: Kit.Row(
                screen.ButtonCancel = Kit.Button("Button Cancel", "キャンセル").Sized(190, 52),
                screen.ButtonPlay = Kit.PrimaryButton("Button Play", "プレイする").Sized(190, 52)).Spaced(20)).Node;
    }
}
