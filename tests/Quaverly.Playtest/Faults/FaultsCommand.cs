using System.Globalization;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// Breaks one thing at a time on the road — a call, a file, the sound device, a save cut short — and checks that the
/// player is told or recovers quietly, can play on, and has lost nothing that was saved.
/// </summary>
public sealed class FaultsCommand : Command
{
    public static readonly string[] DownloadFailed =
        [Road.DialogMark, "エラー", "データ取得に失敗しました。"];

    private int tried;
    private int failed;

    /// <summary>
    /// The faults of the lists, the login and the master data whose form left everything as it was, and so tried
    /// nothing: each fails.
    /// </summary>
    private int unchanged;

    /// <summary>The faults whose changed value no screen read while it was open, which tried nothing: each fails.</summary>
    private readonly List<string> unmet = [];

    /// <summary>The faults that changed only what no code reads, with what they changed.</summary>
    private readonly List<string> unread = [];

    /// <summary>The faults whose change a screen reads but does not show, with why.</summary>
    private readonly List<string> unseen = [];
    private string only = "";

    /// <summary>Which of every so many faults this run tries, the others being tried side by side.</summary>
    private (int Index, int Count) share = (0, 1);

    private int seen;

    /// <summary>The value forms that found nothing of their sort to change where they were given, and tried nothing.</summary>
    private int ofNothing;

    public override string Name => "faults";

    public override string Usage =>
        "[--from N] [--calls N] [--errands 0] [--lists 0] [--login 0] [--kinds 0] [--others 0] [--only WORDS] "
        + "[--workers N] (network faults on the road's calls N and on; 0 errands leaves out the errands off the "
        + "road and the hostile rows of the actions' replies, 0 lists the hostile rows of the lists that screens "
        + "show, 0 login the hostile members of the login, 0 kinds the master data of a newer content, 0 others the "
        + "rest; only the faults whose names hold the words, or any of the words between bars; N processes side by "
        + "side, 4 by default)";

