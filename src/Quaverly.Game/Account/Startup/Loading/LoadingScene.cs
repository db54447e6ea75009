/*
 * Builds the cover that hides the display: two discs, a layer of ornaments with a beating icon, a
 * ring of notes, a line of text and a download bar. Build hands the controller each node that is
 * to change later, and leaves both the screen and the bar out of sight, so showing them is up to
 * other code. The pictures and clips are static, painted or set up once and shared by whatever
 * Build makes.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Account;

public sealed class LoadingScene : ScreenScene<LoadingController>
{
    /// <summary>Ten times this covers the corners of any window.</summary>
    private const float CircleSide = 200;

    private const float SpinnerY = 40;
    private const float BarWidth = 480;

    /// <summary>Painted finely, since it is seen at ten times its size.</summary>
    private static readonly Sprite Circle = new VectorSprite(
        CircleSide, CircleSide, painter => painter.Fill(Shape.Circle(100, 100, 99.5f), Color.White))
    {
        Resolution = 4,
    };

    private static readonly Sprite Stars = Art.Picture(1138, 640, painter =>
    {
        var dusk = Brush.Vertical(Palette.Night.WithAlpha(0.6f), Palette.Dusk.WithAlpha(0.1f));
        painter.Fill(Shape.Box(0, 0, 1138, 640), dusk);
        painter.Glow(569, 280, 380, 300, Color.White, 0.3f);
        painter.StarField(new Rect(0, 0, 1138, 640), count: 90, seed: 5, largest: 12);
        painter.Staff([new(-20, 330), new(260, -60), new(800, 260), new(1160, 70)], 0.3f);
    });

    private static readonly Sprite NoteRing = Art.Centred(220, painter =>
    {
        const float Radius = 80;
        painter.Stroke(Shape.Circle(0, 0, Radius), Color.White, 3, 0.8f);
        for (var color = 0; color < Palette.Notes.Count; color++)
        {
            // SinCosPi counts in half turns, so 2 * color / Count spreads the notes over one full
            // circle. Color 0 gives sin 0 and cos 1, which puts its note at (0, -80), the top of
            // the ring. The last argument turns each note by the same angle, so that it leans
            // outwards. The float factors keep the divisions from being cut to whole numbers.
            var (sin, cos) = float.SinCosPi(2f * color / Palette.Notes.Count);
            using (painter.At(Radius * sin, -Radius * cos, 0.46f, 360f * color / Palette.Notes.Count))
                NoteArt.Paint(painter, color, universal: true);
        }
    });

    private static readonly Clip Appear = new Clip("Appear").Fade((0, 0), (0.25f, 1));

    /// <summary>
    /// Starts and ends at 1.15, so the loop closes without a jump: one beat lasts half a second.
    /// </summary>
    private static readonly Clip Beat = new Clip("Beat").Looping()
        .Scale((0, 1.15f), (0.3f, 1, Curve.EaseOut), (0.5f, 1.15f, Curve.EaseInCubic));

    public override ScreenRole Role => ScreenRole.Modal;

    protected override int CameraIndex => -1;

    protected override int SortingOrder => SortingOrders.Loading;

    protected override SceneObject Build(LoadingController screen)
    {
        screen.Screen.SetActive(false);
        screen.ImageCircle1 = new Image(Circle).Named("Image Circle1");
        screen.ImageCircle2 = new Image(Circle).Named("Image Circle2");
        screen.Ornaments = Kit.Box(
                "Ornaments",
                new Image(Stars) { Fit = ImageFit.Cover }.Fill(),
                Kit.Icon(Icons.Live, 72, Color.White).At(0, SpinnerY).Having(Animator.Playing(Beat)),
                Kit.Logo(54).At(Anchor.BottomRight, -Page.Margin, Page.Gap))
            .Fill().Having(Animator.Playing(Appear));
        // Shares SpinnerY with the icon in the ornaments, so the ring stays centred on it; move
        // both together. It is no child of the ornaments, and so needs its own Appear to fade in
        // with them.
        screen.ImageSppiner = new Image(NoteRing).Named("Image Spinner").At(0, SpinnerY)
            .Having(Animator.Playing(Appear));

        // Set from the left, so that the word stands still while its dots come and go.
        screen.TextLoading = Kit.Line("", 200, TypeScale.Title.Sized(32).OverArt()).Named("Text Loading").At(34, -104);
        return Kit.Box(
            "Cover",
            screen.ImageCircle1,
            screen.ImageCircle2,
            screen.Ornaments,
            screen.ImageSppiner,
            screen.TextLoading,
            screen.MvProgressContainer = DownloadBar(screen).Node);
    }

    /// <summary>
    /// Sets three controls on the screen while it builds the column, so it must run before the
    /// controller touches them. The spacer pushes the message and the percentage to opposite ends
    /// of the row.
    /// </summary>
    private static StackLayout DownloadBar(LoadingController screen) => Kit.Column(
            Kit.Row(
                screen.TextProgressMessage = Kit.Text("動画ダウンロード中...", TypeScale.Strong.OnDark()),
                Kit.Spacer(),
                screen.TextProgress = Kit.Text("0%", TypeScale.Strong.OnDark())).Sized(BarWidth, 0),
            screen.SliderProgress = Kit.Gauge("Slider Progress", BarWidth, 14, onDark: true))
        .Named("Download").Spaced(8).OnGlass().At(0, -195).Hidden();
}
