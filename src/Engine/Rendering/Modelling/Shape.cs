namespace VelvetDune.Engine.Rendering;

/// <summary>Bare geometry on its way into a <see cref="MeshBuilder"/>: shared points and the convex faces between them.</summary>
internal sealed class Shape
{
    public List<Vector3> Points { get; } = [];
    public List<Face> Faces { get; } = [];

    /// <summary>Joins rows of points into a sheet. Seen from the front, columns run right and rows run up.</summary>
    public static Shape Grid(int columns, int rows, Func<int, int, Vector3> pointAt, bool wraps = false)
    {
        var shape = new Shape();
        var stride = wraps ? columns : columns + 1;
        var corners = new int[rows + 1, stride];
        var known = new Dictionary<Vector3, int>();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column < stride; column++)
            {
                // Welding closes poles and seams, so that light runs smoothly across them.
                var point = pointAt(column, row);
                var key = Vector3.Round(point * 1e5f) + Vector3.Zero;
                if (known.TryAdd(key, shape.Points.Count))
                    shape.Points.Add(point);
                corners[row, column] = known[key];
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var next = (column + 1) % stride;
                int[] quad = [corners[row, column], corners[row + 1, column], corners[row + 1, next], corners[row, next]];
                if (quad.Distinct().ToArray() is { Length: >= 3 } face)
                    shape.Faces.Add(new Face(face, column, row));
            }
        }
        return shape;
    }

    /// <summary>Adds a face of a convex shape that surrounds the origin, whichever way its corners are listed.</summary>
    public void AddOutward(params int[] corners)
    {
        if (Vector3.Dot(AreaVector(corners), Points[corners[0]]) < 0)
            Array.Reverse(corners);
        Faces.Add(new Face(corners));
    }

    /// <summary>Points out of the face's front, and is twice as long as the face is large.</summary>
    public Vector3 AreaVector(int[] corners)
    {
        var sum = Vector3.Zero;
        var first = Points[corners[0]];
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(Points[corners[i - 1]] - first, Points[corners[i]] - first);
        return sum;
    }

    public Shape Transformed(Matrix4x4 matrix)
    {
        var mirrored = matrix.GetDeterminant() < 0;
        var shape = new Shape();
        shape.Points.AddRange(Points.Select(point => Vector3.Transform(point, matrix)));
        shape.Faces.AddRange(mirrored ? Faces.Select(face => face.Flipped) : Faces);
        return shape;
    }
}

/// <summary>A convex polygon, and its place in the grid that it came from.</summary>
internal readonly record struct Face(int[] Corners, int Column = 0, int Row = 0)
{
    public Face Flipped => this with { Corners = [.. Enumerable.Reverse(Corners)] };
}
