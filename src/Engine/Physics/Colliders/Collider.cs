namespace VelvetDune.Engine.Physics;

/// <summary>A convex shape that moves and scales with its node: an obstacle, a part of a rigid body, or a trigger.</summary>
public abstract class Collider : Component
{
    internal Convex Shape;
    internal Bounds Bounds;
    internal ColliderGrid.Cells? Cells;
    internal long LastSearch, LastPoll;

    private OverlapWatch? _watch;
    private SolverShape? _solverShape;
    private bool _isStale;

    public bool IsTrigger { get; init; }

    /// <summary>Raised in the physics step when another collider begins to overlap this one and either is a trigger.</summary>
    public event Action<Collider> Entered
    {
        add => Watch.Entered += value;
        remove => Watch.Entered -= value;
    }

    /// <summary>Raised when such an overlap ends, be it only because the other collider was switched off or destroyed.</summary>
    public event Action<Collider> Exited
    {
        add => Watch.Exited += value;
        remove => Watch.Exited -= value;
    }

    /// <summary>The nearest rigid body at or above this collider's node.</summary>
    internal RigidBody? Body { get; set; }

    internal virtual bool IsObstacle => !IsTrigger;
    internal virtual bool NoticesSolids => IsTrigger;
    internal virtual float TriggerMargin => 0;
    internal SolverShape SolverShape => _solverShape ??= new SolverShape(this);

    private OverlapWatch Watch => _watch ??= new OverlapWatch(this);

    /// <summary>The point of this collider nearest to the given one; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ShapeAt(Node.WorldMatrix).ClosestPoint(point);

    // The solver's view of an obstacle is wanted when a loose body first comes near it, in the middle of play.
    protected override void Awake()
    {
        if (IsObstacle) _solverShape = new SolverShape(this);
    }

    protected override void OnEnable()
    {
        MarkChanged();
        _watch?.Resume();
    }

    protected override void OnDisable()
    {
        _watch?.Suspend();
        PhysicsWorld.Remove(this);
        _solverShape?.Detach();
        if (!IsTrigger) Body?.MarkChanged();
    }

    protected internal override void OnMoved() => MarkChanged();

    internal abstract Convex ShapeAt(in Matrix4x4 world);

    internal void MarkChanged()
    {
        if (_isStale || !IsRunning) return;
        _isStale = true;
        PhysicsWorld.NoteChange(this);
    }

    /// <summary>Works the shape out anew; true if it has to be filed again.</summary>
    internal bool Reshape()
    {
        _isStale = false;
        if (!IsRunning) return false;

        var shape = ShapeAt(Node.WorldMatrix);
        if (shape == Shape && Cells is not null) return false;

        (Shape, Bounds) = (shape, shape.Bounds);
        if (IsTrigger) return true;

        Body = Node.GetInParents<RigidBody>();
        Body?.MarkChanged();
        _solverShape?.FollowIfFixed();
        return true;
    }

    private protected void Change<T>(ref T property, T value)
    {
        property = value;
        MarkChanged();
    }

    private protected static Vector3 ScaleOf(in Matrix4x4 world) =>
        new(world.X.AsVector3().Length(), world.Y.AsVector3().Length(), world.Z.AsVector3().Length());
}
