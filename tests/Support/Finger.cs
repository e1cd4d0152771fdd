namespace VelvetDune.Tests;

/// <summary>Touches the screen as a player does, stepping frames as it goes.</summary>
public static class Finger
{
    /// <summary>Fails when no touch could reach the element.</summary>
    public static void Tap(IElement element) =>
        Tap(HitTest.FindTouchPoint(element) ?? throw new InvalidOperationException($"No touch reaches '{element.Node}'."));

    public static void Tap(Vector2 point) => Drag(point, point, frames: 0);

    public static void Drag(Vector2 from, Vector2 to, int frames = 10, int restFrames = 0)
    {
        Hold(from, to, frames);
        Frames.Run(restFrames);
        Lift();
    }

    public static void Hold(Vector2 from, Vector2 to, int frames = 10)
    {
        InputQueue.Press(from);
        Frames.Run();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Frames.Run();
        }
    }

    public static void Lift()
    {
        InputQueue.Release(Pointer.Position);
        Frames.Run();
    }
}
