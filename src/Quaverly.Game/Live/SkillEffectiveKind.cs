namespace Quaverly.Game.Live;

/// <summary>
/// What a skill does. Kinds 1 to 8 are worked out before the live, 9 to 15 act during it, and the rest on its rewards.
/// Each carries the flag that stands for it in filters.
/// </summary>
public enum SkillEffectiveKind
{
    [EnumNum(1 << 0)] power1Per = 1,
    [EnumNum(1 << 1)] power2Per = 2,
    [EnumNum(1 << 2)] power3Per = 3,
    [EnumNum(1 << 3)] power12Per = 4,
    [EnumNum(1 << 4)] power13Per = 5,
    [EnumNum(1 << 5)] power23Per = 6,
    [EnumNum(1 << 7)] powerAllPer = 7,
    [EnumNum(1 << 8)] skillVal = 8,
    [EnumNum(1 << 9)] scorePer = 9,
    [EnumNum(1 << 10)] lifeVal = 10,
    [EnumNum(1 << 11)] noDamage = 11,
    [EnumNum(1 << 12)] isCombo = 12,
    [EnumNum(1 << 13)] isPerfect = 13,
    [EnumNum(1 << 14)] overLoad = 14,
    [EnumNum(1 << 15)] zirelPer = 15,
    [EnumNum(1 << 16)] experiencePer = 16,
    [EnumNum(1 << 17)] experienceVal = 17,
    [EnumNum(1 << 18)] friendshipExpPer = 18,
    [EnumNum(1 << 19)] friendshipExpVal = 19,
    [EnumNum(1 << 20)] eventPtPer = 20,
    [EnumNum(1 << 21)] evetnPtVal = 21,
    [EnumNum(1 << 22)] coinPer = 22,
    [EnumNum(1 << 23)] coinVal = 23,
    [EnumNum(1 << 24)] guildPtPer = 24,
    [EnumNum(1 << 25)] guildPtVal = 25,
}
