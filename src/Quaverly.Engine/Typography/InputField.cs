using Quaverly.Engine.Pointers;
using Quaverly.Engine.UI;

namespace Quaverly.Engine.Typography;

/// <summary>
/// A text that the player can edit. It takes the keyboard when pressed, and the edit ends with Enter, with the back
/// key (which puts the old text back) or with a press anywhere else, before that press is handled.
/// </summary>
public sealed partial class InputField(TextStyle style) : Control, IKeyboardFocus, IDragHandler
{
    private readonly EditBuffer buffer = new();
    private readonly ReactiveProperty<string> value = new("");
    private readonly ReactiveProperty<bool> focused = new();
    private readonly Subject<string> editEnded = new();
    private string composition = "";
    private string textBeforeEdit = "";

    public string Text
    {
        get => buffer.Text;
        set
        {
            buffer.SelectAll();
            buffer.Insert(value ?? "");
            Refresh();
        }
    }

    /// <summary>The greatest length in 16-bit units, or 0 for any.</summary>
    public int CharacterLimit
    {
        get => buffer.Limit;
        set => buffer.Limit = value;
    }

    /// <summary>Which characters can be typed or pasted. Line breaks and other control characters never can.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    /// <summary>
    /// The present text at once, then each change. What the input method is still composing is no part of it.
    /// </summary>
    public IObservable<string> ValueChanged => value;

    /// <summary>The final text of each edit.</summary>
    public IObservable<string> EditEnded => editEnded;

    public IReadOnlyReactiveProperty<bool> Focused => focused;

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        if (focused.Value || !IsLive || !IsUsable)
            return;
        Input.Focus = this;
        textBeforeEdit = Text;
        buffer.SelectAll();
        focused.Value = true;
        Refresh();
    }

    public void EndEdit()
    {
        if (focused.Value)
            Input.Focus = null;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
        MoveCaretTo(pointer, selects: false);
    }

    public void OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, selects: true);

    void IKeyboardFocus.OnText(string text)
    {
        composition = "";
        Type(text);
        Refresh();
    }

    void IKeyboardFocus.OnComposition(string text)
    {
        composition = text;
        Refresh();
    }

    void IKeyboardFocus.OnKey(KeyStroke stroke)
    {
        // While the input method composes, the keys are its own.
        if (composition.Length > 0)
            return;
        if (stroke.Command)
            RunShortcut(stroke.Key);
        else
            RunKey(stroke);
        Refresh();
    }

    void IKeyboardFocus.OnFocusLost()
    {
        Type(composition);
        composition = "";
        buffer.MoveTo(0);
        focused.Value = false;
        if (Node.IsDestroyed)
            return;
        Refresh();
        editEnded.OnNext(Text);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    private void RunKey(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Enter or Key.Tab:
                EndEdit();
                break;
            case Key.Back:
                Text = textBeforeEdit;
                EndEdit();
                break;
            case Key.Backspace:
                buffer.DeleteTo(buffer.Previous);
                break;
            case Key.Delete:
                buffer.DeleteTo(buffer.Next);
                break;
            default:
                if (DestinationOf(stroke) is { } index)
                    buffer.MoveTo(index, selects: stroke.Shift);
                break;
        }
    }

    private int? DestinationOf(KeyStroke stroke) => stroke.Key switch
    {
        Key.Left => buffer.HasSelection && !stroke.Shift ? buffer.SelectionStart : buffer.Previous,
        Key.Right => buffer.HasSelection && !stroke.Shift ? buffer.SelectionEnd : buffer.Next,
        Key.Up => IndexOnLine(1),
        Key.Down => IndexOnLine(-1),
        Key.Home => 0,
        Key.End => Text.Length,
        _ => null,
    };

    private void RunShortcut(Key key)
    {
        if (key is Key.C or Key.X && buffer.HasSelection)
            Clipboard.Text = buffer.Selection;

        if (key == Key.A)
            buffer.SelectAll();
        else if (key == Key.X)
            buffer.Insert("");
        else if (key == Key.V)
            Type(Clipboard.Text);
    }

    private void Type(string text)
    {
        if (string.Concat(text.Where(c => !char.IsControl(c) && Accepts(c))) is { Length: > 0 } accepted)
            buffer.Insert(accepted);
    }
}
