/*
 * Builds the gallery's panels of colours, type, notes, and cards with items, which BuildScreen
 * sets in its two upper bands. They draw on the live Palette, TypeScale and art classes, so a
 * change to the look shows here by itself. Small helpers make one sample each, mostly through
 * Specimen, which puts a name under a picture. Nothing here touches the toast or subscribes to an
 * event.
 */
namespace Quaverly.Game.Look;

public sealed partial class KitGallery
{
    private static readonly TextStyle Footnote = TypeScale.Caption.Sized(11);

    private static StackLayout Colors()
    {
        (string Name, Color Color)[] colors =
        [
            ("Night", Palette.Night), ("Dusk", Palette.Dusk), ("Ink", Palette.Ink), ("Mute", Palette.Mute),
            ("Lilac", Palette.Lilac), ("Pink", Palette.Pink), ("Aqua", Palette.Aqua), ("Gold", Palette.Gold),
            ("Violet", Palette.Violet), ("Paper", Palette.Paper),
        ];
        var grid = Kit.Grid(5, new Vector2(68, 64), colors.Select(entry => Swatch(entry.Name, entry.Color)));
        // Replaces the Page.Gap that Kit.Grid starts with: five cells of 68 and four gaps of 4
        // make 356, the panel's 388 less the section's padding of 16 at each side.
        grid.Spacing = new Vector2(4, 6);
        return Kit.Section("カラー", grid).Spaced(5);
    }

    /// <summary>
    /// Paper alone gets an outline, as its fill would hardly stand out from the paper panel behind
    /// it.
    /// </summary>
    private static StackLayout Swatch(string name, Color color) => Specimen(
        Kit.Surface(PanelArt.Leaf, 68, 46).Tinted(color).With(
            color == Palette.Paper ? new Image(PanelArt.LeafOutline).Tinted(Palette.Lilac).Fill() : null,
            Kit.Text(name, TypeScale.Tag.Sized(12).Colored(Palette.TextOn(color))).At(Anchor.BottomLeft, 8, 4)),
        CodeOf(color),
        Palette.Ink);

    private static StackLayout Type() => Kit.Section(
            "文字",
            TypeSample("812,460", TypeScale.Hero.Sized(39), 42),
            TypeSample("ライブ結果", TypeScale.Title, 32),
            TypeSample("難易度をえらぶ", TypeScale.Heading, 27),
            TypeSample("今日も一緒に歌おうね", TypeScale.Body, 22),
            TypeSample("あと3日で終了", TypeScale.Caption, 19))
        .Spaced(0);

    /// <summary>
    /// The note at the right is read from the style itself, so it stays true when TypeScale
    /// changes.
    /// </summary>
    private static StackLayout TypeSample(string text, TextStyle style, float height) =>
        Kit.Row(Kit.Text(text, style), Kit.Spacer(), Kit.Text($"{style.Size} / {style.Weight}", Footnote))
            .Sized(262, height);

    private static Image Notes()
    {
        // The index picks the artwork, so Palette.Notes and NoteArt must keep the same order. The
        // glow of 68 spills over its box of 56, which is the size that the column reckons with.
        var styles = Kit.Row(Palette.Notes.Select((color, index) => Specimen(
            Kit.Column(
                Kit.Box("Note",
                    Kit.Surface(SceneryArt.Glow, 68, 68).Tinted(color.WithAlpha(0.8f)),
                    Kit.Picture(NoteArt.Note(index), 56)).Sized(56),
                Kit.Picture(NoteArt.Note(index, universal: true), 56)).Spaced(7).Padded(0, 4),
            CodeOf(color),
            Palette.Lilac)));
        var marks = Kit.Grid(
            2,
            new Vector2(52, 55),
            MarkedNote("にじ", NoteArt.Rainbow, NoteMark.Plain),
            MarkedNote("タップ", 3, NoteMark.Tap),
            MarkedNote("スキル", 4, NoteMark.Skill),
            MarkedNote("回復", 1, NoteMark.Life),
            MarkedNote("ダメージ", 5, NoteMark.Damage));
        marks.Spacing = new Vector2(0, 3);

        return NightPanel(
            Kit.SectionTitle("ノーツ ／ カラーユニバーサル", onDark: true).At(Anchor.TopLeft, 16, -11),
            styles.Spaced(3).At(Anchor.BottomLeft, 11, 16),
            Kit.VerticalDivider(140).Tinted(Color.White.WithAlpha(0.2f)).At(Anchor.Right, -114, -8),
            marks.At(Anchor.Right, -6));
    }

    private static StackLayout MarkedNote(string name, int color, NoteMark mark) =>
        Specimen(Kit.Picture(NoteArt.Note(color, mark: mark), 39), name, Palette.Lilac).Spaced(0);

    private static StackLayout Items()
    {
        (Sprite Icon, string Name)[] currencies =
        [
            (CurrencyArt.Jewel, "ジュエル"), (CurrencyArt.Coin, "コイン"), (CurrencyArt.Ap, "AP"),
            (CurrencyArt.FriendPoint, "フレンドPt"), (CurrencyArt.Ticket, "チケット"), (CurrencyArt.Medal, "メダル"),
        ];
        // Six of these, 86 wide, take 516 of the 518 inside the panel; a height of 0 goes on
        // fitting the content.
        var icons = currencies.Select(currency => Specimen(
            Kit.Picture(SceneryArt.Disc, 37).Tinted(Palette.Dusk).With(Kit.Picture(currency.Icon, 32)),
            currency.Name,
            Palette.Mute).Sized(86, 0));

        return Kit.Section(
                "カード・アイテム",
                Kit.Row(Card(1, 1, "D"), Card(2, 20, "C"), Card(3, 40, "B"), Card(4, 60, "A"), Card(5, 99, "S"))
                    .Spaced(17).Padded(3, 1),
                Kit.Row(icons).Spaced(0))
            .Spaced(6);
    }

    /// <summary>
    /// The children run from back to front, so the frame lies over the rays and the strip, and the
    /// level over the frame.
    /// </summary>
    private static Image Card(int stars, int level, string rank) =>
        Kit.Surface(PanelArt.Leaf, 88, 88).Tinted(Palette.Rarity(stars).Lighten(0.6f)).With(
            Kit.Picture(SceneryArt.Rays, 84),
            Kit.Picture(AwardArt.Medal(rank), 54).At(0, 6),
            new Image(Palette.Night.WithAlpha(0.85f)).DockBottom(15, 4, 4, 9).With(Kit.Stars(stars, 14).At(2, 0)),
            new Image(AwardArt.RarityFrame(stars)).Fill(),
            Kit.Badge($"Lv{level}", Palette.Ink).Sized(0, 18).At(Anchor.TopRight, 4, 5));
}
