/*
 * Poses a tree of bone nodes, hung under a root by the constructor, from a Stance. The Physique
 * setter spaces the joints, and Apply then works outward from the hips through the spine and
 * shoulders to the arms and legs, before the face, cape and tail. That order matters, because
 * limbs look up their joints with PlaceOf, which reads the local poses set so far. Reaching for
 * goals is left to TwoBoneIK, in the root's space.
 */
using static VelvetDune.Engine.Animation.HumanBone;

namespace VelvetDune.Assets.Characters;

/// <summary>Turns a stance into bone rotations for a physique, keeping feet on their marks and hands on their goals.</summary>
internal sealed class BodyRig : IRig<Stance>, ISkeleton
{
    private readonly Node _root;

    public BodyRig(Node root)
    {
        _root = root;
        // Works only while a parent's index is lower than its child's, as the parent's node must
        // already exist. The physique is set afterwards because its setter moves these nodes.
        foreach (var bone in Bone.All)
            Bones[bone.Index] = (bone.Parent is { } parent ? Bones[parent.Index] : root).AddChild(new Node("Bone"));
        Physique = new(0);
    }

    public Node[] Bones { get; } = new Node[Bone.Count];

    /// <summary>The joints move apart as the body grows.</summary>
    public Physique Physique
    {
        get;
        set
        {
            field = value;
            // Skips the hips, whose position Apply sets.
            for (var i = 1; i < Bone.Count; i++) Bones[i].LocalPosition = value.Offset(new(i));
        }
    }

    public float Grip { get; private set; }

    public Stance Rest => Stance.Rest;

    public Node this[HumanBone bone] => Bones[(int)bone];

    public float Girth(HumanBone bone) => Physique.Girth(bone);

    public void GoLimp() => Expression.Daze(Bones);

    public void Apply(in Stance pose)
    {
        // Stretch fades with muscle: whole for the leanest build, 0.65 in the middle, none at the
        // full end.
        var stretch = pose.Stretch * Physique.Of(1, 0.65f, 0);
        var (hips, chest, head) = (Quaternion.Euler(pose.HipsTurn), Quaternion.Euler(pose.Chest), Quaternion.Euler(pose.Head));
        this[Hips].LocalPosition = Physique.Offset(Hips) + pose.Hips * Physique.Leg + stretch + Vector3.Up * pose.Floor;
        this[Hips].LocalRotation = hips;
        // Facings are given in the root's space. Each of the two bones takes half of the
        // difference, so a chest turned 40 degrees from the hips bends both spine and chest by 20.
        Curve(Spine, Chest, hips, chest);
        Curve(Neck, Head, chest, head);

        PoseShoulder(LeftShoulder, pose.Left, pose.Shrug, side: -1);
        PoseShoulder(RightShoulder, pose.Right, pose.Shrug, side: 1);
        // Taken after both shoulders are posed, since they move the upper arm joints.
        var collar = (PlaceOf(LeftUpperArm) + PlaceOf(RightUpperArm)) / 2;
        PoseArm(LeftUpperArm, pose.Left, chest, collar, side: -1);
        PoseArm(RightUpperArm, pose.Right, chest, collar, side: 1);
        PoseLeg(LeftUpperLeg, pose.LeftFoot, pose.Floor, stretch.Z, side: -1);
        PoseLeg(RightUpperLeg, pose.RightFoot, pose.Floor, stretch.Z, side: 1);

        Grip = Mathf.Clamp01(pose.Grip);
        Expression.Show(Bones, pose.Mood, Physique);
        // Leaning back adds to the lift: a lift of 10 with the chest at -20 gives 24. Leaning
        // forward takes away, down to zero at the least.
        var offTheBack = MathF.Max(0, pose.CapeLift - pose.Chest.X * 0.7f);
        Bones[Bone.Cape.Index].LocalRotation = Quaternion.Euler(offTheBack, 0, pose.Wag * 0.2f);
        Bones[Bone.Tail.Index].LocalRotation = Quaternion.Euler(pose.CapeLift * 0.3f, pose.Wag, 0);
    }

    /// <summary>Shares the turn from one facing to another between two bones.</summary>
    private void Curve(HumanBone lower, HumanBone upper, Quaternion from, Quaternion to) =>
        this[lower].LocalRotation = this[upper].LocalRotation = Quaternion.Slerp(Quaternion.Identity, from.Inverted * to, 0.5f);

    // The collarbone takes a share of every reach, which is what keeps the shoulder round.
    private void PoseShoulder(HumanBone bone, in Arm arm, float shrug, float side)
    {
        var pointing = Swing(arm, 0) * Vector3.Down;
        // A level arm gives a third, so 8 of the 24 degrees; an arm straight up gives all of them.
        var raised = Mathf.InverseLerp(-0.5f, 1, pointing.Y);
        this[bone].LocalRotation = Sided(Quaternion.Euler(0, -14 * pointing.Z, shrug - 3 + 24 * raised), side);
    }

