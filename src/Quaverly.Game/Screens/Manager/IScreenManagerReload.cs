namespace Quaverly.Game.Screens.Manager;

/// <summary>A long-lived object of the base scene that drops its state when the game goes back to its start.</summary>
public interface IScreenManagerReload
{
    void Reload();
}
