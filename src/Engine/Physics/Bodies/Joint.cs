using Jitter2.Dynamics.Constraints;

namespace VelvetDune.Engine.Physics;

/// <summary>Pins the rigid body on its node to another one for as long as neither is kinematic. The two never collide.</summary>
public abstract class Joint : Component
{
    internal static readonly ActiveSet<Joint> Running = new();

    private readonly List<Constraint> _constraints = [];

    public required RigidBody Connected { get; init; }

    /// <summary>The pivot, in this node's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>A hinge's pin, or the length of the limb in a ball joint, in this node's space.</summary>
    public required Vector3 Axis { get; init; }

    /// <summary>
    /// This node's rotation, relative to the connected node, from which the limits are measured. Without one they are measured
    /// from the pose in which the joint takes hold.
    /// </summary>
    public Quaternion? RestRotation { get; init; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        foreach (var constraint in _constraints)
            if (constraint.IsValid) Simulation.World.Remove(constraint);
        _constraints.Clear();
        Node.Get<RigidBody>()?.JoinedTo = null;
    }

    internal void ConnectIfReady()
    {
        if (_constraints is [{ IsValid: true }, ..]) return;
        if (Node.Get<RigidBody>() is not { IsKinematic: false } body || Connected.IsKinematic) return;
        if (body.Rouse() is not { } own || Connected.Rouse() is not { } other) return;

        _constraints.Clear();
        body.JoinedTo = Connected;
        Hold<BallSocket>(other, own).Initialize(Vector3.Transform(Anchor, Node.WorldMatrix));

        // The solver takes the pose it finds as zero, so it is shown the rest pose for a moment.
        var rest = RestRotation is { } relative ? Connected.Node.Rotation * relative : Node.Rotation;
        own.Orientation = rest;
        Limit(other, own, Vector3.Normalize(rest * Axis));
        own.Orientation = Node.Rotation;
    }

    private protected abstract void Limit(SolverBody other, SolverBody own, Vector3 axis);

    private protected T Hold<T>(SolverBody other, SolverBody own) where T : Constraint, new()
    {
        var constraint = Simulation.World.CreateConstraint<T>(other, own);
        _constraints.Add(constraint);
        return constraint;
    }
}

/// <summary>A shoulder or a hip: swings within a cone about its axis and twists a little along it. Angles are degrees.</summary>
public sealed class BallJoint : Joint
{
    public float SwingLimit { get; init; } = 45;
    public float TwistLimit { get; init; } = 20;

    private protected override void Limit(SolverBody other, SolverBody own, Vector3 axis)
    {
        Hold<ConeLimit>(other, own).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Hold<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}

/// <summary>An elbow or a knee: turns about its axis alone, between two angles in degrees.</summary>
public sealed class HingeJoint : Joint
{
    public required float MinAngle { get; init; }
    public required float MaxAngle { get; init; }

    private protected override void Limit(SolverBody other, SolverBody own, Vector3 axis) =>
        Hold<HingeAngle>(other, own).Initialize(axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
