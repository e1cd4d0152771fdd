/*
 * Computes the everyday poses from a time t that runs from 0 to 1 over each clip. Walk and the two
 * runs let a Gait place the feet and then time the hips, chest and arms to its landings, right at
 * 0 and left at 0.5. Waves run a whole number of times per clip, since a fraction would make the
 * loop jump at its end. The gaits are also read for the Travel of the matching states, so a clip
 * and its state must use the same one.
 */
using static VelvetDune.Assets.Motions.Cycle;

namespace VelvetDune.Assets.Motions;

/// <summary>Standing about and getting about.</summary>
internal static class Locomotion
{
    /// <summary>
    /// Above 0.5, Planted makes the feet overlap: both are down for 0.06 of the cycle after each
    /// landing.
    /// </summary>
    public static readonly Gait Walking = new(Stride: 0.82f, Planted: 0.56f, Lift: 0.14f, Kick: 0.02f);
    /// <summary>
    /// Below 0.5, Planted leaves a flight: neither foot is down for 0.22 of the cycle, twice. One
    /// cycle covers 0.95 * 0.66 / 0.28, about 2.24 units, which over 0.56 s is about 4 units a
    /// second.
    /// </summary>
    public static readonly Gait Running = new(Stride: 0.95f, Planted: 0.28f, Lift: 0.5f, Kick: 0.27f, Behind: 0.06f);
    public static readonly Gait Sprinting = new(Stride: 1, Planted: 0.28f, Lift: 0.6f, Kick: 0.3f, Behind: 0.1f);

    public static readonly Clip<Stance> Idle = new(3.2f, (float t, ref Stance pose) =>
    {
        var (breath, sway) = (Sin(t * 2), Sin(t));
        // Adds to the pose passed in instead of replacing it, so the idle keeps that pose's own
        // hip height and arm angles.
        pose.Hips += new Vector3(0.025f * sway, 0.008f * breath - 0.005f, 0);
        pose.HipsTurn = new(0, 2 * sway, 1.5f * sway);
        pose.Chest = new(-2 - 2 * breath, -3 * sway, -1.5f * sway);
        pose.Head = new(-2 + 1.5f * Sin(t * 2 - 0.15f), 9 * Sin(t - 0.1f), 2 * sway);
        pose.Shrug = 2.5f * breath;
        // The right arm is changed first and the left then takes its value, so both arms end up
        // alike even if they came in different.
        pose.Left.Out = pose.Right.Out += 2 * Sin(t * 2 - 0.1f);
        pose.Left.Bend = pose.Right.Bend += 4 * Sin(t * 2 - 0.2f);
        (pose.CapeLift, pose.Wag) = (4 + 2 * breath, 14 * Sin(t * 2));
    }, Loops: true);

    public static readonly Clip<Stance> Walk = new(1, (float t, ref Stance pose) =>
    {
        Walking.Step(t, ref pose);
        // The hips are lowest, at -0.087, when t is 0.05, while both feet are down, and highest,
        // at -0.023, when t is 0.3, over a single straight leg.
        pose.Hips = new(0.04f * Sin(t), -0.055f - 0.032f * Cos(t * 2 - 0.1f), 0);
        pose.HipsTurn = new(0, -8 * Cos(t), 3 * Sin(t));
        // The chest turns against the hips: as the right foot lands, the hips face 8 degrees left
        // and the chest about 12 degrees right, with the left arm forward.
        pose.Chest = new(1 + 2 * Cos(t * 2 - 0.25f), 12 * Cos(t - 0.03f), -4 * Sin(t));
        pose.Head = new(1.5f * Cos(t * 2 - 0.4f), 0, -Sin(t));
        (pose.Left, pose.Right) = (Swing(t, 26, 32, 14), Swing(t + 0.5f, 26, 32, 14));
        (pose.Mood, pose.CapeLift, pose.Wag) = (Mood.Keen, 12 + 3 * Sin(t * 2), 18 * Sin(t));
    }, Loops: true);

