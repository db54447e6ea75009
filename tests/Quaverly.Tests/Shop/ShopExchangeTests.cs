/*
 * Plays through the exchange counter of the shop in a full game with its local server: listing
 * offers, choosing a number of sets, exchanging and being refused. The constructor gives the
 * player 130 medals, OpenCounter walks from Home to the list, and OpenQuantity goes on to the
 * quantity screen. Tests that change the master data, the server's reply or the player's state do
 * so before OpenCounter, because the list is built from these when it opens. Results are compared
 * on the client and, where a purchase is made, on the server.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quaverly.Game.Shop.Exchange;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Shop;

public sealed class ShopExchangeTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public ShopExchangeTests()
    {
        game.WaitFor(ScreenName.Home, 60);
        // Chosen to lie between two prices: 130 covers a silver star at 50 but not a rainbow star
        // at 200.
        game.Arrange(player => player.Items[ItemIds.Medal] = 130);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Returns once there are as many rows as offers in the master table. Tests that add unknown
    /// entries to the reply rely on this count as well, since a skipped entry must give no row.
    /// </summary>
    private ShopExchangeItemListController OpenCounter()
    {
        game.Tap("Button Shop");
        game.WaitFor(ScreenName.ShopTop);
        game.Tap("Button Exchange");
        var top = game.WaitFor<ShopExchangeTopController>();
        // An unknown campaign added to the reply must give no banner, or the count would not stay
        // at one.
        game.WaitUntil(() => top.BannerContainer.Children.Count == 1);
        game.Tap("Button Banner");
        var screen = game.WaitFor<ShopExchangeItemListController>();
        game.WaitUntil(() => screen.Rows.Count == QuorinMasterData.Tables.campaignExchangeItem.Count);
        game.Step();
        return screen;
    }

    /// <summary>
    /// These are ids in campaignExchangeItem. The test of the limit records its exchanges under the
    /// plain number 1, which is RainbowStars.
    /// </summary>
    private const int RainbowStars = 1;
    private const int SilverStars = 2;
    private const int TicketsForPaidJewels = 9;

    /// <summary>
    /// Single makes a missing or doubled row fail here instead of later in the test.
    /// </summary>
    private static ShopExchangeItemList Offer(ShopExchangeItemListController screen, int exchangeId) =>
        screen.Rows.Single(row => row._reponse.exchange_id == exchangeId);

    /// <summary>
    /// Suits only an offer that can be exchanged now: one at its limit or short of materials
    /// answers with a toast, and the awaited screen would not come.
    /// </summary>
    private ShopExchangeQuantitySettingController OpenQuantity(ShopExchangeItemList row)
    {
        row.ButtonExchange.Invoke();
        return game.WaitFor<ShopExchangeQuantitySettingController>();
    }

    [Fact]
    public void ACampaignOrAnOfferThatTheMasterDataLacksIsLeftOutWithALogLineAndTheRestIsShown()
    {
        const int Unknown = 987_654_321;
        game.Network.Intercept = async (request, forward, _) =>
        {
            // The real reply is fetched first and then edited, so the rest of the list stays as
            // the server sent it.
            var reply = await forward();
            if (request.Path != "shop/exchange_list")
                return reply;
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
            var campaigns = envelope["data"]!.AsArray();
            // The unknown offer stands before the known ones, so reading has to go on after it for
            // the remaining rows to appear.
            campaigns[0]!["exchange_item"]!.AsArray().Insert(0, new JsonObject { ["exchange_id"] = Unknown, ["num"] = 0 });
            campaigns.Add(new JsonObject { ["campaign_id"] = Unknown, ["exchange_item"] = new JsonArray() });
            return new HttpResponseMessage(reply.StatusCode)
            {
                Content = new StringContent(envelope.ToJsonString(), Encoding.UTF8, "application/json"),
            };
        };

        var screen = OpenCounter();
        // Gives a row that arrives late the time to show up before its absence is checked.
        game.WaitSeconds(0.5);
        Assert.DoesNotContain(screen.Rows, row => row._reponse.exchange_id == Unknown);
        Assert.Contains(game.LogLines, line => line.Text == $"マスターに無い交換キャンペーン {Unknown} を読み飛ばしました");
        Assert.Contains(game.LogLines, line => line.Text == $"マスターに無い交換アイテム {Unknown} を読み飛ばしました");
    }

    [Theory]
    [InlineData(ItemKind.GachaTicket)]
    [InlineData(ItemKind.CardCharacter)]
    [InlineData(ItemKind.Title)]
    [InlineData(ItemKind.Music)]
    public void AnOfferOfARewardThatTheMasterDataLacksIsNamedUnknown(ItemKind kind)
    {
        // A content update that this device lacks: the server offers a reward that its master data does not hold.
        var offers = QuorinMasterData.Tables.campaignExchangeItem;
        var index = offers.FindIndex(offer => offer.id == TicketsForPaidJewels);
        var known = offers[index];
        // The id, campaign, limit and group are copied from the known offer, so it is listed as
        // before and the reward alone cannot be found.
        offers[index] = new()
        {
            id = known.id,
            campaign_id = known.campaign_id,
            item_kind = (int)kind,
            item_id = 987_654_321,
            item_num = 2,
            limit_count = known.limit_count,
            item_group_id = known.item_group_id,
        };

        var row = Offer(OpenCounter(), TicketsForPaidJewels);
        // The name falls back to question marks, while the number still comes from item_num, here
        // 2.
        Assert.Equal(("？？？", "？？？ x2"), (row._itemName, row.TextName.Text));
    }

    [Fact]
    public void ElementsOfTheOffersThatAreNoRowsAreLeftOutAndEveryOfferIsShown()
    {
        game.Network.Intercept = async (request, forward, _) =>
        {
            var reply = await forward();
            if (request.Path != "shop/exchange_list")
                return reply;
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
            var offers = envelope["data"]![0]!["exchange_item"]!.AsArray();
            // Each insertion counts places in the list already grown by the ones before. From A, B
            // the result is null, A, 1, 七, B, so broken elements stand before and between real
            // offers.
            foreach (var (place, element) in new[] { (0, null), (2, JsonValue.Create(1)), (3, JsonValue.Create("七")) })
                offers.Insert(place, element);
            return new HttpResponseMessage(reply.StatusCode)
            {
                Content = new StringContent(envelope.ToJsonString(), Encoding.UTF8, "application/json"),
            };
        };

        var screen = OpenCounter();

        // Both sides are sorted by id because the screen has an order of its own, such as offers
        // at their limit coming last.
        Assert.Equal(
            QuorinMasterData.Tables.campaignExchangeItem.Select(offer => offer.id).Order(),
            screen.Rows.Select(row => row._reponse.exchange_id).Order());
    }

    [Fact]
    public void TheMostSetsAreTheFewerOfThoseLeftAndThoseTheMaterialsCover()
    {
        var screen = OpenCounter();
        var quantity = OpenQuantity(Offer(screen, SilverStars));

        // 130 medals cover 2 sets of 50; 5 are left.
        Assert.Equal(("1", "2"), (quantity.TextMin.Text, quantity.TextMax.Text));
        quantity.ButtonAdd.Invoke();
        // The second press meets the upper bound, so the quantity stays at 2 and the material
        // shows 2 x 50 = 100.
        quantity.ButtonAdd.Invoke();
        Assert.Equal(2, quantity.CurrentQuantity);
        Assert.Equal("x100", quantity.Materials.Single().TextAmount.Text);
        quantity.ButtonMinus.Invoke();
        // The second press meets the lower bound of 1.
        quantity.ButtonMinus.Invoke();
        Assert.Equal((1, "x1"), (quantity.CurrentQuantity, quantity.TextCurrent.Text));
    }

    [Fact]
    public void AnExchangeTakesTheSetsSentOnceEvenWhenItsReplyIsSlow()
    {
        // Holds back the exchange request until the test completes it, which leaves time to press
        // buttons while the reply is awaited.
        var gate = new TaskCompletionSource();
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path == "shop/exchange")
                await Jobs.LetFramesPassUntil(gate.Task, cancellation);

            return await forward();
        };
        var screen = OpenCounter();
        var row = Offer(screen, SilverStars);
        var quantity = OpenQuantity(row);
        // Read before the exchange, so that the check below measures the increase alone.
        var badge = Player.Model.countPresentBox.Value;
        quantity.ButtonAdd.Invoke();

        game.Tap(quantity.ButtonOk);
        game.WaitForText("2セット");
        game.Tap("はい");
        game.WaitSeconds(1);
        Assert.False(quantity.ButtonOk.Interactable);
        // Invoked while the request is held. The single request with num 2 below shows that
        // neither press changed or repeated the order.
        quantity.ButtonMinus.Invoke();
        quantity.ButtonOk.Invoke();
        gate.SetResult();
        game.WaitForGone(ScreenName.ShopExchangeQuantitySetting);

        var sent = Assert.Single(game.Requests, request => request.Path == "shop/exchange");
        Assert.Equal("2", sent.Fields["num"]);
        Assert.Equal(badge + 1, Player.Model.countPresentBox.Value);
        Assert.Equal("2/5", row.TextLimit.Text);
        Assert.Equal(30, screen.ItemList.Single(item => item.item_id == ItemIds.Medal).item_num.Value);
        // Two sets at 50 leave 130 - 100 = 30 medals. The ledger counts two exchanges, yet both
        // sets arrive as one present, which matches the badge rising by one.
        Assert.Equal(
            (30, 2, 1),
            game.OnServer(player => (player.Items[ItemIds.Medal], new Quaverly.LocalServer.State.ShopLedger(player).Exchanged(
                row._reponse.exchange_id), player.Presents.All.Count(present => present.ItemId == CardIds.SilverStar))));

        // Too few medals now for any offer but the cheapest ones.
        Assert.Equal("<color=#ee2288>交換に必要なアイテムが不足しています</color>", Offer(screen, RainbowStars).TextStatus.Text);
    }

    [Fact]
    public void PaidJewelsAloneBuyAnOfferThatAsksForThem()
    {
        var screen = OpenCounter();
        var (paid, free) = (Player.Model.point_purchased, Player.Model.point_free);
        var quantity = OpenQuantity(Offer(screen, TicketsForPaidJewels));
        game.Tap(quantity.ButtonOk);
        game.Tap("はい");
        game.WaitForGone(ScreenName.ShopExchangeQuantitySetting);

        // The whole price of 50 comes from the paid jewels; the free ones stay untouched on the
        // client and, as the next check shows, on the server.
        Assert.Equal((paid - 50, free), (Player.Model.point_purchased, Player.Model.point_free));
        Assert.Equal((paid - 50, free), game.OnServer(player => (player.PaidJewels, player.FreeJewels)));
    }

    [Fact]
    public void MaterialsTooFewForOneSetShowTheShortageAndTheExchangeRefusesWithAToast()
    {
        var screen = OpenCounter();
        var (rainbow, silver) = (Offer(screen, RainbowStars), Offer(screen, SilverStars));
        var (lacking, covering) = (rainbow.Materials.Single(), silver.Materials.Single());

        // 130 medals: the rainbow star asks for 200, the silver star for 50.
        Assert.Equal("<color=#ee2288>交換に必要なアイテムが不足しています</color>", rainbow.TextStatus.Text);
        Assert.Equal(("<color=#ee2288>x200</color>", "所持: 130"), (lacking.TextAmount.Text, lacking.TextPossession.Text));
        // The amount carries its colour as a tag in the text, while the stock is coloured through
        // its style, so the two need different checks.
        Assert.Equal(lacking.ShortageColor, lacking.TextPossession.Style.Color);
        Assert.Equal("<color=#5588bb>交換に必要なアイテム</color>", silver.TextStatus.Text);
        Assert.Equal(("<color=#555555>x50</color>", "所持: 130"), (covering.TextAmount.Text, covering.TextPossession.Text));
        Assert.Equal(covering.SufficiencyColor, covering.TextPossession.Style.Color);

        // The button of an offer short of materials still responds, but with a toast, and nothing
        // is sent.
        rainbow.ButtonExchange.Invoke();
        game.WaitForText("アイテムが不足しています");
        Assert.False(game.Shows(ScreenName.ShopExchangeQuantitySetting));
        Assert.DoesNotContain(game.Requests, request => request.Path == "shop/exchange");
    }

    /// <summary>The master data bounds a set's amount by nothing but its type: sets of it are counted whole.</summary>
    [Fact]
    public void TheAmountOfManySetsOfAGreatMaterialIsCountedWhole()
    {
        var material = ShopExchangeMaterialList.Build();
        var group = new MasterCampaignExchangeItemGroup
        {
            item_kind = (int)ItemKind.Money,
            item_id = ItemIds.Medal,
            item_num = 1_500_000_000,
        };

        // 2 x 1,500,000,000 is 3,000,000,000, above the int maximum of 2,147,483,647, so the
        // product has to be taken in a wider type. The empty list means no stock, hence the red
        // tag.
        material.InitList(group, 2, [], isShowPossessionNum: false);
        Assert.Equal("<color=#ee2288>x3000000000</color>", material.TextAmount.Text);
        // Three sets make 4,500,000,000, which would not fit an unsigned 32-bit number either.
        // This path writes the amount without a colour tag.
        material.UpdateQuantity(3);
        Assert.Equal("x4500000000", material.TextAmount.Text);
    }

    [Fact]
    public void AStockIsWrittenAsThePlainNumber()
    {
        // Four digits are needed to show that no thousands separator is written. It replaces the
        // 130 medals of the constructor.
        game.Arrange(player => player.Items[ItemIds.Medal] = 2500);
        var screen = OpenCounter();
        Assert.Equal("所持: 2500", Offer(screen, SilverStars).Materials.Single().TextPossession.Text);
    }

    [Fact]
    public void AnOfferAtItsLimitComesLastAndRefusesWithAToast()
    {
        // Two exchanges use up the limit of offer 1, RainbowStars.
        game.Arrange(player => new Quaverly.LocalServer.State.ShopLedger(player).RecordExchange(1, 2));
        var screen = OpenCounter();
        var row = Offer(screen, RainbowStars);

        Assert.True(row.IsGot);
        Assert.Equal(screen.Scroll.Content.Children.Count - 1, row.Node.SiblingIndex);
        row.ButtonExchange.Invoke();
        // The 130 medals are also too few for this offer at 200, so this text shows that the limit
        // is reported ahead of the shortage.
        game.WaitForText("交換制限回数を超えています");
        Assert.False(game.Shows(ScreenName.ShopExchangeQuantitySetting));
    }
}
