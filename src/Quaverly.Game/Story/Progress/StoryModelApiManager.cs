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
        if (response is ResponseStoryStatus status)
            status.status = Required("status").ToObject<bool>();
        if (response is not ResponseStoryRead read)
            return;

        read.status = Required("status").ToObject<bool>();
        read.rewards = Required("rewards").ToRows<ResponseStoryRead.Reward>();
        foreach (var song in read.rewards.Where(reward => reward.item_kind == (int)ItemKind.Music))
        {
            foreach (var stage in QuorinMasterData.Tables.stage.Where(stage => stage.music_id == song.item_id))
                Player.Model.liveStage.Add(new LiveStageModel { stage_id = stage.id });
        }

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
