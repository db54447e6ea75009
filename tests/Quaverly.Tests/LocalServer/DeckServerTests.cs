/*
 * Edits units through the deck calls and checks both what is stored and what is refused. Accepted
 * edits are read back after another login, which shows that the server kept them. Slots count from
 * 0 to 5, and a card id of 0 means an empty slot.
 */
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class DeckServerTests : ServerJourney
{
    /// <summary>The first card ever made, which belongs to another player.</summary>
    private const int ForeignCard = 1;

    /// <summary>
    /// Looked up at each use, so it follows whatever User.units holds after another login.
    /// </summary>
    private static UnitModel Main => User.units[0];

    private static UnitModel Second => User.units[1];

    /// <summary>Character cards that stand in no unit.</summary>
    private static List<int> Spares => [.. Player.playerCards
        .Where(card => card.IsCharacterCard && !card.IsUnitJoined)
        .Select(card => card.id)];

    [Fact]
    public void EveryDeckCallIsKeptForTheNextLogin()
    {
        LogIn();
        // Taken once before any edit, because Spares leaves out cards that have joined a unit and
        // would change after the batch.
        var spares = Spares;
        var api = Second.ApiManager;
        Accepted(api, it => it.DeckBatch(spares.Take(6)));
        // Puts the main unit's first card into slot 2 as well: a card may stand in two units,
        // though only once in each.
        Accepted(api, it => it.DeckCard(Main.unit.Value[0], 2));
        Accepted(api, it => it.DeckLeader(4));
        Accepted(api, it => it.DeckRename("夜空のユニット"));
        Accepted(Main.ApiManager, it => it.DeckCard(0, 5));
        LogInAgain();

        List<int> second = [.. spares.Take(6)];
        second[2] = Main.unit.Value[0];
        Assert.Equal(second, Second.unit.Value);
        Assert.Equal((4, "夜空のユニット"), (Second.leader.Value, Second.name.Value));
        Assert.Equal(0, Main.unit.Value[5]);
        Assert.Contains(Second.id, Player.FindPlayerCardModelById(CardType.Character, second[2])!.joinedUnits.Value);

        Accepted(Second.ApiManager, it => it.DeckDisband());
        LogInAgain();
        // Disbanding empties the slots but keeps the chosen leader slot.
        Assert.All(Second.unit.Value, id => Assert.Equal(0, id));
        Assert.Equal(4, Second.leader.Value);
    }

    [Fact]
    public void AUnitTakesEachOwnedIdolCardOnceAndTheMainUnitStays()
    {
        LogIn();
        var spares = Spares;
        var note = Player.playerCards.First(card => card.card_id == CardIds.LessonNote).id;
        var ribbon = Player.playerCards.First(card => card.card_id == CardIds.FirstAccessory).id;
        var api = Second.ApiManager;

        Refused("同じカード", api, it => it.DeckBatch([spares[0], spares[0], 0, 0, 0, 0]));
        // The card already stands in slot 1 of the same unit, so placing it in slot 0 would hold
        // it twice.
        Refused("同じカード", Main.ApiManager, it => it.DeckCard(Main.unit.Value[1], 0));
        Refused("所持していない", api, it => it.DeckCard(ForeignCard, 0));
        Refused("", api, it => it.DeckCard(note, 0));
        Refused("", api, it => it.DeckCard(ribbon, 0));
        Refused("メインユニットは解散できません", Main.ApiManager, it => it.DeckDisband());
        // Six zeros would empty the main unit just as disbanding does, so the refusal is the same.
        Refused("メインユニットは解散できません", Main.ApiManager, it => it.DeckBatch(new int[6]));
        Refused("", api, it => it.DeckLeader(6));
        Refused("", api, it => it.DeckBatch(spares.Take(5)));
        Refused("", new UnitModel { id = 8 }.ApiManager, it => it.DeckLeader(1));
    }
}
