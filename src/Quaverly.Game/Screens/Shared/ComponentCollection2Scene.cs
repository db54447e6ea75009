/*
 * Sets up the scene that is displayed from the start and holds both headers, between which
 * ComponentCollection2Controller chooses.
 */
namespace Quaverly.Game.Screens.Shared;

public sealed class ComponentCollection2Scene : ScreenScene<ComponentCollection2Controller>
{
    protected override bool InitialDisplay => true;

    protected override int SortingOrder => SortingOrders.StatusHeader;

    protected override SceneObject Build(ComponentCollection2Controller screen) =>
        Kit.Box("Headers", StatusHeaderLayout.Full(), StatusHeaderLayout.Mini());
}
