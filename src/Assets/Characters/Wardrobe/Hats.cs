/*
 * Models hats and voluminous hair. Hat sets the smoothing and first dye and moves the origin to a
 * hat band that is tipped back, so most models here count y = 0 as the band and build upwards.
 * Brim adds a shaped rim and leaves its edge colour active, so a caller dyes again before drawing
 * its band. Afro and Curls work from the head's own centre instead and spread balls over it, and
 * Curls and Bun first lay down the close-fitting Hair.
 */
using static VelvetDune.Assets.Characters.Face;
using static VelvetDune.Assets.Characters.Headwear;
using static VelvetDune.Assets.Characters.Pigments;

namespace VelvetDune.Assets.Characters;

/// <summary>Tall and wide things for the top of the head, which is most of what the field's camera sees.</summary>
internal static class Hats
{
    /// <summary>
    /// Five puffs in a ring overlap the central ball, and the band, 0.9 wide against the cone's
    /// 0.82, wraps the foot.
    /// </summary>
    public static Wear Toque(uint color, uint band) => Hat(color, hat => hat
        .Cone(new(0, 0.1f, 0), new(0, 1.1f, 0), 0.82f, 0.78f, 12).Sphere(new(0, 1.45f, 0), 0.68f, 8)
        .Radial(5, puff => puff.Sphere(new(0, 1.2f, 0.62f), 0.54f, 8))
        .Dyed(band).Cylinder(default, new(0, 0.24f, 0), 0.9f, 12));

    /// <summary>
    /// Two domes, 0.22 to either side, meet in a crease along the top. The fourth power keeps the
    /// brim low at front and back (-0.05) and rolls it up to 0.45 only near yaws 90 and 270; being
    /// even, it treats both sides alike.
    /// </summary>
    public static Wear Stetson(uint color, uint band) => Hat(color, hat => hat
        .MirrorX(peak => peak.Dome(new(0.22f, 0, 0), new(0.66f, 1.15f, 0.88f), 10))
        .Brim(color, yaw => 1.8f, yaw => 0.5f * MathF.Pow(float.SinPi(yaw / 180), 4) - 0.05f)
        .Dyed(band).Cylinder(default, new(0, 0.26f, 0), 0.91f, 12));

    /// <summary>
    /// The cosine repeats every 120 degrees, which makes the three corners. At 0, 120 and 240 the
    /// brim is 1.8 wide and lifted 0.18; halfway between them it is 1.04 wide and turned up to
    /// 0.78.
    /// </summary>
    public static Wear Tricorne(uint color, uint trim) => Hat(color, hat => hat
        .Dome(default, new(0.9f, 0.8f, 0.9f), 10)
        .Brim(trim, yaw => 1.42f + 0.38f * float.CosPi(yaw / 60), yaw => 0.48f - 0.3f * float.CosPi(yaw / 60)));

    /// <summary>Rides on a hat.</summary>
    public static Wear Parrot(uint color, uint wing) => Hat(color, hat => hat.At(new(0, 0.75f, -0.1f), bird => bird
        .Ellipsoid(new(0, 0.35f, 0), new(0.32f, 0.45f, 0.36f), 7, new(20, 0, 0)).Sphere(new(0, 0.88f, 0.18f), 0.3f, 7)
        .Dyed(Gold).Cone(new(0, 0.9f, 0.38f), new(0, 0.72f, 0.75f), 0.16f, 0, 5)
        .Dyed(Coal).MirrorX(eye => eye.Sphere(new(0.19f, 0.98f, 0.37f), 0.06f, 4))
        .Dyed(wing).Tuft(new(0, 0.2f, -0.2f), new(0, 0.15f, -0.7f), new(0, 0.35f, -1.2f), 0.2f)
        .MirrorX(side => side.Ellipsoid(new(0.52f, 0.62f, -0.08f), new(0.42f, 0.1f, 0.24f), 6, new(0, 10, 32)))));

    /// <summary>
    /// The cone is a tube along a bent spline, thinning from 0.88 to 0.05, and the star hangs
    /// beside its last point. Moving the tip means moving the star.
    /// </summary>
    public static Wear WizardHat(uint color, uint band) => Hat(color, hat => hat
        .Tube(Spline.Through(2, default, new(0, 0.9f, -0.05f), new(0.15f, 1.6f, -0.2f), new(0.75f, 1.85f, -0.3f)),
            0.88f, 0.05f, 10)
        .Brim(color, yaw => 1.7f, yaw => 0.08f * float.CosPi(yaw / 60))
        .Dyed(band).Cone(default, new(0, 0.28f, 0), 0.94f, 0.85f, 10)
        .Glow().Flat().Extrude(new(0.95f, 1.75f, -0.3f), Outline.Star(5, 0.36f, 0.17f), 0.14f));

