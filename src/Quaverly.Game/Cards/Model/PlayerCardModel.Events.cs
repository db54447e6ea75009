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

    /// <summary>
    /// The server's and the master data's figures are not bounded, so the sum is taken wide and held to the range of
    /// an <see cref="int"/>, which the profile, the sort and the views keep.
    /// </summary>
    public int GetEventEffectTotal() => Saturated((long)EventEffect + EventEffectAcceTotal);

    public int UpdateEventEffect()
    {
        var effect = EventModel.GetEventEffect(card_id, break_limit_count.Value);
        _eventEffect = effect;
        eventEffectTotal.Value = GetEventEffectTotal();
        return effect;
    }

    public int UpdateEventEffectAcceTotal()
    {
        var total = Saturated(Accessories.Sum(accessory => (long)accessory.EventEffect));
        _eventEffectAcceTotal = total;
        eventEffectTotal.Value = GetEventEffectTotal();
        return total;
    }

    public void ForgetEventEffects() => _eventEffect = _eventEffectAcceTotal = null;

    private static int Saturated(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
}
