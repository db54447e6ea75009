using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using static Quaverly.Game.Rewards.AchievementKind;

namespace Quaverly.SampleContent.Master;

internal static class AchievementRows
{
    // The conditions, by the numbers that the master data knows them by.
    private const int SongClears = 1, Clears = 4, FullCombos = 5, TotalScore = 6, LoginDays = 8, PlayerLevel = 9;
    private const int Friendship = 10, CardsOfRarity = 12, EventPoints = 14;

    /// <summary>There is one daily, one weekly and one limited set.</summary>
    private const int OnlySet = 1;

    public static void AddTo(MasterDataSet set, Timetable dates)
    {
        Add(Normal, "はじめてのライブ", Clears, 1, Gift.Jewels(50));
        Add(Normal, "ライブの常連", Clears, 30, Gift.Title(TitleRows.Regular));
        Add(Normal, "はじめてのフルコンボ", FullCombos, 1, Gift.Jewels(50));
        Add(Normal, "フルコンボの星", FullCombos, 10, Gift.Title(TitleRows.FullCombo));
        Add(Normal, "かけだし卒業", PlayerLevel, 10, Gift.Item(ItemIds.RareGachaTicket));
        Add(Normal, "頼れる先輩", PlayerLevel, 30, Gift.Title(TitleRows.Veteran));
        Add(Normal, "皆勤賞", LoginDays, 30, Gift.Title(TitleRows.EverydayGuest));
        Add(Normal, "きらめきコレクター", CardsOfRarity, 10, Gift.Material(CardIds.SilverStar), about: 3);
        foreach (var group in Roster.Groups)
        {
            var title = Gift.Title(TitleRows.FanOf(group.Id));
            Add(Normal, $"{group.Name}推し", Friendship, 20, title, about: group.Members.First().Id);
        }

        set.achievementDaily.Add(new() { id = OnlySet, next_id = OnlySet });
        Add(Daily, "今日の一曲", Clears, 1, Gift.Coins(1000));
        Add(Daily, "アンコールにこたえて", Clears, 3, Gift.Jewels(10));

        set.achievementWeekly.Add(new() { id = OnlySet, next_id = OnlySet });
        Add(Weekly, "今週のセットリスト", Clears, 15, Gift.Item(ItemIds.GachaTicket));
        Add(Weekly, "積み重ねたスコア", TotalScore, 500_000, Gift.Material(CardIds.SecretBook));

        set.achievementLimited.Add(new() { id = OnlySet, start_date = dates.Opening, end_date = dates.Closing });
        Add(Limited, "ファンファーレを鳴らそう", SongClears, 5, Gift.Item(ItemIds.VotingTicket, 3), about: 1);
        Add(Limited, "お祭りを盛り上げよう", EventPoints, 1500, Gift.Jewels(100));

        void Add(AchievementKind kind, string name, int condition, int target, Gift gift, int about = 0)
        {
            var id = set.achievement.NextId();
            set.achievement.Add(new()
            {
                id = id,
                order = id,
                name = name,
                achievement_kind = (int)kind,
                achievement_id = kind == Normal ? 0 : OnlySet,
                condition_kind = condition,
                condition_op = about,
                condition_value = target,
                item_kind = gift.Kind,
                item_id = gift.Id,
                item_num = gift.Num,
            });
        }
    }
}
