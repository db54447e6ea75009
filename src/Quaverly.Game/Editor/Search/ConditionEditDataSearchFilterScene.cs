/*
 * Builds the category popup from two groups of four check boxes, each with a check-all switch, and
 * hands the toggles and buttons to the controller, which subscribes to them when it initializes.
 */
namespace Quaverly.Game.Editor.Search;

public sealed class ConditionEditDataSearchFilterScene : ScreenScene<ConditionEditDataSearchFilterController>
{
    protected override SceneObject Build(ConditionEditDataSearchFilterController screen)
    {
        var first = ChartCategories.First.Select((name, i) => Kit.CheckBox($"Toggle Category1{i}", name)).ToList();
        var second = ChartCategories.Second.Select((name, i) => Kit.CheckBox($"Toggle Category2{i}", name)).ToList();
        // First before second is required: the controller takes a toggle's bit from its index here
        // and splits the groups after the fourth.
        screen.CategoryToggles = [.. first, .. second];
        screen.ToggleCheckAllCategory1 = Kit.Switch("Toggle Check All 1", "全てOffにする");
        screen.ToggleCheckAllCategory2 = Kit.Switch("Toggle Check All 2", "全てOffにする");
        var body = Kit.Column(
                Group("カテゴリー1", ChartCategories.FirstTone, screen.ToggleCheckAllCategory1, first),
                Kit.Divider(560),
                Group("カテゴリー2", ChartCategories.SecondTone, screen.ToggleCheckAllCategory2, second))
            .Spaced(14);
        return Kit.Popup("カテゴリー選択", body,
            footer: screen.ButtonOk = Kit.PrimaryButton("Button OK", "OK").Sized(200, 52),
            close: screen.ButtonClose = Kit.CloseButton()).Node;
    }

    /// <summary>
    /// Four cells of 140 fill the row's width of 560.
    /// </summary>
    private static StackLayout Group(string title, Color tone, Toggle checkAll, List<Toggle> toggles) => Kit.Column(
            Kit.Row(Kit.Pill(title, tone), Kit.Spacer(), checkAll).Sized(560, 34),
            Kit.Grid(4, new Vector2(140, 40), toggles))
        .Spaced(8);
}
