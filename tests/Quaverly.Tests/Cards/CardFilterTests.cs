/*
 * Runs cards without skills through filters that let all skills pass. In both halves one of the
 * player's own cards passes the skill filter first, so a refusal comes from the missing skill and
 * not from the filter.
 */
using Quaverly.Playtest;
using static Quaverly.Game.Cards.CardListManager;

namespace Quaverly.Tests.Cards;

public sealed class CardFilterTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACardWithoutSkillsPassesNoTestOfSkillsOrColours()
    {
        game.ReachBarePage();
        var idol = Player.playerCards.First(card => card.IsCharacterCard);
        var bare = new MasterCard
        {
            id = 8999,
            kind = idol.MasterCard.kind,
            rarity = idol.MasterCard.rarity,
            character_id = idol.MasterCard.character_id,
        };
        // The model finds its master card by id, so the row must be in the table before the model
        // is asked for its skills.
        QuorinMasterData.Tables.card.Add(bare);
        var card = new PlayerCardModel { card_id = bare.id };
        Assert.Null(card.CharacterSkills);
        Assert.True(new CardFilter(~0, ~0, ~0, FilterKind.Skill).MatchesCharacter(idol));

        (FilterKind Kind, bool Matches)[] cases =
            [(FilterKind.Color, false), (FilterKind.Skill, false), (FilterKind.ColorSkill, false), (0, true)];
        // ~0 sets all bits, yet a filter by colour, skill or both refuses a card that has no skill
        // to test. Kind 0 tests neither and lets it through.
        foreach (var (kind, matches) in cases)
        {
            var everything = new CardFilter(Units: ~0, Colors: ~0, Skills: ~0, kind);
            Assert.Equal((kind, matches), (kind, everything.MatchesCharacter(card)));
        }

        var ribbon = Player.playerCards.First(card => card.IsEquipmentCard);
        QuorinMasterData.Tables.card.Add(new MasterCard { id = 8998, kind = ribbon.MasterCard.kind, rarity = 1 });
        var plain = new PlayerCardModel { card_id = 8998 };
        Assert.Null(plain.EquipmentSkill);
        // Units and colours are 0 here and the accessory still passes, so neither counts for it.
        Assert.True(new CardFilter(0, 0, ~0, FilterKind.Skill).MatchesEquipment(ribbon));
        Assert.False(new CardFilter(0, 0, ~0, FilterKind.Skill).MatchesEquipment(plain));
    }
}
