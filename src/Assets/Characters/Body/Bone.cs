using static VelvetDune.Engine.Animation.HumanBone;

namespace VelvetDune.Assets.Characters;

/// <summary>A bone of the shared skeleton: one of any humanoid's, or one that moves the face or something worn.</summary>
internal readonly record struct Bone(int Index)
{
    public const int HumanCount = (int)RightFoot + 1;
    public const int Count = HumanCount + 9;

    public static readonly Bone
        Eyes = new(HumanCount), DazedEyes = new(HumanCount + 1), LeftBrow = new(HumanCount + 2), RightBrow = new(HumanCount + 3),
        Smile = new(HumanCount + 4), Grit = new(HumanCount + 5), Shout = new(HumanCount + 6),
        Cape = new(HumanCount + 7), Tail = new(HumanCount + 8);

    public static IEnumerable<Bone> All => Enumerable.Range(0, Count).Select(index => new Bone(index));

    public Bone? Parent => (HumanBone)Index switch
    {
        Hips => null,
        LeftUpperLeg or RightUpperLeg => Hips,
        LeftShoulder or RightShoulder => Chest,
        <= RightFoot => new Bone(Index - 1),
        _ => this == Cape ? Chest : this == Tail ? Hips : Head,
    };

    /// <summary>The same bone on the other side of the body.</summary>
    public Bone Twin => (HumanBone)Index switch
    {
        >= LeftShoulder and <= LeftHand => new(Index + 4),
        >= RightShoulder and <= RightHand => new(Index - 4),
        >= LeftUpperLeg and <= LeftFoot => new(Index + 3),
        >= RightUpperLeg and <= RightFoot => new(Index - 3),
        _ => this == LeftBrow ? RightBrow : this == RightBrow ? LeftBrow : this,
    };

    public bool IsLeft => Twin.Index > Index;

    public static implicit operator Bone(HumanBone bone) => new((int)bone);
}
