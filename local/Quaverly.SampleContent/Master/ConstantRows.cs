/*
 * Adds the game's numeric settings as key and value rows, together with the switch that makes the
 * EXPERT difficulty available.
 */
namespace Quaverly.SampleContent.Master;

internal static class ConstantRows
{
    public static void AddTo(MasterDataSet set)
    {
        set.player.AddRange(
        [
            Constant("day_border", Timetable.DayBorderHour, "日付が変わる時刻"),
            Constant("continue_jewel", 50, "コンティニューに必要なジュエル"),
            Constant("pb_limit", 300, "プレゼントボックスの上限"),
            Constant("maker_save_slot_limit", 20, "譜面の保存枠の上限"),
            Constant("maker_save_slot_jewel", 50, "譜面の保存枠の解放に必要なジュエル"),
            Constant("maker_upload_item_id", ItemIds.UploadTicket, "譜面の投稿に使うアイテム"),
            Constant("maker_favorite_limit", 50, "お気に入り譜面の上限"),
            Constant("story_bookmark_limit", 10, "しおりの上限"),
            Constant("follow_limit", 50, "フォローの上限"),
            Constant("follower_limit", 200, "フォロワーの上限"),
        ]);

        // The id must be the number of the enum member, since that ties the row to its module. The
        // dates keep it switched on at all times.
        set.moduleActivation.Add(new()
        {
            id = (int)MasterModuleActivation.Module.DifficultySeparation,
            name = "EXPERT",
            description = "難易度EXPERTを選べるようにする",
            start_date = Timetable.Always,
            end_date = Timetable.Forever,
        });
    }

    /// <summary>
    /// The key serves as the row's id, so it must be unique; the name is a readable label.
    /// </summary>
    private static MasterPlayer Constant(string key, int value, string name) =>
        new() { id = key, value = value, name = name };
}
