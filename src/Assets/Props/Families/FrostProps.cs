/*
 * Builds ten winter props, from small ornaments to a castle, by chaining shapes on a MeshBuilder,
 * and offers them through Family. Colour, smoothing and glow are settings of the builder that last
 * until changed, so the order of calls matters and a glow is switched off where later shapes must
 * stay plain. Mirror, Repeat and Radial multiply a part written once, and At moves, turns or
 * scales a whole group. IceCastle places the Spire helper five times.
 */
using static VelvetDune.Assets.Props.Paints;

namespace VelvetDune.Assets.Props;

/// <summary>A winter holiday, from a bauble to a castle of ice.</summary>
internal static class FrostProps
{
    public static readonly Prop[] Family =
        Prop.Family(Bauble, Mug, Penguin, Sleigh, Snowman, Fir, Igloo, Mammoth, Chalet, IceCastle);

    /// <summary>
    /// The arc has six steps of 30 degrees, one for each colour. Gold is the fourth, so its stripe
    /// runs from 0 to 30 degrees, just above the middle.
    /// </summary>
    private static MeshBuilder Bauble(MeshBuilder b) => b.At(default, new(0, 0, -20), b => b
        .Smooth().Bands(Red, Red, Red, Gold, Red, Red).Lathe(default, Outline.Arc(default, 1, -90, 90, 6), sides: 10)
        .Paint(Gold).Lathe(new(0, 0.85f, 0), [new(0.3f, 0), new(0.3f, 0.4f), new(0, 0.45f)], sides: 5));

    /// <summary>
    /// The last segment falls from the inner rim at 1.1 to 0.95 on the axis, and its Cocoa band is
    /// the drink. Both ends of the handle start inside the wall.
    /// </summary>
    private static MeshBuilder Mug(MeshBuilder b) => b
        .Bands(Orange, Cream, Orange, Cream, Cocoa).Lathe(default,
            [new(0.5f, 0), new(0.6f, 0.4f), new(0.62f, 0.65f), new(0.64f, 1.1f), new(0.52f, 1.1f), new(0, 0.95f)], sides: 8)
        .Paint(Orange).Tube([new(0.55f, 0.9f, 0), new(1, 0.82f, 0), new(0.95f, 0.38f, 0), new(0.5f, 0.25f, 0)], 0.12f, sides: 3)
        .Paint(Blush).Box(new(-0.12f, 1.08f, 0.05f), new(0.3f), euler: new(20, 30, 0));

    /// <summary>
    /// The belly is a dome tipped by -84 degrees, so its height of 0.3 points forward. The feet
    /// name no colour and take the beak's Orange. The pupils share the tilt of the whites and sit
    /// 0.015 in front.
    /// </summary>
    private static MeshBuilder Penguin(MeshBuilder b) => b
        .Smooth().Gradient(Navy.Darker(0.25f), Navy)
        .Lathe(default, [new(0.4f, 0.05f), new(0.62f, 0.5f), new(0.5f, 1.2f), new(0.3f, 1.55f), new(0, 1.64f)], 8)
        .Paint(White).Dome(new(0, 0.66f, -0.38f), new(0.44f, 0.3f, 0.5f), sides: 8, new(-84, 0, 0))
        .Paint(Orange).Cone(new(0, 1.2f, -0.4f), new(0, 1.14f, -0.8f), 0.15f, sides: 4)
        .MirrorX(b => b
            .Lathe(new(0.26f, 0, -0.48f), [new(0.26f, 0), new(0, 0.16f)], sides: 4)
            .Paint(Ink).Cone(new(0.48f, 1, 0), new(0.88f, 0.5f, 0), 0.2f, sides: 3)
            .Paint(White).Dot(new(0.18f, 1.38f, -0.39f), 0.12f, tip: 28, turn: -12)
            .Paint(Ink).Dot(new(0.17f, 1.385f, -0.405f), 0.06f, tip: 28, turn: -12, sides: 4));

    /// <summary>
    /// The profile is drawn in x and y, so the sleigh points along x. The runners curl up at one
    /// end and are mirrored in z alone, while the inner MirrorX makes four struts out of one. The
    /// ribbon box has the present's turn and is slightly larger, so it shows on the top and sides.
    /// </summary>
    private static MeshBuilder Sleigh(MeshBuilder b) => b.At(default, new(0, -25, 0), b => b
        .Gradient(Wine, Red).Extrude(default,
        [
            new(-0.65f, 0.3f), new(0.7f, 0.3f), new(0.95f, 1.2f), new(0.6f, 1.2f), new(0.4f, 0.7f), new(-0.45f, 0.7f),
            new(-0.6f, 0.95f), new(-0.9f, 0.95f),
        ], 1, bevel: 0.06f)
        .Paint(Green).Box(new(0.02f, 0.9f, 0), new(0.6f, 0.5f, 0.6f), euler: new(0, 20, 0))
        .Paint(Gold).Box(new(0.02f, 0.91f, 0), new(0.16f, 0.52f, 0.63f), euler: new(0, 20, 0))
        .MirrorZ(b => b
            .Tube([new(0.95f, 0.07f, 0.5f), new(-0.85f, 0.07f, 0.5f), new(-1.12f, 0.45f, 0.5f)], 0.1f, sides: 4)
            .MirrorX(b => b.Rod(new(0.4f, 0.05f, 0.5f), new(0.4f, 0.35f, 0.42f), 0.07f, sides: 3))));

