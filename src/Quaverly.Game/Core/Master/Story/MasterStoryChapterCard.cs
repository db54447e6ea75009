namespace Quaverly.Game.Core.Master;

/// <summary>Ties a chapter to a card.</summary>
public sealed class MasterStoryChapterCard
{
    public int card_id { get; init; }
    public int story_chapter_id { get; init; }
    public int story_card_kind_id { get => MasterReads.Read(this, field); init; }
}
