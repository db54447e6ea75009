using Quaverly.Playtest;

namespace Quaverly.Tests.Gacha;

/// <summary>
/// A beginners' gacha leaves the device's pages when the server stops its pulls, even where the device met it later
/// than the server did.
/// </summary>
public sealed class BeginnerGachaDeadlineTests : IDisposable
{
    private const string Debut = "6";

    private readonly List<GameDriver> runs = [new(ScreenName.Home)];

    /// <summary>The beginners' gacha's deadline as the server sent it in its last listing.</summary>
    private string serversDeadline = "";

    public BeginnerGachaDeadlineTests()
    {
        Game.Arrange(player => player.LoginSheets.StampToday());
        Game.WaitFor(ScreenName.Home);
    }

    private GameDriver Game => runs[^1];

    public void Dispose()
    {
        foreach (var run in Enumerable.Reverse(runs))
            run.Dispose();
    }

    [Fact]
    public void AFirstListingWhoseReplyWasLostLeavesTheServersDeadline()
    {
        Listen(Game, losesFirst: true);
        Game.Tap("Button Gacha");
        Game.WaitUntil(() => serversDeadline != "" && Dialog.IsShow);

        PlayAgainLater();
        AssertClosesWithTheServer();
    }

    [Fact]
    public void SettingsLostWithTheDeviceIdKeptLeaveTheServersDeadline()
    {
        Listen(Game);
        OpenGachas();
        var first = serversDeadline;

        Game.App.Dispose();
        File.Delete(Path.Combine(Game.DataFolder, "LocalData"));
        PlayAgainLater();
        AssertClosesWithTheServer();
        Assert.Equal(first, serversDeadline);
    }

    /// <summary>Two days later, at home.</summary>
    private void PlayAgainLater()
    {
        runs.Add(Game.Restart(ScreenName.Home, after: TimeSpan.FromDays(2)));
        Game.WaitFor(ScreenName.Home);
        Listen(Game);
    }

    /// <summary>
    /// Lists the gachas, which show the server's deadline; then lists them again at that deadline, when the server
    /// refuses the pull, and the gacha is gone.
    /// </summary>
    private void AssertClosesWithTheServer()
    {
        OpenGachas();
        var debut = Game.GachaTop.gachaManager.Pages.First(page => $"{page.Model.masterGacha.id}" == Debut).Model;
        Assert.Equal($"期限：{DateTimeUtility.Formatter.Mdhm(serversDeadline)}まで", debut.LimitedTime());

        Game.Tap("Button Home");
        Game.WaitFor(ScreenName.Home);
        Game.Time.Advance((DateTimeUtility.StrToDateTime(serversDeadline) - Game.Time.Now).TotalSeconds);
        Assert.DoesNotContain(Debut, OpenGachas());
    }

    /// <returns>The gachas on offer, by the names of their page markers.</returns>
    private List<string> OpenGachas()
    {
        Game.Tap("Button Gacha");
        Game.WaitFor(ScreenName.GachaTop);
        Game.WaitSeconds(1);
        return [.. Game.GachaTop.gachaManager.Markers.Select(marker => marker.Node.Name)];
    }

    /// <summary>
    /// Keeps the beginners' deadline of each listing. The first reply can be lost on its way, after the server answered.
    /// </summary>
    private void Listen(GameDriver game, bool losesFirst = false) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "gacha/list")
                return await forward();
            using var reply = await forward();
            var body = await reply.Content.ReadAsStringAsync(cancellation);
            var isFirst = serversDeadline == "";
            serversDeadline = JsonNode.Parse(body)!["data"]!.AsArray()
                .Single(row => $"{row!["gacha_id"]}" == Debut)!["beginner_limited"]!.GetValue<string>();
            if (losesFirst && isFirst)
                throw new HttpRequestException("The connection was reset");
            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(body) };
        };
}
