/*
 * Drives shop purchases and exchanges through the game's API managers against the local server,
 * then compares the replies, the client's own data and the server's state. Most tests arrange a
 * player in the LogIn callback, send calls that must succeed through Accepted and calls that must
 * fail through Refused, which also compares a dump of the server before and after. The card tests
 * further check that client and server, each choosing material cards by itself, agree on which
 * copies go.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Shop;
using Quaverly.Game.Shop.Exchange;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class ShopServerTests : ServerJourney
{
    private const int OnceOnly = 5;
    private const int Stocked = 6;
    private const int PaidOnly = 7;
    private const int RainbowStarOffer = 1;
    private const int TicketOffer = 8;
    private const int CardOffer = 10;

    /// <summary>
    /// Makes a new manager on each access, so the IsOk and Message that Accepted and Refused read
    /// belong to that one call.
    /// </summary>
    private static ShopModelApiManager Shop => new ShopModel().ApiManager;

    [Fact]
    public void PacksKeepTheirLimitsPerPlayerAndInStockAcrossPlayers()
    {
        LogIn(player => (player.FreeJewels, player.PaidJewels) = (2000, 400));
        var other = Game.OtherPlayers()[0];
        Game.Server.Game.Transact(db =>
        {
            // Another player's 29 purchases go straight into the ledger, with no payment. The pack
            // then has one left for everyone, so this player's purchase takes the last one and the
            // next is refused as sold out.
            var ledger = new ShopLedger(db.Player(other));
            for (var i = 0; i < 29; i++)
                ledger.RecordPurchase(Stocked);
        });

        var offered = Accepted(new ShopCollection().ApiManager, api => api.ShopItemList());
        Assert.Equal((1, 1), (offered.Single(pack => pack.pack_id == OnceOnly).limit_count,
            offered.Single(pack => pack.pack_id == Stocked).all_limit_count));

        Accepted(Shop, api => api.ShopBuy(Stocked));
        Accepted(Shop, api => api.ShopBuy(OnceOnly));
        // The two packs cost 350 free jewels together and leave the paid ones alone. The paid-only
        // pack is then refused with 400 paid and 1650 free jewels in hand, so free jewels do not
        // make up for missing paid ones.
        Assert.Equal((2000 - 350, 400), (User.point_free, User.point_purchased));
        Refused("売り切れ", Shop, api => api.ShopBuy(Stocked));
        Refused("購入できる回数", Shop, api => api.ShopBuy(OnceOnly));
        Refused("有償ジュエルが不足", Shop, api => api.ShopBuy(PaidOnly));
        Refused("リクエストの内容", Shop, api => api.ShopBuy(-1));

        var log = new ShopCollection();
        Accepted(log.ApiManager, api => api.ShopLog(1));
        // The log runs from newest to oldest, as OnceOnly was bought after Stocked. The other
        // player's 29 purchases and the refused ones do not appear, and a next page of 0 means
        // that nothing follows.
        Assert.Equal([OnceOnly, Stocked], log.Select(row => row.pack_id));
        Assert.Equal(0, log.ApiManager.NextPage);
    }

    [Fact]
    public void AnExchangeTakesItsMaterialsAndGivesOnePresent()
    {
        LogIn(player => player.Items[ItemIds.Medal] = 450);
        var presents = Game.OnServer(player => player.Presents.Count);

        Accepted(Shop, api => api.ShopExchange(RainbowStarOffer, 2));
        // Two exchanges used up the limit. The 50 medals left would not pay for another at 200
        // each either, so this also pins that the limit is the reason reported.
        Refused("交換制限回数", Shop, api => api.ShopExchange(RainbowStarOffer, 1));
        Refused("アイテムが不足", Shop, api => api.ShopExchange(TicketOffer, 1));
        Refused("交換する数", Shop, api => api.ShopExchange(RainbowStarOffer + 1, 0));
        // The largest int must be turned down by the limit, without a total cost for that many
        // sets overflowing into something affordable.
        Refused("交換制限回数", Shop, api => api.ShopExchange(RainbowStarOffer + 1, int.MaxValue));

        var counter = Accepted(Shop, api => api.ShopExchangeList()).campaign_list.Single();
        Assert.Equal(2, counter.exchange_item.Single(item => item.exchange_id == RainbowStarOffer).num);
        // Two sets at 200 medals leave 50 of 450, and they arrive as a single present holding 2
        // items, not as two presents.
        Assert.Equal(
            (50, presents + 1, 2),
            Game.OnServer(player => (player.Items[ItemIds.Medal], player.Presents.Count,
                player.Presents.All[0].ItemNum)));
    }

    [Fact]
    public void ChallengeTicketsAreTradedForCoinsAndCountForTheirEventOnceReceived()
    {
        LogIn();
        var offer = QuorinMasterData.Tables.campaignExchangeItem.Single(item => item.item_id == ItemIds.ScoreChallengeTicket);
        // The coins are read from the server but the tickets from the client's event data, so the
        // last assertion also shows that the client was brought up to date.
        var (coins, tickets) = (Game.OnServer(player => player.Coins),
            EventModel.GetEventData(EventLiveRows.RunningScoreAttack).challenge_ticket);

        Accepted(Shop, api => api.ShopExchange(offer.id, 2));
        // The tickets reach the event only when the present is received, so the box is listed and
        // emptied before counting. In a type name, Game is the namespace Quaverly.Game, not the
        // driver property.
        var box = new Game.Rewards.PresentBoxCollection();
        Accepted(box.ApiManager, api => api.PresentBoxList());
        Accepted(box.ApiManager, api => api.PresentboxGetAll());

        Assert.Equal(coins - 10_000, Game.OnServer(player => player.Coins));
        Assert.Equal(tickets + 2, EventModel.GetEventData(EventLiveRows.RunningScoreAttack).challenge_ticket);
    }

    /// <summary>
    /// Four copies of the offer's material, one of them held back: the game counts three and picks the three that the
    /// server takes, and then neither has a set left.
    /// </summary>
    [Theory]
    [InlineData("locked")]
    [InlineData("home card")]
    [InlineData("public card")]
    public void TheGameCountsAsMaterialOnlyTheCardsThatTheServerTakes(string holdBack)
    {
        // The id exists only once the card is added inside the callback, so it is carried out
        // through this variable.
        var heldId = 0;
        LogIn(player =>
        {
            // Copies that the account already owns would upset the counts below, so they go first.
            foreach (var card in player.Cards.All.Where(card => card.CardId == CardIds.SilverStar))
                player.Cards.GiveUp(card);
            var held = player.Cards.Add(CardIds.SilverStar);
            // The free copies are level 2 while the held one keeps the default level, so a choice
            // that went by development alone could pick the held one and fail the test.
            for (var i = 0; i < 3; i++)
                player.Cards.Add(CardIds.SilverStar, lv: 2);
            heldId = held.Id;
            switch (holdBack)
            {
                case "locked":
                    // The with expression makes a changed copy and leaves held as it was, so the
                    // lock counts only once that copy is saved.
                    player.Cards.Save(held with { IsLocked = true });
                    break;
                case "home card":
                    player.FavoriteCardId = held.Id;
                    break;
                case "public card":
                    player.PublicCardId = held.Id;
                    break;
            }
        });
        var offer = QuorinMasterData.Tables.campaignExchangeItem.Single(item => item.id == CardOffer);
        var material = ExchangeMaterials.Of(offer).Single();
        // The pair is the number of sets covered and the number of copies counted: three usable
        // copies make one set, and the held fourth is left out.
        Assert.Equal((1, (int?)3), ExchangeMaterials.Cover(material, []));

        Accepted(Shop, api => api.ShopExchange(CardOffer, 1));
        // The server has already taken its three cards. The client now picks and removes its own
        // three, so the two lists match below only if both sides chose the same copies.
        ExchangeMaterials.Spend(material, material.item_num, []);
        // The client's and the server's cards name their properties differently, so both are
        // turned into the same tuple before filtering.
        int[] Copies(IEnumerable<(int Id, int CardId)> cards) =>
            [.. cards.Where(card => card.CardId == CardIds.SilverStar).Select(card => card.Id)];
        Assert.Equal([heldId], Copies(Player.playerCards.Select(card => (card.id, card.card_id))));
        Assert.Equal([heldId], Copies(Game.OnServer(player => player.Cards.All.ConvertAll(card => (card.Id, card.CardId)))));
        Assert.Equal((0, (int?)0), ExchangeMaterials.Cover(material, []));
        Refused("アイテムが不足", Shop, api => api.ShopExchange(CardOffer, 1));
    }

    [Fact]
    public void ACardThatTheContentLocksIsNeverMaterial()
    {
        // Every other reason to keep a card is switched off, and card 5 is neither the home card 1
        // nor the public card 2, so only the master row's lock can change the answer.
        bool Spare(MasterCard master) => SpareCards.IsSpare(
            master, isLocked: false, isInUnit: false, isFitted: false, cardId: 5, homeCardId: 1, publicCardId: 2);
        Assert.True(Spare(new MasterCard()));
        Assert.False(Spare(new MasterCard { management_lock = true }));
    }

    [Fact]
    public void CardMaterialsAreTheLeastDevelopedSpareCopies()
    {
        LogIn(player =>
        {
            player.Cards.Add(CardIds.SilverStar, lv: 5);
            for (var i = 0; i < 3; i++)
                player.Cards.Add(CardIds.SilverStar);
        });
        // The client is asked for its choice before the exchange, while it and the server still
        // hold the same cards.
        var spare = Player.FindPlayerCardModelUsedMaterial(CardType.Character, CardIds.SilverStar, 3).ConvertAll(card => card.id);

        Accepted(Shop, api => api.ShopExchange(CardOffer, 1));
        var left = Game.OnServer(player => player.Cards.All.Select(card => card.Id).ToList());
        Assert.DoesNotContain(left, spare.Contains);
        // At least one copy must survive, or the check above would also pass if the server had
        // taken them all. The server's ids are looked up in the client's list to learn which card
        // they are.
        Assert.Contains(left, id => Player.playerCards.Find(id)?.card_id == CardIds.SilverStar);
    }
}
