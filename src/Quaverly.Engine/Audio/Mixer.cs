namespace Quaverly.Engine.Audio;

/// <summary>
/// Mixes what the <see cref="SoundSource"/>s play, along one timeline counted in sample frames. The device moves the
/// timeline on as it takes sound; without one the engine's real time does, and nothing is decoded or mixed.
/// </summary>
public sealed partial class Mixer : IFrameSystem
{
    public const int SampleRate = Pcm.SampleRate;

    private readonly IAudioDevice? device;
    private readonly List<Playback> playbacks = [];
    private readonly Dictionary<string, float> categoryVolumes = [];
    private readonly PlaybackClock clock = new();
    private readonly Limiter limiter = new();
    private double lastRealTime;
    private bool isSuspended;

    public Mixer(IAudioDevice? device = null)
    {
        this.device = device;
        lastRealTime = Clock.RealTime;
        App.Current.BackgroundChanged.Subscribe(Suspend);
        device?.Start(this);
    }

    /// <summary>Raised for every cue that is played, so that tests can listen.</summary>
    public event Action<Playback>? Started;

    public static Mixer Current => App.Current.Get<Mixer>();

    public LatencyEstimator LatencyEstimator { get; } = new();

    /// <summary>Guards everything that the device's thread reads.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>How far the timeline has been mixed.</summary>
    internal long Position { get; private set; }

    /// <summary>How far the timeline had been heard when this frame began.</summary>
    internal long HeardPosition { get; private set; }

    /// <summary>Sets up the categories of a settings file at full volume. Null drops all categories.</summary>
    public void Configure(AudioConfiguration? configuration)
    {
        lock (Gate)
        {
            categoryVolumes.Clear();
            foreach (var category in configuration?.Categories ?? [])
                categoryVolumes[category] = 1;
        }
    }

    public float GetCategoryVolume(string category)
    {
        lock (Gate)
            return categoryVolumes.GetValueOrDefault(category, 1);
    }

    public void SetCategoryVolume(string category, float volume)
    {
        lock (Gate)
            categoryVolumes[category] = volume;
    }

    public void Update()
    {
        var elapsed = Clock.RealTime - lastRealTime;
        lastRealTime = Clock.RealTime;
        lock (Gate)
        {
            if (device is { IsConnected: true, BufferTime: var buffer })
            {
                clock.Advance(elapsed, (double)Position / SampleRate - buffer, buffer);
            }
            else
            {
                BeginWhatIsReady();
                Position += (long)Math.Round(elapsed * SampleRate);
                clock.Snap((double)Position / SampleRate);
            }

            HeardPosition = (long)Math.Round(clock.Time * SampleRate);
            DropWhatIsOver();
        }
    }

    /// <summary>Fills a block of interleaved stereo samples. The device calls this from its own thread.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            if (isSuspended)
                return;
            BeginWhatIsReady();
            foreach (var playback in playbacks)
                playback.MixInto(stereo, GetCategoryVolume(playback.Cue.Category));
            Position += stereo.Length / 2;
        }

        limiter.Apply(stereo);
    }

    internal static long ToFrames(int milliseconds) => (long)milliseconds * SampleRate / 1000;

    internal static double ToMilliseconds(long frames) => frames * 1000.0 / SampleRate;

    internal void Start(Playback playback)
    {
        Prepare(playback.Sound);
        lock (Gate)
        {
            playbacks.Add(playback);
            playback.IsMixed = true;
            BeginWhatIsReady();
        }

        Started?.Invoke(playback);
    }

    /// <summary>In the background the device gets silence and the timeline stands still.</summary>
    private void Suspend(bool suspend)
    {
        lastRealTime = Clock.RealTime;
        lock (Gate)
            isSuspended = suspend;
    }

    private void BeginWhatIsReady()
    {
        foreach (var playback in playbacks)
        {
            if (device is null || playback.Sound.Samples is not null)
                playback.Begin();
        }
    }

    private void DropWhatIsOver()
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            var playback = playbacks[i];
            if (!playback.IsOver)
                continue;
            playbacks.RemoveAt(i);
            playback.IsMixed = false;
            if (playback.Sound.IsDamaged)
                Log.Error($"The cue {playback} is damaged.");
            else if (playback.Sound.IsTransient)
                ReleaseIfUnused(playback.Sound);
        }
    }

    private void ReleaseIfUnused(Sound sound)
    {
        if (!playbacks.Exists(playback => playback.Sound == sound))
            sound.Release();
    }
}
