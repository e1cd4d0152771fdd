namespace VelvetDune.Engine.UI;

/// <summary>
/// A node with a rectangle, pinned to its parent's rectangle by anchors. On a canvas, world space is screen pixels with y up.
/// </summary>
public sealed class RectNode(string name) : Node(name), IElement
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle, _anchorMax = Middle, _pivot = Middle, _sizeDelta;

    // The local position is the truth, so that any node tween works; the anchored position is measured from here.
    private Vector2 _anchorPoint;

    public RectNode(string name, float width, float height) : this(name) => SizeDelta = new(width, height);

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>Its pictures were painted while it was hidden, ready for when it shows.</summary>
    internal bool IsPaintedAhead { get; set; }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - _anchorPoint;
        set => LocalPosition = new(_anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The rectangle in this node's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Size.X; set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The upright box round this rectangle, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var matrix = ToScreen;
            var centre = Vector2.Transform(Rect.Center, matrix);
            var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
            return Rect.Between(centre - size / 2, centre + size / 2);
        }
    }

    /// <summary>Keeps its own place inside a row, column or grid, as a badge or a title does.</summary>
    public bool IgnoresLayout { get; set; }

    RectNode IElement.Node => this;

    internal Matrix3x2 ToScreen
    {
        get
        {
            var world = WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public bool Covers(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    protected override void OnParentChanged(bool keepsPlacement)
    {
        if (keepsPlacement)
            _sizeDelta = Size - AnchorSpan;
        Refit();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit();
    }

    private void Refit()
    {
        var anchored = AnchoredPosition;
        _anchorPoint = ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        AnchoredPosition = anchored;

        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Refit();
    }
}
