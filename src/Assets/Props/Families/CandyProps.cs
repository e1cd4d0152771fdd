/*
 * Models sweets as chains of calls on a mesh builder, one method per prop, gathered in Family.
 * Most shapes are lathed from a profile of points, radius first and then height, with the colours
 * set just before the shape they paint. Parts that rest on each other are sunk in slightly to hide
 * the seam. Faces and doors look towards negative z.
 */
using static VelvetDune.Assets.Props.Paints;

namespace VelvetDune.Assets.Props;

/// <summary>A sweet shop, from a bonbon to a birthday cake.</summary>
internal static class CandyProps
{
    public static readonly Prop[] Family =
        Prop.Family(Bonbon, Macaron, Doughnut, Cupcake, Lollipop, IceCream, Pudding, Gumballs, Gingerbread, Cake);

    /// <summary>
    /// Needs at least four entries: the doughnut cycles through the first four and the gingerbread
    /// roof takes the first three.
    /// </summary>
    private static readonly Color[] Sprinkles = [Lemon, Blue, White, Lime, Red];

    private static MeshBuilder Bonbon(MeshBuilder b) => b.At(default, new(0, 20, 90), b => b
        .Smooth().Wedges(Blue, Ice).Lathe(default, Outline.Arc(default, 0.72f, -90, 90, 5), sides: 10)
        .Paint(Navy).Cone(new(0, 0.95f, 0), new(0, 0.45f, 0), 0.5f, sides: 5)
        .Cone(new(0, -0.95f, 0), new(0, -0.45f, 0), 0.5f, sides: 5));

    /// <summary>
    /// Bands colours the steps between profile points, so seven points take six colours. Adding a
    /// point shifts the colours unless a band is added too.
    /// </summary>
    private static MeshBuilder Macaron(MeshBuilder b) => b.Bands(Green, Green, Cream, Green, Lime, Lime).Lathe(default,
    [
        new(0.7f, 0), new(1, 0.3f), new(0.86f, 0.42f), new(0.86f, 0.68f), new(1, 0.76f), new(0.78f, 1.2f), new(0, 1.36f),
    ], sides: 9, new(15, 0, 0));

    /// <summary>
    /// The profile is a full circle held 0.64 from the axis, which leaves a hole of radius 0.26. It
    /// starts at the inner side and runs underneath first, so the first three bands are dough and
    /// the last three icing. Each sprinkle is turned 50 degrees more than the one before, to look
    /// scattered.
    /// </summary>
    private static MeshBuilder Doughnut(MeshBuilder b) => b.At(default, new(-22, 0, 0), b => b
        .Smooth().Bands(Amber, Tan, Tan, Violet, Violet, Violet)
        .Lathe(default, Outline.Arc(new(0.64f, 0), 0.38f, -180, 180, 6), sides: 10)
        .Radial(7, (b, i) => b.At(new(0, 0.335f, 0.62f), new(0, 40 + 50 * i, 0), b => b
            .Paint(Sprinkles[i % 4]).Ground(default, new(0.24f, 0.1f), 1, 1))));

    /// <summary>
    /// The icing starts at 0.66, just below the rim of the case at 0.7 and inside it, so no gap
    /// shows.
    /// </summary>
    private static MeshBuilder Cupcake(MeshBuilder b) => b
        .Flat().Wedges(Teal, Mint).Lathe(default, [new(0.52f, 0), new(0.78f, 0.7f)], sides: 12)
        .Smooth(75).Gradient(Gold, Cream).Lathe(new(0, 0.66f, 0),
            [new(0.74f, 0), new(0.88f, 0.2f), new(0.58f, 0.42f), new(0.6f, 0.58f), new(0.3f, 0.78f), new(0, 0.9f)], sides: 8)
        .Cherry(new(0, 1.66f, 0), 0.22f);

