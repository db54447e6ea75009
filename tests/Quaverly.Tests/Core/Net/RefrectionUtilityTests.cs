/*
 * Checks how JSON members are converted and stored in properties, and how fields and types are
 * found by name. The Fill helpers pass JSON to BaseModelApiManager's SetPropertyToInstance, while
 * other checks call RefrectionUtility.SetProperty directly to see its result, which is false for a
 * value that cannot be read. Fills within one test work on the same pal, so a later one meets what
 * an earlier one left.
 */
using Quaverly.Game.Editor.Maker;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Events.Ranking;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Home.Ranking;
using Quaverly.Game.Rewards;
using Quaverly.Game.Rewards.Items;
using Quaverly.Game.Rewards.Presents;
using Quaverly.Game.Shop;

namespace Quaverly.Tests.Core.Net;

public sealed class RefrectionUtilityTests : IDisposable
{
    private readonly CoreRun run = new();
    private readonly Pal pal = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ConvertsMembersAndIgnoresThoseWithoutAProperty()
    {
        // "Name" differs from name only in case and must not replace the "7". Unreadable list
        // elements become 0 in their place, so the nine entries keep their positions.
        Fill("""
            {"id":"12","name":7,"Name":"x","is_follow":"TRUE","card_ids":[1,"2",null,"七",1.5,{},[],true,5],
            "extra":{"a":1},"other":1}
            """);

        Assert.Equal((12, "7", true, 1), (pal.id, pal.name, pal.is_follow!.Value, pal.extra!["a"].ToInt()));
        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0, 5], pal.card_ids);

        // A null resets id to 0 and name to null, but leaves the list with its nine entries.
        Fill("""{"id":null,"name":null,"card_ids":null}""");
        Assert.Equal((0, null, 9), (pal.id, pal.name, pal.card_ids!.Count));
    }

    [Fact]
    public void FillingAgainKeepsSubscribersAndDoesNotDoubleLists()
    {
        // lv starts at 5, so subscribing and the fill with an equal 5 may report it only once
        // between them.
        List<int> levels = [];
        pal.lv.Subscribe(levels.Add);

        Fill("""{"lv":5,"card_ids":[1,2]}""");
        Fill("""{"lv":6,"card_ids":[3]}""");
        // An array replaces the held list, which leaves 3 alone after the second fill. A list sent
        // as JSON text is added to it, so 4, 0, 0, 5 follow the 3.
        Fill("""{"card_ids":"[4,null,\"七\",5]"}""");

        Assert.Equal([5, 6], levels);
        Assert.Equal([3, 4, 0, 0, 5], pal.card_ids);
    }

    /// <summary>
    /// Some values lie just past a limit: 2147483648 is int.MaxValue plus one, 9223372036854775808
    /// is long.MaxValue plus one, and 1e39 exceeds a float's 3.4e38 or so.
    /// </summary>
    [Theory]
    [InlineData("id", "\"twelve\"")]
    [InlineData("id", "9e12")]
    [InlineData("id", "2147483648")]
    [InlineData("id", "1.5")]
    [InlineData("id", "[1]")]
    [InlineData("id", "{}")]
    [InlineData("count", "-5")]
    [InlineData("count", "\"-1\"")]
    [InlineData("rate", "1e39")]
    [InlineData("rate", "\"NaN\"")]
    [InlineData("total", "1e30")]
    [InlineData("total", "9223372036854775808")]
    [InlineData("is_follow", "1")]
    [InlineData("lv", "[]")]
    [InlineData("tags", "5")]
    [InlineData("card_ids", "5")]
    [InlineData("card_ids", "\"junk\"")]
    public void AMemberThatCannotBeReadIsAbsentAsANullOneIsAndTheOthersAreRead(string name, string value)
    {
        // Both objects start alike, then one gets the bad value and the other a null. Comparing
        // them avoids spelling out what a null does to each kind of property.
        const string Before = """{"id":1,"count":2,"rate":0.5,"total":3,"is_follow":true,"tags":[1],"card_ids":[4]}""";
        var absent = new Pal();
        Fill(Before);
        Fill(absent, Before);

        Fill($$"""{"{{name}}":{{value}},"name":"a"}""");
        Fill(absent, $$"""{"{{name}}":null,"name":"a"}""");

        Assert.Equal(Snapshot(absent), Snapshot(pal));
        Assert.False(RefrectionUtility.SetProperty(pal, name, JsonNode.Parse(value)));
        Assert.Contains(run.Logged, line => line == $"Pal.{name} cannot be read, and is read as absent.");
    }

    /// <summary>The counts, totals and points of the game's replies, which a negative figure cannot be.</summary>
    public static TheoryData<Type, string> Counts() => new()
    {
        { typeof(Event01RankingModel), "event_point" },
        { typeof(RankingMusicModel), "score" },
        { typeof(RankingMusicModel), "unit_power" },
        { typeof(RankingUnitPowerModel), "unit_power" },
        { typeof(RankingPlayerModel), "score_easy" },
        { typeof(RankingPlayerModel), "score_tap_veryhard" },
        { typeof(FriendModel), "power1" },
        { typeof(FriendModel), "power3" },
        { typeof(FriendModel), "unit_power" },
        { typeof(FriendModel), "break_limit_count" },
        { typeof(EditModeSearchModel), "favorite_count" },
        { typeof(EditModeItemModel), "item_num" },
        { typeof(ShopModel), "limit_count" },
        { typeof(ShopModel), "all_limit_count" },
        { typeof(ResponseShopExchangeList.Item), "num" },
        { typeof(ItemModel), "item_num" },
        { typeof(PresentBoxModel), "item_num" },
        { typeof(AchievementModel), "progress" },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void ACountOfAReplyBelowNoneIsAbsent(Type model, string name)
    {
        var row = Activator.CreateInstance(model)!;

        // Storing 7 first shows that a refused -5 sets the figure to 0 and does not leave the 7.
        Assert.True(RefrectionUtility.SetProperty(row, name, 7));
        Assert.Equal(7, Figure(row, name));
        Assert.False(RefrectionUtility.SetProperty(row, name, -5));
        Assert.Equal(0, Figure(row, name));
    }

    [Fact]
    public void FiguresWithinTheirTypeAreRead()
    {
        Fill("""{"id":"-2147483648","count":"0","rate":"3.4e38","total":9223372036854775807,"is_follow":"false"}""");

        Assert.Equal((int.MinValue, 0, 3.4e38f, long.MaxValue, false),
            (pal.id, pal.count, pal.rate, pal.total.Value, pal.is_follow!.Value));
    }

    [Fact]
    public void FindsFieldsAndTypesByName()
    {
        // movieLayout is 1 in new LocalData, whereas a name without a field gives int's default of
        // 0 and does not throw.
        Assert.Equal(1, RefrectionUtility.GetFieldValue<LocalData, int>(new LocalData(), "movieLayout"));
        Assert.Equal(0, RefrectionUtility.GetFieldValue<LocalData, int>(new LocalData(), "missing"));
        Assert.True(RefrectionUtility.CopyFields(new LocalData { agree = true }, new LocalData()).agree);
        Assert.Equal(typeof(Device), RefrectionUtility.GetType(typeof(Device).FullName!));
        Assert.Null(RefrectionUtility.GetType("No.Such.Type"));
    }

    /// <summary>
    /// Joins card_ids into text because a tuple would compare lists by reference. A null list and
    /// an empty one therefore look the same, and tags are compared by count only.
    /// </summary>
    private static (int, int, float, long, bool?, int?, string, string?, int) Snapshot(Pal pal) => (pal.id, pal.count,
        pal.rate, pal.total.Value, pal.is_follow?.Value, pal.tags?.Count, string.Join(",", pal.card_ids ?? []),
        pal.name, pal.lv.Value);

    private static void Fill(Pal pal, string json) =>
        BaseModelApiManager<Pal>.SetPropertyToInstance(pal, JsonNode.Parse(json)!);

    private void Fill(string json) => Fill(pal, json);

    /// <summary>
    /// The last arm casts to int, so a property named in Counts must hold an int, either bare or in
    /// a ReactiveProperty.
    /// </summary>
    private static int Figure(object row, string name) => row.GetType().GetProperty(name)!.GetValue(row) switch
    {
        ReactiveProperty<int> held => held.Value,
        var value => (int)value!,
    };
}
