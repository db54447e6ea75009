/*
 * Checks the character detail screen of a unit event when two of a member's five accessories
 * resolve to nothing. The test rewrites her row in the shared master tables, sets her id in the
 * screen's data record, opens the screen and compares what it shows with sums worked out from the
 * tables. Both the row and the id must be in place before the screen change.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quaverly.Game.Events;
using Quaverly.Game.Events.EventUnit;
using Quaverly.Playtest;

namespace Quaverly.Tests.Events.EventUnit;

public sealed class EventCharacterDetailTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public EventCharacterDetailTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEmptyOrUnknownAccessoryAddsNothingAndAnEmptyFirstOneGivesNoSkill()
    {
        var tables = QuorinMasterData.Tables;
        var unit = tables.eventUnit.Find(row => row.event_id == EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE))!;
        var place = tables.eventUnitCharacter.FindIndex(row => row.id == unit.EventUnit()[0]);
        // Read before the row is replaced, so it still holds her five original accessory ids.
        var worn = tables.eventUnitCharacter[place].EventEquipments();
        // Her first accessory is taken off, and her last names a row that does not exist.
        var row = JsonNode.Parse(JsonSerializer.Serialize(tables.eventUnitCharacter[place]))!;
        (row["equipment_id_1"], row["equipment_id_5"]) = (0, 99_999);
        var member = tables.eventUnitCharacter[place] = JsonSerializer.Deserialize<MasterEventUnitCharacter>(row)!;

        ScreenManager.Data<Event02CharacterDetailController.Data>().eventUnitCharacterId = member.id;
        game.Await(game.Screens.ChangeScreen(ScreenName.None, ScreenName.Event02CharacterDetail));
        var detail = game.WaitFor<Event02CharacterDetailController>();
        game.Step(6);

        Assert.Equal((EventUnitCards.NoSkill, ""), (detail.EquipmentSkill.TextName.Text, detail.EquipmentSkill.TextDescription.Text));
        // Skipping the first id and taking three leaves the second to fourth accessories, the ones
        // whose rows still exist; their Life alone makes the expected bonus.
        var lives = worn.Skip(1).Take(3)
            .Sum(id => EventUnitCards.Card(tables.eventUnitEquipment.Find(accessory => accessory.id == id)!).Life);
        Assert.Equal($"{lives:#,0}", detail.TextAdd[0].Text);
        Assert.Equal(
            [false, true, true, true, false],
            detail.PlayerCardForSelections.Select(tile => tile.playerCardModel is not null));
        Assert.NotNull(detail.PlayerCardForSelection.playerCardModel);
    }
}
