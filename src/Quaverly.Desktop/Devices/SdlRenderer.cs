using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quaverly.Desktop.Devices;

/// <summary>Draws frames into the window, one call a batch, and keeps copies of the textures in use.</summary>
public sealed unsafe class SdlRenderer : IRenderer, IDisposable
{
    private const int BytesPerPixel = 4;
    private const SDL_BlendMode Blend = SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    /// <summary>A copy that was not drawn for this many frames is given up.</summary>
    private const int IdleFrames = 120;

    private readonly SdlWindow window;
    private readonly SDL_Renderer* renderer;
    private readonly Dictionary<Texture, (nint Handle, long LastFrame)> copies = [];
    private long frameCount;

    /// <exception cref="StartupException">Nothing can draw into the window.</exception>
    public SdlRenderer(SdlWindow window)
    {
        this.window = window;
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
            throw new StartupException($"Quaverly cannot draw into its window: {SDL_GetError()}");

        // Left to choose, SDL would look through all of a frame's vertices in every call.
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);

        // A display that tells no rate, as a virtual one does, has no refresh to wait for.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        if (mode is not null && mode->refresh_rate >= FramePacer.FramesPerSecond - 1)
            SDL_SetRenderVSync(renderer, 1);
    }

    public void Render(DrawList frame)
    {
        frameCount++;
        var area = window.GameArea;
        var viewport = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetRenderViewport(renderer, &viewport);

        // Clearing ignores the viewport: the bars around a game area that does not fill the window need it.
        if (!frame.Covered || area.Size != window.PixelSize)
        {
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
            SDL_RenderClear(renderer);
        }

        // A Vertex is laid out as an SDL_Vertex is.
        fixed (Vertex* vertices = frame.Vertices)
        fixed (int* indices = frame.Indices)
        {
            foreach (var (texture, first, count, opaque) in frame.Batches)
            {
                // Blending what is opaque gives the same pixels, only slower: a processor drawing for a virtual
                // display then also reads every pixel under it.
                var copy = CopyOf(texture);
                SDL_SetTextureBlendMode(copy, opaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : Blend);
                SDL_RenderGeometry(renderer, copy, (SDL_Vertex*)vertices, frame.Vertices.Length, indices + first, count);
            }
        }

        SDL_RenderPresent(renderer);
        DropCopies(drawnBefore: frameCount - IdleFrames);
    }

    /// <summary>For when the graphics device has lost its textures. They are sent again as they are drawn.</summary>
    public void ForgetTextures() => DropCopies(drawnBefore: long.MaxValue);

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private SDL_Texture* CopyOf(Texture texture)
    {
        var changed = texture.TakeChanges();
        if (!copies.TryGetValue(texture, out var copy))
        {
            copy.Handle = (nint)Create(texture);
            changed = SKRectI.Create(texture.Width, texture.Height);
        }

        copies[texture] = (copy.Handle, frameCount);
        if (!changed.IsEmpty)
            Upload(texture, changed, (SDL_Texture*)copy.Handle);
        return (SDL_Texture*)copy.Handle;
    }

    private SDL_Texture* Create(Texture texture)
    {
        var copy = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            texture.Width, texture.Height);
        if (copy is null)
            Console.Error.WriteLine($"No texture of {texture.Width} × {texture.Height} pixels: {SDL_GetError()}");
        SDL_SetTextureBlendMode(copy, Blend);
        return copy;
    }

    private static void Upload(Texture texture, SKRectI area, SDL_Texture* copy)
    {
        var pitch = texture.Width * BytesPerPixel;
        var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        fixed (byte* corner = &texture.Pixels[area.Top * pitch + area.Left * BytesPerPixel])
            SDL_UpdateTexture(copy, &rect, (nint)corner, pitch);
    }

    private void DropCopies(long drawnBefore)
    {
        foreach (var (texture, copy) in copies)
        {
            if (copy.LastFrame < drawnBefore && copies.Remove(texture))
                SDL_DestroyTexture((SDL_Texture*)copy.Handle);
        }
    }
}
