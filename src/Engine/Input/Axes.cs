namespace VelvetDune.Engine.Input;

/// <summary>The stick: the arrow keys, WASD and a gamepad's left stick, as one.</summary>
public static class Axes
{
    private const float DeadZone = 0.2f;

    /// <summary>At most of unit length; up is positive.</summary>
    public static Vector2 Stick
    {
        get
        {
            var keys = new Vector2(Push(Key.Right, Key.D) - Push(Key.Left, Key.A), Push(Key.Up, Key.W) - Push(Key.Down, Key.S));
            var stick = keys + (Gamepad.Length() > DeadZone ? Gamepad : Vector2.Zero);
            return stick.LengthSquared() > 1 ? stick.Normalized : stick;
        }
    }

    internal static Vector2 Gamepad { get; set; }

    private static float Push(Key arrow, Key letter) =>
        !Keyboard.IsTyping && (Keyboard.IsHeld(arrow) || Keyboard.IsHeld(letter)) ? 1 : 0;
}
