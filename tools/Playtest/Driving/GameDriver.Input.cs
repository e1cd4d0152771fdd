namespace VelvetDune.Playtest;

// The player's hand. Points are screen pixels from the lower left, and every gesture takes the frames that it needs.
public sealed partial class GameDriver
{
    public void Press(Vector2 point)
    {
        InputQueue.Press(point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        InputQueue.MovePointer(point);
        Step();
    }

    public void Release()
    {
        InputQueue.Release(Pointer.Position);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        var frames = MathF.Ceiling(Math.Max(seconds / FrameLength, 1));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / frames));
        Release();
    }

    public void HoldKey(Key key, float seconds = 0)
    {
        InputQueue.SetKey(key, down: true);
        Run(Math.Max(seconds, FrameLength));
        InputQueue.SetKey(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        Step();
    }

    /// <summary>Sends the game to the background, and brings it back once the time has passed on the phone's calendar.</summary>
    public void LeaveFor(TimeSpan span)
    {
        Application.SetPaused(true);
        Calendar.Skip(span);
        Application.SetPaused(false);
        Step();
    }
}
