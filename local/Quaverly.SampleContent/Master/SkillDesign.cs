/*
 * Describes a skill by its numbers and turns them into a master data row with a Japanese
 * description. A grade condenses rarity and limit breaks into steps, from which the designers of
 * live and passive skills work out the values. ToRow joins When, which words the trigger, and
 * What, which words the effect, and converts seconds to milliseconds. Whether Trigger is set
 * decides between a live and a passive skill.
 */
using Quaverly.Game.Live;

namespace Quaverly.SampleContent.Master;

/// <summary>How good a card's skills are.</summary>
internal readonly record struct SkillGrade(int Rarity, int Breaks)
{
    /// <summary>From 0 to 10: a star is worth two limit breaks.</summary>
    public int Steps => (Rarity - 1) * 2 + Breaks;
}

/// <summary>A skill's numbers. Its description is written from them, so that the two cannot disagree.</summary>
internal sealed record SkillDesign(string Name, SkillEffectiveKind Effect, int Value = 0)
{
    private const int Passive = 1;
    private const int Live = 2;

    /// <summary>The judgement numbers up to which a skill acts.</summary>
    public const int Great = 3, Nice = 4;

    /// <summary>
    /// Indexed by the number of a LiveStageColor, so the order has to follow the enum.
    /// </summary>
    private static readonly string[] ColorNames = ["青", "緑", "オレンジ", "ピンク", "紫", "赤", "黄"];

    /// <summary>What sets it off, after so many gauge points, seconds or notes. None for a passive skill.</summary>
    public (SkillActivateConditionKind Kind, int After)? Trigger { get; init; }

    /// <summary>
    /// Stays 0 for a passive skill and may be a fraction, such as 5.5.
    /// </summary>
    public float Seconds { get; init; }
    public bool IsOwnerOnly { get; init; }
    /// <summary>
    /// One of the judgement numbers above, or 0 when the design names none.
    /// </summary>
    public int HitRank { get; init; }
    public int LifeCost { get; init; }
    /// <summary>
    /// Rainbow alone stands for notes of any color, and Notes then leaves the color out of the
    /// description.
    /// </summary>
    public LiveStageColor[] Colors { get; init; } = [LiveStageColor.rainbow];

    /// <summary>
    /// A timer of 17 seconds is written as 17000, while gauge points and combo notes go in
    /// unchanged. Without a trigger both condition fields are 0. target_color takes the first
    /// color, and target_colors is filled just when there are several.
    /// </summary>
    public MasterSkill ToRow(int id) => new()
    {
        id = id,
        name = Name,
        description = When + What,
        category = Trigger is null ? Passive : Live,
        target_character = IsOwnerOnly ? 0 : 1,
        target_color = (int)Colors[0],
        target_colors = Colors.Length > 1 ? string.Join(',', Colors.Select(color => (int)color)) : "",
        activate_condition_kind = (int)(Trigger?.Kind ?? 0),
        activate_condition_value =
            Trigger is (SkillActivateConditionKind.timer, var seconds) ? seconds * 1000 : Trigger?.After ?? 0,
        effective_time = (int)(Seconds * 1000),
        effective_kind = (int)Effect,
        effective_value = Value,
        hit_rank = HitRank,
        damage = LifeCost,
    };

    /// <summary>
    /// The last arm takes any trigger that is neither gauge nor timer and words it as a combo, so a
    /// new kind of trigger needs its own arm before it.
    /// </summary>
    private string When => Trigger switch
    {
        null => IsOwnerOnly ? "自分の" : "全員の",
        (SkillActivateConditionKind.gauge, _) => "ゲージ満タンで",
        (SkillActivateConditionKind.timer, var seconds) => $"{seconds}秒ごとに",
        (_, var notes) => $"{notes}コンボごとに",
    };

    /// <summary>
    /// HitRank alters the wording: isPerfect with Nice speaks of both GREAT and NICE, otherwise of
    /// GREAT alone. Effects without an arm are worded as power boosts, so a new live effect has to
    /// be added here.
    /// </summary>
    private string What => Effect switch
    {
        SkillEffectiveKind.skillVal => $"スキルゲージ上昇量が{Value}アップ",
        SkillEffectiveKind.scorePer => $"{Seconds}秒間、{Notes}スコアが{Value}%アップ",
        SkillEffectiveKind.lifeVal => $"{Seconds}秒間、ノーツごとにライフが{Value}回復",
        SkillEffectiveKind.noDamage => $"{Seconds}秒間、ライフが減らなくなる",
        SkillEffectiveKind.isCombo => $"{Seconds}秒間、{(HitRank == Nice ? "NICEでも" : "")}コンボが途切れなくなる",
        SkillEffectiveKind.isPerfect => $"{Seconds}秒間、{(HitRank == Nice ? "GREATとNICE" : "GREAT")}がPERFECTになる",
        SkillEffectiveKind.overLoad => $"ライフを{LifeCost}消費し、{Seconds}秒間PERFECTのスコア{Value}%アップ＆コンボ継続",
        SkillEffectiveKind.zirelPer => $"この先{Seconds}秒間のノーツが{Value}%の確率で虹色になる",
        _ => $"{Powers}が{Value}%アップ",
    };

    /// <summary>
    /// Colors 4 and 0 give "紫・青ノーツの".
    /// </summary>
    private string Notes => Colors is [LiveStageColor.rainbow]
        ? ""
        : string.Join('・', Colors.Select(color => ColorNames[(int)color])) + "ノーツの";

    private string Powers => Effect switch
    {
        SkillEffectiveKind.power1Per => "チャーム",
        SkillEffectiveKind.power2Per => "ボーカル",
        SkillEffectiveKind.power3Per => "ダンス",
        SkillEffectiveKind.power12Per => "チャームとボーカル",
        SkillEffectiveKind.power13Per => "チャームとダンス",
        SkillEffectiveKind.power23Per => "ボーカルとダンス",
        _ => "チャーム・ボーカル・ダンス",
    };
}
