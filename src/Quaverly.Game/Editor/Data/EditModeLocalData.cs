using System.Globalization;
using Quaverly.Game.Core.Save;

namespace Quaverly.Game.Editor.Data;

/// <summary>
/// One player-made chart for one song, kept per save slot on the device. A downloaded chart lives in the same record
/// in memory. The notes are seven parallel comma lists, each number followed by a comma. The field names are the
/// keys of the save file and must not change.
/// </summary>
public sealed partial class EditModeLocalData : ListSavableSingleton<EditModeLocalData>
{
    /// <summary>The format of the note lists that every save writes.</summary>
    public const int VERSION_NUM = 5;

    /// <summary>The white line lies this many ms after the song starts, before its offset.</summary>
    public const int StartLineMs = 5000;

    /// <summary>One step of <see cref="adjustLineSetting"/>, in ms.</summary>
    public const int AdjustStepMs = 20;

    public const int MinLineOffset = -20;

    public const int MaxLineOffset = 20;

    public const string BrokenDataMessage = "譜面データがこわれてしまいました";

    /// <summary>The buttons, lanes and colours of a chart.</summary>
    public const int ButtonCount = 7;

    /// <summary>The save slot; for a downloaded chart the server's chart id.</summary>
    public int fileNo;

    public int musicId;
    public string? dataName;

    /// <summary>Local time of the last save, "yyyy/MM/dd HH:mm".</summary>
    public string? updateDate;

    public bool isSaved;

    /// <summary>The colours of the seven buttons, in button order.</summary>
    public string buttonColorSet = "1,1,1,1,1,1,1";

    public string noteId = "";
    public string time = "";
    public string xPos = "";
    public string colorNo = "";
    public string buttonNo = "";
    public string noteType = "";
    public string noteEffect = "";

    /// <summary>"1," + note count + "," + <see cref="localVersion"/> after a full-combo test play.</summary>
    public string comboStatus = "0,0,0";

    /// <summary>The white line's offset in steps of 20 ms, −20 to 20.</summary>
    public int adjustLineSetting;

    /// <summary>The server's id of the uploaded chart; 0 when never uploaded.</summary>
    public int uploadId;

    /// <summary>The <see cref="updateDate"/> of the version that was uploaded.</summary>
    public string? uploadDate;

    /// <summary>The <see cref="localVersion"/> that was uploaded.</summary>
    public int uploadVersion;

    /// <summary>Counts the saves that changed the chart.</summary>
    public int localVersion;

    /// <summary>1 to 4.</summary>
    public int category1 = 1;

    /// <summary>5 to 8.</summary>
    public int category2 = 5;

    public int version;

    /// <summary>The editor's snap grid.</summary>
    public int grid;

    /// <summary>The earliest time, in ms, at which a note may lie: the white line.</summary>
    public int StartLineTime => StartLineMs + LineOffset * AdjustStepMs;

    /// <summary>
    /// The white line's offset as the editor and the upload read it: a stored one outside −20 to 20, as a damaged
    /// slot file may hold, is none, where it put the line and the notes' times past the integers.
    /// </summary>
    public int LineOffset => adjustLineSetting is >= MinLineOffset and <= MaxLineOffset ? adjustLineSetting : 0;

    /// <summary>The snap grid as the editor reads it: one that this build does not know is none.</summary>
    public Chart.EDIT_GRID_Y GridKind =>
        Enum.IsDefined((Chart.EDIT_GRID_Y)grid) ? (Chart.EDIT_GRID_Y)grid : Chart.EDIT_GRID_Y.FREE;

    /// <summary>Whether the chart has changed since its last upload.</summary>
    public bool IsChangedSinceUpload => localVersion != uploadVersion;

    private string[] NoteLists => [noteId, time, xPos, colorNo, buttonNo, noteType, noteEffect];

    /// <summary>Whether the seven note lists have as many pieces each. Their contents are not examined.</summary>
    public bool IsValid()
    {
        var counts = NoteLists.Select(list => list.Split(',').Length).ToArray();
        string[] names = ["time", "xPos", "colorNo", "buttonNo", "noteType", "noteEffect"];
        Log.Info(string.Join(" ", names.Select((name, i) =>
            $"noteId {counts[0]} {(counts[0] == counts[i + 1] ? "==" : "!=")} {name} {counts[i + 1]}")));
        var valid = counts.All(count => count == counts[0]);
        Log.Info(valid ? "譜面データ: OK" : "譜面データ : 不整合");
        return valid;
    }

    /// <summary>
    /// The notes in stored order; none, with a toast, when the lists do not agree. A note of a lane, colour, button,
    /// type or effect outside its range, as a damaged or foreign slot file may hold, is left out with a log line: it
    /// costs only itself, where it indexed the editor's colours and badges past their ends.
    /// </summary>
    public List<NotesInfo> GetNoteInfo()
    {
        if (!IsValid() || ReadNotes() is not { } notes)
        {
            Toast.Show(BrokenDataMessage);
            return [];
        }

        if (notes.RemoveAll(note => !IsInRange(note)) is > 0 and var left)
            Log.Warning($"譜面データ: 範囲外のノーツ {left} 個を読み飛ばしました");
        return notes;
    }

