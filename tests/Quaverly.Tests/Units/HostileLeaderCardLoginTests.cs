using Quaverly.Playtest;

namespace Quaverly.Tests.Units;

/// <summary>
/// Logins whose row of the main unit's leader has figures that cannot be read, and comes twice with another level: the
/// card is held once, those figures are absent, and the unit keeps its leader, so its screens still open.
/// </summary>
public sealed class HostileLeaderCardLoginTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("\"七\"")]
    [InlineData("9000000000000")]
    [InlineData("36893488147419103232")]
    [InlineData("-5")]
    [InlineData("[7]")]
    [InlineData("{}")]
    public void TheLeadersCardKeepsItsPlaceWithoutTheFiguresThatCannotBeRead(string figure)
    {
        var leaderId = 0;
        HostileUnitLoginTests.AlterLogin(game, data =>
        {
            if (data["player_cards"] is not JsonArray cards || data["units"] is not JsonArray units)
                return;
            var main = units[0]!;
            leaderId = main["unit"]![main["leader"]!.ToInt()]!.ToInt();
            var row = cards.Single(card => card!["id"]!.ToInt() == leaderId)!;
            var again = row.DeepClone();
            again["lv"] = 99;
            foreach (var member in new[] { "lv", "exp", "break_limit_count" })
                row[member] = JsonNode.Parse(figure);
            cards.Add(again);
        });
        game.ReachHome();

        var leader = Player.LeaderPlayerCardModel;
        Assert.NotNull(leader);
        Assert.Equal(leaderId, leader.id);
        Assert.Single(Player.playerCards, card => card.id == leaderId);
        Assert.Equal((0, 0, 0), (leader.lv.Value, leader.exp.Value, leader.break_limit_count.Value));

        game.Open(ScreenName.CharacterUnitModify2);
        game.WaitFor<CharacterUnitModify2Controller>();
        game.WaitSeconds(0.5);
        Assert.True(game.IsSettledOn(ScreenName.CharacterUnitModify2));
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>Logins that give no card of the main unit's leader: its place shows empty, and the unit screen opens.</summary>
    [Theory]
    [InlineData("7")]
    [InlineData("\"七\"")]
    [InlineData("ids")]
    public void AUnitWhoseLeadersCardIsLackingShowsThatPlaceEmpty(string cards)
    {
        HostileUnitLoginTests.AlterLogin(game, data =>
        {
            if (data["player_cards"] is not JsonArray rows)
                return;
            if (cards != "ids")
                data["player_cards"] = JsonNode.Parse(cards);
            else
                foreach (var row in rows.Skip(1))
                    (row!["id"], row["card_id"]) = (rows[0]!["id"]!.DeepClone(), rows[0]!["card_id"]!.DeepClone());
        });
        game.ReachHome();

        game.Open(ScreenName.CharacterUnitModify2);
        var screen = game.WaitFor<CharacterUnitModify2Controller>();
        game.WaitSeconds(0.5);
        Assert.True(game.IsSettledOn(ScreenName.CharacterUnitModify2));
        game.ReadAllUnits(screen);
        Assert.Empty(game.LoggedErrors);
    }
}
