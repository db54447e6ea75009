/*
 * Builds the lower panel and shares its parts between two owners: the name, level, toggles, lane
 * icons and OK button go to the panel, the two ticket labels to the screen. Texts start blank or
 * at 0 because the panel's Init and Render and the screen's RenderTicketsAndLeader fill them
 * later, so Build has to run before those.
 */
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Top;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>The panel of what an event live plays: name and level, four difficulties, lanes, tickets and OK.</summary>
public static class EventDifficultyPanelScene
{
    private const int LaneCount = 7;

    private static readonly TextStyle Small = TypeScale.Caption.Sized(14);

    public static Image Build(EventDifficultyPanel panel, EventUnitModifyController screen, SceneObject? extra = null)
    {
        panel.TextName = Kit.Line("", 0, TypeScale.Number.Sized(24)).Named("Text Name").Fill(0, 0, 170, 0);
        panel.TextDifficulty = Kit.Text("", TypeScale.Title.Sized(19)).Named("Text Difficulty");
        panel.TextDifficultyLv = Kit.Text("", TypeScale.Number).Named("Text Difficulty Lv");
        var level = Kit.Row(panel.TextDifficulty, Kit.Text(" Lv", Small), panel.TextDifficultyLv).Spaced(4);
        var heading = Kit.Box("Heading", panel.TextName, level.At(Anchor.Right));

        // GetValues yields ascending values, so indexing by (int)difficulty, here and in the
        // medley panel's Render, finds the right toggle only while the values run from 0 without a
        // gap.
        panel.Toggles = [.. Enum.GetValues<StageDifficulty>().Select(DifficultyToggle.Build)];
        var toggles = Kit.Row(panel.Toggles.Select(toggle => toggle.Flexible())).Named("Difficulties")
            .Spaced(8).Stretched().Exclusive();
        panel.Toggles[(int)StageDifficulty.Easy].SetSilently(true);

        // Hidden until an icon set is chosen; the medley panel then takes one icon per lane, by
        // index 0 to 6.
        panel.ColorImages = [.. Enumerable.Range(0, LaneCount).Select(_ => Kit.Picture(null, 30).Named("Lane").Hidden())];
        var lanes = Kit.Row([Kit.Text("レーン", Small), Kit.Row(panel.ColorImages).Named("Lanes").Spaced(-4), Kit.Spacer(), extra])
            .Named("Options").Spaced(4);

        screen.TextTicketCurrent = Kit.Text("0", TypeScale.Number.Sized(22)).Named("Text Ticket Current");
        screen.TextTicketAfter = Kit.Text("0", TypeScale.Number.Sized(22).Colored(Palette.Pink)).Named("Text Ticket After");
        var tickets = Kit.Row(
                Kit.Icon(Icons.Item, 22, Palette.Gold), Kit.Text("チャレンジチケット", Small), Kit.Spacer(),
                screen.TextTicketCurrent, Kit.Icon(Icons.Right, 16, Palette.Mute), screen.TextTicketAfter)
            .Named("Tickets").Spaced(6).Padded(12, 0).On(PanelArt.Pill, Palette.Lilac);

        panel.ButtonOK = Kit.PrimaryButton("Button OK", "ライブ開始").Sized(180, 54);
        var footer = Kit.Row(tickets.Flexible(), panel.ButtonOK).Named("Footer").Spaced(12).Stretched();
        // Each strip starts below the last: the heading ends at 14 + 34 = 48, the toggles run from
        // 54 to 106, the lanes from 114 to 150.
        return Kit.Panel(
                heading.DockTop(34, 14, 20, 20),
                toggles.DockTop(52, 54, 20, 20),
                lanes.DockTop(36, 114, 20, 20),
                footer.DockBottom(56, 14, 20, 20))
            .Named("Difficulty Choice").Having(panel).Node.Get<Image>()!;
    }
}
