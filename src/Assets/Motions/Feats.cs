/*
 * Holds the clips for three strength contests, built from a few base poses that are varied with
 * copies. Arm wrestling and the pull are keyed over a length of 1 and scrubbed by a parameter,
 * while the press, the hold and the rope clips run on their own time. The lift is one chain: Pull
 * reaches Racked, Press goes from Racked to Overhead, and HoldAloft sways around Overhead, so a
 * change to a shared pose keeps the joins matched. The base poses must stay above the clips, whose
 * initialisers read them.
 */
using static VelvetDune.Assets.Motions.Cycle;

namespace VelvetDune.Assets.Motions;

/// <summary>Arm wrestling, lifting and hauling.</summary>
internal static class Feats
{
    /// <summary>
    /// Each foot is down for 0.66 of the cycle, so both are down together for 0.16 of it after each
    /// landing. One cycle covers 0.62 * 0.66 / 0.66 = 0.62 units.
    /// </summary>
    public static readonly Gait Hauling = new(Stride: 0.62f, Planted: 0.66f, Lift: 0.15f, Kick: 0.02f, Behind: 0.24f);

    private static readonly Stance Lifter = new() { Feet = new(0, X: 0.2f, Yaw: 20), Mood = Mood.Straining, Grip = 1 };
    private static readonly Arm Overhand = new(20, 25, 30, -35, Wrist: -55);

    /// <summary>
    /// The hands are held relative to the shoulders, not to the ground, so the bar sinks with the
    /// body when the hips dip in Pull and Press.
    /// </summary>
    private static readonly Stance Racked = Lifter with
    {
        Hips = new(0, -0.22f, -0.03f),
        Chest = new(-9, 0, 0),
        Head = new(-10, 0, 0),
        Arms = new Arm(30, 30, 130, 10, Wrist: -80).Holding(1.25f, -0.04f, 0.48f),
    };

    /// <summary>
    /// The outward 1.25 equals that of Racked, so the hands do not slide along the bar while one
    /// pose blends into the other.
    /// </summary>
    private static readonly Stance Overhead = Lifter with
    {
        Hips = new(0, -0.05f, 0),
        Chest = new(-11, 0, 0),
        Head = new(-20, 0, 0),
        Arms = new Arm(10, 150, 25, 80, Wrist: -10).Holding(1.25f, 0.88f, 0.34f),
        Mood = Mood.Roaring,
    };

    /// <summary>
    /// The feet stand 0.2 + 0.42 = 0.62 apart, which is one stride of Hauling. Haul keeps the right
    /// arm's angles from here but replaces the feet.
    /// </summary>
    private static readonly Stance Harnessed = new()
    {
        Hips = new(0, -0.17f, 0.08f),
        HipsTurn = new(16, 0, 0),
        Chest = new(24, 0, 0),
        Arms = new Arm(-40, 20, 25, -60).Holding(0.24f, -0.42f, -0.84f),
        LeftFoot = new(0.2f, X: 0.08f, Yaw: 10),
        RightFoot = new(-0.42f, Pitch: 25, X: 0.08f, Yaw: 10),
        Mood = Mood.Keen,
    };

    /// <summary>Scrubbed by the battle, from all but beaten at 0 to all but won at 1. It poses the right arm itself.</summary>
    public static readonly Clip<Stance> ArmWrestle = MakeArmWrestle();

    /// <summary>Scrubbed by the battle, from the bar on the floor at 0.12 to the bar at the collar at 0.32.</summary>
    public static readonly Clip<Stance> Pull = MakePull();

    /// <summary>
    /// The knees dip first, for 0.2 of the clip or 0.1 s, to drive the bar up. OutBack then
    /// overshoots Overhead a little before settling on it.
    /// </summary>
    public static readonly Clip<Stance> Press =
        Keyframes.From(Racked).To(0.2f, Racked with { Hips = new(0, -0.36f, -0.05f) }).To(1, Overhead, Ease.OutBack).Once(0.5f);

    public static readonly Clip<Stance> HoldAloft = new(1.4f, (float t, ref Stance pose) =>
    {
        pose = Overhead with { Mood = Mood.Cheering };
        // The hips bob twice for each sway to the side, which traces a figure of eight.
        pose.Hips += new Vector3(0.025f * Sin(t), 0.012f * Sin(t * 2), 0);
    }, Loops: true);

    public static readonly Clip<Stance> HoldRope = new(1.8f, (float t, ref Stance pose) =>
    {
        pose = Harnessed;
        pose.Hips.Y += 0.015f * Sin(t);
        pose.Head.X += 2 * Sin(t - 0.2f);
    }, Loops: true);

