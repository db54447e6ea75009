using Quaverly.Game.Home.Banners;

namespace Quaverly.SampleContent.Master;

internal static class BannerRows
{
    private static readonly (string Name, string Page)[] Banners =
    [
        ("Quaverlyへようこそ！", "welcome.html"),
        ("楽曲ぞくぞく配信中！", "songs.html"),
        ("ログインボーナス実施中", "loginbonus.html"),
        ("タイミング調整のすすめ", "timing.html"),
    ];

    public static void AddTo(MasterDataSet set, Timetable dates)
    {
        foreach (var (name, page) in Banners)
            Add(set, dates, name, BannerKind.News, page: page);

        // Leads to the vote for as long as it runs.
        Add(set, dates, "次のセンター総選挙", BannerKind.Vote);
    }

    /// <summary>
    /// A banner that runs as long as whatever runs now, shown after those added before it. It leads to an event by
    /// its id, or to a page by its file name.
    /// </summary>
    public static void Add(
        MasterDataSet set, Timetable dates, string name, BannerKind kind, int eventId = 0, string page = "")
    {
        var id = set.banner.NextId();
        set.banner.Add(new()
        {
            id = id,
            order = id,
            name = name,
            kind = (int)kind,
            value = eventId,
            value_char = page,
            start_date = dates.Opening,
            end_date = dates.Closing,
        });
    }
}
