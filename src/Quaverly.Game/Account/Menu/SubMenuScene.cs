/*
 * Builds the tab bar and hands its parts to SubMenuController. Sections is the one source for the
 * six tabs: icons, plates, resting colours and buttons all come from it in the same order. That
 * order is also the index that SetActiveStyle expects, so moving an entry moves the tab that a
 * screen group lights. The menu button is added apart from them, at the end.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Account;

public sealed class SubMenuScene : ScreenScene<SubMenuController>
{
    private const float IconHeight = 40;
    /// <summary>
    /// The chosen plate stands out above the bar by TabRise, so the bar must sink by more than its
    /// own height to be gone; 8 more are to spare.
    /// </summary>
    private const float OffScreen = -Page.TabBarHeight - Page.TabRise - 8;

    private static readonly Color RestingIcon = Palette.Violet.Mix(Palette.Mute, 0.45f);
    private static readonly TextStyle Words = new(14, 800) { Color = Palette.Ink };

    /// <summary>
    /// Name becomes part of the button's name: "Home" gives "Button Home", which the controller
    /// binds to.
    /// </summary>
    private static readonly (string Name, string Caption, Icon Icon)[] Sections =
    [
        ("Home", "ホーム", Icons.Home),
        ("Story", "ストーリー", Icons.Story),
        ("Character", "アイドル", Icons.Idol),
        ("Live", "ライブ", Icons.Live),
        ("Gacha", "ガチャ", Icons.Gacha),
        ("Shop", "ショップ", Icons.Shop),
    ];

    /// <summary>
    /// The clip names are the states that the controller asks for in ShowAnimation and
    /// HideAnimation.
    /// </summary>
    private static readonly Clip Show = new Clip("Show").MoveY((0, OffScreen), (0.24f, 0, Curve.EaseOut));
    private static readonly Clip Hide = new Clip("Hide").MoveY((0, 0), (0.2f, OffScreen, Curve.EaseIn));
    private static readonly Clip PopUp = new Clip("Pop").Scale((0, 0.86f), (0.22f, 1, Curve.EaseOutBack));

    /// <summary>
    /// The box reaches one unit past the picture on each side, so that its edges fall outside and
    /// do not show.
    /// </summary>
    private static readonly Sprite Ground = Art.Picture(8, Page.TabBarHeight, painter => painter.Fill(
        Shape.Box(-1, -1, 10, Page.TabBarHeight + 2), Brush.Vertical(Color.White, Palette.Lilac.Lighten(0.25f))));

    private static readonly Sprite ChosenPlate = Art.Fitted(14, (painter, width, height) =>
    {
        var leaf = Motifs.Leaf(0, 0, width, height, 22, 7);
        painter.Shadow(leaf, 0.28f, 4, 2);
        painter.Fill(leaf, Brush.Vertical(Palette.Pink.Lighten(0.28f), Palette.Pink));
        painter.Stroke(leaf, Color.White, 2.6f);
        painter.Fill(Motifs.Sparkle(width - 27, 18, 7), Color.White, 0.9f);
        painter.Fill(Motifs.Sparkle(width - 16, 30, 4), Color.White, 0.8f);
    });

    protected override int SortingOrder => SortingOrders.TabBar;

    protected override SceneObject Build(SubMenuController screen)
    {
        screen.Animator!.Add(Show).Add(Hide);
        screen.ImageIcons = [.. Sections.Select(section => TabIcon(section.Icon))];
        screen.ImagesActive = [.. Sections.Select(section => Plate(section.Caption))];
        screen.ColorActive = Color.White;
        screen.ColorsNonActive = [.. Sections.Select(_ => RestingIcon)];
        // Index 1 is the story tab. The badge hangs on the icon itself, and so rises with it when
        // the tab is chosen.
        screen.ImageIcons[1].With(screen.ImageBadgeStory = Kit.Dot().At(Anchor.TopRight, 12, 2));

        // Evaluated only when the row below spreads it, after the icons and plates have been set.
        var sections = Sections.Select((section, i) =>
            Tab(section.Name, section.Caption, screen.ImageIcons[i], screen.ImagesActive[i]));
        // The menu tab has no plate, and its icon is not in ImageIcons, so SetActiveStyle never
        // touches it and it keeps its resting look.
        var tabs = Kit.Row([.. sections, Tab("Menu", "メニュー", TabIcon(Icons.Menu), null)])
            .Named("Tabs").Spaced(0).Stretched().Fill(32, 0, 32, 0);
        var bar = new Image(Ground) { CatchesTouches = true }.Named("Bar").DockBottom(Page.TabBarHeight)
            .With(new Image(SceneryArt.Spectrum).Named("Edge").DockTop(3, -2), tabs);
        return Kit.Box("Tab Bar", bar);
    }

    private static Image TabIcon(Icon icon) => Kit.Icon(icon, 32, RestingIcon);

    /// <summary>
    /// The caption is written again here, in the same place but in the style for dark ground,
    /// because the plate covers the tab's own caption. The negative inset lets the plate stand out
    /// above the bar.
    /// </summary>
    private static Image Plate(string caption) => new Image(ChosenPlate).Named("Image Active")
        .Fill(2, -Page.TabRise, 2, 6)
        .Having(Animator.Playing(PopUp))
        .With(Kit.Text(caption, Words.Sized(15).OnDark()).At(Anchor.Bottom, 0, 5));

    /// <summary>A section has a plate, and a rule between it and the next tab.</summary>
    private static Button Tab(string name, string caption, Image icon, Image? plate) => Kit.Pressable(
            $"Button {name}",
            Kit.Box(
                "Tab",
                plate is null ? null : new Image(Palette.Hairline).Named("Rule").DockRight(1.4f, -0.7f, 17, 14),
                Kit.Text(caption, Words).At(Anchor.Bottom, 0, 5),
                plate,
                Kit.Box("Icon Place", icon).At(Anchor.Bottom, 0, IconHeight)).Sized(120, Page.TabBarHeight))
        .Flexible();
}
