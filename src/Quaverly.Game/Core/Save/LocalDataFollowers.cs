namespace Quaverly.Game.Core.Save;

/// <summary>A player who follows this one, and since when.</summary>
public interface IFollower
{
    int user_id { get; }
    string created_at { get; }
}

/// <summary>Remembers which followers the player has seen, for the new-follower badge.</summary>
public static class LocalDataFollowers
{
    public const string PREF_KEY_LOCALDATA = "pref_key_localdata_followers";

    private const int KeptDays = 30;

    private static readonly PerRun<SeenList<Data>> Seen = new(() => new SeenList<Data>(PREF_KEY_LOCALDATA));
    private static readonly PerRun<ReactiveProperty<int>> NewCount = new(() => new ReactiveProperty<int>());

    public static ReactiveProperty<int> countNewFollowers => NewCount.Value;

    public static void Load() => Seen.Value.Load();

    public static void Save() => Seen.Value.Save();

    public static void Reset() => Preferences.DeleteKey(PREF_KEY_LOCALDATA);

    /// <summary>Counts the followers not seen yet.</summary>
    public static void ShowNortification(IEnumerable<IFollower> collection)
    {
        Load();
        countNewFollowers.Value = collection.Count(follower => !Seen.Value.Records.Contains(RecordOf(follower)));
    }

    /// <summary>Marks the followers as seen, and forgets those who began to follow 30 days ago or earlier.</summary>
    public static void HideNortification(IEnumerable<IFollower> collection)
    {
        Load();
        var added = collection.Select(RecordOf).Count(Seen.Value.Add);
        countNewFollowers.Value = 0;

        // A record whose follow time cannot be read, from a follower row without a readable time, is kept: dropped,
        // it would count as new at every summary and the badge would never clear.
        var limit = Clock.Now.AddDays(-KeptDays);
        var removed = Seen.Value.Records.RemoveAll(record => TimeOf(record) is { } time && time <= limit);
        if (added + removed > 0)
            Save();
    }

    private static Data RecordOf(IFollower follower) => new($"{follower.user_id}_{follower.created_at}");

    private static DateTime? TimeOf(Data record) =>
        record.key.Split('_', 2) is [_, var text] && DateTimeUtility.TryStrToDateTime(text, out var time) ? time : null;

    private sealed record Data(string key);
}
