using System.Globalization;
using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Editor.Chart;

// Saving the chart, and moving all of its notes or its white line.
public sealed partial class EditModeNoteManager
{
    public const string SavedMessage = "作成データを保存しました";

    /// <summary>Writes the notes, grid and colours into the slot, and counts an edit as a new version.</summary>
    /// <returns>Whether the slot was written.</returns>
    public bool SaveStageData(IReadOnlyList<int> colors, bool changeColor)
    {
        var notes = _noteList.OrderBy(note => note._noteInfo.time).ToList();
        _noteList.Clear();
        _noteList.AddRange(notes);
        if (notes.Count == 0)
        {
            Toast.Show("譜面データがからっぽです");
            return false;
        }

        var slot = StageData.dataId;
        var record = Record;
        record.SetFileNo(slot);
        record.SetNoteInfo([.. notes.Select(note => note._noteInfo)]);
        record.grid = (int)_currentGrid;
        record.fileNo = slot;
        record.musicId = StageData.masterStage.music_id;
        if (string.IsNullOrEmpty(record.dataName))
            record.dataName = "データ No." + slot.ToString(CultureInfo.InvariantCulture);
        record.updateDate = Clock.Now.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);
        record.isSaved = true;
        record.buttonColorSet = string.Concat(colors.Take(7).Select(color => $"{color},"));
        var unsavedVersion = record.localVersion;
        if (_isDataEdited || changeColor)
            record.localVersion++;

        if (!record.IsValid())
        {
            Log.Error("譜面データの保存に失敗しました");
            EditoModeDataObserver.Failed();
            return false;
        }

        // A file that could not be written is told by the save layer; the edits stay unsaved, to be saved again.
        if (!record.Save())
        {
            record.localVersion = unsavedVersion;
            return false;
        }
        _isDataEdited = false;
        Toast.Show(SavedMessage);
        return true;
    }

    /// <summary>
    /// Shifts every note by some milliseconds, unless that would carry one before the white line or past the song's
    /// end as the white line now lies. Nothing is saved.
    /// </summary>
    public void UpdateNoteAdjust(int ms)
    {
        var (before, after) =
            CountOutside(_noteList.Select(note => note._noteInfo.time + ms), Record.LineOffset);
        if (before > 0 || after > 0)
        {
            var message = before > 0
                ? $"前のノーツ{before}個が、曲の開始位置より前に\n配置されてしまうため移動できませんでした"
                : $"後ろのノーツ{after}個が、曲の終了位置より後に\n配置されてしまうため移動できませんでした";
            Dialog.Show("移動失敗", message, "閉じる", null);
            return;
        }

        for (var i = _noteList.Count - 1; i >= 0; i--)
        {
            var note = _noteList[i];
            var y = TimeToPos(note._noteInfo.time + ms);
            note.Node.LocalPosition = note.Node.LocalPosition with { Y = y };
            note._noteInfo.time = PosToTime(y);
            UpdateNote(note);
        }
        Toast.Show($"ノーツの位置を「{Signed(ms)}ms」変更しました");
    }

    /// <summary>
    /// Whether the white line may move to some steps of 20 ms. The line is saved at once with the slot's saved notes,
    /// so those must fit as well as the notes on the canvas.
    /// </summary>
    public bool CheckUpdateLineAdjust(int steps)
    {
        var onCanvas = CountOutside(_noteList.Select(note => note._noteInfo.time), steps);
        var saved = Record.isSaved
            ? CountOutside(Record.GetNoteInfo().Select(note => note.time), steps)
            : (Before: 0, After: 0);
        var (before, after) = (Math.Max(onCanvas.Before, saved.Before), Math.Max(onCanvas.After, saved.After));
        if (before == 0 && after == 0)
            return true;

        var message = before > 0
            ? $"前のノーツ{before}個が、曲の開始位置より前に\n配置されてしまうため変更できませんでした"
            : $"後ろのノーツ{after}個が、曲の終了位置より後に\n配置されてしまうため変更できませんでした";
        Dialog.Show("変更失敗", message, "閉じる", null);
        return false;
    }

    /// <summary>"+" before a positive number, as the editor's messages show them.</summary>
    public static string Signed(int value) => (value > 0 ? "+" : "") + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The times before the white line, and of the others those past the song's end.</summary>
    private (int Before, int After) CountOutside(IEnumerable<int> times, int lineSteps)
    {
        var (first, last) = Geometry.TimeRange(lineSteps);
        var (before, after) = (0, 0);
        foreach (var time in times)
        {
            if (time < first)
                before++;
            else if (time > last)
                after++;
        }
        return (before, after);
    }
}
