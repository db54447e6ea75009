/*
 * Plays card enhancement from the choice of cards through the confirmation to the new status, and
 * compares the client's cards and coins with those on the server. Most tests call Arrange, which
 * gives the player cards on the server, and then Open, which waits for home, opens the enhancement
 * screen and hands back the same cards as the client holds them. The selection is shared state in
 * CardList.SelectedPlayerCards: the card to be enhanced comes first and its materials follow. The
 * remaining tests refuse, empty or abandon an enhancement, or damage the server's reply.
 */
using Quaverly.Game.Core.Settings;
using Quaverly.Game.Events;
using Quaverly.Game.Media;
using Quaverly.Game.Units;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Cards;

public sealed class CardEnhanceTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    /// <summary>
    /// Null until Open sets it, so a test must call Open before it reads this field.
    /// </summary>
    private CharacterEnhanceController screen = null!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CardType.Character)]
    [InlineData(CardType.Equipment)]
    public void AnEnhancementUsesUpTheMaterialsAndKeepsTheCardChosen(CardType type)
    {
        var isIdol = type == CardType.Character;
        // The copy made from cardId breaks a limit of the card, while materialId brings experience
        // only.
        var (cardId, materialId) = isIdol ? (CardIds.Of(7, 3), CardIds.LessonNote) : (CardIds.FirstAccessory + 4, CardIds.Beads);
        var ids = Arrange((cardId, 5), (cardId, 1), (materialId, 1));
        var (card, copy, material) = Open(type, ids);

        game.TapCard(card);
        game.TapCard(copy);
        game.TapCard(material);
        // A second tap on the card itself must not take it out of the selection once materials are
        // chosen.
        game.TapCard(card);
        var cost = PlayerCardModel.CalcEnhancePrice([card, copy, material]);
        // Noted before the enhancement, because the price is later checked against the coins that
        // are left.
        var money = Player.Model.money.Value;
        Assert.Equal([card, copy, material], CardList.SelectedPlayerCards);
        // These figures are a preview held by the screen, before anything is sent: one limit break
        // from the copy, and the experience of both materials added to the card's own.
        Assert.Equal(1, screen.EnhancedPlayerCardModel!.break_limit_count.Value);
        Assert.Equal(card.exp.Value + copy.EnhanceExp + material.EnhanceExp, screen.EnhancedPlayerCardModel.exp.Value);
        Assert.Equal(CardStatusTable.Format(cost), screen.TextTotalPrice.Text);
        Assert.True(screen.ButtonEnhance.Interactable);

        game.Tap("Button Enhance");
        var confirm = game.WaitFor<CharacterEnhanceConfirmController>();
        Assert.Equal(2, confirm.GridLayoutContainer.Columns);
        // The character's copy is of rarity 3 and brings up the warning. The accessory and its
        // material do not.
        Assert.Equal(isIdol, game.Sees("☆3以上のカードが含まれています。"));
        game.Tap("Button OK");
        // The panel is active before it has faded in, so full opacity is awaited as well.
        game.WaitUntil(() => confirm.StatusPanel.IsActive && confirm.StatusPanel.Get<CanvasGroup>()!.Alpha == 1);

        Assert.Equal(1, game.Heard("SE_growup_success"));
        var tokens = AppSettings.Current.EventTokens;
        Assert.Equal(isIdol ? tokens.CharacterEnhance : tokens.AccessoryEnhance, Analytics.Current.Events[^1]);
        // The fallback keeps the lookup from failing on a card that has no character; for an
        // accessory no voice is expected.
        var growVoice = CharacterVoicePlayer.GetVoiceId(card.MasterCharacter?.res_id ?? "", CharacterVoicePlayer.Voice.Grow);
        Assert.Equal(isIdol ? 1 : 0, game.Heard(growVoice));
        Assert.DoesNotContain(copy, Player.playerCards);
        Assert.DoesNotContain(material, Player.playerCards);
        Assert.Equal((money - cost, 1), (Player.Model.money.Value, card.break_limit_count.Value));
        // The materials leave the selection and the card stays, ready for another round.
        Assert.Equal([card], CardList.SelectedPlayerCards);
        // The client must end up with the level, experience and coins that the server has stored,
        // not just with its own forecast.
        Assert.Equal(
            (card.lv.Value, card.exp.Value, Player.Model.money.Value),
            game.OnServer(player => (player.Cards.Get(card.id, type).Lv, player.Cards.Get(card.id, type).Exp, player.Coins)));

        game.Tap("Button Enhanced Status");
        game.WaitUntil(() => game.Screens.GetScreen(ScreenName.CharacterEnhanceConfirm) is null);
        Assert.True(game.Shows(ScreenName.CharacterEnhance));
    }

    [Fact]
    public void ACardsExperienceNearTheTopOfItsTypeIsNotLoweredByTheMaterialsInThePreview()
    {
        var ids = Arrange((CardIds.Of(7, 3), 5), (CardIds.Of(7, 3), 1));
        var (card, copy, _) = Open(CardType.Character, ids);
        // As a reply may give it: a count within its type, which the copy's experience added to it would wrap. The
        // copy is taken for the limit that it breaks.
        card.exp.Value = int.MaxValue - 10;

        game.TapCard(card);
        game.TapCard(copy);

        Assert.Equal([card, copy], CardList.SelectedPlayerCards);
        // The sum stops at int.MaxValue. If it wrapped it would turn negative and show less
        // experience than the card has, although the limit break counts as usual.
        Assert.Equal((int.MaxValue, 1), (screen.EnhancedPlayerCardModel!.exp.Value,
            screen.EnhancedPlayerCardModel.break_limit_count.Value));
    }

    [Fact]
    public void ARefusedEnhancementChangesNothingHere()
    {
        var ids = Arrange((CardIds.Of(8, 2), 3), (CardIds.LessonNote, 1));
        // With two ids Open returns null in third place, so the switch drops it and names the
        // other two.
        var (card, material) = Open(CardType.Character, ids) switch { var (a, b, _) => (a, b) };
        var (money, exp) = (Player.Model.money.Value, card.exp.Value);
        game.TapCard(card);
        game.TapCard(material);

        // The material goes from the server alone. The client still lists it and sends it, and the
        // server has to refuse.
        game.Arrange(player => player.Db.Execute("DELETE FROM Cards WHERE Id = @id", new { material.id }));
        game.Tap("Button Enhance");
        game.WaitFor(ScreenName.CharacterEnhanceConfirm);
        game.Tap("Button OK");
        // The refusal has to be acknowledged on a button of its own before the confirmation
        // closes.
        game.Tap("Ok Button");
        game.WaitUntil(() => game.Screens.GetScreen(ScreenName.CharacterEnhanceConfirm) is null);

        Assert.Equal(0, game.Heard("SE_growup_success"));
        Assert.Contains(material, Player.playerCards);
        Assert.Equal((money, exp), (Player.Model.money.Value, card.exp.Value));
        // Only the card is left selected, and without a material the button is off.
        Assert.Equal([card], CardList.SelectedPlayerCards);
        Assert.False(screen.ButtonEnhance.Interactable);
    }

    [Fact]
    public void AConfirmationWhoseMaterialsHaveGoneClosesQuietlyOnOk()
    {
        var ids = Arrange((CardIds.Of(8, 2), 3), (CardIds.LessonNote, 1));
        var (card, material) = Open(CardType.Character, ids) switch { var (a, b, _) => (a, b) };
        game.TapCard(card);
        game.TapCard(material);
        game.Tap("Button Enhance");
        game.WaitFor(ScreenName.CharacterEnhanceConfirm);
        // Index 1 is the material, as the card itself is at 0. Taking it out while the
        // confirmation is open leaves nothing to enhance with.
        CardList.SelectedPlayerCards.RemoveAt(1);

        game.Tap("Button OK");
        game.WaitUntil(() => game.Screens.GetScreen(ScreenName.CharacterEnhanceConfirm) is null);
        // The confirmation closes without asking the server, so the material is still the
        // player's.
        Assert.DoesNotContain(game.Requests, request => request.Path == "card/grow");
        Assert.Contains(material, Player.playerCards);
    }

    [Fact]
    public void TheButtonWaitsForEnoughCoins()
    {
        var ids = Arrange((CardIds.Of(9, 2), 10), (CardIds.LessonNote, 1), (CardIds.LessonNote, 1));
        var (card, first, second) = Open(CardType.Character, ids);
        // Exactly the price with one material: equal coins are enough, and the second material
        // puts the price out of reach.
        Player.Model.money.Value = PlayerCardModel.CalcEnhancePrice([card, first]);

        // The card alone does not enable the button, since there is nothing yet to enhance it
        // with.
        game.TapCard(card);
        Assert.False(screen.ButtonEnhance.Interactable);
        game.TapCard(first);
        Assert.True(screen.ButtonEnhance.Interactable);
        game.TapCard(second);
        Assert.True(game.Sees("コインが不足しています。"));
        Assert.False(screen.ButtonEnhance.Interactable);

        // Giving up the card through its status view clears the materials too, along with the
        // preview and the total.
        game.Tap(screen.CardStatusView.Button!);
        game.WaitSeconds(0.6);
        Assert.Empty(CardList.SelectedPlayerCards);
        Assert.Null(screen.OriginalPlayerCardModel);
        Assert.Equal("0", screen.TextTotalPrice.Text);
    }

    [Fact]
    public void ThePlayerCanGoBackToTheTitleWhileTheGaugeStillRises()
    {
        // The card starts at level 1, which leaves the gauge levels to climb while the menu is
        // used.
        var ids = Arrange((CardIds.Of(9, 2), 1), (CardIds.SecretBook, 1));
        var (card, material, _) = Open(CardType.Character, ids);
        game.TapCard(card);
        game.TapCard(material);

        // The tap lands in a frame in which the gauge reaches a level, and the screen compares the card again.
        game.Tap("Button Menu");
        game.WaitUntil(() => game.CanTap("Button Title"));
        // This step decides the frame in which the next tap falls. Changing it, or the cards
        // above, can move the tap away from the moment under test.
        game.Step();
        game.Tap("Button Title");
        game.WaitFor(ScreenName.Title);
        // At the title the master data is gone, and a screen that went on comparing cards would
        // still need it.
        Assert.False(QuorinMasterData.IsExist);
    }

    /// <summary>
    /// Tries three orders: leaving with the confirmation already open, asking for it just after
    /// leaving has begun, and asking for it just before.
    /// </summary>
    [Fact]
    public void TheConfirmationLeavesWithItsScreenAndNeverOpensOverTheNext()
    {
        var ids = Arrange((CardIds.Of(8, 2), 3), (CardIds.LessonNote, 1));
        var (card, material, _) = Open(CardType.Character, ids);
        game.TapCard(card);
        game.TapCard(material);
        game.Tap("Button Enhance");
        game.WaitFor(ScreenName.CharacterEnhanceConfirm);

        // Left over home, its OK would enhance with a selection that the next visit has cleared.
        game.Screens.ChangeScreen(ScreenName.CharacterEnhance, ScreenName.Home).Forget();
        game.WaitFor(ScreenName.Home);
        game.WaitUntil(() => !game.Shows(ScreenName.CharacterEnhanceConfirm));

        game.OpenEnhance(CardType.Character);
        game.WaitSeconds(0.5);
        game.TapCard(card);
        game.TapCard(material);
        game.Screens.ChangeScreen(ScreenName.CharacterEnhance, ScreenName.Home).Forget();
        // The change of screen is already under way here, so this request comes too late and must
        // be dropped.
        screen.Confirm();
        game.WaitFor(ScreenName.Home);
        // Gives a confirmation that is still loading the time to appear, so that its absence means
        // something.
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.CharacterEnhanceConfirm));

        // Asked for in the frame in which the screen starts to leave, it is still being loaded when the screen closes
        // the pop-ups over it.
        game.OpenEnhance(CardType.Character);
        game.WaitSeconds(0.5);
        game.TapCard(card);
        game.TapCard(material);
        // The opposite order to the one above: the request is accepted first and has to be
        // withdrawn.
        screen.Confirm();
        game.Screens.ChangeScreen(ScreenName.CharacterEnhance, ScreenName.Home).Forget();
        game.WaitFor(ScreenName.Home);
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.CharacterEnhanceConfirm));
    }

    /// <summary>
    /// Three materials lie in three columns and eight wrap into rows of five. In the second case
    /// the single card of rarity 3 is enough for the warning.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, 3, "")]
    [InlineData(new[] { 1, 1, 1, 3, 1, 2, 1, 1 }, 5, "☆3以上のカードが含まれています。")]
    public void TheConfirmationLaysOutTheMaterialsAndWarnsOfRareOnes(int[] rarities, int columns, string warning)
    {
        game.WaitFor(ScreenName.Home);
        var spare = Player.playerCards.Where(card => card.IsCharacterCard && !card.IsUnitJoined).ToList();
        // The index counts over the whole array, so no card is picked twice. It also asks for more
        // cards than are used: the last 1 stands at index 7 and needs eight spare cards of rarity
        // 1.
        var materials = rarities.Select((rarity, index) => spare.Where(card => card.MasterCard.rarity == rarity)
            .ElementAt(index)).ToList();
        // Filling the screen's data by hand opens it without the enhancement screen. The favourite
        // takes the place of the card to be enhanced, and so is not among the tiles counted below.
        var data = ScreenManager.Data<CharacterEnhanceConfirmController.Data>();
        (data.playerCards, data.controller) = ([Player.FavoritePlayerCardModel!, .. materials], null);
        game.Open(ScreenName.CharacterEnhanceConfirm);
        var confirm = game.Screens.GetScreen<CharacterEnhanceConfirmController>()!;

        Assert.Equal(columns, confirm.GridLayoutContainer.Columns);
        Assert.Equal(rarities.Length, confirm.GridLayoutContainer.Node.Children.Count);
        // A hidden warning counts as none, whatever text it still holds.
        Assert.Equal(warning, confirm.TextRare.Node.IsActive ? confirm.TextRare.Text : "");

        // Without a screen to send it, OK does nothing.
        game.Tap("Button OK");
        game.WaitSeconds(0.6);
        Assert.True(game.Shows(ScreenName.CharacterEnhanceConfirm));
        game.Back();
        game.WaitUntil(() => game.Screens.GetScreen(ScreenName.CharacterEnhanceConfirm) is null);
        Assert.Equal(0, game.Heard("SE_growup_success"));
    }

    [Fact]
    public void AnAccessorysNewEventBonusShowsOnTheUnitScreenOfItsWearer()
    {
        var accessoryCardId = CardIds.FirstAccessory + 4;
        var ids = Arrange((accessoryCardId, 1), (accessoryCardId, 1));
        var memberId = 0;
        game.Arrange(player =>
        {
            memberId = player.Units.Get(1).CardIds[0];
            // The first accessory goes into the first slot of the member and the zeros leave the
            // other four empty. The second accessory stays loose, to be used as the material.
            player.Accessories.Fit(memberId, [ids[0], 0, 0, 0, 0]);
        });
        game.WaitFor(ScreenName.Home);

        // The point event under way rewards this accessory more for each limit break.
        QuorinMasterData.Tables.cardEventEffect.Add(new()
        {
            event_id = EventModel.GetPreviewOrPlayPointEventId(),
            card_id = accessoryCardId,
            limit_break_0 = 5,
            limit_break_1 = 9,
        });
        // The order matters: the new row is taken in first, then the accessory works out its
        // bonus, and last the member's total, which includes the accessory's.
        EventModel.SetMasterEventCard();
        var member = Player.FindPlayerCardModelById(CardType.Character, memberId)!;
        Player.playerCards.Find(ids[0])!.UpdateEventEffect();
        member.UpdateEventEffectAcceTotal();
        game.Open(ScreenName.CharacterUnitModify);
        var units = game.Screens.GetScreen<CharacterUnitModifyController>()!;
        var tile = units.UnitList.UnitCards.Single(card => card.playerCardModel == member);
        // With no limit break the accessory adds 5 to the member's own bonus.
        Assert.Equal($"{member.EventEffect + 5}%", tile.TextEventEffect!.Text);

        game.OpenEnhance(CardType.Equipment);
        game.WaitSeconds(0.5);
        var (accessory, copy) = (Player.playerCards.Find(ids[0])!, Player.playerCards.Find(ids[1])!);
        game.TapCard(accessory);
        game.TapCard(copy);
        game.Tap("Button Enhance");
        var confirm = game.WaitFor<CharacterEnhanceConfirmController>();
        game.Tap("Button OK");
        // The growth has been applied by the time the panel appears, so its fade need not be
        // awaited.
        game.WaitUntil(() => confirm.StatusPanel.IsActive);
        Assert.Equal(1, accessory.break_limit_count.Value);
        // One limit break turns the 5 into 9. The tile found earlier is read again without
        // reopening the unit screen, so the new bonus has to reach it there.
        Assert.Equal($"{member.EventEffect + 9}%", tile.TextEventEffect!.Text);
    }

    /// <summary>
    /// The server has grown the card and taken the materials, but its reply brings the card in a form that cannot be
    /// read: the new status shows the card as the server holds it, never the figure as it came.
    /// </summary>
    /// <param name="member">The grown card's member that is altered, or "data" or "player_card" for the whole.</param>
    [Theory]
    [InlineData(CardType.Character, "lv", "-5")]
    [InlineData(CardType.Character, "exp", "9e12")]
    [InlineData(CardType.Character, "break_limit_count", "-1")]
    [InlineData(CardType.Character, "player_card", "7")]
    [InlineData(CardType.Equipment, "lv", "-5")]
    [InlineData(CardType.Equipment, "data", "7")]
    public void AGrownCardThatCannotBeReadIsReadAgain(CardType type, string member, string value)
    {
        var isIdol = type == CardType.Character;
        var (cardId, materialId) = isIdol ? (CardIds.Of(7, 3), CardIds.LessonNote) : (CardIds.FirstAccessory + 4, CardIds.Beads);
        var ids = Arrange((cardId, 5), (materialId, 1));
        var (card, material, _) = Open(type, ids);
        var path = isIdol ? "card/grow" : "acce/grow";
        // "data" replaces the whole content of the reply. The other names alter something inside
        // it: the card as a whole, or one of its members.
        if (member == "data")
            game.Rewrite(path, member, value);
        else
            game.EditPayload(path, data =>
            {
                if (member == "player_card")
                    data[member] = JsonNode.Parse(value);
                else
                    data["player_card"]![member] = JsonNode.Parse(value);
            });
        // Noted before the enhancement, to prove below that the server did grow the card.
        var exp = card.exp.Value;

        game.TapCard(card);
        game.TapCard(material);
        game.Tap("Button Enhance");
        var confirm = game.WaitFor<CharacterEnhanceConfirmController>();
        game.Tap("Button OK");
        game.WaitUntil(() => confirm.StatusPanel.IsActive && confirm.StatusPanel.Get<CanvasGroup>()!.Alpha == 1);

        var held = game.OnServer(player => player.Cards.Get(card.id, type));
        // Without this, a card left unchanged on both sides would pass the comparison that
        // follows.
        Assert.True(held.Exp > exp);
        Assert.Equal((held.Lv, held.Exp, held.BreakLimitCount), (card.lv.Value, card.exp.Value, card.break_limit_count.Value));
        Assert.DoesNotContain(game.VisibleText, text => text.Contains("-5", StringComparison.Ordinal));
        Assert.DoesNotContain(material, Player.playerCards);
        // An unreadable card must not throw the player back to the title.
        Assert.False(game.Shows(ScreenName.Title));
    }

    /// <summary>Gives the player new cards before the game logs in.</summary>
    private int[] Arrange(params (int CardId, int Lv)[] cards)
    {
        // Filled in place by the callback, so ids[i] belongs to the i-th card given, and two cards
        // with the same card id still get ids of their own.
        var ids = new int[cards.Length];
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            foreach (var (index, (cardId, lv)) in cards.Index())
                ids[index] = player.Cards.Add(cardId, lv).Id;
        });
        return ids;
    }

    /// <summary>
    /// Needs at least two ids, and gives null in third place when there are just two. The half
    /// second lets the screen settle before cards are tapped.
    /// </summary>
    private (PlayerCardModel, PlayerCardModel, PlayerCardModel) Open(CardType type, int[] ids)
    {
        game.WaitFor(ScreenName.Home);
        game.OpenEnhance(type);
        screen = game.Screens.GetScreen<CharacterEnhanceController>()!;
        game.WaitSeconds(0.5);
        var cards = ids.Select(id => Player.playerCards.Find(id)!).ToList();
        return (cards[0], cards[1], cards.ElementAtOrDefault(2)!);
    }
}
