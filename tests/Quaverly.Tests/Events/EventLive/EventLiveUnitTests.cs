/*
 * Checks two helpers for an event's fixed unit: the preload of its pictures and the list of bonus
 * characters for a set of songs. Both tests log in first and then call EventLiveUnit directly,
 * without opening a live.
 */
using Quaverly.Game.Events.EventLive;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Events.EventLive;

public sealed class EventLiveUnitTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.NoScreen);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePreloadAsksForTheLargePictureOfEachMembersCardNotOfTheMember()
    {
        game.LogIn();
        var unit = GameDriver.EventUnitOf(EventLiveRows.RunningScoreAttack);
        var asked = new List<(int, CardImageManager.Type)>();

        // The callback notes each request and still loads the real picture, so the preload runs to
        // its end.
        game.Await(EventLiveUnit.LoadAssetsL(unit, (cardId, size) =>
        {
            asked.Add((cardId, size));
            return CardImageManager.LoadCharacterImage(cardId, size);
        }));

        var cards = unit.Select(id => QuorinMasterData.Tables.eventUnitCharacter.First(row => row.id == id).card_id);
        // Compares order and number as well, so a repeated or missing request fails.
        Assert.Equal(cards.Select(cardId => (cardId, CardImageManager.Type.L)), asked);
        Assert.All(asked, picture => Assert.NotNull(QuorinMasterData.FindCardById(picture.Item1)));
    }

    [Fact]
    public void TheBonusCharactersOfAMedleyAreEachSongsInTheOrderTheyFirstAppear()
    {
        game.LogIn();
        // Character 3 is in both songs and must be listed once, at its first place.
        var songs = new[] { new MasterMusic { id = 1, characters = "1,2,3" }, new MasterMusic { id = 2, characters = "3,4" } };

        Assert.Equal([1, 2, 3, 4], EventLiveUnit.BonusCharacters(songs));
    }
}
