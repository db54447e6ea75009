using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>A one-colour pictogram of a solid part and a line part, drawn around the origin.</summary>
public sealed class Icon
{
    /// <summary>The side of the square that every icon fits.</summary>
    public const float Size = 34;

    private readonly Shape? solid;
    private readonly Shape? line;
    private readonly float lineWidth;

    public Icon(Shape? solid, Shape? line = null, float lineWidth = 3)
    {
        (this.solid, this.line, this.lineWidth) = (solid, line, lineWidth);
        Sprite = Art.Centred(Size, painter => Paint(painter, 0, 0, 1, Color.White));
    }

    public Sprite Sprite { get; }

    public static implicit operator Sprite(Icon icon) => icon.Sprite;

    public void Paint(Painter painter, float x, float y, float scale, Color color)
    {
        using var place = painter.At(x, y, scale);
        // The outline in the same colour rounds the corners.
        if (solid is not null)
            painter.Draw(solid, color, color);
        if (line is not null)
            painter.Stroke(line, color, lineWidth);
    }
}
