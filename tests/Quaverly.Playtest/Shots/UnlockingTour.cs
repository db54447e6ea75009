/*
 * Runs both unlocks in one game, and each time photographs the question first and the refusal
 * after it. The story is refused only after its question is accepted. The slot's question is
 * declined, the jewels are emptied, and the same slot is tapped again.
 */
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Editor.Top;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// What is opened with an item or with jewels, asked first and refused when they are short: a festival story and a
/// save slot of the chart maker.
/// </summary>
public sealed class UnlockingTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);

        // Tells the Stories screen which chapter to show, so it must be set before the screen
        // opens.
        var data = ScreenManager.Data<StoriesController.Data>();
        (data.storyKind, data.storyChapterKey) = (StoryKind.Event, EventRows.Festival);
        game.Open(ScreenName.Stories);
        var stories = game.WaitFor<StoriesController>();
        game.WaitUntil(() => stories.Rows.Count > 0 && stories.ButtonUnlockWithItem.Node.IsActive, 10, "the festival's stories");
        album.Take(game, ScreenName.Stories, "event", settleSeconds: 3);
        // Emptied only once the unlock button is active. The question still appears, and the
        // shortage comes up after the OK.
        game.Arrange(player => player.Items[ItemIds.StoryKey] = 0);
        game.Tap(stories.ButtonUnlockWithItem);
        game.WaitForText("ストーリーを強制解放しますか？");
        album.Take(game, ScreenName.Dialog, "story-unlock");
        game.Tap("Ok Button");
        game.WaitForText("不足しています");
        album.Take(game, ScreenName.Dialog, "story-unlock-refused");
        game.Tap(ConnectionNotice.Button);
        game.WaitUntil(() => !Dialog.IsShow);

        game.Open(ScreenName.EditModeTop);
        game.Tap(game.WaitFor<EditModeTopController>().ButtonMyData);
        game.WaitForText("端末のタイミング設定をしてください");
        album.Take(game, ScreenName.Dialog, "timing-check");
        // Set while the timing check is open. OK then leads to the timing screen, and going back
        // from there brings the slot list that the tour waits for.
        LocalData.Instance.isSaveDefaultAdjustParam = true;
        game.Tap("O K");
        game.WaitFor(ScreenName.AdjustTimingSetting);
        game.Back();
        game.WaitForGone(ScreenName.AdjustTimingSetting);
        var slots = game.WaitFor<EditDataSelectController>();
        game.WaitUntil(() => slots.Rows.Count > 0);
        // Rows count from zero, so the number of free slots is also the index of the first row
        // after them: with 3 free, Rows[3] is the fourth row.
        var locked = slots.Rows[Quaverly.LocalServer.State.MakerSlots.Free];
        game.Tap(locked.Button);
        game.WaitForText("セーブスロットを1つ解放しますか？");
        album.Take(game, ScreenName.Dialog, "slot-unlock");
        game.Tap("いいえ");
        game.WaitUntil(() => !Dialog.IsShow);
        // Only the game's own model is emptied here. The slot is still locked because the question
        // was answered with "いいえ", so the same row can be used again.
        Player.Model.UpdatePoint(0, 0);
        game.Tap(locked.Button);
        game.WaitForText("不足)");
        album.Take(game, ScreenName.EditDataSelect, "unlock-short", settleSeconds: 0.3);
    }
}
