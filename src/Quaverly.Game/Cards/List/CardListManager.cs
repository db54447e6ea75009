using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.Cards;

/// <summary>
/// The list of the player's cards of one type. Screens reach it through <see cref="CardList"/>. Its settings take
/// effect at the next <see cref="Init"/>; its tiles are made by the first, and kept for the whole run.
/// </summary>
public sealed partial class CardListManager : UIController
{
    private const float GridPadding = 10;
    private const float ScrollbarRoom = 20;

    private bool isCreated;

    /// <summary>How much taller than its layout the list is shown.</summary>
    private float extraHeight;

    public interface ICardListManager
    {
        void OnClickSortCondition();
        void OnClickFilterCondition();
    }

    public CardListOperation Operation { get; set; }
    public CardType CardType { get; set; }
    public CardListLayout Layout { get; set; }
    public PlayerCardModel? BasePlayerCardModel { get; set; }
    public PlayerCardModel? SimulatePlayerCardModel { get; set; }
    public int UnitId { get; set; }

    public PlayerCardChildrenManager Tiles { get; } = new() { IsCheckVisible = true };
    public LongPressScroll LongPressScroll { get; } = new();
    public CanvasGroup canvasGroup { get; } = new();
    public Label TextChildCount { get; set; } = null!;
    public Button ButtonShowCondition { get; set; } = null!;
    public Button ButtonFilter { get; set; } = null!;
    public Button ButtonFilterReset { get; set; } = null!;
    public Image ImageBlockRaycast { get; set; } = null!;

    /// <summary>Tells the editors' players how to lift a card.</summary>
    public Node DragHint { get; set; } = null!;

    public bool IsVisible
    {
        get => Tiles.IsVisible;
        set => Tiles.IsVisible = value;
    }

    private bool IsInEditor => Operation is CardListOperation.Unit2 or CardListOperation.Equipment2;

    private ReactiveProperty<int> BoxCapacity =>
        CardType == CardType.Character ? Player.Model.chara_box_length : Player.Model.acce_box_length;

    public void Init()
    {
        BlockRaycast(false);
        SelectedPlayerCards.Clear();
        PassSettingsToTiles();
        AdjustLayout();
        if (!isCreated)
            CreateTiles();

        UpdateCheckMarkCount();
        Tiles.StartIntervalToggleInfo();
        RenderCount();
        ButtonFilter.SetActive(IsInEditor);
        ButtonFilterReset.SetActive(IsInEditor);
        ResetFilter();
        if (IsVisible)
            DragEnable(false);
    }

    public void RenderCount() => TextChildCount.Text = $"{Tiles.Count()}/{BoxCapacity.Value}";

    /// <summary>Those of the tiles that the filter lets through; a tile whose drag object is gone leaves its slot empty.</summary>
    public CardListDragObject?[] GetDragObjects() =>
        [.. Tiles.Children.Where(tile => tile.Node.IsActive).Select(DragObjectOf)];

    private static CardListDragObject? DragObjectOf(PlayerCard tile)
    {
        if (tile.DragObject.OrNull() is { } drag)
            return drag;
        Log.Error($"{tile.GetModel().MasterCard.name}のドラッグオブジェクトが存在しません。ドラッグ中にデバッッグのログウインドウを表示した場合に発生。");
        return null;
    }

    /// <summary>Reaches the tiles that are filtered out too, so that none comes back in the wrong state.</summary>
    public void DragEnable(bool on)
    {
        DragHint.SetActive(on);
        foreach (var tile in Tiles.Children)
            tile.DragObject.Toggle(on);
    }

    public void ResetScrollPosition() => Tiles.ResetPosition();

    public void CheckVisible() => Tiles.CheckVisible();

    public void SetEnableCheckVisible(bool flag)
    {
        Tiles.IsCheckVisible = flag;
        Tiles.InitScrollRect();
    }

    public void Invisible()
    {
        IsVisible = false;
        Tiles.StopIntervalToggleInfo();
    }

    public void UpdateInteractableStyle() => Tiles.UpdateInteractableStyle();

    public void ResetAllCardView() => Tiles.ResetAllCardView();

    /// <summary>Removes the tiles and leaves the cards. The next <see cref="Init"/> makes them afresh.</summary>
    public void RemoveAll()
    {
        Tiles.RemoveAll(isClearCollection: false);
        Tiles.Unbind();
        isCreated = false;
    }

    public void Reload() => Tiles.IsRenderingChildrenComplete = false;

    public void BlockRaycast(bool block) => ImageBlockRaycast.SetActive(block);

    protected override void OnStart()
    {
        var owner = Node.Root.Get<ICardListManager>()!;
        ClickEvent(ButtonShowCondition, owner.OnClickSortCondition);
        ClickEvent(ButtonFilter, owner.OnClickFilterCondition);
        ClickEvent(ButtonFilterReset, OnClickFilterReset);
        ToggleAscOrDesc.Changed.Subscribe(this, OnValueChanged);
        BindLongPress();
        AdjustLayout();
    }

    protected override void OnDestroyed() => EndClickStream();

    private void PassSettingsToTiles()
    {
        Tiles.CardType = CardType;
        if (Operation == CardListOperation.Enhance && BasePlayerCardModel is { } baseCard)
        {
            SelectedPlayerCards.Add(baseCard);
            Tiles.SimulatePlayerCardModel = SimulatePlayerCardModel;
        }

        Tiles.BasePlayerCardModel = BasePlayerCardModel;
        Tiles.SelectedPlayerCards = SelectedPlayerCards;
        Tiles.UnitId = UnitId;
        Tiles.Operation = Operation;
    }

    private void CreateTiles()
    {
        InitSort();
        Tiles.SetCollection(Player.playerCards);
        Tiles.Render();
        BoxCapacity.Changes.Subscribe(this, _ => RenderCount());
        isCreated = true;

        foreach (var tile in Tiles.Children)
            CardFilter.Prepare(tile.playerCardModel);
        Frames.FromRoutine(SettleTiles).Subscribe(this);
    }

    /// <summary>
    /// The tiles live for the rest of the run. Collected young, they would be copied by whichever collection came
    /// next, which would stall the frame of a sort or a filter; better that once now, while the list opens.
    /// </summary>
    private IEnumerator SettleTiles()
    {
        yield return Wait.While(() => !Tiles.IsRenderingChildrenComplete);
        GC.Collect();
    }

    /// <summary>Makes the list taller than its layout by that much, from now on; nothing for 0 or less.</summary>
    public void Lengthen(float extra)
    {
        if (Math.Max(0, extra) == extraHeight)
            return;
        extraHeight = Math.Max(0, extra);
        AdjustLayout();
    }

    private void AdjustLayout()
    {
        if (CardListGeometry.Of(Layout, Operation) is { } geometry)
        {
            var grid = Tiles.Container.Get<GridLayout>()!;
            Node.Size = geometry.Size + new Vector2(0, extraHeight);
            grid.Columns = geometry.Columns;
            grid.Padding = new Insets(geometry.LeftPadding, GridPadding, ScrollbarRoom, GridPadding);
        }

        Tiles.InitScrollRect();
        Tiles.CheckVisible();
    }
}
