/*
 * Lays out the environment label at the bottom left and the version label at the bottom right, and
 * stores both in the controller, which needs them in its OnCreated to set the text and hide the
 * pills.
 */
namespace Quaverly.Game.Screens.Shared;

public sealed class ComponentCollectionScene : ScreenScene<ComponentCollectionController>
{
    protected override bool InitialDisplay => true;

    protected override int SortingOrder => SortingOrders.OverBars;

    protected override SceneObject Build(ComponentCollectionController screen) => Kit.Box(
        "Build Labels",
        Kit.GlassPill(screen.TextEnvironment = Kit.Text("", TypeScale.Caption.OnDark()))
            .Named("Environment").At(Anchor.BottomLeft, Page.Gap, Page.Gap),
        Kit.GlassPill(screen.TextVersion = Kit.Text("", TypeScale.Caption.OnDark()))
            .Named("Version").At(Anchor.BottomRight, -Page.Gap, Page.Gap));
}
