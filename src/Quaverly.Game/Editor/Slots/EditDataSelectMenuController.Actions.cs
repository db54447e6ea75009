/*
 * Carries out the menu's actions on a chart: upload, share, delete, copy and paste. Each click
 * handler checks its conditions and explains most refusals with a toast; uploading, deleting and
 * pasting then wait for a confirming dialog. Local charts are reached through Load, which points
 * the shared EditModeLocalData.Instance at this menu's slot, so it is called again after every
 * dialog or server reply. Copying only marks a slot number in the menu's screen data, and pasting
 * reads that slot later. Results reach the slots screen through the row that opened the menu, if
 * there is one.
 */
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Maker;
using Quaverly.Game.Editor.Search;

namespace Quaverly.Game.Editor.Slots;

// Upload, share, delete, copy and paste.
public sealed partial class EditDataSelectMenuController
{
    public void OnClickUpload()
    {
        var chart = Load();
        // A greyed button can still be clicked, so the refusal is decided here, from the canUpload
        // that the last status render left.
        if (!canUpload)
        {
            Toast.Show(UploadRefusal(chart));
            return;
        }
        if (!chart.IsValid())
        {
            Log.Info("<color=red>EditDataSelectMeneController OnClickUpload</color>");
            Toast.Show(EditModeLocalData.BrokenDataMessage);
            return;
        }
        Log.Info("<color=#2ED9CE>EditDataSelectMeneController OnClickUpload</color>");
        var message = $"「{chart.dataName}」をサーバーへアップロードして\nみんなで遊べるようにしますか？\n"
            + $"譜面アップローダー所持数 : {HeldText()}<color=#10A9EDFF> (-1)</color>";
        Dialog.Show("アップロード確認", message, "アップロード", "キャンセル").Where(yes => yes).Subscribe(this, _ => Upload());
    }

    /// <summary>
    /// Serves both share buttons: makerId holds the slot's upload id or the server chart's id,
    /// whichever was rendered. Zero or less means there is nothing to share.
    /// </summary>
    public void OnClickSNS()
    {
        if (makerId <= 0)
            Toast.Show("譜面をアップロードしていません");
        else
            Share(makerId);
    }

    /// <summary>The share sheet of a desktop is the clipboard: the text and the store's address are copied.</summary>
    public void Share(int chartId)
    {
        // A song that is not found gives null, for which ShareText has a wording without a title.
        var music = QuorinMasterData.Tables.music.Find(row => row.id == musicId);
        Clipboard.Text = ShareText(music, chartId) + AppSettings.Current.StorePageUrl;
        Toast.Show("共有する文をコピーしました");
    }

    public void ShowDialogEndUpload(int chartId) =>
        Dialog.Show("アップロード完了", $"アップロードが完了しました\nこの譜面のIDは「{chartId}」です", "SNSへ投稿", "閉じる")
            .Where(yes => yes).Subscribe(this, _ => Share(chartId));

    public void OnClickDelete()
    {
        var chart = Load();
        // Validity only picks the log colour; an inconsistent chart can still be deleted.
        Log.Info(chart.IsValid()
            ? "<color=#2ED9CE>EditDataSelectMeneController OnClickDelete</color>"
            : "<color=red>EditDataSelectMeneController OnClickDelete</color>");
        if (!chart.isSaved)
            return;
        Dialog.Show("譜面データ削除", "削除したデータは元に戻せません。本当に削除しますか？\n(サーバーデータは削除されません)", "はい", "いいえ")
            .Where(yes => yes).Subscribe(this, _ =>
            {
                // The row resets and saves the slot and redraws itself. Without a row, the same
                // reset and save are done below.
                Menu.parent?.DeleteData();
                if (Menu.parent is null)
                {
                    // Loaded again because the shared instance may have moved to another slot
                    // while the dialog was open.
                    var deleted = Load();
                    deleted.ResetData();
                    deleted.Save();
                }
                Toast.Show("データを削除しました");
                Close();
            });
    }

    public void OnClickCopy()
    {
        if (!Load().isSaved)
            return;
        Toast.Show("データをコピーしました");
        // Only the slot number is kept, so a paste takes the source as it is then, including edits
        // made after the copy. The mark outlasts this menu, since OnHideComplete does not clear
        // it.
        Menu.copyId = dataId;
        RenderLocalStatus();
    }

    /// <summary>
    /// Overwrites this slot with the copied one. A source that has since been deleted counts as none, and its
    /// white-line offset comes with its notes, whose times include it.
    /// </summary>
    public void OnClickPaste()
    {
        var chart = Load();
        if (!chart.IsValid())
        {
            Log.Info("<color=red>EditDataSelectMeneController OnClickPaste</color>");
            Toast.Show(EditModeLocalData.BrokenDataMessage);
            return;
        }
        Log.Info("<color=#2ED9CE>EditDataSelectMeneController OnClickPaste</color>");
        // The sign test comes first so that NoCopy is never loaded as a slot. IsSaved loads the
        // source into the shared instance, so chart must not be relied on after this point.
        if (Menu.copyId < 0 || !IsSaved(Menu.copyId))
        {
            Menu.copyId = NoCopy;
            Toast.Show("コピー中のデータがありません");
            return;
        }
        // With slot 3 both marked and open, the paste stops here and the mark stays for use on
        // another slot.
        if (Menu.copyId == dataId)
        {
            Toast.Show("同一データを選択中です");
            return;
        }
        Dialog.Show("データ貼り付け確認", "コピー中のデータを貼り付けますか？\n(現在のデータが上書きされます)", "はい", "いいえ")
            .Where(yes => yes).Subscribe(this, _ => Paste());
    }

