/*
 * Checks which music plays as screens come and go. Enter announces a screen without building it,
 * Preview asks BgmHandler for a song's short version, and Music then reads what can be heard on
 * the music category. Sheets arrive by download, so many checks come after a short wait, and
 * several tests change the screen or song within that gap to see the late music dropped.
 */
using Quaverly.Engine.Audio;
using Quaverly.Game.Events;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Playtest;

namespace Quaverly.Tests.Media;

public sealed class ScreenMusicTests : IDisposable
{
    private readonly MediaRig _rig = new();

    private GameDriver Game => _rig.Game;

    /// <summary>
    /// Two pieces sounding at once would be joined by "and" and so fail the comparisons, and
    /// silence gives an empty string.
    /// </summary>
    private string Music => string.Join(" and ", _rig.Playing(AudioConfiguration.Music));

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void MusicFollowsTheScreens()
    {
        Enter(ScreenName.RankingTop);
        Enter(ScreenName.PresentBox);
        Enter(ScreenName.RankingMusic);
        // One sound in all shows that the music ran on through the three screens and was not
        // restarted.
        Assert.Equal(("Once/BGM_mypage", 1), (Music, Game.Sounds.Count));

        Enter(ScreenName.LiveTop);
        Assert.Equal("", Music);
        Preview(1);
        // The preview must live through the way to the friend selection and back.
        Enter(ScreenName.LiveFriendSelection);
        Enter(ScreenName.LiveTop);
        Assert.Equal("stageShort1/music", Music);
        TestTiming();
        Assert.Equal("stageShort1/music", Music);

        Enter(ScreenName.RankingTop);
        // Leaving the live screens also gives up the preview's sheet, not just its sound.
        Assert.False(Mixer.Current.IsRegistered("stageShort1"));
        TestTiming();
        Assert.Equal("Once/BGM_mypage", Music);
        Assert.Empty(Game.MissingCues);

        // Puts other music on the shared channel, as a timing test does, and then announces its
        // closing. What played before must come back, whether a preview or a screen's music.
        void TestTiming()
        {
            CueAudioManager.PlayBGM(CueAudioManager.CommonSheet, "BGM_shop");
            Game.Screens.OnHideStartObservableNext(ScreenName.AdjustTimingSetting, default);
        }
    }

    /// <summary>
    /// A live sets its song up as it loads and starts it after its count-down, on the music channel that the screens
    /// share. Screen music played in between, looped, must not be what the live starts: its clock would never end.
    /// </summary>
    [Fact]
    public void ALiveStartsItsOwnSongThoughScreenMusicCameBetweenItsLoadingAndItsStart()
    {
        var stage = MediaRig.StageOf(1);
        var song = new Game.Live.Song.LiveStageAudioPlayer();
        var loaded = false;
        song.LoadData(stage, null).Subscribe(_ => loaded = true);
        Game.WaitUntil(() => loaded);
        var sheet = QuorinCueAudioLoader.GetCueSheetName(stage);
        song.Prepare(sheet, 0);

        // VoteTop has music of its own, BGM_guild, so another piece really comes between Prepare
        // and Play.
        Enter(ScreenName.VoteTop);
        Enter(ScreenName.LiveStage);
        song.Play();
        Game.WaitSeconds(1);

        Assert.Equal($"{sheet}/music", Music);
    }

    [Fact]
    public void TheTitleHasItsMusicAndItsCallAlsoAfterAReload()
    {
        // Music and call must work after a reload too: lost screen events would leave silence, and
        // doubled ones two pieces.
        Game.Screens.Reload(ScreenName.ComponentCollection);
        Game.WaitSeconds(1);

        Enter(ScreenName.Title);
        Game.WaitSeconds(0.6);
        Assert.Equal("titleBgm/music", Music);
        Assert.StartsWith("title/", Assert.Single(_rig.Playing(AudioConfiguration.Voice)));
        Game.WaitSeconds(3);
        // The sheet of the title call is released once the call is over, while the music goes on.
        Assert.False(Mixer.Current.IsRegistered("title"));

        Enter(ScreenName.InputName);
        // The title music stops at once and is back within half a second, which shows the name
        // input's delay.
        Assert.Equal("", Music);
        Game.WaitSeconds(0.5);
        Assert.Equal("titleBgm/music", Music);
    }

