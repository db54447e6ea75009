/*
 * Checks the voice lines of the home screen and the shouts at the start of a live. PlayForHome
 * keeps one character's sheet at a time and may have to download it first, so the tests look at
 * both the voices heard and the sheets left in the mixer, after failures and after calls that
 * overtake each other.
 */
using Quaverly.Engine.Audio;
using Quaverly.Playtest;
using static Quaverly.Game.Media.CharacterVoicePlayer;

namespace Quaverly.Tests.Media;

public sealed class VoiceTests : IDisposable
{
    private readonly MediaRig _rig = new();

    private GameDriver Game => _rig.Game;

    private string[] Voices => _rig.Playing(AudioConfiguration.Voice);

    private static List<MasterCharacter> Cast => QuorinMasterData.Tables.character;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AHomeSheetIsRememberedOnlyOnceItHasLoaded()
    {
        _rig.Replace("character_mne.acb", null);
        Greet(Voice.Home1, Cast[0]);
        Assert.Empty(Voices);

        // The failed sheet must not count as loaded, or this second line would find no cue to
        // play.
        Game.Network.Intercept = null;
        Greet(Voice.Home2, Cast[0]);
        Assert.Equal(["character_mne/sy_mne0002"], Voices);
        // With the sheet loaded, the line plays within the call and replaces the one before.
        PlayForHome(Voice.Home3, Cast[0]);
        Assert.Equal(["character_mne/sy_mne0003"], Voices);

        Greet(Voice.Home1, Cast[1]);
        Assert.Equal(["character_rha/sy_rha0001"], Voices);
        Assert.False(Mixer.Current.IsRegistered("character_mne"));
        Assert.Empty(Game.MissingCues);

        void Greet(Voice voice, MasterCharacter character)
        {
            PlayForHome(voice, character);
            Game.WaitSeconds(0.2);
        }
    }

    [Fact]
    public void AHomeLineOvertakenWhileItsSheetDownloadsLeavesNoSheetBehind()
    {
        // No frame passes between the two calls, so the first sheet arrives for a line no longer
        // wanted and must be released.
        PlayForHome(Voice.Home1, Cast[0]);
        PlayForHome(Voice.Home2, Cast[1]);
        Game.WaitSeconds(0.5);

        // Both lines load their sheets at once, so the downloads may leave in either order.
        Assert.Equal(["character_mne.acb", "character_rha.acb"], _rig.Downloads.Order());
        Assert.Equal(["character_rha/sy_rha0002"], Voices);
        Assert.False(Mixer.Current.IsRegistered("character_mne"));

        // Both files are installed now. The first and last calls share a sheet, so dropping the
        // outdated first one must not take the sheet from the last.
        PlayForHome(Voice.Home1, Cast[0]);
        PlayForHome(Voice.Home3, Cast[1]);
        PlayForHome(Voice.Home4, Cast[0]);
        Game.WaitSeconds(0.5);
        Assert.Equal(["character_mne/sy_mne0004"], Voices);
        Assert.False(Mixer.Current.IsRegistered("character_rha"));
    }

    [Fact]
    public void FriendshipUnlocksHomeVoices()
    {
        Assert.Equal([Voice.Home1, Voice.Home2, Voice.Home3, Voice.Home4], GetHomeVoices(friendshipLevel: 4));
        // Level 10 adds two voices after the first four, which the range skips.
        Assert.Equal([Voice.Home5, Voice.Home6], GetHomeVoices(friendshipLevel: 10)[4..]);
    }

    [Fact]
    public void EachMemberShoutsOnceAndAllTogether()
    {
        // The repeated member shouts and downloads once, in the place of her first appearance.
        Game.Await(LiveStart.LoadAndPlay([Cast[1], Cast[0], Cast[1]]));
        Assert.Equal(["stage_rha/sy_rha0014", "stage_mne/sy_mne0014"], Voices);
        Assert.Equal(["stage_rha.acb", "stage_mne.acb"], _rig.Downloads);

        // Releasing the sheets also cuts off the shouts still sounding.
        LiveStart.Unregist();
        Assert.Empty(Voices);
    }
}
