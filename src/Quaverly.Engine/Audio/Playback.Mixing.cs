namespace Quaverly.Engine.Audio;

public sealed partial class Playback
{
    private const float FullScale = 32768;

    /// <summary>The volume at the end of the last block. A change is spread over a block, or it crackles.</summary>
    private float? lastLevel;

    /// <summary>Adds the next block of this playback to interleaved stereo samples.</summary>
    internal void MixInto(Span<float> stereo, float categoryVolume)
    {
        if (origin is null || pausedAt is not null || Sound.Samples is not { } samples)
            return;

        var frames = stereo.Length / 2;
        var target = Source.IsMuted ? 0 : Volume * categoryVolume;
        var level = lastLevel ?? target;
        var slope = (target - level) / frames;
        lastLevel = target;

        var channels = Cue.Channels;
        var length = Cue.Length;
        var mixed = Mixed;
        for (var i = 0; i < frames; i++, mixed++, level += slope)
        {
            var frame = startOffset + mixed;
            if (IsLooping)
                frame %= length;
            if (frame < 0 || frame >= length)
                continue;

            var gain = level * FadeAt(mixed) / FullScale;
            stereo[2 * i] += samples[frame * channels] * gain;
            stereo[2 * i + 1] += samples[frame * channels + channels - 1] * gain;
        }
    }

    private float FadeAt(long frame)
    {
        var fade = frame < fadeIn ? (float)frame / fadeIn : 1;
        return stoppedAfter is { } stop ? fade * Math.Max(0, 1 - (float)(frame - stop) / FadeOutLength) : fade;
    }
}
