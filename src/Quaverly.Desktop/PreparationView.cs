/*
 * Shows a logo, a progress bar and a percentage that fade in only if the wait lasts. Open builds
 * the nodes and adds them to the World, Report stores the latest share from whichever thread does
 * the work, and OnUpdate moves the shown values towards it.
 */
namespace Quaverly.Desktop;

/// <summary>What the window shows while the sample content is being built.</summary>
public sealed class PreparationView : Component
{
    private const float BarLength = 480;
    private const float BarThickness = 16;

    /// <summary>Content that is already built is found sooner than this, and then nothing flashes up.</summary>
    private const float Delay = 0.5f;

    private const float FadeTime = 0.24f;

    private readonly CanvasGroup group = new() { Alpha = 0 };
    private readonly Image fill = new(ControlArt.GaugeFill(BarThickness, Palette.Pink, Palette.Gold));
    private readonly Label percent = new("0%", TypeScale.Number.OnDark());
    /// <summary>
    /// The one field shared between threads: Report writes it and OnUpdate reads it.
    /// </summary>
    private volatile float progress;
    private float shownProgress;
    private float age;

    public static PreparationView Open()
    {
        var view = new PreparationView();
        World.Add(new Node("Preparation").Having(new Canvas(), view.group, view).With(
            new Image(SceneryArt.Sky) { Fit = ImageFit.Cover }.Fill(),
            new Image(SceneryArt.Logo(130)).At(0, 90),
            new Label("楽曲とアイドルを準備しています", TypeScale.Heading.OverArt()).At(0, -70),
            new Image(ControlArt.Bar(BarThickness)) { Color = Palette.Scrim }
                .Sized(BarLength, BarThickness).At(0, -112).With(view.fill.At(Anchor.Left)),
            view.percent.At(0, -146),
            new Label("初回の起動には1分ほどかかります", TypeScale.Body.OverArt()).At(0, -190)));
        return view;
    }

    /// <summary>Takes a share from 0 to 1, on any thread.</summary>
    public void Report(float share) => progress = share;

    protected override void OnUpdate()
    {
        age += Clock.DeltaTime;
        // Below 0 until the delay is over, then 0.5 at 0.62 seconds and 1 at 0.74.
        group.Alpha = (age - Delay) / FadeTime;
        // Closes a part of the gap each frame, about 7% at 60 frames a second. Math.Min keeps a
        // long frame from overshooting.
        shownProgress = float.Lerp(shownProgress, progress, Math.Min(1, Clock.DeltaTime / FadeTime));
        // Runs from 16 to 480, so the fill is never shorter than it is thick; half done is 248.
        fill.Node.Width = float.Lerp(BarThickness, BarLength, shownProgress);
        percent.SetNumber(shownProgress, "0%");
    }
}
