/*
 * Builds the poses and timed clips of a boxing match. Guard is the base: the other poses copy it
 * and change only what they name, and the one-shot clips start and end in it, so they can follow
 * one another. Punch and Reel turn a few poses into keyframes, placed by an impact given as a
 * fraction of the clip's length. Static fields are set in the order written, so Covering, Guard
 * and Committed must stay above whatever uses them.
 */
using static VelvetDune.Assets.Motions.Cycle;

namespace VelvetDune.Assets.Motions;

/// <summary>The punch battle. Each clip's length and moment of impact are the ones that the battle counts on.</summary>
internal static class Boxing
{
    /// <summary>How far ahead of his feet a fighter's fist is when a blow lands, whatever his build.</summary>
    public const float Reach = 1.17f;

    /// <summary>
    /// Serves either side: the right arm in Guard, and whichever arm is not punching in a strike.
    /// </summary>
    private static readonly Arm Covering = new Arm(25, 10, 132, -26).Holding(0.8f, -0.04f, 0.3f);

    private static readonly Stance Guard = new()
    {
        Hips = new(0, -0.14f, 0),
        Stretch = new(0, 0.02f, 0.16f),
        HipsTurn = new(4, 28, 0),
        Chest = new(9, 20, 0),
        Head = new(5, 0, 0),
        Left = new Arm(35, 12, 120, -22).Holding(0.5f, -0.02f, 0.62f),
        Right = Covering,
        LeftFoot = new(0.3f, X: 0.1f, Yaw: -10),
        RightFoot = new(-0.3f, Pitch: 14, X: 0.16f, Yaw: 40),
        Mood = new(Frown: 1, Squint: 0.12f),
        CapeLift = 8,
    };

    private static readonly Stance Committed = Guard with
    {
        Hips = new(0, -0.15f, 0.18f),
        Stretch = new(0, 0.04f, 0.42f),
        RightFoot = new(-0.3f, Pitch: 42, X: 0.16f, Yaw: 15),
        Mood = Mood.Roaring,
        CapeLift = 25,
    };

    public static readonly Clip<Stance> FightIdle = new(1.1f, (float t, ref Stance pose) =>
    {
        // Starting from Guard at each call keeps the sway an offset that cannot add up.
        pose = Guard;
        pose.Hips += new Vector3(0.025f * Sin(t), 0.035f * Cos(t * 2), 0.04f * Sin(t));
        // The lags of 0.15, 0.25 and 0.35 let chest, left hand and right hand trail the hips' bob
        // one after another.
        pose.Chest += new Vector3(2 * Cos(t * 2 - 0.15f), 4 * Sin(t), 2 * Sin(t));
        pose.Left.Hold.Y += 0.05f * Cos(t * 2 - 0.25f);
        pose.Right.Hold.Y += 0.04f * Cos(t * 2 - 0.35f);
        pose.Wag = 15 * Sin(t);
    }, Loops: true);

    public static readonly Clip<Stance> Taunt = MakeTaunt();

    public static readonly Clip<Stance> Jab = Punch(0.5165f, impact: 0.478f,
        windUp: Guard with { Chest = new(6, 8, 0), Left = new(35, 20, 125, -15) },
        strike: Committed with
        {
            HipsTurn = new(8, 38, 0),
            Chest = new(18, 44, -4),
            Right = Covering.Holding(0.8f, -0.04f, 0.1f),
            Left = new Arm(95, 42, 10, -30, Wrist: -60).Touching(0.1f, 1.16f, Reach),
        });

    public static readonly Clip<Stance> Cross = Punch(1.1764705f, impact: 0.49f,
        windUp: Guard with { Hips = new(0, -0.18f, -0.08f), Chest = new(4, 42, 0), Right = new(-10, 30, 130, -10) },
        strike: Committed with
        {
            HipsTurn = new(8, -14, 0),
            Chest = new(20, -42, 5),
            Left = Covering.Holding(0.85f, -0.06f, 0.05f),
            Right = new Arm(95, 42, 10, -30, Wrist: -60).Touching(0.05f, 1.32f, Reach),
        });

    public static readonly Clip<Stance> Hook = Punch(1.4446667f, impact: 0.489f,
        windUp: Guard with { Hips = new(0.08f, -0.2f, 0), Chest = new(8, 48, -6), Right = new(10, 78, 75) },
        strike: Committed with
        {
            HipsTurn = new(8, -18, 0),
            Chest = new(19, -50, 10),
            Left = Covering.Holding(0.85f, -0.06f, 0.05f),
            Right = new Arm(60, 80, 60, -10).Touching(0, 1.38f, Reach - 0.05f),
        });

