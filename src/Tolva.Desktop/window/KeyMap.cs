/*
 * Translates SDL key codes into the engine's Key values for EventPump, which drops a stroke that
 * maps to Key.None. Return and the keypad's Enter become one key, while left and right modifiers
 * stay apart.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tolva.Desktop;

/// <summary>
/// The letter, digit and function key ranges are mapped by offset, so Key must list each run
/// unbroken and in the same order: SDLK_C is 2 past SDLK_A and gives Key.A + 2.
/// </summary>
internal static class KeyMap
{
    /// <summary>The key by its label in the user's layout, or <see cref="Key.None"/> for one that the game does not know.</summary>
    public static Key ToKey(this SDL_Keycode i_Code) => i_Code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(i_Code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(i_Code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(i_Code - SDLK_F1),
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_MINUS => Key.Minus,
        SDLK_EQUALS => Key.Equals,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        _ => Key.None,
    };
}
