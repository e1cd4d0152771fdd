/*
 * Samples a distance function on a regular grid and turns its zero surface into triangles, for the
 * half that starts at the mirror plane. Mesh runs one path: the constructor sizes the arrays,
 * Measure fills _distances, then Stitch walks the grid edges and adds a quad wherever the sign
 * changes. VertexOf makes a quad's corners on demand and caches them, so neighbouring quads share
 * vertices.
 */
using System.Runtime.CompilerServices;

namespace VelvetDune.Assets.Characters;

/// <summary>Triangles over the x ≥ 0 half of a surface. Its open edge lies exactly on x = 0.</summary>
internal sealed record HalfShell(Vector3[] Points, int[] Triangles);

/// <summary>Meshes clay on a grid, with one vertex in every cell that the surface crosses.</summary>
internal sealed class SurfaceNet
{
    private const int Block = 4;

    private readonly Clay _clay;
    private readonly Vector3 _origin;
    private readonly float _cell;
    /// <summary>
    /// A sample and the cell whose lowest corner it is share one index, x + y * _stride[1] + z *
    /// _stride[2]. _vertexOfCell holds a point's index plus one, so 0 means none yet.
    /// </summary>
    private readonly int[] _size, _stride, _vertexOfCell;
    private readonly float[] _distances;
    private readonly List<Vector3> _points = [];
    private readonly List<int> _triangles = [];

    private SurfaceNet(Clay clay, Vector3 min, Vector3 max, float cell)
    {
        // The first layer of cells straddles the mirror, which puts its vertices on it.
        (_clay, _cell, _origin) = (clay, cell, min with { X = -cell / 2 });
        // Rounded to whole blocks because Measure writes full blocks without a bounds test: an
        // extent of 10 cells gives (int)(2.5 + 1) * 4 = 12 samples.
        _size = [.. Enumerable.Range(0, 3).Select(axis => (int)((max - _origin)[axis] / cell / Block + 1) * Block)];
        _stride = [1, _size[0], _size[0] * _size[1]];
        _distances = new float[_stride[2] * _size[2]];
        _vertexOfCell = new int[_distances.Length];
    }

    public static HalfShell Mesh(Clay clay, Vector3 min, Vector3 max, float cell)
    {
        var net = new SurfaceNet(clay, min, max, cell);
        net.Measure();
        net.Stitch();
        return new([.. net._points], [.. net._triangles]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure()
    {
        for (var z = 0; z < _size[2]; z += Block)
            for (var y = 0; y < _size[1]; y += Block)
                for (var x = 0; x < _size[0]; x += Block)
                {
                    var middle = _clay.Distance(_origin + (new Vector3(x, y, z) + new Vector3((Block - 1) / 2f)) * _cell);
                    // Samples lie at most 1.5 * √3, about 2.6 cells, from the middle. Beyond 4
                    // cells one value has the right sign for all 64, provided that Distance
                    // changes no faster than the position does.
                    var isFar = MathF.Abs(middle) > Block * _cell;
                    for (var i = 0; i < Block * Block * Block; i++)
                    {
                        var (cx, cy, cz) = (x + i % Block, y + i / Block % Block, z + i / (Block * Block));
                        _distances[cx + cy * _stride[1] + cz * _stride[2]] =
                            isFar ? middle : _clay.Distance(_origin + new Vector3(cx, cy, cz) * _cell);
                    }
                }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stitch()
    {
        // The border is left out so that the neighbours behind and ahead exist. Starting x at 1
        // also skips the edges through the mirror, whose quads would close the shell there.
        for (var z = 1; z < _size[2] - 1; z++)
            for (var y = 1; y < _size[1] - 1; y++)
                for (int x = 1, corner = 1 + y * _stride[1] + z * _stride[2]; x < _size[0] - 1; x++, corner++)
                    for (var axis = 0; axis < 3; axis++)
                        if (_distances[corner] < 0 != _distances[corner + _stride[axis]] < 0) AddQuadAcross(corner, axis);
    }

    private void AddQuadAcross(int corner, int axis)
    {
        var (u, v) = (_stride[(axis + 1) % 3], _stride[(axis + 2) % 3]);
        // Swapping the directions reverses the winding, so triangles face the same way whichever
        // end of the edge is negative.
        if (_distances[corner] >= 0) (u, v) = (v, u);
        var (a, b, c, d) = (VertexOf(corner - u - v), VertexOf(corner - v), VertexOf(corner), VertexOf(corner - u));
        _triangles.AddRange(a, b, c, a, c, d);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int VertexOf(int cell)
    {
        if (_vertexOfCell[cell] > 0) return _vertexOfCell[cell] - 1;

        var (sum, crossings) = (Vector3.Zero, 0);
        for (var edge = 0; edge < 12; edge++)
        {
            // Edges go in fours per axis, and the low two bits pick the offsets: edge 6 runs along
            // y, one step out along x.
            var (axis, u, v) = (edge / 4, (edge / 4 + 1) % 3, (edge / 4 + 2) % 3);
            var start = cell + (edge & 1) * _stride[u] + (edge >> 1 & 1) * _stride[v];
            var (from, to) = (_distances[start], _distances[start + _stride[axis]]);
            if (from < 0 == to < 0) continue;
            // The linear zero crossing: from -1 to 3 it is -1 / -4 = 0.25. The signs differ here,
            // so the divisor is not zero.
            sum[axis] += from / (from - to);
            sum[u] += edge & 1;
            sum[v] += edge >> 1 & 1;
            crossings++;
        }
        var grid = new Vector3(cell % _size[0], cell / _size[0] % _size[1], cell / _stride[2]);
        // Stitch only asks for cells around a crossed edge, so crossings is at least 1.
        var point = _origin + (grid + sum / crossings) * _cell;
        _points.Add(grid.X == 0 ? point with { X = 0 } : point);
        return (_vertexOfCell[cell] = _points.Count) - 1;
    }
}
