namespace Quaverly.Game.Screens.Manager;

/// <summary>The canvas orders of what is drawn over the full screens, back to front.</summary>
public static class SortingOrders
{
    public const int BackButton = ScreenManager.HighestManagedOrder + 1;
    public const int StatusHeader = 10_100;
    public const int TabBar = 10_200;

    /// <summary>For a screen that hides the bars above and yet lies under the pop-ups.</summary>
    public const int OverBars = 10_500;

    /// <summary>The shared card list, which lies over whichever screen has called it up.</summary>
    public const int CardList = 10_600;

    public const int CardListInEditor = 13_500;

    /// <summary>The lowest pop-up. One that opens over others is lifted above them, short of a production.</summary>
    public const int Popup = 14_000;

    /// <summary>Leaves room for a pop-up's own sorting layers, and for the dimmer.</summary>
    public const int PopupStep = 100;

    public const int Production = 20_000;
    public const int Tutorial = 21_000;
    public const int Loading = 22_000;

    /// <summary>From here on the canvases have no camera, so that they are seen during a live too.</summary>
    public const int Wall = 29_000;

    public const int Dialog = 30_000;
    public const int Notice = 31_000;
}
