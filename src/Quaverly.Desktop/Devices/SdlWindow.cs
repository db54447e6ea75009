using SDL;
using static SDL.SDL3;

namespace Quaverly.Desktop.Devices;

/// <summary>The game's window. SDL measures it in points, which on a dense display are several pixels each.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private const string Title = "Quaverly";
    private const int IconSide = 128;

    private static readonly Vector2 FirstSize = new(1280, 720);
    private static readonly Vector2 SmallestSize = new(480, 270);

    /// <exception cref="StartupException">There is no display.</exception>
    public SdlWindow(string applicationId)
    {
        SDL_SetAppMetadata(Title, "", applicationId);

        // The mouse is a finger of its own, and the input field draws the text that is being composed.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoDisplay)
            throw new StartupException("Quaverly needs a display to open its window on, and found none.");

        var size = FirstSize * FirstScale();
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null)
            throw new StartupException($"Quaverly cannot open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, (int)SmallestSize.X, (int)SmallestSize.Y);
    }

    public SDL_Window* Handle { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>The pixels that the game fills.</summary>
    public Rect GameArea => Letterbox.Fit(PixelSize);

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    /// <summary>Unless told which driver to use, SDL settles for one that shows nothing.</summary>
    private static bool HasFallenBackToNoDisplay =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    public void Show()
    {
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    /// <summary>From the window's points to a screen point of the game.</summary>
    public Vector2 ToScreen(Vector2 point) => Letterbox.ToScreen(GameArea, point * PixelsPerPoint);

    public Vector2 ToWindow(Vector2 screenPoint) => Letterbox.ToPixel(GameArea, screenPoint) / PixelsPerPoint;

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Where a point is always a pixel, the display's scale says how large to be; but it has to fit.</summary>
    private static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return 1;
        var largest = Math.Min(room.w / FirstSize.X, room.h / FirstSize.Y);
        return Math.Min(Math.Max(SDL_GetDisplayContentScale(display), 1), largest);
    }

    private void SetIcon()
    {
        var icon = new Texture(IconSide, IconSide);
        icon.Paint(new(0, 0, IconSide, IconSide), painter =>
        {
            painter.Fill(Motifs.Leaf(4, 4, IconSide - 8, IconSide - 8, large: 44, small: 14), Palette.Pink);
            painter.Fill(Motifs.Quaver.Placed(IconSide / 2f, IconSide / 2f, scale: 3.2f), Palette.White);
        });
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
