/*
 * Photographs what the game says when something is locked, empty or full. Empty and Full each get
 * a new game, because they arrange opposite states of the same player. Each sets up its player
 * before Home is awaited, then goes from screen to screen, closing one before opening the next.
 * The refusals are awaited by their text, so a changed wording makes the wait fail.
 */
using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Rewards;
using Quaverly.Game.Shop.Top;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// What a new player finds locked or empty, and what a player meets at the limits: a present box nearly full, a full
/// card box, as many follows as may be, and a full AP gauge.
/// </summary>
public sealed class LimitsTour : Tour
{
    public override void Walk(Album album)
    {
        using (var game = album.Start(ScreenName.Home))
            Empty(album, game);

        using (var game = album.Start(ScreenName.Home))
            Full(album, game);
    }

    private static void Empty(Album album, GameDriver game)
    {
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            // A new player already has presents, so they are marked received to empty the box.
            foreach (var present in player.Presents.All)
                player.Presents.MarkReceived(present);
        });
        game.WaitFor(ScreenName.Home, 60);
        game.WaitSeconds(1);
        game.Tap("Button EditMode");
        // The refusal comes in one of two wordings, and whichever appears ends the wait.
        game.WaitUntil(() => game.Sees("から遊べます") || game.Sees("プレイできません"), 10, "the editor's refusal");
        album.Take(game, ScreenName.Home, "editor-locked", settleSeconds: 0.3);

        game.Tap("Button PresentBox");
        album.Take(game, ScreenName.PresentBox, "empty");
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.PresentBox);

        game.Tap("Button Friend");
        game.WaitFor(ScreenName.FriendTop);
        // This id must belong to no player, or the search would find someone.
        game.Fill("Input Player Id", "999999");
        game.Tap("Button Search");
        game.WaitSeconds(0.5);
        album.Take(game, ScreenName.FriendTop, "search-none", settleSeconds: 0.3);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.FriendTop);

        game.Tap("Button Shop");
        var shop = game.WaitFor<ShopTopController>();
        // The shop is taken as ready once its point button can be used; only then is the AP button
        // tapped.
        game.WaitUntil(() => shop._buttonPoint.Interactable);
        game.Tap("Button ApRecover");
        // Nothing has used up the new player's AP, so the gauge is full and recovery is refused.
        game.WaitForText("APがすでにいっぱいです。");
        album.Take(game, ScreenName.ShopTop, "ap-full", settleSeconds: 0.3);
    }

    private static void Full(Album album, GameDriver game)
    {
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            // Only character cards count towards the box. With room for 100 and 8 held, for
            // example, 92 are added, which leaves no space for the card sent as a present below.
            var room = player.CharaBoxLength - player.Cards.All.Count(card => card.Master.cardType == CardType.Character);
            player.Cards.AddAssorted(room);
            player.Presents.Add(new(ItemKind.CardCharacter, CardIds.Of(5, 3), 1), "イベントの報酬です。");
            // Fills the box to one more than BORDER. With a border of 5 and 1 present there, i
            // runs from 1 to 5 and adds five, making 6. If the count is already above the border,
            // nothing is added.
            for (var i = player.Presents.Count; i <= NotificationPresentBox.BORDER; i++)
                player.Presents.Add(new(ItemKind.Point, ItemIds.Coin, 100), "ログインボーナスです。");
        });
        game.WaitFor(ScreenName.Home, 60);
        album.Take(game, ScreenName.Home, "presents-full");

        game.Tap("Button PresentBox");
        game.WaitFor(ScreenName.PresentBox);
        game.WaitSeconds(1);
        // The coins can be received but the character card cannot, which brings the notice about
        // items left over.
        game.Tap("Button RecieveAll");
        game.WaitForText("受け取れないアイテムがありました");
        album.Take(game, ScreenName.PresentBox, "left-over", settleSeconds: 0.3);
        // The card is still in the box, and receiving it singly gives the reason in a dialog.
        game.Tap("Button Recieve");
        game.WaitForText("カードの所持枠がいっぱいです。");
        album.Take(game, ScreenName.Dialog, "card-box-full");
        game.Tap(ConnectionNotice.Button);
        // The dialog lies over the present box, so it has to be gone before the box is closed.
        game.WaitUntil(() => !Dialog.IsShow);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.PresentBox);

        var others = game.OtherPlayers();
        var followLimit = QuorinMasterData.FollowLimit();
        // Follows exactly as many as allowed, indexes 0 to followLimit - 1. The profile opened
        // next is others[followLimit], the first one not followed, so there must be at least one
        // more player than the limit.
        game.Befriend(others.Take(followLimit), []);
        var data = ScreenManager.Data<ProfileController.Data>();
        (data.useModel, data.userId) = (false, others[followLimit]);
        game.Open(ScreenName.Profile);
        game.WaitSeconds(1);
        game.Tap("Button Follow");
        game.WaitForText("はい");
        game.Tap("はい");
        game.WaitForText("フォローできる人数の上限に達しています。");
        album.Take(game, ScreenName.Profile, "follow-limit", settleSeconds: 0.3);
    }
}
