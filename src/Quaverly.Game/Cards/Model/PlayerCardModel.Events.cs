using Quaverly.Game.Events;

namespace Quaverly.Game.Cards;

// Bonuses in a point event, in per cent. They are kept until a screen that has changed the card renews them.
public sealed partial class PlayerCardModel
{
    private int? _eventEffect;
    private int? _eventEffectAcceTotal;

    /// <summary>The card's bonus and its accessories' together, as last worked out.</summary>
    public ReactiveProperty<int> eventEffectTotal { get; } = new();

    public int EventEffect => _eventEffect ?? UpdateEventEffect();

    public int EventEffectAcceTotal => _eventEffectAcceTotal ?? UpdateEventEffectAcceTotal();

    public int GetEventEffectTotal() => EventEffect + EventEffectAcceTotal;

    public int UpdateEventEffect()
    {
        var effect = EventModel.GetEventEffect(card_id, break_limit_count.Value);
        _eventEffect = effect;
        eventEffectTotal.Value = GetEventEffectTotal();
        return effect;
    }

    public int UpdateEventEffectAcceTotal()
    {
        var total = Accessories.Sum(accessory => accessory.EventEffect);
        _eventEffectAcceTotal = total;
        eventEffectTotal.Value = GetEventEffectTotal();
        return total;
    }

    public void ForgetEventEffects() => _eventEffect = _eventEffectAcceTotal = null;
}
