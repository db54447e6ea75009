/*
 * Lets the player page through seven unit slots and keeps the live's record in step with the page
 * shown. Selection.selectedUnitIndex is the one place that holds the page: the arrow buttons and
 * flicks change it through TurnUnits, and RenderUnit then copies the unit found there to the live,
 * to the unit editor and to the widgets. OnInitialize connects the input and needs the widgets to
 * be assigned already, OnShowStart draws everything through Render, and OnHideComplete decides
 * whether the chosen guest is kept. Starting the live goes through PlayStage, which relies on the
 * unit and guest that were copied here.
 */
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Boosters;
using Quaverly.Game.LiveFlow.Guests;
using Quaverly.Game.Events;
using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.LiveFlow.Start;

/// <summary>The last screen before a live: the player pages through the units, and starts with one.</summary>
public sealed partial class LiveUnitSelectionController : SlidingScreenController, IScreenInfo
{
    /// <summary>
    /// The number of pages, whatever number of units the player has. The index therefore runs from
    /// 0 to 6, and a page can lack a unit.
    /// </summary>
    private const int UnitCount = 7;
    private const int LiveSettingsTab = 1;
    private const double PlayLockMilliseconds = 1000;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "ライブユニット選択";

    public UnitSelectionList UnitSelectionList { get; set; } = null!;

    public LiveCardInformation LiveCardInformation { get; set; } = null!;

    public FlickObserver FlickObserver { get; } = new();

    public Label TextUnitNumber { get; set; } = null!;

    public Label TextMusicTitle { get; set; } = null!;

    public Label TextUseAp { get; set; } = null!;

    /// <summary>By difficulty.</summary>
    public IReadOnlyList<Node> DifficultyIcons { get; set; } = [];

    /// <summary>In the order of <see cref="Booster.All"/>.</summary>
    public IReadOnlyList<Node> BoosterIcons { get; set; } = [];

    public Node BoosterMarker { get; set; } = null!;

    public Node PracticeNotice { get; set; } = null!;

    public Node ErrorLine { get; set; } = null!;

    public Button ButtonPlay { get; set; } = null!;

    private static Data Selection => ScreenManager.Data<Data>();

    private static LiveStageController.Data Live => ScreenManager.Data<LiveStageController.Data>();

