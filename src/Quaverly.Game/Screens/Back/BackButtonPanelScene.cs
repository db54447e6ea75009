/*
 * Builds the top bar from two overlapping boxes, Header with the title and ButtonSlot with the
 * button, and hands their nodes to the controller, which switches them as screens change. The bar
 * moves as a whole by Show and Hide, while the title has an entrance of its own.
 */
namespace Quaverly.Game.Screens.Back;

public sealed class BackButtonPanelScene : ScreenScene<BackButtonPanelController>
{
    private const float TitleWidth = 420;

    private static readonly Clip Show =
        new Clip("Show").MoveY((0, Page.TopBarHeight), (0.24f, 0, Curve.EaseOut)).Fade((0, 0), (0.24f, 1));

    private static readonly Clip Hide =
        new Clip("Hide").MoveY((0, 0), (0.16f, Page.TopBarHeight, Curve.EaseIn)).Fade((0, 1), (0.16f, 0));

    private static readonly Clip TitleEntrance =
        new Clip("Enter").MoveX((0, 18), (0.24f, 0, Curve.EaseOut)).Fade((0, 0), (0.24f, 1));

    protected override bool InitialDisplay => true;

    protected override int SortingOrder => SortingOrders.BackButton;

    protected override SceneObject Build(BackButtonPanelController screen)
    {
        // The controller picks these by the strings "Show" and "Hide", so a clip's name must
        // change together with StateOr.
        screen.Animator!.Add(Show).Add(Hide);
        screen.ButtonBack = Kit.IconButton("Button Back", Icons.Left).At(Anchor.Left, Page.Margin);
        screen.ButtonSlot = Kit.Box("Back", screen.ButtonBack).Fill();
        screen.TextTitle = Kit.Line("", TitleWidth, TypeScale.Title.OverArt(Palette.Night))
            .Named("Text Title").At(Anchor.Left, Page.TitleLeft);
        screen.Header = Kit.Box("Header", screen.TextTitle).Fill().Having(Animator.Playing(TitleEntrance));
        return Kit.Box("Panel", Kit.Box("Top Bar", screen.Header, screen.ButtonSlot).DockTop(Page.TopBarHeight));
    }
}
