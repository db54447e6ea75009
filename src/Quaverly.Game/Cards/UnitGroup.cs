namespace Quaverly.Game.Cards;

/// <summary>
/// A character group, by its id, with the flag that stands for it in filters. The fifth guest group is the third and
/// fourth together.
/// </summary>
public enum UnitGroup
{
    [EnumNum(0)] None = 0,
    [EnumNum(1)] Group1 = 1,
    [EnumNum(2)] Group2 = 2,
    [EnumNum(4)] Group3 = 3,
    [EnumNum(8)] Group4 = 4,
    [EnumNum(16)] Group5 = 5,
    [EnumNum(32)] Guest1 = 101,
    [EnumNum(128)] Guest2 = 102,
    [EnumNum(256)] Guest3 = 103,
    [EnumNum(512)] Guest4 = 104,
    [EnumNum(768)] Guest5 = 105,
    [EnumNum(1024)] Guest6 = 106,
}
