/*
 * Starts a fresh game and live for each note style and lays one set of hints over it. The hints
 * take turns: Begin shows one, the tour plays it and takes its shots, and it is switched off
 * before the next begins. The last needs no switching off, as the game is disposed at the end of
 * the turn.
 */
using Quaverly.Game.Live.Play;
using Quaverly.Game.Story;

namespace Quaverly.Playtest.Shots;

/// <summary>The hints of the practice lives over a live, in each note style: a message, a fall, a slide, a catch.</summary>
public sealed class TutorialHintTour : Tour
{
    private const int StageId = 10;

    public override void Walk(Album album)
    {
        // The second value is a suffix that keeps the shots of the two styles apart, as in
        // "LiveStage-hint-tap" and "LiveStage-hint-tap-universal".
        foreach (var (style, name) in (ReadOnlySpan<(int, string)>)[(0, ""), (1, "-universal")])
        {
            using var game = album.Start(GameDriver.NoScreen);
            // Set before StartLive, so the live starts with this style.
            LocalData.Instance.noteStyle = style;
            var hints = Over(game.StartLive(StageId));
            game.WaitSeconds(1.5);

            Begin(game, hints.Tap, hints.Tap.Initialize);
            album.TakeNow(game, $"LiveStage-hint-tap-message{name}");
            game.Tap(hints.Tap._msgButton);
            game.WaitSeconds(1.6);
            album.TakeNow(game, $"LiveStage-hint-tap{name}");
            game.Tap(hints.Tap._note);
            game.WaitSeconds(0.05);
            album.TakeNow(game, $"LiveStage-hint-tap-caught{name}");
            hints.Tap.SetActive(false);

            Begin(game, hints.Puzzle, hints.Puzzle.Initialize);
            game.Tap(hints.Puzzle._msgButton);
            game.WaitSeconds(1.6);
            game.Press(hints.Puzzle._attackButtonB);
            // Drags 60 to the left and keeps holding; the shot is taken mid-gesture and only then
            // is the button released.
            game.MoveTo(game.PointOf(hints.Puzzle._attackButtonB) - new Vector2(60, 0), 0.2);
            album.TakeNow(game, $"LiveStage-hint-puzzle{name}");
            game.Release();
            hints.Puzzle.SetActive(false);

            Begin(game, hints.TapAndPuzzle, hints.TapAndPuzzle.Initialize);
            game.Tap(hints.TapAndPuzzle._msgButton);
            game.WaitSeconds(1.6);
            album.TakeNow(game, $"LiveStage-hint-both{name}");
        }
    }

    /// <summary>Lays the hints over the live's lanes, as the practice live's scene has them.</summary>
    private static TutorialHints Over(LiveStageGame live)
    {
        var hints = TutorialHints.Build(live.CameraLiveStage);
        live.Node.Parent!.With(hints.Layer);
        return hints;
    }

    /// <summary>
    /// Activates the hint before initializing it, then gives it 0.3 seconds. The initializer is
    /// passed in because the hint is known here only as a Component.
    /// </summary>
    private static void Begin(GameDriver game, Component hint, Action initialize)
    {
        hint.SetActive(true);
        initialize();
        game.WaitSeconds(0.3);
    }
}