    /// <summary>
    /// The triangles stand 0.7 high from y = 0.45 and lean out 18 degrees, which brings their tips
    /// to about y = 1.12 and z = 1.07. The jewels are centred close to there, so they follow only
    /// if changed along with the lean.
    /// </summary>
    public static Wear Crown(uint color, uint velvet, uint jewel) => Hat(velvet, hat => hat
        .Dome(new(0, 0.2f, 0), new(0.8f, 0.75f, 0.8f), 10)
        .Dyed(White).Torus(new(0, 0.08f, 0), 0.86f, 0.17f, 12, 5)
        .Dyed(color).Smooth(50).Cone(new(0, 0.1f, 0), new(0, 0.5f, 0), 0.84f, 0.94f, 12)
        .Radial(6, point => point
            .Extrude(new(0, 0.45f, 0.85f), [new(-0.45f, 0), new(0.45f, 0), new(0, 0.7f)], 0.14f, 0, new(18, 0, 0))
            .Dyed(jewel).Smooth().Sphere(new(0, 1.15f, 1.08f), 0.15f, 5)));

    public static Wear Halo(uint color) => Hat(color, hat => hat.Glow().Torus(new(0, 1.05f, 0), 0.8f, 0.1f, 14, 5));

    public static Wear Afro(uint color) => OnCrown(color, hair => hair.At(new(0, 0.85f, -0.42f), ball =>
    {
        // Fills the middle, so that no gaps show between the curls.
        ball.Sphere(default, 1.25f, 10);
        for (var curl = 0; curl < 16; curl++)
            ball.Dyed(color, 1 + curl % 3 * 0.12f).Sphere(At(180 + curl * 137.5f, 85 - curl * 5.6f, 0.98f), 0.56f, 7);
    }));

    /// <summary>
    /// Twelve balls wind down from pitch 88 to about 42, which keeps them on top of the head and
    /// off the face.
    /// </summary>
    public static Wear Curls(uint color) => Hair(color) + OnHead(color, hair =>
    {
        for (var curl = 0; curl < 12; curl++) hair.Sphere(At(curl * 137.5f, 88 - curl * 4.2f, 0.92f), 0.34f, 6);
    });

    /// <summary>
    /// The tiara's ring circles the foot of the bun, while its five-cornered front plate stands
    /// separately above the brow.
    /// </summary>
    public static Wear Bun(uint color, uint tiara) => Hair(color) + Hat(color, hair => hair
        .Sphere(new(0, 0.9f, -0.1f), 0.5f).Dyed(tiara).Torus(new(0, 0.56f, -0.1f), 0.4f, 0.11f, 10, 4).Flat()
        .Extrude(new(0, 0.3f, 0.62f), [new(-0.5f, 0), new(0.5f, 0), new(0.55f, 0.4f), new(0.25f, 0.28f), new(0, 0.65f),
            new(-0.25f, 0.28f), new(-0.55f, 0.4f)], 0.1f));

    /// <summary>A swirl of cream with a cherry and a wafer.</summary>
    public static Wear Whip(uint cream, uint ripple) => Hat(cream, hat => hat
        .Repeat(3, new(0, 0.42f, 0), (swirl, i) => swirl.Dyed(i == 1 ? ripple : cream)
            .Ellipsoid(new(0, 0.2f, 0), new(1.25f - 0.33f * i, 0.42f, 1.25f - 0.33f * i), 12, new(0, 0, 8 - 8 * i)))
        .Dyed(Red).Sphere(new(0, 1.62f, 0), 0.3f, 8)
        .Dyed(Leaf).Tuft(new(0, 1.8f, 0), new(0.05f, 2.05f, 0), new(0.25f, 2.2f, 0), 0.05f)
        .Dyed(Chestnut).Smooth(50).Cylinder(new(-0.5f, 0.5f, 0), new(-1.2f, 1.6f, -0.1f), 0.15f, 6));

    /// <summary>Modelled from the hat band up, and pushed back so that it leaves the brows free.</summary>
    public static Wear Hat(uint color, Action<MeshBuilder> model) =>
        Wear.On(Socket.Hat, head => head.Smooth(70).Dyed(color).At(new(0, 0.55f, -0.14f), new(-14, 0, 0), model));

    /// <summary>
    /// radiusAt and liftAt take a yaw in degrees from 0 to 360 and must agree at both ends, or the
    /// brim shows a step at the front.
    /// </summary>
    private static MeshBuilder Brim(this MeshBuilder hat, uint edge, Func<float, float> radiusAt, Func<float, float> liftAt)
    {
        // Eighteen sides sample the brim every 20 degrees, so waves that peak at multiples of 60
        // are hit exactly.
        const int sides = 18;
        // The edge tube takes sides + 1 points along v = 1, the last one falling on the first to
        // close the ring. Sharing sides with the sheet keeps the tube on the sheet's corners.
        return hat.Sheet(sides, 2, Point).Dyed(edge)
            .Tube([.. Enumerable.Range(0, sides + 1).Select(i => Point((float)i / sides, 1))], 0.08f, sides: 4);

        // The inner edge lies at radius 0.75, inside the hat, and does not move with the lift.
        // Squaring v leaves the brim flat there and curls it towards the rim: halfway out it has a
        // quarter of the lift.
        Vector3 Point(float u, float v) =>
            At(u * 360, 0, float.Lerp(0.75f, radiusAt(u * 360), v)) + Vector3.Up * liftAt(u * 360) * v * v;
    }
}
