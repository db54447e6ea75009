using Quaverly.Playtest;

namespace Quaverly.Tests.Units;

/// <summary>
/// Screens beyond the unit screens that read the player's units, after a login whose units are missing, short or
/// not rows the game can read.
/// </summary>
public sealed class UnitsElsewhereTests
{
    /// <summary>The chart editor needs a first unit in full: without one, a slot stays closed and the list stays.</summary>
    [Fact]
    public void TheEditorsSlotsStayWithoutUnits()
    {
        using var game = new GameDriver();
        HostileUnitLoginTests.AlterLogin(game, data => (data["units"] as JsonArray)?.Clear());
        game.ReachHome();
        var slots = game.OpenChartSlots();

        game.Tap(slots.Rows[0].Button);
        game.WaitSeconds(1);

        Assert.True(game.IsSettledOn(ScreenName.EditDataSelect));
        Assert.False(game.Shows(ScreenName.EditMusicSelect));
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>
    /// A row of the login's lists with a member that is no value of its type is left out; the rows around it stay,
    /// and the player reaches home and the units before a live.
    /// </summary>
    [Theory]
    [InlineData("units", "leader", "\"x\"")]
    [InlineData("units", "leader", "99999999999")]
    [InlineData("units", "leader", "{}")]
    [InlineData("units", "id", "[1]")]
    [InlineData("player_cards", "exp", "\"x\"")]
    [InlineData("live_stage", "score", "\"x\"")]
    public void ARowWithAMemberOfTheWrongKindIsLeftOut(string list, string member, string json)
    {
        using var game = new GameDriver();
        var sound = 0;
        HostileUnitLoginTests.AlterLogin(game, data =>
        {
            if (data[list] is not JsonArray { Count: > 0 } rows)
                return;
            sound = rows.Count;
            var strange = rows[0]!.DeepClone();
            strange[member] = JsonNode.Parse(json);
            rows.Insert(1, strange);
        });
        game.ReachHome();

        var kept = list switch
        {
            "units" => Player.Model.units.Count,
            "player_cards" => Player.Model.playerCards.Count,
            _ => Player.Model.liveStage.Count,
        };
        Assert.Equal(sound, kept);
        game.OpenGuests(QuorinMasterData.Tables.stage.First(stage => stage.music_id == 2).id);
        game.ChooseGuest();
        Assert.Empty(game.LoggedErrors);
    }
}
