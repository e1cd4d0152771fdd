using System.Runtime.CompilerServices;

namespace VelvetDune.Assets.Characters;

/// <summary>Cuts the body along the edges of its coats, so that their colours are crisp and their hems stand proud.</summary>
internal sealed class Tailor(Build build, Coat[] coats)
{
    private const float LongestSlide = 0.4f;

    private static readonly Coat Bare = new(new Zone(), Dye.Skin(), 0, 0);

    // Creases turn rosy, not grey, which keeps the muscles warm.
    private static readonly Color Crease = Color.Hex(0xB8787C);

    // Cuts add about a tenth to the body's points, which are large, so room for them is made at once rather than by doubling.
    private readonly List<SkinPoint> _points = WithRoom(build.Points, build.Points.Length / 4);
    private readonly HashSet<int> _pinned = [];
    private List<(int A, int B, int C)> _triangles =
        [.. build.Triangles.Chunk(3).Select(three => (three[0], three[1], three[2]))];

    // A coat has dozens of edges, and a fresh list of every triangle for each cut left a boss's worth of garbage behind as
    // the map dressed several side by side; each cut writes into the list the last one read from instead.
    private List<(int A, int B, int C)> _spare = [];
    private float[] _values = [];

    public void Sew(Figure figure)
    {
        foreach (var zone in coats.Select(coat => coat.Zone))
            foreach (var edge in zone.Edges) Cut(edge, zone);

        Coat[] layers = [Bare, .. coats];
        var sewn = new int?[layers.Length, _points.Count];
        var layerAlong = new Dictionary<(int From, int To), int>();
        foreach (var (a, b, c) in _triangles)
        {
            var middle = Poses.Lerp(Poses.Lerp(_points[a].Spot, _points[b].Spot, 0.5f), _points[c].Spot, 1 / 3f);
            var layer = Array.FindLastIndex(layers, coat => coat.Zone.Holds(middle));
            figure.AddTriangle(Stitch(a, layer), Stitch(b, layer), Stitch(c, layer));
            if (_pinned.Contains(a) || _pinned.Contains(b)) layerAlong[(a, b)] = layerAlong[(b, c)] = layerAlong[(c, a)] = layer;
        }
        foreach (var ((from, to), layer) in layerAlong)
            if (layerAlong.TryGetValue((to, from), out var beside) && layers[beside].Thickness < layers[layer].Thickness)
                Hem(figure, _points[from], _points[to], layers[layer], layers[beside].Thickness);

        int Stitch(int point, int layer) => sewn[layer, point] ??= figure.Add(Raise(_points[point], layers[layer]));
    }

    private static void Hem(Figure figure, SkinPoint from, SkinPoint to, Coat coat, float downTo)
    {
        var foot = coat with { Thickness = downTo };
        var (fromTop, toTop) = (figure.Add(Raise(from, coat, 0.4f)), figure.Add(Raise(to, coat, 0.4f)));
        var (fromFoot, toFoot) = (figure.Add(Raise(from, foot, 0)), figure.Add(Raise(to, foot, 0)));
        figure.AddTriangle(toTop, fromTop, fromFoot);
        figure.AddTriangle(toTop, fromFoot, toFoot);
    }

    private static Figure.Vertex Raise(in SkinPoint point, Coat coat, float light = 1)
    {
        var full = new Oriented(point.Position + point.Normal * coat.Thickness, point.Normal);
        var lean = new Oriented(point.LeanPosition + point.LeanNormal * coat.Thickness, point.LeanNormal);
        var shade = Color.Lerp(Crease, Color.White, Math.Clamp(point.Openness * 1.15f, 0, 1) * light);
        var color = new Color(coat.Color.R * shade.R, coat.Color.G * shade.G, coat.Color.B * shade.B, coat.Color.A);
        return new(full, lean, full, color, coat.Glow, point.Shares.Strongest());
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cut(Func<Spot, float> edge, Zone zone)
    {
        if (_values.Length < _points.Count)
            _values = new float[_points.Count * 2];
        var values = _values;
        for (var i = 0; i < _points.Count; i++)
        {
            values[i] = edge(_points[i].Spot);
            if (MathF.Abs(values[i]) < 1e-4f) Pin(i, values);
        }

        var crossings = new List<(int From, int To)>();
        foreach (var (a, b, c) in _triangles)
            if (IsCrossed(a, b, c) && !Misses(zone, a, b, c)) crossings.AddRange((a, b), (b, c), (c, a));

        // Sliding a vertex that is nearly on the line saves the triangles of a cut.
        foreach (var (from, to) in crossings)
        {
            if (values[from] * values[to] >= 0 || _pinned.Contains(from) || Share(from, to) > LongestSlide) continue;
            _points[from] = Poses.Lerp(_points[from], _points[to], Share(from, to));
            Pin(from, values);
        }

        var cuts = new Dictionary<(int, int), int>();
        foreach (var (from, to) in crossings)
        {
            if (values[from] * values[to] >= 0 || !cuts.TryAdd((from, to), _points.Count)) continue;
            _pinned.Add(cuts[(to, from)] = _points.Count);
            _points.Add(Poses.Lerp(_points[from], _points[to], Share(from, to)));
        }
        if (cuts.Count == 0) return;

        // A triangle gains one for each of its cut edges, and an edge is cut for at most two triangles, which is the count
        // of cuts, since each is kept both ways round.
        var whole = _triangles;
        (_triangles, _spare) = (_spare, whole);
        _triangles.Clear();
        _triangles.EnsureCapacity(whole.Count + cuts.Count);
        foreach (var (a, b, c) in whole)
        {
            if (IsCrossed(a, b, c)) Split(a, b, c, cuts);
            else _triangles.Add((a, b, c));
        }

        bool IsCrossed(int a, int b, int c) =>
            values[a] * values[b] < 0 || values[b] * values[c] < 0 || values[c] * values[a] < 0;

        float Share(int from, int to) => values[from] / (values[from] - values[to]);
    }

    private static List<SkinPoint> WithRoom(SkinPoint[] points, int room)
    {
        var list = new List<SkinPoint>(points.Length + room);
        list.AddRange(points);
        return list;
    }

    private void Pin(int point, float[] values)
    {
        values[point] = 0;
        _pinned.Add(point);
    }

    private bool Misses(Zone zone, int a, int b, int c) =>
        Array.Exists(zone.Edges, edge => edge(_points[a].Spot) >= 0 && edge(_points[b].Spot) >= 0 && edge(_points[c].Spot) >= 0);

    private void Split(int a, int b, int c, Dictionary<(int, int), int> cuts)
    {
        for (var turn = 0; turn < 3; turn++, (a, b, c) = (b, c, a))
        {
            if (!cuts.TryGetValue((a, b), out var middle)) continue;
            Split(a, middle, c, cuts);
            Split(middle, b, c, cuts);
            return;
        }
        _triangles.Add((a, b, c));
    }
}
