namespace Quaverly.Engine.Inspection;

/// <summary>Where the developers' overlays are drawn.</summary>
public static class OverlayOrder
{
    /// <summary>Above any canvas of the game.</summary>
    public const int Top = short.MaxValue;
}
