namespace Quaverly.Engine.Drawing;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>The whole rectangle, with the picture's overhang cut off.</summary>
    Cover,
}

/// <summary>Where a partly filled image grows from. The radial ones start at twelve o'clock.</summary>
public enum FillDirection
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite in its node's rectangle, sliced if the sprite has a border. Without one it shows nothing.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>A plain rectangle of one colour.</summary>
    public Image(Color color) : this(SolidSprite.Instance) => Color = color;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Other sprites that it may be given, which <see cref="Rasterize"/> makes ready too.</summary>
    public IReadOnlyList<Sprite> Alternatives { get; set; } = [];

    public ImageFit Fit { get; set; }

    /// <summary>
    /// Where a fitted picture sits in the rectangle, from (0, 0) at the bottom left to (1, 1) at the top right: the
    /// side that a cover keeps when it cuts, or that a contained picture leans to.
    /// </summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>How brightly the picture lights up, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>A plain image of the same picture, fill and flash; what a kind of image adds is not copied.</summary>
    public override Component CopyLook() => WithLookOf(new Image(Sprite)
    {
        Alternatives = Alternatives,
        Fit = Fit,
        Focus = Focus,
        FillAmount = FillAmount,
        FillDirection = FillDirection,
        Flash = Flash,
    });

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    public sealed override void Rasterize(float density)
    {
        if (Sprite is not null)
            Rasterize(Sprite, density);
        for (var i = 0; i < Alternatives.Count; i++)
            Rasterize(Alternatives[i], density);
    }

    protected virtual void Rasterize(Sprite shown, float density) =>
        Resolve(shown, shown.Border != default ? shown.Size : FrameOf(shown).Size, density);

    /// <summary>The pixels that stand for a sprite at a size.</summary>
    protected virtual Region Resolve(Sprite shown, Vector2 size, float density) => shown.Resolve(size, density);

    /// <summary>On a node that has no size yet, an image takes its sprite's.</summary>
    protected override void OnAttached()
    {
        if (Node.SizeDelta == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
            SetNativeSize();
    }

    protected internal override void Draw(Surface surface)
    {
        if (Sprite is not { } shown || FillAmount <= 0 || Node.Rect.IsEmpty)
            return;

        DrawSprite(surface, shown, Color);
        if (Flash <= 0)
            return;

        // Adding the picture to itself again and again drives all but its darkest lines to white.
        surface.Additive = true;
        for (var light = 3 * Math.Min(Flash, 1); light > 0; light--)
            DrawSprite(surface, shown, Color.White.WithAlpha(Math.Min(light, 1) * Color.A));
    }

    private void DrawSprite(Surface surface, Sprite shown, Color color)
    {
        var isSliced = shown.Border != default;
        var frame = FrameOf(shown);
        var paintedSize = isSliced ? shown.Size : frame.Size;
        var bleed = shown.BleedAt(paintedSize);
        var outer = new Rect(frame.Min - bleed, frame.Size + 2 * bleed);
        if (!surface.Shows(outer))
            return;

        var region = Resolve(shown, paintedSize, surface.Density);
        if (shown is VectorSprite)
            outer = Snapped(surface, outer, isSliced ? null : region.PixelSize / surface.Density);

        if (FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
            ImageMesh.Sector(surface, outer, region, color, FillAmount, FillDirection == FillDirection.Clockwise);
        else if (isSliced)
            ImageMesh.Sliced(surface, outer, Window(outer), region, color, shown);
        else
            ImageMesh.Cropped(surface, outer, Window(outer), region, color);
    }

    /// <summary>Lays art that was painted for this size exactly on the pixels, which keeps it sharp.</summary>
    private static Rect Snapped(Surface surface, Rect rect, Vector2? paintedSize)
    {
        var min = surface.Snap(rect.Min);
        var isExact = paintedSize is { } size && Vector2.Distance(size, rect.Size) * surface.Density < 1;
        return isExact ? new Rect(min, paintedSize!.Value) : Rect.Between(min, surface.Snap(rect.Max));
    }

    private Rect FrameOf(Sprite shown)
    {
        var rect = Node.Rect;
        if (Fit == ImageFit.Stretch)
            return rect;

        var ratio = rect.Size / shown.Size;
        var scale = Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
        var size = shown.Size * scale;
        return new Rect(rect.Min + (rect.Size - size) * Focus, size);
    }

    /// <summary>The part of the picture that the fit and a linear fill leave to be seen.</summary>
    private Rect Window(Rect outer)
    {
        var window = Fit == ImageFit.Cover ? Node.Rect : outer;
        if (FillAmount >= 1)
            return window;

        var (width, height) = (window.Width * FillAmount, window.Height * FillAmount);
        return FillDirection switch
        {
            FillDirection.FromLeft => window with { Width = width },
            FillDirection.FromRight => window with { X = window.XMax - width, Width = width },
            FillDirection.FromBottom => window with { Height = height },
            _ => window with { Y = window.YMax - height, Height = height },
        };
    }

    private sealed class SolidSprite() : Sprite(new Vector2(100))
    {
        public static readonly SolidSprite Instance = new();

        public override Region Resolve(Vector2 shownSize, float density) => Atlas.Current.White;
    }
}
