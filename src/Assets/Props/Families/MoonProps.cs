/*
 * Builds ten space props as chains of shapes on a MeshBuilder and offers them through Family. A
 * lathe turns an outline of radius and height pairs around the y axis, and Bands gives it one
 * colour for each segment between two points. Tilted parts are built upright inside an At, which
 * keeps their pieces on one axis. Details on a surface are placed by hand from its position and
 * slope, so a change to a hull means moving its windows and lights as well.
 */
using static VelvetDune.Assets.Props.Paints;

namespace VelvetDune.Assets.Props;

/// <summary>A moon base, from the cheese that the moon is made of to the rocket home.</summary>
internal static class MoonProps
{
    public static readonly Prop[] Family =
        Prop.Family(Cheese, Battery, Alien, Droid, Dish, Rover, Lander, Saucer, Observatory, Rocket);

    /// <summary>
    /// The turn of 90 degrees lays the outline flat, so its y becomes z and the depth of 0.8
    /// becomes the height, from 0 to 0.8. The holes sit 0.01 outside the front at -0.5 and the top
    /// at 0.8.
    /// </summary>
    private static MeshBuilder Cheese(MeshBuilder b) => b.Flat()
        .Gradient(Gold, Lemon).Extrude(
            new(0, 0.4f, 0), [new(-0.9f, -0.5f), new(0.8f, -0.5f), new(0.8f, 0.2f), new(0.45f, 0.8f)], 0.8f, 0.06f, new(90, 0, 0))
        .Paint(Amber).Dot(new(0.3f, 0.36f, -0.51f), 0.2f).Dot(new(-0.3f, 0.46f, -0.51f), 0.13f)
        .Dot(new(0.36f, 0.81f, 0.15f), 0.2f, tip: 90).Dot(new(-0.15f, 0.81f, -0.2f), 0.12f, tip: 90);

    /// <summary>
    /// The points at radius 0.55 lie on a straight wall and serve to separate the colours. The plus
    /// sign is two crossed panes at z = -0.52, less than 0.55, because the flat faces of an
    /// eight-sided ring are nearer the axis than its corners. Changing the number of sides moves
    /// those faces.
    /// </summary>
    private static MeshBuilder Battery(MeshBuilder b) => b
        .Bands(Wine, Orange, Orange, White, White, Steel, Steel).Lathe(default,
        [
            new(0.55f, 0), new(0.55f, 0.15f), new(0.55f, 0.6f), new(0.55f, 1.1f), new(0.52f, 1.4f), new(0.24f, 1.44f),
            new(0.22f, 1.62f), new(0, 1.62f),
        ], sides: 8)
        .Glow().Paint(White).Pane(new(0, 0.65f, -0.52f), 0.4f, 0.13f).Pane(new(0, 0.65f, -0.52f), 0.13f, 0.4f);

    private static MeshBuilder Alien(MeshBuilder b) => b
        .Smooth().Gradient(Green, Lime)
        .Lathe(default, [new(0.72f, 0), new(0.58f, 0.3f), new(0.66f, 0.8f), new(0.45f, 1.25f), new(0, 1.4f)], 8)
        .Paint(White).Sphere(new(0, 0.95f, -0.42f), 0.31f, sides: 6)
        .Paint(Ink).Dot(new(0, 1.05f, -0.72f), 0.13f, tip: 20).Pane(new(0, 0.5f, -0.59f), 0.36f, 0.09f)
        .MirrorX(b => b
            .Paint(Lime).Rod(new(0.2f, 1.2f, 0), new(0.45f, 1.7f, 0), 0.06f, sides: 3)
            .Glow(0.6f).Paint(Pink).Sphere(new(0.47f, 1.75f, 0), 0.17f, sides: 4));

