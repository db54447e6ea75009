/*
 * Opens the card album from the home screen and compares its tiles with the master card table and
 * the player's own cards. The constructor brings the game to a bare page, and Open goes on to the
 * album and waits until it has stopped filling, because tiles are added over several frames. Tiles
 * reads the container afresh at each use, so it needs the album to be on screen.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Cards;

public sealed class CardAlbumTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public CardAlbumTests() => game.ReachBarePage();

    private static List<CardCollectionList> Tiles =>
        [.. ScreenManager.Required.GetScreen<CardCollectionController>()!.CardContainer.Children
            .Select(child => child.Get<CardCollectionList>()!)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryMasterCardIsLaidOutAndOnlyOwnedOnesArePicturedWhenAsked(bool checkHasCard)
    {
        // Set before the album opens, so that the flag holds while the tiles are filled.
        ScreenManager.Data<CardCollectionController.Data>().checkHasCard = checkHasCard;
        Open();
        var owned = Player.playerCards.Select(card => card.card_id).ToHashSet();
        Assert.Equal(QuorinMasterData.Tables.card.Select(row => row.id), Tiles.Select(tile => tile.masterCard!.id));
        // Without the flag each tile has its picture; with it, a tile has one exactly when the
        // player owns the card.
        Assert.Equal(
            Tiles.Select(tile => !checkHasCard || owned.Contains(tile.masterCard!.id)),
            Tiles.Select(tile => tile.CardView.masterCard is not null));
    }

    [Fact]
    public void ACardOpensAtLevelOneWithoutTheOwnersControls()
    {
        ScreenManager.Data<CardCollectionController.Data>().checkHasCard = true;
        Open();
        var owned = Player.playerCards.Select(card => card.card_id).ToHashSet();
        // A character card that the player lacks, so no card of the player's can supply its level
        // or experience.
        var stranger = Tiles.First(tile => tile.masterCard!.itemKind == ItemKind.CardCharacter
            && !owned.Contains(tile.masterCard.id));

        game.Tap(stranger.Button);
        game.WaitFor(ScreenName.CharacterCardDetail);
        var shown = ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel!;
        // The detail screen gets a model made for the occasion: level 1, with no experience and no
        // limit breaks.
        Assert.Equal(
            (stranger.masterCard!.id, 1, 0, 0),
            (shown.card_id, shown.lv.Value, shown.exp.Value, shown.break_limit_count.Value));
        var detail = game.Screens.GetScreen<CharacterCardDetailController>()!;
        Assert.False(detail.ButtonFavorite.Node.IsActiveInHierarchy);
        Assert.False(detail.ButtonToEquipment.Node.IsActiveInHierarchy);
        Assert.DoesNotContain(game.Requests, request => request.Path.EndsWith("/lock"));
    }

    [Fact]
    public void TheAlbumFillsSevenCardsAFrameAndAnewOnEachVisit()
    {
        // Open would wait until the filling has ended, so the change is started without waiting,
        // to catch the album halfway.
        game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.CardCollection).Forget();
        game.WaitUntil(() => game.Screens.GetScreen<CardCollectionController>() is { IsFilling: true });
        var counts = new List<int>();
        // The count is taken before each step, so three counts give two differences, and both must
        // be 7.
        for (var frame = 0; frame < 3; frame++, game.Step())
            counts.Add(Tiles.Count);
        Assert.All(counts.Zip(counts.Skip(1), (before, after) => after - before), added => Assert.Equal(7, added));

        game.WaitFor(ScreenName.CardCollection);
        var first = Tiles[0];
        game.Back();
        game.WaitUntil(() => game.Screens.GetScreen<CardCollectionController>() is null);

        Open();
        Assert.Equal(QuorinMasterData.Tables.card.Count, Tiles.Count);
        // A different first tile shows that the second visit built its tiles anew.
        Assert.NotSame(first, Tiles[0]);
    }

    private void Open()
    {
        game.Open(ScreenName.CardCollection);
        var album = game.Screens.GetScreen<CardCollectionController>()!;
        game.WaitUntil(() => !album.IsFilling);
    }
}
