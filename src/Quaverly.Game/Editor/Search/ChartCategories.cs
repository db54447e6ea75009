namespace Quaverly.Game.Editor.Search;

/// <summary>The names of the chart categories: four first ones, 1 to 4, and four second ones, 5 to 8.</summary>
public static class ChartCategories
{
    public static readonly IReadOnlyList<string> First = ["かんたん", "ふつう", "むずかしい", "超むずかしい"];
    public static readonly IReadOnlyList<string> Second = ["リズム", "メロディ", "おもしろ", "練習用"];

    public static readonly Color FirstTone = Palette.Pink;
    public static readonly Color SecondTone = Palette.Aqua.Shade(0.2f);

    /// <summary>
    /// A first category's entry; one outside 1 to 4 shows the first, above the range as below it, so that every
    /// category that the game does not know, such as one of a newer server, shows alike.
    /// </summary>
    public static string FirstName(int category) => NameOf(First, category - 1);

    /// <summary>A second category's entry; one outside 5 to 8 shows the first, above the range as below it.</summary>
    public static string SecondName(int category) => NameOf(Second, category - 5);

    private static string NameOf(IReadOnlyList<string> names, int index) =>
        names[index >= 0 && index < names.Count ? index : 0];

    /// <summary>A category's icon, whose words <see cref="StackLayout"/> changes with the row.</summary>
    public static StackLayout Icon(bool isFirst) =>
        Kit.Pill(isFirst ? First[0] : Second[0], isFirst ? FirstTone : SecondTone, 24);
}
