/*
 * Names the keys that input code tells apart; None comes first, which makes it the value of an
 * unset shortcut.
 */
namespace Korvana.Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    Return, KeypadEnter, Escape, Space, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    LeftAlt, RightAlt, F4,
}
