/*
 * Models armour, capes, bags of detail and tails that add volume around the body, each hung on one
 * socket through Wear.On. Several pieces are meant to be worn together and agree only through
 * repeated or shared numbers. Spikes repeats the placement of Pauldrons, while Cape, Stars and
 * Ermine all take their positions from Drape, so a change of its shape carries the decorations
 * along.
 */
namespace VelvetDune.Assets.Characters;

/// <summary>What stands off the body and changes its outline.</summary>
internal static class Gear
{
    /// <summary>
    /// Spikes uses the same offset and the same -34 degree tilt, and its cones start beneath this
    /// dome. Change both together or the spikes come loose.
    /// </summary>
    public static Wear Pauldrons(uint color) => Wear.On(Socket.Shoulders, plate => plate.Dyed(color)
        .At(new(0.14f, 0.02f, 0), new(0, 0, -34), shell => shell
            .Dome(default, new(1.2f, 1.12f, 1.16f), 12).Dyed(color, 0.75f).Torus(new(0, 0.03f, 0), 1.17f, 0.11f, 12, 4)));

    /// <summary>On pauldrons.</summary>
    public static Wear Spikes(uint color) => Wear.On(Socket.Shoulders, plate => plate.Dyed(color).Smooth(80)
        .At(new(0.14f, 0.02f, 0), new(0, 0, -34), shell => shell
            .Cone(new(0, 1, 0), new(0, 2, 0), 0.3f, 0, 6)
            .MirrorZ(side => side.Cone(new(0, 0.75f, 0.65f), new(0, 1.3f, 1.25f), 0.24f, 0, 6))));

    /// <summary>
    /// The second, smaller ellipsoid is the thumb, set to one side and forwards.
    /// </summary>
    public static Wear Gloves(uint color) => Wear.On(Socket.Hands, glove => glove.Dyed(color).Smooth()
        .Ellipsoid(new(0, -0.2f, 0), new(1.15f, 1.3f, 1.2f), 12).Ellipsoid(new(-0.55f, 0, 0.85f), new(0.5f, 0.75f, 0.5f), 8));

    /// <summary>
    /// The disc starts at z = 0.85 and comes forward to 1.16, so its back is buried in the waist.
    /// </summary>
    public static Wear Buckle(uint color) => Wear.On(Socket.Waist, buckle => buckle
        .Dyed(color).Cylinder(new(0, 0.1f, 0.85f), new(0, 0.1f, 1.16f), 0.32f, 10, 0.06f));

    /// <summary>
    /// MirrorZ puts a lamp on the back as well as on the chest. The dome is turned a quarter about
    /// x so that its short axis, 0.08, points out of the rim.
    /// </summary>
    public static Wear Core(uint light, uint rim) => Wear.On(Socket.Chest, chest => chest.MirrorZ(side => side
        .Dyed(rim).Cylinder(new(0, 0, 0.6f), new(0, 0, 1.02f), 0.34f, 10, 0.05f)
        .Dyed(light).Glow().Dome(new(0, 0, 1.02f), new(0.24f, 0.08f, 0.24f), 10, new(90, 0, 0))));

    /// <summary>A fur collar.</summary>
    public static Wear Mantle(uint color) => Wear.On(Socket.Chest, fur =>
    {
        // Seven balls from yaw 60 to 300 leave the throat open at the front. yaw % 80 is 60 for
        // every second ball (60, 140, 220, 300) and 20 for the rest, which alternates the shades.
        for (var yaw = 60; yaw <= 300; yaw += 40)
            fur.Smooth().Dyed(color, yaw % 80 == 60 ? 1 : 0.9f)
                .Sphere(Face.At(yaw, 0, 0.66f) + new Vector3(0, 0.8f, -0.08f), 0.33f, 7);
    });

    /// <summary>Two, crossed on the back.</summary>
    public static Wear Swords(uint sheath, uint guard) => Wear.On(Socket.Chest, back => back.MirrorX(side => side
        .At(new(0, 0, -1.02f), new(0, 0, 32), sword => sword
            .Dyed(sheath).Capsule(new(0, -1.2f, 0), new(0, 1.9f, 0), 0.085f, 6)
            .Dyed(guard).Cylinder(new(0, 1.25f, 0), new(0, 1.34f, 0), 0.22f, 8).Sphere(new(0, 1.95f, 0), 0.12f, 6))));

    /// <summary>
    /// The cloth is drawn twice. The second pass runs u backwards, which reverses the winding and
    /// gives the lining, in a darker shade, its own visible side.
    /// </summary>
    public static Wear Cape(uint color) => Wear.On(Socket.Cape, cape => cape
        .Smooth().Dyed(color).Surface(12, 5, Drape).Dyed(color, 0.65f).Surface(12, 5, (u, v) => Drape(1 - u, v)));

