/*
 * Builds the pop-up for the choice of note colours; the toggles sit in an exclusive column, and
 * their order matters, because the controller picks a toggle by its index as the note style.
 */
using Quaverly.Game.LiveFlow.Settings;

namespace Quaverly.Game.Account;

public sealed class CUDSettingScene : ScreenScene<CUDSettingController>
{
    private const float Width = 680;

    protected override SceneObject Build(CUDSettingController screen)
    {
        screen.TogglesNoteStyle = NoteStyleChoice.Both(Width, 104, TypeScale.Heading.Sized(18));
        var body = Kit.Column(
            Kit.Text("見分けやすいノーツを選んでください", TypeScale.Body.Sized(18)),
            Kit.Column(screen.TogglesNoteStyle).Exclusive(),
            Kit.Text("あとから設定画面で変更できます", TypeScale.Caption.Sized(14)));
        return Kit.Popup("ノーツの色", body, screen.ButtonOK = Kit.PrimaryButton("Button OK", "O K"));
    }
}
