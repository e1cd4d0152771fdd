/*
 * Sculpts the right half of a body, for one physique, out of rounded forms that each belong to a
 * bone. Sculpt runs Trunk, Front, Back, Arm and Leg, which add to one private list by way of Lump
 * and Strand, and then wraps the list in a Clay. Coordinates are offsets from the form's bone,
 * with x out to the right, y up and z towards the belly. Where a measure is given in threes,
 * Physique.Of settles it for the physique at hand.
 */
using static VelvetDune.Engine.Animation.HumanBone;

namespace VelvetDune.Assets.Characters;

/// <summary>The muscles of the body's right half. Every measure is given three times: weed, athlete, colossus.</summary>
internal sealed class Anatomy
{
    /// <summary>
    /// Several forms may name the same bone; Build adds their shares together.
    /// </summary>
    private readonly List<Form> _forms = [];
    private readonly Physique _body;

    private Anatomy(Physique body) => _body = body;

    private float Soft => _body.Of(0.035f, 0.035f, 0.05f);

    /// <summary>
    /// Smaller than Soft at each of the three stages, and smallest for the athlete, at 0.018.
    /// </summary>
    private float Crisp => _body.Of(0.025f, 0.018f, 0.022f);

    /// <summary>
    /// No step branches on the physique, so all builds get the same forms in the same order. Build
    /// carries its vertices from one such clay to the next, thinner one, so keep forms
    /// unconditional. The physique passed to the steps must be the one stored in _body, since
    /// Strand takes the bind poses from there.
    /// </summary>
    public static Clay Sculpt(Physique body)
    {
        var anatomy = new Anatomy(body);
        anatomy.Trunk(body);
        anatomy.Front(body);
        anatomy.Back(body);
        anatomy.Arm(body);
        anatomy.Leg(body);
        return new Clay([.. anatomy._forms]);
    }

    private void Trunk(Physique p)
    {
        Lump(Hips, new(0, -0.015f, 0), p.Of((0.11f, 0.095f, 0.09f), (0.15f, 0.11f, 0.11f), (0.195f, 0.13f, 0.155f)), Soft);
        Lump(Spine, p.Of((0, 0.025f, 0.014f), (0, 0.04f, 0), (0, 0.08f, 0.01f)), p.Waist, Soft);
        Lump(Chest, new(0, p.Of(0.07f, 0.085f, 0.14f), 0), p.Ribs, Soft);
        // Ends at the head's own offset, raised by 0.04, so that the neck runs on into the head
        // however far the joints move apart.
        Strand(Neck, new(0, -0.03f, 0), p.Of(0.038f, 0.07f, 0.135f),
            p.Offset(Head) + new Vector3(0, 0.04f, -0.01f), p.Of(0.036f, 0.064f, 0.105f), Soft);
        Strand(RightShoulder, default, p.Of(0.034f, 0.06f, 0.13f), p.Offset(RightUpperArm), p.Of(0.033f, 0.058f, 0.125f), Soft);
    }

    private void Front(Physique p)
    {
        Strand(Chest,
            p.Of((0.04f, 0.1f, 0.04f), (0.074f, 0.115f, 0.085f), (0.145f, 0.18f, 0.17f)),
            p.Of((0.04f, 0.04f, 0.03f), (0.08f, 0.075f, 0.062f), (0.158f, 0.14f, 0.135f)),
            p.Of((0.07f, 0.13f, 0.02f), (0.135f, 0.14f, 0.06f), (0.26f, 0.22f, 0.12f)),
            p.Of((0.03f, 0.03f, 0.03f), (0.065f, 0.062f, 0.055f), (0.135f, 0.125f, 0.12f)), Crisp);
        // Three rows climb the belly; for the athlete they sit at y = 0.018, 0.082 and 0.146. With
        // a half height of 0.038 they overlap slightly, and the reduced melt keeps the furrows
        // between them from filling in.
        for (var row = 0; row < 3; row++)
            Lump(Spine,
                p.Of((0.02f, 0, 0.04f), (0.037f, 0.018f, 0.085f), (0.06f, 0.025f, 0.146f))
                + row * p.Of((0, 0.05f, 0), (0.001f, 0.064f, 0.003f), (0.006f, 0.096f, 0.013f)),
                p.Of((0.02f, 0.02f, 0.02f), (0.042f, 0.038f, 0.034f), (0.068f, 0.058f, 0.058f)), Crisp * 0.6f);
        Lump(Spine, p.Of((0.05f, 0.03f, 0), (0.093f, 0.04f, 0.015f), (0.15f, 0.08f, 0.03f)),
            p.Of((0.03f, 0.05f, 0.04f), (0.047f, 0.09f, 0.06f), (0.08f, 0.14f, 0.11f)), Crisp);
    }

