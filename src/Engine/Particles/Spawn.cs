namespace VelvetDune.Engine.Particles;

/// <summary>
/// Says where a particle starts and which way it heads. <paramref name="turn"/> (0 to 1) spreads successive particles
/// evenly around the shape, so that even a handful never bunch up on one side.
/// </summary>
public delegate (Vector3 Position, Vector3 Direction) SpawnShape(float turn, Random random);

/// <summary>The shapes that particles are born on.</summary>
public static class Spawn
{
    /// <summary>Outwards from a sphere's surface.</summary>
    public static SpawnShape Sphere(float radius) => Cone(0, 180, radius);

    /// <summary>Outwards from the rim of a circle on the ground.</summary>
    public static SpawnShape Circle(float radius) => Cone(90, 90, radius);

    /// <summary>Outwards from the band of a sphere that lies between two angles from straight up.</summary>
    public static SpawnShape Cone(float fromAngle, float toAngle, float radius = 0) => (turn, random) =>
    {
        float y = float.Lerp(float.CosPi(fromAngle / 180), float.CosPi(toAngle / 180), random.NextSingle());
        float across = MathF.Sqrt(1 - y * y);
        var direction = new Vector3(across * float.CosPi(2 * turn), y, across * float.SinPi(2 * turn));
        return (direction * radius, direction);
    };

    /// <summary>Along <paramref name="direction"/> from anywhere in a box.</summary>
    public static SpawnShape Box(Vector3 size, Vector3 direction) => (turn, random) =>
        (size * (new Vector3(turn, random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)), direction);

    /// <summary>Within the xy plane, between two angles clockwise from straight up: for effects on a canvas.</summary>
    public static SpawnShape Fan(float fromAngle, float toAngle) => (turn, _) =>
    {
        var (x, y) = float.SinCosPi(float.Lerp(fromAngle, toAngle, turn) / 180);
        return (Vector3.Zero, new Vector3(x, y, 0));
    };
}
