namespace Quaverly.Game.Core.Master;

public sealed partial class MasterDataSet
{
    private const int HoursOfADay = 24;

    /// <summary>The hour at which the game day changes.</summary>
    public int DayBorder() => Constant("day_border");

    /// <summary>
    /// The hour at which the game day changes, or none when the data lacks it: a content update newer than the game
    /// may leave a constant's key null, and the screens that show the hour then show what they can without it. So do
    /// they for a value that is no hour of the day, which moved the game's days by years, or past the calendar.
    /// </summary>
    public int? FindDayBorder() =>
        player.Find(row => row.id == "day_border")?.value is { } hour and >= 0 and < HoursOfADay ? hour : null;

    public int ContinueJewel() => Constant("continue_jewel");

    public int PresentBoxLimit() => Constant("pb_limit");

    public int EditModeSaveSlotLimit() => Constant("maker_save_slot_limit");

    public int EditModeSaveSlotJewel() => Constant("maker_save_slot_jewel");

    public int EditModeUploadItemId() => Constant("maker_upload_item_id");

    public int EditModeMaxFavorite() => Constant("maker_favorite_limit");

    public int StoryBookmarkLimit() => Constant("story_bookmark_limit", fallback: 10);

    public int FollowLimit() => Constant("follow_limit", fallback: 50);

    public int FollowerLimit() => Constant("follower_limit", fallback: 200);

    /// <summary>A named constant. Without a fallback, a missing one is an error in the data.</summary>
    public int Constant(string key, int? fallback = null) =>
        player.Find(row => row.id == key)?.value
        ?? fallback
        ?? throw new KeyNotFoundException($"The master data has no constant \"{key}\".");
}
