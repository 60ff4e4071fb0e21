/*
 * Turns SDL events into queued moves, presses, wheel turns, keys and text on the game's Input.
 * Handle is the entry and picks the event's kind; touches go on to HandleFinger, and key presses
 * to HandleKey. Mouse and touch share one numbering of fingers, in which the mouse has a fixed
 * number and touches take those above it. Positions are converted to pixels and then to the
 * camera's screen coordinates before they are queued.
 */
using SDL;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>Passes the window's mouse, touch and keyboard events on to the game.</summary>
sealed class WindowInput(GameWindow window, Input input)
{
    /// <summary>
    /// A place well off the screen, where the pointer is put when the mouse leaves, so that it no
    /// longer rests on the last point it crossed.
    /// </summary>
    static readonly Vector2 FarOutside = new(-10_000);

    /// <summary>
    /// Maps SDL's finger ids to the small numbers the game uses; an entry lives until its finger is
    /// lifted or cancelled.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    bool isMouseDown;

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(Input.MouseFinger, MousePoint(report.motion.x, report.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMouseDown = true;
                input.QueueDown(Input.MouseFinger, MousePoint(report.button.x, report.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMouseDown = false;
                input.QueueUp(Input.MouseFinger, MousePoint(report.button.x, report.button.y));
                break;
            // While the left button is held the pointer stays where it was, so a drag across the
            // window's edge doesn't jump far away.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isMouseDown:
                input.QueueMove(Input.MouseFinger, FarOutside);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(MousePoint(report.wheel.mouse_x, report.wheel.mouse_y), report.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(report.tfinger);
                break;
            // Back is sent on release. The press of the same key also reaches HandleKey, but
            // Translate has no entry for it and nothing is queued.
            case SDL_EventType.SDL_EVENT_KEY_UP when report.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK:
                input.QueueKey(Key.Back);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(report.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.QueueText(report.text.GetText() ?? "");
                break;
        }
    }

    static Key? Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F1 => Key.F1,
        _ => null,
    };

    /// <summary>
    /// Mouse events come in window units: at a density of 2, the point (100, 50) is pixel (200,
    /// 100).
    /// </summary>
    Vector2 MousePoint(float x, float y) => Camera.PixelToScreen(new Vector2(x, y) * window.PixelDensity);

    void HandleKey(in SDL_KeyboardEvent press)
    {
        if (press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            input.QueueText(SDL_GetClipboardText() ?? "");
        }
        else if (Translate(press.key) is { } key)
        {
            input.QueueKey(key);
        }
    }

    void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        if (!fingers.TryGetValue(touch.fingerID, out int finger))
        {
            // Takes the lowest free number. With two fingers holding MouseFinger + 1 and + 3, the
            // candidates are + 1 to + 3 and the result is + 2; one candidate more than there are
            // fingers means one is always free.
            finger = fingers[touch.fingerID] = Enumerable.Range(Input.MouseFinger + 1, fingers.Count + 1).Except(fingers.Values).First();
        }

        // SDL gives touch positions as fractions of the window, so they are scaled by its whole
        // size and not by its density.
        var point = Camera.PixelToScreen(new Vector2(touch.x, touch.y) * window.PixelSize);
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.QueueDown(finger, point);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.QueueMove(finger, point);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.QueueUp(finger, point);
                fingers.Remove(touch.fingerID);
                break;
            default:
                input.QueueCancel(finger);
                fingers.Remove(touch.fingerID);
                break;
        }
    }
}
