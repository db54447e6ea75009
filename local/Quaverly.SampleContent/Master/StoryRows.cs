using Quaverly.Game.Story;
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

/// <summary>
/// The story lines: three main chapters, two of the origin novel, two stories for each idol's rarest card, sorted by
/// group, and two for each event. Story ids are fixed; the finales of the main chapters are 403, 909 and 1357.
/// </summary>
internal static class StoryRows
{
    public const int FirstMainChapter = 1001;

    /// <summary>The story that gives the first song, which the story two places after it waits to see cleared.</summary>
    public const int SongStory = 402;

    public const int RewardedSong = 1;

    private const int FirstCardKind = 1;

    public static void AddTo(MasterDataSet set)
    {
        Line(set, FirstMainChapter, "main", "第1章 夕焼けの屋上から",
            (401, "屋上の歌声", 1), (SongStory, "はじめての曲", 2), (403, "はじめての幕", 2));
        Line(set, 1002, "main", "第2章 三つのステージ",
            (907, "ソーダ色のライバル", 3), (908, "月夜の招待状", 4), (909, "カーテンコール", 5));
        Line(set, 1003, "main", "第3章 星めぐりの夜",
            (1355, "さよならの屋上", 6), (1356, "星を読む少女", 8), (1357, "星めぐりカーテンコール", 10));
        Line(set, 2001, "origin", "第1話 はじまりの一音",
            (5101, "閉館した劇場", 1), (5102, "もう一度、灯りを", 2), (5103, "再開の日", 3));
        Line(set, 2002, "origin", "第2話 劇場の仲間たち",
            (5201, "向かいの喫茶店", 4), (5202, "煙と反響", 5), (5203, "月の屋根", 6));

        foreach (var group in Roster.Groups)
            set.storyCardKind.Add(new() { id = FirstCardKind + group.Id - 1, name = $"{group.Name}の物語" });
        foreach (var idol in Roster.Idols)
            AddCardChapter(set, idol);

        foreach (var info in set.eventInfo)
            AddEventChapter(set, info);
    }

    private static void Line(
        MasterDataSet set, int chapterId, string line, string name, params (int Id, string Name, int Lv)[] stories)
    {
        AddChapter(set, chapterId, name);
        foreach (var (id, title, lv) in stories)
        {
            AddStory(set, chapterId, id, $"{line}_{id}", title, lv);
            var reward = id == SongStory
                ? new Gift((int)ItemKind.Music, RewardedSong, 1)
                : id == stories[^1].Id ? Gift.Item(ItemIds.GachaTicket) : Gift.Jewels(25);
            AddReward(set, id, reward);
        }

        if (line == "main")
            set.storyChapterMain.Add(new() { id = set.storyChapterMain.NextId(), story_chapter_id = chapterId });
        else
            set.storyChapterOrigin.Add(new() { id = set.storyChapterOrigin.NextId(), story_chapter_id = chapterId });
    }

    /// <summary>A card's chapter has exactly two stories; the second asks for a card level.</summary>
    private static void AddCardChapter(MasterDataSet set, Idol idol)
    {
        var chapterId = 3000 + idol.Id;
        var (epithet, _) = CardTexts.Of(idol.Id, CardIds.TopRarity);
        AddChapter(set, chapterId, epithet);
        AddStory(set, chapterId, chapterId * 10 + 1, $"card_{chapterId * 10 + 1}", $"{epithet} 前編", 1);
        AddStory(set, chapterId, chapterId * 10 + 2, $"card_{chapterId * 10 + 2}", $"{epithet} 後編", 30);
        AddReward(set, chapterId * 10 + 1, Gift.Jewels(25));
        AddReward(set, chapterId * 10 + 2, Gift.Jewels(50));
        set.storyChapterCard.Add(new()
        {
            card_id = CardIds.Of(idol.Id, CardIds.TopRarity),
            story_chapter_id = chapterId,
            story_card_kind_id = FirstCardKind + idol.GroupId - 1,
        });
    }

    /// <summary>
    /// The festival opens by points, the score attack by date, the medley by either; the item may open any of them.
    /// </summary>
    private static void AddEventChapter(MasterDataSet set, MasterEventInfo info)
    {
        var chapterId = 4000 + info.id;
        AddChapter(set, chapterId, info.name);
        set.storyChapterEvent.Add(new() { event_id = info.id, story_chapter_id = chapterId });
        var kind = info.id switch
        {
            EventRows.Festival => EVENT_STORY_KIND.POINT,
            EventRows.ScoreAttack => EVENT_STORY_KIND.TIMER,
            _ => EVENT_STORY_KIND.POINT_AND_TIMER,
        };
        string[] names = ["前夜祭の準備", "本番の夜"];
        foreach (var (index, title) in names.Index())
        {
            var id = chapterId * 10 + index + 1;
            AddStory(set, chapterId, id, $"event_{id}", title, 1);
            AddReward(set, id, Gift.Jewels(50));
            set.storyEventCondition.Add(new()
            {
                id = set.storyEventCondition.NextId(),
                event_id = info.id,
                story_id = id,
                kind = (int)kind,
                point = 100 + 900 * index,
                start_date = DateTimeUtility.DateTimeToStr(
                    DateTimeUtility.StrToDateTime(info.start_date_play).AddDays(3 * index)),
                unlock_with_item = 1,
            });
        }
    }

    private static void AddChapter(MasterDataSet set, int chapterId, string name) => set.storyChapter.Add(new()
    {
        id = chapterId,
        name = name,
        order = set.storyChapter.NextId(),
        start_date = Timetable.Always,
        end_date = Timetable.Forever,
    });

    private static void AddStory(MasterDataSet set, int chapterId, int id, string label, string name, int lv) =>
        set.story.Add(new()
        {
            id = id,
            story_chapter_id = chapterId,
            name = name,
            label = label,
            lv = lv,
            order = set.story.NextId(),
            start_date = Timetable.Always,
            end_date = Timetable.Forever,
        });

    private static void AddReward(MasterDataSet set, int storyId, Gift reward) => set.storyReward.Add(new()
    {
        id = set.storyReward.NextId(),
        story_id = storyId,
        item_kind = reward.Kind,
        item_id = reward.Id,
        num = reward.Num,
    });
}
