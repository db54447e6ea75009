/*
 * Checks the text widgets on a driven engine: typed text, an editable label and two kinds of
 * marquee. A test shows its widget through the driver, lets engine time pass with WaitSeconds or
 * Await, and compares what the widget reported and displays. Widths and times are exact
 * expectations, so they depend on the label size set in Message.
 */
using Quaverly.Game.Screens.Text;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens;

public sealed class TextWidgetTests : IDisposable
{
    private static readonly Template<Label> Message = new(() => new Label("", new TextStyle(20)).Sized(10, 30));

    private readonly EngineDriver driver = new();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// In the third case the surrogate pair must stay one character and the line break comes out
    /// bare. Tags still open are repeated round the next character, as b is round c.
    /// </summary>
    [Theory]
    [InlineData("<color=red>ab</color>c", true, "<color=red>a</color>|<color=red>b</color>|c")]
    [InlineData("<color=red>ab</color>c", false, "a|b|c")]
    [InlineData("a<b><size=9>𠮷\n</size></color>c</b>", true, "a|<b><size=9>𠮷</size></b>|\n|<b>c</b>")]
    public void Each_typed_character_carries_its_own_tags(string text, bool richText, string expected)
    {
        var label = new Label("", TypeScale.Body) { RichText = richText };
        var info = new TextController.TextControllerInfo(text, label, 1);

        Assert.Equal(expected, string.Join('|', info.Characters));
    }

    [Fact]
    public void Typing_keeps_its_pace_and_only_finished_texts_complete()
    {
        var label = new Label("", TypeScale.Body);
        var typist = new TextController { TextContainer = label, IntervalTime = 0.1f };
        var completed = new List<string>();
        driver.Show(typist, label);
        typist.OnComplete().Subscribe(info => completed.Add(info.OriginalText));

        typist.Play("replaced");
        // Replaces the first text before it has finished, so "replaced" must never reach the
        // completed list.
        typist.Play("a\n\nbc\n");
        Assert.Equal("a", label.Text);
        driver.WaitSeconds(0.15);
        // One interval of 0.1 s has passed, and both line breaks came along with the b.
        Assert.Equal("a\n\nb", label.Text);
        driver.WaitSeconds(0.4);
        // At 0.55 s the text is still playing and by 0.65 s it has completed, which fits six
        // characters of 0.1 s each.
        Assert.True(typist.IsPlaying);
        driver.WaitSeconds(0.1);

        typist.Play("");
        typist.Skip(true);
        // No wait follows, so after Skip(true) this text has to complete within Play itself.
        typist.Play("whole");
        Assert.Equal(["a\n\nbc\n", "", "whole"], completed);
        Assert.Equal("whole", label.Text);
    }

    [Fact]
    public void An_edited_label_takes_the_new_text_unless_its_owner_resets_it()
    {
        var edit = EditText.Create("Name");
        var edits = new List<string>();
        edit.Text = "old";
        // Do records an edit ahead of the filter, so both edits are listed although the empty one
        // alone triggers Reset, which brings back "new".
        edit.OnEndEditAsObservable().Do(edits.Add).Where(text => text == "").Subscribe(_ => edit.Reset());
        driver.Show(edit);

        driver.Fill(edit.Button, "new");
        driver.WaitSeconds(0.5);
        driver.Fill(edit.Button, "");

        Assert.Equal(["new", ""], edits);
        Assert.Equal(["new"], driver.VisibleText);
    }

    [Theory]
    [InlineData(true, 10, new[] { 0, 1, 0 }, new[] { 0, 4, 7 })]
    [InlineData(true, 60, new[] { 0, 1 }, new[] { 0, 6 })]
    [InlineData(false, 10, new[] { 0, 1 }, new[] { 4, 7 })]
    public void A_marquee_rotates_its_messages(bool visible, int letters, int[] indices, int[] seconds)
    {
        var marquee = new Marquee { MessageTemplate = Message, Visible = visible, Messages = [new('a', letters), "b"] };
        var arrivals = new List<(int, int)>();
        driver.Show(marquee.Sized(300, 30));
        // The cast drops the fraction: an expected 4 stands for a time from 4 up to 5 seconds.
        marquee.OnMoveCompleteObservable().Subscribe(index => arrivals.Add((index, (int)Clock.Time)));

        marquee.Play();
        // A second Play must log the warning checked below and leave the arrival times as they
        // are.
        marquee.Play();
        driver.WaitSeconds(8);

        Assert.Equal(indices.Zip(seconds), arrivals);
        Assert.Equal(2, marquee.Node.Children.Count);
        Assert.Equal(marquee.Messages[indices[^1]], marquee.Node.Children[0].Get<Label>()!.Text);
        Assert.Contains((LogLevel.Warning, "既に再生しています。"), driver.LogLines);
    }

    [Fact]
    public void A_steered_marquee_scrolls_out_by_the_width_of_its_text_and_in_from_the_right()
    {
        var marquee = new Marquee2 { MessageTemplate = Message, Messages = ["あいうえおかきくけこ"] };
        driver.Show(marquee.Sized(150, 30));
        marquee.Init();
        // Ten full-width characters at size 20 are 200 wide, more than the 150 of the marquee, and
        // hiding therefore ends at -200.
        Assert.True(marquee.IsSizeOver());

        marquee.Hide();
        driver.Await(marquee.OnHideCompleteObservable());
        Assert.Equal(3, Clock.Time, 0.1f);
        Assert.Equal(-200, marquee.Node.Children.Single().X);

        marquee.Init();
        // Init places the text just beyond the right edge, from where Show brings it to 0.
        Assert.Equal(150, marquee.Node.Children.Single().X);
        marquee.Show();
        driver.Await(marquee.OnShowCompleteObservable());
        Assert.Equal(0, marquee.Node.Children.Single().X);
    }
}
