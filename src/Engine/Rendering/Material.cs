namespace VelvetDune.Engine.Rendering;

public enum BlendMode
{
    /// <summary>Solid, until the material's alpha drops below 1 and it fades as a whole.</summary>
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a surface takes the light. Renderers that share a mesh and a material are drawn in one go.</summary>
public sealed class Material
{
    private static int _count;

    /// <summary>Shows a mesh in its own colours. Shared: copy it before changing it.</summary>
    public static Material Matte { get; } = new();

    /// <summary>Shows a mesh in its own colours, as polished plastic. Shared: copy it before changing it.</summary>
    public static Material Glossy { get; } = new() { Gloss = 0.6f, Rim = 0.3f };

    public Color Color { get; set; } = Color.White;
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Strength of the sun's highlight, 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Strength of the light along the outline, 0 to 1.</summary>
    public float Rim { get; set; }

    public bool Unlit { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Rainbow bands run up the surface.</summary>
    public bool Shimmer { get; set; }

    public bool UsesVertexColors { get; set; } = true;
    public bool Hazed { get; set; } = true;
    public BlendMode Blend { get; set; }

    /// <summary>A colour laid over the whole surface as far as its alpha says, as a see-through pass of it would be.</summary>
    public Color? Wash { get; set; }

    /// <summary>Among see-through things, a higher order is drawn later, whatever its distance.</summary>
    public sbyte Order { get; set; }

    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>How fast the texture drifts, in UV per second.</summary>
    public Vector2 Scroll { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsSeeThrough => Blend != BlendMode.Opaque || Alpha < 1;

    internal int Id { get; private set; } = Interlocked.Increment(ref _count);

    /// <summary>A wash of one colour, as a further pass over a renderer. It costs nothing while its alpha is 0.</summary>
    public static Material Overlay(Color color) =>
        new() { Color = color, Blend = BlendMode.Transparent, Unlit = true, UsesVertexColors = false };

    /// <summary>One flat colour in place of all others.</summary>
    public static Material Silhouette(Color color) => new() { Color = color, Unlit = true, UsesVertexColors = false };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Id = Interlocked.Increment(ref _count);
        return copy;
    }
}
