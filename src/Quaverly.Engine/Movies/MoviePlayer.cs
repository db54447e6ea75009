using Quaverly.Engine.Audio;

namespace Quaverly.Engine.Movies;

/// <summary>
/// Plays one movie at a time. The sound track is its clock, and the picture follows: frames are decoded in the
/// background, and those that would come too late are skipped.
/// </summary>
public sealed class MoviePlayer(Mixer mixer) : IDisposable
{
    /// <summary>No volume setting governs this category: a movie has only its own <see cref="Volume"/>.</summary>
    private const string Category = "Movie";

    private static readonly PerRun<string> StoredKey = new(() => "");

    private readonly SoundSource source = new(mixer);
    private MovieFile? file;
    private Sound? sound;
    private FrameDecoder? frames;
    private Playback? playback;

    /// <summary>Deciphers the movies of this run.</summary>
    public static string Key
    {
        private get => StoredKey.Value;
        set => StoredKey.Value = value;
    }

    /// <summary>The player brings its own decoder, and so works on every device.</summary>
    public static bool IsSupported => true;

    /// <summary>Null while no file is set.</summary>
    public MovieInfo? Info => file?.Info;

    /// <summary>The picture on show; null until the first has been decoded.</summary>
    public Sprite? Picture => frames?.Picture;

    /// <summary>The number of the frame in <see cref="Picture"/>, or −1.</summary>
    public int DisplayedFrame => frames?.Shown ?? -1;

    /// <summary>The number of the frame that is due.</summary>
    public int Frame => Info?.FrameAt(Seconds) ?? 0;

    /// <summary>The place that is being heard, in microseconds. It stands still while paused or stopped.</summary>
    public long Time => (long)Math.Round(Seconds * 1_000_000);

    /// <summary>Where <see cref="Start"/> begins. A new file puts it back to 0.</summary>
    public int SeekFrame { get; set; }

    public float Volume
    {
        get => source.Volume;
        set => source.Volume = value;
    }

    /// <summary>A paused movie is still playing.</summary>
    public PlaybackStatus Status => playback?.Status switch
    {
        null => PlaybackStatus.Stopped,
        PlaybackStatus.Playing or PlaybackStatus.Ended =>
            Seconds < Info!.Seconds ? PlaybackStatus.Playing : PlaybackStatus.Ended,
        { } other => other,
    };

    private double Seconds => playback is null ? 0 : Math.Min(playback.Time / 1000, Info!.Seconds);

    /// <summary>Takes a file in place of the last. False, with an error in the log, if it cannot be read.</summary>
    public bool SetFile(string path)
    {
        Close();
        try
        {
            file = MovieFile.Open(path, Key);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The movie {path} cannot be read: {error.Message}");
            return false;
        }

        frames = new FrameDecoder(file);
        sound = new Sound(file.Sound with { Category = Category });
        mixer.Prepare(sound);
        return true;
    }

    public void Start()
    {
        if (Info is not { } info)
            return;

        // Rounded up, so that the time falls inside the frame that was asked for.
        source.StartTime = (int)Math.Ceiling(Math.Clamp(SeekFrame, 0, info.TotalFrames) * 1000 / info.FrameRate);
        playback = source.Play(sound);
        source.Pause(false);
    }

    public void Pause(bool pause) => source.Pause(pause);

    /// <summary>The last picture stays on show.</summary>
    public void Stop() => source.Stop();

    /// <summary>Keeps the picture up with the sound. Call it in every frame in which the movie is seen.</summary>
    public void Update()
    {
        if (Status is PlaybackStatus.Playing or PlaybackStatus.Ended)
            frames!.Show(Frame);
    }

    public void Dispose() => Close();

    private void Close()
    {
        Stop();
        frames?.Dispose();
        file?.Dispose();
        (file, sound, frames, playback, SeekFrame) = (null, null, null, null, 0);
    }
}
