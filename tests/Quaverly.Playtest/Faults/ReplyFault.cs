using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Quaverly.Game.Cards;
using Quaverly.Game.Core.Net;
using Quaverly.Game.Core.Save;
using Quaverly.Game.Events;
using Quaverly.Game.Gacha.Result;
using Quaverly.Game.Rewards.Achievements;
using Quaverly.Game.Rewards.Presents;
using Quaverly.Game.Shop.Items;
using Quaverly.Game.Story;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// Something that the player does whose reply brings rows, and the screen that shows them after it: a pull and its
/// result, the presents received at once and what they brought, a live's rewards.
/// </summary>
/// <param name="Path">The call whose reply the forms change, at the moment the player makes it.</param>
/// <param name="Arrange">What the player holds on the server before the game logs in, so that the reply has rows.
/// </param>
/// <param name="Run">Goes from the home screen to the action and does it, up to the tap that sends the call.</param>
/// <param name="Reader">The screen that shows the reply once it has come.</param>
/// <param name="DaysLater">How many days after the sample timetable's start the action is taken.</param>
/// <param name="IsOneRow">
/// Whether the reply's data is itself the one row that the screen shows, such as an event's standing.
/// </param>
/// <param name="Without">
/// The forms that would leave the reply as it is, since it has no members of their sort: no kinds, no arrays within its
/// rows, no positions.
/// </param>
/// <param name="Unread">
/// The members of the reply that no code of the game reads, such as the event's own id in its standing: a form that
/// changes only them is named, not tried.
/// </param>
/// <param name="Unseen">
/// The forms whose change the reader reads but cannot show, each with why: the check is run all the same, and the form
/// named rather than counted as met.
/// </param>
/// <param name="RefusedOn">
/// For a call that only reads, the screen that asked for it: a reply that the game cannot use is told once, as a read
/// that failed, and the player stays on that screen, which counts as the reply read.
/// </param>
/// <param name="Rows">
/// Counts the rows that the reader shows of a list in the reply whose rows each have an id of their own, such as the
/// cards drawn or held: a row that the reply repeats whole is the one row, and must not show as another.
/// </param>
/// <param name="Values">
/// The forms of values that the action is tried with, where not all: a second reader of a reply, such as the card list
/// after a pull, is given only the forms of what the first cannot show.
/// </param>
/// <param name="Later">
/// Where the reply shows only on a screen opened after the action, as the cards that the presents brought on the card
/// list: goes there from the action's screen. The reader is then that screen.
/// </param>
public sealed record ReplyAction(
    string Name, string Path, Action<PlayerState> Arrange, Action<GameDriver> Run, ScreenName Reader,
    int DaysLater = 0, bool IsOneRow = false, string[]? Without = null, Action<GameDriver>? Later = null,
    string[]? Unread = null, IReadOnlyDictionary<string, string>? Unseen = null, ScreenName? RefusedOn = null,
    Func<GameDriver, int>? Rows = null, string[]? Values = null)
{
    private static readonly string[] NoArrays = [HostileList.EmptyArraysInRows.Name, HostileList.ShortArrays.Name];

    private static readonly string[] NoPositions =
        [HostileList.PositionsOutOfRange.Name, HostileList.PositionsBelowZero.Name];

    private static readonly string[] DateForms =
        ["empty_dates", "unreadable_dates", "dates_in_year_1", "dates_in_year_10000"];

    /// <summary>The form that repeats the first row of every list whole.</summary>
    public const string RepeatedRows = "duplicated_rows";

    /// <summary>The dates of the cards that a reply brings, which the card list alone shows, as the cards' marks.</summary>
    private const string CardDates =
        "the reply's only dates are its cards', which only tell whether a card is new: the card list alone shows that, "
        + "as the mark on the card's tile, and is given these forms after the same call";

    public static IReadOnlyList<ReplyAction> All { get; } =
    [
        Of(Errands.All.Single(errand => errand.Name == "pull"), ScreenName.GachaResult) with
        {
            // The result shows no card's skill slot: the positions are judged on the pulled card's accessories.
            Without = [HostileList.UnknownEnums.Name, HostileList.EmptyArraysInRows.Name, .. NoPositions],
            Unseen = Of(DateForms, CardDates),
            Rows = game => game.Screens.GetScreen<GachaResultController>()?.CardRows.Count ?? 0,
        },
        Of(Errands.All.Single(errand => errand.Name == "pull"), ScreenName.CharacterEquipment2) with
        {
            Name = "pull_skill_slot", Without = AllBut(NoPositions), Later = OpenNewestCardsAccessories,
            Unseen = Of(DateForms, CardDates),
        },
        // The card pulled on the card list, the latest had first, which marks it new by its date and shows each card
        // held once.
        Of(Errands.All.Single(errand => errand.Name == "pull"), ScreenName.CharacterCardList) with
        {
            Name = "pull_cards", Without = AllBut([]), Values = [.. DateForms, RepeatedRows], Rows = CardTiles,
            Later = game =>
            {
                (LocalData.Instance.sortConditionCharacter, LocalData.Instance.sortAscCharacter) =
                    ((int)CardListCondition.CreatedAt, false);
                OpenCardList(game);
            },
        },
        new("story_read", "story/read", _ => { }, game =>
        {
            // The first story of the first chapter, unread, whose first read brings its reward.
            var record = ScreenManager.Data<StoryController.Data>();
            record.storyModel = Player.Model.storyMain[Player.Model.storyMain.Keys.Min()][0];
            record.playType = AdvPlayer.PlayType.WithoutAudio;
            game.Open(ScreenName.Story);
            game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
            game.WaitSeconds(3);

            // A story read for the first time cannot be closed, only read to its end, a page at a time.
            int Reads() => game.Requests.Count(request => request.Path == "story/read");
            var asked = Reads();
            for (var page = 0; page < 300 && Reads() == asked; page++)
            {
                if (game.CanTap("Button Click Next"))
                    game.Tap("Button Click Next");
                game.WaitSeconds(0.3);
            }
        }, ScreenName.StoryResult, Without: [HostileList.EmptyArraysInRows.Name, .. NoPositions],
            Unseen: new Dictionary<string, string>
            {
                ["figure_for_data"] = "a read whose reply is no object shows the story's own rewards, which the server "
                    + "gives on a first read, and so shows what the clean reply does",
            }),
        new("presents_received", "presentbox/get_all", player =>
        {
            ListScreens.RowsOfEveryKind(player);
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
        }, ReceiveAllPresents, ScreenName.CharacterCardList,
            Without:
            [
                HostileList.EmptyArraysInRows.Name, HostileList.UnknownEnums.Name, HostileList.ShortArrays.Name,
                .. NoPositions,
            ],
            // The box lists anew what is left in it; the cards that the presents brought join the card list.
            Later: OpenCardList, Rows: CardTiles),
        // The cards that the presents bring end with a material for accessories, which the accessory tab shows: the
        // cards one short are judged there, where the character tab shows the same.
        new("presents_accessories", "presentbox/get_all", player =>
        {
            ListScreens.RowsOfEveryKind(player);
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
        }, ReceiveAllPresents, ScreenName.CharacterCardList, Without: AllBut([HostileList.ShortArrays.Name]),
            Later: game =>
            {
                new Road(game).WalkHome();
                game.Open(ScreenName.CharacterCardList);
                game.WaitUntil(() => game.IsSettledOn(ScreenName.CharacterCardList), 30, "the card list");
                game.Tap("Tab Equipment");
                game.WaitUntil(() => CardList.CardType == CardType.Equipment, 10, "the accessory tab");
            }, Rows: CardTiles),
        // The kinds of the items that the presents bring, boosters and tickets among them, are judged where they are
        // counted, before a live: the card list shows none of them.
        new("presents_boosters", "presentbox/get_all", ListScreens.RowsOfEveryKind, ReceiveAllPresents,
            ScreenName.LiveItemSelect, Without: AllBut([HostileList.UnknownEnums.Name]),
            Later: game =>
            {
                new Road(game).WalkHome();
                game.OpenGuests(QuorinMasterData.Tables.stage[0].id);
                game.Open(ScreenName.LiveItemSelect);
            },
            Unseen: Of(DateForms, CardDates)),
        new("presents_skill_slot", "presentbox/get_all", ListScreens.RowsOfEveryKind,
            game => ReceiveAllPresents(game), ScreenName.CharacterEquipment2, Without: AllBut(NoPositions),
            Later: OpenNewestCardsAccessories, Unseen: Of(DateForms, CardDates)),
        new("achievements_received", "achieve/get_all", player => player.Lv = 10, game =>
        {
            game.Tap("Button Achivement");
            var screen = game.WaitFor<AchievementController>();
            game.WaitUntil(() => screen.isFetchedData && screen.ButtonGetAll.Interactable);
            game.Tap(screen.ButtonGetAll);
        }, ScreenName.Achievement, Without: [HostileList.UnknownEnums.Name, .. NoArrays[..1], .. NoPositions]),
        new("live_finished", "livestage/finishgame", _ => { }, game =>
        {
            game.ShowResult(
                QuorinMasterData.Tables.stage[0].id, totalScore: 1000, maxCombo: 10, counts: [10, 0, 0, 0, 0, 0]);
            game.Tap("Button Next");
            game.WaitSeconds(0.6);
            game.LeaveResult();
        }, ScreenName.LiveReward, Without: [HostileList.EmptyArraysInRows.Name, .. NoPositions],
            Unseen: new Dictionary<string, string>
            {
                ["long_texts"] = ReachedActions.PlayersTexts("the live's rewards"),
                ["lone_surrogates"] = ReachedActions.PlayersTexts("the live's rewards"),
            }.Concat(Of(DateForms, "the reply's only dates are the times that the player's AP counts from, which the AP "
                + "clock takes only where the reply changes the AP or its most, and a live's finish leaves the AP that "
                + "its start left; they show only as the time to the next AP in the status bar, which the sights leave "
                + "out as it moves by the second")).ToDictionary()),
        new("event_live_finished", "event/finishgame", _ => { }, game =>
        {
            // Played through, every note at its best, so that the score reaches the event's rewards.
            game.StartEventLive(EventLiveRows.RunningScoreAttack, stageId: 30);
            new ChartPlayer(game).PlayToTheEnd();
        }, ScreenName.Event02LiveResult, Without: [HostileList.EmptyArraysInRows.Name, .. NoPositions],
            // The rewards reached are in the present box: the game counts them for its badge, and what each is, no
            // code reads.
            Unread: ["item_kind", "item_id"],
            Unseen: new Dictionary<string, string>
            {
                ["figures_below_zero"] = "the rewards reached are counted for the present box's badge, each row that "
                    + "can be read, and a point or a number below zero can be: what it is, no code takes or shows, as "
                    + "the present box lists the rewards from its own reply",
            }),
        new("shop_bought", "shop/buy", player => (player.FreeJewels, player.PaidJewels) = (20_000, 20_000), game =>
        {
            game.Open(ScreenName.ShopItemList);
            var screen = game.WaitFor<ShopItemListController>();
            game.WaitUntil(() => screen.Rows.Count > 0 && game.CanTap(screen.Rows[0].ButtonBuy), 30, "a pack to buy");
            game.Tap(screen.Rows[0].ButtonBuy);
            game.WaitForText("はい");
            game.Tap("はい");
        }, ScreenName.ShopItemList, Without: [.. NoArrays[..1], .. NoPositions],
            // The pack's items go to the present box, which counts them; what each is, only a log line says.
            Unread: ["item_kind", "item_id"],
            Unseen: new Dictionary<string, string>
            {
                ["figures_below_zero"] = "the jewels left show only in the status bar, which the sights leave out, and "
                    + "the items' numbers only a log line says: the present box lists the items from its own reply",
            }),
        new("event_top", "event/info", player => player.Db.Execute(
            "INSERT INTO EventPoints VALUES (@Id, @EventId, 150000)", new { player.Id, EventId = EventRows.Festival }),
            game =>
        {
            ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
            game.Open(ScreenName.Event01Top);
        }, ScreenName.Event01Top, IsOneRow: true, Without: [.. NoArrays, .. NoPositions], Unread: ["event_id"]),
        .. ReachedActions.All,
    ];

    /// <summary>
    /// The forms that the reply is tried with: a reply of one row has no rows to add or to take away. The exchange's
    /// reply holds nothing, and is not among the actions.
    /// </summary>
    public IReadOnlyList<ListForm> Faults =>
        [.. HostileList.All.Where(form => (!IsOneRow || form.One is not null) && Without?.Contains(form.Name) != true)];

    /// <summary>Every form but those named.</summary>
    private static string[] AllBut(string[] kept) =>
        [.. HostileList.All.Select(form => form.Name).Where(name => !kept.Contains(name))];

    private static void ReceiveAllPresents(GameDriver game)
    {
        game.Tap("Button PresentBox");
        var screen = game.WaitFor<PresentBoxController>();
        game.WaitUntil(() => screen.PresentContainer.ButtonRecieveAll.Interactable);
        game.Tap(screen.PresentContainer.ButtonRecieveAll);
    }

    /// <summary>The forms named, each with the same why.</summary>
    private static Dictionary<string, string> Of(IEnumerable<string> forms, string why) =>
        forms.ToDictionary(form => form, _ => why);

    /// <summary>The tiles of the card list on show, one a card held.</summary>
    private static int CardTiles(GameDriver game) => CardList.IsVisible ? CardList.Current.Tiles.Children.Count : 0;

    /// <summary>The card list, from home, which shows every card held, the new ones marked.</summary>
    private static void OpenCardList(GameDriver game)
    {
        new Road(game).WalkHome();
        game.Open(ScreenName.CharacterCardList);
    }

    /// <summary>
    /// The accessories of the character card that came last, the one that the action brought, which mark the slot whose
    /// skill the card uses.
    /// </summary>
    private static void OpenNewestCardsAccessories(GameDriver game)
    {
        new Road(game).WalkHome();
        var card = Player.Model.playerCards.Where(card => card.IsCharacterCard).MaxBy(card => card.id)
            ?? throw new PlaytestException("The player holds no character card");
        ScreenManager.Data<Game.Units.CharacterEquipment2Controller.Data>().playerCardId = card.id;
        game.Open(ScreenName.CharacterEquipment2);
    }

    private static ReplyAction Of(Errand errand, ScreenName reader) =>
        new(errand.Name, errand.Path, errand.Arrange, errand.Run, reader, errand.DaysLater);
}

