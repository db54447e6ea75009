/*
 * Ties the two tabs, the sort toggle and the filter dialog to the lists. OnInitialize wires the
 * controls while they are disabled, and OnShowComplete opens the tab named in the screen data.
 * Each tab change goes through Choose, which locks the controls, and Show, which starts the load;
 * the container's rendered stream then leads to Unlock. Sorting and filtering both end in the
 * private Refine, which works on the present tab's list alone.
 */
namespace Quaverly.Game.Rewards.Presents;

/// <summary>
/// The present box: the presents to receive, one or all at once, sorted and filtered; and the history of those
/// received. It is unloaded whenever it closes, so every opening starts afresh.
/// </summary>
public sealed partial class PresentBoxController
    : PopupScreenController, PresentBoxList.IPresentBoxList, PresentBoxContainer.IPresentBoxContainer,
        ConditionPresentBoxController.IConditionPresentBoxController
{
    /// <summary>Holds the tabs while a tab's list loads.</summary>
    private bool tabLock;

    public enum Type
    {
        PresentBox = 0,
        PresentBoxHistory = 1,
    }

    public Toggle TogglePresentBox { get; set; } = null!;
    public Toggle ToggleHistory { get; set; } = null!;
    public PresentBoxContainer PresentContainer { get; set; } = null!;
    public PresentBoxHistoryContainer HistoryContainer { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;
    public Button ButtonFilter { get; set; } = null!;
    public Label TextFilter { get; set; } = null!;
    public Toggle ToggleSort { get; set; } = null!;
    public Label TextSort { get; set; } = null!;
    public Color colorAsc { get; set; } = Palette.Aqua;
    public Color colorDesc { get; set; } = Palette.Pink;
    public Label TextCaution { get; set; } = null!;

    public Type visibleType { get; private set; }
    /// <summary>
    /// Starts false, newest id first, the order in which PresentBoxContainer sorts a list it has
    /// just loaded.
    /// </summary>
    public bool isAsc { get; private set; }
    /// <summary>
    /// The filter last applied, kept so that a change of sort order can apply it again.
    /// </summary>
    public int conditionDeadline { get; private set; }
    public int conditionKind { get; private set; }

    public static bool Hide() => HideIfOpen<PresentBoxController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonFilter, () => ShowByScreenName(ScreenName.ConditionPresentBox));
        foreach (var control in new Control[] { TogglePresentBox, ToggleHistory, ToggleSort, ButtonFilter })
            control.Interactable = false;
        RenderSort();
        TextCaution.Text = CautionText(QuorinMasterData.PresentBoxLimit());
        tabLock = true;

        // Drops the toggle that turns off, and any change made while a list is loading.
        TogglePresentBox.Changed.Where(isOn => isOn && !tabLock).Subscribe(this, _ => Choose(Type.PresentBox));
        ToggleHistory.Changed.Where(isOn => isOn && !tabLock).Subscribe(this, _ => Choose(Type.PresentBoxHistory));
        // Each container frees the other's toggle: once the presents are rendered the history can
        // be chosen, and the reverse.
        PresentContainer.OnRenderedObservable().Subscribe(this, _ => Unlock(ToggleHistory), _ => { });
        HistoryContainer.OnRenderedObservable().Subscribe(this, _ => Unlock(TogglePresentBox), _ => { });
        ToggleSort.Changed.Subscribe(this, OnValueChanged);

        return ReportWhenLoggedIn(callback, () =>
        {
            // Must run before the first Render, because Init binds a new, empty collection and a
            // list loaded earlier would be lost.
            PresentContainer.Init(this);
            HistoryContainer.Init();
        });
    }

    /// <summary>The caution under the list, which follows the master data's limit.</summary>
    public static string CautionText(int limit) =>
        $"{limit}件を超えたプレゼント、受け取り期限が過ぎたプレゼントは削除されます。";

    public void OnValueChanged(bool isAsc)
    {
        this.isAsc = isAsc;
        RenderSort();
        Refine(conditionDeadline, conditionKind, isAsc);
    }

    /// <summary>From the filter dialog. The history is neither sorted nor filtered.</summary>
    public void Refine(int conditionDeadline, int conditionKind)
    {
        // Returns before anything is stored, so the label and the present tab's filter stay as
        // they were.
        if (visibleType == Type.PresentBoxHistory)
            return;

        TextFilter.Text = PresentBoxFilter.Label(conditionDeadline, conditionKind);
        (this.conditionDeadline, this.conditionKind) = (conditionDeadline, conditionKind);
        Refine(conditionDeadline, conditionKind, isAsc);
    }

    protected override void OnShowComplete(TransitionInfo info) => Show(ScreenManager.Data<Data>().type);

    protected override void OnHideComplete(TransitionInfo info)
    {
        // Clears the loaded flag of the presents, and empties the history and puts it back to page
        // 1.
        PresentContainer.Reset();
        HistoryContainer.Reset();
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private void Choose(Type type)
    {
        var other = type == Type.PresentBox ? ToggleHistory : TogglePresentBox;
        other.Interactable = ToggleSort.Interactable = ButtonFilter.Interactable = false;
        // Set before Show, because presents that are already loaded report at once, inside Show.
        // Locking afterwards would undo that Unlock and leave the tabs held.
        tabLock = true;
        Show(type);
    }

    /// <summary>
    /// The present tab loads once an opening and keeps its rows when the player comes back to it;
    /// the history starts again from page 1 each time.
    /// </summary>
    private void Show(Type type)
    {
        visibleType = type;
        var isPresents = type == Type.PresentBox;
        (isPresents ? TogglePresentBox : ToggleHistory).SetSilently(true);
        PresentContainer.SetActive(isPresents);
        HistoryContainer.SetActive(!isPresents);
        ButtonFilter.SetActive(isPresents);
        ToggleSort.SetActive(isPresents);
        TextSort.SetActive(isPresents);
        TextFilter.SetActive(isPresents);
        if (isPresents)
        {
            PresentContainer.Render();
            return;
        }

        // Without this, Render would append the next page to the rows already held, or load
        // nothing after the last page.
        HistoryContainer.Reset();
        HistoryContainer.Render();
    }

    /// <summary>
    /// Runs after each page of the history too, not only after a change of tab.
    /// </summary>
    private void Unlock(Toggle otherTab)
    {
        tabLock = false;
        otherTab.Interactable = ToggleSort.Interactable = ButtonFilter.Interactable = true;
    }

    private void RenderSort()
    {
        TextSort.Text = isAsc ? "昇順" : "降順";
        TextSort.Style = TextSort.Style.Colored(isAsc ? colorAsc : colorDesc);
    }

    /// <summary>
    /// Sorts the collection itself but only passes the filter to the list, so presents filtered out
    /// are still held and counted. Ids 3, 1, 2 become 1, 2, 3 when ascending and 3, 2, 1 otherwise.
    /// Render comes last, once both order and filter are set.
    /// </summary>
    private void Refine(int deadline, int kind, bool ascending)
    {
        Log.Info($"プレゼントボックス 絞り込み > {deadline} + {kind} + {(ascending ? "True" : "False")}");
        var list = PresentContainer.PresentBoxListChildrenManager;
        (list.conditionDeadline, list.conditionKind) = (deadline, kind);
        PresentContainer.PresentBoxCollection.Sort(
            (a, b) => ascending ? a.id.CompareTo(b.id) : b.id.CompareTo(a.id));
        list.Render();
        list.ResetPosition();
    }
}
