namespace Quaverly.SampleContent.Cast;

/// <summary>The cast: three groups of six, numbered from 1. The first member of a group is its centre.</summary>
public static partial class Roster
{
    public const int GroupSize = 6;

    public static IReadOnlyList<IdolGroup> Groups { get; } =
    [
        new(1, "トワイライツ", "TWILIGHTS", Color.Hex(0xF5427F)),
        new(2, "ソーダポップ", "SODA POP", Color.Hex(0x1FB4DC)),
        new(3, "月あかり組", "TSUKIAKARI", Color.Hex(0x7B5CF0)),
    ];

    public static IReadOnlyList<Idol> Idols { get; } = [.. Twilights(), .. SodaPop(), .. Moonlight()];

    public static Idol Idol(int id) => Idols[id - 1];

    public static IdolGroup Group(int id) => Groups[id - 1];
}
