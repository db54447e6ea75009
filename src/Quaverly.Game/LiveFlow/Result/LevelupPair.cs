/*
 * Shows a caption and two numbers in one row. Build lays out the labels and the arrow with 0 as
 * placeholder text, and Render then writes the values and decides which parts stay visible.
 */
namespace Quaverly.Game.LiveFlow.Result;

/// <summary>A value before and after a level-up, with an arrow between them when it changed.</summary>
public sealed class LevelupPair : Component
{
    public Label TextBefore { get; private set; } = null!;

    public Label TextAfter { get; private set; } = null!;

    public Image Arrow { get; private set; } = null!;

    public static LevelupPair Build(string caption, float width)
    {
        var style = TypeScale.Number.Sized(26).OnDark();
        var pair = new LevelupPair
        {
            TextBefore = Kit.Text("0", style).Named("Text Before"),
            TextAfter = Kit.Text("0", style.Colored(Palette.Gold)).Named("Text After"),
            Arrow = Kit.Icon(Icons.ArrowRight, 24, Palette.Gold).Named("Arrow"),
        };
        return pair.Named(caption).Sized(width, 40).With(
            Kit.Row(
                    Kit.Text(caption, TypeScale.Strong.OnDark()),
                    Kit.Spacer(),
                    pair.TextBefore,
                    pair.Arrow,
                    pair.TextAfter)
                .Spaced(12).Fill());
    }

    /// <summary>
    /// Equal values leave just the before label: 12 and 12 reads as 12, while 12 and 13 reads as
    /// 12, arrow, 13. Both switches are set on each call, so a pair can be rendered again with
    /// other values.
    /// </summary>
    public void Render(int before, int after)
    {
        TextBefore.Text = $"{before}";
        TextAfter.Text = $"{after}";
        TextAfter.SetActive(after != before);
        Arrow.SetActive(after != before);
    }
}
