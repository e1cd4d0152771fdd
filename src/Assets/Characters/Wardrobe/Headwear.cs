/*
 * Models hair, masks and headgear in coordinates where the bare head has radius 1, so values just
 * above 1 lie on it and those below are hidden inside. OnHead and OnCrown set dye and smoothing,
 * then run the model on the Head or Hat socket. Cap and Veil are the shells that cover the skull
 * and the lower face, and both take their edge from Line, which gives a pitch for each yaw. Tuft
 * makes the single spikes, tapering to a twentieth of the root radius, and the other wardrobe
 * classes use it too.
 */
using static VelvetDune.Assets.Characters.Face;

namespace VelvetDune.Assets.Characters;

/// <summary>Hair, hats and masks, modelled around the unit ball that is the head.</summary>
internal static class Headwear
{
    /// <summary>
    /// The hairline is at pitch 44 over the brow, 8 at the ears and -38 at the nape.
    /// </summary>
    public static Wear Hair(uint color) =>
        OnHead(color, hair => hair.Cap(yaw => Line(yaw, front: 44, side: 8, back: -38), 1.05f));

    /// <summary>Spikes swept up and over to one side.</summary>
    public static Wear Quiff(uint color) => OnHead(color, hair => hair
        .Gradient(Dye.Of(color), Dye.Of(color, 1.55f))
        .Tuft(At(8, 68, 0.7f), new(0, 1.2f, 0.6f), new(-0.3f, 1.55f, 0.95f), 0.4f)
        .Tuft(At(55, 55, 0.7f), new(0.52f, 1.06f, 0.42f), new(0.68f, 1.5f, 0.5f), 0.36f)
        .Tuft(At(-55, 55, 0.7f), new(-0.6f, 1, 0.42f), new(-1, 1.26f, 0.52f), 0.36f)
        .Tuft(At(0, 90, 0.65f), new(0.04f, 1.25f, 0.1f), new(-0.08f, 1.68f, 0.16f), 0.44f)
        .Tuft(At(180, 55, 0.65f), new(0, 1, -0.62f), new(0, 1.28f, -1), 0.42f)
        .MirrorX(side => side.Tuft(At(115, 55, 0.7f), new(0.58f, 1, -0.26f), new(0.88f, 1.3f, -0.46f), 0.37f)));

    /// <summary>
    /// Five spikes from pitch 55 over the crown to 175. Roots at 0.85 are inside the head, and tips
    /// lie 10 degrees further on, so the crest leans back.
    /// </summary>
    public static Wear Mohawk(uint color) => OnCrown(color, hair =>
    {
        for (var pitch = 55; pitch <= 175; pitch += 30)
            hair.Tuft(At(0, pitch, 0.85f), At(0, pitch, 1.4f), At(0, pitch + 10, 1.95f), 0.27f);
    });

    /// <summary>
    /// OnCrown gets edge only as a first dye; the gradient then replaces it and runs from heart to
    /// edge.
    /// </summary>
    public static Wear Flames(uint heart, uint edge) => OnCrown(edge, fire => fire
        .Glow().Gradient(Dye.Of(heart), Dye.Of(edge)).Tuft(At(0, 75, 0.7f), new(0, 1.5f, 0.2f), new(0.1f, 2.25f, -0.25f), 0.5f)
        .MirrorX(side => side.Tuft(At(140, 60, 0.7f), new(0.35f, 1.25f, -0.5f), new(0.35f, 1.8f, -0.9f), 0.4f))
        .Tuft(At(180, 30, 0.7f), new(0, 0.75f, -1.1f), new(0, 1.25f, -1.45f), 0.36f));

    /// <summary>
    /// The lathe's profile closes against the head at radii 0.9 and 0.8, below the surface. The
    /// knot and both tails sit at the back, inside the same tilt, so they stay on the band.
    /// </summary>
    public static Wear Headband(uint color) => OnHead(color, band => band.At(new(0, 0.04f, 0), new(-20, 0, 0), tilted => tilted
        .Lathe(default, [new(0.9f, 0.24f), new(1.08f, 0.26f), new(1, 0.5f), new(0.8f, 0.52f)], 20)
        .Sphere(new(0, 0.38f, -1.12f), 0.17f, 6)
        .MirrorX(tail => tail.Ellipsoid(new(0.27f, 0.26f, -1.42f), new(0.15f, 0.06f, 0.42f), 6, new(-18, -38, 25)))));

