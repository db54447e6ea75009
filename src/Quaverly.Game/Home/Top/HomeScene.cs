/*
 * Builds the home's node tree and hands the controller the parts it later drives. Build calls the
 * helpers in turn, and they store buttons, badges and tags on the controller as they create them.
 * Buttons that greet are wrapped by Greeter, which adds an Animator to the controller's list, so
 * the order of calls is the order of greeting: four shortcuts, ranking, chart editor, event. The
 * event and editor containers start hidden, and the controller activates them once the screen has
 * been shown.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Home.Banners;

namespace Quaverly.Game.Home;

/// <summary>Shortcuts at the left, banners and large buttons at the right, and the character between.</summary>
public sealed class HomeScene : ScreenScene<HomeController>
{
    private const float ColumnWidth = 328;
    private const float EventHeight = 142;
    private const float Floor = 16;

    private static readonly Color Teal = Color.Hex(0x16B4C4);

    /// <summary>
    /// Pops from nothing to 1.07 at 0.12 seconds and settles at 1 by 0.36. With 0.1 seconds between
    /// buttons, each starts before the previous one has settled.
    /// </summary>
    private static readonly Clip Greeting = new Clip(HomeController.ButtonState)
        .Scale((0, 1), (0.12f, 1.07f, Curve.EaseOut), (0.36f, 1, Curve.EaseOutBack));

    /// <summary>
    /// A star swells to full size at 40% of its life and then shrinks away: one that lives 2
    /// seconds peaks at 0.8.
    /// </summary>
    private static readonly ParticleEffect Stars = new(SceneryArt.Sparkle)
    {
        Capacity = 20,
        Rate = 6,
        Prewarms = true,
        Life = (1.6f, 3),
        Size = (12, 30),
        Direction = (80, 100),
        Speed = (8, 24),
        Colors = [Color.White, Palette.Cream],
        SizeOverLife = new Curve(new(0, 0), new(0.4f, 1), new(1, 0)),
    };

    protected override SceneObject Build(HomeController screen)
    {
        var buttons = Page.Content(Shortcuts(screen), Tiles(screen), EventButton(screen), RoundButtons(screen));
        // The buttons and the banners get a group each, because ToggleUI switches touches on these
        // two apart from the screen's own group.
        screen.CanvasGroupButtonContainer = buttons.Named("Button Container").Add<CanvasGroup>();
        screen.BannerManager = BannerManager.Create().At(Anchor.TopRight, -Page.Margin, -Page.TopBarHeight - 16);
        screen.CanvasGroupBanner = screen.BannerManager.Node.Add<CanvasGroup>();
        screen.ParticleStar = new Particles(Stars).Named("Stars").Sized(560, 440).At(BackdropArt.FigureOffset, -20);
        return Kit.Box("Home", screen.ParticleStar, screen.BannerManager, buttons);
    }

    private static StackLayout Shortcuts(HomeController screen) => Kit.Column(
            Shortcut(screen, "Button PresentBox", "プレゼント", Icons.Gift, Palette.Pink, screen.BadgePresentBox = Badge()),
            Shortcut(screen, "Button News", "お知らせ", Icons.News, Palette.Violet),
            Shortcut(
                screen, "Button Achivement", "ミッション", Icons.Cup, Palette.Orange, screen.BadgeAchievement = Badge()),
            Shortcut(screen, "Button Friend", "フレンド", Icons.Friend, Teal, screen.BadgeFollowers = Badge()))
        .Named("Shortcuts").Spaced(14).At(Anchor.BottomLeft, 0, Floor);

    /// <summary>
    /// The name is the key by which OnInitialize wires the button. News passes no badge.
    /// </summary>
    private static Node Shortcut(
        HomeController screen, string name, string caption, Icon icon, Color color, Node? badge = null)
    {
        var tile = Kit.Surface(HomeArt.Shortcut, 62, 58).At(Anchor.Top).With(Kit.Icon(icon, 42, color), badge);
        var words = Kit.Text(caption, TypeScale.Tag.Sized(14).OverArt()).At(Anchor.Bottom);
        return Greeter(screen, Kit.Pressable(name, Kit.Box("Face", tile, words).Sized(78, 78)));
    }

    private static Node Badge() => Kit.Badge("").At(Anchor.TopRight, 10, 8).Hidden().Node;

    private static Node Tiles(HomeController screen)
    {
        screen.ButtonEditMode = Kit.TileButton("Button EditMode", "譜面メーカー", Icons.Edit, Teal);
        screen.EditModeLock = Kit.Icon(Icons.Lock, 26, Palette.Gold).At(Anchor.TopRight, -8, -8).Node;
        screen.ButtonEditMode.With(screen.EditModeLock);
        var ranking = Kit.TileButton("Button Ranking", "ランキング", Icons.Crown, Palette.Violet);
        // Each tile moves half the spare width from the centre, so the outer edges meet the
        // column's. Tiles 150 wide would give 89, and 89 + 75 = 164, half of 328.
        var offset = (ColumnWidth - ranking.Node.Width) / 2;
        // The bottom sits at 16 + 142 + 22 = 180, which leaves 22 above the event button.
        return Kit.Box(
                "Tiles",
                Greeter(screen, ranking).At(-offset, 0),
                Greeter(screen, screen.ButtonEditMode).At(offset, 0).Hidden())
            .Sized(ColumnWidth, ranking.Node.Height).At(Anchor.BottomRight, 0, Floor + EventHeight + 22);
    }

    /// <summary>It covers a plate that stands in for it between events.</summary>
    private static Node EventButton(HomeController screen)
    {
        var button = screen.ButtonEvent = Kit.PrimaryButton("Button Event", "").Sized(ColumnWidth, EventHeight);
        button.Node.Get<ButtonSkin>()!.Face.With(new Image(HomeArt.EventFace).Named("Lettering").Fill());
        button.With(
            Tag(EVENT_STATUS.PREVIEW, "まもなく開催", Palette.Violet),
            Tag(EVENT_STATUS.PLAY, "開催中", Palette.Gold),
            Tag(EVENT_STATUS.AGGREGATE, "集計中", Palette.Mute),
            Tag(EVENT_STATUS.RESULT, "結果発表", Teal));

        var plate = Kit.GlassPanel(Kit.Text("次のイベントをお楽しみに", TypeScale.Strong.OnDark())).Fill(6);
        // Hidden applies to the Greeter container, which RenderEventButton activates as the
        // button's parent; hiding the button itself would leave it unseen.
        return Kit.Box("Event", plate, Greeter(screen, button).Hidden())
            .Sized(ColumnWidth, EventHeight).At(Anchor.BottomRight, 0, Floor);

        // Registering each tag by its status is what lets RenderEventButton show one and hide the
        // others.
        Node Tag(EVENT_STATUS status, string words, Color color) => screen.EventTags[status] =
            Kit.Badge(words, color).Named($"Tag {status}").Padded(18, 0).Sized(0, 26)
                .At(Anchor.TopLeft, 12, 11).Hidden().Node;
    }

    /// <summary>
    /// These two do not greet. The offset of 328 + 24 = 352 keeps them left of the column.
    /// </summary>
    private static StackLayout RoundButtons(HomeController screen) => Kit.Row(
            screen.ButtonToSettings = Kit.RoundButton("Button Settings", Icons.Swap, 46),
            Calling(screen.ToggleUI, Kit.RoundButton("Button HideUI", Icons.Eye, 46)))
        .Spaced(10).At(Anchor.BottomRight, -ColumnWidth - 24, Floor);

    /// <summary>The button's container, which bounces when the screen has been shown.</summary>
    private static Node Greeter(HomeController screen, Button button)
    {
        var container = Kit.Box("Container", button).Sized(button.Node.Width, button.Node.Height);
        screen.AnimatorButtons.Add(container.Add(new Animator(Greeting)));
        return container;
    }

    /// <summary>
    /// ToggleUI is wired here, so OnInitialize has no entry for that button.
    /// </summary>
    private static Button Calling(Action action, Button button)
    {
        button.Clicked.Subscribe(button, _ => action());
        return button;
    }
}
