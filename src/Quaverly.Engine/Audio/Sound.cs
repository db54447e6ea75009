namespace Quaverly.Engine.Audio;

/// <summary>A cue, and its samples once they have been decoded in the background.</summary>
public sealed class Sound(Cue cue)
{
    private volatile Task<Pcm>? decoding;

    public Cue Cue => cue;

    /// <summary>Whether the samples are dropped when nothing plays them, and decoded again for the next play.</summary>
    internal bool IsTransient { get; init; }

    internal short[]? Samples => decoding is { IsCompletedSuccessfully: true } done ? done.Result.Samples : null;

    internal bool IsDamaged => decoding is { IsFaulted: true };

    internal Task<Pcm> Decode() => decoding ??= Task.Run(cue.Decode);

    internal void Release() => decoding = null;
}
