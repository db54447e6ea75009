namespace Quaverly.Game.Live.Playfield;

/// <summary>A picture for each <see cref="LiveStageColor"/>, in the normal and in the colour-universal style.</summary>
public sealed record ColorSprites(IReadOnlyList<Sprite> Normal, IReadOnlyList<Sprite> Universal)
{
    public const int NormalStyle = 0;
    public const int UniversalStyle = 1;

    /// <summary>The set of the player's note style; empty for a style that is not known.</summary>
    public IReadOnlyList<Sprite> Chosen => LocalData.Instance.noteStyle switch
    {
        NormalStyle => Normal,
        UniversalStyle => Universal,
        _ => Array.Empty<Sprite>(),
    };

    /// <param name="make">Is given the colour's number, and whether the style is the colour-universal one.</param>
    public static ColorSprites Of(Func<int, bool, Sprite> make)
    {
        var colors = Enumerable.Range(0, (int)LiveStageColor.rainbow + 1).ToList();
        return new([.. colors.Select(color => make(color, false))], [.. colors.Select(color => make(color, true))]);
    }

    /// <summary>
    /// Leaves the image as it is when there is no such picture: a chart's colour may be a number below the colours as
    /// well as past them.
    /// </summary>
    public void Show(Image image, LiveStageColor color)
    {
        if (Chosen is var set && (int)color >= 0 && (int)color < set.Count)
            image.Sprite = set[(int)color];
    }
}
