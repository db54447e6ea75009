namespace Quaverly.Game.Account;

/// <summary>The logged-in player: this device's id, the login, and the one model that every screen reads.</summary>
public sealed partial class Player
{
    private const int TestUserId = 9999;

    private static readonly PerRun<Player> Current = new(() => new Player());

    private UserModel? _cache;
    private bool _isLoaded;

    private Player() { }

    public static Player Instance => Current.Value;

    /// <summary>The same object for the whole run: a new login fills it again.</summary>
    public static UserModel Model => Instance._cache ??= new UserModel();

    public static TutorialProgress CurrentTutorial => Model.Tutorial;

    public static bool IsTutorial => CurrentTutorial != TutorialProgress.End;

    public static bool IsClearStage(int stageId) => Model.liveStage.IsClear(stageId);

    /// <summary>Mirrors a payment in jewels: free ones go first. Spends nothing if there are too few.</summary>
    public static void UsePoint(int points)
    {
        if (Model.point.Value < points)
        {
            Log.Warning("ポイントが不足している");
            return;
        }

        var free = Math.Min(points, Model.point_free);
        Model.UpdatePoint(Model.point_purchased - (points - free), Model.point_free - free);
    }

    /// <summary>For test scenes: asks once for the test user, and goes on whatever comes of it.</summary>
    public static IObservable<Unit> OnLoadObservable() => Frames.FromRoutine(Instance.Load);

    private IEnumerator Load()
    {
        if (_isLoaded)
            yield break;
        yield return Model.ApiManager.FindPlayerData(new() { ["id"] = TestUserId }).ToOutcome();
        _isLoaded = true;
    }
}
