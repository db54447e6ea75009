using Quaverly.Engine.Audio;

namespace Quaverly.Game.Media;

/// <summary>
/// Plays all sound but that of movies: one music channel, eight each for effects and voices, and one source that
/// ignores pause. Times are in seconds unless said otherwise.
/// </summary>
public sealed partial class CueAudioManager : LastingSingleton<CueAudioManager>
{
    public const int SE_CHANNEL_MAX = 8;
    public const int VOICE_CHANNEL_MAX = 8;

    /// <summary>The sheet of the common effects and the screen music. It ships with the game.</summary>
    public const string CommonSheet = "Once";

    private SoundSource _cueSrcBGM = null!;
    private SoundSource[] _cueSrcVoice = null!;
    private SoundSource _cueSrcNP = null!;
    private EffectChannels _effects = null!;

    public bool isPause { get; private set; }

    /// <summary>The instance; null, with an error in the log, if there is none.</summary>
    private static CueAudioManager? Checked
    {
        get
        {
            var instance = Instance;
            if (instance is null)
                Log.Error($"{nameof(CueAudioManager)}のインスタンスがない");
            return instance;
        }
    }

    private IEnumerable<SoundSource> PausableSources => [_cueSrcBGM, .. _effects.Sources, .. _cueSrcVoice];

    public static void InitCueSourceBGM() => Instance?._cueSrcBGM ??= NewSource();

    public static void InitCueSourceSE() => Instance?._effects ??= new(NewSources(SE_CHANNEL_MAX));

    public static void InitCueSourceVoice() => Instance?._cueSrcVoice ??= NewSources(VOICE_CHANNEL_MAX);

    public static void InitCueSourceNP() => Instance?._cueSrcNP ??= NewSource();

    /// <summary>Sets the volumes of the three categories, from 0 to 1.</summary>
    public static void InitVolume(float bgm, float se, float voice)
    {
        Mixer.Current.SetCategoryVolume(AudioConfiguration.Music, bgm);
        Mixer.Current.SetCategoryVolume(AudioConfiguration.Effect, se);
        Mixer.Current.SetCategoryVolume(AudioConfiguration.Voice, voice);
    }

    /// <summary>Holds for each channel until its next play.</summary>
    public static void SetMasterVolume(float volume)
    {
        foreach (var source in Instance?.PausableSources ?? [])
            source.Volume = volume;
    }

    public static void Pause(bool pause)
    {
        if (Checked is not { } self)
            return;

        foreach (var source in self.PausableSources)
            source.Pause(pause);
        self.isPause = pause;
    }

    public static bool IsPause() => Checked?.isPause ?? false;

    /// <summary>The cue's length, or −1 if no registered sheet has it.</summary>
    public static float GetAcbCueSoundTime(string cueSheet, string cueName) =>
        Checked is not null && Mixer.Current.CueLength(cueSheet, cueName) is { } length ? length / 1000f : -1;

    private static SoundSource NewSource() => new(Mixer.Current);

    private static SoundSource[] NewSources(int count) => [.. Enumerable.Range(0, count).Select(_ => NewSource())];

    private static void SetUp(SoundSource source, string cueSheet, string cueName, float volume, bool loop) =>
        (source.SheetName, source.CueName, source.Volume, source.Loop) = (cueSheet, cueName, volume, loop);

    private static void Restart(SoundSource source, string cueSheet, string cueName, float volume, bool loop)
    {
        source.Stop();
        SetUp(source, cueSheet, cueName, volume, loop);
        source.Play();
    }
}
