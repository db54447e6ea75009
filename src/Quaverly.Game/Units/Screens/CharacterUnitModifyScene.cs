/*
 * Adds only the recommendation button to the shared unit layout, as members are changed in the
 * card picker.
 */
namespace Quaverly.Game.Units;

public sealed class CharacterUnitModifyScene : UnitScreenScene<CharacterUnitModifyController>
{
    protected override StackLayout Actions(CharacterUnitModifyController screen) =>
        Kit.Row(screen.ButtonRecommend).Named("Actions");
}
