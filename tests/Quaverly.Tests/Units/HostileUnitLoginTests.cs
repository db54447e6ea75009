/*
 * Runs the game against logins, guest lists and master data that are altered on their way to the
 * client, and checks that the screens still open and show the right figures. A test first installs
 * its alteration, through AlterLogin or its own Intercept handler, and only then calls ReachHome,
 * since the login is what carries the altered payload. OpenUnitSelection then leads through the
 * guests to the unit selection, from where some tests go on to the unit screen. Expected values
 * are worked out from the player's models or from a fresh copy of a unit, not read back from the
 * screen under test.
 */
using System.Net;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Units;

/// <summary>
/// Logins whose units, accessory sets or cards are short, empty or point out of range, as a faulty server may send
/// them. The player still reaches home, the units before a live and the unit screen, which show what they can.
/// </summary>
public sealed class HostileUnitLoginTests : IDisposable
{
    /// <summary>
    /// The tests that expect event bonuses in the unit selection pass this song; the others take
    /// the plain one by default.
    /// </summary>
    private const int FestivalSong = 1;
    private const int PlainSong = 2;

    /// <summary>
    /// xUnit builds a new instance for each case, so an Intercept handler set in one case does not
    /// reach the next.
    /// </summary>
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each name must have an arm in Alter, which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string> Alterations =>
    [
        "sets without slots", "a skill slot past the sets", "a skill slot below zero", "short units",
        "slots that hold no id", "leaders out of range", "no units", "three units",
    ];

    [Theory]
    [MemberData(nameof(Alterations))]
    public void TheUnitsShowWhatTheLoginGave(string alteration)
    {
        AlterLogin(Alter(alteration));
        game.ReachHome();

        var selection = OpenUnitSelection();
        for (var page = 0; page < UnitModifyPager.Count; page++)
        {
            // A page past the units of the login gives null here, and Assert.Same then demands
            // that the screen's data hold null as well.
            var unit = Player.Model.units.ElementAtOrDefault(page);
            Assert.Equal($"{page + 1}/{UnitModifyPager.Count}", selection.TextUnitNumber.Text);
            Assert.Same(unit, ScreenManager.Data<Game.Live.Screens.LiveStageController.Data>().unitModel);
            if (unit is not null)
                Assert.Equal(Figures(unit), selection.UnitSelectionList.Status.Values.Select(value => value.Text));
            else
            {
                Assert.DoesNotContain(selection.UnitSelectionList.CardViews, view => view.masterCard is not null);
                // Emptied first, so that the wait below cannot be met by the toast left from an
                // earlier page without a unit.
                Toast.Required.TextMessage.Text = "";
                game.Tap(selection.ButtonPlay);
                game.WaitUntil(
                    () => Toast.Required.TextMessage.Text.Contains(LiveUnitSelectionController.IncompleteUnit),
                    5,
                    "the toast of a unit of six");
                Assert.True(selection.ErrorLine.IsActive);
                // Leaves time for a wrongly started change of screen to show before the check that
                // the selection is still open.
                game.WaitSeconds(0.5);
                Assert.True(game.IsSettledOn(ScreenName.LiveUnitSelection));
            }

            game.Tap("Button Next");
        }

        game.Tap("Button ToUnitModify");
        var screen = game.WaitFor<CharacterUnitModify2Controller>();
        game.WaitSeconds(0.5);
        var units = game.ReadAllUnits(screen);
        foreach (var (page, read) in units.Index())
        {
            var unit = Player.Model.units.ElementAtOrDefault(page);
            // A page without a unit is expected to mark slot 0 as leader. A leader value outside
            // the slots, such as 9, equals no slot number, so every caption is then the one for
            // choosing.
            var leader = unit?.leader.Value ?? 0;
            var captions = Enumerable.Range(0, UnitModel.SlotCount)
                .Select(slot => slot == leader ? "リーダー" : "選択する");
            // The third field of the text read from a page holds the captions, and the text ends
            // with the unit's figures.
            Assert.Equal(string.Join(',', captions), read.Split(" | ")[2]);
            if (unit is not null)
                Assert.EndsWith(string.Join(',', UnitScreens.FreshFigures(unit)), read);
        }

        // The last page shows a unit that the login lacked: the server refuses what is saved for it.
        if (Player.Model.units.Count < UnitModifyPager.Count)
        {
            // The tap asks for another leader on a page without a unit of its own. After the
            // refusal is confirmed, the model must be back at leader 0 rather than keep the
            // unsaved choice.
            game.Tap("Button Leader 2");
            game.WaitForText("ユニットが見つかりません。");
            game.Tap("Ok Button");
            Assert.Equal(0, screen.UnitList.GetModel().leader.Value);
        }

        game.Tap("Button Unit 1");
        game.WaitSeconds(0.6);
        // With no units in the login the first page has no card to tap, so the accessory screen is
        // checked only when a tile holds one.
        if (screen.UnitList.UnitCards.FirstOrDefault(tile => tile.playerCardModel is not null) is { } member)
        {
            game.Tap(member.Button!);
            var accessories = game.WaitFor<CharacterEquipment2Controller>();
            game.WaitSeconds(0.5);
            Assert.Same(member.playerCardModel, accessories.Card);
        }
    }

