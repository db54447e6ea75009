namespace Quaverly.Engine.Drawing;

/// <summary>The part of the window that the game fills. Screen points are its pixels, from the bottom left.</summary>
public static class Display
{
    private static readonly PerRun<ReactiveProperty<Vector2>> Pixels = new(() => new(new Vector2(1280, 720)));

    /// <summary>Set by the host.</summary>
    public static Vector2 Size
    {
        get => Pixels.Value.Value;
        set => Pixels.Value.Value = value;
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static IObservable<Vector2> Resized => Pixels.Value.Changes;
}
