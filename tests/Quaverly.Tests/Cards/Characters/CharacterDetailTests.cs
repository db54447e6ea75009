/*
 * Tests the character detail screen through a simulated game. Each case reaches a bare home page
 * in the constructor, and the cases that need the screen store a character id in its shared data
 * before opening it. The formatting of the friendship bonus and the random choice of a portrait
 * are checked on static methods of the controller, without the screen. The voice is followed
 * through the sounds that the driver records and through the mixer's registered sheets.
 */
using Quaverly.Engine.Audio;
using Quaverly.Game.Cards.Characters;
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Cards.Characters;

public sealed class CharacterDetailTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public CharacterDetailTests() => game.ReachBarePage();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A level adds a tenth of a percent to the full 100%: level 10 gives 100 + 10 × 0.1 = 101%,
    /// and a whole number is shown without decimals.
    /// </summary>
    [Theory]
    [InlineData(1, "100.1%")]
    [InlineData(10, "101%")]
    [InlineData(50, "105%")]
    public void FriendshipIsShownAsAStatusBonus(int level, string shown) =>
        Assert.Equal(shown, CharacterDetailController.CoefficientText(new CharacterModel(1) { lv = level }));

    [Fact]
    public void APortraitIsNeverDrawnWithoutAFaceOrAnOutfit()
    {
        // The draw is random, so 400 portraits are taken to make it very unlikely that a permitted
        // value is missed. The first value of both enums must not turn up.
        var drawn = Enumerable.Range(0, 400).Select(_ => CharacterDetailController.DrawPortrait()).ToList();
        Assert.Equal(Enum.GetValues<AdvEmotionType>().Skip(1), drawn.Select(it => it.Emotion).Distinct().Order());
        Assert.Equal(Enum.GetValues<AdvCharacterBase>().Skip(1), drawn.Select(it => it.Body).Distinct().Order());
    }

    [Fact]
    public void SheIsDescribedAndGreetsThePlayerOnce()
    {
        var character = QuorinMasterData.Tables.character[2];
        var detail = Open(character.id);
        Assert.Equal(character.name, detail.TextName.Text);
        Assert.Equal($"（<color=#EE2288FF>CV</color>：{character.cv}）", detail.TextCV.Text);
        Assert.DoesNotContain("\\n", detail.TextProfile.Text);

        game.WaitUntil(() => detail.ImageCharacterBase.Sprite is { } && detail.ImageCharacterEmotion.Sprite is { });
        Assert.True(detail.ButtonRenderCharacter.Interactable);
        Assert.NotNull(detail.ImageUnitLogo.Sprite);
        // The button has not been tapped yet, so this voice comes from the opening itself.
        Assert.Contains($"gacha/sy_{character.res_id}0011", Voices);

        // A tap locks the button, and it opens again by itself.
        game.Tap("Button RenderCharacter");
        Assert.False(detail.ButtonRenderCharacter.Interactable);
        game.WaitUntil(() => detail.ButtonRenderCharacter.Interactable);
        Assert.Empty(game.MissingCues);
    }

    [Fact]
    public void HidingBeforeTheGreetingEndsLetsItsSheetGo()
    {
        // Waiting for the sheet to be registered makes sure that there is something to release
        // when the screen closes.
        var detail = Open(QuorinMasterData.Tables.character[0].id);
        game.WaitUntil(() => Mixer.Current.IsRegistered("gacha"));
        detail.Close();
        game.WaitForGone(ScreenName.CharacterDetail);
        Assert.False(Mixer.Current.IsRegistered("gacha"));
        Assert.False(detail.ImageCharacterBase.Node.IsActive);

        Open(QuorinMasterData.Tables.character[1].id);
        game.WaitUntil(() => Voices.Any(voice => voice.StartsWith("gacha/")));
    }

    private string[] Voices =>
    [
        .. game.Sounds.Where(sound => sound.Cue.Category == AudioConfiguration.Voice).Select(sound => sound.ToString()),
    ];

    private CharacterDetailController Open(int characterId)
    {
        // The id has to be in place before the screen opens, since opening passes no argument.
        ScreenManager.Data<CharacterDetailController.Data>().characterId = characterId;
        game.Open(ScreenName.CharacterDetail);
        return game.Screens.GetScreen<CharacterDetailController>()!;
    }
}
