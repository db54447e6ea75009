/*
 * Lays out the support popup: three menu rows with a button each, above a note on what the mails
 * contain. Build stores the three buttons and the close button on the controller while it
 * assembles the rows.
 */
namespace Quaverly.Game.Account;

public sealed class SupportScene : ScreenScene<SupportController>
{
    protected override SceneObject Build(SupportController screen)
    {
        screen.ButtonHelp = Kit.PrimaryButton("Button Help", "ヘルプを見る");
        // This button and the next share one label; the object name and the row's title tell them
        // apart.
        screen.ButtonMailer1 = Kit.Button("Button Mailer1", "メールを書く");
        screen.ButtonMailer2 = Kit.Button("Button Mailer2", "メールを書く");
        var body = Kit.Column(
            Row(Icons.Help, Palette.Violet, "ヘルプ", "お困りのときは、まずこちらをご覧ください", screen.ButtonHelp),
            Row(Icons.Mail, Palette.Aqua, "お問い合わせ・不具合報告", "ヘルプで解決しないときはお知らせください", screen.ButtonMailer1),
            Row(Icons.Chat, Palette.Orange, "ご意見・ご要望", "ゲームへのご感想をお聞かせください", screen.ButtonMailer2),
            Kit.Text("メールには、プレイヤーIDと端末の情報が記入されます", TypeScale.Caption.Sized(14)));
        return Kit.Popup("サポート", body, close: screen.ButtonClose = Kit.CloseButton());
    }

    private static StackLayout Row(Icon icon, Color tone, string title, string detail, Button button) =>
        Kit.MenuRow(icon, tone, title, detail, button).Sized(680, 96);
}
