namespace Kesh.Engine;

/// <summary>A key of the keyboard. <see cref="Escape"/> doubles as the device's back key.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    Escape, Return, Tab, Space, Backspace, Delete, Insert,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
}

/// <summary>One step of text entry: typed text, or else a key that went down or repeated.</summary>
public readonly record struct Keystroke(string Text, Key Key = Key.None, bool Shift = false, bool Control = false);
