using System.Text;

namespace Quaverly.Game.Screens.Text;

/// <summary>
/// A one-line box whose children are texts that scroll leftwards. Give its node a <see cref="RectMask"/>.
/// </summary>
public abstract class MarqueeBase : Component
{
    public Template<Label> MessageTemplate { get; set; } = null!;

    /// <summary>Whether the first message starts at rest, rather than scrolling in from the right.</summary>
    public bool Visible { get; set; } = true;

    public List<string> Messages { get; set; } = [];

    /// <summary>Whether every character takes one byte in UTF-8.</summary>
    public static bool IsHankaku(string str) => Encoding.UTF8.GetByteCount(str) == str.Length;

    /// <summary>Makes a text whose left edge lies <paramref name="x"/> to the right of the box's.</summary>
    protected Node AddText(string message, float x)
    {
        var label = MessageTemplate.Instantiate(this);
        var node = label.Node;
        var height = node.Height;
        label.Text = message;
        label.ShrinksToFit = label.Wraps = label.FitsWidth = false;
        node.AnchorMin = node.AnchorMax = Anchor.Left.Fraction();
        node.Pivot = node.Pivot with { X = 0 };
        node.Size = new Vector2(WidthOf(label), height);
        node.AnchoredPosition = new Vector2(x, 0);
        return node;
    }

    protected abstract float WidthOf(Label text);
}
