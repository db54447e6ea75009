/*
 * Lays out the pop-up for another player's profile and stores the viewer and buttons on the
 * controller, which binds them in OnInitialize and tints the chart button on each Show.
 */
namespace Quaverly.Game.Home.Profiles;

public sealed class ProfileScene : ScreenScene<ProfileController>
{
    protected override SceneObject Build(ProfileController screen)
    {
        screen.ProfileViewer = ProfileViewer.Build();
        screen.ButtonRanking = Kit.Button("Button Ranking", "ランキング情報", Icons.Crown).Sized(220, 48);
        screen.ButtonEditMode = Kit.Button("Button EditMode", "公開中の譜面", Icons.Edit).Sized(220, 48);
        return Kit.Popup(
            "プロフィール",
            screen.ProfileViewer,
            Kit.Row(screen.ButtonRanking, screen.ButtonEditMode).Spaced(16),
            screen.ButtonClose = Kit.CloseButton()).Node;
    }
}
