using static VelvetDune.Engine.Animation.HumanBone;

namespace VelvetDune.Assets.Characters;

/// <summary>A bone of the shared skeleton: a humanoid's, or one that moves a muscle, the face or something worn.</summary>
internal readonly record struct Bone(int Index)
{
    /// <summary>The bones that the bare body hangs on come first.</summary>
    public const int FleshCount = HumanCount + 4;

    public const int Count = FleshCount + 11;

    private const int HumanCount = (int)RightFoot + 1;

    public static readonly Bone
        LeftDeltoid = new(HumanCount), RightDeltoid = new(HumanCount + 1),
        LeftBiceps = new(HumanCount + 2), RightBiceps = new(HumanCount + 3),
        LeftPauldron = new(FleshCount), RightPauldron = new(FleshCount + 1),
        LeftBrow = new(FleshCount + 2), RightBrow = new(FleshCount + 3),
        Eyes = new(FleshCount + 4), DazedEyes = new(FleshCount + 5),
        Smile = new(FleshCount + 6), Grit = new(FleshCount + 7), Shout = new(FleshCount + 8),
        Cape = new(FleshCount + 9), Tail = new(FleshCount + 10);

    public static IEnumerable<Bone> All => Enumerable.Range(0, Count).Select(index => new Bone(index));

    public Bone? Parent => IsLeft ? Twin.Parent?.Twin : (HumanBone)Index switch
    {
        Hips => null,
        RightUpperLeg => Hips,
        RightShoulder => Chest,
        <= RightFoot => new Bone(Index - 1),
        _ when this == RightDeltoid || this == RightBiceps => RightUpperArm,
        _ when this == RightPauldron => RightShoulder,
        _ => this == Cape ? Chest : this == Tail ? Hips : Head,
    };

    /// <summary>The same bone on the other side of the body.</summary>
    public Bone Twin => (HumanBone)Index switch
    {
        <= Head => this,
        <= LeftHand => new(Index + 4),
        <= RightHand => new(Index - 4),
        <= LeftFoot => new(Index + 3),
        <= RightFoot => new(Index - 3),
        _ => Index <= RightBrow.Index ? new(HumanCount + ((Index - HumanCount) ^ 1)) : this,
    };

    public bool IsLeft => Twin.Index > Index;

    public static implicit operator Bone(HumanBone bone) => new((int)bone);
}
