/*
 * Opens the remaining test scenes one at a time and checks what each shows, logs or changes in the
 * player's data. A test opens its scene with Open, waits for a log line or a span of game time,
 * and then asserts on the scene's fields or on shared state such as Player.Model, FrameRate and
 * MovieStreamManager. Much of what the scenes do happens on a timer, so the waits are part of what
 * is tested.
 */
using Quaverly.Game.Debug.Connection;
using Quaverly.Game.Debug.Movies;
using Quaverly.Game.Debug.TestScenes;
using Quaverly.Game.Debug.Widgets;
using Quaverly.Game.Home.Banners;
using Quaverly.Game.Screens.Productions;

namespace Quaverly.Tests.Debug;

/// <summary>Each test scene opened alone over the lasting singletons, as <c>./play --scene</c> opens it.</summary>
public sealed class TestSceneTests : TestSceneJourney
{
    [Fact]
    public void Every_scene_is_listed_by_its_root_component()
    {
        Assert.Contains("TestCheckSkillData", TestScene.Names);
        Assert.Contains("TestConnection", TestScene.Names);
        // An unknown name must fail at the call, not leave a test waiting for a scene that never
        // appears.
        Assert.Throws<ArgumentException>(() => TestScene.Open("NoSuchScene"));
    }

    [Fact]
    public void The_banner_scene_shows_its_carousel()
    {
        var scene = Open<TestBanner>();
        WaitForLine("User : ");
        // The carousel counts as shown only when its node and parents are active and its loop
        // holds at least one child.
        Game.WaitUntil(() => scene._bannerManager.Node.IsActiveInHierarchy && scene._bannerManager.InfiniteLoop.Node.Children.Count > 0);
    }

    [Fact]
    public void The_card_view_scene_draws_four_cards_and_then_empties_them()
    {
        var scene = Open<TestCardView>();
        WaitForLine("User : ");
        Game.Step();
        Assert.Equal(QuorinMasterData.Tables.card[1], scene._cardViewCharacterS.masterCard);
        Assert.Equal(QuorinMasterData.Tables.card[15], scene._cardViewEquipmentM.masterCard);
        Assert.Equal(
            [CardType.Character, CardType.Character, CardType.Equipment, CardType.Equipment],
            new[] { scene._cardViewCharacterS, scene._cardViewCharacterM, scene._cardViewEquipmentS, scene._cardViewEquipmentM }
                .Select(view => view.masterCard!.cardType));
        // The cards must be there right after the start and gone 2.1 seconds later, so this wait
        // has to stay behind the checks above.
        Game.WaitSeconds(2.1);
        Assert.Null(scene._cardViewCharacterS.masterCard);
    }

