/*
 * Run repeats one cycle: wait for the frame's time, read the SDL events, step the app and render
 * what it drew. The constructor opens the window, builds the devices on it and hands the app its
 * mixer and clipboard, all before the first cycle. Handle passes events to the devices or changes
 * the app's state. While the app is in the background no frames run, and the loop sleeps until an
 * event comes.
 */
using System.Runtime.InteropServices;
using Quaverly.Desktop.Devices;
using Quaverly.Engine.Audio;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Quaverly.Desktop;

/// <summary>An app with a desktop's devices, and the loop that runs it.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    private readonly SdlWindow window;
    private readonly SdlRenderer renderer;
    private readonly SdlPointers pointers;
    private readonly SdlKeyboard keyboard;
    private readonly SdlAudioDevice speaker = new();
    private readonly FramePacer pacer = new();
    private readonly DrawList frame = new();
    private readonly ScreenReport? report;
    /// <summary>
    /// Holds the signal handlers; disposing it gives the signals back their default effect.
    /// </summary>
    private readonly CompositeDisposable signals = [];

    /// <exception cref="StartupException">The window cannot be opened.</exception>
    public DesktopHost(string applicationId, string? reportFile = null)
    {
        window = new SdlWindow(applicationId);
        renderer = new SdlRenderer(window);
        pointers = new SdlPointers(window);
        keyboard = new SdlKeyboard(window);
        report = reportFile is null ? null : new ScreenReport(reportFile, window.ToWindow);

        App = new App(new SystemTime(), Random.Shared.Next());
        App.Provide(new Mixer(speaker));
        App.Provide(new SdlClipboard());
        Log.Written += Print;
        Display.Size = window.GameArea.Size;
        window.Show();
        signals.Add(PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit));
        signals.Add(PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit));
    }

    public App App { get; }

    /// <summary>Returns when the window is closed, the game quits, or the condition holds.</summary>
    public void Run(Func<bool>? until = null)
    {
        // The condition is asked before each cycle, so one that holds at the start runs no frame.
        while (!App.IsQuitting && until?.Invoke() != true)
        {
            // Events are read after the wait, so that a frame judges the freshest input.
            pacer.WaitForNextFrame(FrameRate.Target);
            ReadEvents();
            // Asked after reading events, since those may just have minimised or restored the
            // window.
            if (!App.IsInBackground)
                RunFrame();
        }
    }

    public void Dispose()
    {
        // The signals go first, so that none pushes an event during the teardown. The window goes
        // last, after the renderer built on it.
        signals.Dispose();
        speaker.Dispose();
        App.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>Ctrl+C ends the game as closing the window does; a second one ends it at once.</summary>
    private void AskToQuit(PosixSignalContext signal)
    {
        // The handler runs outside the loop's thread, so it only queues a quit event, which the
        // loop then handles in its turn.
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        // If the push fails, Cancel stays false and the signal ends the process in the default
        // way.
        signal.Cancel = SDL_PushEvent(&quit);
        signals.Dispose();
    }

    private static void Print(LogLevel level, string text)
    {
        if (Log.Enabled && level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {text}");
    }

    private void RunFrame()
    {
        // Read anew each frame, so that the step lays out for the window's present size.
        Display.Size = window.GameArea.Size;
        App.Step();
        App.Guard(keyboard, static keyboard => keyboard.FollowFocus());
        // Without a Device the comparison is false, and the screen may sleep.
        window.KeepsScreenAwake = App.Find<Device>()?.SleepTimeout == SleepTimeout.NeverSleep;
        renderer.Render(frame.Build());
        report?.WriteIfAsked();
    }

    private void ReadEvents()
    {
        // Passing null leaves the event in the queue for the poll below. Without this wait a
        // minimised game would keep waking at the frame rate.
        if (App.IsInBackground)
            SDL_WaitEvent(null);

        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases made while another window has the focus may not arrive here, and a
                // press would stay held.
                Input.Devices.CancelAll();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Input.Devices.CancelAll();
                App.IsInBackground = true;
                break;
            // A minimised window can also come back maximised, so either event resumes the frames.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                App.IsInBackground = false;
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                // A device reset loses the textures on the graphics card, so the old handles must
                // not be drawn with again.
                renderer.ForgetTextures();
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED
                or SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED:
                speaker.Handle(e.adevice);
                break;
            default:
                pointers.Handle(e);
                keyboard.Handle(e);
                break;
        }
    }
}
