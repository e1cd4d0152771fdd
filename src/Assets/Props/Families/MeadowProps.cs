/*
 * Builds ten farm props as chains of shapes on a MeshBuilder and offers them through Family.
 * Animals and vehicles are modelled facing -Z and then turned as a whole by an outer At, so
 * positions inside it are in the model's own, unturned axes. Parts off the middle are written for
 * one side and doubled by MirrorX, and a nested MirrorZ makes four legs out of one. Shapes inside
 * a mirror that set no colour use the one set before it.
 */
using static VelvetDune.Assets.Props.Paints;

namespace VelvetDune.Assets.Props;

/// <summary>A farm, from a windfall to the windmill.</summary>
internal static class MeadowProps
{
    public static readonly Prop[] Family =
        Prop.Family(Apple, Toadstool, Pumpkin, Hen, Sheep, Cow, Tractor, Silo, Barn, Windmill);

    /// <summary>
    /// The outline climbs to 1.62 and then dips to 1.42 on the axis, which forms the hollow at the
    /// top. The stem starts at 1.4, just under its floor.
    /// </summary>
    private static MeshBuilder Apple(MeshBuilder b) => b
        .Smooth().Gradient(Red.Darker(0.08f), Red.Lighter(0.15f))
        .Lathe(default,
            [new(0.45f, 0), new(0.85f, 0.4f), new(1, 0.95f), new(0.85f, 1.42f), new(0.45f, 1.62f), new(0, 1.42f)], sides: 10)
        .Paint(Cocoa).Rod(new(0, 1.4f, 0), new(-0.1f, 2.05f, 0), 0.1f, sides: 3)
        .Paint(Pine).Polygon(new(0, 1.7f, 0), new(0.3f, 2.15f, 0.25f), new(0.9f, 2.15f, 0), new(0.6f, 1.7f, -0.25f));

    /// <summary>
    /// The cap's outline starts on the axis and runs straight out to 1, which closes the cap from
    /// below. A tip of 90 lays the top spot flat, 0.01 above the cap's peak at 1.76, while the ring
    /// of five leans at 50 degrees with the slope.
    /// </summary>
    private static MeshBuilder Toadstool(MeshBuilder b) => b
        .Paint(Cream).Lathe(default, [new(0.5f, 0), new(0.36f, 1)], sides: 6)
        .Smooth().Gradient(Violet, Pink)
        .Lathe(new(0, 0.9f, 0), [new(0, 0), new(1, 0), new(0.88f, 0.42f), new(0.45f, 0.78f), new(0, 0.86f)], 10)
        .Paint(White).Dot(new(0, 1.77f, 0), 0.2f, tip: 90).Radial(5, b => b.Dot(new(0, 1.52f, -0.65f), 0.19f, tip: 50, sides: 5));

    /// <summary>
    /// The body is centred near the origin and reaches down to y = -0.6. Fourteen sides let the two
    /// wedge colours alternate all the way round; an odd number would put two equal ones side by
    /// side.
    /// </summary>
    private static MeshBuilder Pumpkin(MeshBuilder b) => b
        .Smooth().Wedges(Orange, Orange.Lighter(0.22f))
        .Lathe(default, [new(0.6f, -0.6f), new(0.97f, -0.25f), new(0.97f, 0.25f), new(0.6f, 0.64f), new(0, 0.5f)], sides: 14)
        .Paint(Pine).Tube([new(0, 0.5f, 0), new(0.03f, 0.9f, 0), new(0.26f, 1.08f, 0)], 0.18f, 0.11f, sides: 4);

    /// <summary>
    /// The quarter turn swings the tail's profile into the y and z plane, where its negative x
    /// points backwards, away from the beak. The comb gets the same turn, so it runs along the
    /// head.
    /// </summary>
    private static MeshBuilder Hen(MeshBuilder b) => b.At(default, new(0, -35, 0), b => b
        .Gradient(Amber, Lemon).Sphere(new(0, 0.72f, 0), 0.58f, sides: 7).Sphere(new(0, 1.35f, -0.28f), 0.36f, sides: 6)
        .Paint(Wood).Extrude(new(0, 0.95f, 0.5f),
            [new(0.1f, -0.2f), new(-0.45f, 0.1f), new(-0.3f, 0.55f), new(0.2f, 0.2f)], 0.2f, euler: new(0, 90, 0))
        .Paint(Red).Extrude(new(0, 1.68f, -0.28f), Outline.Star(4, 0.3f, 0.17f), 0.12f, euler: new(0, 90, 30))
        .Paint(Orange).Cone(new(0, 1.3f, -0.55f), new(0, 1.26f, -0.88f), 0.14f, sides: 4)
        .MirrorX(b => b
            .Rod(new(0.2f, 0, 0), new(0.2f, 0.3f, 0), 0.09f, sides: 3)
            .Paint(Wood).Ellipsoid(new(0.52f, 0.75f, 0.05f), new(0.12f, 0.28f, 0.4f), sides: 4)
            .Paint(Ink).Dot(new(0.19f, 1.45f, -0.56f), 0.065f, tip: 15, turn: -35)));

