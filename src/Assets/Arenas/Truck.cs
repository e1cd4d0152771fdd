/*
 * Builds a truck from three Lazy meshes, which trucks of different colours share, since the paint
 * is a tint on the renderer. Build hangs the wheels and the rope on nodes of their own, apart from
 * the body, and hands them to the TruckPullBattleTruck with the hitch point. Meshes lists the
 * three so that they can be made beforehand. The nose points along +z and the ground is at y = 0.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>A long-nosed truck with a rope on its bumper. It faces z, and its bodywork takes the tint.</summary>
internal static class Truck
{
    private const float WheelRadius = 0.88f, Track = 1.7f, Nose = 3.3f, RopeRadius = 0.14f;

    /// <summary>
    /// These colours have an alpha of 0, to keep them out of the tint; what Body draws before its
    /// first Paint is the bodywork that takes it.
    /// </summary>
    private static readonly Color Chrome = Color.Hex(0xDDE4F2, alpha: 0), Rubber = Color.Hex(0x352B47, alpha: 0);
    private static readonly Color Glass = Color.Hex(0xBDF0FF, alpha: 0), Lamp = Color.Hex(0xFFEC70, alpha: 0);
    private static readonly Color Cream = Palette.Cream.Base.WithAlpha(0), Rock = Color.Hex(0xA08BA8, alpha: 0);

    internal static IEnumerable<Lazy<Mesh>> Meshes => [Body, Wheel, Rope];

    private static readonly Lazy<Mesh> Body = Arena.Model(b =>
    {
        // Paint holds until the next call, so the order of these steps decides the colours. The
        // four shapes up to the mirrored wings must come before any Paint.
        b.Box(new(0, 2, 2.1f), new(2.1f, 1.4f, 2.2f), bevel: 0.3f);
        b.Box(new(0, 2.75f, 0.4f), new(2.9f, 2.9f, 1.9f), bevel: 0.35f);
        b.Box(new(0, 2.7f, -2.3f), new(3.2f, 1.7f, 3.2f), bevel: 0.15f);
        b.MirrorX(side => side.Box(new(Track - 0.1f, 1.88f, 2.1f), new(1f, 0.3f, 2), bevel: 0.13f));

        b.Paint(Rubber).Box(new(0, 1.15f, -0.3f), new(2.1f, 0.7f, 6.8f));
        b.Paint(Cream).Box(new(0, 3.55f, -2.3f), new(3.35f, 0.25f, 3.35f), bevel: 0.08f);
        // A cream stripe along the bonnet, whose top is at 2 + 0.7 = 2.7.
        b.Box(new(0, 2.7f, 2.1f), new(0.6f, 0.04f, 1.65f));
        // The rocks are faceted; Smooth below ends that for the glass and the chrome.
        b.Paint(Rock).Flat();
        foreach (var (x, z, size) in ((float, float, float)[])[(-0.7f, -1.6f, 1), (0.75f, -1.9f, 0.9f), (0, -2.9f, 1.15f)])
            b.Sphere(new(x, 3.8f, z), size, sides: 6);

        b.Smooth(62).Paint(Glass).Box(new(0, 3.35f, 1.33f), new(2.2f, 0.95f, 0.1f), bevel: 0.04f);
        // At 2.94 wide against the cab's 2.9, this box shows 0.02 of glass on either side and
        // makes both side windows.
        b.Box(new(0, 3.35f, 0.45f), new(2.94f, 0.9f, 1.1f));
        b.Paint(Chrome).Box(new(0, 1.05f, Nose), new(3.4f, 0.55f, 0.45f), bevel: 0.16f);
        b.Box(new(0, 1.95f, Nose - 0.1f), new(1.5f, 1.15f, 0.2f), bevel: 0.08f);
        // Centred on the front of the grille, at 3.2 + 0.1 = 3.3, so that half of each slot's
        // thickness stands out.
        b.Paint(Rubber).Repeat(5, new(0.25f, 0, 0), slot => slot.Box(new(-0.5f, 1.95f, Nose), new(0.1f, 0.85f, 0.04f)));
        b.Paint(Lamp).Torus(new(0, 1.05f, Nose + 0.3f), 0.2f, 0.07f, sides: 8, tubeSides: 4);
        b.MirrorX(side => side
            .Paint(Chrome).Cylinder(new(1.62f, 1.6f, -0.45f), new(1.62f, 5, -0.45f), 0.17f, sides: 8)
            .Cylinder(new(1.3f, 2.25f, 2.6f), new(1.3f, 2.25f, 3.05f), 0.33f, bevel: 0.06f)
            .Paint(Cream).Extrude(new(1.6f, 2.65f, -2.3f), Outline.Star(5, 0.65f, 0.3f), 0.06f, euler: new(0, 90, 0))
            .Paint(Lamp).Glow(0.7f).Dome(new(1.3f, 2.25f, 3.05f), new(0.26f, 0.1f, 0.26f), euler: new(90, 0, 0))
            .Sphere(new(0.6f, 4.25f, 0.95f), 0.17f, sides: 6));
    });

    // Light lugs and a two-tone hub, outboard of the bodywork, so that the eye can see it turn from ahead.
    private static readonly Lazy<Mesh> Wheel = Arena.Model(b => b.At(Vector3.Zero, new(0, 0, 90), wheel => wheel
        .Paint(Rubber).Cylinder(new(0, -0.36f, 0), new(0, 0.36f, 0), WheelRadius - 0.06f, sides: 14, bevel: 0.14f)
        .Paint(Chrome).Radial(10, lug => lug.Box(new(0, 0, WheelRadius - 0.1f), new(0.26f, 0.7f, 0.2f)))
        .Wedges(Chrome, Lamp).Cylinder(new(0, -0.39f, 0), new(0, 0.39f, 0), 0.46f, sides: 8)));

    /// <summary>
    /// Two units long and centred on its node. Seventeen points an eighth apart give 16 short
    /// pieces for the two colours to alternate on.
    /// </summary>
    private static readonly Lazy<Mesh> Rope = Arena.Model(b => b.Bands(Palette.Yellow.Light, Palette.Yellow.Dark)
        .Tube([.. Enumerable.Range(0, 17).Select(i => new Vector3(0, i / 8f - 1, 0))], RopeRadius));

    public static TruckPullBattleTruck Build(Color paint)
    {
        var root = new Node("Truck");
        root.Add(new MeshRenderer(Body.Value, Material.Glossy) { Tint = paint });
        // Reaches from the ground to 3 and from -3.3 to 3.3 along z; the stacks and the rocks
        // stand out above it.
        root.Add(new BoxCollider { Center = new(0, 1.5f, 0), Size = new(3.2f, 3, 2 * Nose) });
        return root.Add(new TruckPullBattleTruck
        {
            RopeCylinder = root.AddChild(new Node("Rope")).Show(Rope),
            RopeConnectPosition = root.Point("Hitch", 0, 1.05f, Nose + 0.4f),
            Wheels =
            [
                .. from x in (float[])[-Track, Track]
                   from z in (float[])[2.1f, -2.4f]
                   select root.Point("Wheel", x, WheelRadius, z).Show(Wheel),
            ],
        });
    }
}
