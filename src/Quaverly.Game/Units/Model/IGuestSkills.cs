namespace Quaverly.Game.Units;

/// <summary>The ids of the skills that a friend's card brings into a live.</summary>
public interface IGuestSkills
{
    /// <summary>The leader skill.</summary>
    int skill_id { get; }

    List<int>? character_skill_ids { get; }

    /// <summary>0 for none.</summary>
    int equipment_skill_id { get; }
}
