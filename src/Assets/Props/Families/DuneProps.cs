/*
 * Builds ten desert props as chains of shapes on a MeshBuilder and offers them through Family. A
 * chain is read in order: a colour set by Paint, Bands, Wedges or Gradient holds for the shapes
 * after it until the next one is set. Here y is up and fronts face -Z. Parts sink into each other
 * to leave no gap, and flat details stand about 0.01 proud so that they don't share a plane with
 * the wall behind. Watchtower and Palace share Onion for their domes.
 */
using static VelvetDune.Assets.Props.Paints;

namespace VelvetDune.Assets.Props;

/// <summary>From a caravan's lunch to the sultan's palace.</summary>
internal static class DuneProps
{
    /// <summary>
    /// The methods are private, so a new prop must be listed here before other code can reach it.
    /// </summary>
    public static readonly Prop[] Family =
        Prop.Family(Melon, Jug, Cactus, Chest, Parasol, Camel, Tent, Watchtower, Pyramid, Palace);

    /// <summary>
    /// The arc takes five steps of 36 degrees and turns into a ball centred on the origin, so it
    /// reaches down to y = -1. The stalk starts 0.91 from the centre, inside the radius of 1.
    /// </summary>
    private static MeshBuilder Melon(MeshBuilder b) => b
        .Smooth().Wedges(Pine, Lime).Lathe(default, Outline.Arc(default, 1, -90, 90, 5), sides: 12, new(-20, 0, 20))
        .Paint(Cocoa).Cone(new(-0.3f, 0.8f, -0.3f), new(-0.3f, 1.3f, -0.4f), 0.16f, sides: 3);

    /// <summary>
    /// The last point drops from the rim at 1.25 to 1.1 on the axis, which hollows the mouth. Six
    /// points make five segments, one for each colour in Bands.
    /// </summary>
    private static MeshBuilder Jug(MeshBuilder b) => b
        .Bands(Teal, Cream, Teal, Teal, Navy).Lathe(default,
            [new(0.3f, 0), new(0.58f, 0.45f), new(0.56f, 0.68f), new(0.24f, 0.98f), new(0.38f, 1.25f), new(0, 1.1f)], sides: 8)
        .Paint(Gold).MirrorX(b => b
            .Rod(new(0.25f, 1.08f, 0), new(0.66f, 1.05f, 0), 0.08f, 3).Rod(new(0.63f, 1.1f, 0), new(0.52f, 0.62f, 0), 0.08f, 3));

    private static MeshBuilder Cactus(MeshBuilder b) => b
        .Wedges(Green, Green.Darker(0.12f))
        .Lathe(default, [new(0.3f, 0), new(0.35f, 1.3f), new(0.24f, 1.6f), new(0, 1.7f)], sides: 8)
        .Smooth(80).Gradient(Green.Darker(0.1f), Lime)
        .Tube([new(0.2f, 0.55f, 0), new(0.64f, 0.66f, 0), new(0.68f, 1.2f, 0)], 0.2f, 0.17f, sides: 5)
        .Tube([new(-0.2f, 0.8f, 0), new(-0.62f, 0.9f, 0), new(-0.66f, 1.4f, 0)], 0.2f, 0.17f, sides: 5)
        .Bands(Wine, Pink, Lemon)
        .Lathe(new(0, 1.62f, -0.05f), [new(0.08f, 0), new(0.28f, 0.2f), new(0.1f, 0.18f), new(0, 0.24f)], 5);

    /// <summary>
    /// The quarter turn points the extrusion along x, so the lid's length of 1.3 matches the box's
    /// width and its diameter of 0.9 the box's depth. The straps share the arc's centre with a
    /// radius 0.04 larger.
    /// </summary>
    private static MeshBuilder Chest(MeshBuilder b) => b
        .Gradient(Wine, Red).Box(new(0, 0.3f, 0), new(1.3f, 0.6f, 0.9f))
        .Paint(Red).Extrude(new(0, 0.66f, 0), Outline.Arc(default, 0.45f, 0, 180, 4), 1.3f, euler: new(0, 90, 0))
        .Paint(Gold).Box(new(0, 0.62f, 0), new(1.38f, 0.12f, 0.98f)).Box(new(0, 0.58f, -0.5f), new(0.28f, 0.34f, 0.1f))
        .MirrorX(b => b.Extrude(new(0.42f, 0, 0),
            [new(-0.49f, 0), new(0.49f, 0), .. Outline.Arc(new(0, 0.66f), 0.49f, 0, 180, 4)], 0.16f, euler: new(0, 90, 0)))
        .Paint(Ink).Dot(new(0, 0.56f, -0.56f), 0.07f);

    /// <summary>
    /// The foot stays level because the tilt covers the pole, canopy and knob alone.
    /// </summary>
    private static MeshBuilder Parasol(MeshBuilder b) => b
        .Bands(Navy, Blue).Lathe(default, [new(0.5f, 0), new(0.42f, 0.2f), new(0, 0.24f)], sides: 8)
        .At(default, new(10, 0, -6), b => b
            .Paint(Cream).Rod(default, new(0, 1.7f, 0), 0.07f, sides: 5)
            .Wedges(Blue, White)
            .Lathe(new(0, 1.45f, 0), [new(0, 0.15f), new(1, 0), new(1, 0.14f), new(0.62f, 0.5f), new(0, 0.68f)], 10)
            .Paint(Gold).Sphere(new(0, 2.18f, 0), 0.12f, sides: 4));

