/*
 * Makes looping celebration clips, each from a few key poses that copy Planted and change what
 * differs. Poses that favour one side are written once and reused through Mirrored for the other.
 * Each loop ends on its first pose, so that it closes without a jump. Planted must stay above the
 * clips, because their initialisers call the Make methods, which read it.
 */
namespace VelvetDune.Assets.Motions;

/// <summary>Showing off.</summary>
internal static class Victories
{
    private static readonly Stance Planted = new() { Hips = new(0, -0.08f, 0), Feet = new(0, X: 0.22f, Yaw: 22), Grip = 1 };

    /// <summary>Every moment of it is a portrait: the skin list and the capture scene freeze it anywhere.</summary>
    public static readonly Clip<Stance> DoubleBiceps = MakeDoubleBiceps();

    public static readonly Clip<Stance> Champion = MakeChampion();
    public static readonly Clip<Stance> Archer = MakeArcher();
    public static readonly Clip<Stance> Roar = MakeRoar();
    public static readonly Clip<Stance> Stretching = MakeStretching();

    private static Clip<Stance> MakeDoubleBiceps()
    {
        var flexed = Planted with
        {
            Chest = new(-6, 0, 0),
            Head = new(-4, 0, 0),
            Arms = new(0, 92, 96, 84, 40),
            Mood = Mood.Keen,
        };
        var loose = flexed with { Hips = new(0, -0.13f, 0), Chest = new(3, 0, 0), Arms = new(0, 80, 76, 74, 25), Mood = default };
        // Only the right arm is raised further; the left keeps its angles from flexed. Mirrored
        // swaps the two and turns the head the other way.
        var admiring = flexed with
        {
            Hips = new(0.07f, -0.08f, 0),
            HipsTurn = new(0, 6, 4),
            Chest = new(-7, -8, 7),
            Head = new(-6, 30, 4),
            Right = new(0, 97, 106, 86, 45),
            Wag = 20,
        };
        // Repeating a pose in two keys holds it: admiring stays from 0.2 to 0.33, about 0.47 s of
        // the 3.6. The last key, at 0.86, is already the first pose, so the rest of the loop is a
        // hold as well. Passing through loose lets the arms drop before each new flex.
        return Keyframes.From(flexed).To(0.1f, loose).To(0.2f, admiring, Ease.OutBack).To(0.33f, admiring)
            .To(0.43f, loose).To(0.53f, admiring.Mirrored, Ease.OutBack).To(0.66f, admiring.Mirrored)
            .To(0.76f, loose).To(0.86f, flexed, Ease.OutBack).Loop(3.6f);
    }

    private static Clip<Stance> MakeChampion()
    {
        var crouch = Planted with
        {
            Hips = new(0, -0.27f, -0.06f),
            Chest = new(14, 0, 0),
            Arms = new(25, 62, 115, 70),
            Mood = Mood.Keen,
        };
        var leap = Planted with
        {
            Hips = new(0, 0.3f, 0),
            Chest = new(-10, 0, 0),
            Head = new(-16, 0, 0),
            Arms = new(0, 146, 18, 80),
            Feet = new(-0.1f, Y: 0.34f, Pitch: 35, X: 0.25f, Yaw: 22),
            Mood = Mood.Cheering,
            CapeLift = 30,
        };
        // The moment of take-off and of landing: the face and head of the leap, but with the feet
        // back on the ground. Feet can only be set, so the value is read from LeftFoot, which
        // equals RightFoot in Planted.
        var touching = leap with { Hips = new(0, -0.02f, 0), Arms = new(0, 130, 40, 80), Feet = Planted.LeftFoot };
        // Rising slows towards the top with OutQuad and falling gathers speed with InQuad, as a
        // thrown body does. The top at 0.42 lies midway between take-off at 0.16 and landing at
        // 0.68, so going up and coming down each take 0.26 of the clip, about 0.22 s.
        return Keyframes.From(crouch).To(0.16f, touching, Ease.InQuad).To(0.42f, leap, Ease.OutQuad)
            .To(0.68f, touching, Ease.InQuad).To(0.9f, crouch, Ease.OutQuad).Loop(0.85f);
    }

