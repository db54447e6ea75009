namespace Quaverly.Engine.Audio;

/// <summary>One named, compressed sound. Immutable, so any thread may decode it.</summary>
/// <param name="Category">The volume category it plays in: see <see cref="AudioConfiguration"/>.</param>
/// <param name="Loops">Its end was made to run into its start.</param>
/// <param name="Length">In samples of one channel; decoding gives exactly this many.</param>
public sealed record Cue(string Name, string Category, bool Loops, int Channels, int Length, byte[] Data)
{
    private const int BitratePerChannel = 64_000;

    public long Milliseconds => Length * 1000L / Pcm.SampleRate;

    public static Cue Encode(string name, string category, Pcm sound, bool loops = false, int? bitrate = null) =>
        new(name, category, loops, sound.Channels, sound.Length,
            OpusStream.Encode(sound, loops, bitrate ?? BitratePerChannel * sound.Channels));

    /// <summary>Takes about 5 ms for each second of stereo sound: keep long cues off the frame thread.</summary>
    /// <exception cref="InvalidDataException">The data is damaged.</exception>
    public Pcm Decode() => OpusStream.Decode(Data, Channels, Length);

    internal void WriteTo(BinaryWriter index, BinaryWriter waves)
    {
        index.Write(Name);
        index.Write(Category);
        index.Write(Loops);
        index.Write((byte)Channels);
        index.Write(Length);
        waves.WriteBlock(Data);
    }

    internal static Cue ReadFrom(BinaryReader index, BinaryReader waves)
    {
        var cue = new Cue(
            index.ReadString(), index.ReadString(), index.ReadBoolean(), index.ReadByte(), index.ReadInt32(),
            waves.ReadBlock());
        return cue is { Channels: 1 or 2, Length: >= 0 }
            ? cue
            : throw new InvalidDataException($"The cue \"{cue.Name}\" is damaged.");
    }
}
