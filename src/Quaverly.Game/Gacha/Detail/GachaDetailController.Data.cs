/*
 * Carries the gacha to the rate screen; Default takes the first row of the gacha table, which must
 * therefore not be empty.
 */
namespace Quaverly.Game.Gacha.Detail;

public sealed partial class GachaDetailController
{
    /// <summary>The gacha whose rates are shown.</summary>
    public sealed class Data : IScreenData
    {
        public GachaModel gachaModel { get; set; } = null!;

        public void Default() => gachaModel = new() { masterGacha = QuorinMasterData.Tables.gacha[0] };
    }
}
