/*
 * Checks text from its parsing to its drawing: line breaking and markup are read directly from
 * TextLayout and Markup, while fitting, partial display and counters go through a Label, mostly
 * one shown by the driver. The style's size of 20 makes a full-width character 20 units wide, from
 * which the expected widths follow.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Style = new(20);

    private readonly EngineDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("あいうえおかき", "あいうえお|かき")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("あいうしょっと", "あいう|しょっと", 4)]
    [InlineData("あいうLIVE中", "あいう|LIVE中")]
    [InlineData("go go gooo", "go go |gooo")]
    [InlineData("。。。。。。。", "。。。。。|。。")]
    [InlineData("あ\n\nい\n", "あ\n|\n|い\n|")]
    public void Breaks_lines_by_the_Japanese_rules(string text, string expected, int columns = 5)
    {
        var layout = new TextLayout();
        layout.Read(text, Style, richText: false);
        // Five columns are 100 units. A full stop or small kana may not start a line, nor an
        // opening bracket end one, so the character before or the bracket itself moves down. Where
        // no break is permitted, as in a row of full stops, the width decides. A line break
        // belongs to the line it ends, and a final one opens an empty line.
        layout.Break(columns * Style.Size);

        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void Tags_nest_and_anything_else_is_text()
    {
        var letters = new List<Letter>();
        // The colour closes while the size inside it is still open, so c is red again but stays at
        // 40.
        new Markup().Read("<color=red>a<color=#00FF0080><size=40>b</color>c</size></color>d", Style, true, letters);

        Color?[] colors = [Color.Hex(0xFF0000), Color.FromBytes(0, 255, 0, 128), Color.Hex(0xFF0000), null];
        Assert.Equal(colors, letters.Select(letter => letter.Color));
        Assert.Equal([20f, 40, 40, 20], letters.Select(letter => letter.Size));
        // Unknown or malformed tags remain as text, while the valid bold pair disappears.
        Assert.Equal("(><) <size=x> <", new Label("<b>(><)</b> <size=x> <", Style).ShownText);
        Assert.Equal("<b>x", new Label("<b>x", Style) { RichText = false }.ShownText);
        Assert.Equal("<b>x", new Label($"<i>{Markup.Escape("<b>x")}</i>", Style).ShownText);
    }

    [Fact]
    public void Fits_its_node_or_shrinks_or_admits_overflowing()
    {
        var fitted = new Label("あいう", Style) { FitsWidth = true, FitsHeight = true, Wraps = true, MaxWidth = 80 };
        var tight = new Label("あいうえお", Style).Sized(80, 24);
        driver.Show(fitted, tight);
        Assert.Equal(new Vector2(60, 24), fitted.Node.Size);
        Assert.True(tight.Overflows);

        (fitted.Text, tight.ShrinksToFit) = ("あいうえお", true);
        // Five characters need 100 units. The first label wraps at 80 into two lines, 24 + 28 = 52
        // high, and the second shrinks its text to 80.
        driver.Step();
        Assert.Equal(80, fitted.Node.Width);
        Assert.Equal(52, fitted.Node.Height, 0.01f);
        Assert.Equal(80, tight.TextRect.Width, 0.01f);
        Assert.False(tight.Overflows || fitted.Overflows);
    }

    [Fact]
    public void The_visible_length_hides_letters_without_moving_the_rest()
    {
        var label = new Label("あ<b>い</b>\nうえ", Style) { Alignment = Anchor.TopLeft, VisibleLength = 2 };
        driver.Show(label.Sized(200, 100).Pivoted(Anchor.TopLeft));
        var firstLineEnd = label.VisibleEndPosition;
        label.VisibleLength = 4;

        // The length counts the line break but not the tags. Four visible places are therefore あ,
        // い, the break and う, which end 20 units into the second line and draw three quads.
        Assert.Equal(5, label.Length);
        Assert.Equal(40, firstLineEnd.X, 0.01f);
        Assert.Equal(20, label.VisibleEndPosition.X, 0.01f);
        Assert.Equal(firstLineEnd.Y - 28, label.VisibleEndPosition.Y, 0.01f);
        Assert.Equal(3 * 4, driver.Draw().Vertices.Length);
    }

    [Fact]
    public void A_prewarmed_counter_paints_nothing_and_a_still_one_allocates_nothing()
    {
        var label = new Label("0", Style with { OutlineWidth = 3 });
        driver.Show(label);
        var frame = driver.Draw();
        label.Prewarm();
        var painted = Atlas.Current.PaintCount;
        // The powers of three up to 43,046,721 bring in varied digits and separators. That last
        // value is set once more below, so the measured call changes nothing.
        for (var score = 1; score < 100_000_000; score *= 3)
        {
            label.SetNumber(score, "N0");
            frame.Build();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.SetNumber(43_046_721, "N0");
        frame.Build();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(painted, Atlas.Current.PaintCount);
    }

    [Fact]
    public void Names_the_characters_that_no_font_has() =>
        Assert.Equal("\U0010FFFD", new Label("あA♪★ \n\U0010FFFD", Style).MissingCharacters);
}
