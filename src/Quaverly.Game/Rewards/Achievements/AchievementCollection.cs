namespace Quaverly.Game.Rewards;

/// <summary>The player's achievements, with how many of each kind are cleared and wait to be received.</summary>
public sealed class AchievementCollection : CustomReactiveCollection<AchievementModel>
{
    public AchievementCollectionApiManager ApiManager => field ??= new(this);

    public ReactiveProperty<int> countNormalAchievement { get; } = new();
    public ReactiveProperty<int> countDailyAchievement { get; } = new();
    public ReactiveProperty<int> countWeeklyAchievement { get; } = new();
    public ReactiveProperty<int> countLimitedAchievement { get; } = new();

    /// <summary>The counters, by <see cref="AchievementKind"/> from Normal.</summary>
    public IReadOnlyList<ReactiveProperty<int>> Counters =>
        [countNormalAchievement, countDailyAchievement, countWeeklyAchievement, countLimitedAchievement];

    public ReactiveProperty<int> CounterOf(AchievementKind kind) => Counters[(int)kind - 1];

    /// <returns>How many were removed.</returns>
    public int RemoveAchievementAll(IEnumerable<int> ids)
    {
        var wanted = ids.ToHashSet();
        var removed = this.Where(achievement => wanted.Contains(achievement.MasterAchievement.id)).ToList();
        foreach (var achievement in removed)
            Remove(achievement);
        return removed.Count;
    }
}

public sealed class AchievementCollectionApiManager(AchievementCollection achievements)
    : BaseCollectionApiManager<AchievementCollection, AchievementModel>(achievements)
{
    public IObservable<AchievementCollection> AchieveList() => Call("achieve/list");

    /// <summary>Sends every cleared reward to the present box.</summary>
    public IObservable<ResponseAchiveGetAll> AchieveGetAll() => CallInto<ResponseAchiveGetAll>(
        null, "achieve/get_all", TokenKind.Login);

    protected override void OnError(string url, Exception error) { }

    /// <summary>
    /// Leaves out an achievement that the master data lacks, as it may after the server's content has moved on: it has
    /// no kind, so no tab would list it, and no goal or reward to show. The rest of the list is kept.
    /// </summary>
    protected override bool IsKept(AchievementModel row)
    {
        if (row.FindMasterAchievement() is not null)
            return true;

        Log.Warning($"<color=red>マスターデータに存在しない課題です achievement_id: {row.id}</color>");
        return false;
    }
}

/// <summary>The reply of "achieve/get_all": the achievements whose rewards went to the present box.</summary>
public sealed class ResponseAchiveGetAll : BaseResponse
{
    public List<int>? achievement_id { get; set; }

    /// <summary>
    /// The server sent the rewards, and the reply did not say which in a form that can be read: its payload, or its
    /// list of ids, is of another kind. The achievements still open are read again to learn it
    /// (<see cref="TakeReadAgain"/>).
    /// </summary>
    public bool AreIdsUnread { get; private set; }

    /// <summary>
    /// An element that is no id names no achievement, and is left out: the rewards have been sent already, and the
    /// others are still taken off the list.
    /// </summary>
    public override void ProcessData(JsonNode data, AbstractApiManager apiManager)
    {
        if (data["achievement_id"] is JsonArray ids)
            achievement_id = [.. ids.Select(id => id.ToIntOrNull()).OfType<int>()];
        else
            AreIdsUnread = apiManager.IsOk && (apiManager.IsDataUnread || data["achievement_id"] is not null);
    }

    /// <summary>
    /// Takes for received every cleared achievement that <paramref name="held"/> lists and the list read again after
    /// the receipt, <paramref name="open"/>, no longer does.
    /// </summary>
    public void TakeReadAgain(IEnumerable<AchievementModel> held, IEnumerable<AchievementModel> open)
    {
        var left = open.Select(achievement => achievement.id).ToHashSet();
        achievement_id = [.. held.Where(achievement => achievement.IsCleared && !left.Contains(achievement.id))
            .Select(achievement => achievement.id)];
    }
}
