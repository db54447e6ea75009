namespace Quaverly.Game.Shop.Store;

/// <summary>
/// The stand-in store's side of the device: its own sheet that asks before a purchase, and the handling of a
/// purchase that the store reports, which brings the player's jewels and the month's spending up to date.
/// </summary>
public static class StoreSheet
{
    private const string Notice = "これはテスト用のストアです。\n実際の料金は発生しません。";

    private static readonly PerRun<bool> Covering = new();

    private static InAppStore Store => InAppStore.Current;

    /// <param name="backend">The base address of the store's backend.</param>
    public static void Attach(string backend)
    {
        Store.Backend = backend is "" ? null : new Uri(backend);
        Store.Confirm = Ask;
        Store.PurchaseSucceeded.Subscribe(Apply);
        Store.PurchaseFailed.Subscribe(Tell);
    }

    /// <summary>
    /// The store's question, in its own words. Once the player buys, the sheet covers the game until the store has
    /// answered, as a device's store does: a jewel spent meanwhile would race the purchase's new totals. For the same
    /// reason the store buys only once the game's calls have ended, whose replies carry the totals from before the
    /// purchase: a question of the game's that shared the store's open dialog is answered with it.
    /// </summary>
    public static IObservable<bool> Ask(StoreProduct product) => Dialog.Show(
        "ストア",
        $"{product.Title}\n{product.PriceText}で購入しますか？\n\n{Notice}",
        "購入",
        "キャンセル").SelectMany(isBuying =>
        {
            if (!isBuying)
                return Observable.Return(false);

            Cover();
            return Frames.EveryFrame().FirstAsync(_ => AbstractApiManager.CallsUnderWay == 0).Select(_ => true);
        });

    public static void Tell(string reason)
    {
        Uncover();
        Log.Warning($"購入失敗: {reason}");
        Toast.Show(reason);
    }

    public static void Apply(StoreReceipt receipt)
    {
        Uncover();
        Log.Info($"購入完了: {receipt.Product.Identifier}");
        Player.Model.UpdatePoint(receipt.PointPurchased, receipt.PointFree);
        Player.Model.purchase_price_month.Value = receipt.PurchasePriceMonth;
    }

    private static void Cover()
    {
        Covering.Value = true;
        ProtectiveWall2.Show();
        ScreenHistory.DisableBackButton();
        NotificationConnect.Show("Connecting...");
    }

    private static void Uncover()
    {
        if (!Covering.Value)
            return;
        Covering.Value = false;
        ProtectiveWall2.Hide();
        ScreenHistory.EnableBackButton();
        NotificationConnect.Hide();
    }
}
