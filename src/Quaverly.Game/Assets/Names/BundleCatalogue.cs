using Quaverly.Game.Events;
using static Mirulo.AssetBundles.AssetBundleConfig;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

/// <summary>
/// The bundles that each feature needs, given the master data and the time. The game asks through
/// <see cref="AssetBundleList"/>; tools ask here, with no game running.
/// </summary>
public sealed partial class BundleCatalogue(MasterDataSet master, DateTime now)
{
    public AssetBundleVersions Layout { get; init; } = AssetBundleConfig.Layout;

    /// <summary>Whether the player can meet a group, by its id.</summary>
    public Func<int, bool> IsAvailableUnit { get; init; } =
        id => master.unit.First(unit => unit.id == id).IsAvailableAt(now);

    public string[] Characters() => Merged(
        master.character.Where(row => IsAvailableUnit(row.unit_id)).SelectMany(CharacterPictures),
        Kind.CHARACTER_ICON, Kind.CharacterName);

    public string[] Music() =>
    [
        .. master.music.Select(row => Name(Kind.Music, row.id)),
        .. master.stageMovie.Where(NamesPicture).Select(row => Name(Kind.Music, row.img_file_name)),
    ];

    public string[] Items() => Merged(
        master.item.Where(AssetBundleList.IsExistAsset).Select(row => Name(Kind.Item, row.ImageName)), Kind.Item);

    public string[] ShopItems() => Merged(Running(master.shopItemPack).Select(PictureOf), Kind.ShopItem);

    public string[] ShopItemsIAP() =>
        Merged(master.iap.Where(row => row.IsAvailableAt(now)).Select(PictureOf), Kind.ShopItemIAP);

    public string[] Titles() => Merged(master.title.Select(row => Name(Kind.Title, row.id)), Kind.Title);

    public string[] Banners() => Merged(Running(master.banner).Select(PictureOf), Kind.Banner);

    public string[] Gacha() => [.. Running(master.gacha).Select(PictureOf)];

    public string[] LoginBonus()
    {
        string[] loops = [.. master.loginBonusLoop.Select(row => Name(Kind.LoginBonus, row.bg_file_name))];
        var rookies = master.loginBonusRookie.Select(row => Name(Kind.LoginBonus, row.bg_file_name));
        return [.. loops, .. LimitedLoginBonuses(running: true).Concat(rookies).Except(loops)];
    }

    public string[] UnitLogos() => Merged(
        master.unit.Where(row => IsAvailableUnit(row.id))
            .SelectMany(row => Names(row.id, Kind.UnitLogo, Kind.UnitLogoMini)),
        Kind.UnitLogo, Kind.UnitLogoMini);

    public string[] Event01() => PointEventPictures(Running(master.eventInfo));

    public string[] Event02() => ScoreEventPictures(Running(master.eventInfo));

    public string[] Vote() => Merged(
        Running(master.voteInfo).SelectMany(vote => VoteItemPictures(vote).Prepend(Name(Kind.VoteBg, vote.id))),
        Kind.VoteItem, Kind.VoteBg);

    public string[] ShopExchange() =>
        Merged(Running(master.campaignExchangeInfo).Select(PictureOf), Kind.ShopExchangeBanner);

    /// <summary>The download name, less its quality, of a bundle that holds one picture.</summary>
    internal static string Name(Kind kind, object key) =>
        ImageManager.GetPrefix(kind) + key + (ImageManager.IsEncrypted(kind) ? AssetBundleLoader.SUFFIX_ENCRYPTED : "");

    /// <summary>
    /// A video whose picture a content update leaves unnamed has no picture to fetch: "music_" alone names no bundle,
    /// and asking for it would fail the start-up download for good.
    /// </summary>
    private static bool NamesPicture(MasterStageMovie row) => !string.IsNullOrEmpty(row.img_file_name);

    private static string[] Names(object key, params Kind[] kinds) => [.. kinds.Select(kind => Name(kind, key))];

    private static string PictureOf(MasterShopItemPack row) => Name(Kind.ShopItem, row.ImageName);

    private static string PictureOf(MasterBanner row) => Name(Kind.Banner, row.ImageName);

    private static string PictureOf(MasterCampaignExchangeInfo row) => Name(Kind.ShopExchangeBanner, row.ImageName);

    private static string PictureOf(MasterGacha row) =>
        Name(Kind.Gacha, row.bg_file_name == 0 ? row.id : row.bg_file_name);

    private static string PictureOf(MasterIap row) =>
        Name(Kind.ShopItemIAP, string.IsNullOrEmpty(row.thumb_file_name) ? row.product_id : row.thumb_file_name);

    private static string[] PointEventPictures(IEnumerable<MasterEventInfo> events) =>
        EventPictures(events, EVENT_KIND.LIVE_POINT, Kind.Event, Kind.EventLogo);

    private static string[] ScoreEventPictures(IEnumerable<MasterEventInfo> events) =>
        EventPictures(events, EVENT_KIND.LIVE_SCORE, Kind.EventLogo);

    private static string[] EventPictures(IEnumerable<MasterEventInfo> events, EVENT_KIND of, params Kind[] kinds) =>
        [.. events.Where(row => row.kind == (int)of).SelectMany(row => Names(row.id, kinds))];

    /// <summary>
    /// The pictures one by one, or the bundles that their kinds share, as the layout has it. The rows are walked
    /// under both layouts, so that a row that names a group the master data lacks fails the list either way.
    /// </summary>
    private string[] Merged(IEnumerable<string> oneByOne, params Kind[] kinds)
    {
        if (Layout is not (AssetBundleVersions.Version1 or AssetBundleVersions.Version2))
            return [];
        string[] pictures = [.. oneByOne];
        return Layout == AssetBundleVersions.Version1 ? pictures : Names(ImageManager.SharedKey, kinds);
    }

    private IEnumerable<T> Running<T>(List<T> rows) where T : ScheduledRow => rows.Where(row => row.IsAvailableAt(now));

    private IEnumerable<string> CharacterPictures(MasterCharacter character)
    {
        int[] rarities = master.unit.First(unit => unit.id == character.unit_id).collabo ? [3, 4] : [1, 3, 4];
        return rarities.Select(rarity => Name(Kind.CharacterName, $"{rarity}_{character.id}"))
            .Prepend(Name(Kind.CHARACTER_ICON, character.id));
    }

    private IEnumerable<string> VoteItemPictures(MasterVoteInfo vote) =>
        master.voteItem.Where(item => item.vote_id == vote.id).Select(item => Name(Kind.VoteItem, item.img_name));

    private IEnumerable<string> LimitedLoginBonuses(bool running)
    {
        var days = master.loginBonusLimitedDays.Where(row => row.IsAvailableAt(now) == running);
        var single = master.loginBonusLimited.Where(row => row.IsAvailableAt(now) == running);
        return days.Select(row => row.bg_file_name).Concat(single.Select(row => row.bg_file_name))
            .Select(background => Name(Kind.LoginBonus, background));
    }
}
