/*
 * Checks how the favourite card is chosen on the home settings screen: tried on the background,
 * then kept, refused or forgotten. The constructor opens the screen and remembers the current
 * favourite and one other card. Each test picks a card from the list and compares three places
 * that must agree at the end: the player's model, the background and the server.
 */
using Quaverly.Game.Home.Settings;
using Quaverly.Game.Screens.Backgrounds;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Home;

public sealed class HomeSettingsTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly HomeSettingsController screen;
    private readonly PlayerCardModel favourite;
    private readonly PlayerCardModel other;

    public HomeSettingsTests()
    {
        game.Tap("Button Settings");
        screen = game.WaitFor<HomeSettingsController>();
        game.Tap("Toggle Order");
        favourite = Player.FavoritePlayerCardModel!;
        other = Player.playerCards.First(card => card.card_id == CardIds.Of(4, rarity: 3));
    }

    /// <summary>
    /// Looked up afresh at each use, since the card shown changes as cards are tried and screens
    /// are left.
    /// </summary>
    private MasterCard? OnBackground => game.Screens.GetScreen<BackgroundController>()!.CardViewLarge.masterCard;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASetCardIsKeptOnceTheCallSucceeds()
    {
        Pick(other);
        game.Tap("Button Set");
        game.WaitFor(ScreenName.Home);
        Assert.Equal((other, other.MasterCard), (Player.FavoritePlayerCardModel, OnBackground));
        Assert.Equal(other.id, game.OnServer(player => player.FavoriteCardId));
    }

    /// <summary>
    /// A failed call leads through the error dialog to the title, and the server must still hold
    /// the old favourite.
    /// </summary>
    [Fact]
    public void AFailedCallSetsNothingAndReturnsToTheTitle()
    {
        Pick(other);
        game.Fail("profile/favorite_card");
        game.Tap("Button Set");
        game.Tap("Ok Button");
        game.WaitFor(ScreenName.Title);
        Assert.Equal(favourite.id, game.OnServer(player => player.FavoriteCardId));
    }

    /// <summary>
    /// Picking the card that is already the favourite offers nothing to set. Another card is shown
    /// at once and can be set, but going back without setting it restores the old background.
    /// </summary>
    [Fact]
    public void ACardOnTrialIsForgottenOnLeaving()
    {
        Pick(favourite);
        Assert.False(screen.ButtonSet.Interactable);
        Pick(other);
        Assert.Equal((true, other.MasterCard), (screen.ButtonSet.Interactable, OnBackground));

        game.Back();
        game.WaitFor(ScreenName.Home);
        Assert.Equal(favourite.MasterCard, OnBackground);

        game.Tap("Button Settings");
        game.WaitFor(ScreenName.HomeSettings);
        // The controller is the one held since the constructor, so the earlier trial must not have
        // left its button enabled.
        Assert.False(screen.ButtonSet.Interactable);
    }

    /// <summary>
    /// The card is deleted on the server alone, so the game still offers it and only the call finds
    /// out. Unlike a failed call, this refusal leads home, with the favourite back in both the
    /// model and the background.
    /// </summary>
    [Fact]
    public void ARefusedCardIsDroppedOnTheWayBack()
    {
        Pick(other);
        game.Arrange(player => player.Db.Execute("DELETE FROM Cards WHERE Id = @id", new { other.id }));
        game.Tap("Button Set");
        game.WaitFor(ScreenName.Home);
        Assert.Equal((favourite, favourite.MasterCard), (Player.FavoritePlayerCardModel, OnBackground));
    }

    [Fact]
    public void TheListStaysOnItsPlaceWhenTheWindowChangesItsShape()
    {
        game.WaitSeconds(0.6);
        // A 4:3 window stands between two of 16:9, so the list has to follow its place both into
        // the narrower shape and out of it.
        foreach (var size in (Vector2[])[new(1920, 1080), new(1024, 768), new(1280, 720)])
        {
            Display.Size = size;
            // The layout gets two steps to catch up with the new size before it is measured.
            game.Step(2);
            var (list, place) = (CardList.Current.Node.ScreenRect, screen.CardListPosition.ScreenRect);
            Assert.Equal(place.Center.X, list.Center.X, 0.5f);
            Assert.Equal(place.Y, list.Y, 0.5f);
            Assert.InRange(list.XMax, 0, size.X);
        }
    }

    private void Pick(PlayerCardModel card)
    {
        game.WaitSeconds(0.6);
        // Single throws if the card has no tile in the list or more than one, so a wrong pick
        // fails here and not in a later comparison.
        game.Tap(CardList.Current.Node.GetAllInChildren<PlayerCard>().Single(tile => tile.GetModel() == card));
    }
}
