/*
 * Checks what the server allows with cards, accessories and units, and that the results last. Most
 * tests log in with a prepared player, pick owned cards with Spare, make calls through Accepted
 * and Refused, and log in again so that the final state comes from the server. The test for bound
 * accessories needs its own master data, so it works on a separate GameServer inside a
 * transaction.
 */
using Quaverly.LocalServer;
using Quaverly.LocalServer.Protocol;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class CardServerTests : ServerJourney
{
    private const int Ribbon = CardIds.FirstAccessory;
    private const int Hairpin = CardIds.FirstAccessory + 1;

    /// <summary>The first card ever made, which belongs to another player.</summary>
    private const int ForeignCard = 1;

    /// <summary>
    /// Expected costs come from the client's own formulas, so a server that works them out
    /// differently fails here.
    /// </summary>
    [Fact]
    public void EnhancingAndSellingCostWhatTheGameWorksOut()
    {
        var rare = CardIds.Of(7, CardIds.TopRarity);
        LogIn(player =>
        {
            player.Cards.Add(rare, lv: 37, breakLimitCount: 1);
            player.Cards.Add(rare, lv: 12);
            player.Cards.Add(Ribbon + 9, lv: 23, breakLimitCount: 2);
        });
        // The places counted from the end depend on the order of the Add calls above: the
        // accessory is last and the level 12 card is just before it.
        var (card, wings, ribbon) = (Spare(rare), Player.playerCards[^1], Spare(Ribbon));
        PlayerCardModel[] materials = [Player.playerCards[^2], Spare(CardIds.RainbowStar), Spare(CardIds.SilverStar)];
        // Worked out before the calls, since feeding the card changes the values that these sums
        // start from.
        var exp = card.exp.Value + materials.Sum(material => material.EnhanceExp);
        var coins = User.money.Value - PlayerCardModel.CalcEnhancePrice([card, .. materials]) - ribbon.EnhancePrice;

        Accepted(card.ApiManager, api => api.CardGrow(materials.Select(material => material.id)));
        Accepted(ribbon.ApiManager, api => api.AcceGrow([Spare(CardIds.GoldThread).id]));
        Assert.Equal((exp, 3, card.SimulateLv), (card.exp.Value, card.break_limit_count.Value, card.lv.Value));
        Assert.True(ribbon.lv.Value > 1);

        // The card has grown by now, so its selling price and medals must be read here, after
        // feeding and before the sale.
        coins += card.SellPrice + wings.SellPrice;
        var (medals, count) = (card.GetSellMedal() + wings.GetSellMedal(), Player.playerCards.Count);
        Accepted(Player.playerCards.ApiManager, api => api.CardSell([card.id]));
        Accepted(Player.playerCards.ApiManager, api => api.AcceSell([wings.id]));
        LogInAgain();

        // Six are gone: three materials fed to the card, one fed to the ribbon, and the two sold.
        // The count was taken while the client's list still held the four materials.
        Assert.Equal((coins, count - 6), (User.money.Value, Player.playerCards.Count));
        Assert.Equal(medals, Game.OnServer(player => player.Items[ItemIds.Medal]));
        // The level reached is kept in the card's story even after the card itself is sold.
        Assert.Equal(card.lv.Value, Game.OnServer(player => player.CardStories.Find(rare)!.Lv));
    }

    [Fact]
    public void CardsInUseAreNeitherSoldNorFed()
    {
        // Ten coins are too few to feed a card, which the last refusal needs. The other refusals
        // show that the cards are checked before the coins.
        LogIn(player => player.Coins = 10);
        var (free, locked, wearer, shown, fed) = (Spare(7), Spare(8), Spare(9), Spare(10), Spare(11));
        var (ribbon, box) = (Spare(Ribbon), Player.playerCards.ApiManager);
        Accepted(locked.ApiManager, api => api.CardLock());
        Accepted(wearer.cardEquipmentModel.ApiManager, api => api.CardAcce(ribbon.id, position: 3));
        Accepted(User.ApiManager, api => api.ProfilePublishCard(shown.id));

        (int Id, string Reason)[] cases =
        [
            (locked.id, "ロック中"), (wearer.id, "装備中"), (shown.id, "サポート"), (User.units[0].unit.Value[2], "編成中"),
            (free.id, "重複"), (ForeignCard, "所持していない"), (Spare(Hairpin).id, "選択できません"), (-1, "正しくありません"),
        ];
        // Each bad id is sent together with a free card, so one bad card must stop the whole
        // request; otherwise the free card would be gone by the next round. Sending the free card
        // twice is the duplicate case.
        foreach (var (id, reason) in cases)
        {
            Refused(reason, box, api => api.CardSell([free.id, id]));
            Refused(reason, fed.ApiManager, api => api.CardGrow([free.id, id]));
        }

        Refused("装備中", box, api => api.AcceSell([ribbon.id]));
        Refused("正しくありません", box, api => api.CardSell([]));
        Refused("素材にできません", fed.ApiManager, api => api.CardGrow([fed.id]));
        Refused("コインが不足", fed.ApiManager, api => api.CardGrow([free.id]));

        // The same call that locked the card unlocks it, after which it can be sold.
        Accepted(locked.ApiManager, api => api.CardLock());
        Accepted(box, api => api.CardSell([locked.id]));
    }

    [Fact]
    public void AccessoriesStayWhereTheyWereFitted()
    {
        LogIn();
        var (card, other, ribbon, hairpin) = (Spare(7), Spare(8), Spare(Ribbon), Spare(Hairpin));
        var api = card.cardEquipmentModel.ApiManager;

        Accepted(api, api => api.CardAcceSkill(card.id, position: 1));
        Accepted(api, api => api.CardAcce(ribbon.id, position: 4));
        // Replaces all five places: the ribbon moves from place 4 to place 1, and places not in
        // the list become 0.
        Accepted(api, api => api.CardBatch(card.id, [hairpin.id, ribbon.id]));
        Accepted(ribbon.ApiManager, api => api.AcceLock());
        Refused("すでに装備", api, api => api.CardBatch(other.id, [ribbon.id]));
        // A fitted accessory is refused even for another place on the same card; only the batch
        // call above moved it.
        Refused("すでに装備", api, api => api.CardAcce(ribbon.id, position: 2));
        Refused("選択できません", api, api => api.CardAcce(Spare(CardIds.Beads).id, position: 2));
        // Places run from 0 to 4, so 5 is out of range even with 0, which stands for no accessory.
        Refused("正しくありません", api, api => api.CardAcce(0, position: 5));
        Refused("所持していない", api, api => api.CardBatch(ForeignCard, [0]));
        LogInAgain();

        Assert.Equal([hairpin.id, ribbon.id, 0, 0, 0], card.cardEquipmentModel.equipments.Value);
        Assert.Equal((1, true), (card.acce_skill_pos.Value, ribbon.favorite.Value));
    }

    [Fact]
    public void AnAccessoryBoundToACharacterFitsOnlyHerCards()
    {
        var master = SampleMaster.Build(Game.Time.Now);
        // Added before the server is built on this master data. The row binds the accessory to
        // character 2, so card 1 must refuse it and card 2 accept it.
        master.card.Add(new() { id = 5999, kind = (int)ItemKind.CardEquipment, rarity = 1, character_id = 2 });
        using var server = new GameServer(master);

        server.Transact(db =>
        {
            var player = PlayerState.Create(db, "ひなた", "");
            var (first, second, bound) = (player.Cards.Add(1).Id, player.Cards.Add(2).Id, player.Cards.Add(5999).Id);
            // The refusal is caught inside the transaction, so the work goes on, and the last
            // assert shows that the failed fitting left no wearer behind.
            Assert.Contains("専用", Assert.Throws<Refusal>(() => player.Accessories.Fit(first, [bound])).Message);
            player.Accessories.Fit(second, [bound]);
            Assert.Equal([second], player.Accessories.WearerIds);
        });
    }

    [Fact]
    public void UnitsStayAsTheyWereEdited()
    {
        LogIn();
        var (main, second, third) = (User.units[0].ApiManager, User.units[1].ApiManager, User.units[2].ApiManager);
        var (a, b) = (Spare(7).id, Spare(8).id);

        Accepted(second, api => api.DeckBatch([a, 0, 0, 0, 0, 0]));
        Accepted(second, api => api.DeckCard(b, position: 5));
        Accepted(second, api => api.DeckLeader(5));
        Accepted(second, api => api.DeckRename("ソーダ組"));
        // One card may stand in two units at once; only a second copy of it within the same unit
        // is refused below.
        Accepted(third, api => api.DeckCard(a, position: 1));
        Accepted(third, api => api.DeckDisband());
        Refused("同じカード", second, api => api.DeckCard(a, position: 1));
        Refused("選択できません", second, api => api.DeckCard(Spare(Ribbon).id, position: 1));
        Refused("所持していない", second, api => api.DeckCard(ForeignCard, position: 1));
        // A unit's batch must name all six places, unlike the accessories' batch, which accepts a
        // shorter list.
        Refused("正しくありません", second, api => api.DeckBatch([a]));
        Refused("正しくありません", second, api => api.DeckLeader(6));
        Refused("解散できません", main, api => api.DeckDisband());
        // A new account has seven units, so id 8 belongs to none of them.
        Refused("見つかりません", new UnitModel { id = 8 }.ApiManager, api => api.DeckLeader(0));
        LogInAgain();

        // Places count from 0, so the card put at position 5 is the last of six, and the refused
        // calls have left no trace.
        Assert.Equal([a, 0, 0, 0, 0, b], User.units[1].unit.Value);
        Assert.Equal(("ソーダ組", 5), (User.units[1].name.Value, User.units[1].leader.Value));
        Assert.Equal([0, 0, 0, 0, 0, 0], User.units[2].unit.Value);
    }
}
