/*
 * Follows a new player from the title through the tutorial to the naming of the player,
 * photographing on the way. Story scenes and practice lives alternate: ReadTutorialScene reads up
 * to the next live, and TakePractice plays that live and returns once the story screen is back.
 * The calls in Walk must therefore keep the tutorial's own order. After the third practice the
 * last scene leads to the name input.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Story;

namespace Quaverly.Playtest.Shots;

/// <summary>A new player's first-run tutorial: its scenes, the three practice lives with their dialogs, and the name.</summary>
public sealed class FirstRunTutorialTour : Tour
{
    private const string Next = "Button Click Next";

    /// <summary>Milliseconds into a practice song: its first notes have come down.</summary>
    private const float SongTimeShown = 12_000;

    public override void Walk(Album album)
    {
        using var game = album.Start(firstRunTutorial: true);
        game.StartFromTitle();
        game.WaitForText("チュートリアルデータをダウンロードします。", 60);
        album.Take(game, ScreenName.Title, "tutorial-download", settleSeconds: 0.5);
        game.Tap("はい");
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, 60);
        album.Take(game, ScreenName.TutorialAdv, settleSeconds: 2);
        // Two rounds of two taps, four in all, move the story on to the page photographed as
        // "speaker".
        for (var page = 0; page < 2; page++)
        {
            game.Tap(Next);
            game.WaitSeconds(0.2);
            game.Tap(Next);
            game.WaitSeconds(0.6);
        }
        album.Take(game, ScreenName.TutorialAdv, "speaker", settleSeconds: 2);
        game.ReadTutorialScene();

        TakePractice(album, game, "tap", "調整する", ScreenName.AdjustTimingSetting, game.CalibrateTiming, "確認する");
        game.ReadTutorialScene();
        TakePractice(album, game, "puzzle", "選択する", ScreenName.CUDSetting, () => game.Tap("Button OK"), "確認する");
        game.ReadTutorialScene();
        // The review has no settings step, so it passes null for the start button and the screen,
        // and an action that does nothing.
        TakePractice(album, game, "review", null, null, () => { }, "O K");
        game.ReadTutorialScene();

        game.WaitFor(ScreenName.InputName, 60);
        game.Fill("Field Name", "ミオ");
        game.Tap("Button OK");
        game.WaitForText("でよろしいですか？");
        album.Take(game, ScreenName.InputName, "confirm", settleSeconds: 0.5);
    }

    /// <summary>The start dialog, the settings over the live, the explanation, the hint, the song and the end.</summary>
    private static void TakePractice(
        Album album, GameDriver game, string name, string? start, ScreenName? setting, Action settle, string explained)
    {
        game.WaitFor(ScreenName.LiveStageTutorial, 60);
        // Read while this practice is the current one, and kept for FollowHint further down.
        var kind = LiveStageGameTutorial.KindOf(Player.CurrentTutorial);
        // A null start skips straight to the explanation. When start is given, setting must be
        // given too, since its Value is read.
        if (start is not null)
        {
            game.WaitForText(start);
            album.TakeNow(game, $"LiveStageTutorial-{name}-start");
            game.Tap(start);
            album.Take(game, setting!.Value, "tutorial", settleSeconds: 0.6);
        }
        // Finishes whatever the settings screen asks for, such as the timing calibration or its OK
        // button. The explanation is awaited only after that.
        settle();
        game.WaitForText(explained);
        game.WaitSeconds(0.4);
        album.TakeNow(game, $"LiveStageTutorial-{name}-explanation");
        game.Tap(explained);
        game.WaitSeconds(0.8);
        album.TakeNow(game, $"LiveStageTutorial-{name}-hint");
        game.FollowHint(kind);
        // The song does not play until the hint has been followed, so the chart player waits for
        // the playing state.
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 30);
        // Plays the first 12 seconds, stops for the photograph, and then a second player carries
        // the same song on to its end.
        new ChartPlayer(game).PlayUntil(SongTimeShown);
        album.TakeNow(game, $"LiveStageTutorial-{name}");
        new ChartPlayer(game).PlayToTheEnd();
        game.WaitForText("先へ進みますか？", 30);
        game.WaitSeconds(0.4);
        album.TakeNow(game, $"LiveStageTutorial-{name}-end");
        game.Tap("先へ進む");
        game.WaitFor(ScreenName.TutorialAdv, 60);
    }
}
