using System.Runtime.CompilerServices;
using Quaverly.Engine.Pointers;

namespace Quaverly.Engine;

/// <summary>A service that does some work in every frame, before the components are updated.</summary>
public interface IFrameSystem
{
    void Update();
}

/// <summary>
/// One run of a game, and the owner of all its state. The engine's static classes and every <see cref="PerRun{T}"/>
/// answer for the app of the calling thread, so a new app always starts clean and several can run side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly List<object> services = [];
    private readonly List<IFrameSystem> systems = [];
    private readonly Subject<bool> backgroundChanged = new();
    private readonly ConditionalWeakTable<Exception, App> reported = new();
    private object?[] slots = [];

    public App(ITimeSource time, int seed)
    {
        Clock = new FrameClock(time);
        Random = new Random(seed);
        MakeCurrent();
    }

    /// <summary>Raised for every exception that the frame loop has caught.</summary>
    public event Action<Exception>? Faulted;

    public static App Current => current ?? throw new InvalidOperationException("No app runs on this thread.");

    public static App? CurrentOrNull => current;

    /// <summary>Makes each frame wait for the jobs begun before it, so that a run repeats exactly.</summary>
    public bool Lockstep { get; set; }

    /// <summary>Set by the host while the window is minimised. No frames run meanwhile.</summary>
    public bool IsInBackground
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Clock.SkipIdleTime();
            Guard(() => backgroundChanged.OnNext(value));
        }
    }

    /// <summary>True on going to the background, false on coming back.</summary>
    public IObservable<bool> BackgroundChanged => backgroundChanged;

    public bool IsQuitting { get; private set; }

    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal SceneGraph Graph { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal FrameScheduler Scheduler { get; } = new();
    internal JobQueue Jobs { get; } = new();

    /// <summary>Jobs begun whose results have not yet been handed to a frame: requests in flight among them.</summary>
    public int JobsUnderWay => Jobs.Count;
    internal Inspection.FrameThreadWork Work { get; set; }

    public void MakeCurrent() => current = this;

    /// <summary>Adds a device or service, which is disposed with the app. A later one hides an earlier of its type.</summary>
    public T Provide<T>(T service) where T : class
    {
        services.Insert(0, service);
        if (service is IFrameSystem system)
            systems.Add(system);
        return service;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host has provided no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var service in services)
        {
            if (service is T match)
                return match;
        }

        return null;
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>Runs one frame, as long as the time that has passed since the last.</summary>
    public void Step()
    {
        MakeCurrent();
        if (IsInBackground)
            return;

        Clock.BeginFrame();
        Jobs.Deliver(Lockstep);
        Graph.FinishOperations();
        Components.StartPending();
        Input.Devices.BeginFrame();
        for (var i = 0; i < systems.Count; i++)
            Guard(systems[i], static system => system.Update());
        Components.Update();
        Scheduler.RunDue();
        Routines.Resume();
        Components.LateUpdate();
        Routines.ResumeAtEndOfFrame();
        Graph.DestroyPending();
        Layout.Settle();
    }

    /// <summary>Runs game code so that an exception is reported and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(action, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>
    /// Writes an exception to standard error, whether or not the log is on. One that is reported where it happens and
    /// then goes on to the caller, which reports it again, is written once.
    /// </summary>
    public static void Report(Exception exception)
    {
        if (current is { } app && !app.reported.TryAdd(exception, app))
            return;

        Console.Error.WriteLine(exception);
        current?.Faulted?.Invoke(exception);
    }

    public void Dispose()
    {
        MakeCurrent();
        Graph.DestroyAll();
        Jobs.CancelAll();
        foreach (var service in services.OfType<IDisposable>())
            service.Dispose();
        services.Clear();
        current = null;
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, 2 * index + 16);
        return ref slots[index];
    }
}
