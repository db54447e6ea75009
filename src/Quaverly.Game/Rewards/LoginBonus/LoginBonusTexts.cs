namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>
/// What the pages and their dialog say of a day's reward. Titles and songs are not counted. A reward that the master
/// data lacks is named "？？？", as in every other reward row, rather than left out of its sentence; so is one of a kind
/// newer than the game, whose id is not an item's, and which its cell shows as an empty tile.
/// </summary>
public static class LoginBonusTexts
{
    private const string UnknownName = "？？？";

    public static string Today(MasterLoginBonusItemList row) => $"{NameOf(row)}を{AmountOf(row)}取得しました。";

    public static string Tomorrow(MasterLoginBonusItemList row) => $"明日は{NameOf(row)}が{AmountOf(row)}取得できます。";

    public static string Sent(MasterLoginBonusItemList row) => $"{Highlighted(row)}\nプレゼントボックスに送りました！";

    public static string Next(MasterLoginBonusItemList row) => IsCounted(row) ? Highlighted(row) : NameOf(row);

    private static string Highlighted(MasterLoginBonusItemList row) =>
        $"{NameOf(row)}を<color=#ee2288>{AmountOf(row)}</color>";

    private static bool IsCounted(MasterLoginBonusItemList row) =>
        row.itemKind is not (ItemKind.Title or ItemKind.Music);

    private static string AmountOf(MasterLoginBonusItemList row) =>
        IsCounted(row) ? ItemModel.GetNumMessage(row.num, row.item_kind) : "";

    private static string NameOf(MasterLoginBonusItemList row)
    {
        var (master, id) = (QuorinMasterData.Tables, row.item_id);
        return row.itemKind switch
        {
            _ when !Enum.IsDefined(row.itemKind) => UnknownName,
            ItemKind.Title => $"称号「{master.title.Find(title => title.id == id)?.name ?? UnknownName}」",
            ItemKind.Music => $"楽曲「{master.music.Find(song => song.id == id)?.name ?? UnknownName}」",
            _ when ItemModel.IsCard(row.item_kind) => master.FindCardById(id)?.name ?? UnknownName,
            _ => master.FindItemById(id)?.name ?? UnknownName,
        };
    }
}
