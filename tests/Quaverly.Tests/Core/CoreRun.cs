/*
 * Drives an App from the test's own loop: SteppedTime supplies the clock, and it advances when
 * Step is called. The constructor and Restart both go through Start, which builds an App and
 * provides settings, device and HTTP client to it. The folder, clock, server and logs belong to
 * the run, so they carry over a Restart. Await steps frames until a stream ends, and Dispose fails
 * the test if the App reported a fault.
 */
namespace Quaverly.Tests.Core;

/// <summary>An app with the platform's services and no scenes, on a data folder of its own.</summary>
public sealed class CoreRun : IDisposable
{
    private readonly List<Exception> faults = [];

    public CoreRun() => Start();

    public App App { get; private set; } = null!;
    public SteppedTime Time { get; } = new(new DateTime(2024, 5, 1, 12, 0, 0));
    public string Folder { get; } = Directory.CreateTempSubdirectory("quaverly-").FullName;
    public ScriptedServer Server { get; } = new();
    public List<string> Logged { get; } = [];
    public List<string> Opened { get; } = [];

    /// <summary>Ends the run and begins another on the same data.</summary>
    public void Restart()
    {
        App.Dispose();
        Start();
    }

    public void Step(double seconds = 1 / 60.0)
    {
        // The time is rounded to whole frames: 1 second gives 60, while 0.001 gives none.
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            Time.Advance(1 / 60.0);
            App.Step();
        }
    }

    /// <summary>Steps until the stream ends; answers its value or throws its error.</summary>
    public T Await<T>(IObservable<T> stream)
    {
        Notification<T>? outcome = null;
        // Materialize turns a failure into a value, and Take(1) keeps the completion that follows
        // from overwriting it. SingleAsync makes an empty stream, or one with two values, an
        // error.
        stream.SingleAsync().Materialize().Take(1).Subscribe(notification => outcome = notification);
        // Gives up after 3600 frames, one minute on the stepped clock, so a stream that hangs
        // fails the test.
        for (var frame = 0; outcome is null && frame < 60 * 60; frame++)
            Step();
        Assert.NotNull(outcome);
        // Value throws the stream's error if the notification holds one.
        return outcome.Value;
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(Folder, recursive: true);
        // Checked last, so the folder is already deleted when a fault fails the test.
        Assert.Empty(faults);
    }

    private void Start()
    {
        App = new App(Time, seed: 1) { Lockstep = true };
        App.Faulted += faults.Add;
        App.Provide(SettingsFile.LoadShipped() with { ApiUrl = "http://game.test/" });
        App.Provide(new Device(Folder)
        {
            OperatingSystem = "TestOS",
            Model = "Desk",
            Name = "ひなたのPC",
            AppVersionCode = 42,
            Opener = address => Opened.Add(address.OriginalString),
        });
        App.Provide(new Http(Server));
        Log.Written += (_, line) => Logged.Add(line);
    }
}
