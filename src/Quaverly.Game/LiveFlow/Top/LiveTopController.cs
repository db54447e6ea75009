/*
 * Runs the song choice by linking the carousel, the difficulty panel and the song preview.
 * OnInitialize only subscribes; the strip of jackets is built at the first OnShowComplete, which
 * isRendered remembers. When another jacket reaches the centre, OnCentreChanged makes it the
 * SelectedJacket and renders its difficulties, and a tap on a difficulty stores the stage in
 * chosenStage and in the Selection record that later screens read. PlayShortMusic compares songs
 * with beforeMusicId, so that a preview already playing is not started again.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Boosters;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.Shop;

namespace Quaverly.Game.LiveFlow.Top;

/// <summary>Where every normal live starts: the choice of song, difficulty, video and boosters.</summary>
public sealed partial class LiveTopController : SlidingScreenController, IScreenInfo
{
    private const int NoMusic = -1;

    private bool isRendered;
    /// <summary>
    /// The stage picked on this screen, used to resume the preview after a show. While it is null,
    /// no preview is started.
    /// </summary>
    private MasterStage? chosenStage;

    /// <summary>The song whose preview is playing.</summary>
    private int beforeMusicId = NoMusic;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "ライブTOP";

    public MusicListManager Carousel { get; set; } = null!;

    public MusicDifficultyChoice DifficultyChoice { get; set; } = null!;

    public DialogStageUnlock DialogStageUnlock { get; set; } = null!;

    public DialogShopMovie DialogShopMovie { get; set; } = null!;

    public LiveItemIconManager LiveItemIcons { get; set; } = null!;

    public Toggle TogglePractice { get; set; } = null!;

    /// <summary>The jacket in the centre; null while the strip is being built.</summary>
    public MusicList? SelectedJacket { get => field.OrNull(); private set; }

    protected override bool IsBesideHome => true;

    private static LiveUnitSelectionController.Data Selection => ScreenManager.Data<LiveUnitSelectionController.Data>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        Carousel.OnScrollStartObservable().Subscribe(this, _ => OnScrollStart());
        Carousel.OnSnapScrollEndObservable().Subscribe(this, OnSnapScrollEnd);
        // During a drag only the title follows the finger; the difficulties are rendered when
        // OnChangedIndexObservable reports the new centre.
        Carousel.OnChangedIndexOnDragObservable()
            .Subscribe(this, jacket => DifficultyChoice.RenderMusicTitle(jacket.masterMusic));
        Carousel.OnChangedIndexObservable().Subscribe(this, jacket => App.Guard(jacket, OnCentreChanged));

        TogglePractice.IsOn = LocalData.Instance.yutoriMode;
        // A change reaches the live's record at once, but is saved to LocalData only when the
        // screen has been hidden.
        TogglePractice.Values.Subscribe(this, isOn => ScreenManager.Data<LiveStageController.Data>().yutoriMode = isOn);

        return ReportWhenLoggedIn(callback, LiveItemIcons.Initialize);
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        // Arriving forwards forgets the song, so its preview starts afresh. On the way back the id
        // is kept, and the same song plays on.
        if (!info.isBack)
            beforeMusicId = NoMusic;

        if (Selection.flagSuccessUnlock)
        {
            DialogStageUnlock.Init(Selection.challengeMusicId, Selection.challengeDifficulty);
            Dialog.Show("新しい難易度が解放されました", null, DialogStageUnlock, "O K", null);
        }

        // Cleared at every show, so that an unlock is announced once.
        Selection.flagChallengeUnlock = Selection.flagSuccessUnlock = false;
        LiveItemIcons.UpdateActiveItem();

        // Coming from Home, the old strip is removed now, and OnShowComplete selects the unit
        // again once the transition has ended. From elsewhere the strip is kept.
        if (isRendered && info.screenName == ScreenName.Home)
            Carousel.DestroyMusicList();
        else if (isRendered)
            Carousel.UpdateSortingOrder();
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        if (isRendered && info.screenName == ScreenName.Home)
        {
            Carousel.UpdateSortingOrder();
            Carousel.SelectUnit();
        }

        LoadingScreen.Hide();
        if (!isRendered)
        {
            Carousel.Init(this);
            Carousel.Render();
            isRendered = true;
        }

        PlayShortMusic(chosenStage);
        Carousel.EnabledDragEvent(true);
    }

    protected override void OnHideStart(TransitionInfo info) => ProtectiveWall.Hide();

    protected override void OnHideComplete(TransitionInfo info)
    {
        if (LocalData.Instance.yutoriMode != TogglePractice.IsOn)
        {
            LocalData.Instance.yutoriMode = TogglePractice.IsOn;
            LocalData.Instance.Save();
        }

        Carousel.EnabledDragEvent(false);
        base.OnHideComplete(info);
        // Only the guest selection leaves this screen loaded, so the strip, chosenStage and
        // isRendered survive until the player comes back from it.
        if (info.screenName != ScreenName.LiveFriendSelection)
            Manager.UnloadScreen(Name);
    }

    private void OnScrollStart()
    {
        // Nothing can be chosen while the centre is moving; OnSnapScrollEnd turns the jacket and
        // the buttons on again.
        DeactivateJackets();
        DifficultyChoice.SetActiveButtons(false);
    }

    private void OnSnapScrollEnd(MusicList centred)
    {
        ActivateSelectedJacket();
        DifficultyChoice.RenderMusicTitle(centred.masterMusic);
        DifficultyChoice.SetActiveButtons(true);
    }

    private void OnCentreChanged(MusicList centred)
    {
        // Must come before SelectedJacket changes, since it hides the buy button of the jacket
        // that is leaving the centre.
        DeactivateJackets();
        SelectedJacket = centred;
        RenderMusicDifficulty(centred.masterMusic);
        ActivateSelectedJacket();
    }

    private void DeactivateJackets()
    {
        SelectedJacket?.HideBuyButton();
        Carousel.Jackets.ForEach(jacket => jacket.Activate(false));
    }

    private void ActivateSelectedJacket()
    {
        SelectedJacket?.Activate(true);
        SelectedJacket?.ShowBuyButton();
    }

    /// <summary>The difficulty is carried over from the stage chosen last, unless the record asks for one.</summary>
    private void RenderMusicDifficulty(MasterMusic song)
    {
        var last = Selection.masterStage;
        DifficultyChoice.RenderDifficultyToggle(song);
        // With no stage chosen before, both the difficulty and the kind fall back to 0.
        DifficultyChoice.Render(song, (StageDifficulty)(last?.difficulty_kind ?? 0), (StageKind)(last?.kind ?? 0));
        Carousel.SelectedMusicId = song.id;

        // A song with no stage at the chosen difficulty, as one whose stages a newer content gives a difficulty this
        // build does not know, is not previewed; the preview of the song centred before would go on under its name.
        if (!DifficultyChoice.HasChosenStage)
            StopShortMusic();

        var data = ScreenManager.Data<Data>();
        if (data.selectedStageDifficulty == Data.NoRequest)
            return;

        // Applied after Render, so that the request wins over the carried-over difficulty. It is
        // then reset, and the next song carries over this choice. The record's defaults request
        // Expert.
        DifficultyChoice.SetDifficultyChoice((StageDifficulty)data.selectedStageDifficulty);
        data.selectedStageDifficulty = Data.NoRequest;
    }

    private void PlayShortMusic(MasterStage? stage)
    {
        if (stage is null || BgmHandler.Instance is not { } music)
            return;

        // A song the player has not unlocked gets silence, not the preview of the song before. For
        // an unlocked one, going from Hard to Expert keeps the same music_id, so the preview runs
        // on without a restart.
        if (!Player.Model.liveStage.HasMusicByMusicId(stage.music_id))
            StopShortMusic();
        else if (beforeMusicId != stage.music_id)
        {
            beforeMusicId = stage.music_id;
            music.PlayShortMusic(stage);
        }
    }

    private void StopShortMusic()
    {
        // Without this, returning to the same song would look as if its preview were still
        // playing, and it would stay silent.
        beforeMusicId = NoMusic;
        BgmHandler.Instance?.StopShortMusic();
    }
}
