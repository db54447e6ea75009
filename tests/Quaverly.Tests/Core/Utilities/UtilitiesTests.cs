/*
 * Checks the core helpers: enum labels, name casing, date windows, routine time limits, checksums,
 * JSON reading and the observable value and list types. Most tests call a static helper and
 * compare the result with a literal. Those that need time, a world or a folder go through the
 * CoreRun held in a field, which supplies the stepped clock and the temporary folder. xUnit builds
 * a new instance of the class for each test case, so every case gets its own run and disposes it
 * afterwards.
 */
using System.Security.Cryptography;

namespace Quaverly.Tests.Core.Utilities;

public sealed class UtilitiesTests : IDisposable
{
    private readonly CoreRun run = new();

    private enum Page
    {
        /// <summary>
        /// Cover and Tab.Home are both number 0, so a label lookup keyed by the number alone would
        /// return one label for both.
        /// </summary>
        [LabeledEnum("表紙"), EnumNum(10)]
        Cover,
        Bare,
    }

    private enum Tab
    {
        [LabeledEnum("ホーム")]
        Home,
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void MembersOfOneNumberInTwoEnumerationsKeepTheirOwnLabels()
    {
        Assert.Equal("表紙", LabeledEnumAttribute.GetLabel(Page.Cover));
        Assert.Equal("ホーム", LabeledEnumAttribute.GetLabel(Tab.Home));
        Assert.Equal(10, EnumNumAttribute.GetValue(Page.Cover));
        Assert.Throws<ArgumentException>(() => LabeledEnumAttribute.GetLabel(Page.Bare));
        // Page has two members, so 9 names none of them. Assert.Throws takes the exact type only,
        // so a subclass such as ArgumentOutOfRangeException would fail here.
        Assert.Throws<ArgumentException>(() => LabeledEnumAttribute.GetLabel(EnumUtility.GetAt<Page>(9)));
    }

    /// <summary>
    /// Empty pieces between underscores vanish and only the first letter of a piece changes:
    /// "Card__sP_" splits into "Card" and "sP", giving "CardSP", where the capital P is kept.
    /// </summary>
    [Theory]
    [InlineData("card_skill", "CardSkill", "cardSkill")]
    [InlineData("Card__sP_", "CardSP", "cardSP")]
    [InlineData("__", "", "")]
    public void SnakeCaseBecomesCamelCase(string snake, string upper, string lower) =>
        Assert.Equal((upper, lower), (snake.SnakeToUpperCamel(), snake.SnakeToLowerCamel()));

    /// <summary>
    /// The first row passes only while the run's clock stands at exactly noon of that day, the one
    /// instant inside a window whose start equals its end. One second either way closes it, and a
    /// missing or unreadable bound on either side closes it too.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01 12:00:00", "2024-05-01 12:00:00", true)]
    [InlineData("2024-05-01 12:00:01", "never read", false)]
    [InlineData("2024-04-01 00:00:00", "2024-05-01 11:59:59", false)]
    [InlineData(null, "2024-06-01 00:00:00", false)]
    [InlineData("", "2024-06-01 00:00:00", false)]
    [InlineData("2024-04-01 00:00:00", null, false)]
    [InlineData("2024-04-01 00:00:00", "soon", false)]
    public void AWindowIncludesBothEnds(string? start, string? end, bool available) =>
        Assert.Equal(available, DateTimeUtility.IsAvailable(start, end));

    /// <summary>A content update may leave a date out: it is shown as unknown, and its deadline as passed.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("soon")]
    public void ADateThatCannotBeReadIsUnknownAndPassed(string? date)
    {
        Assert.Equal("？？？", DateTimeUtility.Formatter.Mdhm(date));
        Assert.True(DateTimeUtility.IsExpired(date));
        Assert.True(DateTimeUtility.IsDeadLine(3, date));
        Assert.False(DateTimeUtility.IsAvailable(date));
        Assert.ThrowsAny<Exception>(() => DateTimeUtility.StrToDateTime(date!));
    }