    private static Clip<Stance> MakeArcher()
    {
        var gathered = Planted with { Hips = new(0, -0.18f, 0), Chest = new(14, 0, 0), Arms = new(35, 20, 110, -35) };
        // The right arm points out almost straight while the left is bent as if drawing a string,
        // and the head turns right, along the pointing arm.
        var aiming = Planted with
        {
            Hips = new(-0.2f, -0.17f, 0),
            HipsTurn = new(0, 0, 6),
            Chest = new(-5, 0, 17),
            Head = new(-16, 32, 10),
            Right = new(0, 112, 4, 20),
            Left = new(0, 92, 125, 80, 60),
            Mood = Mood.Cheering,
            Wag = 20,
        };
        // The second half repeats the first in mirror image, 0.5 later: 0.12 becomes 0.62 and 0.39
        // becomes 0.89. Keep the pairs in step when retiming.
        return Keyframes.From(gathered).To(0.12f, aiming, Ease.OutBack).To(0.39f, aiming).To(0.5f, gathered)
            .To(0.62f, aiming.Mirrored, Ease.OutBack).To(0.89f, aiming.Mirrored).To(1, gathered).Loop(3.2f);
    }

    private static Clip<Stance> MakeRoar()
    {
        var spread = Planted with
        {
            Chest = new(-16, 0, 0),
            Head = new(-24, 0, 0),
            Arms = new(-10, 82, 55, 45),
            Mood = Mood.Roaring,
        };
        var crushing = Planted with
        {
            Hips = new(0, -0.24f, -0.1f),
            HipsTurn = new(12, 0, 0),
            Chest = new(26, 0, 0),
            Head = new(-6, 0, 0),
            Arms = new Arm(30, 40, 80, -75).Holding(0.42f, -0.6f, 0.48f),
            Shrug = 9,
            Mood = Mood.Fierce,
        };
        // The arms open wider before they crash inwards, which gives the blow its wind-up. The
        // body then stays clenched while only the head shakes, 14 degrees right and then 14 left.
        return Keyframes.From(spread).To(0.25f, spread with { Chest = new(-21, 0, 0), Arms = new(-14, 94, 62, 55) })
            .To(0.4f, crushing, Ease.OutBack).To(0.58f, crushing with { Head = new(-6, 14, 6) })
            .To(0.76f, crushing with { Head = new(-6, -14, -6) }).To(1, spread).Loop(2.4f);
    }

    private static Clip<Stance> MakeStretching()
    {
        var upright = Planted with { Chest = new(-5, 0, 0), Arms = new(0, 55, 70, 20) };
        var bent = Planted with
        {
            Hips = new(0.1f, -0.07f, 0),
            HipsTurn = new(0, 0, 7),
            Chest = new(-3, 0, 25),
            Head = new(-6, 0, 24),
            Right = new(0, 148, 55, 85),
            Left = new(-15, 42, 85, -75),
            Mood = new(Frown: -0.3f, Squint: 0.4f),
        };
        // Points along the way from upright to bent, used to ease off and then reach past the
        // first stretch. For a Chest.Z of 25 they give about 21 and 27; the second relies on a
        // Lerp that does not stop at 1.
        var (eased, further) = (Poses.Lerp(upright, bent, 0.85f), Poses.Lerp(upright, bent, 1.08f));
        return Keyframes.From(upright).To(0.17f, bent).To(0.26f, eased).To(0.35f, further).To(0.5f, upright)
            .To(0.67f, bent.Mirrored).To(0.76f, eased.Mirrored).To(0.85f, further.Mirrored).To(1, upright).Loop(3.4f);
    }
}
