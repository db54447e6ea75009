/*
 * Lays out the pane of bulk downloads as four rows, one for the card pictures and three for kinds
 * of story. Each story row has a button that deletes voices and one that downloads, while the
 * cards have only the download. The buttons are made with the instance, and the other half of the
 * class attaches their actions.
 */
namespace Quaverly.Game.Account;

public sealed partial class SettingDownload
{
    public Button ButtonDownloadCards { get; } = Download("Button Download Cards");

    public Button ButtonDownloadScenarioMain { get; } = Download("Button Download Main");

    public Button ButtonDownloadScenarioCard { get; } = Download("Button Download Card Story");

    public Button ButtonDownloadScenarioOriginal { get; } = Download("Button Download Origin");

    public Button ButtonRemoveScenarioMain { get; } = Removal("Button Remove Main");

    public Button ButtonRemoveScenarioCard { get; } = Removal("Button Remove Card Story");

    public Button ButtonRemoveScenarioOriginal { get; } = Removal("Button Remove Origin");

    public static SettingDownload Create()
    {
        // Describes what a story's download brings; the removal button beside it deletes the
        // voices alone.
        const string StoryData = "シナリオ・画像・ボイス";
        var pane = new SettingDownload();
        var rows = Kit.Column(
            Row(Icons.Cards, Palette.Pink, "カード画像", "すべてのカードのイラスト", pane.ButtonDownloadCards),
            Row(
                Icons.Story, Palette.Violet, "メインストーリー", StoryData,
                pane.ButtonRemoveScenarioMain, pane.ButtonDownloadScenarioMain),
            Row(
                Icons.Idol, Palette.Aqua, "キャラストーリー", StoryData,
                pane.ButtonRemoveScenarioCard, pane.ButtonDownloadScenarioCard),
            Row(
                Icons.Star, Palette.Orange, "Corvexa", StoryData,
                pane.ButtonRemoveScenarioOriginal, pane.ButtonDownloadScenarioOriginal));
        var note = Kit.Row(
            Kit.Icon(Icons.Info, 20, Palette.Mute),
            Kit.Text("まとめてダウンロードしておくと、あとで待たずに楽しめます", TypeScale.Caption.Sized(15)));
        return pane.With(rows.At(Anchor.Top), note.Spaced(6).At(Anchor.Bottom, 0, 8));
    }

    /// <summary>
    /// Four rows of 96 take 384 of the pane's height of 468, which leaves 84 for the gaps and the
    /// note at the bottom. The buttons appear in the order given, so a removal comes before its
    /// download.
    /// </summary>
    private static StackLayout Row(Icon icon, Color tone, string title, string detail, params Button[] buttons) =>
        Kit.MenuRow(icon, tone, title, detail, buttons).Sized(SettingsKit.PaneWidth, 96);

    private static Button Download(string name) => Kit.AccentButton(name, "ダウンロード", Icons.Download).Sized(196, 48);

    private static Button Removal(string name) => Kit.Button(name, "ボイス削除", Icons.Trash).Sized(168, 48);
}
