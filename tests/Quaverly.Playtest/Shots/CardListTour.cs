/*
 * Walks one session through the shared card list in several operations and layouts, with its sort
 * and filter dialogs, and ends on a page of separate card views. The list is steered through
 * static state on CardList, so the base and simulated cards are set before the enhance list is
 * shown. The private helpers build the views and hang them on a page in the world, beside the
 * game's own screens.
 */
namespace Quaverly.Playtest.Shots;

/// <summary>The shared card list, its dialogs, and the card views that stand beside it.</summary>
public sealed class CardListTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.ReachBarePage(player => player.Cards.AddAssorted(12));

        var tiles = game.ShowCardList();
        Take(nameof(ScreenName.CardList));
        game.Tap("Button Sort");
        album.Take(game, ScreenName.ConditionCardList);
        game.Tap("Button Close");
        game.Tap("Toggle Order");

        var card = Player.FavoritePlayerCardModel!;
        // The preview keeps the card's id and level but takes 5200 experience and a break limit
        // count of 2, and is what Compare sets against the owned card.
        var preview = new PlayerCardModel { card_id = card.card_id };
        (preview.lv.Value, preview.exp.Value, preview.break_limit_count.Value) = (card.lv.Value, 5200, 2);
        (CardList.BasePlayerCardModel, CardList.SimulatePlayerCardModel) = (card, preview);
        game.ShowCardList(CardListOperation.Enhance, layout: CardListLayout.Medium, x: 169);
        var status = CardStatusView.Create(CardListOperation.Enhance).At(-295, 68);
        var page = ShowOnPage(status);
        status.Button!.Caption = "ベースを変更する";
        status.SetModel(card);
        status.Render();
        status.Compare(preview);
        // The tiles come from the first showing of the list, but the first one that can be tapped
        // is looked for only now, after the list has been shown again for enhancing.
        game.Tap(tiles.First(tile => tile.IsInteractable));
        Take("CardList-enhance", seconds: 3.5);
        page.Destroy();

        // The base card is static and would outlive the enhance list, so it is cleared before the
        // list is shown for other operations.
        CardList.BasePlayerCardModel = null;
        game.ShowCardList(CardListOperation.Normal);
        game.ShowCardList(CardListOperation.Unit2, layout: CardListLayout.Bottom);
        game.Tap("Button Filter");
        album.Take(game, ScreenName.ConditionCardListFilter);

        // Only the guests, whom the sample content has none of: the filter is refused and the list stays.
        var filter = game.Screens.GetScreen<ConditionCardListFilterController>()!;
        // Toggles whose node is inactive are passed over, as they are not on show to be tapped.
        foreach (var toggle in filter.GroupToggles.Values.Where(toggle => toggle.Node.IsActive))
            game.Tap(toggle);
        game.Tap("Button OK");
        game.WaitForText("検索条件に一致するカードがありません。");
        album.Take(game, ScreenName.ConditionCardListFilter, "no-match", settleSeconds: 0.3);
        game.Tap("Button Close");

        game.ShowCardList(CardListOperation.Equipment2, CardType.Equipment, CardListLayout.Bottom);
        CardList.DragEnable(true);
        Take("CardList-accessories");
        game.Tap("Button Filter");
        album.Take(game, ScreenName.ConditionCardListFilterEquipment);
        game.Tap("Button Close");
        // The list is put away first so that it does not share the picture with the views.
        CardList.Hide();

        ShowViews(card, Player.playerCards.First(owned => owned.IsEquipmentCard));
        Take("CardList-views");

        // Waits a fixed time and shoots under a free name, since names such as "CardList-enhance"
        // belong to no screen.
        void Take(string name, double seconds = 1)
        {
            game.WaitSeconds(seconds);
            album.TakeNow(game, name);
        }
    }

    private static void ShowViews(PlayerCardModel idol, PlayerCardModel accessory)
    {
        var (left, right) = (Compared(CardListOperation.Unit2, idol), Compared(CardListOperation.Equipment2, accessory));
        var enhanced = EnhancedStatus.Create(250);
        // The middle slot gets no card, to show an empty one between the two filled ones.
        var slots = Kit.Row(
            Slot(CardView.Medium(130), idol), Slot(CardView.Medium(130), null), Slot(CardView.Small(), accessory));
        ShowOnPage(Kit.Column(Kit.Row(left, right), Kit.Row(slots, enhanced)).Spaced(4));
        // Rendering waits until the views hang on the page.
        left.Render();
        right.Render();
        enhanced.Render(idol);
    }

    /// <summary>
    /// Sets the model but leaves Render to the caller, which calls it once the view is on the page.
    /// </summary>
    private static CardStatusView Compared(CardListOperation operation, PlayerCardModel card)
    {
        var view = CardStatusViewWithSkill.Create(operation);
        view.SetModel(card);
        return view;
    }

    private static PlayerCardForSelection Slot(CardView picture, PlayerCardModel? card)
    {
        var slot = new PlayerCardForSelection().Showing(picture);
        slot.Init(card, 0);
        slot.Render();
        slot.RenderEventEffect(total: true);
        return slot;
    }

    /// <summary>
    /// Gives the content a canvas of its own and returns the page, so that a caller can destroy it
    /// when done.
    /// </summary>
    private static Node ShowOnPage(SceneObject content) => World.Add(new Node("Page").Having(new Canvas()).With(content));
}
