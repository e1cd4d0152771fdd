namespace VelvetDune.Engine.Maths;

/// <summary>The one source of chance in the rules, so that a seed repeats a run.</summary>
public static class Rng
{
    private static Random _source = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => _source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public static void Seed(int seed) => _source = new(seed);

    /// <summary>Gives work that only some hosts do a source of its own, so that a run is the same on all.</summary>
    internal static T Aside<T>(Func<T> work)
    {
        (var source, _source) = (_source, new(0));
        try
        {
            return work();
        }
        finally
        {
            _source = source;
        }
    }

    public static int Range(int min, int maxExclusive) => maxExclusive > min ? _source.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