    public override bool Run(Arguments arguments)
    {
        only = arguments.Text("only", "");
        if (arguments.Text(FaultWorkers.ShareOption, "").Split('/') is [var part, var parts])
            share = (int.Parse(part, CultureInfo.InvariantCulture), int.Parse(parts, CultureInfo.InvariantCulture));
        else if (arguments.Number("workers", FaultWorkers.DefaultCount) is > 1 and var workers)
            return FaultWorkers.Run(Name, arguments, workers);

        var (calls, downloads) = CleanRoad();
        var from = Math.Clamp(arguments.Number("from", 0), 0, calls.Count);
        var until = Math.Min(calls.Count, from + arguments.Number("calls", calls.Count));
        for (var index = from; index < until; index++)
        {
            foreach (var fault in NetworkFault.All)
                Try($"{fault.Name} on call {index} ({calls[index]})", () => WithNetworkFault(index, fault));
            foreach (var fault in HostileReply.All)
                Try($"{fault.Name} on call {index} ({calls[index]})", () => WithHostileReply(index, fault));
        }

        if (arguments.Number("errands", 1) != 0)
        {
            foreach (var errand in Errands.All)
            {
                foreach (var fault in NetworkFault.All.Concat(HostileReply.All))
                    Try($"{fault.Name} on {errand.Name} ({errand.Path})", () => OffTheRoad.Check(errand, fault));
            }

            foreach (var action in ReplyAction.All)
            {
                foreach (var form in action.Faults)
                {
                    Try($"{form.Name} in the reply of {action.Name} ({action.Path})",
                        () => ReplyFault.Check(action, form));
                }

                foreach (var form in ValueForm.All.Where(form => action.Values?.Contains(form.Name) != false))
                {
                    Try($"{form.Name} in the reply of {action.Name} ({action.Path})",
                        () => ReplyFault.Check(action, form));
                }
            }
        }

        if (arguments.Number("lists", 1) != 0)
        {
            foreach (var list in ListScreens.All)
            {
                // Named once, by the first of the processes side by side.
                if (share.Index == 0 && list.Unread is { Length: > 0 } && IsChosen(list.Name))
                    Console.WriteLine($"not read by the {list.Name}: {string.Join(", ", list.Unread)}");
                foreach (var form in list.Faults)
                {
                    Try($"{form.Name} in the {list.Name} ({string.Join(", ", list.Paths)})",
                        () => ListFault.Check(list, form));
                }

                // The list's own check writes the hostile body, and so cannot give it a lone surrogate.
                foreach (var form in ValueForm.Writable.Where(form => list.Without?.Contains(form.Name) != true))
                {
                    Try($"{form.Name} in the {list.Name} ({string.Join(", ", list.Paths)})", () =>
                    {
                        CleanListReplies.SkipIfNothing(list, form);
                        NothingOfItsSort.Judged(
                            () => ListFault.Check(list with { IsOneRow = true }, form.AsListForm(list.Member)));
                    });
                }
            }
        }

        if (arguments.Number("login", 1) != 0)
        {
            foreach (var form in LoginForms.All)
                Try($"{form.Name} in the login's {form.Member}", () => LoginFault.Check(form));
            foreach (var form in LoginForms.Values)
            {
                Try($"{form.Name} in the login's {form.Member}", () =>
                {
                    LoginFault.SkipIfNothing(form);
                    NothingOfItsSort.Judged(() => LoginFault.Check(form));
                });
            }
            foreach (var (name, day) in LoginBonusFault.Forms)
                Try($"{name} of the login bonus sheets (loginbonus/get)", () => LoginBonusFault.Check(day));
        }

        if (arguments.Number("kinds", 1) != 0)
        {
            foreach (var member in MasterKinds.All.SelectMany(kinds => kinds.Members))
            {
                var kinds = MasterKinds.All.Single(kinds => kinds.Members.Contains(member)).Only(member);
                foreach (var screen in MasterScreens.All.Where(screen => screen.Reads.Contains(member)))
                {
                    foreach (var form in MasterKindForm.All.Where(form => !form.IsKnownFor(member)))
                    {
                        Try($"{form.Name} {member} in the {screen.Name}",
                            () => MasterKindFault.Check(kinds, screen, form));
                    }
                }

                if (!MasterScreens.ReadByNoCode.Contains(member)
                    && !MasterScreens.All.Any(screen => screen.Reads.Contains(member)))
                    Try($"{member} on no screen", () => throw new UnmetFault($"No screen is checked for {member}"));
            }

            var farOut = MasterKindForm.All[^1];
            Try($"{farOut.Name} kinds of every family on the road",
                () => MasterKindFault.Check(MasterKinds.EveryFamily, MasterScreens.WholeRoad, farOut));
            Try("the kinds read by no code on every screen", () => Console.WriteLine(
                $"members_read_by_no_code {string.Join(' ', MasterKindFault.CheckWhatNoCodeReads())}"));
            foreach (var form in MasterKindForm.All)
                Try($"{form.Name} kind of the event on now, opened from home", () => EventFromHome.Check(form));
        }

        if (arguments.Number("others", 1) != 0)
        {
            foreach (var path in downloads)
            {
                foreach (var fault in NetworkFault.OfDownloads)
                    Try($"{fault.Name} on the download of {path}", () => WithBrokenDownload(path, fault));
            }

            foreach (var fault in FileFault.All)
                Try(fault.Name, fault.Check);
            Try("sound_device_lost", SoundDeviceLost.Check);
        }

        Print("road_calls", calls.Count);
        Print("faults_tried", tried);
        Print("faults_failed", failed);
        Print("list_faults_unchanged", unchanged);
        Print("faults_unmet", unmet.Count);
        Print("value_forms_of_nothing", ofNothing);
        foreach (var name in unmet)
            Console.WriteLine($"unmet: {name}");
        foreach (var name in unread)
            Console.WriteLine($"read by no code: {name}");
        foreach (var name in unseen)
            Console.WriteLine($"shown by no screen: {name}");
        if (share.Index == 0 && arguments.Number("errands", 1) != 0)
        {
            foreach (var (path, why) in ReachedActions.NotReached)
                Console.WriteLine($"not reached: {path}: {why}");
        }
        return failed == 0;
    }

    /// <summary>
    /// The calls of the road when nothing goes wrong, in order, and the files that it downloads after the start-up, whose
    /// downloader retries by itself.
    /// </summary>
    private static (List<string> Calls, List<string> Downloads) CleanRoad()
    {
        using var game = new GameDriver();
        var road = new Road(game).Walk();
        var downloads = game.Network.Sent.Skip(road.SentBeforeHome).Where(request => !request.IsCall);
        return ([.. game.Requests.Select(request => request.Path)], [.. downloads.Select(request => request.Path).Distinct()]);
    }

