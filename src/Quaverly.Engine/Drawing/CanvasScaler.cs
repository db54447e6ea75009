namespace Quaverly.Engine.Drawing;

public enum ScaleMode
{
    /// <summary>The canvas is at least the reference size both ways.</summary>
    Expand,

    /// <summary>The canvas is at most the reference size both ways.</summary>
    Shrink,

    MatchWidthOrHeight,

    /// <summary>A unit is a pixel.</summary>
    ConstantPixelSize,
}

/// <summary>How a canvas's units relate to the display's pixels.</summary>
public sealed record CanvasScaler(Vector2 ReferenceSize, ScaleMode Mode = ScaleMode.Expand, float Match = 0)
{
    public static CanvasScaler Standard { get; } = new(new Vector2(960, 640));

    public float PixelsPerUnit(Vector2 pixels)
    {
        var ratio = pixels / ReferenceSize;
        return Mode switch
        {
            ScaleMode.Expand => Math.Min(ratio.X, ratio.Y),
            ScaleMode.Shrink => Math.Max(ratio.X, ratio.Y),
            ScaleMode.MatchWidthOrHeight => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
            _ => 1,
        };
    }
}
