namespace Quaverly.Game.Home.Ranking;

/// <summary>
/// A place in a ranking row: a medal for the first three, then a numbered plate in three bands. The colour bands and
/// the text bands differ at 10, which takes the two-digit text in the colour of places 4 to 10.
/// </summary>
public sealed class CardRankingNum : Component
{
    public Image Image1_3 { get; } = Mark("Medal");
    public Image Image4_100 { get; } = Mark("Plate");
    public Image Image101_ { get; } = Mark("Plate Far");
    public Label Text4_9 { get; } = Number("Text 4_9", 24);
    public Label Text10_100 { get; } = Number("Text 10_100", 21);
    public Label Text101_ { get; } = Number("Text 101_", 17);

    public static readonly Color ColorText4_10 = Color.White;
    public static readonly Color ColorText11_ = Palette.Ink;

    public static CardRankingNum Build()
    {
        var rank = new CardRankingNum().Named("Ranking Num").Sized(RankArt.Side, RankArt.Side);
        rank.Image101_.Sprite = RankArt.Far;
        return rank.With(rank.Image1_3, rank.Image4_100, rank.Image101_, rank.Text4_9, rank.Text10_100, rank.Text101_);
    }

    /// <summary>0 and below show the first place's medal.</summary>
    public void SetNum(int num)
    {
        Image1_3.SetActive(num <= 3);
        Image4_100.SetActive(num is >= 4 and <= 100);
        Image101_.SetActive(num > 100);
        Image1_3.Sprite = num switch
        {
            <= 1 => RankArt.First,
            2 => RankArt.Second,
            _ => RankArt.Third,
        };
        Image4_100.Sprite = num <= 10 ? RankArt.Near : RankArt.Far;

        var text = num switch
        {
            <= 3 => null,
            <= 9 => Text4_9,
            <= 100 => Text10_100,
            _ => Text101_,
        };
        foreach (var label in (Label[])[Text4_9, Text10_100, Text101_])
            label.SetActive(label == text);
        if (text is null)
            return;

        text.Text = $"{num}";
        text.Style = text.Style.Colored(num <= 10 ? ColorText4_10 : ColorText11_);
    }

    private static Image Mark(string name) => Kit.Picture(null, RankArt.Side).Named(name).Fill().Hidden();

    private static Label Number(string name, float size) =>
        Kit.Text("", TypeScale.Number.Sized(size)).Named(name).At(Anchor.Center).Hidden();
}
