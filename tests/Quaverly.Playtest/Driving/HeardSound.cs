using Quaverly.Engine.Audio;

namespace Quaverly.Playtest;

/// <summary>
/// A cue that the game played. Its status and volume are those of its playback for as long as that plays it; a
/// playback that has gone on to another cue has stopped this one.
/// </summary>
public readonly record struct HeardSound(Playback Playback, string SheetName, Cue Cue, int Run, float StartVolume)
{
    public HeardSound(Playback playback)
        : this(playback, playback.SheetName, playback.Cue, playback.Reuses, playback.Volume)
    {
    }

    private bool IsPlaybackOwn => Playback.Reuses == Run;

    public PlaybackStatus Status => IsPlaybackOwn ? Playback.Status : PlaybackStatus.Stopped;

    public float Volume => IsPlaybackOwn ? Playback.Volume : StartVolume;

    public override string ToString() => $"{SheetName}/{Cue.Name}";
}
