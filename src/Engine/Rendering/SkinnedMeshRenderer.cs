namespace VelvetDune.Engine.Rendering;

/// <summary>Shows a mesh bent by bones and blend shapes. The bones alone place it; its own node does not.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    internal static readonly ActiveSet<SkinnedMeshRenderer> Running = new();

    private readonly Vector4[] _palette;
    private readonly float _reach;
    private Task<(Mesh Distant, Mesh Shadow)>? _lightening;

    public SkinnedMeshRenderer(Mesh mesh, Node[] bones, params Material[] materials)
    {
        if (mesh.Weights is null || bones.Length is 0 or > Mesh.MaxBones || bones.Length != mesh.BindPoses.Length)
            throw new ArgumentException($"A skin needs weights, and a bind pose for each of 1 to {Mesh.MaxBones} bones.");
        if (mesh.BlendShapes.Length > Mesh.MaxBlendShapes)
            throw new ArgumentException($"A mesh can have {Mesh.MaxBlendShapes} blend shapes at most.");

        (Mesh, Bones, RootBone) = (mesh, bones, bones[0]);
        Materials = materials.Length > 0 ? materials : [Material.Matte];
        _palette = new Vector4[bones.Length * 3];
        _reach = mesh.Bounds.Extents.Length();
    }

    public Mesh Mesh { get; }

    /// <summary>The same skin with fewer triangles, shown where it looks small.</summary>
    public Mesh? Distant { get; set => field = Matching(value); }

    /// <summary>
    /// Fewer still, and in no colour: for the shadow that it casts where it looks small, and for the skin itself where it
    /// looks small and its materials paint it in one colour.
    /// </summary>
    public Mesh? ShadowMesh { get; set => field = Matching(value); }

    /// <summary>
    /// Makes <see cref="Distant"/> and <see cref="ShadowMesh"/>, the first time that a camera sees the skin small. The full
    /// mesh stands in until they are ready; they are made elsewhere, so that no frame pays for them, and taken up in the
    /// next frame that sees the skin small.
    /// </summary>
    public Func<Task<(Mesh Distant, Mesh Shadow)>>? Lighter { get; set; }

    /// <summary>
    /// The making of the lighter meshes, from the frame that first saw the skin small until a frame takes them.
    /// </summary>
    public Task? Lightening => _lightening;

    public IReadOnlyList<Node> Bones { get; }
    public Node RootBone { get; init; }

    /// <summary>Three rows for each bone, from the mesh's space to the world's, as of the last draw list.</summary>
    public ReadOnlySpan<Vector4> Palette => _palette;

    /// <summary>One for each blend shape, from 0 to 1.</summary>
    public Vector4 ShapeWeights { get; private set; }

    /// <summary>Centre and radius, as of the last draw list.</summary>
    internal Vector4 Sphere { get; private set; }

    /// <summary>Weights run from 0 to 100. A shape that the mesh lacks is ignored.</summary>
    public void SetBlendShape(string name, float weight)
    {
        if (IndexOfShape(name) is >= 0 and var index)
            ShapeWeights = ShapeWeights.WithElement(index, weight / 100);
    }

    public float GetBlendShape(string name) => IndexOfShape(name) is >= 0 and var index ? ShapeWeights[index] * 100 : 0;

    internal void Pose()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        var scale = 0f;
        for (var i = 0; i < Bones.Count; i++)
        {
            var bone = Bones[i].DrawMatrix;
            var skin = new Instance(Mesh.BindPoses[i] * bone, Color.White);
            (_palette[i * 3], _palette[i * 3 + 1], _palette[i * 3 + 2]) = (skin.X, skin.Y, skin.Z);
            (min, max) = (Vector3.Min(min, bone.Translation), Vector3.Max(max, bone.Translation));
            scale = Math.Max(scale, skin.LargestScale);
        }
        Sphere = new Vector4((min + max) / 2, Vector3.Distance(min, max) / 2 + _reach * scale);
    }

    // Skins are first seen small in the middle of play, where a continuation would be an allocation: one whose meshes are
    // still being made is asked again by each frame that sees it small, until they are ready.
    internal void AskForLighter()
    {
        if (Lighter is { } lighter)
            (_lightening, Lighter) = (lighter(), null);
        if (_lightening is not { IsCompleted: true } made)
            return;
        _lightening = null;
        try
        {
            (Distant, ShadowMesh) = made.Result;
        }
        catch (Exception failure)
        {
            Faults.Report(failure);
        }
    }

    // Its welded shape is asked for ahead, as for a mesh that stands still.
    protected override void Awake()
    {
        if (CastsShadows)
            _ = Mesh.Shape;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private Mesh? Matching(Mesh? lighter) =>
        lighter is null || lighter.BindPoses.Length == Mesh.BindPoses.Length && lighter.Weights is not null
            ? lighter
            : throw new ArgumentException("A lighter mesh needs the same bones as the mesh.");

    private int IndexOfShape(string name)
    {
        for (var i = 0; i < Mesh.BlendShapes.Length; i++)
        {
            if (Mesh.BlendShapes[i].Name == name)
                return i;
        }
        return -1;
    }
}
