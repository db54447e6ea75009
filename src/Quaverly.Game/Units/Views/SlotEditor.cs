using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

/// <summary>
/// What the unit editor and the accessory editor share: a drag manager over their slots and the card list, edit mode
/// toggled on and off, and a panel that sets a lifted list card beside the card it would replace.
/// </summary>
public abstract class SlotEditor : UIController
{
    /// <summary>How far the card list sinks while a slot's card slides along the row, or a slot's skill is chosen.</summary>
    private const float ListSink = 150;

    /// <summary>Where the card list's top edge goes, below the screen, while a list card is carried.</summary>
    private const float ListOutOfViewY = -100;

    private readonly CompositeDisposable whileEditing = [];

    public DragAndDropManager DragAndDropManager { get; set; } = null!;

    public Node CardListPosition { get; set; } = null!;

    public Node CardCompare { get; set; } = null!;

    public CardStatusViewWithSkill CardStatusViewDragObject { get; set; } = null!;

    public CardStatusViewWithSkill CardStatusViewCompare { get; set; } = null!;

    /// <summary>On enters edit mode; off decides about the edits and leaves it.</summary>
    public void Toggle(bool isOn)
    {
        if (isOn)
            Enter();
        else
            Leave();
    }

    public void Reset() => DragAndDropManager.Reset();

    protected abstract void Enter();

    protected abstract void Leave();

    protected abstract void OnBegin(DragObject item);

    protected abstract void OnEnter(DragObject item, DropObject slot);

    protected abstract void OnExit();

    protected abstract void OnReplace(DragObject item, DragObject? displaced);

    protected abstract void OnCancel(DragObject item);

    /// <summary>Hands each of the drag manager's events to its handler. A refused item goes back at once.</summary>
    protected void ListenToDrags()
    {
        DragAndDropManager.OnCheckDragObjectPositionObservable().Subscribe(this, OnStalled);
        DragAndDropManager.OnExceptionObservable().Subscribe(this, item => item?.ResetOperationForException());
        DragAndDropManager.OnBeginObservable().Subscribe(this, OnBegin);
        DragAndDropManager.OnCancelObservable().Subscribe(this, cancel => OnCancel(cancel.Item));
        DragAndDropManager.OnReplaceObservable().Subscribe(this, drop => OnReplace(drop.Item, drop.Displaced));
        DragAndDropManager.OnEnterObservable().Subscribe(this, enter => OnEnter(enter.Item, enter.Slot));
        DragAndDropManager.OnExitObservable().Subscribe(this, _ => OnExit());
    }

    /// <summary>Where the card list rests while nothing is dragged.</summary>
    protected Vector2 CardListRest { get; private set; }

    /// <summary>
    /// Brings the card list up on <see cref="CardListPosition"/> with its cards ready to drag, and puts the tab bar
    /// and the back button away. A plain tap on a card goes to <paramref name="onTap"/>.
    /// </summary>
    protected void ShowCardList(CardListSetup setup, Action<PlayerCardModel> onTap)
    {
        CardList.ShowFor(this, setup, onTap, whileEditing);
        CardListRest = CardList.GetAnchoredPosition();
        ScreenManager.Required.ChangeScreen(ScreenName.SubMenu, ScreenName.None).Forget();
        DragAndDropManager.Gather(CardList.GetDragObjects());
        CardList.DragEnable(true);
        ScreenHistory.Toggle(false);
    }

    /// <summary>Undoes <see cref="ShowCardList"/>.</summary>
    protected void HideCardList()
    {
        CardList.HideFor(whileEditing);
        ScreenManager.Required.ChangeScreen(ScreenName.None, ScreenName.SubMenu).Forget();
        CardList.DragEnable(false);
        ScreenHistory.Toggle(true);
    }

    /// <summary>Lowers the card list, so that it leaves the slot row room without going out of reach.</summary>
    protected void SinkCardList() => CardList.Slide(CardListRest.X, CardListRest.Y - ListSink).Subscribe(this);

    /// <summary>Slides the card list out of sight while a list card is carried.</summary>
    protected void PutCardListAway() =>
        CardList.Slide(CardListRest.X, ListOutOfViewY).Subscribe(this, onCompleted: () => CardList.Visible(false));

    /// <summary>Shows a list card as it is lifted, with nothing yet to compare it to.</summary>
    protected void ShowLifted(PlayerCardModel card)
    {
        CardCompare.SetActive(true);
        CardStatusViewDragObject.SetModel(card);
        CardStatusViewDragObject.Render();
        CardStatusViewCompare.SetActive(false);
    }

    /// <summary>A list card that stopped following the finger goes back; a slot's card is left alone.</summary>
    private void OnStalled(DragObject item)
    {
        if (item is not CardListDragObject)
            return;
        item.Reset();
        CardList.Visible(true);
    }
}
