using Quaverly.Engine.Audio;

namespace Quaverly.Game.Media;

/// <summary>The effect channels, and the rule by which one is chosen.</summary>
internal sealed class EffectChannels(SoundSource[] sources)
{
    private readonly bool[] _reserved = new bool[sources.Length];
    private readonly bool[] _locked = new bool[sources.Length];

    public IReadOnlyList<SoundSource> Sources => sources;

    /// <summary>Where the next search begins.</summary>
    public int Next { get; private set; }

    /// <summary>The next idle channel, or else the unlocked one that has played longest. None reserved.</summary>
    public int? Choose()
    {
        int? longest = null;
        for (var i = 0; i < sources.Length; i++)
        {
            var channel = (Next + i) % sources.Length;
            if (_reserved[channel])
                continue;
            if (!sources[channel].IsBusy)
                return channel;
            if (!_locked[channel] && (longest is not { } rival || sources[channel].Time > sources[rival].Time))
                longest = channel;
        }

        return longest;
    }

    public SoundSource Take(int channel, bool isLocked)
    {
        _locked[channel] = isLocked;
        Next = (channel + 1) % sources.Length;
        return sources[channel];
    }

    public void Reserve(int channel, bool reserve) => _reserved[channel] = reserve;

    public void Stop(int channel)
    {
        sources[channel].Stop();
        _locked[channel] = false;
    }

    public void StopAll()
    {
        for (var channel = 0; channel < sources.Length; channel++)
            Stop(channel);
    }
}
