/*
 * Serves the game master data that has been damaged in one way per case, then opens the screens
 * that read it. Changes pairs each damage with screen names, and a name leads either to an entry
 * of Screens or to one of ListScreens. EachScreenCopes serves the data, walks from the login to
 * home, and for each screen opens it and walks home again. Road keeps what the player was told on
 * the way, which is checked at the end with the requests sent. A new damage needs just an entry in
 * Changes, whose names must exist in one of the two tables.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.Rewards;
using Quaverly.Game.Live;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Account;

/// <summary>
/// Master data of a content update newer than the game, whose rows name rows that it does not carry, or are short: each
/// screen that reads the changed tables opens and settles, with no fault, no error told and no return to the title.
/// </summary>
public sealed class MissingMasterRowTests
{
    /// <summary>
    /// Put in place of ids so that the lookup of the row that they name finds nothing.
    /// </summary>
    private const int Unknown = 987_654_321;

    /// <summary>A stage of the running score attack.</summary>
    private const int EventScoreAttackStage = 30;

    /// <summary>The screens that read the changed tables, with the walk home between them.</summary>
    private static readonly Dictionary<string, Action<GameDriver, Road>> Screens = new()
    {
        ["login_bonus"] = (_, road) => Assert.True(road.Passed(ScreenName.LoginBonus)),
        ["live_top"] = LoginReader.LiveTop.Open,
        ["live"] = (_, road) => road.Walk(),
        ["story_lines"] = LoginReader.StoryLines.Open,
        ["event_tops"] = (game, road) =>
        {
            LoginReader.PointEventTop.Open(game, road);
            // The second event is opened from home too, so the road must lead back there before
            // it.
            road.WalkHome();
            LoginReader.ScoreAttackTop.Open(game, road);
        },
        ["event_rewards"] = (game, _) =>
        {
            // The reward screen is opened by name alone and learns its event from this data, so
            // the id must be set first.
            ScreenManager.Data<Event01RewardController.Data>().eventId = EventRows.Festival;
            game.Open(ScreenName.Event01Reward);
            Settle(game, ScreenName.Event01Reward);
        },
        ["medley_top"] = (game, _) => OpenEventLive(game, EventLiveRows.RunningMedley, ScreenName.EventMedleyTop,
            ScreenName.EventMedleyUnitModify),
        ["event_live_top"] = (game, _) => OpenEventLive(game, EventLiveRows.RunningScoreAttack,
            ScreenName.Event02Top, ScreenName.Event02UnitModify),
        ["movie_live"] = (game, _) =>
        {
            var movie = QuorinMasterData.Tables.stageMovie[0];
            // The live needs a stage of the same song as the video, so the first one that shares
            // its music_id is taken.
            game.StartLive(QuorinMasterData.Tables.stage.First(stage => stage.music_id == movie.music_id).id,
                movieId: movie.id);
            PlayOut(game, ScreenName.LiveStage);
        },
        ["movie_event_live"] = (game, _) =>
        {
            // An event live is started without a video id here, so the video row is put on the
            // live itself before it begins.
            game.StartEventLive(EventLiveRows.RunningScoreAttack, EventScoreAttackStage,
                adjust: live => live.masterStageMovie = QuorinMasterData.Tables.stageMovie[0]);
            PlayOut(game, ScreenName.Event02LiveStage);
        },
        ["medley_live"] = (game, _) =>
        {
            game.StartEventMedley(EventLiveRows.RunningMedley, StageDifficulty.Normal);
            // The medley is not played to its end: five seconds get it under way, and the walk
            // home then leaves it.
            game.WaitSeconds(5);
        },
        ["card_stories"] = (game, _) =>
        {
            // Goes down the card stories level by level, and lets each screen settle before the
            // tap that leaves it.
            game.Open(ScreenName.StoryTop);
            game.Tap("Button Sub");
            Settle(game, ScreenName.StoryCardKinds);
            game.Tap("Button Kind");
            Settle(game, ScreenName.StoryChapters);
        },
    };

    /// <summary>Each change of the master data, and the screens that read what it changes.</summary>
    private static readonly Dictionary<string, (Action<MasterDataSet> Change, string[] Screens)> Changes = new()
    {
        ["song_of_a_stage"] = (set => set.music.RemoveAll(song => song.id == set.stage[0].music_id),
            ["live_top", "song_ranking"]),
        ["song_characters"] = (set => set.music.ForEach(song => Set(song, "characters", "")), ["live_top", "live"]),
        ["stage_goal_rewards"] = (set => set.stageGoalReward.ForEach(reward => Set(reward, "item_id", Unknown)),
            ["live"]),
        ["gacha_gifts"] = (set => set.gachaGift.ForEach(gift => Set(gift, "item_id", Unknown)), ["gachas"]),
        ["gacha_cards"] = (set => set.gachaCard.ForEach(card => Set(card, "card_id", Unknown)), ["gachas"]),
        ["story_rewards"] = (set => set.storyReward.ForEach(reward => Set(reward, "item_id", Unknown)),
            ["story_lines", "live_top"]),
        ["chapter_stories"] = (set =>
            set.story.RemoveAll(story => story.story_chapter_id == set.storyChapterMain[0].story_chapter_id),
            ["story_lines"]),
        ["chapters"] = (set => set.storyChapter.Clear(), ["story_lines"]),
        ["card_stories"] = (set => set.storyChapterCard.ForEach(row => Set(row, "card_id", Unknown)),
            ["card_stories"]),
        ["event_rewards"] = (set =>
        {
            // The three reward tables are damaged together, since points, scores and rankings each
            // name items of their own.
            set.eventPointReward.ForEach(reward => Set(reward, "item_id", Unknown));
            set.eventScoreReward.ForEach(reward => Set(reward, "item_id", Unknown));
            set.eventRankingReward.ForEach(reward => Set(reward, "item_id", Unknown));
        }, ["event_rewards", "event_tops"]),
        ["event_song"] = (set => set.eventMusic.ForEach(song => Set(song, "music_id", Unknown)),
            ["event_tops", "event_live_top"]),
        ["event_medley"] = (set => set.eventMedley.ForEach(medley => Set(medley, "medley_id", Unknown)),
            ["medley_top"]),
        ["event_unit_members"] = (set => set.eventUnit.ForEach(unit => Set(unit, "character_id_1", Unknown)),
            ["event_live_top"]),
        ["event_unit_cards"] = (set => set.eventUnitCharacter.ForEach(member => Set(member, "card_id", Unknown)),
            ["event_live_top"]),
        ["medley_sections"] = (set => set.stageMedley.ForEach(medley => Set(medley, "stage_medley_detail_ids", "")),
            ["medley_top"]),
        ["medley_section_rows"] = (set => set.stageMedleyDetail.RemoveAll(section =>
            section.id == set.stageMedley.Single(medley => medley.id == set.eventMedley[0].medley_id)
                .StageMedleyDetailIds[0]), ["medley_top", "medley_live"]),
        ["level_gaps"] = (set =>
        {
            // Leaves a hole right after level 1, in the player's levels and in the friendship
            // levels, so code that expects the row of the next level finds none.
            set.levelTable.RemoveAll(row => row.lv == 2);
            set.levelTableFriendship.RemoveAll(row => row.lv == 2);
        }, ["live"]),
        ["level_repeats"] = (set =>
        {
            // Adds the first row once more at the end, so one level occurs twice and the table is
            // no longer in order. A lookup that demands a single match, or a dictionary built by
            // level, would throw on it.
            set.levelTable.Add(set.levelTable[0]);
            set.levelTableFriendship.Add(set.levelTableFriendship[0]);
        }, ["live"]),
        ["login_bonus_items"] = (set => set.loginBonusItemList.ForEach(row => Set(row, "item_id", Unknown)),
            ["login_bonus"]),
        ["login_bonus_sheets"] = (set => set.loginBonusItemList.ForEach(row => Set(row, "loginbonus_id", Unknown)),
            ["login_bonus"]),
        ["achievement_rewards"] = (set => set.achievement.ForEach(row => Set(row, "item_id", Unknown)),
            ["achievements"]),
        ["shop_items"] = (set => set.shopItem.ForEach(row => Set(row, "item_id", Unknown)),
            ["shop", "shop_history"]),
        ["exchange_items"] = (set => set.campaignExchangeItem.ForEach(row => Set(row, "item_id", Unknown)),
            ["exchange", "exchange_offers"]),
        ["items"] = (set => set.item.RemoveAll(item => item.id is ItemIds.ApDrink or ItemIds.GachaTicket), ["items"]),
        ["titles"] = (set => set.title.Clear(), ["titles"]),
        ["vote_items"] = (set => set.voteItem.Clear(), ["votes"]),
        ["event_texts"] = (set => Texts(null, set.eventInfo[0]), ["event_tops"]),
        ["event_texts_unreadable"] = (set => Texts("soon", set.eventInfo[0]), ["event_tops"]),
        ["every_event_texts"] = (set => Texts(null, [.. set.eventInfo]), ["event_tops"]),
        ["gacha_texts"] = (set => Texts(null, set.gacha[0]), ["gachas"]),
        ["gacha_texts_unreadable"] = (set => Texts("soon", set.gacha[0]), ["gachas"]),
        ["login_bonus_texts"] = (set => Texts(null, set.loginBonusLoop[0], set.loginBonusRookie[0],
            set.loginBonusLimited[0], set.loginBonusLimitedDays[0]), ["login_bonus"]),
        ["banner_texts"] = (set => Texts(null, set.banner[0]), []),
        ["unit_texts"] = (set => Texts(null, set.unit[0]), ["live_top"]),
        ["song_texts"] = (set => Texts(null, set.music[0]), ["live_top"]),
        ["story_texts"] = (set => Texts(null, set.story[0], set.storyChapter[0]), ["story_lines"]),
        ["exchange_texts"] = (set => Texts(null, set.campaignExchangeInfo[0]), ["exchange", "exchange_offers"]),
        ["shop_texts"] = (set => Texts(null, set.shopItem[0], set.shopItemPack[0], set.iap[0]),
            ["shop", "jewel_packs"]),
        ["vote_texts"] = (set => Texts(null, set.voteInfo[0]), ["items"]),
        ["title_texts"] = (set => Texts(null, set.title[0]), ["titles"]),
        ["achievement_texts"] = (set => Texts(null, set.achievement[0], set.achievementDaily[0],
            set.achievementWeekly[0], set.achievementLimited[0]), ["achievements"]),
        ["item_texts"] = (set => Texts(null, set.item[0], set.itemKind[0]), ["items"]),
        ["stage_texts"] = (set => Texts(null, set.stage[0]), ["live_top"]),
        ["movie_texts"] = (set => Texts(null, set.stageMovie[0]), ["live_top"]),
        ["movie_files"] = (set => set.stageMovie.ForEach(movie => Set(movie, "mv_label", null!)),
            ["movie_live", "movie_event_live"]),
        ["constant_texts"] = (set => Texts(null, set.player[0]), ["login_bonus", "achievements"]),
    };

    /// <summary>
    /// Takes the names from Changes, so each entry there runs as a test case of its own.
    /// </summary>
    public static TheoryData<string> Cases => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachScreenCopes(string change)
    {
        using var game = new GameDriver();
        // Must be served before the walk home, because the game fetches its master data on the way
        // there.
        HostileMaster.Of(set =>
        {
            Changes[change].Change(set);
            return 1;
        }).Serve(game);
        var road = new Road(game).WalkHome();
        // Proves that the game asked for the changed bundle; without this, a game that kept the
        // data it already had would pass untested.
        Assert.Contains(game.Network.Sent,
            request => request.Path.EndsWith(HostileMaster.BundlePath, StringComparison.Ordinal));
        // The list may be empty, as for banner_texts, where the walk to the home screen is the
        // whole test.
        foreach (var screen in Changes[change].Screens)
        {
            // Names with steps of their own are looked up first. Any other must match exactly one
            // entry of ListScreens, so a misspelt name fails the test and is not skipped.
            if (Screens.TryGetValue(screen, out var open))
                open(game, road);
            else
                ListScreens.All.Single(list => list.Name == screen).OpenAndSettle(game);
            // Runs after the last screen too, so leaving a screen is tested as well as opening it,
            // and the next one starts from home.
            road.WalkHome();
        }

        // Told gathers the texts shown along the whole road, so an error that was closed on the
        // way still counts.
        Assert.DoesNotContain(road.Told, text => text.Contains("エラー"));
        // A video whose mv_label is null would give a file name with nothing before its ending, so
        // a request that ends in /.usm means that the missing label was used.
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.EndsWith("/.usm", StringComparison.Ordinal));
        // A return to the title would bring a second login, so one login shows that the game
        // stayed in the same session throughout.
        Assert.Equal(1, Road.Logins(game));
    }

    /// <summary>
    /// Enters an event as a player does, through its banner on the home screen, then goes on from
    /// its top to the unit editor. The game must be at home when this is called.
    /// </summary>
    private static void OpenEventLive(GameDriver game, int eventId, ScreenName top, ScreenName editor)
    {
        var home = game.WaitFor<Quaverly.Game.Home.HomeController>();
        // Exactly one banner of kind 2 may carry the event's id as its value; with none or two of
        // them, Single throws.
        game.Await(home.OnClick(QuorinMasterData.Tables.banner.Single(row => row.kind == 2 && row.value == eventId)));
        Settle(game, top);
        game.Tap(((EventTopController)game.Screens.GetScreen(top)!).ButtonLive);
        Settle(game, editor);
    }

    /// <summary>
    /// Lets the song play, unplayed, until life runs out, and ends the live there; an event live, where running out
    /// of life ends nothing, plays on to its result.
    /// </summary>
    private static void PlayOut(GameDriver game, ScreenName live)
    {
        game.WaitForSongTime(1000);
        // Waits for whichever end comes first: the text on the screen, or the change to another
        // screen. If neither comes within the limit, the wait fails and names what it waited for.
        game.WaitUntil(() => game.Sees("GAME OVER") || game.Screens.CrntScreenName != live, 180, "the live's end");
        // When the live has already moved on by itself there is no button to tap, so the text is
        // looked for again.
        if (game.Sees("GAME OVER"))
            game.Tap("Button Game End");
    }

    /// <summary>
    /// Sets a member by its name, so one helper serves rows of many types. The compiler checks
    /// neither name nor type: a misspelt member or a value of the wrong type fails only when the
    /// case runs.
    /// </summary>
    private static void Set(object row, string member, object value) =>
        row.GetType().GetProperty(member)!.SetValue(row, value);

    /// <summary>Gives every text member of the rows (dates, names, descriptions) the text, or none.</summary>
    private static void Texts(string? text, params object[] rows)
    {
        foreach (var row in rows)
        {
            // Only text members change. Ids and other numbers stay, so the rows are still found
            // and it is their texts that the screens have to cope with.
            foreach (var member in row.GetType().GetProperties().Where(member => member.PropertyType == typeof(string)))
                member.SetValue(row, text);
        }
    }

    /// <summary>
    /// Waits until the screen has come to rest and no connection notice is shown, and fails with
    /// the screen's name if that takes too long.
    /// </summary>
    private static void Settle(GameDriver game, ScreenName screen)
    {
        game.WaitUntil(
            () => game.IsSettledOn(screen) && !game.Sees("Connecting..."), 30, $"the screen {screen} to settle");
        // Stays a little longer, so that a fault in work that the screen starts late still falls
        // within the test.
        game.WaitSeconds(1.5);
    }
}
