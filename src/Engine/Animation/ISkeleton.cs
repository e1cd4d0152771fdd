namespace VelvetDune.Engine.Animation;

/// <summary>The bones that every humanoid has, parents first. A hand's bone sits in the middle of its grip.</summary>
public enum HumanBone
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftLowerArm, LeftHand,
    RightShoulder, RightUpperArm, RightLowerArm, RightHand,
    LeftUpperLeg, LeftLowerLeg, LeftFoot,
    RightUpperLeg, RightLowerLeg, RightFoot,
}

/// <summary>The nodes of a humanoid. With no rotation anywhere it stands facing +z, arms hanging.</summary>
public interface ISkeleton
{
    Node this[HumanBone bone] { get; }

    /// <summary>The radius of the flesh around a bone, in that bone's space.</summary>
    float Girth(HumanBone bone);

    /// <summary>A ragdoll has taken the bones over.</summary>
    void GoLimp();
}
