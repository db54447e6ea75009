/*
 * Paints a framed still for each music video, with the song's singers in front of the song's
 * scenery. Subjects pairs each movie with its song, and Still takes place, colour and outfits from
 * that song's theme.
 */
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The stills by which music videos are chosen.</summary>
internal sealed class VideoStillPictures : PictureStep<VideoStillPictures.Video>
{
    /// <summary>
    /// The join drops a movie whose song is not in the music table, so it gets no still.
    /// </summary>
    protected override IEnumerable<Video> Subjects(MasterDataSet master) =>
        from movie in master.stageMovie
        join song in master.music on movie.music_id equals song.id
        select new Video(movie.img_file_name, song.id, song.Characers);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Video> videos) =>
        videos.Select(video => Single(ImageManager.Type.Music, Still(video)));

    private static Picture Still(Video video) => new(video.Name, PictureFormat.VideoStill, painter =>
    {
        var (size, theme) = (PictureFormat.VideoStill.Size, SongTheme.Of(video.SongId));
        // OnStage supplies the figure, and only its outfit is then exchanged for the one of the
        // song's theme.
        var singers = video.Singers.Select(Roster.Idol)
            .Select(idol => Figure.OnStage(idol) with { Outfit = theme.Outfit(idol) });
        painter.Framed(size, () =>
        {
            Scenery.Cover(painter, size, theme.Place, theme.Color);
            painter.Trio([.. singers], 160, 76, 0.4f);
        });
    });

    internal sealed record Video(string Name, int SongId, IReadOnlyList<int> Singers);
}
