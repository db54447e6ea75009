using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The stills by which music videos are chosen.</summary>
internal sealed class VideoStillPictures : PictureStep<(string Name, int SongId, List<int> Singers)>
{
    protected override IEnumerable<(string Name, int SongId, List<int> Singers)> Subjects(MasterDataSet master) =>
        from movie in master.stageMovie
        join song in master.music on movie.music_id equals song.id
        select (movie.img_file_name, song.id, song.Characers);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<(string Name, int SongId, List<int> Singers)> videos) =>
        videos.Select(video => Single(ImageManager.Type.Music, Still(video.Name, SongTheme.Of(video.SongId), video.Singers)));

    private static Picture Still(string name, SongTheme theme, List<int> singers) => new(name, PictureFormat.VideoStill,
        painter => painter.Framed(PictureFormat.VideoStill.Size, () =>
        {
            Scenery.Cover(painter, PictureFormat.VideoStill.Size, theme.Place, theme.Color);
            painter.Trio([.. singers.Select(Roster.Idol).Select(idol => Figure.OnStage(idol) with { Outfit = theme.Outfit(idol) })], 160, 76, 0.4f);
        }));
}
