using Quaverly.Engine.Inspection;

namespace Quaverly.Engine.Audio;

/// <summary>
/// A set of named cues. It is stored as one sheet file (.acb), or as a sheet file that only lists the cues and a wave
/// bank (.awb) that holds their sound.
/// </summary>
public sealed class CueSheet(IReadOnlyList<Cue> cues)
{
    private readonly Dictionary<string, Cue> _byName = cues.DistinctBy(cue => cue.Name).ToDictionary(cue => cue.Name);

    public IReadOnlyList<Cue> Cues => cues;

    private static ReadOnlySpan<byte> SheetSignature => "QCS1"u8;
    private static ReadOnlySpan<byte> BankSignature => "QWB1"u8;

    public Cue? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Reads the files without decoding any sound.</summary>
    /// <exception cref="InvalidDataException">A file is damaged, or a wave bank is needed and not given.</exception>
    public static CueSheet Load(string sheetPath, string? bankPath = null)
    {
        FrameThreadWork.FileRead();
        return Read(File.ReadAllBytes(sheetPath), bankPath is null ? null : File.ReadAllBytes(bankPath));
    }

    /// <inheritdoc cref="Load"/>
    public static CueSheet Read(byte[] sheet, byte[]? bank = null) =>
        MediaFormat.Read(new MemoryStream(sheet), SheetSignature, index =>
        {
            var usesBank = index.ReadBoolean();
            if (!usesBank)
                return ReadCues(index, index);
            if (bank is null)
                throw new InvalidDataException("The cue sheet needs its wave bank.");
            return MediaFormat.Read(new MemoryStream(bank), BankSignature, waves => ReadCues(index, waves));
        });

    public byte[] Write() => MediaFormat.Write(SheetSignature, index => WriteCues(index, index));

    public (byte[] Sheet, byte[] Bank) WriteWithBank()
    {
        byte[] bank = [];
        var sheet = MediaFormat.Write(
            SheetSignature, index => bank = MediaFormat.Write(BankSignature, waves => WriteCues(index, waves)));
        return (sheet, bank);
    }

    private static CueSheet ReadCues(BinaryReader index, BinaryReader waves) =>
        new([.. Enumerable.Range(0, index.ReadCount()).Select(_ => Cue.ReadFrom(index, waves))]);

    private void WriteCues(BinaryWriter index, BinaryWriter waves)
    {
        index.Write(waves != index);
        index.Write(cues.Count);
        foreach (var cue in cues)
            cue.WriteTo(index, waves);
    }
}
