/*
 * Checks the player's model against server replies: what a login fills in, what later partial
 * replies may change, how jewels and material cards are chosen, and which fields each call sends.
 * Every test starts from PlayerRig's logged-in player. Those that log in again call Player.Init
 * first, queue the replies and then run Player.Login; others push rows straight in through
 * SetJson.
 */
using static Quaverly.Tests.Account.PlayerRig;

namespace Quaverly.Tests.Account;

public sealed class UserModelTests : IDisposable
{
    private readonly PlayerRig _rig = LoggedIn();

    private static UserModel User => Player.Model;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheLoginFillsTheModelAndMarksTheCards()
    {
        Assert.Equal((77, "ひなた", 23, false), (User.id, User.name, User.point.Value, Player.IsTutorial));
        Assert.Equal([(1, 100), (2, 1)], User.characters.Select(row => (row.character_id, row.lv)));
        Assert.Equal([5, 6], Player.playerCards.Where(card => card.isEquipped.Value).Select(card => card.id));
        // Card 2 sits in two units, so joinedUnits carries both ids.
        Assert.Equal([7, 9], Card(2).joinedUnits.Value);
        Assert.Equal(
            [Card(1), Card(2), null],
            [Player.LeaderPlayerCardModel, Player.FavoritePlayerCardModel, Player.PublishPlayerCardModel]);
    }

    [Fact]
    public void ANewLoginBringsTheSameCardsInLineButReadsThemOnlyOnce()
    {
        // Both references are taken before the second login and read after it, which shows that
        // the collection and the card objects are updated in place and not replaced.
        var (cards, leader) = (Player.playerCards, Card(1));
        Player.Init();
        // Life is read once before the reply arrives, so a total remembered from the old state
        // would show up below, where level 30 without equipment has to give 115.
        Assert.Equal(129, leader.Life);
        _rig.Reply("account/login1st", """
            {"player_cards":[{"id":11,"card_id":10,"lv":1},{"id":1,"card_id":10,"lv":30},{"id":5,"card_id":50}],
             "card_equipments":[],"units":[{"id":7,"unit":[11,0,0,0,0,0]}]}
            """);
        _rig.Reply("account/login2nd", """{"player_cards":[]}""");

        _rig.Run.Await(Player.Login());

        // The reply lists 11, 1, 5, yet the collection reads 1, 5, 11. Card 2 is absent from the
        // reply and can no longer be found.
        Assert.Equal([1, 5, 11], cards.Select(card => card.id));
        Assert.Equal((30, 115, false), (leader.lv.Value, leader.Life, Card(5).isEquipped.Value));
        Assert.Empty(leader.joinedUnits.Value);
        Assert.Equal([7], Card(11).joinedUnits.Value.Distinct());
        Assert.Null(Player.FindPlayerCardModelById(CardType.Character, 2));
    }

    [Fact]
    public void ATutorialReplyGivesOnlyItsIdAndAPartOfAnotherReplyOnlyItsValues()
    {
        _rig.Reply("tutorial", """{"name":"x","uuid":"given"}""");
        User.Tutorial = TutorialProgress.Progress20;

        _rig.Run.Await(User.ApiManager.Tutorial());
        // The empty lists are the point here: in a partial reply they must not wipe the two units
        // and two characters held since the login, while the plain value money is taken over.
        User.ApiManager.SetJson(JsonNode.Parse("""{"money":5,"units":[],"characters":[]}""")!);

        Assert.Equal("progress=20", _rig.Run.Server.Requests.Single().Form);
        Assert.Equal(("ひなた", "given"), (User.name, LocalData.Instance.uuid));
        Assert.Equal((5, 2, 2), (User.money.Value, User.units.Count, User.characters.Count));
    }

    [Fact]
    public void AUnitRowWithoutItsIdIsLeftOut()
    {
        Player.Init();
        // An id of 0 counts as no id, so both {} and the row named x are dropped and only unit 3
        // remains.
        _rig.Reply("account/login1st", """
            {"units":[{},{"id":0,"name":"x"},{"id":3,"name":"ユニット3","leader":1,"unit":[1,0,0,0,0,0]}]}
            """);

        _rig.Run.Await(Player.Login());

        Assert.Equal([(3, 1)], User.units.Select(unit => (unit.id, unit.leader.Value)));
        Assert.Equal([3], Card(1).joinedUnits.Value);
    }

    [Fact]
    public void AUnitRowOfAnIdListedBeforeIsLeftOut()
    {
        Player.Init();
        // The first row of an id wins as a whole: unit 3 keeps the name a, and card 4, listed only
        // in the repeated row, joins nothing.
        _rig.Reply("account/login1st", """
            {"units":[{"id":3,"name":"a","unit":[1,0,0,0,0,0]},{"id":4,"name":"b"},{"id":3,"name":"c","unit":[4]}]}
            """);

        _rig.Run.Await(Player.Login());

        Assert.Equal([(3, "a"), (4, "b")], User.units.Select(unit => (unit.id, unit.name.Value)));
        Assert.Equal([3], Card(1).joinedUnits.Value);
        Assert.Empty(Card(4).joinedUnits.Value);
    }

