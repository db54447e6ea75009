/*
 * Covers the actions of the accessory overview that need no selection screen: choosing the skill
 * position, fitting the recommended set and releasing everything. Each test acts through the
 * screen's buttons and then compares the server's state, the client's model and the parts on
 * display. Where a test needs accessories fitted beforehand, it writes them on the server and
 * restarts the game, because the client learns of them only at login.
 */
using Quaverly.Game.Units;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Units;

public sealed class CharacterEquipmentTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASkillPositionIsStoredAtOnceAndARefusalChangesNothing()
    {
        var screen = game.OpenAccessories<CharacterEquipmentController>(ScreenName.CharacterEquipment);
        var parts = screen.EquipmentParts.Parts;
        Assert.All(parts, part => Assert.Equal(0, part.PlayerEquipmentCardId));
        // Without any choice the skill position is 0, so the arrow stands on the first part even
        // while that slot is empty.
        Assert.Equal([true, false, false, false, false], parts.Select(part => part.ImageSkillArrow.IsActive));
        Assert.Equal("なし", screen.Status.Skill.TextName.Text);

        game.Tap(parts[2].ButtonSkillSelection);
        game.WaitSeconds(0.6);
        Assert.Equal(2, game.SkillPositionOnServer);
        Assert.Equal((2, "スキル設定中"), (game.Wearer.acce_skill_pos.Value, parts[2].ButtonSkillSelection.Caption));
        Assert.Equal([false, false, true, false, false], parts.Select(part => part.ImageSkillArrow.IsActive));

        var id = game.WearerId;
        // Without the wearer's card the server has nothing to store the position on, so the next
        // choice is refused. The client must stay at 2 and not show 4.
        game.Arrange(player => player.Db.Execute("DELETE FROM Cards WHERE Id = @id", new { id }));
        game.Tap(parts[4].ButtonSkillSelection);
        game.WaitSeconds(0.6);
        Assert.Equal(2, game.Wearer.acce_skill_pos.Value);
        Assert.True(parts[2].ImageSkillArrow.IsActive);
    }

    [Fact]
    public void TheRecommendationTakesTheFiveStrongestThatTheCardMayWear()
    {
        game.WaitFor(ScreenName.Home);
        // An accessory worn by another card must not be recommended, so the tiara is fitted to
        // some other character card first.
        var other = Player.playerCards.First(card => card.IsCharacterCard && card.id != game.WearerId);
        var tiara = game.Accessory(CardIds.FirstAccessory + 11);
        game.FitOnServer(other.id, tiara.id);
        using var again = game.Restart(ScreenName.Home);
        again.WaitFor(ScreenName.Home);

        var screen = again.OpenAccessories<CharacterEquipmentController>(ScreenName.CharacterEquipment);
        again.Tap(screen.ButtonRecommend);
        again.Answer(yes: true);

        var chosen = again.SlotsOnServer.Select(id => Player.FindPlayerCardModelById(CardType.Equipment, id)!).ToList();
        // The set the recommendation may draw from, worked out separately: accessories with
        // character id 0 or the first idol's 1, without the tiara that is in use.
        var allowed = Player.playerCards.Where(card => card.IsEquipmentCard && card.id != tiara.id
            && card.MasterCard.character_id is 0 or 1).ToList();
        Assert.Equal(5, chosen.Count);
        Assert.DoesNotContain(chosen, card => card.MasterCard.character_id == 2);
        Assert.DoesNotContain(chosen, card => card.id == tiara.id);
        // The weakest chosen must be at least as strong as the strongest left out. Equal powers
        // are allowed, so the test does not depend on which of two equal cards was taken.
        Assert.True(chosen.Min(card => card.TotalPower) >= allowed.Except(chosen).Max(card => card.TotalPower));
        Assert.Equal(again.SlotsOnServer, again.SlotsOnClient);
        // The parts must show the accessories in the same order as the server's slots.
        Assert.Equal(chosen.Select(card => card.id), screen.EquipmentParts.Parts.Select(part => part.PlayerEquipmentCardId));
    }

    [Fact]
    public void ReleaseAllAsksAndSendsFiveEmptySlots()
    {
        game.WaitFor(ScreenName.Home);
        var ribbon = game.Accessory(AccessoryStand.Ribbon);
        game.FitOnServer(game.WearerId, ribbon.id);
        using var again = game.Restart(ScreenName.Home);
        var screen = again.OpenAccessories<CharacterEquipmentController>(ScreenName.CharacterEquipment);
        Assert.Equal(ribbon.id, screen.EquipmentParts.Parts[0].PlayerEquipmentCardId);

        again.Tap(screen.ButtonReleaseAll);
        // A refusal must leave the server alone, so no batch request may exist before the second
        // try.
        again.Answer(yes: false);
        Assert.Empty(again.Calls("card/batch"));

        again.Tap(screen.ButtonReleaseAll);
        again.Answer(yes: true);
        again.WaitSeconds(0.5);
        var sent = Assert.Single(again.Calls("card/batch")).Fields;
        // Releasing sends all five slots as "0", under the fields acce_ids[0] to acce_ids[4], and
        // not just the one that was filled.
        Assert.Equal(["0", "0", "0", "0", "0"], Enumerable.Range(0, 5).Select(i => sent[$"acce_ids[{i}]"]));
        Assert.Equal(new int[5], again.SlotsOnServer);
        Assert.Equal(new int[5], again.SlotsOnClient);
        // The accessory's own mark has to be cleared too, not only the wearer's slots.
        Assert.False(Player.FindPlayerCardModelById(CardType.Equipment, ribbon.id)!.isEquipped.Value);
        Assert.All(screen.EquipmentParts.Parts, part => Assert.Equal(0, part.PlayerEquipmentCardId));
    }
}
