namespace Quaverly.Game.Live;

/// <summary>The numbers of a live. Times are milliseconds; places are world units of the live's scene.</summary>
public static partial class DEFINE
{
    /// <summary>Also the number of buttons and of members: the unit's six, and the guest.</summary>
    public const int LaneCount = 7;

    public const int STATE_MUSIC_GAME_NONE = -1;
    public const int STATE_MUSIC_GAME_INIT = 0;

    /// <summary>The song has been started, and the first play step is still to come.</summary>
    public const int STATE_MUSIC_GAME_PLAY_INIT = 16;

    /// <summary>The only state in which notes move and are judged.</summary>
    public const int STATE_MUSIC_GAME_PLAY = 32;

    public const int STATE_MUSIC_GAME_END = 48;
    public const int STATE_MUSIC_GAME_OVER = 64;
    public const int STATE_MUSIC_GAME_PAUSE = 80;

    public const int NOTE_DISP_BASE_TIME = 5000;
    public const int NOTE_DISP_TIME_SPAN = 2000;
    public const float NOTE_BEGIN_DISP_RATE = 0.1f;
    public const float NOTE_START_POS_Y = 24.5f;

    /// <summary>The judgement line.</summary>
    public const float NOTE_TARGET_POS_Y = -26;

    public const float NOTE_START_SIZE = 1;
    public const float NOTE_SIZE = 11;

    public const float BUTTON_SPAN = 14.74f;
    public const float BUTTON_POS_Y = -26;

    /// <summary>The squared distance from a lane's home point within which a dragged button takes the lane.</summary>
    public const float BUTTON_INTO_RANGE = 36;

    /// <summary>Above this height a dragged button counts as lifted.</summary>
    public const float BUTTON_CHANGE_Y_AREA = -21;

    /// <summary>The highest that a dragged button goes.</summary>
    public const float BUTTON_Y_MIN = 20;

    /// <summary>Units a frame, on the way back to its lane.</summary>
    public const float BUTTON_MOVE_SPEED = 4;

    public const float COMBOS_POS_Y = 21;
    public const float CHARACTER_POS_Y = 6.64f;
    public const float HIT_RESULT_RATE_POS_Y = -16.61f;

    public const float SKILL_PLATE_BEGIN_POS_X = -150;
    public const float SKILL_PLATE_BEGIN_POS_Y = 22;
    public const float SKILL_PLATE_TARGET_POS_X = -46;
    public const float SKILL_PLATE_Y_SPAN = -11.5f;
    public const float SKILL_STRONG_BEGIN_POS_X = -120;

    public const float LIFE_GAUGE_COLOR_CHANGE_LIMIT = 0.3f;

    private const float FirstLaneX = -44.22f;

    public static readonly IReadOnlyList<float> NOTE_START_POS_X = [-9, -6, -3, 0, 3, 6, 9];

    /// <summary>Normal, and low.</summary>
    public static readonly IReadOnlyList<Color> LIFE_GAUGE_HEART_COLOR =
        [new(0.4f, 0.73333335f, 0, 1), new(0.93333334f, 0.14509805f, 0.26666668f, 1)];

    /// <summary>Where the score gauge stands at the border of each rank, from D to S.</summary>
    public static readonly IReadOnlyList<float> SCORE_GAUGE_MOVE_RATE = [0, 0.583f, 0.752f, 0.922f, 1];

    /// <summary>The caption of a skill tag, by the number of its <see cref="SkillEffectiveKind"/>.</summary>
    public static readonly IReadOnlyList<string> SKILL_CATEGORY_NAME =
    [
        "",
        .. Enumerable.Repeat("得点力アップ", 7),
        "スキルゲージ上昇量アップ", "スコアアップ", "体力回復", "ダメージガード", "コンボガード", "判定強化",
        "オーバーロード", "ジレルノーツ出現",
        "経験値アップ", "経験値アップ",
        "親密度アップ", "親密度アップ",
        "イベントポイントアップ", "イベントポイントアップ",
        "コインアップ", "コインアップ",
        "ギルドポイントアップ", "ギルドポイントアップ",
    ];

    public static readonly IReadOnlyList<TUTORIAL_KIND> TUTORIAL_ORDER =
        [TUTORIAL_KIND.TAP, TUTORIAL_KIND.PUZZLE, TUTORIAL_KIND.TAP_AND_PUZZLE];

    /// <summary>The centre of a lane on the judgement line.</summary>
    public static float LaneX(int lane) => lane * BUTTON_SPAN + FirstLaneX;
}
