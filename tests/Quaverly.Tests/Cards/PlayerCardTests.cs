/*
 * Tests the client's card models after a scripted login: friendship, accessory sets, enhancement
 * and the mark for new cards. The rig logs in and answers the calls, and the tests then act on the
 * static player state that it filled, so there is no screen involved. Expected figures rest on the
 * cards of that login, where card 1 is an idol wearing accessories 5 and 6.
 */
using Quaverly.Tests.Account;
using static Quaverly.Tests.Account.PlayerRig;

namespace Quaverly.Tests.Cards;

public sealed class PlayerCardTests : IDisposable
{
    private readonly PlayerRig _rig = LoggedIn();

    /// <summary>
    /// The ids of the cards flagged as worn, in the order in which the player holds them.
    /// </summary>
    private static IEnumerable<int> Marked =>
        Player.playerCards.Where(card => card.isEquipped.Value).Select(card => card.id);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void FriendshipRaisesTheCardButNotItsAccessories()
    {
        var card = Card(1);
        var lent = new PlayerCardModel(isNoCoefficient: true) { card_id = Idol, lv = { Value = 1 } };

        // The first summand is the idol raised by 10% and the second her accessories: 1000 becomes
        // 1100, and 66 is added unraised. Life is cut to a whole number, 105 × 1.1 = 115.5 giving
        // 115. The card without the coefficient keeps 105 and 1000 + 2000 + 3000.
        Assert.Equal((115 + 14, new Powers(1100 + 66, 2200 + 132, 3300 + 198)), (card.Life, card.Powers));
        Assert.Equal((105, 6000), (lent.Life, lent.TotalPower));

        // Friendship level 200 raises by 20%, and the card sees it at once: 1000 becomes 1200.
        Player.Model.characters.ApiManager.SetJson(JsonNode.Parse("""[{"character_id":1,"lv":200}]""")!, true);
        Assert.Equal((1200, 2), (card.Power1Original, Player.Model.characters.Count));
    }

    /// <summary>
    /// A row with one negative figure is rejected as a whole: neither the valid 950 experience nor
    /// the valid level 12 beside it is taken over, and the call reports false.
    /// </summary>
    [Theory]
    [InlineData("""{"character_id":1,"lv":-2000,"exp":950}""")]
    [InlineData("""{"character_id":1,"lv":12,"exp":-5}""")]
    public void AFriendshipBelowNoneKeepsTheHeldOneAndTheCardsFigures(string row)
    {
        var card = Card(1);
        var (life, powers) = (card.Life, card.Powers);
        var held = Player.Model.characters.Find(1)!;
        var before = (held.lv, held.exp);

        var isWhole = Player.Model.characters.ApiManager.SetJson(JsonNode.Parse($"[{row}]")!, true);

        Assert.Equal((life, powers), (card.Life, card.Powers));
        Assert.Equal((before, false), ((held.lv, held.exp), isWhole));
    }

    [Fact]
    public void OnlyTheSelectedAccessoryGivesItsSkill()
    {
        // The third power includes the selected accessory's skill. Moving the selection to slot 1,
        // which is empty, leaves the plain 198, so the skill was worth 699.
        var card = Card(1);
        Assert.Equal(new Powers(66, 132, 897), card.GetAccePowers());

        card.acce_skill_pos.Value = 1;
        Assert.Equal(198, card.GetAccePower3());

        // The overload reckons with slots that are still being edited, and an empty model or null
        // is allowed in them. Position 1 holds card 8, whose skill adds 679 to the plain 99.
        PlayerCardModel?[] edited = [new(), Card(8), null];
        Assert.Equal((99, 778), (card.GetAccePower3(edited, 0), card.GetAccePower3(edited, 1)));
    }

    [Fact]
    public void SlotChangesMoveTheMarksUnlessTheSetIsAWorkingCopy()
    {
        var set = Card(1).cardEquipmentModel;

        // This set has the same contents but is not held by the player, so changing it may touch
        // neither the marks nor the array that it was given.
        new CardEquipmentModel { equipments = { Value = set.equipments.Value } }.ReplaceEquipment(8, 0, false);
        Assert.Equal([5, 6], Marked);
        Assert.Equal([5, 0, 6, 0, 0], set.equipments.Value);

        Player.Model.SaveEquipment(Card(8), characterCardId: 1, currentEquipmentId: 6, slot: 2);
        Assert.Equal([5, 8], Marked);
        Assert.Equal((1, 0), (Card(8).SearchAcceParent(), Card(6).SearchAcceParent()));

        // The short list is padded to five slots, with 8 and 6 in front. Removing 6 empties its
        // slot without moving the others, and removing 5, which is no longer worn, changes
        // nothing.
        set.ReplaceEquipmentAll([8, 6]);
        Player.Model.cardEquipments.RemoveEquipment(6);
        Player.Model.cardEquipments.RemoveEquipment(5);
        Assert.Equal([8], Marked);
        Assert.Equal([8, 0, 0, 0, 0], set.equipments.Value);
        Assert.Equal([Card(8)], set.EquipmentCardModels);
    }

    [Fact]
    public void ACardWhoseSetWasDroppedGetsANewOneThatThePlayerHolds()
    {
        var sets = Player.Model.cardEquipments;
        var old = Card(1).cardEquipmentModel;

        sets.RemoveAllByPlayerCharacterCardId(1, isRemoveEquipmentData: true);

        Assert.Empty(Marked);
        // This has to come before the next lines: counting creates no set, whereas reading the
        // card's set makes a new one and registers it with the player.
        Assert.Equal((0, null), (Card(1).CountEquipments, sets.Find(1)));
        Assert.NotSame(old, Card(1).cardEquipmentModel);
        Assert.Same(Card(1).cardEquipmentModel, sets.Find(1));
    }

    /// <summary>
    /// Both cases receive the same card in the reply, so only the result code decides whether level
    /// 20 is applied or the old 5 stays.
    /// </summary>
    [Theory]
    [InlineData(ResultCode.Ok, 20)]
    [InlineData(ResultCode.Refused, 5)]
    public void OnlyAnAcceptedEnhancementUpdatesTheCard(int code, int lv)
    {
        _rig.Reply("card/grow", """{"player_card":{"lv":20,"exp":3500}}""", code);
        Assert.Equal(1000, PlayerCardModel.CalcEnhancePrice([Card(4), Card(3), Card(2)]));

        _rig.Run.Await(Card(4).ApiManager.CardGrow([3, 2]));

        Assert.Equal(lv, Card(4).lv.Value);
    }

    [Fact]
    public void ACardOfTheLastHourIsMarkedNewOnce()
    {
        // The hour is inclusive: 3600 seconds ago still counts as new, 3601 does not.
        Player.playerCards.ApiManager.SetJson(new JsonArray(Obtained(11, 3600), Obtained(12, 3601)));

        // The check for accessories must leave the idols alone. The first check for idols sets the
        // mark, and the second takes it away again.
        LocalDataPlayerCard.CheckNew(CardType.Equipment);
        LocalDataPlayerCard.CheckNew(CardType.Character);
        Assert.Equal([Card(11)], Player.playerCards.Where(card => card.isNew.Value));

        LocalDataPlayerCard.CheckNew(CardType.Character);
        Assert.False(Card(11).isNew.Value);

        static JsonObject Obtained(int id, int secondsAgo) => new()
        {
            ["id"] = id,
            ["card_id"] = Idol,
            ["created_at"] = DateTimeUtility.DateTimeToStr(Clock.Now.AddSeconds(-secondsAgo)),
        };
    }
}
