namespace VelvetDune.Engine.UI;

/// <summary>A stick that appears wherever its area is touched, and trails after a finger that outruns it.</summary>
public sealed class Joystick : Control, IPointerHandler, IUpdate
{
    private const float DeadZone = 0.06f;
    private const float Quickness = 20;

    private Vector2? _deflection;

    /// <summary>A child of the area.</summary>
    public required CanvasGroup Ring { private get; init; }

    /// <summary>A child of the ring.</summary>
    public required RectNode Knob { private get; init; }

    /// <summary>Canvas units from the middle to full deflection.</summary>
    public float Reach { get; init; } = 70;

    /// <summary>At most of unit length. The stick axes move it too, but only while a finger could.</summary>
    public Vector2 Direction => _deflection is { } held
        ? held.Length() > DeadZone ? held : Vector2.Zero
        : Axes.Stick != Vector2.Zero && AcceptsInput && HitTest.FindTouchPoint(this) is not null ? Axes.Stick : Vector2.Zero;

    bool IPointerHandler.KeepsDrag => true;

    void IPointerHandler.OnPointerDown(Vector2 point)
    {
        if (AcceptsInput)
            (_deflection, Ring.Node.LocalPosition) = (Vector2.Zero, new(Node.ScreenToLocal(point), 0));
    }

    void IPointerHandler.OnPointerHeld(Vector2 point)
    {
        if (_deflection is null)
            return;
        var finger = Node.ScreenToLocal(point);
        var pull = (finger - Ring.Node.LocalPosition.AsVector4().AsVector2()) / Reach;
        var deflection = pull / MathF.Max(1, pull.Length());
        (_deflection, Ring.Node.LocalPosition) = (deflection, new(finger - deflection * Reach, 0));
    }

    void IPointerHandler.OnPointerUp(Vector2 point) => _deflection = null;

    void IUpdate.Update()
    {
        var direction = Direction;
        Ring.Alpha = Approach(Ring.Alpha, _deflection is not null || direction != Vector2.Zero ? 1 : 0, Quickness);
        Knob.AnchoredPosition = direction * Reach;
    }
}
