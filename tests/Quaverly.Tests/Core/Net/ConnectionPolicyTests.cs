/*
 * Checks the token and headers that chained API calls send, the shared handling of failed calls,
 * and the notice that a result code yields. Each test scripts replies by path on its own CoreRun,
 * runs calls of PalApi through Await, then reads the requests and the log. The constructor adds a
 * connection handler to World before any call is made. Tokens are held statically in BaseResponse,
 * so a later call finds what an earlier reply left.
 */
namespace Quaverly.Tests.Core.Net;

public sealed class ConnectionPolicyTests : IDisposable
{
    private readonly CoreRun run = new();
    private readonly PalApi api;

    public ConnectionPolicyTests()
    {
        World.Add(new QuorinConnectionHandler());
        api = new PalApi(new Pal());
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void EachCallOfAChainCarriesTheTokenOfTheReplyBeforeAndNoneIsLogged()
    {
        run.Server.Reply("pal/login", """{"code":200,"token":"secret-1","day_token":"secret-day","data":{}}""");
        run.Server.Reply("pal/search", """{"code":200,"token":"secret-2","data":{}}""");
        run.Server.Reply("pal/resend", """{"code":200,"data":{}}""");

        // All three observables are built up front, but Concat subscribes to each only once the
        // one before has completed, so the token has to be picked at subscription for the search
        // to carry secret-1.
        run.Await(Observable.Concat(api.Login(), api.Search("secret-name"), api.Resend()).LastAsync());

        var headers = run.Server.Requests.Select(request => request.Headers).ToArray();
        Assert.Equal([null, "secret-1", "secret-day"], headers.Select(sent => sent.GetValueOrDefault("TOKEN")));
        Assert.All(headers, sent => Assert.Equal(
            ("quaverly 1.0.0 (42); TestOS; Desk ????PC", "android", "42"),
            (sent["User-Agent"], sent["os"], sent["version"])));
        // The last reply brings no token, which must empty the held one rather than leave
        // secret-2, while the day token from the login stays.
        Assert.Equal(("", "secret-day", 30), (BaseResponse.token, BaseResponse.dayToken, api.TimeoutSeconds));
        Assert.DoesNotContain(run.Logged, line => line.Contains("secret"));
    }

    [Fact]
    public void FailuresWithinASecondAreHandledOnceAndByTheFirstHandlerAlone()
    {
        var second = World.Add(new QuorinConnectionHandler());
        run.Server.Refuse("pal/search");

        // Both callers must still get the exception; only the shared handling, counted by its log
        // line, is limited to one.
        for (var call = 0; call < 2; call++)
            Assert.Throws<ConnectionException>(() => run.Await(api.Search("")));

        Assert.Single(run.Logged, line => line.StartsWith("共通通信エラー処理: "));
        Assert.True(second.IsDestroyed);
    }

    /// <summary>
    /// The verbatim texts hold a backslash and an n: code 700 turns them into a line break, 400
    /// shows them as they are.
    /// </summary>
    [Theory]
    [InlineData(200, "x", null, null)]
    [InlineData(700, @"a\nb", NoticeKind.Announcement, "a\nb")]
    [InlineData(800, "x", NoticeKind.UpdateRequest, "x")]
    [InlineData(900, "", NoticeKind.Announcement, "")]
    [InlineData(400, @"a\nb", NoticeKind.Dialog, @"a\nb")]
    [InlineData(400, "", null, null)]
    [InlineData(404, "x", NoticeKind.Toast, "x")]
    [InlineData(12001, "x", null, null)]
    [InlineData(500, "x", NoticeKind.Dialog, "CODE: 500\nx")]
    public void AResultCodeDecidesWhatThePlayerIsTold(int code, string message, NoticeKind? kind, string? shown)
    {
        var notice = ConnectionNotice.ForResult(code, message);
        Assert.Equal((kind, shown), (notice?.Kind, notice?.Message));
    }
}
