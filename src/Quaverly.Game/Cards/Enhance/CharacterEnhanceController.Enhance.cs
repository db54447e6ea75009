using Quaverly.Game.Core.Settings;
using Quaverly.Game.Units;

namespace Quaverly.Game.Cards;

public sealed partial class CharacterEnhanceController
{
    /// <summary>The materials: the selection after the card itself.</summary>
    private static IEnumerable<PlayerCardModel> Materials => CardList.SelectedPlayerCards.Skip(1);

    /// <summary>In coins, by the card itself and the number of its materials.</summary>
    public int TotalPrice() => PlayerCardModel.CalcEnhancePrice(CardList.SelectedPlayerCards);

    /// <summary>What the chosen materials would give the card.</summary>
    public (int BreakLimits, int Exp) UpdateEnhanceData()
    {
        var card = _originalPlayerCardModel!.MasterCard;
        var materials = Materials.ToList();
        var breakLimits = materials.Count(material => CardStatus.BreaksLimit(material.MasterCard, card));
        return (breakLimits, materials.SumWide(material => material.EnhanceExp));
    }

    public void RenderEnhanceInfo()
    {
        if (_originalPlayerCardModel is not { } card || _enhancedPlayerCardModel is not { } preview)
            return;

        var (breakLimits, exp) = UpdateEnhanceData();
        // Held to the int range: the card's experience is the server's, and near the top of its type the materials'
        // added to it wrapped round below none, and the preview showed the card fallen to its first level.
        preview.exp.Value = WideSums.Saturated((long)card.exp.Value + exp);
        preview.break_limit_count.Value =
            Math.Min(card.break_limit_count.Value + breakLimits, PlayerCardModel.MaxBreakLimitCount);
        CardStatusView.Compare(preview);
        TextTotalPrice.Text = CardStatusTable.Format(TotalPrice());
    }

    /// <summary>A card of its own, outside the player's box, that starts where the chosen card stands.</summary>
    public PlayerCardModel CreateEnhancedPlayerCardModel()
    {
        var card = _originalPlayerCardModel!;
        var preview = new PlayerCardModel { card_id = card.card_id };
        preview.lv.Value = card.lv.Value;
        preview.exp.Value = card.exp.Value;
        preview.break_limit_count.Value = card.break_limit_count.Value;
        return _enhancedPlayerCardModel = preview;
    }

    /// <summary>Reports the enhanced card, or null if the server refused; then the card is chosen anew.</summary>
    public void OnEnhance(IObserver<PlayerCardModel?> observer)
    {
        if (CardList.SelectedPlayerCards.Count == 0 || _originalPlayerCardModel is not { } card)
        {
            Cancel();
            observer.OnError(new InvalidOperationException("選択しているカードがない、実際ありえない"));
            return;
        }

        var materials = Materials.ToList();
        var ids = materials.Select(material => material.id).ToList();
        var api = card.ApiManager;
        var cost = TotalPrice();
        var call = card.MasterCard.itemKind == ItemKind.CardCharacter ? api.CardGrow(ids) : api.AcceGrow(ids);
        call.SelectMany(reply => api.IsOk && reply.IsGrownCardUnread ? ReadCardsAgain(reply) : Observable.Return(reply))
            .Subscribe(
                this,
                _ =>
                {
                    observer.OnNext(api.IsOk ? ApplyGrowth(card, materials, cost) : null);
                    observer.OnCompleted();

                    // A player who has left meanwhile has handed the card list to another screen.
                    if (!Screen.IsActive)
                        return;
                    Cancel();
                    SetBaseCard(card);
                },
                error =>
                {
                    Cancel();
                    observer.OnError(error);
                });
    }

    /// <summary>
    /// The card has been grown and paid for, so its new status shows whether or not the cards could be read again:
    /// then it shows the card as it was.
    /// </summary>
    private static IObservable<ResponseGrow> ReadCardsAgain(ResponseGrow reply) =>
        Player.playerCards.ApiManager.ReadAgain()
            .Select(_ => reply)
            .Catch((Exception error) =>
            {
                Log.Warning($"The grown card could not be read again: {error.Message}");
                return Observable.Return(reply);
            });

    /// <summary>Mirrors what the server has done, once it has accepted.</summary>
    private static PlayerCardModel ApplyGrowth(PlayerCardModel card, List<PlayerCardModel> materials, int cost)
    {
        var tokens = AppSettings.Current.EventTokens;
        card.UpdateEventEffect();
        if (card.IsCharacterCard)
        {
            Analytics.Current.TrackEvent(tokens.CharacterEnhance);
            RefreshCardStory(card);
        }
        else
        {
            Analytics.Current.TrackEvent(tokens.AccessoryEnhance);
            if (Player.FindPlayerCardModelById(CardType.Character, card.SearchAcceParent()) is { } wearer)
            {
                wearer.UpdateEventEffectAcceTotal();
                if (wearer.IsUnitJoined)
                    Manager.GetScreen<CharacterUnitModifyController>()?.UpdateEventEffect();
            }
        }

        foreach (var material in materials)
            Player.playerCards.Remove(material);
        Player.Model.units.UpdateCoefficientSkillPowers();
        Player.Model.money.Value -= cost;

        var stale = card.IsCharacterCard
            ? card.IsUnitJoined ? ScreenName.CharacterUnitModify2 : ScreenName.None
            : ScreenName.CharacterEquipment2;
        if (stale != ScreenName.None && Manager.GetScreen(stale) is not null)
            Manager.UnloadScreen(stale);
        return card;
    }

    /// <summary>A four-star card's second story opens at a level.</summary>
    private static void RefreshCardStory(PlayerCardModel card)
    {
        if (card.Type != CardType.Character || card.MasterCard.cardRarity != CardRarity.Star4
            || !Player.Model.storyCard.TryGetValue(card.card_id, out var stories))
            return;
        stories.InitUnlockCard();
        Player.Model.CheckUnreadStory();
    }
}
