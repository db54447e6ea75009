/*
 * Keeps a bit mask of the chosen chart categories in step with the toggles and hands it to the
 * chart search. Initialization ties each toggle to one bit and starts with all chosen; taps then
 * change the mask through OnValueChanged. Ok passes the mask on and closes, while the close button
 * drops it, since the mask is held in this screen alone.
 */
namespace Quaverly.Game.Editor.Search;

/// <summary>Chooses the categories that the condition tab of the search lists; OK searches them.</summary>
public sealed class ConditionEditDataSearchFilterController : PopupScreenController
{
    public const int AllCategories = 255;

    private int _selectedCategory;

    public Button ButtonOk { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    /// <summary>The toggles of the first categories, 1 to 4, then of the second, 5 to 8.</summary>
    public IReadOnlyList<Toggle> CategoryToggles { get; set; } = [];

    public Toggle ToggleCheckAllCategory1 { get; set; } = null!;
    public Toggle ToggleCheckAllCategory2 { get; set; } = null!;

    public int SelectedCategory => _selectedCategory;

    private static Data Opened => ScreenManager.Data<Data>();

    private static string CheckAllText(bool isOn) => isOn ? "全てOffにする" : "全てOnにする";

    public static bool Hide() => HideIfOpen<ConditionEditDataSearchFilterController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonOk, Ok);
        // The position in the list picks the bit, so the toggles must follow BIT_FLAGS: index 4,
        // the first of the second group, stands for 16.
        foreach (var (j, toggle) in CategoryToggles.Index())
        {
            var bit = EditModeSearchCollectionApiManager.BIT_FLAGS[j];
            toggle.Changed.Subscribe(this, isOn => OnValueChanged(isOn, bit));
        }

        return ReportWhenLoggedIn(callback, () =>
        {
            ToggleCheckAllCategory1.Changed.Subscribe(this, ToggleCheckAllCategory1Changed);
            ToggleCheckAllCategory2.Changed.Subscribe(this, ToggleCheckAllCategory2Changed);
            // The mask is set by hand because the toggles are set silently; the two must start out
            // alike.
            _selectedCategory = AllCategories;
            foreach (var toggle in CategoryToggles)
                toggle.SetSilently(true);
            ToggleCheckAllCategory1.SetSilently(true);
            ToggleCheckAllCategory2.SetSilently(true);
            ToggleCheckAllCategory1.CaptionLabel.Text = ToggleCheckAllCategory2.CaptionLabel.Text = CheckAllText(true);
        });
    }

    /// <summary>
    /// Sets or clears one bit and leaves the others: 255 with bit 4 off is 251, and on again 255.
    /// </summary>
    public void OnValueChanged(bool isOn, int bit) =>
        _selectedCategory = isOn ? _selectedCategory | bit : _selectedCategory & ~bit;

    public void Ok()
    {
        // A mask of 0 is passed on as well; the request then carries the single category 0.
        if (Opened.parent == ScreenName.EditModeSearch && Manager.GetScreen<EditModeSearchController>() is { } search)
            search.UpdateSelectCondition(_selectedCategory);
        Close();
    }

    private void ToggleCheckAllCategory1Changed(bool isOn) =>
        CheckAll(CategoryToggles.Take(4), ToggleCheckAllCategory1, isOn);

    private void ToggleCheckAllCategory2Changed(bool isOn) =>
        CheckAll(CategoryToggles.Skip(4), ToggleCheckAllCategory2, isOn);

    /// <summary>The label names what the next tap does.</summary>
    private static void CheckAll(IEnumerable<Toggle> group, Toggle checkAll, bool isOn)
    {
        // IsOn is assigned rather than set silently, since the mask follows through each toggle's
        // Changed: switching the first group off takes 255 to 240.
        foreach (var toggle in group)
            toggle.IsOn = isOn;
        checkAll.CaptionLabel.Text = CheckAllText(isOn);
    }

    public sealed class Data : IScreenData
    {
        public ScreenName parent { get; set; }

        public void Default() { }
    }
}
