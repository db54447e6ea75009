using Quaverly.Engine.Inspection;

namespace Quaverly.Playtest.Monkey;

/// <summary>
/// A player who knows nothing, on a fresh install with every tutorial still to come: taps what can be tapped and
/// anything else, drags, types, presses keys and the back key, and minimises the window. One seed gives one run.
/// Without <paramref name="freshInstall"/> the first-run tutorial and the screens' tutorials count as played.
/// </summary>
public sealed partial class Monkey(int seed, bool freshInstall = true) : IDisposable
{
    /// <summary>Game seconds in which the screen must change, or the run is stuck.</summary>
    private const double StuckSeconds = 240;

    /// <summary>
    /// Game seconds in which a screen must come or go. A live is left well before: the monkey soon finds its pause.
    /// </summary>
    private const double LoopSeconds = 600;

    /// <summary>
    /// Game seconds for which the dimmer may lie with no pop-up above it, as it does for a moment while one closes.
    /// </summary>
    private const double BareDimmerSeconds = 10;

    /// <summary>How much of the game's log a failure shows.</summary>
    private const int LogLinesShown = 40;

    private static readonly Key[] Keys = [Key.S, Key.D, Key.F, Key.Space, Key.J, Key.K, Key.L, Key.Enter, Key.Tab];

    private readonly GameDriver game = new(seed: seed, screenTutorials: freshInstall, firstRunTutorial: freshInstall);
    private readonly Random random = new(seed);
    private int startFrame;
    private string lastSight = "";
    private double lastChange;
    private string lastScreens = "";
    private double lastScreenChange;
    private int sentBefore;
    private double dimmerCoveredAt;

    public int Frames => Clock.FrameCount - startFrame;

    public SortedSet<ScreenName> ScreensReached { get; } = [];

    /// <summary>Every screen and pop-up that a player can meet: not those of the debug menu and its test scenes.</summary>
    public static IEnumerable<ScreenName> Reachable(ScreenManager screens) => ScreenScene.All
        .Where(scene => scene.GetType().Namespace?.StartsWith("Quaverly.Game.Debug", StringComparison.Ordinal) != true)
        .Select(scene => scene.Name)
        .Where(name => !screens.IsInitialScreens(name));

    /// <summary>The screens that a player can meet and this run has not, so far.</summary>
    public IEnumerable<ScreenName> ScreensMissed => Reachable(game.Screens).Except(ScreensReached);

    public int HoldingsChecked { get; private set; }

    /// <summary>Plays for about that many frames. Returns what went wrong, or null.</summary>
    public string? Play(int frames)
    {
        game.App.MakeCurrent();
        startFrame = Clock.FrameCount;
        try
        {
            while (Frames < frames)
            {
                Act();
                Observe();
            }

            return null;
        }
        catch (Exception error)
        {
            var log = game.LogLines.TakeLast(LogLinesShown).Select(line => $"  {line.Level}: {line.Text}");
            return string.Join(Environment.NewLine, [error.ToString(), "The game's last words:", .. log]);
        }
    }

    public void Dispose() => game.Dispose();

    private void Act()
    {
        var roll = random.NextDouble();
        var handlers = roll < 0.55 ? Tappable() : [];
        if (handlers.Count > 0)
            game.Tap(handlers[random.Next(handlers.Count)]);
        else if (roll < 0.65)
            game.Tap(AnyPoint());
        else if (roll < 0.72)
            Drag();
        else if (roll < 0.80)
            game.PressKey(Keys[random.Next(Keys.Length)]);
        else if (roll < 0.84)
            game.Back();
        else if (roll < 0.86)
            TypeSomething();
        else if (roll < 0.87)
            game.Wheel(AnyPoint(), random.Next(-5, 6));
        else if (roll < 0.875)
            game.Minimise(random.NextDouble() * 3);
        else
            game.Step(random.Next(1, 90));
    }

    private List<Vector2> Tappable()
    {
        var view = game.View;
        return [.. view.Handlers.Select(view.ReachFor).Where(reach => reach.IsClear).Select(reach => reach.Point)];
    }

    private Vector2 AnyPoint() =>
        new(random.NextSingle() * Display.Width, random.NextSingle() * Display.Height);

    /// <summary>Anywhere, or, as a player slides one thing onto another, from one tappable thing to another.</summary>
    private void Drag()
    {
        var tappable = Tappable();
        var isOntoAnother = tappable.Count >= 2 && random.NextDouble() < 0.6;
        var from = isOntoAnother ? tappable[random.Next(tappable.Count)] : AnyPoint();
        var to = isOntoAnother ? tappable[random.Next(tappable.Count)]
            : random.NextDouble() < 0.5 ? AnyPoint() : from + new Vector2(random.Next(-300, 300), random.Next(-300, 300));
        game.Press(from);
        game.MoveTo(to, random.NextDouble() * 0.6);
        game.Release();
    }

    private void TypeSomething()
    {
        if (Input.Focus is null)
            return;
        string[] words = ["みお", "Mio", "1234", "<b>", "🎵", "あいうえおかきくけこ", ""];
        game.Type(words[random.Next(words.Length)]);
        if (random.NextDouble() < 0.5)
            game.PressKey(Key.Enter);
    }
}
