/*
 * Names the packs of small pictures and finds the pack that holds a card. A pack usually covers a
 * hundred ids and is named by the first, and ids outside the known ranges go to a fallback pack.
 * The lists of starts must agree with the ranges used for the lookup.
 */
namespace Quaverly.Game.Assets;

/// <summary>The bundles that hold many small pictures. A card pack's prefix is followed by its first card id.</summary>
public static class PackNames
{
    public const string CharacterPrefix = "characterss_pack_";
    public const string CirclePrefix = "characters_circle_pack_";
    public const string EquipmentPrefix = "equipmentss_pack_";
    public const string SmallFigures = "sd_chara_corvexa";
    public const string CollaboSmallFigures = "sd_chara_collabo";

    private static readonly int[] CircleStarts =
        [1, 101, 201, 301, 401, 501, 601, 701, 801, 901, 1001, 1101, 3001, 3101, 4001, 4101, 4201];

    private static readonly int[] EquipmentStarts = [5001, 5101, 5201, 5301, 5401, 5501, 9401];

    public static IEnumerable<string> CharacterPacks => CircleStarts.Append(9001).Select(id => CharacterPrefix + id);
    public static IEnumerable<string> CirclePacks => CircleStarts.Select(id => CirclePrefix + id);
    public static IEnumerable<string> EquipmentPacks => EquipmentStarts.Select(id => EquipmentPrefix + id);

    public static string CharacterPackOf(int cardId) => CharacterPrefix + (CharacterStart(cardId) ?? 9001);

    public static string CirclePackOf(int cardId) => CirclePrefix + (CharacterStart(cardId) ?? 4001);

    /// <summary>
    /// Card 5600 is in pack 5501; card 5601 falls back to 9401.
    /// </summary>
    public static string EquipmentPackOf(int cardId) =>
        EquipmentPrefix + (cardId is >= 5001 and <= 5600 ? HundredOf(cardId) : 9401);

    /// <summary>
    /// The first arm must come first, since the second also covers its ids: 3250 belongs to 3101,
    /// not 3201.
    /// </summary>
    private static int? CharacterStart(int cardId) => cardId switch
    {
        >= 3101 and <= 4000 => 3101,
        (>= 0 and <= 1200) or (>= 3001 and <= 4300) => HundredOf(cardId),
        _ => null,
    };

    /// <summary>
    /// Subtracting one keeps a full hundred in its own pack: 200 gives 101, and 201 gives 201. Id 0
    /// gives 1, as the division truncates towards zero.
    /// </summary>
    private static int HundredOf(int cardId) => (cardId - 1) / 100 * 100 + 1;
}
