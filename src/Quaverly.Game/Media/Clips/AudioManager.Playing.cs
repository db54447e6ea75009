/*
 * Plays music, effects and voices through sources that differ in lifetime. Music has one current
 * source, replaced at each stop so that the old one can fade out while the next fades in; effects
 * and voices keep theirs on their shelves for reuse. Each play looks its clip up first, so an
 * unknown name throws before any source is touched.
 */
using Quaverly.Engine.Audio;

namespace Quaverly.Game.Media;

// Playing a clip that has not been added throws an ArgumentException.
public sealed partial class AudioManager
{
    private Routine? _fadeIn;
    private bool _isMute;

    public SoundSource BgmSource { get; private set; } = null!;

    public void Mute(bool isMute)
    {
        // Kept for sources made later, which NewSource mutes to match.
        _isMute = isMute;
        foreach (var source in (SoundSource[])[BgmSource, .. _effects.Sources, .. _voices.Sources])
            source.IsMuted = isMute;
    }

    /// <summary>Each effect has one source, so playing it again restarts it.</summary>
    public void PlaySE(string seName) =>
        Play(_effects, _effects.Get(seName, nameof(seName)), _effects.SourceOf(seName));

    public void StopSE() => _effects.StopAll();

    public void StopSE(string seName) => _effects.SourceOf(seName)?.Stop();

    /// <summary>
    /// Takes the first idle source, or lets Play add one, so voices can overlap.
    /// </summary>
    public void PlayVoice(string voiceName) =>
        Play(_voices, _voices.Get(voiceName, nameof(voiceName)), _voices.Sources.Find(source => !source.IsBusy));

    public void StopVoice() => _voices.StopAll();

    /// <summary>Loops the clip, unless it is the one that plays.</summary>
    public void PlayBGM(string bgmName, float crossFadeDuration = 0)
    {
        var sound = _music.Get(bgmName, nameof(bgmName));
        if (BgmSource.CueName == bgmName)
            return;

        // Must come before the source is set up, because it puts a new one in BgmSource.
        StopBGM(crossFadeDuration);
        (BgmSource.CueName, BgmSource.Loop, BgmSource.Volume) = (bgmName, true, 0);
        _fadeIn = StartRoutine(Fade(BgmSource, _music.Volume, crossFadeDuration));
        BgmSource.Play(sound);
    }

    public void StopBGM(float crossFadeDuration = 0)
    {
        // A fade-in left running would go on raising the volume that the fade-out lowers.
        _fadeIn?.Stop();
        var leaving = BgmSource;
        BgmSource = NewSource();
        StartRoutine(Fade(leaving, 0, crossFadeDuration, leaving.Stop));
    }

    private static IEnumerator Fade(SoundSource source, float target, float seconds, Action? done = null)
    {
        var start = source.Volume;
        // With 0 seconds, or a volume already at its target, the loop is skipped and nothing is
        // waited for.
        for (var elapsed = 0f; elapsed < seconds && start != target; elapsed += Clock.DeltaTime)
        {
            source.Volume = float.Lerp(start, target, elapsed / seconds);
            yield return null;
        }

        source.Volume = target;
        done?.Invoke();
    }

    private SoundSource NewSource() => new(Mixer.Current) { IsMuted = _isMute };

    private void Play(ClipShelf shelf, Sound sound, SoundSource? source)
    {
        if (source is null)
            shelf.Sources.Add(source = NewSource());
        // Without a mixer the volume is read as a clip starts, so a later SetVolumeSE or
        // SetVolumeVoice is heard from the next play.
        if (AudioMixer is null)
            source.Volume = shelf.Volume;
        source.CueName = sound.Cue.Name;
        source.Play(sound);
    }
}