    /// <summary>
    /// The first download of a file goes wrong. The player is told that the data could not be had and starts again at
    /// the title, or the game gets it on a second try without a word.
    /// </summary>
    private static void WithBrokenDownload(string path, NetworkFault fault)
    {
        using var game = new GameDriver();
        var broken = 0;
        game.Network.Intercept = (request, forward, cancellation) =>
            request.Path == path && Interlocked.Exchange(ref broken, 1) == 0
                ? fault.Answer(request, forward, cancellation)
                : forward();
        var road = new Road(game).Walk();
        game.WaitSeconds(2);
        if (broken == 0)
            throw new PlaytestException($"{path} was not downloaded");
        if (road.Told.Find(text => text.Contains("エラー")) is { } told && !road.WasTold(DownloadFailed))
            throw new PlaytestException($"The player was told \"{told.ReplaceLineEndings(" ")}\"");
        Holdings.Check(game, road);
    }

    private static void WithNetworkFault(int index, NetworkFault fault)
    {
        using var game = new GameDriver();
        var broken = Break(game, index, fault);
        var road = new Road(game).Walk();
        game.Network.Intercept = null;
        game.WaitSeconds(2);
        if (broken() == "")
            throw new PlaytestException($"The road made fewer than {index + 1} calls");
        if (!road.WasTold(fault.Told))
            throw new PlaytestException($"The player was not told \"{string.Join(" ", fault.Told)}\" but: "
                + string.Join(" | ", road.Told).ReplaceLineEndings(" "));
        if (fault.Name == "code_800" && !game.OpenedAddresses.Exists(address => address.Scheme == "market"))
            throw new PlaytestException("The store's page was not opened");

        // A refused summary hides the home's badges and leaves the counts of presents and achievements unread, until
        // the home screen is shown again and asks once more.
        if (broken() == Holdings.HomeSummary)
            road.WalkHome();
        Holdings.Check(game, road, brokenPlayCalls: Road.IsPlayCall(broken()) ? 1 : 0);
    }

    /// <summary>
    /// A hostile reply may leave what it said on show, and the road may end where it made no sense, until the next
    /// start: that one walks the whole road, and finds what the server holds.
    /// </summary>
    private static void WithHostileReply(int index, NetworkFault fault)
    {
        using var game = new GameDriver();
        var broken = Break(game, index, fault);
        try
        {
            new Road(game).Walk();
        }
        catch (PlaytestException lost) when (lost.InnerException is null && lost.Message.StartsWith(Road.LostTheWay))
        {
        }

        game.Network.Intercept = null;
        if (broken() == "")
            throw new PlaytestException($"The road made fewer than {index + 1} calls");
        HostileReply.CheckLeftNoTrace(game);
        using var again = game.Restart();
        Holdings.Check(again, new Road(again).Walk());
    }

    /// <summary>Has that call of the game server answered by the fault; answers the call's path once it is made.</summary>
    private static Func<string> Break(GameDriver game, int index, NetworkFault fault)
    {
        var count = -1;
        var broken = "";
        game.Network.Intercept = (request, forward, cancellation) =>
        {
            if (!request.IsCall || Interlocked.Increment(ref count) != index)
                return forward();
            broken = request.Path;
            return fault.Answer(request, forward, cancellation);
        };
        return () => Volatile.Read(ref broken);
    }

    private bool IsChosen(string name) =>
        only.Split('|').Any(words => name.Contains(words.Trim(), StringComparison.Ordinal));

    private void Try(string name, Action check)
    {
        if (!IsChosen(name) || seen++ % share.Count != share.Index)
            return;
        tried++;
        try
        {
            check();
        }
        catch (UnreadFault error)
        {
            tried--;
            unread.Add($"{name}: {error.Message}");
        }
        catch (UnseenFault error)
        {
            tried--;
            unseen.Add($"{name}: {error.Message}");
        }
        catch (NothingOfItsSort)
        {
            tried--;
            ofNothing++;
        }
        catch (Exception error)
        {
            failed++;
            if (error is HollowFault)
                unchanged++;
            if (error is UnmetFault)
                unmet.Add(name);
            Console.Error.WriteLine($"{name}: {error.Message.Split('\n')[0]}");
            if (Environment.GetEnvironmentVariable("FAULTS_DEBUG") is not null)
                Console.Error.WriteLine(error);
        }
    }
}
