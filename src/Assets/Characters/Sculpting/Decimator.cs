/*
 * Reduces a half shell to about a wanted number of triangles by collapsing edges. Reduce copies
 * the shell, gives each vertex an error quadric, then runs sweeps that price the edges, merge the
 * cheapest and drop flattened triangles, and finally renumbers the points still in use. Three
 * consecutive entries of _triangles form a triangle, and a corner is an index into that array.
 * Vertices with x exactly 0 form the seam with the mirrored half and must stay there.
 */
using System.Runtime.CompilerServices;

namespace VelvetDune.Assets.Characters;

/// <summary>Thins a shell by merging the neighbours whose loss changes its shape least, so creases stay sharp.</summary>
internal sealed class Decimator
{
    // A pull towards where a vertex came from, without which calm areas turn into slivers that bend badly.
    private const float Evenness = 0.012f;

    private readonly Vector3[] _points;
    /// <summary>
    /// Only the first _corners entries of _triangles are live. The fans list each vertex's corners
    /// and are valid from one IndexFans to the next.
    /// </summary>
    private readonly int[] _triangles, _fanStart, _fans, _marks;
    private readonly Quadric[] _errors;
    private int _corners, _mark;

    private Decimator(HalfShell shell)
    {
        (_points, _triangles, _corners) = ([.. shell.Points], [.. shell.Triangles], shell.Triangles.Length);
        (_fanStart, _fans, _marks) = (new int[_points.Length + 2], new int[_corners], new int[_points.Length]);
        _errors = new Quadric[_points.Length];
    }

