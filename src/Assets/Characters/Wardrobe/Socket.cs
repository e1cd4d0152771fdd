namespace VelvetDune.Assets.Characters;

/// <summary>Where a piece is worn: a bone, and how the piece's units stretch to fit that part of each physique.</summary>
internal sealed record Socket(Bone Bone, Func<Physique, Vector3, Vector3> Fit)
{
    /// <summary>The head is the unit ball, its face towards +z.</summary>
    public static readonly Socket Head = new(HumanBone.Head, (body, point) => body.OnHead(point));

    /// <summary>As the head, but what stands clear of it is enlarged on a big body, whose shoulders would dwarf it.</summary>
    public static readonly Socket Hat = new(HumanBone.Head, (body, point) =>
    {
        var growth = body.Of(0, 0.12f, 0.5f) * Mathf.InverseLerp(1.08f, 1.6f, point.Length());
        return body.OnHead(point) + (point - Vector3.Up * 0.7f) * (growth * body.Skull);
    });

    /// <summary>A whole false head, about the unit ball, that stays round and large on every build.</summary>
    public static readonly Socket Mask = new(HumanBone.Head, (_, point) => (point + new Vector3(0, 0.7f, 0.15f)) * 0.18f);

    /// <summary>Starts on the skin between the shoulder blades, and leans away from a small body's large head.</summary>
    public static readonly Socket Back = new(HumanBone.Chest, (body, point) =>
        (point + Vector3.Back * point.Y * body.Of(0.26f, 0.12f, 0)) * body.Of(0.24f, 0.28f, 0.39f)
        + body.Of((0, 0.04f, -0.1f), (0, 0.11f, -0.145f), (0, 0.2f, -0.26f)));

    /// <summary>The deltoid is the unit ball, and +x is away from the neck. It follows the arm halfway.</summary>
    public static readonly Socket Shoulders = new(Bone.RightPauldron, (body, point) => point * (body.Deltoid + 0.012f));

    /// <summary>The fist is about the unit ball.</summary>
    public static readonly Socket Hands = new(HumanBone.RightHand, (body, point) => point * body.Hand);

    /// <summary>The ground is y = 0 under the ankle, and a shoe is 2 long.</summary>
    public static readonly Socket Feet = new(HumanBone.RightFoot,
        (body, point) => point * body.Shoe * new Vector3(body.Of(0.9f, 1, 1.15f), 1, 1) - new Vector3(0, Physique.Ankle, 0));

    /// <summary>The unit circle runs round the belt.</summary>
    public static readonly Socket Waist = new(HumanBone.Hips,
        (body, point) => point * (body.Waist with { Y = body.Waist.X } + new Vector3(0.02f)) + new Vector3(0, 0.035f, 0.005f));

    /// <summary>The chest with its muscles is about the unit ball.</summary>
    public static readonly Socket Chest = new(HumanBone.Chest, (body, point) =>
        point * body.Of((0.125f, 0.13f, 0.1f), (0.21f, 0.17f, 0.155f), (0.41f, 0.3f, 0.31f))
        + new Vector3(0, body.Of(0.085f, 0.115f, 0.2f), 0));

    /// <summary>Hangs from the shoulder blades at the origin to the knees at y = -1, the shoulders at x = ±1.</summary>
    public static readonly Socket Cape = new(Bone.Cape, (body, point) =>
        point * body.Of((0.16f, 0.75f, 0.1f), (0.23f, 0.85f, 0.15f), (0.38f, 1, 0.27f)))
    { Looseness = point => -point.Y * 4 };

    /// <summary>Starts at the base of the spine, in head-sized units, and wags.</summary>
    public static readonly Socket Tail = new(Bone.Tail, (body, point) => point * body.Of(0.16f, 0.2f, 0.3f))
    { Looseness = point => -point.Z / 2 };

    /// <summary>A piece in a socket on the right side is worn on the left as well.</summary>
    public bool IsPaired => Bone.Twin != Bone;

    /// <summary>How far a point follows the bone (1) and not the bone's parent (0).</summary>
    private Func<Vector3, float>? Looseness { get; init; }

    /// <summary>Part of the face, in the head's units, on a bone of its own.</summary>
    public static Socket Feature(Bone bone)
    {
        var pivot = Face.PivotOf(bone);
        return new(bone, (body, point) => body.OnHead(point) - body.OnHead(pivot));
    }

    public Oriented Place(Physique body, Matrix4x4 toBody, Vector3 point, Vector3 normal)
    {
        const float step = 0.01f;
        var across = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        var fitted = Fit(body, point);
        var facing = Vector3.Cross(
            Fit(body, point + across * step) - fitted, Fit(body, point + Vector3.Cross(normal, across) * step) - fitted);
        return new(Vector3.Transform(fitted, toBody), Vector3.Normalize(Vector3.TransformNormal(facing, toBody)));
    }

    public BoneWeights WeightsAt(Vector3 point)
    {
        if (Looseness is null || Bone.Parent is not { } parent) return BoneWeights.Rigid(Bone.Index);
        var share = Math.Clamp(Looseness(point), 0, 1);
        return new(new(Bone.Index, parent.Index, 0, 0), new(share, 1 - share, 0, 0));
    }
}
