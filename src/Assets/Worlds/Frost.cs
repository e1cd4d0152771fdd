/*
 * Describes one world as data: sky, floor, surroundings, masonry and props are gathered in a
 * single World, from which Islands also makes a map piece. The private methods are handed over as
 * drawing callbacks, and each adds one shape to the builder it is given and returns it. Snowbank
 * and Marker edge the field and reach down to the water, while the other shapes are drawn around
 * their own origin and get their spacing and scale from the entries in Surroundings.
 */
namespace VelvetDune.Assets.Worlds;

/// <summary>An ice floe adrift in a deep blue sea, under a low polar sun.</summary>
internal static class Frost
{
    /// <summary>
    /// How far the floor stands above the water. Surroundings, Snowbank and Marker must share it,
    /// or the ice would float clear of the sea or sink into it.
    /// </summary>
    private const float Freeboard = 1.2f;

    /// <summary>
    /// These stay above World, because static fields are set in the order they are written and
    /// World reads Sea and Snow while it is being made.
    /// </summary>
    private static readonly Color Sea = Color.Hex(0x1C78C8), Shallows = Color.Hex(0x4FBDEB), Snow = Color.Hex(0xF6FBFF);

    public static readonly World World = new()
    {
        Name = "Frost",
        Sky = new()
        {
            Zenith = Color.Hex(0x2C56C8),
            Middle = Color.Hex(0x6FC4F0),
            Horizon = Color.Hex(0xE0F4FF),
            SunDirection = new(0.62f, 0.68f, -0.4f),
            Sunlight = Color.Hex(0xFFFDF8),
            Shade = Color.Hex(0xA2B6EE),
            Bounce = Color.Hex(0xA8B8DC),
            GlowDirection = new(0.25f, 0.14f, 1),
            HazeStart = 28,
            HazeEnd = 200,
        },
        Floor = new(Color.Hex(0x8CC4F2), floor => floor
            .Waves(3, sway: 1, Color.Hex(0xC6E0F8), Color.Hex(0xDEEEFD), rim: Snow)
            .Strew(2, 1.4f, 3, (b, seed) => b.Paint(Snow).Blob(seed).Paint(0xA5DDF6).Blob(seed, 0.9f, layer: 1)
                .Paint(0xDDF6FF).Ripple(0.1f, 0.4f, 0.04f, layer: 2).Ripple(-0.12f, 0.25f, 0.04f, layer: 2), maxTurn: 40)
            .Strew(16, 0.22f, 0.45f, (b, _) => b.Paint(Paints.White).Petals(6, 0.14f))
            .Strew(2, 1, 1.2f, (b, _) => b
                .Paint(0xB0CCF0).Repeat(5, new(0, 0, 0.38f), (b, i) => b.Spot(i % 2 * 0.22f, -0.8f, 0.09f, sides: 5)))),
        Surroundings = new(Sea, Freeboard, Snowbank, Marker,
        [
            new(Floe, From: 4, To: 22, Spacing: 6, Scale: 1.7f),
            new(Wavelets, From: 3, To: 40, Spacing: 7, Scale: 1.5f) { MaxTurn = 8 },
            new(Iceberg, From: 9, To: 28, Spacing: 14, Scale: 4.5f),
            new(Iceberg, From: 30, To: 170, Spacing: 30, Scale: 12),
        ]),
        Masonry = new("Iceblock", [0x5CC4F5, 0x8ADAFA, 0x48AEEE, 0x74CFF8], Color.Hex(0x4A78D0),
            b => b.Smooth().Paint(Snow).Dome(default, new(0.74f, 0.5f, 0.74f), sides: 8)),
        Props = FrostProps.Family,
    };

    /// <summary>
    /// The box is centred at -0.64 and 1.2 high, so its top lies at -0.04, just under the floor.
    /// The strip of shallows lies at -1.17, a hair above the water at -1.2.
    /// </summary>
    private static MeshBuilder Snowbank(MeshBuilder b) => b
        .Flat().Gradient(Shallows, Paints.Ice)
        .Box(new(0, -Freeboard / 2 - 0.04f, 0.6f), new(Surroundings.BorderLength, Freeboard, 1.2f))
        .Paint(Shallows).Ground(new(0, 0.03f - Freeboard, 1.5f), new(Surroundings.BorderLength, 1.4f), 1, 1)
        .Smooth().Gradient(Paints.Ice, Snow).Dome(new(-0.9f, -0.1f, 0.6f), new(1.5f, 0.8f, 0.85f), sides: 8)
        .Dome(new(1.1f, -0.1f, 0.55f), new(1.25f, 0.58f, 0.8f), sides: 8);

    /// <summary>
    /// Shifted down by Freeboard, so the profile counts from the water: 1.2 is floor level and the
    /// tip at 2 stands 0.8 above it. The four bands colour the four stretches between the five
    /// points.
    /// </summary>
    private static MeshBuilder Marker(MeshBuilder b) => b.At(new(-0.6f, -Freeboard, 0.6f), b => b
        .Bands(Shallows, Paints.Ice, Snow, Snow)
        .Lathe(default, [new(2.3f, 0.04f), new(1.3f, 0.04f), new(1.3f, 1.2f), new(0.9f, 1.8f), new(0, 2)], 8)
        .Pennant(new(0, 1.9f, 0), 2, Paints.Red));

    private static MeshBuilder Floe(MeshBuilder b) => b.At(default, default, new(1, 1, 0.72f), b => b.Flat()
        .Bands(Shallows, Paints.Ice, Snow)
        .Lathe(default, [new(1.25f, 0.02f), new(1, 0.02f), new(0.94f, 0.24f), new(0, 0.26f)], sides: 5));

    private static MeshBuilder Wavelets(MeshBuilder b) =>
        b.Paint(Shallows).Ripple(0, 0.7f, 0.1f, layer: 1).Ripple(-0.4f, 0.4f, 0.08f, layer: 1);

    /// <summary>
    /// Sinking the main peak by 0.15 hides its tilted base, since the tilt lifts a rim of radius
    /// 0.95 by only about 0.13.
    /// </summary>
    private static MeshBuilder Iceberg(MeshBuilder b) => b
        .Paint(Shallows).Blob(seed: 1, radius: 1.6f, layer: 1)
        .Flat().Gradient(Paints.Ice, Snow)
        .Lathe(new(0, -0.15f, 0), [new(0.95f, 0), new(0.72f, 0.6f), new(0.3f, 1), new(0, 1.45f)], sides: 5, new(6, 0, 5))
        .Lathe(new(0.65f, -0.1f, -0.3f), [new(0.55f, 0), new(0.38f, 0.5f), new(0, 0.8f)], sides: 5, new(0, 20, -8));
}
