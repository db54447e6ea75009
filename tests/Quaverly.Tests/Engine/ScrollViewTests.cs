/*
 * Drives a two-way scroll view with finger, wheel and code, and reads the result from its
 * normalized position. That position is (0, 1) at the top left start, x growing to the right and y
 * falling to 0 at the bottom. The constructor puts the content in a masked viewport, and finger
 * distances are given in units times PixelsPerUnit.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

/// <summary>A view 300 by 200 units on content three times as large both ways, which leaves 600 and 400 to move.</summary>
public sealed class ScrollViewTests : IDisposable
{
    private const float PixelsPerUnit = 1.125f;
    private static readonly Vector2 Middle = new(640, 360);

    private readonly EngineDriver engine = new();
    private readonly Node content = new Node("Content").At(Anchor.TopLeft).Sized(900, 600);
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        view = new ScrollView(horizontal: true, vertical: true) { Content = content };
        engine.Show(view.Sized(300, 200).With(new Node("Viewport").Having(new RectMask()).Fill().With(content)));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AFingerMovesBothWaysAtOnceAndTheContentSpringsBackFromACorner()
    {
        Assert.Equal(new Vector2(0, 1), view.NormalizedPosition);
        // The first 12 pixels only begin the drag; the content's travel counts from begun.
        var begun = engine.Press(Middle) + new Vector2(0, 12);
        engine.MoveTo(begun);
        engine.MoveTo(begun + new Vector2(-200, 120) * PixelsPerUnit, 0.2);
        engine.Step(20);
        // 200 of 600 units gives 1/3, and 120 of 400 gives 1 - 0.3 = 0.7.
        Assert.Equal(new Vector2(1 / 3f, 0.7f), view.NormalizedPosition);

        engine.MoveTo(begun + new Vector2(300, -300) * PixelsPerUnit, 0.2);
        var pulled = view.NormalizedPosition;
        Assert.True(pulled.X < 0 && pulled.Y > 1, $"{pulled}");
        // Followed one to one, the finger would pull 300 units past both edges, to (-0.5, 1.75),
        // so these bounds prove resistance.
        Assert.True(pulled.X > -100 / 600f && pulled.Y < 1 + 180 / 400f, $"{pulled} gives nothing");
        engine.Release();
        engine.WaitSeconds(2);
        Assert.Equal(new Vector2(0, 1), view.NormalizedPosition);

        engine.Swipe(Middle, new Vector2(-150, 90));
        var released = view.NormalizedPosition;
        engine.WaitSeconds(0.3);
        var glided = view.NormalizedPosition - released;
        Assert.True(glided.X > 0.05f && glided.Y < -0.05f, $"{glided}");
    }

    [Fact]
    public void EachAxisIsPlacedOnItsOwnAndTheWheelTurnsTheVerticalOne()
    {
        var reports = new List<Vector2>();
        view.Scrolled.Subscribe(reports.Add);
        view.NormalizedPosition = new Vector2(0.5f, 0.25f);
        engine.Step();
        // x is -0.5 * 600, y is (1 - 0.25) * 400.
        Assert.Equal(new Vector2(-300, 300), content.AnchoredPosition);
        Assert.Equal(Axis.Vertical, view.Axis);

        view.Normalized = 1;
        engine.Wheel(Middle, -1);
        engine.WaitSeconds(1);
        Assert.Equal(new Vector2(0.5f, 1 - 90 / 400f), view.NormalizedPosition);

        view.ScrollToStart();
        engine.Step();
        // ScrollToStart resets both axes in a single report, so the wheel's final position is the
        // last but one.
        Assert.Equal([new(0.5f, 0.25f), new(0.5f, 1 - 90 / 400f), new(0, 1)], [reports[0], reports[^2], reports[^1]]);
    }
}
