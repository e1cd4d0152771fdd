/*
 * Lays out loops of 2D points and readies them for solids. Arc, Star and RoundedRectangle place
 * their points through Polar. A loop must pass through Anticlockwise before the other two steps,
 * since Inset takes the left of each edge as inward and Triangulate takes a left turn as convex.
 */
namespace VelvetDune.Engine.Rendering;

/// <summary>Flat runs of points, to extrude or to spin on the lathe.</summary>
public static class Outline
{
    /// <summary>Both ends are included. Angles are degrees, anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(radius, float.Lerp(from, to, (float)i / steps)))];

    /// <summary>
    /// Starts at the top and alternates between the radii: 5 points give 10 corners, 36 degrees
    /// apart.
    /// </summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? radius : innerRadius, 90 + 180f * i / points))];

    /// <summary>
    /// One quarter arc for each corner, 16 points by default. At radius 0 each arc falls on one
    /// spot, which Anticlockwise thins to a single point.
    /// </summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 3)
    {
        var corner = size / 2 - new Vector2(radius);
        Vector2[] signs = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return [.. signs.SelectMany((sign, i) => Arc(corner * sign, radius, 90 * i, 90 * (i + 1), steps))];
    }

    /// <summary>The same loop, running anticlockwise and without repeated points.</summary>
    internal static Vector2[] Anticlockwise(Vector2[] loop)
    {
        var points = loop.Where((point, i) => Vector2.Distance(point, loop[(i + 1) % loop.Length]) > 1e-5f).ToArray();
        // The sum is twice the signed area, so below zero means clockwise.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] loop, float distance) =>
    [
        .. loop.Select((point, i) =>
        {
            var before = Vector2.Normalize(point - loop[(i + loop.Length - 1) % loop.Length]);
            var after = Vector2.Normalize(loop[(i + 1) % loop.Length] - point);
            // Shifts both edges by the distance: at a right angle the divisor is 1 and the corner
            // moves 1.41 times as far. The floor limits the spike at a hairpin.
            var mitre = (before + after) / Math.Max(1 + Vector2.Dot(before, after), 0.15f);
            return point + new Vector2(-mitre.Y, mitre.X) * distance;
        }),
    ];

    /// <summary>Cuts an anticlockwise loop into triangles by clipping off one ear after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] loop)
    {
        var left = Enumerable.Range(0, loop.Length).ToList();
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        float Side(int from, int to, int point) => Vector2.Cross(loop[to] - loop[from], loop[point] - loop[from]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Side(a, b, c) > 0 && !left.Except([a, b, c])
                .Any(other => Side(a, b, other) >= 0 && Side(b, c, other) >= 0 && Side(c, a, other) >= 0);
        }

        while (left.Count >= 3)
        {
            // When no corner passes, index 0 is cut anyway, so n points always give n - 2
            // triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static Vector2 Polar(float radius, float degrees) =>
        new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius;
}
