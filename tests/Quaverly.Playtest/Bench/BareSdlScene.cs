using System.Diagnostics;
using Quaverly.Desktop.Devices;
using SDL;
using static SDL.SDL3;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// What a window can draw at best: three quads that fill it and 400 sprites of 64 pixels, straight through SDL with
/// the renderer that the game's window has, as the yardstick for the game's own frames.
/// </summary>
public static unsafe class BareSdlScene
{
    private const int Frames = 600;
    private const int Sprites = 400;
    private const int SpriteSide = 64;
    private const int AtlasSide = 1024;

    /// <summary>The times of its frames in milliseconds, those of the first tenth left out.</summary>
    public static List<double> FrameMs(SdlWindow window)
    {
        var renderer = SDL_GetRenderer(window.Handle);
        var atlas = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, AtlasSide, AtlasSide);
        SDL_SetTextureBlendMode(atlas, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        var pixels = new byte[AtlasSide * AtlasSide * 4];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(i % 4 == 3 ? 160 : i * 7 % 160);
        fixed (byte* first = pixels)
            SDL_UpdateTexture(atlas, null, (nint)first, AtlasSide * 4);

        var size = window.PixelSize;
        var frames = new List<double>(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            ReadEvents();
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
            SDL_RenderClear(renderer);
            var whole = new SDL_FRect { x = 0, y = 0, w = size.X, h = size.Y };
            for (var layer = 0; layer < 3; layer++)
            {
                var source = new SDL_FRect { x = layer * 64, y = 0, w = 512, h = 288 };
                SDL_RenderTexture(renderer, atlas, &source, &whole);
            }

            for (var sprite = 0; sprite < Sprites; sprite++)
            {
                var source = new SDL_FRect { x = sprite % 16 * SpriteSide, y = sprite / 16 % 16 * SpriteSide, w = SpriteSide, h = SpriteSide };
                var place = new SDL_FRect
                {
                    x = (sprite * 37 + frame * 3) % (size.X - SpriteSide),
                    y = (sprite * 53 + frame * 2) % (size.Y - SpriteSide),
                    w = SpriteSide,
                    h = SpriteSide,
                };
                SDL_RenderTexture(renderer, atlas, &source, &place);
            }

            SDL_RenderPresent(renderer);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        SDL_DestroyTexture(atlas);
        return [.. frames.Skip(Frames / 10)];
    }

    /// <summary>Takes the window's events, as the game's loop does, so that the window stays answering.</summary>
    public static void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
        }
    }
}