/// <summary>
/// Gives the reply of one action a hostile form of its rows. The action's screen must show what it can, with no fault
/// of the code, no error told and no return to the title, and show something else than after the clean reply, so that
/// it is known to have read the changed value; then the player gets home, and at the next start the game and the server
/// agree on what the player holds.
/// </summary>
public static class ReplyFault
{
    /// <summary>What each action's screen showed after the clean reply, the same for every form.</summary>
    private static readonly ConcurrentDictionary<string, ListScreen.Sighting> Clean = new();

    private static readonly ConcurrentDictionary<string, ListScreen.Sighting> EmptiedSights = new();

    /// <summary>The calls that each action's clean run made after its reply, up to the sight.</summary>
    private static readonly ConcurrentDictionary<string, string[]> CleanCallsAfter = new();

    /// <summary>The words of the one dialog that tells of a read whose reply the game cannot use.</summary>
    private static readonly string ReadFailed =
        Road.DialogMark + ConnectionNotice.ReadFailed.Title + "\n" + ConnectionNotice.ReadFailed.Message;

    /// <summary>The bodies of each action's replies on its clean run.</summary>
    private static readonly ConcurrentDictionary<string, ConcurrentQueue<string>> CleanBodies = new();

    public static void Check(ReplyAction action, ListForm form) => Check(
        action, form.Name, body => form.Changed(body, member: null, action.IsOneRow), envelope => envelope.ToJsonString(),
        form.IsAmid);