    private static MeshBuilder Lollipop(MeshBuilder b) => b
        .Paint(Violet).Dome(default, new(0.5f, 0.35f, 0.5f), sides: 8)
        .Paint(White).Rod(default, new(0, 1.2f, 0), 0.1f, sides: 6)
        .At(new(0, 1.75f, 0.15f), new(-70, 0, 0), b => b.Smooth().Wedges(Red, White, Orange, White).Surface(12, 6, (u, v) =>
        {
            // Reach is 0 at both poles and 1 at the rim, and turn counts half circles. The rim is
            // therefore twisted by 0.45 * 180 = 81 degrees against the centre, which bends the
            // straight wedges into a swirl.
            float reach = float.SinPi(v), turn = 2 * u + 0.45f * reach;
            return new(0.9f * reach * float.CosPi(turn), -0.22f * float.CosPi(v), 0.9f * reach * float.SinPi(turn));
        }));

    private static MeshBuilder IceCream(MeshBuilder b) => b
        .Bands(Tan, Amber, Tan, Amber)
        .Lathe(default, [new(0.42f, 0), new(0.5f, 0.4f), new(0.58f, 0.8f), new(0.78f, 0.9f), new(0.8f, 1.2f)], 8)
        .Smooth().Radial(3, (b, i) => b.Paint(((Color[])[Cocoa, Pink, Mint])[i]).Sphere(new(0, 1.42f, 0.42f), 0.55f, sides: 7))
        .Paint(Cream).Sphere(new(0, 2, 0), 0.46f, sides: 7)
        .Cherry(new(0, 2.52f, 0), 0.18f);

    /// <summary>
    /// The plate's profile stops at a radius of 0.8, since the pudding covers the middle. The face
    /// tips by 15 degrees to lie flat on the side, which slopes by 0.22 over a height of 0.82, also
    /// about 15 degrees.
    /// </summary>
    private static MeshBuilder Pudding(MeshBuilder b) => b
        .Bands(Blue, Blue, White).Lathe(default, [new(0.9f, 0), new(1.3f, 0.2f), new(1.12f, 0.2f), new(0.8f, 0.1f)], sides: 12)
        .Bands(Gold, Wood, Cocoa)
        .Lathe(default, [new(0.98f, 0.1f), new(0.76f, 0.92f), new(0.62f, 1.16f), new(0, 1.2f)], sides: 12)
        .Paint(White).Lathe(new(0, 1.16f, 0), [new(0.3f, 0), new(0.4f, 0.14f), new(0, 0.4f)], sides: 7)
        .Cherry(new(0, 1.62f, 0), 0.2f)
        .Paint(Ink).MirrorX(b => b.Dot(new(0.24f, 0.6f, -0.83f), 0.08f, tip: 15, turn: -15))
        .Paint(Red).Dot(new(0, 0.44f, -0.9f), 0.09f, tip: 15);

    /// <summary>
    /// Two rings of seven balls sit on the globe's surface. The upper ring is turned by 25 degrees,
    /// about half the gap of 51, so its balls fall between those below.
    /// </summary>
    private static MeshBuilder Gumballs(MeshBuilder b) => b
        .Bands(Wine, Red, Red, Gold)
        .Lathe(default, [new(0.9f, 0), new(0.88f, 0.18f), new(0.72f, 0.24f), new(0.55f, 0.95f), new(0.66f, 1.08f)], 8)
        .Gradient(Blue, Ice).Sphere(new(0, 1.7f, 0), 0.86f, sides: 10)
        .Repeat(2, default, (b, ring) => b.Radial(7, (b, i) => b.At(new(0, 1.7f, 0), new(2 + 34 * ring, 25 * ring, 0), b => b
            .Paint(((Color[])[Red, Lemon, Pink, Green, Violet])[(i + 2 * ring) % 5]).Dot(new(0, 0, -0.86f), 0.22f, sides: 7))))
        .Paint(Red).Lathe(new(0, 2.42f, 0), [new(0.48f, 0), new(0.36f, 0.2f), new(0, 0.3f)], sides: 8)
        .Paint(Gold).Box(new(0, 0.56f, -0.62f), new(0.42f, 0.5f, 0.2f)).Paint(Ink).Arch(new(0, 0.36f, -0.73f), 0.24f, 0.3f);

