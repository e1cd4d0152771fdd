namespace VelvetDune.Engine.Input;

/// <summary>
/// Where a host puts input. A frame takes events up to the first press or release of the pointer and leaves the rest
/// for the next, so a click that is shorter than a frame still arrives, and at the place where it was made. Keys
/// struck faster than the frames likewise arrive one frame after another, in the order they were struck.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Event> Events = [];

    private enum Kind { Move, Press, Release, Cancel, Scroll, KeyDown, KeyUp, Text }

    public static void MovePointer(Vector2 position) => Events.Enqueue(new(Kind.Move, position));
    public static void Press(Vector2 position) => Events.Enqueue(new(Kind.Press, position));
    public static void Release(Vector2 position) => Events.Enqueue(new(Kind.Release, position));
    public static void CancelTouch() => Events.Enqueue(new(Kind.Cancel));
    public static void Scroll(float notches) => Events.Enqueue(new(Kind.Scroll, new(0, notches)));
    public static void SetKey(Key key, bool down) => Events.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, Key: key));
    public static void Type(string text) => Events.Enqueue(new(Kind.Text, Text: text));
    public static void SetGamepadStick(Vector2 stick) => Axes.Gamepad = stick;

    internal static void Deliver()
    {
        (Pointer.WentDown, Pointer.WentUp, Pointer.WasCancelled, Pointer.Scroll) = (false, false, false, 0);
        Keyboard.Pressed.Clear();
        Keyboard.TypedText = "";
        while (Events.TryPeek(out var next) && !WaitsForNextFrame(next))
            Apply(Events.Dequeue());
    }

    // A field takes one press of a key in a frame, and that before the frame's text: a second press, or one that
    // follows typed text, would otherwise be lost or take effect out of turn.
    private static bool WaitsForNextFrame(Event next) =>
        Pointer.WentDown || Pointer.WentUp
        || next.Kind == Kind.KeyDown && (Keyboard.Pressed.Contains(next.Key) || Keyboard.TypedText.Length > 0);

    private static void Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Pointer.Position = input.Point;
                break;
            case Kind.Press when !Pointer.IsHeld:
                (Pointer.Position, Pointer.IsHeld, Pointer.WentDown) = (input.Point, true, true);
                break;
            case Kind.Release when Pointer.IsHeld:
                (Pointer.Position, Pointer.IsHeld, Pointer.WentUp) = (input.Point, false, true);
                break;
            case Kind.Cancel when Pointer.IsHeld:
                (Pointer.IsHeld, Pointer.WasCancelled) = (false, true);
                break;
            case Kind.Scroll:
                Pointer.Scroll += input.Point.Y;
                break;
            case Kind.KeyDown:
                Keyboard.Held.Add(input.Key);
                Keyboard.Pressed.Add(input.Key);
                break;
            case Kind.KeyUp:
                Keyboard.Held.Remove(input.Key);
                break;
            case Kind.Text:
                Keyboard.TypedText += input.Text;
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