    /// <summary>Leaves only the eyes bare.</summary>
    public static Wear Hood(uint color) => OnHead(color, hood => hood
        .Cap(yaw => Line(yaw, front: 36, side: -15, back: -15), 1.06f)
        .Surface(18, 5, (u, v) => Veil(180 - 360 * u, v)));

    /// <summary>
    /// The rim's torus covers the open edge of the dome, and everything shares one tilt that lifts
    /// the front off the brows.
    /// </summary>
    public static Wear Helmet(uint color, uint rim) => OnHead(color, helmet => helmet
        .At(new(0, 0.38f, -0.08f), new(-16, 0, 0), top => top
            .Dome(default, new(1.04f, 0.92f, 1.06f), 14)
            .Dyed(rim).Torus(new(0, 0.08f, 0), 1.03f, 0.12f, 14, 5).Cone(new(0, 0.85f, 0), new(0, 1.25f, 0), 0.16f, 0, 6)));

    public static Wear Bowler(uint color, uint band) => OnHead(color, hat => hat
        .At(new(0.1f, 0.72f, -0.05f), new(-10, 0, -10), top => top
            .Smooth(50).Cylinder(default, new(0, 0.1f, 0), 1.05f, 14, 0.04f).Dome(new(0, 0.3f, 0), new(0.72f, 0.68f, 0.72f), 14)
            .Dyed(band).Cylinder(new(0, 0.08f, 0), new(0, 0.32f, 0), 0.73f, 14)));

    /// <summary>
    /// Each horn leaves the side of the head, bends at x = 1.55 and then rises straight up from
    /// there.
    /// </summary>
    public static Wear Horns(uint color) => OnCrown(color, horns => horns.MirrorX(horn => horn
        .Tuft(At(90, 36, 0.85f), new(1.55f, 0.85f, 0.05f), new(1.55f, 1.75f, 0.2f), 0.28f)));

    public static Wear Antenna(uint color, uint tip) => OnCrown(color, head => head
        .Smooth(50).MirrorX(ear => ear.Cylinder(new(0.85f, 0, 0), new(1.2f, 0, 0), 0.36f, 10, 0.06f))
        .Dome(new(0, 0.92f, 0), new(0.32f, 0.2f, 0.32f), 8).Cylinder(new(0, 1, 0), new(0, 1.6f, 0), 0.055f, 5)
        .Dyed(tip).Glow(0.7f).Sphere(new(0, 1.7f, 0), 0.2f, 8));

    public static Wear Visor(uint color) => OnHead(color, visor => visor.Surface(12, 3, (u, v) =>
    {
        // Spacing the columns by a cosine packs them near the ends, where the outline turns
        // fastest.
        var x = MathF.Cos(u * MathF.PI);
        // The sixth power makes a rounded slab rather than an ellipse: at x = 0.5 the half height
        // is still about 22.8 of 23 degrees, and it falls to zero at the ends. Max keeps a
        // rounding error from putting a negative number under the root.
        return At(x * 58, 5 + (v * 2 - 1) * 23 * MathF.Sqrt(MathF.Max(0, 1 - x * x * x * x * x * x)), 1.03f);
    }));

    /// <summary>
    /// Both halves start at yaw 0 and merge below the nose. The radius begins at about 0.1, swells
    /// to 0.155 at 0.375 of the way and ends at 0.025, since the sine's argument runs from 0.2π to
    /// π.
    /// </summary>
    public static Wear Moustache(uint color) => OnHead(color, face => face.MirrorX(side => side.Tube(
        Spline.Through(3, At(0, -20, 1.04f), At(22, -25, 1.12f), At(44, -22, 1.25f), At(54, -8, 1.36f), At(46, 0, 1.36f)),
        along => 0.025f + 0.13f * MathF.Sin(MathF.PI * (0.2f + 0.8f * along)), 6)));

    /// <summary>
    /// The tufts start below the skin, and the outer pair runs down the cheeks to join the beard to
    /// the sides of the head.
    /// </summary>
    public static Wear Beard(uint color) => Moustache(color) + OnHead(color, beard => beard
        .Tuft(At(0, -68, 0.8f), new(0, -1.2f, 0.82f), new(0, -1.75f, 1.15f), 0.46f)
        .MirrorX(side => side
            .Tuft(At(50, -48, 0.75f), new(0.52f, -1, 0.68f), new(0.42f, -1.45f, 0.95f), 0.4f)
            .Tuft(At(74, -12, 0.85f), At(70, -36, 1.05f), At(62, -56, 1.25f), 0.27f)));

