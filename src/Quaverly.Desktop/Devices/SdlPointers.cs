/*
 * Turns SDL's mouse, wheel and touch events into finger calls on Input.Devices, with positions
 * converted to the game's screen points. The mouse keeps one fixed finger number, and touches take
 * the numbers above it. HandleFinger asks SlotOf for the number at each touch event, and empties
 * the slot once the finger is lifted or canceled.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Quaverly.Desktop.Devices;

/// <summary>Passes the fingers on a touch screen, the mouse as one more, and the wheel to the engine.</summary>
public sealed class SdlPointers(SdlWindow window)
{
    /// <summary>
    /// SDL's fingers by the number that the engine knows them by, less one. A lifted one leaves a gap.
    /// </summary>
    private readonly List<(SDL_TouchID, SDL_FingerID)?> fingers = [];

    public void Handle(in SDL_Event e)
    {
        var devices = Input.Devices;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                devices.FingerDown(Touch.MouseFinger, window.ToScreen(new Vector2(e.button.x, e.button.y)));
                break;
            // Passed on whether or not a button is held.
            case SDL_EVENT_MOUSE_MOTION:
                devices.FingerMove(Touch.MouseFinger, window.ToScreen(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                devices.FingerUp(Touch.MouseFinger);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var position = window.ToScreen(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y));
                devices.Wheel(position, new Vector2(e.wheel.x, e.wheel.y));
                break;
            // Only touches on a screen count; those of other touch devices, such as a trackpad,
            // are left out.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
                when SDL_GetTouchDeviceType(e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                HandleFinger(e.tfinger);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent e)
    {
        var slot = SlotOf((e.touchID, e.fingerID));
        var id = Touch.MouseFinger + 1 + slot;
        // SDL gives touches as shares of the window, not in points: (0.5, 0.25) in 1280 × 720
        // pixels is pixel (640, 180).
        var position = Letterbox.ToScreen(window.GameArea, new Vector2(e.x, e.y) * window.PixelSize);
        switch (e.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                Input.Devices.FingerDown(id, position);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.Devices.FingerMove(id, position);
                break;
            case SDL_EVENT_FINGER_UP:
                Input.Devices.FingerUp(id);
                // Emptied rather than removed, since removing it would shift the numbers of
                // fingers still down.
                fingers[slot] = null;
                break;
            default:
                Input.Devices.FingerCancel(id);
                fingers[slot] = null;
                break;
        }
    }

    private int SlotOf((SDL_TouchID, SDL_FingerID) finger)
    {
        if (fingers.IndexOf(finger) is >= 0 and var known)
            return known;
        // Grows the list only when no gap is left. With A and B in slots 0 and 1, lifting A lets C
        // take slot 0 while B keeps 1.
        if (!fingers.Contains(null))
            fingers.Add(null);
        var free = fingers.IndexOf(null);
        fingers[free] = finger;
        return free;
    }
}
