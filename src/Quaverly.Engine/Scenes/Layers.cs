namespace Quaverly.Engine.Scenes;

/// <summary>The numbers for <see cref="Node.Layer"/>.</summary>
public static class Layers
{
    private static readonly string[] Names = ["Default", "UI", "Stage", "Effect"];

    /// <summary>The number of a named layer, or −1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);
}
