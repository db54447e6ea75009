namespace Quaverly.Game.Cards;

/// <summary>The small labels and icons that are pinned on a card's picture.</summary>
public static class CardTags
{
    public const float Height = 20;

    public static readonly TextStyle Style = new(13, 800) { Color = Color.White, LineHeight = 1.1f };

    /// <summary>A rimmed pill, dark unless a colour is given, around a row of things.</summary>
    public static StackLayout Pill(string name, Color? color, params IEnumerable<SceneObject> content) =>
        Kit.Row(content).Named(name).Spaced(1).Padded(7, 0).On(PanelArt.RimmedPill(color ?? Palette.Ink))
            .Sized(0, Height);

    /// <summary>The sign that stands before a number of limit breaks.</summary>
    public static Image BreakLimitSign() => Kit.Icon(Icons.Sparkle, 14, Palette.Gold);

    /// <summary>An icon on a small disc; hidden at first.</summary>
    public static Node Disc(string name, Icon icon, Color color, float size = Height) =>
        Kit.Surface(PanelArt.RimmedPill(color), size, size).Named(name).Hidden()
            .With(Kit.Icon(icon, MathF.Round(size * 0.68f), Color.White)).Node;

    /// <summary>A card's event bonus; hidden at first.</summary>
    public static StackLayout EventBonus(Label percent) =>
        Pill("Event Effect", Palette.Pink, Kit.Icon(Icons.ArrowUp, 12, Color.White), percent).Hidden();
}
