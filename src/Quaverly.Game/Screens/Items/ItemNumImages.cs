using Quaverly.Engine.Painting;

namespace Quaverly.Game.Screens.Items;

public enum KIND_FIXING
{
    VERTICAL,
    HORIZONTAL,
}

/// <summary>A count as a row of pictures: a mark, then the digits.</summary>
public sealed class ItemNumImages : Component
{
    private static readonly Sprite[] StandardNumbers = [.. "0123456789×".Select(Glyph)];

    /// <summary>The digits 0 to 9, and last the mark.</summary>
    public IReadOnlyList<Sprite> Numbers { get; init; } = StandardNumbers;

    public required Template<Image> Template { get; init; }

    /// <summary>A row that is as wide as its count.</summary>
    public static ItemNumImages Create(float height) =>
        Kit.Row().Named("Count").Spaced(-height / 6).Node.Add(new ItemNumImages { Template = new(() => new Image().Sized(height)) });

    /// <summary>Gives an image its sprite's proportions, keeping its height or its width.</summary>
    public static void ResizeImageObject(Node imageRect, Vector2 spriteSize, KIND_FIXING kind)
    {
        if (kind == KIND_FIXING.VERTICAL)
            imageRect.Width = spriteSize.X * imageRect.Height / spriteSize.Y;
        else if (kind == KIND_FIXING.HORIZONTAL)
            imageRect.Height = spriteSize.Y * imageRect.Width / spriteSize.X;
    }

    /// <summary>Shows nothing for 0 or less.</summary>
    public void Render(int num)
    {
        ClearChild();
        if (num <= 0)
            return;

        foreach (var sprite in num.ToString().Select(digit => Numbers[digit - '0']).Prepend(Numbers[^1]))
        {
            var image = Template.Instantiate(this);
            image.Sprite = sprite;
            ResizeImageObject(image.Node, sprite.Size, KIND_FIXING.VERTICAL);
        }
    }

    public void ClearChild() => Node.DestroyChildren();

    private static Sprite Glyph(char character) => Art.Picture(19, 24, painter => painter.Text(
        character.ToString(), 9.5f, 20, new Lettering(21, Color.White, 900, Anchor: 0.5f) { Outline = Palette.Ink }));
}
