using System.Globalization;
using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Chart.Buttons;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Editor.Stage;

/// <summary>
/// The edit panel: the scrolling edit area with the note canvas and the beat lines, the palette and command buttons,
/// and the seven attack buttons. It holds the editor's operation and turns its buttons into edits.
/// </summary>
public sealed partial class LiveStageEditModeUIEdit : Component
{
    public const float OffsetY = 56.6f;

    private readonly Subject<float> _onRecordingStart = new();
    private readonly Subject<float> _onRecordingEnd = new();
    private readonly Subject<Unit> _onReturnHome = new();
    private readonly Subject<Unit> _onOpenColorSetting = new();
    private readonly Subject<bool> _onPlayLive = new();
    private readonly Subject<Unit> _onOpenLiveSetting = new();
    private readonly Subject<Unit> _onOpenTimingSetting = new();

    public List<EditModeButton> _buttonList { get; init; } = [];

    public List<EditModeAttackButton> _buttonAttackList { get; init; } = [];

    public Node _baseWindow { get; init; } = null!;

    public ScrollView _scrollView { get; init; } = null!;

    /// <summary>
    /// The scroll view's content, in the panel's units; the canvas inside it is scaled to the buttons.
    /// </summary>
    public Node _contentsView { get; init; } = null!;

    public EditModeNoteManager _noteManager { get; init; } = null!;

    public EditModeLine _lineManager { get; init; } = null!;

    public Node _subMenu { get; init; } = null!;

    public Label _textTime { get; init; } = null!;

    /// <summary>
    /// The note canvas and the beat lines, scaled inside the content so that their lanes meet the buttons.
    /// </summary>
    public Node _canvasView { get; init; } = null!;

    /// <summary>
    /// The foot of the band of the panel's height in which a dropped palette note counts, in the panel's units: the
    /// foot of the visible edit area. The band is the area's own height rather than fixed heights of the panel, since
    /// the area's height here follows the row of tools above it and the window's shape: a fixed band, drawn for one
    /// place of the area, would leave its top quarter dead, and a note dropped there would vanish without a word.
    /// </summary>
    public float DATA_AREA_Y_MIN => Node.ToLocal(_baseWindow.ToWorld(_baseWindow.Rect.Min)).Y;

    /// <summary>The top of the band of <see cref="DATA_AREA_Y_MIN"/>: the top of the visible edit area.</summary>
    public float DATA_AREA_Y_MAX => Node.ToLocal(_baseWindow.ToWorld(_baseWindow.Rect.Max)).Y;

    /// <summary>How the panel's units compare with the canvas's; kept by <see cref="FitLanes"/>.</summary>
    public float ContentScale { get; private set; } = 1;

    public bool _activeSubMenu { get; private set; }

    public EDITMODE_OPERATION_KIND _acceptedOperation { get; private set; }

    public EDIT_NOTES_TYPE _noteType { get; private set; }

    public EDIT_NOTES_EFFECT _noteEffect { get; private set; }

    public EDIT_GRID_Y _gridKind { get; private set; }

    public int[] _buttonColorSetting { get; private set; } = new int[7];

    public bool _checkConfirmChangeColor { get; private set; }

    public int _lineOffset { get; private set; }

    public float _scrollSpeed { get; private set; }

    public float _musicLength { get; private set; }

    public float _offsetMusicStartTime { get; private set; }

    public float _offsetYtime { get; private set; }

    public float _scaleY { get; private set; }

    public long _currentPlayTime { get; private set; }

    private float _beforeScrollPos;

    /// <summary>The height of the content in canvas units: the margin, then the song after its first seconds.</summary>
    public float ContentHeight { get; private set; }

    /// <summary>The edit position: the content's height times the scroll position.</summary>
    public float PositionY => ContentHeight * _scrollView.Normalized;

    private static LiveStageEditModeController.Data StageData => ScreenManager.Data<LiveStageEditModeController.Data>();

    public IObservable<float> OnUpdateRecordingStartObserver() => _onRecordingStart;

    public IObservable<float> OnUpdateRecordingEndObserver() => _onRecordingEnd;

    public IObservable<Unit> OnReturnHomeObserver() => _onReturnHome;

    public IObservable<Unit> OnOpenColorSettingObserver() => _onOpenColorSetting;

    public IObservable<bool> OnPlayLiveObserver() => _onPlayLive;

    public IObservable<Unit> OnOpenLiveSettingObserver() => _onOpenLiveSetting;

    public IObservable<Unit> OnOpenTimingSettingObserver() => _onOpenTimingSetting;

    public EditModeButton? Button(EDIT_BUTTON_KIND kind) => _buttonList.Find(button => button._buttonKind == kind);

