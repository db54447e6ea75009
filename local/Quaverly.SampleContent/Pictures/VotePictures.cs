/*
 * Paints a ballroom background for each vote and a framed idol for each candidate, merged into one
 * bundle of each sort. Subjects nests the candidates in their vote, and Bundles flattens them
 * again.
 */
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Pictures;

/// <summary>Each vote's background and its candidates.</summary>
internal sealed class VotePictures : PictureStep<VotePictures.Vote>
{
    /// <summary>
    /// A vote without candidates keeps its place with an empty array, so its background is still
    /// painted.
    /// </summary>
    protected override IEnumerable<Vote> Subjects(MasterDataSet master) => master.voteInfo.Select(vote => new Vote(
        vote.id, [.. master.voteItem.Where(row => row.vote_id == vote.id).Select(row => (row.img_name, row.name))]));

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Vote> votes) =>
    [
        Merged(ImageManager.Type.VoteBg, votes.Select(Background)),
        Merged(ImageManager.Type.VoteItem,
            votes.SelectMany(vote => vote.Candidates).Select(candidate => Candidate(candidate.Number, candidate.Name))),
    ];

    private static Picture Background(Vote vote) => new(vote.Id, PictureFormat.Screen,
        painter => Scenery.Cover(painter, PictureFormat.Screen.Size, Place.Ballroom, Palette.Pink, vote.Id));

    private static Picture Candidate(int number, string name) => new(number, PictureFormat.Candidate, painter =>
    {
        var size = PictureFormat.Candidate.Size;
        // A candidate whose name contains no idol's given name gets one by number, wrapped round
        // the roster: with 12 idols, number 14 takes the one at index 2.
        var idol = Roster.Idols.FirstOrDefault(idol => name.Contains(idol.GivenName))
            ?? Roster.Idols[number % Roster.Idols.Count];
        painter.Framed(size, () =>
        {
            painter.Burst(size, size / 2, idol.Color, number);
            Figure.OnStage(idol).Paint(painter, 70, 62, 0.4f);
        });
    });

    internal sealed record Vote(int Id, (int Number, string Name)[] Candidates);
}
