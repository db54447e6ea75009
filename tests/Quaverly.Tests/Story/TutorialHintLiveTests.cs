/*
 * Plays the tap hint and the slide hint over a running live, with real taps and drags, and holds
 * the mock-up against the live's own lane 3. The live's buttons, targets and figures are read from
 * the static arrays of Common, so the live has to be started before a hint is initialized. The tap
 * hint runs to its end and is switched off before the slide hint takes over.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Story;

/// <summary>The hints over a real live: where they lie, what they hide, what they sound like.</summary>
public sealed class TutorialHintLiveTests
{
    private const int StageId = 10;

    [Fact]
    public void TheMockUpLiesOnTheLanesItStandsInForAndEachMessageButTheRepeatedOneIsAnnounced()
    {
        using var game = new GameDriver(GameDriver.NoScreen);
        var live = game.StartLive(StageId);
        var hints = TutorialHints.Build(live.CameraLiveStage);
        live.Node.Parent!.With(hints.Layer);
        game.WaitSeconds(1.5);

        var tap = hints.Tap;
        // The live may have made these sounds already, so the counts from before the hint are kept
        // and only the increase is checked.
        var (popups, catches) = (game.Heard("SE_popup"), game.Heard("SE_judge_high"));
        tap.SetActive(true);
        tap.Initialize();
        game.Step(2);
        Assert.InRange(Vector2.Distance(game.PointOf(tap._attackButton), game.LanePoint(3)), 0, 1);
        Assert.False(Common.attackButtonObj[3].Node.IsActive || Common.notesTargetsObj[3].Node.IsActive);
        Assert.True(Common.attackButtonObj[2].Node.IsActive);
        Assert.All(Common.sdCharacterObj, figure => Assert.False(figure.Node.IsActive));

        game.Tap(tap._msgButton);
        game.WaitSeconds(1.6);
        game.Tap(tap._note);

        // The first message, the tap's, and the last one, which follows the catch at once.
        Assert.Equal((popups + 3, catches + 1), (game.Heard("SE_popup"), game.Heard("SE_judge_high")));
        // Closing the last message ends the hint, and only then do the hidden lane parts and
        // figures come back.
        game.Tap(tap._msgButton);
        Assert.True(Common.attackButtonObj[3].Node.IsActive && Common.notesTargetsObj[3].Node.IsActive);
        Assert.All(Common.sdCharacterObj, figure => Assert.True(figure.Node.IsActive));
        tap.SetActive(false);

        // The slide, by a finger on the display, as far as lane 3.
        var puzzle = hints.Puzzle;
        popups = game.Heard("SE_popup");
        puzzle.SetActive(true);
        puzzle.Initialize();
        game.Step(2);
        game.Tap(puzzle._msgButton);
        game.WaitSeconds(1.6);
        game.Drag(puzzle._attackButtonB, game.LanePoint(3));
        Assert.Equal(0, puzzle._attackButtonB.Node.X);
        game.WaitSeconds(1.8);
        Assert.Equal(TutorialAnimationPuzzle.PROGRESS.MSG4, puzzle._progress);
        // Three announcements have come by MSG4, and the tap that leaves it brings the fourth.
        Assert.Equal(popups + 3, game.Heard("SE_popup"));
        game.Tap(puzzle._msgButton);
        Assert.Equal(popups + 4, game.Heard("SE_popup"));
    }
}
