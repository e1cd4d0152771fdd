using System.Buffers;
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

    // Of the cheapest folds, some are locked by others or turn out to spoil the surface; this many times more are tried.
    private const int Choice = 3;

    // How far apart the colours of two vertices may be for one to take the other's place.
    private const float ColorTolerance = 0.06f;

    private readonly Mesh _mesh;
    private readonly int _vertices;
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
    private readonly int[] _candidates;
    private readonly bool[] _locked;

    /// <summary>
    /// What each corner's fold was last found to cost, and whether it can be made. A fold changes nothing beyond the
    /// vertices that it locks, so in the next sweep only the corners at those vertices are asked again: a body's sweeps
    /// mostly try the same folds, which its colours and creases forbid, sweep after sweep.
    /// </summary>
    private readonly double[] _foldCost;
    private readonly Verdict[] _verdict;

    /// <summary>Whether a vertex is where a colour changes, asked again in the sweep after it was locked.</summary>
    private readonly bool[] _alike;

    /// <summary>By part, which is named by one of its vertices, how many triangles are still to go; and in all.</summary>
    private readonly int[] _excess;
    private int _totalExcess;
    private int _corners, _mark, _sweeps;

    /// <remarks>
    /// Its working arrays are borrowed from the shared pools and given back when it is done. A map thins its figures while
    /// the next stage loads and begins, and megabytes of fresh scratch for each figure brought on collections in play.
    /// </remarks>
    private MeshSimplifier(Mesh mesh)
    {
        (_mesh, _vertices, _corners) = (mesh, mesh.Positions.Length, mesh.Indices.Length);
        var (vertices, corners) = (_vertices, _corners);
        _triangles = Borrow<int>(corners);
        mesh.Indices.CopyTo(_triangles, 0);
        (_fanStart, _fans, _marks) = (Borrow<int>(vertices + 2), Borrow<int>(corners), Borrow<int>(vertices, cleared: true));

        var shapes = mesh.BlendShapes.Select(shape => shape.PositionDeltas).Distinct().ToList();
        _poses = new Vector3[shapes.Count + 1][];
        _poses[0] = mesh.Positions;
        for (var pose = 1; pose < _poses.Length; pose++)
        {
            var (points, deltas) = (_poses[pose] = Borrow<Vector3>(vertices), shapes[pose - 1]);
            for (var vertex = 0; vertex < vertices; vertex++)
                points[vertex] = mesh.Positions[vertex] + deltas[vertex];
        }
        _errors = Array.ConvertAll(_poses, _ => Borrow<Quadric>(vertices, cleared: true));
        (_pinned, _scale, _partOf) = (Borrow<bool>(vertices, cleared: true), Borrow<double>(vertices), Borrow<int>(vertices));
        (_costs, _candidates, _locked) = (Borrow<double>(corners), Borrow<int>(corners), Borrow<bool>(vertices, cleared: true));
        (_foldCost, _verdict) = (Borrow<double>(corners), Borrow<Verdict>(corners));
        (_alike, _excess) = (Borrow<bool>(vertices), Borrow<int>(vertices, cleared: true));
    }

    private static T[] Borrow<T>(int length, bool cleared = false)
    {
        var array = ArrayPool<T>.Shared.Rent(length);
        if (cleared)
            Array.Clear(array, 0, length);
        return array;
    }

    private void GiveBack()
    {
        foreach (var array in (int[][])[_triangles, _fanStart, _fans, _marks, _partOf, _candidates, _excess])
            ArrayPool<int>.Shared.Return(array);
        for (var pose = 1; pose < _poses.Length; pose++)
            ArrayPool<Vector3>.Shared.Return(_poses[pose]);
        foreach (var array in _errors)
            ArrayPool<Quadric>.Shared.Return(array);
        foreach (var array in (bool[][])[_pinned, _locked, _alike])
            ArrayPool<bool>.Shared.Return(array);
        foreach (var array in (double[][])[_scale, _costs, _foldCost])
            ArrayPool<double>.Shared.Return(array);
        ArrayPool<Verdict>.Shared.Return(_verdict);
    }

    private enum Verdict : byte { Unknown, Folds, Fails }

    /// <summary>
    /// Folds until each part keeps no more than <paramref name="share"/> of its triangles, or nothing more can fold without
    /// showing. Parts of fewer than <paramref name="smallestPart"/> triangles stay whole.
    /// </summary>
    public static Mesh Simplify(Mesh mesh, float share, int smallestPart = 0)
    {
        var simplifier = new MeshSimplifier(mesh);
        try
        {
            simplifier.MeasureErrors();
            simplifier.MeasureParts(share, smallestPart);
            simplifier.PinEdges();
            while (simplifier._totalExcess > 0 && simplifier.FoldCheapest(simplifier._totalExcess)) { }
            return simplifier.ToMesh();
        }
        finally
        {
            simplifier.GiveBack();
        }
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
        var parent = Borrow<int>(_vertices);
        var (bounds, triangles) = (Borrow<Bounds>(_vertices), Borrow<int>(_vertices, cleared: true));
        try
        {
            for (var vertex = 0; vertex < _vertices; vertex++)
                parent[vertex] = vertex;
            int Root(int vertex)
            {
                while (parent[vertex] != vertex)
                    vertex = parent[vertex] = parent[parent[vertex]];
                return vertex;
            }
            for (var corner = 0; corner < _corners; corner++)
                parent[Root(_triangles[corner])] = Root(Next(corner));

            for (var vertex = 0; vertex < _vertices; vertex++)
            {
                if ((_partOf[vertex] = Root(vertex)) == vertex)
                    bounds[vertex] = new Bounds(_mesh.Positions[vertex], _mesh.Positions[vertex]);
            }
            for (var vertex = 0; vertex < _vertices; vertex++)
                bounds[_partOf[vertex]] = bounds[_partOf[vertex]].Including(_mesh.Positions[vertex]);
            for (var vertex = 0; vertex < _vertices; vertex++)
                _scale[vertex] = 1 / Math.Max(bounds[_partOf[vertex]].Size.LengthSquared(), 1e-12);

            for (var corner = 0; corner < _corners; corner += 3)
                triangles[_partOf[_triangles[corner]]]++;
            for (var part = 0; part < _vertices; part++)
            {
                if (triangles[part] is > 0 and var count)
                    _totalExcess += _excess[part] = count < smallestPart ? 0 : count - (int)MathF.Ceiling(count * share);
            }
        }
        finally
        {
            ArrayPool<int>.Shared.Return(parent);
            ArrayPool<Bounds>.Shared.Return(bounds);
            ArrayPool<int>.Shared.Return(triangles);
        }
    }

    /// <summary>An edge of only one triangle is an outline or a seam between colours or creases, and must not move.</summary>
    private void PinEdges()
    {
        // Each edge as its two ends, the lower first; sorted, the uses of an edge lie side by side.
        var edges = Borrow<long>(_corners);
        try
        {
            for (var corner = 0; corner < _corners; corner++)
            {
                var (a, b) = (_triangles[corner], Next(corner));
                edges[corner] = (long)Math.Min(a, b) << 32 | (uint)Math.Max(a, b);
            }
            Array.Sort(edges, 0, _corners);
            for (var first = 0; first < _corners;)
            {
                var last = first;
                while (last + 1 < _corners && edges[last + 1] == edges[first])
                    last++;
                if (last - first + 1 != 2)
                    _pinned[(int)(edges[first] >> 32)] = _pinned[(int)edges[first]] = true;
                first = last + 1;
            }
        }
        finally
        {
            ArrayPool<long>.Shared.Return(edges);
        }
    }

    /// <summary>One sweep over the cheapest folds. A fold locks its surroundings until the next sweep.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool FoldCheapest(int excess)
    {
        var most = Math.Max(MinFoldsPerSweep, excess / 2 / SweepsPerHalving);
        IndexFans();
        var (costs, candidates, locked, count) = (_costs, _candidates, _locked, 0);
        for (var vertex = 0; vertex < _vertices; vertex++)
        {
            if (_sweeps == 0 || locked[vertex])
                _alike[vertex] = AlikeAround(vertex);
        }
        for (var corner = 0; corner < _corners; corner++)
        {
            var (from, into) = (_triangles[corner], Next(corner));
            if (_sweeps == 0 || locked[from] || locked[into])
                (_foldCost[corner], _verdict[corner]) = (double.NaN, Verdict.Unknown);

            // A fold found to spoil the surface waits until something round it changes.
            if (_pinned[from] || _excess[_partOf[from]] <= 0 || !_alike[from] || _verdict[corner] == Verdict.Fails)
                continue;
            if (double.IsNaN(_foldCost[corner]))
                _foldCost[corner] = Cost(from, into);
            costs[count] = _foldCost[corner];
            candidates[count++] = corner;
        }
        Heapify(count);
        _sweeps++;

        var folded = 0;
        Array.Clear(locked, 0, _vertices);
        for (var i = 0; i < count && folded < most && (i < Choice * most || folded == 0); i++)
        {
            var corner = PopCheapest(count - i);
            var (from, into) = (_triangles[corner], Next(corner));
            if (locked[from] || locked[into] || _excess[_partOf[from]] <= 0 || !CanFold(corner, from, into))
                continue;
            foreach (var errors in _errors)
                errors[into] += errors[from];
            foreach (var around in Fan(from))
            {
                _triangles[around] = into;
                locked[Next(around)] = locked[Previous(around)] = true;
            }
            locked[from] = locked[into] = true;

            // Each fold takes the two triangles across its edge.
            _excess[_partOf[from]] -= 2;
            _totalExcess -= 2;
            folded++;
        }
        DropFlattened();
        return folded > 0;
    }

    /// <summary>
    /// Orders the sweep's candidates into a heap, cheapest on top: a sweep takes the cheapest few hundred of thousands,
    /// and sorting them all took longer than the folds themselves.
    /// </summary>
    private void Heapify(int count)
    {
        for (var i = count / 2 - 1; i >= 0; i--)
            SiftDown(i, count);
    }

    private int PopCheapest(int count)
    {
        var cheapest = _candidates[0];
        (_costs[0], _candidates[0]) = (_costs[count - 1], _candidates[count - 1]);
        SiftDown(0, count - 1);
        return cheapest;
    }

    private void SiftDown(int i, int count)
    {
        var (cost, corner) = (_costs[i], _candidates[i]);
        while (2 * i + 1 < count)
        {
            var child = 2 * i + 1;
            if (child + 1 < count && _costs[child + 1] < _costs[child])
                child++;
            if (_costs[child] >= cost)
                break;
            (_costs[i], _candidates[i]) = (_costs[child], _candidates[child]);
            i = child;
        }
        (_costs[i], _candidates[i]) = (cost, corner);
    }

    /// <summary>Asked again only once a fold has locked one of its two vertices, which is when its answer can change.</summary>
    private bool CanFold(int corner, int from, int into)
    {
        if (_verdict[corner] == Verdict.Unknown)
            _verdict[corner] = CanFold(from, into) ? Verdict.Folds : Verdict.Fails;
        return _verdict[corner] == Verdict.Folds;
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
        Array.Clear(_fanStart, 0, _vertices + 2);
        for (var corner = 0; corner < _corners; corner++)
            _fanStart[_triangles[corner] + 2]++;
        for (var i = 1; i < _vertices + 2; i++)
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
            if (a == b || b == c || c == a)
                continue;
            for (var k = 0; k < 3; k++)
                (_foldCost[kept + k], _verdict[kept + k]) = (_foldCost[i + k], _verdict[i + k]);
            (_triangles[kept++], _triangles[kept++], _triangles[kept++]) = (a, b, c);
        }
        _corners = kept;
    }

    private Mesh ToMesh()
    {
        // The vertices that are kept, in their order, and where each of them goes.
        var (newIndex, used) = (Borrow<int>(_vertices), Borrow<int>(_vertices));
        try
        {
            Array.Fill(newIndex, -1, 0, _vertices);
            for (var corner = 0; corner < _corners; corner++)
                newIndex[_triangles[corner]] = 0;
            var kept = 0;
            for (var vertex = 0; vertex < _vertices; vertex++)
            {
                if (newIndex[vertex] < 0)
                    continue;
                used[kept] = vertex;
                newIndex[vertex] = kept++;
            }

            T[]? Keep<T>(T[]? values)
            {
                if (values is null)
                    return null;
                var copy = new T[kept];
                for (var i = 0; i < kept; i++)
                    copy[i] = values[used[i]];
                return copy;
            }
            var indices = new int[_corners];
            for (var corner = 0; corner < _corners; corner++)
                indices[corner] = newIndex[_triangles[corner]];
            return new Mesh
            {
                Positions = Keep(_mesh.Positions)!,
                Normals = Keep(_mesh.Normals)!,
                Indices = indices,
                Colors = Keep(_mesh.Colors),
                Glow = Keep(_mesh.Glow),
                Uvs = Keep(_mesh.Uvs),
                Weights = Keep(_mesh.Weights),
                BindPoses = _mesh.BindPoses,
                BlendShapes = Array.ConvertAll(_mesh.BlendShapes,
                    shape => shape with
                    {
                        PositionDeltas = Keep(shape.PositionDeltas)!,
                        NormalDeltas = Keep(shape.NormalDeltas)!,
                    }),
            };
        }
        finally
        {
            ArrayPool<int>.Shared.Return(newIndex);
            ArrayPool<int>.Shared.Return(used);
        }
    }

    private ReadOnlySpan<int> Fan(int vertex) => _fans.AsSpan(_fanStart[vertex].._fanStart[vertex + 1]);

    private int Next(int corner) => _triangles[corner % 3 == 2 ? corner - 2 : corner + 1];

    private int Previous(int corner) => _triangles[corner % 3 == 0 ? corner + 2 : corner - 1];
}
