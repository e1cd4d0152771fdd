namespace VelvetDune.Engine.Input;

/// <summary>The finger, as it is in this frame. Positions are screen pixels from the lower left.</summary>
public static class Pointer
{
    public static Vector2 Position { get; internal set; }
    public static bool IsHeld { get; internal set; }
    public static bool WentDown { get; internal set; }
    public static bool WentUp { get; internal set; }

    /// <summary>The touch was taken away. It has ended, but the finger never went up, so it is no click.</summary>
    public static bool WasCancelled { get; internal set; }

    /// <summary>Notches of the mouse wheel; positive is away from the player.</summary>
    public static float Scroll { get; internal set; }
}
