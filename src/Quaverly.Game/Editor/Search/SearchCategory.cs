namespace Quaverly.Game.Editor.Search;

/// <summary>
/// A chart's category: 1 to 4 are first categories, 5 to 8 second ones. The number is its bit in a mask.
/// </summary>
public enum SearchCategory
{
    [EnumNum(0)] None = 0,
    [EnumNum(1)] CATEGORY1_1 = 1,
    [EnumNum(2)] CATEGORY1_2 = 2,
    [EnumNum(4)] CATEGORY1_3 = 3,
    [EnumNum(8)] CATEGORY1_4 = 4,
    [EnumNum(16)] CATEGORY2_1 = 5,
    [EnumNum(32)] CATEGORY2_2 = 6,
    [EnumNum(64)] CATEGORY2_3 = 7,
    [EnumNum(128)] CATEGORY2_4 = 8,
}
