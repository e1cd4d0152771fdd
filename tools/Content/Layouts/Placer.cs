namespace VelvetDune.Content;

/// <summary>An object on the ground: metres along x and z, and degrees about y.</summary>
internal sealed record Placement(Square Square, Vector2 Position, float Turn);

/// <summary>Turns a map's squares into objects: props where they are drawn, walls along the lines that they draw.</summary>
internal sealed class Placer(LayoutMap map, Problems problems)
{
    /// <summary>A wall's template is long along x.</summary>
    private static readonly (int X, int Z, float Turn)[] WallDirections = [(1, 0, 0), (0, 1, 90)];

    public IEnumerable<Placement> PlaceAll() =>
        map.Squares.Values.SelectMany(square => square.Symbol.IsWall ? WallsFrom(square) : PropsOn(square));

    private IEnumerable<Placement> PropsOn(Square square)
    {
        var symbol = square.Symbol;
        float radius = symbol.Count > 1 && symbol.Radius == 0 ? map.CellSize / 3 : symbol.Radius;
        for (int i = 0; i < symbol.Count; i++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / symbol.Count);
            var stray = new Vector2(Noise(square, 3 * i), Noise(square, 3 * i + 1)) * symbol.Jitter;
            var position = Centre(square) + new Vector2(sine, cosine) * radius + stray;
            yield return new Placement(square, position, symbol.Turn + Noise(square, 3 * i + 2) * symbol.Vary);
        }
    }

    private List<Placement> WallsFrom(Square post)
    {
        if (WallDirections.All(way => WallAt(post, way.X, way.Z) is null && WallAt(post, -way.X, -way.Z) is null))
            return [new Placement(post, Centre(post), post.Symbol.Turn)];

        return [.. WallDirections.Where(way => WallAt(post, -way.X, -way.Z) is null).SelectMany(way => Run(post, way))];
    }

    /// <summary>Pieces reach from the centre of one square to the centre of another, so that corners close.</summary>
    private IEnumerable<Placement> Run(Square from, (int X, int Z, float Turn) way)
    {
        while (WallAt(from, way.X, way.Z) is { } next)
        {
            var piece = next.Symbol.Level < from.Symbol.Level ? next : from;
            var reached = Enumerable.Range(1, piece.Symbol.Span).Select(i => WallAt(from, way.X * i, way.Z * i)).ToList();
            if (reached.Contains(null) || reached[^1] is not { } to)
            {
                problems.Add(from.Place, $"the wall's last piece starts here and needs {piece.Symbol.Span} more squares");
                yield break;
            }
            yield return new Placement(piece, (Centre(from) + Centre(to)) / 2, way.Turn + piece.Symbol.Turn);
            from = to;
        }
    }

    private Square? WallAt(Square from, int x, int z) =>
        map.Squares.GetValueOrDefault((from.X + x, from.Z + z)) is { Symbol.IsWall: true } wall ? wall : null;

    private Vector2 Centre(Square square) => new Vector2(square.X, square.Z) * map.CellSize;

    /// <summary>From -1 to 1, and fixed by the square alone, so that editing one part of a map disturbs no other.</summary>
    private static float Noise(Square square, int draw)
    {
        uint hash = (uint)(square.X * 73856093 + square.Z * 19349663 + (draw + 1) * 83492791);
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }
}
