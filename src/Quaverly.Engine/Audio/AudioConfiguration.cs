namespace Quaverly.Engine.Audio;

/// <summary>The global sound settings file (.acf): the names of the volume categories that cues belong to.</summary>
public sealed record AudioConfiguration(IReadOnlyList<string> Categories)
{
    public const string Music = "BGM";
    public const string Effect = "SE";
    public const string Voice = "Voice";

    public static AudioConfiguration Standard { get; } = new([Music, Effect, Voice]);

    private static ReadOnlySpan<byte> Signature => "QAC1"u8;

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static AudioConfiguration Read(byte[] file) =>
        MediaFormat.Read(new MemoryStream(file), Signature, reader =>
            new AudioConfiguration([.. Enumerable.Range(0, reader.ReadCount()).Select(_ => reader.ReadString())]));

    public byte[] Write() => MediaFormat.Write(Signature, writer =>
    {
        writer.Write(Categories.Count);
        foreach (var category in Categories)
            writer.Write(category);
    });
}
