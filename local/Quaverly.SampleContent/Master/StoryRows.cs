using Quaverly.Game.Story;
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

internal static class StoryRows
{
    private const int CentreStories = 1;

    public static void AddTo(MasterDataSet set)
    {
        AddChapter(set, 1001, "main", "第1章 夕焼けの屋上から", ("屋上の歌声", 1), ("六人目のメンバー", 2), ("はじめての幕", 3));
        AddChapter(set, 1002, "main", "第2章 三つのステージ", ("ソーダ色のライバル", 5), ("月夜の招待状", 7), ("カーテンコール", 10));
        set.storyChapterMain.Add(new() { id = 1, story_chapter_id = 1001 });
        set.storyChapterMain.Add(new() { id = 2, story_chapter_id = 1002 });

        AddChapter(set, 2001, "origin", "はじまりの一音", ("閉館した劇場", 1), ("もう一度、灯りを", 4));
        set.storyChapterOrigin.Add(new() { id = 1, story_chapter_id = 2001 });

        set.storyCardKind.Add(new() { id = CentreStories, name = "センターの物語" });
        foreach (var group in Roster.Groups)
            AddCardChapter(set, 3000 + group.Id, group.Members.First());

        AddEventChapter(set, 4001, set.eventInfo.First(info => info.id == EventRows.Festival));
    }

    /// <summary>A card's chapter has exactly two episodes; the second asks for a card level.</summary>
    private static void AddCardChapter(MasterDataSet set, int chapterId, Idol idol)
    {
        var (epithet, _) = CardTexts.Of(idol.Id, CardIds.TopRarity);
        AddChapter(set, chapterId, "card", epithet, ($"{epithet} 前編", 1), ($"{epithet} 後編", 30));
        set.storyChapterCard.Add(new()
        {
            card_id = CardIds.Of(idol.Id, CardIds.TopRarity),
            story_chapter_id = chapterId,
            story_card_kind_id = CentreStories,
        });
    }

    private static void AddEventChapter(MasterDataSet set, int chapterId, MasterEventInfo info)
    {
        AddChapter(set, chapterId, "event", info.name, ("お祭りの準備", 1), ("夕焼けのアンコール", 1));
        set.storyChapterEvent.Add(new() { event_id = info.id, story_chapter_id = chapterId });
        foreach (var (index, story) in set.story.Where(story => story.story_chapter_id == chapterId).Index())
        {
            set.storyEventCondition.Add(new()
            {
                id = set.storyEventCondition.NextId(),
                event_id = info.id,
                story_id = story.id,
                kind = (int)EVENT_STORY_KIND.POINT,
                point = 100 + 900 * index,
                start_date = info.start_date_play,
                unlock_with_item = 1,
            });
        }
    }

    private static void AddChapter(
        MasterDataSet set, int chapterId, string line, string name, params (string Name, int Lv)[] episodes)
    {
        set.storyChapter.Add(new()
        {
            id = chapterId,
            name = name,
            order = set.storyChapter.NextId(),
            start_date = Timetable.Always,
            end_date = Timetable.Forever,
        });

        var reward = Gift.Jewels(25);
        foreach (var (index, episode) in episodes.Index())
        {
            var id = chapterId * 100 + index + 1;
            set.story.Add(new()
            {
                id = id,
                story_chapter_id = chapterId,
                name = episode.Name,
                label = $"{line}_{id}",
                lv = episode.Lv,
                order = set.story.NextId(),
                start_date = Timetable.Always,
                end_date = Timetable.Forever,
            });
            set.storyReward.Add(
                new() { id = id, story_id = id, item_kind = reward.Kind, item_id = reward.Id, num = reward.Num });
        }
    }
}
