namespace VelvetDune.Engine.Rendering;

/// <summary>Anything that a camera can see.</summary>
public abstract class Renderer : Component
{
    /// <summary>The first is the surface; each further one is drawn over it as another pass.</summary>
    public Material[] Materials { get; set; } = [];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;

    internal bool CastsShadowsNow => CastsShadows && Materials is [{ Blend: BlendMode.Opaque, Alpha: > 0.5f }, ..];
}

/// <summary>A renderer that places its own instances afresh for every camera, as a particle system does.</summary>
public abstract class InstanceRenderer : Renderer
{
    internal static readonly ActiveSet<InstanceRenderer> Running = new();

    public abstract void Draw(CameraView view);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
