using System.Globalization;

namespace Quaverly.Game.Story;

public sealed partial class StoryList
{
    private static MasterDataSet Tables => QuorinMasterData.Tables;

    /// <summary>What a locked main or origin story needs: the player's level, the song before, the story before.</summary>
    public static string LineLockText(StoryModel story)
    {
        var text = $"{story.masterStory.name} 解放条件\n";
        if (Player.Model.lv < story.masterStory.lv)
            text += $"・ユーザーLv.{story.masterStory.lv}\n";
        if (story.beforeStoryModel is { } before)
        {
            if (before.masterMusic is { } song && !before.isClearStage)
                text += $"・{song.name}をクリア\n";
            if (!before.isRead)
                text += $"・{before.masterStory.name}を読む";
        }

        return text;
    }

    /// <summary>What a locked card story needs: the card's level, and for the second the first read.</summary>
    public static string CardLockText(StoryModel story)
    {
        var text = $"{story.masterStory.name} 解放条件\n";
        if (story.lv < story.masterStory.lv)
            text += $"・{QuorinMasterData.FindCardById(story.cardId)?.name} Lv.{story.masterStory.lv}\n";
        if (!story.isFirst && Player.Model.storyCard.GetValueOrDefault(story.cardId)?.FirstOrDefault() is { isRead: false } first)
            text += $"・{first.masterStory.name} を読む\n";
        return text;
    }

    /// <summary>What a locked event story needs: the points, a date for a story that waits for one, the first read.</summary>
    public static string EventLockText(StoryModel story)
    {
        var text = $"{story.masterStory.name} 解放条件\n";
        var condition = Tables.storyEventCondition.Find(row => row.story_id == story.masterStory.id);
        if (!story.eventPoint && condition is not null)
            text += $"・イベントポイント {condition.point}pt 達成\n";
        if (!story.eventTimer && condition is { kind: (int)EVENT_STORY_KIND.TIMER })
            text += $"・公開日 : {FormatDate(condition.start_date)} \n";
        if (!story.isFirst && FirstEventStory(story) is { isRead: false } first)
            text += $"・{first.masterStory.name} を読む\n";
        return text;
    }

    /// <summary>"4月1日 15:00" from the stored date text; the text itself when it is no date.</summary>
    public static string FormatDate(string stored) =>
        DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date.ToString("M月d日 HH:mm", CultureInfo.InvariantCulture)
            : stored;

    private static StoryModel? FirstEventStory(StoryModel story) =>
        Player.Model.storyEvent.GetValueOrDefault(story.eventId)?.FirstOrDefault();
}
