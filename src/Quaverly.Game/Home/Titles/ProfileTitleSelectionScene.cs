/*
 * Builds the title popup: a scroll list whose rows come from ProfileTitleList.Build through the
 * controller's ChildrenManager, and the controller's close button.
 */
namespace Quaverly.Game.Home.Titles;

public sealed class ProfileTitleSelectionScene : ScreenScene<ProfileTitleSelectionController>
{
    protected override SceneObject Build(ProfileTitleSelectionController screen)
    {
        var list = Kit.ScrollList("List").Listing(screen.ChildrenManager, ProfileTitleList.Build)
            .Sized(Popup.WidestBody, 380);
        return Kit.Popup("称号選択", list, close: screen.ButtonClose = Kit.CloseButton()).Node;
    }
}
