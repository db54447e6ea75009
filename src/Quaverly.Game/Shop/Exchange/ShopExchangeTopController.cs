/*
 * Fetches the exchange counters, shows their banners and opens the one that is tapped.
 * OnInitialize stores the reply in kept, and both OnShowStart and OnClick work from it, so the
 * fetch has to come first. OnClick writes the campaign and its offers into the list screen's
 * shared Data before changing screen, because the list reads them from there.
 */
namespace Quaverly.Game.Shop.Exchange;

/// <summary>The exchange counters that are open, one banner each; a banner leads to the counter's offers.</summary>
public sealed class ShopExchangeTopController
    : SlidingScreenController, IScreenInfo, ShopExchangeBannerList.IShopExchangeBannerList
{
    private ResponseShopExchangeList kept = new();

    public ScreenGroup Group => ScreenGroup.Shop;

    public string Title => "アイテム交換";

    public Node BannerContainer { get; set; } = null!;

    public Node EmptyNotice { get; set; } = null!;

    private static ShopExchangeItemListController.Data ItemList => ScreenManager.Data<ShopExchangeItemListController.Data>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        BannerContainer.DestroyChildren();
        var call = new ShopModel().ApiManager;
        return ReportWhenDone(
            GameData.InitializeData()
                .SelectMany(_ => call.ShopExchangeList())
                .Do(reply =>
                {
                    // A failed call keeps the earlier reply, or the empty one that the field
                    // starts with.
                    if (call.IsOk)
                        kept = reply;
                    Log.Info($"User : {Player.Model.name}");
                }),
            callback);
    }

    public IObservable<Unit> OnClick(MasterCampaignExchangeInfo campaign)
    {
        // A campaign that the kept reply lacks has no offers to hand over, so the tap completes
        // without changing screen.
        var counter = kept.campaign_list.Find(row => row.campaign_id == campaign.id);
        if (counter is null)
            return Frames.Done;

        (ItemList.master, ItemList.response) = (campaign, counter);
        return ChangeScreen(ScreenName.ShopExchangeItemList);
    }

    /// <summary>One banner a frame, in the counters' order.</summary>
    protected override void OnShowStart(TransitionInfo info)
    {
        BannerContainer.DestroyChildren();
        foreach (var unknown in kept.campaign_list.Where(counter => counter.masterInfo is null))
            Log.Warning($"マスターに無い交換キャンペーン {unknown.campaign_id} を読み飛ばしました");
        var counters = kept.campaign_list
            .Where(counter => counter.masterInfo is not null)
            .OrderBy(counter => counter.masterInfo!.order)
            .ToList();
        // Counts only counters with master data: a reply of two unknown campaigns still shows the
        // notice.
        EmptyNotice.SetActive(counters.Count == 0);
        // Pairing each counter with a frame spreads the building of banners over time.
        counters.ToObservable().Zip(Frames.EveryFrame(), (counter, _) => counter).Subscribe(this, counter =>
        {
            var banner = ShopExchangeBannerList.Build();
            BannerContainer.With(banner);
            banner.Render(counter.masterInfo!, this);
        });
    }
}
