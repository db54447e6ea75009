/*
 * Drives the running game through its features one after another, as a check that each can be
 * entered, used and left. Pass first tops up what the visits spend, then runs each entry of
 * Features and calls BackHome after it, so a visit may start from home and may end on whatever
 * screen it likes. The visits tap buttons by name or change screens directly, and wait on the
 * game's state before going on. AnswerDialogs and BackHome deal with whatever pops up in between.
 * The GameDriver is shared by all of them and belongs to the caller.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.Rewards;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Home.Votes;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Rewards.Presents;
using Quaverly.Game.Shop.Items;
using Quaverly.Game.Shop.Top;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// One pass through every feature of the game, from home and back to it, doing in each what a player comes for:
/// a live played to its result, a pull, the idols and their enhancement, a purchase, the presents received, the
/// missions, the item box and the settings, a story read, the event tops and their rewards, a chart opened in the
/// editor, the friends, a profile, the rankings and a vote. The player is given what the pass spends, so that any
/// number of passes can follow one another.
/// </summary>
public sealed class EveryFeature(GameDriver game)
{
    private const int StoryChapter = 1001;
    private const int StoryEpisode = 1;
    private const int StoryBefore = 401;
    private const int StoryPages = 4;
    private const string StoryNext = "Button Click Next";
    private const string StoryReward = "ストーリー報酬";

    /// <summary>
    /// The live is played through to its result, so the song's length adds to each pass; hence the
    /// shortest one.
    /// </summary>
    private static readonly int StageId =
        SongRows.StageId(Songbook.Songs.MinBy(song => song.LengthMs)!.Id, StageDifficulty.Easy);

    /// <summary>
    /// Read once, at construction, so repeated passes visit the same players. Friends takes the
    /// first and Profile the second, so the list must hold at least two.
    /// </summary>
    private readonly List<int> others = game.OtherPlayers();

    /// <summary>The features in the order of a pass, by the names that a failure reports.</summary>
    private IEnumerable<(string Name, Action Visit)> Features =>
    [
        ("home", Home),
        ("live", Live),
        ("gacha", Gacha),
        ("idols", Idols),
        ("shop", Shop),
        ("present box", PresentBox),
        ("missions", Missions),
        ("item box", ItemBox),
        ("settings", Settings),
        ("stories", Story),
        ("events", Events),
        ("editor", Editor),
        ("friends", Friends),
        ("profile", Profile),
        ("rankings", Rankings),
        ("votes", Vote),
    ];

    /// <summary>For a game on its home screen. Ends there again.</summary>
    public void Pass()
    {
        // These amounts are set, not added, so each pass starts from the same means however much
        // the one before it spent. A visit that comes to spend more than this needs its share
        // raised here.
        game.Arrange(player =>
        {
            player.Ap = player.MaxAp;
            player.FreeJewels = 50_000;
            player.Coins = 1_000_000;
            player.Items[ItemIds.VotingTicket] = 5;
        });
        foreach (var (name, visit) in Features)
        {
            try
            {
                visit();
                BackHome();
            }
            catch (Exception error) when (error is not PlaytestException)
            {
                // Only other kinds of exception are wrapped with the feature's name and the last
                // three logged errors. A PlaytestException, such as the one BackHome throws when
                // it gets stuck, goes through as it is.
                throw new PlaytestException($"The pass through every feature failed at {name}: {error.Message}; logged: "
                    + string.Join(" | ", game.LoggedErrors.TakeLast(3)), error);
            }
        }
    }

    private void Home()
    {
        game.WaitFor(ScreenName.Home, 60);
        game.WaitSeconds(1);
    }

    private void Live()
    {
        game.StartLive(StageId, relaxed: true);
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        // The chart is loaded from the stage now being played, so the player works from the same
        // stage that StartLive chose.
        var chart = game.Await(LiveStageGame.LoadChart(Common.liveStageGame.masterStage!));
        var player = new TappingPlayer(game, chart);
        while (Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY)
        {
            // The player acts before the step, so what it does is there for the frame that
            // follows. The loop ends when the game itself leaves the play state.
            player.Play();
            game.Step();
            game.Draw();
        }

        game.WaitFor(ScreenName.LiveResult);
        game.WaitSeconds(2);

    }

    private void Gacha()
    {
        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
        game.WaitSeconds(1.5);
        game.PullGacha(game.CentredGachaPage().ExecuteButtons[0]);
        game.WaitFor(ScreenName.GachaResult, seconds: 60);
        game.WaitSeconds(1);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.GachaResult);
    }

    private void Idols()
    {
        game.Tap("Button Character");
        game.WaitFor(ScreenName.CharacterTop);
        game.WaitSeconds(1);
        game.Tap("Button CharacterList");
        game.WaitFor(ScreenName.CharacterList);
        game.WaitSeconds(1.5);
        game.Back();
        game.WaitForGone(ScreenName.CharacterList);
        game.OpenEnhance(CardType.Character);
        game.WaitSeconds(1.5);
    }

    private void Shop()
    {
        game.Tap("Button Shop");
        var top = game.WaitFor<ShopTopController>();
        game.WaitUntil(() => top._buttonPoint.Interactable);
        game.Tap("Button ItemList");
        var items = game.WaitFor<ShopItemListController>();
        game.WaitUntil(() => items.Rows.Count > 0);
        game.WaitSeconds(1);
        // Buys from the first row whose button is both enabled and within reach. If there is none,
        // the purchase is skipped without failing the pass. The texts awaited ask whether to buy
        // and then say that it was bought; AnswerDialogs closes the latter.
        if (items.Rows.FirstOrDefault(row => row.ButtonBuy.Interactable && game.CanTap(row.ButtonBuy)) is { } row)
        {
            game.Tap(row.ButtonBuy);
            game.WaitForText("購入しますか？");
            game.Tap("はい");
            game.WaitForText("購入しました。");
            AnswerDialogs();
        }

        game.Tap("Toggle History");
        game.WaitUntil(() => items.ScrollHistory.Content.Children.Count > 0);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ShopItemList);
    }

    private void PresentBox()
    {
        game.Tap("Button PresentBox");
        var box = game.WaitFor<PresentBoxController>();
        game.WaitUntil(() => box.PresentContainer.PresentBoxListChildrenManager.IsRenderingChildrenComplete);
        game.WaitSeconds(1);
        // An earlier pass may have emptied the box, so receiving is done only when the button can
        // be tapped.
        if (game.CanTap("Button RecieveAll"))
        {
            game.Tap("Button RecieveAll");
            game.WaitSeconds(1.5);
            AnswerDialogs();
        }

        game.Tap("Toggle History");
        game.WaitSeconds(1);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.PresentBox);
    }

    private void Missions()
    {
        game.Tap("Button Achivement");
        game.WaitFor(ScreenName.Achievement);
        game.WaitSeconds(1);
        game.Tap("Toggle Normal");
        game.WaitSeconds(0.5);
        game.Tap("Toggle Limited");
        game.WaitSeconds(0.5);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.Achievement);
    }

    private void ItemBox()
    {
        game.Tap("Button Menu");
        game.Tap("Button Item");
        game.WaitFor(ScreenName.ItemList);
        game.WaitSeconds(1);
        CloseFromMenu(ScreenName.ItemList);
    }

    private void Settings()
    {
        game.Tap("Button Menu");
        game.Tap("Button Settings");
        game.WaitFor(ScreenName.GameSettings);
        game.WaitSeconds(1);
        game.Tap("Tab Download");
        game.WaitSeconds(0.5);
        game.Tap("Tab Live");
        game.WaitSeconds(0.5);
        CloseFromMenu(ScreenName.GameSettings);
    }

    /// <summary>Backs out of a screen opened from the menu, and out of the menu if it still shows.</summary>
    private void CloseFromMenu(ScreenName screen)
    {
        game.Back();
        game.WaitForGone(screen);
        // A second Back is sent only while the menu shows; otherwise it would act on the screen
        // beneath.
        if (game.Shows(ScreenName.Menu))
        {
            game.Back();
            game.WaitForGone(ScreenName.Menu);
        }
    }

    /// <summary>
    /// Reads the start of one story with sound. The level is only ever raised, to at least 5: a
    /// player at 3 becomes 5, one at 12 stays at 12.
    /// </summary>
    private void Story()
    {
        // The story read follows one that opens it, from a level that allows it.
        game.Arrange(player => (player.Lv, _) = (Math.Max(player.Lv, 5), player.StoryReads.Add(StoryBefore)));
        game.Tap("Button Story");
        game.WaitFor(ScreenName.StoryTop);
        game.WaitSeconds(1);
        game.Tap("Button Main");
        game.WaitFor(ScreenName.StoryChapters);
        game.WaitSeconds(1.5);

        // The story to show is handed over through this shared record, so it must be filled in
        // before the screen opens.
        var record = ScreenManager.Data<StoryController.Data>();
        (record.storyModel, record.playType) =
            (Player.Model.storyMain[StoryChapter][StoryEpisode], AdvPlayer.PlayType.WithAudio);
        game.Open(ScreenName.Story);
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, what: "the first page");
        game.WaitSeconds(2.5);
        // Four turns are a cap: a shorter story stops the loop at its end, and a longer one is
        // left part-read for BackHome to leave. Play is called twice in each turn, with a pause
        // after each call.
        for (var page = 0; page < StoryPages && !AdvPlayer.Required.IsAtEnd; page++)
        {
            AdvPlayer.Required.Play();
            game.WaitSeconds(0.3);
            AdvPlayer.Required.Play();
            game.WaitSeconds(0.6);
        }

        // A story read to its end goes back to its list, telling its reward the first time.
        game.WaitSeconds(1);
    }

    private void Events()
    {
        // The event to show is set before the change of screen, here and for the second top. Only
        // the second event's rewards are opened, on a screen whose name belongs to the first kind.
        ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
        ChangeTo(ScreenName.Event01Top);
        game.WaitSeconds(1.5);
        ScreenManager.Data<Event02TopController.Data>().eventId = EventRows.ScoreAttack;
        ChangeTo(ScreenName.Event02Top);
        game.WaitSeconds(1.5);
        game.Tap("Button Reward");
        game.WaitFor<Event01RewardController>();
        game.WaitSeconds(1);
        game.Back();
        game.WaitForGone(ScreenName.Event01Reward);
    }

    private void Editor()
    {
        // Must precede Open, which throws unless the slot holds the full chart. Each pass
        // overwrites that slot, so nothing carries over from the last one.
        EditorBenchmark.SaveFullChart();
        EditorBenchmark.Open(game);
        game.WaitSeconds(1);
    }

    private void Friends()
    {
        game.Tap("Button Friend");
        var friends = game.WaitFor<FriendTopController>();
        game.WaitSeconds(1);
        game.Fill("Input Player Id", $"{others[0]}");
        game.Tap("Button Search");
        // A search by player id should find exactly one player; none or several would leave this
        // waiting.
        game.WaitUntil(() => friends.SearchContainer.FriendCollection.Count == 1);
        game.Tap("Toggle Follow");
        game.WaitSeconds(1);
        game.Tap("Toggle Follower");
        game.WaitSeconds(1);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.FriendTop);
    }

    private void Profile()
    {
        // With useModel off, the profile is chosen by userId, here another player's. The player's
        // own comes after it, on the editing screen.
        var data = ScreenManager.Data<ProfileController.Data>();
        (data.useModel, data.userId) = (false, others[1]);
        game.Open(ScreenName.Profile);
        game.WaitSeconds(1);
        game.Back();
        game.WaitForGone(ScreenName.Profile);
        game.Open(ScreenName.ProfileModify);
        game.WaitSeconds(1);
        game.Back();
        game.WaitForGone(ScreenName.ProfileModify);
    }

    private void Rankings()
    {
        game.Tap("Button Ranking");
        game.WaitFor(ScreenName.RankingTop);
        game.WaitSeconds(1);
        game.Tap("Button Music");
        game.WaitFor(ScreenName.RankingMusic);
        game.WaitSeconds(1.5);
        game.Back();
        game.WaitFor(ScreenName.RankingTop);
        game.Tap("Button UnitPower");
        game.WaitFor(ScreenName.RankingUnitPower);
        game.WaitSeconds(1.5);
    }

    private void Vote()
    {
        ChangeTo(ScreenName.VoteTop);
        var vote = game.WaitFor<VoteTopController>();
        game.WaitUntil(() => vote.VoteListChildrenManager.Children.Count > 0);
        game.WaitSeconds(1);
        // Picks up to two rows; one is enough, as the wait above asks only for a list that is not
        // empty. The votes are paid for by the tickets that Pass hands out.
        foreach (var row in vote.VoteListChildrenManager.Children.Take(2))
        {
            game.Tap(row.Button);
            game.WaitSeconds(0.5);
        }

        game.Tap("Button Vote");
        var confirm = game.WaitFor<VoteConfirmController>();
        game.WaitSeconds(0.5);
        game.Tap(confirm.ButtonVote);
        game.WaitForText("投票しました。");
        game.WaitForGone(ScreenName.VoteConfirm);
    }

    /// <summary>Answers what the last step asked or told, as a player would, and taps through a first visit's scene.</summary>
    private void AnswerDialogs()
    {
        game.WaitSeconds(0.5);
        // Closing one dialog may bring up another, so this goes on until neither a dialog nor the
        // story's next button is left. The dialog goes first when both are there.
        while (Dialog.IsShow || game.CanTap(StoryNext))
        {
            if (!Dialog.IsShow)
            {
                game.Tap(StoryNext);
                game.WaitSeconds(0.5);
                continue;
            }

            // Tried in this order; the last means "close". The list leaves out "はい" (yes), so a
            // question that must be agreed to raises an exception with the visible text rather
            // than being accepted unawares.
            var answer = new[] { "OK", "Ok Button", "閉じる" }.FirstOrDefault(button => game.CanTap(button))
                ?? throw new PlaytestException("A dialog has no answer: " + string.Join(" | ", game.VisibleText));
            game.Tap(answer);
            game.WaitSeconds(0.5);
        }
    }

    /// <summary>
    /// Goes straight from whichever screen is current, without tapping a button, and returns once
    /// the new screen has arrived.
    /// </summary>
    private void ChangeTo(ScreenName screen)
    {
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, screen));
        game.WaitFor(screen);
    }

    /// <summary>
    /// Closes what is left open over the screen, and goes home, answering what is asked on the way and what home has
    /// to say.
    /// </summary>
    private void BackHome()
    {
        var deadline = game.Time.Seconds + 60;
        // MaxValue stands for "not settled": subtracting it gives a hugely negative number, so the
        // loop runs at least once and goes on until home has been settled for a full second.
        var settledSince = double.MaxValue;
        while (game.Time.Seconds - settledSince < 1)
        {
            if (game.Time.Seconds > deadline)
                throw new PlaytestException("The way home is lost: " + string.Join(" | ", game.VisibleText));
            // One action at most is taken per round, in order of what blocks the rest: dialogs and
            // story scenes, then the story reward panel, and only then the change to home, which
            // waits for any transition under way to finish.
            if (Dialog.IsShow || game.CanTap(StoryNext))
                AnswerDialogs();
            else if (game.Sees(StoryReward) && game.CanTap("Button Close"))
                game.Tap("Button Close");
            else if (game.Screens.CrntScreenName != ScreenName.Home && !game.Screens.IsDuringTransition())
                ChangeTo(ScreenName.Home);

            var isSettled = game.IsSettledOn(ScreenName.Home) && !game.Shows(ScreenName.Loading);
            // Keeps the earliest time of an unbroken settled stretch. Settled from 100.0 s, the
            // loop ends at 101.0 s; if a dialog unsettles home at 100.5 s, the second is counted
            // afresh. This catches what home brings up shortly after it appears.
            settledSince = isSettled ? Math.Min(settledSince, game.Time.Seconds) : double.MaxValue;
            game.Step();
        }
    }
}
