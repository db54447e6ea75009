/*
 * Plays the login bonus screen from the server's reply to the arrival at Home, checking stamps,
 * effects, sounds and dialogs. Most tests replace or edit the loginbonus/get reply before the
 * screen asks for it; others change the player or the master data and keep the server's own
 * answer. A tap on the page button hurries the running step along, so the number of taps and the
 * short time limits are part of what is checked. Stamps and Stars count what is live on a page at
 * that moment.
 */
using Quaverly.Game.Rewards.LoginBonus;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.Tests.Account;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Rewards;

public sealed class LoginBonusScreenTests
{
    private const string Path = "loginbonus/get";
    private const string Page = "Button Page";
    /// <summary>
    /// Ten days with the last one being today's, so the sheet becomes full when today's stamp
    /// falls.
    /// </summary>
    private const string FullLoop = """{"loginbonus_kind": 1, "loginbonus_id": 1, "history": [1,1,1,1,1,1,1,1,1,1]}""";
    private const string FirstLoop = """{"loginbonus_kind": 1, "loginbonus_id": 1, "history": [1]}""";
    /// <summary>
    /// The last entry stands for today; a 0 there contradicts the bonus being handed out, so the
    /// sheet cannot be shown.
    /// </summary>
    private const string Broken = """{"loginbonus_kind": 2, "loginbonus_id": 1, "history": [1, 0]}""";
    private const string UnknownLimited = """{"loginbonus_kind": 3, "loginbonus_id": 404, "history": [1]}""";

    [Fact]
    public void ANewPlayerGetsFourSheetsOnTheWayHomeAndNoneOnTheSecondStart()
    {
        using var game = new GameDriver();
        game.ReachHome();
        game.WaitUntil(() => Player.Model.countPresentBox.Value == 4);
        Assert.Equal((4, 4, 3), (game.Heard("SE_display_sheet"), game.Heard("SE_push_stamp"), game.Heard("SE_popup")));
        Assert.False(game.Screens.IsExistHistory);
        Assert.Empty(game.LoggedErrors);
        Assert.Empty(game.MissingCues);

        // The restarted game keeps the player, who still has the 4 presents and has had today's
        // sheets, so no sheet may appear.
        using var again = game.Restart();
        again.ReachHome();
        again.WaitUntil(() => Player.Model.countPresentBox.Value == 4);
        Assert.Equal(0, again.Heard("SE_display_sheet"));
        Assert.False(Dialog.IsShow);
        // Opening the news proves that nothing is left covering Home.
        again.Tap("Button News");
        again.WaitFor(ScreenName.News);
    }

    [Fact]
    public void AFullLoopSheetExplodesAndAnnouncesTheNext()
    {
        using var game = StartWith(FullLoop);
        var page = game.WaitFor<LoginBonusController>().PageLoop;
        game.WaitForText("ジュエルを50個取得しました。");
        // The history has ten entries but nine stamps show, because today's is still to be
        // pressed.
        Assert.Equal((9, true), (Stamps(page), game.Sees("x3,000")));

        game.Tap(Page);
        game.WaitSeconds(0.4);
        Assert.Equal((10, 16), (Stamps(page), Stars(page)));
        game.WaitSeconds(0.7);
        // Each of the ten stamps bursts into 16 stars: 16 after the first, 160 once all have gone.
        Assert.Equal(160, Stars(page));

        game.WaitForText("明日はコインが1000枚取得できます。");
        Assert.Equal((0, 0), (Stamps(page), Stars(page)));
        // The next sheet is empty, so the flash that marks tomorrow's cell has to sit on the first
        // one.
        Assert.Equal(page.Cells[0].GetEffectPos(), page.Flash.Node.WorldPosition);
    }