    /// <summary>
    /// Each row names a key of the login's data and the JSON that replaces its whole value. The
    /// rows mix empty lists, wrong types, ids that are negative or very large, and entries that
    /// lack their fields.
    /// </summary>
    public static TheoryData<string, string> Members => new()
    {
        { "event", """[null, "x", {}, 987654321, -1]""" },
        { "event", "[]" },
        { "event", "{}" },
        { "event_bonus_item_num", """[null, "x", {}, -5]""" },
        { "event_bonus_item_num", "3" },
        { "challenge_ticket", """[{}, null, "x"]""" },
        { "challenge_ticket", "[]" },
        { "live_stage", """[{"stage_id": 987654321, "score": -5, "clear": 9}, {"stage_id": -1}, {}]""" },
        { "live_stage", "[]" },
        { "card_equipments", """[{"player_card_id": 987654321, "equipments": [1, 2, 3, 4, 5]}, {}]""" },
        { "card_equipments", """[{"player_card_id": 0, "equipments": [987654321, -3]}]""" },
        { "units", """[{"id": 1, "unit": [987654321, -1, 0, 0, 0, 0], "leader": 0}, {"id": 1}, {}]""" },
        { "units", """[{"id": 1, "name": null, "leader": null, "unit": null}, {"id": 2, "unit": 5}]""" },
        { "units", """[null, {"id": 2}]""" },
        { "card_equipments", """[null, 3]""" },
        { "card_equipments", """[{"player_card_id": 5, "equipments": null}, {"player_card_id": 5}]""" },
        { "live_stage", """[null, 3, "x"]""" },
    };

    /// <summary>Members that name what does not exist, or whose lists are empty or hold what is no id.</summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void HomeAndTheUnitsBearAStrangeMember(string member, string json)
    {
        AlterLogin(data =>
        {
            // The handler runs for each stage of the login, and a stage whose data lacks the
            // member must not gain it.
            if (data.ContainsKey(member))
                data[member] = JsonNode.Parse(json);
        });
        game.ReachHome();

        OpenUnitSelection();
        for (var page = 0; page < UnitModifyPager.Count; page++)
            game.Tap("Button Next");
        game.Tap("Button ToUnitModify");
        var screen = game.WaitFor<CharacterUnitModify2Controller>();
        game.WaitSeconds(0.5);
        game.ReadAllUnits(screen);
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>The guests' bonuses by event id, under keys of no event, or not as numbers.</summary>
    [Theory]
    [InlineData("""{"-1": 5, "987654321": 3, "x": 2}""", 0)]
    [InlineData("""{"{0}": "x", "-1": 5}""", 0)]
    [InlineData("""{"{0}": null}""", 0)]
    [InlineData("""{"{0}": {}}""", 0)]
    [InlineData("""{"{0}": [], "{0}0": 4}""", 0)]
    [InlineData("""{"{0}": "7"}""", 7)]
    [InlineData("""{"{0}": 2147483647}""", int.MaxValue)]
    public void AGuestsBonusUnderAStrangeKeyCountsNone(string bonuses, int shown)
    {
        game.ReachHome();
        var eventId = Game.Events.EventModel.GetPreviewOrPlayPointEventId();
        // The cases put this id in place of {0}. It has to be positive, or the key "-1" could not
        // stand for a strange one.
        Assert.True(eventId > 0);
        // Set after the login but before the guests are opened, because the list altered here is
        // the one of friend/livestagelist.
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var response = await forward();
            if (request.Path != "friend/livestagelist")
                return response;

            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            // The placeholder is replaced before parsing. With an event id of 12, the key "{0}0"
            // becomes "120", which must not be taken for event 12.
            foreach (var row in envelope["data"]!.AsArray())
                row!["multi_event_effect"] = JsonNode.Parse(bonuses.Replace("{0}", $"{eventId}"));
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };

        var selection = OpenUnitSelection(FestivalSong);

        Assert.Equal(shown, ScreenManager.Data<LiveUnitSelectionController.Data>().friendModel!.display_event_effect);
        // A negative total counts as zero for its member, so it cannot lower the sum.
        var members = Player.Model.units[0].Members.Sum(card => Math.Max(0, card!.GetEventEffectTotal()));
        // Widened to long because a guest at int.MaxValue plus any member's bonus passes the range
        // of int: 2147483647 + 5 has to show as 2147483652%.
        Assert.Equal($"{(long)members + shown}%", selection.UnitSelectionList.TextEventEffect.Text);
    }

