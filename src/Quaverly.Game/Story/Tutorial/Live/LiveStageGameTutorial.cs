using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;

namespace Quaverly.Game.Story;

/// <summary>
/// A practice live of the first-run tutorial. It starts without its song, waits while the screen prepares the player
/// and shows the hint, and ends with the song instead of a clear: there is no skip, no pause and no game over.
/// </summary>
public sealed partial class LiveStageGameTutorial : LiveStageGame
{
    private Subject<Unit>? _onTutorialSettingObservable;
    private Subject<Unit>? _onTutorialEndObservable;
    private Subject<Exception>? _onSongFailedObservable;

    /// <summary>The progress at set-up; kept for the record, the screen reads the player's own.</summary>
    private TutorialProgress _currentTutorial = TutorialProgress.End;

    /// <summary>The kind of practice for a progress: none outside the three practice steps.</summary>
    public static TUTORIAL_KIND? KindOf(TutorialProgress progress) => progress switch
    {
        TutorialProgress.Progress10 => DEFINE.TUTORIAL_ORDER[0],
        TutorialProgress.Progress20 => DEFINE.TUTORIAL_ORDER[1],
        TutorialProgress.Progress30 => DEFINE.TUTORIAL_ORDER[2],
        _ => null,
    };

    /// <summary>The live is on without its song: time to prepare. Asking again replaces the stream.</summary>
    public IObservable<Unit> OnTutorialSettingObservable() => _onTutorialSettingObservable = new();

    /// <summary>The practice chart has been played to the end of its song. Asking again replaces the stream.</summary>
    public IObservable<Unit> OnTutorialEndObservable() => _onTutorialEndObservable = new();

    /// <summary>The practice song could not be loaded, so nothing has started.</summary>
    public IObservable<Exception> OnSongFailedObservable() => _onSongFailedObservable = new();

    /// <summary>Emits when the live is ready to play, or fails with whatever could not be loaded.</summary>
    public IObservable<Unit> Init(MasterStage stage, FriendModel friend, UnitModel unit)
    {
        NoticeYutoriMode.OrNull()?.SetActive(false);
        RenderHasExperienceLifeZero(false);
        DialogPause.Init(false);
        _currentTutorial = Player.CurrentTutorial;
        Log.Info($"チュートリアルライブ: {_currentTutorial}");
        return _Init(stage, movie: null, friend, unit, startTime: 0);
    }

    /// <summary>The preparation has ended: the hint of the current kind, or at once the song.</summary>
    public void CloseModalTutorialSetting()
    {
        if (KindOf(Player.CurrentTutorial) is { } kind)
            OpenOparationTutorial(kind);
        else
            EndTapTutorial();
    }

    /// <summary>Starts the practice song, after the hint. The song time counts from here.</summary>
    public void EndTapTutorial() => LoadBGM().Subscribe(
        this,
        onError: error =>
        {
            Log.Error($"練習曲の読み込みに失敗: {error.Message}");
            _onSongFailedObservable?.OnNext(error);
        },
        onCompleted: () =>
        {
            SetInterfaceVisible(false);
            Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_PLAY_INIT;
            LiveStageCuePlayer.Play(CueSheetName, 0, 0);
            IsPlaying = true;
        });

    public IObservable<Unit> LoadBGM() => LiveStageCuePlayer.LoadData(masterStage!, null)
        .Do(_ => LiveStageCuePlayer.Play(CueSheetName, 0, 0))
        .AsSingleUnit();

    /// <summary>Builds the chart's notes again with the timing and the colours that the player has just chosen.</summary>
    public void ReflectNoteSetting()
    {
        Array.Clear(Common.notesObj);
        Array.Clear(Common.noteBeginDispStartTimes);
        foreach (var note in NotesParent.Children.ToList())
            note.DestroyNow();

        InitSoundShiftAdjustmentTime(StageData);
        InitAllNotes();
        foreach (var button in Common.attackButtonObj)
            button.ResetColor();
        foreach (var target in Common.notesTargetsObj)
            target.ResetColor();
    }

    public void EndTutorial() => GameClear();

    /// <summary>
    /// A live needs a member in every lane, but a new player has no way to build a unit before the practices, and a
    /// practice tells the server nothing. So a lane that the first unit leaves empty, all of them when the login gave
    /// no unit, is taken by the guest's idol, with no skills: the tutorial goes on instead of failing to load for good.
    /// </summary>
    protected override List<MasterCard> GetCardSkills()
    {
        var cards = base.GetCardSkills();
        if (Guest?.MasterCard is not { } standIn)
            return cards;
        for (var lane = 0; lane < DEFINE.LaneCount; lane++)
        {
            if (Common.characterId[lane] == 0)
                (Common.characterId[lane], Common.cardId[lane]) = (standIn.character_id, standIn.id);
        }
        return cards;
    }

    protected override bool IsAllNotesCompleted => false;

    protected override bool EnabledSkip() => false;

    protected override bool EnabledPause() => false;

    protected override bool EnabledGameOver() => false;

    /// <summary>The song waits for the end of the hint.</summary>
    protected override void PlayMusic() { }

    protected override void PostPlay() => _onTutorialSettingObservable?.OnNext(Unit.Default);

    /// <summary>In place of the clear: the menus' cameras come back for the end dialog.</summary>
    protected override void UpdateCompleted()
    {
        if (_onTutorialEndObservable is not { } ended)
            return;

        SetInterfaceVisible(true);
        CameraLiveStage.Node.SetActive(false);
        CameraLiveStage.Node.SetActive(true);
        ended.OnNext(Unit.Default);
    }
}
