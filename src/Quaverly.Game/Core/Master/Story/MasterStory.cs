namespace Quaverly.Game.Core.Master;

/// <summary>An episode of a chapter.</summary>
public sealed class MasterStory : ScheduledRow
{
    public int id { get; init; }
    public int story_chapter_id { get; init; }
    public string name { get; init; } = "";

    /// <summary>The name of the episode's scenario asset.</summary>
    public string label { get; init; } = "";

    public int lv { get; init; }
    public int order { get; init; }
}
