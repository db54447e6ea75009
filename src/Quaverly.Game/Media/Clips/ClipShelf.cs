using Quaverly.Engine.Audio;

namespace Quaverly.Game.Media;

/// <summary>The clips of one kind, and the sources that have been made to play them.</summary>
internal sealed class ClipShelf(AudioManager.Type kind, List<Cue> clips)
{
    private readonly Dictionary<string, Sound> _sounds = [];
    private readonly HashSet<string> _cached = [];

    public AudioManager.Type Kind => kind;

    /// <summary>Each source's cue name is the clip that it holds.</summary>
    public List<SoundSource> Sources { get; } = [];

    public float Volume { get; set; } = 0.5f;

    /// <summary>The volume category that clips get as they are shelved.</summary>
    public string Category { get; set; } = ClipMixer.Unmixed;

    public float LengthOf(string name) => _sounds.TryGetValue(name, out var sound) ? sound.Cue.Milliseconds / 1000f : 0;

    public Sound Get(string name, string parameter) =>
        _sounds.GetValueOrDefault(name) ?? throw new ArgumentException($"{name} not found", parameter);

    public SoundSource? SourceOf(string name) => Sources.Find(source => source.CueName == name);

    public void Add(Cue? clip, bool cache)
    {
        if (clip is null || clips.Exists(other => other.Name == clip.Name))
            return;

        clips.Add(clip);
        ShelveAll(cache);
    }

    /// <summary>Makes every listed clip playable that is not yet.</summary>
    public void ShelveAll(bool cache)
    {
        foreach (var clip in clips)
        {
            if (_sounds.TryAdd(clip.Name, new Sound(clip with { Category = Category })) && cache)
                _cached.Add(clip.Name);
        }
    }

    public void StopAll() => Sources.ForEach(source => source.Stop());

    /// <summary>False if there is no such clip, or it is cached and the cache is to be kept.</summary>
    public bool Remove(string name, bool isCacheClear)
    {
        if ((_cached.Contains(name) && !isCacheClear) || !_sounds.Remove(name))
            return false;

        _cached.Remove(name);
        if (SourceOf(name) is { } source)
            Sources.Remove(source);
        clips.RemoveAll(clip => clip.Name == name);
        return true;
    }

    public void RemoveAll(bool isCacheClear)
    {
        StopAll();
        foreach (var name in _sounds.Keys.ToArray())
            Remove(name, isCacheClear);
        Sources.RemoveAll(source => !_sounds.ContainsKey(source.CueName));
    }
}
