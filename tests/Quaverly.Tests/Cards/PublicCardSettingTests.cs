/*
 * Tests the screen on which the player chooses the card shown to others. The constructor stores a
 * first public card on the server, opens the screen and picks another card from the list for the
 * tests to use. Choosing only changes the preview and the button; the stored id moves when the
 * button is tapped and the server accepts. Both outcomes lead back to Home.
 */
using Quaverly.Game.Units;
using Quaverly.Playtest;
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Cards;

public sealed class PublicCardSettingTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly CharacterPublicCardSettingController screen;
    private readonly PlayerCardModel current;
    private readonly PlayerCardModel other;

    public PublicCardSettingTests()
    {
        game.ReachBarePage(player =>
            player.PublicCardId = player.Cards.All.First(card => card.Master.itemKind == ItemKind.CardCharacter).Id);
        screen = Open();
        current = Player.PublishPlayerCardModel!;
        // A tile that can be tapped is never the stored card, so the two cards are sure to differ.
        other = CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.IsInteractable)
            .playerCardModel;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyADifferentCardCanBeSet()
    {
        Assert.Equal((current, false), (screen.CardStatusView.playerCardModel, screen.ButtonSet.Interactable));
        Pick(other);
        Assert.Equal((other, true), (screen.CardStatusView.playerCardModel, screen.ButtonSet.Interactable));
        Assert.Equal([other], CardList.SelectedPlayerCards);

        // The list lets nobody tap the stored card itself; its tap would come here.
        screen.SelectedCard(current);
        // Choosing the stored card again locks the button, since there would be nothing to change.
        Assert.False(screen.ButtonSet.Interactable);
    }

    [Fact]
    public void ASetCardIsStoredAndShownNextTime()
    {
        Pick(other);
        game.Tap("Button Set");
        // Reaching Home marks the end of the exchange, after which the client, the request and the
        // server must all name the new card.
        game.WaitFor(ScreenName.Home);
        Assert.Equal(other.id, Player.Model.publish_card_id.Value);
        Assert.Equal($"{other.id}", game.Requests.Last(call => call.Path == "profile/publish_card").Fields["card_id"]);
        Assert.Equal(other.id, game.OnServer(player => player.PublicCardId));

        // The screen's instance is reused, so the field read below shows the reopened screen, now
        // with the new card as the stored one.
        Open();
        Assert.Equal((other, false), (screen.CardStatusView.playerCardModel, screen.ButtonSet.Interactable));
    }

    [Fact]
    public void ARefusalKeepsTheStoredCardAndStillGoesBack()
    {
        Pick(other);
        // With the card gone from the server, its choice is refused. The player must close the
        // dialog before the screen goes back.
        game.Arrange(player => player.Db.Execute("DELETE FROM Cards WHERE Id = @id", new { other.id }));
        game.Tap("Button Set");
        game.WaitUntil(() => Dialog.IsShow);
        Dialog.Close();
        game.WaitFor(ScreenName.Home);
        Assert.Equal(current.id, Player.Model.publish_card_id.Value);
        // The list is shared with other screens, so leaving must return it to its normal operation
        // even after a refusal.
        Assert.Equal(CardListOperation.Normal, CardList.Current.Operation);
    }

    [Fact]
    public void TheAccessoriesEditedAreThoseOfTheChosenCard()
    {
        Pick(other);
        // The chosen card has not been stored yet, so the editor must get its id from the preview
        // and not from the public card.
        screen.OnClick();
        Assert.Equal(other.id, ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId);
    }

    private CharacterPublicCardSettingController Open()
    {
        game.Open(ScreenName.CharacterPublicCardSetting);
        game.WaitSeconds(0.6);
        return game.Screens.GetScreen<CharacterPublicCardSettingController>()!;
    }

    /// <summary>
    /// Tiles are matched by their model, and the call throws if the card has no tile. The pause
    /// lets the choice take effect before the controls are read.
    /// </summary>
    private void Pick(PlayerCardModel card)
    {
        game.Tap(CardList.Current.Tiles.Children.First(tile => tile.playerCardModel == card));
        game.WaitSeconds(0.6);
    }
}
