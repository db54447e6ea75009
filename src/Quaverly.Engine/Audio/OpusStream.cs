using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;
using Quaverly.Engine.Inspection;

namespace Quaverly.Engine.Audio;

/// <summary>
/// Sound as Opus packets of 20 ms, each behind its 16-bit size. The stream opens with the number of samples to drop,
/// so that decoding gives back every sample at its original position.
/// </summary>
internal static class OpusStream
{
    private const int PacketSamples = Pcm.SampleRate / 50;
    private const int MaxPacketBytes = 1275;
    private const int Complexity = 4;

    // The codec's first packets are its worst, so the sound proper starts after a run-up.
    private const int RunUp = 2 * PacketSamples;

    // A native library that happens to be installed would give other bytes, and so other checksums.
    static OpusStream() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static byte[] Encode(Pcm sound, bool loops, int bitrate)
    {
        using var encoder = OpusCodecFactory.CreateEncoder(
            Pcm.SampleRate, sound.Channels, OpusApplication.OPUS_APPLICATION_RESTRICTED_LOWDELAY);
        encoder.Bitrate = bitrate;
        encoder.Complexity = Complexity;

        var output = new MemoryStream();
        using var writer = new BinaryWriter(output);
        writer.Write((ushort)(RunUp + encoder.Lookahead));
        var input = new short[PacketSamples * sound.Channels];
        var packet = new byte[MaxPacketBytes];
        for (var start = -RunUp; start < sound.Length + encoder.Lookahead; start += PacketSamples)
        {
            Fill(input, sound.Samples, start * sound.Channels, loops);
            var size = encoder.Encode(input, PacketSamples, packet, packet.Length);
            writer.Write((ushort)size);
            writer.Write(packet, 0, size);
        }
        return output.ToArray();
    }

    public static Pcm Decode(ReadOnlySpan<byte> data, int channels, int length)
    {
        FrameThreadWork.Decode();
        using var decoder = OpusCodecFactory.CreateDecoder(Pcm.SampleRate, channels);
        var samples = new short[length * channels];
        var block = new short[PacketSamples * channels];
        try
        {
            var position = -TakeNumber(ref data) * channels;
            for (; position < samples.Length; position += block.Length)
            {
                var size = TakeNumber(ref data);
                decoder.Decode(data[..size], block, PacketSamples);
                data = data[size..];

                var first = Math.Max(position, 0);
                var end = Math.Min(position + block.Length, samples.Length);
                if (first < end)
                    Array.Copy(block, first - position, samples, first, end - first);
            }
        }
        catch (Exception error) when (error is ArgumentException or OpusException)
        {
            throw new InvalidDataException("The sound is damaged.", error);
        }
        return new Pcm(samples, channels);
    }

    /// <summary>Beyond its ends a loop repeats, which keeps its seam clean; any other sound is silent.</summary>
    private static void Fill(short[] block, short[] samples, int start, bool loops)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var index = start + i;
            if (index >= 0 && index < samples.Length)
                block[i] = samples[index];
            else if (loops && samples.Length > 0)
                block[i] = samples[(index % samples.Length + samples.Length) % samples.Length];
            else
                block[i] = 0;
        }
    }

    private static int TakeNumber(ref ReadOnlySpan<byte> data)
    {
        var number = BinaryPrimitives.ReadUInt16LittleEndian(data);
        data = data[sizeof(ushort)..];
        return number;
    }
}
