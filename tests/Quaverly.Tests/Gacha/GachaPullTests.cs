/*
 * Plays gacha pulls through the running game, from the tap on a page's button to the closing of
 * the result, and checks what the player would see, hear and hold. The constructor leaves the game
 * on the gacha top, and Dispose ends it. A test then takes a page, pulls, waits for the production
 * or the result, and closes it through CloseResult. Time moves on when the driver steps or waits,
 * so a check holds for the frame reached by the wait before it. Tests of odd or missing content
 * set game.Network.Intercept before they pull, so that the altered replies reach the game.
 */
using Quaverly.Game.Gacha;
using Quaverly.Game.Home;
using Quaverly.Game.Gacha.Production;
using Quaverly.Game.Gacha.Result;
using Quaverly.Game.Gacha.Top;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Gacha;

public sealed class GachaPullTests : IDisposable
{
    /// <summary>
    /// Gacha ids as TurnToGacha takes them, not positions: the markers stand in the order 1, 2, 7,
    /// 3, 5, 6, so Festival is the fifth page.
    /// </summary>
    private const int PickUp = 1, Daily = 2, Festival = 5;

    /// <summary>Where the title of a sample gacha's picture ends, as a share of the picture's height.</summary>
    private const float PosterTitleFoot = 550f / 640;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the jewels, requests and
    /// sounds of one case do not reach another.
    /// </summary>
    private readonly GameDriver game = new(ScreenName.Home);