    /// <summary>
    /// Render and RenderUnit both read this, so a stage must have been chosen before the screen is
    /// shown; otherwise they throw.
    /// </summary>
    private static MasterStage Stage =>
        Selection.masterStage ?? throw new InvalidOperationException("No stage has been chosen.");

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ErrorLine.SetActive(false);
        // The buttons given as text are looked up by name, so these strings must match the names
        // used in LiveUnitSelectionScene.
        ClickEventWithLockUnlockByStream("Button ToUnitModify", ToUnitModify);
        ClickEventWithLockUnlockByStream(ButtonPlay, PlayStage, PlayLockMilliseconds);
        ClickEvent("Button LiveSettings", ShowLiveSettings);
        ClickEvent("Button Previous", PrevUnit, delayMilliseconds: 0);
        ClickEvent("Button Next", NextUnit, delayMilliseconds: 0);
        UnitSelectionList.liveCardInformation = LiveCardInformation;
        FlickObserver.OnFlickObservable().Subscribe(this, OnFlick);
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        // The guest may be null in spite of the "!": IsCanPlay tests for it and refuses to start.
        Live.friendModel = Selection.friendModel!;
        observer.OnCompleted();
    }

    public override void HideAnimation(TransitionInfo info)
    {
        if (info.screenName == ScreenName.LiveStage)
            Slide(QuorinScreenAnimation.Type.HideNone, info);
        else
            base.HideAnimation(info);
    }

    public void Render()
    {
        // Set before RenderUnit below, whose availability check reads the guest from Live and not
        // from Selection.
        Live.friendModel = Selection.friendModel!;
        TextMusicTitle.Text = QuorinMasterData.Tables.music.Find(song => song.id == Stage.music_id)?.name ?? "";
        TextUseAp.Text = $"{StageUseStamina()}";
        // An icon's position in the list is compared with the difficulty number, so the list must
        // be in numeric order from 0.
        foreach (var (kind, icon) in DifficultyIcons.Index())
            icon.SetActive(kind == Stage.difficulty_kind);
        RenderBoosters();

        // Off for a frame, so that it comes in afresh.
        PracticeNotice.SetActive(false);
        Frames.After().Subscribe(this, _ => PracticeNotice.SetActive(Live.yutoriMode));
        RenderUnit();
    }

    public void RenderUnit()
    {
        var index = Selection.selectedUnitIndex;
        // An index past the player's units gives null. With five units, the pages 6/7 and 7/7
        // (index 5 and 6) have none: Live.unitModel becomes null and IsCanPlay refuses them.
        var unit = Player.Model.units.ElementAtOrDefault(index);
        Live.unitModel = unit!;
        TextUnitNumber.Text = $"{index + 1}/{UnitCount}";
        // The editor is pointed at the same page, so that ToUnitModify needs to pass nothing. The
        // id is 0 where there is no unit.
        var editor = ScreenManager.Data<CharacterUnitModify2Controller.Data>();
        (editor.selectedUnitId, editor.selectedUnitIndex) = (unit?.id ?? 0, index);

        // A page for which the login gave no unit shows an empty one, and no live starts from it.
        UnitSelectionList.SetModel(unit ?? new UnitModel());
        UnitSelectionList.RenderFriend(Selection.friendModel);
        UnitSelectionList.DifficultyCoefficient = Live.yutoriMode
            ? LiveStageGameStageData.DifficultyCoefficient.Yutori
            : LiveStageGameStageData.DifficultyCoefficient.Normal;
        UnitSelectionList.RenderBorderInfo(Stage, Selection.friendModel);
        // Called for its effect on the error line; it needs Live.unitModel and Live.friendModel to
        // be set by now.
        CheckAvailable();
        UnitSelectionList.UpdateIpp();
    }

    public void NextUnit() => TurnUnits(1);

    public void PrevUnit() => TurnUnits(-1);

    public IObservable<Unit> ToUnitModify() => ChangeScreen(ScreenName.CharacterUnitModify2);

    protected override void OnShowStart(TransitionInfo info) => Render();

    protected override void OnHideComplete(TransitionInfo info)
    {
        var keepsGuest = info.screenName is ScreenName.CharacterUnitModify or ScreenName.CharacterUnitModify2
            or ScreenName.LiveFriendSelection or ScreenName.LiveStage or ScreenName.LiveStageEditMode;
        // For any other destination the guest is dropped, so a new one must be chosen before the
        // next live.
        if (!keepsGuest)
            Selection.friendModel = null;
        base.OnHideComplete(info);
    }

    private void RenderBoosters()
    {
        var earnsEventPoints = EventModel.IsEventMusic(EventModel.GetPlayingPointEventId(), Stage.music_id);
        // Zip pairs by position and stops at the shorter list. An event booster lights up only if
        // the song belongs to the event being played.
        foreach (var (booster, icon) in Booster.All.Zip(BoosterIcons))
            icon.SetActive(booster.IsChosen && (!booster.IsForEvent || earnsEventPoints));
        // Must follow the loop, as it reads which icons were just switched on.
        BoosterMarker.SetActive(BoosterIcons.Any(icon => icon.IsActive));
    }

    private void TurnUnits(int by)
    {
        // Adding UnitCount keeps the remainder from going negative: back from 0 is (0 - 1 + 7) % 7
        // = 6, and on from 6 is (6 + 1 + 7) % 7 = 0.
        Selection.selectedUnitIndex = (Selection.selectedUnitIndex + by + UnitCount) % UnitCount;
        RenderUnit();
    }

    private void OnFlick(FlickObserver.FlickType flick)
    {
        if (flick is not (FlickObserver.FlickType.Left or FlickObserver.FlickType.Right))
            return;

        // A flick to the left brings the next unit, as if the page were pushed away. The sound is
        // played here and not in TurnUnits, because the arrow buttons carry their own.
        TurnUnits(flick == FlickObserver.FlickType.Left ? 1 : -1);
        CueAudioManager.PlaySEOnce(KitSounds.Swipe);
    }

    private void ShowLiveSettings()
    {
        ScreenManager.Data<GameSettingsController.Data>().startContentIndex = LiveSettingsTab;
        ShowByScreenName(ScreenName.GameSettings);
    }
}
