using static VelvetDune.Engine.Animation.HumanBone;

namespace VelvetDune.Engine.Animation;

/// <summary>Jointed bodies on a humanoid's bones. They follow its animator until it is killed, and fall from that pose.</summary>
public sealed class Ragdoll
{
    // Slimmer than the flesh, so that a bulky body's parts do not start out pushing each other apart.
    private const float Slimming = 0.8f;

    private const float KeelOver = 11;

    private readonly Dictionary<HumanBone, RigidBody> _muscles = [];
    private readonly ISkeleton _skeleton;
    private readonly Animator _animator;
    private readonly int _layer;

    public Ragdoll(ISkeleton skeleton, Animator animator, int layer)
    {
        (_skeleton, _animator, _layer) = (skeleton, animator, layer);

        // The hips' body takes in the belly and much of the weight, so that a push on it throws the whole figure without a flip.
        AddMuscle(Hips, mass: 26, Vector3.Zero, Towards(Hips, Chest) * 1.15f);
        AddMuscle(Chest, mass: 10, Towards(Chest, Neck) * 0.3f, Towards(Chest, Neck) * 0.45f);
        AddMuscle(Head, mass: 4, Vector3.Up * skeleton.Girth(Head) * 0.6f, Vector3.Up * skeleton.Girth(Head) * 0.8f);
        AddBall(Chest, Hips, Vector3.Zero, swing: 25, twist: 20);
        AddBall(Head, Chest, Vector3.Zero, swing: 35, twist: 40);
        AddArm(LeftUpperArm, side: -1);
        AddArm(RightUpperArm, side: 1);
        AddLeg(LeftUpperLeg, side: -1);
        AddLeg(RightUpperLeg, side: 1);
    }

    /// <summary>The body on a bone, or the hips' for a bone that has none.</summary>
    public RigidBody this[HumanBone bone] => _muscles.GetValueOrDefault(bone) ?? _muscles[Hips];

    public void Kill()
    {
        if (!_muscles[Hips].IsKinematic) return;

        _animator.Enabled = false;
        _skeleton.GoLimp();
        foreach (var muscle in _muscles.Values) muscle.IsKinematic = false;

        // Left to itself a body folds up on its knees. This one keels over backwards, where its face can be seen.
        var backwards = _skeleton[Hips].Right * -KeelOver;
        _muscles[Hips].AddTorque(backwards, ForceMode.VelocityChange);
        _muscles[Chest].AddTorque(backwards, ForceMode.VelocityChange);
    }

    private void AddArm(HumanBone upper, float side)
    {
        AddLimb(upper, mass: 2.5f, minBend: -125, maxBend: 0);
        AddBall(upper, Chest, new(-25, 0, 70 * side), swing: 85, twist: 70);
    }

    private void AddLeg(HumanBone upper, float side)
    {
        AddLimb(upper, mass: 6, minBend: 0, maxBend: 130);
        AddBall(upper, Hips, new(-35, 0, 15 * side), swing: 60, twist: 25);
    }

    private void AddLimb(HumanBone upper, float mass, float minBend, float maxBend)
    {
        var (lower, end) = (upper + 1, upper + 2);
        AddMuscle(upper, mass, Towards(upper, lower) * 0.25f, Towards(upper, lower) * 0.8f);
        AddMuscle(lower, mass * 0.7f, Towards(lower, end) * 0.3f, Towards(lower, end));
        _skeleton[lower].Add(new HingeJoint
        {
            Connected = _muscles[upper],
            Axis = Vector3.Right,
            RestRotation = Quaternion.Identity,
            MinAngle = minBend,
            MaxAngle = maxBend,
        });
    }

    private void AddMuscle(HumanBone bone, float mass, Vector3 from, Vector3 to)
    {
        var node = _skeleton[bone];
        node.Layer = _layer;
        _muscles[bone] = node.Add(new RigidBody { Mass = mass, IsKinematic = true, Drag = 0.15f, AngularDrag = 2.5f });
        node.Add(new CapsuleCollider { From = from, To = to, Radius = _skeleton.Girth(bone) * Slimming });
    }

    private void AddBall(HumanBone bone, HumanBone parent, Vector3 rest, float swing, float twist) =>
        _skeleton[bone].Add(new BallJoint
        {
            Connected = _muscles[parent],
            Axis = Vector3.Up,
            RestRotation = Quaternion.Euler(rest),
            SwingLimit = swing,
            TwistLimit = twist,
        });

    private Vector3 Towards(HumanBone from, HumanBone to) => _skeleton[from].InverseTransformPoint(_skeleton[to].Position);
}
