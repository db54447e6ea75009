/*
 * Draws the head above a ranking band or score threshold: one line of text and a badge, over one
 * of three tinted backgrounds. Build leaves the badge and backgrounds hidden, so the caller sets
 * the text and badge and picks the background through ShowHeader.
 */
namespace Quaverly.Game.Events.Rewards;

/// <summary>The head of a ranking band or a score threshold, marked when the player's place lies there.</summary>
public sealed class Event01RewardGroupList : Component
{
    public Label TextRanking { get; } = Kit.Text("", TypeScale.Strong.Sized(17).Colored(Color.White)).Named("Text");
    public Node ImageMarkCurrent { get; private set; } = null!;
    public Image ImageHeader1st { get; } = Header(Palette.Gold);
    public Image ImageHeader2nd { get; } = Header(Palette.Pink);
    public Image ImageHeaderOher { get; } = Header(Palette.Violet);

    public static Event01RewardGroupList Build()
    {
        var row = new Event01RewardGroupList();
        row.ImageMarkCurrent = Kit.Badge("現在", Palette.Aqua).Named("Mark Current").Hidden().Node;
        var line = Kit.Row(row.TextRanking, Kit.Spacer(), row.ImageMarkCurrent).Padded(16, 0).Fill();
        // The scroll offset is computed from this same height constant, so the head must take up
        // exactly that much.
        return row.Named("Group Header").Sized(Event01RewardController.BodyWidth, Event01RewardController.OFFSET_HEADER)
            .With(row.ImageHeader1st, row.ImageHeader2nd, row.ImageHeaderOher, line);
    }

    /// <summary>
    /// Sets all three backgrounds on each call, so a later call replaces the earlier choice.
    /// </summary>
    public void ShowHeader(EVENT_REWARD_HEADER header)
    {
        ImageHeader1st.SetActive(header == EVENT_REWARD_HEADER.HEADER_TOP);
        ImageHeader2nd.SetActive(header == EVENT_REWARD_HEADER.HEADER_MIDDLE);
        ImageHeaderOher.SetActive(header == EVENT_REWARD_HEADER.HEADER_OTHER);
    }

    private static Image Header(Color tint) =>
        new Image(PanelArt.Leaf).Named("Header").Tinted(tint).Fill().Hidden();
}