    /// <summary>
    /// The hips rise from -0.36 to -0.08 at impact and to 0 after it, which takes a follow-through
    /// of its own instead of Punch's default.
    /// </summary>
    public static readonly Clip<Stance> Uppercut = Punch(1.333f, impact: 0.32f,
        windUp: Guard with { Hips = new(-0.05f, -0.36f, 0.05f), Chest = new(28, -22, 8), Left = new(-15, 18, 85, Wrist: 70) },
        strike: Committed with
        {
            Hips = new(0, -0.08f, 0.26f),
            HipsTurn = new(6, 40, 0),
            Chest = new(12, 52, -10),
            Head = new(-8, 0, 0),
            Right = Covering.Holding(0.8f, -0.1f, 0),
            Left = new Arm(80, 35, 70, 15, Wrist: 60).Touching(0.05f, 1.38f, Reach - 0.08f),
        },
        followThrough: strike => strike with
        {
            Hips = new(0, 0, 0.24f),
            Chest = new(-8, 60, -16),
            Head = new(-20, 0, 0),
            Left = new(135, 35, 45, 15, Wrist: 60),
        });

    public static readonly Clip<Stance> HeadHit = Reel(1.233f, impact: 0.151f, Guard with
    {
        Hips = new(0.03f, -0.14f, -0.17f),
        HipsTurn = new(-8, 30, 0),
        Chest = new(-20, 34, -8),
        Head = new(-32, 42, -14),
        Left = new(45, 50, 55, 15),
        Right = new(15, 55, 70, 20),
        Mood = Mood.Hurt,
    });

    public static readonly Clip<Stance> BodyHit = Reel(1.133f, impact: 0.285f, Guard with
    {
        Hips = new(-0.08f, -0.24f, -0.27f),
        HipsTurn = new(10, 30, 6),
        Chest = new(30, 26, -16),
        Head = new(14, 8, -12),
        Left = new(35, 25, 85, -50),
        Right = new(12, 8, 100, -60),
        Shrug = 10,
        Mood = Mood.Hurt,
    });

    /// <summary>
    /// The wind-up comes a fixed 0.1, in the unit of length, before the impact: for Jab 0.478 - 0.1
    /// / 0.5165 is about 0.284. The impact must therefore exceed 0.1 / length, or that key would
    /// fall before the start.
    /// </summary>
    private static Clip<Stance> Punch(
        float length, float impact, Stance windUp, Stance strike, Func<Stance, Stance>? followThrough = null)
    {
        // Without a follow-through the chest swings 12 per cent past the strike, for Jab from 44
        // to about 49.
        var after = followThrough?.Invoke(strike) ?? strike with { Chest = strike.Chest * 1.12f };
        // InQuad gathers speed right up to the impact. The follow-through lies a quarter of the
        // way from there to the end, at about 0.61 for Jab.
        return Keyframes.From(Guard).To(impact - 0.1f / length, windUp).To(impact, strike, Ease.InQuad)
            .To(float.Lerp(impact, 1, 0.25f), after, Ease.OutCubic).To(1, Guard, Ease.InOutCubic).Once(length);
    }

    /// <summary>
    /// Holds Guard until just before the impact, so that the fighter does not react early. The
    /// weights 1.15 and -0.1 lie outside 0 to 1: they ask for a pose beyond the struck one, then
    /// for a slight swing past Guard before he settles. Impact + 0.1 has to stay below 0.8 to keep
    /// the keys in order.
    /// </summary>
    private static Clip<Stance> Reel(float length, float impact, Stance struck) => Keyframes.From(Guard)
        .To(impact - 0.1f / length, Guard).To(impact, struck, Ease.OutQuad)
        .To(impact + 0.1f, Poses.Lerp(Guard, struck, 1.15f), Ease.OutQuad)
        .To(0.8f, Poses.Lerp(Guard, struck, -0.1f)).To(1, Guard).Once(length);

    private static Clip<Stance> MakeTaunt()
    {
        var open = Guard with
        {
            Hips = new(0, -0.07f, -0.05f),
            Chest = new(-9, 24, 0),
            Head = new(-10, 0, 8),
            Left = new(62, 24, 25, 10, Wrist: 85),
            Right = new(-15, 40, 85, -70),
            Mood = Mood.Keen,
        };
        // Differs from open just in the head and the bend of the left arm, so going to it twice
        // and back reads as two beckons.
        var beckoning = open with { Head = new(-17, 0, 10), Left = open.Left with { Bend = 100 } };
        return Keyframes.From(Guard).To(0.2f, open).To(0.33f, beckoning, Ease.OutQuad).To(0.48f, open)
            .To(0.61f, beckoning, Ease.OutQuad).To(0.74f, open).To(1, Guard).Once(1.6f);
    }
}