    /// <summary>On a cape.</summary>
    public static Wear Stars(uint color) => Wear.On(Socket.Cape, cape =>
    {
        for (var star = 0; star < 7; star++)
        {
            // The remainder scatters the stars sideways while they climb evenly: u runs 0.16,
            // 0.54, 0.2, 0.58 and so on. Centres stay between 0.16 and 0.62, so a star of radius
            // 0.11 does not pass the sides of the cape.
            var centre = new Vector2(0.16f + star * 0.38f % 0.72f, 0.12f + star * 0.11f);
            var points = Outline.Star(5, 0.11f, 0.05f);
            // A fan of triangles around the centre; the remainder joins the last outline point to
            // the first.
            for (var i = 0; i < points.Length; i++)
                cape.Dyed(color).Glow(0.6f).Polygon(Sewn(default), Sewn(points[(i + 1) % points.Length]), Sewn(points[i]));

            // Each corner goes through Drape on its own, so a star bends with the folds. The push
            // of 0.1 lifts it off the cloth, which would otherwise cut through it.
            Vector3 Sewn(Vector2 point) => Drape(centre.X + point.X, centre.Y + point.Y * 0.8f) + Vector3.Back * 0.1f;
        }
    });

    /// <summary>Along the hem of a cape.</summary>
    public static Wear Ermine(uint color, uint spots) => Wear.On(Socket.Cape, cape => cape.Smooth()
        .Repeat(7, default, (hem, i) => hem
            .Dyed(color).Ellipsoid(Drape(i / 6f, 0.03f), new(0.3f, 0.085f, 0.3f), 6)
            .Dyed(spots).Ellipsoid(Drape(i / 6f, 0.03f) + Vector3.Back * 0.24f, new(0.06f, 0.04f, 0.08f), 4)));

    /// <summary>On each shoulder, with sprinkles.</summary>
    public static Wear Scoops(uint color, params uint[] sprinkles) => Wear.On(Socket.Shoulders, shoulder => shoulder
        .At(new(0.2f, 0.45f, 0), new(0, 0, -20), scoop =>
        {
            // The torus hides the rim of the dome. The sprinkles that follow need at least one
            // colour, since their index is taken modulo the number given; they wind upwards by
            // 137.5 degrees a step, from pitch 25 to 73.
            scoop.Smooth().Dyed(color).Dome(default, new(1.08f, 1.2f, 1.08f), 10).Torus(default, 1.05f, 0.22f, 10, 4);
            for (var i = 0; i < 7; i++)
                scoop.Dyed(sprinkles[i % sprinkles.Length]).Flat().OnBall(i * 137.5f, 25 + i * 8, spot =>
                    spot.Box(new(0, 0, 0.13f), new(0.4f, 0.13f, 0.13f), 0, new(0, 0, i * 50)));
        }));

    /// <summary>
    /// The tuft's root lies just short of the tube's end and is wider than it, so it covers the
    /// thin end.
    /// </summary>
    public static Wear Tail(uint color, uint tip) => Wear.On(Socket.Tail, tail => tail.Smooth(80).Dyed(color)
        .Tube(Spline.Through(3, new(0, 0, 0.3f), new(0, -0.45f, -0.9f), new(0, -0.5f, -2), new(0, 0.2f, -2.7f)), 0.36f, 0.1f)
        .Dyed(tip).Tuft(new(0, 0.1f, -2.65f), new(0, 0.55f, -2.9f), new(0, 1.1f, -2.85f), 0.26f));

    /// <summary>
    /// Maps the cape's own coordinates to space: u runs from side to side, and v from the hem at 0
    /// to the shoulders at 1. Keep v at or below 1, as the square root of a negative down gives
    /// NaN.
    /// </summary>
    private static Vector3 Drape(float u, float v)
    {
        // Half the width grows from 0.85 at the shoulders to 1.25 at the hem. There the height is
        // -0.9 in the middle and -0.82 at the sides.
        var (across, down) = (u * 2 - 1, 1 - v);
        var billow = MathF.Sqrt(down);
        // Three waves across the width, scaled by down so that the cloth lies smooth at the
        // shoulders and ripples by 0.14 at the hem.
        var folds = 0.14f * down * MathF.Cos(u * MathF.Tau * 3);
        return new(across * (0.85f + 0.4f * billow), 0.05f - down * (0.95f - 0.08f * across * across),
            0.3f - 0.66f * MathF.Sqrt(billow) + 0.3f * across * across + folds);
    }
}
