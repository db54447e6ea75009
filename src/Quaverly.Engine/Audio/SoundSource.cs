namespace Quaverly.Engine.Audio;

/// <summary>A channel that plays one cue at a time: set it up, then <see cref="Play()"/>. Times are in ms.</summary>
public sealed class SoundSource(Mixer mixer)
{
    private bool lastPlayFailed;

    public string SheetName { get; set; } = "";
    public string CueName { get; set; } = "";
    public bool Loop { get; set; }
    public int StartTime { get; set; }
    public int FadeInTime { get; set; }
    public int FadeOutTime { get; set; }
    public bool IsMuted { get; set; }
    public bool IsPaused { get; private set; }

    /// <summary>From 0 to 1. It applies at once, unless the sound is already fading out.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            if (Playback is { Status: not PlaybackStatus.Stopped })
                Playback.Volume = value;
        }
    } = 1;

    /// <summary>The newest playback; null before the first, and when the cue last asked for was missing.</summary>
    public Playback? Playback { get; private set; }

    public PlaybackStatus Status =>
        Playback?.Status ?? (lastPlayFailed ? PlaybackStatus.Error : PlaybackStatus.Stopped);

    public bool IsBusy => Status is PlaybackStatus.Preparing or PlaybackStatus.Playing;

    /// <summary>How long the newest playback has been heard.</summary>
    public double Time => Mixer.ToMilliseconds(Playback?.FramesHeard ?? 0);

    /// <summary>Starts the named cue, while what was playing fades out. Null if no registered sheet has it.</summary>
    public Playback? Play()
    {
        var sound = mixer.Find(SheetName, CueName);
        if (sound is null)
            mixer.ReportMissing(SheetName, CueName);
        return Play(sound);
    }

    /// <summary>Starts a sound that belongs to no registered sheet, such as a movie's.</summary>
    public Playback? Play(Sound? sound)
    {
        Stop();
        var next = sound is null ? null : Reuse(sound) ?? new Playback(mixer, this, sound);
        Playback = next;
        lastPlayFailed = next is null;
        if (next is not null)
        {
            next.Pause(IsPaused);
            mixer.Start(next);
        }

        return next;
    }

    public void Stop() => Playback?.Stop(FadeOutTime);

    /// <summary>
    /// The last playback, once the mixer has let go of it, plays the next cue: a short sound played again and again,
    /// as a hit's is, costs no new one each time.
    /// </summary>
    private Playback? Reuse(Sound sound)
    {
        if (Playback is not { IsMixed: false } last)
            return null;
        last.Restart(sound);
        return last;
    }

    /// <summary>Holds what is playing, and whatever is started before the source is resumed.</summary>
    public void Pause(bool pause)
    {
        IsPaused = pause;
        Playback?.Pause(pause);
    }
}
