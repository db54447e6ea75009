/*
 * Exchanges text with the system clipboard, reading null as an empty string.
 */
using static SDL.SDL3;

namespace Quaverly.Desktop.Devices;

public sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
