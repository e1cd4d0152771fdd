/*
 * Models the pick-ups from simple solids and outlines, for PickUps to turn into meshes. Each
 * method takes a builder, sets glow, pose and paint, then chains shapes and returns the builder; a
 * paint holds for the shapes after it, so the order of calls matters. The front is -z, so details
 * meant to be seen sit at a smaller z than what they cover. Small gaps and overlaps between parts
 * keep faces from sharing a plane, where they would flicker.
 */
using static VelvetDune.Assets.Props.Paints;

namespace VelvetDune.Assets.Props;

/// <summary>The models of the pick-ups, each about its own middle. They glow a little, to stay bright in the shade.</summary>
internal static class Tokens
{
    private const float Shine = 0.35f;

    /// <summary>Flat things lean back, to face a camera that looks down.</summary>
    private static readonly Vector3 Lean = new(28, 0, 0);

    /// <summary>
    /// The small pink star is moved 0.24 towards the front, so that it stands out from the face of
    /// the gold one.
    /// </summary>
    public static MeshBuilder Star(MeshBuilder b) => b.Glow(Shine).At(default, Lean, b => b
        .Flat().Gradient(Gold, Lemon).Extrude(default, Outline.Star(5, 0.95f, 0.52f), 0.5f, bevel: 0.17f)
        .Paint(Pink).Extrude(new(0, 0, -0.24f), Outline.Star(5, 0.36f, 0.19f), 0.12f));

    /// <summary>
    /// The corners run anticlockwise as seen from the front. The outline has two notches, at (0.14,
    /// 0.25) and (-0.08, -0.18), so it is not convex.
    /// </summary>
    public static MeshBuilder Bolt(MeshBuilder b) => b.Glow(Shine).At(default, Lean, b => b
        .Flat().Gradient(Orange, Lemon).Extrude(default,
        [
            new(-0.3f, -0.95f), new(0.68f, 0.25f), new(0.14f, 0.25f), new(0.48f, 0.92f),
            new(-0.24f, 0.92f), new(-0.6f, -0.18f), new(-0.08f, -0.18f),
        ], 0.4f, bevel: 0.08f));

    /// <summary>
    /// The outer arc runs from 180 to 360 degrees and the inner one back again, which keeps the
    /// horseshoe a single outline that does not cross itself. The white tips span x from 0.27 to
    /// 0.73 around arms from 0.28 to 0.72, so they wrap the ends.
    /// </summary>
    public static MeshBuilder Magnet(MeshBuilder b) => b.Glow(Shine).At(default, Lean, b => b
        .Paint(Red).Extrude(default,
        [
            new(-0.72f, 0.35f), .. Outline.Arc(new(0, -0.05f), 0.72f, 180, 360, 8), new(0.72f, 0.35f),
            new(0.28f, 0.35f), .. Outline.Arc(new(0, -0.05f), 0.28f, 360, 180, 6), new(-0.28f, 0.35f),
        ], 0.42f, bevel: 0.06f)
        .Paint(White).MirrorX(b => b.Box(new(0.5f, 0.52f, 0), new(0.46f, 0.38f, 0.44f), bevel: 0.06f)));

    /// <summary>
    /// The layers step forward from the case at z = -0.2: dial at -0.21, hands at -0.23, red hub at
    /// -0.24. The hub also hides the square where the two hands overlap.
    /// </summary>
    public static MeshBuilder Stopwatch(MeshBuilder b) => b.Glow(Shine).At(default, Lean, b => b
        .Paint(Blue).Cylinder(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.72f, sides: 16, bevel: 0.08f)
        .Paint(Gold).Box(new(0, 0.84f, 0), new(0.42f, 0.26f, 0.3f), bevel: 0.07f)
        .Box(new(0.58f, 0.58f, 0), new(0.22f), bevel: 0.05f, new(0, 0, 45))
        .Paint(White).Dot(new(0, 0, -0.21f), 0.55f, sides: 16)
        .Paint(Ink).Pane(new(0, 0.18f, -0.23f), 0.1f, 0.46f).Pane(new(0.13f, 0, -0.23f), 0.36f, 0.1f)
        .Paint(Red).Dot(new(0, 0, -0.24f), 0.1f, sides: 8));

