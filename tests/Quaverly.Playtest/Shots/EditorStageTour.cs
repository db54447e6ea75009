/*
 * Shoots the editor stage in two sessions. Full comes first and shows a note being refused by a
 * chart at its limit. The main walk then saves a smaller chart and goes through the hint, the
 * menu, the wheel, the colour and timing pop-ups, the preview and the test play. Both open the
 * editor on a saved slot and dismiss its hint before doing anything else. Songs are played through
 * ChartPlayer, and the shared play state tells when one has begun.
 */
using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Chart.Buttons;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.Live;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The editor stage with a chart begun, back at the song's start, its two pop-ups, a preview about to start and a
/// test play.
/// </summary>
public sealed class EditorStageTour : Tour
{
    /// <summary>
    /// Both sessions save to this slot, each just before it opens the editor.
    /// </summary>
    private const int Slot = 4;

    /// <summary>The song time, in milliseconds, at which the test play is photographed, amid the chart.</summary>
    private const float PlayedTo = 12000;

    public override void Walk(Album album)
    {
        // Runs to its end and closes its own session before the main one starts, so the smaller
        // chart is saved after the full one.
        Full(album);
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);

        // Forty notes, 250 apart, run from 5000 to 14750. The lane i * 3 % 7 goes 0, 3, 6, 2, 5,
        // 1, 4 and repeats, which spreads neighbours out. Every third note has type 1 and the
        // others 0. Every fifth has an effect: i = 0 gives 1, i = 5 gives 3 and i = 10 gives 2.
        GameDriver.SaveGridChart(Slot, [.. Enumerable.Range(0, 40).Select(i => new NotesInfo
        {
            time = 5000 + i * 250, xPos = i * 3 % 7, colorNo = i * 3 % 7, buttonNo = i * 3 % 7,
            noteType = (EDIT_NOTES_TYPE)(i % 3 == 0 ? 1 : 0), noteEffect = (EDIT_NOTES_EFFECT)(i % 5 == 0 ? 1 + i % 3 : 0),
        })]);

        game.OpenEditor(Slot, "_1");
        game.WaitForText("譜面メイクのワンポイント");
        album.Take(game, ScreenName.LiveStageEditMode, "hint");
        game.Tap("O K");
        game.WaitSeconds(1);
        album.Take(game, ScreenName.LiveStageEditMode);

        game.Tap("Button MENU");
        game.WaitSeconds(0.6);
        album.Take(game, ScreenName.LiveStageEditMode, "menu");
        // The same button closes the menu again, and the pause lets it go before the wheel is
        // turned.
        game.Tap("Button MENU");
        game.WaitSeconds(0.6);

        // Turned into the song and back to its start, where the edit area comes to rest a hair before it.
        var panel = game.Screens.GetScreen<LiveStageEditModeController>()!._uiManager._parentEditModeUIHeader;
        game.Wheel(panel._scrollView, 3);
        game.Wheel(panel._scrollView, 3);
        game.WaitSeconds(1);
        // Two turns of -3 undo the two turns of 3 above, which brings the song back to its start.
        game.Wheel(panel._scrollView, -3);
        game.Wheel(panel._scrollView, -3);
        album.Take(game, ScreenName.LiveStageEditMode, "back-at-start", settleSeconds: 2);

        game.Tap("Button COLORMENU");
        game.WaitFor(ScreenName.EditModeSelectColor);
        game.WaitSeconds(0.5);
        album.Take(game, ScreenName.EditModeSelectColor);
        game.Tap("Button Close");
        game.WaitSeconds(1);

        game.Tap("Button TIMING_SETTING");
        game.WaitFor(ScreenName.EditModeTimingSetting);
        game.WaitSeconds(0.5);
        album.Take(game, ScreenName.EditModeTimingSetting);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.EditModeTimingSetting);
        game.WaitSeconds(1);

        // The preview does not start at once: it first offers to change the button layout, and
        // waits for the start button tapped below.
        game.Tap("Button REC_PREVIEW");
        game.WaitForText("ボタン配置を変更することができます。");
        album.Take(game, ScreenName.LiveStageEditMode, "preview", settleSeconds: 0.3);
        game.Tap("開始");
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 10, "the preview's song");
        new ChartPlayer(game).PlayToTheEnd();
        // The preview has ended when the accepted operation is MANUAL again. The test play is
        // asked for only after that, so the two do not overlap.
        game.WaitUntil(() => panel._acceptedOperation == EDITMODE_OPERATION_KIND.MANUAL, 30, "the preview's end");
        game.WaitSeconds(1);

        game.Tap("Button DEMO");
        // The initial state is accepted as well as play itself, so the player can take over as
        // early as possible.
        game.WaitUntil(() => Common.stateMusicGame is DEFINE.STATE_MUSIC_GAME_PLAY_INIT or DEFINE.STATE_MUSIC_GAME_PLAY, 10);
        new ChartPlayer(game).PlayUntil(PlayedTo);
        album.Take(game, ScreenName.LiveStageEditMode, "testplay", settleSeconds: 0.1);
    }

    /// <summary>A chart that holds as many notes as a chart may: a note dragged from the palette is refused.</summary>
    private static void Full(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        const int Lanes = 7;
        // Makes one note fewer than MAX_NOTE_NUM, and at that count the editor turns the next one
        // away. Whole-number division puts seven notes at each time, 100 apart, one to a lane: i =
        // 15 gives 5000 + 2 * 100 = 5200 in lane 1.
        var notes = Enumerable.Range(0, EditModeNoteManager.MAX_NOTE_NUM - 1).Select(i => new NotesInfo
        {
            time = 5000 + i / Lanes * 100,
            xPos = i % Lanes,
            colorNo = i % Lanes,
            buttonNo = i % Lanes,
            noteType = EDIT_NOTES_TYPE.TAP,
        });
        GameDriver.SaveGridChart(Slot, [.. notes]);
        game.OpenEditor(Slot, "_1");
        game.WaitForText("譜面メイクのワンポイント");
        game.Tap("O K");
        game.WaitSeconds(1);

        // The button list holds other kinds of button too, so it is narrowed to note buttons
        // before the first is taken.
        var palette = game.Screens.GetScreen<LiveStageEditModeController>()!._uiManager._parentEditModeUIHeader
            ._buttonList.OfType<EditModeNoteButton>().First();
        // Drags the icon from where it stands to a point 200 away along the y axis, as a player
        // does to place a note.
        game.Drag(palette._buttonIcon, game.PointOf(palette._buttonIcon) + new Vector2(0, -200));
        game.WaitForText("ノーツの上限数です");
        album.Take(game, ScreenName.LiveStageEditMode, "full", settleSeconds: 0.3);
    }
}
