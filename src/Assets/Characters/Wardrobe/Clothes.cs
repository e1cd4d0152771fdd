/*
 * Dresses the body mainly by colouring zones of it through Wear.Over, with no separate model. A
 * garment is a zone, narrowed with & by height, trunk, arm or a measured band, plus a colour and,
 * where given, an offset and a glow. Pieces that need several zones are added with +. Shoes is the
 * exception: it models real geometry on the feet, and Sneakers and Boots add it to their zones.
 */
namespace VelvetDune.Assets.Characters;

/// <summary>What is worn close to the body.</summary>
internal static class Clothes
{
    /// <summary>
    /// Waistline is shared by the shorts, trousers, belt and joints, so moving it shifts them
    /// together.
    /// </summary>
    private const float Cloth = 0.013f, Waistline = 2.7f;

    /// <summary>
    /// Starts at 2.5, below the Waistline of 2.7, so upper and lower garments overlap and leave no
    /// bare strip.
    /// </summary>
    private static readonly Zone Torso = Zone.Height(2.5f, 7) & Zone.Trunk;
    private static readonly Zone Thighs = Zone.Height(1.42f, Waistline) & Zone.Trunk;

    public static Wear Shorts(uint color) => Wear.Over(Thighs, color, Cloth);

    public static Wear Trousers(uint color) => Wear.Over(Zone.Height(-1, Waistline) & Zone.Trunk, color, Cloth);

    /// <summary>Down the outside of the shorts.</summary>
    public static Wear SideStripes(uint color) =>
        Wear.Over(Thighs & Zone.Band(spot => spot.Front, -0.14f, 0.14f) & Zone.Flanks, color, Cloth);

    /// <summary>
    /// Overlaps the trousers between 2.42 and 2.7, so it gets 0.01 more than Cloth to stand out
    /// from them.
    /// </summary>
    public static Wear Belt(uint color, float glow = 0) =>
        Wear.Over(Zone.Height(2.42f, Waistline + 0.05f) & Zone.Trunk, color, Cloth + 0.01f, glow);

    /// <summary>A sleeve of 1 ends at the elbow, and one of 2 at the wrist.</summary>
    public static Wear Shirt(uint color, float sleeve = 0.46f) => Wear.Over(Zone.Height(2.5f, 7) & Zone.Arms(-2, sleeve), color);

    /// <summary>
    /// The body and the two shoulder straps overlap between 4 and 4.15, which keeps them joined.
    /// Taking the absolute value of Across yields both straps from one band.
    /// </summary>
    public static Wear Singlet(uint color) =>
        Wear.Over(Zone.Height(1.5f, 4.15f) & Zone.Trunk, color)
        + Wear.Over(Zone.Height(4, 7) & Zone.Band(spot => MathF.Abs(spot.Across), 0.52f, 0.78f), color);

    /// <summary>Stripes around a singlet.</summary>
    public static Wear Hoops(uint color) =>
        Wear.Over(Zone.Height(1.5f, 1.68f) & Zone.Trunk, color)
        + Wear.Over(Zone.Height(3.3f, 3.7f) & Zone.Trunk, color);

    /// <summary>
    /// Subtracting 1.2 times Across slants the band: it covers heights 3.85 to 4.25 at the middle
    /// and 4.45 to 4.85 at Across = 0.5.
    /// </summary>
    public static Wear Sash(uint color) =>
        Wear.Over(Zone.Band(spot => spot.Height - spot.Across * 1.2f, 3.85f, 4.25f) & Torso, color, Cloth);

    /// <summary>
    /// Ends just short of 2, the wrist on the scale that Shirt's sleeve uses.
    /// </summary>
    public static Wear Wristbands(uint color) => Wear.Over(Zone.Arms(1.76f, 1.99f), color, 0.014f);

    public static Wear Bracers(uint color) => Wear.Over(Zone.Arms(1.35f, 3), color, 0.012f);

    /// <summary>Bands at the elbows, knees and waist, as on a machine.</summary>
    public static Wear Joints(uint color) =>
        Wear.Over(Zone.Arms(0.88f, 1.12f), color, 0)
        + Wear.Over(Zone.Height(0.88f, 1.14f) & Zone.Trunk, color, 0)
        + Wear.Over(Zone.Height(Waistline, 3.2f) & Zone.Trunk, color, 0);

    public static Wear Sneakers(uint color, uint sole) =>
        Wear.Over(Zone.Height(-1, 0.42f) & Zone.Trunk, sole) + Shoes(color, sole);

    /// <summary>
    /// The trim starts 0.02 below the top of the boot and has a larger offset, so it covers that
    /// edge.
    /// </summary>
    public static Wear Boots(uint color, uint trim) =>
        Wear.Over(Zone.Height(-1, 0.6f) & Zone.Trunk, color, 0.018f)
        + Wear.Over(Zone.Height(0.58f, 0.76f) & Zone.Trunk, trim, 0.028f)
        + Shoes(color, trim);

    /// <summary>
    /// The lathe's last point has radius 0, which closes the top of the ankle. Scaling x by 0.56
    /// turns the round sole into an oval, about 0.57 to each side and 1.02 to front and back. That
    /// reaches z = 1.41, past the toe cap's 1.32.
    /// </summary>
    private static Wear Shoes(uint color, uint sole) => Wear.On(Socket.Feet, shoe => shoe
        .Dyed(color).Lathe(default, [new(0.52f, 0.16f), new(0.48f, 0.62f), new(0.41f, 0.82f), new(0, 0.8f)], 12)
        .Dome(new(0, 0.16f, 0.5f), new(0.5f, 0.56f, 0.82f), 10)
        .Dyed(sole).At(new(0, 0, 0.39f), default, new(0.56f, 1, 1), slab => slab
            .Cylinder(default, new(0, 0.2f, 0), 1.02f, 12, 0.06f))
        .Repeat(2, new(0, -0.04f, 0.2f), lace => lace.Box(new(0, 0.71f, 0.6f), new(0.44f, 0.07f, 0.09f), 0, new(12, 0, 0))));
}
