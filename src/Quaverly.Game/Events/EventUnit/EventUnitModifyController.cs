using System.Globalization;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>
/// The editor of a score-attack or medley event's fixed unit: the player orders its seven members by dragging them,
/// picks the leader among the first six places, and starts the live. The order and leader are kept on the device.
/// </summary>
public abstract partial class EventUnitModifyController : SlidingScreenController, IScreenInfo,
    DragDropEvent.IDragDropEvent, Event02UnitCardView.IEvent02UnitCardView,
    LeaderSelectionController.ILeaderSelectionController
{
    public const string SCREEN_TITLE = "イベントライブ確認";

    private readonly Subject<bool> _onUpdateEditMode = new();

    protected KIND_OPERATION _operation = KIND_OPERATION.UNIT_MODIFY;
    protected int _leaderPos;
    protected List<int> _dragObjIds = [];
    protected int _eventId;

    public enum KIND_OPERATION
    {
        NONE = 0,
        UNIT_MODIFY = 1,
    }

    public ScreenGroup Group => ScreenGroup.Event;

    public string Title => SCREEN_TITLE;

    /// <summary>In slot order as laid out; handle k carries tile k.</summary>
    public IReadOnlyList<DragDropEvent> DragIcons { get; set; } = [];

    public IReadOnlyList<Event02UnitCardView> CardViews { get; set; } = [];

    public Node ImageGuardPanel { get; set; } = null!;

    public LeaderSelectionController LeaderSelectionController { get; set; } = null!;

    public Toggle ToggleEditMode { get; set; } = null!;

    public Label TextModeType { get; set; } = null!;

    public Label TextModeInfo { get; set; } = null!;

    /// <summary>Life, the three powers and their total.</summary>
    public UnitFigures Figures { get; set; } = null!;

    public SkillView LeaderSkill { get; set; } = null!;

    public SkillView FriendSkill { get; set; } = null!;

    public Button ButtonLiveSetting { get; set; } = null!;

    public Label TextTicketCurrent { get; set; } = null!;

    public Label TextTicketAfter { get; set; } = null!;

    public IReadOnlyList<int> Arrangement => _dragObjIds;

    public int LeaderPosition => _leaderPos;

    public bool IsEditing => _operation == KIND_OPERATION.UNIT_MODIFY;

    /// <summary>The event whose unit is edited, from the screen's record.</summary>
    protected abstract int DataEventId { get; }

    /// <summary>Until the first chart arrives, the score-attack editor draws no tiles and takes no leader.</summary>
    protected abstract bool IsReady { get; }

    /// <summary>The chart whose buttons limit the colour icons; none shows every colour.</summary>
    protected abstract LiveStageGameStageData? ColorChart { get; }

    public IObservable<bool> OnUpdateEditMode() => _onUpdateEditMode;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonLiveSetting, ShowLiveSettings);
        LeaderSelectionController.Init(this);
        _onUpdateEditMode.AddTo(this);
        return ReportWhenLoggedIn(callback, () =>
        {
            _eventId = DataEventId;
            ToggleEditMode.Changed.Subscribe(this, UpdateEditModeToggle);
            UpdateEditModeToggle(ToggleEditMode.IsOn);
            ReadSaveData();
            InitDragObj();
            Render();
        });
    }

    protected override void OnHideComplete(TransitionInfo info) => Screen.SetActive(false);

    IObservable<Unit> Event02UnitCardView.IEvent02UnitCardView.OnClick(MasterEventUnitCharacter row)
    {
        if (_operation == KIND_OPERATION.NONE)
        {
            ScreenManager.Data<Event02CharacterDetailController.Data>().eventUnitCharacterId = row.id;
            ShowByScreenName(ScreenName.Event02CharacterDetail);
        }

        return Frames.Done;
    }

    IObservable<Unit> LeaderSelectionController.ILeaderSelectionController.OnClick(int position)
    {
        if (IsReady && position is >= 0 and < EventUnitArrangement.LeaderPositions)
        {
            _leaderPos = position;
            RenderUnitCardView(false);
            LeaderSelectionController.Render(position);
            UpdateSaveData();
        }

        return Frames.Done;
    }

    protected abstract void Render();

    /// <summary>The tickets now and after one play; the leader buttons.</summary>
    protected void RenderTicketsAndLeader()
    {
        var tickets = EventModel.GetEventData(_eventId)?.challenge_ticket ?? 0;
        TextTicketCurrent.Text = tickets.ToString("#,0", CultureInfo.InvariantCulture);
        TextTicketAfter.Text = (tickets - 1).ToString("#,0", CultureInfo.InvariantCulture) + "(-1)";
        LeaderSelectionController.Render(_leaderPos);
    }

    private void ReadSaveData()
    {
        var unit = QuorinMasterData.Tables.eventUnit.Find(row => row.event_id == _eventId);
        (_dragObjIds, _leaderPos) = EventUnitArrangement.Restore(_eventId, unit?.EventUnit() ?? [], LocalData.Instance);
    }

    private void UpdateSaveData()
    {
        EventUnitArrangement.Store(LocalData.Instance, _eventId, _dragObjIds, _leaderPos);
        // Every drop saves, and a drop must not hold up the frame that shows it.
        LocalData.Instance.SaveInBackground();
    }

    private void UpdateEditModeToggle(bool isOn)
    {
        ImageGuardPanel.SetActive(!isOn);
        _onUpdateEditMode.OnNext(isOn);
        _operation = isOn ? KIND_OPERATION.UNIT_MODIFY : KIND_OPERATION.NONE;
        TextModeType.Text = isOn
            ? "<color=#ffffffff>ユニット編集モード:ON</color>"
            : "<color=#0099ddff>ユニット編集モード:OFF</color>";
        TextModeInfo.Text = isOn
            ? "キャラをドラッグして位置を入れ替えられます。[編集モードON中]"
            : "キャラをタップするとステータスが確認できます[編集モードOFF中]";
    }

    private void ShowLiveSettings()
    {
        ScreenManager.Data<GameSettingsController.Data>().startContentIndex = 1;
        ShowByScreenName(ScreenName.GameSettings);
    }
}
