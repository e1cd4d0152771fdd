namespace VelvetDune.Assets.Effects;

/// <summary>The colours, curves and emitters that most effects are assembled from.</summary>
internal static class Sparks
{
    public static readonly Color
        White = Color.White, Cream = Color.Hex(0xFFF6E0), Lemon = Color.Hex(0xFFF27A), Gold = Color.Hex(0xFFD12E),
        Orange = Color.Hex(0xFF8A24), Red = Color.Hex(0xFF4545), Pink = Color.Hex(0xFF6FC0), Violet = Color.Hex(0xB070FF),
        Blue = Color.Hex(0x2FB4FF), Ice = Color.Hex(0xB0F2FF), Green = Color.Hex(0x6BEB4A);

    public static readonly Color[] Rainbow = [Red, Orange, Gold, Green, Blue, Violet, Pink];

    /// <summary>Just clear of the ground, so that flat particles do not flicker in it.</summary>
    public static readonly Vector3 Floor = new(0, 0.06f, 0);

    /// <summary>Springs to full size, stays a while and shrinks away.</summary>
    public static float Pop(float t) => Expand(Math.Min(1, 5 * t)) * (1 - t * t * t * t);

    public static float Expand(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float Dwindle(float t) => 1 - t * t;

    public static float Swell(float t) => float.SinPi(t);

    /// <summary>Two of these, half a life apart, add up to a steady 1.</summary>
    public static float Breathe(float t) => Swell(t) * Swell(t);

    public static Emitter Shockwave(Color color, float size, float life = 0.5f) => new(Specks.Ring)
    {
        Origin = Floor,
        Facing = Facing.Ground,
        Life = life,
        Size = size,
        Colors = [color],
        SizeOverLife = Expand,
        AlphaOverLife = Dwindle,
    };

    public static Emitter Halo(Vector3 origin, Color color, float size, float life = 0.35f) =>
        Shockwave(color, size, life) with { Origin = origin, Facing = Facing.Camera };

    public static Emitter Sunburst(Color color, float size, float life = 0.7f) =>
        Shockwave(color, size, life) with { Material = Specks.Rays, Angle = (0, 360), Spin = 60 };

    /// <summary>Things thrown out in all directions that slow down and hang for a moment.</summary>
    public static Emitter Scatter(Material speck, Vector3 origin, int count, float reach, float size, params Color[] colors) =>
        new(speck)
        {
            Origin = origin,
            Count = count,
            Shape = Spawn.Sphere(0.15f * reach),
            Speed = (3 * reach, 5 * reach),
            Drag = 5,
            Life = (0.5f, 0.85f),
            Size = (0.6f * size, size),
            Spin = (-200, 200),
            Colors = colors,
            SizeOverLife = Pop,
        };

    /// <summary>Lines that shoot out of an impact.</summary>
    public static Emitter Streaks(Vector3 origin, int count, float reach, params Color[] colors) =>
        Scatter(Specks.Streak, origin, count, reach, 0.08f * reach, colors) with
        {
            Facing = Facing.Motion,
            Stretch = 0.16f,
            Life = (0.3f, 0.45f),
            SizeOverLife = Dwindle,
        };

    /// <summary>Things that rise all round a body for <paramref name="seconds"/>.</summary>
    public static Emitter Rising(Material speck, float seconds, float every, float size, params Color[] colors) => new(speck)
    {
        Origin = new(0, 0.3f, 0),
        Every = every,
        Duration = seconds,
        Shape = Spawn.Circle(0.95f),
        Push = new(0, 2.6f, 0),
        Gravity = -5,
        Life = (0.5f, 0.7f),
        Size = (0.7f * size, size),
        Colors = colors,
        SizeOverLife = Pop,
    };

    /// <summary>Clouds that roll outwards along the ground.</summary>
    public static Emitter Dust(int count, float reach, float size, params Color[] colors) =>
        Scatter(Specks.Puff, new(0, 0.35f * size, 0), count, reach, size, colors) with
        {
            Shape = Spawn.Circle(0.25f * reach),
            Gravity = -1.5f,
            Life = (0.4f, 0.65f),
            Angle = (-25, 25),
            Spin = (-50, 50),
            InWorldSpace = true,
        };
}
