/*
 * Builds the present box pop-up: a bar with tabs, filter and sort switch above two lists laid over
 * each other, one for presents and one for history. Widgets are stored in the controller's and
 * containers' properties as they are created, so those classes can drive them later. Both
 * containers get their list and empty note from the same two helpers; only the presents have a
 * footer.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Rewards.Presents;

public sealed class PresentBoxScene : ScreenScene<PresentBoxController>
{
    private const float BodyWidth = Popup.WidestBody;
    private const float ListHeight = 332;
    private const float BarHeight = 44;

    protected override SceneObject Build(PresentBoxController screen)
    {
        screen.TogglePresentBox = Kit.Tab("Toggle PresentBox", "プレゼント");
        screen.ToggleHistory = Kit.Tab("Toggle History", "受取履歴");
        screen.ButtonFilter = Kit.SmallButton("Button Filter", "絞り込み", Icons.Filter);
        // The label for conditions 0 and 0, the values that the children manager's filter starts
        // with.
        screen.TextFilter = Kit.Line(PresentBoxFilter.Label(0, 0), 300, TypeScale.Caption, Anchor.Right);
        screen.ToggleSort = Kit.Switch("Toggle Sort");
        screen.TextSort = Kit.Text("降順", TypeScale.Strong);
        var bar = Kit.Row(
                Kit.Tabs(screen.TogglePresentBox, screen.ToggleHistory).Node.Sized(280, 40),
                Kit.Spacer(),
                screen.TextFilter,
                screen.ButtonFilter.Sized(130, 40),
                screen.TextSort,
                screen.ToggleSort)
            .Spaced(10).Sized(BodyWidth, BarHeight);

        screen.PresentContainer = Presents(screen, new PresentBoxContainer());
        screen.HistoryContainer = History(new PresentBoxHistoryContainer());
        // The box is 332 + 60 = 392 high. The presents list gives up 60 of that to its footer of
        // 54, while the history list takes it all.
        var body = Kit.Column(
                bar,
                Kit.Box("Contents", screen.PresentContainer, screen.HistoryContainer).Sized(BodyWidth, ListHeight + 60))
            .Spaced(10);
        return Kit.Popup("プレゼントボックス", body, close: screen.ButtonClose = Kit.CloseButton()).Node;
    }

    private static PresentBoxContainer Presents(PresentBoxController screen, PresentBoxContainer container)
    {
        container.TextCounter = Kit.Text("0/0", TypeScale.Number.Sized(19)).Named("Text Counter");
        container.ButtonRecieveAll = Kit.PrimaryButton("Button RecieveAll", "一括受取", Icons.Gift).Sized(200, 50);
        // The caution stands in this container's footer but is held by the screen, which is why
        // this method needs both.
        screen.TextCaution = Kit.Line("", 520, TypeScale.Caption.Colored(Palette.Pink)).Named("Text Caution");
        var footer = Kit.Row(
                Kit.Caption("所持数"), container.TextCounter, Kit.Spacer(), screen.TextCaution, container.ButtonRecieveAll)
            .Spaced(10).DockBottom(54);
        return container.Named("Presents").Fill()
            .With(List(container).Fill(0, 0, 0, 60), EmptyNote(container, "プレゼントはありません"), footer);
    }

    private static PresentBoxHistoryContainer History(PresentBoxHistoryContainer container)
    {
        // One observer serves twice: the container holds it, and the list's node carries it, so it
        // must be the same instance.
        var observer = new ScrollContentObserver();
        container.ScrollContentObserver = observer;
        // Hidden at first because both containers fill the same box; the presents are what shows
        // on opening.
        return container.Named("History").Fill()
            .With(List(container).Having(observer).Fill(), EmptyNote(container, "受け取ったプレゼントはありません"))
            .Hidden();
    }

    /// <summary>
    /// Also stores the label in the container, so each container must pass through here to have its
    /// TextEmpty.
    /// </summary>
    private static Label EmptyNote(BasePresentBoxContainer container, string words) =>
        container.TextEmpty = Kit.Text(words, TypeScale.Body.Colored(Palette.Mute)).Named("Text Empty");

    /// <summary>
    /// Rows are made by the factory on demand, 16 narrower than the body.
    /// </summary>
    private static ScrollView List(BasePresentBoxContainer container) =>
        Kit.ScrollList("List").Listing(container.PresentBoxListChildrenManager, () => PresentBoxList.Build(BodyWidth - 16));
}
