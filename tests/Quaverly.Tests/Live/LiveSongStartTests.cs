/*
 * Checks that a live asks the server for its start only when its song is ready, using a sound
 * device that can be made to hang and a song file that cannot be decoded. The rig is built in the
 * constructor because it needs the speaker, and its list of calls shows whether the live has been
 * charged.
 */
using Quaverly.Engine.Audio;
using Quaverly.Game.Live;
using Quaverly.Playtest;
using static Quaverly.Game.Live.LiveStageColor;
using static Quaverly.Tests.Live.LiveRig;

namespace Quaverly.Tests.Live;

/// <summary>The live's song with a sound device: it costs AP only once it can be heard, and is waited for.</summary>
public sealed class LiveSongStartTests : IDisposable
{
    private readonly SteppedSpeaker speaker = new();
    private readonly LiveRig rig;

    public LiveSongStartTests() => rig = new LiveRig(speaker: speaker);

    private GameDriver Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheSongIsDecodedBeforeTheLiveCostsItsApAndADeviceThatHangsIsWaitedFor()
    {
        speaker.IsStuck = true;
        rig.Start([Colour(5000, 0, blue)]);
        Game.WaitSeconds(10);
        // Ten seconds have gone by, yet the song clock has hardly moved, as it follows the stuck
        // device and not the frames.
        Assert.InRange(Common.liveStageGame.BgmPlayTime, 0, 100);
        Assert.True(Game.Shows(ScreenName.LiveStage));

        speaker.IsStuck = false;
        rig.At(5500);
        // Nothing was pressed: the colour note at 5000 is judged by its button's colour.
        Assert.Equal([HitKind.PikaPerfect], rig.Judgements);
        Assert.True(speaker.Peak > 0);
        Assert.Equal(["livestage/playgame"], rig.Calls.Select(call => call.Path));
    }

    [Fact]
    public void ASongThatCannotBeDecodedFailsItsPreparationBeforeTheLiveCostsAnything()
    {
        var stage = QuorinMasterData.Tables.stage.Single(row => row.id == StageId);
        var sheet = QuorinCueAudioLoader.GetCueSheetName(stage);
        var damaged = new CueSheet([new Cue(QuorinCueAudioLoader.MUSIC_CUE_NAME, "BGM", false, 2, 48_000, [1, 2, 3])]);
        // Only the request for this stage's song gets the three damaged bytes; others are
        // forwarded.
        Game.Network.Intercept = (request, forward, _) => request.Path.EndsWith($"/{sheet}{CueAudioLoader.Acb}")
            ? Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(damaged.Write()) })
            : forward();
        var ap = Game.OnServer(player => player.Ap);

        // Preparing the song directly shows the cause itself; through the rig the same failure
        // arrives as a PlaytestException.
        Assert.Throws<InvalidDataException>(() => Game.Await(QuorinCueAudioLoader.PrepareLiveMusic(stage)));
        Assert.Throws<PlaytestException>(() => rig.Start([Colour(5000, 0, blue)]));
        Assert.Empty(rig.Calls);
        Assert.Equal(ap, Game.OnServer(player => player.Ap));
    }
}
