namespace Quaverly.Game.Screens.Manager;

public sealed partial class ScreenManager
{
    private const float SceneTimeout = 10;

    private readonly Subject<Unit> reloading = new();
    private readonly HashSet<ScreenName> builtInScreens = [];
    private readonly HashSet<ScreenName> bundleScreens = [];
    private readonly Dictionary<ScreenName, IObservable<Unit>> loads = [];

    /// <summary>The latest screen bundle fetch, which the next one waits for.</summary>
    private IObservable<Unit> lastFetch = Frames.Done;

    /// <summary>Forgets the screen and has its scene unloaded. The history and the current screen stay as they are.</summary>
    public void UnloadScreen(ScreenName screen) => UnloadScreenObservable(screen);

    /// <summary>Unloads now, and emits when the scene has gone.</summary>
    public IObservable<Unit> UnloadScreenObservable(ScreenName screen)
    {
        screens.Remove(screen);
        duringTransition.Remove(screen);
        builtInScreens.Remove(screen);
        bundleScreens.Remove(screen);
        if (initializing.Remove(screen, out var initialization))
            initialization.Work.Dispose();
        return World.IsLoaded(screen.ToString()) ? World.Unload(screen.ToString()).Finished : Frames.Done;
    }

    /// <summary>Unloads all but the initial screens, the current screen and the ones given.</summary>
    public void UnloadOtherScreens(params ScreenName[] keepScreens)
    {
        foreach (var screen in screens.Keys.Except([.. InitialScreens, .. keepScreens, CrntScreenName]).ToList())
            UnloadScreen(screen);
    }

    /// <summary>
    /// Takes the game back to a clean start, by default to its start screen. The screens' parameter records, the
    /// cameras and the change lock stay.
    /// </summary>
    public void Reload(ScreenName startScreen = ScreenName.None)
    {
        reloading.OnNext(Unit.Default);
        ResetObserver();
        foreach (var initialization in initializing.Values)
            initialization.Work.Dispose();
        initializing.Clear();
        foreach (var screen in screens.Values)
            screen.Drop();
        screens.Clear();
        loads.Clear();
        lastFetch = Frames.Done;
        duringTransition.Clear();
        builtInScreens.Clear();
        bundleScreens.Clear();
        nextSortingOrder = 0;

        // A reload can strike during a live, which has the cameras switched off.
        SetActiveCameras(true);
        World.Load(nameof(ScreenName.Main));
        LoadInitialScreens();
        ClearHistory();
        foreach (var item in reloadObjects)
        {
            Log.Info($"[リロードのため初期化] {item}");
            App.Guard(item.Reload);
        }

        CrntScreenName = ReloadScreenName = startScreen == ScreenName.None ? StartScreen : startScreen;
        LoadScreenAdditive(ReloadScreenName).Forget();
    }

    /// <summary>Starts loading a screen's scene without showing it, and emits when the scene is there.</summary>
    public IObservable<Unit> LoadScreenAdditive(ScreenName screen)
    {
        if (IsInitialized(screen))
        {
            SetDuringTransition(screen, false);
            return Frames.Done;
        }

        // Two changes that wait for one screen share its one scene.
        if (initializing.ContainsKey(screen))
            return Frames.Done;
        if (loads.TryGetValue(screen, out var underWay))
            return underWay;

        var source = bundleScreens.Contains(screen)
            ? AssetBundleLoader.LoadLevel(BundleNameOf(screen), screen.ToString(), SceneTimeout)
            : World.LoadAdditive(screen.ToString()).Finished;
        var load = source.Finally(() => loads.Remove(screen)).PublishLast();
        loads[screen] = load;
        load.Connect();
        return load;
    }

    private static string BundleNameOf(ScreenName screen) => screen.ToString().ToLowerInvariant();

    /// <summary>Fetches the screen's bundle if a loaded manifest lists one.</summary>
    private IObservable<Unit> DownloadAssetBundleScreen(ScreenName screen) => Observable.Defer(() =>
    {
        var name = BundleNameOf(screen);
        if (builtInScreens.Contains(screen) || !AssetBundleManager.IsInitialized(name))
            return Frames.Done;

        if (bundleScreens.Contains(screen))
        {
            Log.Info($"             一度ロード済みのアセットバンドルシーン {name}");
            return Frames.Done;
        }

        if (AssetBundleManager.GetManifestByAssetBundleName(name)?.Bundles.ContainsKey(name) != true)
        {
            builtInScreens.Add(screen);
            return Frames.Done;
        }

        Log.Info($"アセットバンドルシーンをロード開始 : {name}");
        return Fetch(screen, name).Do(_ =>
        {
            Log.Info($"アセットバンドルシーンをロード完了 : {name}");
            bundleScreens.Add(screen);
        });
    });

    /// <summary>
    /// The manager's one bulk loader serves one list at a time, and a second list would take the first one's place.
    /// So a fetch waits for the one before it, whatever became of that, and is not made again if that one has
    /// brought the same screen.
    /// </summary>
    private IObservable<Unit> Fetch(ScreenName screen, string bundleName)
    {
        var fetch = lastFetch.Catch(Frames.Done)
            .Then(() => bundleScreens.Contains(screen) ? Frames.Done : FetchNow(bundleName))
            .PublishLast();
        lastFetch = fetch;
        fetch.Connect();
        return fetch;
    }

    private IObservable<Unit> FetchNow(string bundleName) => Observable.Create<Unit>(observer =>
    {
        // A failed download stops every later one until the failures are forgotten. Forgetting them also drops the
        // loads under way, such as that of the scene which the fetch before this one has brought.
        var loader = this.SafeGetComponent<AssetBundlesLoader>();
        if (AssetBundleManager.DownloadingErrors.Count > 0)
            loader.Reset();
        loader.SetAssetBundleNames([bundleName]);
        var subscriptions = new CompositeDisposable(
            loader.OnCompleteObservable().Subscribe(_ => observer.Complete()),
            loader.OnErrorObservable().Subscribe(message => observer.OnError(new IOException(message))));
        loader.Load();
        return subscriptions;
    });

    private IObservable<Unit> LoadAndInitialize(ScreenName screen) => Frames.FromRoutine(() => CoLoadSceneAddtiive(screen));

    private IEnumerator CoLoadSceneAddtiive(ScreenName screen)
    {
        loadStarted?.OnNext(screen);
        yield return LoadScreenAdditive(screen).ToWait();

        // A controller asks to be registered in the frame of its load, and is forgotten again if it fails.
        if (!IsInitialized(screen) && !initializing.ContainsKey(screen))
            yield return null;
        yield return Wait.While(() => initializing.ContainsKey(screen));
        if (!IsInitialized(screen))
            throw new ScreenChangeException(screen);
        loadCompleted?.OnNext(screen);
    }
}
