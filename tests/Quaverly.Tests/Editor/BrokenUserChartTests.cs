/*
 * Feeds EditModeLocalData lists that do not fit together and expects no notes and a message, not
 * an exception.
 */
using Quaverly.Game.Editor.Data;
using Quaverly.Playtest;

namespace Quaverly.Tests.Editor;

public sealed class BrokenUserChartTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public BrokenUserChartTests()
    {
        World.Add(OverlayLayers.Build());
        engine.Step();
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("0,1,", "5000,", "0,", "0,", "0,", "1,", "0,")] // a list one note short
    [InlineData("0,", "5000,", "x,", "0,", "0,", "1,", "0,")] // a piece that is not a number
    public void ABrokenChartYieldsNoNotes(string ids, string times, string lanes, string colors, string buttons,
        string types, string effects)
    {
        // Pieces end in a comma, so "0,1," names two notes while the other lists hold one.
        var data = new EditModeLocalData
        {
            noteId = ids,
            time = times,
            xPos = lanes,
            colorNo = colors,
            buttonNo = buttons,
            noteType = types,
            noteEffect = effects,
        };
        Assert.Empty(data.GetNoteInfo());
        // The message is looked for after a further engine step, on the overlay layers built in
        // the constructor.
        engine.Step();
        Assert.True(engine.Sees(EditModeLocalData.BrokenDataMessage));
    }

}
