/*
 * Types into a focused InputField through simulated keys and text composition, and records in one
 * list both the ended edits and the clicks of a button, so that their order can be compared.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class InputFieldTests : IDisposable
{
    private readonly EngineDriver driver = new();
    private readonly InputField field = new(new TextStyle(20)) { CharacterLimit = 6 };
    private readonly List<string> events = [];

    public InputFieldTests()
    {
        var button = new Button().Named("OK").Sized(100, 40).At(0, -100);
        button.Clicked.Subscribe(_ => events.Add("click"));
        field.EditEnded.Subscribe(events.Add);
        driver.Show(field.Sized(300, 40), button);
        // The tap starts the edit, which the tests rely on when they type at once.
        driver.Tap(field);
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Composed_text_counts_once_it_is_settled_and_the_edit_ends_before_the_click()
    {
        Input.Devices.Composition("ゆめ");
        // While text is being composed, Enter neither ends the edit nor settles the text.
        driver.PressKey(Key.Enter);
        Assert.True(driver.Sees("ゆめ"));
        Assert.Equal("", field.Text);

        driver.Type("夢");
        Input.Devices.Composition("み");
        // Tapping elsewhere settles the open み, so the edit ends with both characters.
        driver.Tap("OK");
        Assert.Equal(["夢み", "click"], events);
    }

    [Fact]
    public void Keys_select_cut_and_paste_whole_characters_within_the_limit()
    {
        // The line break is dropped. 𠮷 takes two UTF-16 units, yet one Shift+Left selects it
        // whole.
        driver.Type("a\nb𠮷c");
        driver.PressKey(Key.Left);
        driver.PressKey(Key.Left, shift: true);
        driver.PressKey(Key.X, command: true);
        Assert.Equal("abc", field.Text);

        driver.PressKey(Key.Home);
        driver.PressKey(Key.V, command: true);
        // The second paste would make 5 + 2 = 7 units against a limit of 6, and it is left out
        // rather than split.
        driver.PressKey(Key.V, command: true);
        Assert.Equal("𠮷abc", field.Text);

        driver.PressKey(Key.Backspace);
        driver.PressKey(Key.Delete);
        driver.PressKey(Key.Enter);
        Assert.Equal(["bc"], events);
    }

    [Fact]
    public void The_back_key_gives_up_the_edit_and_goes_no_further()
    {
        driver.Type("new");
        Input.Devices.KeyDown(new KeyStroke(Key.Back));
        driver.Step();

        // The edit ends with the text from before it, here empty.
        Assert.Equal([""], events);
        Assert.False(Input.WasPressed(Key.Back));
    }
}
