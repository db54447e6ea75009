namespace Quaverly.Game.Units;

public sealed partial class CharacterUnitModifyCardListController
{
    public sealed class Data : IScreenData
    {
        private const int SampleCardId = 43;

        public UnitModel? unitModel { get; set; }

        /// <summary>The card in the slot, 0 for none; after a save, the card saved.</summary>
        public int playerCardId { get; set; }

        /// <summary>The slot, 0 to 5.</summary>
        public int unitPosition { get; set; }

        public void Default()
        {
            unitModel = Player.Model.units.FirstOrDefault();
            (playerCardId, unitPosition) = (SampleCardId, 0);
        }
    }
}
