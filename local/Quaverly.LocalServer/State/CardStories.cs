namespace Quaverly.LocalServer.State;

/// <summary>The highest level that a card with a story has reached, and which of its two episodes are read.</summary>
public sealed record CardStory
{
    public int CardId { get; init; }
    public int Lv { get; init; }
    public bool First { get; init; }
    public bool Second { get; init; }
}

/// <summary>The card stories that a player has opened. They stay open when the card is gone.</summary>
[Table("CardStories", """
    PlayerId INTEGER, CardId INTEGER, Lv INTEGER NOT NULL,
    First INTEGER NOT NULL DEFAULT 0, Second INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (PlayerId, CardId)
    """)]
public sealed class CardStories(PlayerState owner)
{
    public List<CardStory> All =>
        owner.Db.Query<CardStory>("SELECT * FROM CardStories WHERE PlayerId = @Id ORDER BY CardId", new { owner.Id });

    public CardStory? Find(int cardId) => All.Find(story => story.CardId == cardId);

    public void Reach(OwnedCard card)
    {
        if (!owner.Db.Master.storyChapterCard.Exists(chapter => chapter.card_id == card.CardId))
            return;

        owner.Db.Execute("""
            INSERT INTO CardStories (PlayerId, CardId, Lv) VALUES (@Id, @CardId, @Lv)
            ON CONFLICT DO UPDATE SET Lv = MAX(Lv, @Lv)
            """, new { owner.Id, card.CardId, card.Lv });
    }
}
