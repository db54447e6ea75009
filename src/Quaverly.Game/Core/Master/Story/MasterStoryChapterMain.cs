namespace Quaverly.Game.Core.Master;

/// <summary>Places a chapter in the main story.</summary>
public sealed class MasterStoryChapterMain
{
    public int id { get; init; }
    public int story_chapter_id { get; init; }
}