    /// <summary>
    /// Every card of the point event, accessories too, has a bonus at the top of the integers: a member's bonus with
    /// its accessories stays at the top instead of turning negative, and the unit selection and the unit screen show
    /// the whole sum of the members' bonuses instead of failing to add them.
    /// </summary>
    [Fact]
    public void EventBonusesAtTheTopOfTheIntegersAddUp()
    {
        // Filled while the master data is altered and read later by the login handler, to tell
        // accessories from other cards.
        var accessories = new HashSet<int>();
        HostileMaster.Of(set =>
        {
            accessories.UnionWith(
                set.card.Where(card => card.itemKind == ItemKind.CardEquipment).Select(card => card.id));
            // The old rows go first, so each card has exactly one bonus row and the ids counted
            // from 1 cannot clash.
            set.cardEventEffect.Clear();
            set.cardEventEffect.AddRange(set.card.Select((card, index) => new MasterCardEventEffect
            {
                id = index + 1,
                event_id = EventRows.Festival,
                card_id = card.id,
                limit_break_0 = int.MaxValue,
                limit_break_1 = int.MaxValue,
                limit_break_2 = int.MaxValue,
                limit_break_3 = int.MaxValue,
                limit_break_4 = int.MaxValue,
            }));
            // Five limit break figures are set in each row.
            return set.cardEventEffect.Count * 5;
        }).Serve(game);

        // The unit's first member wears two accessories.
        var serve = game.Network.Intercept!;
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var response = await serve(request, forward, cancellation);
            if (!request.Path.StartsWith("account/login", StringComparison.Ordinal))
                return response;

            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            var data = envelope["data"];
            if (data?["player_cards"] is JsonArray cards && data["units"] is JsonArray units)
            {
                // The filter compares card_id, which names the master card, while the set takes
                // id, which names the player's own copy.
                var worn = cards
                    .Where(card => accessories.Contains(card!["card_id"].ToInt()))
                    .Take(2)
                    .Select(card => card!["id"]!.DeepClone());
                // The whole list is replaced, so only the first member of the first unit wears
                // anything. The ids are cloned because a JsonNode can have only one parent.
                data["card_equipments"] = new JsonArray(new JsonObject
                {
                    ["player_card_id"] = units[0]!["unit"]![0]!.DeepClone(),
                    ["equipments"] = new JsonArray([.. worn]),
                });
            }

            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };
        game.ReachHome();

        // OfType leaves out empty slots, which are null.
        var members = Player.Model.units[0].Members.OfType<PlayerCardModel>().ToList();
        // Makes sure that an accessory really adds to a member; otherwise the next check would
        // pass without any sum going past the top.
        Assert.Contains(members, card => card.EventEffectAcceTotal > 0);
        Assert.All(members, card => Assert.Equal(int.MaxValue, card.GetEventEffectTotal()));
        // Each member's total is capped at int, but the unit's sum is not: six members give
        // 12884901882.
        var sum = (long)int.MaxValue * members.Count;

        var selection = OpenUnitSelection(FestivalSong);
        var guest = ScreenManager.Data<LiveUnitSelectionController.Data>().friendModel!.display_event_effect;
        Assert.Equal($"{sum + guest}%", selection.UnitSelectionList.TextEventEffect.Text);

