/*
 * Gives the payment services notice its title and text. Its rule that paid-only packs take only
 * paid jewels matches ShopModel.CanBuy and ResponseShopBuy.
 */
namespace Quaverly.Game.Shop.Notices;

public sealed class Raw02Scene : ScreenScene<Raw02Controller>
{
    protected override SceneObject Build(Raw02Controller screen) => NoticePageScene.Build(
        "資金決済法に基づく表示",
        """
        前払式支払手段の名称：ジュエル（有償ジュエル）
        発行者：Quaverly 運営事務局
        支払可能金額等：上限はありません。
        有効期間：有効期間はありません。
        使用できる場所：本アプリ内の有料サービス

        有償ジュエルは、本アプリのサービス終了時など法令に定める場合を除き、払い戻しはできません。
        無償ジュエルは前払式支払手段には該当しません。
        ジュエルの利用にあたっては、無償ジュエルが先に消費されます。ただし、有償ジュエル限定の商品では有償ジュエルのみが消費されます。
        """);
}
