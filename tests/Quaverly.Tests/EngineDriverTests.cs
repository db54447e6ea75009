/*
 * Checks the test driver itself: that it taps, reads and photographs only what a player could
 * reach or see, and fails loudly otherwise. The constructor shows one button with a Japanese label
 * and counts its clicks; each test then adds something to the same canvas, or spoils the button,
 * before asking the driver to act. Refusals and timeouts arrive as PlaytestException.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests;

/// <summary>A driver that could do what a player cannot would let every other test pass on a broken screen.</summary>
public sealed class EngineDriverTests : IDisposable
{
    private readonly EngineDriver game = new();
    private readonly Button button = new();
    private readonly Node canvas;
    private int clicks;

    public EngineDriverTests()
    {
        canvas = game.Show(new Node("Button OK").Having(button).Sized(200, 60).With(new Label("はい", new(20)).Fill()));
        button.Clicked.Subscribe(_ => clicks++);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TapsByNamePathTextOrComponentEvenWhenHalfCovered()
    {
        // Covers the button's middle and leaves the right-hand 70 of its 200 units free, so a tap
        // has to look for an open spot.
        canvas.With(new Image(Color.Black) { CatchesTouches = true }.Sized(200, 100).At(-70, 0));

        foreach (var target in new Target[] { "Button OK", "Canvas/Button OK", "はい", button })
            game.Tap(target);

        Assert.Equal(4, clicks);
    }

    [Theory]
    [InlineData("is covered by Canvas/Wall")]
    [InlineData("is disabled")]
    [InlineData("is out of view")]
    [InlineData("is not on screen")]
    [InlineData("lets touches pass")]
    public void SaysWhyAButtonCannotBeTapped(string reason)
    {
        // Attribute arguments must be constants, so each reason is the key to the action that
        // brings it about.
        var spoil = new Dictionary<string, Action>
        {
            ["is covered by Canvas/Wall"] = () => canvas.With(new Image { CatchesTouches = true }.Fill().Named("Wall")),
            ["is disabled"] = () => button.Interactable = false,
            ["is out of view"] = () => button.At(2000, 0),
            ["is not on screen"] = () => button.Hidden(),
            ["lets touches pass"] = () => canvas.Add(new CanvasGroup { BlocksTouches = false }),
        };
        spoil[reason]();

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => game.Tap("Button OK")).Message);
        Assert.False(game.CanTap("はい"));
    }

    [Fact]
    public void SavesWhatItShowsAsAPictureOfTheWindow()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "shots", "button.png");
        canvas.With(new Image(new Color(0, 1, 0)).Sized(50).At(Anchor.TopLeft));

        // The shots folder is not made here; Screenshot has to create it.
        game.Screenshot(path);

        using var picture = SkiaSharp.SKBitmap.Decode(path);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        Assert.Equal(new SkiaSharp.SKColor(0, 255, 0), picture.GetPixel(20, 20));
    }

    [Fact]
    public void ReadsOnlyWhatCanBeSeen()
    {
        canvas.With(
            new Label("<b>bold</b>", new(20)),
            new Label("faded", new(20)).Having(new CanvasGroup { Alpha = 0 }),
            new Label("off screen", new(20)).At(0, 2000),
            new Label("hidden", new(20)).Hidden());

        // Markup is stripped from the text, and labels that are fully faded, outside the window or
        // inactive are left out.
        Assert.Equal(["はい", "bold"], game.VisibleText);
    }

    [Fact]
    public void AnExceptionInTheGameOrAWaitInVainFailsTheTest()
    {
        button.Clicked.Subscribe(_ => throw new InvalidOperationException("expected by the test"));

        var fault = Assert.Throws<PlaytestException>(() => game.Tap("はい"));
        // One tap cannot bring clicks above 5, so the wait runs out; its message quotes the
        // condition as written in the source.
        var timeout = Assert.Throws<PlaytestException>(() => game.WaitUntil(() => clicks > 5, seconds: 1));

        Assert.IsType<InvalidOperationException>(fault.InnerException);
        Assert.Contains("clicks > 5", timeout.Message);
    }
}
