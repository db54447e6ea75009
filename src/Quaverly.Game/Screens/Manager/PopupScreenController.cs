namespace Quaverly.Game.Screens.Manager;

/// <summary>A screen that pops up with the states "ScaleDown" and "ScaleUp".</summary>
public abstract class PopupScreenController : ScreenController
{
    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation("ScaleDown", info);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation("ScaleUp", info);

    /// <summary>For a pop-up's static Hide: closes it if it is open, and answers whether it was.</summary>
    protected static bool HideIfOpen<T>(Action<T>? close = null) where T : ScreenController
    {
        if (Manager.GetScreen<T>() is not { Screen.IsActive: true } popup)
            return false;

        if (close is null)
            popup.HideByScreenName(popup.Name);
        else
            close(popup);
        return true;
    }
}
