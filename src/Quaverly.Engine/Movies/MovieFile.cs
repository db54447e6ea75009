using System.Security.Cryptography;
using System.Text;
using Quaverly.Engine.Audio;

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

    // One entry more than there are frames: a frame ends where the next starts.
    private readonly long[] _frameStarts;

    private MovieFile(FileStream file, BinaryReader header, byte[] key)
    {
        _file = file;
        _key = key;
        if (!header.ReadBlock().AsSpan().SequenceEqual(Fingerprint(key)))
            throw new InvalidDataException("The movie was enciphered with another key.");

        Info = new(header.ReadInt32(), header.ReadInt32(), header.ReadInt32(), header.ReadInt32(), header.ReadCount());
        Sound = Cue.ReadFrom(header, header);
        _frameStarts = new long[Info.TotalFrames + 1];
        _frameStarts[0] = file.Position + (long)Info.TotalFrames * sizeof(int);
        for (var frame = 0; frame < Info.TotalFrames; frame++)
            _frameStarts[frame + 1] = _frameStarts[frame] + header.ReadCount();

        if (_frameStarts[^1] != file.Length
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

    /// <param name="frames">One JPEG picture for each of the frames that <paramref name="info"/> counts.</param>
    public static byte[] Write(MovieInfo info, IReadOnlyList<byte[]> frames, Cue sound, string key)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(frames.Count, info.TotalFrames);
        using var cipher = Aes.Create();
        cipher.Key = Stretch(key);
        var enciphered = frames.Select(frame => Encipher(cipher, frame)).ToList();
        return MediaFormat.Write(Signature, writer =>
        {
            writer.WriteBlock(Fingerprint(cipher.Key));
            writer.Write(info.Width);
            writer.Write(info.Height);
            writer.Write(info.FrameRateNumerator);
            writer.Write(info.FrameRateDenominator);
            writer.Write(info.TotalFrames);
            sound.WriteTo(writer, writer);
            enciphered.ForEach(frame => writer.Write(frame.Length));
            enciphered.ForEach(writer.Write);
        });
    }

    /// <summary>The deciphered JPEG picture of a frame.</summary>
    /// <exception cref="InvalidDataException">The frame is damaged.</exception>
    public byte[] ReadFrame(int frame)
    {
        var stored = new byte[_frameStarts[frame + 1] - _frameStarts[frame]];
        RandomAccess.Read(_file.SafeFileHandle, stored, _frameStarts[frame]);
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
