/*
 * Describes one world as a single World value, with sky, floor, scenery and wall style, and holds
 * the mesh recipes that its scenery uses. World reaches it through World.All: BuildField lays the
 * floor and raises the surroundings, while Register and Prepare go through its walls and props.
 * The private methods are handed over as delegates, and each chains calls on the MeshBuilder it is
 * given, setting a colour before the shape that takes it.
 */
namespace VelvetDune.Assets.Worlds;

/// <summary>A floodlit landing ground among craters and glowing crystals, at night.</summary>
internal static class Moon
{
    private static readonly Color Rock = Color.Hex(0x2E2C72), LitRock = Color.Hex(0x6A62C4), Deep = Color.Hex(0x1E1A52);
    private static readonly Color Neon = Color.Hex(0x5CF2FF);

    /// <summary>
    /// Must stay below the colour fields: static initialisers run in textual order, and Rock is
    /// read here at once, while Neon inside a lambda is read only when that lambda runs. Name also
    /// begins the field template names, by which World.Prepare finds the world again.
    /// </summary>
    public static readonly World World = new()
    {
        Name = "Moon",
        Sky = new()
        {
            Zenith = Color.Hex(0x0C0A32),
            Middle = Color.Hex(0x221A66),
            Horizon = Color.Hex(0x4A3AA0),
            SunDirection = new(0.5f, 0.74f, -0.48f),
            Sunlight = Color.Hex(0xF8FAFF),
            Shade = Color.Hex(0x9694DC),
            Bounce = Color.Hex(0x8478C0),
            RimLight = Color.Hex(0xB0F4FF),
            Glow = Color.Hex(0x8CD8FF),
            GlowDirection = new(0.22f, 0.2f, 1),
            SunRadius = 6,
            Stars = 1,
            HazeStart = 22,
            HazeEnd = 150,
        },
        Floor = new(Color.Hex(0x8CD0F0), floor => floor
            .Waves(2, sway: 1.1f, Color.Hex(0x6C6CBA), Color.Hex(0x7C7EC8), rim: Color.Hex(0x888CD2))
            .Strew(3, 1.1f, 2.3f, (b, _) => b.Pit(sides: 20), maxTurn: 0)
            .Strew(12, 0.3f, 0.6f, (b, _) => b.Pit(sides: 10), maxTurn: 0)
            .Strew(18, 0.12f, 0.22f, (b, _) => b.Glow().Paint(0xB4E8FF).Petals(4, 0.16f), maxTurn: 0)),
        Surroundings = new(Rock, drop: 0.06f, Barrier, Beacon,
        [
            new(b => Crystals(b, Neon), From: 2.5f, To: 14, Spacing: 7.5f, Scale: 1.3f),
            new(b => Crystals(b, Paints.Pink), From: 3, To: 30, Spacing: 10, Scale: 1.9f),
            new(Crater, From: 5, To: 26, Spacing: 11, Scale: 4),
            new(Crater, From: 28, To: 170, Spacing: 30, Scale: 13),
            new(b => Crystals(b, Neon), From: 30, To: 170, Spacing: 33, Scale: 5),
        ]),
        Masonry = new("Bulkhead", [0xE4E8FA, 0xC2CAEA, 0xF4F6FF, 0xD2D8F2], Color.Hex(0x3A3C84),
            b => b.Glow().Gradient(Neon, Paints.White).Dome(default, new(0.36f), sides: 6)),
        Props = MoonProps.Family,
    };

    /// <summary>
    /// Stacks three discs, each on a higher layer. The smallest is shifted by about 0.13, so it
    /// reaches 0.68 + 0.13 = 0.81 and, taken as a circle, just stays within the 0.82 one; a larger
    /// shift would cross that rim.
    /// </summary>
    private static MeshBuilder Pit(this MeshBuilder b, int sides) => b
        .Paint(0x9094D8).Spot(0, 0, 1, sides: sides)
        .Paint(0x5654A4).Spot(0, 0, 0.82f, layer: 1, sides)
        .Paint(0x6464B2).Spot(-0.07f, -0.11f, 0.68f, layer: 2, sides);

    /// <summary>
    /// The wall spans heights -0.1 to 0.4 and the glowing strip 0.28 to 0.44, so only the top 0.04
    /// of the strip stands clear. Both run the full border length, with the silver block around
    /// their middle.
    /// </summary>
    private static MeshBuilder Barrier(MeshBuilder b) => b
        .Paint(Deep).Box(new(0, 0.15f, 0.4f), new(Surroundings.BorderLength, 0.5f, 0.8f))
        .Paint(Paints.Silver).Box(new(0, 0.3f, 0.4f), new(0.9f, 0.8f, 1), bevel: 0.14f)
        .Glow().Paint(Neon).Box(new(0, 0.36f, 0.4f), new(Surroundings.BorderLength, 0.16f, 0.3f));

    /// <summary>
    /// The ball's centre is at 2.4 and its radius is 0.4, so it starts at 2.0 and swallows the
    /// mast's open top at 2.2.
    /// </summary>
    private static MeshBuilder Beacon(MeshBuilder b) => b.At(new(-0.4f, 0, 0.4f), b => b
        .Bands(Deep, Paints.Silver).Lathe(default, [new(0.9f, -0.06f), new(0.7f, 0.6f), new(0.2f, 2.2f)], sides: 6)
        .Glow().Paint(Paints.Pink).Sphere(new(0, 2.4f, 0), 0.4f, sides: 8));

    /// <summary>
    /// The ground disc fades from a 45% tint at its centre to plain Rock at its edge, 1.4 away. For
    /// i = 0, 1, 2 the crystals lean 6, 23 and 40 degrees at scales 1, 0.78 and 0.56. Sinking them
    /// by 0.1 keeps the lifted edge of a leaning base buried: at 40 degrees it rises 0.24 * 0.56 *
    /// sin 40, about 0.09.
    /// </summary>
    private static MeshBuilder Crystals(MeshBuilder b, Color color) => b
        .Glow().Paint(point => Color.Lerp(Color.Lerp(Rock, color, 0.45f), Rock, point.WithY(0).Length() / 1.4f))
        .Disc(new(0, 0.01f, 0), 1.4f, 10)
        .Flat().Glow(0.45f).Gradient(Color.Lerp(LitRock, color, 0.5f), color.Lighter(0.5f))
        .Radial(3, (b, i) => b.At(new(0, -0.1f, 0.15f * i), new(6 + 17 * i, 0, 0), new(1 - 0.22f * i), b => b
            .Lathe(default, [new(0.24f, 0), new(0.38f, 1.4f), new(0, 2)], sides: 5)));

    /// <summary>
    /// Two profiles, because the slope and the bowl have different gradients. They share the point
    /// (0.58, 0.26) and the same 12 sides, so change these together or a gap opens at the rim.
    /// </summary>
    private static MeshBuilder Crater(MeshBuilder b) => b.Smooth(50)
        .Gradient(Rock, LitRock).Lathe(default, [new(1, 0), new(0.78f, 0.1f), new(0.66f, 0.26f), new(0.58f, 0.26f)], sides: 12)
        .Gradient(Deep, LitRock.Darker(0.2f)).Lathe(default, [new(0.58f, 0.26f), new(0.42f, 0.06f), new(0, 0.02f)], sides: 12);
}
