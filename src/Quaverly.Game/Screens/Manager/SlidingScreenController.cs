using static Quaverly.Game.Screens.Animation.QuorinScreenAnimation.Type;

namespace Quaverly.Game.Screens.Manager;

/// <summary>A full screen that slides and fades: to the left going forward, to the right going back.</summary>
public abstract class SlidingScreenController : ScreenController
{
    /// <summary>Whether it also leaves to the right when it gives way to the home screen, as the tabs' tops do.</summary>
    protected virtual bool IsBesideHome => false;

    public override void ShowAnimation(TransitionInfo info) => Slide(info.isBack ? ShowToRight : ShowToLeft, info);

    public override void HideAnimation(TransitionInfo info) =>
        Slide(info.isBack || (IsBesideHome && info.screenName == ScreenName.Home) ? HideToRight : HideToLeft, info);
}
