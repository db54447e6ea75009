using Quaverly.Game.Live.Hud;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Song;
using Quaverly.Game.Live.Stage;
using Quaverly.Game.LiveFlow.Pause;

namespace Quaverly.Game.Live.Play;

// What the scene supplies. The copies of the templates become children of this node, and the notes of NotesParent.
public partial class LiveStageGame
{
    public LiveStageMediaPlayer LiveStageCuePlayer { get; set; } = null!;
    public CutinPlayer CutinPlayer { get; set; } = null!;

    /// <summary>Turns touches into the playfield's world units.</summary>
    public Camera CameraLiveStage { get; set; } = null!;

    public Template<LiveStageGameButtonAttack> ButtonTemplate { get; set; } = null!;
    public Template<LiveStageGameNotes> NoteTemplate { get; set; } = null!;
    public Template<LiveStageGameNotesTargets> TargetTemplate { get; set; } = null!;
    public Template<LiveStageGameHitResultRateEffect> HitResultTemplate { get; set; } = null!;
    public Template<LiveStageGameSdCharacter> SdCharacterTemplate { get; set; } = null!;
    public Template<LiveStageDrawAddScore> AddScoreTemplate { get; set; } = null!;
    public Node NotesParent { get; set; } = null!;

    public StageScreen StageScreen { get; set; } = null!;

    /// <summary>The two layers of the crowd's glow sticks.</summary>
    public Node ObjSairium1 { get; set; } = null!;

    public Node ObjSairium2 { get; set; } = null!;

    public LiveStageGameScoreGauge ScoreGauge { get; set; } = null!;
    public LiveStageGameLifeGauge LifeGauge { get; set; } = null!;
    public LiveStageDrawCombos DrawCombos { get; set; } = null!;
    public LiveStageDrawTotalScore DrawTotalScore { get; set; } = null!;
    public LiveStageGameSkillTagManager SkillTagManager { get; set; } = null!;
    public Node NoticeYutoriMode { get; set; } = null!;
    public Image LifeHeartNormal { get; set; } = null!;

    /// <summary>Takes the heart's place once life has run out in relaxed mode.</summary>
    public Image LifeHeartYutori { get; set; } = null!;

    public Button ButtonPause { get; set; } = null!;
    public LiveStageSkipButton SkipButton { get; set; } = null!;
    public DialogPause DialogPause { get; set; } = null!;

    /// <summary>A hidden banner with the clip "clearEffect".</summary>
    public Animator ClearEffect { get; set; } = null!;

    /// <summary>A hidden banner with the clip "fullcomboEffect".</summary>
    public Animator FullComboEffect { get; set; } = null!;

    /// <summary>A hidden banner with the clip "failedEffect".</summary>
    public Animator FailedEffect { get; set; } = null!;
}
