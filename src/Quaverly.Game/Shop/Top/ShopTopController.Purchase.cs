/*
 * Runs the way from the shop tab to the jewel packs. The answer to the age dialog sets
 * limitedPrice in the purchase screen's data, then leads straight to the packs when there is no
 * limit, or first through the limit dialog. Both ways go through AfterDialog, which lets the open
 * dialog close before the next screen or dialog appears.
 */
using Quaverly.Game.Shop.Purchase;

namespace Quaverly.Game.Shop.Top;

/// <summary>The age question and the month's limit, which lead to the jewel packs.</summary>
public sealed partial class ShopTopController
{
    private const double DialogClosingSeconds = 0.4;

    private static ShopPurchaseController.Data Purchase => ScreenManager.Data<ShopPurchaseController.Data>();

    public void ShowPurchase()
    {
        DialogAgeVerification.parent = Node;
        DialogAgeVerification.OnClickObservable().Subscribe(this, answer =>
        {
            if (answer == ShopPurchaseController.Data.NoLimitAnswer)
            {
                Purchase.limitedPrice = ShopPurchaseController.Data.NoLimit;
                AfterDialog(() => ShowByScreenName(ScreenName.ShopPurchase));
                return;
            }

            Purchase.limitedPrice = ShopPurchaseController.Data.LimitOf(answer);
            ShowPurchaseLimit(answer);
        });
        Dialog.Show("年齢制限", null, DialogAgeVerification, null, "閉じる").Forget();
    }

    public void ShowPurchaseLimit(int answer)
    {
        // The amounts below are fixed texts, not read from limitedPrice, so a change to LimitOf
        // has to be repeated here.
        DialogPurchaseLimit.crntPrice = $"￥{Player.Model.purchase_price_month.Value:#,0}";
        DialogPurchaseLimit.limitPrice = answer switch
        {
            0 => "￥5,000",
            1 => "￥20,000",
            _ => "無制限",
        };
        DialogPurchaseLimit.parent = Node;
        AfterDialog(() => Dialog.Show("購入制限", null, DialogPurchaseLimit, "OK", "キャンセル").Subscribe(this, isOk =>
        {
            // Cancel goes nowhere; limitedPrice keeps its value until the next answer overwrites
            // it.
            if (isOk)
                ShowByScreenName(ScreenName.ShopPurchase);
        }));
    }

    /// <summary>Closes the dialog, and runs the next step once it has gone, with the back key off meanwhile.</summary>
    private void AfterDialog(Action next)
    {
        Dialog.Close();
        ScreenHistory.DisableBackButton();
        Frames.Timer(DialogClosingSeconds).Subscribe(this, _ =>
        {
            // The back key returns before the step runs, so the next screen or dialog starts with
            // it enabled.
            ScreenHistory.EnableBackButton();
            next();
        });
    }
}
