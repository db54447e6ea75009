namespace Quaverly.Game.Gacha.Result;

public sealed partial class GachaResultController
{
    /// <summary>The pull to show, and the production that waits for the result to close.</summary>
    public sealed class Data : IScreenData
    {
        public GachaModel gachaModel { get; set; } = null!;

        public bool isPlayedProductionGacha { get; set; }

        /// <summary>Signalled once, when the result closes; null when no production waits.</summary>
        public IObserver<Unit>? OnProductionGachaEndObserver { get; set; }

        public void Default()
        {
            var gacha = QuorinMasterData.Tables.gacha[0];
            gachaModel = new GachaModel
            {
                masterGacha = gacha,
                GachaPlayerModel = new GachaPlayerModel
                {
                    gacha_id = gacha.id,
                    ResultCardIds = [18, 19, 20, 21, 22, 1, 2, 3],
                },
            };
        }
    }
}
