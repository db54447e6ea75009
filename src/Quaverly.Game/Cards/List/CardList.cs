namespace Quaverly.Game.Cards;

/// <summary>
/// The one card list that all screens share. A screen sets the card type first, then whatever else it needs; calls
/// <see cref="Init"/>; subscribes to the taps; shows the list; and hides it when it starts to hide itself.
/// </summary>
public sealed partial class CardList : LastingSingleton<CardList>, IScreenManagerReload
{
    private const double SceneUnloadSeconds = 0.5;

    private CardListController? controller;
    private CardListOperation operation;

    public static CardType CardType
    {
        get => Controller.CardType;
        set
        {
            Controller.CardType = value;
            Activated().CardType = value;
        }
    }

    public static int CheckLimitCount
    {
        // Screens set the limit before they say which list they mean.
        set => Activated().CheckLimitCount = Other.CheckLimitCount = value;
    }

    public static CardListOperation Operation { set => Activated().Operation = Required.operation = value; }
    public static CardListLayout Layout { set => Activated().Layout = value; }
    public static int UnitId { set => Current.UnitId = value; }
    public static PlayerCardModel? BasePlayerCardModel { set => Current.BasePlayerCardModel = value; }
    public static PlayerCardModel? SimulatePlayerCardModel { set => Current.SimulatePlayerCardModel = value; }

    /// <inheritdoc cref="CardListManager.SelectedPlayerCards"/>
    public static List<PlayerCardModel> SelectedPlayerCards => Current.SelectedPlayerCards;

    public static bool IsVisible => Current.IsVisible || Other.IsVisible;

    /// <summary>The list of the card type that was last set.</summary>
    public static CardListManager Current => Controller.ListOf(CardType);

    private static CardListManager Other =>
        Controller.ListOf(CardType == CardType.Character ? CardType.Equipment : CardType.Character);

    private static CardListController Controller =>
        Required.FindController() ?? throw new InvalidOperationException("The card list has not been loaded yet.");

    public static void Init()
    {
        (Current.IsVisible, Other.IsVisible) = (true, false);
        Current.Init();
    }

    /// <inheritdoc cref="CardListManager.OnClickObservable"/>
    public static IObservable<PlayerCardModel> OnClickObservable() => Current.OnClickObservable();

    /// <summary>
    /// Sets the list up for a screen in the order that the list expects, passes its taps to <paramref name="onTap"/>
    /// until <paramref name="whileShown"/> is cleared, and shows it on the setup's placeholder.
    /// </summary>
    public static void ShowFor(
        SceneObject screen, CardListSetup setup, Action<PlayerCardModel> onTap, CompositeDisposable whileShown)
    {
        if (setup.Limit is { } limit)
            CheckLimitCount = limit;
        CardType = setup.CardType;
        if (setup.Operation is { } operation)
            Operation = operation;
        Layout = setup.Layout;
        BasePlayerCardModel = setup.BaseCard;
        if (setup.UnitId is { } unitId)
            UnitId = unitId;
        Init();
        if (setup.Chosen.Count > 0)
        {
            SelectedPlayerCards.AddRange(setup.Chosen);
            UpdateInteractableStyle();
        }

        whileShown.Clear();
        OnClickObservable().Subscribe(screen, onTap).AddTo(whileShown);
        ShowAt(setup.Placeholder, setup.Grows);
    }

    /// <summary>Ends what <see cref="ShowFor"/> began: the screen's subscriptions, then the list itself.</summary>
    public static void HideFor(CompositeDisposable whileShown)
    {
        whileShown.Clear();
        Hide();
    }

    public static void Sort(CardListCondition condition, bool isLocalSave = true) =>
        Current.Sort(condition, isLocalSave);

    /// <inheritdoc cref="CardListManager.FilterCharacter"/>
    public static string FilterCharacter(int units, int colors, int skills, CardListManager.FilterKind filterKind) =>
        Current.FilterCharacter(units, colors, skills, filterKind);

    /// <inheritdoc cref="CardListManager.FilterCharacter"/>
    public static string FilterEquipment(int skills) => Current.FilterEquipment(skills);

    public static void ResetFilter() => Current.ResetFilter();

    public static void ResetScrollPosition() => Current.ResetScrollPosition();

    public static void CheckVisible() => Current.CheckVisible();

    public static void EnableCheckVisible(bool flag) => Current.SetEnableCheckVisible(flag);

    public static void UpdateInteractableStyle() => Current.UpdateInteractableStyle();

    public static void BlockRaycast(bool flag) => Current.BlockRaycast(flag);

    public static CardListDragObject?[] GetDragObjects() => Current.GetDragObjects();

    public static void DragEnable(bool on) => Current.DragEnable(on);

    /// <summary>Switches both lists off altogether, as for a live, or on again.</summary>
    public static new void SetActive(bool flag)
    {
        var lists = Instance?.FindController();
        lists?.CardListCharacter.SetActive(flag);
        lists?.CardListEquipment.SetActive(flag);
    }

    public void Reload()
    {
        SmallPictures.Forget();
        if (FindController() is null)
            return;
        Current.ResetAllCardView();
        Other.ResetAllCardView();
        Hide();

        // The live that switched the lists off may be what the reload has ended.
        SetActive(true);
    }

    /// <summary>The controller leaves its scene as soon as it is created, and lives for the rest of the run.</summary>
    protected override void OnStart()
    {
        if (Instance != this)
            return;
        // The screens take the window's new shape in the frame after it changes.
        Display.Resized.SelectMany(_ => Frames.After()).Subscribe(this, _ => FollowPlaceholder());
        World.LoadAdditive(nameof(ScreenName.CardList));
        After(SceneUnloadSeconds, () => World.Unload(nameof(ScreenName.CardList)));
    }

    private static CardListManager Activated()
    {
        if (!Controller.Screen.IsActive)
        {
            Controller.Screen.SetActive(true);
            Park(Current);
            Park(Other);
        }

        return Current;
    }

    private CardListController? FindController() => controller ??= World.Find<CardListController>();
}
