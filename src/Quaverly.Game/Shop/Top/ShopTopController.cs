using Quaverly.Game.LiveFlow.Stamina;
using Quaverly.Game.Shop.Purchase;

namespace Quaverly.Game.Shop.Top;

/// <summary>
/// The shop tab: the way to the jewel packs through the age question, the jewels held, the item packs, the exchange
/// while a counter is open, and a refill of AP for jewels.
/// </summary>
public sealed partial class ShopTopController : SlidingScreenController, IScreenInfo
{
    public const int ApRecoverPrice = 50;

    private IDisposable? storeReady;

    public ScreenGroup Group => ScreenGroup.Shop;

    public string Title => "ショップTOP";

    public Button _buttonPoint { get; set; } = null!;

    public Button _buttonExchange { get; set; } = null!;

    public Button ButtonApRecover { get; set; } = null!;

    public Label TextPoint { get; set; } = null!;

    public DialogApRecover DialogApRecover { get; set; } = null!;

    public DialogConfirmCoin DialogConfirmCoin { get; set; } = null!;

    public DialogAgeVerification DialogAgeVerification { get; set; } = null!;

    public DialogPurchaseLimit DialogPurchaseLimit { get; set; } = null!;

    protected override bool IsBesideHome => true;

    private static UserModel User => Player.Model;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(_buttonPoint, ShowPurchase);
        ClickEvent("Button ConfirmPoint", ShowDialogConfirmCoin);
        ClickEvent("Button ItemList", ShopItemList);
        ClickEventWithLockUnlockByStream(_buttonExchange, ToExchangeTop);
        ClickEventWithLockUnlockByStream(ButtonApRecover, ShowDialogApRecover);
        _buttonPoint.Interactable = false;
        _buttonExchange.Node.SetActive(false);
        return ReportWhenLoggedIn(callback, () =>
        {
            User.point.Subscribe(this, point => TextPoint.Text = $"{point:#,0}");
            Prepare();
        });
    }

    public void ShowDialogConfirmCoin()
    {
        (DialogConfirmCoin.pointFree, DialogConfirmCoin.pointPurchased) = (User.point_free, User.point_purchased);
        DialogConfirmCoin.parent = Node;
        Dialog.Show("所持ジュエル確認", null, DialogConfirmCoin, null, "閉じる").Forget();
    }

    public void ShopItemList() => ShowByScreenName(ScreenName.ShopItemList);

    public IObservable<Unit> ToExchangeTop() => ChangeScreen(ScreenName.ShopExchangeTop);

    /// <summary>Completes when the offer is over: at once when AP is full or the jewels too few.</summary>
    public IObservable<Unit> ShowDialogApRecover()
    {
        if (User.stamina.Value >= User.stamina_max.Value)
        {
            Toast.Show("APがすでにいっぱいです。");
            return Frames.Done;
        }

        if (User.point.Value < ApRecoverPrice)
        {
            Toast.Show("ジュエルが不足しています。 回復にはジュエル50個必要です。");
            return Frames.Done;
        }

        return ApRecover().SelectMany(isOk => isOk
            ? User.ApiManager.ApHealing().Do(_ =>
            {
                if (User.ApiManager.IsOk)
                    Toast.Show("APを回復しました。");
            }).AsUnit()
            : Frames.Done);
    }

    /// <summary>Enables the jewel button once the store is ready, and shows the exchange while a counter is open.</summary>
    private void Prepare()
    {
        storeReady?.Dispose();
        storeReady = InAppStore.Current.WhenReady().Subscribe(
            this, _ => _buttonPoint.Interactable = true, error => Log.Warning($"ストア初期化失敗: {error.Message}"));
        InAppStore.Current.Initialize();
        _buttonExchange.Node.SetActive(QuorinMasterData.Tables.campaignExchangeInfo.Exists(row => row.IsAvailable));
    }

    /// <summary>True for OK.</summary>
    public IObservable<bool> ApRecover()
    {
        DialogApRecover.parent = Node;
        return Dialog.Show("AP回復", null, DialogApRecover, "OK", "キャンセル").Take(1);
    }

    /// <summary>The screen stays loaded between visits, so each show asks the store and the counters again.</summary>
    protected override void OnShowStart(TransitionInfo info)
    {
        if (storeReady is null)
            Prepare();
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        storeReady?.Dispose();
        storeReady = null;
    }
}