    private static MeshBuilder Snowman(MeshBuilder b) => b
        .Gradient(Ice, White).Sphere(new(0, 0.6f, 0), 0.72f, sides: 8).Paint(White).Sphere(new(0, 1.55f, 0), 0.5f, sides: 8)
        .Paint(Pink).Lathe(new(0, 1.1f, 0), [new(0.56f, 0), new(0.54f, 0.14f), new(0.36f, 0.24f)], sides: 8)
        .Box(new(0.3f, 0.92f, -0.58f), new(0.22f, 0.5f, 0.08f), euler: new(25, -20, 0))
        .At(new(0, 1.9f, 0.08f), new(18, 0, -8), b => b.Bands(Ink, Red, Ink, Ink)
            .Lathe(default, [new(0.5f, 0), new(0.3f, 0.05f), new(0.3f, 0.18f), new(0.33f, 0.5f), new(0, 0.5f)], sides: 7))
        .Paint(Orange).Cone(new(0, 1.55f, -0.42f), new(0.05f, 1.5f, -0.95f), 0.11f, sides: 4)
        .Paint(Ink).Dot(new(0, 0.78f, -0.66f), 0.08f, tip: 15)
        .MirrorX(b => b
            .Dot(new(0.16f, 1.71f, -0.44f), 0.065f, tip: 20)
            .Paint(Cocoa).Rod(new(0.5f, 0.9f, 0), new(1, 1.35f, 0), 0.06f, sides: 3));

    /// <summary>
    /// Tiers 0, 1 and 2 start at y 0.35, 0.93 and 1.51 with scales 1, 0.76 and 0.52. They carry 5,
    /// 4 and 3 baubles, which shrink with their tier. Adding the tier to the index makes
    /// neighbouring tiers start with different colours.
    /// </summary>
    private static MeshBuilder Fir(MeshBuilder b) => b
        .Paint(Wood).Rod(default, new(0, 0.5f, 0), 0.22f, sides: 6)
        .Repeat(3, new(0, 0.58f, 0), (b, tier) => b.At(new(0, 0.35f, 0), new(0, 22 * tier, 0), new(1 - 0.24f * tier), b => b
            .Smooth(35).Gradient(Pine, Green).Lathe(default, [new(0.7f, 0), new(1, 0.1f), new(0, 1.3f)], sides: 8)
            .Radial(5 - tier, (b, i) => b
                .Smooth().Paint((i + tier) % 2 == 0 ? Red : Gold).Sphere(new(0, 0.3f, -0.84f), 0.2f, sides: 4))))
        .Glow(0.6f).Paint(Gold).Extrude(new(0, 2.3f, 0), Outline.Star(5, 0.32f, 0.16f), 0.12f);

    /// <summary>
    /// Four courses of 22.5 degrees make up the quarter arc from ground to top. Each is turned 15
    /// degrees more than the last, half of one of the twelve sides, so the joints are staggered
    /// like bricks. The glow is reset to 0 before the pennant, which would otherwise shine too.
    /// </summary>
    private static MeshBuilder Igloo(MeshBuilder b) => b.Flat()
        .Repeat(4, default, (b, course) => b.Wedges(course % 2 == 0 ? [Blue, Blue.Lighter(0.3f)] : [Ice, Blue.Lighter(0.15f)])
            .At(default, new(0, 15 * course, 0), new(1.1f, 1.3f, 1.1f), b => b
                .Lathe(default, Outline.Arc(default, 1, 22.5f * course, 22.5f * (course + 1), 1), sides: 12)))
        .Paint(Navy)
        .Extrude(new(0, 0, -0.85f), [new(-0.42f, 0), new(0.42f, 0), .. Outline.Arc(new(0, 0.25f), 0.42f, 0, 180, 4)], 0.7f, 0.05f)
        .Glow().Paint(Gold).Arch(new(0, 0, -1.21f), 0.48f, 0.5f).Glow(0)
        .Pennant(new(0, 1.25f, 0), 0.8f, Red);

