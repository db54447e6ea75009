namespace Quaverly.Game.Screens.Manager;

/// <summary>A screen that pops up with the states "ScaleDown" and "ScaleUp".</summary>
public abstract class PopupScreenController : ScreenController
{
    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation("ScaleDown", info);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation("ScaleUp", info);

    /// <summary>Takes the pop-up away.</summary>
    public virtual void Close() => HideByScreenName(Name);

    /// <summary>
    /// For a pop-up's static Hide: closes it if it is open, and answers whether it was.
    /// </summary>
    /// <param name="inScene">Counts it as open only while its content is seen, not merely switched on.</param>
    protected static bool HideIfOpen<T>(Action<T>? close = null, bool inScene = false) where T : ScreenController
    {
        if (Manager.GetScreen<T>() is not { } popup || !IsOpen(popup, inScene))
            return false;

        if (close is null)
            popup.HideByScreenName(popup.Name);
        else
            close(popup);
        return true;
    }

    /// <summary>
    /// Whether the screen that asked for this pop-up has begun to leave, or has left, since. A pop-up that has to be
    /// loaded arrives frames after it is asked for, and the screen's hide, which closes the pop-ups that work on its
    /// state, finds none to close while it is still on its way.
    /// </summary>
    protected static bool HasLeft(ScreenController? opener) =>
        opener is not null && (Manager.CrntScreenName != opener.Name || Manager.IsDuringTransition(opener.Name));

    internal static bool IsOpen(ScreenController popup, bool inScene) =>
        inScene ? popup.Screen.IsActiveInHierarchy : popup.Screen.IsActive;
}