    /// <summary>The name input's title music waits a moment: a screen shown meanwhile keeps its own.</summary>
    [Theory]
    [InlineData(ScreenName.VoteTop, "Once/BGM_guild")]
    [InlineData(ScreenName.PresentBox, "")]
    public void TheNameInputsTitleMusicIsDroppedByAScreenShownBeforeItStarts(ScreenName next, string music)
    {
        Enter(ScreenName.InputName);
        // After 0.2 s the title music is still waiting. The full second after the next screen goes
        // past the moment when it would have started. PresentBox sets no music, so silence stays.
        Game.WaitSeconds(0.2);
        Enter(next);
        Game.WaitSeconds(1);
        Assert.Equal(music, Music);
    }

    [Fact]
    public void APreviewThatArrivesLateIsDropped()
    {
        // Song 2 is fetched first, so that asking for it again overtakes song 1, which still has
        // to download. When song 1 arrives it must neither play nor keep its sheet registered.
        Preview(2);
        BgmHandler.Required.PlayShortMusic(MediaRig.StageOf(1));
        Preview(2);
        Assert.Equal("stageShort2/music", Music);
        Assert.False(Mixer.Current.IsRegistered("stageShort1"));

        BgmHandler.Required.PlayShortMusic(MediaRig.StageOf(3));
        Enter(ScreenName.LiveStage);
        // Waits for the file itself, then a little longer, so that the silence is not just a
        // download still under way.
        Game.WaitUntil(() => CueAudioLoader.IsInstalledAcb("stageShort3"));
        Game.WaitSeconds(0.2);
        Assert.Equal("", Music);
    }

    [Theory]
    [InlineData(1, "stageShort1/music")]
    [InlineData(2, "")]
    public void TheUnitSelectionPreviewsOnlyASongThatThePlayerOwns(int songId, string expected)
    {
        Player.Model.liveStage.Add(new LiveStageModel { stage_id = MediaRig.StageOf(1).id });
        ScreenManager.Data<LiveUnitSelectionController.Data>().masterStage = MediaRig.StageOf(songId);
        // Another preview is already playing, so the silence expected for song 2 means that the
        // screen stopped it.
        Preview(3);

        Enter(ScreenName.LiveUnitSelection);
        Game.WaitSeconds(0.2);

        Assert.Equal(expected, Music);
    }

    [Fact]
    public void EventScreensPreviewTheirSongs()
    {
        var master = QuorinMasterData.Tables;
        EventModel.displayingEventId = master.eventMusic[^1].event_id;
        Enter(ScreenName.Event02Top);
        Game.WaitSeconds(0.2);
        // An event can have several songs; the first row of the event decides, even though the
        // event was picked by the last row of the table.
        var song = master.eventMusic.First(row => row.event_id == EventModel.displayingEventId).music_id;
        Assert.Equal(QuorinCueAudioLoader.GetCueSheetNameShort(MediaRig.StageOf(song)) + "/music", Music);

        // The last check accepts any short song, so it relies on ShopTop having ended the first
        // event's preview.
        Enter(ScreenName.ShopTop);
        EventModel.displayingEventId = master.eventMedley[0].event_id;
        Enter(ScreenName.EventMedleyTop);
        Game.WaitSeconds(0.2);
        Assert.StartsWith("stageShort", Music);
    }

    private void Preview(int songId)
    {
        // The wait gives the sheet time to arrive and start. Tests of late arrivals call
        // PlayShortMusic without it.
        BgmHandler.Required.PlayShortMusic(MediaRig.StageOf(songId));
        Game.WaitSeconds(0.2);
    }

    private void Enter(ScreenName screen)
    {
        // The screen being left is read before it is overwritten. The new one is set before the
        // event goes out, so that whoever handles the event finds it current.
        var from = Game.Screens.CrntScreenName;
        Game.Screens.CrntScreenName = screen;
        Game.Screens.OnShowStartObservableNext(screen, new TransitionInfo(isShow: true, isBack: false, from));
    }
}
