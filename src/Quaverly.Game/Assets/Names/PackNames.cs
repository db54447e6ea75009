namespace Quaverly.Game.Assets;

/// <summary>The bundles that hold many small pictures. A card pack's prefix is followed by its first card id.</summary>
public static class PackNames
{
    public const string CharacterPrefix = "characterss_pack_";
    public const string CirclePrefix = "characters_circle_pack_";
    public const string EquipmentPrefix = "equipmentss_pack_";
    public const string SmallFigures = "sd_chara_corvexa";
    public const string CollaboSmallFigures = "sd_chara_collabo";
}
