/*
 * Turns three key poses per blow into a short clip that is laid over whatever the legs are doing.
 * Blow builds the keys once, and the clip samples them and copies out only the chest, arms and
 * mood, so other fields set in a key pose have no effect.
 */
namespace VelvetDune.Assets.Motions;

/// <summary>Blows at a wall. They move the upper body alone, over running legs, and land a tenth of a second in.</summary>
internal static class WallAttacks
{
    /// <summary>
    /// Impact is a share of Length: 0.22 * 0.46 is about 0.1 s. Changing either moves the moment of
    /// contact.
    /// </summary>
    private const float Length = 0.46f, Impact = 0.22f;

    private static readonly Arm Tucked = new(-35, 18, 105);

    public static readonly Clip<Stance> Swipe = Blow(
        windUp: new() { Chest = new(10, 42, 0), Left = new(85, -25, 95, -70), Right = Tucked },
        strike: new() { Chest = new(14, -12, -4), Left = new(90, 25, 12, -60), Right = Tucked },
        followThrough: new() { Chest = new(6, -42, -8), Left = new(40, 85, 20, -20), Right = new(35, 18, 100) });

    public static readonly Clip<Stance> Punch = Blow(
        windUp: new() { Chest = new(4, 38, 0), Left = new(65, 15, 60), Right = new(-45, 40, 120) },
        strike: new() { Chest = new(24, -42, 6), Left = Tucked, Right = new(112, 36, 4, Wrist: -80) },
        followThrough: new() { Chest = new(26, -48, 6), Left = Tucked, Right = new(108, 38, 14, Wrist: -80) });

    public static readonly Clip<Stance> Smash = Blow(
        windUp: new() { Chest = new(-16, 0, 0), Arms = new(165, 8, 55, -25) },
        strike: new() { Chest = new(30, 0, 0), Arms = new(118, -8, 14, -30) },
        followThrough: new() { Chest = new(46, 0, 0), Arms = new(72, -14, 20, -30) });

    private static Clip<Stance> Blow(Stance windUp, Stance strike, Stance followThrough)
    {
        var keys = Keyframes.From(windUp).To(0.07f, windUp)
            .To(Impact, strike, Ease.InQuad).To(0.6f, followThrough, Ease.OutCubic);
        return new(Length, (float t, ref Stance pose) =>
        {
            var blow = keys.At(t);
            (pose.Chest, pose.Left, pose.Right, pose.Mood) = (blow.Chest, blow.Left, blow.Right, Mood.Roaring);
            pose.Grip = 1;
            // Added, not assigned, so the running hips keep their own turn. A wind-up of 42
            // degrees in the chest brings the hips round by 12.6.
            pose.HipsTurn.Y += blow.Chest.Y * 0.3f;
        });
    }
}