    /// <summary>
    /// Modelled facing -z, then turned by 70 degrees to show its side. The four mirrored wheels
    /// look like two: each spans x from -0.01 to 0.13, so it merges with its mirror image and
    /// leaves a hub on either outer side.
    /// </summary>
    public static MeshBuilder Scooter(MeshBuilder b) => b.Glow(Shine).At(new(0, -0.25f, 0), new(0, 70, 18), new(1.1f), b => b
        .Paint(Teal).Box(new(0, 0, 0.05f), new(0.5f, 0.16f, 1.3f), bevel: 0.06f)
        .Dome(new(0, 0, 0.55f), new(0.3f, 0.4f, 0.42f), sides: 8)
        .Box(new(0, 0.34f, -0.58f), new(0.5f, 0.75f, 0.18f), bevel: 0.08f, new(12, 0, 0))
        .Paint(White).Rod(new(0, 0, -0.66f), new(0, 1, -0.46f), 0.07f, sides: 6)
        .Paint(Red).Capsule(new(-0.38f, 1, -0.46f), new(0.38f, 1, -0.46f), 0.09f, sides: 6)
        .Box(new(0, 0.45f, 0.5f), new(0.4f, 0.16f, 0.55f), bevel: 0.07f)
        .Paint(Lemon).Sphere(new(0, 0.8f, -0.6f), 0.15f, sides: 6)
        .MirrorX(b => b.MirrorZ(b => b.Wheel(new(0.06f, -0.16f, 0.66f), 0.28f, 0.14f, White))));

    /// <summary>
    /// Both lathes and the top disc need the same number of sides, and matching rings at (0.66,
    /// 0.16) and (0.4, 0.48), or gaps would open between them.
    /// </summary>
    public static MeshBuilder Diamond(MeshBuilder b) => b.Glow(0.55f).Flat()
        .Wedges(Blue, Ice, Blue.Lighter(0.25f), Navy.Lighter(0.25f)).Lathe(default, [new(0, -0.62f), new(0.66f, 0.16f)], sides: 8)
        .Wedges(Ice, Blue.Lighter(0.3f), White, Blue.Lighter(0.15f))
        .Lathe(default, [new(0.66f, 0.16f), new(0.4f, 0.48f)], sides: 8)
        .Paint(Ice.Lighter(0.4f)).Disc(new(0, 0.48f, 0), 0.4f, sides: 8);

    /// <summary>
    /// The ribbon stands just proud of the box: its bands reach 0.6 from the middle where the body
    /// ends at 0.575, and 0.69 where the lid ends at 0.67.
    /// </summary>
    public static MeshBuilder Gift(MeshBuilder b) => b.Glow(Shine)
        .Paint(Blue).Box(new(0, -0.1f, 0), new(1.15f, 0.95f, 1.15f), bevel: 0.06f)
        .Paint(Ice).Box(new(0, 0.42f, 0), new(1.34f, 0.3f, 1.34f), bevel: 0.06f)
        .Paint(Red).Radial(2, b => b.Torus(new(0.3f, 0.8f, 0), 0.22f, 0.1f, sides: 8, tubeSides: 4, new(90, 0, 0)))
        .Radial(4, b => b.Box(new(0, -0.1f, 0.3f), new(0.28f, 0.97f, 0.6f)).Box(new(0, 0.42f, 0.35f), new(0.28f, 0.34f, 0.68f)));

    /// <summary>
    /// The five profile points, each a radius and a height, make four rings for the four bands. The
    /// profile closes at the top, at radius 0, but has no underside, as it rests on the ground.
    /// </summary>
    public static MeshBuilder Stand(MeshBuilder b, Color color) => b
        .Smooth(40).Bands(White, White, color.Darker(0.15f), color)
        .Lathe(default, [new(0.95f, 0), new(0.9f, 0.16f), new(0.76f, 0.18f), new(0.72f, 0.32f), new(0, 0.32f)], sides: 16);

    /// <summary>Stands beside a buff's stand.</summary>
    public static MeshBuilder VideoSign(MeshBuilder b) => b.Glow(0.6f).At(new(1.15f, 0, -0.6f), Lean, b => b
        .Paint(White).Rod(default, new(0, 0.6f, 0), 0.06f)
        .Paint(Ink).Extrude(new(0, 0.85f, 0), Outline.RoundedRectangle(new(1.02f, 0.8f), 0.24f), 0.12f)
        .Paint(Gold).Extrude(new(0, 0.85f, -0.04f), Outline.RoundedRectangle(new(0.88f, 0.66f), 0.18f), 0.12f)
        .Paint(Ink).Polygon(new(-0.14f, 0.64f, -0.11f), new(-0.14f, 1.06f, -0.11f), new(0.24f, 0.85f, -0.11f)));
}
