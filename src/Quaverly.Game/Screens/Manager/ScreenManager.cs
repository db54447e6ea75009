namespace Quaverly.Game.Screens.Manager;

/// <summary>
/// Owns every screen for the whole run: loads and registers them, changes between them, and keeps their history.
/// A screen stays loaded after it has hidden, until something unloads it.
/// </summary>
public sealed partial class ScreenManager : SingletonBehaviour<ScreenManager>
{
    /// <summary>A canvas with a higher order keeps it, and so stays in front.</summary>
    public const int HighestManagedOrder = 9999;

    private readonly OrderedDictionary<ScreenName, ScreenController> screens = [];
    private readonly Dictionary<ScreenName, Initialization> initializing = [];
    private List<IScreenManagerReload> reloadObjects = [];
    private int nextSortingOrder;

    public ScreenName StartScreen
    {
        get;
        init
        {
            if (value == ScreenName.Main)
                Log.Info("開始画面にMainは指定できません");
            field = value == ScreenName.Main ? ScreenName.None : value;
        }
    }

    /// <summary>Loaded at start-up and after every reload, and never unloaded in bulk.</summary>
    public IReadOnlyList<ScreenName> InitialScreens { get; init; } = [];

    /// <summary>The full screen in front. Pop-ups leave it as it is.</summary>
    public ScreenName CrntScreenName { get; set; }

    /// <summary>The start screen of a reload, until its initialisation has ended.</summary>
    public ScreenName ReloadScreenName { get; private set; }

    /// <summary>The registered screens, in the order in which they became ready.</summary>
    public IEnumerable<ScreenController> Screens => screens.Values;

    public bool IsCrntScreen(ScreenName screen) => screen == CrntScreenName;

    public bool IsInitialized(ScreenName screen) => screens.ContainsKey(screen);

    public bool IsInitialScreens(ScreenName screen) => InitialScreens.Contains(screen);

    public ScreenController? GetScreen(ScreenName screen) => screens.GetValueOrDefault(screen);

    public T? GetScreen<T>() where T : ScreenController =>
        screens.Values.OfType<T>().FirstOrDefault(screen => screen.Exists());

    public ScreenName GetScreenName<T>() where T : ScreenController =>
        GetScreen<T>()?.Name ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public void SetCrntScreenName(ScreenName from, ScreenName to)
    {
        if (from != ScreenName.None && to != ScreenName.None)
            CrntScreenName = to;
    }

    /// <summary>Called by a controller when it starts. A second copy of a screen is ignored.</summary>
    public void AddScreen(ScreenController screen)
    {
        if (IsInitialized(screen.Name) || !initializing.TryAdd(screen.Name, new Initialization(screen)))
            return;

        GiveUICamera(screen, screen.CameraIndex);
        screen.InitialDisplay |= screen.Name == StartScreen;
        initializeStarted?.OnNext(screen.Name);

        var initialization = initializing[screen.Name];
        initialization.Work.Disposable = Frames
            .FromRoutine(() => screen.OnInitialize(isOK => PostInitialize(initialization, isOK)))
            .Subscribe(this, onError: error =>
            {
                Failures.Note(error);
                PostInitialize(initialization, isOK: false);
            });
    }

    public void SetSortingOrder(ScreenName screen, int order)
    {
        if (GetScreen(screen)?.Canvas is { SortingOrder: <= HighestManagedOrder } canvas)
            canvas.SortingOrder = order;
    }

    /// <summary>Swaps the two screens' orders if that is needed to draw the second in front of the first.</summary>
    public void ReplaceSortingOrder(ScreenName backScreen, ScreenName frontScreen)
    {
        if (GetScreen(backScreen)?.Canvas is { SortingOrder: <= HighestManagedOrder } back
            && GetScreen(frontScreen)?.Canvas is { } front
            && back.SortingOrder >= front.SortingOrder)
        {
            (back.SortingOrder, front.SortingOrder) = (front.SortingOrder, back.SortingOrder);
        }
    }

    protected override void OnCreated()
    {
        // A reload brings a second base scene. Going at once keeps the rest of that copy from ever waking.
        if (Instance != this)
        {
            Node.DestroyNow();
            return;
        }

        World.Keep(this);
        TellSaveFailures();
        TellSetAsideFiles();
        LoadInitialScreens();
        if (StartScreen == ScreenName.None)
            throw new InvalidOperationException("開始画面が設定されていません > Start Screen");

        CrntScreenName = StartScreen;
        LoadScreenAdditive(StartScreen).Forget();
        reloadObjects = World.FindAll<IScreenManagerReload>();
        foreach (var item in reloadObjects)
            Log.Info($"{item}");
    }

    private void LoadInitialScreens()
    {
        foreach (var screen in InitialScreens.Where(screen => screen > ScreenName.Main))
            LoadScreenAdditive(screen).Forget();
    }

    private void PostInitialize(Initialization initialization, bool isOK)
    {
        // An answer can arrive after its screen was unloaded, or the game reloaded.
        var name = initialization.Screen.Name;
        if (initializing.GetValueOrDefault(name) != initialization)
            return;

        if (isOK)
        {
            initializing.Remove(name);
            Register(initialization.Screen);
        }
        else
        {
            UnloadScreen(name);
            duringTransition.Clear();
        }

        initialized?.OnNext((name, isOK));
        if (name == ReloadScreenName)
            ReloadScreenName = ScreenName.None;
    }

    private void Register(ScreenController screen)
    {
        screens[screen.Name] = screen;
        SetSortingOrder(screen.Name, nextSortingOrder++);
        if (!screen.InitialDisplay)
            return;

        (screen.Screen.AnchoredPosition, screen.Screen.Scale, screen.Screen.Z) = (Vector2.Zero, Vector2.One, 0);
        var info = new TransitionInfo(isShow: true, isBack: false, ScreenName.None);
        Render(screen.Name, info).Do(_ => screen.ShowAnimation(info)).Subscribe(screen, onError: error =>
        {
            Failures.Note(error);
            screen.__Show(info);
        });
    }

    private sealed class Initialization(ScreenController screen)
    {
        public ScreenController Screen => screen;

        public SingleAssignmentDisposable Work { get; } = new();
    }
}
