using System.Globalization;
using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Debug.Menu;

// A sample chart for the chart editor's current slot: 999 notes, cleared with a full combo, ready to upload.
public sealed partial class DebugController
{
    private const int SampleNotes = 999;
    private const int SampleFirstMs = 5893;
    private const int SampleLastMs = 111964;
    private const int SampleLocalVersion = 98;

    /// <summary>Writes the sample into the current user chart record and saves it.</summary>
    public void DebugEditModeData()
    {
        var chart = EditModeLocalData.Instance;
        var notes = Enumerable.Range(0, SampleNotes).ToList();
        chart.fileNo = 0;
        chart.musicId = 11;
        chart.dataName = "AAAA";
        chart.isSaved = true;
        chart.updateDate = "2019/08/07 12:32";
        chart.buttonColorSet = "3,2,2,2,2,2,3,";
        chart.noteId = List(notes);
        chart.time = List(notes.Select(SampleTime));
        chart.xPos = List(notes.Select(i => i < SampleLanes.Length ? SampleLanes[i] : i * 3 % 7));
        chart.colorNo = List(notes.Select(i => i % 4 == 0 ? 3 : 2));
        chart.buttonNo = List(notes.Select(i => i % 7));
        chart.noteType = List(notes.Select(i => i % 5 == 0 ? 1 : 0));
        chart.noteEffect = List(notes.Select(i => i % 97 == 0 ? i / 97 % 4 : 0));
        chart.localVersion = SampleLocalVersion;
        chart.adjustLineSetting = 0;
        chart.uploadId = 0;
        chart.uploadDate = null;
        chart.uploadVersion = 0;
        chart.category1 = 2;
        chart.category2 = 7;
        chart.version = EditModeLocalData.VERSION_NUM;
        chart.grid = 0;
        chart.comboStatus = $"1,{SampleNotes},{SampleLocalVersion}";
        chart.Save();
    }

    /// <summary>How the sample's lanes begin.</summary>
    private static readonly int[] SampleLanes = [0, 0, 0, 0, 6, 0, 0, 6];

    /// <summary>Every third note sounds with the one before it, so 666 times run evenly from the first to the last.</summary>
    private static int SampleTime(int note)
    {
        var slot = note - (note + 2) / 3;
        var slots = SampleNotes - 1 - (SampleNotes + 1) / 3;
        return SampleFirstMs + (SampleLastMs - SampleFirstMs) * slot / slots;
    }

    /// <summary>As the chart record stores its lists: each number followed by a comma.</summary>
    private static string List(IEnumerable<int> numbers) =>
        string.Concat(numbers.Select(number => number.ToString(CultureInfo.InvariantCulture) + ","));
}
