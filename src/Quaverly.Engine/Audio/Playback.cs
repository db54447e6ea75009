namespace Quaverly.Engine.Audio;

public enum PlaybackStatus { Stopped, Preparing, Playing, Ended, Error }

/// <summary>
/// One run of a cue. Everything about it is a place on the mixer's timeline, in sample frames. Once the mixer is done
/// with it, its source's next cue may play with it again, as <see cref="Reuses"/> tells.
/// </summary>
public sealed partial class Playback
{
    /// <summary>The shortest fade-out, 4 ms: a sound that is cut dead clicks.</summary>
    private const long ShortestFade = Mixer.SampleRate / 250;

    private readonly Mixer mixer;
    private long startOffset;
    private long fadeIn;

    /// <summary>Where on the timeline it began, moved on by every pause. Null until the sound is decoded.</summary>
    private long? origin;
    private long? pausedAt;
    private long? stoppedAfter;
    private long fadeOut;
    private long lastHeard;

    internal Playback(Mixer mixer, SoundSource source, Sound sound)
    {
        this.mixer = mixer;
        Source = source;
        Restart(sound);
    }

    public SoundSource Source { get; }
    public string SheetName { get; private set; } = "";
    public Cue Cue => Sound.Cue;
    public bool IsLooping { get; private set; }
    public float Volume { get; internal set; }

    /// <summary>How many cues it has played before this one.</summary>
    public int Reuses { get; private set; } = -1;

    /// <summary>A paused playback is still playing, and one that is fading out has already stopped.</summary>
    public PlaybackStatus Status
    {
        get
        {
            lock (mixer.Gate)
            {
                if (stoppedAfter is not null)
                    return PlaybackStatus.Stopped;
                if (Sound.IsDamaged)
                    return PlaybackStatus.Error;
                if (origin is null)
                    return PlaybackStatus.Preparing;
                return HasRunOut ? PlaybackStatus.Ended : PlaybackStatus.Playing;
            }
        }
    }

    /// <summary>How many sample frames have been heard since the start offset.</summary>
    public long FramesHeard
    {
        get
        {
            lock (mixer.Gate)
            {
                var heard = Math.Min(mixer.HeardPosition, pausedAt ?? long.MaxValue) - origin ?? 0;
                heard = Math.Min(heard, stoppedAfter + fadeOut ?? long.MaxValue);
                return lastHeard = Math.Max(lastHeard, heard);
            }
        }
    }

    /// <summary>
    /// The place in the cue that is being heard, in milliseconds, start offset included. It never runs backwards,
    /// runs on past the cue's end and through a fade-out, and stands still after that and during a pause.
    /// </summary>
    public double Time => Mixer.ToMilliseconds(startOffset + FramesHeard);

    internal Sound Sound { get; private set; } = null!;

    /// <summary>In the mixer's list, where the device's thread may read it.</summary>
    internal bool IsMixed { get; set; }

    /// <summary>Whether it has nothing more to add to the mix.</summary>
    internal bool IsOver =>
        Sound.IsDamaged || HasRunOut
        || (stoppedAfter is { } stop && (origin is null || pausedAt is not null || Mixed >= stop + FadeOutLength));

    private long Mixed => (pausedAt ?? mixer.Position) - origin ?? 0;

    private long FadeOutLength => Math.Max(fadeOut, ShortestFade);

    private bool HasRunOut => !IsLooping && origin is not null && startOffset + Mixed >= Cue.Length;

    /// <summary>Fades out over some milliseconds. A fade that has begun keeps its course.</summary>
    public void Stop(int fadeTime = 0)
    {
        lock (mixer.Gate)
        {
            if (stoppedAfter is not null)
                return;
            stoppedAfter = Mixed;
            fadeOut = Mixer.ToFrames(fadeTime);
        }
    }

    public void Pause(bool pause)
    {
        lock (mixer.Gate)
        {
            if (pause)
            {
                pausedAt ??= mixer.Position;
            }
            else if (pausedAt is { } since)
            {
                origin += mixer.Position - since;
                pausedAt = null;
            }
        }
    }

    public override string ToString() => $"{SheetName}/{Cue.Name}";

    /// <summary>Takes up the source's present settings for a new run, before the mixer is given it.</summary>
    internal void Restart(Sound sound)
    {
        Sound = sound;
        startOffset = Mixer.ToFrames(Source.StartTime);
        fadeIn = Mixer.ToFrames(Source.FadeInTime);
        SheetName = Source.SheetName;
        IsLooping = Source.Loop && sound.Cue.Length > 0;
        Volume = Source.Volume;
        (origin, pausedAt, stoppedAfter, fadeOut, lastHeard, lastLevel) = (null, null, null, 0, 0, null);
        Reuses++;
    }

    internal void Begin()
    {
        if (stoppedAfter is null)
            origin ??= pausedAt ?? mixer.Position;
    }
}
