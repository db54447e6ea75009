/*
 * Chooses a card's two live skills from a variety number and scales them by the card's grade.
 * Signature starts from one score skill set off by a full gauge and changes parts of it, while
 * Support picks a whole design with its own trigger. Both take their strength from
 * SkillGrade.Steps and return a SkillDesign, which later writes the row and its description.
 */
using Quaverly.Game.Live;
using static Quaverly.Game.Live.SkillEffectiveKind;

namespace Quaverly.SampleContent.Master;

/// <summary>The two skills of a character card. Cards take the designs in turn.</summary>
internal static class LiveSkills
{
    private const int FullGauge = 100;
    private const int ButtonColors = 7;

    /// <summary>The gauge skill, which brings her cut-in.</summary>
    public static SkillDesign Signature(string name, int variety, SkillGrade grade)
    {
        // At 8 steps the base skill adds 26 percent for 8 seconds. Remainders 0, 2 and 4 keep it
        // as it is.
        var steps = grade.Steps;
        var skill = new SkillDesign(name, scorePer, 10 + 2 * steps)
        {
            Trigger = (SkillActivateConditionKind.gauge, FullGauge),
            Seconds = 4 + steps * 0.5f,
        };
        // The guarded arm for 5 has to stand before the plain one. Variety 11 leaves remainder 5,
        // so it becomes overLoad from rarity 3 up and isCombo below that.
        return (variety % 6) switch
        {
            1 => skill with { Effect = isPerfect, Value = 0, HitRank = SkillDesign.Nice },
            3 => skill with { Effect = lifeVal, Value = 2 + steps / 3 },
            5 when grade.Rarity >= 3 => skill with { Effect = overLoad, Value = 20 + 3 * steps, LifeCost = 15 },
            5 => skill with { Effect = isCombo, Value = 0 },
            _ => skill,
        };
    }

    /// <summary>The skill that comes round by time or by combo.</summary>
    public static SkillDesign Support(int variety, SkillGrade grade)
    {
        var steps = grade.Steps;
        // The design goes by the remainder of 8 but the colors by the remainder of 7, so cards
        // that share a design can differ in color. Variety 11 takes design 3 with colors 4 and 0.
        // The offset of 3 keeps the two colors of a card different.
        var skill = (variety % 8) switch
        {
            0 => new SkillDesign("ときめきリズム", scorePer, 6 + steps) { Trigger = Every(seconds: 17) },
            1 => new("つながるハーモニー", scorePer, 8 + steps) { Trigger = EveryCombo(notes: 25) },
            2 => new("ひとやすみの魔法", lifeVal, 1 + steps / 4) { Trigger = Every(seconds: 21) },
            3 => new("おそろいカラー", scorePer, 20 + 3 * steps)
            {
                Trigger = Every(seconds: 15),
                Colors = [(LiveStageColor)(variety % ButtonColors), (LiveStageColor)((variety + 3) % ButtonColors)],
            },
            4 => new("おまもりヴェール", noDamage) { Trigger = Every(seconds: 19) },
            5 => new("息ぴったり", isPerfect) { Trigger = EveryCombo(notes: 20), HitRank = SkillDesign.Great },
            6 => new("にじいろシャワー", zirelPer, 30 + 5 * steps) { Trigger = Every(seconds: 23) },
            _ => new("ナイスフォロー", isCombo) { Trigger = Every(seconds: 13), HitRank = SkillDesign.Nice },
        };
        // The duration is set here once for whichever design was chosen: 5 steps give 5.5 seconds.
        return skill with { Seconds = 3 + steps * 0.5f };
    }

    /// <summary>
    /// Whole seconds are stored here, and SkillDesign.ToRow turns them into milliseconds.
    /// </summary>
    private static (SkillActivateConditionKind, int) Every(int seconds) => (SkillActivateConditionKind.timer, seconds);

    private static (SkillActivateConditionKind, int) EveryCombo(int notes) => (SkillActivateConditionKind.combo, notes);
}
