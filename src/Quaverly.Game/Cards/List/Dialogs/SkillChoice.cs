/*
 * Defines the skills that the two filter dialogs offer and turns them into toggles. Each entry
 * maps a caption to one or more effect kinds, which Toggles converts to flags through CardFilter.
 */
using Quaverly.Game.Live;
using static Quaverly.Game.Live.SkillEffectiveKind;

namespace Quaverly.Game.Cards;

/// <summary>A sort of skill that the filters offer, and the effects that count as it.</summary>
public sealed record SkillChoice(string Caption, params SkillEffectiveKind[] Kinds)
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these two and PowerUps must stay above the
    /// lists that use them, where they would otherwise still be null.
    /// </summary>
    private static readonly SkillChoice Experience = new("経験値アップ", experiencePer, experienceVal);
    private static readonly SkillChoice Coins = new("コインアップ", coinPer, coinVal);

    /// <summary>
    /// Kinds overlap on purpose of matching: power12Per counts as both the first and the second
    /// entry, powerAllPer as all three.
    /// </summary>
    private static readonly SkillChoice[] PowerUps =
    [
        new("チャームアップ", power1Per, power12Per, power13Per, powerAllPer),
        new("ボーカルアップ", power2Per, power12Per, power23Per, powerAllPer),
        new("ダンスアップ", power3Per, power13Per, power23Per, powerAllPer),
    ];

    public static IReadOnlyList<SkillChoice> OfCharacters { get; } =
    [
        .. PowerUps,
        new("スキルゲージアップ", skillVal),
        new("スコアアップ", scorePer),
        new("ライフ回復", lifeVal),
        new("ダメージガード", noDamage),
        new("コンボ継続", isCombo),
        new("判定強化", isPerfect),
        new("オーバーロード", overLoad),
        Experience,
        new("親密度アップ", friendshipExpPer, friendshipExpVal),
        Coins,
    ];

    public static IReadOnlyList<SkillChoice> OfAccessories { get; } = [.. PowerUps, Experience, Coins];

    public static FilterChoices Toggles(IEnumerable<SkillChoice> skills, Vector2 cell, int columns) =>
        FilterChoices.Create("Skills", "スキル", cell, columns, skills.Select((skill, i) =>
            (Kit.Choice($"Toggle Skill {i + 1}", skill.Caption), CardFilter.FlagsOf(skill.Kinds))));
}