    /// <summary>
    /// The feet are the first box in the mirror and take Ink from the screen. Head, screen and eyes
    /// are layered at z -0.4, -0.41 and -0.42.
    /// </summary>
    private static MeshBuilder Droid(MeshBuilder b) => b
        .Paint(Teal).Box(new(0, 0.7f, 0), new(0.85f, 0.7f, 0.7f))
        .Paint(White).Box(new(0, 1.42f, 0), new(1.1f, 0.75f, 0.8f), bevel: 0.15f)
        .Rod(new(0, 1.7f, 0), new(0, 2.05f, 0), 0.05f, sides: 3)
        .Paint(Ink).Pane(new(0, 1.42f, -0.41f), 0.78f, 0.42f)
        .MirrorX(b => b
            .Box(new(0.36f, 0.18f, 0), new(0.34f, 0.36f, 0.95f))
            .Paint(Gold).Box(new(0.58f, 0.72f, -0.12f), new(0.24f, 0.6f, 0.26f), euler: new(35, 0, 12))
            .Glow().Paint(Mint).Dot(new(0.19f, 1.43f, -0.42f), 0.11f))
        .Glow(0.6f).Paint(Red).Sphere(new(0, 2.1f, 0), 0.14f, sides: 4).Dot(new(0, 0.72f, -0.36f), 0.15f);

    /// <summary>
    /// The receiver's rod and light share the bowl's At, so they stay on its axis however it is
    /// aimed.
    /// </summary>
    private static MeshBuilder Dish(MeshBuilder b) => b
        .Smooth(40).Bands(Orange, Orange, Silver)
        .Lathe(default, [new(0.72f, 0), new(0.62f, 0.28f), new(0.3f, 0.36f), new(0.16f, 1.1f)], sides: 6)
        .At(new(0, 1.05f, 0), new(-38, -65, 0), b => b
            .Bands(Blue, Blue, White, Ice)
            .Lathe(default, [new(0, 0), new(1, 0.4f), new(0.88f, 0.44f), new(0.45f, 0.24f), new(0, 0.18f)], 12)
            .Paint(Steel).Rod(new(0, 0.15f, 0), new(0, 0.85f, 0), 0.06f)
            .Glow(0.6f).Paint(Red).Sphere(new(0, 0.9f, 0), 0.15f, sides: 5));

    /// <summary>
    /// The solar cells can't share the panel's centre, as they would be hidden inside it. Their
    /// offset of 0.045 up and 0.01 forward follows the panel's tilt of -22 degrees and puts them
    /// about 0.01 above its face. Three wheels from z = -0.7 in steps of 0.7 are mirrored into six.
    /// </summary>
    private static MeshBuilder Rover(MeshBuilder b) => b.At(default, new(0, -40, 0), b => b
        .Paint(Orange).Box(new(0, 0.62f, 0), new(1, 0.46f, 1.9f), bevel: 0.12f)
        .Gradient(Blue, Ice).Dome(new(0, 0.84f, -0.35f), new(0.44f, 0.52f, 0.5f), sides: 8)
        .Paint(White).Box(new(0, 1.28f, 0.55f), new(1.1f, 0.07f, 0.62f), euler: new(-22, 0, 0))
        .Rod(new(0, 0.8f, 0.55f), new(0, 1.25f, 0.55f), 0.08f)
        .At(new(0, 1.325f, 0.54f), new(-22, 0, 0), b => b
            .Paint(Navy).MirrorX(b => b.Ground(new(0.26f, 0, 0), new(0.46f, 0.5f), 1, 1)))
        .MirrorX(b => b
            .Repeat(3, new(0, 0, 0.7f), b => b.Wheel(new(0.6f, 0.3f, -0.7f), 0.32f, 0.28f, White))
            .Glow().Paint(Lemon).Dot(new(0.24f, 0.62f, -0.96f), 0.11f)));

    /// <summary>
    /// The turn of 45 degrees puts the four legs on the diagonals, which keeps the front with its
    /// window clear.
    /// </summary>
    private static MeshBuilder Lander(MeshBuilder b) => b
        .Flat().Wedges(Gold, Amber)
        .Lathe(new(0, 0.5f, 0), [new(0.5f, 0), new(0.8f, 0.1f), new(0.8f, 0.62f), new(0.5f, 0.7f)], sides: 8)
        .Bands(White, White, Red, Red)
        .Lathe(new(0, 1.15f, 0), [new(0.55f, 0), new(0.68f, 0.3f), new(0.5f, 0.75f), new(0.3f, 0.95f), new(0, 0.98f)], 8)
        .Paint(Navy).Dot(new(0, 1.66f, -0.56f), 0.2f, tip: 20, sides: 8)
        .At(default, new(0, 45, 0), b => b.Radial(4, b => b
            .Paint(Silver).Rod(new(0, 0.95f, 0.7f), new(0, 0.1f, 1.25f), 0.09f)
            .Paint(Red).Lathe(new(0, 0, 1.25f), [new(0.28f, 0), new(0.2f, 0.12f), new(0, 0.16f)], sides: 6)));

