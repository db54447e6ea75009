/*
 * Builds the accessory screen with drag-and-drop editing by joining the shared information panel,
 * the editor layer and the toggle that switches to editing.
 */
namespace Quaverly.Game.Units;

public sealed class CharacterEquipment2Scene : ScreenScene<CharacterEquipment2Controller>
{
    protected override SceneObject Build(CharacterEquipment2Controller screen)
    {
        // Made first because EquipmentManager.Build takes it.
        screen.ToggleModify = Kit.Choice("Toggle Modify", "編集", Palette.Violet, Icons.Edit)
            .At(Anchor.TopRight, -Page.Margin, -12);
        var info = CharacterEquipmentLayout.Build(screen);
        (screen.EquipmentManager, var layer) = EquipmentManager.Build(screen.ToggleModify, info);
        return Kit.Box("Character Equipment 2", info, layer, screen.ToggleModify);
    }
}
