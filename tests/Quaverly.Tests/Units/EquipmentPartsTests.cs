/*
 * Checks a strip of equipment parts: how it follows its card's record and skill slot, and when its
 * skill buttons take a click. The class passes itself to a strip through Init as the owner, so
 * OnSkillSelection logs each index and returns work that lasts until the test fires the handling
 * subject. Each test logs in and shows its strips before driving them.
 */
using Quaverly.Game.Units;
using Quaverly.Playtest;

namespace Quaverly.Tests.Units;

public sealed class EquipmentPartsTests : IDisposable, EquipmentPart.IEquipmentPart
{
    private readonly GameDriver game = new(GameDriver.NoScreen);
    private readonly List<int> clicks = [];
    private readonly Subject<Unit> handling = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Take(1) completes the returned work at the subject's first value, which is how a test ends
    /// the owner's work.
    /// </summary>
    public IObservable<Unit> OnSkillSelection(int equipmentIndex)
    {
        clicks.Add(equipmentIndex);
        return handling.Take(1);
    }

    [Fact]
    public void AWatchingStripFollowsTheRecordAndAnUnwatchedOneWaitsForRender()
    {
        game.LogIn();
        var card = Player.FavoritePlayerCardModel!;
        var accessory = Player.playerCards.First(owned => owned.IsEquipmentCard);
        // The slot counts from zero, so 3 lights the fourth arrow.
        card.acce_skill_pos.Value = 3;
        var record = new CardEquipmentModel { player_card_id = card.id };
        var (watching, unwatched) = (EquipmentParts.Build(), EquipmentParts.Build());
        game.Show(Kit.Column(watching, unwatched));
        watching.Init(this);
        watching.SetModel(record, enableObserver: true);
        unwatched.SetModel(record, enableObserver: false);
        unwatched.Render();

        foreach (var strip in new[] { watching, unwatched })
        {
            Assert.All(strip.Parts, part => Assert.Null(part.PlayerCardForSelection.playerCardModel));
            Assert.Equal([false, false, false, true, false], strip.Parts.Select(part => part.ImageSkillArrow.IsActive));
        }

        record.equipments.Value = [0, accessory.id, 0, 0, 0];
        Assert.Equal(accessory, watching.Parts[1].PlayerCardForSelection.playerCardModel);
        Assert.Null(unwatched.Parts[1].PlayerCardForSelection.playerCardModel);
        // Without an observer, the new list shows only after this second Render.
        unwatched.Render();
        Assert.Equal(accessory, unwatched.Parts[1].PlayerCardForSelection.playerCardModel);

        watching.RenderSkillSelectionPreview(0);
        Assert.Equal("スキル設定中", watching.Parts[0].ButtonSkillSelection.Caption);
        card.acce_skill_pos.Value = 4;
        Assert.Equal([false, false, false, false, true], watching.Parts.Select(part => part.ImageSkillArrow.IsActive));
    }

    [Fact]
    public void ASkillButtonIsLockedWhileItsOwnerWorksAndForHalfASecondAfter()
    {
        game.LogIn();
        var strip = EquipmentParts.Build();
        game.Show(strip);
        strip.Init(this);
        var button = strip.Parts[2].ButtonSkillSelection;

        game.Tap(button);
        // This call comes while the work is pending and the next one 0.3 seconds after it ends, so
        // neither is logged. At 0.6 seconds the lock is over and the tap counts, which leaves two
        // entries of 2.
        button.Invoke();
        handling.OnNext(Unit.Default);
        game.WaitSeconds(0.3);
        button.Invoke();
        game.WaitSeconds(0.3);
        game.Tap(button);
        Assert.Equal([2, 2], clicks);
    }
}
