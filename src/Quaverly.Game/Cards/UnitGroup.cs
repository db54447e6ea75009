namespace Quaverly.Game.Cards;

/// <summary>
/// A character group, by its id, with the flag that stands for it in filters. The fifth guest group is the third and
/// fourth together.
/// </summary>
public enum UnitGroup
{
    None = 0,
    Group1 = 1,
    Group2 = 2,
    Group3 = 3,
    Group4 = 4,
    Group5 = 5,
    Guest1 = 101,
    Guest2 = 102,
    Guest3 = 103,
    Guest4 = 104,
    Guest5 = 105,
    Guest6 = 106,
}
