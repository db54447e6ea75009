namespace Quaverly.Game.Screens.Manager;

/// <summary>How the manager shows and hides a screen. Each operation starts one of the controller's animation drivers.</summary>
public interface IScreenManagerAnimation
{
    void ShowAnimation(TransitionInfo info);

    void HideAnimation(TransitionInfo info);
}
