/*
 * Makes the map's water: a wide flat sheet with a painted, scrolling texture, and a collider far
 * below it. Prepare starts the painting early; Build then takes the finished texture, waits for
 * it, or paints it itself if Prepare was not called.
 */
namespace VelvetDune.Assets.Worlds;

/// <summary>The water that the map's islands lie in.</summary>
internal static class Sea
{
    /// <summary>
    /// Land lies at 0. Coast and MapPath measure cliffs, beaches and jetty posts from this level.
    /// </summary>
    public const float Level = -1.45f;

    private const float Breadth = 240, TileSize = 15, Depth = 6;
    private const int Ripples = 5;

    public static readonly Color Deep = Color.Hex(0x1E9FE0), Lagoon = Color.Hex(0x62EBE4);

    public static readonly Material Shallows = new() { Blend = BlendMode.Transparent, Unlit = true, Order = -1 };

    private static readonly Lazy<Mesh> Surface = new(() => new MeshBuilder()
        .MapUvs(point => new Vector2(point.X, point.Z) / TileSize).Ground(Vector3.Zero, new(Breadth), 4, 4).Build());

    private static readonly Lazy<Material> Water = new(() =>
        new() { Texture = Texture.Paint(384, 384, WaterAt, repeats: true), Scroll = new(0.012f, 0.018f), Unlit = true });

    /// <summary>Paints the water on another thread, since it takes as long as the rest of the map together.</summary>
    public static void Prepare() => Task.Run(() => Water.Value);

    public static Node Build()
    {
        var sea = new Node(nameof(Sea)) { LocalPosition = Vector3.Up * Level };
        sea.Add(new MeshRenderer(Surface.Value, Water.Value) { CastsShadows = false });
        // The collider is 2 high, so centring it at Depth + 1 puts its top exactly Depth below the
        // surface.
        sea.AddChild(new Node("Bed"))
            .Add(new BoxCollider { Center = Vector3.Down * (Depth + 1), Size = new(Breadth, 2, Breadth) });
        return sea;
    }

    /// <summary>A net of light: the borders between cells around scattered points, bent so that none runs straight.</summary>
    private static Color WaterAt(float u, float v)
    {
        // The bends make 7 and 6 whole waves across the tile, so opposite edges still meet.
        var point = new Vector2(u + 0.014f * float.SinPi(14 * v), v + 0.014f * float.SinPi(12 * u)) * Ripples;
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i < 9; i++)
        {
            var cell = new Vector2(MathF.Floor(point.X) + i % 3 - 1, MathF.Floor(point.Y) + i / 3 - 1);
            // Wrapping gives cells beyond the edge the same point as those on the far side: column
            // -1, row 2 becomes 4 * 5 + 2 = 22.
            var seed = (int)Mathf.Repeat(cell.X, Ripples) * Ripples + (int)Mathf.Repeat(cell.Y, Ripples);
            var scatter = new Vector2(seed * seed * 0.37f % 0.8f + 0.1f, seed * 0.53f % 0.8f + 0.1f);
            // A closer point pushes the old nearest into second place: with 0.3 and 0.5, a
            // distance of 0.2 leaves 0.2 and 0.3.
            var distance = Vector2.Distance(point, cell + scatter);
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        // On a border both distances are equal, so the ratio is 0 and the line is full; it is gone
        // at 0.075. The divisor widens lines far from any point.
        var line = Mathf.InverseLerp(0.075f, 0.04f, (second - nearest) / (0.3f + nearest * nearest * 2));
        return Color.Lerp(Deep, Lagoon, 0.22f * nearest * nearest + 0.3f * line);
    }
}
