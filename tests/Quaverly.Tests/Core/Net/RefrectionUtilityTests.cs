namespace Quaverly.Tests.Core.Net;

public sealed class RefrectionUtilityTests
{
    private readonly Pal pal = new();

    [Fact]
    public void ConvertsMembersAndIgnoresThoseWithoutAProperty()
    {
        Fill("""
            {"id":"12","name":7,"Name":"x","is_follow":"TRUE","card_ids":[1,"2",null,"七",1.5,{},[],true,5],
            "extra":{"a":1},"other":1}
            """);

        Assert.Equal((12, "7", true, 1), (pal.id, pal.name, pal.is_follow!.Value, pal.extra!["a"].ToInt()));
        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0, 5], pal.card_ids);

        Fill("""{"id":null,"name":null,"card_ids":null}""");
        Assert.Equal((0, null, 9), (pal.id, pal.name, pal.card_ids!.Count));
    }

    [Fact]
    public void FillingAgainKeepsSubscribersAndDoesNotDoubleLists()
    {
        List<int> levels = [];
        pal.lv.Subscribe(levels.Add);

        Fill("""{"lv":5,"card_ids":[1,2]}""");
        Fill("""{"lv":6,"card_ids":[3]}""");
        Fill("""{"card_ids":"[4,null,\"七\",5]"}""");

        Assert.Equal([5, 6], levels);
        Assert.Equal([3, 4, 0, 0, 5], pal.card_ids);
    }

    [Theory]
    [InlineData("""{"is_follow":1}""")]
    [InlineData("""{"id":"twelve"}""")]
    public void AValueOfAnotherKindFails(string json) => Assert.Throws<FormatException>(() => Fill(json));

    [Fact]
    public void FindsFieldsAndTypesByName()
    {
        Assert.Equal(1, RefrectionUtility.GetFieldValue<LocalData, int>(new LocalData(), "movieLayout"));
        Assert.Equal(0, RefrectionUtility.GetFieldValue<LocalData, int>(new LocalData(), "missing"));
        Assert.True(RefrectionUtility.CopyFields(new LocalData { agree = true }, new LocalData()).agree);
        Assert.Equal(typeof(Device), RefrectionUtility.GetType(typeof(Device).FullName!));
        Assert.Null(RefrectionUtility.GetType("No.Such.Type"));
    }

    private void Fill(string json) => BaseModelApiManager<Pal>.SetPropertyToInstance(pal, JsonNode.Parse(json)!);
}
