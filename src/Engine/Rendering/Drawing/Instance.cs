namespace VelvetDune.Engine.Rendering;

/// <summary>One copy of a mesh, as the graphics card reads it: the rows that give world x, y and z, and a colour.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Color)
{
    public Instance(in Matrix4x4 m, Color color)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), color)
    {
    }

    internal float LargestScale
    {
        get
        {
            var squares = X * X + Y * Y + Z * Z;
            return MathF.Sqrt(Math.Max(squares.X, Math.Max(squares.Y, squares.Z)));
        }
    }
}

/// <summary>A run of a view's instances that share a mesh and a material, and so take one draw.</summary>
public readonly record struct Batch(Mesh Mesh, Material Material, int First, int Count, SkinnedMeshRenderer? Skin = null);