    /// <summary>
    /// The legs are repeated instead of mirrored in z because the body is centred on z = 0.2. They
    /// stand at -0.25 and 0.65, both 0.45 from that centre.
    /// </summary>
    private static MeshBuilder Mammoth(MeshBuilder b) => b.At(default, new(0, 40, 0), b => b
        .Gradient(Wood, Tan).Ellipsoid(new(0, 1.1f, 0.2f), new(0.75f, 0.72f, 0.95f), sides: 8)
        .Gradient(Wood, Tan).Sphere(new(0, 1.5f, -0.65f), 0.58f, sides: 7)
        .Paint(Wood)
        .Tube([new(0, 1.45f, -1), new(0, 1, -1.3f), new(0, 0.5f, -1.3f), new(0, 0.36f, -1.62f)], 0.26f, 0.13f, sides: 5)
        .MirrorX(b => b
            .Paint(Cocoa).Repeat(2, new(0, 0, 0.9f), b => b.Rod(new(0.4f, 0, -0.25f), new(0.4f, 0.9f, -0.25f), 0.28f, sides: 6))
            .Ellipsoid(new(0.62f, 1.5f, -0.45f), new(0.32f, 0.42f, 0.12f), sides: 5)
            .Paint(Cream)
            .Tube([new(0.28f, 1.2f, -0.95f), new(0.48f, 0.85f, -1.35f), new(0.55f, 1.25f, -1.75f)], 0.14f, 0.03f, sides: 4)
            .Paint(Ink).Dot(new(0.25f, 1.68f, -1.13f), 0.075f, tip: 15, turn: -28)));

    /// <summary>
    /// The front wall is at z = -0.85, half the depth of 1.7. The window frames lie at -0.86 and
    /// the lit panes at -0.87, smaller by 0.12, which leaves a border of 0.06.
    /// </summary>
    private static MeshBuilder Chalet(MeshBuilder b) => b
        .Gradient(Wood, Tan).House(1.9f, 0.95f, 0.95f, 1.7f)
        .Paint(Red).Roof(new(0, 0.7f, 0), 2.4f, 1.2f, 2, 0.18f)
        .Paint(White).Roof(new(0, 1.52f, 0), 1.1f, 0.55f, 2.06f, 0.14f)
        .Paint(Steel).Box(new(0.6f, 1.75f, 0.35f), new(0.34f, 0.8f, 0.34f))
        .Paint(White).Box(new(0.6f, 2.18f, 0.35f), new(0.44f, 0.14f, 0.44f), 0.05f)
        .Paint(Pine).Arch(new(0, 0, -0.86f), 0.46f, 0.7f)
        .Paint(Cocoa).Box(new(0, 0.88f, -0.92f), new(1.7f, 0.12f, 0.24f))
        .MirrorX(b => b
            .Pane(new(0.6f, 0.48f, -0.86f), 0.44f, 0.44f).Glow().Paint(Lemon).Pane(new(0.6f, 0.48f, -0.87f), 0.32f, 0.32f))
        .Glow().Paint(Lemon).Arch(new(0, 1.02f, -0.86f), 0.4f, 0.48f);

    /// <summary>
    /// The battlements start at x = -0.4 and step by 0.4, so they are centred. The middle spire
    /// ends at 0.6 + 1.2 × 2.15 = 3.18, and the pennant's foot at 3.05 is sunk into its tip. Raise
    /// both together.
    /// </summary>
    private static MeshBuilder IceCastle(MeshBuilder b) => b.Flat()
        .Gradient(Blue, Ice).Box(new(0, 0.5f, 0), new(1.9f, 1, 1.7f))
        .Paint(White).Repeat(3, new(0.4f, 0, 0), b => b.Box(new(-0.4f, 1.08f, -0.75f), new(0.24f, 0.2f, 0.22f)))
        .Arch(new(0, 0, -0.86f), 0.76f, 0.86f).Paint(Navy).Arch(new(0, 0, -0.87f), 0.54f, 0.72f)
        .At(new(0, 0.6f, 0.1f), default, new(1.4f, 1.2f, 1.4f), b => b.Spire())
        .MirrorX(b => b.MirrorZ(b => b.At(new(0.95f, 0, 0.8f), b => b.Spire())))
        .Pennant(new(0, 3.05f, 0.1f), 0.5f, Pink);

    /// <summary>
    /// The foot is at the origin so that the caller's At can place and scale it. The closing
    /// Glow(0) keeps the window's light from spreading to shapes drawn later on the same builder.
    /// </summary>
    private static MeshBuilder Spire(this MeshBuilder b) => b
        .Gradient(Blue, White).Lathe(default, [new(0.4f, 0), new(0.32f, 1.35f)], sides: 6)
        .Gradient(Violet, Pink).Lathe(new(0, 1.3f, 0), [new(0.3f, 0), new(0.46f, 0.08f), new(0, 0.85f)], sides: 6)
        .Glow().Paint(Lemon).Arch(new(0, 0.8f, -0.36f), 0.16f, 0.3f).Glow(0);
}
