using System.Runtime.CompilerServices;

namespace VelvetDune.Engine.Rendering;

/// <summary>
/// A lighter copy of a mesh, for where it is seen small. Vertices fold into a neighbour and take that neighbour's colour,
/// weights and shapes, so whatever the copy keeps is exactly as it was; edges and seams of the surface stay where they are.
/// Each part, a set of triangles that share vertices such as a body or a hat, is thinned by itself.
/// </summary>
public sealed class MeshSimplifier
{
    // A pull towards short edges, without which calm areas turn into slivers that bend badly.
    private const float Evenness = 0.05f;

    // A sweep takes a share of what is still to go, so that no costly fold is made while a cheap one waits.
    private const int SweepsPerHalving = 8, MinFoldsPerSweep = 8;

    // Of the cheapest folds, some are locked by others or would spoil the surface; this many times more are tried.
    private const int Choice = 3;

    // How far apart the colours of two vertices may be for one to take the other's place.
    private const float ColorTolerance = 0.06f;

    private readonly Mesh _mesh;
    private readonly int[] _triangles, _fanStart, _fans, _marks;

    /// <summary>The mesh at rest, then with each of its shapes in full.</summary>
    private readonly Vector3[][] _poses;

    private readonly Quadric[][] _errors;
    private readonly bool[] _pinned;

    /// <summary>One over the squared size of each vertex's part, so that a small part keeps its shape too.</summary>
    private readonly double[] _scale;

    private readonly int[] _partOf;

    // A sweep's candidates and the vertices it has locked. A body is thinned in dozens of sweeps, and arrays this large
    // made afresh for each would pile up for the slowest collection while a map makes its bosses side by side.
    private readonly double[] _costs;
    private readonly (int From, int Into)[] _folds;
    private readonly bool[] _locked;

    /// <summary>By part, how many triangles are still to go.</summary>
    private readonly Dictionary<int, int> _excess = [];
    private int _corners, _mark;

    private MeshSimplifier(Mesh mesh)
    {
        (_mesh, _triangles, _corners) = (mesh, [.. mesh.Indices], mesh.Indices.Length);
        var count = mesh.Positions.Length;
        (_fanStart, _fans, _marks) = (new int[count + 2], new int[_corners], new int[count]);
        var shapes = mesh.BlendShapes.Select(shape => shape.PositionDeltas).Distinct();
        _poses = [mesh.Positions, .. shapes.Select(deltas => mesh.Positions.Zip(deltas, (p, delta) => p + delta).ToArray())];
        (_errors, _pinned, _scale, _partOf) =
            ([.. _poses.Select(_ => new Quadric[count])], new bool[count], new double[count], new int[count]);
        (_costs, _folds, _locked) = (new double[_corners], new (int, int)[_corners], new bool[count]);
    }

    /// <summary>
    /// Folds until each part keeps no more than <paramref name="share"/> of its triangles, or nothing more can fold without
    /// showing. Parts of fewer than <paramref name="smallestPart"/> triangles stay whole.
    /// </summary>
    public static Mesh Simplify(Mesh mesh, float share, int smallestPart = 0)
    {
        var simplifier = new MeshSimplifier(mesh);
        simplifier.MeasureErrors();
        simplifier.MeasureParts(share, smallestPart);
        simplifier.PinEdges();
        while (simplifier._excess.Values.Sum() is > 0 and var excess && simplifier.FoldCheapest(excess)) { }
        return simplifier.ToMesh();
    }

    /// <summary>A fold must keep the shape in every pose, or a fist would lose its knuckles once it closed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureErrors()
    {
        for (var pose = 0; pose < _poses.Length; pose++)
        {
            var (points, errors) = (_poses[pose], _errors[pose]);
            for (var corner = 0; corner < _corners; corner++)
            {
                var point = points[_triangles[corner]];
                var normal = Vector3.Cross(points[Next(corner)] - point, points[Previous(corner)] - point);
                if (normal.LengthSquared() > 1e-16f)
                    errors[_triangles[corner]] += Quadric.OfPlane(point, Vector3.Normalize(normal), Evenness);
            }
        }
    }

