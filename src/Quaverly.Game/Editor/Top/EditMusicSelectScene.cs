/*
 * Builds the song popup and gives the controller its close button and the scroll content that
 * receives the rows.
 */
namespace Quaverly.Game.Editor.Top;

public sealed class EditMusicSelectScene : ScreenScene<EditMusicSelectController>
{
    protected override SceneObject Build(EditMusicSelectController screen)
    {
        var list = Kit.ScrollList("List");
        screen.ListContainer = list.Content;
        return Kit.Popup("楽曲選択", list.Sized(EditMusicSelectList.Width + 24, 380),
            close: screen.ButtonClose = Kit.CloseButton()).Node;
    }
}
