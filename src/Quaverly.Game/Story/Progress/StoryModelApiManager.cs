using System.Text.Json.Serialization;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.Story;

public sealed class StoryModelApiManager(StoryModel model) : BaseModelApiManager<StoryModel>(model)
{
    /// <summary>Asks whether the player may read a story now.</summary>
    public IObservable<ResponseStoryStatus> StoryStatus(int storyId) =>
        Call<ResponseStoryStatus>("story/status", ("story_id", storyId));

    /// <summary>Reports a story as read. A song among its rewards is playable at once.</summary>
    public IObservable<ResponseStoryRead> StoryRead(int storyId) =>
        Call<ResponseStoryRead>("story/read", ("story_id", storyId));

    public IObservable<ResponseStoryUnlockEvent> StoryUnlockEvent(int eventId) =>
        Call<ResponseStoryUnlockEvent>("story/unlock_event", ("event_id", eventId));

    protected override void ProcessData<T>(JsonNode data, T response)
    {
        // A status that cannot be read is false, so that the story is not opened, and a read, which the server has
        // already rewarded, still shows its rewards.
        if (response is ResponseStoryStatus status)
            status.status = Required("status").ReadBool() ?? false;
        if (response is not ResponseStoryRead read)
            return;

        // The code has said that the story was read, and a payload that is no object says nothing of what the read
        // gave: the caller takes the story's own rewards for it (ResponseStoryRead.TakeRewardsOf), where failing the
        // reply told the player of an error after a read that the server had rewarded.
        if (IsDataUnread)
        {
            read.AreRewardsUnread = IsOk;
            return;
        }

        read.status = Required("status").ReadBool() ?? false;
        read.rewards = Required("rewards").ToRows<ResponseStoryRead.Reward>();
        read.GiveSongs();

        JsonNode? Required(string key) => data.Has(key) ? data[key] : throw new InvalidDataException($"The reply has no {key}.");
    }

    protected override void OnError(string url, Exception error) { }
}

public sealed class ResponseStoryStatus : BaseResponse
{
    public bool status { get; set; }
}

public sealed class ResponseStoryRead : BaseResponse
{
    public bool status { get; set; }

    public List<Reward> rewards { get; set; } = [];

    /// <summary>The server has rewarded the read, and the reply did not say with what in a form that can be read.</summary>
    public bool AreRewardsUnread { get; internal set; }

    /// <summary>
    /// Takes the rewards of the story for those that the reply could not say: the server gives a story's own rewards on
    /// its first read, and none on a later one. A reward of a count below none is left out, as in a reply. Call it
    /// before the story is marked read.
    /// </summary>
    public void TakeRewardsOf(StoryModel story)
    {
        if (!AreRewardsUnread)
            return;

        rewards = story.isRead ? [] :
        [
            .. QuorinMasterData.Tables.storyReward
                .Where(row => row.story_id == story.masterStory.id && row.num >= 0)
                .Select(row => new Reward(row.item_kind, row.item_id, row.num)),
        ];
        GiveSongs();
    }

    /// <summary>A song among the rewards is playable at once: each of its stages joins the player's.</summary>
    internal void GiveSongs()
    {
        foreach (var song in rewards.Where(reward => reward.item_kind == (int)ItemKind.Music))
        {
            foreach (var stage in QuorinMasterData.Tables.stage.Where(stage => stage.music_id == song.item_id))
                Player.Model.liveStage.Add(new LiveStageModel { stage_id = stage.id });
        }
    }

    /// <summary>
    /// A row that does not say both what kind of thing it gives and which one names nothing that can be shown or
    /// counted, and one that gives a number below none: it cannot be read, and is left out of the list
    /// (<see cref="JsonMapper.ToRows{T}"/>).
    /// </summary>
    public sealed record Reward(
        [property: JsonRequired] int item_kind,
        [property: JsonRequired] int item_id,
        [property: Count] int num);
}

public sealed class ResponseStoryUnlockEvent : BaseResponse
{
    /// <summary>Never filled: the reply's code says whether the stories were opened.</summary>
    public bool status { get; set; }
}
