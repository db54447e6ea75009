/*
 * Shows an input field as a label and a placeholder inside a masked viewport, with Marks drawing
 * the caret, the selection and the composition line. Refresh copies the buffer and the composition
 * into the label, scrolls to the caret and publishes the text, so it has to follow a change to any
 * of them or to the focus. Pointer and line moves go the other way, from a place on the label to
 * an index in the buffer.
 */
using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.Typography;

public sealed partial class InputField
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1;

    private readonly Node viewport = new("Viewport");
    private readonly Label label = new(string.Empty, style) { RichText = false, Alignment = Anchor.Left };
    private readonly Label placeholder = new(string.Empty, style) { Alignment = Anchor.Left, Alpha = 0.4f };
    private float lastEditTime;

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder
    {
        get => placeholder.Text;
        set => placeholder.Text = value;
    }

    /// <summary>Breaks a long text into lines instead of scrolling it sideways.</summary>
    public bool Wraps
    {
        get => label.Wraps;
        init
        {
            label.Wraps = placeholder.Wraps = value;
            label.Alignment = placeholder.Alignment = value ? Anchor.TopLeft : Anchor.Left;
        }
    }

    /// <summary>From the node's edges to the text.</summary>
    public Insets Padding { get; init; }

    /// <summary>The colour of the caret and the selection.</summary>
    public Color Accent { get; init; } = style.Color;

    /// <summary>
    /// The composition stands in for the selection: with 2 to 5 selected and 4 units composed, the
    /// caret shows at 2 + 4 = 6.
    /// </summary>
    private int ShownCaret => composition.Length > 0 ? buffer.SelectionStart + composition.Length : buffer.Caret;

    protected override void OnAttached()
    {
        viewport.Having(new RectMask { Padding = -CaretWidth }).Fill(Padding).SetParent(this, keepWorldPosition: false);
        viewport.With(placeholder.Named("Placeholder").Fill(), label.Named("Text").Fill().Having(new Marks(this)));
    }

    private void Refresh()
    {
        label.Text = composition.Length == 0
            ? Text
            : Text[..buffer.SelectionStart] + composition + Text[buffer.SelectionEnd..];
        placeholder.Enabled = label.Length == 0;
        // Restarts the blink, so that the caret is visible right after an edit or a move.
        if (focused.Value)
            lastEditTime = Clock.Time;
        if (HasNode)
            label.Node.AnchoredPosition = focused.Value ? ScrolledToCaret() : Vector2.Zero;
        // Set last, so that subscribers find the label already up to date.
        value.Value = Text;
    }

    private Vector2 ScrolledToCaret()
    {
        var (window, text, caret) = (label.Node.Rect, label.TextRect, label.CaretAt(ShownCaret));
        var scroll = label.Node.AnchoredPosition;
        var overhang = Vector2.Max(text.Size - window.Size, Vector2.Zero);
        // Moves just far enough to bring the caret inside: with a window from 0 to 100 and a caret
        // from 148 to 150, a scroll of 0 becomes 100 - 150 = -50. The clamp then holds it within
        // the overhang, -80 to 0 for a text 180 wide.
        scroll = Vector2.Min(Vector2.Max(scroll, window.Min - caret.Min), window.Max - caret.Max);
        return Vector2.Clamp(scroll, new Vector2(-overhang.X, 0), new Vector2(0, Wraps ? overhang.Y : 0));
    }

    private void MoveCaretTo(PointerEvent pointer, bool selects)
    {
        // While composing, the label's indices count the composition too and would not fit the
        // buffer.
        if (!focused.Value || composition.Length > 0)
            return;
        buffer.MoveTo(label.IndexNearest(label.Node.ScreenToLocal(pointer.Position)), selects);
        Refresh();
    }

    private int IndexOnLine(int linesUp) =>
        label.IndexNearest(
            label.CaretAt(buffer.Caret).Center + new Vector2(0, linesUp * style.Size * style.LineHeight));

    /// <summary>The caret, the selection, and the line under what the input method is composing.</summary>
    private sealed class Marks(InputField input) : Graphic
    {
        protected internal override void Draw(Surface surface)
        {
            if (!input.focused.Value)
                return;

            var (label, buffer, white) = (input.label, input.buffer, Atlas.Current.White);
            if (input.composition.Length > 0)
            {
                foreach (var rect in label.RectsOf(buffer.SelectionStart, input.ShownCaret))
                    surface.Quad(rect with { Height = CaretWidth }, white, input.Accent);
            }
            else if (buffer.HasSelection)
            {
                foreach (var rect in label.RectsOf(buffer.SelectionStart, buffer.SelectionEnd))
                    surface.Quad(rect, white, input.Accent.WithAlpha(0.25f));
                return;
            }

            // Visible in the first half of each period: 1.2 s after an edit leaves 0.2 and shows
            // it, 1.7 s leaves 0.7 and hides it.
            if ((Clock.Time - input.lastEditTime) % BlinkSeconds < BlinkSeconds / 2)
                surface.Quad(label.CaretAt(input.ShownCaret).Inflate(CaretWidth / 2), white, input.Accent);
        }
    }
}
