using System.Runtime.CompilerServices;

namespace VelvetDune.Assets.Characters;

/// <summary>A vertex of the bare body, at the full and the lean end of its build. All floats, so a cut can blend two.</summary>
internal struct SkinPoint
{
    public Vector3 Position, Normal, LeanPosition, LeanNormal;
    public float Openness;
    public Spot Spot;
    public BoneShares Shares;

    public readonly SkinPoint Mirrored()
    {
        var flip = new Vector3(-1, 1, 1);
        var twin = this with
        {
            Position = Position * flip,
            Normal = Normal * flip,
            LeanPosition = LeanPosition * flip,
            LeanNormal = LeanNormal * flip,
            Spot = Spot with { Across = -Spot.Across },
        };
        for (var bone = 0; bone < Bone.FleshCount; bone++) twin.Shares[new Bone(bone).Twin.Index] = Shares[bone];
        return twin;
    }
}

/// <summary>A place on the body, in terms that mean the same on every build.</summary>
/// <param name="Height">0 ankle, 1 knee, 2 hip, 3 waist, 4 ribs, 5 collar, 6 top of the neck.</param>
/// <param name="Arm">-1 off the arms, 0 shoulder, 1 elbow, 2 wrist.</param>
/// <param name="Across">From -1 at the left of the ribs to 1 at their right.</param>
/// <param name="Front">From -1 at the back of the ribs to 1 at their front.</param>
/// <param name="Outwards">1 where the skin faces away from the middle, -1 where it faces it.</param>
internal readonly record struct Spot(float Height, float Arm, float Across, float Front, float Outwards);

/// <summary>How much each bone moves a vertex.</summary>
[InlineArray(Bone.FleshCount)]
internal struct BoneShares
{
    private float _first;

    public readonly BoneWeights Strongest()
    {
        var (left, bones, weights) = (this, Vector4.Zero, Vector4.Zero);
        for (var slot = 0; slot < 4; slot++)
        {
            var best = 0;
            for (var bone = 1; bone < Bone.FleshCount; bone++)
                if (left[bone] > left[best]) best = bone;
            (bones[slot], weights[slot], left[best]) = (best, left[best], 0);
        }
        return new(bones, weights / Vector4.Sum(weights));
    }
}