    [Fact]
    public void The_stamina_scene_follows_the_stamina_and_keeps_it_in_bounds()
    {
        var scene = Open<TestStaminaRecover>();
        WaitForLine("staminaMax=");
        Assert.Contains(Game.LogLines, line => line.Text == $"stamina={Player.Model.stamina.Value}");

        Player.Model.stamina.Value = 3;
        // Taking 5 from 3 would give -2, so the value is held at 0, and the log reports the held
        // value.
        scene.OnClickButtonAddStamina(-5);
        Assert.Equal(0, Player.Model.stamina.Value);
        Assert.Contains(Game.LogLines, line => line.Text == "stamina=0");

        Player.Model.stamina.Value = 30;
        // Taking 1000 from the maximum must not push it below the current stamina: it ends at 30,
        // and the text shows both as equal.
        scene.OnClickButtonAddStaminaMax(-1000);
        Assert.Equal(30, Player.Model.stamina_max.Value);
        Assert.Equal($"30 /30", scene._textStamina.Text);
        Game.WaitSeconds(1.1);
        Assert.StartsWith("FPS=", scene._textFPS.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_stamina_scene_runs_at_thirty_frames_a_second_until_it_is_closed()
    {
        // The target rate is static, so this first makes sure that no earlier scene has left its
        // own behind.
        Assert.Equal(FrameRate.Default, FrameRate.Target);
        var scene = Open<TestStaminaRecover>();
        Assert.Equal(30, FrameRate.Target);

        // The stepped clock keeps to the rate as the desktop host does, so the scene's own meter reads it.
        Game.WaitSeconds(2.05);
        // At 30 frames a second one frame lasts 1/30 of a second, which the meter prints as
        // 0.03333.
        Assert.StartsWith("FPS=30 dt=0.03333", scene._textFPS.Text, StringComparison.Ordinal);

        World.Unload(nameof(TestStaminaRecover));
        // Two frames let the unloading take effect, after which the default rate must be back.
        Game.Step(2);
        Assert.Equal(FrameRate.Default, FrameRate.Target);
    }

    [Fact]
    public void The_connection_scene_reports_that_the_server_does_not_know_its_path()
    {
        Open<TestConnection>();
        WaitForLine("error");
        // The request must have reached the server with its field, so the error is the server's
        // answer and not a failure to send.
        Assert.Contains(Game.Requests, request => request.Path == "gacha/execute" && request.Fields["name"] == "10");
        Assert.DoesNotContain(Game.LogLines, line => line.Text == "ok");
    }

    [Fact]
    public void The_movie_scene_downloads_plays_pauses_and_removes_its_video()
    {
        var scene = Open<TestDownloadAndPlayMovie>();
        // With nothing playing, this button only logs a line, so the scene stays open for the rest
        // of the test. While a video plays, the same call leaves the scene.
        scene.OnClickButtonDestroy();
        Assert.Contains(Game.LogLines, line => line.Text == "再生されていません");

        Game.Tap("Button Load");
        WaitForLine("動画準備OK");
        Game.Tap("Button Play");
        Game.WaitSeconds(1);
        Assert.Equal(Quaverly.Engine.Audio.PlaybackStatus.Playing, scene._movieCtr.Player.Status);
        Assert.True(scene._slider.Max > 0);

        Game.Tap("Button Pause");
        WaitForLine("Play Time (s): ");
        Assert.Contains(Game.LogLines, line => line.Text == $"framerateN : {MovieStreamManager.GetMovieInfo()!.FrameRateNumerator}");
        Game.WaitSeconds(0.6);
        // Pressing play during a pause only logs that the video is paused. The pause button has to
        // be tapped again before play, and then the time must advance.
        Game.Tap("Button Play");
        Assert.Contains(Game.LogLines, line => line.Text == "ポーズ中");

        Game.WaitSeconds(0.6);
        Game.Tap("Button Pause");
        Game.WaitSeconds(0.6);
        Game.Tap("Button Play");
        // Two readings half a second apart show that the video is really running, which a status
        // alone would not.
        var time = MovieStreamManager.GetTime();
        Game.WaitSeconds(0.5);
        Assert.True(MovieStreamManager.GetTime() > time);

        Game.WaitSeconds(0.6);
        Game.Tap("Button Remove");
        // Remove must delete the video from the install folder, not merely stop it.
        Assert.False(File.Exists(Path.Combine(CueAudioLoader.GetInstalledPath(), TestDownloadAndPlayMovie.fileName + CueAudioLoader.Usm)));
    }

    [Fact]
    public void Leaving_the_movie_scene_starts_the_game_afresh()
    {
        var scene = Open<TestDownloadAndPlayMovie>();
        Game.Tap("Button Load");
        WaitForLine("動画準備OK");
        Game.Tap("Button Play");
        Game.WaitSeconds(0.5);

        // The video is playing here, so the call closes the scene and loads Main, which then works
        // its way to the splash screen.
        scene.OnClickButtonDestroy();
        Game.WaitSeconds(1.2);
        Assert.False(World.IsLoaded(nameof(TestDownloadAndPlayMovie)));
        Assert.True(World.IsLoaded(nameof(ScreenName.Main)));
        Game.WaitUntil(() => ScreenManager.Instance?.CrntScreenName == ScreenName.SplashScreen, 10, "the splash screen");
    }

    [Fact]
    public void The_movie_stream_scene_plays_both_players_and_pauses_them_together()
    {
        var scene = Open<TestMovieStream>();
        Game.WaitUntil(() => scene._textMovieInfo.All(text => text.Text.StartsWith("再生時刻=", StringComparison.Ordinal)));
        Game.WaitSeconds(0.5);

        scene.OnClickButtonPause(true);
        Game.Step();
        // ToList takes the times now. Left as a lazy query, they would be read again at the
        // comparison and would match even if the players had run on.
        var times = scene._movieCtr.Select(movie => movie.Player.Time).ToList();
        Game.WaitSeconds(0.5);
        Assert.Equal(times, scene._movieCtr.Select(movie => movie.Player.Time));
        Assert.True(scene._textIsPause.Node.IsActive);

        scene.OnClickButtonPause(false);
        Game.WaitSeconds(0.5);
        // Each player is paired with its own paused time, so one that stayed stopped cannot hide
        // behind the other.
        Assert.All(scene._movieCtr.Zip(times), pair => Assert.True(pair.First.Player.Time > pair.Second));
    }

    [Fact]
    public void The_status_scene_changes_stamina_experience_and_jewels_on_time()
    {
        var scene = Open<TestPlayerStatus>();
        WaitForLine("User : ");
        // The scene changes these values by itself over time, so they are read once three seconds
        // of game time have passed.
        Game.WaitSeconds(3);
        Assert.Equal((20, 1000), (Player.Model.stamina.Value, Player.Model.exp.Value));
        Assert.Equal((10000, 3000), (Player.Model.point_purchased, Player.Model.point_free));
        Game.WaitSeconds(1);
        Assert.True(scene.Header.Node.IsActiveInHierarchy);
        // The header shows purchased and free points as one sum: 10000 and 3000 give 13,000.
        Assert.Contains("13,000", scene.Header.TextPoint.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_production_scene_plays_the_level_up_two_seconds_after_the_start_up_data()
    {
        Open<TestProductions>();
        WaitForLine("User : ");
        // Waits for the kind of production being played, with ten seconds as the limit for a start
        // that is due after about two.
        Game.WaitUntil(() => ProductionPlayer.CrntProduction is Game.LiveFlow.Result.ProductionLevelup, 10);
        Assert.Contains(Game.LogLines, line => line.Text == "TODO レベルアップ情報更新");
    }

    [Fact]
    public void The_player_card_scene_fills_as_many_views_as_there_are_cards()
    {
        var scene = Open<TestShader_UI_PlayerCard>();
        Game.Tap("Button Render Cards");
        WaitForLine("件数 : 5");
        Game.Step();
        var views = scene._cardContainer.Children.Select(child => child.Get<CardView>()!).ToList();
        // Either side may be the shorter one. With 3 cards and 5 views, three are filled and two
        // must stay empty; with 8 cards, all five are filled and the second check has nothing to
        // look at.
        var drawn = Math.Min(Player.playerCards.Count, views.Count);
        Assert.All(views.Take(drawn), view => Assert.NotNull(view.masterCard));
        Assert.All(views.Skip(drawn), view => Assert.Null(view.masterCard));
    }
}
