using Quaverly.Game.Units;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Units;

/// <summary>Opens the accessory screens for the first idol's top card, which leads the main unit.</summary>
internal static class AccessoryStand
{
    public const int Ribbon = CardIds.FirstAccessory;

    /// <summary>The first idol's own accessory; the one after it is the second idol's.</summary>
    public const int Headset = CardIds.FirstAccessory + 12;

    extension(GameDriver game)
    {
        public PlayerCardModel Wearer => Player.FindPlayerCardModelById(CardType.Character, game.WearerId)!;

        public int WearerId => game.OnServer(player => player.FavoriteCardId);

        public T OpenAccessories<T>(ScreenName screen) where T : CharacterEquipmentScreen
        {
            game.WaitFor(ScreenName.Home);
            ScreenManager.Data<CharacterEquipmentController.Data>().playerCardId = game.WearerId;
            ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId = game.WearerId;
            game.Open(screen);
            return game.Screens.GetScreen<T>()!;
        }

        /// <summary>The player's first copy of an accessory.</summary>
        public PlayerCardModel Accessory(int masterCardId, int copy = 0) =>
            Player.playerCards.Where(card => card.card_id == masterCardId).OrderBy(card => card.id).ElementAt(copy);

        public int[] SlotsOnServer
        {
            get
            {
                var id = game.WearerId;
                return game.OnServer(player => player.Accessories.Of(id));
            }
        }

        public int SkillPositionOnServer
        {
            get
            {
                var id = game.WearerId;
                return game.OnServer(player => player.Cards.Get(id).AcceSkillPos);
            }
        }

        public int[] SlotsOnClient => [.. game.Wearer.cardEquipmentModel.equipments.Value];

        /// <summary>Fits accessories on the server, as an earlier session did; the game learns of it at the next login.</summary>
        public void FitOnServer(int wearerId, params int[] accessoryIds) =>
            game.Arrange(player => player.Accessories.Fit(wearerId, accessoryIds));

        public void Answer(bool yes)
        {
            game.WaitFor(ScreenName.Dialog);
            game.Tap(yes ? "Ok Button" : "Cancel Button");
            game.WaitSeconds(0.5);
        }

        public IEnumerable<SentRequest> Calls(string path) => game.Requests.Where(request => request.Path == path);
    }
}
