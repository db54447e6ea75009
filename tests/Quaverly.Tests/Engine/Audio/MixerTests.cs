/*
 * Checks the mixer's clock, its reuse of playbacks and the sound it produces. Tests on timing use
 * the mixer the engine driver already has and move time on with WaitSeconds and Step. Tests on the
 * sound itself call Connect, which provides a mixer tied to a Speaker, a device that takes samples
 * only when Peak is called. Cues are decoded on another thread, so those tests start sounds
 * through Play, which waits until decoding is over.
 */
using Quaverly.Engine.Audio;
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The height of every test tone. Expected peaks are worked out from it, so the two must change
    /// together.
    /// </summary>
    private const float Loudness = 0.5f;

    private static readonly CueSheet Sheet = new([Tone("song", "BGM", 2), Tone("tap", "SE", 0.25)]);

    private readonly EngineDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheClockIncludesTheStartOffsetAndRunsPastTheCuesEnd()
    {
        var source = Source(Mixer.Current, "song");
        source.StartTime = 1500;
        var playback = source.Play()!;
        Assert.Equal((PlaybackStatus.Playing, 1500), (source.Status, playback.Time));

        game.WaitSeconds(1);
        // The cue lasts 2 s and was started 1.5 s in, so it ends after half a second, yet the
        // clock goes on to 2500. The source's own time leaves out the offset and reads 1000.
        Assert.Equal((PlaybackStatus.Ended, 2500), (source.Status, playback.Time));
        Assert.Equal(1000, source.Time);
    }

    [Fact]
    public void TheClockRunsThroughAFadeAndStandsStillWhilePausedOrMinimised()
    {
        var source = Source(Mixer.Current, "song");
        (source.Loop, source.FadeOutTime) = (true, 500);
        var playback = source.Play()!;
        game.WaitSeconds(3);

        source.Pause(true);
        game.WaitSeconds(1);
        source.Pause(false);
        // Three seconds were played and one was paused, so the clock stands at 3000.
        Assert.Equal((PlaybackStatus.Playing, 3000), (source.Status, playback.Time));

        game.Minimise(seconds: 60);
        game.Step(5);
        // The clock is just 100 ms further on, so the minute spent minimised was not counted.
        Assert.Equal(3100, playback.Time);

        source.Stop();
        game.WaitSeconds(2);
        // The fade of 500 ms still runs the clock, from 3100 to 3600. There it stops, though two
        // seconds went by.
        Assert.Equal((PlaybackStatus.Stopped, 3600), (source.Status, playback.Time));
    }

    [Fact]
    public void ASourcePlaysWithItsLastPlaybackAgainOnlyOnceTheMixerIsDoneWithIt()
    {
        var source = Source(Mixer.Current, "tap");
        var first = source.Play()!;
        // Playing again at once stops the first playback, but the mixer still has hold of it, so
        // the source needs a new object.
        var second = source.Play()!;
        Assert.NotSame(first, second);
        Assert.Equal((PlaybackStatus.Stopped, PlaybackStatus.Playing), (first.Status, second.Status));

        // The tap lasts 0.25 s, so after this wait the mixer has let go of the playback and the
        // source may use it again. Whoever kept the old reference now sees the new sound.
        game.WaitSeconds(0.5);
        source.Volume = 0.3f;
        var third = source.Play()!;
        Assert.Same(second, third);
        Assert.Equal((1, PlaybackStatus.Playing, 0.3f, 0.0), (third.Reuses, third.Status, third.Volume, third.Time));

        // The log of what was heard still tells each cue apart.
        Assert.Equal(
            [(PlaybackStatus.Stopped, 1f), (PlaybackStatus.Stopped, 1f), (PlaybackStatus.Playing, 0.3f)],
            game.Sounds.Select(sound => (sound.Status, sound.Volume)));
    }

    [Fact]
    public void AnUnregisteredSheetFallsSilentAndItsCuesAreMissing()
    {
        var source = Source(Mixer.Current, "song");
        source.Play();
        Assert.Equal(2000, Mixer.Current.CueLength("sheet", "song"));

        Mixer.Current.Unregister("sheet");
        Assert.Equal(PlaybackStatus.Stopped, source.Status);
        Assert.Null(source.Play());
        Assert.Equal(PlaybackStatus.Error, source.Status);
        Assert.Equal(["sheet/song"], game.MissingCues);
        // The failed second attempt is listed as a missing cue and adds nothing to the sounds
        // heard.
        Assert.Single(game.Sounds);
    }

    [Fact]
    public void VolumesAndFadesShapeWhatIsHeardAndTheSumNeverClips()
    {
        var (mixer, speaker) = Connect();
        var source = Source(mixer, "song");
        (source.Loop, source.Volume, source.FadeInTime, source.FadeOutTime) = (true, 0.5f, 1000, 200);
        mixer.SetCategoryVolume("BGM", 0.8f);
        mixer.SetCategoryVolume("SE", 0);
        Play(source);

        // Source and category volumes multiply: 0.5 × 0.8 = 0.4. Halfway through the one-second
        // fade-in the tone of 0.5 has reached 0.1, and after it 0.2. Silencing SE must not touch a
        // BGM cue.
        Assert.Equal(Loudness * 0.4f / 2, speaker.Peak(0.5), 0.01);
        Assert.Equal(Loudness * 0.4f, speaker.Peak(2), 0.02);
        source.Stop();
        // Each Peak call moves the sound on, so this one is made to use up the 0.2 s fade-out; its
        // result does not matter.
        speaker.Peak(0.2);
        Assert.Equal(0, speaker.Peak(0.1));

        mixer.SetCategoryVolume("SE", 1);
        // Eight tones of 0.5 would add up to 4, so the mixer has to hold the sum at or below 1
        // while staying loud.
        for (var i = 0; i < 8; i++)
            Play(new SoundSource(mixer) { SheetName = "sheet", CueName = "tap" });
        Assert.InRange(speaker.Peak(0.2), 0.9f, 1);
    }

    [Fact]
    public void TheSongGoesOnInRealTimeWhenTheDeviceIsUnplugged()
    {
        var (mixer, speaker) = Connect();
        var playback = Play(Source(mixer, "song"));
        for (var frame = 0; frame < 60; frame++)
        {
            // While the device is connected, the test must take one frame of sound for each frame
            // of the game, as a real device would.
            speaker.Peak(EngineDriver.FrameTime);
            game.Step();
        }

        speaker.IsConnected = false;
        game.WaitSeconds(0.5);
        // One second came from the device and half a second from the game's own time. The 20 ms
        // allowed cover the change from one to the other.
        Assert.Equal(1500, playback.Time, 20.0);
    }

    [Fact]
    public void ADamagedCueEndsInAnErrorThatIsLogged()
    {
        var (mixer, _) = Connect();
        // Builds the sound straight from a cue whose data cannot be decoded, without going through
        // a registered sheet.
        var playback = Play(new SoundSource(mixer), new Sound(Sheet.Cues[0] with { Data = [1, 2, 3] }));
        game.Step();

        Assert.Equal(PlaybackStatus.Error, playback.Status);
        Assert.Single(game.LoggedErrors);
    }

    /// <summary>
    /// Provides the new mixer to the running app, which makes it Mixer.Current, the one that Play
    /// renders while it waits.
    /// </summary>
    private (Mixer, Speaker) Connect()
    {
        var speaker = new Speaker();
        return (game.App.Provide(new Mixer(speaker)), speaker);
    }

    private static SoundSource Source(Mixer mixer, string cue)
    {
        mixer.Register("sheet", Sheet);
        return new SoundSource(mixer) { SheetName = "sheet", CueName = cue };
    }

    /// <summary>Plays, and lets the decoder's thread finish.</summary>
    private static Playback Play(SoundSource source, Sound? sound = null)
    {
        var playback = (sound is null ? source.Play() : source.Play(sound))!;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // An empty block lets the mixer take up what the decoder has finished without using
            // any samples, so the sound has not moved on when the test begins to listen.
            Mixer.Current.Render([]);
            return playback.Status != PlaybackStatus.Preparing;
        }, TimeSpan.FromMinutes(1)));
        return playback;
    }

    /// <summary>
    /// Makes a 440 Hz sine wave in one channel. The cue can loop, but whether it does is decided by
    /// the source's Loop.
    /// </summary>
    private static Cue Tone(string name, string category, double seconds)
    {
        var samples = Enumerable.Range(0, (int)(seconds * Pcm.SampleRate))
            .Select(i => (short)(Math.Sin(i * Math.Tau * 440 / Pcm.SampleRate) * Loudness * short.MaxValue));
        return Cue.Encode(name, category, new Pcm([.. samples], Channels: 1), loops: true);
    }

    private sealed class Speaker : IAudioDevice
    {
        /// <summary>
        /// Set by Start, which has to run before the first Peak.
        /// </summary>
        private Mixer mixer = null!;

        public bool IsConnected { get; set; } = true;

        public double BufferTime => 0.01;

        public void Start(Mixer source) => mixer = source;

        /// <summary>Takes that much sound, and answers its loudest sample.</summary>
        public float Peak(double seconds)
        {
            // Two floats for each moment, one per channel, as the mixer writes stereo.
            var block = new float[2 * (int)Math.Round(seconds * Mixer.SampleRate)];
            mixer.Render(block);
            return block.Max(Math.Abs);
        }
    }
}
