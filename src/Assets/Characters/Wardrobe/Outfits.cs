/*
 * Makes clothes in two ways. `Wear.Over` colours a zone of the body itself, while `Wear.On` hangs
 * a separate mesh on a socket, whose units stretch to the wearer's build; `Flippers` joins both
 * with `+`. A zone is bounded by edge functions that are negative inside, and `&` keeps what lies
 * in both zones, so the two slanting edges of `Yoke` meet in a point at the height `depth`. `Tutu`
 * draws its open cloth through `Sheet`, which lays the surface twice, the second time with u
 * reversed to face the other way.
 */
namespace VelvetDune.Assets.Characters;

/// <summary>Clothes for dressing up: tops, patterns, skirts and odd feet.</summary>
internal static class Outfits
{
    /// <summary>
    /// A zone without edges holds the whole body and needs no cuts. `Tailor` gives a triangle to
    /// the last coat that holds it, so details must come after this one.
    /// </summary>
    public static Wear Overalls(uint color) => Wear.Over(new Zone(), color);

    /// <summary>
    /// The height band does the limiting: `Trunk` alone reaches down to the feet, where `Flippers`
    /// uses it.
    /// </summary>
    public static Wear Briefs(uint color) => Wear.Over(Zone.Height(1.72f, 2.7f) & Zone.Trunk, color, 0.013f);

    /// <summary>Bands around the body, each from one of the heights up.</summary>
    public static Wear Stripes(uint color, float width, params float[] heights) =>
        Wear.All(heights.Select(height => Wear.Over(Zone.Height(height, height + width) & Zone.Trunk, color)));

    /// <summary>
    /// Places are where bands start, not their middles: a width of 0.2 at 1 and 2 colours 1 to 1.2
    /// and 2 to 2.2.
    /// </summary>
    public static Wear Armbands(uint color, float width, params float[] places) =>
        Wear.All(places.Select(place => Wear.Over(Zone.Arms(place, place + width), color)));

    /// <summary>
    /// An ellipse around height 3.7, reaching from 2.55 to 4.85 and 0.68 to either side. A spot
    /// 0.34 across at mid height gives 0.5 - 1 = -0.5, which is inside. `Front` is needed because
    /// the formula ignores depth and would mark the back too.
    /// </summary>
    public static Wear Belly(uint color) =>
        Wear.Over(new Zone(spot => float.Hypot(spot.Across / 0.68f, (spot.Height - 3.7f) / 1.15f) - 1) & Zone.Front, color);

    /// <summary>Comes to a point on the chest and on the back: a neckerchief, a collar, an open shirt.</summary>
    public static Wear Yoke(uint color, float depth = 4.35f) => Wear.Over(
        new Zone(spot => depth + spot.Across * 0.9f - spot.Height, spot => depth - spot.Across * 0.9f - spot.Height) & Zone.Trunk,
        color, 0.014f);

    /// <summary>
    /// The centre is about 1 from the origin, on the surface of the chest's unit ball, so the
    /// star's thickness keeps it from sinking in.
    /// </summary>
    public static Wear Badge(uint color) => Wear.On(Socket.Chest, chest => chest.Dyed(color).Flat()
        .Extrude(new(-0.42f, 0.08f, 0.9f), Outline.Star(5, 0.3f, 0.16f), 0.2f, 0.03f, new(0, -8, 0)));

    /// <summary>
    /// Both layers start at 0.9, inside the belt's unit circle. The skirt's hem waves between -0.36
    /// and -0.04, the frill's between 0.11 and 0.39; the opposite sign of the wave sets the folds
    /// of one against those of the other.
    /// </summary>
    public static Wear Tutu(uint color, uint frill) => Wear.On(Socket.Waist, skirt => skirt.Smooth()
        .Dyed(color).Sheet(24, 2, (u, v) => Pleats(u, v, 2.7f, -0.2f, 0.16f))
        .Dyed(frill).Sheet(24, 2, (u, v) => Pleats(u, v, 2.1f, 0.25f, -0.14f)));

    /// <summary>
    /// The profile runs from the middle of the underside out to the hem and up to the belt, so the
    /// kilt is closed when seen from below.
    /// </summary>
    public static Wear Kilt(uint color, uint pleat) => Wear.On(Socket.Waist, skirt => skirt.Wedges(Dye.Of(color), Dye.Of(pleat))
        .Lathe(default, [new(0, -0.9f), new(1.62f, -1.25f), new(1.36f, -0.5f), new(1.02f, 0.1f)], 16));