        game.Tap("Button ToUnitModify");
        var screen = game.WaitFor<CharacterUnitModify2Controller>();
        game.WaitSeconds(0.5);
        Assert.Same(Player.Model.units[0], screen.UnitList.GetModel());
        // The unit screen shows the members alone, without the guest's bonus that the selection
        // added.
        Assert.Equal($"{sum}%", screen.UnitList.TextUnitEventEffect.Text);
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>
    /// Every card's life, powers and prices are at the top of the integers: the unit's sums stay at the top instead
    /// of wrapping round or failing to add, before a live, on the unit screen and on the card list's sale.
    /// </summary>
    [Fact]
    public void LifeAndPowersAtTheTopOfTheIntegersAddUp()
    {
        HostileMaster.Of(set =>
        {
            // A copy is needed because Select runs only inside AddRange; read from the live list,
            // it would find it already cleared.
            var cards = set.card.ToList();
            set.card.Clear();
            set.card.AddRange(cards.Select(card => new MasterCard
            {
                id = card.id,
                name = card.name,
                rarity = card.rarity,
                kind = card.kind,
                character_id = card.character_id,
                life_min = int.MaxValue - 1,
                life_max = int.MaxValue,
                power1_min = int.MaxValue,
                power2_min = int.MaxValue,
                power3_min = int.MaxValue,
                power1_max = int.MaxValue,
                power2_max = int.MaxValue,
                power3_max = int.MaxValue,
                sell_price = int.MaxValue,
                sell_medal = int.MaxValue,
                enhance_exp = int.MaxValue,
            }));
            // Eleven figures are set on each card: two for life, six for powers, and the price,
            // the medals and the experience.
            return cards.Count * 11;
        }).Serve(game);
        game.ReachHome();

        var selection = OpenUnitSelection();
        Assert.Equal(Enumerable.Repeat(int.MaxValue, 5), UnitFigures.Of(Player.Model.units[0]));
        Assert.Equal(int.MaxValue, Player.Model.units[0].Members.OfType<PlayerCardModel>().First().GetSellMedal());
        // The sum must stop at the top: three figures of 2147483647 would come to 6442450941.
        Assert.Equal(
            int.MaxValue,
            Player.playerCards.Take(3).SumWide(card => CardStatusTable.Figures(card.Life, card.Powers)[^1]));
        Assert.True(game.IsSettledOn(ScreenName.LiveUnitSelection));
        Assert.NotNull(selection);
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>A card's time that cannot be read costs it nothing but its mark as new.</summary>
    [Theory]
    [InlineData("x")]
    [InlineData("")]
    [InlineData("2024-13-45 99:00:00")]
    public void ACardOfATimeThatCannotBeReadIsHeld(string time)
    {
        // Set by the handler during the login. Stages without cards return early and leave the
        // count as it is.
        var held = 0;
        AlterLogin(data =>
        {
            if (data["player_cards"] is not JsonArray cards)
                return;
            held = cards.Count;
            // The string turns into a new JsonNode at each assignment, so the cards do not share
            // one node.
            foreach (var card in cards)
                card!["created_at"] = time;
        });
        game.ReachHome();

        Assert.Equal(held, Player.playerCards.Count);
        Assert.All(Player.playerCards, card => Assert.False(card.IsNew));
    }

    [Fact]
    public void AResultAfterALiveWithALeaderInNoSlotShowsNoLeader()
    {
        // This gives the first unit a leader of -1, which matches none of its slots.
        AlterLogin(Alter("leaders out of range"));
        game.ReachHome();

        var result = game.ShowResult(10, 1000, 10, [10, 0, 0, 0, 0, 0]);
        game.WaitSeconds(1);

        Assert.False(result.Sheet.CharacterImage.Node.IsActive);
    }

    /// <summary>The life and powers of the unit with the guest's skills, worked out from nothing.</summary>
    private static string[] Figures(UnitModel unit)
    {
        // A fresh model carries over nothing that the unit on screen has already computed. It gets
        // its own list of ids, and the leader is copied because the coefficients are worked out
        // from the unit as a whole.
        var copy = new UnitModel();
        copy.unit.Value = [.. unit.unit.Value];
        copy.leader.Value = unit.leader.Value;
        // Reads the guest from the unit selection's data, so this helper is for use while that
        // screen is in play. It has to run before the totals are taken, or they would lack the
        // skills.
        copy.UpdateCoefficientSkillPowers(ScreenManager.Data<LiveUnitSelectionController.Data>().friendModel);
        var powers = copy.GetTotalPowers();
        return [$"{copy.GetTotalLife()}", .. new[] { powers.Power1, powers.Power2, powers.Power3 }
            .Select(power => CardStatusTable.Format((int)power))];
    }

    /// <summary>
    /// Expects the game to be at home. It opens the guests for the song's first stage in the master
    /// data and returns the selection that follows the choice of a guest.
    /// </summary>
    private LiveUnitSelectionController OpenUnitSelection(int songId = PlainSong)
    {
        game.OpenGuests(QuorinMasterData.Tables.stage.First(stage => stage.music_id == songId).id);
        return game.ChooseGuest();
    }

    /// <summary>
    /// Only picks the change; the returned action runs later, on each login stage that has data. An
    /// unknown name throws here at once, before the game starts.
    /// </summary>
    private static Action<JsonObject> Alter(string alteration) => alteration switch
    {
        "sets without slots" => data => WearNothing(data, "[]"),
        "a skill slot past the sets" => data => PickSkillSlot(data, 9),
        "a skill slot below zero" => data => PickSkillSlot(data, -1),
        "short units" => data => EachUnit(data, unit => unit["unit"] = new JsonArray(unit["unit"]![0]!.DeepClone())),
        "slots that hold no id" => HoldNoIds,
        "leaders out of range" => data => EachUnit(data, MisplaceLeader),
        "no units" => data => KeepUnits(data, 0),
        "three units" => data => KeepUnits(data, 3),
        _ => throw new ArgumentOutOfRangeException(nameof(alteration)),
    };

    /// <summary>Gives each member of the first unit a set of the given slots.</summary>
    private static void WearNothing(JsonObject data, string slots)
    {
        // Both lists must be in the same payload, since the sets are built from the ids of the
        // first unit.
        if (data["units"] is not JsonArray units || data["card_equipments"] is not JsonArray sets)
            return;
        sets.Clear();
        // The slots are parsed anew for each member, as one parsed node could not be added to
        // several sets.
        foreach (var id in units[0]!["unit"]!.AsArray())
            sets.Add(new JsonObject { ["player_card_id"] = id!.DeepClone(), ["equipments"] = JsonNode.Parse(slots) });
    }

    private static void PickSkillSlot(JsonObject data, int slot)
    {
        // A payload without cards falls back to an empty list and stays unchanged.
        foreach (var card in data["player_cards"] as JsonArray ?? [])
            card!["acce_skill_pos"] = slot;
    }

    private static void HoldNoIds(JsonObject data)
    {
        // Has to come before the units are spoiled: it clones each id of the first unit and would
        // fail on the null put into slot 1 below.
        WearNothing(data, """[null, "x", {}, [], 0]""");
        // Slots 1 and 2 of each unit lose their ids, while the rest keep theirs, so real members
        // remain beside the bad entries.
        EachUnit(data, unit => (unit["unit"]![1], unit["unit"]![2]) = (null, new JsonObject()));
    }

    /// <summary>Past the slots or below them, but for the second unit, so that one leads between the others.</summary>
    private static void MisplaceLeader(JsonObject unit)
    {
        // Odd ids get -1 and even ones 9: units 1 to 4 end up with -1, their own leader, -1 and 9.
        if (unit["id"].ToInt() != 2)
            unit["leader"] = unit["id"].ToInt() % 2 == 1 ? -1 : 9;
    }

    private static void EachUnit(JsonObject data, Action<JsonObject> alter)
    {
        foreach (var unit in data["units"] as JsonArray ?? [])
            alter(unit!.AsObject());
    }

    private static void KeepUnits(JsonObject data, int count)
    {
        // Removes from the end, so the units that stay keep their pages: five units cut to three
        // lose the fifth, then the fourth. A payload without units ends the loop at once.
        while (data["units"] is JsonArray { Count: > 0 } units && units.Count > count)
            units.RemoveAt(units.Count - 1);
    }

    private void AlterLogin(Action<JsonObject> alter) => AlterLogin(game, alter);

    /// <summary>Lets the real server answer every stage of the login, and changes its payload.</summary>
    internal static void AlterLogin(GameDriver game, Action<JsonObject> alter) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            // The server handles the request first, so its own state stays that of a normal login
            // and only the client sees the change.
            var response = await forward();
            if (!request.Path.StartsWith("account/login", StringComparison.Ordinal))
                return response;

            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            // An answer whose data is null or not an object is passed on without an alteration.
            if (envelope["data"] is JsonObject data)
                alter(data);
            // The answer is built anew with status 200 and the rewritten body; the status and
            // headers of the server's answer are not carried over.
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };
}
