/*
 * Describes one world as data: sky, floor, surroundings, masonry and props are gathered in a
 * single World, from which Islands also makes a map piece. The private methods draw its scenery.
 * Fence and GatePost edge the field, the plants and hills are spread over bands of distance with
 * the spacing and scale given in Surroundings, and Tuft serves the floor pattern.
 */
namespace VelvetDune.Assets.Worlds;

/// <summary>A mown paddock among woods and hills, on a summer morning.</summary>
internal static class Meadow
{
    private static readonly Color Grass = Color.Hex(0x4FA85A), Leaves = Color.Hex(0x2E8C58), SunlitLeaves = Color.Hex(0x86D45E);

    /// <summary>
    /// The colours above must come first, since Grass is read while this is made. Parts of the sky
    /// that are not set here keep the defaults of their type.
    /// </summary>
    public static readonly World World = new()
    {
        Name = "Meadow",
        Sky = new()
        {
            Horizon = Color.Hex(0xDDF6E8),
            Shade = Color.Hex(0x94B4D2),
            Bounce = Color.Hex(0x98A88E),
            HazeStart = 26,
            HazeEnd = 190,
        },
        Floor = new(Color.Hex(0xE6F8C8), floor => floor
            .Checks(4, Color.Hex(0xA9DB7A), Color.Hex(0xA0D573), Color.Hex(0x97CF6D))
            .Strew(1, 1.6f, 2.6f, (b, seed) => b.Paint(0xB0DE7C).Blob(seed).Paint(0xC0E68A).Blob(seed, 0.72f, layer: 1))
            .Strew(14, 0.2f, 0.3f, (b, seed) => b
                .Paint(seed % 3 == 0 ? 0xFFD3E4u : 0xFFFFFFu).Petals(5, 0.36f).Paint(0xFFD23E).Spot(0, 0, 0.3f, 1, 5))
            .Strew(26, 0.28f, 0.45f, (b, _) => b.Paint(0x7CBD62).Tuft(), maxTurn: 15)),
        Surroundings = new(Grass, drop: 0.06f, Fence, GatePost,
        [
            new(Sunflower, From: 1.2f, To: 3.5f, Spacing: 2.6f, Scale: 1) { MaxTurn = 25 },
            new(Bush, From: 2.5f, To: 8, Spacing: 5, Scale: 1.3f) { CastsShadows = true },
            new(Tree, From: 5, To: 17, Spacing: 7, Scale: 1.4f) { CastsShadows = true },
            new(Hill, From: 20, To: 170, Spacing: 30, Scale: 22),
        ]),
        Masonry = new("Haybale", [0xF5C84E, 0xE8B03C, 0xFAD668, 0xEFBC45], Paints.Wood,
            b => b.Paint(Paints.Tan).Box(new(0, 0.08f, 0), new(1.16f, 0.2f, 1.16f), bevel: 0.07f)),
        Props = MeadowProps.Family,
    };

    /// <summary>
    /// Three flat blades share one root, because the step between repeats is zero; only the turn
    /// differs, at -38, 0 and 38 degrees.
    /// </summary>
    private static MeshBuilder Tuft(this MeshBuilder b) =>
        b.Repeat(3, default, (b, i) => b
            .At(default, new(0, 38 * i - 38, 0), b => b.Patch([new(-0.14f, 0), new(0.14f, 0), new(0, 1)])));

    /// <summary>
    /// Rails lie at 0.35 and 0.8 along the whole BorderLength, with pickets at -4/3, 0 and 4/3. The
    /// pickets start at -0.06 to match the drop given to Surroundings; change both together, or
    /// they hover above the grass.
    /// </summary>
    private static MeshBuilder Fence(MeshBuilder b) => b.Paint(Paints.White)
        .Repeat(2, new(0, 0.45f, 0), b => b.Box(new(0, 0.35f, 0.3f), new(Surroundings.BorderLength, 0.2f, 0.1f)))
        .Repeat(3, new(4f / 3, 0, 0), b => b.At(new(-4f / 3, -0.06f, 0.22f), b => b.House(0.34f, 1.1f, 0.2f, 0.16f)));

    /// <summary>
    /// The post runs from -0.1 to 1.4, so its foot is buried in the grass at -0.06. The ball's
    /// underside is at 1.31, sunk into the post so that no gap shows.
    /// </summary>
    private static MeshBuilder GatePost(MeshBuilder b) => b
        .Paint(Paints.White).Box(new(-0.25f, 0.65f, 0.25f), new(0.7f, 1.5f, 0.7f), bevel: 0.08f)
        .Sphere(new(-0.25f, 1.65f, 0.25f), 0.34f, 8);

    /// <summary>
    /// Petals and Spot draw flat, as they do on the floor, so the head is halved in size, tipped by
    /// 45 degrees and lifted to the top of the stem.
    /// </summary>
    private static MeshBuilder Sunflower(MeshBuilder b) => b
        .Paint(Leaves).Rod(default, new(0, 1.2f, 0), 0.06f, sides: 3)
        .At(new(0, 1.25f, -0.08f), new(-45, 0, 0), new(0.5f), b => b
            .Paint(0xFFD84A).Petals(8, 0.26f).Paint(0x8A5230).Spot(0, 0, 0.42f, layer: 3));

    private static MeshBuilder Bush(MeshBuilder b) => b.Smooth().Gradient(Leaves, SunlitLeaves)
        .Dome(default, new(0.9f, 1, 0.9f), sides: 7).Dome(new(0.85f, 0, -0.2f), new(0.6f), sides: 6);

    /// <summary>
    /// The trunk ends at 1.6, well inside the main crown, which starts at 1.2. Smooth and the
    /// gradient come after it, so they shape the leaves alone.
    /// </summary>
    private static MeshBuilder Tree(MeshBuilder b) => b
        .Paint(0x8A5A3C).Rod(default, new(0, 1.6f, 0), 0.28f, sides: 5)
        .Smooth().Gradient(Leaves, SunlitLeaves).Sphere(new(0, 2.6f, 0), 1.4f, sides: 8)
        .Sphere(new(1, 1.9f, -0.3f), 0.9f, sides: 6).Sphere(new(-0.95f, 2, 0.2f), 0.95f, sides: 6);

    /// <summary>
    /// Drawn at radius 1 and enlarged 22 times, which makes it 7.7 high. The three trees on its
    /// slope start a little below the ground there to hide their bases, and i makes each 0.03
    /// taller than the last, or 0.66 once enlarged.
    /// </summary>
    private static MeshBuilder Hill(MeshBuilder b) => b
        .Smooth().Gradient(Grass, Color.Hex(0xB4E070))
        .Lathe(default, [new(1, 0), new(0.75f, 0.14f), new(0.4f, 0.3f), new(0, 0.35f)], sides: 14)
        .Gradient(Leaves.Darker(0.15f), Grass).At(new(0.1f, 0.24f, 0.45f), b => b.Radial(3, (b, i) => b
            .Lathe(new(0, -0.06f, 0.12f),
                [new(0.06f, 0), new(0.095f, 0.1f), new(0.06f, 0.2f), new(0, 0.26f + 0.03f * i)], sides: 6)));
}
