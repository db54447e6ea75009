/*
 * Builds the node tree of the gacha top and hands its parts to the GachaManager and the controller
 * that work on them. Build makes the manager, fills in its widgets and templates, then stacks the
 * tabs, the carousel between its arrows, and the page markers in one column. The picture and that
 * column each sit in a wrapper: GachaSideFit resizes and moves what is inside when the screen is
 * resized, while the controller slides and fades the wrappers around a production, so neither
 * overwrites the other's positions.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Gacha.Top;

/// <summary>
/// The gacha's picture over the whole screen, its idols at the left; at the right its page, with the tabs above and
/// the page markers below.
/// </summary>
public sealed class GachaTopScene : ScreenScene<GachaTopController>
{
    public const float PageWidth = 430;
    public const float PageHeight = 330;
    private const float TabWidth = 118;
    private const float TabHeight = 38;
    private const float ArrowSize = 40;
    private const float ArrowGap = 6;

    protected override SceneObject Build(GachaTopController screen)
    {
        // The controller needs this reference before it initializes or renders, since both go
        // straight through gachaManager, which is null until here.
        var manager = screen.gachaManager = new GachaManager();
        // The idols and the title stand at the left of the picture; a narrower window cuts its right.
        manager.imageGachaBackground = new Image { Fit = ImageFit.Cover, Focus = new(0, 0.5f) }.Named("Gacha Background")
            .At(Anchor.TopLeft);
        manager.buttonPrev = Kit.RoundButton("Button Prev", Icons.Left, ArrowSize);
        manager.buttonNext = Kit.RoundButton("Button Next", Icons.Right, ArrowSize);
        manager.containerTabImage = new Image(PanelArt.GlassPill).Named("Tabs");
        manager.containerTab = Kit.Row().Named("Tab Row").Spaced(0).Node;
        manager.containerPage = Kit.Row().Named("Page Markers").Spaced(0).Node;
        manager.prefabPage = new(GachaPage.Create);
        manager.prefabButtonTabGacha = new(Tab);
        manager.prefabButtonPage = new(Marker);
        manager.infiniteLoop.MoveDurationTime = 0.25f;

        var carousel = Kit.PageCarousel("Gacha Carousel", manager.infiniteLoop).Sized(PageWidth, PageHeight);
        // Three tabs of 118 take 354, and the added 6 covers the inset of 3 on either side, so the
        // row inside is 354 by 38, just the size of its tabs. The inset and the 6 must change
        // together.
        var tabs = manager.containerTabImage.With(manager.containerTab.Fill(3)).Sized(3 * TabWidth + 6, TabHeight + 6);
        var side = Kit.Column(
                tabs,
                Kit.Row(manager.buttonPrev, carousel, manager.buttonNext).Spaced(ArrowGap),
                manager.containerPage)
            .Named("Gacha Side").Spaced(8);
        // The controller's MoveUI fetches a CanvasGroup from both wrappers without a null check,
        // so neither may lose its own.
        screen.containerImage = Kit.Box("Image Area", manager.imageGachaBackground).Fill().Having(new CanvasGroup());
        screen.containerGacha = Page.Content(side.At(Anchor.Right, -Page.Margin + 6, 0)).Having(new CanvasGroup());
        // The width as built is 430 + 2 * (40 + 6) = 522, the carousel with an arrow and a gap on
        // each side. The inset is the anchor offset above with its sign turned, so a change to one
        // belongs in the other too.
        var fit = new GachaSideFit(
            manager.imageGachaBackground.Node, side.Node, PageWidth + 2 * (ArrowSize + ArrowGap), Page.Margin - 6);
        return manager.Named("Gacha Top").Fill().Having(fit)
            .With(screen.containerImage, screen.containerGacha);
    }

    private static TabGacha Tab()
    {
        var tab = new TabGacha
        {
            spriteBaseFirst = SegmentArt.Left.Off,
            spriteBaseMiddle = SegmentArt.Middle.Off,
            spriteBaseLast = SegmentArt.Right.Off,
            spriteActiveFirst = SegmentArt.Left.On,
            spriteActiveMiddle = SegmentArt.Middle.On,
            colorActive = Palette.Pink,
            colorBase = Color.White,
        };
        tab.imageBase = new Image(SegmentArt.Middle.Off).Named("Base").Fill();
        tab.imageActive = new Image(SegmentArt.Middle.On).Named(GachaManager.TAB_GACHA_IMAGE).Fill();
        tab.text = Kit.Text("", TypeScale.Strong.Colored(Color.White)).Named(GachaManager.TAB_GACHA_TEXT);
        tab.imageActive.SetActive(false);
        tab.button = Kit.Pressable("Button Tab", Kit.Box("Face", tab.imageBase, tab.imageActive, tab.text)
            .Sized(TabWidth, TabHeight));
        return tab.Sized(TabWidth, TabHeight).With(tab.button);
    }

    /// <summary>A dim dot, lit into a pill while its page is shown.</summary>
    private static Button Marker()
    {
        var dot = new Image(PanelArt.Pill) { Color = Color.White.WithAlpha(0.45f) }.Named("Dot").Sized(9, 9);
        var active = new Image(PanelArt.Pill).Named(GachaManager.TAB_GACHA_IMAGE).Sized(22, 9);
        active.SetActive(false);
        return Kit.Pressable("Button Page", Kit.Box("Marker", dot, active).Sized(28, 26));
    }
}