    public static Wear IronJaw(uint color) => OnHead(color, jaw =>
    {
        // The four rows matter. v * 4 / 3 reaches the upper edge, pitch -27, at v = 0.75, so the
        // last row keeps that pitch and only drops from radius 1.16 to 0.9, forming a lip that
        // closes the gap to the face.
        jaw.Surface(12, 4, (u, v) => At(95 - 190 * u, float.Lerp(-88, -27, MathF.Min(v * 4 / 3, 1)), v < 1 ? 1.16f : 0.9f));
        // Five teeth at yaws -54 to 54, rooted 4 degrees below the jaw's edge so that their bases
        // are covered.
        for (var yaw = -54; yaw <= 54; yaw += 27) jaw.Cone(At(yaw, -31, 1.08f), At(yaw, -13, 1.17f), 0.13f, 0, 4);
        jaw.Dyed(color, 0.6f).Smooth(50).MirrorX(hinge => hinge.Cylinder(At(88, -30, 0.9f), At(88, -27, 1.3f), 0.24f, 6));
    });

    /// <summary>A curved spike with a full root: a lock of hair, a horn, a flame.</summary>
    public static MeshBuilder Tuft(this MeshBuilder builder, Vector3 root, Vector3 bend, Vector3 tip, float radius) =>
        builder.Tube(Spline.Through(2, root, bend, tip), along => radius * (1 - MathF.Pow(along, 1.5f) * 0.95f), 6);

    /// <summary>Covers the head from the crown down to a line, given as the pitch at each yaw, and tucks its edge in.</summary>
    private static MeshBuilder Cap(this MeshBuilder builder, Func<float, float> lineAt, float radius) =>
        builder.Surface(18, 6, (u, v) =>
        {
            // Starts and ends at the back of the head, which keeps the seam away from the face.
            var yaw = 180 - 360 * u;
            // The numbers 6 and 5 belong to the six rows above. Rows v = 0 and v = 1/6 share the
            // pitch of the line, the first at radius 0.95 inside the head and the second at full
            // radius, which makes the tucked edge. The remaining five steps climb to the crown at
            // 90.
            return At(yaw, float.Lerp(lineAt(yaw), 90, MathF.Max(0, v * 6 - 1) / 5), v > 0 ? radius : 0.95f);
        });

    /// <summary>
    /// The lower part of Hood, from under the chin up to its line. In front it stops at -13 while
    /// the cap ends at 36, which leaves the slit for the eyes. At the sides it rises to 10 and the
    /// cap comes down to -15, so the two overlap by 25 degrees.
    /// </summary>
    private static Vector3 Veil(float yaw, float v)
    {
        // Bulges by up to 13 percent at yaw 0, fading out by 45 degrees to either side, to clear
        // the nose.
        var overNose = 1 + 0.13f * Mathf.InverseLerp(45, 0, MathF.Abs(yaw)) * v;
        // With five rows, v * 1.25 reaches the line at v = 0.8, and the last row turns inwards at
        // the same pitch.
        return At(yaw, float.Lerp(-90, Line(yaw, -13, 10, 10), MathF.Min(v * 1.25f, 1)), v < 1 ? 1.07f * overNose : 0.95f);
    }

    /// <summary>
    /// Holds front up to 40 degrees of yaw, changes to side by 80, holds it to 95 and reaches back
    /// at 140. For Hair, yaw 60 gives 26, halfway between 44 and 8. This needs Mathf.Lerp to keep
    /// its factor within 0 to 1: at yaw 0 the outer one is about -2.1.
    /// </summary>
    private static float Line(float yaw, float front, float side, float back) =>
        Mathf.Lerp(Mathf.Lerp(front, side, (MathF.Abs(yaw) - 40) / 40), back, (MathF.Abs(yaw) - 95) / 45);

    /// <summary>For what stands well clear of the head.</summary>
    public static Wear OnCrown(uint color, Action<MeshBuilder> model) =>
        Wear.On(Socket.Hat, head => model(head.Smooth(80).Dyed(color)));

    /// <summary>
    /// Differs from OnCrown only in the socket. The model may change the dye and smoothing set
    /// here, for the shapes it draws afterwards.
    /// </summary>
    public static Wear OnHead(uint color, Action<MeshBuilder> model) =>
        Wear.On(Socket.Head, head => model(head.Smooth(80).Dyed(color)));
}
