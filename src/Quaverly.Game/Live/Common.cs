using Quaverly.Game.Live.Play;

namespace Quaverly.Game.Live;

/// <summary>
/// The state of the running live, in which its components meet. It outlives the scene, and each set-up resets it.
/// Button b belongs to member b for good, while the lane that it stands on changes.
/// </summary>
public static partial class Common
{
    private static readonly PerRun<State> Stored = new(() => new State());

    public static ref LiveStageGame liveStageGame => ref Stored.Value.Game;

    /// <summary>The music video fills the screen, so there are no figures on the stage.</summary>
    public static ref bool isMovieFulllScreenMode => ref Stored.Value.IsMovieFullScreen;

    public static ref bool isPause => ref Stored.Value.IsPause;
    public static ref bool isGameOver => ref Stored.Value.IsGameOver;

    /// <summary>Where the song was at the pause or the game over, in seconds.</summary>
    public static ref float musicPauseTime => ref Stored.Value.MusicPauseTime;

    /// <summary>One of the states of <see cref="DEFINE"/>.</summary>
    public static ref int stateMusicGame => ref Stored.Value.StateCode;

    /// <summary>The stage's level, which picks the column of the life and skill tables.</summary>
    public static ref int difficulty => ref Stored.Value.Difficulty;

    public static ref int gameScore => ref Stored.Value.Score;

    /// <summary>The score of one note, before the factors of judgement, skills and combo.</summary>
    public static ref float scoreBase => ref Stored.Value.ScoreBase;

    /// <summary>The least score of each rank, from D to S.</summary>
    public static ref int[] scoreOfRank => ref Stored.Value.ScoreOfRank;

    public static ref MasterStageGoal? masterStageGoal => ref Stored.Value.Goal;
    public static ref int combos => ref Stored.Value.Combo;
    public static ref int maxCombos => ref Stored.Value.MaxCombo;
    public static ref float lifePoint => ref Stored.Value.Life;
    public static ref float lifePointMax => ref Stored.Value.MaxLife;

    /// <summary>How many notes got each judgement, from PikaPerfect to Miss.</summary>
    public static int[] hitRanksCount => Stored.Value.HitCounts;

    /// <summary>All the chart's notes, with those that a late start leaves out.</summary>
    public static ref int notesLength => ref Stored.Value.NoteCount;

    /// <summary>The milliseconds from a note's coming into view to its reaching the line.</summary>
    public static ref int noteDispTime => ref Stored.Value.NoteDisplayTime;

    /// <summary>The first note that a tap still has to look at.</summary>
    public static ref int notCheckNoteNum => ref Stored.Value.FirstTappableNote;

    /// <summary>The <see cref="HitKind"/> of each note; 0 until it is judged.</summary>
    public static ref int[] noteHitRankLog => ref Stored.Value.NoteRanks;

    /// <summary>The song time at which each note comes into view.</summary>
    public static ref long[] noteBeginDispStartTimes => ref Stored.Value.NoteStartTimes;

    /// <summary>Never grows, and has no room as it stands: the server is sent an empty log.</summary>
    public static ref PlayLog[] playlog => ref Stored.Value.PlayLog;

    public static ref int playLogNum => ref Stored.Value.PlayLogCount;

    /// <summary>
    /// The device reports touches, so the live routes them; otherwise the buttons take pointer events.
    /// </summary>
    public static ref bool multiTouchable => ref Stored.Value.IsMultiTouch;

    /// <summary>The finger that holds each button; -1 for none.</summary>
    public static int[] attackButtonFingerId => Stored.Value.ButtonFingers;

    /// <summary>The lane of each button.</summary>
    public static int[] attackButtonPos => Stored.Value.ButtonLanes;

    public static LiveStageColor[] attackButtonColor => Stored.Value.ButtonColors;
    public static int[] characterId => Stored.Value.CharacterIds;
    public static int[] cardId => Stored.Value.CardIds;
    public static ref Sprite?[] spriteCharacterSD => ref Stored.Value.FigureSprites;

    /// <summary>What each member's skill gauge gains on top, with every note judged on that member's lane.</summary>
    public static float[] skillGaugeBonus => Stored.Value.GaugeBonuses;

    /// <summary>
    /// The unit's live skills. Those that improve a judgement come first, so the others see the result.
    /// </summary>
    public static List<skillState> skillState => Stored.Value.Skills;

    public static List<EnableSkill> enableSkills => Stored.Value.TimedEffects;

    /// <summary>The live voice sheet by character id.</summary>
    public static Dictionary<int, string> characterCueSheetNames => Stored.Value.VoiceSheets;

    /// <summary>The cue by voice key.</summary>
    public static Dictionary<string, string> characterCueNames => Stored.Value.VoiceCues;

    /// <summary>The button on a lane, or -1.</summary>
    public static int GetPosCharNum(int pos) => Array.IndexOf(attackButtonPos, pos);

    public static LiveStageColor GetPosColor(int pos) =>
        GetPosCharNum(pos) is >= 0 and var button ? attackButtonColor[button] : LiveStageColor.None;

    public static LiveStageScoreRank GetRankByScore(int score, MasterStageGoal stageGoal) =>
        RankOf(score, stageGoal.LimitArrayScore);

    public static LiveStageScoreRank GetRankByCombo(int combo, MasterStageGoal stageGoal) =>
        RankOf(combo, stageGoal.LimitArrayCombo);

    /// <param name="borders">The least value of each rank from D, which has 0, to S.</param>
    private static LiveStageScoreRank RankOf(int value, int[] borders) =>
        LiveStageScoreRank.D + MasterStageGoal.RanksReached(value, borders.AsSpan(1));
}
