using System.Collections.Concurrent;
using Quaverly.Engine.Movies;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;
using Quaverly.SampleContent.Music.Recording;
using Quaverly.SampleContent.Pictures;

namespace Quaverly.SampleContent.Videos;

/// <summary>Films the music videos that the master data names.</summary>
internal sealed class VideoStep : ContentStep
{
    // The live turns song time into frame numbers at this rate.
    private const int FrameRateNumerator = 23_980;
    private const int FrameRateDenominator = 1000;

    public override IEnumerable<string> Sources =>
    [
        .. PictureSources.Common,
        "Music/",
        "Synthesis/",
        "Videos/",
        "src/Quaverly.Engine/Audio/Cue.cs",
        "src/Quaverly.Engine/Movies/MovieFile.cs",
    ];

    public override float Seconds => 4;

    public override object Inputs(ContentSettings settings) => Videos(settings);

    public override void Build(ContentSettings settings, ContentOutput output) =>
        output.ForEach(Videos(settings), video =>
            output.AudioFile(video.Label + ".usm", Make(Songbook.Get(video.SongId), settings.Keys.MovieKey)));

    private static List<(string Label, int SongId)> Videos(ContentSettings settings) =>
        [.. SampleMaster.For(settings).stageMovie.Select(row => (row.mv_label, row.music_id))];

    private static byte[] Make(Song song, string key)
    {
        const double FrameMs = 1000.0 * FrameRateDenominator / FrameRateNumerator;
        var sound = Task.Run(() => Studio.ToCue(Studio.Record(song)));
        var storyboard = new Storyboard(song);
        var frames = Enumerable.Range(0, (int)Math.Ceiling(song.LengthMs / FrameMs))
            .Select(number => storyboard.At((number + 0.5) * FrameMs))
            .ToList();

        using var film = new Film(song);
        var pictures = new ConcurrentDictionary<Frame, byte[]>();
        Parallel.ForEach(frames.Distinct(), frame => pictures[frame] = film.Shoot(frame));

        var info = new MovieInfo(Film.Width, Film.Height, FrameRateNumerator, FrameRateDenominator, frames.Count);
        return MovieFile.Write(info, [.. frames.Select(frame => pictures[frame])], sound.Result, key);
    }
}
