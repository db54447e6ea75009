/*
 * Brings up each question in one session and answers it with a refusal, or leaves it open at the
 * end, so that nothing is handed over, changed or removed. That keeps the session on home, ready
 * for the next question.
 */
namespace Quaverly.Playtest.Shots;

/// <summary>
/// The questions of the hand-over and the settings: a hand-over left half filled and then asked, a change of image
/// quality, and the removal of story voices.
/// </summary>
public sealed class SettingsQuestionsTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        // Today's login is stamped beforehand, so that the login bonus does not come between the
        // start and home.
        game.Arrange(player => player.LoginSheets.StampToday());
        game.WaitFor(ScreenName.Home, 60);

        game.Open(ScreenName.ModelChangeInput);
        // This walk has filled in neither field yet, which is what brings up the notice of missing
        // entries.
        game.Tap("Button OK");
        game.WaitForText("未入力の項目があります。");
        album.Take(game, ScreenName.Dialog, "hand-over-missing");
        game.Tap("O K");
        game.WaitUntil(() => !Dialog.IsShow);
        game.Fill("Field PlayerId", "100004");
        game.Fill("Field Code", "76TQMUF43A");
        // With both fields filled, the same button now leads to the confirmation.
        game.Tap("Button OK");
        game.WaitForText("実行してよろしいですか？");
        album.Take(game, ScreenName.Dialog, "hand-over");
        game.Tap("キャンセル");
        game.WaitUntil(() => !Dialog.IsShow);
        game.Back();
        game.WaitForGone(ScreenName.ModelChangeInput);

        game.Open(ScreenName.GameSettings);
        game.Tap("Toggle Quality High");
        // The question comes on closing the settings, not on the toggle.
        game.Tap("Button Close");
        game.WaitForText("画質設定を変更するためタイトル画面に遷移します。");
        album.Take(game, ScreenName.Dialog, "quality");
        game.Tap("いいえ");
        // Refusing still closes the settings, so they are opened again for the voices.
        game.WaitForGone(ScreenName.GameSettings);

        game.Open(ScreenName.GameSettings);
        game.Tap("Tab Download");
        game.WaitSeconds(0.5);
        game.Tap("Button Remove Main");
        game.WaitForText("ボイスデータを削除しますか？");
        album.Take(game, ScreenName.Dialog, "voices-remove");
    }
}
