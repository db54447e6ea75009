using Quaverly.Engine.Audio;

namespace Quaverly.Game.Media;

// The music channel, which is also the clock of a live.
public sealed partial class CueAudioManager
{
    private static readonly PerRun<bool> UsesSequencePosition = new(() => true);

    /// <summary>Whether music was started and has not been stopped since.</summary>
    private bool _isMethodPlayBGM;

    /// <summary>Chooses what <see cref="GetBGMPlaySequencePosition"/> measures.</summary>
    public static bool IsUseSequencePosition
    {
        get => UsesSequencePosition.Value;
        set => UsesSequencePosition.Value = value;
    }

    private Playback? MusicPlayback => _cueSrcBGM.Playback;

    /// <summary>Cross-fades from what is playing. Asking again for the loop that plays does not restart it.</summary>
    public static void PlayBGM(
        string cueSheet, string cueName, float volume = 1, bool loop = false, float fadeTime = 0, float startTime = 0)
    {
        if (Checked is not { } self || (loop && self.IsLooping(cueSheet, cueName, volume)))
            return;

        self.SetUpMusic(cueSheet, cueName, volume, loop, fadeTime, startTime);
        StartBGM();
    }

    /// <summary>Stops the music, and sets the next up for <see cref="StartBGM"/>.</summary>
    public static void PrepareBGM(
        string cueSheet, string cueName, float volume = 1, bool loop = false, float fadeTime = 0, float startTime = 0)
    {
        if (Checked is not { } self)
            return;

        if (self._isMethodPlayBGM)
            StopBGM(fadeTime);
        self.SetUpMusic(cueSheet, cueName, volume, loop, fadeTime, startTime);
    }

    public static void StartBGM()
    {
        if (Checked is not { } self)
            return;

        self._cueSrcBGM.Play();
        self._isMethodPlayBGM = true;
    }

    public static void StopBGM(float fadeTime = 0)
    {
        if (Checked is not { } self)
            return;

        self._cueSrcBGM.FadeOutTime = Milliseconds(fadeTime);
        self._cueSrcBGM.Stop();
        self._isMethodPlayBGM = false;
    }

    /// <summary>False while the music is still being prepared.</summary>
    public static bool IsPlayBGM() => Checked is { _isMethodPlayBGM: true, _cueSrcBGM.Status: PlaybackStatus.Playing };

    /// <summary>The place in the newest music that is being heard, in milliseconds. It is 0 before the first.</summary>
    public static long GetTimeSyncedWithAudio() => Checked is { } self ? (long)(self.MusicPlayback?.Time ?? 0) : -1;

    /// <summary>How long the music has played, or −1 if there is none.</summary>
    public static float GetBGMPlayTime() => Checked is { _isMethodPlayBGM: true, MusicPlayback: { } playback }
        ? (float)playback.FramesHeard / Mixer.SampleRate
        : -1;

    /// <summary>The place in the music's cue, or −1 if there is none.</summary>
    public static float GetBGMPlayTime2() =>
        Checked is { _isMethodPlayBGM: true } self ? SequencePosition(self.MusicPlayback) / 1000f : -1;

    /// <summary>In milliseconds: the place in the music's cue, or else how long it has played.</summary>
    public static long GetBGMPlaySequencePosition() => Checked switch
    {
        null => -1,
        var self when IsUseSequencePosition => SequencePosition(self.MusicPlayback),
        var self => (long)self._cueSrcBGM.Time,
    };

    private static int Milliseconds(float seconds) => (int)(seconds * 1000);

    /// <summary>Unlike the clock, it goes back to 0 with each round of a loop.</summary>
    private static long SequencePosition(Playback? playback) => playback switch
    {
        null => 0,
        { IsLooping: true } => (long)playback.Time % Math.Max(playback.Cue.Milliseconds, 1),
        _ => (long)playback.Time,
    };

    private bool IsLooping(string cueSheet, string cueName, float volume) =>
        _isMethodPlayBGM && _cueSrcBGM is { IsBusy: true, Loop: true } source
        && (source.SheetName, source.CueName, source.Volume) == (cueSheet, cueName, volume);

    private void SetUpMusic(string cueSheet, string cueName, float volume, bool loop, float fadeTime, float startTime)
    {
        SetUp(_cueSrcBGM, cueSheet, cueName, volume, loop);
        _cueSrcBGM.StartTime = Milliseconds(startTime);
        _cueSrcBGM.FadeInTime = _cueSrcBGM.FadeOutTime = Milliseconds(fadeTime);
    }
}
