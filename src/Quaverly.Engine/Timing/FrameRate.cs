namespace Quaverly.Engine.Timing;

/// <summary>The rate that the host holds the frame loop to. The window's refresh is always waited for as well.</summary>
public static class FrameRate
{
    /// <summary>Frames a second that a run starts with.</summary>
    public const int Default = 60;

    private static readonly PerRun<int> Wanted = new(() => Default);

    /// <summary>Frames a second, at least 1. The host reads it before each frame; a display may be slower.</summary>
    public static int Target
    {
        get => Wanted.Value;
        set => Wanted.Value = Math.Max(1, value);
    }
}
