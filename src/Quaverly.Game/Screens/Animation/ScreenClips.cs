namespace Quaverly.Game.Screens.Animation;

/// <summary>The animator states that every screen has.</summary>
public static class ScreenClips
{
    private const float SlideSeconds = 0.3333f;
    private const float PopupScale = 0.92f;

    public static IReadOnlyList<Clip> Standard { get; } =
    [
        PopupShow(0.14f),
        PopupHide(0.16f),
        new Clip("ShowNone").Scale((0, 1)).Fade((0, 1)),
        new Clip("HideNone"),
        new Clip("None"),
        Slide("ShowSlideToLeft", from: 1, to: 0),
        Slide("ShowSlideToRight", from: -1, to: 0),
        Slide("HideSlideToLeft", from: 0, to: -1),
        Slide("HideSlideToRight", from: 0, to: 1),
    ];

    /// <summary>"ScaleDown": a pop-up grows into place while it fades in over some seconds.</summary>
    public static Clip PopupShow(float fadeSeconds) =>
        new Clip("ScaleDown").Scale((0, PopupScale), (0.24f, 1, Curve.EaseOutBack)).Fade((0, 0), (fadeSeconds, 1));

    /// <summary>"ScaleUp": a pop-up shrinks away while it fades out over some seconds.</summary>
    public static Clip PopupHide(float fadeSeconds) =>
        new Clip("ScaleUp").Scale((0, 1), (0.16f, PopupScale, Curve.EaseIn)).Fade((0, 1), (fadeSeconds, 0));

    /// <summary>Between two places given in screen widths.</summary>
    private static Clip Slide(string name, float from, float to) => new Clip(name)
        .Animate((screen, widths) => screen.X = widths * screen.Width, (0, from), (SlideSeconds, to, Curve.EaseOut));
}
