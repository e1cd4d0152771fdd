/*
 * Models horns, ears, crests, shells, spines and similar growths as Wear pieces. Those for the
 * head mostly go through OnCrown, which sets the first dye and smoothing before the callback runs,
 * while the others pick their socket with Wear.On or Packs.Slung. Positions on round parts come
 * from At or OnBall, given as yaw and pitch, where pitch 90 is the top and larger values run down
 * the far side. Prickle scatters spines for both the hedgehog-like coat and the cactus, and Whorl
 * supplies the path of the snail shell.
 */
using static VelvetDune.Assets.Characters.Face;
using static VelvetDune.Assets.Characters.Headwear;
using static VelvetDune.Assets.Characters.Pigments;

namespace VelvetDune.Assets.Characters;

/// <summary>What grows on the head and the hide of an animal or a plant.</summary>
internal static class Beast
{
    public static Wear Feelers(uint color, uint tip) => OnCrown(color, head => head.MirrorX(side => side
        .Tube(Spline.Through(2, At(60, 65, 0.95f), new(0.5f, 1.5f, 0.25f), new(0.9f, 1.8f, 0.45f)), 0.07f, sides: 5)
        .Dyed(tip).Sphere(new(0.95f, 1.83f, 0.47f), 0.22f, 7)));

    /// <summary>
    /// A zero step keeps the three quills on one root, and (i - 1) * 26 fans them to -26, 0 and 26
    /// degrees.
    /// </summary>
    public static Wear Topknot(uint color, uint tip) => OnCrown(color, head => head.Repeat(3, default, (crest, i) => crest
        .At(new(0, 0.7f, 0), new(0, 0, (i - 1) * 26), quill => quill.Cylinder(default, new(0, 0.9f, 0), 0.04f, 4)
            .Dyed(tip).Ellipsoid(new(0, 1, 0), new(0.17f, 0.24f, 0.12f), 6))));

    public static Wear Comb(uint color) => OnCrown(color, head =>
    {
        // Four lobes at pitches 52, 82, 112 and 142; those past 90 continue over the crown and
        // down the back.
        for (var pitch = 52; pitch <= 142; pitch += 30)
            head.OnBall(0, pitch, lobe => lobe.Ellipsoid(new(0, 0, 0.4f), new(0.3f, 0.34f, 0.68f), 8));
    });

    /// <summary>
    /// The pink ellipsoid is shifted so that it reaches x = -0.16 where the outer ear ends at
    /// -0.13. It therefore shows on one face only.
    /// </summary>
    public static Wear Ears(uint color, float pitch = 50) =>
        OnCrown(color, head => head.MirrorX(side => side.OnBall(95, pitch, ear => ear
            .Ellipsoid(new(0, 0, 0.25f), new(0.13f, 0.26f, 0.5f), 7)
            .Dyed(Pink).Ellipsoid(new(-0.08f, 0, 0.3f), new(0.08f, 0.15f, 0.32f), 6))));

    /// <summary>
    /// Seven points in a straight line, from 0.9 to 2.7 out from the head's centre; the twist comes
    /// from the banded colours, not from the path.
    /// </summary>
    public static Wear SpiralHorn(uint color, uint twist) =>
        OnCrown(color, head => head.Glow(0.3f).Bands(Dye.Of(color), Dye.Of(twist))
            .Tube([.. Enumerable.Range(0, 7).Select(step => At(0, 62, 0.9f + step * 0.3f))], 0.28f, 0.02f, 7));

    /// <summary>From the forelock to the nape, a lock of each colour.</summary>
    public static Wear Mane(params uint[] colors) => OnCrown(White, head =>
    {
        foreach (var (i, color) in colors.Index())
        {
            // Locks start 24 degrees apart and each tip lies 32 degrees past its root, so a lock
            // covers the root of the next. The third starts at 85 + 48 = 133. The White given to
            // OnCrown is replaced before anything is drawn.
            var pitch = 85 + i * 24;
            head.Dyed(color).Tuft(At(0, pitch, 0.8f), At(0, pitch + 8, 1.4f), At(0, pitch + 32, 1.8f), 0.45f);
        }
    });

    /// <summary>
    /// The flower is modelled facing up its own y axis, and the quarter turn about x points it away
    /// from the head.
    /// </summary>
    public static Wear Blossom(uint color, uint heart) =>
        OnCrown(color, head => head.OnBall(55, 62, stem => stem.At(default, new(90, 0, 0),
            flower => flower.Radial(6, petal => petal.Ellipsoid(new(0, 0.25f, 0.5f), new(0.3f, 0.1f, 0.48f), 6, new(-25, 0, 0)))
                .Dyed(heart).Sphere(new(0, 0.22f, 0), 0.26f, 7))));

