using Quaverly.Engine.Audio;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Hud;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Stage;

namespace Quaverly.Game.Live.Play;

/// <summary>
/// Plays one live. Its screen subscribes to the four streams, waits for <see cref="Init"/>, and calls
/// <see cref="Play"/>. The state of the play lies in <see cref="Common"/>. Other kinds of live derive from this one.
/// </summary>
public partial class LiveStageGame : Component
{
    public const int CACHE_ADD_SCORE_OBJ_LENGTH = 10;
    public const int CACHE_HIT_RESULT_RATE_EFFECT = 10;

    private static readonly PerRun<bool> IsDebugMode = new(() => true);

    private readonly Ring<LiveStageDrawAddScore> scorePopups = new();
    private readonly Ring<LiveStageGameHitResultRateEffect> judgementPopups = new();
    private readonly LatencyEstimator latencyEstimator = new();

    private Subject<LiveStageResultData>? resulted;
    private Subject<Unit>? lost;
    private Subject<Unit>? retryRequested;
    private Subject<Unit>? retried;

    /// <summary>The debug screen's switch. The live itself does not depend on it.</summary>
    public static ref bool DebugMode => ref IsDebugMode.Value;

    /// <summary>Null in a live that is not one stage, such as a medley.</summary>
    public MasterStage? masterStage { get; private set; }

    /// <summary>The song time of this frame, in milliseconds.</summary>
    public float BgmPlayTime { get; protected set; }

    protected MasterMusic? Music { get; private set; }
    protected MasterStageMovie? Movie { get; private set; }
    protected UnitModel? PlayingUnit { get; private set; }
    protected FriendModel? Guest { get; private set; }
    protected LiveStageGameStageData? StageData { get; set; }
    protected string CueSheetName { get; private set; } = "";

    /// <summary>The place in the song at which this live starts, in seconds.</summary>
    protected float StartTime { get; set; }

    /// <summary>Relaxed mode: the live goes on when life runs out, and the result says that it did.</summary>
    protected bool YutoriMode { get; set; }

    /// <summary>The live goes on when life runs out, and nothing is made of it.</summary>
    protected bool ZombiMode { get; set; }

    protected bool IsClear { get; set; }
    protected bool HasExperienceLifeZero { get; set; }

    /// <summary>The player's setting for stage effects.</summary>
    protected bool EnabledEffect { get; private set; }

    /// <summary>False when the music video fills the screen.</summary>
    protected static bool HasStage => !Common.isMovieFulllScreenMode;

    /// <summary>The members' figures by button, or none while there is no stage.</summary>
    protected static ReadOnlySpan<LiveStageGameSdCharacter> Figures => HasStage ? Common.sdCharacterObj : [];

    /// <summary>Emits once, for a clear and for a live that was given up. Asking again replaces the stream.</summary>
    public IObservable<LiveStageResultData> OnResultObservable() => resulted = new();

    /// <summary>Emits each time life has run out and the failure has been shown.</summary>
    public IObservable<Unit> OnGameOverObservable() => lost = new();

    /// <summary>Emits each time the player chooses a retry in the pause dialog, which stays open.</summary>
    public IObservable<Unit> OnRetryConfirmObservable() => retryRequested = new();

    /// <summary>Emits once, in place of a result, when the live has ended for a retry.</summary>
    public IObservable<Unit> OnRetryObservable() => retried = new();

    /// <summary>Ends the result stream, for a live that kept it open over several plays.</summary>
    protected void CompleteResults() => resulted?.OnCompleted();

    public void InitializeModule() => latencyEstimator.Start();

    public void FinalizeModule() => latencyEstimator.Stop();

    public void RenderHasExperienceLifeZero(bool flag)
    {
        LifeHeartNormal.SetActive(!flag);
        LifeHeartYutori.SetActive(flag);
        if (flag)
            LifeHeartYutori.Color = Color.White;
    }

    /// <summary>Frees what the live made for itself. The screen calls it as it hides.</summary>
    public void Clean()
    {
        (HasButtons, IsPlaying) = (false, false);
        scorePopups.Clear();
        judgementPopups.Clear();
        CutinPlayer.Clean();
        DestroyAll(Common.sdCharacterObj);
        DestroyAll(Common.effectTag);
        Common.spriteCharacterSD = new Sprite?[DEFINE.LaneCount];
    }

    protected override void OnStart()
    {
        ButtonPause.Clicked.Subscribe(this, _ => OnClickButtonPause());
        SkipButton.Clicked.Subscribe(this, _ => IsSkip |= EnabledSkip());
        SkipButton.SetActive(false);
        App.Current.BackgroundChanged.Where(isAway => !isAway).Subscribe(this, _ => OnClickButtonPause());
    }

    protected override void OnDestroyed()
    {
        // The shared state outlives the live, and a live that is gone is in play no more, whatever state it was left
        // in: the chart editor left during a test play's start had its song named as playing for good.
        if (ReferenceEquals(Common.liveStageGame, this))
            Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_NONE;
        Common.gameScore = Common.maxCombos = 0;
        Device.Current.SleepTimeout = SleepTimeout.SystemSetting;
    }

    /// <summary>The menus' cameras rest during the song, and wake for whatever is shown over the live.</summary>
    protected static void SetInterfaceVisible(bool isVisible) => ScreenManager.Required.SetActiveCameras(isVisible);

    private static void DestroyAll(Component?[] components)
    {
        foreach (var component in components)
            component.OrNull()?.Node.Destroy();
        Array.Clear(components);
    }
}
