namespace Quaverly.Game.Live;

/// <summary>How well a note was hit; smaller is better. Its row in a table is its number less one.</summary>
public enum HitKind
{
    /// <summary>Not judged yet.</summary>
    None = 0,
    PikaPerfect = 1,
    Perfect = 2,
    Great = 3,
    Nice = 4,
    Bad = 5,
    Miss = 6,
}
