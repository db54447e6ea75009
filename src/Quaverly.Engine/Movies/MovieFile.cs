using System.Security.Cryptography;
using System.Text;
using Quaverly.Engine.Audio;
using Quaverly.Engine.Inspection;

namespace Quaverly.Engine.Movies;

/// <summary>
/// An open movie file (.usm): a sound track, an index, and one JPEG picture a frame. The pictures are enciphered one
/// by one, so any frame can be read without the others, from any thread.
/// </summary>
public sealed class MovieFile : IDisposable
{
    private const int BlockBytes = 16;

    private readonly FileStream _file;
    private readonly byte[] _key;

    private readonly int[] _pictureOfFrame;

    // One entry more than there are pictures: a picture ends where the next starts.
    private readonly long[] _pictureStarts;

    private MovieFile(FileStream file, BinaryReader header, byte[] key)
    {
        _file = file;
        _key = key;
        if (!header.ReadBlock().AsSpan().SequenceEqual(Fingerprint(key)))
            throw new InvalidDataException("The movie was enciphered with another key.");

        Info = new(header.ReadInt32(), header.ReadInt32(), header.ReadInt32(), header.ReadInt32(), header.ReadCount());
        Sound = Cue.ReadFrom(header, header);
        _pictureOfFrame = [.. Enumerable.Range(0, Info.TotalFrames).Select(_ => header.ReadCount())];
        var pictures = header.ReadCount();
        _pictureStarts = new long[pictures + 1];
        _pictureStarts[0] = file.Position + (long)pictures * sizeof(int);
        for (var picture = 0; picture < pictures; picture++)
            _pictureStarts[picture + 1] = _pictureStarts[picture] + header.ReadCount();

        if (_pictureStarts[^1] != file.Length
            || _pictureOfFrame.Any(picture => picture >= pictures)
            || Info is not { TotalFrames: > 0, FrameRateNumerator: > 0, FrameRateDenominator: > 0 })
        {
            throw new InvalidDataException("The movie is damaged.");
        }
    }

    public MovieInfo Info { get; }

    public Cue Sound { get; }

    private static ReadOnlySpan<byte> Signature => "QMV1"u8;

    /// <exception cref="InvalidDataException">The file is damaged, or the key is not its key.</exception>
    public static MovieFile Open(string path, string key)
    {
        FrameThreadWork.FileRead();
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            return MediaFormat.Read(file, Signature, header => new MovieFile(file, header, Stretch(key)));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <param name="frames">
    /// One JPEG picture for each of the frames that <paramref name="info"/> counts. An array that comes again is
    /// stored once.
    /// </param>
    public static byte[] Write(MovieInfo info, IReadOnlyList<byte[]> frames, Cue sound, string key)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(frames.Count, info.TotalFrames);
        using var cipher = Aes.Create();
        cipher.Key = Stretch(key);
        var pictures = frames.Distinct().ToList();
        var enciphered = pictures.Select(frame => Encipher(cipher, frame)).ToList();
        return MediaFormat.Write(Signature, writer =>
        {
            writer.WriteBlock(Fingerprint(cipher.Key));
            writer.Write(info.Width);
            writer.Write(info.Height);
            writer.Write(info.FrameRateNumerator);
            writer.Write(info.FrameRateDenominator);
            writer.Write(info.TotalFrames);
            sound.WriteTo(writer, writer);
            foreach (var frame in frames)
                writer.Write(pictures.IndexOf(frame));
            writer.Write(pictures.Count);
            enciphered.ForEach(picture => writer.Write(picture.Length));
            enciphered.ForEach(writer.Write);
        });
    }

    /// <summary>The deciphered JPEG picture of a frame.</summary>
    /// <exception cref="InvalidDataException">The frame is damaged.</exception>
    public byte[] ReadFrame(int frame)
    {
        var picture = _pictureOfFrame[frame];
        var stored = new byte[_pictureStarts[picture + 1] - _pictureStarts[picture]];
        RandomAccess.Read(_file.SafeFileHandle, stored, _pictureStarts[picture]);
        using var cipher = Aes.Create();
        cipher.Key = _key;
        try
        {
            return cipher.DecryptCbc(stored.AsSpan(BlockBytes), stored.AsSpan(0, BlockBytes));
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            throw new InvalidDataException($"Frame {frame} of the movie is damaged.", error);
        }
    }

    public void Dispose() => _file.Dispose();

    // The vector comes from the picture, not from chance, so that the same movie always has the same checksum.
    private static byte[] Encipher(Aes cipher, byte[] picture)
    {
        var vector = SHA256.HashData(picture)[..BlockBytes];
        return [.. vector, .. cipher.EncryptCbc(picture, vector)];
    }

    private static byte[] Stretch(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    private static byte[] Fingerprint(byte[] key) => SHA256.HashData(key)[..sizeof(int)];
}