    /// <summary>
    /// Gives the reply's data a form of its values. One that finds nothing of its sort in the reply tries nothing, and
    /// one that finds nothing in the replies of the clean run is not run at all: the replies keep their shape.
    /// </summary>
    public static void Check(ReplyAction action, ValueForm form) => NothingOfItsSort.Judged(() =>
    {
        CleanSight(action);
        if (CleanBodies.TryGetValue(action.Name, out var bodies) && !bodies.IsEmpty
            && bodies.All(body => form.ChangedEnvelope(body) is null))
            throw new NothingOfItsSort($"{form.Name} would leave the clean replies of {action.Path} as they were");
        Check(
            action, form.Name, form.ChangedEnvelope, envelope => ValueForm.Wire(envelope.ToJsonString()), isAmid: false,
            (sight, clean) => form.ShownAsRead(sight.Texts, clean.Texts));
    });

    /// <param name="change">The reply's envelope changed, or null if there is nothing to change.</param>
    /// <param name="write">The changed envelope as the game gets it.</param>
    /// <param name="asRead">What the screen shows of a value as the game should never have read it, if anything.</param>
    private static void Check(
        ReplyAction action, string name, Func<string, JsonObject?> change, Func<JsonObject, string> write, bool isAmid,
        Func<ListScreen.Sighting, ListScreen.Sighting, string?>? asRead = null)
    {
        var clean = CleanSight(action);
        using var hostile = Start(action);
        var (changed, readable) = (0, 0);
        var unread = new ListScreen(action.Name, action.Reader, [action.Path], _ => { }, Unread: action.Unread);
        var road = new Road(hostile).WalkHome();
        var logins = Road.Logins(hostile);
        hostile.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (!request.IsCall || request.Path != action.Path)
                return await forward();
            using var reply = await forward();
            var body = await reply.Content.ReadAsStringAsync(cancellation);
            if (change(body) is { } envelope && !JsonNode.DeepEquals(envelope, JsonNode.Parse(body)))
            {
                Interlocked.Increment(ref changed);
                if (!unread.IsUnreadAlone(envelope, body))
                    Interlocked.Increment(ref readable);
                body = write(envelope);
            }

            return HostileReply.Answer(reply.StatusCode, body);
        };

