namespace Quaverly.Game.Core.Master;

/// <summary>Places a chapter among the origin stories.</summary>
public sealed class MasterStoryChapterOrigin
{
    public int id { get; init; }
    public int story_chapter_id { get; init; }
}
