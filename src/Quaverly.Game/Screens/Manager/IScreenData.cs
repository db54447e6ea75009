namespace Quaverly.Game.Screens.Manager;

/// <summary>
/// A screen's parameters: a class named Data, nested in its controller. Whoever opens the screen first fills the one
/// record that <see cref="ScreenManager.Data{T}"/> keeps.
/// </summary>
public interface IScreenData
{
    /// <summary>Fills the record with sample values.</summary>
    void Default();
}
