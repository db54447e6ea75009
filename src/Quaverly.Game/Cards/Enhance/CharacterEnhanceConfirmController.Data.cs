namespace Quaverly.Game.Cards;

public sealed partial class CharacterEnhanceConfirmController
{
    /// <summary>The screen that sends the enhancement.</summary>
    public interface IEnhanceConfirm
    {
        /// <summary>Reports the enhanced card, or null when the server has refused, and completes; or fails.</summary>
        void OnEnhance(IObserver<PlayerCardModel?> observer);
    }

    public sealed class Data : IScreenData
    {
        /// <summary>The card to enhance, then its materials.</summary>
        public List<PlayerCardModel> playerCards { get; set; } = [];

        public IEnhanceConfirm? controller { get; set; }

        public void Default() => playerCards = [.. Player.playerCards.Take(3)];
    }
}
