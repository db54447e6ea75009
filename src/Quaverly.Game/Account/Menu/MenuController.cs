/*
 * Binds the main menu's buttons to the screens they open. The buttons are found by the names that
 * MenuScene gives them, so a name changed there must change here too. ShowSettings goes through
 * ShowScreenBy after it has set the tab to open, while the title button leaves by TitleController.
 */
namespace Quaverly.Game.Account;

/// <summary>The main menu. Each entry closes it, and opens a pop-up in its place.</summary>
public sealed class MenuController : PopupScreenController
{
    private const double TitleDelay = 1000;

    public Button ButtonClose { get; set; } = null!;

    public static bool Hide() => HideIfOpen<MenuController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEvent("Button Profile", () => ShowScreenBy(ScreenName.ProfileModify));
        ClickEvent("Button Item", () => ShowScreenBy(ScreenName.ItemList));
        ClickEvent("Button Settings", ShowSettings);
        ClickEvent("Button Help", () => ShowScreenBy(ScreenName.Help));
        ClickEvent("Button Support", () => ShowScreenBy(ScreenName.Support));
        ClickEvent("Button Consent", () => ShowScreenBy(ScreenName.Consent));
        ClickEvent("Button ModelChangeOutput", () => ShowScreenBy(ScreenName.ModelChangeOutput));
        ClickEvent("Button Title", TitleController.ReturnToTitle, TitleDelay);
        callback(true);
        yield break;
    }

    /// <summary>
    /// Closes the menu before it asks for the next pop-up, so that the new one takes the menu's
    /// place and does not lie over it.
    /// </summary>
    public void ShowScreenBy(ScreenName screen)
    {
        Close();
        ShowByScreenName(screen);
    }

    private void ShowSettings()
    {
        // Written before the screen is asked for, so that the settings open at tab 0, the common
        // one.
        ScreenManager.Data<GameSettingsController.Data>().startContentIndex = GameSettingsController.Data.CommonTab;
        ShowScreenBy(ScreenName.GameSettings);
    }
}
