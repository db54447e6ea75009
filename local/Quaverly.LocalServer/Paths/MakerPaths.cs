/*
 * Serves the requests about a player's own charts. Info reports the save slots and the upload
 * items held, UnlockSaveSlot trades jewels for one more slot, and Upload validates a chart, spends
 * an upload item and then replaces or adds the chart. Slots and Charts are built anew at each use,
 * over the caller and the database respectively.
 */
using Quaverly.LocalServer.Maker;

namespace Quaverly.LocalServer.Paths;

/// <summary>The player's own charts: the editor's status, save slots bought with jewels, and publishing.</summary>
internal sealed class MakerPaths : PathFamily
{
    /// <summary>How many charts one player may have published at once.</summary>
    public const int MostPublished = 50;

    private MakerSlots Slots => new(Caller);
    private MakerCharts Charts => new(Db);

    [ApiPath("maker/info")]
    public object Info()
    {
        var itemId = Master.EditModeUploadItemId();
        var held = Caller.Items[itemId];
        // The reply carries an empty object, not null, when none is held or the master data has no
        // such item.
        object uploadItem = held > 0 && Master.FindItemById(itemId) is { } item
            ? new { item_id = itemId, item_num = held, item_kind = item.kind_id }
            : new { };
        return new { save_slot = Slots.Count, upload_item = uploadItem };
    }

    [ApiPath("maker/save_slot_unlock")]
    public object UnlockSaveSlot()
    {
        var slots = Slots.Count;
        // Refusing at the limit comes before the jewels are spent, so a player who can't gain a
        // slot pays nothing.
        Refusal.Unless(slots < Master.EditModeSaveSlotLimit(), "これ以上保存枠を増やすことはできません。");
        Caller.SpendJewels(Master.EditModeSaveSlotJewel());
        Slots.Count = slots + 1;
        return new { save_slot = slots + 1, point_purchased = Caller.PaidJewels, point_free = Caller.FreeJewels };
    }

    /// <summary>
    /// Publishes a chart. Id 0 publishes a new one; the id of one of the caller's charts replaces its notes and
    /// raises its version. Each costs one upload item.
    /// </summary>
    [ApiPath("maker/upload")]
    public object Upload()
    {
        var makerId = Request.Number("maker_id");
        var ver = Request.Number("ver");
        var musicId = Request.Number("music_id");
        var category1 = Request.Number("category_1");
        var category2 = Request.Number("category_2");
        // The two ranges don't overlap, so a search can test one chosen number against both
        // fields: 6 can match only the second category of a chart stored here.
        Refusal.Unless(category1 is >= 1 and <= 4 && category2 is >= 5 and <= 8, "カテゴリーが正しくありません。");
        Refusal.Unless(
            Master.music.Exists(music => music.id == musicId && music.maker_editable == 1),
            "この楽曲の譜面は投稿できません。");
        var score = UploadedScore.Read(Request.Text("music_score"), musicId).ToJsonString();

        var itemId = Master.EditModeUploadItemId();
        Refusal.Unless(Caller.Items[itemId] > 0, "譜面投稿チケットが足りません。");
        Caller.Items.Spend(itemId);

        if (makerId != 0)
        {
            var earlier = Charts.Find(makerId);
            Refusal.Unless(earlier is not null && earlier.PlayerId == Caller.Id, "この譜面は更新できません。");
            // The version always rises: from 3, a request with 2 stores 4, and one with 9 stores
            // 9. Status isn't among the changed fields, so the chart keeps the one it had.
            Charts.Replace(earlier with
            {
                MusicId = musicId,
                Version = Math.Max(earlier.Version + 1, ver),
                Category1 = category1,
                Category2 = category2,
                Score = score,
                UploadedAt = Now,
            });
        }
        else
        {
            // Only a new chart is counted, so a player with 50 published can still replace one of
            // them.
            Refusal.Unless(
                Charts.CountByPlayer(Caller.Id) < MostPublished, $"投稿できる譜面は{MostPublished}件までです。");
            makerId = Charts.Add(new()
            {
                PlayerId = Caller.Id,
                MusicId = musicId,
                Version = Math.Max(ver, 1),
                Category1 = category1,
                Category2 = category2,
                Status = MakerChart.Published,
                Score = score,
                UploadedAt = Now,
            });
        }
        return new { maker_id = makerId };
    }
}
