/*
 * Keeps a player's units in two tables: one row per unit for its name and leader, and one row per
 * slot for its card. Decks.Get puts both together into a Deck, and Save checks the whole unit
 * before it writes to either table. CardBox asks Hold before it gives up a card, so that no slot
 * is left pointing to a deleted one.
 */
namespace Quaverly.LocalServer.State;

/// <summary>A unit. Every player's are numbered from 1.</summary>
/// <param name="CardIds">A character card for each slot, 0 for an empty one.</param>
public sealed record Deck(int Id, string Name, int Leader, IReadOnlyList<int> CardIds)
{
    public const int SlotCount = 6;
    public const int MainId = 1;

    public bool IsFull => !CardIds.Contains(0);

    public static Deck Empty(int id) => new(id, $"ユニット{id}", Leader: 0, new int[SlotCount]);

    public object ToWire() => new { Id, Name, Leader, unit = CardIds };
}

/// <summary>A player's units.</summary>
[Table("Decks", """
    PlayerId INTEGER, Id INTEGER, Name TEXT NOT NULL, Leader INTEGER NOT NULL, PRIMARY KEY (PlayerId, Id)
    """)]
[Table("DeckSlots", """
    PlayerId INTEGER, DeckId INTEGER, Slot INTEGER, CardId INTEGER NOT NULL, PRIMARY KEY (PlayerId, DeckId, Slot)
    """)]
public sealed class Decks(PlayerState owner)
{
    public const int Count = 7;

    private Transaction Db => owner.Db;

    public List<Deck> All => [.. Enumerable.Range(Deck.MainId, Count).Select(Get)];

    /// <summary>A unit that was never saved is empty.</summary>
    public Deck Get(int id)
    {
        Refusal.Unless(id is >= Deck.MainId and <= Count, "ユニットが見つかりません。");
        var key = new { playerId = owner.Id, id };
        var (name, leader) =
            Db.Find<(string?, int)>("SELECT Name, Leader FROM Decks WHERE PlayerId = @playerId AND Id = @id", key);
        // The position in this list is the slot number, hence the order.
        var cardIds = Db.Query<int>(
            "SELECT CardId FROM DeckSlots WHERE PlayerId = @playerId AND DeckId = @id ORDER BY Slot", key);
        // Name is NOT NULL in the table, so a null here means that the unit has no row.
        return name is null ? Deck.Empty(id) : new(id, name, leader, cardIds);
    }

    /// <summary>
    /// Takes the id of an owned card, not of its master card. Empty slots are stored as 0, so an id
    /// of 0 would match them.
    /// </summary>
    public bool Hold(int cardId) =>
        Db.Find<bool>("SELECT 1 FROM DeckSlots WHERE PlayerId = @Id AND CardId = @cardId", new { owner.Id, cardId });

    public void Save(Deck deck)
    {
        // Zeros go first, because several slots may be empty. Get then refuses a card that the
        // player does not own or that is no character card.
        var members = deck.CardIds.Where(id => id != 0)
            .Select(id => owner.Cards.Get(id, ItemKind.CardCharacter))
            .ToList();
        Refusal.Unless(members.DistinctBy(card => card.Id).Count() == members.Count, "同じカードは編成できません。");
        Refusal.Unless(deck.Id != Deck.MainId || members.Count > 0, "メインユニットは解散できません。");

        var playerId = owner.Id;
        Db.Execute(
            "REPLACE INTO Decks VALUES (@playerId, @Id, @Name, @Leader)",
            new { playerId, deck.Id, deck.Name, deck.Leader });
        // Empty slots are written as 0 over what was there. The list must therefore cover all the
        // slots: a shorter one would leave old cards in the higher slots.
        Db.Execute(
            "REPLACE INTO DeckSlots VALUES (@playerId, @Id, @slot, @cardId)",
            deck.CardIds.Select((cardId, slot) => new { playerId, deck.Id, slot, cardId }));
    }
}
