namespace VelvetDune.Engine.Rendering;

/// <summary>Triangles that never change once made. A triangle's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    public const int MaxBones = 64;
    public const int MaxBlendShapes = 4;

    // Welding that would save fewer vertices than this share is not worth a second copy on the graphics card.
    private const float WorthWelding = 0.8f;

    private static int _count;
    private Bounds? _bounds;
    private Mesh? _shape, _welded;
    private object? _welding;
    private Task? _shaping;
    private int _shapeAsked;

    /// <summary>A unit square around the origin that faces -z, with the whole of a texture upright on it.</summary>
    public static Mesh Quad { get; } = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>Alpha is the share of an opaque material's colour that a vertex takes, and opacity under any other.</summary>
    public Color[]? Colors { get; init; }

    /// <summary>How far each vertex shines by itself, from 0 (lit by the sun) to 1 (a lamp).</summary>
    public float[]? Glow { get; init; }

    public Vector2[]? Uvs { get; init; }
    public BoneWeights[]? Weights { get; init; }

    /// <summary>For each bone, the way from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => _bounds ??= Bounds.Of(Positions);

    internal int Id { get; } = Interlocked.Increment(ref _count);

    /// <summary>
    /// The same triangles, welded along the seams of colour and crease, for a pass that sees positions alone, such as the
    /// sun's. It is made aside the first time it is asked for, and the mesh itself stands in until then.
    /// </summary>
    internal Mesh Shape
    {
        get
        {
            if (_shape is { } shape)
                return shape;
            if (Interlocked.Exchange(ref _shapeAsked, 1) == 0)
                (_shaping = Task.Run(() => _shape = Weld())).Forget();
            return this;
        }
    }

    /// <summary>The making of <see cref="Shape"/>, once the game's thread has asked for it.</summary>
    internal Task? Shaping => _shaping;

    /// <summary>
    /// The same triangles welded along every seam, whether or not that saves enough to be worth <see cref="Shape"/>. It is
    /// made once for everyone who asks, such as a thinner that starts from it while the shadow pass waits for it.
    /// </summary>
    public Mesh Welded
    {
        get
        {
            if (Volatile.Read(ref _welded) is { } welded)
                return welded;
            // The copy is handed out as made, not read back: a shadow pass that finds it not worth keeping drops it from
            // the mesh, and may do so the moment it is made, while another thread still waits for it here.
            lock (LazyInitializer.EnsureInitialized(ref _welding))
                return _welded ??= MeshShape.Of(this);
        }
    }

    private Mesh Weld()
    {
        if (Welded is var welded && welded.Positions.Length < Positions.Length * WorthWelding)
            return welded;
        // A copy that saves too little is not kept beside the mesh.
        _welded = null;
        return this;
    }
}

/// <summary>The four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(Vector4 Bones, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new(new Vector4(bone, 0, 0, 0), Vector4.UnitX);
}

/// <summary>What a shape at full weight adds to each vertex.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionDeltas, Vector3[] NormalDeltas);
