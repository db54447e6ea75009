using Quaverly.Game.Live.Charts;

namespace Quaverly.Game.Live.Rules;

/// <summary>Which judgement a hit gets, and what that is worth.</summary>
public static class Judgement
{
    /// <summary>The milliseconds before a note from which a tap takes it.</summary>
    public static float EarliestTap => DEFINE.HIT_RANKS_FLYING_RANGE[^1];

    /// <summary>The milliseconds after a note at which it is missed.</summary>
    public static float LatestHit => DEFINE.HIT_RANKS_RANGE[^1];

    /// <param name="error">The song time less the note's, in milliseconds; negative when early.</param>
    public static HitKind Of(float error)
    {
        var windows = error < 0 ? DEFINE.HIT_RANKS_FLYING_RANGE : DEFINE.HIT_RANKS_RANGE;
        for (var i = 0; i < windows.Count; i++)
        {
            if (Math.Abs(error) < windows[i])
                return DEFINE.HitKindMap[i + 1];
        }
        return HitKind.Miss;
    }

    public static bool Matches(LiveStageColor note, LiveStageColor button) =>
        note == button || note == LiveStageColor.rainbow;

    /// <summary>The judgement's row in the tables.</summary>
    public static int Row(HitKind kind) => (int)kind - 1;

    public static bool ExtendsCombo(HitKind kind) => kind <= HitKind.Great;

    public static float ComboBonus(int combo, int noteCount)
    {
        var ratio = (float)combo / noteCount;
        for (var row = 0; row < DEFINE.COMBO_BONUS_RATE.GetLength(0); row++)
        {
            if (DEFINE.COMBO_BONUS_RATE[row, 0] <= ratio)
                return DEFINE.COMBO_BONUS_RATE[row, 1];
        }
        return 1;
    }

    /// <summary>The order of the single-precision steps is part of the rules.</summary>
    public static int Score(HitKind kind, float scoreBase, float skillFactor, float comboBonus) =>
        (int)(skillFactor * (scoreBase * DEFINE.SCORE_HIT_RANKS_TABLE[Row(kind)]) * comboBonus + 0.5f);

    public static float SkillPoints(HitKind kind, NoteEffect effect, int difficulty) =>
        (effect == NoteEffect.Skill ? DEFINE.SKILL_ATTRIBUTE_TABLE : DEFINE.SKILL_NORMAL_TABLE)
            [Row(kind), DEFINE.DifficultyColumn(difficulty)];

    public static float LifeChange(HitKind kind, NoteEffect effect, int difficulty)
    {
        var table = effect switch
        {
            NoteEffect.Damage => DEFINE.DAMAGE_ATTRIBUTE_TABLE,
            NoteEffect.Life => DEFINE.HEAL_ATTRIBUTE_TABLE,
            _ => DEFINE.DAMAGE_NORMAL_TABLE,
        };
        return table[Row(kind), DEFINE.DifficultyColumn(difficulty)];
    }
}
