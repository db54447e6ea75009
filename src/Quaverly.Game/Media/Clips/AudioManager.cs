/*
 * Keeps a shelf of named clips for each of music, effects and voices, and sets their volumes.
 * Adding a clip makes it playable by name, and removing it also drops the source that holds it
 * from the shelf. A volume from 0 to 1 is stored on the shelf and, if there is a mixer, also sent
 * to it in decibels. OnKept has to run before music is played or stopped, since it makes the first
 * BgmSource and shelves the listed clips.
 */
using Quaverly.Engine.Audio;
using Quaverly.Engine.Bundles;

namespace Quaverly.Game.Media;

/// <summary>
/// The older player, for loose clips that belong to no cue sheet. A cached clip survives every removal that does not
/// clear the cache; the clips that the scene lists are cached.
/// </summary>
public sealed partial class AudioManager : LastingSingleton<AudioManager>
{
    private const float QuietestDecibels = -80;
    private const float LoudestDecibels = 20;

    private readonly ClipShelf _music;
    private readonly ClipShelf _effects;
    private readonly ClipShelf _voices;

    /// <summary>
    /// Each shelf shares its list with the public property, so clips put into BGMList, SEList or
    /// VoiceList beforehand are found by OnKept.
    /// </summary>
    public AudioManager() =>
        (_music, _effects, _voices) = (new(Type.BGM, BGMList), new(Type.SE, SEList), new(Type.VOIECE, VoiceList));

    /// <summary>
    /// The values index the group names in ClipMixer, so their order must match, and a new kind
    /// needs a name there.
    /// </summary>
    public enum Type
    {
        BGM,
        SE,
        VOIECE,
    }

    /// <summary>Without one, volumes are set on the sources.</summary>
    public ClipMixer? AudioMixer { get; init; }

    public List<Cue> BGMList { get; } = [];

    public List<Cue> SEList { get; } = [];

    public List<Cue> VoiceList { get; } = [];

    /// <summary>The decibels that a volume of 0 stands for.</summary>
    public float MinVolume { get; set => field = Math.Max(value, QuietestDecibels); } = QuietestDecibels;

    /// <summary>The decibels that a volume of 1 stands for.</summary>
    public float MaxVolume { get; set => field = Math.Max(value, LoudestDecibels); } = LoudestDecibels;

    /// <summary>
    /// Linear in decibels: with the default limits 0.5 gives -30 dB and 0.8 gives 0 dB, which is
    /// full level. Without a mixer it does nothing.
    /// </summary>
    public void SetVolume(string volumeName, float volume) =>
        AudioMixer?.SetFloat(volumeName, float.Lerp(MinVolume, MaxVolume, Math.Clamp(volume, 0, 1)));

    public void SetVolumeMaster(float volume) => SetVolume(ClipMixer.MasterVolume, volume);

    public void SetVolumeBGM(float volume)
    {
        SetVolume(_music, volume);
        // The music source may be playing and takes its volume directly; effects and voices take
        // theirs from the shelf at the next play.
        if (AudioMixer is null)
            BgmSource.Volume = volume;
    }

    public void SetVolumeSE(float volume) => SetVolume(_effects, volume);

    public void SetVolumeVoice(float volume) => SetVolume(_voices, volume);

    public void AddBGM(string name, bool cache = false) => AddBGM(ShippedFiles.LoadSound(name), cache);

    public void AddSE(string name, bool cache = false) => AddSE(ShippedFiles.LoadSound(name), cache);

    public void AddVoice(string name, bool cache = false) => AddVoice(ShippedFiles.LoadSound(name), cache);

    /// <summary>
    /// A null clip, or one whose name is already listed, is ignored; adding it again with cache set
    /// does not make it cached.
    /// </summary>
    public void AddBGM(Cue? clip, bool cache = false) => _music.Add(clip, cache);

    public void AddSE(Cue? clip, bool cache = false) => _effects.Add(clip, cache);

    public void AddVoice(Cue? clip, bool cache = false) => _voices.Add(clip, cache);

    /// <summary>In seconds; 0 if there is no such clip.</summary>
    public float BGMLength(string name) => _music.LengthOf(name);

    /// <inheritdoc cref="BGMLength"/>
    public float SELength(string name) => _effects.LengthOf(name);

    /// <inheritdoc cref="BGMLength"/>
    public float VoiceLength(string name) => _voices.LengthOf(name);

    public bool DestroyBGM(string name, bool isCacheClear = false) => _music.Remove(name, isCacheClear);

    public bool DestroySE(string name, bool isCacheClear = false) => _effects.Remove(name, isCacheClear);

    public bool DestroyVoice(string name, bool isCacheClear = false) => _voices.Remove(name, isCacheClear);

    public void DestroyBGMClipAll(bool isCacheClear = false)
    {
        // The music source is not among its shelf's sources, so RemoveAll would not stop it. It
        // stops even if its clip is cached and stays.
        StopBGM();
        _music.RemoveAll(isCacheClear);
    }

    public void DestroySEClipAll(bool isCacheClear = false) => _effects.RemoveAll(isCacheClear);

    public void DestroyVoiceClipAll(bool isCacheClear = false) => _voices.RemoveAll(isCacheClear);

    public void DestroyClipAll(bool isCacheClear = false)
    {
        DestroyBGMClipAll(isCacheClear);
        DestroySEClipAll(isCacheClear);
        DestroyVoiceClipAll(isCacheClear);
    }

    protected override void OnKept()
    {
        BgmSource = NewSource();
        foreach (var shelf in (ClipShelf[])[_music, _effects, _voices])
        {
            // Has to precede ShelveAll, which copies the category into each sound and leaves
            // sounds already shelved as they are.
            if (AudioMixer is not null)
                shelf.Category = ClipMixer.CategoryOf(shelf.Kind);
            shelf.ShelveAll(cache: true);
        }
    }

    private void SetVolume(ClipShelf shelf, float volume)
    {
        shelf.Volume = volume;
        SetVolume(ClipMixer.ParameterOf(shelf.Kind), volume);
    }
}
