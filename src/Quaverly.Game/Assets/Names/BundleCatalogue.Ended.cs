/*
 * Lists cached pictures whose rows are no longer available, for the clearing methods of
 * AssetBundleList. Most lists take the names of the ended rows and remove those that the matching
 * download list still needs.
 */
using static Mirulo.AssetBundles.AssetBundleConfig;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

// What may leave the cache. A picture that a running row shares with an ended one stays.
public sealed partial class BundleCatalogue
{
    public string[] ClearShopItems() => Unmerged(Unless(ShopItems(), Ended(master.shopItemPack).Select(PictureOf)));

    public string[] ClearBanners() => Unmerged(Unless(Banners(), Ended(master.banner).Select(PictureOf)));

    public string[] ClearShopExchange() =>
        Unmerged(Unless(ShopExchange(), Ended(master.campaignExchangeInfo).Select(PictureOf)));

    /// <summary>
    /// The background is named by the vote's own id, so only the item pictures are checked against
    /// the running votes.
    /// </summary>
    public string[] ClearVote() => Unmerged(Ended(master.voteInfo).SelectMany(vote =>
        Unless(Vote(), VoteItemPictures(vote)).Prepend(Name(Kind.VoteBg, vote.id))));

    public string[] ClearGacha() => [.. Unless(Gacha(), Ended(master.gacha).Select(PictureOf))];

    public string[] ClearCacheLoginBonus() => [.. LimitedLoginBonuses(running: false).Except(LoginBonus())];

    /// <summary>
    /// No check against running events is made, as these names are built from the event's own id.
    /// </summary>
    public string[] ClearCacheEvent01() => PointEventPictures(Ended(master.eventInfo));

    public string[] ClearCacheEvent02() => ScoreEventPictures(Ended(master.eventInfo));

    private static IEnumerable<string> Unless(string[] needed, IEnumerable<string> names) =>
        names.Where(name => !needed.Contains(name));

    /// <summary>
    /// Under other layouts these pictures are not bundles of their own, so there is nothing to
    /// clear one by one.
    /// </summary>
    private string[] Unmerged(IEnumerable<string> names) => Layout == AssetBundleVersions.Version1 ? [.. names] : [];

    /// <summary>
    /// The exact complement of Running, judged by the same time.
    /// </summary>
    private IEnumerable<T> Ended<T>(List<T> rows) where T : ScheduledRow => rows.Where(row => !row.IsAvailableAt(now));
}
