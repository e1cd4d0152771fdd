/*
 * Describes the dune world as data: sky, floor, surroundings, masonry and props, with the models
 * for its border, corners and scenery. The World field passes the model methods on as delegates,
 * and each mesh is built when first needed. Three belts use the same Dune model at growing
 * distances and scales, so the land seems to rise towards the horizon. The dunes carry their light
 * and shade in their paint, which is why their belts allow only a small turn.
 */
namespace VelvetDune.Assets.Worlds;

/// <summary>A plum hollow in the evening shade, among apricot dunes that still catch the sun.</summary>
internal static class Dunes
{
    // The hero is the colour of apricot sand, and would vanish on it.
    private static readonly Color Trough = Color.Hex(0xAC68A6), Crest = Color.Hex(0xD488A6), Stone = Color.Hex(0xFFE6C4);
    /// <summary>
    /// Apricot colours both the land and the foot of a dune's lit slope. If the two differed, the
    /// foot would show as an edge.
    /// </summary>
    private static readonly Color Apricot = Color.Hex(0xF79A6C), Sunlit = Color.Hex(0xFFD398);
    private static readonly Color Plum = Color.Hex(0x9A4C9C), DeepPlum = Color.Hex(0x66337F), Rose = Color.Hex(0xDE7396);

    /// <summary>
    /// The colours used here must be declared above, since static fields are set in written order.
    /// Each Strew avoids what earlier ones laid on the tile, so the large ripples go first, while
    /// there is room. Their turn is kept to 15 degrees so that they run roughly along the waves.
    /// </summary>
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
            Shade = Color.Hex(0xB49ADA),
            Bounce = Color.Hex(0xC08C96),
            Glow = Color.Hex(0xFFEDB0),
            GlowDirection = new(-0.15f, 0.11f, 1),
            SunRadius = 5,
            Stars = 0.3f,
            HazeStart = 26,
            HazeEnd = 170,
        },
        Floor = new(Color.Hex(0xF4AE9C), floor => floor
            .Waves(4, sway: 0.75f, Trough, Crest, rim: Color.Hex(0xF4AE9C))
            .Strew(9, 0.7f, 1.2f, (b, _) => b.Paint(0xDC98B0).Ripple(0.1f, 0.9f, 0.07f).Ripple(-0.25f, 0.6f, 0.06f), maxTurn: 15)
            .Strew(9, 0.22f, 0.34f, (b, _) => b.Paint(0xF8B8A0).Petals(5, 0.28f).Paint(Stone).Spot(0, 0, 0.22f, 1, sides: 5))
            .Strew(9, 0.3f, 0.5f, (b, _) => b
                .Paint(0x9C5A9C).Spot(0, 0, 0.4f).Spot(0.65f, 0.3f, 0.22f).Paint(0xE8A8B0).Spot(-0.3f, 0.6f, 0.2f))),
        Surroundings = new(Apricot, drop: 0.1f, Kerb, Brazier,
        [
            new(Palm, From: 2.5f, To: 7, Spacing: 6.5f, Scale: 1.1f) { CastsShadows = true },
            new(Ripples, From: 2, To: 20, Spacing: 5.5f, Scale: 1.6f) { MaxTurn = 12 },
            new(Rocks, From: 2, To: 9, Spacing: 5.5f, Scale: 1) { CastsShadows = true },
            new(Dune, From: 5, To: 12, Spacing: 9, Scale: 5.5f) { MaxTurn = 12 },
            new(Dune, From: 12, To: 28, Spacing: 14, Scale: 10) { MaxTurn = 12 },
            new(Dune, From: 27, To: 170, Spacing: 27, Scale: 20) { MaxTurn = 12 },
        ]),
        Masonry = new("Sandstone", [0xF59A50, 0xFFB466, 0xEC8648, 0xFAA858], Stone,
            b => b.Flat().Paint(Stone).Lathe(default, [new(0.82f, 0), new(0.82f, 0.12f), new(0, 0.5f)], sides: 4)),
        Props = DuneProps.Family,
    };

    /// <summary>
    /// Two halves of 2 fill one border length, so the colours alternate all along a side. The boxes
    /// reach down to -0.15, below the land at -0.1.
    /// </summary>
    private static MeshBuilder Kerb(MeshBuilder b) => b
        .Paint(Stone).Box(new(-1, 0.15f, 0.4f), new(2, 0.6f, 0.9f), bevel: 0.12f)
        .Paint(Sunlit).Box(new(1, 0.15f, 0.4f), new(2, 0.6f, 0.9f), bevel: 0.12f);

    /// <summary>
    /// The block stands over the corner that the kerbs leave open, with its base at the land's
    /// level of -0.1. The bowl's profile turns back in to 0.4 above its foot, y = 1.5, where the
    /// flame starts.
    /// </summary>
    private static MeshBuilder Brazier(MeshBuilder b) => b.At(new(-0.6f, 0, 0.6f), b => b
        .Paint(Stone).Box(new(0, 0.5f, 0), new(1.5f, 1.2f, 1.5f), bevel: 0.15f)
        .Paint(DeepPlum).Lathe(new(0, 1.1f, 0), [new(0.3f, 0), new(0.75f, 0.45f), new(0, 0.4f)], sides: 8)
        .Glow().Gradient(Paints.Orange, Paints.Lemon).Lathe(new(0, 1.5f, 0), [new(0.35f, 0), new(0.45f, 0.3f), new(0, 1.1f)], 6));

    /// <summary>
    /// The crown must sit on the trunk's last point, (0.8, 3.6, 0). Each frond climbs to about 0.36
    /// at v = 0.38, then droops to -0.6 at its tip, where the sine brings its width to zero. Two
    /// steps across give it a midrib, with the edges 0.15 lower.
    /// </summary>
    private static MeshBuilder Palm(MeshBuilder b) => b
        .Bands(DeepPlum, Rose.Darker(0.25f))
        .Tube(Spline.Through(2, default, new(0.2f, 1.8f, 0), new(0.8f, 3.6f, 0)), 0.32f, 0.2f, 5)
        .At(new(0.8f, 3.6f, 0), b => b.Gradient(Color.Hex(0x1C8A80), Color.Hex(0x58CC96)).Radial(6, b => b.Surface(2, 3, (u, v) =>
            new((2 * u - 1) * 0.55f * float.SinPi(0.08f + 0.92f * v),
                1.9f * v - 2.5f * v * v - 0.3f * Math.Abs(u - 0.5f), 2.2f * v))));

    private static MeshBuilder Ripples(MeshBuilder b) =>
        b.Paint(0xFFB67E).Ripple(0, 0.9f, 0.12f, layer: 1).Ripple(-0.4f, 0.55f, 0.09f, layer: 1);

    private static MeshBuilder Rocks(MeshBuilder b) => b.Flat().Gradient(Plum, Rose)
        .Dome(default, new(0.9f, 0.8f, 0.7f), sides: 5).Dome(new(0.9f, 0, -0.4f), new(0.45f), sides: 5);

    /// <summary>A snaking crest between a lit slope and a shaded one. Both fade into the land at their feet.</summary>
    private static MeshBuilder Dune(MeshBuilder b)
    {
        const float Height = 0.3f;
        // Takes u along the crest and down from 0 at the crest to 1 at the foot; side is 1 or -1
        // and picks the slope.
        static Vector3 Slope(float u, float down, float side)
        {
            // Swell is 1 in the middle and 0 at both ends, where the slopes close to a point. Abs
            // keeps a value rounded below zero from turning the root into NaN.
            float swell = float.SinPi(u), crest = 0.17f * float.SinPi(2 * u);
            // The power hollows the slope: halfway down the middle, 0.3 * 0.5^1.4 leaves about
            // 0.11.
            float height = Height * swell * MathF.Sqrt(Math.Abs(swell)) * MathF.Pow(1 - down, 1.4f);
            // The 0.002 puts the foot just under the land, so the two surfaces do not share a
            // plane.
            return new(2 * u - 1, height - 0.002f, crest + side * down * 0.62f * MathF.Sqrt(Math.Abs(swell)));
        }

        // Both slopes need the same 14 steps along u to meet at the crest without gaps. The second
        // runs v the other way because its side is mirrored, which keeps its faces turned upwards
        // like the first's.
        return b.Smooth().At(default, new(0, -138, 0), b => b
            .Gradient(Apricot, Sunlit).Surface(14, 3, (u, v) => Slope(1 - u, 1 - v, 1))
            .Gradient(Color.Lerp(Apricot, Plum, 0.55f), Plum).Surface(14, 2, (u, v) => Slope(1 - u, v, -1)));
    }
}
