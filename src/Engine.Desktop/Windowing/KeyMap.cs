/*
 * Translates SDL's key codes with a single switch, in which left and right modifiers share a key,
 * as do the main and keypad versions of enter, plus and minus, and an unlisted code gives
 * Key.None.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Engine.Desktop;

/// <summary>The engine's names for keys, by what is printed on them.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters and digits are found by their distance from the first, so SDLK_C becomes Key.A + 2.
    /// Key must therefore keep A to Z and Digit0 to Digit9 in order and without gaps.
    /// </summary>
    public static Key Find(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        _ => Key.None,
    };
}
