namespace Quaverly.Game.Screens.Shared;

/// <summary>A pop-up that only shows something of the game's data, and is left by its "Button Close".</summary>
public abstract class ClosablePopupController : PopupScreenController
{
    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent("Button Close", Close);
        return ReportWhenLoggedIn(callback);
    }
}
