/*
 * Builds a scooter as a small tree of nodes: a body with two wheel children that spin on their
 * own. The meshes are made on first use and then shared by all scooters, while Create makes new
 * nodes, renderers and animators on each call. The wheel hubs and the handlebar are defined once,
 * so the body's shapes and the wheels stay aligned.
 */
namespace VelvetDune.Assets.Characters;

/// <summary>The ride of the vehicle buff: a fat-tyred stand-up scooter.</summary>
public static class Scooter
{
    /// <summary>
    /// The mat's centre is at 0.195 and it is 0.012 thick, so its top lies at 0.201, level with
    /// this to within a millimetre or so.
    /// </summary>
    internal const float DeckHeight = 0.2f;
    internal static readonly Vector3 Handlebar = new(0, 1.02f, 0.5f);

    private const uint Paint = 0xFFC531, Tyre = 0x2B2438, Chrome = 0xDDE6F2, Trim = 0xF0343E, Lamp = 0xFFF6C8;
    private const float WheelRadius = 0.2f;

    /// <summary>
    /// The hubs sit one wheel radius up, which puts the ground at y = 0.
    /// </summary>
    private static readonly Vector3 FrontHub = new(0, WheelRadius, 0.72f), RearHub = new(0, WheelRadius, -0.68f);

    /// <summary>
    /// Paint and Glow carry on to the shapes after them: the mirrored cones are still Chrome, and
    /// Glow comes last so that only the two lamps shine.
    /// </summary>
    private static readonly Lazy<Mesh> Frame = new(() => new MeshBuilder()
        .Paint(Paint).Box(new(0, DeckHeight - 0.06f, -0.05f), new(0.46f, 0.11f, 0.95f), 0.04f)
        .Dome(FrontHub + new Vector3(0, 0.04f, 0), new(0.15f, 0.23f, 0.27f))
        .Dome(RearHub + new Vector3(0, 0.04f, 0), new(0.17f, 0.23f, 0.28f))
        .Capsule(new(0, 0.16f, 0.38f), new(0, 0.5f, 0.62f), 0.07f).Ellipsoid(new(0, 0.92f, 0.55f), new(0.13f, 0.13f, 0.12f))
        .Paint(Tyre).Box(new(0, DeckHeight - 0.005f, -0.05f), new(0.36f, 0.012f, 0.8f))
        .Paint(Chrome).Cylinder(new(0, 0.4f, 0.66f), Handlebar, 0.04f, 8)
        .Capsule(Handlebar.WithX(-0.5f), Handlebar.WithX(0.5f), 0.025f, 6)
        .MirrorX(side => side
            .Cone(new(0.2f, 0.17f, -0.45f), new(0.25f, 0.27f, -0.9f), 0.04f, 0.075f, 8)
            .Paint(Trim).Capsule(Handlebar.WithX(0.17f), Handlebar.WithX(0.52f), 0.036f, 6))
        .Glow().Paint(Lamp).Dome(new(0, 0.92f, 0.64f), new(0.095f, 0.05f, 0.095f), 10, new(90, 0, 0))
        .Paint(Trim).Sphere(RearHub + new Vector3(0, 0.17f, -0.23f), 0.05f, 6)
        .Build());

    /// <summary>
    /// Modelled around the origin and tipped by 90 degrees, so that its axle lies along x, the axis
    /// that Spinning turns.
    /// </summary>
    private static readonly Lazy<Mesh> Wheel = new(() => new MeshBuilder().At(default, new(0, 0, 90), wheel => wheel
        .Paint(Tyre).Torus(default, WheelRadius - 0.075f, 0.08f)
        .Wedges(Color.Hex(Chrome), Color.Hex(Trim)).Ellipsoid(default, new(0.11f, 0.09f, 0.11f), 6)).Build());

    /// <summary>
    /// A full turn ends where it began, and linear easing keeps the speed even, so the loop has no
    /// visible seam.
    /// </summary>
    private static readonly AnimatorController<ObjectPose> Spinning = new(new AnimatorLayer<ObjectPose>("Base Layer",
        new AnimatorState<ObjectPose>("Spin", Keyframes.From(ObjectPose.Rest)
            .To(1, ObjectPose.Rest with { Turn = new(360, 0, 0) }, Ease.Linear).Loop(0.4f))));

    public static Node Create()
    {
        var scooter = new Node("Scooter");
        scooter.Add(new MeshRenderer(Frame.Value, Material.Glossy));
        foreach (var hub in (Vector3[])[FrontHub, RearHub])
        {
            // The offset is on the node, not in the mesh, so the wheel turns about its own hub.
            var wheel = scooter.AddChild(new Node("Wheel") { LocalPosition = hub });
            wheel.Add(new MeshRenderer(Wheel.Value));
            wheel.Add(new Animator<ObjectPose>(Spinning, new ObjectRig(wheel)));
        }
        return scooter;
    }
}
