using Quaverly.Game.Live.Play;

namespace Quaverly.Game.Live;

public static partial class Common
{
    /// <summary>The life of a live that has no team to take it from.</summary>
    public const float DefaultLife = 100;

    /// <summary>
    /// The life that a live starts with: the team's, or <see cref="DefaultLife"/> for a live without a team and for a
    /// team that brings none, as one whose cards a content update gives a life of none or below. Life runs between
    /// none and the most, and a most below none has no such range: the first judged note threw.
    /// </summary>
    public static float StartingLife(float? teamLife) => teamLife is { } life and > 0 ? life : DefaultLife;

    private sealed class State
    {
        public readonly int[] HitCounts = new int[(int)HitKind.Miss];
        public readonly int[] ButtonFingers = new int[DEFINE.LaneCount];
        public readonly int[] ButtonLanes = new int[DEFINE.LaneCount];
        public readonly LiveStageColor[] ButtonColors = new LiveStageColor[DEFINE.LaneCount];
        public readonly int[] CharacterIds = new int[DEFINE.LaneCount];
        public readonly int[] CardIds = new int[DEFINE.LaneCount];
        public readonly float[] GaugeBonuses = new float[DEFINE.LaneCount];
        public readonly List<skillState> Skills = [];
        public readonly List<EnableSkill> TimedEffects = [];
        public readonly Dictionary<int, string> VoiceSheets = [];
        public readonly Dictionary<string, string> VoiceCues = [];
        public readonly List<JudgedNote> Decisions = [];
        public readonly ReactiveProperty<float> LatestDecisionTime = new();

        public LiveStageGame Game = null!;
        public bool IsMovieFullScreen;
        public bool IsPause;
        public bool IsGameOver;
        public bool IsMultiTouch;
        public float MusicPauseTime;
        public int StateCode;
        public int Difficulty;
        public int Score;
        public float ScoreBase;
        public int[] ScoreOfRank = new int[(int)LiveStageScoreRank.S];
        public MasterStageGoal? Goal;
        public int Combo;
        public int MaxCombo;
        public float Life = DefaultLife;
        public float MaxLife = DefaultLife;
        public int NoteCount;
        public int NoteDisplayTime = DEFINE.NOTE_DISP_BASE_TIME;
        public int FirstTappableNote;
        public int[] NoteRanks = [];
        public long[] NoteStartTimes = [];
        public PlayLog[] PlayLog = [];
        public int PlayLogCount;
        public Sprite?[] FigureSprites = new Sprite?[DEFINE.LaneCount];
    }
}
