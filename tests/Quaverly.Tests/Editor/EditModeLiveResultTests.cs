/*
 * Plays the result screen of an edit-mode live in a running game and checks the figures, badge and
 * rank it ends on. Show fills the screen's shared data first and opens the screen afterwards. A
 * test then taps to end the count-up at once, or waits long enough for it to end by itself, before
 * it reads the final texts.
 */
using Quaverly.Game.Editor.Live;
using Quaverly.Game.Live;
using Quaverly.Playtest;

namespace Quaverly.Tests.Editor;

public sealed class EditModeLiveResultTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public EditModeLiveResultTests() => game.WaitFor(ScreenName.Home);

    public void Dispose() => game.Dispose();

    private EditModeLiveResultController Show(int[] counts, int maxCombo, int notes)
    {
        // The object is filled in place and not handed back, so it has to be the one the screen
        // reads, and has to be complete before Open.
        var shown = ScreenManager.Data<EditModeLiveResultController.Data>();
        shown.liveStageResultData = new LiveStageResultData
        {
            masterStage = QuorinMasterData.Tables.stage[0],
            totalScore = 4321,
            maxCombo = maxCombo,
            hitRanksCounts = counts,
            isClear = true,
        };
        (shown.maxCombo, shown.continueCnt) = (notes, 2);
        shown.downloadData = new() { player_name = "ソーダ水", maker_id = 10005 };
        game.Open(ScreenName.EditModeLiveResult);
        return game.Screens.GetScreen<EditModeLiveResultController>()!;
    }

    [Fact]
    public void AFullComboShowsTheBadgeAndRankSAndATapShowsTheFinalFiguresAtOnce()
    {
        // Three of four hits in the first rank give 75%, while the perfect count adds the first
        // two ranks, 3 + 1 = 4. A combo as long as the note count earns the badge.
        var screen = Show([3, 1, 0, 0, 0, 0], maxCombo: 4, notes: 4);
        // Before the tap the score still stands at 0, but the author, id and continue count are
        // not counted up.
        Assert.Equal(("0", "ソーダ水", "10005", "2"),
            (screen.Sheet.TextScore.Text, screen.Sheet.TextAuthor.Text, screen.Sheet.TextMakerId.Text, screen.Sheet.TextContinue.Text));
        game.Tap(screen.Sheet.Button);

        Assert.True(screen.IsAnimationComplete);
        Assert.Equal(("75%", "4", "4", "4321"),
            (screen.Sheet.TextPikaRatio.Text, screen.Sheet.TextPerfect.Text, screen.Sheet.TextCombo.Text, screen.Sheet.TextScore.Text));
        Assert.True(screen.Sheet.FullCombo.Node.IsActive && screen.Sheet.ComboRank.Node.IsActive);
        Assert.Equal(screen.Sheet.RankSprites[^1], screen.Sheet.ComboRank.Sprite);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1080, 720)]
    public void TheTitleStandsWholeAndClearOfTheFiguresAtEveryWindowShape(int width, int height)
    {
        // The size is set before the screen opens, so its layout is made for that shape.
        Display.Size = new Vector2(width, height);
        var screen = Show([3, 1, 0, 0, 0, 0], maxCombo: 4, notes: 4);
        game.WaitSeconds(0.5);

        var title = screen.Sheet.ScreenTitle;
        var header = screen.Sheet.TextTitle.Node.Parent!;
        Assert.Equal("譜面メーカーライブ結果", title.ShownText.Replace("\n", ""));
        // Inflating by 4 asks for a gap, not merely for rectangles that do not touch.
        Assert.False(title.Node.ScreenRect.Inflate(4).Overlaps(header.ScreenRect),
            $"{title.Node.ScreenRect} {header.ScreenRect}");
        Assert.False(title.Overflows);
    }

    [Fact]
    public void AllMissedShowsNoBadgeAndNoRank()
    {
        var screen = Show([0, 0, 0, 0, 0, 5], maxCombo: 0, notes: 5);
        game.WaitSeconds(3);
        Assert.True(screen.IsAnimationComplete);
        Assert.Equal(("0%", "5"), (screen.Sheet.TextPikaRatio.Text, screen.Sheet.LesserCounts[^1].Text.Text));
        Assert.False(screen.Sheet.FullCombo.Node.IsActive || screen.Sheet.ComboRank.Node.IsActive);
    }

    [Fact]
    public void TheCountsEndOnTheExactShareRoundedDownAndOnThePlainScore()
    {
        // The 47 second-rank hits count towards the perfect total, 53 + 47 = 100, but not towards
        // the share, which stays 53%.
        var screen = Show([53, 47, 0, 0, 0, 0], maxCombo: 100, notes: 100);
        game.WaitSeconds(3);
        Assert.True(screen.IsAnimationComplete);
        Assert.Equal(("53%", "100", "4321"),
            (screen.Sheet.TextPikaRatio.Text, screen.Sheet.TextPerfect.Text, screen.Sheet.TextScore.Text));
    }
}
