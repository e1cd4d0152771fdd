namespace VelvetDune.Playtest;

/// <summary>
/// A grid over the field, holding how far it is from the hero to every cell, round whatever is in the way. It is charted
/// afresh at each of the robot's thoughts, into the same grids: garbage that the robot made would bring on collections
/// that fall in the game's frames.
/// </summary>
internal sealed class FieldChart(Rect area)
{
    /// <summary>Dear rather than closed, so that a hero who is wedged among heavy things still finds the way out.</summary>
    private const float BlockedCost = 40;

    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly PriorityQueue<int, float> _frontier = new();
    private float _cellSize;
    private int _columns, _rows;
    private bool[] _isBlocked = [];
    private float[] _distance = [];
    private int[] _cameFrom = [];

    public void Chart(Vector2 hero, float heroRadius, List<Rect> obstacles)
    {
        _cellSize = MathF.Max(heroRadius, 1);
        (_columns, _rows) = ((int)(area.Width / _cellSize) + 1, (int)(area.Height / _cellSize) + 1);
        if (_columns * _rows > _distance.Length)
        {
            var cells = _columns * _rows;
            (_isBlocked, _distance, _cameFrom) = (new bool[cells], new float[cells], new int[cells]);
        }
        else
            Array.Clear(_isBlocked);

        var clearance = new Vector2(MathF.Max(heroRadius - _cellSize / 2, 0));
        foreach (var obstacle in obstacles)
            Block(CellAt(obstacle.Min - clearance), CellAt(obstacle.Max + clearance));
        Flood(CellAt(hero));
    }

    public float DistanceTo(Vector2 point) => _distance[CellAt(point)];

    /// <summary>The farthest point on the way to the goal that can be walked to in a straight line.</summary>
    public Vector2 Waypoint(Vector2 hero, Vector2 goal)
    {
        var (cell, start) = (CellAt(goal), CellAt(hero));
        while (_cameFrom[cell] != start && _cameFrom[cell] != cell && !IsClear(hero, goal))
        {
            cell = _cameFrom[cell];
            goal = area.Min + new Vector2(cell % _columns + 0.5f, cell / _columns + 0.5f) * _cellSize;
        }
        return goal;
    }

    private int CellAt(Vector2 point)
    {
        var cell = (point - area.Min) / _cellSize;
        return Math.Clamp((int)cell.Y, 0, _rows - 1) * _columns + Math.Clamp((int)cell.X, 0, _columns - 1);
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        var probes = MathF.Ceiling(2 * Vector2.Distance(from, to) / _cellSize);
        for (var probe = 1; probe < probes; probe++)
        {
            if (_isBlocked[CellAt(Vector2.Lerp(from, to, probe / probes))])
                return false;
        }
        return true;
    }

    private void Block(int first, int last)
    {
        for (var rowStart = first; rowStart <= last; rowStart += _columns)
            _isBlocked.AsSpan(rowStart, (last - first) % _columns + 1).Fill(true);
    }

    private void Flood(int start)
    {
        _distance.AsSpan(0, _columns * _rows).Fill(float.PositiveInfinity);
        (_distance[start], _cameFrom[start]) = (0, start);
        _frontier.Enqueue(start, 0);
        while (_frontier.TryDequeue(out var cell, out var distance))
        {
            if (distance > _distance[cell])
                continue;
            foreach (var step in Steps)
            {
                var (x, y) = (cell % _columns + step.X, cell / _columns + step.Y);
                if (x < 0 || x >= _columns || y < 0 || y >= _rows)
                    continue;
                var next = y * _columns + x;
                var reached = distance + float.Hypot(step.X, step.Y) * _cellSize * (_isBlocked[next] ? BlockedCost : 1);
                if (reached >= _distance[next])
                    continue;
                (_distance[next], _cameFrom[next]) = (reached, cell);
                _frontier.Enqueue(next, reached);
            }
        }
    }
}