    private void PoseArm(HumanBone bone, in Arm arm, Quaternion chest, Vector3 collar, float side)
    {
        var body = Physique;
        // One for an arm hanging straight down, zero from level upwards, so the clearance from the
        // trunk fades as the arm lifts.
        var hanging = Mathf.Clamp01(-(Swing(arm, 0) * Vector3.Down).Y);
        var upper = chest * Sided(Swing(arm, hanging * body.ArmClearance), side);
        var bend = Quaternion.Euler(-arm.Bend * body.ElbowRange, 0, 0);

        // Without any weight the arm keeps its plain angles. The goals' xyz are added below
        // without being multiplied by W, so they must already carry their weight; the loose
        // position gets what remains of one.
        if (arm.Hold.W + arm.Touch.W is > 0 and var guided)
        {
            var shoulder = PlaceOf(bone);
            var loose = shoulder + upper * (Vector3.Down * body.UpperArm + bend * Vector3.Down * body.LowerArm);
            var held = collar * arm.Hold.W + arm.Hold.AsVector3() * new Vector3(body.Span * side, body.Arm, body.Arm);
            var touched = arm.Touch.AsVector3() * new Vector3(body.Span * side, 1, 1);
            // Points to the outside of the unguided bend, so that the solved elbow stays on the
            // side the stance gave it.
            var elbowSide = upper * Quaternion.Slerp(Quaternion.Identity, bend, 0.5f) * Vector3.Back;
            var goal = loose * (1 - guided) + held + touched;
            (upper, bend) = TwoBoneIK.Solve(goal - shoulder, elbowSide, body.UpperArm, body.LowerArm, TwoBoneIK.Elbow);
        }
        // The solved rotation is in the root's space, hence the product. The next two lines rely
        // on lower arm and hand following the upper arm in HumanBone.
        this[bone].Rotation = _root.Rotation * upper;
        this[bone + 1].LocalRotation = bend;
        this[bone + 2].LocalRotation = Quaternion.Euler(0, arm.Wrist * side, 0);
    }

    private void PoseLeg(HumanBone bone, in Foot foot, float floor, float stretch, float side)
    {
        var body = Physique;
        var heading = Quaternion.Euler(0, foot.Yaw * side, 0);
        var tilt = MathF.Sin(foot.Pitch * Mathf.Deg2Rad);
        // Tilting the foot either way lifts the ankle: a pitch of 30 adds half of Shoe, and -30
        // adds a quarter. A foot 0.25 ahead takes all of the stretch, one 0.25 behind takes 0.7 of
        // it.
        var ankle = new Vector3(
            (body.HipSpan + foot.X * body.Leg) * side,
            floor + Physique.Ankle + foot.Y * body.Leg + body.Shoe * (tilt > 0 ? tilt : -0.5f * tilt),
            foot.Z * body.Leg + stretch * Mathf.Lerp(0.7f, 1, foot.Z * 2 + 0.5f));

        var kneeSide = heading * new Vector3(0.12f * side, 0.2f, 1);
        var (upper, bend) = TwoBoneIK.Solve(ankle - PlaceOf(bone), kneeSide, body.Thigh, body.Shin, TwoBoneIK.Knee);
        this[bone].Rotation = _root.Rotation * upper;
        this[bone + 1].LocalRotation = bend;
        // Undoes the leg's rotation first, so the foot keeps its own heading and pitch however the
        // knee bends.
        this[bone + 2].LocalRotation = (upper * bend).Inverted * heading * Quaternion.Euler(foot.Pitch, 0, 0);
    }

    /// <summary>In the root's space, worked out from local poses, so that it holds at any scale, even none.</summary>
    private Vector3 PlaceOf(HumanBone bone)
    {
        var place = Vector3.Zero;
        for (var node = this[bone]; node is not null && node != _root; node = node.Parent)
            place = node.LocalPosition + node.LocalRotation * place;
        return place;
    }

    private static Quaternion Swing(in Arm arm, float furtherOut) =>
        Quaternion.Euler(-arm.Forward, 0, arm.Out + furtherOut) * Quaternion.Euler(0, arm.Twist, 0);

    /// <summary>
    /// Negating y and z mirrors a rotation across the body's midplane; a side of 1 leaves it
    /// unchanged.
    /// </summary>
    private static Quaternion Sided(Quaternion right, float side) => new(right.X, right.Y * side, right.Z * side, right.W);
}
