/*
 * Exercises the live's playfield: how its notes, buttons and raised judgements look and answer to
 * touch. Except for the judgement test, each test starts a live on the rig with a small chart and
 * then moves the song, a finger or a note itself. Results are mostly read from the static state in
 * Common, which the live fills, so a live must be started before that state is looked at. xUnit
 * builds a new instance for each test and disposes it afterwards, which gives every test its own
 * rig.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Rules;
using Quaverly.Playtest;

namespace Quaverly.Tests.Live;

public sealed class PlayfieldTests : IDisposable
{
    private readonly LiveRig rig = new();

    private GameDriver Game => rig.Game;

    /// <summary>The lanes of buttons 0 to 6.</summary>
    private static string Row => string.Concat(Common.attackButtonPos);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A chart may give a note a colour that names no picture, drawn without one and missed, or a lane that the stage
    /// lacks, which is left out: the live plays the rest.
    /// </summary>
    [Fact]
    public void ANoteOfAColourWithoutAPictureOrOfNoLaneCostsOnlyItself()
    {
        // Colours -1 and 77 name no picture, and lanes 9 and -1 lie outside 0 to 6. By 8000 the
        // first two notes must have been missed, and only those two may have been given an object.
        rig.Start(
        [
            LiveRig.Colour(5000, 0, (LiveStageColor)(-1)), LiveRig.Colour(5500, 1, (LiveStageColor)77),
            LiveRig.Colour(6000, 9, LiveStageColor.blue), LiveRig.Tap(6500, -1, LiveStageColor.blue),
        ]);
        rig.At(8000);

        Assert.Equal(2, Common.hitRanksCount[Judgement.Row(HitKind.Miss)]);
        Assert.Equal(2, Common.notesObj.Count(note => note is not null));
    }

    [Fact]
    public void DragsSlideOrSwapHoweverQuickTheyAre()
    {
        // The only note is due at 60 seconds, long after the drags, so no judgement comes between
        // them.
        rig.Start([LiveRig.Colour(60_000, 0, LiveStageColor.blue)]);
        rig.At(4000);

        // Each list is the way of a finger from lane 0, a frame for each point: lanes to the right, and units up.
        (string Row, Vector2[] Way)[] drags =
        [
            ("3012456", [new(3, 0)]),
            ("3120456", [new(0, 12), new(3, 12), new(3, 0)]),
            ("0123456", [new(7.7f / DEFINE.BUTTON_SPAN, 0)]),
            ("2013456", [new(2.5f, 0)]),
            ("3120456", [new(0, 12), new(2.6f, 12), new(3.5f, -6)]),
            ("6012345", [new(7, 0)]),
        ];
        foreach (var (row, way) in drags)
        {
            var start = Game.Press(Game.LanePoint(0));
            // One lane across and one unit up, so multiplying by a point turns its X from lanes
            // and its Y from units into a move on the screen.
            var lane = Game.LanePoint(1, lift: 1) - start;
            foreach (var point in way)
                Game.MoveTo(start + point * lane);
            Game.Release();
            Game.WaitSeconds(0.5);

            Assert.Equal(row, Row);
            // The digits of a row are lanes in button order: 3012456 is button 0 slid to lane 3
            // with buttons 1 to 3 each moved one lane left, and 3120456 is buttons 0 and 3
            // swapped. The buttons' own positions and the figures must agree with it.
            Assert.Equal(Common.attackButtonPos, Common.attackButtonObj.Select(button => button.targetPosCheck()));
            Assert.Equal(
                Common.attackButtonPos.Select(DEFINE.LaneX), Common.sdCharacterObj.Select(figure => figure!.Node.X));
            Assert.Equal(LiveStageColor.blue, Common.notesTargetsObj[Common.attackButtonPos[0]].ShownColor);
            // Puts the buttons back in their first order, as each drag begins at lane 0 and its
            // expected row counts from 0123456.
            rig.Live.ButtonReset();
        }
    }

    [Fact]
    public void AButtonTakesTheLowerPartOfItsLaneAndTheOuterOnesTheirMargins()
    {
        rig.Start([LiveRig.Colour(60_000, 0, LiveStageColor.blue)]);

        (float X, float Y, int Button)[] touches =
            [(0, 1.9f, 3), (0, 3, -1), (7.3f, -26, 3), (7.4f, -26, 4), (-58, 30, 0), (40, 30, 6), (59.5f, -26, -1)];
        // FindIndex gives the first button that takes the touch, or -1 when none does.
        Assert.All(touches, touch => Assert.Equal(
            touch.Button, Array.FindIndex(Common.attackButtonObj, button => button.TapCheck(touch.X, touch.Y))));
    }

    [Fact]
    public void ANoteGrowsOnItsWayToTheLineAndRunsOnWhenItIsNotMet()
    {
        rig.Start([LiveRig.Colour(20_000, 0, LiveStageColor.red)]);
        rig.At(4000);
        var note = Common.notesObj[0]!;

        (float X, float Y, float Scale) PoseAt(float progress)
        {
            // Progress 0 is one display time before the note is due, 1 is the moment it is due,
            // and 1.1 is a tenth of the display time too late.
            note.UpdateNote(20_000 - Common.noteDispTime * (1 - progress));
            return (MathF.Round(note.Node.X, 2), MathF.Round(note.Node.Y, 2), MathF.Round(note.Node.Scale.X, 2));
        }

        Assert.Equal((-9, 24.5f, 1), PoseAt(0));
        // Halfway in time is halfway in size: 6 lies midway between 1 and 11.
        Assert.Equal(6, PoseAt(0.5f).Scale);
        Assert.Equal((-44.22f, -26, 11), PoseAt(1));
        Assert.True(PoseAt(1.1f) is { Y: < -30, Scale: 11 });
        Assert.Equal([HitKind.None], rig.Judgements);
    }

    [Fact]
    public void ARaisedJudgementFlipsFromItsOldWordToItsNewOne()
    {
        var word = PlayfieldParts.Judgement.Instantiate();
        var shown = new List<Sprite?>();

        word.SetData(HitKind.Perfect, HitKind.Great, 0, 0);
        Game.WaitUntil(() =>
        {
            // The sprite is noted before the word is advanced, so the picture that SetData put up
            // is counted too.
            shown.Add(word.Word.Sprite);
            word.UpdateEffect();
            return !word.Node.IsActive;
        }, seconds: 0.3);

        Assert.Equal([PlayfieldArt.Judgements[2], PlayfieldArt.Judgements[1]], shown.Distinct());
    }
}
