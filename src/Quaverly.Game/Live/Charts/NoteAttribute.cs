namespace Quaverly.Game.Live.Charts;

/// <summary>A note's attribute number: 100 for a tap note, plus its effect.</summary>
public static class NoteAttribute
{
    private const int TapPlace = 100;

    public static int Pack(bool isTap, NoteEffect effect) => (isTap ? TapPlace : 0) + (int)effect;

    public static bool IsTap(int attribute) => attribute / TapPlace % 10 == 1;

    public static NoteEffect Effect(int attribute) => (NoteEffect)(attribute % TapPlace);
}
