using Quaverly.Engine.Typography;
using Quaverly.LocalServer.State;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// Starts the game on master data whose rows that the screens show have a kind, rarity or category of a newer content
/// in one member, and opens a screen that reads it, or walks the road. The screen must open and settle with no fault of
/// the code, no error told and no return to the title, show every row of the clean data but those that were changed,
/// and have read the changed member while it was open; then, on the clean data, the game and the server agree on what
/// the player holds.
/// </summary>
public static class MasterKindFault
{
    /// <summary>Checks one screen that reads the member that the family holds alone.</summary>
    public static void Check(MasterKinds kinds, MasterScreen screen, MasterKindForm form)
    {
        var list = screen.Screen;
        var now = SharedContent.Settings.Today.AddDays(list.DaysLater).AddHours(12);
        using var game = screen.IsRoad ? new GameDriver() : new GameDriver(ScreenName.Home, now: now);
        Arrange(game, list.Arrange);
        new Road(game).WalkHome();
        var clean = 1;
        if (!screen.IsOnTheWayHome && !screen.IsRoad)
        {
            list.OpenAndSettle(game);
            clean = list.RowsShown(game);
            if (clean == 0)
            {
                throw new PlaytestException(
                    $"{list.Screen} showed no rows of the clean data, so its rows go unchecked");
            }

            new Road(game).WalkHome();
        }

        // The login bonus is given at the first login of a day, and shown on the way from the title.
        var cards = game.OnServer(player => player.Cards.All.Select(card => card.CardId).ToHashSet());
        using var changed = game.Restart(
            screen.IsRoad || screen.IsOnTheWayHome ? ScreenName.SplashScreen : ScreenName.Home,
            screen.IsOnTheWayHome ? TimeSpan.FromDays(1) : default);
        var changes = Serve(changed, kinds, form, new ShownRows(cards, changed.Time.Now));
        using var reads = new MasterReadRecorder(changes);

        // What the screens on the way home say of the rewards that they give, as the login bonus's days.
        HashSet<string> given = [];
        var road = new Road(changed)
        {
            Halt = () =>
            {
                // The whole text of each label, which a tap may take away before it has all been shown.
                if (screen.IsOnTheWayHome && changed.Shows(ScreenName.LoginBonus))
                {
                    given.UnionWith(World.FindAll<Label>().Select(label => label.Text)
                        .Where(text => text.Contains(MasterScreen.Given, StringComparison.Ordinal)));
                }

                return null;
            },
        };
        if (screen.IsRoad)
        {
            reads.WhileOpen(road.Walk);
        }
        else if (screen.IsOnTheWayHome)
        {
            reads.WhileOpen(road.WalkHome);

            // Every reward is of a kind that the game does not know, so each one that it tells of is named so.
            if (screen.Named?.Any(changes.Members.Contains) == true && (given.Count == 0
                || given.Any(text => !text.Contains(MasterScreen.UnknownName, StringComparison.Ordinal))))
            {
                throw new PlaytestException($"The {screen.Name} told of rewards of kinds that the game does not know "
                    + $"without naming each \"{MasterScreen.UnknownName}\": "
                    + string.Join(" | ", given).ReplaceLineEndings(" "));
            }
        }
        else
        {
            road.WalkHome();
            var (rows, marked, judged) = reads.WhileOpen(() =>
            {
                list.OpenAndSettle(changed);
                return (list.RowsShown(changed), screen.ShowsItsMark(changed, changes.Members),
                    screen.Judge?.Invoke(changed));
            });
            if (screen.HasRows ? rows < clean - changes.Rows : rows < clean)
                throw new PlaytestException($"{list.Screen} showed {rows} rows of the {clean} of the clean data");
            if (!marked)
            {
                throw new PlaytestException(
                    $"{list.Screen} named no row \"{MasterScreen.UnknownName}\", as if it knew them all");
            }

            if (judged is not null)
                throw new PlaytestException(judged);
            road.WalkHome();
        }

        reads.Dispose();
        Judge(changed, road, changes);
        MustHaveRead(screen, changes, reads);

        changed.Network.Intercept = null;
        using var again = changed.Restart(screen.IsRoad ? ScreenName.SplashScreen : ScreenName.Home);
        Holdings.Check(again, screen.IsRoad ? new Road(again).Walk() : new Road(again).WalkHome());
    }

