namespace Quaverly.Engine.Drawing;

/// <summary>A component that draws something. It is seen only below a <see cref="Canvas"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds its light to what lies behind it instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Keeps touches on its rectangle from what lies behind. Controls catch their touches by themselves.</summary>
    public bool CatchesTouches { get; set; }

    /// <summary>
    /// Rasterises now what it may draw later, on a canvas with that many pixels to a unit. It need not be live.
    /// </summary>
    public virtual void Rasterize(float density) { }

    /// <summary>Gives a copy of this graphic its colour and its way of drawing and of catching touches.</summary>
    protected T WithLookOf<T>(T copy) where T : Graphic
    {
        (copy.Color, copy.Additive, copy.CatchesTouches) = (Color, Additive, CatchesTouches);
        return copy;
    }

    /// <summary>Draws in the node's own space. The graphic applies its <see cref="Color"/> itself.</summary>
    protected internal abstract void Draw(Surface surface);
}
