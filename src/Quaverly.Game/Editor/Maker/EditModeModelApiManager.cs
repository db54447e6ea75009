using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Editor.Maker;

/// <summary>The server calls of the player's own charts: the editor's status, a slot bought, an upload.</summary>
public sealed class EditModeModelApiManager(EditModeModel model) : BaseModelApiManager<EditModeModel>(model)
{
    public const string UploadFailedMessage = "譜面データのアップロード失敗しました";

    public IObservable<EditModeModel> EditDataInfo() => Call("maker/info");

    public IObservable<EditModeModel> EditDataUnlock() => Call("maker/save_slot_unlock");

    /// <summary>
    /// Publishes the chart of a slot. The slot's upload stamps are written only when the server accepts it, so that
    /// a failed re-upload does not leave the chart looking unchanged since its upload.
    /// </summary>
    public IObservable<EditModeModel> EditDataUpload(int slot)
    {
        var record = EditModeLocalData.Instance;
        record.UpdateLoadData(slot);
        record = EditModeLocalData.Instance;
        if (!record.IsValid())
            return Observable.Throw<EditModeModel>(new NotDoneException(EditModeLocalData.BrokenDataMessage));

        var version = Math.Max(record.localVersion, 1);
        var body = record.GetUploadData();
        body.local_version = version;
        var json = JsonMapper.ToJson(body);
        Log.Info("アップロードスコアデータ: " + json);
        if (string.IsNullOrEmpty(json))
            return Observable.Throw<EditModeModel>(new InvalidOperationException(UploadFailedMessage));

        return Call("maker/upload",
                ("maker_id", "0"), ("ver", version), ("music_id", record.musicId), ("category_1", record.category1),
                ("category_2", record.category2), ("music_score", json))
            .Do(_ =>
            {
                if (!IsOk)
                    return;
                record.UpdateLoadData(slot);
                var saved = EditModeLocalData.Instance;
                saved.localVersion = version;
                saved.uploadVersion = version;
                saved.uploadDate = saved.updateDate;
                saved.uploadId = Model.maker_id;
                saved.Save();
            });
    }

    /// <summary>
    /// A jewel count that cannot be read, or is below none, is absent, as a reply with only one of the two is: the
    /// balance stays as it was, and the rest of the reply is read. Data that is no object holds no member that can be
    /// read, so all of them are absent: the slots, the upload item and the jewels stay as they were.
    /// </summary>
    protected override void ProcessData(JsonNode data)
    {
        if (data is not JsonObject members)
        {
            Log.Warning("The chart maker's reply holds no members, and what was held is kept.");
            return;
        }

        if (Path == "maker/info" && data.Has("upload_item"))
            Model.upload_item = ReadUploadItem(data["upload_item"], Model.upload_item);
        if (data["point_purchased"].ReadCount() is { } purchased && data["point_free"].ReadCount() is { } free)
            Player.Model.UpdatePoint(purchased, free);
        else if (data.Has("point_purchased") && data.Has("point_free"))
            Log.Warning("The reply's jewels cannot be read, and the balance is kept.");

        // The slots and the chart's id that cannot be read stay as they were, as the upload item's figures do.
        foreach (var (name, value) in members)
            RefrectionUtility.SetProperty(Model, name, value, keepsHeld: true);
    }

    protected override void OnError(string url, Exception error) { }

    /// <summary>
    /// An empty entry means the player holds none of the upload item. A member of the entry that cannot be read, or
    /// a count below none, keeps what was held for it.
    /// </summary>
    private static EditModeItem ReadUploadItem(JsonNode? item, EditModeItem held)
    {
        if (item is JsonObject { Count: > 0 } row)
        {
            return new(
                row["item_id"].ReadInt() ?? held.item_id,
                row["item_num"].ReadCount() ?? held.item_num,
                row["item_kind"].ReadInt() ?? held.item_kind);
        }

        var master = QuorinMasterData.Tables.FindItemById(QuorinMasterData.Tables.EditModeUploadItemId());
        return new(master?.id ?? 0, 0, master?.kind_id ?? 0);
    }
}
