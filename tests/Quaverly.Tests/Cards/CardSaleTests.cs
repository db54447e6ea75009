/*
 * Sells cards through a running game, from picking tiles in sell mode through the confirmation to
 * the request, the player's coins and the list afterwards. The constructor stocks the player and
 * leaves the card list open in normal mode; xUnit builds a new instance for each test, so no
 * selection carries over. A typical test takes models from Spare, marks them with TapSlowly, taps
 * the sell button and finishes with Sell, while others break that path with a lock, an emptied
 * selection or a screen change. The selection is static state shared by the list and the
 * confirmation, so the order of steps matters.
 */
using Quaverly.Playtest;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Cards;

public sealed class CardSaleTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    /// <summary>
    /// Kept from the constructor on, so a test can tell whether leaving and reopening the list
    /// brings back this same instance.
    /// </summary>
    private readonly CharacterCardListController screen;

    public CardSaleTests()
    {
        // The stock goes in before the list is opened. The second batch gives the equipment tab
        // something to sell.
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            player.Cards.AddAssorted(30);
            player.Cards.AddAssorted(8, ItemKind.CardEquipment);
        });
        game.WaitFor(ScreenName.Home);
        game.Open(ScreenName.CharacterCardList);
        screen = game.Screens.GetScreen<CharacterCardListController>()!;
    }

    /// <summary>
    /// Looked up again at each use. One test also writes through it, to open the confirmation
    /// without going through sell mode.
    /// </summary>
    private static CharacterSellConfirmController.Data Confirm =>
        ScreenManager.Data<CharacterSellConfirmController.Data>();

    /// <summary>
    /// Lazy: each use reads the tiles shown at that moment, so it follows the current tab and mode.
    /// Callers turn it into a list or a single model before selling, because sold tiles leave the
    /// list. The price filter keeps the expected coin gain above zero.
    /// </summary>
    private static IEnumerable<PlayerCard> Spare =>
        CardList.Current.Tiles.Children.Where(tile => tile.IsInteractable && tile.playerCardModel.SellPrice > 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChosenCardsAreSoldForWhatTheyAreWorthAndSellModeStaysOn()
    {
        game.Tap("Toggle Sell");
        game.WaitSeconds(0.3);
        // With both tabs locked, a selection cannot be continued on the other one. Cards and
        // accessories are sold through different requests.
        Assert.Equal((false, false), (screen.ToggleCharacterTab.Interactable, screen.ToggleEquipmentTab.Interactable));
        Assert.True(game.Sees("売却をキャンセル") && game.Sees("売却するカードを選んでください"));
        Assert.False(screen.ButtonSell.Interactable);

        Assert.Equal((CardListOperation.Sell, 20), (CardList.Current.Operation, CardList.Current.CheckLimitCount));
        var chosen = Spare.Take(4).Select(tile => tile.playerCardModel).ToList();
        TapSlowly(chosen);
        // Worked out before the sale, while the models are certain to be in the player's hands.
        // The format groups thousands, so 1234 reads 1,234 and zero reads 0, which is what the
        // totals return to after the sale.
        var (price, medals) = (chosen.Sum(card => card.SellPrice), chosen.Sum(card => card.GetSellMedal()));
        Assert.Equal(($"{price:#,0}", $"{medals:#,0}"), (screen.TextTotalPrice.Text, screen.TextTotalMedal.Text));
        Assert.True(screen.ButtonSell.Interactable);

        // Read before the confirmation opens, as the base for the gain checked below.
        var coins = Player.Model.money.Value;
        game.Tap("Button Sell");
        game.WaitFor(ScreenName.CharacterSellConfirm);
        // The confirmation holds the very list that the taps fill, not a copy. Whatever clears the
        // selection therefore also empties what is about to be sold.
        Assert.Same(CardList.SelectedPlayerCards, Confirm.playerCards);
        Sell();

        var sale = game.Requests.Single(request => request.Path == "card/sell").Fields;
        // The ids go out as card_ids[0] to card_ids[3], in the order in which the cards were
        // tapped.
        Assert.Equal(chosen.Select(card => $"{card.id}"), Enumerable.Range(0, 4).Select(i => sale[$"card_ids[{i}]"]));
        Assert.Equal(coins + price, Player.Model.money.Value);
        // The shown balance must agree with the server's own record, not just with the sum
        // computed here.
        Assert.Equal(Player.Model.money.Value, game.OnServer(player => player.Coins));
        Assert.All(chosen, card => Assert.DoesNotContain(card, Player.playerCards));
        Assert.DoesNotContain(CardList.Current.Tiles.Children, tile => chosen.Contains(tile.playerCardModel));
        // One sound for the whole sale, though four cards were sold.
        Assert.Equal(1, game.Heard("SE_coin"));

        Assert.True(screen.isSellMode);
        Assert.Empty(CardList.SelectedPlayerCards);
        Assert.Equal(
            ("0", "0", false), (screen.TextTotalPrice.Text, screen.TextTotalMedal.Text, screen.ButtonSell.Interactable));

        // Taken before the restart, because Player is static and afterwards answers for the
        // restarted game.
        var coinsShown = Player.Model.money.Value;
        var cardsShown = Player.playerCards.Select(card => card.id).Order().ToList();
        using var next = game.Restart(ScreenName.Home);
        next.WaitFor(ScreenName.Home);
        Assert.Equal(coinsShown, Player.Model.money.Value);
        // Compared as sorted ids, so neither the order of the cards nor the identity of the model
        // objects matters.
        Assert.Equal(cardsShown, Player.playerCards.Select(card => card.id).Order().ToList());
    }

    [Fact]
    public void AccessoriesAreSoldFromTheirTabAndTheTabIsKeptInNormalMode()
    {
        game.Tap("Tab Equipment");
        game.WaitSeconds(0.5);
        Assert.Equal(CardType.Equipment, CardList.CardType);
        game.Tap("Toggle Sell");
        // Taken after the tab change, so these are accessories, as the next assertion confirms.
        var chosen = Spare.Take(2).Select(tile => tile.playerCardModel).ToList();
        Assert.All(chosen, card => Assert.True(card.IsEquipmentCard));
        // Tapped in reverse of the list order, which proves that the request follows the taps:
        // acce_ids[0] must be the second tile.
        TapSlowly(chosen[1], chosen[0]);
        game.Tap("Button Sell");
        game.WaitFor(ScreenName.CharacterSellConfirm);
        Sell();

        var sale = game.Requests.Single(request => request.Path == "acce/sell").Fields;
        Assert.Equal([$"{chosen[1].id}", $"{chosen[0].id}"], [sale["acce_ids[0]"], sale["acce_ids[1]"]]);
        // Counts the id fields, so a third id sent by mistake would fail here although the first
        // two match.
        Assert.Equal(2, sale.Count(field => field.Key.StartsWith("acce_ids[")));

        game.Back();
        game.WaitFor(ScreenName.Home);
        game.Open(ScreenName.CharacterCardList);
        // The list comes back as the same object, so its old state could survive. Sell mode must
        // be gone, while the chosen tab must remain.
        Assert.Same(screen, game.Screens.GetScreen<CharacterCardListController>());
        Assert.False(screen.isSellMode);
        Assert.True(screen.ToggleEquipmentTab.IsOn && screen.ToggleCharacterTab.Interactable);
        Assert.Equal((CardType.Equipment, CardListOperation.Normal), (CardList.CardType, CardList.Current.Operation));
        Assert.True(game.Sees("まとめて売却"));
    }

    [Fact]
    public void ARefusedSaleChangesNothingHere()
    {
        game.Tap("Toggle Sell");
        var card = Spare.First().playerCardModel;
        TapSlowly(card);
        // Locks the card on the server after it was picked, while the list still offers it. The
        // refusal then comes from the server's answer, and coins, cards and selection must all
        // stay as they were.
        game.Arrange(player => player.Cards.Save(player.Cards.Get(card.id) with { IsLocked = true }));
        var coins = Player.Model.money.Value;

        game.Tap("Button Sell");
        game.WaitFor(ScreenName.CharacterSellConfirm);
        game.Tap("Button OK");
        game.WaitForText("ロック中");
        Assert.False(game.Sees("売却しました。"));
        Assert.Equal(coins, Player.Model.money.Value);
        Assert.Contains(card, Player.playerCards);
        Assert.Equal([card], CardList.SelectedPlayerCards);
        // The confirmation closes after a refusal too, though the card stays selected.
        game.WaitUntil(() => !game.Shows(ScreenName.CharacterSellConfirm));
    }

    [Fact]
    public void TheConfirmationLaysTheCardsOutAndWarnsOfRareOnesEveryTime()
    {
        // First throws if the player holds no card of that rarity, so the assorted stock has to
        // include rarities 1, 2 and 3, with at least nine of rarity 1.
        var byRarity = Player.playerCards.Where(card => card.IsCharacterCard).ToLookup(card => card.MasterCard.rarity);
        (List<PlayerCardModel> Cards, int Columns, string? Warning)[] cases =
        [
            ([byRarity[1].First(), byRarity[3].First(), byRarity[2].First()], 3, "☆3以上のカードが含まれています。"),
            ([.. byRarity[1].Take(4)], 4, null),
            ([.. byRarity[1].Take(9)], 7, null),
            ([byRarity[2].First()], 1, "☆2以上のカードが含まれています。"),
        ];
        // Up to the seventh card each gets its own column in these cases (1, 3 and 4 cards), and
        // nine cards are held to 7. The warning names the highest rarity present: 1, 3 and 2
        // together warn of 3, and rarity 1 alone gives none.
        foreach (var (cards, columns, warning) in cases)
        {
            (Confirm.playerCards, Confirm.controller) = (cards, null);
            game.Open(ScreenName.CharacterSellConfirm);
            var popup = game.Screens.GetScreen<CharacterSellConfirmController>()!;
            Assert.Equal(columns, popup.GridLayoutContainer.Columns);
            var views = popup.GridLayoutContainer.Node.GetAllInChildren<CardView>();
            Assert.Equal(cards.Select(card => card.MasterCard), views.Select(view => view.masterCard));
            Assert.Equal(warning, popup.TextRare.Node.IsActiveInHierarchy ? popup.TextRare.Text : null);

            // With no controller set, OK leaves the confirmation open, so Cancel has to close it
            // before the next case.
            game.Tap("Button OK");
            game.WaitSeconds(1);
            Assert.True(game.Shows(ScreenName.CharacterSellConfirm));
            game.Tap("Button Cancel");
            game.WaitUntil(() => !popup.Screen.IsActive);
            // The grid must be empty after closing, or old views could be counted with the next
            // case's cards.
            Assert.Empty(popup.GridLayoutContainer.Node.Children);
        }
    }

    [Fact]
    public void TheSellToggleKeepsTheSelectionThatTheConfirmationOnItsWaySells()
    {
        game.Tap("Toggle Sell");
        var card = Spare.First().playerCardModel;
        TapSlowly(card);

        // Leaving sell mode in the frame after the sell button would clear the list that the confirmation sells.
        game.Tap("Button Sell");
        // Set directly instead of tapped. The toggle must return to on, as the confirmation
        // already under way needs the selection.
        screen.ToggleSell.IsOn = false;
        game.WaitFor(ScreenName.CharacterSellConfirm);
        Assert.True(screen.isSellMode && screen.ToggleSell.IsOn);
        Assert.Equal([card], Confirm.playerCards);

        Sell();
        Assert.Equal($"{card.id}", game.Requests.Single(request => request.Path == "card/sell").Fields["card_ids[0]"]);
        Assert.DoesNotContain(card, Player.playerCards);
    }

    [Fact]
    public void AConfirmationWhoseSelectionHasGoneClosesQuietlyOnOk()
    {
        game.Tap("Toggle Sell");
        TapSlowly(Spare.First().playerCardModel);
        game.Tap("Button Sell");
        game.WaitFor(ScreenName.CharacterSellConfirm);
        // Empties the confirmation's cards as well, since both refer to one list. OK then has
        // nothing to sell and must close without sending a request.
        CardList.SelectedPlayerCards.Clear();

        game.Tap("Button OK");
        game.WaitUntil(() => !game.Shows(ScreenName.CharacterSellConfirm));
        Assert.DoesNotContain(game.Requests, request => request.Path == "card/sell");
        Assert.True(game.Shows(ScreenName.CharacterCardList));
    }

    [Fact]
    public void AConfirmationAskedForAsTheScreenLeavesNeverOpensOverTheNext()
    {
        game.Tap("Toggle Sell");
        TapSlowly(Spare.First().playerCardModel);

        // The sell button and the tab bar in one frame: the screen closes the pop-ups over it before this one is loaded.
        screen.SellConfirm();
        // Started without being awaited, so the request for the confirmation and the screen change
        // overlap. The wait for Home comes after both.
        game.Screens.ChangeScreen(ScreenName.CharacterCardList, ScreenName.Home).Forget();
        game.WaitFor(ScreenName.Home);
        // Leaves time for a confirmation that loads late to appear, which would fail the next
        // check.
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.CharacterSellConfirm));
        Assert.DoesNotContain(game.Requests, request => request.Path == "card/sell");
    }

    [Fact]
    public void ATapOutsideSellModeOpensTheCard()
    {
        var card = Spare.First().playerCardModel;
        // In normal mode the same tap hands the model to the detail screen and adds nothing to the
        // selection.
        TapSlowly(card);
        Assert.Same(card, ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel);
        Assert.Empty(CardList.SelectedPlayerCards);
    }

    [Fact]
    public void InAWindowMadeTallerTheListAndTheRailReachFurtherDownAndTheListStaysClearOfTheSaleBar()
    {
        var wide = Gaps();
        Display.Size = new Vector2(1440, 1080);
        game.WaitSeconds(0.3);
        var tall = Gaps();

        // Compares the list and rail gaps pair by pair, to within one unit. If they hold in a
        // taller window, the extra height went into the list and the rail. The bar is left out
        // here.
        Assert.Equal(wide, tall, (a, b) => Math.Abs(a.List - b.List) < 1 && Math.Abs(a.Rail - b.Rail) < 1);
        Assert.Equal(BelowTop(screen.CardListPosition), BelowTop(CardList.Current.Node), 1);
        Assert.True(CardList.Current.Node.Height > CardListGeometry.Of(CardListLayout.Large, CardListOperation.Normal)!.Height);
        // Index 1 is the measurement in sell mode, where the list's lower edge must be level with
        // the bar's top or above it.
        Assert.True(tall[1].List >= tall[1].Bar);
    }

    /// <summary>From the foot up to the list's and the rail's lower edges and to the sale bar's top, outside sell mode and in it.</summary>
    private (float List, float Rail, float Bar)[] Gaps()
    {
        var gaps = new List<(float, float, float)>();
        // Normal mode is measured first, then sell mode, and callers rely on that order. The
        // toggle is tapped only when the mode differs.
        foreach (var selling in (bool[])[false, true])
        {
            if (screen.isSellMode != selling)
                game.Tap("Toggle Sell");
            game.WaitSeconds(0.5);
            gaps.Add((AboveFoot(CardList.Current.Node, top: false), AboveFoot(game.Find("Rail"), top: false),
                AboveFoot(screen.SellBar, top: true)));
        }

        // The loop ends in sell mode, so this tap restores normal mode for the next call.
        game.Tap("Toggle Sell");
        return [.. gaps];
    }

    private static float BelowTop(Node node) => node.Root.Height - AboveFoot(node, top: true);

    /// <summary>
    /// Measured in the root's own units, with zero at its centre. Adding half the height moves zero
    /// to the foot: on a canvas 720 high, a local Y of -300 becomes 60.
    /// </summary>
    private static float AboveFoot(Node node, bool top)
    {
        var canvas = node.Root;
        var edge = new Vector2(node.Rect.Center.X, top ? node.Rect.YMax : node.Rect.Y);
        return canvas.ToLocal(node.ToWorld(edge)).Y + canvas.Height / 2;
    }

    /// <summary>
    /// Expects the confirmation to be open. It returns only once the transition has ended and the
    /// list is showing, so callers can check the result at once.
    /// </summary>
    private void Sell()
    {
        game.Tap("Button OK");
        game.WaitForText("売却しました。");
        game.WaitUntil(() => !game.Screens.IsDuringTransition() && game.Shows(ScreenName.CharacterCardList));
    }

    /// <summary>
    /// Finds the one tile for each model and taps in the order given, which becomes the selling
    /// order. Single throws if a card has no tile on the current tab.
    /// </summary>
    private void TapSlowly(params IEnumerable<PlayerCardModel> cards) =>
        game.TapSlowly(cards.Select(card =>
            CardList.Current.Tiles.Children.Single(tile => tile.playerCardModel == card)));
}
