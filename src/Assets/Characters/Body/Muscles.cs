using static VelvetDune.Engine.Animation.HumanBone;

namespace VelvetDune.Assets.Characters;

/// <summary>Moves the helper bones of the arms after whatever posed the arms: a clip, a grip or a fall.</summary>
internal static class Muscles
{
    private const float TwistLeftToTheArm = 0.7f, PauldronShare = 0.45f, BicepsSwell = 0.2f;

    public static void Follow(Node[] bones, Physique body)
    {
        Follow(bones, body, LeftUpperArm, Bone.LeftDeltoid, Bone.LeftBiceps, Bone.LeftPauldron, side: -1);
        Follow(bones, body, RightUpperArm, Bone.RightDeltoid, Bone.RightBiceps, Bone.RightPauldron, side: 1);
    }

    private static void Follow(Node[] bones, Physique body, Bone arm, Bone deltoid, Bone biceps, Bone pauldron, float side)
    {
        // The deltoid stays out of most of the arm's twist, which would wring the shoulder thin.
        var rotation = bones[arm.Index].LocalRotation;
        var moved = Quaternion.Euler(0, 0, -Physique.ArmSpread * side) * rotation;
        var untwist = Quaternion.Normalize(new(0, -moved.Y, 0, moved.W + 1e-6f));
        bones[deltoid.Index].LocalRotation = Quaternion.Slerp(Quaternion.Identity, untwist, TwistLeftToTheArm);
        bones[pauldron.Index].LocalRotation = Quaternion.Slerp(Quaternion.Identity, rotation * untwist, PauldronShare);

        var bend = Quaternion.Angle(Quaternion.Identity, bones[arm.Index + 1].LocalRotation);
        var swell = BicepsSwell * Mathf.InverseLerp(30, 85, bend) * body.Of(0.5f, 1, 1);
        bones[biceps.Index].LocalScale = new(1 + swell, 1 + swell / 2, 1 + swell);
    }
}
