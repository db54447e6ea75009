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
        {
            var id = set.banner.NextId();
            set.banner.Add(new()
            {
                id = id,
                order = id,
                name = name,
                kind = (int)BannerKind.News,
                value_char = page,
                start_date = dates.Opening,
                end_date = dates.Closing,
            });
        }

        AddVote(set, dates);
    }

    /// <summary>Leads to the vote for as long as it runs.</summary>
    private static void AddVote(MasterDataSet set, Timetable dates)
    {
        var id = set.banner.NextId();
        set.banner.Add(new()
        {
            id = id,
            order = id,
            name = "次のセンター総選挙",
            kind = (int)BannerKind.Vote,
            start_date = dates.Opening,
            end_date = dates.Closing,
        });
    }
}
