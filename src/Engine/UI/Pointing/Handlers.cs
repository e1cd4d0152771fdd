namespace VelvetDune.Engine.UI;

/// <summary>
/// A component that takes the touches on its node's rectangle and on the touch targets below it. Points are screen pixels.
/// </summary>
public interface IPointerHandler
{
    /// <summary>Whether it holds on to a moving finger, which a scroll view round it would otherwise take over.</summary>
    bool KeepsDrag => false;

    void OnPointerDown(Vector2 point) { }

    /// <summary>Every later frame of the touch.</summary>
    void OnPointerHeld(Vector2 point) { }

    /// <summary>The touch ended, or was taken away.</summary>
    void OnPointerUp(Vector2 point) { }

    /// <summary>The touch ended on the node on which it began.</summary>
    void OnPointerClick(Vector2 point) { }
}

/// <summary>A handler that also takes the wheel, and the drags that begin on controls inside it.</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnWheel(float notches);
}
