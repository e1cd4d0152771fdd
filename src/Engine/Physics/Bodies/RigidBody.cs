using Jitter2.LinearMath;

namespace VelvetDune.Engine.Physics;

/// <summary>How a push is measured: spread over a step or all at once, and with or without regard to mass.</summary>
public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }

/// <summary>Hands its node to the simulation. Its shape is the solid colliders at and below it, down to the next body.</summary>
public sealed class RigidBody : Component
{
    private const float ThinnestForInertia = 0.4f, UprightEnough = 0.02f;

    // Room for the nodes that move in a step: the bodies, and as many again for what is steered, carried or animated in steps.
    private const int MoversPerBody = 2;

    internal static readonly ActiveSet<RigidBody> Running = new();

    private SolverBody? _solver;
    private Vector3 _centerOfMass;
    private Vector3 _size;
    private bool _isChanged, _isParked;

    /// <summary>A kinematic body stays where its node is put and is an obstacle like any other.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Leave();
        }
    }

    public float Mass { get; set { field = value; _isChanged = true; } } = 1;
    public bool UseGravity { get; set; } = true;

    /// <summary>The rate, per second, at which movement dies away.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.3f;

    /// <summary>The share of its speed with which the body rebounds.</summary>
    public float Bounciness { get; init; }

    /// <summary>The stiffness of a spring that stands the body upright again, like a roly-poly toy.</summary>
    public float Righting { get; init; }

    public Vector3 Position => Node.Position;
    public Vector3 Velocity => _solver?.Velocity ?? default;
    public Vector3 AngularVelocity => _solver?.AngularVelocity ?? default;

    public Vector3 WorldCenterOfMass => Node.Position + Node.Rotation * MeasureParts().Center;

    internal List<Collider> Parts { get; } = [];
    internal bool IsAwake { get; private set; }
    internal RigidBody? JoinedTo { get; set; }

    /// <summary>Leaves a new body standing exactly as it is, at no cost, until something pushes it.</summary>
    public void Park() => _isParked = _solver is null;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Rouse() is { } solver) solver.Velocity += (JVector)(force * Share(mode) / (CountsMass(mode) ? Mass : 1));
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Rouse() is not { } solver) return;
        JVector turn = torque * Share(mode);
        solver.AngularVelocity += CountsMass(mode) ? JVector.Transform(turn, solver.Data.InverseInertiaWorld) : turn;
    }

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Rouse()?.ApplyImpulse(force * Share(mode) * (CountsMass(mode) ? 1 : Mass), position);

    // A burst wall's bricks join together and all fly in the same steps, so room for them is made as they join rather than
    // in the steps that follow.
    protected override void OnEnable()
    {
        Running.Add(this);
        Node.MakeRoomForMovesInStep(Running.Count * MoversPerBody);
        Simulation.Expect(Running.Count);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Leave();
    }

    internal void MarkChanged() => _isChanged |= !Simulation.IsPosingNodes;

    internal void KeepAwake()
    {
        IsAwake = _solver is not null;
        _solver?.SetActivationState(true);
    }

    /// <summary>Joins the simulation, or catches up with changes to the node; null for a body that cannot move.</summary>
    internal SolverBody? Rouse()
    {
        if (IsKinematic || !IsRunning) return null;

        PhysicsWorld.CatchUp();
        if (_solver is null)
        {
            _solver = Simulation.CreateBody();
            (_solver.Tag, _solver.Restitution) = (this, Bounciness);
            Simulation.Add(this);
            (_isParked, _isChanged) = (false, true);
        }
        if (_isChanged) Rebuild(_solver);
        KeepAwake();
        return _solver;
    }

    internal void PrepareStep(float seconds)
    {
        if (IsKinematic || _isParked) return;
        if (_solver is null || _isChanged) Rouse();
        if (!IsAwake || _solver is null) return;

        var lean = Vector3.Cross(Node.Up, Vector3.Up);
        if (Righting > 0 && lean.Length() > UprightEnough) _solver.AngularVelocity += (JVector)(lean * Righting * seconds);

        _solver.AffectedByGravity = UseGravity;
        _solver.EnableCcd = CouldPassThrough(seconds);
        // The solver damps by the step, so slow motion would otherwise thicken the air.
        _solver.Damping = (1 - MathF.Exp(-Drag * seconds), 1 - MathF.Exp(-AngularDrag * seconds));
    }

    internal void PoseNode()
    {
        if (_solver is null || !(IsAwake || _solver.IsActive)) return;

        IsAwake = _solver.IsActive;
        Quaternion rotation = _solver.Orientation;
        Node.Rotation = rotation;
        Node.Position = (Vector3)_solver.Position - rotation * _centerOfMass;
    }

    // A body that moves less than half its own depth along its way in a step meets an obstacle before it can pass through;
    // sweeping the others would cost more than the rest of the step, for every brick of a burst wall.
    private bool CouldPassThrough(float seconds)
    {
        var velocity = Velocity;
        var along = Vector3.Abs(Vector3.Transform(velocity, Quaternion.Conjugate(Node.Rotation)));
        // Both sides are times twice the speed: the travel in a step against half the depth along the way.
        return 2 * velocity.LengthSquared() * seconds > Vector3.Dot(along, _size);
    }

    private static bool CountsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    private static float Share(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsStep : 1;

    // The solver turns a body about its origin, so the origin is put at the centre of mass rather than at the node.
    private void Rebuild(SolverBody solver)
    {
        var box = MeasureParts();
        (_centerOfMass, _size) = (box.Center, box.Size);
        var center = Node.Position + Node.Rotation * _centerOfMass;
        (solver.Position, solver.Orientation) = (center, Node.Rotation);
        foreach (var part in Parts) part.SolverShape.AttachTo(solver, ToBodySpace(center));

        // A thin limb with its true inertia would spin wildly about its length and tear at its joints.
        var size = Vector3.Max(box.Size, new Vector3(MathF.Max(box.Size.Length() * ThinnestForInertia, 0.05f)));
        var square = size * size * (Mass / 12);
        solver.SetMassInertia(JSymmetricMatrix.CreateScale(square.Y + square.Z, square.X + square.Z, square.X + square.Y), Mass);
        _isChanged = false;
    }

    /// <summary>Lists the parts anew and returns their bounds, along the node's axes and in metres.</summary>
    private Bounds MeasureParts()
    {
        PhysicsWorld.CatchUp();
        Parts.Clear();
        CollectParts(Node);

        var toBody = ToBodySpace(Node.Position);
        var box = Parts.Count == 0 ? default : Parts[0].Shape.Then(toBody).Bounds;
        foreach (var part in Parts) box = box.Including(part.Shape.Then(toBody).Bounds);
        return box;
    }

    private void CollectParts(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Collider { IsRunning: true, IsTrigger: false } part)
            {
                part.Body = this;
                Parts.Add(part);
            }
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Get<RigidBody>() is null) CollectParts(node.Children[i]);
    }

    private Matrix4x4 ToBodySpace(Vector3 origin) =>
        Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    private void Leave()
    {
        if (_solver is null) return;

        while (_solver.Shapes.Count > 0) ((SolverShape)_solver.Shapes[0]).Detach();
        _solver.World.Remove(_solver);
        Simulation.Remove(this);
        (_solver, IsAwake) = (null, false);
    }
}