    public static readonly Clip<Stance> Run =
        new(0.56f, (float t, ref Stance pose) => Dash(t, ref pose, Running, 14, 52), Loops: true);

    public static readonly Clip<Stance> Sprint = new(0.62f, (float t, ref Stance pose) =>
    {
        Dash(t, ref pose, Sprinting, lean: 26, swing: 68);
        // Dash sets Keen, so this has to follow it.
        pose.Mood = Mood.Fierce;
    }, Loops: true);

    /// <summary>
    /// Replaces the whole pose, since nothing of the standing one fits: the feet rest on the deck
    /// and the hands reach for the handlebar at its real height.
    /// </summary>
    public static readonly Clip<Stance> Ride = new(0.9f, (float t, ref Stance pose) => pose = new()
    {
        Floor = Scooter.DeckHeight,
        Hips = new(0, -0.2f + 0.025f * Sin(t * 2), -0.22f),
        Stretch = new(0, 0.05f, 0.14f),
        HipsTurn = new(14, 12, 0),
        Chest = new(20 + 2 * Sin(t * 2 - 0.2f), 0, 3 * Sin(t)),
        Head = new(-3, 0, -3 * Sin(t)),
        Arms = new Arm(35, 40, 60, -20, Wrist: -70).Touching(0.85f, Scooter.Handlebar.Y, Scooter.Handlebar.Z),
        LeftFoot = new(0.05f, X: -0.04f),
        RightFoot = new(-0.5f, X: -0.04f, Yaw: 25),
        Mood = Mood.Cheering,
        Grip = 1,
        CapeLift = 55 + 7 * Sin(t * 4),
        Wag = 10 * Sin(t * 3),
    }, Loops: true);

    /// <summary>A ball around the origin, which is what the map spins.</summary>
    public static readonly Clip<Stance> Roll = Keyframes.From(new Stance
    {
        Floor = -0.4f,
        Hips = new(0, -0.55f, -0.5f),
        HipsTurn = new(10, 0, 0),
        Chest = new(72, 0, 0),
        Head = new(85, 0, 0),
        Arms = new(70, 18, 75, -55),
        Feet = new(-0.05f, Y: 0.05f, Pitch: 35, X: 0.06f),
        Mood = Mood.Straining,
    }).Loop(1);

    private static void Dash(float t, ref Stance pose, Gait gait, float lean, float swing)
    {
        gait.Step(t, ref pose);
        // Reaches 1 in the middle of each landing, at 0.14 and 0.64 for a Planted of 0.28. The
        // hips then sink to -0.13, and they rise to -0.01 at 0.39, in mid-flight.
        var squash = Cos((t - gait.Planted / 2) * 2);
        pose.Hips = new(0.025f * Sin(t + 0.1f), -0.07f - 0.06f * squash, 0.03f);
        pose.HipsTurn = new(lean * 0.6f, -11 * Cos(t + 0.08f), 4 * Sin(t + 0.1f));
        // Turns are not added to those of the parent, so the chest takes the full lean and the
        // hips 0.6 of it: for a lean of 26, about 26 and 15.6.
        pose.Chest = new(lean + 3 * squash, 19 * Cos(t + 0.06f), -4 * Sin(t + 0.1f));
        pose.Head = new(lean * 0.2f + 3 * Cos(t * 2 - 0.5f), 3 * Cos(t), 0);
        (pose.Left, pose.Right) = (Swing(t + 0.1f, swing, 92, 18), Swing(t + 0.6f, swing, 92, 18));
        (pose.Mood, pose.Grip, pose.Shrug) = (Mood.Keen, 1, -3 * Cos(t * 2 - 0.45f));
        (pose.CapeLift, pose.Wag) = (42 + 9 * Sin(t * 2), 22 * Sin(t));
    }

    // The forearm trails the upper arm a little, as a loose limb does.
    private static Arm Swing(float t, float swing, float bend, float flex) =>
        new(swing * Cos(t - 0.04f), Out: 8 + bend / 8, bend + flex * Cos(t - 0.12f), Twist: -14 - 10 * Cos(t));
}
