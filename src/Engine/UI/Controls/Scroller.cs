namespace VelvetDune.Engine.UI;

/// <summary>What lists and pages share: content that follows the finger, and stretches when pulled past an end.</summary>
public abstract class Scroller(Orientation orientation) : Control, IScrollHandler, IUpdate
{
    private const float Stretch = 0.35f;
    private const float SpeedSmoothing = 25;

    private float _grabbedAt;
    private bool _isHeld;

    /// <summary>The child that moves. It rests against the top left of the view.</summary>
    public required RectNode Content { get; init; }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get;
        protected set
        {
            field = value;
            Content.AnchoredPosition = Forward * value;
            OnScrolled();
        }
    }

    bool IPointerHandler.KeepsDrag => true;

    protected abstract float MaxOffset { get; }

    /// <summary>Canvas units a second.</summary>
    protected float Speed { get; set; }

    private Vector2 Forward => orientation == Orientation.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public abstract void OnWheel(float notches);

    void IPointerHandler.OnPointerDown(Vector2 point)
    {
        var inRange = Math.Clamp(Offset, 0, MaxOffset);
        (_isHeld, Speed) = (AcceptsInput, 0);
        _grabbedAt = Along(point) - (inRange + (Offset - inRange) / Stretch);
    }

    void IPointerHandler.OnPointerHeld(Vector2 point)
    {
        if (!_isHeld)
            return;
        var pulled = Along(point) - _grabbedAt;
        var offset = float.Lerp(Math.Clamp(pulled, 0, MaxOffset), pulled, Stretch);
        if (Time.UnscaledDelta > 0)
            Speed = Approach(Speed, (offset - Offset) / Time.UnscaledDelta, SpeedSmoothing);
        Offset = offset;
    }

    void IPointerHandler.OnPointerUp(Vector2 point)
    {
        if (_isHeld)
            OnLetGo();
        _isHeld = false;
    }

    void IUpdate.Update()
    {
        if (!_isHeld)
            Settle();
    }

    /// <summary>Moves the content in each frame in which no finger holds it.</summary>
    protected abstract void Settle();

    protected virtual void OnLetGo() { }

    protected virtual void OnScrolled() { }

    private float Along(Vector2 point) => Vector2.Dot(Node.ScreenToLocal(point), Forward);
}

/// <summary>A tall list that coasts after a flick.</summary>
public sealed class ScrollView() : Scroller(Orientation.Vertical)
{
    private const float Friction = 4;
    private const float Spring = 14;
    private const float UnitsPerNotch = 90;

    protected override float MaxOffset => MathF.Max(0, Content.Height - Node.Height);

    public override void OnWheel(float notches)
    {
        if (AcceptsInput)
            (Offset, Speed) = (Math.Clamp(Offset - notches * UnitsPerNotch, 0, MaxOffset), 0);
    }

    protected override void Settle()
    {
        var offset = Offset + Speed * Time.UnscaledDelta;
        var inRange = Math.Clamp(offset, 0, MaxOffset);
        Speed = Approach(Speed, 0, offset == inRange ? Friction : Spring * 2);
        Offset = Approach(offset, inRange, Spring);
    }
}
