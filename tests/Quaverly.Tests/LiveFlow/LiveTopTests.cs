/*
 * Drives the live top, where the player picks a song, a difficulty and a video, and checks what
 * those choices leave in the data for the next screens. WaitForSongs is the common step: it gives
 * the controller once the carousel can be read, and Centred and the other helpers go through it.
 * Choices are read from the shared LiveUnitSelectionController data, which outlives the screen, so
 * leaving and returning shows what is remembered. Some tests change the server's player through
 * Arrange, others the client's model or the master data, depending on which side should be out of
 * step.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.LiveFlow.Top;
using Quaverly.Playtest;

namespace Quaverly.Tests.LiveFlow;

public sealed class LiveTopTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.LiveTop);

    /// <summary>
    /// The selection belongs to ScreenManager and not to the live top, so it can be read after the
    /// screen has gone.
    /// </summary>
    private static LiveUnitSelectionController.Data Selection => ScreenManager.Data<LiveUnitSelectionController.Data>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ArrowsDragsAndTabsCentreSongsAndEachUnitRemembersItsOwn()
    {
        var top = game.WaitForSongs();
        Assert.Equal(1, Centred());
        Assert.Equal(10, top.Carousel.Jackets.Count);

        game.Tap("Button ToNext");
        // While the carousel is still moving to the next song, OK must be off, or it would take a
        // song that is not settled. The read of Centred below then waits for the movement to end.
        Assert.False(top.DifficultyChoice.ButtonOk.Interactable);
        // The list of a unit skips ids that belong to others: after song 1 comes song 4, and song
        // 2 is found under the second tab.
        Assert.Equal(4, Centred());
        game.Swipe("Scroll View", new Vector2(-180, 0));
        var third = Centred();
        Assert.Equal(5, third);
        // Stage 50 is song 5 at difficulty 0, by the rule of ten times the song plus the
        // difficulty.
        Assert.Equal(50, Selection.masterStage!.id);
        // Ten jackets exist but only a run of five is visible, with the centred one in the middle
        // of it.
        Assert.Equal(
            [0, 0, 1, 1, 1, 1, 1, 0, 0, 0], top.Carousel.Jackets.Select(jacket => jacket.Node.Get<CanvasGroup>()!.Alpha));

        game.Tap("Tab Unit 2");
        Assert.Equal(2, Centred());
        game.Tap("Tab Unit 1");
        Assert.Equal(third, Centred());

        game.Open(ScreenName.Home);
        // Waiting until the old controller is destroyed makes sure that the song is recalled from
        // kept data and not from a screen that is still alive.
        game.WaitUntil(() => top.IsDestroyed);
        game.Open(ScreenName.LiveTop);
        Assert.Equal(third, Centred());
    }

    [Fact]
    public void ADifficultyOpensWithTheOneBelowAndIsCarriedOnlyToSongsWhereItIsOpen()
    {
        // Clearing 11 opens Hard for song 1, clearing 40 and 41 opens Hard for song 4, and song 3
        // is left with its first difficulty only.
        Clear(11, 40, 41);
        var panel = game.WaitForSongs().DifficultyChoice;
        Assert.Equal([true, true, true, false], panel.Toggles.Select(toggle => toggle.Interactable));

        // The point 180 to the right of Hard lies on the locked Expert toggle, and tapping it
        // tells which clear is needed.
        game.Tap(game.PointOf("Toggle Hard") + new Vector2(180, 0));
        game.WaitForText("Hardクリアでプレイ可能になります");
        game.WaitUntil(() => !game.Sees("Hardクリア"));

        game.Tap("Toggle Normal");
        // The difficulty above Normal is open already, so a clear here would unlock nothing. On
        // Hard the next one, Expert, is still locked, and the selection marks it as the challenge.
        Assert.False(Selection.flagChallengeUnlock);
        game.Tap("Toggle Hard");
        Assert.Equal((true, StageDifficulty.Expert), (Selection.flagChallengeUnlock, Selection.challengeDifficulty));

        game.CentreSong(4);
        // Hard is open for song 4 as well and is carried over, giving 42. Song 3 does not have it
        // open, so the choice falls back to 30 and the challenge becomes Normal.
        Assert.Equal(42, Selection.masterStage!.id);
        game.CentreSong(3);
        Assert.Equal(30, Selection.masterStage!.id);
        Assert.True(panel.Toggles[0].IsOn);
        Assert.Equal((true, StageDifficulty.Normal), (Selection.flagChallengeUnlock, Selection.challengeDifficulty));
        Assert.Equal("4", panel.TextAp.Text);
    }

    [Fact]
    public void ALinkCentresItsSongAndChoosesItsDifficultyOnce()
    {
        // With all stages cleared, the linked difficulty is open and cannot be replaced by a lower
        // one.
        game.Arrange(player => player.Stages.ClearAll());
        game.WaitForSongs();
        game.Open(ScreenName.Home);
        var link = ScreenManager.Data<LiveTopController.Data>();
        // The last song of the unit is taken because the unit opens on another one by default, so
        // finding it centred proves that the link was followed.
        var song = QuorinMasterData.Tables.music.Last(row => row.unit_id == 2);
        (link.selectedUnitId, link.selectedMusic[2], link.selectedStageDifficulty) = (2, song.id, 3);

        game.Open(ScreenName.LiveTop);
        Assert.Equal(song.id, Centred());
        Assert.Equal(song.id * 10 + 3, Selection.masterStage!.id);

        // The link must be used up by now: song 2 has to open at the chosen Normal, 21, and not at
        // the linked difficulty, 23.
        game.Tap("Toggle Normal");
        game.CentreSong(2);
        Assert.Equal(21, Selection.masterStage!.id);
    }

    [Fact]
    public void OkHandsOnTheChoicesAndTheWayBackKeepsThem()
    {
        var top = game.WaitForSongs();
        // The practice toggle turns the stored setting over, so the expected value is the opposite
        // of the one found, whatever an earlier run left there.
        var practises = !LocalData.Instance.yutoriMode;
        game.Tap("Toggle Practice");
        game.Tap("Button Movie");
        game.Tap("Button OK");
        game.WaitFor(ScreenName.LiveFriendSelection);
        Assert.Equal(practises, ScreenManager.Data<LiveStageController.Data>().yutoriMode);
        Assert.Equal(practises, LocalData.Instance.yutoriMode);
        Assert.Equal((1, 1), (Selection.challengeMusicId, Selection.masterStageMovie!.id));

        game.Back();
        // Going back must return to the very same controller, with its choices kept, and not to
        // one built anew.
        Assert.Same(top, game.WaitForSongs());
        game.WaitSeconds(0.5);
        // The video is still on from before, so this second tap turns it off and OK then hands on
        // null.
        game.Tap("Button Movie");
        game.Tap("Button OK");
        game.WaitFor(ScreenName.LiveFriendSelection);
        Assert.Null(Selection.masterStageMovie);
        Assert.True(Selection.flagChallengeUnlock);
    }

    [Fact]
    public void AWonChallengeIsAnnouncedOnce()
    {
        game.WaitForSongs();
        game.Open(ScreenName.Home);
        (Selection.flagSuccessUnlock, Selection.challengeMusicId) = (true, 2);
        Selection.challengeDifficulty = StageDifficulty.Hard;

        game.Open(ScreenName.LiveTop);
        game.WaitForText("Hardがプレイ可能になりました");
        // The flag is taken down once the announcement is shown, which keeps it from coming up
        // again on the next visit.
        Assert.False(Selection.flagSuccessUnlock);

        // Easy is on before the first song is known, so no difficulty is applied to a song without stages.
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains("個しかない"));
        game.Tap("O K");
        // The challenge was won on song 2, but the announcement does not move the carousel there.
        Assert.Equal(1, Centred());
    }

    [Fact]
    public void ASongThatIsNotHeldCannotBeChosenAndItsDetailSaysWhen()
    {
        var top = game.WaitForSongs();
        var stagesOfSong = QuorinMasterData.Tables.stage.Where(stage => stage.music_id == 4).Select(stage => stage.id).ToList();
        // The records are removed from the client's list only. The inner ToList takes a copy
        // first, since removing from a list while it is being walked would fail.
        foreach (var record in Player.Model.liveStage.Where(record => stagesOfSong.Contains(record.stage_id)).ToList())
            Player.Model.liveStage.Remove(record);

        game.CentreSong(4);
        // A small drag that snaps back settles the carousel again, and that must not turn OK on
        // for a song that is not held.
        Nudge();
        Assert.False(top.DifficultyChoice.ButtonOk.Interactable);
        Assert.All(top.DifficultyChoice.Toggles, toggle => Assert.False(toggle.IsOn || toggle.Interactable));

        game.Tap(top.SelectedJacket!.ButtonJacket);
        Assert.NotNull(game.WaitFor<MusicDetailController>().ImageJacket.Sprite);
        Assert.True(game.Sees("近日公開予定"));
        game.Tap("閉じる");

        // Returning to a held song must bring back both OK and a valid stage, since the song
        // before it had no toggle on.
        game.CentreSong(1);
        Assert.True(top.DifficultyChoice.ButtonOk.Interactable);
        Assert.Equal(10, Selection.masterStage!.id);
    }

    [Fact]
    public void TheDetailOpensWithoutAJacketThatFailsToLoad()
    {
        game.WaitForSongs();
        ScreenManager.Data<MusicDetailController.Data>().masterMusic =
            new MasterMusic { id = 3, name = "幻の曲", description = @"一行目\n二行目" };
        // Only requests for this song's files are answered with 404, so the rest of the screen
        // loads as usual.
        game.Network.Intercept = (request, forward, _) => request.Path.Contains("music_3")
            ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.NotFound))
            : forward();

        game.Await(game.Screens.ChangeScreen(ScreenName.None, ScreenName.MusicDetail));

        var detail = game.Screens.GetScreen<MusicDetailController>()!;
        Assert.Null(detail.ImageJacket.Sprite);
        Assert.Equal("一行目\n二行目", detail.TextDescription.Text);
    }

    [Fact]
    public void ALockedVideoKeepsOkOffUntilItIsBoughtAndIsBoughtOnce()
    {
        var top = ChooseLockedVideo();
        // As with a song that is not held, settling again must not turn OK on while the video is
        // still locked.
        Nudge();
        Assert.False(top.DifficultyChoice.ButtonOk.Interactable);

        // The purchase is held on the network until the test releases it, so that the second tap
        // on Buy falls while the first is still unanswered.
        var reply = new TaskCompletionSource();
        game.Network.Intercept = async (request, forward, _) =>
        {
            if (request.Path == "shop/buy_movie")
                await Jobs.LetFramesPassUntil(reply.Task);

            return await forward();
        };
        game.Tap("Button Buy Movie");
        game.Tap("Button Buy");
        game.WaitSeconds(1);
        game.Tap("Button Buy");
        game.WaitSeconds(0.1);
        reply.SetResult();

        game.WaitForText("解放しました。");
        // Two taps were made, yet only one request may have gone out.
        Assert.Single(game.Requests, request => request.Path == "shop/buy_movie");
        Assert.True(top.DifficultyChoice.ButtonOk.Interactable);
        Assert.False(top.SelectedJacket!.ButtonBuy.Node.IsActive);
    }

    [Fact]
    public void AVideoChoiceOutlivesAPeriodWithoutVideosAndIsTakenAgainstTheVideosInTheirPeriod()
    {
        game.CentreSong(1);
        game.Tap("Button Movie");
        var movies = QuorinMasterData.Tables.stageMovie;
        // FindAll gives a list of its own, so these rows survive the removal from the table and
        // can be put back later.
        var ofSong = movies.FindAll(movie => movie.music_id == 1);
        Assert.Equal(ofSong[0], game.WaitForSongs().SelectedJacket!.masterStageMovie);

        movies.RemoveAll(ofSong.Contains);
        // The same videos return with a period that is over. Their ids are unchanged, so only the
        // dates can make the choice unavailable.
        movies.AddRange(ofSong.Select(movie => Ended(movie)));
        var choice = Revisit().DifficultyChoice.MovieSelection;
        Assert.Null(game.WaitForSongs().SelectedJacket!.masterStageMovie);
        Assert.False(choice.Button.Interactable);

        movies.RemoveAll(movie => movie.music_id == 1);
        movies.AddRange(ofSong);
        var top = Revisit();
        // No tap has been made since the period ended, so the video can only come from the choice
        // kept through the visit that could not show it.
        Assert.Equal(ofSong[0], top.SelectedJacket!.masterStageMovie);
        Assert.Equal("1", top.DifficultyChoice.MovieSelection.TextNumber.Text);

        // Copies a row with a period that lies wholly in the past, leaving the original untouched
        // so that it can be restored.
        static MasterStageMovie Ended(MasterStageMovie movie) => new()
        {
            id = movie.id,
            music_id = movie.music_id,
            img_file_name = movie.img_file_name,
            item_kind = movie.item_kind,
            item_id = movie.item_id,
            num = movie.num,
            start_date = "2000-01-01 00:00:00",
            end_date = "2000-01-02 00:00:00",
        };
    }

    [Fact]
    public void ARefusedPurchaseShowsTheReasonAndTooFewTicketsCannotBuy()
    {
        var top = ChooseLockedVideo();
        var ticket = top.SelectedJacket!.masterStageMovie!.item_id;
        // Only the server's tickets are set to zero. The client still believes it can pay, lets
        // the purchase be asked for and has to show the server's refusal.
        game.Arrange(player => player.Items[ticket] = 0);

        game.Tap("Button Buy Movie");
        game.Tap("Button Buy");
        game.WaitForText("エラー");
        game.Tap("O K");
        Assert.False(top.DifficultyChoice.ButtonOk.Interactable);

        // A dialog that is still closing would catch the next tap on the screen beneath it.
        game.WaitUntil(() => !Dialog.IsShow);
        // Now the client itself knows of too few tickets: with 1 held and a price of 3 the offer
        // shows -2 afterwards and keeps its button off, so no request is needed to find out.
        Player.Model.liveStageMovieItems.Update(ticket, 1);
        game.Tap("Button Buy Movie");
        game.WaitForText("MVモード解放");
        var offer = top.DialogShopMovie;
        Assert.Equal(("-2", false), (offer.TextPossessionNumAfter.Text, offer.ButtonBuy.Interactable));
        game.Tap("キャンセル");
        game.WaitUntil(() => game.CanTap("Button Buy Movie"));
    }

    [Fact]
    public void AnOfferPricedInAnItemThatTheMasterDataLacksNamesItAsUnknownAndAsksForNoPicture()
    {
        const int Unknown = 999_999;
        var top = ChooseLockedVideo();
        var movie = top.SelectedJacket!.masterStageMovie!;
        game.Tap("Button Buy Movie");
        game.WaitForText("MVモード解放");
        game.WaitSeconds(1);
        // The picture does load for a known item, which makes its absence below a result of the
        // unknown id and not of a short wait.
        Assert.NotNull(top.DialogShopMovie.CurrencyView.ImageThumbnail.Sprite);
        game.Tap("キャンセル");
        game.WaitUntil(() => game.CanTap("Button Buy Movie"));

        var movies = QuorinMasterData.Tables.stageMovie;
        // The row is replaced in its place with only the item id changed, so the song offers the
        // same video at the same position.
        movies[movies.IndexOf(movie)] = new()
        {
            id = movie.id,
            music_id = movie.music_id,
            img_file_name = movie.img_file_name,
            item_kind = movie.item_kind,
            item_id = Unknown,
            num = movie.num,
            description = movie.description,
            start_date = movie.start_date,
            end_date = movie.end_date,
        };
        // The visit builds the screen again from the changed table, and the kept video choice
        // brings the offer back without another tap on the video button.
        var offer = Revisit().DialogShopMovie;
        game.Tap("Button Buy Movie");
        game.WaitForText("MVモード解放");
        game.WaitSeconds(1);
        Assert.StartsWith("？？？を消費して", offer.TextMessage.Text);
        // The picture stays empty but its frame remains, and neither a log line nor a request may
        // carry the unknown id.
        Assert.Null(offer.CurrencyView.ImageThumbnail.Sprite);
        Assert.True(offer.CurrencyView.ImageFrame.Node.IsActive);
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains($":{Unknown}]"));
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.Contains($"_{Unknown}"));
        game.Tap("キャンセル");
        game.WaitUntil(() => game.CanTap("Button Buy Movie"));
    }

    [Fact]
    public void GoalsAreReachedAtTheirThresholdsAndOpenTheirRewards()
    {
        // Three clears lie between the goals B and A of this stage, so the clear row must show C
        // and B as reached and the two above them as not.
        game.Arrange(player => player.Stages.Save(player.Stages.Find(10)! with { Clear = 3 }));
        var jacket = game.WaitForSongs().SelectedJacket!;
        game.WaitUntil(() => jacket.RankIcons[2].Panel.IsActive);
        Assert.Same(AwardArt.Medal("B"), jacket.RankIcons[2].Icon.Sprite);
        // Nothing has been reached for the first icon, and its panel must stay hidden instead of
        // showing an empty rank.
        Assert.False(jacket.RankIcons[0].Panel.IsActive);

        game.Tap("Button Goal");
        var clears = game.WaitFor<LiveStageGoalController>().Rows[2];
        Assert.Equal([true, true, false, false], clears.Entries.Select(entry => entry.ImageReached.Node.IsActive));

        game.Tap("Goal Clear B");
        game.WaitFor(ScreenName.RewardDetail);
        Assert.True(game.Sees("クリア報酬") && game.Sees("MVチケット x1"));

        game.Back();
        game.WaitUntil(() => !game.Sees("クリア報酬"));
        // Going back closes the reward detail alone, and the goals beneath it must still be shown.
        Assert.True(game.Shows(ScreenName.LiveStageGoal));
    }

    /// <summary>
    /// The sizes run from the narrow 4:3 through 16:9 to the wide 21:9. The first two share one
    /// shape at different scales, so a distance that fits only one scale would fail here.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1440, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void TheJacketsBesideTheCentreKeepClearOfItsRanksAndAllFiveStayInView(float width, float height)
    {
        // The three clears give the centre jacket a visible rank. With no rank in view the overlap
        // check would pass without comparing anything.
        game.Arrange(player => player.Stages.Save(player.Stages.Find(10)! with { Clear = 3 }));
        var centre = game.WaitForSongs().SelectedJacket!;
        game.WaitUntil(() => centre.RankIcons[2].Panel.IsActive);
        // The size changes after the songs have settled, so the carousel has to lay itself out
        // again while it is shown.
        Display.Size = new Vector2(width, height);
        game.Step(2);

        var jackets = game.WaitForSongs().Carousel.Jackets;
        // Fading jackets have an opacity between 0 and 1, so the wait ends only once exactly five
        // are fully visible.
        game.WaitUntil(() => jackets.Count(jacket => jacket.Node.Get<CanvasGroup>()!.Alpha == 1) == 5);

        var ranks = centre.RankIcons.Where(rank => rank.Panel.IsActive).Select(rank => rank.Panel.ScreenRect).ToList();
        // Sorting by position on the screen puts the centre jacket at index 2 and its neighbours
        // at 1 and 3, whatever order the carousel keeps them in.
        var inView = jackets
            .Where(jacket => jacket.Node.Get<CanvasGroup>()!.Alpha == 1)
            .Select(jacket => jacket.Node.Child(MusicList.ScaledName)!)
            .OrderBy(jacket => jacket.ScreenRect.X)
            .ToList();
        Assert.All(inView, jacket => Assert.True(jacket.ScreenRect.X >= 0 && jacket.ScreenRect.XMax <= width));
        foreach (var near in (Node[])[inView[1], inView[3]])
        {
            // Only the sleeve and the badges of a neighbour are compared with the ranks, because
            // its node as a whole may reach further than what is drawn.
            var parts = near.Subtree().Where(node => node.Name is "Sleeve" or "Badges").Select(node => node.ScreenRect);
            Assert.DoesNotContain(parts, part => ranks.Any(part.Overlaps));
        }
    }

    /// <summary>
    /// Waits for the carousel first, so it can be called straight after a tap or a swipe.
    /// </summary>
    private int Centred() => game.WaitForSongs().SelectedJacket!.masterMusic.id;

    /// <summary>
    /// Each stage must already have a record on the server, since the new one is a copy of it with
    /// its clears set to 1.
    /// </summary>
    private void Clear(params int[] stageIds) => game.Arrange(player =>
    {
        foreach (var id in stageIds)
            player.Stages.Save(player.Stages.Find(id)! with { Clear = 1 });
    });

    /// <summary>Drags the carousel too little to change the song, and lets it snap back.</summary>
    private void Nudge()
    {
        // A drag of 50 falls short of the next song, while the drag of 180 used elsewhere moves
        // the carousel on by one.
        game.Swipe("Scroll View", new Vector2(50, 0));
        game.WaitForSongs();
    }

    /// <summary>Goes home and back, so that the live top is built afresh.</summary>
    private LiveTopController Revisit()
    {
        game.Open(ScreenName.Home);
        game.Open(ScreenName.LiveTop);
        return game.WaitForSongs();
    }

    /// <summary>
    /// Song 2 has a video that the player does not own yet. Choosing it leaves OK off and offers
    /// the purchase.
    /// </summary>
    private LiveTopController ChooseLockedVideo()
    {
        game.CentreSong(2);
        game.Tap("Button Movie");
        return game.WaitForSongs();
    }
}