        var sight = Take(hostile, action);
        if (Volatile.Read(ref changed) == 0)
            throw new HollowFault($"{name} left the reply of {action.Path} as it was");
        // A read that the game cannot use is told once, and the player stays on the screen that asked for it.
        var isRefused = action.RefusedOn is { } asker && Dialog.IsShow
            && sight.Texts.Count(text => text == ConnectionNotice.ReadFailed.Title) == 1
            && hostile.Screens.CrntScreenName == asker;
        if (sight.Texts.Find(text => text.Contains("エラー", StringComparison.Ordinal)
                && !(isRefused && text == ConnectionNotice.ReadFailed.Title)) is { } error)
            throw new PlaytestException($"The player was told \"{error.ReplaceLineEndings(" ")}\"");
        if (asRead?.Invoke(sight, clean) is { } shown)
            throw new PlaytestException($"{action.Reader} showed \"{shown.ReplaceLineEndings(" ")}\", the figure as it came");
        if (name == ReplyAction.RepeatedRows && action.Rows is not null && sight.Rows > clean.Rows)
        {
            throw new PlaytestException(
                $"{action.Reader} showed {sight.Rows} rows after {name}, the repeated row as another of the {clean.Rows}");
        }
        // Whether the game read the player's holdings again after the reply, where the clean run did not: the reply read
        // as one it could not use, whose change the screen then shows as the server holds it.
        var readAgain = CallsAfterReply(hostile, action).Except(CleanCallsAfter.GetValueOrDefault(action.Name, [])).Any();
        road.WalkHome();
        if (road.Told.Find(text => text.Contains("エラー", StringComparison.Ordinal) && !(isRefused && IsReadFailed(text)))
            is { } told)
            throw new PlaytestException($"The player was told \"{told.ReplaceLineEndings(" ")}\"");
        if (road.Passed(ScreenName.Title) || Road.Logins(hostile) > logins)
            throw new PlaytestException("The game went back to the title");
        // A reader that leaves out what it cannot show, and so shows the same, has read what was put before the rows
        // when what it shows of them is theirs: when it shows something else of the reply with no rows.
        // What changed only members that no code reads is named once the rest of the check has passed.
        var isUnreadAlone = Volatile.Read(ref readable) == 0;
        var isSeen = isUnreadAlone || isRefused || readAgain || !sight.IsSameAs(clean)
            || (isAmid && !Emptied(action).IsSameAs(clean));
        var unseen = action.Unseen?.GetValueOrDefault(name);
        if (!isSeen && unseen is null)
            throw new UnmetFault($"{action.Reader} showed the same after {name} as after the clean reply");
        if (isSeen && !isUnreadAlone && unseen is not null)
            throw new PlaytestException($"{name} is named as unseen on {action.Reader}, but it showed something else");