    [Theory]
    [InlineData(FirstLoop, "明日はレッスンノート")]
    [InlineData(FullLoop, "明日はコイン")]
    public void TapsHurryALoopSheetHomeWhileTheCoverIsStillFading(string sheet, string tomorrow)
    {
        using var game = StartWith(sheet);
        var page = game.WaitFor<LoginBonusController>().PageLoop;
        LoadingScreen.Show();
        game.WaitUntil(() => page.IsLive);

        game.Tap(Page);
        // The tight limit shows that the tap skipped the animation and that the text did not just
        // arrive in its own time.
        game.WaitForText("取得しました。", 0.1);
        game.Tap(Page);
        game.Tap(Page);
        game.WaitForText(tomorrow, 0.15);
        // Hurrying must leave no stars behind and must not press the stamp a second time.
        Assert.Equal((0, 1), (Stars(page), game.Heard("SE_push_stamp")));

        game.Tap(Page);
        game.WaitFor(ScreenName.Home);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("1,1,1,1,1,1,1", false)]
    public void OneTapStampsASpecialSheetAndTheNextOpensItsDialog(string history, bool hasTomorrow)
    {
        using var game = StartWith($$"""{"loginbonus_kind": 2, "loginbonus_id": 1, "history": [{{history}}]}""");
        var page = game.WaitFor<LoginBonusController>().PageSpecial;
        game.Tap(Page);
        game.Step(5);
        Assert.Equal((history.Split(',').Length, 0), (Stamps(page), Stars(page)));
        // A full sheet has no next day to flash. The dialog is still closed here, as it takes the
        // second tap to open it.
        Assert.Equal((hasTomorrow, false, false), (page.Flash.IsLive, page.Term.IsActive, Dialog.IsShow));

        game.Tap(Page);
        game.WaitFor(ScreenName.Dialog);
        Assert.True(game.Sees("プレゼントボックスに送りました！"));
        Assert.Equal(hasTomorrow, game.Sees("レッスン教本を3個"));
        game.Tap(Vector2.One);
        game.WaitFor(ScreenName.Home);
    }

