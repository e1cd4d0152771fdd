/*
 * Presents a collider to the solver as a convex shape, answering its support, centre and bounds
 * queries from a copy held in the owning body's space. AttachTo hangs it on a given body, while
 * Fix hangs it on an anchor that FollowIfFixed moves along with the collider. Detach ends either
 * tie, and AttachTo calls it first, so a shape has one owner at most.
 */
global using SolverBody = Jitter2.Dynamics.RigidBody;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace VelvetDune.Engine.Physics;

/// <summary>A collider as the solver sees it: a part of a loose body, or a fixed obstacle that one has come near.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    private Convex _local;
    private SolverBody? _owner;
    private bool _isFixed;

    public Collider Collider => collider;
    public bool IsAttached => _owner is not null;

    public void AttachTo(SolverBody body, in Matrix4x4 worldToBody)
    {
        Detach();
        (_owner, _local) = (body, collider.Shape.Then(worldToBody));
        // The solver measures the shape as it joins, so _local must be set by now.
        body.AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    public void Fix(SolverBody anchor)
    {
        anchor.MotionType = MotionType.Static;
        anchor.Position = collider.Shape.Inside;
        AttachTo(anchor, Matrix4x4.CreateTranslation(-collider.Shape.Inside));
        // Set only after AttachTo, whose Detach would otherwise hand a loose previous owner to the
        // spare anchors.
        _isFixed = true;
    }

    public void FollowIfFixed()
    {
        if (!_isFixed || _owner is null) return;
        // This comes before the move, because setting Position makes the solver measure the shape
        // again.
        _local = collider.Shape.Then(Matrix4x4.CreateTranslation(-collider.Shape.Inside));
        _owner.Position = collider.Shape.Inside;
    }

    public void Detach()
    {
        if (_owner is null) return;

        // The contacts go with the shape, so bodies asleep against it are woken first, or they
        // would stay hanging there.
        foreach (var neighbour in _owner.Contacts)
        {
            (neighbour.Body1.Tag as RigidBody)?.KeepAwake();
            (neighbour.Body2.Tag as RigidBody)?.KeepAwake();
        }
        _owner.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        if (_isFixed) Simulation.ReturnAnchor(_owner);
        (_owner, _isFixed) = (null, false);
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = _local.Farthest(direction);

    public override void GetCenter(out JVector point) => point = _local.Inside;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = _local.Then(Matrix4x4.CreateFromQuaternion(orientation) with { Translation = position }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
