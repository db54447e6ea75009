namespace Quaverly.Game.Live;

/// <summary>One of the unit's live skills, as it stands in the running live.</summary>
public sealed class skillState(MasterSkill skill, int member)
{
    public MasterSkill MasterSkill => skill;

    /// <summary>The member, and so the button, whose card carries the skill.</summary>
    public int charNo => member;

    /// <summary>The way to the next launch: milliseconds for a timer skill, hits for a combo skill.</summary>
    public ReactiveProperty<float> activateConditionState { get; } = new();

    /// <summary>The milliseconds of effect that are left.</summary>
    public ReactiveProperty<float> effective_time { get; } = new();

    public bool IsActive => effective_time.Value > 0;

    public bool IsComboValid(HitKind hitKind) => skill.hit_rank >= (int)hitKind;

    public void Reset()
    {
        activateConditionState.Value = 0;
        effective_time.Value = 0;
    }
}
