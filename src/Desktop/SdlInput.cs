/*
 * Translates SDL's mouse, keyboard, text and focus events into input events posted to the app. The
 * host's event loop asks TogglesFullScreen first and passes an event to Translate only if the
 * answer is no, so the press that switches full screen is not posted as a key. KeyOf names the key
 * for Translate. No state is kept between events, and one that matches no case is dropped.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Marrowfield.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
internal static class SdlInput
{
    /// <summary>
    /// Repeats do not count, so holding the keys down switches once instead of back and forth.
    /// </summary>
    public static bool TogglesFullScreen(in SDL_Event e) => e.Type == SDL_EVENT_KEY_DOWN && !e.key.repeat
        && (e.key.scancode == SDL_SCANCODE_F11
            || (e.key.scancode == SDL_SCANCODE_RETURN && (e.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    /// <param name="density">Pixels to each of the window's points.</param>
    public static void Translate(in SDL_Event e, float density, App app)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // SDL gives positions in window points, and the density turns them into pixels: at
                // a density of 2, (100, 50) becomes (200, 100).
                app.Post(new InputEvent.PointerMoved(new Vector2(e.motion.x, e.motion.y) * density));
                break;
            // Other buttons fail the condition and post nothing.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A tap on a touch screen comes with no movement before it.
                app.Post(new InputEvent.PointerMoved(new Vector2(e.button.x, e.button.y) * density));
                app.Post(new InputEvent.PointerButton(e.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // These are amounts of turning, not places in the window, so the density does not
                // apply.
                app.Post(new InputEvent.WheelTurned(new Vector2(e.wheel.x, e.wheel.y)));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                app.Post(new InputEvent.PointerLeftWindow());
                break;
            // The pattern looks the key up once and names the result for the line below. A key
            // that KeyOf does not know gives Key.None, which fails the case.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key) is var key and not Key.None:
                app.Post(new InputEvent.KeyChanged(key, e.key.down, e.key.repeat));
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Text arrives apart from the keys, with the layout and any input method already
                // applied, so it cannot be worked out from KeyChanged.
                app.Post(new InputEvent.TextTyped(e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.Post(new InputEvent.FocusChanged(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED));
                break;
        }
    }

    /// <summary>
    /// The arms are tried in order: letters first, by the character the layout gives, then the rest
    /// by their place on the keyboard. On a French keyboard the key where a US one has Q gives
    /// SDLK_A, and so Key.A. The sums need Key to list A to Z, D1 to D9 and F1 to F12 in unbroken
    /// runs: F5 is Key.F1 + 4. Zero has its own arm because its scancode follows that of 9. The
    /// Command keys count as Control on macOS and as no key elsewhere.
    /// </summary>
    private static Key KeyOf(in SDL_KeyboardEvent e) => e.scancode switch
    {
        // Letters follow the layout, so that Control and A selects all on any keyboard.
        _ when e.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(e.key - SDL_Keycode.SDLK_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.D1 + (e.scancode - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (e.scancode - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.D0,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => Key.None,
    };
}