    public void Initialize(
        MasterStage stage, FriendModel friend, UnitModel unit, float musicLength, float scale, float scrollSpeed,
        float offsetMusicStartTime)
    {
        (_scrollSpeed, _musicLength, _offsetMusicStartTime) = (scrollSpeed, musicLength, offsetMusicStartTime);
        _offsetYtime = OffsetY / scrollSpeed;
        _scaleY = scale;
        _scrollView.Scrolled.Subscribe(this, position =>
        {
            RenderMusicTime(true, position.Y * (_musicLength - _offsetMusicStartTime + _offsetYtime));
            ShowOnlyInView();
        });

        var record = EditModeLocalData.Instance;
        _lineOffset = record.LineOffset;
        ContentHeight = (OffsetY / scrollSpeed + (musicLength - offsetMusicStartTime)) * scrollSpeed;
        _noteManager.Initialize(ContentHeight, scale, scrollSpeed, OffsetY, musicLength, offsetMusicStartTime);

        record.UpdateLoadData(StageData.dataId);
        _gridKind = EditModeLocalData.Instance.GridKind;
        _noteManager.SetGridKind(_gridKind);

        ChangeOperation(EDITMODE_OPERATION_KIND.MANUAL);
        (_noteType, _noteEffect) = (EDIT_NOTES_TYPE.PLANE, EDIT_NOTES_EFFECT.PLANE);
        RenderMusicTime(true, 0);

        _contentsView.Height = ContentHeight * ContentScale;
        _scrollView.Normalized = 0;

        var tempos = _noteManager.Tempos;
        _lineManager.Initialize(new EditModeLine.LineData
        {
            musicLengthSecond = musicLength,
            bpmMiliSecond = tempos.Count == 0 ? [0] : [.. tempos.Select(row => row.time)],
            bpm = tempos.Count == 0 ? [120] : [.. tempos.Select(row => row.bpm)],
            scrollSpeed = scrollSpeed,
            offsetMusicStartTime = offsetMusicStartTime,
            offsetY = OffsetY,
        });

        _buttonColorSetting = [.. StageData.colorSetting];
        InitializeButtons(unit, friend);
        ShowOnlyInView();
    }

    /// <summary>
    /// Keeps only the notes and lines near the window switched on, so that a full chart costs a frame no more than the
    /// few that can be seen. A note that is being dragged stays on.
    /// </summary>
    public void ShowOnlyInView()
    {
        const float margin = EditModeNote.Side / 2 + 8;
        var bottom = _scrollView.Normalized * (ContentHeight - _baseWindow.Height / ContentScale) - margin;
        var top = bottom + _baseWindow.Height / ContentScale + 2 * margin;
        foreach (var note in _noteManager.Notes)
            note.Node.SetActive(note.Node.Y >= bottom && note.Node.Y <= top || note.IsDragged);
        foreach (var line in _lineManager.BeatLines)
            line.Node.SetActive(line.Node.Y >= bottom && line.Node.Y <= top);
    }

    /// <summary>
    /// Scales the canvas by the share of its units to the panel's, keeping the edit position, and centres the edit
    /// area, as wide as the beat lines, at x in the panel's units.
    /// </summary>
    public void FitLanes(float scale, float x)
    {
        if (scale == ContentScale && x == _baseWindow.X)
            return;

        var position = _scrollView.Normalized;
        ContentScale = scale;
        _canvasView.Scale = new Vector2(scale);
        _contentsView.Height = ContentHeight * scale;
        _baseWindow.Width = EditModeLine.WIDTH * scale;
        _baseWindow.X = x;
        _scrollView.Normalized = position;
        ShowOnlyInView();
    }

    /// <summary>Moves the edit area's top to y in the panel's units, keeping its foot and the edit position.</summary>
    public void FitTop(float y)
    {
        var foot = _baseWindow.Y - _baseWindow.Height / 2;
        if (y - foot == _baseWindow.Height)
            return;

        var position = _scrollView.Normalized;
        _baseWindow.Height = y - foot;
        _baseWindow.Y = (y + foot) / 2;
        _scrollView.Normalized = position;
        ShowOnlyInView();
    }

    /// <summary>
    /// The time label: seconds of the song, with one decimal. The edit area's position is a sum of fractions, and at
    /// rest on the start it may lie a hair before it: a time that rounds to no tenths reads as the start, unsigned.
    /// </summary>
    public void RenderMusicTime(bool flag, float seconds)
    {
        var text = seconds.ToString("F1", CultureInfo.InvariantCulture);
        _textTime.Text = (text == "-0.0" ? "0.0" : text) + "秒";
    }

    private void InitializeButtons(UnitModel unit, FriendModel friend)
    {
        foreach (var button in _buttonList)
        {
            button.Initialize();
            if (button is EditModeNoteButton note)
            {
                note.SetParent(this);
                note.CreateNote = CreateNote;
                note.IsManual = () => _acceptedOperation == EDITMODE_OPERATION_KIND.MANUAL;
                note.SetButtonColor(_buttonColorSetting[note._buttonNo]);
            }
            if (button._buttonKind == EDIT_BUTTON_KIND.MANUAL)
                button.ChangeImage(1);
            if (button._buttonKind == EDIT_BUTTON_KIND.GRID_Y)
                button.SetGridY(_gridKind);
            button.OnUpdateEditOperationObserver().Subscribe(this, ChangeOperation);
        }

        foreach (var (i, attack) in _buttonAttackList.Index())
        {
            var cardId = i < 6 ? unit.Members.ElementAtOrDefault(i)?.card_id ?? 0 : friend.card_id;
            attack.Initialize(_buttonColorSetting[i], cardId);
            attack.OnUpdateEditAttackButtonObserver().Subscribe(this, OnClickAttackButton);
        }
    }
}
