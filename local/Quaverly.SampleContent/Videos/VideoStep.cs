using System.Collections.Concurrent;
using Quaverly.Engine.Movies;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;
using Quaverly.SampleContent.Music.Recording;
using Quaverly.SampleContent.Pictures;

namespace Quaverly.SampleContent.Videos;

/// <summary>
/// Films the music videos that the master data names, and the first song's once more at a whole 24 frames a second for
/// the movie test, whose position slider counts frames at that rate.
/// </summary>
internal sealed class VideoStep : ContentStep
{
    /// <summary>The movie test's video, beside the songs' on the server. The game names it in its movie test.</summary>
    public const string TestVideo = "mv_test24";

    private const int TestVideoSong = 1;

    // The live turns song time into frame numbers at 23.98 frames a second.
    private static readonly (int Numerator, int Denominator) LiveRate = (23_980, 1000);
    private static readonly (int Numerator, int Denominator) TestRate = (24, 1);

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
        output.ForEach(Videos(settings), video => output.AudioFile(
            video.Label + ".usm", Make(Songbook.Get(video.SongId), video.Rate, settings.Keys.MovieKey)));

    private static List<(string Label, int SongId, (int, int) Rate)> Videos(ContentSettings settings) =>
    [
        .. SampleMaster.For(settings).stageMovie.Select(row => (row.mv_label, row.music_id, LiveRate)),
        (TestVideo, TestVideoSong, TestRate),
    ];

    private static byte[] Make(Song song, (int Numerator, int Denominator) rate, string key)
    {
        var frameMs = 1000.0 * rate.Denominator / rate.Numerator;
        var sound = Task.Run(() => Studio.ToCue(Studio.Record(song)));
        var storyboard = new Storyboard(song);
        var frames = Enumerable.Range(0, (int)Math.Ceiling(song.LengthMs / frameMs))
            .Select(number => storyboard.At((number + 0.5) * frameMs))
            .ToList();

        using var film = new Film(song);
        var pictures = new ConcurrentDictionary<Frame, byte[]>();
        Parallel.ForEach(frames.Distinct(), frame => pictures[frame] = film.Shoot(frame));

        var info = new MovieInfo(Film.Width, Film.Height, rate.Numerator, rate.Denominator, frames.Count);
        return MovieFile.Write(info, [.. frames.Select(frame => pictures[frame])], sound.Result, key);
    }
}
