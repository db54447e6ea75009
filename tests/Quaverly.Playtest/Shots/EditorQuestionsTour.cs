/*
 * Brings up the chart editor's dialogs in two separate sessions. Stage saves a chart, opens the
 * editor on it and provokes the timing questions, their refusals and the delete-all question.
 * Slots writes two charts to local slots, uploads and copies the first, then asks to paste over
 * and delete the second. Within a session each dialog is waited out before the next tap, and the
 * last question is left open as the session ends.
 */
using Quaverly.Game.Editor.Chart.Timing;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.Editor.Top;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The chart editor's questions and refusals: moving the notes or the white line, and either failing at the song's
/// start; deleting every note; and on the slots, the upload and its end, deleting a chart and pasting over one.
/// </summary>
public sealed class EditorQuestionsTour : Tour
{
    /// <summary>
    /// The slot Stage saves to and opens, apart from slots 0 and 1, which Slots writes.
    /// </summary>
    private const int Slot = 4;

    public override void Walk(Album album)
    {
        using (var game = album.Start(ScreenName.Home))
            Stage(album, game);

        using (var game = album.Start(ScreenName.Home))
            Slots(album, game);
    }

    private static void Stage(Album album, GameDriver game)
    {
        game.WaitFor(ScreenName.Home, 60);

        // The first note lies on the white line, so any earlier move carries it before the song's start.
        GameDriver.SaveGridChart(Slot, [.. Enumerable.Range(0, 24).Select(i => new NotesInfo
        {
            time = 5000 + i * 250, xPos = i * 3 % 7, colorNo = i * 3 % 7, buttonNo = i * 3 % 7,
        })]);

        game.OpenEditor(Slot, "_1");
        // The hint stands over the editor when it opens and has to be dismissed before any button
        // can be used.
        game.WaitForText("譜面メイクのワンポイント");
        game.Tap("O K");
        game.WaitSeconds(1);

        game.Tap("Button TIMING_SETTING");
        var timing = game.WaitFor<EditModeTimingSettingController>();
        game.WaitSeconds(0.5);
        // In these button lists, index 0 belongs to the notes and index 1 to the white line, as
        // the questions they raise show. The minus button sets up a move to an earlier time.
        game.Tap(timing._buttonMinus[0]);
        game.Tap(timing._buttonChange[0]);
        game.WaitForText("移動しますか？");
        album.Take(game, ScreenName.Dialog, "editor-note-move");
        // Answered with yes on purpose, because the refusal only comes once the move is tried.
        game.Tap("はい");
        game.WaitForText("移動できませんでした");
        album.Take(game, ScreenName.Dialog, "editor-move-failed");
        game.Tap("閉じる");
        // Waits for the dialog to leave the screen, so that the next tap reaches the timing pop-up
        // beneath it.
        game.WaitUntil(() => !Dialog.IsShow);

        // The white line is changed with the plus button, and this too is refused after yes.
        game.Tap(timing._buttonAdd[1]);
        game.Tap(timing._buttonChange[1]);
        game.WaitForText("変更しますか？");
        album.Take(game, ScreenName.Dialog, "editor-line-move");
        game.Tap("はい");
        game.WaitForText("変更できませんでした");
        album.Take(game, ScreenName.Dialog, "editor-change-failed");
        game.Tap("閉じる");
        game.WaitUntil(() => !Dialog.IsShow);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.EditModeTimingSetting);
        game.WaitSeconds(1);

        game.Tap("Button MENU");
        game.WaitSeconds(0.5);
        game.Tap("Button ALLRESET");
        game.WaitForText("すべてのノーツを削除しますか？");
        album.Take(game, ScreenName.Dialog, "editor-delete-all");
    }

    private static void Slots(Album album, GameDriver game)
    {
        game.WaitFor(ScreenName.Home, 60);
        LocalData.Instance.isSaveDefaultAdjustParam = true;
        // The upload dialog states how many tickets the player holds, which is set here to exactly
        // one.
        game.Arrange(player => player.Items[ItemIds.UploadTicket] = 1);
        foreach (var slot in new[] { 0, 1 })
        {
            // Called for the slot before Instance is read into the record, so that what is filled
            // in and saved below belongs to that slot.
            EditModeLocalData.Instance.UpdateLoadData(slot);
            var record = EditModeLocalData.Instance;
            (record.fileNo, record.musicId, record.isSaved, record.dataName, record.updateDate) =
                (slot, Songbook.Songs[slot].Id, true, slot == 0 ? "はじめての譜面" : "放課後アレンジ", "2026/12/20 18:30");
            record.buttonColorSet = "0,1,2,3,4,5,6,";
            // Thirty taps, 400 apart, run from 6000 to 17600 and go round the seven lanes. The
            // tenth, with i = 9, falls at 9600 in lane 2.
            record.SetNoteInfo([.. Enumerable.Range(0, 30).Select(i => new NotesInfo
            {
                time = 6000 + i * 400, xPos = i % 7, colorNo = i % 7, buttonNo = i % 7, noteType = EDIT_NOTES_TYPE.TAP,
            })]);
            // Counts the notes just set, 30 here, so it has to come after SetNoteInfo and before
            // Save.
            record.SetFullCombo(record.GetNoteInfo().Count);
            record.Save();
        }

        game.Open(ScreenName.EditModeTop);
        var top = game.WaitFor<EditModeTopController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeTop));
        game.Tap(top.ButtonMyData);
        var slots = game.WaitFor<EditDataSelectController>();
        // Waits for the rows as well as the screen, because OpenMenu takes them by index.
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditDataSelect) && slots.Rows.Count > 0);

        var menu = OpenMenu(game, slots, 0);
        game.Tap(menu.ButtonUpload);
        game.WaitForText("譜面アップローダー所持数");
        album.Take(game, ScreenName.Dialog, "editor-upload");
        game.Tap("Ok Button");
        // A dialog alone proves nothing, as it could still be the question just answered. An id
        // above 0 shows that the upload has gone through.
        game.WaitUntil(() => menu.MakerId > 0 && Dialog.IsShow);
        game.WaitForText("アップロードが完了しました");
        album.Take(game, ScreenName.Dialog, "editor-uploaded");
        game.Tap("閉じる");
        game.WaitUntil(() => !Dialog.IsShow);
        // The copy is made here so that the second slot's menu has something to paste.
        game.Tap(menu.ButtonCopy);
        game.Tap(menu.ButtonClose);
        game.WaitForGone(ScreenName.EditDataSelectMenu);

        // The second slot already holds a chart, so pasting asks before it overwrites.
        menu = OpenMenu(game, slots, 1);
        game.Tap(menu.ButtonPaste);
        game.WaitForText("コピー中のデータを貼り付けますか？");
        album.Take(game, ScreenName.Dialog, "editor-paste");
        // Refused, so that the slot keeps its chart for the delete question that follows.
        game.Tap("いいえ");
        game.WaitUntil(() => !Dialog.IsShow);
        game.Tap(menu.ButtonDelete);
        game.WaitForText("本当に削除しますか？");
        album.Take(game, ScreenName.Dialog, "editor-delete-chart");
    }

    /// <summary>
    /// Takes the row by its index in slots.Rows, which must already be filled. It returns only when
    /// the menu has settled, so the caller can tap its buttons at once. Any earlier menu has to be
    /// closed first.
    /// </summary>
    private static EditDataSelectMenuController OpenMenu(GameDriver game, EditDataSelectController slots, int row)
    {
        game.Tap(slots.Rows[row].ButtonMenu);
        var menu = game.WaitFor<EditDataSelectMenuController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditDataSelectMenu));
        return menu;
    }
}