    /// <summary>Whether each figure of a note is one that the editor and the lives can show.</summary>
    public static bool IsInRange(NotesInfo note) =>
        IsButtonFigure(note.xPos) && IsButtonFigure(note.colorNo) && IsButtonFigure(note.buttonNo)
        && note.noteType is EDIT_NOTES_TYPE.PLANE or EDIT_NOTES_TYPE.TAP
        && note.noteEffect is >= EDIT_NOTES_EFFECT.PLANE and <= EDIT_NOTES_EFFECT.DAMAGE;

    /// <summary>A lane, a colour or a button: each is one of seven.</summary>
    public static bool IsButtonFigure(int value) => value is >= 0 and < ButtonCount;

    /// <summary>Replaces the notes with the canvas's, which are sorted by time. Saved note ids count from 0.</summary>
    public void SetNoteInfo(IReadOnlyList<NotesInfo> notes)
    {
        version = VERSION_NUM;
        noteId = Join(notes.Select((_, i) => i));
        time = Join(notes.Select(n => n.time));
        xPos = Join(notes.Select(n => n.xPos));
        colorNo = Join(notes.Select(n => n.colorNo));
        buttonNo = Join(notes.Select(n => n.buttonNo));
        noteType = Join(notes.Select(n => (int)n.noteType));
        noteEffect = Join(notes.Select(n => (int)n.noteEffect));
    }

    /// <summary>The time list less the white-line offset.</summary>
    public string CorrectAdjustSetting() =>
        Join(Pieces(time).Select(piece => Parse(piece) - LineOffset * AdjustStepMs));

    public UploadNoteData GetUploadData() => new()
    {
        music_id = musicId,
        button_color = buttonColorSet,
        note_id = noteId,
        time = CorrectAdjustSetting(),
        x_pos = xPos,
        color_num = colorNo,
        button_num = buttonNo,
        note_type = noteType,
        note_effect = noteEffect,
        local_version = localVersion,
        version = version,
        adjust = LineOffset,
        device_adjust = LocalData.Instance.defaultAdjustParam,
    };

    /// <summary>Whether <see cref="comboStatus"/> proves a full combo of this version and note count.</summary>
    public bool ComboStatus()
    {
        var pieces = comboStatus.Split(',');
        if (pieces.Length < 3 || !TryParse(pieces[0], out var cleared) || !TryParse(pieces[1], out var notes)
            || !TryParse(pieces[2], out var forVersion))
            return false;
        return cleared > 0 && notes == GetNoteInfo().Count && forVersion == localVersion;
    }

    /// <summary>Stamps a full-combo test play of the current notes.</summary>
    public void SetFullCombo(int noteCount) => comboStatus = $"1,{noteCount},{localVersion}";

    /// <summary>
    /// The seven button colours; buttons without a stored colour, or with one past the seven, read 0, where such a
    /// colour indexed the colour pictures past their end.
    /// </summary>
    public int[] GetColorSetting()
    {
        var colors = new int[ButtonCount];
        var pieces = Pieces(buttonColorSet);
        for (var i = 0; i < Math.Min(pieces.Length, colors.Length); i++)
            colors[i] = ColorOf(pieces[i]);
        return colors;
    }

    /// <summary>The first seven stored colours, as the stage reads them; one that cannot be shown reads 0.</summary>
    public int[] GetButtonColors()
    {
        var pieces = buttonColorSet.Split(',');
        return [.. Enumerable.Range(0, ButtonCount).Select(i => i < pieces.Length ? ColorOf(pieces[i]) : 0)];
    }

    /// <summary>Empties the chart. The slot number and the date of the last upload stay.</summary>
    public void ResetData()
    {
        musicId = 0;
        dataName = "";
        updateDate = "";
        isSaved = false;
        buttonColorSet = "0,0,0,0,0,0,0";
        noteId = time = xPos = colorNo = buttonNo = noteType = noteEffect = "";
        comboStatus = "0,0,0";
        adjustLineSetting = 0;
        uploadId = 0;
        uploadVersion = 0;
        localVersion = 0;
        category1 = 1;
        category2 = 5;
        version = VERSION_NUM;
        grid = 0;
    }

    /// <summary>
    /// The notes without the toast of <see cref="GetNoteInfo"/>, or null when a piece is not a decimal integer. The
    /// lists must agree (<see cref="IsValid"/>).
    /// </summary>
    internal List<NotesInfo>? ReadNotes()
    {
        var lists = NoteLists.Select(Pieces).ToArray();
        var notes = new List<NotesInfo>(lists[0].Length);
        for (var i = 0; i < lists[0].Length; i++)
        {
            var values = new int[7];
            for (var list = 0; list < 7; list++)
                if (!TryParse(lists[list][i], out values[list]))
                    return null;
            notes.Add(new NotesInfo
            {
                id = values[0],
                time = values[1],
                xPos = values[2],
                colorNo = values[3],
                buttonNo = values[4],
                noteType = (EDIT_NOTES_TYPE)values[5],
                noteEffect = (EDIT_NOTES_EFFECT)values[6],
            });
        }
        return notes;
    }

    /// <summary>Every piece but the last, which follows the final comma.</summary>
    internal static string[] Pieces(string list) => list.Split(',')[..^1];

    internal static string Join(IEnumerable<int> values) =>
        string.Concat(values.Select(value => value.ToString(CultureInfo.InvariantCulture) + ","));

    private static int Parse(string piece) => TryParse(piece, out var value) ? value : 0;

    private static int ColorOf(string piece) => TryParse(piece, out var color) && IsButtonFigure(color) ? color : 0;

    internal static bool TryParse(string piece, out int value) =>
        int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
