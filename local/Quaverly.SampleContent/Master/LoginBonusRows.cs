/*
 * Fills the login bonuses of four kinds: looping, rookie, limited, and limited with a cell per
 * day. For each sheet a row goes into the table of its kind, and AddSheet then writes its gifts
 * into one list shared by the four. Sheet ids start again at 1 in each kind, so a gift belongs to
 * its sheet by kind and id together. The order of the gifts in a call is the order of the days.
 */
using Quaverly.Game.Rewards.LoginBonus;
using static Quaverly.Game.Rewards.LoginBonus.LoginBonusKind;

namespace Quaverly.SampleContent.Master;

internal static class LoginBonusRows
{
    public static void AddTo(MasterDataSet set, Timetable dates)
    {
        // Sheet 1 names sheet 2 as its next and sheet 2 names sheet 1, which closes the loop.
        set.loginBonusLoop.Add(new() { id = 1, next_id = 2, bg_file_name = 1 });
        AddSheet(set, Loop, 1,
            Gift.Coins(1000), Gift.Material(CardIds.LessonNote), Gift.Item(ItemIds.ExpBooster), Gift.Coins(2000),
            Gift.Jewels(25), Gift.Material(CardIds.Beads), Gift.Item(ItemIds.CoinBooster), Gift.Coins(3000),
            Gift.Item(ItemIds.MovieTicket), Gift.Jewels(50));

        set.loginBonusLoop.Add(new() { id = 2, next_id = 1, bg_file_name = 1 });
        AddSheet(set, Loop, 2,
            Gift.Coins(1000), Gift.Material(CardIds.LessonBook), Gift.Item(ItemIds.FriendshipBooster), Gift.Coins(2000),
            Gift.Jewels(25), Gift.Material(CardIds.GoldThread), Gift.Item(ItemIds.DropBooster), Gift.Coins(3000),
            Gift.Item(ItemIds.GachaTicket), Gift.Jewels(50));

        // The number of days is written by hand and has to match the seven gifts passed below.
        set.loginBonusRookie.Add(new() { id = 1, days = 7, bg_file_name = 2 });
        AddSheet(set, Rookie, 1,
            Gift.Jewels(250), Gift.Material(CardIds.LessonBook, 3), Gift.Coins(10_000),
            Gift.Item(ItemIds.GachaTicket, 3), Gift.Material(CardIds.SilverStar), Gift.Jewels(250),
            Gift.Item(ItemIds.RareGachaTicket));

        set.loginBonusLimited.Add(
            new() { id = 1, bg_file_name = 3, start_date = dates.Opening, end_date = dates.Closing });
        AddSheet(set, Limited, 1,
            Gift.Item(ItemIds.ExpBooster, 3), Gift.Jewels(50), Gift.Item(ItemIds.DropBooster, 3), Gift.Jewels(50),
            Gift.Card(characterId: 7, rarity: 3));

        // This kind has a cell for every day of its term.
        set.loginBonusLimitedDays.Add(
            new() { id = 1, bg_file_name = 4, start_date = dates.Opening, end_date = dates.Closing });
        // Three copies of the five gifts make 15 cells, so day 6 repeats day 1. The number of
        // copies has to follow the length of the term.
        Gift[] fiveDays =
        [
            Gift.Jewels(10), Gift.Item(ItemIds.VotingTicket), Gift.Coins(1500), Gift.Item(ItemIds.Medal, 5),
            Gift.Material(CardIds.LessonBook),
        ];
        AddSheet(set, LimitedDays, 1, [.. fiveDays, .. fiveDays, .. fiveDays]);
    }

    /// <summary>
    /// Days count from 1 though Index counts from 0. Row ids run on across sheets: in an empty list
    /// the first loop sheet takes 1 to 10 and the second 11 to 20.
    /// </summary>
    private static void AddSheet(MasterDataSet set, LoginBonusKind kind, int sheetId, params Gift[] days)
    {
        foreach (var (index, gift) in days.Index())
        {
            set.loginBonusItemList.Add(new()
            {
                id = set.loginBonusItemList.NextId(),
                loginbonus_kind = (int)kind,
                loginbonus_id = sheetId,
                days = index + 1,
                item_kind = gift.Kind,
                item_id = gift.Id,
                num = gift.Num,
            });
        }
    }
}