    /// <summary>
    /// The player starts with 20 purchased and 3 free jewels. A price of 10 takes the 3 free ones
    /// and 7 purchased, leaving 13 and 0; a price of 24 exceeds the total of 23, so nothing is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(2, 20, 1)]
    [InlineData(10, 13, 0)]
    [InlineData(24, 20, 3)]
    public void FreeJewelsAreSpentFirstAndNoneIfThereAreTooFew(int price, int purchased, int free)
    {
        Player.UsePoint(price);

        Assert.Equal((purchased, free, purchased + free), (User.point_purchased, User.point_free, User.point.Value));
    }

    [Fact]
    public void MaterialsAreTheSpareCopiesWithTheLeastDevelopedFirst()
    {
        // Cards 11 and 12 tie on level and exp and are listed in reverse, so the lower id has to
        // decide. Cards 13 and 14 are only level 1, but one has a break limit and the other is
        // given equipment below, and neither is among the three picked.
        Player.playerCards.ApiManager.SetJson(JsonNode.Parse("""
            [{"id":13,"card_id":10,"lv":1,"break_limit_count":1},{"id":12,"card_id":10,"lv":5,"exp":399},
             {"id":11,"card_id":10,"lv":5,"exp":399},{"id":14,"card_id":10,"lv":1}]
            """)!);
        Card(14).cardEquipmentModel.ReplaceEquipment(8, 0, enableIcon: true);

        Assert.Equal(
            [11, 12, 4], Player.FindPlayerCardModelUsedMaterial(CardType.Character, Idol, 3).Select(card => card.id));
        Assert.Empty(Player.FindPlayerCardModelForMaterial(CardType.Character, GuestIdol));
        Assert.Empty(Player.FindPlayerCardModelForMaterial(CardType.Equipment, Ribbon));
    }

    /// <summary>Cards that a present brings are held as at the login: none without an id, none unknown.</summary>
    [Fact]
    public void CardsThatArriveLaterWithoutAnIdOrUnknownToTheMasterDataAreNotHeld()
    {
        // ToList takes a copy, because the collection itself grows when the rows below arrive.
        var held = Player.playerCards.Select(card => card.id).ToList();

        Player.playerCards.ApiManager.SetJson(JsonNode.Parse("""
            [{"id":21,"card_id":987654321},{"card_id":10},{"id":22,"card_id":10}]
            """)!);

        Assert.Equal([.. held, 22], Player.playerCards.Select(card => card.id));
    }

    [Fact]
    public void OnlyAGuestGroupOutlastsItsPeriodAndOnlyForItsOwners()
    {
        int[] groups = [1, 101, 102];

        // An ended period or a missing owner gives a plain false, but a group id that is not
        // known, such as 5, throws. Callers have to pass an id that exists.
        Assert.Equal([101], groups.Where(User.IsAvailableUnit));
        Assert.Throws<KeyNotFoundException>(() => User.IsAvailableUnit(5));
    }

    [Fact]
    public void EachCallSendsItsOwnFields()
    {
        var (account, card, unit) = (User.ApiManager, Card(1), User.units[0].ApiManager);
        var set = card.cardEquipmentModel.ApiManager;
        (string Path, string Form, IObservable<object> Call)[] calls =
        [
            ("account/handover", "handover_code=c&handover_player_id=9&uuid=u", account.AccountHandover("9", "c", "u")),
            ("profile/settitle", "title_id=0", account.ProfileSetTitle(0)),
            ("card/grow", "card_id=1&mate_card_ids[0]=4&mate_card_ids[1]=3", card.ApiManager.CardGrow([4, 3])),
            ("acce/grow", "acce_id=5&mate_acce_ids[0]=8", Card(5).ApiManager.AcceGrow([8])),
            ("card/sell", "", Player.playerCards.ApiManager.CardSell([])),
            ("card/acce", "card_id=1&pos=2&acce_id=0", set.CardAcce(0, 2)),
            ("card//acce_skill", "card_id=1&pos=4", set.CardAcceSkill(1, 4)),
            ("deck/card", "deck_id=7&card_id=4&pos=5", unit.DeckCard(4, 5)),
            ("deck/batch", "deck_id=7&card_ids[0]=0&card_ids[1]=2", unit.DeckBatch([0, 2])),
        ];

        Assert.All(calls, expected =>
        {
            _rig.Reply(expected.Path);
            _rig.Run.Await(expected.Call);
            var sent = _rig.Run.Server.Requests.Last();
            Assert.Equal((expected.Path, expected.Form), (sent.Path, sent.Form));
            // The handover is the one call here that goes out without the TOKEN header; the others
            // must carry it.
            Assert.Equal(expected.Path != "account/handover", sent.Headers.ContainsKey("TOKEN"));
        });
    }
}
