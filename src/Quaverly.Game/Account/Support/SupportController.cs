/*
 * Binds the support popup's four buttons. Help opens a further screen, while the mail buttons pass
 * the player's id and the version code to Mailer, which drafts the text.
 */
namespace Quaverly.Game.Account;

/// <summary>Offers the help pages and two kinds of mail. It logs in first, as a mail carries the player's id.</summary>
public sealed class SupportController : PopupScreenController
{
    public Button ButtonHelp { get; set; } = null!;

    public Button ButtonMailer1 { get; set; } = null!;

    public Button ButtonMailer2 { get; set; } = null!;

    public Button ButtonClose { get; set; } = null!;

    private static string Version => $"{AndroidVersion.GetVersionCode()}";

    public static bool Hide() => HideIfOpen<SupportController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonHelp, ShowHelp);
        ClickEvent(ButtonMailer1, OpenMailer1);
        ClickEvent(ButtonMailer2, OpenMailer2);
        ClickEvent(ButtonClose, Close);
        // The callback waits for the game data, because both mail handlers read Player.Model
        // without checking that it is there.
        return ReportWhenDone(GameData.InitializeData(), callback);
    }

    public void ShowHelp() => ShowByScreenName(ScreenName.Help);

    public void OpenMailer1() => Mailer.Open1(Player.Model.id, Version);

    public void OpenMailer2() => Mailer.Open2(Player.Model.id, Version);
}
