using System.Globalization;

namespace Quaverly.Engine.Typography;

/// <summary>
/// A text under edit, with its caret and selection. It never cuts through what a reader sees as one character.
/// </summary>
public sealed class EditBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    /// <summary>The greatest length in 16-bit units, or 0 for any.</summary>
    public int Limit { get; set; }

    public int SelectionStart => Math.Min(Caret, Mark);
    public int SelectionEnd => Math.Max(Caret, Mark);
    public bool HasSelection => Caret != Mark;
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The place one character before the caret.</summary>
    public int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    /// <summary>The place one character after the caret.</summary>
    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void MoveTo(int index, bool selects = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selects)
            Mark = Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Puts as much of a text as the limit allows in place of the selection.</summary>
    public void Insert(string text)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        if (Limit > 0)
            text = Cut(text, Limit - before.Length - after.Length);
        Text = before + text + after;
        MoveTo(before.Length + text.Length);
    }

    /// <summary>Removes the selection, or else what lies between the caret and an index.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, selects: true);
        Insert("");
    }

    private static string Cut(string text, int room) => text.Length <= room
        ? text
        : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];
}