    /// <summary>
    /// Has a side effect: the shared instance is left on the slot asked about, so callers must Load
    /// again before touching their own.
    /// </summary>
    private static bool IsSaved(int slot)
    {
        EditModeLocalData.Instance.UpdateLoadData(slot);
        return EditModeLocalData.Instance.isSaved;
    }

    /// <summary>
    /// Copies field by field, upload id and versions included, so the pasted slot shows the
    /// source's upload id. A new chart field has to be added here or a paste will drop it.
    /// </summary>
    private void Paste()
    {
        EditModeLocalData.Instance.UpdateLoadData(Menu.copyId);
        // Taken before Load switches to the target. This needs UpdateLoadData to put another
        // object in Instance; if it refilled the same one, source and target would be one chart.
        var source = EditModeLocalData.Instance;
        var target = Load();
        // The file number is the one thing kept from the target; with the source's number the save
        // would go to the wrong slot.
        target.SetFileNo(dataId);
        target.fileNo = dataId;
        (target.musicId, target.dataName, target.updateDate, target.isSaved) =
            (source.musicId, source.dataName, source.updateDate, source.isSaved);
        target.buttonColorSet = source.buttonColorSet;
        (target.noteId, target.time, target.xPos, target.colorNo) =
            (source.noteId, source.time, source.xPos, source.colorNo);
        (target.buttonNo, target.noteType, target.noteEffect) = (source.buttonNo, source.noteType, source.noteEffect);
        (target.comboStatus, target.uploadId, target.uploadDate) =
            (source.comboStatus, source.uploadId, source.uploadDate);
        (target.uploadVersion, target.localVersion) = (source.uploadVersion, source.localVersion);
        (target.category1, target.category2, target.version) = (source.category1, source.category2, source.version);
        target.adjustLineSetting = source.adjustLineSetting;
        target.Save();
        Toast.Show("データを貼り付けしました");
        Menu.parent?.PasteData();
        // Clearing the mark makes each copy good for one paste.
        Menu.copyId = NoCopy;
        Close();
    }

    private void Upload()
    {
        var model = new EditModeModel();
        model.ApiManager.EditDataUpload(dataId).Subscribe(this, _ =>
        {
            // A reply that is not OK changes nothing: no id is stored, and the button and the
            // slots screen stay as they were.
            if (!model.ApiManager.IsOk)
                return;
            // The reply comes later, when the shared instance may hold another slot, so the chart
            // is loaded afresh before its id is written.
            var chart = Load();
            chart.uploadId = model.maker_id;
            chart.Save();
            RenderLocalStatus();
            ShowDialogEndUpload(model.maker_id);
            Menu.parent?.UploadData(Uploaded(chart, model.maker_id));
            // Must follow RenderLocalStatus, which works out canUpload and the tint again and
            // would undo both of these lines.
            canUpload = false;
            Grey(ButtonUpload, false);
        }, error => Toast.Show(error.Message));
    }

    /// <summary>
    /// Builds the list entry from local chart and player data instead of asking the server for it.
    /// card_id falls back to 0 when the player has no unit or its leader has no card.
    /// </summary>
    private static EditModeSearchModel Uploaded(EditModeLocalData chart, int makerId) => new()
    {
        maker_id = makerId,
        music_id = chart.musicId,
        status = EditModeSearchModel.StatusPublished,
        version = chart.uploadVersion,
        category_1 = chart.category1,
        category_2 = chart.category2,
        player_id = Player.Model.id,
        player_name = Player.Model.name,
        lv = Player.Model.lv,
        title_id = Player.Model.title_id.Value,
        favorite = 0,
        card_id = Player.Model.units.FirstOrDefault()?.GetLeaderPlayerCardModel()?.card_id ?? 0,
        upload_date = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Tests the conditions in turn and names the first that fails. The item is blamed only by
    /// elimination, so a new condition for canUpload needs its own case above it.
    /// </summary>
    private static string UploadRefusal(EditModeLocalData chart) =>
        !chart.isSaved ? "空のデータスロットです"
        : chart.uploadId > 0 && !chart.IsChangedSinceUpload ? "アップロード済みデータと差分がありません"
        : !chart.ComboStatus() ? "アップロードするにはフルコンボ達成が必要です"
        : QuorinMasterData.Tables.FindItemById(Shelf.uploadItem.item_id) is { } item ? $"{item.name}が不足しています。"
        : "アイテムが不足しています。";
}
