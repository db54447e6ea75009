/*
 * Loads pictures through a running game and checks their widths, the order and failure of a batch,
 * and what the cache keeps. The constructor steps the game once, then waits for the asset bundle
 * manifest and after it the master data, since the tests look up cards and bundle names there.
 * Loads are observables: a test either waits for one with game.Await or steps frames until it has
 * had time to end.
 */
using Quaverly.Game.Screens.Items;
using Quaverly.Playtest;
using static Quaverly.Game.Assets.CardImageManager.Type;

namespace Quaverly.Tests.Assets;

public sealed class PictureLoadingTests : IDisposable
{
    private readonly GameDriver game = new();

    public PictureLoadingTests()
    {
        game.Step();
        game.Await(AssetBundleManifestNames.InitializeAssetBundleManifest().Then(QuorinMasterData.Required.OnLoadObservable));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 3, L, 480)]
    [InlineData(1, 4, L, 1600)]
    [InlineData(1, 2, M, 180)]
    [InlineData(1, 1, S, 100)]
    [InlineData(2, 2, M, 180)]
    [InlineData(2, 2, S, 100)]
    [InlineData(2, 2, L, null)]
    public void EachSideAndSizeOfCardHasItsOwnSource(int kind, int rarity, CardImageManager.Type size, int? width)
    {
        // The first card of the kind and rarity stands for its group. A null width means that the
        // load ends normally with no sprite, which the ?. lets through to the comparison.
        var card = QuorinMasterData.Tables.card.First(card => card.kind == kind && card.rarity == rarity);
        Assert.Equal(width, game.Await(CardImageManager.LoadCharacterImage(card.id, size))?.Size.X);
    }

    [Fact]
    public void ABatchKeepsItsOrderAndFailsAsAWhole()
    {
        IObservable<Sprite?>[] loads =
        [
            ImageManager.LoadSDCharacterFace(1),
            CardImageManager.LoadCharacterCircleImage(1),
            CardImageManager.LoadCharacterName(QuorinMasterData.Tables.card.First(card => card is { kind: 1, rarity: 2 })),
        ];

        // The widths come in the order in which the loads were listed.
        Assert.Equal([176, 80, 300], game.Await(ImageManager.All(loads)).Select(sprite => sprite!.Size.X));
        // An empty batch still has to give a result, or Await would have nothing to return.
        Assert.Empty(game.Await(ImageManager.All([])));
        Assert.Throws<AssetLoadException>(() => game.Await(ImageManager.All([.. loads, ImageManager.Load(-1, ImageManager.Type.Item)])));
    }

    [Fact]
    public void TheLoadsOfABatchRunOnWhenOneFailsOrTheCallerLeaves()
    {
        // Counts siblings that ran to their end: one beside the failing load and two after the
        // caller has left, so three in all.
        var finished = 0;
        IObservable<Sprite?> Sibling() => Frames.After().Select(_ => (Sprite?)null).Do(_ => finished++);

        Assert.Throws<InvalidOperationException>(() => game.Await(
            ImageManager.All([Observable.Throw<Sprite?>(new InvalidOperationException()), Sibling()])));
        // Disposing at once stands for a caller that leaves. The steps after it give the two loads
        // the frames they need.
        ImageManager.All([Sibling(), Sibling()]).Subscribe().Dispose();
        game.Step(2);
        Assert.Equal(3, finished);
    }

    [Fact]
    public void ThePictureRequestedLastWinsEvenIfAnEarlierOneArrivesLater()
    {
        var view = ItemView.Create(80);
        game.Show(view);
        // Loaded ahead to learn the size that the view must end up with.
        var title = game.Await(ImageManager.Load(2, ImageManager.Type.Title));

        view.RenderMusic(1);
        view.RenderTitle(2);
        game.WaitSeconds(1);

        Assert.Equal(title!.Size, view.ImageThumbnail.Sprite!.Size);
        Assert.True(view.ImageFrame.Node.IsActive);
    }

    [Fact]
    public void ClearingAQualityDropsOnlyItsOwnCachedPictures()
    {
        // The cache knows the bundle under its encrypted name, so the suffix has to be added.
        var name = ImageManager.GetAssetBundleName(1, ImageManager.Type.CardCharacterL) + AssetBundleLoader.SUFFIX_ENCRYPTED;
        AssetBundleManager.ActiveVariants = ["normal"];
        game.Await(CardImageManager.LoadCharacterImageSizeL(1));

        ImageManager.ClearCachedVersionByVarian(AssetBundleVariantNames.Variants.High);
        Assert.True(AssetBundleManager.IsCacheExist(name));
        ImageManager.ClearCachedVersionByVarian(AssetBundleVariantNames.Variants.Normal);
        Assert.False(AssetBundleManager.IsCacheExist(name));
    }

    [Theory]
    [InlineData(305, 4)]
    [InlineData(0, 0)]
    public void ACountIsAMarkAndItsDigits(int count, int pictures)
    {
        var row = ItemNumImages.Create(24);
        // A first count leaves a picture behind, so the second must replace it and not add to it:
        // 305 gives the mark and three digits, 0 gives nothing.
        row.Render(7);
        row.Render(count);
        Assert.Equal(pictures, row.Node.Children.Count);
    }
}