    private static MeshBuilder Camel(MeshBuilder b) => b.At(default, new(0, 55, 0), b => b
        .Paint(Amber).Ellipsoid(new(0, 1, 0), new(0.48f, 0.42f, 0.8f), sides: 7)
        .MirrorX(b => b.MirrorZ(b => b.Rod(new(0.26f, 0, 0.46f), new(0.24f, 0.9f, 0.42f), 0.15f)))
        .Tube([new(0, 1, -0.55f), new(0, 1.15f, -0.98f), new(0, 1.8f, -1.02f)], 0.26f, 0.18f, sides: 5)
        .Gradient(Amber, Gold).Box(new(0, 1.88f, -1.18f), new(0.42f, 0.38f, 0.68f), bevel: 0.12f)
        .Bands(Cream, Teal, Teal, Cream).Lathe(new(0, 0.92f, 0.08f),
            [new(0.6f, 0), new(0.58f, 0.14f), new(0.45f, 0.55f), new(0.24f, 0.82f), new(0, 0.9f)], sides: 7)
        .MirrorX(b => b
            .Paint(Ink).Dot(new(0.215f, 1.92f, -1.18f), 0.075f, turn: -90)
            .Paint(Wood).Cone(new(0.12f, 2, -0.94f), new(0.26f, 2.26f, -0.9f), 0.09f, sides: 3)));

    private static MeshBuilder Tent(MeshBuilder b) => b
        .Wedges(Cream, Orange).Lathe(default, [new(0.95f, 0), new(0.85f, 0.75f)], sides: 12, new(0, 15, 0))
        .Wedges(Red, Cream).Lathe(new(0, 0.62f, 0), [new(1.05f, 0), new(1.05f, 0.16f), new(0.42f, 0.5f), new(0, 1.05f)], 12)
        .Paint(Ink).Polygon(new(-0.34f, 0, -0.98f), new(0, 0.68f, -0.9f), new(0.34f, 0, -0.98f))
        .Pennant(new(0, 1.55f, 0), 0.55f, Gold);

    private static MeshBuilder Watchtower(MeshBuilder b) => b
        .Bands(Teal, Teal, Cream, Navy, Cream, Navy, Navy, Cream, Cream).Lathe(default,
        [
            new(0.95f, 0), new(0.9f, 0.25f), new(0.74f, 0.3f), new(0.66f, 0.95f), new(0.64f, 1.15f), new(0.6f, 1.45f),
            new(0.88f, 1.6f), new(0.88f, 1.8f), new(0.48f, 1.8f), new(0.48f, 2.25f),
        ], sides: 8)
        .Onion(new(0, 2.2f, 0), 0.62f, Teal)
        .Paint(Ink).Arch(new(0, 0.3f, -0.7f), 0.36f, 0.55f).Radial(4, b => b.Arch(new(0, 1.82f, -0.455f), 0.22f, 0.34f));

    /// <summary>
    /// Two points at one height make a flat tread, as 1.36 and 1.2 at y = 0.36. Treads are Cream
    /// and slopes alternate, so a new step needs two points and two colours.
    /// </summary>
    private static MeshBuilder Pyramid(MeshBuilder b) => b
        .Flat().Bands(Amber, Cream, Gold, Cream, Amber, Cream, Gold, Cream).Lathe(default,
        [
            new(1.5f, 0), new(1.36f, 0.36f), new(1.2f, 0.36f), new(1.06f, 0.72f), new(0.9f, 0.72f), new(0.76f, 1.08f),
            new(0.6f, 1.08f), new(0.5f, 1.36f), new(0, 1.36f),
        ], sides: 4)
        .Paint(Teal).Lathe(new(0, 1.36f, 0), [new(0.46f, 0), new(0, 0.55f)], sides: 4)
        .Box(new(0, 0.3f, -0.92f), new(0.62f, 0.6f, 0.4f), bevel: 0.05f)
        .Paint(Ink).Arch(new(0, 0, -1.13f), 0.32f, 0.46f);

    /// <summary>
    /// The nested mirrors turn one tower into four. Its dome gets six sides to match the six-sided
    /// shaft.
    /// </summary>
    private static MeshBuilder Palace(MeshBuilder b) => b
        .Paint(Violet).Box(new(0, 0.07f, 0), new(2.5f, 0.14f, 2.1f))
        .Gradient(Blush, Cream).Box(new(0, 0.6f, 0), new(1.8f, 1, 1.4f))
        .Paint(Teal).Box(new(0, 1.12f, 0), new(1.92f, 0.12f, 1.52f)).Arch(new(0, 0.14f, -0.71f), 0.66f, 0.84f)
        .Paint(Ink).Arch(new(0, 0.14f, -0.72f), 0.44f, 0.7f)
        .Paint(Cream).Rod(new(0, 1.1f, 0), new(0, 1.45f, 0), 0.52f, sides: 8)
        .Onion(new(0, 1.38f, 0), 0.75f, Gold)
        .MirrorX(b => b.MirrorZ(b => b
            .Paint(Cream).Rod(new(0.95f, 0.1f, 0.75f), new(0.95f, 1.5f, 0.75f), 0.22f, sides: 6)
            .Onion(new(0.95f, 1.45f, 0.75f), 0.32f, Pink, sides: 6)));

    /// <summary>
    /// The outline is in units of the radius, with a base of 0.7 and a height of 1.8. For the
    /// palace's 0.75 the base is 0.525, close to the drum's 0.52. Scaling happens inside At, so it
    /// leaves the foot's position alone.
    /// </summary>
    private static MeshBuilder Onion(this MeshBuilder b, Vector3 foot, float radius, Color color, int sides = 8) =>
        b.At(foot, b => b.Scaled(radius, b => b.Smooth().Gradient(color.Darker(0.08f), color.Lighter(0.3f))
            .Lathe(default, [new(0.7f, 0), new(1, 0.45f), new(0.75f, 0.95f), new(0.2f, 1.3f), new(0, 1.8f)], sides)));
}
