namespace Quaverly.Game.Live;

/// <summary>
/// What a skill does. Kinds 1 to 8 are worked out before the live, 9 to 15 act during it, and the rest on its rewards.
/// </summary>
public enum SkillEffectiveKind
{
    power1Per = 1,
    power2Per = 2,
    power3Per = 3,
    power12Per = 4,
    power13Per = 5,
    power23Per = 6,
    powerAllPer = 7,
    skillVal = 8,
    scorePer = 9,
    lifeVal = 10,
    noDamage = 11,
    isCombo = 12,
    isPerfect = 13,
    overLoad = 14,
    zirelPer = 15,
    experiencePer = 16,
    experienceVal = 17,
    friendshipExpPer = 18,
    friendshipExpVal = 19,
    eventPtPer = 20,
    evetnPtVal = 21,
    coinPer = 22,
    coinVal = 23,
    guildPtPer = 24,
    guildPtVal = 25,
}
