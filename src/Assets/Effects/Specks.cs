/*
 * Paints white particle textures from formulas and wraps each in a material. A field hands Paint,
 * directly or through Solid, a function that gives the colour at a point p; p runs from -1 to 1
 * both ways with y up, so lengths are in halves of the picture. The lights return white with a
 * varying alpha, while the functions given to Solid return a signed distance, negative inside,
 * which Edged turns into a fill, a darker rim and a soft border.
 */
namespace VelvetDune.Assets.Effects;

/// <summary>
/// The pictures that particles wear, white so that any colour can tint them. They are solid and have a darker edge,
/// because light added to a bright world cannot be seen.
/// </summary>
internal static class Specks
{
    public static readonly Material Glow = Paint(64, order: -3, p => Light(MathF.Pow(Math.Max(0, 1 - p.LengthSquared()), 2)));

    public static readonly Material Rays = Paint(128, order: -2, p =>
        Light(Step(0, 0.4f, MathF.Cos(9 * Bearing(p))) * Step(1, 0.3f, p.Length())));

    /// <summary>A shock wave: a crisp rim with a wash trailing inside it.</summary>
    public static readonly Material Ring = Paint(256, order: -1, p =>
        Light(Step(0.99f, 0.97f, p.Length()) * (0.6f * Step(0.88f, 0.9f, p.Length()) + 0.4f * Step(0.5f, 0.95f, p.Length()))));

    public static readonly Material Dashes = Paint(256, order: -1, p =>
        Light(Step(0.025f, 0.012f, Math.Abs(p.Length() - 0.965f)) * Step(-0.35f, -0.2f, MathF.Cos(20 * Bearing(p)))));

    public static readonly Material Puff = Paint(96, order: 0, p =>
    {
        // The smallest distance joins the six lobes into one figure. Their radii cycle through
        // 0.42, 0.47 and 0.52, so the farthest reaches 0.46 + 0.52 = 0.98 and still fits the
        // picture.
        float distance = Enumerable.Range(0, 6).Min(i => (p - Polar(0.46f, 1.05f * i)).Length() - 0.42f - 0.05f * (i % 3));
        float shade = float.Lerp(1, 0.84f, Step(0.7f, 0.78f, (p - new Vector2(-0.15f, 0.3f)).Length() * 0.85f));
        return new Color(shade, shade * shade, shade, Step(0.02f, -0.02f, Math.Min(distance, p.Length() - 0.5f)));
    });

    public static readonly Material Streak = Solid(p =>
        Math.Abs(p.X) - 0.9f * MathF.Sqrt(Math.Max(0, 1 - p.Y * p.Y)) * (0.6f + 0.4f * p.Y), edge: 0);

    public static readonly Material Bang = Paint(128, order: 1, p => Edged(StarDistance(p, 9, 0.95f, 0.56f), 0));

    public static readonly Material Star = Solid(p => StarDistance(p, 5, 0.78f, 0.38f) - 0.16f, edge: 0.14f);

    public static readonly Material Sparkle = Solid(p =>
        0.5f * (MathF.Pow(Math.Abs(p.X), 0.6f) + MathF.Pow(Math.Abs(p.Y), 0.6f) - 1), edge: 0);

    public static readonly Material Chevron = Solid(p =>
        ToSegment(p with { X = Math.Abs(p.X) }, new(0, 0.4f), new(0.62f, -0.3f)) - 0.33f, edge: 0.12f);

    /// <summary>
    /// With three points, an inner radius of half the outer puts the notches on straight sides, so
    /// this star is a plain triangle.
    /// </summary>
    public static readonly Material Arrow = Solid(p => Math.Min(
        StarDistance(p - new Vector2(0, 0.2f), 3, 0.62f, 0.31f) - 0.15f,
        ToSegment(p, Vector2.Zero, new(0, -0.62f)) - 0.3f), edge: 0.11f);

    public static readonly Material Gem = Solid(p => 0.8f * Math.Abs(p.X) + 0.6f * Math.Abs(p.Y) - 0.57f, edge: 0.14f);

    /// <summary>Round end first, as a drop flies.</summary>
    public static readonly Material Drop = Solid(p =>
        ToSegment(p, new(0, 0.35f), new(0, -0.9f)) - 0.6f * Math.Clamp((p.Y + 0.95f) / 1.25f, 0, 1), edge: 0.14f);

    public static readonly Material Paper = Solid(p => Math.Max(Math.Abs(p.X) - 0.5f, Math.Abs(p.Y) - 0.92f), edge: 0);

    private static Material Solid(Func<Vector2, float> distance, float edge) =>
        Paint(64, order: 2, p => Edged(distance(p), edge));

    private static Material Paint(int size, sbyte order, Func<Vector2, Color> colorAt) => new()
    {
        Texture = Texture.Paint(size, size, (u, v) => colorAt(new Vector2(2 * u - 1, 1 - 2 * v))),
        Blend = BlendMode.Transparent,
        Unlit = true,
        TwoSided = true,
        Hazed = false,
        Order = order,
    };

    private static Color Light(float alpha) => new(1, 1, 1, alpha);

    private static Color Edged(float distance, float edge)
    {
        const float Blur = 0.025f;
        // An edge of 0 must skip the ramp, which would otherwise darken the border half way. With
        // 0.14 the rim starts at -0.165 and is full from -0.115.
        float rim = edge > 0 ? Step(-edge - Blur, -edge + Blur, distance) : 0;
        return new Color(1 - 0.2f * rim, 1 - 0.42f * rim, 1 - 0.25f * rim, Step(Blur, -Blur, distance));
    }

    /// <summary>How far outside a star with a point straight up <paramref name="p"/> lies; negative inside.</summary>
    private static float StarDistance(Vector2 p, int points, float radius, float innerRadius)
    {
        float sector = MathF.Tau / points;
        // Folds the whole plane into half a sector, so that one edge from tip to notch stands for
        // all of them. With five points, a bearing of 50 degrees becomes 50 - 72 = -22, then 22.
        var folded = Polar(p.Length(), Math.Abs(float.Ieee754Remainder(Bearing(p), sector)));
        Vector2 tip = Polar(radius, 0), notch = Polar(innerRadius, sector / 2);
        // The cross product is negative on the centre's side of that edge, which gives the sign.
        return float.CopySign(ToSegment(folded, tip, notch), Vector2.Cross(notch - tip, folded - tip));
    }

    /// <summary>
    /// Projects p onto the segment and clamps to its ends; a and b must differ, as their squared
    /// distance is the divisor.
    /// </summary>
    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b) =>
        Vector2.Distance(p, Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1)));

    private static float Bearing(Vector2 p) => MathF.Atan2(p.X, p.Y);

    private static Vector2 Polar(float radius, float bearing) => new Vector2(MathF.Sin(bearing), MathF.Cos(bearing)) * radius;

    /// <summary>
    /// A smooth ramp from 0 to 1, flat beyond both ends. With from above to it falls instead:
    /// Step(1, 0.3f, 0.65f) is half way, 0.5. The two must differ.
    /// </summary>
    private static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
