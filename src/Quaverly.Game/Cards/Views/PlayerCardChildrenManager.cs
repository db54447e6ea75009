using Quaverly.Game.Screens.Gestures;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Cards;

/// <summary>Keeps a tile for each of the player's cards of one type, and passes the list's settings to them.</summary>
public sealed class PlayerCardChildrenManager : ChildrenManager<PlayerCard, PlayerCardModel>
{
    private const double InfoSeconds = 3;

    private IDisposable? infoTimer;
    private bool isVisibleInfo1 = true;

    public LongPressScroll? LongPressScroll { get; set; }

    /// <summary>While it is off the list holds no card as its own: it counts none, and ignores a sort.</summary>
    public bool IsVisible { get; set; }

    public CardType CardType { get; set; }

    /// <summary>How many children the container held before any tile.</summary>
    public int StartChildCount { get; private set; }

    /// <summary>Setting it restyles the tiles; the other settings do not.</summary>
    public CardListOperation Operation { get; set => Pass(ref field, value, tile => tile.Operation = value); }

    public int UnitId { get; set => Pass(ref field, value, tile => tile.UnitId = value); }

    public PlayerCardModel? BasePlayerCardModel
    {
        get;
        set => Pass(ref field, value, tile => tile.BasePlayerCardModel = value);
    }

    public PlayerCardModel? SimulatePlayerCardModel
    {
        get;
        set => Pass(ref field, value, tile => tile.SimulatePlayerCardModel = value);
    }

    public IReadOnlyList<PlayerCardModel> SelectedPlayerCards
    {
        get;
        set => Pass(ref field, value, tile => tile.SelectedPlayerCards = value);
    } = [];

    public IObserver<PlayerCardModel>? OnClickObserver
    {
        get;
        set => Pass(ref field, value, tile => tile.onClickObserver = value);
    }

    public void UpdateInteractableStyle() => ForEachTile(tile => tile.InteractableStyle());

    public void ResetAllCardView() => ForEachTile(tile => tile.Reset());

    /// <summary>Has the tiles show their level and their limit breaks in turn.</summary>
    public void StartIntervalToggleInfo()
    {
        StopIntervalToggleInfo();
        infoTimer = Frames.Interval(InfoSeconds).Subscribe(this, _ => ToggleInfo());
    }

    public void StopIntervalToggleInfo() => infoTimer?.Dispose();

    public void ToggleInfo()
    {
        if (IsVisible)
            ForEachTile(tile => tile.ToggleInfo(isVisibleInfo1));
        isVisibleInfo1 = !isVisibleInfo1;
    }

    protected override void OnCreated() => StartChildCount = Container.Children.Count;

    protected override bool Filter(PlayerCardModel model) => IsVisible && model.Type == CardType;

    protected override PlayerCard? _Render(PlayerCardModel model, int index)
    {
        if (model.Type != CardType || base._Render(model, index) is not { } tile)
            return null;

        tile.BasePlayerCardModel = BasePlayerCardModel;
        tile.SimulatePlayerCardModel = SimulatePlayerCardModel;
        tile.SelectedPlayerCards = SelectedPlayerCards;
        tile.onClickObserver = OnClickObserver;
        tile.UnitId = UnitId;
        tile.Operation = Operation;
        tile.SetLongPressScroll(LongPressScroll);
        return tile;
    }

    /// <summary>The tiles behind a removed one move up, even when the list is left as long as it was.</summary>
    protected override void _Remove(PlayerCardModel model) => CheckVisible();

    private void Pass<T>(ref T setting, T value, Action<PlayerCard> give)
    {
        setting = value;
        ForEachTile(give);
    }

    private void ForEachTile(Action<PlayerCard> action)
    {
        foreach (var tile in Children)
            action(tile);
    }
}
