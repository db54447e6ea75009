/*
 * Checks the rules of a gacha without its screens: what a pull costs, when a gacha is listed, how
 * long a beginner's gacha runs, and what a reply gives the player. The constructor enters the
 * items and logs in with 4 free jewels, 20 paid ones and 3 tickets, and the expected numbers start
 * from there. Replies are handed in as JSON through run.Call, which returns the parsed result. The
 * outcome is read from Player and LocalData, which are reached statically, so each test has a
 * ModelRun of its own and disposes of it.
 */
using Quaverly.Game.Gacha;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Gacha;

public sealed class GachaTests : IDisposable
{
    private const int FreeJewel = MasterItem.PointFreeId;
    private const int PaidJewel = MasterItem.PointPurchasedId;
    private const int Ticket = 50;

    private readonly ModelRun run = new();

    public GachaTests()
    {
        // The kinds set jewels apart from tickets. The items are in the master data before the
        // login, whose reply names the ticket by its id.
        foreach (var (id, kind) in new[] { (FreeJewel, 8), (PaidJewel, 8), (Ticket, 12) })
            run.Master.item.Add(new() { id = id, kind_id = kind });
        run.LogIn("""{"point_free":4,"point_purchased":20,"gacha_consumption_items":[{"item_id":50,"item_num":3}]}""");
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Free jewels are spent first: a price of 22 takes the 4 free ones and 18 of the 20 paid,
    /// which leaves 2. A pull that names paid jewels alone is refused at 22, though 24 are held in
    /// all. Item 404 is unknown and cannot pay.
    /// </summary>
    [Theory]
    [InlineData(FreeJewel, PaidJewel, 22, true, 0, 2, 3)]
    [InlineData(PaidJewel, 0, 10, true, 4, 10, 3)]
    [InlineData(PaidJewel, 0, 22, false, 4, 20, 3)]
    [InlineData(Ticket, 0, 3, true, 4, 20, 0)]
    [InlineData(Ticket, 0, 4, false, 4, 20, 3)]
    [InlineData(404, 0, 1, false, 4, 20, 3)]
    public void APullIsPaidWithWhatItNames(
        int item1, int item2, int price, bool allowed, int free, int paid, int tickets)
    {
        var gacha = GachaOf(new MasterGacha());
        var pull = new MasterGachaDetail { item_id_1 = item1, item_id_2 = item2, item_num = price };

        Assert.Equal(allowed, gacha.IsValidGachaDetail(pull));
        // The price is taken only after the check has allowed it; in the refused cases the
        // holdings must still be those of the login.
        if (allowed)
            gacha.ConsumeItemNum(pull);

        var user = Player.Model;
        Assert.Equal((free, paid, free + paid), (user.point_free, user.point_purchased, user.point.Value));
        Assert.Equal(tickets, user.gachaConsumptionItems.Find(Ticket)!.item_num.Value);
    }

    /// <summary>
    /// A limit of 0 stands for no limit. The three tickets held decide the hidden cases: a price of
    /// 9 hides the gacha, a price of 3 does not, and a free pull left lists it at any price.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 9, true)]
    [InlineData(3, false, 0, 1, false)] // Its limit is used up.
    [InlineData(0, true, 0, 9, false)] // Hidden while it cannot be paid for.
    [InlineData(0, true, 0, 3, true)]
    [InlineData(0, true, 1, 9, true)] // A free pull is left.
    public void AGachaIsListedByItsLimitAndItsPrice(int limit, bool hides, int freePulls, int price, bool listed)
    {
        run.Master.gachaDetail.Add(new() { item_id_1 = Ticket, item_num = price });
        var gacha = GachaOf(new MasterGacha
        {
            quantity_limit_count = limit,
            is_hide = hides,
            day_free_count = 1,
            start_date = ModelRun.Day(-1),
            end_date = ModelRun.Day(1),
        });
        // The pulls left come from the player's record, not from the master row. Its quantity
        // count stays at 0, which is why a limit of 3 counts as used up.
        gacha.GachaPlayerModel!.day_free_count.Value = freePulls;

        Assert.Equal(listed, gacha.IsValid());
    }

    [Fact]
    public void ABeginnersGachaRunsFromItsFirstListingOnThisDevice()
    {
        run.Master.gachaGroup.Add(new() { id = 3 });
        var (start, end) = (ModelRun.Day(-9), ModelRun.Day(99));
        run.Master.gacha.Add(new() { id = 6, group_id = 3, show_limit_days = 7, start_date = start, end_date = end });
        // This first listing sets the deadline seven days on, so it has to come before the clock
        // is moved.
        Assert.True(List().IsValid());

        run.Core.Time.Advance(TimeSpan.FromDays(8).TotalSeconds);
        var later = List();
        // After eight days the gacha is over, and its deadline is still 8 May: the second listing
        // did not start another seven days.
        Assert.Equal((false, "期限：5月8日 12:00まで"), (later.IsValid(), later.LimitedTime()));

        // The deadline must outlast a restart, or a player could begin the period again by closing
        // the game.
        run.Core.Restart();
        Assert.Equal("2024-05-08 12:00:00", LocalData.Instance.beginnerLimitedAccessStates["6"]);

        // Builds a new model from a new reply on each call. The server's deadline of 2030 is later
        // than the device's, so it has no effect here.
        GachaModel List() => new()
        {
            masterGacha = run.Master.gacha[0],
            GachaPlayerModel = run.Call(
                new GachaPlayerCollection().ApiManager.GachaList(),
                "gacha/list",
                """[{"gacha_id":6,"beginner_limited":"2030-01-01 00:00:00"}]""").Single(),
        };
    }

    [Fact]
    public void APullCountBelowNoneIsNoneLeft()
    {
        var (start, end) = (ModelRun.Day(-9), ModelRun.Day(99));
        run.Master.gacha.Add(new() { id = 6, quantity_limit_count = 1, start_date = start, end_date = end });
        var gacha = new GachaModel
        {
            masterGacha = run.Master.gacha[0],
            GachaPlayerModel = run.Call(
                new GachaPlayerCollection().ApiManager.GachaList(),
                "gacha/list",
                """[{"gacha_id":6,"day_free_count":0,"quantity_limit_count":-5}]""").Single(),
        };

        // The reply's -5 is shown as 0 and treated as used up; taken as it stands, it could appear
        // on the page.
        Assert.Equal("0", gacha.TitleQuantityLimitCount());
        Assert.False(gacha.IsValid());
    }

    /// <summary>The server met the gacha first when its deadline is the earlier: the device never heard then.</summary>
    [Theory]
    [InlineData("2024-05-03 09:30:00", "2024-05-03 09:30:00")]
    [InlineData("2030-01-01 00:00:00", "2024-05-08 12:00:00")]
    [InlineData("近日", "2024-05-08 12:00:00")]
    [InlineData(null, "2024-05-08 12:00:00")]
    public void ADeviceThatFirstMeetsABeginnersGachaKeepsTheServersDeadlineIfEarlier(string? servers, string kept)
    {
        var (start, end) = (ModelRun.Day(-9), ModelRun.Day(99));
        run.Master.gacha.Add(new() { id = 6, group_id = 3, show_limit_days = 7, start_date = start, end_date = end });

        // Initialisers run in the order written, so the id is known when the deadline is set. The
        // device's own deadline is noon on 8 May; the server's replaces it if earlier, while a
        // later, unreadable or null one does not.
        var record = new GachaPlayerModel { gacha_id = 6, beginner_limited = servers! };

        Assert.Equal((kept, kept), (record.beginner_limited, LocalData.Instance.beginnerLimitedAccessStates["6"]));
    }

    [Fact]
    public void APullGivesItsCardsAndListsThoseInThePresentBoxLast()
    {
        run.Master.card.AddRange([new() { id = 7, kind = 1 }, new() { id = 8, kind = 2 }]);
        var record = new GachaPlayerModel();

        var reply = run.Call(record.ApiManager.GachaPlay(12), "gacha/play", """
            {"presentbox":[8],"player_card":[{"id":100,"card_id":7}],"gift":[{"item_id":50,"item_kind":12,"num":2}],
             "gacha_id":1,"day_free_count":1,"quantity_limit_count":2}
            """);
        // Parsing the reply already yields its cards; this step carries the results and the
        // counters over to the gacha's record.
        reply.DataToGachaModel(record);

        Assert.Equal("id=12", run.LastRequest.Form);
        // Card 8 is of another kind, so the pull is not one of characters alone. It went to the
        // present box, so card 7 is the single one held.
        Assert.Equal((100, false), (Player.playerCards.Single().id, record.IsOnlyCharacter));
        Assert.Equal([7, 8], record.ResultCardIds);
        Assert.Equal([8], record.ResultPresentBoxCardIds);
        Assert.Equal([new(50, 12, 2)], record.ResultPlayerItems);
        Assert.Equal((1, 2), (record.day_free_count.Value, record.quantity_limit_count.Value));

        // A reply without its counters fails the pull as the server's fault, not as a bug of the game's, and gives
        // nothing.
        var error = Assert.Throws<InvalidDataException>(() => run.Call(
            record.ApiManager.GachaPlay(12), "gacha/play", """{"player_card":[{"id":101,"card_id":7}],"gacha_id":1}"""));
        Assert.False(Failures.IsMistake(error));
        // Card 101 stood in the failed reply, and its absence shows that the reply is refused
        // before any card is given.
        Assert.Equal([100], Player.playerCards.Select(card => card.id));
    }

    [Fact]
    public void ALoginWithoutItemsListsWhateverPaysForAPull()
    {
        run.Master.gachaDetail.Add(new() { item_id_1 = FreeJewel, item_id_2 = PaidJewel });
        // The ticket pays for two pulls but is listed once, with a count of 0. The jewels of the
        // first row are left out, as the login holds them in counts of their own.
        run.Master.gachaDetail.AddRange([new() { item_id_1 = Ticket }, new() { item_id_1 = Ticket }]);

        run.LogIn("""{"gacha_consumption_items":[]}""");

        var item = Assert.Single(Player.Model.gachaConsumptionItems);
        Assert.Equal((Ticket, 0), (item.item_id, item.item_num.Value));
    }

    /// <summary>
    /// The new player record starts with its counters at zero, so a test sets just those it is
    /// about.
    /// </summary>
    private static GachaModel GachaOf(MasterGacha row) => new() { masterGacha = row, GachaPlayerModel = new() };
}
