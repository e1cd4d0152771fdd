namespace VelvetDune.Engine.Rendering;

/// <summary>Smooth paths for tubes.</summary>
public static class Spline
{
    /// <summary>A curve through every given point, with the given number of steps between each two.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points)
    {
        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        return
        [
            .. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(step =>
            {
                var (i, t) = (step / steps, (float)(step % steps) / steps);
                Vector3 a = Point(i - 1), b = Point(i), c = Point(i + 1), d = Point(i + 2);
                return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }),
        ];
    }
}
