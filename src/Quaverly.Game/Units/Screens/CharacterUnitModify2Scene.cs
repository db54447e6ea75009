using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Units;

public sealed class CharacterUnitModify2Scene : UnitScreenScene<CharacterUnitModify2Controller>
{
    protected override StackLayout Actions(CharacterUnitModify2Controller screen)
    {
        screen.FriendView = FriendView.Build();
        screen.ButtonDisband = Kit.Button("Button Disband", "解散", Icons.Close).Sized(96, 48);
        screen.ButtonModifyMode = Kit.PrimaryButton("Button ModifyMode", "編成する", Icons.Cards).Sized(136, 48);
        screen.ButtonSave = Kit.PrimaryButton("Button Save", "編成を終える", Icons.Check).Sized(160, 48);
        return Kit.Row(screen.FriendView, screen.ButtonDisband, screen.ButtonRecommend, screen.ButtonModifyMode, screen.ButtonSave)
            .Named("Actions").Spaced(10);
    }

    protected override SceneObject Overlay(CharacterUnitModify2Controller screen) =>
        screen.UnitModifyManager = UnitModifyManager.Build();
}
