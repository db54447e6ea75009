/*
 * Writes cue sheets and movies, reads them back and compares the contents, then damages the bytes
 * and expects InvalidDataException. The sounds are generated chirps, whose rising pitch makes a
 * shift in time measurable.
 */
using Quaverly.Engine.Audio;
using Quaverly.Engine.Movies;

namespace Quaverly.Tests.Engine;

public sealed class MediaFileTests
{
    private const string Key = "1234567890123456";

    [Theory]
    [InlineData(1, 4801, false)]
    [InlineData(2, 9600, true)]
    public void ACueComesBackWithEverySampleInItsPlace(int channels, int length, bool loops)
    {
        var sound = Chirp(channels, length);
        var written = new CueSheet([Cue.Encode("other", "BGM", Chirp(1, 10)), Cue.Encode("hit", "SE", sound, loops)]);
        var (sheet, bank) = written.WriteWithBank();

        // The same cues are read from a single file and from a sheet with a separate bank.
        foreach (var read in (CueSheet[])[CueSheet.Read(written.Write()), CueSheet.Read(sheet, bank)])
        {
            var cue = read.Find("hit")!;
            var decoded = cue.Decode();
            // 48 samples per channel make a millisecond, and the division drops the rest: 4,801
            // samples are 100 ms.
            Assert.Equal(("SE", loops, length / 48L), (cue.Category, cue.Loops, cue.Milliseconds));
            Assert.Equal((channels, length), (decoded.Channels, decoded.Length));
            // Samples may differ slightly after decoding, so the test looks for the shift of best
            // match, up to 400 samples either way, and it must be zero. Multiplying by the channel
            // count keeps left on left.
            Assert.Equal(0, Enumerable.Range(-400, 801).MaxBy(shift => Likeness(sound, decoded, shift * channels)));
        }
    }

    [Fact]
    public void DamagedSheetsAreRefused()
    {
        var cue = Cue.Encode("hit", "SE", Chirp(1, 4800));
        var whole = new CueSheet([cue]).Write();
        var (sheet, bank) = new CueSheet([cue]).WriteWithBank();

        // An empty file, a cut header, a missing last byte, a bank alone and a sheet without its
        // bank.
        Assert.All((byte[][])[[], whole[..12], whole[..^1], bank, sheet],
            file => Assert.Throws<InvalidDataException>(() => CueSheet.Read(file)));
        // Shortened cue data is noticed at decoding.
        Assert.Throws<InvalidDataException>((cue with { Data = cue.Data[..50] }).Decode);
    }

    [Fact]
    public void AMovieGivesAnyFrameButOnlyWholeAndToItsKey()
    {
        byte[][] frames = ["first picture"u8.ToArray(), new byte[100], "last picture"u8.ToArray()];
        var info = new MovieInfo(320, 180, 24_000, 1001, frames.Length);
        var bytes = MovieFile.Write(info, frames, Cue.Encode("music", "BGM", Chirp(2, 6000)), Key);
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, bytes);
            using (var movie = MovieFile.Open(path, Key))
            {
                Assert.Equal(info, movie.Info);
                Assert.Equal(6000, movie.Sound.Decode().Length);
                // Reading the last frame first shows that frames need no order.
                Assert.All((int[])[2, 0, 1], frame => Assert.Equal(frames[frame], movie.ReadFrame(frame)));
            }
            // The word stands in two of the frames, so finding it would mean they were stored as
            // they are.
            Assert.Equal(-1, bytes.AsSpan().IndexOf("picture"u8));
            Assert.Throws<InvalidDataException>(() => MovieFile.Open(path, "6543210987654321"));

            File.WriteAllBytes(path, bytes[..^1]);
            Assert.Throws<InvalidDataException>(() => MovieFile.Open(path, Key));
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static Pcm Chirp(int channels, int length)
    {
        // The integer division gives the channels of one sample moment the same phase.
        var phases = Enumerable.Range(0, length * channels).Select(i => Math.Pow(i / channels, 2) / 30_000);
        return new Pcm([.. phases.Select(phase => (short)(9000 * Math.Sin(phase)))], channels);
    }

    /// <summary>
    /// Skip ignores a negative count, so one of the two sounds is moved, depending on the sign. The
    /// products are doubles because a sum of ints this large would overflow and throw.
    /// </summary>
    private static double Likeness(Pcm a, Pcm b, int shift) =>
        a.Samples.Skip(-shift).Zip(b.Samples.Skip(shift), (x, y) => (double)x * y).Sum();
}
