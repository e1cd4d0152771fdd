/*
 * Turns sizes, profiles, paths and outlines into a Shape. Lathe, Tube and Extrusion hand rings of
 * points to Shape.Grid, which welds those that coincide and drops quads left with fewer than three
 * corners; poles, tube ends and zero bevels rely on that. Box lists its own faces and lets
 * AddOutward settle their winding.
 */
namespace VelvetDune.Engine.Rendering;

/// <summary>The geometry behind the solids of <see cref="MeshBuilder"/>.</summary>
internal static class Solids
{
    public static Shape Box(Vector3 half, float bevel)
    {
        // Kept under the smallest half, so that opposite bevels never meet and each side keeps a
        // flat part.
        bevel = Math.Min(bevel, 0.99f * Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var bevelled = bevel > 0;
        var shape = new Shape();

        // A corner's bits say which side of each axis it is on. A bevel splits it into one point for each of its faces.
        for (var corner = 0; corner < 8; corner++)
        {
            // Corner 5 is binary 101: +x, -y, +z.
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
                shape.Points.Add(sign * (half - new Vector3(bevel)).WithElement(axis, half[axis]));
        }
        // At bevel 0 a corner's three points coincide, and the first serves all its faces.
        int Point(int corner, int axis) => corner * 3 + (bevelled ? axis : 0);

        for (var axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3, third = (axis + 2) % 3;
            int along = 1 << axis, u = 1 << second, v = 1 << third;
            foreach (var side in (int[])[0, along])
                shape.AddOutward(Point(side, axis), Point(side | u, axis), Point(side | u | v, axis), Point(side | v, axis));
            foreach (var end in bevelled ? [0, u, v, u | v] : (int[])[])
                shape.AddOutward(Point(end, second), Point(end | along, second), Point(end | along, third), Point(end, third));
        }
        for (var corner = 0; bevelled && corner < 8; corner++)
            shape.AddOutward(Point(corner, 0), Point(corner, 1), Point(corner, 2));
        return shape;
    }

    /// <summary>
    /// Each profile point is a radius and a height. The outer side of the profile must run upwards
    /// for its faces to point out; a radius of 0 welds the ring into a pole.
    /// </summary>
    public static Shape Lathe(Vector2[] profile, int sides) => Shape.Grid(sides, profile.Length - 1, (column, row) =>
    {
        // Starting half a step round squares a four-sided solid up with the axes.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (column + 0.5f) / sides);
        return new Vector3(profile[row].X * cos, profile[row].Y, profile[row].X * sin);
    }, wraps: true);

    public static Shape Tube(Vector3[] path, Func<float, float> radiusAt, int sides)
    {
        var last = path.Length - 1;
        var frames = new (Vector3 Right, Vector3 Forward)[path.Length];
        for (var i = 0; i <= last; i++)
        {
            // Each ring inherits its turn from the one before, so the tube never twists.
            var tangent = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            var right = i == 0 ? Across(tangent) : Vector3.Normalize(Vector3.Cross(tangent, frames[i - 1].Forward));
            frames[i] = (right, Vector3.Cross(right, tangent));
        }

        // Two extra rows close the ends: with 3 path points, rows 0 and 4 repeat the end points at
        // radius 0, and each welds into the centre of a cap.
        return Shape.Grid(sides, path.Length + 1, (column, row) =>
        {
            var i = Math.Clamp(row - 1, 0, last);
            var radius = i == row - 1 ? radiusAt((float)i / last) : 0;
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column + 0.5f) / sides);
            return path[i] + (frames[i].Right * cos + frames[i].Forward * sin) * radius;
        }, wraps: true);
    }

    public static Shape Extrusion(Vector2[] outline, float depth, float bevel)
    {
        outline = Outline.Anticlockwise(outline);
        var inner = Outline.Inset(outline, bevel);
        var half = depth / 2;
        // A bevel beyond half the depth brings both shoulders to z = 0, where they weld.
        var shoulder = Math.Max(0, half - bevel);
        Vector3[] Ring(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
        Vector3[][] rings = [Ring(inner, half), Ring(outline, shoulder), Ring(outline, -shoulder), Ring(inner, -half)];

        var shape = Shape.Grid(outline.Length, 3, (column, row) => rings[row][column], wraps: true);
        // Welding can renumber points, so the caps find theirs by position.
        int Nearest(Vector3 point) => shape.Points.Index().MinBy(other => Vector3.DistanceSquared(other.Item, point)).Index;
        int[] back = Array.ConvertAll(rings[0], Nearest), front = Array.ConvertAll(rings[3], Nearest);
        foreach (var (a, b, c) in Outline.Triangulate(inner))
        {
            // The back, at +z, keeps the anticlockwise order and the front, at -z, reverses it, so
            // both face out.
            shape.Faces.Add(new Face([back[a], back[b], back[c]]));
            shape.Faces.Add(new Face([front[c], front[b], front[a]]));
        }
        return shape;
    }

    /// <summary>A unit vector at right angles to the axis, as near to +x as can be.</summary>
    public static Vector3 Across(Vector3 axis)
    {
        // Along an axis close to x, the projection would leave almost nothing of +x, so +z guides
        // instead.
        var guide = Math.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Normalize(guide - axis * Vector3.Dot(guide, axis));
    }
}
