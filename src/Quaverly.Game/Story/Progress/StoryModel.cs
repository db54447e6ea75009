namespace Quaverly.Game.Story;

public enum StoryKind
{
    Main,
    Card,
    Event,
    Origin,
}

/// <summary>An episode as the player sees it. Its <see cref="StoryCollection"/> works out whether it is open.</summary>
public sealed class StoryModel
{
    public const string PLAYER_PREFS_KEY_STORY_LAST_READ_MAIN = "story_last_read_main";
    public const string PLAYER_PREFS_KEY_STORY_LAST_READ_ORIGIN = "story_last_read_origin";

    public StoryModelApiManager ApiManager => field ??= new(this);

    public StoryKind kind { get; set; }
    public int chapterId { get; set; }
    public MasterStory masterStory { get; set; } = null!;
    public bool isUnlock { get; set; }
    public bool isRead { get; set; }

    // Main and origin stories: the episode before, the song that it rewards, and whether that song is cleared.
    public StoryModel? beforeStoryModel { get; set; }
    public MasterMusic? masterMusic { get; set; }
    public bool isClearStage { get; set; }

    // Card and event stories come in pairs. The level is that of the player's card, and is kept on the second.
    public bool isFirst { get; set; }
    public int cardId { get; set; }
    public int lv { get; set; }

    // Event stories: which of their conditions count as met.
    public int eventId { get; set; }
    public bool eventPoint { get; set; }
    public bool eventTimer { get; set; }
    public ReactiveProperty<bool> unlockWithItem { get; } = new();

    public bool IsUnread => isUnlock && !isRead;

    private static MasterDataSet Tables => QuorinMasterData.Tables;

    public bool IsCardLevelOK() => lv >= masterStory.lv;

    /// <summary>The song that the episode before rewards, if it has stages, and whether one of them is cleared.</summary>
    public (MasterMusic? Music, bool IsCleared) BeforeStoryStageInfo()
    {
        var reward = Tables.storyReward.Find(row =>
            row.story_id == beforeStoryModel!.masterStory.id && row.item_kind == (int)ItemKind.Music);
        var stages = Tables.stage.FindAll(stage => stage.music_id == reward?.item_id);
        return stages is [var first, ..]
            ? (Tables.music.Find(music => music.id == first.music_id), stages.Exists(stage => Player.IsClearStage(stage.id)))
            : (null, false);
    }

    public bool IsExistsLockedEventStoryAndCanUnlockStory() => !isUnlock && !unlockWithItem.Value
        && Tables.storyEventCondition.Exists(row => row.event_id == eventId && row.IsUnlockWithItem);

    /// <summary>The analytics event for reading this main story for the first time, or an empty text.</summary>
    public string GetClearedMainStoryAttributionEventToken()
    {
        Log.Info($"Master Story ID: {masterStory.id}");
        Log.Info($"Master Story Name: {masterStory.name}");
        Log.Info($"Master Story isRead?: {isRead}");
        return isRead ? "" : AppSettings.Current.EventTokens.MainStory.GetValueOrDefault(masterStory.id, "");
    }

    public void ReadMainStory() => isRead = true;

    public void ReadOriginStory() => isRead = true;

    public void ReadCardStory() => isRead = true;

    public void ReadEventStory() => isRead = true;
}
