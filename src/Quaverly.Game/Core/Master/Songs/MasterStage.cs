using Quaverly.Game.Live;

namespace Quaverly.Game.Core.Master;

/// <summary>A song at one difficulty.</summary>
public sealed class MasterStage : ScheduledRow
{
    public int id { get; init; }
    public int music_id { get => MasterReads.Read(this, field); init; }

    /// <summary>Picks the column of the live's life and strength tables.</summary>
    public int difficulty { get; init; }

    /// <summary>A <see cref="StageDifficulty"/> number.</summary>
    public int difficulty_kind { get => MasterReads.Read(this, field); init; }

    /// <summary>The level that is shown.</summary>
    public int difficulty_value { get; init; }

    /// <summary>The name of the stage's chart asset.</summary>
    public string stage_label { get; init; } = "";

    /// <summary>The cost in AP.</summary>
    public int stamina { get; init; }

    public int kind { get => MasterReads.Read(this, field); init; }

    public int DifficultyDisplay => difficulty_kind;
    public int Kind => kind;

    public bool IsDifficulty(StageDifficulty wanted) => difficulty_kind == (int)wanted;
}
