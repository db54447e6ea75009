/*
 * Gives the filter numbers their meaning: Passes tests a present against them, and the label
 * methods name them for the dialog and the present box. The dialog's scene lists the same numbers
 * as literals, so a change here must be made there too.
 */
namespace Quaverly.Game.Rewards.Presents;

/// <summary>Which presents the box lists: by whether they have a deadline, and by their kind.</summary>
public static class PresentBoxFilter
{
    /// <summary>
    /// Shared by both conditions; the numbers from 1 up mean different things for each.
    /// </summary>
    public const int All = 0;
    public const int WithDeadline = 1;
    public const int WithoutDeadline = 2;
    public const int Characters = 1;
    public const int Accessories = 2;
    public const int Others = 3;

    /// <summary>
    /// Both conditions must hold. With deadline 1 and kind 3, a title that has a deadline passes,
    /// but a character card with one does not.
    /// </summary>
    public static bool Passes(PresentBoxModel present, int conditionDeadline, int conditionKind) =>
        conditionDeadline switch
        {
            WithDeadline => present.HasDeadline,
            WithoutDeadline => !present.HasDeadline,
            _ => true,
        }
        && conditionKind switch
        {
            Characters => present.itemKind == ItemKind.CardCharacter,
            Accessories => present.itemKind == ItemKind.CardEquipment,
            Others => present.itemKind is not (ItemKind.CardCharacter or ItemKind.CardEquipment),
            _ => true,
        };

    public static string DeadlineLabel(int conditionDeadline) => conditionDeadline switch
    {
        All => "すべて",
        WithDeadline => "あり",
        _ => "なし",
    };

    /// <summary>
    /// The last arm takes every number other than 0 to 2, so a new kind needs an arm here as well
    /// as in Passes.
    /// </summary>
    public static string KindLabel(int conditionKind) => conditionKind switch
    {
        All => "すべて",
        Characters => "キャラ",
        Accessories => "アクセサリー",
        _ => "その他",
    };

    /// <summary>What the filter button's label says.</summary>
    public static string Label(int conditionDeadline, int conditionKind) =>
        $"受取期限 {DeadlineLabel(conditionDeadline)} + 種別 {KindLabel(conditionKind)}";
}
