/*
 * Plays the character gacha production on the component screen with three cards, of rarity 1, 3
 * and 4, and follows it through its State, its figures and its cut-in. The constructor initializes
 * the game data, adds the production with its cards and steps two frames, so each test begins with
 * the show under way. MasterCards shrinks as the show goes on, which tells the tests how far it
 * has come.
 */
using Quaverly.Game.Gacha.CharacterProduction;
using Quaverly.Game.Screens.Productions;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Gacha;

public sealed class CharacterProductionTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.ComponentCollection);
    private readonly ProductionGachaTypeCharacter production;

    public CharacterProductionTests()
    {
        game.WaitFor(ScreenName.ComponentCollection);
        game.Await(GameData.InitializeData());
        // The cards are assigned in the callback on the added production, before the await returns
        // it. Card looks them up in the master data, so the game data is initialized first.
        production = (ProductionGachaTypeCharacter)game.Await(
            ProductionPlayer.Add(ProductionType.ProductionGachaTypeCharacter).Do(added =>
                ((ProductionGachaTypeCharacter)added).MasterCards =
                    [Card(1, rarity: 1), Card(2, rarity: 3), Card(3, rarity: 4)]));
        game.Step(2);
    }

    public void Dispose() => game.Dispose();

    private GachaCutin Cutin => production._gachaCutin;

    private static MasterCard Card(int member, int rarity) => QuorinMasterData.FindCardById(CardIds.Of(member, rarity))!;

    [Fact]
    public void TheFiguresTurnThenEachCardIsPresentedWithAsManyStarsAsItsRarity()
    {
        Assert.Equal(3, production.Figures.Count);
        // The offset is scaled by 130, which puts this figure at (91, -16.9).
        Assert.Equal(new Vector2(0.7f, -0.13f) * 130, production.Figures[1].Node.AnchoredPosition);
        game.WaitUntil(() => production.IsPlayingCutin, 10, "the cut-ins");
        Assert.Equal(ProductionGachaTypeCharacter.ZoomIn, production.State);
        // The figure being presented keeps its full colour while another is tinted.
        Assert.Equal(Color.White, production.Figures[1]._spriteRendererCharacter.Color);
        Assert.NotEqual(Color.White, production.Figures[0]._spriteRendererCharacter.Color);
        Assert.Equal(1, Cutin._imageStars.Count(star => star.Node.IsActive));

        // One card fewer means that the second, of rarity 3, is on show; the extra step lets its
        // stars be set before they are counted.
        game.WaitUntil(() => production.MasterCards.Count == 2, 10, "the second card");
        game.Step();
        Assert.Equal(3, Cutin._imageStars.Count(star => star.Node.IsActive));
    }

    [Fact]
    public void ATapSkipsToTheCutinsAndATapAfterTheLastEndsTheShow()
    {
        game.WaitSeconds(2.3);
        game.Tap(production.Button);
        game.Step();
        Assert.True(production.IsPlayingCutin);
        Assert.Equal(ProductionGachaTypeCharacter.ZoomInEnd, production.State);

        // Three taps, with a pause after each, go through the three cards and leave MasterCards
        // empty. Only the tap after those hides the production and returns its State to Start.
        game.WaitSeconds(0.6);
        game.Tap(production.Button);
        game.WaitSeconds(0.6);
        game.Tap(production.Button);
        game.WaitSeconds(0.6);
        game.Tap(production.Button);
        game.WaitSeconds(0.6);
        Assert.Empty(production.MasterCards);
        game.Tap(production.Button);
        game.Step(2);
        Assert.Equal((false, ProductionGachaTypeCharacter.Start), (production.Node.IsActive, production.State));
        Assert.False(production.IsPlayingCutin);
    }

    /// <summary>A content update's rarity lights no star, and asks for no name plate, which no rarity of it has.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(77)]
    public void ACutinOfARarityUnknownToTheGameLightsNoStarAndAsksForNoNamePlate(int rarity)
    {
        // A real card lends its id, name, kind and character, so the rarity is the only thing the
        // game does not know.
        var card = Card(2, rarity: 3);
        Cutin.Play(new MasterCard
        {
            id = card.id,
            name = card.name,
            kind = card.kind,
            character_id = card.character_id,
            rarity = rarity,
        }).Subscribe(_ => { });
        game.WaitSeconds(0.5);

        Assert.DoesNotContain(Cutin._imageStars, star => star.Node.IsActive);
        Assert.Null(Cutin._imageName.Sprite);
        Assert.DoesNotContain(game.LoggedErrors, line => line.StartsWith("load asset error", StringComparison.Ordinal));
    }
}
