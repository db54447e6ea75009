/*
 * Drives the ranking, login, shop and chart maker calls through a ModelRun, which answers a path
 * with the payload given. Most tests first load a good reply, then send a second with other
 * numbers and one member spoilt, so that each asserted figure shows which reply it came from. The
 * data methods pair member names with the shared Unreadable list, and add -5 for counts that
 * cannot be negative. Logins, purchases and the maker's status all change the static Player.Model,
 * from which the jewels are read back.
 */
using Quaverly.Game.Editor.Maker;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Home.Ranking;
using Quaverly.Game.Shop;

namespace Quaverly.Tests.Core.Net;

/// <summary>
/// Replies whose managers read some figures by hand, each with one figure that cannot be read: that figure alone is
/// absent, which keeps what was held for it, and the rest of the reply is used.
/// </summary>
public sealed class FiguresReadByHandTests : IDisposable
{
    /// <summary>
    /// These are JSON source texts: a text with no number in it, a number past the range of an int,
    /// a list and an object. They are parsed anew for each case, because a JsonNode can have only
    /// one parent.
    /// </summary>
    private static readonly string[] Unreadable = ["\"many\"", "9e12", "[1]", "{}"];

    private readonly ModelRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(RankingFigures))]
    public void ARankingRecordKeepsTheUnitsFigureThatCannotBeRead(string member, string figure)
    {
        var record = new RankingPlayerCollection();
        run.Call(record.ApiManager.RankingPrivate(1), "ranking/private", """{"unit":{"unit_power":1200,"ranking":4}}""");
        var unit = new JsonObject { ["unit_power"] = 1300, ["ranking"] = 9 };
        unit[member] = JsonNode.Parse(figure);

        run.Call(record.ApiManager.RankingPrivate(1), "ranking/private",
            new JsonObject { ["unit"] = unit, ["music"] = JsonNode.Parse("""[{"music_id":2}]""") }.ToJsonString());

        // One figure must come from each reply: with unit_power spoilt the record ends at 1200 and
        // 9, with ranking spoilt at 1300 and 4.
        Assert.Equal(member == "unit_power" ? (1200, 9) : (1300, 4), (record.unit_power, record.unit_ranking));
        Assert.Equal(2, Assert.Single(record._musicCollection).music_id);
    }

    /// <summary>
    /// The whole unit is of the wrong kind here. The list holds the usable numbers 1300 and 9,
    /// which shows that figures are not taken by position.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("\"七\"")]
    [InlineData("""[1300, 9]""")]
    public void ARankingRecordsUnitThatIsNoRecordIsAbsentAndTheSongsAreRead(string unit)
    {
        var record = new RankingPlayerCollection();
        run.Call(record.ApiManager.RankingPrivate(1), "ranking/private", """{"unit":{"unit_power":1200,"ranking":4}}""");

        run.Call(record.ApiManager.RankingPrivate(1), "ranking/private",
            $$"""{"unit":{{unit}},"music":[{"music_id":2}]}""");

        Assert.Equal((1200, 4), (record.unit_power, record.unit_ranking));
        Assert.Equal(2, Assert.Single(record._musicCollection).music_id);
    }

    /// <summary>
    /// A missing figure is treated unlike an unreadable one: the whole call fails. The second case
    /// offers a readable 1300, yet 1200 must stay, so nothing may be stored before both figures are
    /// found.
    /// </summary>
    [Theory]
    [InlineData("""{"ranking":9}""")]
    [InlineData("""{"unit_power":1300}""")]
    public void ARankingRecordsUnitWithoutItsFiguresFailsAsAReplyThatCannotBeUsedAndKeepsThem(string unit)
    {
        var record = new RankingPlayerCollection();
        run.Call(record.ApiManager.RankingPrivate(1), "ranking/private", """{"unit":{"unit_power":1200,"ranking":4}}""");

        // Of the three closing braces in the payload, the first two end the interpolation and the
        // third belongs to the JSON.
        var error = Record.Exception(() =>
            run.Call(record.ApiManager.RankingPrivate(1), "ranking/private", $$"""{"unit":{{unit}}}"""));

        // IsType accepts FormatException itself and no derived type, and IsMistake must not count
        // it as a programming mistake.
        Assert.False(Failures.IsMistake(Assert.IsType<FormatException>(error)));
        Assert.Equal((1200, 4), (record.unit_power, record.unit_ranking));
    }

    public static TheoryData<string, string> RankingFigures()
    {
        var data = new TheoryData<string, string>();
        foreach (var figure in Unreadable)
            data.Add("ranking", figure);
        // A collection expression has no type of its own in a foreach, so the cast supplies one.
        foreach (var figure in (string[])[.. Unreadable, "-5"])
            data.Add("unit_power", figure);
        return data;
    }

    /// <summary>The player that a login or an action answers with: what it cannot read stays as it was.</summary>
    [Theory]
    [MemberData(nameof(PlayerFigures))]
    public void ThePlayersFigureThatCannotBeReadStaysAsItWas(string member, string figure)
    {
        // Every number here differs from its counterpart in the second login, so a kept figure
        // cannot be confused with a new one.
        run.LogIn("""{"lv":3,"exp":50,"money":100,"point_purchased":20,"point_free":4,"stamina":9,"name":"a"}""");
        var player = new JsonObject
        {
            ["lv"] = 4,
            ["exp"] = 60,
            ["money"] = 200,
            ["point_purchased"] = 30,
            ["point_free"] = 5,
            ["stamina"] = 8,
            ["name"] = "b",
        };
        player[member] = JsonNode.Parse(figure);

        run.LogIn(player.ToJsonString());

        var user = Player.Model;
        // Takes Before for the spoilt member and After for the rest, in the order asserted below.
        // With money spoilt this gives 4, 60, 100, 30, 5, 8.
        int[] expected = [.. new (string Name, int Before, int After)[]
        {
            ("lv", 3, 4), ("exp", 50, 60), ("money", 100, 200), ("point_purchased", 20, 30), ("point_free", 4, 5),
            ("stamina", 9, 8),
        }.Select(figure => figure.Name == member ? figure.Before : figure.After)];
        Assert.Equal(expected, (int[])[user.lv, user.exp.Value, user.money.Value, user.point_purchased, user.point_free,
            user.stamina.Value]);
        // Indexes 3 and 4 are the paid and free jewels, so the total must follow what each ended
        // as: with point_free spoilt it is 30 + 4 = 34.
        Assert.Equal((expected[3] + expected[4], "b"), (user.point.Value, user.name));
    }

    public static TheoryData<string, string> PlayerFigures()
    {
        var data = new TheoryData<string, string>();
        foreach (var figure in Unreadable)
            data.Add("lv", figure);
        foreach (var member in (string[])["exp", "money", "point_purchased", "point_free", "stamina"])
        {
            foreach (var figure in (string[])[.. Unreadable, "-5"])
                data.Add(member, figure);
        }

        return data;
    }

    /// <summary>
    /// Purchases that the server has carried out: the pack's items count and the video is given, and where the reply's
    /// jewels cannot be read, the price is taken off the jewels held as the server takes it, free ones first for the
    /// pack and only paid ones for the video, so that game and server agree.
    /// </summary>
    [Theory]
    [MemberData(nameof(JewelFigures))]
    public void APurchasesJewelsThatCannotBeReadTakeThePriceOffTheJewelsHeld(string member, string figure)
    {
        const int Movie = 3;
        // The prices must be in the master data, since the fallback works them out from there: 3
        // jewels for the pack, 2 paid ones for the video.
        run.Master.shopItemPack.Add(new MasterShopItemPack { id = 1, price = 3 });
        run.Master.stageMovie.Add(new MasterStageMovie { id = Movie, item_id = MasterItem.PointPurchasedId, num = 2 });
        run.LogIn("""{"point_purchased":20,"point_free":4}""");
        var shop = new ShopModel().ApiManager;
        var user = Player.Model;

        // From 20 paid and 4 free, a price of 3 taken from the free ones leaves 20 and 1. The
        // reply states the same counts, so one expectation serves whichever member is spoilt.
        var pack = Jewels(paid: 20, free: 1, member, figure);
        pack["item"] = JsonNode.Parse("""[{"item_kind":1,"item_id":2,"num":3}]""");
        run.Call(shop.ShopBuy(1), "shop/buy", pack.ToJsonString());
        Assert.Equal((20, 1, 21), (user.point_purchased, user.point_free, user.point.Value));

        // Continues from what the pack left: 20 - 2 = 18 paid, with the free jewel untouched.
        // Spending free ones first would leave 19 and 0 instead.
        var movie = Jewels(paid: 18, free: 1, member, figure);
        movie["movie_id"] = Movie;
        run.Call(shop.ShopBuyMovie(Movie), "shop/buy_movie", movie.ToJsonString());
        Assert.Equal((18, 1, 19), (user.point_purchased, user.point_free, user.point.Value));
        // The count is 1 after both purchases: the pack's single item row counts once, whatever
        // its num of 3.
        Assert.Equal((1, true), (user.countPresentBox.Value, user.liveStageMovie.HasMusicByMovieId(Movie)));
    }

    /// <summary>Paid and free jewels that add up past an int are held at its top, where the total wrapped below none.</summary>
    [Fact]
    public void JewelsThatAddUpPastAnIntAreHeldAtItsTop()
    {
        // A plain int sum of 2147483647 and 5 would come out as -2147483644.
        run.LogIn($$"""{"point_purchased":{{int.MaxValue}},"point_free":5}""");

        Assert.Equal(int.MaxValue, Player.Model.point.Value);
    }

    /// <summary>
    /// Overwrites one of the two counts, so member must be one of their names; another would only
    /// add a member and spoil nothing. The figure "null" parses to a C# null, which the object
    /// stores as a JSON null.
    /// </summary>
    private static JsonObject Jewels(int paid, int free, string member, string figure)
    {
        var jewels = new JsonObject { ["point_purchased"] = paid, ["point_free"] = free };
        jewels[member] = JsonNode.Parse(figure);
        return jewels;
    }

    public static TheoryData<string, string> JewelFigures()
    {
        var data = new TheoryData<string, string>();
        // A null count says no more of the jewels left than one that cannot be read.
        foreach (var member in (string[])["point_purchased", "point_free"])
        {
            foreach (var figure in (string[])[.. Unreadable, "-5", "null"])
                data.Add(member, figure);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(MakerFigures))]
    public void TheChartMakersStatusKeepsTheFigureThatCannotBeRead(string member, string figure)
    {
        // The held status is 5, 2, 7, 10, 20, 3, and each figure of the second is one higher.
        var maker = new EditModeModel();
        run.Call(maker.ApiManager.EditDataInfo(), "maker/info", Status(5, 2, 7, 10, 20, 3).ToJsonString());
        var status = Status(6, 3, 8, 11, 21, 4);
        // The item's three figures lie inside upload_item and the others at the top level. Looking
        // the name up first replaces the real member instead of adding a stray one.
        if (status["upload_item"]!.AsObject().ContainsKey(member))
            status["upload_item"]![member] = JsonNode.Parse(figure);
        else
            status[member] = JsonNode.Parse(figure);

        run.Call(maker.ApiManager.EditDataInfo(), "maker/info", status.ToJsonString());

        var item = new EditModeItem(
            member == "item_id" ? 5 : 6, member == "item_num" ? 2 : 3, member == "item_kind" ? 7 : 8);
        // The jewels are kept as a pair: if either count is spoilt, both stay at 10 and 20,
        // although the other could be read. The item's figures are kept singly.
        var jewels = member.StartsWith("point_", StringComparison.Ordinal) ? (10, 20) : (11, 21);
        Assert.Equal((item, jewels, member == "save_slot" ? 3 : 4), (maker.upload_item, (Player.Model.point_purchased, Player.Model.point_free),
            maker.save_slot));
    }

    [Theory]
    [InlineData("maker/info", "7")]
    [InlineData("maker/info", "\"七\"")]
    [InlineData("maker/save_slot_unlock", "[7]")]
    public void TheChartMakersReplyWhoseDataIsNoObjectKeepsAllThatWasHeld(string path, string data)
    {
        var maker = new EditModeModel();
        run.Call(maker.ApiManager.EditDataInfo(), "maker/info", Status(5, 2, 7, 10, 20, 3).ToJsonString());

        run.Call(path == "maker/info" ? maker.ApiManager.EditDataInfo() : maker.ApiManager.EditDataUnlock(), path,
            data);

        // The 30 is the total of the held 10 paid and 20 free jewels.
        Assert.Equal((new EditModeItem(5, 2, 7), 30, 3), (maker.upload_item, Player.Model.point.Value, maker.save_slot));
    }

    public static TheoryData<string, string> MakerFigures()
    {
        var data = new TheoryData<string, string>();
        foreach (var member in (string[])["item_id", "item_kind"])
        {
            foreach (var figure in Unreadable)
                data.Add(member, figure);
        }

        foreach (var member in (string[])["item_num", "point_purchased", "point_free", "save_slot"])
        {
            foreach (var figure in (string[])[.. Unreadable, "-5"])
                data.Add(member, figure);
        }

        return data;
    }

    /// <summary>
    /// Nothing was held for a new chart, so an absent figure reads as 0 and absent notes as an
    /// empty text. The last two cases have a score that is no object, and still expect a
    /// music_score to be there.
    /// </summary>
    [Theory]
    [InlineData("""{"music_id":"many","local_version":2,"version":3,"note_id":"1,2"}""", 0, 2, 3, "1,2")]
    [InlineData("""{"music_id":4,"local_version":9e12,"version":[3],"note_id":"1,2"}""", 4, 0, 0, "1,2")]
    [InlineData("5", 0, 0, 0, "")]
    [InlineData("""["music_id"]""", 0, 0, 0, "")]
    public void ADownloadedChartsFigureThatCannotBeReadCostsOnlyItself(
        string score, int song, int localVersion, int version, string notes)
    {
        var chart = new EditModeSearchModel();

        // maker_id and player_name stand beside the score, so they must be read even when the
        // score itself is unusable.
        run.Call(chart.ApiManager.EditDataDownload("9"), "maker/download",
            $$"""{"music_score":{{score}},"maker_id":9,"player_name":"み"}""");

        var read = chart.music_score!;
        Assert.Equal((song, localVersion, version, notes, 9, "み"),
            (read.music_id, read.local_version, read.version, read.note_id, chart.maker_id, chart.player_name));
    }

    /// <summary>
    /// Builds a new tree on each call, so a test can spoil one status without changing another.
    /// </summary>
    private static JsonObject Status(int id, int held, int kind, int purchased, int free, int slots) => new()
    {
        ["save_slot"] = slots,
        ["upload_item"] = new JsonObject { ["item_id"] = id, ["item_num"] = held, ["item_kind"] = kind },
        ["point_purchased"] = purchased,
        ["point_free"] = free,
    };
}
