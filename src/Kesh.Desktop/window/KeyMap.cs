/*
 * Turns an SDL key event into the engine's key by its keycode, which follows the keyboard layout,
 * not the key's position. Keys without a counterpart become Key.None, which WindowEvents drops.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Kesh.Desktop;

/// <summary>Names SDL's keys in the engine's terms: by what is printed on them, so that shortcuts read true.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges count from their first key, so C is Key.A + 2; this needs the engine's letters,
    /// digits and function keys to be consecutive and in SDL's order. On macOS the Command keys act
    /// as Control.
    /// </summary>
    public static Key Translate(SDL_KeyboardEvent stroke) => stroke.key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(stroke.key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(stroke.key - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(stroke.key - SDLK_F1),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LGUI when OperatingSystem.IsMacOS() => Key.LeftControl,
        SDLK_RGUI when OperatingSystem.IsMacOS() => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        _ => Key.None,
    };
}
