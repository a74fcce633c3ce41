/*
 * Maps SDL's scan codes, which name positions and not letters, to the game's keys, and gives
 * Key.None for the rest.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Korvana.Desktop;

/// <summary>Keys go by their place on the keyboard, so that WASD is a cross on every layout.</summary>
internal static class Keyboard
{
    /// <summary>
    /// The ranges work by offset, so Key must list its letters, digits 1 to 9 and keypad 1 to 9
    /// unbroken and in SDL's order: D is A + 3. SDL puts 0 after 9, so both zeros have arms of
    /// their own.
    /// </summary>
    public static Key Translate(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.D1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 => Key.D0,
        SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_SCANCODE_RETURN => Key.Return,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_SCANCODE_F4 => Key.F4,
        _ => Key.None,
    };
}
