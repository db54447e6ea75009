namespace Quaverly.Game.Assets;

public static partial class ImageManager
{
    /// <summary>The key that stands for every picture of a kind whose pictures share one bundle.</summary>
    public const string SharedKey = "assets";

    public enum Type
    {
        CardCharacterS,
        CardCharacterM,
        CardCharacterL,
        CardCharacterH,
        CardEquipmentS,
        CardEquipmentM,
        CardEquipmentL,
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
        return GetPrefix(type) + (isShared ? SharedKey : key);
    }

    public static bool IsMultipleAsset(Type type) =>
        type is Type.CHARACTER_ICON or Type.CharacterName or Type.Item or Type.ShopItemIAP or Type.ShopItem
            or Type.Title or Type.Banner or Type.UnitLogo or Type.UnitLogoMini or Type.ShopExchangeBanner
            or Type.VoteItem or Type.VoteBg;

    /// <summary>Whether the server holds the bundles of this kind enciphered.</summary>
    public static bool IsEncrypted(Type type) =>
        type is Type.CardCharacterM or Type.CardCharacterL or Type.CardCharacterH or Type.LoginBonus or Type.Gacha
            or Type.AdvCg or Type.AdvCharaEmotion or Type.AdvCharaBase or Type.Test;

    public static string GetPrefix(Type type) => type switch
    {
        Type.CardCharacterS => "card_chara_s_",
        Type.CardCharacterM => "card_chara_m_",
        Type.CardCharacterL => "card_chara_l_",
        Type.CardCharacterH => "card_chara_h_",
        Type.CardEquipmentS => "card_equip_s_",
        Type.CardEquipmentM => "card_equip_m_",
        Type.CardEquipmentL => "card_equip_l_",
        Type.CHARACTER_ICON => "chara_icon_",
        Type.CharacterName => "chara_name_",
        Type.Music => "music_",
        Type.Medley => "medley_",
        Type.Item => "item_",
        Type.ShopItemIAP => "shop_item_iap_",
        Type.ShopItem => "shop_item_",
        Type.Title => "title_",
        Type.Banner => "banner_",
        Type.LoginBonus => "loginbonus_",
        Type.Gacha => "gacha_",
        Type.AdvBg => "adv_bg_",
        Type.AdvCg => "adv_cg_",
        Type.AdvCharaEmotion => "adv_chara_emotion_",
        Type.AdvCharaBase => "adv_chara_base_",
        Type.UnitLogo => "unit_logo_",
        Type.UnitLogoMini => "unit_logo_mini_",
        Type.Event => "event_",
        Type.EventLogo => "event_logo_",
        Type.EventRanking => "event_ranking_",
        Type.ShopExchangeBanner => "shop_exchange_banner_",
        Type.VoteItem => "vote_item_",
        Type.VoteBg => "vote_bg_",
        Type.Test => "test_",
        _ => "",
    };
}
