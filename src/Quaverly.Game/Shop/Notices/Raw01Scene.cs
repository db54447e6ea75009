/*
 * Gives the commercial transactions notice its title and fixed text; NoticePageScene.Build lays
 * out the page, and the close button works through the handler that NoticePageController binds.
 */
namespace Quaverly.Game.Shop.Notices;

public sealed class Raw01Scene : ScreenScene<Raw01Controller>
{
    protected override SceneObject Build(Raw01Controller screen) => NoticePageScene.Build(
        "特定商取引法に基づく表記",
        """
        販売事業者：Quaverly 運営事務局
        所在地：請求があった場合には遅滞なく開示いたします。
        お問い合わせ：ゲーム内のお問い合わせフォームよりご連絡ください。

        販売価格：各商品の購入画面に表示された価格（税込）
        代金の支払時期：商品購入時にお支払いが確定します。
        支払方法：各ストアが定める方法
        商品の引渡時期：お支払いの完了後、直ちにご利用いただけます。

        返品・キャンセル：商品の性質上、購入後の返品・キャンセルはお受けできません。
        動作環境：アプリの配信ページに記載の環境をご確認ください。
        """);
}