    /// <summary>
    /// The lights lie on the hull between (1.3, 0.34) and (0.72, 0.66). It rises 0.32 over 0.58,
    /// about 29 degrees, so a light flush with it tips by 90 - 29 = 61. At radius 1 the hull is at
    /// y = 0.856, and the lights sit 0.01 higher. Glow(0) keeps the legs dark.
    /// </summary>
    private static MeshBuilder Saucer(MeshBuilder b) => b
        .Smooth(40).Bands(Steel, Wine, Pink, White)
        .Lathe(new(0, 0.35f, 0), [new(0, 0), new(0.7f, 0.06f), new(1.3f, 0.34f), new(0.72f, 0.66f), new(0.55f, 0.72f)], 14)
        .Smooth().Glow(0.4f).Gradient(Teal, Mint).Dome(new(0, 1.02f, 0), new(0.58f, 0.6f, 0.58f))
        .Glow().Paint(Lemon).Radial(7, b => b.Dot(new(0, 0.865f, -1), 0.13f, tip: 61)).Glow(0)
        .Paint(Silver).Radial(3, b => b.Rod(new(0, 0.5f, 0.6f), new(0, 0, 0.85f), 0.09f));

    /// <summary>
    /// The telescope's outline starts 0.6 along its axis, still inside the dome, so its open end is
    /// hidden. The portholes set no paint and share the door's glowing Lemon.
    /// </summary>
    private static MeshBuilder Observatory(MeshBuilder b) => b
        .Bands(Steel, Steel, Teal, Gold, Gold).Lathe(default,
            [new(1.25f, 0), new(1.22f, 0.15f), new(1.05f, 0.15f), new(1.05f, 0.85f), new(1.14f, 0.95f), new(0.95f, 1.02f)],
                sides: 12)
        .Gradient(Silver, White).Dome(new(0, 1, 0), new(1), sides: 12)
        .At(new(0, 1.15f, 0), new(-42, -60, 0), b => b.Bands(Ink, Red, Gold, Gold, Gold, Ice).Lathe(default,
        [
            new(0.5f, 0.6f), new(0.28f, 0.98f), new(0.32f, 1.55f),
            new(0.4f, 1.55f), new(0.4f, 1.75f), new(0.3f, 1.75f), new(0, 1.8f),
        ], sides: 8))
        .Glow().Paint(Lemon).Arch(new(0, 0.15f, -1.03f), 0.4f, 0.58f)
        .Radial(6, b => b.Dot(new(0, 0.55f, -1.025f), 0.14f));

    /// <summary>
    /// The hull narrows from 0.76 to 0.62 over a height of 0.85, about 9 degrees, and the window's
    /// tip of 9 follows it. The blue pane is 0.015 in front of the gold disc and 0.1 smaller in
    /// radius, which leaves a rim. The fins are turned by 45 degrees and so stay clear of it.
    /// </summary>
    private static MeshBuilder Rocket(MeshBuilder b) => b
        .Bands(Gold, Steel).Lathe(default, [new(1.3f, 0), new(1.15f, 0.14f), new(0, 0.14f)], sides: 10)
        .Bands(Ink, Ink, Blue, White, White, Red, Red).Lathe(new(0, 0.14f, 0),
        [
            new(0.45f, 0.1f), new(0.32f, 0.4f), new(0.52f, 0.45f), new(0.66f, 0.85f), new(0.76f, 1.6f), new(0.62f, 2.45f),
            new(0.35f, 3), new(0, 3.4f),
        ], sides: 10)
        .Paint(Red).At(default, new(0, 45, 0), b => b.Radial(4, b => b
            .Extrude(default, [new(0.5f, 0.7f), new(1.12f, 0.14f), new(1.15f, 0.9f), new(0.68f, 1.55f)], 0.14f)))
        .Paint(Gold).Dot(new(0, 2.05f, -0.73f), 0.33f, tip: 9, sides: 10)
        .Glow(0.6f).Paint(Blue).Dot(new(0, 2.05f, -0.745f), 0.23f, tip: 9, sides: 10);
}
