using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

internal static class VoteRows
{
    private const int VoteId = 1;

    /// <summary>Every idol stands. A candidate's id and picture number are her character id.</summary>
    public static void AddTo(MasterDataSet set, Timetable dates)
    {
        set.voteInfo.Add(new()
        {
            id = VoteId,
            name = "次のセンターはだれ？",
            required_count = 2,
            start_date = dates.Opening,
            end_date = dates.Closing,
        });
        set.voteItem.AddRange(Roster.Idols.Select(idol => new MasterVoteItem
        {
            id = idol.Id,
            vote_id = VoteId,
            order = idol.Id,
            img_name = idol.Id,
            name = idol.Name,
            description = idol.Lines.BeforeLive,
        }));
    }
}
