using Quaverly.Game.Story;

namespace Quaverly.SampleContent.Cast;

/// <summary>
/// Everyone who can stand in a story: the cast by their own looks, and the others (the girls of other schools, the
/// guests and the stranger) with looks dealt out from their number, so that each is recognisably herself.
/// </summary>
public static class StoryCast
{
    private static readonly Color[] Hairs =
    [
        Color.Hex(0x6B4A3A), Color.Hex(0x2E2A44), Color.Hex(0xD9A15B), Color.Hex(0x9C5BD0), Color.Hex(0x3E8E7E),
        Color.Hex(0xC8485E), Color.Hex(0xE8E2F4), Color.Hex(0x4B6FC8), Color.Hex(0xF09A4A), Color.Hex(0x7A8C3C),
    ];

    private static readonly Color[] Eyes =
    [
        Color.Hex(0x3C7BD8), Color.Hex(0x2FA46B), Color.Hex(0xB05BE0), Color.Hex(0xD8623C), Color.Hex(0x8A5A3A),
        Color.Hex(0xD83C7B), Color.Hex(0x3CB8C8),
    ];

    /// <summary>Every character of the story enumeration, the empty place left out.</summary>
    public static IEnumerable<int> Ids => Enum.GetValues<AdvCharacter>().Where(id => id != AdvCharacter.None).Select(id => (int)id);

    public static Idol Of(int id) => id <= Roster.Idols.Count ? Roster.Idol(id) : Dealt(id);

    private static Idol Dealt(int id)
    {
        var styles = Enum.GetValues<HairStyle>();
        var fringes = Enum.GetValues<Fringe>();
        var ornaments = Enum.GetValues<Ornament>();
        var isStranger = id == (int)AdvCharacter.Stranger;
        var hair = isStranger ? Color.Hex(0x3A3350) : Hairs[id * 7 % Hairs.Length];
        var name = LabeledEnumAttribute.GetLabel((AdvCharacter)id);
        return Roster.Idol(1) with
        {
            Id = id,
            Name = name,
            Color = Eyes[id % Eyes.Length],
            Profile = "",
            Looks = new(
                styles[id * 5 % styles.Length], fringes[id * 3 % fringes.Length], ornaments[id * 11 % ornaments.Length],
                hair, hair.Mix(Color.White, 0.35f), isStranger ? Color.Hex(0x5A4F7A) : Eyes[id % Eyes.Length],
                EyeTilt: id % 3 * 4 - 4)
            { Skin = id % 4 == 0 ? Color.Hex(0xF3D3BC) : Color.Hex(0xFFE9DC) },
        };
    }
}
