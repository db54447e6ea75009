namespace Quaverly.Game.Events.Rewards;

/// <summary>The texts of the reward lists, and where the player's place lies in them.</summary>
public static class EventRewardPlace
{
    private const string UnknownName = "？？？";

    /// <summary>"1位" for a band of one place; else its ends around " ~ ", an end of 0 left out.</summary>
    public static string BandText(int sectionMin, int sectionMax)
    {
        if (sectionMin == sectionMax)
            return $"{sectionMin}位";

        return End(sectionMin) + " ~ " + End(sectionMax);

        static string End(int place) => place == 0 ? "" : $"{place}位";
    }

    /// <summary>A band holds a ranked player's place; one with no upper end holds every place from its first.</summary>
    public static bool IsInBand(int sectionMin, int sectionMax, int ranking) =>
        ranking >= 1 && sectionMin <= ranking && (ranking <= sectionMax || sectionMax < 1);

    /// <summary>
    /// The vertical scroll position, 1 at the top, that brings content <paramref name="offset"/> down from the top
    /// to the top of a view <paramref name="view"/> high over content <paramref name="content"/> high. Content that
    /// fits in the view stays at the top.
    /// </summary>
    public static float ScrollPosition(float offset, float view, float content) =>
        content <= view ? 1 : Math.Clamp(1 - offset / (content - view), 0, 1);

    /// <summary>
    /// The name of a reward: a card's or an item's with its count, a song's or a title's alone. One that the master
    /// data lacks is named "？？？", as in every other reward row, rather than with nothing; so is one of a kind newer
    /// than the game, whose id is not an item's, and which its row shows as an empty tile.
    /// </summary>
    public static string RewardName(int itemKind, int itemId, int itemNum)
    {
        var tables = QuorinMasterData.Tables;
        var kind = (ItemKind)itemKind;
        var name = kind switch
        {
            _ when !Enum.IsDefined(kind) => null,
            _ when ItemModel.IsCard(itemKind) => QuorinMasterData.FindCardById(itemId)?.name,
            ItemKind.Title => tables.title.Find(row => row.id == itemId)?.name,
            ItemKind.Music => tables.music.Find(row => row.id == itemId)?.name,
            _ => ItemModel.GetMasterItem(itemId)?.name,
        } ?? UnknownName;
        return kind is ItemKind.Title or ItemKind.Music ? name : $"{name} x{itemNum}";
    }
}
