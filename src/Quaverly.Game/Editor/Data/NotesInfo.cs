namespace Quaverly.Game.Editor.Data;

/// <summary>Whether a note of a player's chart must be tapped.</summary>
public enum EDIT_NOTES_TYPE
{
    PLANE = 0,
    TAP = 1,
}

/// <summary>What a note of a player's chart does when it is hit, beside scoring.</summary>
public enum EDIT_NOTES_EFFECT
{
    PLANE = 0,
    SKILL = 1,
    LIFE = 2,
    DAMAGE = 3,
}

/// <summary>One note of a player's chart, as the editor and the play engines handle it.</summary>
public sealed class NotesInfo
{
    public int id;

    /// <summary>Milliseconds on the editor's time base, white-line offset included.</summary>
    public int time;

    /// <summary>Lane, 0 (left) to 6 (right).</summary>
    public int xPos;

    /// <summary>A <see cref="Live.LiveStageColor"/> value, 0 to 6.</summary>
    public int colorNo;

    /// <summary>The button, 0 to 6, that made the note.</summary>
    public int buttonNo;

    public EDIT_NOTES_TYPE noteType;
    public EDIT_NOTES_EFFECT noteEffect;

    /// <summary>The object on the canvas that placed the note; none for notes read from a record.</summary>
    public object? parent;

    /// <summary>The note's attribute in a live: 100 for a tap, plus the effect's number.</summary>
    public int LiveAttribute => (noteType == EDIT_NOTES_TYPE.TAP ? 100 : 0) + (int)noteEffect;
}
