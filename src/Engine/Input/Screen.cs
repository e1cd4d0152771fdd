namespace VelvetDune.Engine.Input;

/// <summary>The surface that the game is shown on, in pixels. The host sets it.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea { get; private set; } = new(0, 0, Width, Height);

    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        SafeArea = safeArea ?? new(0, 0, Width, Height);
    }
}
