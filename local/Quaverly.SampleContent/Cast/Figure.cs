using Quaverly.Engine.Painting;

namespace Quaverly.SampleContent.Cast;

/// <summary>
/// An idol as one picture shows her. The origin is the centre of her head and y points down: crown −124, eyes 33,
/// chin 94, waist 165, hem 256, soles 330.
/// </summary>
public sealed record Figure(Idol Idol, Outfit Outfit, Pose Pose, Expression Expression)
{
    public const float Soles = 330;

    /// <summary>Holds every hairstyle, hat, wing and pose.</summary>
    public static readonly Rect Bounds = new(-220, -210, 440, 550);

    /// <summary>Holds everything that an expression changes.</summary>
    private static readonly Shape Features =
        "M-90,-40H90C92,10 90,42 74,61C56,81 22,91 0,92C-22,91 -56,81 -74,61C-90,42 -92,10 -90,-40Z";

    /// <summary>In her own stage dress and the pose that she is known by.</summary>
    public static Figure OnStage(Idol idol, Expression expression = Expression.Cheer) =>
        new(idol, Wardrobe.Stage(idol), Pose.Numbered(idol.Id - 1), expression);

    public void Paint(Painter painter)
    {
        var hair = new HairPainter(painter, Idol.Looks);
        var body = new BodyPainter(painter, Outfit, Idol.Looks.Skin);
        var ornament = Outfit.Headwear ?? Idol.Looks.Ornament;
        var ornaments =
            new OrnamentPainter(painter, Outfit.Headwear is null ? Idol.Color : Outfit.Main, Idol.Looks.Hair);

        using (TiltHead(painter))
        {
            hair.PaintBack();
            ornaments.PaintBehindHead(ornament);
        }

        body.Paint(Pose.Legs);
        using (TiltHead(painter))
        {
            var face = new FacePainter(painter, Idol.Looks, Expression);
            face.Paint(hair.Shadows);
            hair.PaintFront();
            face.PaintOverHair(hair.Line);
            ornaments.Paint(ornament);
        }

        body.PaintArms(Pose);
    }

    /// <summary>Paints the head's centre at a point.</summary>
    public void Paint(Painter painter, float x, float y, float scale, float degrees = 0)
    {
        using (painter.At(x, y, scale, degrees))
            Paint(painter);
    }

    /// <summary>Paints the face alone, to be laid over the same figure with another expression.</summary>
    public void PaintFace(Painter painter)
    {
        var tilt = Matrix3x2.CreateRotation(float.DegreesToRadians(Pose.HeadTilt), Neck);
        using var clip = painter.Clip(Features.Transform(tilt));

        // Clipped as one layer, or the hair behind her would show along the soft edge.
        using (painter.Layer(1))
            Paint(painter);
    }

    private static Vector2 Neck => new(0, 90);

    private Painter.Scope TiltHead(Painter painter)
    {
        var scope = painter.At(Neck.X, Neck.Y, degrees: Pose.HeadTilt);
        painter.Canvas.Translate(-Neck.X, -Neck.Y);
        return scope;
    }
}
