/*
 * Works the shared card list as a player would: choosing cards to sell or enhance, sorting,
 * filtering, dragging, and following the collection over a reload. CardList keeps the selection,
 * its limit and the base card as static state, and ShowCardList opens the list in a given mode and
 * returns its tiles. Tests first reach a bare page, and set a limit or base before they show the
 * mode that uses it. A sort or scroll can change what a tile shows, so checks go by the tile's
 * card model where that matters.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Screens.DragDrop;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using static Quaverly.Game.Cards.CardListOperation;

namespace Quaverly.Tests.Cards;

public sealed class CardListTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    /// <summary>
    /// Worked out anew at each read, since scrolling changes which tiles count as visible.
    /// </summary>
    private static List<PlayerCard> Visible => [.. CardList.Current.Tiles.Children.Where(tile => tile.IsVisible)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void SellingNumbersTheChosenCardsUpToTheLimit()
    {
        game.ReachBarePage();
        CardList.CheckLimitCount = 2;
        var tiles = game.ShowCardList(Sell);
        var heard = new List<int>();
        CardList.OnClickObservable().Subscribe(_ => heard.Add(CardList.SelectedPlayerCards.Count));

        game.TapSlowly(tiles[0], tiles[1], tiles[2]);
        Assert.True(game.Sees("一度に売却できる枚数は2枚までです。"));
        // The third tap exceeds the limit of 2: a message appears and the tile gets no number.
        Assert.Equal(["1", "2", null], tiles.Take(3).Select(NumberOn));

        game.TapSlowly(tiles[0]);
        // Taking out the first card moves the second up from 2 to 1.
        Assert.Equal([null, "1", null], tiles.Take(3).Select(NumberOn));
        // The refused tap is reported too, with the count still at 2.
        Assert.Equal([1, 2, 2, 1], heard);

        var chosen = tiles[1].playerCardModel;
        CardList.Sort(CardListCondition.CreatedAt);
        // Sorting gives the tiles other cards, so the number must be found on whichever tile now
        // shows the chosen card.
        Assert.Equal([chosen], tiles.Where(tile => NumberOn(tile) == "1").Select(tile => tile.playerCardModel));

        // Showing the list in another mode drops the selection and takes the numbers off the
        // tiles.
        game.ShowCardList(Normal);
        Assert.Empty(CardList.SelectedPlayerCards);
        Assert.All(tiles, tile => Assert.Null(NumberOn(tile)));
    }

    [Fact]
    public void CardsInUseCannotBeSoldAndATileFollowsItsCard()
    {
        game.ReachBarePage();
        var tiles = game.ShowCardList(Sell);
        CardList.Sort(CardListCondition.CreatedAt);
        game.Step();
        // In this order the cards in use come first, and six tiles in a row refuse a tap.
        Assert.Equal(6, tiles.TakeWhile(tile => !tile.IsInteractable).Count());

        // Only the models change here, and the tiles must follow without the list being shown
        // again. Tile 8 is left alone for comparison.
        tiles[6].playerCardModel.favorite.Value = true;
        Player.Model.publish_card_id.Value = tiles[7].playerCardModel.id;
        Assert.Equal([false, false, true], tiles.Skip(6).Take(3).Select(tile => tile.IsInteractable));
        Assert.NotNull(tiles[6].Node.Descendant("Icon Locked"));

        Assert.False(tiles[^1].IsVisible);
        game.Wheel(tiles[10], -100);
        // The last tile lies out of sight at first, and must become usable once the wheel has
        // brought it in.
        game.WaitUntil(() => tiles[^1].IsInteractable && !tiles[0].IsVisible);
    }

    [Fact]
    public void TheBaseOfAnEnhancementStaysFirstInTheSelection()
    {
        game.ReachBarePage();
        var tiles = game.ShowCardList();
        // The limit of 2 includes the base, which leaves room for one material.
        CardList.CheckLimitCount = 2;
        // The base is set before the enhancement mode is shown, so that the selection already
        // starts with it.
        CardList.BasePlayerCardModel = CardList.SimulatePlayerCardModel = tiles[0].playerCardModel;
        game.ShowCardList(Enhance);

        game.TapSlowly(tiles[0], tiles[1], tiles[2]);

        Assert.Equal(tiles.Take(2).Select(tile => tile.playerCardModel), CardList.SelectedPlayerCards);
        // The numbers count materials only. The base wears its own mark, so the first material is
        // 1 although it is second in the selection.
        Assert.Equal([null, "1", null], tiles.Take(3).Select(NumberOn));
        Assert.NotNull(tiles[0].Node.Descendant("Mark Base"));
        Assert.True(game.Sees("一度に選択できる素材は1枚までです。"));
    }

    [Fact]
    public void TheSortIsChosenInItsDialogAndKeptForTheNextRun()
    {
        // The added cards vary the levels, without which the order would prove little.
        game.ReachBarePage(player => player.Cards.AddAssorted(20));
        var tiles = game.ShowCardList();
        game.Tap("Button Sort");
        game.Tap("Toggle Level");
        game.Tap("Button OK");
        game.Tap("Toggle Order");
        var levels = tiles.Select(tile => tile.playerCardModel.lv.Value).ToList();
        Assert.Equal(levels.OrderDescending(), levels);

        using var next = game.Restart(ScreenName.Home);
        next.ReachBarePage();
        // The second run sorts the same way without its dialog being opened, so the choice was
        // saved.
        Assert.Equal(levels, next.ShowCardList().Select(tile => tile.playerCardModel.lv.Value));
        Assert.True(next.Sees("レベル") && next.Sees("降順"));
        // Accessories keep a sort of their own, which the choice made for characters must not
        // touch.
        next.ShowCardList(type: CardType.Equipment);
        Assert.True(next.Sees("レアリティ") && next.Sees("昇順") && !next.Sees("レベル"));
    }

    [Fact]
    public void TheEventOrderMeasuresEachCardByItsOwnTypeUntilTheEventIsBeingCounted()
    {
        var (idol, ribbon) = (CardIds.Of(7, rarity: 1), CardIds.FirstAccessory + 3);
        game.ReachBarePage(player => player.Accessories.Fit(player.Cards.Add(idol).Id, [player.Cards.Add(ribbon).Id]));
        var festival = Game.Events.EventModel.GetActiveEventId(Game.Events.EVENT_KIND.LIVE_POINT);
        // The same bonus at each limit break, so the result does not hang on how far the accessory
        // has come.
        QuorinMasterData.Tables.cardEventEffect.Add(new()
        {
            event_id = festival,
            card_id = ribbon,
            limit_break_0 = 50,
            limit_break_1 = 50,
            limit_break_2 = 50,
            limit_break_3 = 50,
            limit_break_4 = 50,
        });
        Game.Events.EventModel.SetMasterEventCard();
        // Bonuses worked out before the row was added would still be in force, so they are dropped
        // and measured again.
        foreach (var card in Player.playerCards)
            card.ForgetEventEffects();
        var wearer = Player.playerCards.Single(card => card.card_id == idol && card.CountEquipments == 1);
        var worn = wearer.cardEquipmentModel.EquipmentCardModels.Single();
        Assert.Equal((0, 50, 50), (wearer.EventEffect, wearer.GetEventEffectTotal(), worn.EventEffect));

        // The idol wears the accessory's bonus: the two tie whichever is measured first.
        var byEvent = CardOrder.Of(Player.playerCards, CardListCondition.Event, isAsc: false, CardType.Character);
        // Swapping the two cards must flip the sign and nothing else; otherwise the sort would
        // have no consistent order.
        Assert.Equal((-1, 1), (Math.Sign(byEvent(wearer, worn)), Math.Sign(byEvent(worn, wearer))));

        game.ShowCardList();
        game.Tap("Toggle Order");
        CardList.Sort(CardListCondition.Event);
        // Read from the player's collection and not from the tiles, so the sort has to have
        // reordered the collection itself.
        var bonuses = Player.playerCards.Select(card => card.GetEventEffectTotal()).ToList();
        Assert.True(bonuses[0] > 0);
        Assert.Equal(bonuses.OrderDescending(), bonuses);

        // Two weeks on the event order is no longer offered, and the saved choice falls back to
        // rarity.
        using var later = game.Restart(ScreenName.Home, after: TimeSpan.FromDays(14));
        later.ReachBarePage();
        later.ShowCardList();
        Assert.Equal((int)CardListCondition.Rarity, LocalData.Instance.sortConditionCharacter);
    }

    [Fact]
    public void ARefusedFilterLeavesTheEarlierOneInForceThroughASort()
    {
        game.ReachBarePage();
        var tiles = game.ShowCardList(Unit2, layout: CardListLayout.Bottom);
        game.Tap("Button Filter");
        // Turning off two groups leaves characters of Group2 as the cards shown, which is the
        // filter that must survive the refusals below.
        game.Tap("Toggle Group1");
        game.Tap("Toggle Group3");
        game.Tap("Button OK");
        var shown = Shown();
        Assert.Equal([(UnitGroup.Group2, true)], shown.Select(card => (card.unit, card.IsCharacterCard)).Distinct());

        game.WaitSeconds(1);
        game.Tap("Button Filter");
        // With the colours off no card matches, and the dialog refuses and stays open. Turning off
        // the remaining units then brings the second refusal.
        game.Tap("Colors/Row/Toggle Check All");
        game.Tap("Button OK");
        game.WaitForText("検索条件に一致するカードがありません。");
        game.WaitSeconds(0.6);
        game.Tap("Toggle Group2");
        game.Tap("Toggle Others");
        game.Tap("Button OK");
        game.WaitForText("ユニットを一つ以上選択してください。");
        game.Tap("Button Close");
        // Sorting applies the filter in force once more, so a refused one that had been kept would
        // show up here.
        game.Tap("Toggle Order");
        Assert.Equal(shown, Shown());

        game.Tap("Button Filter Reset");
        Assert.Equal(tiles.Count, Shown().Count);

        // A set, because the sort changes the order and only the choice of cards is compared.
        HashSet<PlayerCardModel> Shown() => [.. CardList.GetDragObjects().Select(drag => drag!.playerCardModel)];
    }

    [Fact]
    public void TheFilterNarrowsBySkillAndItsResetGoesBackToColoursWithEverythingOn()
    {
        game.ReachBarePage(player => player.Cards.AddAssorted(40));
        var tiles = game.ShowCardList(Unit2, layout: CardListLayout.Bottom);
        game.Tap("Button Filter");
        var dialog = game.WaitFor<ConditionCardListFilterController>();
        game.Tap("Tab Skill");
        // One tab is in force at a time: choosing skills locks the colour toggles.
        Assert.Equal((true, false), (dialog.Skills.Toggles.First().Interactable, FirstColor(dialog).Interactable));
        // All skills start on, so this turns them off and the caption then offers to turn them on.
        // The next tap leaves skill 5 as the one that is on.
        game.Tap("Skills/Row/Toggle Check All");
        Assert.True(game.Sees("全てOnにする"));
        game.Tap("Toggle Skill 5");
        game.Tap("Button OK");
        game.WaitUntil(() => !game.Shows(ScreenName.ConditionCardListFilter));

        // The leader skill counts beside the first two skills, so a card may pass through any of
        // the three.
        var scoring = Player.playerCards.Where(card => card.IsCharacterCard
            && (card.CharacterSkills?.Take(2) ?? []).Prepend(card.LeaderSkill)
                .Any(skill => skill?.SkillEffectiveKind == SkillEffectiveKind.scorePer));
        Assert.NotEmpty(scoring);
        Assert.Equal(scoring.ToHashSet(), Shown());

        game.WaitSeconds(0.6);
        game.Tap("Button Filter");
        game.WaitFor(ScreenName.ConditionCardListFilter);
        Assert.False(dialog.Skills.Toggles.First().IsOn);
        // The reset works at once, with the dialog still open, and goes back to filtering by
        // colour.
        game.Tap("Button Reset");
        Assert.Equal(tiles.Count, Shown().Count);
        Assert.True(dialog.ToggleEnableColor.IsOn && dialog.Skills.Toggles.All(toggle => toggle.IsOn));
        Assert.Equal((false, true), (dialog.Skills.Toggles.First().Interactable, FirstColor(dialog).Interactable));
        Assert.True(game.Shows(ScreenName.ConditionCardListFilter));

        game.Tap("Button OK");
        game.WaitUntil(() => !game.Shows(ScreenName.ConditionCardListFilter));
        // Even with all colours on, OK narrows the list: a card needs a colour skill among its
        // first two, and here the leader skill does not count.
        var coloured = Player.playerCards.Where(card => card.IsCharacterCard
            && (card.CharacterSkills?.Take(2) ?? []).Any(skill =>
                skill.IsColorSkill && skill.LiveStageColors.Any(color => color <= (int)LiveStageColor.yellow)));
        Assert.Equal(coloured.ToHashSet(), Shown());

        HashSet<PlayerCardModel> Shown() => [.. CardList.GetDragObjects().Select(drag => drag!.playerCardModel)];
    }

    [Fact]
    public void InAnEditorATileScrollsUpLiftsSidewaysAndOpensItsCardOnATap()
    {
        game.ReachBarePage();
        var tiles = game.ShowCardList(Unit2, layout: CardListLayout.Bottom);
        var slot = new DropObject().Sized(100).At(0, -190);
        // With Replaces off a drop is reported but the item is not moved, so the dragged picture
        // must end up back on its tile.
        var editor = new DragAndDropManager { Replaces = false }.Fill().With(slot);
        game.Show(editor);
        // The list's objects are handed over before the observer starts, and dragging is enabled
        // last.
        editor.AddDragsObjects(CardList.GetDragObjects());
        editor.InitDragObserver();
        CardList.DragEnable(true);
        var dropped = new List<DragObject>();
        editor.OnReplaceObservable().Subscribe(drop => dropped.Add(drop.Item));
        var detail = ScreenManager.Data<CharacterCardDetailController.Data>();

        game.Drag(tiles[7], slot);
        Assert.Equal([tiles[7].DragObject], dropped);
        Assert.Equal(tiles[7].Node, tiles[7].DragObject.Node.Parent);

        // An upward swipe scrolls the list, and neither it nor the drag before it may count as a
        // tap that opens a card.
        game.Swipe(tiles[15], new Vector2(0, 200));
        game.WaitSeconds(3);
        Assert.False(tiles[0].IsVisible);
        Assert.Null(detail.playerCardModel);

        // Chosen among the visible tiles, because the first ones have been scrolled away.
        var tapped = Visible[10];
        game.Tap(tapped);
        Assert.Equal((tapped.playerCardModel, true), (detail.playerCardModel, detail.isUnitModify));
    }

    [Fact]
    public void ALongPressOpensTheCardWithoutChoosingIt()
    {
        game.ReachBarePage();
        var tiles = game.ShowCardList(Sell);

        // In the selling mode a short tap would choose the card, so the empty selection shows that
        // the long press was not taken for one.
        game.LongPress(tiles[3]);

        Assert.Same(tiles[3].playerCardModel, ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel);
        Assert.Empty(CardList.SelectedPlayerCards);
    }

    [Fact]
    public void TheListLiesOnItsPlaceholderAndFollowsTheCollectionOverAReload()
    {
        game.ReachBarePage();
        var place = CardList.Placeholder(CardListLayout.Medium).At(Anchor.TopRight);
        game.Show(Page.Centred(place));
        var tiles = game.ShowCardList(layout: CardListLayout.Medium);
        CardList.ShowAt(place);
        Assert.True(Vector2.Distance(place.WorldRect.Center, CardList.Current.Node.WorldRect.Center) < 0.1f);

        var count = tiles.Count;
        // The slide is cut short after a few frames; showing the list again must bring it back
        // onto its placeholder.
        CardList.Slide(0, -100).Subscribe();
        game.Step(3);
        CardList.Visible(true);
        game.WaitSeconds(0.3);
        Assert.True(Vector2.Distance(place.WorldRect.Center, CardList.Current.Node.WorldRect.Center) < 0.1f);

        // The new card is added on the server, so the client learns of it only through the reload
        // that follows.
        game.Arrange(player => player.Cards.Add(CardIds.LessonNote));
        Player.Init();
        game.Screens.Reload(ScreenName.Home);
        // The list hides over the reload, and has to be shown again once the page is back.
        Assert.False(CardList.IsVisible);
        game.ReachBarePage();
        Assert.Equal(count + 1, game.ShowCardList().Count);
        Assert.True(game.Sees($"{count + 1}/{Player.Model.chara_box_length.Value}"));
        // The tiles must show cards of the new collection, not models left from before the reload.
        Assert.All(Visible, tile => Assert.Contains(tile.playerCardModel, Player.playerCards));
    }

    private static Toggle FirstColor(ConditionCardListFilterController dialog) => dialog.Colors.Toggles.First();

    /// <summary>
    /// Searches hidden nodes too, and gives null both for a tile without a mark and for one whose
    /// mark is switched off.
    /// </summary>
    private static string? NumberOn(PlayerCard tile) =>
        tile.Node.Descendant("Mark Count", includeInactive: true) is { IsActive: true } mark ? mark.Caption : null;
}
