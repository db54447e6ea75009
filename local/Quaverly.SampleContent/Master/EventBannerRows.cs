using Quaverly.Game.Home.Banners;

namespace Quaverly.SampleContent.Master;

/// <summary>
/// The home banners of the score attack and the medley in play, which lead to their tops: the event button leads to
/// the point event, which is the current one.
/// </summary>
internal static class EventBannerRows
{
    private static readonly (int EventId, string Name)[] Banners =
    [
        (EventLiveRows.RunningScoreAttack, "スコアアタック開催中！"),
        (EventLiveRows.RunningMedley, "メドレーイベント開催中！"),
    ];

    public static void AddTo(MasterDataSet set, Timetable dates)
    {
        foreach (var (eventId, name) in Banners)
            BannerRows.Add(set, dates, name, BannerKind.Event, eventId: eventId);
    }
}