    public GachaPullTests()
    {
        // The counts are what later sums start from: a pull of ten costs 2,500 and leaves 17,500
        // free jewels, and a Festival pull leaves one of the two event tickets.
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            player.FreeJewels = 20_000;
            player.Items[ItemIds.EventGachaTicket] = 2;
        });
        game.WaitFor(ScreenName.Home);
        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
        game.WaitSeconds(1);
    }

    public void Dispose() => game.Dispose();

    /// <summary>The result's window, its close button within it, keeps clear of the screen's edges.</summary>
    private static void AssertWithinScreen(GachaResultController result)
    {
        var window = result.Node.Descendant("Container")!.ScreenRect;
        // Page.Margin is in layout units of a screen 640 high, so it is scaled to the window: at a
        // height of 720 it grows by 1.125.
        var margin = Page.Margin * Display.Size.Y / 640;
        Assert.True(
            window.Y >= margin && window.YMax <= Display.Size.Y - margin && window.X >= margin
            && window.XMax <= Display.Size.X - margin,
            $"{window}");
        // The point tested lies one unit inside the button's far corner, so the check does not
        // hang on whether Contains counts the edge itself.
        Assert.True(window.Contains(result._buttonClose.Node.ScreenRect.Max - Vector2.One), $"{window}");
    }

    /// <summary>
    /// Read anew at each use, so the same name can be checked before and after a wait. The wall has
    /// to exist by then, as a null Instance would throw here.
    /// </summary>
    private bool IsWallUp => ProtectiveWall2.Instance!.Image.Enabled;

    private bool IsBackOn => game.Screens.GetScreen<BackButtonPanelController>()!.isEnableBack;

    /// <summary>
    /// The order of steps matters: the free pull is refused first, while no pull has yet been asked
    /// of the server, and taken afterwards.
    /// </summary>
    [Fact]
    public void TheTabListsTheGachasByGroupAndAFreePullGivesWayToThePaidOnes()
    {
        var manager = game.GachaTop.gachaManager;
        Assert.Equal(["ジュエル", "チケット", "初心者限定"], manager.Tabs.Select(tab => tab.text.Text));
        // The markers' nodes are named by gacha id. That 7 comes before 3 shows the pages going by
        // group and not by id.
        Assert.Equal(["1", "2", "7", "3", "5", "6"], manager.Markers.Select(marker => marker.Node.Name));
        Assert.True(manager.Tabs[0].IsActive);

        var daily = game.TurnToGacha(Daily);
        Assert.True(manager.Tabs[0].IsActive);
        Assert.Equal(["無料で引く"], daily.ExecuteButtons.Select(button => button.textTitleGachaExecuteFree.Text));
        game.Tap(daily.ExecuteButtons[0].button);
        game.WaitForText("無料で1回引きますか？");
        Assert.True(game.Sees("きらめきガチャ"));
        Assert.True(IsWallUp);
        game.Tap("いいえ");
        game.WaitSeconds(0.5);
        Assert.False(IsWallUp);
        Assert.True(IsBackOn);
        // This looks through the whole log of requests, so it has to come before the first pull of
        // the test.
        Assert.DoesNotContain(game.Requests, request => request.Path == "gacha/play");

        game.PullGacha(daily.ExecuteButtons[0]);
        CloseResult();
        Assert.Equal(["1", "10"], daily.ExecuteButtons.Select(button => button.textTitleGachaCountValue.Text));
        // The 20,000 free jewels arranged at the start are still within this sum with the paid
        // ones, so the free pull took none.
        Assert.Equal("所持ジュエル：20500個", daily.textUserItemLabel.Text);

        var tickets = game.TurnToGacha(3);
        Assert.True(manager.Tabs[1].IsActive);
        Assert.Equal("所持ガチャチケット：3枚", tickets.textUserItemLabel.Text);
        var debut = game.TurnToGacha(6);
        Assert.Equal("あと 1 回 ガチャを引けます", debut.textQuantityLimitCountValue.Text);
        Assert.StartsWith("期限：", debut.textShowLimitDaysValue.Text);

        // The paid-only gacha names the paid jewels once.
        var paidOnly = game.TurnToGacha(7);
        Assert.Equal($"所持有償ジュエル：{Player.Model.point_purchased}個", paidOnly.textUserItemLabel.Text);
    }

    /// <summary>
    /// The shapes are 16:9, 4:3 in two sizes, and 21:9, so the picture is tried both narrower and
    /// wider than the usual window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void TheIdolsStandClearOfThePageAtEveryWindowShape(int width, int height)
    {
        // The size is set first and two frames are run, so that the rectangles read below belong
        // to the new shape.
        Display.Size = new Vector2(width, height);
        game.Step(2);

        // The art leaves the right half of its picture to the page, and the picture covers the screen's width.
        var image = game.GachaTop.gachaManager.imageGachaBackground;
        var (shown, sprite) = (image.Node.ScreenRect, image.Sprite!.Size);
        // The picture is scaled by the larger of the two ratios, so it fills its rectangle and
        // overflows on one axis. A 1000 by 500 sprite in 1280 by 720 has ratios of 1.28 and 1.44,
        // and is drawn 1,440 wide. With a focus of 0.5 its left edge is then at -80, as (1280 -
        // 1440) * 0.5.
        var drawnWidth = sprite.X * Math.Max(shown.Width / sprite.X, shown.Height / sprite.Y);
        var drawnLeft = shown.X + (shown.Width - drawnWidth) * image.Focus.X;
        // The carousel's left edge has to lie at or beyond the middle of the drawn picture, which
        // is not the middle of the window when the sides are cropped.
        Assert.InRange(game.Find("Gacha Carousel").ScreenRect.X, drawnLeft + drawnWidth / 2, width);
        Assert.True(shown.X <= 0 && shown.XMax >= width, $"{shown}");

        // It covers the room above the tab bar, and the foot of the sample posters' title stays above the bar. The
        // screen's y runs up from its foot.
        var tabBarTop = Page.TabBarHeight * shown.Height / image.Node.Height;
        Assert.True(shown.Y <= tabBarTop + 0.5f && shown.YMax >= height - 0.5f, $"{shown}");
        // The share is measured down from the picture's top, hence the subtraction from YMax: with
        // a top and a height of 720 the title ends at 720 - 618.75 = 101.25.
        Assert.InRange(shown.YMax - shown.Height * PosterTitleFoot, tabBarTop, height);
    }

    /// <summary>
    /// A pull that holds an accessory skips the production, so the result's data says that none was
    /// played and no instance of it exists.
    /// </summary>
    [Fact]
    public void APullWithAnAccessoryGoesStraightToItsResultAndTakesItsTicket()
    {
        var page = game.TurnToGacha(Festival);
        game.PullGacha(page.ExecuteButtons[0]);
        var result = game.WaitFor<GachaResultController>();
        Assert.False(ScreenManager.Data<GachaResultController.Data>().isPlayedProductionGacha);
        Assert.Null(ProductionGacha.InstanceOrNull);

        // Once revealed, the grid stays through the fade and the drawing of the background.
        var (revealed, hiddenFrames) = (false, 0);
        for (var frame = 0; frame < 200; frame++)
        {
            game.Step();
            revealed |= result.CardRows.Count > 0;
            hiddenFrames += revealed && !result._gridLayoutContainer.Node.IsActiveInHierarchy ? 1 : 0;
        }

        Assert.Equal(0, hiddenFrames);
        // The counts are exact, so a sound started twice during the reveal fails as surely as a
        // missing one.
        Assert.Equal((1, 1), (game.Heard("SE_swipe"), game.Heard("SE_kira_1")));
        Assert.False(IsWallUp);
        // Two event tickets were arranged and the pull cost one. The player's own count is read
        // here, not the page's label.
        Assert.Equal(1, User.gachaConsumptionItems.Find(ItemIds.EventGachaTicket)!.item_num.Value);
        Assert.Single(result.CardRows);
        // This pull brings no gifts, so the bonus header stays off and the window takes its lower
        // height.
        Assert.Equal((0, false), (result.ItemRows.Count, result._bonusHeader.IsActive));
        Assert.Equal(GachaResultController.HeightWithoutGifts, result._contentsBackground.Size.Y);
        CloseResult();
    }

    [Fact]
    public void TenCharacterCardsPlayTheProductionToTheResultAndTheScreenComesBack()
    {
        var page = game.CentredGachaPage();
        Assert.Equal(PickUp, page.Model.masterGacha.id);
        // The last button of this page is the pull of ten, the first the single one.
        game.PullGacha(page.ExecuteButtons[^1]);
        var production = WaitForProduction();
        Assert.Equal(10, production.Characters.Count);
        Assert.Equal(new Vector2(-112.7f, 4), production.Characters[9].Node.AnchoredPosition);
        // The pull's song is known by the start of its sheet name, as the rest of the name depends
        // on which song was chosen.
        Assert.Contains(game.Sounds, sound => sound.SheetName.StartsWith("stageShort", StringComparison.Ordinal));
        Assert.False(IsBackOn);

        // No tap is made, so the production runs its full length; the limit is long enough for
        // that.
        var result = game.WaitFor<GachaResultController>(seconds: 60);
        Assert.True(ScreenManager.Data<GachaResultController.Data>().isPlayedProductionGacha);
        // The production is still there beneath the result, with its figures active. It goes when
        // the result is closed, as the check after CloseResult shows.
        Assert.All(production.Characters, figure => Assert.True(figure.Node.IsActiveInHierarchy));
        var applauded = production.Characters
            .Count(figure => figure.masterCard.cardRarity is CardRarity.Star3 or CardRarity.Star4);
        // This keeps the next check from being empty: with no rare card, or ten of them, the count
        // of applause would not show that it tells the cards apart.
        Assert.InRange(applauded, 1, 9);
        Assert.Equal(applauded, game.Heard("SE_applause"));
        // The result reveals its contents over time, so the sound, the rows and the gifts are read
        // after this wait.
        game.WaitSeconds(2.5);
        Assert.Equal(1, game.Heard("SE_kira_4"));
        Assert.Equal(10, result.CardRows.Count);
        Assert.Equal(5, result._gridLayoutContainer.Columns);
        Assert.Equal(
            [(ItemIds.GachaTicket, 1), (ItemIds.RareGachaTicket, 1)],
            result.ItemRows.Select(row => (row.Model.item_id, row.Model.item_num)));
        Assert.True(result._bonusHeader.IsActive && result._layoutItemContainer.IsActiveInHierarchy);
        Assert.Equal(GachaResultController.HeightWithGifts, result._contentsBackground.Size.Y);
        AssertWithinScreen(result);
        // The total less the paid jewels and the free count must both come to 17,500, which shows
        // the total moving along with the free count.
        Assert.Equal((17_500, 20_000 - 2500), (User.point.Value - User.point_purchased, User.point_free));

        CloseResult();
        game.WaitSeconds(1);
        // The pull is over for the player when the production is gone, the back button works, the
        // wall is down and the page is opaque again. Any one left behind would spoil the next
        // pull.
        Assert.Null(ProductionGacha.InstanceOrNull);
        Assert.True(IsBackOn && !IsWallUp);
        Assert.Equal(1, game.GachaTop.containerGacha.Get<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void TapsSkipThePhasesAndWithoutASongThePullStillPlays()
    {
        // The stages are emptied before the pull, so that the production finds no song to play;
        // the check on the sheet names below confirms it.
        User.liveStage.Clear();
        game.PullGacha(game.CentredGachaPage().ExecuteButtons[^1]);
        var production = WaitForProduction();
        Assert.DoesNotContain(game.Sounds, sound => sound.SheetName.StartsWith("stageShort", StringComparison.Ordinal));

        // Two taps bring the production to CharacterRotation, with the background at twice its
        // scale. The third, below, leaves the figures upright at an angle of 0.
        game.Tap(production._button);
        game.Tap(production._button);
        game.WaitSeconds(0.6);
        Assert.Equal(ProductionGacha.State.CharacterRotation, production._crntState);
        Assert.Equal(2, production._transformBg.Scale.X);
        game.Tap(production._button);
        game.WaitSeconds(0.6);
        Assert.All(production.Characters, figure => Assert.Equal(0, figure.Angle));
        // The loop ends as soon as the result shows. Its bound keeps a production that is stuck
        // from hanging the test: after 14 taps the wait below fails instead.
        for (var tap = 0; tap < 14 && !game.Shows(ScreenName.GachaResult); tap++)
        {
            game.Tap(production._button);
            game.WaitSeconds(0.6);
        }

        game.WaitFor(ScreenName.GachaResult);
        CloseResult();
        Assert.True(IsBackOn);
    }

    [Fact]
    public void CardsSentToThePresentBoxAreCountedWhenTheResultClosesAndARefusalLeavesTheHoldingsAlone()
    {
        // Room is the number of free places for character cards; cards of other types do not count
        // against this box.
        var room = User.chara_box_length.Value - Player.playerCards.Count(card => card.Type == CardType.Character);
        // Eight places are left. Ten character cards then send two to the present box, or three if
        // the Festival pull before them took a place.
        game.Arrange(player => player.Cards.AddAssorted(room - 8));
        // Read after the arrangement and before the first pull, as the sums below are counted from
        // here.
        var presents = User.countPresentBox.Value;
        var page = game.TurnToGacha(Festival);
        game.PullGacha(page.ExecuteButtons[0]);
        CloseResult();
        game.PullGacha(game.TurnToGacha(PickUp).ExecuteButtons[^1]);
        game.WaitFor(ScreenName.GachaResult, seconds: 60);
        var sent = ScreenManager.Data<GachaResultController.Data>().gachaModel.GachaPlayerModel!.ResultPresentBoxCardIds;
        Assert.InRange(sent.Count, 2, 3); // The festival's card may have been an idol's.
        CloseResult();
        // The two item rows that a pull of ten at PickUp brings also arrive as presents, beside
        // the cards that found no place.
        const int GiftAndBonus = 2;
        Assert.Equal(presents + sent.Count + GiftAndBonus, User.countPresentBox.Value);
        // The device reckons its own count when the result closes. Comparing the same sum with the
        // server's presents shows that the two have not drifted apart.
        Assert.Equal(presents + sent.Count + GiftAndBonus, game.OnServer(player => player.Presents.Count));

        // The paid jewels that remain do not cover the price, so the pull is refused. The holdings
        // are read after this, for the comparison below.
        game.Arrange(player => player.FreeJewels = 0);
        var (free, paid) = (User.point_free, User.point_purchased);
        game.PullGacha(game.CentredGachaPage().ExecuteButtons[^1]);
        game.WaitSeconds(1);
        Assert.True(game.Sees("ジュエルが不足しています。"));
        Assert.Equal((free, paid), (User.point_free, User.point_purchased));
        Assert.False(IsWallUp);
        Assert.False(game.Shows(ScreenName.GachaResult));
    }

    /// <summary>
    /// Closing a result adds its presents to the count on the device. If Home has meanwhile taken
    /// the count from the server, those presents are already in it and must not be added again.
    /// </summary>
    [Fact]
    public void AResultLeftOpenWhileHomeCountsThePresentsCountsThemOnce()
    {
        var room = User.chara_box_length.Value - Player.playerCards.Count(card => card.Type == CardType.Character);
        // The character box is filled to its last place, so the character cards of the pull have
        // to go to the present box.
        game.Arrange(player => player.Cards.AddAssorted(room));
        game.PullGacha(game.TurnToGacha(PickUp).ExecuteButtons[^1]);
        game.WaitFor(ScreenName.GachaResult, seconds: 60);

        // Home asks for its summary, as it does when the tab bar leads there over the open result.
        game.Await(new HomeInfoModel().ApiManager.HomeInfo());
        // The server's own number, taken after the pull, is the one that must stand both before
        // and after the close.
        var held = game.OnServer(player => player.Presents.Count);
        Assert.Equal(held, User.countPresentBox.Value);
        CloseResult();
        Assert.Equal(held, User.countPresentBox.Value);
    }

    [Fact]
    public void PicturesAndASongThatDoNotLoadLeaveThePullToPlayWithoutThem()
    {
        // The large card pictures and the song are answered with 404, while other requests go
        // through, so the pull itself succeeds and is paid for.
        game.Network.Intercept = (request, forward, _) =>
            request.Path.Contains("card_chara_l_", StringComparison.Ordinal)
            || request.Path.Contains("card_chara_h_", StringComparison.Ordinal)
            || request.Path.Contains("stageShort", StringComparison.Ordinal)
                ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.NotFound))
                : forward();

        game.PullGacha(game.CentredGachaPage().ExecuteButtons[^1]);
        // The production has to reach its initialised state without its pictures; the wait alone
        // is the check here.
        WaitForProduction();
        Assert.Equal("", game.GachaTop.beforeShortMusicCueSheetName);
        game.WaitFor(ScreenName.GachaResult, seconds: 60);

        // The failed downloads are told as every other one is, and the result is there beneath.
        Assert.True(game.Sees("データ取得に失敗しました。"));
        Assert.Equal(10, ScreenManager.Data<GachaResultController.Data>().gachaModel.GachaPlayerModel!.ResultCardIds.Count);
    }

    [Fact]
    public void ACardThatTheMasterDataLacksShowsBlankAmongThePulledOnesAndIsNotHeld()
    {
        // A card of a content update that this device has not had, first among ten that it knows, and a gift of an item
        // and of a kind that it lacks.
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "gacha/play")
                return await forward();
            using var reply = await forward();
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!;
            envelope["data"]!["player_card"]![0]!["card_id"] = 987_654_321;
            // The first row has an unknown item, the second an unknown kind, and the third is
            // null. The first two are still listed in the result, as the count of 2 below shows.
            envelope["data"]!["gift"] = JsonNode.Parse("""
                [{"item_id":987654321,"item_kind":13,"num":2},{"item_id":1,"item_kind":77,"num":3},null]
                """);
            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(envelope.ToJsonString()) };
        };
        var cards = Player.playerCards.Count;

        game.PullGacha(game.TurnToGacha(PickUp).ExecuteButtons[^1]);
        var result = game.WaitFor<GachaResultController>(seconds: 60);
        // The window can be there before its gift rows are, so the test waits for those before it
        // counts.
        game.WaitUntil(() => result.ItemRows.Count > 0);
        game.WaitSeconds(1);

        // One unknown card among the ten is enough for the pull to go to its result without the
        // production.
        Assert.Null(ProductionGacha.InstanceOrNull);
        Assert.Equal(10, result.CardRows.Count);
        Assert.Null(result.CardRows[0]._cardView.CharacterImage.Sprite);
        Assert.All(result.CardRows.Skip(1), row => Assert.NotNull(row._cardView.CharacterImage.Sprite));
        // Ten tiles are shown but nine cards are added, since the unknown one is not taken into
        // the holdings.
        Assert.Equal(cards + 9, Player.playerCards.Count);
        Assert.Equal(2, result.ItemRows.Count(row => row.Model is { item_id: 987_654_321 } or { item_kind: 77 }));
        Assert.False(Dialog.IsShow);

        // Its tile leads nowhere; the others to their cards.
        game.Tap(result.CardRows[0]._button);
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.CharacterCardDetail));
        CloseResult();
        Assert.True(game.IsSettledOn(ScreenName.GachaTop));
        // The login stays the single one of the start: the unknown card did not send the player
        // back through it.
        Assert.Equal(1, game.Requests.Count(request => request.Path is "account/login1st" or "account/login"));
    }

    /// <summary>
    /// Rows of a pull that say what they are in a way that cannot be read: a card of them shows as an unknown one and
    /// is held once the cards are read again, the others are left out, and the rest of the pull is shown and given.
    /// </summary>
    [Theory]
    [InlineData("player_card", """{"card_id":"x"}""", 10, 10, 2)]
    [InlineData("player_card", """{"card_id":1.5}""", 10, 10, 2)]
    [InlineData("player_card", """{"id":0}""", 10, 10, 2)]
    [InlineData("presentbox", """["x",987654321,null]""", 11, 10, 2)]
    [InlineData("gift", """
        [{"item_id":"x","item_kind":13,"num":2},{"item_id":1,"item_kind":13,"num":[]},{"item_id":1,"item_kind":13}]
        """, 10, 10, 2)]
    public void RowsOfAPullThatCannotBeReadAreShownUnknownOrLeftOut(
        string member, string json, int tiles, int held, int items)
    {
        // The reply is altered after the server has given the cards. For player_card the named
        // fields of the first row are overwritten, so its other fields stay true; any other member
        // is replaced whole.
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "gacha/play")
                return await forward();
            using var reply = await forward();
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!;
            var data = envelope["data"]!;
            if (member == "player_card")
            {
                foreach (var (name, value) in JsonNode.Parse(json)!.AsObject())
                    data[member]![0]![name] = value?.DeepClone();
            }
            else
            {
                data[member] = JsonNode.Parse(json);
            }

            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(envelope.ToJsonString()) };
        };
        var cards = Player.playerCards.Count;

        game.PullGacha(game.TurnToGacha(PickUp).ExecuteButtons[^1]);
        var result = game.WaitFor<GachaResultController>(seconds: 60);
        game.WaitUntil(() => result.ItemRows.Count > 0);

        // In the presentbox case the ten cards are joined by the one entry that is a number,
        // giving 11 tiles, while "x" and null give none. The holdings still grow by ten, as a
        // present is not held yet.
        Assert.Equal(tiles, result.CardRows.Count);
        Assert.Equal(cards + held, Player.playerCards.Count);
        // A card that came with an id of 0 must not stay in the holdings under it.
        Assert.DoesNotContain(Player.playerCards, card => card.id == 0);
        Assert.Equal(items, result.ItemRows.Count);
        Assert.False(Dialog.IsShow);
        CloseResult();
        Assert.True(game.IsSettledOn(ScreenName.GachaTop));
        Assert.Equal(1, game.Requests.Count(request => request.Path is "account/login1st" or "account/login"));
    }

    /// <summary>
    /// Two presses of back are made: the first leaves the card's detail, and the second must do
    /// nothing, as the back button is off while the result is open.
    /// </summary>
    [Fact]
    public void BackFromACardDetailOverTheResultLeadsToTheResultOnly()
    {
        game.PullGacha(game.CentredGachaPage().ExecuteButtons[^1]);
        WaitForProduction();
        var result = game.WaitFor<GachaResultController>(seconds: 60);
        game.WaitSeconds(2.5);
        game.Tap(result.CardRows[0]._button);
        game.WaitFor(ScreenName.CharacterCardDetail);
        game.WaitSeconds(1);

        game.Back();
        game.WaitSeconds(2);
        Assert.False(IsBackOn);
        game.Back();
        game.WaitSeconds(2);
        // The result lies over the gacha top without becoming the current screen, so both are true
        // at once.
        Assert.True(game.Screens.IsCrntScreen(ScreenName.GachaTop) && game.Shows(ScreenName.GachaResult));

        CloseResult();
        Assert.Null(ProductionGacha.InstanceOrNull);
        Assert.True(IsBackOn && !IsWallUp);
    }

    /// <summary>
    /// The production is a scene of its own, so leaving the gacha's screen has to destroy its
    /// object, unload the scene and stop its song; otherwise it would go on over Home.
    /// </summary>
    [Fact]
    public void AScreenChangeDuringTheProductionPutsItAwayWithTheGacha()
    {
        game.PullGacha(game.CentredGachaPage().ExecuteButtons[^1]);
        var production = WaitForProduction();
        game.WaitSeconds(1.5);

        // As a forced jump or a reload would: nothing of the gacha is asked.
        game.Screens.ChangeScreen(ScreenName.GachaTop, ScreenName.Home).Subscribe(_ => { });
        game.WaitFor(ScreenName.Home);
        game.WaitSeconds(2);
        Assert.True(production.IsDestroyed);
        Assert.False(World.IsLoaded(GachaTopController.ProductionSceneName));
        Assert.False(game.Shows(ScreenName.GachaResult));
        // A sound may remain in the list after it has stopped, so its status is tested too and not
        // its presence alone.
        Assert.DoesNotContain(game.Sounds, sound => sound.SheetName.StartsWith("stageShort", StringComparison.Ordinal)
            && sound.Status == Quaverly.Engine.Audio.PlaybackStatus.Playing);
    }

    [Fact]
    public void AScreenChangeWhileThePullIsAskedAboutLowersTheWallWithTheGacha()
    {
        var pull = game.CentredGachaPage().ExecuteButtons[^1];
        game.Tap(pull.button);
        // Both have to be up before the screen changes, or the wall would not be in use when the
        // gacha goes.
        game.WaitUntil(() => Dialog.IsShow && IsWallUp);

        game.Screens.ChangeScreen(ScreenName.GachaTop, ScreenName.Home).Subscribe(_ => { });
        game.WaitFor(ScreenName.Home);
        // The wall is checked once the page's button is destroyed, when nothing of the page is
        // left that could still lower it.
        game.WaitUntil(() => pull.IsDestroyed, 5, "the gacha to go");
        Assert.False(IsWallUp);
    }

    /// <summary>
    /// Fetches the model at each use, so a check after a pull reads the current numbers.
    /// </summary>
    private static UserModel User => Player.Model;

    /// <summary>
    /// Waits up to ten seconds for an instance that has finished initialising, not just one that
    /// exists, as callers read its figures at once. The reference can be kept after the production
    /// goes, to ask whether it was destroyed.
    /// </summary>
    private ProductionGacha WaitForProduction()
    {
        game.WaitUntil(() => ProductionGacha.InstanceOrNull is { IsInitialized: true }, 10, "the production");
        return ProductionGacha.InstanceOrNull!;
    }

    /// <summary>
    /// Can be called right after a pull or with the result already open, as the first wait covers a
    /// whole production. The pause before the tap lets the reveal end, and the last one lets the
    /// gacha top come back and the counts settle before the caller checks them.
    /// </summary>
    private void CloseResult()
    {
        game.WaitFor(ScreenName.GachaResult, seconds: 60);
        game.WaitSeconds(2.5);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.GachaResult);
        game.WaitSeconds(1);
    }
}