    /// <summary>
    /// Gives every row of the tables of the members known as read by no code a value of a newer content, walks the road
    /// and opens every screen, the gachas and the shop among them, and answers those members: the game must have read
    /// none of them, not even off the screens under check. That some code reads each other member, the checks of its
    /// screens show.
    /// </summary>
    public static IReadOnlyList<string> CheckWhatNoCodeReads()
    {
        using var game = new GameDriver();
        Arrange(game, null);
        var unread = MasterKinds.Everything.Of(MasterScreens.ReadByNoCode);
        var changes = Serve(game, unread, MasterKindForm.All[^1], new(new HashSet<int>(), game.Time.Now));
        using var reads = new MasterReadRecorder(changes) { IsOpen = true };
        new Road(game).Walk();
        var lists = MasterScreens.All.Where(screen => !screen.IsRoad && !screen.IsOnTheWayHome)
            .Select(screen => screen.Screen)
            .Concat(ListScreens.All.Where(list => list.Name is "gachas" or "shop" or "shop_history"));
        foreach (var list in lists)
        {
            new Road(game).WalkHome();
            list.OpenAndSettle(game);
        }

        new Road(game).WalkHome();
        reads.Dispose();
        if (changes.Members.Count < unread.Members.Count())
        {
            throw new HollowFault(
                $"Only {string.Join(", ", changes.Members)} of {string.Join(", ", unread.Members)} were changed");
        }

        if (reads.ReadAtAll.Count > 0)
            throw new PlaytestException($"The game read {string.Join(", ", reads.ReadAtAll)}, known as read by none");
        return [.. unread.Members];
    }

    /// <summary>The player holds the first card and item of the master data, whose rows a family may change.</summary>
    private static void Arrange(GameDriver game, Action<PlayerState>? arrange) => game.Arrange(player =>
    {
        arrange?.Invoke(player);
        player.Cards.Add(player.Db.Master.card[0].id);
        player.Items[player.Db.Master.item[0].id] += 2;
    });

    /// <summary>
    /// Serves the game master data whose shown rows of the family have the form's values, and answers what changed: a
    /// form that changes nothing is hollow.
    /// </summary>
    public static MasterChanges Serve(GameDriver game, MasterKinds kinds, MasterKindForm form, ShownRows shown)
    {
        var changes = new MasterChanges();
        var master = HostileMaster.Of(set =>
        {
            changes = kinds.ChangeIn(set, form, shown);
            return changes.Rows;
        });
        if (master.Changed == 0)
            throw new HollowFault($"{form.Name} changed none of the {kinds.Name}' rows that the screens show");
        master.Serve(game);
        return changes;
    }

    private static void Judge(GameDriver game, Road road, MasterChanges changes)
    {
        game.App.MakeCurrent();
        if (!changes.AreIn(QuorinMasterData.Tables))
            throw new PlaytestException("The game does not hold the changed master data");
        if (road.Told.Find(text => text.Contains("エラー")) is { } told)
            throw new PlaytestException($"The player was told \"{told.ReplaceLineEndings(" ")}\"");
        if (Road.Logins(game) > 1)
            throw new PlaytestException("The game went back to the title and logged in again");
    }

    /// <summary>Fails unless the screen read, while it was open, every changed member that it reads.</summary>
    private static void MustHaveRead(MasterScreen screen, MasterChanges changes, MasterReadRecorder reads)
    {
        var read = reads.ReadWhileOpen;
        var unmet = screen.Reads.Where(changes.Members.Contains).Where(member => !read.Contains(member)).ToList();
        if (unmet.Count > 0 || !read.Overlaps(changes.Members))
        {
            throw new UnmetFault($"{screen.Name} read none of "
                + $"{string.Join(", ", unmet.Count > 0 ? unmet : changes.Members)} while it was open; it read "
                + $"[{string.Join(", ", read)}], and the game [{string.Join(", ", reads.ReadAtAll)}]");
        }
    }
}
