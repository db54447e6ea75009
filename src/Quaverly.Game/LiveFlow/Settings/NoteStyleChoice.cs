namespace Quaverly.Game.LiveFlow.Settings;

/// <summary>A radio button that shows the seven notes of a style.</summary>
public static class NoteStyleChoice
{
    /// <summary>The normal style and the colour-universal one, in the order of their stored numbers.</summary>
    public static Toggle[] Both(float width, float height, TextStyle style) =>
    [
        Choice("Toggle NoteStyle Normal", "ノーマル", isUniversal: false, width, height, style),
        Choice("Toggle NoteStyle CUD", "ユニバーサル", isUniversal: true, width, height, style),
    ];

    private static Toggle Choice(
        string name, string caption, bool isUniversal, float width, float height, TextStyle style)
    {
        var stageWidth = width - style.Size * 6.4f - 44;
        var pitch = (stageWidth - height * 0.3f) / Palette.Notes.Count;
        var notes = Palette.Notes.Select((_, color) => Kit.Picture(NoteArt.Note(color, isUniversal), pitch * 1.3f)
            .At((color - Palette.Notes.Count / 2) * pitch, 0));
        var stage = Kit.Surface(PanelArt.Leaf, stageWidth, height).Tinted(Palette.Night.Mix(Palette.Dusk, 0.25f))
            .With(notes).At(Anchor.Right).OutsideLayout();
        return Kit.Radio(name, caption, style).Sized(width, height).With(stage);
    }
}
