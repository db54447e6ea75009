/*
 * Builds the node tree that holds the overlays, split over two canvases whose sorting orders put
 * the walls and the notices at different depths. Build makes each overlay and passes it through
 * Holding, where a content function creates the visuals and stores in the overlay the parts that
 * it drives later. Those parts have to be in place before an overlay is created, because its first
 * act is to conceal itself through them.
 */
namespace Quaverly.Game.Screens.Overlays;

/// <summary>The overlays of the base scene: the walls below the dialog, and the notices above it.</summary>
public static class OverlayLayers
{
    /// <summary>
    /// Offsets from the bottom edge: the busy pills start 8 above the raised tab bar, and the toast
    /// sits 40 higher still.
    /// </summary>
    private const float AboveTabBar = Page.TabBarHeight + Page.TabRise + 8;
    private const float BusyPitch = 42;
    private const float WidestToast = 780;

    /// <summary>
    /// One sprite serves both the present warning and the toast.
    /// </summary>
    private static readonly Sprite Plate = PanelArt.RimmedPill(Palette.Night.Mix(Palette.Ink, 0.6f).WithAlpha(0.95f));

    public static Node Build() => Kit.Box(
        "Overlays",
        Layer(
            "Walls",
            SortingOrders.Wall,
            Holding(new ProtectiveWall(), wall => wall.Image = Page.TouchWall(nameof(ProtectiveWall))),
            Holding(new ProtectiveWall2(), wall => wall.Image = Page.TouchWall(nameof(ProtectiveWall2)))),
        Layer(
            "Notices",
            SortingOrders.Notice,
            Holding(new NotificationLoading(), _ => Busy(BusyText("Loading..."), row: 1)),
            Holding(new NotificationConnect(), notice => Busy(notice.TextMessage = BusyText(""), row: 0)),
            Holding(new NotificationAPInfo(), _ => ApHint()),
            Holding(new NotificationPresentBox(), PresentWarning),
            Holding(new Toast(), ToastPlate)));

    private static Node Layer(string name, int order, params SceneObject[] overlays) =>
        new Node(name).Having(new Canvas { SortingOrder = order }).With(overlays);

    /// <summary>
    /// The content function receives the overlay itself, so that it can assign properties such as
    /// Image or TextMessage while it builds the node that goes below it.
    /// </summary>
    private static T Holding<T>(T overlay, Func<T, SceneObject> content) where T : Component =>
        overlay.Fill().With(content(overlay));

    private static Label BusyText(string words) => Kit.Text(words, TypeScale.Strong.Sized(15).OnDark());

    /// <summary>
    /// Each row lifts its pill by BusyPitch: the connection notice in row 0 sits at AboveTabBar and
    /// the loading notice in row 1 at AboveTabBar + 42, so both can show at once.
    /// </summary>
    private static StackLayout Busy(Label words, int row) =>
        Kit.GlassPill(Kit.Spinner(), words).At(Anchor.BottomRight, -Page.Margin, AboveTabBar + row * BusyPitch);

    private static StackLayout ApHint() => Kit
        .Row(Kit.Icon(Icons.Bolt, 22, Palette.Aqua), Kit.Text("APは時間がたつと回復します")).Spaced(6)
        .On(PanelArt.Bubble).Padded(20, 16).At(Anchor.TopRight, -290, -Page.TopBarHeight + 6);

    /// <summary>
    /// The assignments inside the argument list put the same label and button both into the row and
    /// into the notice, which fills in the text and switches the button with its visibility.
    /// </summary>
    private static StackLayout PresentWarning(NotificationPresentBox notice) => Kit.Row(
            Kit.Icon(Icons.Gift, 24, Palette.Gold),
            notice.TextMessage = Kit.Text("", TypeScale.Body.OnDark()),
            Kit.Icon(Icons.Close, 18, Palette.Lilac),
            notice.Button = Kit.TouchArea("Button Present Warning"))
        .On(Plate).Padded(22, 10).At(Anchor.Top, 0, -Page.TopBarHeight - 8);

    private static Node ToastPlate(Toast toast)
    {
        // Messages vary in length, so the label wraps at WidestToast instead of growing without
        // limit.
        var message = toast.TextMessage = Kit.Text("", TypeScale.Body.Sized(17).OnDark());
        (message.Wraps, message.MaxWidth) = (true, WidestToast);

        // The message comes with a blank line above and below, which is more room than the plate wants.
        var plate = Kit.Row(Kit.Picture(SceneryArt.Sparkle, 18).Tinted(Palette.Gold), message)
            .Named("Plate").On(Plate).Padded(new Insets(26, -14, 34, -14)).At(Anchor.Bottom, 0, AboveTabBar + 40);
        // The tap area lies beside the plate in a box that fills the layer, and Toast activates it
        // only for messages that wait for a tap.
        return Kit.Box("Toast", toast.TapArea = Kit.TouchArea("Toast Tap Area"), plate).Fill();
    }
}
