/*
 * Turns SDL's key, text and composition events into calls on Input.Devices, and tells SDL when and
 * where text is being typed. Handle takes one event at a time, and a key that KeyOf does not map
 * goes no further. FollowFocus compares Input.Focus with what it saw last and calls SDL only on a
 * difference, so it can be called over and over.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Quaverly.Desktop.Devices;

/// <summary>Passes keys and text to the engine, and runs the input method while something has the keyboard.</summary>
public sealed unsafe class SdlKeyboard(SdlWindow window)
{
    /// <summary>
    /// What text input was last started for; null while it is off.
    /// </summary>
    private IKeyboardFocus? typingInto;
    /// <summary>
    /// In the game's screen coordinates, as last sent to SDL.
    /// </summary>
    private Rect typingArea;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                var isShifted = (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
                Input.Devices.KeyDown(new KeyStroke(key, isShifted, IsCommand(e.key), e.key.repeat));
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key) is { } key:
                Input.Devices.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Devices.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Devices.Composition(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>The input method is off unless a field has the keyboard, or it would swallow the lane keys.</summary>
    public void FollowFocus()
    {
        var focus = Input.Focus;
        // Checked before the focus is compared, so a field that moves while it keeps the keyboard
        // takes the candidate window along.
        if (focus is not null && focus.Node.ScreenRect != typingArea)
            PlaceCandidates(typingArea = focus.Node.ScreenRect);
        if (focus == typingInto)
            return;

        typingInto = focus;
        // Stops on a move from one field straight to another too, so the new field starts its own
        // text input.
        SDL_StopTextInput(window.Handle);
        if (focus is not null)
            SDL_StartTextInput(window.Handle);
    }

    private void PlaceCandidates(Rect field)
    {
        // The y axis turns over on the way, so the field's Min becomes the lower corner. In a
        // 720-pixel-high area at one pixel a point, a field from y 100 to 140 spans 620 to 580 in
        // the window.
        var area = Rect.Between(window.ToWindow(field.Min), window.ToWindow(field.Max));
        var rect = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetTextInputArea(window.Handle, &rect, cursor: 0);
    }

    /// <summary>
    /// Command on macOS, Ctrl elsewhere. KeyOf asks this too, to choose between a letter's name and
    /// its place.
    /// </summary>
    private static bool IsCommand(in SDL_KeyboardEvent e) =>
        (e.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;

    /// <summary>
    /// Letters go by their place, so the lane keys stay in a row on any layout; shortcuts by their name.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent e) => e.scancode switch
    {
        _ when IsCommand(e) && e.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z =>
            Key.A + (int)(e.key - SDL_Keycode.SDLK_A),
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (e.scancode - SDL_SCANCODE_A),
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Back,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => null,
    };
}
