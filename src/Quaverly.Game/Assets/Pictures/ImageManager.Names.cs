/*
 * Builds the download name of a picture's bundle from its kind and key, for the loaders in the
 * rest of the class. GetAssetBundleName joins the kind's prefix to the key, or to SharedKey when
 * the layout is Version2 and IsMultipleAsset holds for the kind. The loaders by id still pass the
 * id as the asset name, which picks one picture out of a shared bundle. Neither Load nor
 * LoadAndDecrypt consults IsEncrypted, so the caller must choose the one that suits the kind.
 */
namespace Quaverly.Game.Assets;

public static partial class ImageManager
{
    /// <summary>The key that stands for every picture of a kind whose pictures share one bundle.</summary>
    public const string SharedKey = "assets";

    // The bundle prefixes of the kinds.
    public const string CARD_CHARACTER_S = "card_chara_s_";
    public const string CARD_CHARACTER_M = "card_chara_m_";
    public const string CARD_CHARACTER_L = "card_chara_l_";
    public const string CARD_CHARACTER_H = "card_chara_h_";
    public const string CARD_EQUIPMENT_S = "card_equip_s_";
    public const string CARD_EQUIPMENT_M = "card_equip_m_";
    public const string CARD_EQUIPMENT_L = "card_equip_l_";
    public const string CHARACTER_ICON = "chara_icon_";
    public const string CHARACTER_NAME = "chara_name_";
    public const string MUSIC = "music_";
    public const string MEDLEY = "medley_";
    public const string ITEM = "item_";
    public const string SHOP_ITEM_IAP = "shop_item_iap_";
    /// <summary>
    /// Bundle names of the kind ShopItemIAP start with this too, so a test by prefix has to try the
    /// longer one first; event_ and unit_logo_ overlap others likewise.
    /// </summary>
    public const string SHOP_ITEM = "shop_item_";
    public const string TITLE = "title_";
    public const string BANNER = "banner_";
    public const string LOGIN_BONUS = "loginbonus_";
    public const string GACHA = "gacha_";
    public const string ADV_BG = "adv_bg_";
    public const string ADV_CG = "adv_cg_";
    /// <summary>
    /// BundlesWithVariants makes the key from the emotion's number and the character's id: emotion
    /// 2 of character 15 gives adv_chara_emotion_2_15.
    /// </summary>
    public const string ADV_CHARA_EMOTION = "adv_chara_emotion_";
    public const string ADV_CHARA_BASE = "adv_chara_base_";
    public const string UNIT_LOGO = "unit_logo_";
    public const string UNIT_LOGO_MINI = "unit_logo_mini_";
    public const string EVENT = "event_";
    public const string EVENT_LOGO = "event_logo_";
    public const string EVENT_RANKING = "event_ranking_";
    public const string SHOP_EXCHANGE_BANNER = "shop_exchange_banner_";
    public const string VOTE_ITEM = "vote_item_";
    public const string VOTE_BG = "vote_bg_";
    public const string TEST = "test_";

    public enum Type
    {
        CardCharacterS,
        CardCharacterM,
        CardCharacterL,
        CardCharacterH,
        CardEquipmentS,
        CardEquipmentM,
        CardEquipmentL,
        /// <summary>
        /// GetPrefix has no arm for this kind or CharacterSD_Face. LoadSDCharacterBody and
        /// LoadSDCharacterFace reach their figures through packs, without this enum.
        /// </summary>
        CharacterSD,
        CharacterSD_Face,
        CHARACTER_ICON,
        CharacterName,
        Music,
        Medley,
        Item,
        ShopItemIAP,
        ShopItem,
        Title,
        Banner,
        LoginBonus,
        Gacha,
        AdvBg,
        AdvCg,
        AdvCharaEmotion,
        AdvCharaBase,
        UnitLogo,
        UnitLogoMini,
        Event,
        EventLogo,
        EventRanking,
        ShopExchangeBanner,
        VoteItem,
        VoteBg,
        Test,
    }

    public static string GetAssetBundleName(int key, Type type) => GetAssetBundleName(key.ToString(), type);

    public static string GetAssetBundleName(string key, Type type)
    {
        var isShared = AssetBundleConfig.Layout == AssetBundleConfig.AssetBundleVersions.Version2
            && IsMultipleAsset(type);
        // Item 12 gives item_12, but item_assets in Version2, where item 13 gives the same name.
        // Music 12 gives music_12 in either layout.
        return GetPrefix(type) + (isShared ? SharedKey : key);
    }

    /// <summary>
    /// Looks at the kind alone, not at the layout. Adding a kind here changes its bundle names in
    /// Version2, so its pictures must then lie in the shared bundle.
    /// </summary>
    public static bool IsMultipleAsset(Type type) =>
        type is Type.CHARACTER_ICON or Type.CharacterName or Type.Item or Type.ShopItemIAP or Type.ShopItem
            or Type.Title or Type.Banner or Type.UnitLogo or Type.UnitLogoMini or Type.ShopExchangeBanner
            or Type.VoteItem or Type.VoteBg;

    /// <summary>Whether the server holds the bundles of this kind enciphered.</summary>
    public static bool IsEncrypted(Type type) =>
        type is Type.CardCharacterM or Type.CardCharacterL or Type.CardCharacterH or Type.LoginBonus or Type.Gacha
            or Type.AdvCg or Type.AdvCharaEmotion or Type.AdvCharaBase or Type.Test;

    /// <summary>
    /// A kind without an arm gets an empty prefix, not an exception, so key 7 would yield the bare
    /// name 7. A new kind needs its arm here.
    /// </summary>
    public static string GetPrefix(Type type) => type switch
    {
        Type.CardCharacterS => CARD_CHARACTER_S,
        Type.CardCharacterM => CARD_CHARACTER_M,
        Type.CardCharacterL => CARD_CHARACTER_L,
        Type.CardCharacterH => CARD_CHARACTER_H,
        Type.CardEquipmentS => CARD_EQUIPMENT_S,
        Type.CardEquipmentM => CARD_EQUIPMENT_M,
        Type.CardEquipmentL => CARD_EQUIPMENT_L,
        Type.CHARACTER_ICON => CHARACTER_ICON,
        Type.CharacterName => CHARACTER_NAME,
        Type.Music => MUSIC,
        Type.Medley => MEDLEY,
        Type.Item => ITEM,
        Type.ShopItemIAP => SHOP_ITEM_IAP,
        Type.ShopItem => SHOP_ITEM,
        Type.Title => TITLE,
        Type.Banner => BANNER,
        Type.LoginBonus => LOGIN_BONUS,
        Type.Gacha => GACHA,
        Type.AdvBg => ADV_BG,
        Type.AdvCg => ADV_CG,
        Type.AdvCharaEmotion => ADV_CHARA_EMOTION,
        Type.AdvCharaBase => ADV_CHARA_BASE,
        Type.UnitLogo => UNIT_LOGO,
        Type.UnitLogoMini => UNIT_LOGO_MINI,
        Type.Event => EVENT,
        Type.EventLogo => EVENT_LOGO,
        Type.EventRanking => EVENT_RANKING,
        Type.ShopExchangeBanner => SHOP_EXCHANGE_BANNER,
        Type.VoteItem => VOTE_ITEM,
        Type.VoteBg => VOTE_BG,
        Type.Test => TEST,
        _ => "",
    };
}
