/*
 * Fills the achievement tables. Normal achievements stand alone, while daily, weekly and limited
 * ones belong to a set whose own row is added just before them. The local Add turns each call into
 * a row and numbers it unless an id is given. Songs and stages must be in the data set already,
 * since some achievements point at the first song and its hard stage.
 */
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using static Quaverly.Game.Rewards.AchievementKind;

namespace Quaverly.SampleContent.Master;

internal static class AchievementRows
{
    // The conditions, by the numbers that the master data knows them by.
    private const int SongClears = 1, Clears = 4, FullCombos = 5, TotalScore = 6, LoginDays = 8, PlayerLevel = 9;
    /// <summary>
    /// Friendship takes an idol's id in the about argument, and CardsOfRarity a rarity; EventPoints
    /// takes nothing.
    /// </summary>
    private const int Friendship = 10, CardsOfRarity = 12, EventPoints = 14;
    /// <summary>
    /// The two song conditions take a song's id in the about argument.
    /// </summary>
    private const int SongFullCombos = 2, SongScore = 3, LoginStreak = 7, UnitPower = 15;
    /// <summary>
    /// These take the id of a stage, which is one difficulty of a song, and not the song's id.
    /// </summary>
    private const int StageClears = 16, StageFullCombos = 17, StageScore = 18;

    /// <summary>The six whose receipt the analytics service hears of, by the ids that its settings name.</summary>
    private static readonly int[] ReportedIds = [1787, 1792, 1797, 1802, 1807, 1812];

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
            // Each group gets its own title, won by reaching 20 with its first member. A group
            // without members would throw here.
            var title = Gift.Title(TitleRows.FanOf(group.Id));
            Add(Normal, $"{group.Name}推し", Friendship, 20, title, about: group.Members.First().Id);
        }

        // The set names itself as the next one, so the same set comes round again.
        set.achievementDaily.Add(new() { id = OnlySet, next_id = OnlySet });
        Add(Daily, "今日の一曲", Clears, 1, Gift.Coins(1000));
        Add(Daily, "アンコールにこたえて", Clears, 3, Gift.Jewels(10));

        set.achievementWeekly.Add(new() { id = OnlySet, next_id = OnlySet });
        Add(Weekly, "今週のセットリスト", Clears, 15, Gift.Item(ItemIds.GachaTicket));
        Add(Weekly, "積み重ねたスコア", TotalScore, 500_000, Gift.Material(CardIds.SecretBook));

        // This set is bounded by dates instead of naming a successor.
        set.achievementLimited.Add(new() { id = OnlySet, start_date = dates.Opening, end_date = dates.Closing });
        Add(Limited, "ファンファーレを鳴らそう", SongClears, 5, Gift.Item(ItemIds.VotingTicket, 3), about: 1);
        Add(Limited, "お祭りを盛り上げよう", EventPoints, 1500, Gift.Jewels(100));

        var firstSong = set.music[0];
        // Throws if the first song has no stage of difficulty 2.
        var hard = set.stage.First(stage => stage.music_id == firstSong.id && stage.difficulty_kind == 2).id;
        Add(Normal, "フルコンボでアンコール", SongFullCombos, 3, Gift.Jewels(30), about: firstSong.id);
        Add(Normal, "ハイスコアをめざして", SongScore, 300_000, Gift.Coins(3000), about: firstSong.id);
        // The rows with fixed ids come after all the automatically numbered ones, so their high
        // numbers can't affect what NextId gives those.
        Add(Normal, "ようこそステージへ", PlayerLevel, 3, Gift.Jewels(100), id: ReportedIds[0]);
        Add(Normal, "ハードに挑戦", StageClears, 3, Gift.Item(ItemIds.GachaTicket), about: hard, id: ReportedIds[1]);
        Add(Normal, "ハードを完璧に", StageFullCombos, 1, Gift.Jewels(50), about: hard, id: ReportedIds[2]);
        Add(Normal, "ハードで高得点", StageScore, 500_000, Gift.Coins(5000), about: hard, id: ReportedIds[3]);
        Add(Normal, "三日坊主卒業", LoginStreak, 3, Gift.Jewels(50), id: ReportedIds[4]);
        Add(Normal, "最強ユニット", UnitPower, 20_000, Gift.Item(ItemIds.BoxExpansion), id: ReportedIds[5]);

        void Add(AchievementKind kind, string name, int condition, int target, Gift gift, int about = 0, int id = 0)
        {
            // Zero means that the caller gave no id, so the next free one in the table is taken.
            id = id == 0 ? set.achievement.NextId() : id;
            // Only achievements of a set carry its id; normal ones have 0. The order equals the
            // id, so the reported rows have the highest order values.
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
