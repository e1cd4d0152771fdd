using static VelvetDune.Engine.Animation.HumanBone;
using Triple = (float X, float Y, float Z);

namespace VelvetDune.Assets.Characters;

/// <summary>The body's measurements at a muscle rate: a weed at 0, an athlete at 0.5, a colossus at 1.</summary>
internal readonly record struct Physique(float Rate)
{
    // The body is sculpted with its limbs spread, so that they do not melt into each other.
    public const float ArmSpread = 68, LegSpread = 20;

    public const float Ankle = 0.09f;
    public float Shin => Of(0.33f, 0.35f, 0.28f);
    public float Thigh => Of(0.33f, 0.36f, 0.32f);
    public float Leg => Shin + Thigh;
    public float HipSpan => Of(0.066f, 0.09f, 0.125f);
    public float UpperArm => Of(0.26f, 0.3f, 0.43f);
    public float Forearm => Of(0.23f, 0.25f, 0.325f);
    public float Hand => Of(0.06f, 0.073f, 0.14f);
    public float LowerArm => Forearm + Hand * 0.7f;
    public float Arm => UpperArm + LowerArm;
    public float Wrist => Of(0.026f, 0.038f, 0.09f);
    public float Deltoid => Of(0.045f, 0.086f, 0.185f);
    public float Skull => Of(0.205f, 0.178f, 0.15f);
    public float Shoe => Of(0.135f, 0.14f, 0.175f);
    public Vector3 Waist => Of((0.105f, 0.13f, 0.098f), (0.135f, 0.17f, 0.105f), (0.205f, 0.24f, 0.17f));
    public Vector3 Ribs => Of((0.112f, 0.14f, 0.085f), (0.185f, 0.18f, 0.125f), (0.33f, 0.27f, 0.22f));

    /// <summary>How far from the middle a hand is when it holds something at a comfortable width.</summary>
    public float Span => Of(0.22f, 0.28f, 0.46f);

    /// <summary>The degrees by which a hanging arm is pushed out, and the share of its bend that the biceps allows.</summary>
    public float ArmClearance => Of(0, 8, 19);

    public float ElbowRange => Of(1, 1, 0.92f);

    public float Girth(HumanBone bone) => bone switch
    {
        Hips => Waist.X,
        Spine or Chest => Of(0.115f, 0.185f, 0.37f),
        Neck or Head => Skull * 1.2f,
        < LeftUpperLeg => Of(0.05f, 0.08f, 0.18f),
        _ => Of(0.07f, 0.095f, 0.14f),
    };

    public float Of(float weed, float athlete, float colossus) =>
        Rate < 0.5f ? float.Lerp(weed, athlete, Rate * 2) : float.Lerp(athlete, colossus, Rate * 2 - 1);

    public Vector3 Of(Triple weed, Triple athlete, Triple colossus) =>
        new(Of(weed.X, athlete.X, colossus.X), Of(weed.Y, athlete.Y, colossus.Y), Of(weed.Z, athlete.Z, colossus.Z));

    /// <summary>Where a bone sits in its parent's space.</summary>
    public Vector3 Offset(Bone bone) => bone.IsLeft ? Offset(bone.Twin) * new Vector3(-1, 1, 1) : (HumanBone)bone.Index switch
    {
        Hips => new(0, Ankle + Leg + 0.04f, 0),
        Spine => new(0, Of(0.09f, 0.1f, 0.11f), 0),
        Chest => new(0, Of(0.15f, 0.17f, 0.23f), 0),
        Neck => Of((0, 0.21f, 0), (0, 0.25f, 0), (0, 0.4f, 0.03f)),
        Head => Of((0, 0.12f, 0.02f), (0, 0.095f, 0.02f), (0, 0.06f, 0.085f)),
        RightShoulder => Of((0.03f, 0.17f, 0), (0.05f, 0.2f, 0), (0.1f, 0.29f, 0)),
        RightUpperArm => Of((0.1f, -0.02f, 0), (0.185f, -0.005f, 0), (0.36f, 0.01f, 0)),
        RightLowerArm => new(0, -UpperArm, 0),
        RightHand => new(0, -LowerArm, 0),
        RightUpperLeg => new(HipSpan, -0.04f, 0),
        RightLowerLeg => new(0, -Thigh, 0),
        RightFoot => new(0, -Shin, 0),
        _ when bone == Bone.RightDeltoid => Vector3.Zero,
        _ when bone == Bone.RightBiceps => new(0, UpperArm * -0.51f, 0),
        _ when bone == Bone.RightPauldron => Offset(RightUpperArm),
        _ when bone == Bone.Cape => Of((0, 0.17f, -0.08f), (0, 0.23f, -0.165f), (0, 0.38f, -0.315f)),
        _ when bone == Bone.Tail => new(0, 0, -Waist.Z),
        _ => OnHead(Face.PivotOf(bone)),
    };

    /// <summary>Takes a point on or near the unit ball to the head's space. The jaw squares and juts as the body grows.</summary>
    public Vector3 OnHead(Vector3 point)
    {
        var jaw = Mathf.SmoothStep(-0.1f, -1.1f, point.Y);
        var width = Of(1.02f, 0.94f, 0.88f) + jaw * Of(0.1f, 0.2f, 0.6f);
        var ahead = Math.Clamp(point.Z + 0.6f, 0, 1.2f);
        var chin = jaw * ahead * new Vector3(0, Of(0.04f, -0.08f, -0.24f), Of(0.04f, 0.14f, 0.36f));
        return (new Vector3(point.X * width, point.Y + 0.82f, point.Z * 0.97f) + chin) * Skull;
    }

    /// <summary>From a bone's space to the body's, in the pose that the body is sculpted in.</summary>
    public Matrix4x4 BindPose(Bone bone)
    {
        var spread = (HumanBone)(bone.IsLeft ? bone.Twin : bone).Index switch
        {
            RightUpperArm => ArmSpread,
            RightUpperLeg => LegSpread,
            _ => 0,
        };
        var local = Matrix4x4.CreateRotationZ(float.DegreesToRadians(bone.IsLeft ? -spread : spread));
        local.Translation = Offset(bone);
        return bone.Parent is { } parent ? local * BindPose(parent) : local;
    }
}
