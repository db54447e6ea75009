using System.Text.Json.Nodes;
using Quaverly.Game.Rewards.LoginBonus;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// Puts one element that is no day among the days of every login bonus sheet: a null, or a text. The sheets must all
/// be shown, each with its other days as they were, with no fault of the code, no error told and no return to the
/// title; and the sheets must show something else than after the clean reply, so that the changed day is known to have
/// been read. Every other number of the sheets is left as it was, so that a sheet left out for the one day is seen.
/// </summary>
public static class LoginBonusFault
{
    private const string Path = "loginbonus/get";

    /// <summary>Enough for every sheet of the sample content, each one page and a dialog.</summary>
    private const int MostPages = 20;

    public static IReadOnlyList<(string Name, Func<JsonNode?> Day)> Forms { get; } =
    [
        ("null_among_days", () => null),
        ("text_among_days", () => JsonValue.Create("七")),
    ];

    /// <summary>What the login bonus showed of the clean sheets, page by page, the same for every form.</summary>
    private static readonly Lazy<List<ListScreen.Sighting>> Clean = new(() => Pages(day: null).Pages);

    public static void Check(Func<JsonNode?> day)
    {
        var clean = Clean.Value;
        var (pages, changed, told) = Pages(day);
        if (changed == 0)
            throw new HollowFault($"No reply of {Path} held a sheet with days to change");
        if (told.Find(text => text.Contains("エラー", StringComparison.Ordinal)) is { } error)
            throw new PlaytestException($"The player was told \"{error.ReplaceLineEndings(" ")}\"");
        if (pages.Count < clean.Count)
            throw new PlaytestException($"The login bonus showed {pages.Count} pages of the {clean.Count} it can");
        if (pages.Zip(clean).All(pair => pair.First.IsSameAs(pair.Second)))
            throw new UnmetFault("The login bonus showed the same sheets as after the clean reply");
    }

    /// <summary>
    /// Starts the game at the login bonus, with the day given to the first of the days of every sheet that has days
    /// before today (none for the clean reply), and reads each page until the game goes home.
    /// </summary>
    private static (List<ListScreen.Sighting> Pages, int Changed, List<string> Told) Pages(Func<JsonNode?>? day)
    {
        using var game = new GameDriver(ScreenName.LoginBonus);

        // A day of the first rookie sheet stamped before today, so that the sheet has a stamp that the form can take.
        game.Arrange(player => player.Db.Execute(
            "INSERT INTO LoginStamps VALUES (@Id, @Kind, @Sheet, 1, 1)",
            new { player.Id, Kind = (int)LoginBonusKind.Rookie, Sheet = player.Db.Master.loginBonusRookie[0].id }));
        var changed = 0;
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (day is null || !request.IsCall || request.Path != Path)
                return await forward();
            using var reply = await forward();
            var body = await reply.Content.ReadAsStringAsync(cancellation);
            var envelope = JsonNode.Parse(body);
            foreach (var sheet in (envelope?["data"]?["loginbonus"] as JsonArray ?? []).OfType<JsonObject>())
            {
                // Today's stamp, the last day, is left: a sheet not stamped today has nothing to show.
                if (sheet["history"] is JsonArray { Count: > 1 } days)
                {
                    days[0] = day();
                    Interlocked.Increment(ref changed);
                }
            }

            return HostileReply.Answer(reply.StatusCode, envelope?.ToJsonString() ?? body);
        };

        var screen = new ListScreen("login_bonus", ScreenName.LoginBonus, [Path], _ => { });
        List<ListScreen.Sighting> pages = [];
        List<string> told = [];
        game.WaitUntil(() => game.Shows(ScreenName.Home) || game.Sees("取得しました"), 60, "the login bonus");
        for (var page = 0; page < MostPages && game.Shows(ScreenName.LoginBonus); page++)
        {
            game.WaitSeconds(6);
            pages.Add(screen.Sight(game));
            if (Dialog.IsShow)
            {
                told.AddRange(game.VisibleText);
                game.Tap(Display.Size / 2);
            }
            else if (game.CanTap("Button Page"))
            {
                game.Tap("Button Page");
            }
        }

        var road = new Road(game).WalkHome();
        if (road.Passed(ScreenName.Title) || Road.Logins(game) > 1)
            throw new PlaytestException("The game went back to the title");
        told.AddRange(road.Told);
        return (pages, Volatile.Read(ref changed), told);
    }
}
