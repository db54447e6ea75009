using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The layers of a button: a glossy face that sinks onto its lip when pressed.</summary>
public static class ButtonArt
{
    /// <summary>How far the lip shows below the face.</summary>
    public const float Depth = 3.6f;

    private const float SmallRadius = 6;

    private static readonly Color Underside = Color.Hex(0x3A1070);
    private static readonly Shape Gloss = "M0,0H1V.25Q.5,.58 0,.42Z";

    public static Color LipColor(Color tone) => tone == Color.White ? Color.Hex(0xC4B6E8) : tone.Mix(Underside, 0.4f);

    public static Sprite Face(Color tone) => Art.Shared(tone, () => Art.Fitted(1, (painter, width, height) =>
    {
        var face = Outline(width, height);
        var foot = tone == Color.White ? Color.Hex(0xF1EBFC) : tone;
        painter.Draw(face, Brush.Vertical(tone.Lighten(0.28f), tone, foot), LipColor(tone), 1.3f);
        using (painter.Clip(face))
            painter.Fill(Gloss.Transform(Matrix3x2.CreateScale(width, height)), Color.White, 0.16f);
        painter.Stroke(Outline(width, height, inset: 2.2f), Color.White, 1.1f, 0.5f);
    }));

    public static Sprite PressedFace(Color tone) => Art.Shared(tone, () => Art.Fitted(1, (painter, width, height) =>
        painter.Draw(Outline(width, height), tone.Mix(Underside, 0.18f), LipColor(tone), 1.3f)));

    /// <summary>The face's shape in white, to be tinted: the lip, or a disabled face.</summary>
    public static Sprite Flat { get; } = Art.Fitted(1, (painter, width, height) =>
        painter.Draw(Outline(width, height), Color.White, Color.White, 1.3f));

    /// <summary>A white face with a coloured edge: a choice that is not the chosen one.</summary>
    public static Sprite Hollow(Color tone) => Art.Shared(tone, () => Art.Fitted(1, (painter, width, height) =>
        painter.Draw(Outline(width, height), Color.White, tone, 1.8f)));

    private static Shape Outline(float width, float height, float inset = 0)
    {
        var large = Math.Min(21, Math.Min(width, height) * (width > height * 1.4f ? 0.46f : 0.36f));
        return Motifs.Leaf(inset, inset, width - 2 * inset, height - 2 * inset, large - inset, SmallRadius - inset);
    }
}
