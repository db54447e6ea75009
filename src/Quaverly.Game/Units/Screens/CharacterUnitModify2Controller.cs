/*
 * Connects the unit screen's buttons, pager, editor and friend view, on top of the paging that
 * UnitScreenController provides. OnInitialize binds the controls first and leaves whatever needs
 * the player's units until login is done. Each change of unit binds the disband button anew to the
 * slots of the unit now shown. The friend view is visible only while the screen is fully shown and
 * not in edit mode.
 */
using Quaverly.Game.Screens.Gestures;
using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Units;

/// <summary>
/// The unit screen that the game opens. A member's tap leads to her accessories; the members are arranged in the
/// editor's edit mode; units after the first can be disbanded.
/// </summary>
public sealed partial class CharacterUnitModify2Controller : UnitScreenController, FriendView.IFriendView
{
    private const int MainUnitIndex = 0;

    /// <summary>
    /// Assigning a new subscription disposes the previous one, so only the shown unit's slots drive
    /// the disband button.
    /// </summary>
    private readonly SerialDisposable disbandState = new();

    public bool editingMode { get; private set; }

    public UnitModifyManager UnitModifyManager { get; set; } = null!;

    public FriendView FriendView { get; set; } = null!;

    public Button ButtonSave { get; set; } = null!;

    public Button ButtonModifyMode { get; set; } = null!;

    public Button ButtonDisband { get; set; } = null!;

    protected override UnitModel TargetUnit => ShownUnit;

    protected override int RecordedIndex
    {
        // Kept in the screen's data; the base class reads it in OnRender, clamped to 0 to 6, and
        // writes it on each change of unit.
        get => ScreenManager.Data<Data>().selectedUnitIndex;
        set => ScreenManager.Data<Data>().selectedUnitIndex = value;
    }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonRecommend, ShowCharacterUnitRecommend);
        ClickEvent(ButtonSave, SaveUnit);
        ClickEvent(ButtonModifyMode, UnitModifyMode);
        ClickEventWithLockUnlockByStream(ButtonDisband, Disband, isToggleInteractable: false);
        ButtonSave.SetActive(false);
        ButtonModifyMode.SetActive(true);
        ButtonDisband.SetActive(false);
        FriendView.Active(false);
        BindUnitPaging();
        UnitModifyManager.OnModifyModeObservable().Subscribe(this, isEditing => FriendView.Active(!isEditing));
        UnitModifyManager.Init(Manager.GetCameraAt(CameraIndex), this);
        disbandState.AddTo(this);
        // ShownUnit looks in the player's units, so the disband button is bound only after login.
        return ReportWhenLoggedIn(callback, () =>
        {
            FriendView.Init(this);
            BindDisbandButton();
        });
    }

    public override IObservable<Unit> OnSelected(int unitIndex, int playerCardId)
    {
        // Id 0 is an empty slot: there is no card to equip, so the tap ends here.
        if (playerCardId == 0)
            return Frames.Done;

        // Both records are written before the change of screen, so that the accessory screen finds
        // the tapped card in its data.
        ScreenManager.Data<Data>().selectedUnitId = ShownUnit.id;
        ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId = playerCardId;
        return ChangeScreen(ScreenName.CharacterEquipment2);
    }

    IObservable<Unit> FriendView.IFriendView.OnClick() => ChangeScreen(ScreenName.CharacterPublicCardSetting);

    /// <summary>The editor calls it when the game has gone to the background in edit mode.</summary>
    public void ResetButtons() => ToggleButtons(false);

    protected override void ChangeUnit(int index)
    {
        base.ChangeUnit(index);
        // After the base call, which sets selectedUnitIndex; earlier, the button would be bound to
        // the unit being left.
        BindDisbandButton();
    }

    protected override void OnFlick(FlickObserver.FlickType flick)
    {
        base.OnFlick(flick);
        BindDisbandButton();
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        base.OnShowStart(info);
        FriendView.Render();
    }

    /// <summary>
    /// Waits for the end of the transition, and stays hidden if the screen returns in edit mode.
    /// </summary>
    protected override void OnShowComplete(TransitionInfo info) => FriendView.Active(!editingMode);

    protected override void OnHideStart(TransitionInfo info)
    {
        FriendView.Active(false);
        base.OnHideStart(info);
    }

    /// <summary>Hidden for the main unit; usable for the others while they have a member.</summary>
    private void BindDisbandButton()
    {
        var index = selectedUnitIndex;
        // Runs again when the slots change, so the button follows edits, recommendations and
        // disbanding. With slots 0, 5, 0, 0, 0, 0 it is usable; with six zeros it is not.
        disbandState.Disposable = ShownUnit.unit.Subscribe(this, slots =>
        {
            ButtonDisband.SetActive(index != MainUnitIndex && !editingMode);
            ButtonDisband.Interactable = slots.Any(id => id != 0);
        });
    }
}