    private void Back(Physique p)
    {
        Strand(Chest,
            p.Of((0.035f, -0.08f, -0.02f), (0.065f, -0.09f, -0.03f), (0.11f, -0.13f, -0.06f)), p.Of(0.04f, 0.06f, 0.095f),
            p.Of((0.055f, 0.08f, -0.02f), (0.14f, 0.085f, -0.045f), (0.275f, 0.11f, -0.1f)), p.Of(0.04f, 0.076f, 0.155f), Crisp);
        Lump(Chest, p.Of((0.05f, 0.115f, -0.048f), (0.092f, 0.15f, -0.085f), (0.18f, 0.235f, -0.16f)),
            p.Of((0.04f, 0.052f, 0.036f), (0.083f, 0.082f, 0.06f), (0.185f, 0.15f, 0.118f)), Crisp);
        // A cord beside the backbone, off the midline; mirroring the half later supplies its
        // partner and leaves a groove between them.
        Strand(Spine,
            p.Of((0.025f, -0.02f, -0.04f), (0.038f, -0.01f, -0.062f), (0.056f, 0.04f, -0.1f)), p.Of(0.03f, 0.042f, 0.06f),
            p.Of((0.025f, 0.15f, -0.035f), (0.044f, 0.2f, -0.083f), (0.075f, 0.3f, -0.16f)), p.Of(0.03f, 0.05f, 0.085f), Crisp);
        Strand(Chest,
            p.Of((0.01f, 0.19f, -0.01f), (0.04f, 0.245f, -0.035f), (0.095f, 0.42f, -0.075f)), p.Of(0.028f, 0.052f, 0.125f),
            p.Of((0.09f, 0.15f, 0), (0.17f, 0.215f, -0.02f), (0.3f, 0.35f, -0.05f)), p.Of(0.03f, 0.046f, 0.105f), Crisp);
        Lump(Hips, p.Of((0.045f, -0.05f, -0.035f), (0.066f, -0.05f, -0.042f), (0.09f, -0.045f, -0.06f)),
            new(p.Of(0.055f, 0.08f, 0.112f)), Soft);
    }

    private void Arm(Physique p)
    {
        // Each is the offset from one joint to the next, straight down, so a fraction of it is a
        // place along the bone: elbow * 0.3 lies 30% of the way down the upper arm at any size.
        var (elbow, wrist) = (new Vector3(0, -p.UpperArm, 0), new Vector3(0, -p.Forearm, 0));
        // The deltoid and biceps hang on bones of their own, which lets them move apart from the
        // arm.
        Lump(Bone.RightDeltoid, p.Of((0.003f, -0.005f, 0), (0.012f, -0.02f, 0), (0.025f, -0.015f, 0)), new(p.Deltoid), Crisp);
        Strand(RightUpperArm, elbow * 0.3f, p.Of(0.028f, 0.052f, 0.1f), elbow * 0.92f, p.Of(0.026f, 0.045f, 0.09f), Crisp);
        Lump(Bone.RightBiceps, new(0, 0, p.Of(0.002f, 0.033f, 0.085f)),
            p.Of((0.026f, 0.06f, 0.026f), (0.057f, 0.088f, 0.06f), (0.13f, 0.15f, 0.135f)), Crisp);
        Lump(RightUpperArm, elbow * 0.55f + p.Of((0, 0, -0.002f), (0.006f, 0, -0.028f), (0.015f, 0, -0.065f)),
            p.Of((0.025f, 0.07f, 0.025f), (0.055f, 0.1f, 0.055f), (0.12f, 0.155f, 0.115f)), Crisp);
        // Sits on the elbow joint itself and fills the gap between the strand that ends at 92% of
        // the upper arm and the one that starts at 15% of the forearm.
        Lump(RightLowerArm, new(0, 0, -0.004f), new(p.Of(0.034f, 0.047f, 0.094f)), Crisp);
        Strand(RightLowerArm, wrist * 0.15f, p.Of(0.026f, 0.043f, 0.09f), wrist, p.Wrist, Crisp);
        Lump(RightLowerArm, wrist * p.Of(0.35f, 0.39f, 0.5f),
            p.Of((0.028f, 0.07f, 0.028f), (0.062f, 0.105f, 0.062f), (0.152f, 0.17f, 0.15f)), Soft);
    }

    private void Leg(Physique p)
    {
        var (knee, ankle) = (new Vector3(0, -p.Thigh, 0), new Vector3(0, -p.Shin, 0));
        Strand(RightUpperLeg, new(0, -0.02f, 0), p.Of(0.052f, 0.078f, 0.108f), knee * 0.92f, p.Of(0.031f, 0.054f, 0.08f), Soft);
        // The bulge is pushed to the front of the thigh, while the one on the lower leg is pushed
        // behind the shin.
        Lump(RightUpperLeg, knee * 0.56f + p.Of((0, 0, 0), (0.004f, 0, 0.018f), (0.006f, 0, 0.028f)),
            p.Of((0.036f, 0.11f, 0.036f), (0.078f, 0.15f, 0.083f), (0.125f, 0.165f, 0.135f)), Crisp);
        Lump(RightLowerLeg, new(0, 0, 0.01f), new(p.Of(0.043f, 0.056f, 0.083f)), Crisp);
        Strand(RightLowerLeg, ankle * 0.12f, p.Of(0.03f, 0.048f, 0.073f), ankle * 0.95f, p.Of(0.027f, 0.038f, 0.062f), Crisp);
        Lump(RightLowerLeg, ankle * 0.35f + new Vector3(0, 0, p.Of(-0.006f, -0.024f, -0.036f)),
            p.Of((0.031f, 0.08f, 0.033f), (0.062f, 0.1f, 0.064f), (0.105f, 0.105f, 0.105f)), Crisp);
    }

    /// <summary>
    /// A strand whose two ends coincide, which leaves a single ellipsoid.
    /// </summary>
    private void Lump(Bone bone, Vector3 centre, Vector3 radii, float melt) => Strand(bone, centre, radii, centre, radii, melt);

    private void Strand(Bone bone, Vector3 from, float fromRadius, Vector3 to, float toRadius, float melt) =>
        Strand(bone, from, new Vector3(fromRadius), to, new Vector3(toRadius), melt);

    /// <summary>
    /// The other overloads end here, so each form is stored with the bind pose its offsets refer
    /// to.
    /// </summary>
    private void Strand(Bone bone, Vector3 from, Vector3 fromRadii, Vector3 to, Vector3 toRadii, float melt) =>
        _forms.Add(new Form(bone, _body.BindPose(bone), from, fromRadii, to, toRadii, melt));
}