    private double Cost(int from, int into)
    {
        var cost = 0.0;
        for (var pose = 0; pose < _poses.Length; pose++)
            cost += Math.Abs((_errors[pose][from] + _errors[pose][into]).At(_poses[pose][into]));
        return cost * _scale[from];
    }

    private void MeasureParts(float share, int smallestPart)
    {
        var parent = Enumerable.Range(0, _scale.Length).ToArray();
        int Root(int vertex)
        {
            while (parent[vertex] != vertex)
                vertex = parent[vertex] = parent[parent[vertex]];
            return vertex;
        }
        for (var corner = 0; corner < _corners; corner++)
            parent[Root(_triangles[corner])] = Root(Next(corner));

        var bounds = new Dictionary<int, Bounds>();
        for (var vertex = 0; vertex < _scale.Length; vertex++)
        {
            var root = Root(vertex);
            var point = _mesh.Positions[vertex];
            bounds[root] = bounds.TryGetValue(root, out var box) ? box.Including(point) : new Bounds(point, point);
        }
        for (var vertex = 0; vertex < _scale.Length; vertex++)
        {
            _partOf[vertex] = Root(vertex);
            _scale[vertex] = 1 / Math.Max(bounds[_partOf[vertex]].Size.LengthSquared(), 1e-12);
        }

        var triangles = new Dictionary<int, int>();
        for (var corner = 0; corner < _corners; corner += 3)
            triangles[_partOf[_triangles[corner]]] = triangles.GetValueOrDefault(_partOf[_triangles[corner]]) + 1;
        foreach (var (part, count) in triangles)
            _excess[part] = count < smallestPart ? 0 : count - (int)MathF.Ceiling(count * share);
    }

    /// <summary>An edge of only one triangle is an outline or a seam between colours or creases, and must not move.</summary>
    private void PinEdges()
    {
        var edges = new Dictionary<(int, int), int>();
        for (var corner = 0; corner < _corners; corner++)
        {
            var (a, b) = (_triangles[corner], Next(corner));
            var key = a < b ? (a, b) : (b, a);
            edges[key] = edges.GetValueOrDefault(key) + 1;
        }
        foreach (var ((a, b), uses) in edges)
        {
            if (uses != 2)
                _pinned[a] = _pinned[b] = true;
        }
    }

    /// <summary>One sweep over the cheapest folds. A fold locks its surroundings until the next sweep.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool FoldCheapest(int excess)
    {
        var most = Math.Max(MinFoldsPerSweep, excess / 2 / SweepsPerHalving);
        IndexFans();
        var (costs, folds, count) = (_costs, _folds, 0);
        for (var corner = 0; corner < _corners; corner++)
        {
            var (from, into) = (_triangles[corner], Next(corner));
            if (_pinned[from] || _excess[_partOf[from]] <= 0 || !AlikeAround(from))
                continue;
            costs[count] = Cost(from, into);
            folds[count++] = (from, into);
        }
        Array.Sort(costs, folds, 0, count);

        var (locked, folded) = (_locked, 0);
        Array.Clear(locked);
        for (var i = 0; i < count && folded < most && (i < Choice * most || folded == 0); i++)
        {
            var (from, into) = folds[i];
            if (locked[from] || locked[into] || _excess[_partOf[from]] <= 0 || !CanFold(from, into))
                continue;
            foreach (var errors in _errors)
                errors[into] += errors[from];
            foreach (var corner in Fan(from))
            {
                _triangles[corner] = into;
                locked[Next(corner)] = locked[Previous(corner)] = true;
            }
            locked[from] = locked[into] = true;

            // Each fold takes the two triangles across its edge.
            _excess[_partOf[from]] -= 2;
            folded++;
        }
        DropFlattened();
        return folded > 0;
    }

