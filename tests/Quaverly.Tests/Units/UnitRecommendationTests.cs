/*
 * Checks which six cards UnitRecommendation picks for a sort condition and a group. The tests log
 * in only to fill the player's collection, then work out the expected order themselves and compare
 * it with the ids returned.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Units;

public sealed class UnitRecommendationTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.NoScreen);

    public UnitRecommendationTests() => game.LogIn();

    private static List<PlayerCardModel> Idols => [.. Player.playerCards.Where(card => card.IsCharacterCard)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CardListCondition.Total, 0)]
    [InlineData(CardListCondition.Power1, 2)]
    [InlineData(CardListCondition.Life, 3)]
    [InlineData(CardListCondition.Rarity, 5)]
    public void AGroupComesFirstAndTheBestOthersFillTheRest(CardListCondition condition, int group)
    {
        Func<PlayerCardModel, float> measure = condition switch
        {
            CardListCondition.Total => card => card.TotalPower,
            CardListCondition.Power1 => card => card.Power1,
            CardListCondition.Life => card => card.Life,
            _ => card => card.MasterCard.rarity,
        };
        // Group 0 stands for no group, so each card passes. Otherwise a card without a master
        // character is outside the group.
        bool InGroup(PlayerCardModel card) => group == 0 || card.MasterCharacter?.unit_id == group;

        var chosen = UnitRecommendation.Choose(Player.playerCards, condition, group)
            .Select(id => Player.FindPlayerCardModelById(CardType.Character, id)!).ToList();
        // A group may have fewer than six cards. The places left over are checked separately
        // below.
        var ofGroup = Math.Min(UnitModel.SlotCount, Idols.Count(InGroup));

        Assert.Equal(UnitModel.SlotCount, chosen.Distinct().Count());
        Assert.All(chosen.Take(ofGroup), card => Assert.True(InGroup(card)));
        // Measures are compared and not ids, so cards with equal values may come in either order.
        Assert.Equal(
            Idols.Where(InGroup).Select(measure).OrderDescending().Take(ofGroup),
            chosen.Take(ofGroup).Select(measure));
        Assert.Equal(
            Idols.Where(card => !chosen.Take(ofGroup).Contains(card)).Select(measure).OrderDescending()
                .Take(UnitModel.SlotCount - ofGroup),
            chosen.Skip(ofGroup).Select(measure));
    }

    [Fact]
    public void AnUnsortedConditionKeepsTheCollectionOrderAndTooFewCardsLeaveSlotsEmpty()
    {
        // Level has no sorting of its own here, so the first six character cards come back as they
        // stand in the collection.
        Assert.Equal(
            Idols.Take(UnitModel.SlotCount).Select(card => card.id),
            UnitRecommendation.Choose(Player.playerCards, CardListCondition.Level, 0));
        // The card that is no character is passed over without taking a slot, the two others keep
        // the order they were given in, and the four open slots become 0.
        Assert.Equal(
            [Idols[3].id, Idols[0].id, 0, 0, 0, 0],
            UnitRecommendation.Choose([Idols[3], Player.playerCards.First(card => !card.IsCharacterCard), Idols[0]],
                CardListCondition.CreatedAt, 1));
    }
}