    /// <summary>
    /// The icing arch stands at -0.81 and the red door at -0.82, so that the smaller one shows in
    /// front. The canes take five points 0.24 apart, which gives four stripes up to 0.96.
    /// </summary>
    private static MeshBuilder Gingerbread(MeshBuilder b) => b
        .Gradient(Wood, Tan).House(1.8f, 1, 0.85f, 1.6f)
        .Paint(Cocoa).Roof(new(0, 0.8f, 0), 2.3f, 1.08f, 1.8f, 0.2f)
        .Paint(White).Roof(new(0, 0.76f, -0.94f), 2.36f, 1.1f, 0.14f, 0.28f).Arch(new(0, 0, -0.81f), 0.66f, 0.86f)
        .Paint(Red).Arch(new(0, 0, -0.82f), 0.48f, 0.76f).Paint(Lemon).Dot(new(0, 1.28f, -0.81f), 0.2f, sides: 8)
        .Repeat(3, new(0, 0, 0.55f), (b, i) => b
            .Smooth().Paint(Sprinkles[i]).Dome(new(0, 2, -0.5f), new(0.2f, 0.34f, 0.2f), sides: 5)
            .MirrorX(b => b.Paint(i % 2 == 0 ? Pink : Mint).Dot(new(0.62f, 1.52f, -0.5f), 0.2f, tip: 47, turn: -90)))
        .MirrorX(b => b.Bands(Red, White)
            .Lathe(new(0.85f, 0, -0.82f), [.. Enumerable.Range(0, 5).Select(i => new Vector2(0.13f, 0.24f * i))], 5));

    /// <summary>
    /// Tiers shrink in width only, to 1.22, 0.89 and 0.56, and rise by 0.62 against a height of
    /// 0.64, so each sinks 0.02 into the one below. The red drops at 1.06 sit on the ledge between
    /// the first tier's edge and the second tier's foot.
    /// </summary>
    private static MeshBuilder Cake(MeshBuilder b) => b
        .Paint(White).Lathe(default, [new(1.4f, 0), new(1.42f, 0.08f), new(0, 0.1f)], sides: 12)
        .Repeat(3, new(0, 0.62f, 0), (b, tier) => b
            .At(new(0, 0.08f, 0), default, new(1.22f - 0.33f * tier, 1, 1.22f - 0.33f * tier), b => b
            .Bands(((Color[])[Cocoa, Pink, Teal])[tier], Cream, Cream)
            .Lathe(default, [new(1, 0), new(1, 0.44f), new(1.04f, 0.6f), new(0, 0.64f)], sides: 12)))
        .Paint(Red).Smooth()
        .Radial(8, b => b.Lathe(new(0, 0.68f, 1.06f), [new(0.15f, 0), new(0.11f, 0.16f), new(0, 0.24f)], sides: 4))
        .Radial(3, b => b
            .Paint(Violet).Rod(new(0, 1.9f, 0.3f), new(0, 2.4f, 0.3f), 0.08f)
            .Glow().Gradient(Orange, Lemon).Lathe(new(0, 2.38f, 0.3f), [new(0, 0), new(0.12f, 0.1f), new(0, 0.34f)], sides: 4));

    /// <summary>
    /// Callers place the centre less than a radius above the top it rests on, so that the cherry
    /// sinks in: on the cupcake, 1.66 over a top at 1.56, with a radius of 0.22.
    /// </summary>
    private static MeshBuilder Cherry(this MeshBuilder b, Vector3 centre, float radius) =>
        b.Smooth().Gradient(Wine, Red).Sphere(centre, radius, sides: 6);
}