    [Theory]
    [InlineData(Broken, 0)]
    [InlineData($"{Broken}, {FirstLoop}", 1)]
    [InlineData($"{FirstLoop}, {Broken}", 1)]
    [InlineData("""{"loginbonus_kind": 9, "loginbonus_id": 1, "history": [1]}""", 0)]
    [InlineData(UnknownLimited, 0)]
    [InlineData($"{UnknownLimited}, {FirstLoop}", 1)]
    public void ASheetThatCannotBeShownIsLoggedAndThePlayerGetsHome(string sheets, int pagesShown)
    {
        using var game = new GameDriver();
        game.Rewrite(Path, "data", $$"""{"loginbonus": [{{sheets}}]}""");
        game.ReachHome();

        Assert.Equal(pagesShown, game.Heard("SE_display_sheet"));
        Assert.NotEmpty(game.LoggedErrors);
        // Gives a late sheet or dialog time to appear before checking that the game has settled on
        // Home.
        game.WaitSeconds(2);
        Assert.True(game.IsSettledOn(ScreenName.Home));
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.Contains(ImageManager.LOGIN_BONUS + "0"));
    }

    /// <summary>
    /// An element that is no day, put among the days of a new player's sheet on its second day, is left out: the sheet
    /// stamps the day that the server stamped, and tells of the reward that it gave and of the next day's.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"七\"")]
    [InlineData("{}")]
    [InlineData("-5")]
    [InlineData("9e12")]
    public void AnElementThatIsNoDayIsLeftOutOfTheHistory(string element)
    {
        using var game = new GameDriver(ScreenName.LoginBonus);
        var sheetId = 0;
        game.Arrange(player =>
        {
            sheetId = player.Db.Master.loginBonusRookie[0].id;
            // Records a stamp from an earlier day, so that the server answers with a history of
            // two days and today is the second.
            player.Db.Execute(
                "INSERT INTO LoginStamps VALUES (@Id, @Kind, @sheetId, 1, 1)",
                new { player.Id, Kind = (int)LoginBonusKind.Rookie, sheetId });
        });
        game.EditPayload(Path, data =>
        {
            var sheet = data["loginbonus"]!.AsArray().Single(row => (int)row!["loginbonus_kind"]! == 2)!;
            // The odd element goes between the two real days. Counted as a day, it would move
            // today to the third cell and name the wrong rewards.
            sheet["history"]!.AsArray().Insert(1, JsonNode.Parse(element));
            // A JsonNode that has a parent cannot be put into another array, hence the clone. The
            // other sheets are dropped, so the rookie sheet is the one that opens.
            data["loginbonus"] = new JsonArray(sheet.DeepClone());
        });

        var page = game.WaitFor<LoginBonusController>().PageSpecial;
        game.WaitUntil(() => page.IsLive, 30);
        // The condition itself taps, as the number of taps until the dialog opens depends on how
        // far the animation has come.
        game.WaitUntil(() =>
        {
            game.Tap(Page);
            game.WaitSeconds(0.5);
            return Dialog.IsShow;
        }, 30);

        var days = QuorinMasterData.Tables.loginBonusItemList
            .Where(row => row.loginbonus_kind == (int)LoginBonusKind.Rookie && row.loginbonus_id == sheetId)
            .OrderBy(row => row.days).ToList();
        // Days are sorted from 1, so days[1] is today's reward and days[2] tomorrow's; the stamps
        // must agree with that.
        Assert.Equal([true, true, false], page.Cells.Take(3).Select(cell => cell.ImageStamp.IsLive));
        var dialog = page.DialogLogboSpGetItem;
        Assert.Equal(
            (LoginBonusTexts.Sent(days[1]), LoginBonusTexts.Next(days[2])),
            (dialog.TextGetItem.Text, dialog.TextNextItem.Text));
        game.Tap(Vector2.One);
        game.WaitFor(ScreenName.Home);
    }

    /// <summary>
    /// The limited sheets' terms at the ends of the calendar, or a day border that is no hour of the day, as a content
    /// update may give them: each sheet that can be shown is, its term in the game days that it can name, a sheet of
    /// more days than its term is logged and left out, and the player gets home.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01 00:00:00", null, null, 4, "1月1日～")]
    [InlineData("9999-12-31 00:00:00", "9999-12-31 23:59:59", null, 3, "12月30日～12月31日")]
    [InlineData(null, null, int.MaxValue, 4, "")]
    [InlineData(null, null, -1, 4, "")]
    public void ATermAtTheCalendarsEndsOrADayBorderThatIsNoHourLeavesTheSheetsShown(
        string? start, string? end, int? dayBorder, int sheetsShown, string term)
    {
        using var game = new GameDriver();
        HostileMaster.Of(set =>
        {
            // Both limited tables are changed alike; a null argument leaves the value of the
            // master data in place.
            foreach (var sheet in set.loginBonusLimited.Concat<ScheduledRow>(set.loginBonusLimitedDays))
            {
                if (start is not null)
                    Set(sheet, nameof(sheet.start_date), start);
                if (end is not null)
                    Set(sheet, nameof(sheet.end_date), end);
            }

            if (dayBorder is { } hour)
                Set(set.player.Single(row => row.id == "day_border"), nameof(MasterPlayer.value), hour);
            return 1;
        }).Serve(game);
        // The way home is not left to ReachHome, because the loop below has to note the terms
        // while the sheets are open.
        game.EnterGame();
        HashSet<string> terms = [];
        game.WaitUntil(
            () =>
            {
                // Takes a term only while it is visible and not empty; the set keeps one copy
                // although the text is seen in many frames.
                if (game.Screens.GetScreen<LoginBonusController>()?.PageSpecial.TextTerm is
                    { Node.IsActiveInHierarchy: true, Text: [_, ..] shown })
                    terms.Add(shown);
                if (game.Shows(ScreenName.Dialog) || game.CanTap(Page))
                    game.Tap(Display.Size / 2);
                return game.Shows(ScreenName.Home);
            },
            60,
            "the way home");
        game.WaitFor(ScreenName.Home);

        Assert.Equal(sheetsShown, game.Heard("SE_display_sheet"));
        // StartsWith passes for an empty term, so this line is what demands that no term is shown
        // in those cases and that one is shown in the others. With the last calendar day, midnight
        // lies before the border and counts as 30 December.
        Assert.Equal(term != "", terms.Count > 0);
        Assert.All(terms, shown => Assert.StartsWith(term, shown, StringComparison.Ordinal));
    }

    /// <summary>
    /// Sets the property by reflection, so one helper serves rows of different types. A name that
    /// is no public property throws.
    /// </summary>
    private static void Set(object row, string member, object value) =>
        row.GetType().GetProperty(member)!.SetValue(row, value);

    [Fact]
    public void AFailedCallLeadsHome()
    {
        using var game = new GameDriver(ScreenName.LoginBonus);
        // Set before the game runs on, so that the screen's request already fails.
        game.Fail(Path);
        game.WaitUntil(() => game.Shows(ScreenName.Home));
    }

    /// <summary>
    /// Starts on the login bonus screen with the given sheet as the whole reply. The caller owns
    /// the returned game and has to dispose of it.
    /// </summary>
    private static GameDriver StartWith(string sheet)
    {
        var game = new GameDriver(ScreenName.LoginBonus);
        game.Rewrite(Path, "data", $$"""{"loginbonus": [{{sheet}}]}""");
        return game;
    }

    private static int Stamps(LoginBonusPage page) => page.Cells.Count(cell => cell.ImageStamp.IsLive);

    /// <summary>
    /// Counts the effects in the page's node tree, so finished ones must have been removed for the
    /// count to reach 0.
    /// </summary>
    private static int Stars(LoginBonusPage page) => page.Node.GetAllInChildren<LoginBonusStampEffect>().Count;
}
