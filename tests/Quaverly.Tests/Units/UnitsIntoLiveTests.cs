using Quaverly.Game.Live;
using Quaverly.Playtest;

namespace Quaverly.Tests.Units;

/// <summary>
/// The ways into a live beyond the units before a live, after a login that gave no unit or units with empty slots.
/// </summary>
public sealed class UnitsIntoLiveTests
{
    public static TheoryData<string> Alterations => ["no units", "empty slots", "a first card only"];

    /// <summary>
    /// A new player cannot build a unit before the practices: each is played with the guest's idol in every lane
    /// that the first unit leaves empty, and the tutorial goes on into the game.
    /// </summary>
    [Theory]
    [MemberData(nameof(Alterations))]
    public void ThePracticesArePlayedAndTheTutorialGoesOn(string alteration)
    {
        using var game = new GameDriver(firstRunTutorial: true);
        HostileUnitLoginTests.AlterLogin(game, data => Alter(data, alteration));
        game.StartFromTitle();
        game.EnterTutorial();
        game.ReadTutorialScene();
        game.WaitFor(ScreenName.LiveStageTutorial, 60);
        game.WaitUntil(() => game.CanTap("調整する"), 30, "the first practice's start");

        var guest = ScreenManager.Data<Game.Story.LiveStageTutorialController.Data>().friendModel.MasterCard!;
        var first = Player.Model.units.FirstOrDefault()?.Members.ToList() ?? [];
        foreach (var lane in Enumerable.Range(0, UnitModel.SlotCount))
            Assert.Equal(first.ElementAtOrDefault(lane)?.card_id ?? guest.id, Common.cardId[lane]);

        game.PlayPracticeLive();
        for (game.ReadTutorialScene(); Player.CurrentTutorial != TutorialProgress.End; game.ReadTutorialScene())
            game.PlayPracticeLive();
        game.WaitFor(ScreenName.InputName, 60);
        Assert.Empty(game.LoggedErrors);
    }

    private static void Alter(JsonObject data, string alteration)
    {
        if (data["units"] is not JsonArray units)
            return;
        if (alteration == "no units")
            units.Clear();
        foreach (var unit in units)
        {
            var slots = unit!["unit"]!.AsArray();
            for (var slot = alteration == "empty slots" ? 0 : 1; slot < slots.Count; slot++)
                slots[slot] = 0;
        }
    }
}
