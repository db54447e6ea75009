/*
 * Checks how a card's place is drawn, by reading which marks, numbers, colours and sprites a shown
 * widget has after SetNum, and how a player record words its rank.
 */
using Quaverly.Game.Home.Ranking;
using Quaverly.Playtest;

namespace Quaverly.Tests.Home;

public sealed class RankingWidgetTests : IDisposable
{
    private readonly EngineDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(-3, "Medal", null)]
    [InlineData(0, "Medal", null)]
    [InlineData(3, "Medal", null)]
    [InlineData(9, "Plate", "Text 4_9")]
    [InlineData(10, "Plate", "Text 10_100")]
    [InlineData(11, "Plate", "Text 10_100")]
    [InlineData(100, "Plate", "Text 10_100")]
    [InlineData(101, "Plate Far", "Text 101_")]
    public void APlaceShowsOneMarkAndAtMostOneNumberInItsBand(int place, string mark, string? text)
    {
        var rank = CardRankingNum.Build();
        driver.Show(rank);
        // Starting from 101 switches on the marks and text of the far band, so the second call
        // must also switch off what an earlier place left behind.
        rank.SetNum(101);
        rank.SetNum(place);

        Image[] marks = [rank.Image1_3, rank.Image4_100, rank.Image101_];
        Label[] texts = [rank.Text4_9, rank.Text10_100, rank.Text101_];
        Assert.Equal([mark], marks.Where(image => image.Node.IsActive).Select(image => image.Node.Name));
        Assert.Equal(text is null ? [] : [text], texts.Where(label => label.Node.IsActive).Select(label => label.Node.Name));
        if (text is not null)
        {
            var shown = texts.Single(label => label.Node.IsActive);
            Assert.Equal($"{place}", shown.Text);
            // Colour and label split at different places: 10 sits in Text 10_100 but keeps the
            // colour of 4 to 10, and 11 is the first with the other colour.
            Assert.Equal(place <= 10 ? CardRankingNum.ColorText4_10 : CardRankingNum.ColorText11_, shown.Style.Color);
        }

        // Zero and negative places fall into the first arm. For 101 the sprite is read from
        // Image4_100, though the mark on show is Plate Far.
        var sprite = place switch { <= 1 => RankArt.First, 2 => RankArt.Second, 3 => RankArt.Third, <= 10 => RankArt.Near, _ => RankArt.Far };
        Assert.Equal(sprite, place <= 3 ? rank.Image1_3.Sprite : rank.Image4_100.Sprite);
    }

    [Theory]
    [InlineData(0, "- 位")]
    [InlineData(-1, "- 位")]
    [InlineData(1, "1位")]
    [InlineData(12, "12位")]
    public void ARecordShowsARankDirectlyBeforeItsCharacterAndNoRankAsADash(int rank, string text) =>
        Assert.Equal(text, RankingPlayerList.RankText(rank));
}
