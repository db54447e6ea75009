using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Quaverly.Engine.Audio;

namespace Quaverly.Playtest;

/// <summary>
/// An app without devices, on a stepped clock, with a data folder of its own. Each driver starts clean, and one seed
/// gives one run. An exception that the frame loop catches is thrown from the step in which it happened.
/// </summary>
public partial class EngineDriver : IDisposable
{
    /// <summary>The length of a frame at the rate that a run starts with.</summary>
    public const double FrameTime = 1.0 / FrameRate.Default;

    private readonly List<Exception> faults = [];
    private readonly Dictionary<int, Vector2> fingers = [];
    private readonly bool ownsDataFolder;

    /// <param name="dataFolder">The folder of an earlier run, to start again from what that run saved.</param>
    /// <param name="now">The date and time at the start; by default <see cref="SharedContent.Start"/>.</param>
    /// <param name="speaker">A sound device that takes sound each step; by default there is none.</param>
    public EngineDriver(int seed = 1, string? dataFolder = null, DateTime? now = null, SteppedSpeaker? speaker = null)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("quaverly-").FullName;
        Time = new SteppedTime(now ?? SharedContent.Start);
        App = new App(Time, seed) { Lockstep = true };
        App.Faulted += faults.Add;
        Log.Written += (level, text) => LogLines.Add((level, text));

        App.Provide(new Device(DataFolder) { Opener = OpenedAddresses.Add });
        Speaker = speaker;
        var mixer = App.Provide(new Mixer(speaker));
        mixer.Started += playback => Sounds.Add(new HeardSound(playback));
        mixer.CueMissed += MissingCues.Add;
    }

    public App App { get; }

    public SteppedTime Time { get; }

    public string DataFolder { get; }

    public SteppedSpeaker? Speaker { get; }

    public List<(LogLevel Level, string Text)> LogLines { get; } = [];

    public IEnumerable<string> LoggedErrors =>
        LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>What the game has handed to a browser or a mail program.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>
    /// Every cue that was played, oldest first. Room is made at the start, so that keeping count of a live's hits does
    /// not weigh on the figures of its frames.
    /// </summary>
    public List<HeardSound> Sounds { get; } = new(capacity: 4096);

    /// <summary>The music that plays now, as "sheet/cue".</summary>
    public IEnumerable<string> MusicPlaying => Sounds
        .Where(sound => sound.Cue.Category == AudioConfiguration.Music && sound.Status == PlaybackStatus.Playing)
        .Select(sound => sound.ToString());

    /// <summary>The cues that were asked for but not registered, as "sheet/cue".</summary>
    public List<string> MissingCues { get; } = [];

    /// <summary>Puts nodes on a new canvas, runs their first frame, and returns the canvas's node.</summary>
    public Node Show(params IEnumerable<SceneObject> content)
    {
        var canvas = World.Add(new Node("Canvas").Having(new Canvas()).With(content));
        Step();
        return canvas;
    }

    /// <summary>
    /// The length of the next frame: the clock steps at the rate that the game holds the frame loop to, as the desktop
    /// host waits for it, so a scene that asks for 30 frames a second gets frames of 1/30 s.
    /// </summary>
    public double FrameSeconds
    {
        get
        {
            App.MakeCurrent();
            return 1.0 / FrameRate.Target;
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = FrameSeconds;
            Time.Advance(seconds);
            Speaker?.Take(seconds);
            App.Step();
            ThrowFaults();
        }
    }

    public void WaitSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-3));

    /// <summary>Steps until the condition holds, which may be at once.</summary>
    public void WaitUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (var deadline = Time.Seconds + seconds; !condition(); Step())
        {
            if (Time.Seconds >= deadline)
                throw Failure($"Waited {seconds} s in vain for {what}");
        }
    }

    /// <summary>Subscribes, steps until the stream ends, and returns its last value or throws its error.</summary>
    public T Await<T>(
        IObservable<T> stream, double seconds = 30, [CallerArgumentExpression(nameof(stream))] string what = "")
    {
        App.MakeCurrent();
        var (last, hasEnded, error) = (default(T)!, false, default(Exception));
        using var subscription = stream.Subscribe(
            value => last = value, exception => (error, hasEnded) = (exception, true), () => hasEnded = true);
        WaitUntil(() => hasEnded, seconds, $"the end of {what}");
        if (error is not null)
            ExceptionDispatchInfo.Throw(error);
        return last;
    }

    /// <summary>Sends the app to the background for a while, and brings it back.</summary>
    public void Minimise(double seconds = 1)
    {
        App.MakeCurrent();
        Input.Devices.CancelAll();
        App.IsInBackground = true;
        Time.Advance(seconds);
        App.IsInBackground = false;
        Step();
    }

    /// <summary>Runs something that is meant to fault, and returns what the frame loop caught.</summary>
    public List<Exception> CatchFaults(Action action)
    {
        var caught = new List<Exception>();
        App.Faulted -= faults.Add;
        App.Faulted += caught.Add;
        try
        {
            action();
        }
        finally
        {
            App.Faulted -= caught.Add;
            App.Faulted += faults.Add;
        }

        return caught;
    }

    public virtual void Dispose()
    {
        App.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        ThrowFaults();
    }

    /// <summary>What a failure's message says about the state of the run.</summary>
    protected virtual IEnumerable<string> DescribeState() =>
    [
        $"Scenes: {string.Join(", ", World.LoadedScenes)}",
        $"Texts: {string.Join(" | ", VisibleText)}",
        $"Tappable: {string.Join(" | ", TappableNames)}",
        .. LoggedErrors.TakeLast(5).Select(text => $"Logged: {text}"),
    ];

    protected PlaytestException Failure(string message) =>
        new(string.Join(Environment.NewLine, [$"{message} (frame {Clock.FrameCount})", .. DescribeState()]));

    private void ThrowFaults()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        throw new PlaytestException($"The game threw {first.GetType().Name}: {first.Message}", first);
    }
}
