namespace Quaverly.Game.Account;

public sealed partial class Player
{
    private readonly Subject<Unit> _loggedIn = new();
    private bool _isLoginOk;
    private AsyncSubject<Unit>? _lastLogin;

    public static bool IsLoginOk => Instance._isLoginOk;

    /// <summary>Signals the end of every successful login.</summary>
    public static IObservable<Unit> LoggedIn => Instance._loggedIn;

    /// <summary>
    /// Creates the account if this device has none, and logs in. Whether that is needed is decided now, not on
    /// subscription. A refusal fails the stream with a <see cref="LoginRefusedException"/>.
    /// </summary>
    public static IObservable<Unit> Login() => IsLoginOk ? Frames.Done : Observable.Defer(Instance.StartOrJoinLogin);

    /// <summary>Logs out before a restart. The model keeps its data until the next login replaces it.</summary>
    public static void Init()
    {
        Instance._isLoginOk = false;
        ClearCachePlayerCards();
    }

    private static IObservable<string> KnownOrNewAccount()
    {
        if (UUID != "")
        {
            Log.Info("ログイン処理開始!!!");
            return Observable.Return(UUID);
        }

        Log.Info("新規登録処理開始!!!!");
        var uuid = CreateUUID();
        return Accepted("account/create", Model.ApiManager.AccountCreate(uuid)).Select(_ =>
        {
            Log.Info("------ 新規ユーザー作成成功");
            SaveUUID(uuid);
            return uuid;
        });
    }

    /// <summary>Despite their names, the server expects the "third" before the "second".</summary>
    private static IObservable<Unit> LoginStages(string uuid)
    {
        var api = Model.ApiManager;
        IObservable<UserModel>[] stages = [api.AccountLogin1st(uuid), api.AccountLogin3rd(), api.AccountLogin2nd()];
        return stages.Select(stage => Accepted("account/login", stage)).Concat().AsSingleUnit();
    }

    /// <summary>Turns a refusal into a failure. The connection policy has told the player of either.</summary>
    private static IObservable<T> Accepted<T>(string name, IObservable<T> call) => call.Do(
        _ =>
        {
            if (Model.ApiManager.IsOk)
                return;
            Log.Info($"[api] {name} {LoginRefusedException.Text}");
            throw new LoginRefusedException();
        },
        _ => Log.Info($"[api] {name} 接続失敗"));

    /// <summary>Two chains at once would void each other's tokens, or create two accounts.</summary>
    private IObservable<Unit> StartOrJoinLogin()
    {
        if (_lastLogin is { IsCompleted: false } running)
            return running;

        var outcome = _lastLogin = new AsyncSubject<Unit>();
        Observable.Defer(KnownOrNewAccount).SelectMany(LoginStages).Do(_ => OnLoggedIn()).Subscribe(outcome);
        return outcome;
    }

    private void OnLoggedIn()
    {
        _isLoginOk = true;
        Log.Info("------ ログイン成功 ");
        _loggedIn.OnNext(Unit.Default);
    }
}

/// <summary>The server answered a step of the login with a code other than 200, as it does in maintenance.</summary>
public sealed class LoginRefusedException() : Exception(Text)
{
    public const string Text = "メンテナンスとか";
}