    /// <summary>A vertex at the edge of a colour holds that edge in place.</summary>
    private bool AlikeAround(int vertex)
    {
        foreach (var corner in Fan(vertex))
        {
            if (!Alike(vertex, Next(corner)))
                return false;
        }
        return true;
    }

    private bool Alike(int a, int b)
    {
        var (colors, glow) = (_mesh.Colors, _mesh.Glow);
        var apart = colors is null ? 0 : Vector4.Distance(colors[a].ToVector4(), colors[b].ToVector4());
        if (apart > ColorTolerance)
            return false;
        return glow is null || MathF.Abs(glow[a] - glow[b]) <= ColorTolerance;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CanFold(int from, int into)
    {
        var (seen, counted, common) = (++_mark, ++_mark, 0);
        foreach (var corner in Fan(from))
            _marks[Next(corner)] = _marks[Previous(corner)] = seen;

        // More than two common neighbours, and folding would pinch the surface.
        foreach (var corner in Fan(into))
        {
            foreach (var neighbour in (ReadOnlySpan<int>)[Next(corner), Previous(corner)])
            {
                if (neighbour != from && neighbour != into && _marks[neighbour] == seen)
                    (_marks[neighbour], common) = (counted, common + 1);
            }
        }
        foreach (var points in _poses)
        {
            if (Turns(points, from, into))
                return false;
        }
        return common == 2;
    }

    /// <summary>Whether a triangle round the vertex would turn too far, or over, as the vertex moves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Turns(Vector3[] points, int from, int into)
    {
        var (before, after) = (points[from], points[into]);
        foreach (var corner in Fan(from))
        {
            var (p, q) = (Next(corner), Previous(corner));
            if (p == into || q == into)
                continue;
            var was = Vector3.Cross(points[p] - before, points[q] - before);
            var becomes = Vector3.Cross(points[p] - after, points[q] - after);
            if (Vector3.Dot(was, becomes) < 0.5f * was.Length() * becomes.Length())
                return true;
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void IndexFans()
    {
        Array.Clear(_fanStart);
        for (var corner = 0; corner < _corners; corner++)
            _fanStart[_triangles[corner] + 2]++;
        for (var i = 1; i < _fanStart.Length; i++)
            _fanStart[i] += _fanStart[i - 1];
        for (var corner = 0; corner < _corners; corner++)
            _fans[_fanStart[_triangles[corner] + 1]++] = corner;
    }

    private void DropFlattened()
    {
        var kept = 0;
        for (var i = 0; i < _corners; i += 3)
        {
            var (a, b, c) = (_triangles[i], _triangles[i + 1], _triangles[i + 2]);
            if (a != b && b != c && c != a)
                (_triangles[kept++], _triangles[kept++], _triangles[kept++]) = (a, b, c);
        }
        _corners = kept;
    }

    private Mesh ToMesh()
    {
        var used = _triangles[.._corners].Distinct().Order().ToArray();
        T[]? Keep<T>(T[]? values) => values is null ? null : Array.ConvertAll(used, i => values[i]);
        return new Mesh
        {
            Positions = Keep(_mesh.Positions)!,
            Normals = Keep(_mesh.Normals)!,
            Indices = Array.ConvertAll(_triangles[.._corners], i => Array.BinarySearch(used, i)),
            Colors = Keep(_mesh.Colors),
            Glow = Keep(_mesh.Glow),
            Uvs = Keep(_mesh.Uvs),
            Weights = Keep(_mesh.Weights),
            BindPoses = _mesh.BindPoses,
            BlendShapes = Array.ConvertAll(_mesh.BlendShapes,
                shape => shape with { PositionDeltas = Keep(shape.PositionDeltas)!, NormalDeltas = Keep(shape.NormalDeltas)! }),
        };
    }

    private ReadOnlySpan<int> Fan(int vertex) => _fans.AsSpan(_fanStart[vertex].._fanStart[vertex + 1]);

    private int Next(int corner) => _triangles[corner % 3 == 2 ? corner - 2 : corner + 1];

    private int Previous(int corner) => _triangles[corner % 3 == 0 ? corner + 2 : corner - 1];
}
