/*
 * Builds the pop-up for one reward around the controller's sheet, adding a hidden vote picture and
 * handing over the pop-up's title label as its header.
 */
namespace Quaverly.Game.LiveFlow.Goals;

public sealed class RewardDetailScene : ScreenScene<RewardDetailController>
{
    protected override SceneObject Build(RewardDetailController screen)
    {
        screen.ImageVote = Kit.Picture(null, PictureFormat.Candidate.Width).Named("Image Vote").Hidden();
        var popup = screen.Sheet.InPopup("報酬詳細", screen.ImageVote);
        screen.TextHeader = popup.Title;
        return popup;
    }
}
