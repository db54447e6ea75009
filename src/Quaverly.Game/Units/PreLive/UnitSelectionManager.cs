/*
 * Shows the player's units as panels in a looping carousel. Build makes the node, Init hands over
 * the units and connects long presses, and Render creates the panels and, two frames later, starts
 * the loop and scrolls to the recorded unit. RemoveAll clears the panels so that Render can run
 * again. Where position matters, the order is read from the loop's content and not from
 * ChildrenManager.
 */
using Quaverly.Game.Screens.Gestures;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Units;

/// <summary>An endless carousel of the player's units. A long press on a member opens her card's detail.</summary>
public sealed class UnitSelectionManager : Component
{
    private const int PanelsInReach = 3;
    private const double SecondsBetweenLongPresses = 1;

    private Subject<(int, int)>? clicks;
    private bool isRendered;

    public UnitListChildrenManager ChildrenManager { get; } = new();

    public InfiniteLoop InfiniteLoop { get; } = new();

    public LongPressScroll LongPressScroll { get; } = new();

    public static UnitSelectionManager Build()
    {
        var manager = new UnitSelectionManager();
        return Kit.PageCarousel("Units", manager.InfiniteLoop).Listing(manager.ChildrenManager, UnitList.Build)
            .Sized(Page.ContentWidth, UnitList.Height).Having(manager.LongPressScroll).Node.Add(manager);
    }

    public static void ShowCardDetail(PlayerCardModel? card)
    {
        // A long press outside a UnitCard, or on a card tile without a model, arrives here as null
        // and opens nothing.
        if (card is null)
            return;

        CharacterCardDetailController.Open(card);
    }

    public void Init()
    {
        ChildrenManager.SetCollection(Player.Model.units);
        // The first press passes and later ones within a second are dropped, so repeated presses
        // do not open the detail twice.
        LongPressScroll.OnLongPressObservable().ThrottleFirst(SecondsBetweenLongPresses)
            .Subscribe(this, button => ShowCardDetail(button.FindParentComponent<UnitCard>()?.playerCardModel));
    }

    /// <summary>Does nothing again until <see cref="RemoveAll"/>.</summary>
    public void Render()
    {
        if (isRendered)
            return;

        ChildrenManager.Render();
        isRendered = true;
        // The flag is set before this wait, so a second Render during the two frames adds nothing.
        // ShowSelectedUnit comes last because it needs the panels in the loop's content and a
        // started loop.
        Frames.After(2).Subscribe(this, _ =>
        {
            InfiniteLoop.Init();
            LongPressScroll.Init();
            ShowSelectedUnit();
        });
    }

    public void RemoveAll()
    {
        // The collection is kept, so the next Render has its units without another Init.
        ChildrenManager.RemoveAll(isClearCollection: false);
        isRendered = false;
    }

    public void MoveNext(int count = 1, bool isSkip = false) => InfiniteLoop.MoveNext(count, isSkip);

    public void MovePrev(int count = 1, bool isSkip = false) => InfiniteLoop.MovePrev(count, isSkip);

    public IObservable<(Node Current, Node? Previous)> OnChangedIndexObservable() =>
        InfiniteLoop.OnChangedIndexObservable();

    public IObservable<Unit> OnScrollStartObservable() => InfiniteLoop.OnScrollStartObservable();

    /// <summary>A new stream in place of the last. The carousel itself never emits on it.</summary>
    public IObservable<(int, int)> OnClickObservable() => clicks = new();

    public void RednerLeaderSelection(UnitModel unit) =>
        ChildrenManager.Children.FirstOrDefault(panel => panel.GetModel() == unit)
            ?.RenderLeaderSelection(unit.leader.Value);

    public void RednerLeader(UnitModel unit) => RednerLeaderSelection(unit);

    public void UpdateEventEffect()
    {
        foreach (var panel in ChildrenManager.Children)
            panel.UpdateEventEffect();
    }

    /// <summary>Leaves only the panel in view and its two neighbours switched on.</summary>
    public void CheckVisible()
    {
        // Places count from the start of the loop's content: with seven panels, 0 to 2 are
        // switched on and 3 to 6 off.
        foreach (var (place, panel) in PanelsInOrder().Index())
        {
            if (place < PanelsInReach)
                panel.OnVisible();
            else
                panel.OnInvisible();
        }
    }

    protected override void OnCreated() => ChildrenManager.Container.DestroyChildren();

    protected override void OnEnabled()
    {
        // The first enabling can come before the loop has started; Render's delayed step then does
        // the scrolling. Later ones return to the recorded unit.
        if (InfiniteLoop.IsInitialized)
            ShowSelectedUnit();
    }

    protected override void OnDestroyed() => clicks?.Dispose();

    private List<UnitList> PanelsInOrder() =>
        [.. InfiniteLoop.Content.Children.Select(node => node.Get<UnitList>()).OfType<UnitList>()];

    private void ShowSelectedUnit()
    {
        var panels = PanelsInOrder();
        // The unit screens write this id when they are left for the character top, and the card
        // picker's screen also when a member is tapped.
        var unitId = ScreenManager.Data<CharacterUnitModifyController.Data>().selectedUnitId;
        // An unknown id, or no panels at all, gives -1 and leaves the carousel where it is, which
        // also keeps the remainder from dividing by zero. Adding the count turns a backward
        // distance into a forward one: place 1, shift 3 and seven panels give (1 - 3 + 7) % 7 = 5
        // steps.
        if (panels.FindIndex(panel => panel.GetModel().id == unitId) is >= 0 and var place)
            MoveNext((place - InfiniteLoop.ShiftCount + panels.Count) % panels.Count, isSkip: true);
    }
}
