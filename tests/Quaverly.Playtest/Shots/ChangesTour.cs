/*
 * Raises one confirmation dialog after another in a single session and shoots each. The questions
 * that are shot are answered with no or left open, so what they ask about is not carried out.
 * Where a question needs something to undo, the tour sets it up first: recommended accessories, a
 * recommended unit and a saved bookmark. Close leads back out of the profile pop-ups between
 * steps.
 */
using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Story;
using Quaverly.Game.Units;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The questions before the player undoes or changes what they had set: a follow, a title, a unit, the accessories of
/// a card, and the bookmarks, which start as an empty list.
/// </summary>
public sealed class ChangesTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);

        // The profile screen takes the player to show from this shared data, so it is filled in
        // before the screen is opened.
        var data = ScreenManager.Data<ProfileController.Data>();
        (data.useModel, data.userId) = (false, game.OtherPlayers()[5]);
        game.Open(ScreenName.Profile);
        game.WaitSeconds(1);
        game.Tap("Button Follow");
        // The text of the yes button serves as the sign that the dialog is up.
        game.WaitForText("はい");
        album.Take(game, ScreenName.Dialog, "follow");
        game.Tap("いいえ");
        Close(game, ScreenName.Profile);

        game.Open(ScreenName.ProfileModify);
        game.Tap("Button ShowTitleList");
        game.WaitFor(ScreenName.ProfileTitleSelection);
        game.WaitSeconds(1.5);
        game.Tap("設定する");
        game.WaitForText("に変更しますか？");
        album.Take(game, ScreenName.Dialog, "title");
        game.Tap("いいえ");
        Close(game, ScreenName.ProfileTitleSelection);
        Close(game, ScreenName.ProfileModify);

        var wearer = Player.FavoritePlayerCardModel!;
        ScreenManager.Data<CharacterEquipmentController.Data>().playerCardId = wearer.id;
        game.Open(ScreenName.CharacterEquipment);
        game.WaitSeconds(1);
        // The recommendation is accepted with yes, so that the card wears something when
        // ReleaseAll is tapped below.
        game.Tap("Button Recommend");
        game.WaitForText("はい");
        game.Tap("はい");
        game.WaitUntil(() => !Dialog.IsShow);
        game.WaitSeconds(1);
        game.Tap("Button ReleaseAll");
        game.WaitForText("本当によろしいですか？");
        album.Take(game, ScreenName.Dialog, "release-all");
        game.Tap("いいえ");
        game.WaitUntil(() => !Dialog.IsShow);

        game.Open(ScreenName.CharacterUnitModify2);
        game.Tap("Button Unit 2");
        // The unit is filled by recommendation first, so that there is one to disband.
        game.Tap("Button CharacterUnitRecommend");
        game.WaitFor(ScreenName.ConditionUnitModify);
        game.Tap("Button OK");
        game.WaitForGone(ScreenName.ConditionUnitModify);
        game.WaitSeconds(1);
        game.Tap("Button Disband");
        game.WaitForText("解散しますか？");
        album.Take(game, ScreenName.Dialog, "unit-disband");
        game.Tap("いいえ");
        game.WaitUntil(() => !Dialog.IsShow);

        game.Open(ScreenName.StoryBookmark);
        album.Take(game, ScreenName.StoryBookmark, "empty");
        // Saved straight into the player's model, after the empty list has been shot. Going to the
        // story top and back opens the bookmark screen afresh, now with an entry to remove.
        Player.Model.storyBookmark.Save((int)StoryKind.Origin, 2001, 5101, 2001);
        game.Open(ScreenName.StoryTop);
        game.Open(ScreenName.StoryBookmark);
        game.WaitSeconds(1);
        game.Tap("Button Remove All");
        game.WaitForText("全てのブックマークを削除しますか？");
        album.Take(game, ScreenName.Dialog, "bookmarks-remove");
    }

    /// <summary>
    /// Waits for the dialog to go before stepping back, so that Back acts on the pop-up and not on
    /// the dialog, and returns only once the pop-up is gone.
    /// </summary>
    private static void Close(GameDriver game, ScreenName popup)
    {
        game.WaitUntil(() => !Dialog.IsShow);
        game.Back();
        game.WaitForGone(popup);
    }
}
