namespace VelvetDune.Assets.Motions;

/// <summary>
/// A pose in terms that suit every build. Turns are degrees from the character's facing, not from the parent bone:
/// x leans forwards, y turns to the right, z leans to the left.
/// </summary>
internal struct Stance
{
    /// <summary>From standing upright, in leg lengths.</summary>
    public Vector3 Hips;

    /// <summary>How much further a weed must step to reach what a colossus reaches from where he stands.</summary>
    public Vector3 Stretch;

    public Vector3 HipsTurn, Chest, Head;
    public Arm Left, Right;
    public Foot LeftFoot, RightFoot;
    public Mood Mood;

    /// <summary>The height of whatever the feet stand on.</summary>
    public float Floor;

    /// <summary>Closes the hands, whether or not the game has asked for fists.</summary>
    public float Grip;

    public float Shrug, CapeLift, Wag;

    public static Stance Rest => new()
    {
        Hips = new(0, -0.016f, 0),
        Arms = new(Forward: -6, Out: 12, Bend: 28, Twist: -12),
        Feet = new(Z: 0, X: 0.07f, Yaw: 12),
    };

    public Arm Arms { init => Left = Right = value; }

    public Foot Feet { init => LeftFoot = RightFoot = value; }

    public readonly Stance Mirrored => this with
    {
        Hips = Hips.WithX(-Hips.X),
        Stretch = Stretch.WithX(-Stretch.X),
        HipsTurn = Flip(HipsTurn),
        Chest = Flip(Chest),
        Head = Flip(Head),
        Left = Right,
        Right = Left,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        Wag = -Wag,
    };

    private static Vector3 Flip(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);
}

/// <summary>Degrees from hanging straight down, alike for both sides. Out and twist go away from the body.</summary>
internal record struct Arm(float Forward, float Out, float Bend, float Twist = 0, float Wrist = 0)
{
    // Each goal is stored times its weight, which is in W, so that blending it away does not drag it towards the origin.
    public Vector4 Hold, Touch;

    /// <summary>Places the hand from between the shoulders: outwards in spans, up and ahead in arm lengths.</summary>
    public readonly Arm Holding(float outwards, float up, float ahead) => this with { Hold = new(outwards, up, ahead, 1) };

    /// <summary>Puts the hand at a height and distance that are the same for every build.</summary>
    public readonly Arm Touching(float outwards, float height, float ahead) =>
        this with { Touch = new(outwards, height, ahead, 1) };
}

/// <summary>Leg lengths from under the hip, x outwards. Pitch raises the heel, and yaw turns the toes out.</summary>
internal record struct Foot(float Z, float Y = 0, float Pitch = 0, float X = 0, float Yaw = 0);

/// <summary>An expression, each part from 0 to 1. A negative frown is worry. The mouth rests in a smile.</summary>
internal record struct Mood(float Frown = 0, float Squint = 0, float Grit = 0, float Shout = 0)
{
    public static readonly Mood Keen = new(Frown: 0.5f), Fierce = new(Frown: 1, Squint: 0.2f, Grit: 1);
    public static readonly Mood Straining = new(Frown: 1.2f, Squint: 0.55f, Grit: 1);
    public static readonly Mood Roaring = new(Frown: 1, Squint: 0.2f, Shout: 1);
    public static readonly Mood Cheering = new(Frown: -0.4f, Shout: 1), Hurt = new(Frown: -1.6f, Squint: 0.8f, Grit: 1);
}
