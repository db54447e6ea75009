namespace Quaverly.Game.Core.Master;

/// <summary>Ties a chapter to an event.</summary>
public sealed class MasterStoryChapterEvent
{
    public int event_id { get; init; }
    public int story_chapter_id { get; init; }
}
