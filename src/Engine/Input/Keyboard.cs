namespace VelvetDune.Engine.Input;

/// <summary>The keys that the engine or the game listens to.</summary>
public enum Key
{
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Space, Enter, Backspace, Escape,
}

/// <summary>The keyboard, as it is in this frame.</summary>
public static class Keyboard
{
    internal static readonly HashSet<Key> Held = [], Pressed = [];

    public static string TypedText { get; internal set; } = "";

    /// <summary>Set while a text field has the keys, so that typing neither steers nor sets off shortcuts.</summary>
    public static bool IsTyping { get; set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WentDown(Key key) => Pressed.Contains(key);
}