    public static HalfShell Reduce(HalfShell shell, int triangles)
    {
        var decimator = new Decimator(shell);
        decimator.MeasureErrors();
        // An inner merge removes two triangles, hence half the excess, rounded up: 1003 down to
        // 1000 asks for 2 merges and may end at 999. A sweep that merges nothing ends the loop
        // above the target.
        while (decimator._corners > triangles * 3 && decimator.MergeCheapest((decimator._corners / 3 - triangles + 1) / 2)) { }

        var kept = decimator._triangles[..decimator._corners];
        var used = kept.Distinct().Order().ToArray();
        // The sorted list of used vertices doubles as the map to new numbers: with [0, 2, 5], old
        // vertex 5 becomes 2.
        return new([.. used.Select(i => decimator._points[i])], [.. kept.Select(i => Array.BinarySearch(used, i))]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureErrors()
    {
        for (var corner = 0; corner < _corners; corner++)
        {
            var point = _points[_triangles[corner]];
            var normal = Vector3.Cross(_points[Next(corner)] - point, _points[Previous(corner)] - point);
            if (normal.LengthSquared() > 1e-16f) normal = Vector3.Normalize(normal);
            _errors[_triangles[corner]] += Quadric.OfPlane(point, normal, Evenness);
        }
    }

    /// <summary>One sweep over the cheaper edges. A merge locks its surroundings until the next sweep.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool MergeCheapest(int most)
    {
        IndexFans();
        var (costs, edges, count) = (new int[_corners], new int[_corners], 0);
        for (var corner = 0; corner < _corners; corner++)
        {
            var (a, b) = (_triangles[corner], Next(corner));
            // An inner edge turns up once in each direction, so one is skipped; a seam edge may
            // turn up only once and is kept either way.
            if (a > b && !(IsOnMirror(a) && IsOnMirror(b))) continue;
            // The bits of non-negative floats sort in the same order as the floats, so plain
            // integers can serve as keys.
            costs[count] = BitConverter.SingleToInt32Bits((float)Math.Abs((_errors[a] + _errors[b]).At(Meeting(a, b))));
            edges[count++] = corner;
        }
        Array.Sort(costs, edges, 0, count);

        // Both ends of a merged edge are locked because the fan of a lacks the corners taken over
        // from b until the next IndexFans.
        var (locked, merged) = (new bool[_points.Length], 0);
        for (var i = 0; i < count / 3 && merged < most; i++)
        {
            var (a, b) = (_triangles[edges[i]], Next(edges[i]));
            if (a == b || locked[a] || locked[b] || !CanMerge(a, b)) continue;
            (_points[a], _errors[a], locked[a], locked[b]) = (Meeting(a, b), _errors[a] + _errors[b], true, true);
            foreach (var corner in Fan(b)) _triangles[corner] = a;
            merged++;
        }
        // Waits until the sweep is over, since removing triangles would shift the corners that
        // edges and _fans refer to.
        DropFlattened();
        return merged > 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CanMerge(int a, int b)
    {
        // More than two common neighbours, and merging would pinch the surface.
        var (seen, counted, common) = (++_mark, ++_mark, 0);
        // Fresh stamps make clearing _marks needless, and the second one keeps a neighbour shared
        // by two triangles from being counted twice.
        foreach (var corner in Fan(a)) _marks[Next(corner)] = _marks[Previous(corner)] = seen;
        foreach (var corner in Fan(b))
            foreach (var neighbour in (ReadOnlySpan<int>)[Next(corner), Previous(corner)])
                if (neighbour != a && neighbour != b && _marks[neighbour] == seen)
                    (_marks[neighbour], common) = (counted, common + 1);
        return common <= (IsOnMirror(a) && IsOnMirror(b) ? 1 : 2) && !Folds(a, b) && !Folds(b, a);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Folds(int moved, int other)
    {
        var (before, after) = (_points[moved], Meeting(moved, other));
        foreach (var corner in Fan(moved))
        {
            var (p, q) = (Next(corner), Previous(corner));
            // Triangles with both ends vanish in the merge, and those with p == q are already
            // flat.
            if (p == other || q == other || p == q) continue;
            var was = Vector3.Cross(_points[p] - before, _points[q] - before);
            var becomes = Vector3.Cross(_points[p] - after, _points[q] - after);
            // Refuses a turn of more than about 66 degrees, whose cosine is 0.4.
            if (Vector3.Dot(was, becomes) < 0.4f * was.Length() * becomes.Length()) return true;
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void IndexFans()
    {
        Array.Clear(_fanStart);
        // Counting two places ahead lets the filling loop advance each start to its end, which is
        // the next vertex's start. Counts of 2, 1, 2, 1 end as starts 0, 2, 3, 5, 6.
        for (var corner = 0; corner < _corners; corner++) _fanStart[_triangles[corner] + 2]++;
        for (var i = 1; i < _fanStart.Length; i++) _fanStart[i] += _fanStart[i - 1];
        for (var corner = 0; corner < _corners; corner++) _fans[_fanStart[_triangles[corner] + 1]++] = corner;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DropFlattened()
    {
        var kept = 0;
        for (var i = 0; i < _corners; i += 3)
        {
            var (a, b, c) = (_triangles[i], _triangles[i + 1], _triangles[i + 2]);
            if (a != b && b != c && c != a) (_triangles[kept++], _triangles[kept++], _triangles[kept++]) = (a, b, c);
        }
        _corners = kept;
    }

    /// <summary>
    /// A seam vertex wins over an inner one, so (0, 1, 0) and (0.02, 1, 0) meet at (0, 1, 0) and no
    /// gap opens between the halves.
    /// </summary>
    private Vector3 Meeting(int a, int b) =>
        IsOnMirror(a) == IsOnMirror(b) ? (_points[a] + _points[b]) / 2 : _points[IsOnMirror(a) ? a : b];

    private bool IsOnMirror(int vertex) => _points[vertex].X == 0;

    private ReadOnlySpan<int> Fan(int vertex) => _fans.AsSpan(_fanStart[vertex].._fanStart[vertex + 1]);

    /// <summary>
    /// Returns a vertex, not a corner, and wraps within the triangle: corner 5 is followed by
    /// corner 3.
    /// </summary>
    private int Next(int corner) => _triangles[corner % 3 == 2 ? corner - 2 : corner + 1];

    private int Previous(int corner) => _triangles[corner % 3 == 0 ? corner + 2 : corner - 1];
}
