/*
 * Builds the accessory screen from the shared information panel alone, then adds long presses to
 * its card and slot tiles.
 */
namespace Quaverly.Game.Units;

public sealed class CharacterEquipmentScene : ScreenScene<CharacterEquipmentController>
{
    protected override SceneObject Build(CharacterEquipmentController screen)
    {
        var info = CharacterEquipmentLayout.Build(screen);
        // Has to follow Build, which assigns the tiles read here.
        screen.LongPressScroll = CharacterEquipmentLayout.LongPresses(
            info, [screen.PlayerCardForSelection, .. screen.EquipmentParts.Parts.Select(part => part.PlayerCardForSelection)]);
        return Kit.Box("Character Equipment", info);
    }
}