    /// <summary>A swimming ring with a duck's head.</summary>
    public static Wear RubberDuck(uint color, uint bill) => Wear.On(Socket.Waist, ring => ring.Smooth().Dyed(color)
        .Torus(default, 1.5f, 0.6f, 14, 7).Tuft(new(0, 0.1f, -1.7f), new(0, 0.45f, -2.3f), new(0, 1.2f, -2.6f), 0.55f)
        .Cylinder(new(0, 0.2f, 1.7f), new(0, 1, 2.1f), 0.38f, 7).Sphere(new(0, 1.25f, 2.2f), 0.64f)
        .Dyed(bill).Ellipsoid(new(0, 1.1f, 2.85f), new(0.42f, 0.16f, 0.42f), 8)
        .Dyed(Pigments.Coal).MirrorX(eye => eye.Sphere(new(0.3f, 1.45f, 2.7f), 0.11f, 5)));

    /// <summary>Worn over the shorts, by someone who has outgrown it.</summary>
    public static Wear Flowerpot(uint color) => Wear.On(Socket.Waist, pot => pot.Smooth(40)
        .Dyed(color).Cone(new(0, -1.2f, 0), default, 1.36f, 1.5f, 12)
        .Dyed(color, 1.12f).Cylinder(new(0, -0.1f, 0), new(0, 0.4f, 0), 1.68f, 12, 0.08f)
        .Dyed(Pigments.Chestnut).Disc(new(0, 0.41f, 0), 1.45f, 12));

    /// <summary>
    /// The coat colours the foot, and the mesh adds the fin. The fin's outline is drawn upright,
    /// then turned by 90 degrees to lie along the ground with its tips forwards.
    /// </summary>
    public static Wear Flippers(uint color) =>
        Wear.Over(Zone.Height(-1, 0.2f) & Zone.Trunk, color) + Wear.On(Socket.Feet, foot => foot
            .Dyed(color).Dome(new(0, 0.05f, 0.2f), new(0.5f, 0.85f, 0.8f), 8)
            .Extrude(new(0, 0.1f, 0), [new(-0.4f, 0), new(0.4f, 0), new(0.85f, 2.3f), new(0.3f, 2.1f), new(0, 2.4f),
                new(-0.3f, 2.1f), new(-0.75f, 2.3f)], 0.18f, 0.05f, new(90, 0, 0)));

    /// <summary>
    /// The first claw is at x = -0.36 and the step is 0.36, which centres the three on the foot.
    /// They start at z = 0.9, within the dome that ends at 1.25.
    /// </summary>
    public static Wear Paws(uint color, uint claws) => Wear.On(Socket.Feet, foot => foot.Smooth(70)
        .Dyed(color).Dome(new(0, 0, 0.3f), new(0.66f, 0.95f, 0.95f), 10)
        .Dyed(claws).Repeat(3, new(0.36f, 0, 0), claw => claw
            .Cone(new(-0.36f, 0.2f, 0.9f), new(-0.36f, 0.06f, 1.55f), 0.2f, 0, 5)));

    /// <summary>
    /// The wide end is at y = 0, the ground in the feet's socket.
    /// </summary>
    public static Wear Hooves(uint color) => Wear.On(Socket.Feet, foot => foot
        .Dyed(color).Cone(new(0, 0, 0.15f), new(0, 0.85f, 0.03f), 0.72f, 0.48f, 10, 0.08f));

    /// <summary>Bells of cloth or fur around the ankles.</summary>
    public static Wear Flares(uint color) => Wear.On(Socket.Feet, ankle => ankle
        .Dyed(color).Cone(new(0, 0.55f, 0), new(0, 1.7f, -0.03f), 0.8f, 0.25f, 10));

    /// <summary>A surface that can be seen from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder builder, int columns, int rows, Func<float, float, Vector3> pointAt) =>
        builder.Surface(columns, rows, pointAt).Surface(columns, rows, (u, v) => pointAt(1 - u, v));

    /// <summary>
    /// Twelve waves over the 24 columns of `Tutu` put columns in turn on a crest and in a trough.
    /// With 12 columns they would land on crests alone, and the pleats would vanish. `v` is 0 at
    /// the waist, where the height is 0 too, and 1 at the hem.
    /// </summary>
    private static Vector3 Pleats(float u, float v, float radius, float rise, float wave) =>
        Face.At(u * 360, 0, float.Lerp(0.9f, radius, v)) + Vector3.Up * v * (rise + wave * MathF.Cos(u * MathF.Tau * 12));
}