    private static MeshBuilder Sheep(MeshBuilder b) => b.At(default, new(0, 35, 0), b => b
        .Smooth().Gradient(Silver, White).Ellipsoid(new(0, 0.85f, 0), new(0.66f, 0.56f, 0.8f), sides: 8)
        .Paint(White).Radial(5, b => b.Dome(new(0, 1.05f, 0.42f), new(0.38f), sides: 6, new(50, 0, 0)))
        .Sphere(new(0, 1.36f, -0.74f), 0.26f, sides: 6).Sphere(new(0, 1, 0.86f), 0.18f, sides: 4)
        .Paint(Ink).Ellipsoid(new(0, 1.02f, -0.86f), new(0.3f, 0.34f, 0.34f), sides: 6)
        .MirrorX(b => b
            .MirrorZ(b => b.Rod(new(0.3f, 0, 0.36f), new(0.3f, 0.55f, 0.36f), 0.13f))
            .Paint(Pink).Cone(new(0.2f, 1.2f, -0.82f), new(0.6f, 1.08f, -0.84f), 0.11f, sides: 3)
            .Paint(White).Dot(new(0.13f, 1.13f, -1.16f), 0.075f, tip: 15, turn: -20)));

    /// <summary>
    /// Spots lie just off the hide: those on the back at 1.33 above a top of 1.325, those on the
    /// flanks at 0.48 beside a half width of 0.475. If the body's size changes, they must move too.
    /// The back spots stand outside the mirror, while the flank spots appear on both sides.
    /// </summary>
    private static MeshBuilder Cow(MeshBuilder b) => b.At(default, new(0, -50, 0), b => b
        .Paint(White).Box(new(0, 0.9f, 0.1f), new(0.95f, 0.85f, 1.5f), bevel: 0.2f)
        .Box(new(0, 1.35f, -0.8f), new(0.68f, 0.66f, 0.6f), bevel: 0.14f)
        .Paint(Blush).Box(new(0, 1.18f, -1.12f), new(0.72f, 0.38f, 0.34f), bevel: 0.1f)
        .Paint(Ink).Dot(new(0, 1.33f, 0.3f), 0.28f, tip: 90).Dot(new(0.08f, 1.33f, -0.2f), 0.17f, tip: 90)
        .MirrorX(b => b
            .Dot(new(0.48f, 0.92f, 0.36f), 0.23f, turn: -90).Dot(new(0.48f, 0.86f, -0.2f), 0.17f, turn: -90)
            .Dot(new(0.15f, 1.47f, -1.11f), 0.06f).Cone(new(0.3f, 1.48f, -0.72f), new(0.66f, 1.42f, -0.72f), 0.12f, sides: 3)
            .MirrorZ(b => b.Rod(new(0.28f, 0, 0.42f), new(0.28f, 0.6f, 0.42f), 0.16f))
            .Paint(Gold).Cone(new(0.2f, 1.6f, -0.8f), new(0.32f, 1.98f, -0.8f), 0.1f, sides: 4)));

    private static MeshBuilder Tractor(MeshBuilder b) => b.At(default, new(0, 40, 0), b => b
        .Paint(Blue).Box(new(0, 0.72f, -0.2f), new(0.8f, 0.62f, 1.8f), bevel: 0.12f)
        .Paint(Ice).Box(new(0, 1.32f, 0.38f), new(0.74f, 0.7f, 0.7f))
        .Paint(Cream).Box(new(0, 1.72f, 0.36f), new(0.98f, 0.16f, 0.98f), bevel: 0.06f).Pane(new(0, 0.72f, -1.11f), 0.5f, 0.34f)
        .Paint(Red).Cylinder(new(0.18f, 1, -0.65f), new(0.18f, 1.6f, -0.65f), 0.1f, sides: 5)
        .MirrorX(b => b.Wheel(new(0.58f, 0.58f, 0.45f), 0.62f, 0.38f, Gold).Wheel(new(0.5f, 0.34f, -0.75f), 0.36f, 0.26f, Gold)));

