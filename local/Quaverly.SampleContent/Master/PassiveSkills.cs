/*
 * Designs the skills that have no trigger: one for a leader, one for an accessory. An effect that
 * raises several powers has its value divided by their number, so wider skills are weaker per
 * power. The name is put together from the effect and a fixed ending.
 */
using Quaverly.Game.Live;
using static Quaverly.Game.Live.SkillEffectiveKind;

namespace Quaverly.SampleContent.Master;

/// <summary>The skills of leaders and accessories, which act before the live.</summary>
internal static class PassiveSkills
{
    /// <summary>Common cards raise their strongest power, rarer ones two powers, and some all three.</summary>
    public static SkillDesign Leader(int strongestPower, int characterId, SkillGrade grade)
    {
        // Adding strongestPower, from 0 to 2, to power1Per relies on the three single powers being
        // consecutive in the enum.
        var effect = grade.Rarity switch
        {
            <= 2 => power1Per + strongestPower,
            4 when characterId % 2 == 1 => powerAllPer,
            _ => strongestPower switch { 0 => power12Per, 1 => power23Per, _ => power13Per },
        };
        // At 8 steps the total is 42: 21 for each of two powers, or 14 for each of three.
        return new(NameOf(effect) + "エール", effect, (18 + 3 * grade.Steps) / PowersRaised(effect));
    }

    public static SkillDesign Accessory(SkillEffectiveKind effect, SkillGrade grade)
    {
        // skillVal grows on its own scale, reaching 3 at 5 steps, where a single power reaches 21.
        var value = effect == skillVal ? 1 + grade.Steps / 2 : (6 + 3 * grade.Steps) / PowersRaised(effect);
        return new(NameOf(effect) + "アップ", effect, value) { IsOwnerOnly = true };
    }

    /// <summary>
    /// The comparisons rely on the enum's order: single powers first, then pairs. Accessory deals
    /// with skillVal before asking.
    /// </summary>
    private static int PowersRaised(SkillEffectiveKind effect) => effect switch
    {
        <= power3Per => 1,
        <= power23Per => 2,
        _ => 3,
    };

    private static string NameOf(SkillEffectiveKind effect) => effect switch
    {
        power1Per => "チャーム",
        power2Per => "ボーカル",
        power3Per => "ダンス",
        power12Per => "メロディ",
        power13Per => "ステップ",
        power23Per => "ビート",
        powerAllPer => "スター",
        _ => "テンション",
    };
}
