namespace Quaverly.Game.Look;

/// <summary>
/// The measures that all screens agree on, in canvas units. The canvas is 640 high and from 960 to about 1490 wide.
/// The top bar holds the back button and the title at its left, or the player's status; the tab bar lies at the bottom.
/// </summary>
public static class Page
{
    public const float Height = 640;
    public const float NarrowestWidth = 960;

    /// <summary>From the edge of the screen to what is on it.</summary>
    public const float Margin = 22;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 12;

    /// <summary>From the edge of a panel to what is on it.</summary>
    public const float Padding = 22;

    public const float TopBarHeight = 68;

    /// <summary>Where a screen's title starts in the top bar: clear of the back button at its left.</summary>
    public const float TitleLeft = 86;
    public const float TabBarHeight = 64;

    /// <summary>How far the chosen tab stands above the tab bar.</summary>
    public const float TabRise = 12;

    /// <summary>The width that fits between the margins in every window.</summary>
    public const float ContentWidth = NarrowestWidth - 2 * Margin;

    /// <summary>The height between the two bars.</summary>
    public const float ContentHeight = Height - TopBarHeight - ContentBottom;

    /// <summary>The largest body of a popup that has a footer.</summary>
    public static readonly Vector2 LargestPopupBody = new(872, 460);

    /// <summary>Clear of both bars.</summary>
    public static readonly Insets BetweenBars = new(Margin, TopBarHeight, Margin, ContentBottom);

    /// <summary>Clear of the top bar, on a screen without the tab bar.</summary>
    public static readonly Insets BelowTopBar = new(Margin, TopBarHeight, Margin, Margin);

    private const float ContentBottom = TabBarHeight + TabRise + 4;

    /// <summary>The area between the two bars, as wide as the window. Anchor or dock the children in it.</summary>
    public static Node Content(params IEnumerable<SceneObject?> children) =>
        new Node("Content").Fill(BetweenBars).With(children);

    /// <summary>The area between the two bars, <see cref="ContentWidth"/> wide and centred in any window.</summary>
    public static Node Centred(params IEnumerable<SceneObject?> children) => new Node("Content")
        .Spanning(new(0.5f, 0), new(0.5f, 1), BetweenBars with { Left = -ContentWidth / 2, Right = -ContentWidth / 2 })
        .With(children);

    /// <summary>The twilight sky over the whole screen.</summary>
    public static Image Sky() => new Image(SceneryArt.Sky) { Fit = ImageFit.Cover }.Named("Sky").Fill();

    /// <summary>Dims whatever lies behind, and keeps touches from it.</summary>
    public static Image Scrim() => new Image(Palette.Scrim) { CatchesTouches = true }.Named("Scrim").Fill();

    /// <summary>Unseen, and keeps touches from whatever lies behind.</summary>
    public static Image TouchWall(string name) => new Image(Color.Clear) { CatchesTouches = true }.Named(name).Fill();
}