    [Fact]
    public void DatesAreShortenedAndDeadlinesCountedInDays()
    {
        Assert.Equal("1月16日 00:00", DateTimeUtility.Formatter.Mdhm("2017-01-16 00:00:00"));
        // From noon on the first, three days reach noon on the fourth. That instant still counts
        // as within the deadline, and one second later does not.
        Assert.True(DateTimeUtility.IsDeadLine(3, "2024-05-04 12:00:00"));
        Assert.False(DateTimeUtility.IsDeadLine(3, "2024-05-04 12:00:01"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void ARoutineThatOutlastsItsLimitIsReportedOnce(double runsFor, int expectedTimeouts)
    {
        var timeouts = 0;
        var host = World.Add(new Host());
        // The limit is 2 seconds and the run steps 4. An operation ending at 1 finishes in time,
        // while one ending at 3 passes the limit and must call back a single time, not on each
        // later frame.
        host.StartRoutine(TimerUtility.CoroutineTimeOutCheck(host, Operation(), 2, () => timeouts++));

        run.Step(seconds: 4);

        Assert.Equal(expectedTimeouts, timeouts);

        IEnumerator Operation()
        {
            while (Clock.Time < runsFor)
                yield return null;
        }
    }

    [Fact]
    public void ChecksumsMatchThePublishedCheckValues()
    {
        using var crc = new CRC();
        // Hashing something else first proves that the second ComputeHash starts from fresh state
        // and not from the previous sums.
        crc.ComputeHash("an earlier use"u8.ToArray());
        crc.ComputeHash("123456789"u8.ToArray());

        Assert.Equal((0xCBF43926, (ushort)0x6F91), (crc.CRC32Sum, crc.CRC16Sum));
        // The string form is the 32-bit sum followed by the 16-bit sum in upper-case hex:
        // CBF43926, then 6F91.
        Assert.Equal("CBF439266F91", HashString.Get<CRC>("123456789"));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", HashString.Get("abc", MD5.Create));
    }

    [Theory]
    [InlineData("""{"data":{"records":[{"id":1},{"id":2}]}}""")]
    [InlineData("[{\"id\":1},\r\n{\"id\":2}]\n")]
    public void RecordsAreImportedBareOrFromAnEnvelope(string content)
    {
        var path = Path.Combine(run.Folder, "records.json");
        // The file does not exist yet, and a missing file has to read as no records instead of
        // throwing.
        Assert.Empty(JsonImporter.Load<ResponseSample>(path));

        File.WriteAllText(path, content);
        Assert.Equal([1, 2], JsonImporter.Load<ResponseSample>(path).Select(record => record.id));
    }

    [Fact]
    public void APropertyRemembersTheValueBeforeItsLastChange()
    {
        // The initializer moves the value from 5 to 7, so 5 becomes the earlier value. Writing 7
        // again must not count as a change, or ValueBefore would turn into 7.
        var points = new CustomReactiveProperty<int>(5) { Value = 7 };
        points.Value = 7;
        Assert.Equal(5, points.ValueBefore);
    }

    [Fact]
    public void ASortIsOneEvent()
    {
        var list = new CustomReactiveCollection<int> { 3, 1, 2 };
        List<string> events = [];
        // The handler reads the list itself when the event arrives, so "123" shows that sorting
        // had finished before the event was raised. "end" comes from the completion that Dispose
        // sends.
        list.ObserveSort().Subscribe(_ => events.Add(string.Concat(list)), () => events.Add("end"));
        list.ObserveReplace().Subscribe(_ => events.Add("replace"));

        list.Sort((a, b) => a - b);
        list.Dispose();

        Assert.Equal(["123", "end"], events);
    }

    [Fact]
    public void WrappedCollectionsSurviveJson()
    {
        // The third key has no value to pair with, so the table keeps two pairs and writes only
        // those back.
        var table = JsonMapper.ToObject<Serialization<int, string>>("""{"keys":[1,2,3],"values":["a","b"]}""");
        Assert.Equal("""{"keys":[1,2],"values":["a","b"]}""", JsonMapper.ToJson(table));
        Assert.Equal([4], JsonMapper.ToObject<Serialization<int>>("""{"target":[4]}""").ToList());
    }

    [Fact]
    public void RowsLeaveOutWhatIsNoRowAndANullMemberCountsAsAbsent()
    {
        // Only objects become rows. A null member takes the default of the record's parameter: id
        // falls back to 0 and lv to 1.
        var rows = JsonNode.Parse("""[null,{"id":null,"name":"a"},1,"b",[],{"id":3,"lv":null}]""").ToRows<Row>();
        Assert.Equal([new Row(0, "a"), new Row(3)], rows);

        // A number in quotes is accepted for an int row, but 1.5 and "x" on the next line cannot
        // be read as int and are dropped without disturbing their neighbours.
        Assert.Equal([4, 5, 6], JsonNode.Parse("""[4,null,{},[],5,"6"]""").ToRows<int>());
        Assert.Equal([4, 5], JsonNode.Parse("""[4,"x",1.5,5]""").ToRows<int>());
        // One unreadable member drops its whole row, unlike a null member, which only falls back
        // to its default.
        Assert.Equal([new Row(2)], JsonNode.Parse("""[{"id":"x"},{"id":2},{"name":[]}]""").ToRows<Row>());
        Assert.Empty(JsonNode.Parse("{}").ToRows<Row>());
    }

    [Fact]
    public void ARowWhoseCountIsBelowNoneOrPastItsTypeIsLeftOut()
    {
        // Negative counts go whether quoted or not, 9e12 exceeds the int range and "x" is no
        // number. That leaves id 5 with "7" read as 7, and id 6, whose absent count becomes 0.
        var rows = JsonNode.Parse("""
            [{"id":1,"num":-1},{"id":2,"num":"-3"},{"id":3,"num":9e12},{"id":4,"num":"x"},{"id":5,"num":"7"},{"id":6}]
            """).ToRows<Counted>();

        Assert.Equal([new Counted(5, 7), new Counted(6)], rows);
        Assert.Equal("""{"id":1,"num":2}""", JsonMapper.ToJson(new Counted(1, 2)));
    }

    private sealed record Row(int id = 0, string name = "", int lv = 1);

    /// <summary>
    /// The property target matters: without it the attribute would sit on the constructor parameter
    /// and not on the generated property.
    /// </summary>
    private sealed record Counted(int id, [property: Count] int num = 0);

    private sealed class Host : Component;
}
