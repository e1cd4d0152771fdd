namespace VelvetDune.Engine.Rendering;

/// <summary>Shows a mesh at its node. Mirror in the mesh, not by a negative scale, which would turn it inside out.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        Materials = materials.Length > 0 ? materials : [Material.Matte];
    }

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            RendererTable.MarkStale(this);
        }
    }

    /// <summary>Multiplies the material's colour for this renderer alone, without costing a draw of its own.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>In the node's own space.</summary>
    public Bounds Bounds => Mesh.Bounds;

    internal int Slot { get; set; } = -1;
    internal bool IsStale { get; set; }

    // The sun draws a mesh from its welded shape, made on another thread. Asked for while the scene is built, the shape is
    // not asked for in the frame of play in which the mesh first casts a shadow in view.
    protected override void Awake()
    {
        if (CastsShadows)
            _ = Mesh.Shape;
    }

    protected override void OnEnable() => RendererTable.Add(this);

    protected override void OnDisable() => RendererTable.Remove(this);

    protected internal override void OnMoved() => RendererTable.MarkStale(this);
}
