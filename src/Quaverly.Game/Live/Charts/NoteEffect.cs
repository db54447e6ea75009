namespace Quaverly.Game.Live.Charts;

/// <summary>What a note does besides scoring. Effect e shows mark picture e - 1.</summary>
public enum NoteEffect
{
    Plain = 0,

    /// <summary>Fills more of the skill gauge.</summary>
    Skill = 1,

    /// <summary>Restores life when hit.</summary>
    Life = 2,

    /// <summary>Costs more life when missed.</summary>
    Damage = 3,
}
