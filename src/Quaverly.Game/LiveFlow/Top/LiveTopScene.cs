/*
 * Builds the node tree of the live top screen and hands its parts to LiveTopController. Build
 * makes the song carousel, the panel under it and two dialogs that start hidden, storing each in
 * the controller as it goes into the box. The carousel receives factories for its jackets and
 * tabs, not finished nodes, together with the scales and sorting orders for its loop.
 */
using Quaverly.Game.Screens.Lists;
using Quaverly.Game.Screens.Toggles;
using Quaverly.Game.Shop;

namespace Quaverly.Game.LiveFlow.Top;

public sealed partial class LiveTopScene : ScreenScene<LiveTopController>
{
    /// <summary>
    /// Goes with the five ScaleInfos below, so change both together. The strip is 5 * 220 = 1100
    /// wide.
    /// </summary>
    private const int JacketsInView = 5;
    private const float JacketPitch = 220;
    private const float StripHeight = 256;
    private const float TabsBottom = Page.TopBarHeight + 44;

    protected override SceneObject Build(LiveTopController screen) => Kit.Box(
        "Live Top",
        screen.Carousel = Carousel(),
        screen.DifficultyChoice = Panel(screen),
        screen.DialogStageUnlock = DialogStageUnlock.Build().Hidden(),
        screen.DialogShopMovie = DialogShopMovie.Build().Hidden());

    private static MusicListManager Carousel()
    {
        const int AboveScreen = MusicListManager.OrderBelowScreen + 1;
        // ScaledName has to stay the name of the node that MusicList.Build makes, as the loop
        // knows the part to scale only by that string. The ScaleInfos mirror each other around the
        // third, which has full size and the highest order: the record behind that jacket reaches
        // 156 from its centre, while the next jacket, 228 * 0.72 = 164 wide, begins at 138.
        var carousel = new MusicListManager
        {
            JacketTemplate = new(() => MusicList.Build(JacketPitch)),
            TabTemplate = new(Tab),
            TabGroup = Kit.Row().Named("Unit Tabs").Spaced(0).At(Anchor.Top, 0, -Page.TopBarHeight)
                .Node.Add<ToggleGroup>(),
            Loop = new ScaleInfiniteLoop
            {
                ShiftCount = MusicListManager.LeadingItems,
                SelectCheckIndex = MusicListManager.CentrePosition - MusicListManager.LeadingItems,
                ScaleObjectName = MusicList.ScaledName,
                BaseScale = 0.44f,
                BaseAddSortingOrder = AboveScreen,
                ScaleInfos =
                [
                    new(AboveScreen, 0.56f),
                    new(AboveScreen + 1, 0.72f),
                    new(AboveScreen + 2, 1),
                    new(AboveScreen + 1, 0.72f),
                    new(AboveScreen, 0.56f),
                ],
            },
            ButtonToPrev = Arrow("Button ToPrev", Icons.Left, Anchor.Left, -4),
            ButtonToNext = Arrow("Button ToNext", Icons.Right, Anchor.Right, 4),
        };

        // The jackets fade at the ends, and their light reaches beyond the strip: it clips nothing.
        var strip = Kit.Carousel("Scroll View", carousel.Loop).Sized(JacketsInView * JacketPitch, StripHeight);
        strip.Viewport.Get<RectMask>()!.Enabled = false;

        // Goes first into the strip's box, so that it lies behind the jackets.
        var light = Kit.Surface(SceneryArt.Glow, 620, 460).Named("Light").Tinted(Palette.Blush.WithAlpha(0.6f));

        return carousel.Named("Carousel").Fill().With(
            Kit.Box("Strip", light, strip, carousel.ButtonToPrev, carousel.ButtonToNext)
                .Fill(0, TabsBottom, 0, PanelBottom + PanelHeight),
            carousel.TabGroup);
    }

    private static ToggleUnit Tab()
    {
        var tab = Kit.UnitTab(168);
        tab.Toggle.Sounding(KitSounds.Ok);
        return tab;
    }

    /// <summary>
    /// The clip plays on the icon, not on the button, so the touch area of 54 by 120 keeps still.
    /// It ends at 0, where it began, so the loop does not jump.
    /// </summary>
    private static Button Arrow(string name, Icon icon, Anchor side, float nudge)
    {
        var beckon = new Clip("Beckon").Looping().MoveX((0, 0), (0.7f, nudge), (1.4f, 0));
        var arrow = Kit.Box("Arrow", Kit.Icon(icon, 42, Color.White).Having(Animator.Playing(beckon)));
        return Kit.Pressable(name, arrow.Sized(54, 120)).Sounding(KitSounds.Swipe).At(side)
            .Having(new SortingLayer());
    }
}