    public static readonly Clip<Stance> Haul = new(0.78f, (float t, ref Stance pose) =>
    {
        // The hips are lowest, at -0.26, when t is 0.075 and 0.575, just after each foot lands and
        // takes the weight. The chest and then the head follow with growing delays, 0.3 and 0.45
        // against 0.15, so the jolt travels up the body.
        pose = Harnessed with
        {
            Hips = new(0.05f * Sin(t), -0.23f - 0.03f * Cos(t * 2 - 0.15f), 0.12f + 0.025f * Sin(t * 2)),
            HipsTurn = new(28, -7 * Cos(t), 4 * Sin(t)),
            Chest = new(40 + 3 * Cos(t * 2 - 0.3f), 6 * Cos(t), -5 * Sin(t)),
            Head = new(6 + 3 * Cos(t * 2 - 0.45f), 0, -4 * Sin(t)),
            Arms = Harnessed.Right.Holding(0.24f, -0.22f, -0.92f),
            Mood = Mood.Straining,
            Wag = 15 * Sin(t),
        };
        // This must come after the assignment above, which would otherwise put the standing feet
        // of Harnessed back.
        Hauling.Step(t, ref pose);
    }, Loops: true);

    private static Clip<Stance> MakeArmWrestle()
    {
        var even = new Stance
        {
            Hips = new(-0.26f, -0.24f, -0.24f),
            Stretch = new(0.1f, 0.07f, 0.38f),
            HipsTurn = new(14, -16, 0),
            Chest = new(23, -24, -3),
            Head = new(2, 8, -5),
            Right = new(62, 10, 85, -15),
            Left = new Arm(20, 40, 70, -40, Wrist: -50).Touching(1.25f, 0.95f, 0.48f),
            LeftFoot = new(-0.52f, Pitch: 15, X: 0.42f, Yaw: 30),
            RightFoot = new(0.06f, X: -0.04f),
            Mood = Mood.Fierce,
        };
        var beaten = even with
        {
            Hips = new(-0.12f, -0.36f, -0.24f),
            HipsTurn = new(12, -8, -8),
            Chest = new(20, -14, -25),
            Head = new(-10, 18, -24),
            Mood = new(Frown: -1.2f, Squint: 0.4f, Grit: 1),
            Wag = -25,
        };
        var ahead = even with
        {
            Hips = new(-0.42f, -0.3f, -0.18f),
            HipsTurn = new(16, -20, 7),
            Chest = new(25, -30, 17),
            Head = new(-2, 14, 14),
            Mood = Mood.Roaring,
            Wag = 25,
        };
        // Linear easing keeps the pose in proportion to the lead. At 0.25, halfway from beaten to
        // even, Hips.X is -0.19, midway between -0.12 and -0.26.
        return Keyframes.From(beaten).To(0.5f, even, Ease.Linear).To(1, ahead, Ease.Linear).Once(1);
    }

    private static Clip<Stance> MakePull()
    {
        var floor = Lifter with
        {
            Hips = new(0, -0.5f, -0.3f),
            Stretch = new(0, -0.03f, 0.08f),
            HipsTurn = new(42, 0, 0),
            Chest = new(56, 0, 0),
            Head = new(8, 0, 0),
            Arms = Overhand.Touching(1.2f, 0.3f, 0.4f),
            Mood = Mood.Fierce,
        };
        var knees = floor with
        {
            Hips = new(0, -0.27f, -0.26f),
            HipsTurn = new(30, 0, 0),
            Chest = new(36, 0, 0),
            Head = new(-6, 0, 0),
            Arms = Overhand.Touching(1.2f, 0.55f, 0.36f),
            Mood = Mood.Straining,
        };
        var waist = Lifter with
        {
            Hips = new(0, -0.08f, -0.03f),
            Chest = new(-8, 0, 0),
            Head = new(-14, 0, 0),
            Arms = new Arm(0, 50, 80, -40, Wrist: -50).Holding(1.25f, -0.55f, 0.46f),
            Shrug = 10,
        };
        // The floor pose is held up to 0.12, and the bar then climbs at a nearly even rate so that
        // it follows the scrubbing. Between knees and waist the hands pass from a Touch goal to a
        // Hold goal: halfway, each has a weight of 0.5, so neither lets go abruptly. The last key
        // drops the hips under the bar to catch it.
        return Keyframes.From(floor).To(0.12f, floor).To(0.19f, knees, Ease.Linear).To(0.26f, waist, Ease.Linear)
            .To(0.32f, Racked, Ease.Linear).To(0.35f, Racked with { Hips = new(0, -0.32f, -0.05f) }).Once(1);
    }
}
