namespace Quaverly.Game.Live;

/// <summary>What sets a skill off: its member's full gauge, elapsed time, or a run of good hits.</summary>
public enum SkillActivateConditionKind
{
    gauge = 1,
    timer = 2,
    combo = 3,
}
