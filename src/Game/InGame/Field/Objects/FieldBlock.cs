/*
 * Init reads power and mass for the block's level and sees to its colliders, so Level must be set
 * before it, and it must run before physics is enabled. From there the block goes one of two ways:
 * EnablePhysicsIfNotYet makes it a loose body that can be pushed, or the inherited PickUp calls
 * Leap, which freezes any such body and jumps.
 */
namespace VelvetDune.Game.InGame;

/// <summary>A prop: power for a hero big enough to take it, and a weight to shove aside for one who is not.</summary>
public sealed class FieldBlock : FieldPickUp
{
    // A shoved prop rocks, skids a short way and stands up again, so that it is still known for what it is.
    private const float Drag = 1, AngularDrag = 3, Righting = 90;

    private float _mass;

    public override FieldObjectType Type => FieldObjectType.Item;
    public float Power { get; private set; }
    public RigidBody? Rigidbody { get; private set; }

    public void Init()
    {
        (Node.Tag, Node.Layer) = (TagName.Block, GameLayer.Block);
        var row = CurrentStage.Item(Level);
        (Power, _mass) = (row.Power, row.Mass);

        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
        {
            var part = renderer.Node;
            if (part != Node) part.Layer = GameLayer.NoCollideWithCharacter;
            // A trigger does not count, so a part that has only triggers still gets a solid
            // collider.
            if (!part.Components.OfType<Collider>().Any(collider => !collider.IsTrigger))
                part.Add(new MeshCollider { Mesh = renderer.Mesh });
        }
    }

    public RigidBody EnablePhysicsIfNotYet()
    {
        // Repeated calls get the same body back; without this each would add another force
        // receiver.
        if (Rigidbody is not null) return Rigidbody;

        Rigidbody = Node.Get<RigidBody>()
            ?? Node.Add(new RigidBody { Drag = Drag, AngularDrag = AngularDrag, Righting = Righting });
        (Rigidbody.IsKinematic, Rigidbody.Mass) = (false, _mass);
        Rigidbody.Park();
        AddForceReceiver(Rigidbody.WorldCenterOfMass);
        return Rigidbody;
    }

    public void DisablePhysics() => Rigidbody?.IsKinematic = true;

    protected override void Leap(Node chara, float size, Action? onComplete)
    {
        // A kinematic body ignores forces and gravity, which would otherwise pull against the jump
        // tween.
        DisablePhysics();
        base.Leap(chara, size, onComplete);
    }

    private void AddForceReceiver(Vector3 centerOfMass)
    {
        var receiver = Node.AddChild(new Node("Block Force Receiver"));
        (receiver.Tag, receiver.Layer) = (TagName.BlockForceReceiver, GameLayer.Block);
        // Set before the box is measured, since the corners below are converted into the
        // receiver's local space.
        receiver.Position = centerOfMass;

        var box = new Bounds();
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Node == Node) continue;
            foreach (var corner in (ReadOnlySpan<Vector3>)[renderer.Mesh.Bounds.Min, renderer.Mesh.Bounds.Max])
                box = box.Including(receiver.InverseTransformPoint(renderer.Node.TransformPoint(corner)));
        }
        receiver.Add(new BoxCollider { IsTrigger = true, Center = box.Center, Size = box.Size });
    }
}
