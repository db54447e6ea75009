using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Quaverly.Game.Screens.Back;

namespace Quaverly.Playtest.Shots;

/// <summary>A folder of screenshots, and what was wrong in them. Tours on several threads share one.</summary>
public sealed class Album(string folder, Vector2 size)
{
    private const float FaintestVisible = 0.05f;

    private readonly ConditionalWeakTable<EngineDriver, StrongBox<int>> errorsSeen = [];

    public ConcurrentBag<string> Names { get; } = [];

    public ConcurrentBag<string> Flaws { get; } = [];

    /// <summary>Whether a screen has been photographed, in any of its states.</summary>
    public bool Shows(ScreenName screen) =>
        Names.Any(name => name == $"{screen}" || name.StartsWith($"{screen}-", StringComparison.Ordinal));

    /// <summary>A new game in a window of the album's size.</summary>
    /// <param name="now">The time at the start, for a tour that shows one phase of the events; by default today.</param>
    public GameDriver Start(
        ScreenName startScreen = ScreenName.SplashScreen,
        bool screenTutorials = false,
        bool firstRunTutorial = false,
        DateTime? now = null)
    {
        var game = new GameDriver(
            startScreen, screenTutorials: screenTutorials, firstRunTutorial: firstRunTutorial, now: now);
        Display.Size = size;
        return game;
    }

    /// <summary>Waits for the screen, lets it settle, and saves it.</summary>
    public void Take(GameDriver game, ScreenName screen, string? state = null, double settleSeconds = 1)
    {
        game.WaitFor(screen);
        game.WaitSeconds(settleSeconds);
        TakeNow(game, state is null ? $"{screen}" : $"{screen}-{state}");
    }

    /// <summary>
    /// Saves this very frame as <c>Screen</c> or <c>Screen-state</c>. What the game logged as an error since the last
    /// shot is a flaw of this one.
    /// </summary>
    public void TakeNow(EngineDriver game, string name)
    {
        game.Screenshot(Path.Combine(folder, $"{name}.png"));
        Names.Add(name);
        if (!Enum.TryParse<ScreenName>(name.Split('-')[0], out _))
            Flaws.Add($"{name}: is not named after the screen that it shows");
        var errors = game.LoggedErrors.ToList();
        foreach (var error in errors.Skip(errorsSeen.GetOrCreateValue(game).Value))
            Flaws.Add($"{name}: the game logged \"{error}\"");
        errorsSeen.GetOrCreateValue(game).Value = errors.Count;
        var items = new SceneWalker(component => component is Image or Label).Collect().ToArray();
        foreach (var item in items)
        {
            if (FlawOf(item) is { } flaw)
                Flaws.Add($"{name}: {item.Component.Node.Path} {flaw}");
        }
        foreach (var label in UnderTheBackButton(items))
            Flaws.Add($"{name}: {label.Node.Path} lies under the back button with \"{label.ShownText}\"");
    }

    /// <summary>The words that the back button, where it is shown, hides in part.</summary>
    private static IEnumerable<Label> UnderTheBackButton(SceneWalker.Item[] items)
    {
        if (ScreenManager.Instance?.GetScreen<BackButtonPanelController>() is not { } panel
            || !panel.ButtonBack.Node.IsActiveInHierarchy)
            yield break;

        var root = panel.Node.Root;
        var button = items.FirstOrDefault(item => item.Component.Node.IsWithin(panel.ButtonBack.Node));
        if (button.Component is null || button.State.Alpha < FaintestVisible)
            yield break;

        foreach (var item in items)
        {
            if (item is { Component: Label label } && !label.Node.IsWithin(root) && label.ShownText.Trim() != ""
                && item.State.Alpha * label.Alpha >= FaintestVisible && IsBehind(item.State.Order, button.State.Order)
                && label.TextRect.Transform(label.Node.LocalToWorld * item.State.WorldToScreen)
                    .Overlaps(button.ScreenRect))
                yield return label;
        }

        static bool IsBehind(DrawOrder a, DrawOrder b) =>
            (a.CameraDepth, a.SortingOrder).CompareTo((b.CameraDepth, b.SortingOrder)) < 0;
    }

    /// <summary>Takes the errors that the game has logged so far as meant, when a tour makes a call fail on purpose.</summary>
    public void Expect(EngineDriver game) => errorsSeen.GetOrCreateValue(game).Value = game.LoggedErrors.Count();

    /// <summary>Text that scrolls, or that a mask cuts, is meant to come into view; other text must stand in the window.</summary>
    private static bool LeavesTheWindow(SceneWalker.Item item, Label label)
    {
        var window = new Rect(Vector2.Zero, Display.Size);
        var text = label.TextRect.Transform(label.Node.LocalToWorld * item.State.WorldToScreen);
        return Holds(item.State.Clip, window) && label.Node.GetInParents<ScrollView>() is null
            && label.ShownText.Trim() != "" && !Holds(window.Inflate(1), text);

        static bool Holds(Rect outer, Rect inner) =>
            inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;
    }

    private static string? FlawOf(SceneWalker.Item item)
    {
        var graphic = (Graphic)item.Component;
        if (item.State.Alpha * graphic.Alpha < FaintestVisible || !item.ScreenRect.Overlaps(item.State.Clip))
            return null;

        return graphic switch
        {
            Image { Sprite: null, Node.Rect.IsEmpty: false } => "has no picture",
            Label { MissingCharacters: not "" and var missing } => $"has no glyph for \"{missing}\"",
            Label { Overflows: true } label => $"is too small for \"{label.ShownText}\"",
            Label label when LeavesTheWindow(item, label) => $"leaves the window with \"{label.ShownText}\"",
            _ => null,
        };
    }
}