        hostile.Network.Intercept = null;
        HostileReply.CheckLeftNoTrace(hostile);
        using var again = hostile.Restart(ScreenName.Home);
        Holdings.Check(again, new Road(again).WalkHome());
        if (isUnreadAlone)
        {
            throw new UnreadFault($"it changed only {string.Join(", ", action.Unread ?? [])} of the reply, "
                + "which nothing that the game shows or keeps uses");
        }

        if (unseen is not null)
            throw new UnseenFault(unseen);
    }

    /// <summary>What the action's screen shows after the clean reply, whose bodies are kept.</summary>
    private static ListScreen.Sighting CleanSight(ReplyAction action) => Clean.GetOrAdd(action.Name, _ =>
    {
        using var game = Start(action);
        new Road(game).WalkHome();
        var bodies = CleanBodies.GetOrAdd(action.Name, _ => new());
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (!request.IsCall || request.Path != action.Path)
                return await forward();
            using var reply = await forward();
            var body = await reply.Content.ReadAsStringAsync(cancellation);
            bodies.Enqueue(body);
            return HostileReply.Answer(reply.StatusCode, body);
        };
        var sight = Take(game, action);
        CleanCallsAfter[action.Name] = CallsAfterReply(game, action);
        return sight;
    });

    private static bool IsReadFailed(string text) =>
        text.StartsWith(ReadFailed, StringComparison.Ordinal)
        && (text.Length == ReadFailed.Length || text[ReadFailed.Length] == '\n');

    /// <summary>The paths of the calls that the game has made since the action's last reply.</summary>
    private static string[] CallsAfterReply(GameDriver game, ReplyAction action)
    {
        var requests = game.Requests;
        var last = requests.Select(request => request.Path).ToList().LastIndexOf(action.Path);
        return [.. requests.Skip(last + 1).Select(request => request.Path).Distinct()];
    }

    /// <summary>What the action's screen shows after the reply with its lists emptied, alike for every form.</summary>
    private static ListScreen.Sighting Emptied(ReplyAction action) => EmptiedSights.GetOrAdd(action.Name, _ =>
    {
        using var game = Start(action);
        new Road(game).WalkHome();
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (!request.IsCall || request.Path != action.Path)
                return await forward();
            using var reply = await forward();
            var body = await reply.Content.ReadAsStringAsync(cancellation);
            var envelope = HostileList.EmptyList.Changed(body, member: null);
            return HostileReply.Answer(reply.StatusCode, envelope?.ToJsonString() ?? body);
        };
        try
        {
            return Take(game, action);
        }
        catch (PlaytestException)
        {
            // The reply with no rows kept the screen from settling: what it shows hangs on the rows all the same.
            return new(["(the reply with no rows left the screen unsettled)"], -1);
        }
    });

    private static GameDriver Start(ReplyAction action)
    {
        var game = new GameDriver(
            ScreenName.Home, now: SharedContent.Settings.Today.AddDays(action.DaysLater).AddHours(12));
        game.Arrange(action.Arrange);
        return game;
    }

    /// <summary>
    /// Does the action from the home screen, waits until its reply has come and its screen has settled, and answers
    /// what is shown then, a dialog over it included. A reply of nothing to show may leave the screen shut: what is
    /// shown five seconds after the reply is taken then.
    /// </summary>
    private static ListScreen.Sighting Take(GameDriver game, ReplyAction action)
    {
        var asked = game.Requests.Count(request => request.Path == action.Path);
        action.Run(game);
        game.WaitUntil(
            () => game.Requests.Count(request => request.Path == action.Path) > asked && !game.Sees("Connecting...")
                && !game.Screens.IsDuringTransition(),
            60, $"the reply of {action.Path}");
        if (action.Later is { } later)
        {
            // An error told over the action's screen would keep the way to the reader shut: it is the failure.
            game.WaitSeconds(2);
            if (game.VisibleText.Find(text => text.Contains("エラー", StringComparison.Ordinal)) is { } error)
                throw new PlaytestException($"The player was told \"{error.ReplaceLineEndings(" ")}\"");
            later(game);
        }

        var until = game.Time.Seconds + 5;
        game.WaitUntil(
            () => (game.Shows(action.Reader) && !game.Screens.IsDuringTransition()) || game.Time.Seconds > until,
            30, $"the screen {action.Reader}");
        game.WaitSeconds(2);
        return new ListScreen(action.Name, action.Reader, [action.Path], _ => { }, Rows: action.Rows).Sight(game);
    }
}
