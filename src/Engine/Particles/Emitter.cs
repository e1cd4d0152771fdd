namespace VelvetDune.Engine.Particles;

/// <summary>How a particle's mesh, modelled in the xy plane with y as its tip, is turned.</summary>
public enum Facing
{
    /// <summary>Flat to the camera.</summary>
    Camera,

    /// <summary>Flat to the camera, its tip leading the way it moves.</summary>
    Motion,

    /// <summary>Lying on the ground.</summary>
    Ground,

    /// <summary>Rolling about an axis of its own.</summary>
    Tumbling,
}

/// <summary>One kind of particle in an effect. Lengths are in the effect's own units, angles in degrees.</summary>
public sealed record Emitter(Material Material)
{
    public Mesh Mesh { get; init; } = Mesh.Quad;

    public float Delay { get; init; }

    /// <summary>How many are born each time the emitter fires.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The time between firings; 0 fires once.</summary>
    public float Every { get; init; }

    /// <summary>How long after the first firing it goes on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Vector3 Origin { get; init; }
    public SpawnShape Shape { get; init; } = Spawn.Sphere(0);

    /// <summary>Particles stay where they were born when the effect moves on.</summary>
    public bool InWorldSpace { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>The starting speed in the direction that the shape gives.</summary>
    public Between Speed { get; init; }

    /// <summary>Added to every particle's starting velocity.</summary>
    public Vector3 Push { get; init; }

    /// <summary>Acceleration down the effect's own y axis, whatever gravity the physics world has.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Degrees a second around the upright through <see cref="Origin"/>.</summary>
    public float Orbit { get; init; }

    public Facing Facing { get; init; }
    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Draws particles this much closer to the camera, clear of the body that they are born on.</summary>
    public float Nearer { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>With <see cref="Facing.Motion"/>, lengthens a particle by the distance it covers in this time.</summary>
    public float Stretch { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public OverLife SizeOverLife { get; init; } = static _ => 1;
    public OverLife AlphaOverLife { get; init; } = static _ => 1;

    /// <summary>The most that can be alive at once.</summary>
    internal int Capacity => Every > 0 ? Count * (2 + (int)(Math.Min(Life.Max, Duration) / Every)) : Count;
}

/// <summary>A factor that changes as a particle's <paramref name="progress"/> runs from 0 at birth to 1 at death.</summary>
public delegate float OverLife(float progress);

/// <summary>A range from which each particle draws its own value. Written as <c>(min, max)</c> or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
