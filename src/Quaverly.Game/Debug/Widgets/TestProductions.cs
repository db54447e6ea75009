/*
 * Waits for the start-up data and then two seconds more, asks the production player for the chosen
 * type, and passes what it emits to Give, which picks the values by the production's runtime
 * class.
 */
using Quaverly.Game.Debug.TestScenes;
using Quaverly.Game.Gacha.CharacterProduction;
using Quaverly.Game.LiveFlow.Result;
using Quaverly.Game.Screens.Productions;

namespace Quaverly.Game.Debug.Widgets;

/// <summary>One production of the production player, given fixed values: the level-up or the character gacha.</summary>
public sealed class TestProductions : TestScene
{
    private const double AddDelay = 2;
    private const int FirstGachaCard = 18;
    private const int GachaCards = 10;

    public ProductionType _productionType { get; set; } = ProductionType.ProductionLevelup;

    /// <summary>
    /// The type is read when the delay ends, so a value set before then still counts.
    /// </summary>
    protected override void OnStart() => AfterStartupData(() => After(AddDelay, () =>
        ProductionPlayer.Add(_productionType).Subscribe(this, Give)));

    private static void Give(Production production)
    {
        switch (production)
        {
            case ProductionLevelup levelup:
                // Without a leader card the card id falls back to 0.
                levelup.Render(Player.LeaderPlayerCardModel?.card_id ?? 0, 10, 10, 10, 12, 13, 13);
                Log.Info("TODO レベルアップ情報更新");
                break;
            case ProductionGachaTypeCharacter gacha:
                // Looks up ids 18 to 27; OfType drops any null result, so the list can hold fewer
                // than ten cards.
                gacha.MasterCards =
                [
                    .. Enumerable.Range(FirstGachaCard, GachaCards)
                        .Select(QuorinMasterData.FindCardById).OfType<MasterCard>(),
                ];
                break;
        }
    }
}
