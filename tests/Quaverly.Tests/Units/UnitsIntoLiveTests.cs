using Quaverly.Game.Editor.Search;
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Editor.Top;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Start;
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

    public static TheoryData<string, string> ChartLives => new()
    {
        { "search", "no units" }, { "search", "empty slots" }, { "search", "a first card only" },
        { "slots", "no units" }, { "slots", "empty slots" }, { "slots", "a first card only" },
    };

    /// <summary>
    /// A chart's live, whether a test play on the editor stage or another player's chart, is played by the first unit
    /// in full: without it the player is told so where they are, and no live is loaded in vain.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChartLives))]
    public void AChartLiveWithoutAFullFirstUnitSaysSoAndStays(string way, string alteration)
    {
        using var game = new GameDriver();
        HostileUnitLoginTests.AlterLogin(game, data => Alter(data, alteration));
        game.ReachHome();
        var stays = way == "search" ? ScreenName.EditModeSearch : ScreenName.EditDataSelect;
        if (way == "search")
        {
            ScreenManager.Data<EditModeSearchController.Data>().Default();
            game.Open(ScreenName.EditModeSearch);
            var search = game.WaitFor<EditModeSearchController>();
            game.WaitUntil(() => game.IsSettledOn(stays) && search.Tabs[1].Interactable);
            game.Tap(search.ListManager.Children[0].Button);
            var confirm = game.WaitFor<EditModeSearchPlayConfirmController>();
            game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
            game.Tap(confirm.ButtonPlay);
        }
        else
        {
            Game.Core.Save.LocalData.Instance.isSaveDefaultAdjustParam = true;
            GameDriver.SaveChart(0);
            game.Open(ScreenName.EditModeTop);
            var top = game.WaitFor<EditModeTopController>();
            game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeTop));
            game.Tap(top.ButtonMyData);
            var slots = game.WaitFor<EditDataSelectController>();
            game.WaitUntil(() => game.IsSettledOn(stays) && slots.Rows.Count > 0);
            game.Tap(slots.Rows[0].Button);
        }

        game.WaitForText(LiveUnitSelectionController.IncompleteUnit);
        game.WaitSeconds(2);
        Assert.True(game.IsSettledOn(stays));
        Assert.DoesNotContain(game.LogLines, line => line.Text.StartsWith("[Loading] from: " + stays));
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
