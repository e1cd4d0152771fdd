namespace VelvetDune.Assets.Worlds;

/// <summary>Paints one floor tile in flat shapes, each call a layer over the last.</summary>
public sealed class FloorPainter
{
    // The layers stay below y = 0, where effects draw their rings, and far enough apart for the most distant camera.
    private const float Bottom = -0.06f, LayerGap = 0.012f;
    private const float Half = Flooring.Tile / 2;

    private readonly MeshBuilder _mesh = new();
    private readonly Random _random;
    private readonly List<(Vector3 Centre, float Radius)> _taken = [];

    private FloorPainter(int seed) => _random = new(seed);

    public static Mesh Tile(Action<FloorPainter> paint, int seed)
    {
        var painter = new FloorPainter(seed);
        paint(painter);
        return TopLayersFirst(painter._mesh.Build());
    }

    /// <summary>Layers are painted bottom up, and drawn top down, so that what a layer hides below it is never shaded.</summary>
    private static Mesh TopLayersFirst(Mesh tile)
    {
        var (corners, positions) = (tile.Indices, tile.Positions);
        float HeightOf(int triangle) =>
            positions[corners[triangle * 3]].Y + positions[corners[triangle * 3 + 1]].Y + positions[corners[triangle * 3 + 2]].Y;
        var order = Enumerable.Range(0, tile.TriangleCount).OrderByDescending(HeightOf);
        return new Mesh
        {
            Positions = positions,
            Normals = tile.Normals,
            Colors = tile.Colors,
            Uvs = tile.Uvs,
            Glow = tile.Glow,
            Indices = [.. order.SelectMany(triangle => Enumerable.Range(triangle * 3, 3)).Select(corner => corners[corner])],
        };
    }

    /// <summary>The height of a layer within a decal.</summary>
    public static float Layer(int number) => number * LayerGap;

    /// <summary>Covers the tile in waves along x, each fading from its trough to its crest and ending in a thin rim.</summary>
    public FloorPainter Waves(int count, float sway, Color trough, Color crest, Color rim)
    {
        const int Steps = 24;
        const float RimWidth = 0.13f;
        static Vector3 OnTile(float u, float z) => new(u * Flooring.Tile - Half, Bottom, Math.Clamp(z, -Half, Half));
        float Edge(int wave, float u)
        {
            float phase = 2f * wave / count;
            float bend = float.SinPi(2 * u + phase) + 0.4f * float.SinPi(4 * u - 2 * phase);
            return Flooring.Tile * wave / count - Half + sway * bend;
        }

        foreach (var wave in Enumerable.Range(-1, count + 2))
        {
            Color ColorAt(Vector3 point)
            {
                float u = point.X / Flooring.Tile + 0.5f;
                return Color.Lerp(trough, crest, Mathf.InverseLerp(Edge(wave, u), Edge(wave + 1, u), point.Z));
            }
            float RimAt(float u) => Edge(wave + 1, u) - RimWidth * (1 + 0.8f * float.SinPi(4 * u + 4f * wave / count));

            _mesh.Paint(ColorAt).Surface(Steps, 1, (u, v) => OnTile(u, v == 0 ? Edge(wave, u) : RimAt(u)));
            _mesh.Paint(rim).Surface(Steps, 1, (u, v) => OnTile(u, v == 0 ? RimAt(u) : Edge(wave + 1, u)));
        }
        return this;
    }

    /// <summary>Covers the tile in squares, shaded by how many of a square's row and column are odd.</summary>
    public FloorPainter Checks(int count, Color neither, Color one, Color both)
    {
        int Odd(float along) => (int)((along + Half) / Flooring.Tile * count) % 2;
        Color[] shades = [neither, one, both];
        _mesh.PaintFaces(centre => shades[Odd(centre.X) + Odd(centre.Z)])
            .Ground(Vector3.Up * Bottom, new(Flooring.Tile), count, count);
        return this;
    }

    /// <summary>Strews a decal of radius 1 wherever it finds room, each with a size, a turn and a seed of its own.</summary>
    public FloorPainter Strew(int tries, float minSize, float maxSize, Action<MeshBuilder, int> decal, float maxTurn = 180)
    {
        for (var i = 0; i < tries; i++)
        {
            float size = _random.Between(minSize, maxSize), room = Half - size;
            var centre = new Vector3(_random.Between(-room, room), Bottom + LayerGap, _random.Between(-room, room));
            if (_taken.Exists(other => Vector3.Distance(other.Centre, centre) < other.Radius + size)) continue;

            _taken.Add((centre, size));
            _mesh.At(
                centre, new(0, _random.Between(-maxTurn, maxTurn), 0), new(size, 1, size), b => decal(b, _random.Next(1000)));
        }
        return this;
    }
}

/// <summary>Scenery rolls its own dice, so that it is the same in every run and leaves the game's alone.</summary>
internal static class Dice
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
