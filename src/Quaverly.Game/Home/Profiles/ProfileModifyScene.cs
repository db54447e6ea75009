/*
 * Lays out the pop-up for the own profile and hands its viewer and buttons to the controller,
 * whose OnInitialize binds the clicks and so needs each of them set here.
 */
namespace Quaverly.Game.Home.Profiles;

public sealed class ProfileModifyScene : ScreenScene<ProfileModifyController>
{
    protected override SceneObject Build(ProfileModifyController screen)
    {
        screen.ProfileViewer = PlayerProfileViewer.Build();
        screen.ButtonShowTitleList = Kit.Button("Button ShowTitleList", "称号変更", Icons.Star).Sized(220, 48);
        screen.ButtonRanking = Kit.Button("Button Ranking", "ランキング情報", Icons.Crown).Sized(220, 48);
        return Kit.Popup(
            "プロフィール",
            screen.ProfileViewer,
            Kit.Row(screen.ButtonShowTitleList, screen.ButtonRanking).Spaced(16),
            screen.ButtonClose = Kit.CloseButton()).Node;
    }
}
