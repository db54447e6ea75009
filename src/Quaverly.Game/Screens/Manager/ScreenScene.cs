namespace Quaverly.Game.Screens.Manager;

/// <summary>The recipe of one screen's scene. Every subclass in the game is found and defined at start-up.</summary>
public abstract class ScreenScene
{
    public static IReadOnlyList<ScreenScene> All { get; } =
    [
        .. typeof(ScreenScene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ScreenScene)) && !type.IsAbstract)
            .Select(type => (ScreenScene)Activator.CreateInstance(type)!)
            .OrderBy(scene => scene.Name),
    ];

    public abstract ScreenName Name { get; }

    public abstract ScreenRole Role { get; }

    public void Define() => World.Define(Name.ToString(), BuildRoot);

    private protected abstract Node BuildRoot();
}

/// <summary>
/// Builds a root with the canvas and the controller, and below it the node "Screen" with the standard transition
/// clips. One instance serves every load in every run, so it keeps no state.
/// </summary>
public abstract class ScreenScene<T> : ScreenScene where T : ScreenController, new()
{
    public override ScreenName Name => ScreenManager.TypeToScreenName<T>();

    /// <summary>By default a sliding screen enters the history and a pop-up is modal.</summary>
    public override ScreenRole Role =>
        typeof(T).IsAssignableTo(typeof(SlidingScreenController)) ? ScreenRole.History
        : typeof(T).IsAssignableTo(typeof(PopupScreenController)) ? ScreenRole.Modal
        : ScreenRole.Plain;

    protected virtual bool InitialDisplay => false;

    protected virtual int CameraIndex => 0;

    /// <summary>One of <see cref="SortingOrders"/>, or 0 for the manager to hand one out.</summary>
    protected virtual int SortingOrder => Role == ScreenRole.Modal ? SortingOrders.Popup : 0;

    /// <summary>
    /// Builds what the screen shows and hands the controller its parts. Content without a size fills the screen.
    /// The controller's <c>Node</c>, <c>Screen</c> and <c>Animator</c> are there to be added to.
    /// </summary>
    protected abstract SceneObject Build(T screen);

    protected virtual Canvas CreateCanvas() => new() { SortingOrder = SortingOrder };

    private protected sealed override Node BuildRoot()
    {
        var screen = new T { Role = Role, InitialDisplay = InitialDisplay, CameraIndex = CameraIndex };
        var content = new Node(ScreenController.CONTENT_OBJECT_NAME)
            .Having(new CanvasGroup(), new Animator(ScreenClips.Standard))
            .Fill();
        var root = new Node(Name.ToString()).Having(CreateCanvas(), screen).With(content);

        var built = Build(screen).Node;
        content.With(built.Size == Vector2.Zero && built.Get<LayoutGroup>() is null ? built.Fill() : built);
        return root;
    }
}
