namespace VelvetDune.Assets.Worlds;

/// <summary>An apricot sand flat among plum dunes, at sunset.</summary>
internal static class Dunes
{
    private static readonly Color Sand = Color.Hex(0xF2B088), SunlitSand = Color.Hex(0xFBC99A), Stone = Color.Hex(0xFFE6C4);
    private static readonly Color Plum = Color.Hex(0x8E4A9E), DeepPlum = Color.Hex(0x66337F), Rose = Color.Hex(0xDE7396);

    public static readonly World World = new()
    {
        Name = "Dunes",
        Sky = new()
        {
            Zenith = Color.Hex(0x5A2E94),
            Middle = Color.Hex(0xE0679A),
            Horizon = Color.Hex(0xFFB482),
            SunDirection = new(-0.6f, 0.66f, -0.46f),
            Sunlight = Color.Hex(0xFFF6E6),
            Shade = Color.Hex(0xBC9AD6),
            Bounce = Color.Hex(0xC08C96),
            Glow = Color.Hex(0xFFEDB0),
            GlowDirection = new(-0.15f, 0.11f, 1),
            SunRadius = 5,
            Stars = 0.3f,
            HazeStart = 26,
            HazeEnd = 170,
        },
        Floor = new(floor => floor
            .Waves(4, sway: 0.75f, Sand, SunlitSand)
            .Strew(1, 1.4f, 2.2f, (b, seed) => b.Paint(0xF0AC94).Blob(seed).Paint(0xE59A9C).Blob(seed, 0.78f, layer: 1))
            .Strew(9, 0.7f, 1.2f, (b, _) => b.Paint(0xE9A080).Ripple(0.1f, 0.9f, 0.07f).Ripple(-0.25f, 0.6f, 0.06f), maxTurn: 15)
            .Strew(6, 0.22f, 0.34f, (b, _) => b.Paint(0xDE8CA4).Petals(5, 0.28f).Paint(Stone).Spot(0, 0, 0.22f, 1, sides: 5))
            .Strew(9, 0.3f, 0.5f, (b, _) => b.Paint(0xDC9688).Spot(0, 0, 0.4f).Spot(0.65f, 0.3f, 0.22f).Paint(Stone).Spot(-0.3f, 0.6f, 0.2f))),
        Surroundings = new(Plum, drop: 0.1f, Kerb, Brazier,
        [
            new(Palm, From: 2.5f, To: 7, Spacing: 6.5f, Scale: 1.1f) { CastsShadows = true },
            new(Rocks, From: 2, To: 9, Spacing: 5.5f, Scale: 1) { CastsShadows = true },
            new(Dune, From: 7, To: 24, Spacing: 11, Scale: 10) { MaxTurn = 25 },
            new(Dune, From: 24, To: 170, Spacing: 27, Scale: 27) { MaxTurn = 25 },
        ]),
        Masonry = new("Sandstone", [Color.Hex(0xE0784E), Color.Hex(0xEE9058), Color.Hex(0xD4684C), Color.Hex(0xE88450)], Stone,
            b => b.Flat().Paint(Stone).Lathe(default, [new(0.82f, 0), new(0.82f, 0.12f), new(0, 0.5f)], sides: 4)),
        Props = DuneProps.Family,
    };

    private static MeshBuilder Kerb(MeshBuilder b) => b
        .Paint(Stone).Box(new(-1, 0.15f, 0.4f), new(2, 0.6f, 0.9f), bevel: 0.12f)
        .Paint(Rose).Box(new(1, 0.15f, 0.4f), new(2, 0.6f, 0.9f), bevel: 0.12f);

    private static MeshBuilder Brazier(MeshBuilder b) => b.At(new(-0.6f, 0, 0.6f), b => b
        .Paint(Stone).Box(new(0, 0.5f, 0), new(1.5f, 1.2f, 1.5f), bevel: 0.15f)
        .Paint(DeepPlum).Lathe(new(0, 1.1f, 0), [new(0.3f, 0), new(0.75f, 0.45f), new(0, 0.4f)], sides: 8)
        .Glow().Gradient(Paints.Orange, Paints.Lemon).Lathe(new(0, 1.5f, 0), [new(0.35f, 0), new(0.45f, 0.3f), new(0, 1.1f)], 6));

    private static MeshBuilder Palm(MeshBuilder b) => b
        .Bands(DeepPlum, Rose.Darker(0.25f)).Tube(Spline.Through(2, default, new(0.2f, 1.8f, 0), new(0.8f, 3.6f, 0)), 0.32f, 0.2f, 5)
        .At(new(0.8f, 3.6f, 0), b => b.Gradient(Color.Hex(0x2A7F86), Color.Hex(0x5CC2A0)).Radial(6, b => b.Surface(2, 3, (u, v) =>
            new((2 * u - 1) * 0.55f * float.SinPi(0.08f + 0.92f * v), 1.9f * v - 2.5f * v * v - 0.3f * Math.Abs(u - 0.5f), 2.2f * v))));

    private static MeshBuilder Rocks(MeshBuilder b) => b.Flat().Gradient(Plum, Rose)
        .Dome(default, new(0.9f, 0.8f, 0.7f), sides: 5).Dome(new(0.9f, 0, -0.4f), new(0.45f), sides: 5);

    /// <summary>A snaking crest between a lit slope and a shaded one. Both fade into the land at their feet.</summary>
    private static MeshBuilder Dune(MeshBuilder b)
    {
        const float Height = 0.3f;
        static Vector3 Slope(float u, float down, float side)
        {
            float swell = float.SinPi(u), crest = 0.17f * float.SinPi(2 * u);
            float height = Height * swell * MathF.Sqrt(Math.Abs(swell)) * MathF.Pow(1 - down, 1.4f);
            return new(2 * u - 1, height - 0.002f, crest + side * down * 0.62f * MathF.Sqrt(Math.Abs(swell)));
        }

        return b.Smooth().At(default, new(0, 38, 0), b => b
            .Gradient(Plum, Color.Hex(0xFFA47C)).Surface(12, 3, (u, v) => Slope(u, 1 - v, -1))
            .Gradient(Plum, DeepPlum).Surface(12, 2, (u, v) => Slope(u, v, 1)));
    }
}
