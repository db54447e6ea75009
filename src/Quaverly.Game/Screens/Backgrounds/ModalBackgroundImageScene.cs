namespace Quaverly.Game.Screens.Backgrounds;

public sealed class ModalBackgroundImageScene : ScreenScene<ModalBackgroundImageController>
{
    // The sheet only fades: scaled like a pop-up, its edges would show.
    private static readonly Clip FadeIn = new Clip("ScaleDown").Fade((0, 0), (0.18f, 1));
    private static readonly Clip FadeOut = new Clip("ScaleUp").Fade((0, 1), (0.16f, 0));

    protected override int SortingOrder => SortingOrders.Popup - 1;

    protected override SceneObject Build(ModalBackgroundImageController screen)
    {
        screen.Animator!.Add(FadeIn).Add(FadeOut);
        return Page.Scrim();
    }
}
