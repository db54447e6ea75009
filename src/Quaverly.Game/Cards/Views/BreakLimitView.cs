namespace Quaverly.Game.Cards;

/// <summary>One mark for each limit break that a card can have.</summary>
public sealed class BreakLimitView : Component
{
    private static readonly Color Active = Palette.Orange;
    private static readonly Color NonActive = Palette.Disabled;
    private static readonly Color Preview = Palette.Pink;

    public IReadOnlyList<Image> Marks { get; set; } = [];

    public static BreakLimitView Create(float size = 20)
    {
        var marks = Enumerable.Range(0, PlayerCardModel.MaxBreakLimitCount)
            .Select(_ => Kit.Icon(Icons.Sparkle, size, NonActive)).ToList();
        return Kit.Row(marks).Named("Break Limit").Spaced(-1).Node.Add(new BreakLimitView { Marks = marks });
    }

    public void Init() => Render(0, 0);

    /// <param name="addCount">The limit breaks that an enhancement would add.</param>
    public void Render(int count, int addCount)
    {
        for (var i = 0; i < Marks.Count; i++)
            Marks[i].Color = i < count ? Active : i < count + addCount ? Preview : NonActive;
    }
}
