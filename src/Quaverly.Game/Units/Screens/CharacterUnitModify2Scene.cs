/*
 * Adds to the shared unit layout the friend view, the disband and edit buttons, and the editor
 * that lies over them. Each part is stored on the controller as it is made, since OnInitialize
 * binds them all.
 */
using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Units;

public sealed class CharacterUnitModify2Scene : UnitScreenScene<CharacterUnitModify2Controller>
{
    protected override StackLayout Actions(CharacterUnitModify2Controller screen)
    {
        screen.FriendView = FriendView.Build();
        screen.ButtonDisband = Kit.Button("Button Disband", "解散", Icons.Close).Sized(96, 48);
        screen.ButtonModifyMode = Kit.PrimaryButton("Button ModifyMode", "編成する", Icons.Cards).Sized(136, 48);
        // ButtonRecommend already exists: the base Build makes it before it calls this method.
        return Kit.Row(screen.FriendView, screen.ButtonDisband, screen.ButtonRecommend, screen.ButtonModifyMode)
            .Named("Actions").Spaced(10);
    }

    /// <summary>The editor covers the unit and the buttons; its one button sits in the top bar it clears.</summary>
    protected override SceneObject Overlay(CharacterUnitModify2Controller screen)
    {
        screen.ButtonSave = Kit.PrimaryButton("Button Save", "編成を終える", Icons.Check).Sized(180, 48);
        return Kit.Box(
                "Editing",
                screen.UnitModifyManager = UnitModifyManager.Build(),
                screen.ButtonSave.At(Anchor.TopRight, 0, Page.TopBarHeight - 10))
            .Fill();
    }
}
