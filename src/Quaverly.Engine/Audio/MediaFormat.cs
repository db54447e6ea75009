namespace Quaverly.Engine.Audio;

/// <summary>What the sound and movie files have in common: a signature, then little-endian fields.</summary>
internal static class MediaFormat
{
    public static byte[] Write(ReadOnlySpan<byte> signature, Action<BinaryWriter> write)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(signature);
        write(writer);
        return bytes.ToArray();
    }

    /// <summary>Reports a file of another kind, and one that ends early, as invalid data.</summary>
    public static T Read<T>(Stream file, ReadOnlySpan<byte> signature, Func<BinaryReader, T> read)
    {
        var reader = new BinaryReader(file);
        if (!signature.SequenceEqual(reader.ReadBytes(signature.Length)))
            throw new InvalidDataException("The file is of another kind.");
        try
        {
            return read(reader);
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException)
        {
            throw new InvalidDataException("The file is damaged.", error);
        }
    }

    public static void WriteBlock(this BinaryWriter writer, byte[] block)
    {
        writer.Write(block.Length);
        writer.Write(block);
    }

    public static byte[] ReadBlock(this BinaryReader reader) => reader.ReadBytes(reader.ReadCount());

    /// <summary>Reads a number of things to come, which the rest of the file must be able to hold.</summary>
    public static int ReadCount(this BinaryReader reader)
    {
        var count = reader.ReadInt32();
        var remaining = reader.BaseStream.Length - reader.BaseStream.Position;
        return count >= 0 && count <= remaining ? count : throw new EndOfStreamException();
    }
}
