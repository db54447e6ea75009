/*
 * Checks the path of an API call from form fields to a filled model: how requests are written,
 * queued and timed out, and how replies are mapped or refused. The scripted server answers by
 * path, and run.Await steps frames until the call ends. The constructor records the static success
 * and error streams in events, so a test can tell what was announced as well as what the call
 * returned. A reply is refused if its envelope or code cannot be read, while a bad value inside
 * the payload costs just itself.
 */
using System.Net;

namespace Quaverly.Tests.Core.Net;

public sealed class ApiManagerTests : IDisposable
{
    private readonly CoreRun run = new();
    private readonly List<string> events = [];
    private readonly PalApi api;

    public ApiManagerTests()
    {
        // These defaults are static and are set before the PalApi below is built.
        AbstractApiManager.DefaultDataKey = "data";
        AbstractApiManager.DefaultCustomProperties["code"] = 0;
        AbstractApiManager.OnSuccessObervable().Subscribe(_ => events.Add("success"));
        AbstractApiManager.OnErrorObervable().Subscribe(_ => events.Add("error"));
        api = new PalApi(new Pal());
        // The reply for tests that script no other for this path. Its code is text, which is read
        // as the number 200.
        run.Server.Reply("pal/search", """{"code":"200","data":{"id":3}}""");
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void AReplyClassIsFilledAndListsGoAsNumberedFields()
    {
        run.Server.Reply("pal//stock", """{"code":400,"data":{"number":9,"id":4}}""");

        var reply = run.Await(api.Stock([7, 8], [9]));

        // A list of lists is numbered by outer and then inner index, so 9, the first item of the
        // second list, becomes ids[1][0].
        Assert.Equal("day=2&ids[0][0]=7&ids[0][1]=8&ids[1][0]=9", run.Server.Requests.Single().Form);
        // The payload goes to the reply object, so the model's id stays 0. A code of 400 makes
        // IsOk false but does not fail the stream.
        Assert.Equal((9, 0, 400, false), (reply.number, api.Model.id, api.Code, api.IsOk));
    }

    [Fact]
    public void OverlappingCallsKeepTheirOwnFieldsAndPathAndOutliveTheirSubscribers()
    {
        run.Server.Reply("pal/login", """{"code":200,"data":{"name":"ひなた"}}""");

        // The subscription ends at once, yet the request is still sent and its reply still mapped.
        api.Search("a&b").Subscribe().Dispose();
        run.Await(api.Login());

        Assert.Equal(["", "name=a&b"], run.Server.Requests.Select(request => request.Form).Order());
        Assert.Equal(["pal/search", "pal/login"], api.MappedPaths);
        // Both calls fill the same model: the id comes from the search, the name from the login.
        Assert.Equal((3, "ひなた"), (api.Model.id, api.Model.name));
    }

    [Fact]
    public void RowsAreAppendedElementsThatAreNoRowsOrHaveAMemberThatCannotBeReadLeftOutAndOnlyTheManagersOwnEnvelopeMembersPersist()
    {
        var list = new PalListApi();
        run.Server.Reply("pal/list", """{"code":200,"page":2,"data":[{"id":1},{"id":2}]}""");
        run.Await(list.List(1));
        // Of these elements the rows 3 and 4 survive. The others are no objects, or hold a member
        // that does not fit, such as 9e12, too large for an int. A null name is accepted.
        run.Server.Reply("pal/list", """
            {"data":[{"id":3},"junk",null,1,[],{"id":"x"},{"id":9e12},{"id":5,"count":-1},{"id":6,"tags":1},
            {"id":4,"name":null}]}
            """);

        // The second page is appended to the rows of the first call.
        Assert.Equal([1, 2, 3, 4], run.Await(list.List(2)).Select(pal => pal.id));
        // The second reply has neither member: the code goes back to its default of 0, while page
        // keeps the 2 from the first.
        Assert.Equal((0, 2), (list.Code, list.GetInt("page")));
    }

    [Theory]
    [InlineData("""{"code":200}""")]
    [InlineData("""{"code":200,"data":null}""")]
    [InlineData("""{"code":200,"data":[]}""")]
    public void AnEmptyPayloadSucceeds(string body)
    {
        run.Server.Reply("pal/search", body);

        // A payload that is missing, null or an empty list still hands back the model and counts
        // as a success.
        Assert.Same(api.Model, run.Await(api.Search("")));
        Assert.Equal(["success"], events);
    }

    [Theory]
    [InlineData("<html>secret</html>")]
    [InlineData("""{"token":tsecret""")]
    [InlineData("")]
    [InlineData("[]")]
    public void AnUnreadableReplyFailsAndLeavesNoOldCode(string body)
    {
        // A good call first leaves a code of 200 behind, so the check of IsOk below shows that the
        // failure clears it.
        run.Await(api.Search(""));
        run.Server.Reply("pal/search", body);

        Assert.Throws<UnreadableReplyException>(() => run.Await(api.Search("")));
        Assert.Equal(["success", "error"], events);
        Assert.False(api.IsOk);
        // The text of an unreadable reply must stay out of the log, as it may hold a token.
        Assert.DoesNotContain(run.Logged, line => line.Contains("secret"));
    }

    /// <summary>
    /// The code says whether the call was carried out: one that cannot be read leaves that unknown, and the reply is
    /// of no more use than one that is no envelope.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"x","data":{"id":3}}""")]
    [InlineData("""{"code":[200],"data":{"id":3}}""")]
    [InlineData("""{"code":9e12,"data":{"id":3}}""")]
    public void AReplyWhoseCodeCannotBeReadFails(string body)
    {
        run.Server.Reply("pal/search", body);

        Assert.ThrowsAny<Exception>(() => run.Await(api.Search("")));
        Assert.Equal(["error"], events);
        Assert.False(api.IsOk);
    }

    [Fact]
    public void ABadStatusIsReportedOnceAndFails()
    {
        // The body claims success, but the HTTP status decides.
        run.Server.Reply("pal/search", """{"code":200}""", HttpStatusCode.ServiceUnavailable);

        Assert.ThrowsAny<Exception>(() => run.Await(api.Search("")));
        Assert.Equal(["error"], events);
    }

    /// <summary>
    /// A null code counts as 0 and the call succeeds, unlike a code that is text or too large. A
    /// bad id leaves 0 and the name is still read.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"data":{"id":"x","name":"n"}}""", 200, 0)]
    [InlineData("""{"code":200,"data":{"id":9e12,"name":"n"}}""", 200, 0)]
    [InlineData("""{"code":null,"data":{"id":3,"name":"n"}}""", 0, 3)]
    public void AValueThatCannotBeReadCostsOnlyItself(string body, int code, int id)
    {
        run.Server.Reply("pal/search", body);

        var pal = run.Await(api.Search(""));

        Assert.Equal((code, id, "n"), (api.Code, pal.id, pal.name));
        Assert.Equal(["success"], events);
    }

    /// <summary>A half of a surrogate pair alone in a text costs only its own character, in a model and in a row.</summary>
    [Theory]
    [InlineData("""\uD800ミオ""", "\uFFFDミオ")]
    [InlineData("""ミオ\udc00""", "ミオ\uFFFD")]
    [InlineData("""\uDC00\uD800""", "\uFFFD\uFFFD")]
    [InlineData("""\uD83D\uDE00\\uD800""", "😀\\uD800")]
    public void ALoneHalfOfASurrogatePairIsReplacedAndTheRestOfTheReplyRead(string text, string read)
    {
        // The raw string passes the escapes on to the JSON reader undecoded. In the last case the
        // doubled backslash is an escaped backslash, so what follows it is plain text. The three
        // dollar signs let the closing braces stand as text.
        run.Server.Reply("pal/search", $$$"""{"code":200,"data":{"name":"{{{text}}}","lv":7}}""");
        var list = new PalListApi();
        run.Server.Reply("pal/list", $$"""{"code":200,"data":[{"id":1,"name":"{{text}}"}]}""");

        var pal = run.Await(api.Search(""));

        Assert.Equal((read, 7), (pal.name, pal.lv.Value));
        Assert.Equal(read, Assert.Single(run.Await(list.List(1))).name);
        Assert.Equal(["success", "success"], events);
    }

    [Fact]
    public void ASilentServerTimesOutOnTheFrameClock()
    {
        run.Server.Hang("pal/search");

        // Await steps the frame clock, so the ten seconds pass without a real wait.
        var error = Assert.Throws<ConnectionException>(() => run.Await(api.Search("")));

        Assert.IsType<TimeoutException>(error.InnerException);
        Assert.Equal("http://game.test/pal/search", error.url);
        Assert.Equal(10, run.Time.Seconds, tolerance: 0.1);
        // A timeout is announced twice, a bad status once.
        Assert.Equal(["error", "error"], events);
    }

    [Fact]
    public void ACallStartedWhileAnotherIsUnderWayIsSentWhenThatOneHasEndedAndTimesOutFromThen()
    {
        run.Server.Hang("pal/search");
        run.Server.Reply("pal/login", """{"code":200,"data":{"name":"ひなた"}}""");

        // The empty error handler is needed: without one, Rx would throw the timeout out of the
        // frame loop.
        api.Search("").Subscribe(_ => { }, _ => { });
        run.Step(1);
        Assert.Equal(["pal/search"], run.Server.Requests.Select(request => request.Path));

        // The login waits about nine more seconds for the search to time out, then is answered at
        // once. Its own limit runs from the sending, so the wait does not use it up.
        Assert.Equal("ひなた", run.Await(api.Login()).name);
        Assert.Equal(["pal/search", "pal/login"], run.Server.Requests.Select(request => request.Path));
        Assert.Equal(10, run.Time.Seconds, tolerance: 0.1);
    }

    [Fact]
    public void FindGetsWithPlaceholdersFilledAndSuspendingSendsNothing()
    {
        run.Server.Reply("pal/12", """{"data":{"id":12}}""");
        // The id fills the placeholder in the url, and the request goes out as a GET.
        Assert.Equal(12, run.Await(api.Find(new() { ["url"] = "pal/:id", ["id"] = 12 })).id);

        AbstractApiManager.IsSuspend = true;
        // While suspended, a call completes with an object other than the model. The single
        // request checked below is the earlier GET.
        Assert.NotSame(api.Model, run.Await(api.Search("")));
        Assert.Equal("GET", run.Server.Requests.Single().Method);
    }
}