    /// <summary>
    /// The wall points between 0.2 and 1.9 share the radius 0.8. They don't change the shape, but
    /// they split the wall into segments that Bands can colour, so removing one loses a stripe. The
    /// rungs are 0.4 wide and span the rails at x = ±0.2.
    /// </summary>
    private static MeshBuilder Silo(MeshBuilder b) => b
        .Bands(Steel, Steel, Cream, Orange, Cream, Orange).Lathe(default,
            [new(0.95f, 0), new(0.95f, 0.2f), new(0.8f, 0.2f), new(0.8f, 0.7f),
                new(0.8f, 1.1f), new(0.8f, 1.5f), new(0.8f, 1.9f)], 10)
        .Gradient(Navy, Blue).Dome(new(0, 1.85f, 0), new(0.92f, 0.7f, 0.92f))
        .Paint(Cocoa).MirrorX(b => b.Rod(new(0.2f, 0.2f, -0.92f), new(0.2f, 1.85f, -0.86f), 0.05f))
        .Repeat(5, new(0, 0.3f, 0), b => b.Pane(new(0, 0.45f, -0.9f), 0.4f, 0.08f));

    /// <summary>
    /// The roof is half a profile, closed by MirrorX at x = 0, and its underside reuses the wall's
    /// points (0.65, 1.55) and (0, 1.85). Its length of 2.1 against 1.9 gives an overhang of 0.1 at
    /// both ends. One slanted rod crosses the middle, so its mirrored copy completes the X on the
    /// door.
    /// </summary>
    private static MeshBuilder Barn(MeshBuilder b) => b
        .Gradient(Wine, Red).Extrude(default,
            [new(-1, 0), new(1, 0), new(1, 0.95f), new(0.65f, 1.55f), new(0, 1.85f), new(-0.65f, 1.55f), new(-1, 0.95f)], 1.9f)
        .MirrorX(b => b
            .Paint(Steel).Extrude(default,
                [new(1.08f, 0.8f), new(1.2f, 0.86f), new(0.73f, 1.66f), new(0, 2), new(0, 1.85f), new(0.65f, 1.55f)], 2.1f)
            .Paint(White).Rod(new(1.1f, 0.84f, -1.06f), new(0.68f, 1.61f, -1.06f), 0.1f)
            .Rod(new(0.72f, 1.59f, -1.06f), new(0, 1.92f, -1.06f), 0.1f)
            .Rod(new(0.48f, 0.02f, -0.97f), new(-0.48f, 0.86f, -0.97f), 0.06f)
            .Box(new(0.52f, 0.45f, -0.97f), new(0.1f, 0.9f, 0.1f)))
        .Paint(White).Box(new(0, 0.92f, -0.97f), new(1.14f, 0.1f, 0.1f)).Dot(new(0, 1.34f, -0.96f), 0.26f, sides: 8)
        .Box(new(0, 2.08f, 0), new(0.36f)).Paint(Red).Lathe(new(0, 2.24f, 0), [new(0.38f, 0), new(0, 0.28f)], sides: 4)
        .Paint(Gold).Dot(new(0, 1.34f, -0.97f), 0.17f, sides: 8);

    /// <summary>
    /// The sails are built lying flat around the y axis, where Radial can spread them. The outer
    /// tilt of -78 degrees then stands them up facing forward, and the inner turn of 35 sets the
    /// angle at which they rest. The blue patches lie at 0.055, 0.01 above the sailcloth's top.
    /// </summary>
    private static MeshBuilder Windmill(MeshBuilder b) => b
        .Smooth(30).Bands(Steel, Steel, Cream)
        .Lathe(default, [new(1.15f, 0), new(1.1f, 0.35f), new(0.98f, 0.35f), new(0.68f, 2.1f)], sides: 8)
        .Gradient(Wine, Red).Lathe(new(0, 2.05f, 0), [new(0, 0), new(0.88f, 0), new(0.66f, 0.5f), new(0, 0.95f)], sides: 8)
        .Paint(Cocoa).Arch(new(0, 0, -1.08f), 0.5f, 0.8f)
        .At(new(0, 2.15f, -0.92f), new(-78, 0, 0), b => b
            .Paint(Gold).Cone(new(0, -0.3f, 0), new(0, 0.2f, 0), 0.2f, 0.14f, sides: 6)
            .At(default, new(0, 35, 0), b => b.Radial(4, b => b
                .Paint(Wood).Box(new(0, 0.04f, 0.8f), new(0.1f, 0.1f, 1.6f))
                .Paint(White).Box(new(0.27f, 0.02f, 1), new(0.46f, 0.05f, 1.15f))
                .Paint(Blue).Repeat(2, new(0, 0, 0.46f), b => b.Ground(new(0.27f, 0.055f, 0.77f), new(0.46f, 0.22f), 1, 1)))));
}