    /// <summary>
    /// The yaw ranges keep the face and chest free: head and chest spines centre on 180, the back,
    /// and those of the shoulders on 90, the outer side.
    /// </summary>
    public static Wear Prickles(uint color) =>
        Wear.On(Socket.Head, head => head.Dyed(color).Prickle(12, (100, 260), (-20, 70), 0.45f))
        + Wear.On(Socket.Shoulders, shoulder => shoulder.Dyed(color).Prickle(6, (-10, 190), (5, 80), 0.7f))
        + Wear.On(Socket.Chest, back => back.Dyed(color).Prickle(12, (135, 225), (-25, 45), 0.4f));

    /// <summary>The two boughs of a desert cactus, growing out of the shoulder blades.</summary>
    public static Wear Boughs(uint color) => Wear.On(Socket.Back, back => back.Smooth().Dyed(color).MirrorX(side => side
        .Tube(Spline.Through(2,
            new(0.3f, 0.1f, 0.1f), new(0.8f, 0.4f, -0.3f), new(1.2f, 0.8f, -0.45f), new(1.25f, 1.7f, -0.45f)), 0.27f, sides: 8)
        .At(new(1.25f, 1.7f, -0.45f), default, new(0.27f), tip => tip.Sphere(default, 1, 8)
            .Dyed(Ivory).Prickle(7, (0, 360), (-20, 80), 0.8f))));

    /// <summary>
    /// The quarter turn about y lays the outline's x axis backwards, so x = -0.2 is sunk in the
    /// body and 1.55 is the trailing tip.
    /// </summary>
    public static Wear Fin(uint color) => Wear.On(Socket.Back, back => back.Dyed(color).Extrude(default,
        [new(-0.2f, -0.8f), new(0.45f, -0.45f), new(0.8f, 0.2f), new(1.55f, 0.75f), new(1.5f, 0.95f), new(0.7f, 1),
            new(-0.2f, 0.7f)], 0.42f, 0.16f, new(0, 90, 0)));

    /// <summary>Plates down the spine.</summary>
    public static Wear Ridge(uint color) => Wear.On(Socket.Chest, back =>
    {
        // Four plates at pitches -45, -15, 15 and 45, each starting 0.35 below the surface so that
        // its base stays hidden.
        for (var pitch = -45; pitch <= 45; pitch += 30)
            back.Dyed(color).Smooth(80).OnBall(180, pitch, plate => plate.Cone(new(0, 0, -0.35f), new(0, 0, 0.7f), 0.36f, 0, 5));
    });

    /// <summary>
    /// The 37 points make 36 steps and include both ends of the spiral, while the tube thins from
    /// 0.56 to 0.16. The ellipsoid fills the hollow behind the coils.
    /// </summary>
    public static Wear SnailShell(uint color, uint band) => Packs.Slung(0, back => back
        .At(new(0, 0.45f, -0.45f), new(22, 0, 0), shell => shell.Smooth()
            .Dyed(band).Ellipsoid(new(0, 0, -0.15f), new(0.8f, 0.8f, 0.6f), 8)
            .Bands(Dye.Of(color), Dye.Of(color), Dye.Of(band))
            .Tube([.. Enumerable.Range(0, 37).Select(step => Whorl(step / 36f))], along => 0.56f - 0.4f * along, 7)));

    /// <summary>
    /// Turns 800 degrees, about 2.2 rounds, while the radius shrinks to zero and the path moves out
    /// by 0.8. Halfway, the angle is 550 and the radius about 0.41. Keep along within 0 to 1, as
    /// beyond 1 the power has a negative base and gives NaN.
    /// </summary>
    private static Vector3 Whorl(float along) =>
        Quaternion.Euler(0, 0, 150 + along * 800) * Vector3.Up * (0.95f * MathF.Pow(1 - along, 1.2f))
            + Vector3.Back * along * 0.8f;

    private static MeshBuilder Prickle(
        this MeshBuilder ball, int count, (float From, float To) yaws, (float From, float To) pitches, float length)
    {
        for (var i = 0; i < count; i++)
        {
            // Multiples of 0.618 modulo 1 spread the yaws without a visible row: 0, 0.618, 0.236,
            // 0.854. Pitches climb evenly through the middles of count equal slices, so 12 spines
            // over -20 to 70 start at -16.25.
            var outwards = At(float.Lerp(yaws.From, yaws.To, i * 0.618f % 1),
                float.Lerp(pitches.From, pitches.To, (i + 0.5f) / count));
            // Roots start at 0.8, inside the unit ball. A length of 0.45 gives a tip at 1.45 and a
            // base radius of 0.09.
            ball.Cone(outwards * 0.8f, outwards * (1 + length), length * 0.2f, 0, 3);
        }
        return ball;
    }
}
